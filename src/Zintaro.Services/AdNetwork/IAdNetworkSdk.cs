namespace Zintaro.Services.AdNetwork;

/// <summary>The ad network's SDK as the game talks to it: initialise, start once, then load ads through a loader.</summary>
public interface IAdNetworkSdk
{
    /// <summary>Takes the configuration; it is checked when <see cref="Start"/> runs.</summary>
    void Initialize(AdSdkConfiguration configuration);

    /// <summary>Starts the SDK; <paramref name="onStarted"/> is called exactly once, later, on the main thread, with success and a message.</summary>
    void Start(Action<bool, string> onStarted);

    IAdLoader CreateAdLoader();

    /// <summary>What the SDK has done so far, for the game's state dump and for tests.</summary>
    AdNetworkStatistics Statistics { get; }
}
