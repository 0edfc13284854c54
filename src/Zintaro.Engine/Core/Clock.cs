namespace Zintaro.Engine;

/// <summary>The world's only time source. The host advances it once per frame.</summary>
public sealed class Clock
{
    private float _timeScale = 1f;

    /// <summary>The longest step a single frame may take, so a stall does not fast-forward the game.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? throw new ArgumentOutOfRangeException(nameof(value), "time scale cannot be negative") : value;
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double TimeAsDouble { get; private set; }
    public double UnscaledTimeAsDouble { get; private set; }
    public int FrameCount { get; private set; }

    internal void Advance(float unscaledDelta)
    {
        if (!(unscaledDelta >= 0)) unscaledDelta = 0;
        unscaledDelta = MathF.Min(unscaledDelta, MaximumDeltaTime);
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTimeAsDouble += unscaledDelta;
        TimeAsDouble += DeltaTime;
        FrameCount++;
    }
}

/// <summary>Frame time as the game reads it.</summary>
public static class Time
{
    private static Clock Clock => GameWorld.Current.Clock;

    /// <summary>Seconds of game time this frame took (scaled).</summary>
    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Game time since the start, in seconds (scaled).</summary>
    public static float TimeSinceStart => (float)Clock.TimeAsDouble;

    public static float UnscaledTime => (float)Clock.UnscaledTimeAsDouble;

    /// <summary>Real seconds since the start, as the host's clock counts them.</summary>
    public static float RealtimeSinceStartup => (float)Clock.UnscaledTimeAsDouble;

    public static int FrameCount => Clock.FrameCount;
}
