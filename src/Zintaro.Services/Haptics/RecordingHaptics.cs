/*
 * Answers haptic requests by storing them; a lock guards the play list, while the two counters
 * rely on atomic operations.
 */
namespace Zintaro.Services.Haptics;

/// <summary>Haptics for tests and headless runs: every request is written down in order.</summary>
public sealed class RecordingHaptics : IHaptics
{
    private readonly List<HapticType> _played = new();
    private readonly object _gate = new();

    public IReadOnlyList<HapticType> Played
    {
        // A copy, so a caller can enumerate it while other threads go on playing.
        get { lock (_gate) return _played.ToArray(); }
    }

    private int _initializeCount;
    private int _releaseCount;

    public int InitializeCount => Volatile.Read(ref _initializeCount);
    public int ReleaseCount => Volatile.Read(ref _releaseCount);

    public void Initialize() => Interlocked.Increment(ref _initializeCount);

    public void Release() => Interlocked.Increment(ref _releaseCount);

    public void Play(HapticType type)
    {
        lock (_gate) _played.Add(type);
    }

    public void Clear()
    {
        // Empties the play list alone; both counters keep their values.
        lock (_gate) _played.Clear();
    }
}
