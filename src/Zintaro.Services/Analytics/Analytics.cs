namespace Zintaro.Services.Analytics;

/// <summary>Where the game finds the analytics SDK; the program (or a test) installs it.</summary>
public static class Analytics
{
    private static IAnalytics? _current;

    /// <summary>The installed SDK; null until something installs one, and then events go nowhere.</summary>
    public static IAnalytics? Current
    {
        get => Volatile.Read(ref _current);
        set => Volatile.Write(ref _current, value);
    }
}
