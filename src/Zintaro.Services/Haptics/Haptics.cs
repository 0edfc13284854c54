namespace Zintaro.Services.Haptics;

/// <summary>Where the game finds the haptics; the program (or a test) installs them.</summary>
public static class Haptics
{
    private static IHaptics? _current;

    /// <summary>The installed haptics; null until something installs them, and then every call does nothing.</summary>
    public static IHaptics? Current
    {
        get => Volatile.Read(ref _current);
        set => Volatile.Write(ref _current, value);
    }

    public static void Play(HapticType type) => Current?.Play(type);
}
