/*
 * Checks how an ad unit answers IsAvailable and where it sends its work. Load, Show, Hide and the
 * availability question go to its handler with the unit as argument, while Complete and
 * Initialized go to the unit's own callbacks with the placement id. The handlers and recording
 * units come from the shared test doubles.
 */
using Varnexa.Scripts.Services.Ads;

namespace Zintaro.Game.Tests.Toolkit.Ads;

public sealed class AdUnitTests
{
    /// <summary>
    /// BeaconBannerHandler answers true even when loaded is false, whereas ArdenAdsHandler and
    /// BeaconAdsHandler follow the flag. "none" yields a null handler, which gives false even for a
    /// loaded unit.
    /// </summary>
    [Theory]
    [InlineData(nameof(BeaconBannerHandler), false, true)]
    [InlineData(nameof(BeaconBannerHandler), true, true)]
    [InlineData(nameof(ArdenAdsHandler), false, false)]
    [InlineData(nameof(ArdenAdsHandler), true, true)]
    [InlineData(nameof(ArdenBannerHandler), true, true)]
    [InlineData(nameof(BeaconAdsHandler), false, false)]
    [InlineData(nameof(BeaconAdsHandler), true, true)]
    [InlineData("none", false, false)]
    [InlineData("none", true, false)]
    public void AvailabilityFollowsTheHandlerOrTheLoadedReport(string handler, bool loaded, bool available)
    {
        var unit = new AdUnit { PlacementId = "p", AdsHandler = Handlers.Named(handler), Loaded = loaded };

        Assert.Equal(available, unit.IsAvailable());
    }

    [Fact]
    public void OperationsGoToTheHandlerWithTheUnitItself()
    {
        var handler = new RecordingHandler();
        var unit = new AdUnit { PlacementId = "rewarded_main", AdsHandler = handler };

        unit.Load();
        unit.Show();
        unit.Hide();
        Assert.False(unit.IsAvailable());

        Assert.Equal(["Load rewarded_main", "Show rewarded_main", "Hide rewarded_main", "IsAvailable rewarded_main"], handler.Calls);
    }

    [Fact]
    public void AUnitWithoutHandlerOrCallbacksDoesNothing()
    {
        // Loaded starts as true, so the final assertions show that no call cleared it and that it
        // is not enough without a handler.
        var unit = new AdUnit { PlacementId = "p", Loaded = true };

        unit.Load();
        unit.Show();
        unit.Hide();
        unit.Complete();
        unit.Initialized();

        Assert.True(unit.Loaded);
        Assert.False(unit.IsAvailable());
    }

    [Fact]
    public void CompleteAndInitializedPassThePlacementToTheirOwnCallback()
    {
        var calls = new List<string>();
        var unit = Units.Recorded("interstitial", calls);

        unit.Complete();
        unit.Initialized();

        Assert.Equal(["shown interstitial", "initialized interstitial"], calls);
    }
}
