using Zintaro.Engine;
using Zintaro.Services.AdNetwork;

/// <summary>Puts the local ad network into a world: its videos play on the game's own overlay.</summary>
public static class GameAds
{
    /// <summary>Tests give their own surface or options; by default the videos play on the overlay as the environment says.</summary>
    public static LocalAdNetworkSdk Install(GameWorld world, IAdPlayer? player = null, LocalAdNetworkOptions? options = null)
    {
        options ??= LocalAdNetworkOptions.FromEnvironment(Log.Info) with { Seed = world.Options.Seed };
        var sdk = new LocalAdNetworkSdk(options, new WorldScheduler(world.MainThread), player ?? new AdOverlayPlayer());
        AdNetwork.Current = sdk;
        return sdk;
    }
}
