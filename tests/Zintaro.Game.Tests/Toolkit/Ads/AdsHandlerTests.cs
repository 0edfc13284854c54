/*
 * Checks what the network handlers log during setup, that their operations leave the listener and
 * the unit alone, and how they load as content assets. The log is the observable result here:
 * LogCapture gathers lines while a handler is driven, and RecordingListener would reveal any
 * report sent to it. The content test uses a TempWorld instead, and asks the same unit before and
 * after that world is disposed.
 */
using Varnexa.Scripts.Services.Ads;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Toolkit.Ads;

public sealed class AdsHandlerTests
{
    /// <summary>
    /// Expected lines are joined with '|'. The first row splits into three, the last being the text
    /// of the listener's ToString, which shows that the listener itself was logged.
    /// </summary>
    [Theory]
    [InlineData(nameof(BeaconAdsHandler), "Beacon Init|Beacon SetListener|recording listener")]
    [InlineData(nameof(BeaconBannerHandler), "Beacon Banner Init")]
    [InlineData(nameof(ArdenAdsHandler), "")]
    [InlineData(nameof(ArdenBannerHandler), "")]
    public void InitLogsExactlyItsLinesAndNoOperationReachesTheListenerOrTheUnit(string name, string lines)
    {
        var handler = Handlers.Named(name)!;
        var listener = new RecordingListener();
        var unit = new AdUnit { PlacementId = "rewarded_main", Loaded = true };
        using var log = new LogCapture();

        handler.Init("app-id", adSettingTestMode: true, listener);
        handler.Load(unit);
        handler.Show(unit);
        handler.Hide(unit);

        // Splitting an empty string gives one empty entry rather than none, so the no-lines case
        // is handled separately.
        Assert.Equal(lines.Length == 0 ? [] : lines.Split('|'), log.Lines);
        Assert.Empty(listener.Calls);
        Assert.True(unit.Loaded);
    }

    [Fact]
    public void BeaconSetListenerLogsOnlyOnTheFullHandlerAndTheShortInitsDoNothing()
    {
        var listener = new RecordingListener();
        var full = new BeaconAdsHandler();
        var banner = new BeaconBannerHandler();
        using var log = new LogCapture();

        // Neither short Init nor the banner's SetListener may log, so the one expected line can
        // only come from the last call.
        full.Init("app-id");
        banner.Init("app-id");
        banner.SetListener(listener);
        full.SetListener(listener);

        Assert.Equal(["recording listener"], log.Lines);
        Assert.Empty(listener.Calls);
    }

    [Fact]
    public void AdSettingsAssetsLoadFromTheContentAndAFinishedWorldsHandlerCountsAsNone()
    {
        // Declared outside the using block so that the unit can still be asked after the world is
        // disposed.
        AdUnit unit;
        using (var world = new TempWorld())
        {
            world.WriteContent("Settings/Ads/Rewarded", """{ "type": "AdReference", "adType": "Rewarded" }""");
            world.WriteContent("Settings/Ads/BeaconBanner", """{ "type": "BeaconBannerHandler" }""");

            var reference = GameContent.Load<AdReference>("Settings/Ads/Rewarded");
            var handler = GameContent.Load<AdsHandlerBase>("Settings/Ads/BeaconBanner");

            Assert.Equal(EAdType.Rewarded, reference?.adType);
            Assert.IsType<BeaconBannerHandler>(handler);
            unit = new AdUnit { PlacementId = "banner", AdReference = reference, AdsHandler = handler };
            // This handler reports available without Loaded being set, so the later change to
            // false comes from the end of the world and not from the load state.
            Assert.True(unit.IsAvailable());
        }

        Assert.False(unit.IsAvailable());
    }
}
