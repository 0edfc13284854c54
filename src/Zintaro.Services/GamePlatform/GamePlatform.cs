namespace Zintaro.Services.GamePlatform;

/// <summary>Where the game finds the platform SDK; the program (or a test) installs it.</summary>
public static class GamePlatform
{
    private static IGamePlatformSdk? _current;

    /// <summary>The installed SDK; null until something installs one.</summary>
    public static IGamePlatformSdk? Current
    {
        get => Volatile.Read(ref _current);
        set => Volatile.Write(ref _current, value);
    }
}
