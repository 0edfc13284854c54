namespace Zintaro.Services.AdNetwork;

/// <summary>Where the game finds the ad network's SDK; the program (or a test) installs it.</summary>
public static class AdNetwork
{
    private static IAdNetworkSdk? _current;

    /// <summary>The installed SDK; null until something installs one, and then the game shows no ads.</summary>
    public static IAdNetworkSdk? Current
    {
        get => Volatile.Read(ref _current);
        set => Volatile.Write(ref _current, value);
    }
}
