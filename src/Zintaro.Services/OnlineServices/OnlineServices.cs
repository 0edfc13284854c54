namespace Zintaro.Services.OnlineServices;

/// <summary>Where the game finds the online-services core; the program (or a test) installs it.</summary>
public static class OnlineServices
{
    private static IOnlineServicesCore? _core;

    /// <summary>The installed core; null until the program installs one.</summary>
    public static IOnlineServicesCore? Core
    {
        get => Volatile.Read(ref _core);
        set => Volatile.Write(ref _core, value);
    }
}
