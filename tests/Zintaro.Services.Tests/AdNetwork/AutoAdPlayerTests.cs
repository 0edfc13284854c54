using Zintaro.Services.AdNetwork;
using Zintaro.Services.Tests.Scheduling;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class AutoAdPlayerTests
{
    [Theory]
    [InlineData(AdKind.Rewarded, false, 15, "OnAdShow,OnVideoComplete,OnRewardArrived valid 0,OnAdClose")]
    [InlineData(AdKind.Rewarded, true, 15, "OnAdShow,OnVideoComplete,OnRewardArrived valid 0,OnAdClose")]
    [InlineData(AdKind.FullScreen, false, 5, "OnAdShow,OnVideoComplete,OnAdClose")]
    [InlineData(AdKind.FullScreen, true, 3, "OnAdShow,OnSkippedVideo,OnAdClose")]
    public void Plays_to_the_end_or_skips_where_allowed_and_closes_on_the_turn_after(AdKind kind, bool skip, double endsAt, string expected)
    {
        var scheduler = new ManualScheduler();
        var player = new AutoAdPlayer(scheduler, skipWhenAllowed: skip);
        var log = new List<string>();
        var sdk = new LocalAdNetworkSdk(new LocalAdNetworkOptions { LoadLatency = TimeSpan.Zero, Log = log.Add }, scheduler, player);
        sdk.Initialize(AdTestKit.Configuration());
        sdk.Start((_, _) => { });
        var recorder = new AdRecorder();
        var loader = sdk.CreateAdLoader();
        if (kind == AdKind.Rewarded) loader.LoadRewardVideoAd(AdTestKit.Slot(AdTestKit.RewardedCodeId), recorder, true);
        else loader.LoadFullScreenVideoAd(AdTestKit.Slot(AdTestKit.FullScreenCodeId), recorder, true);
        scheduler.RunPending();
        recorder.Events.Clear();
        recorder.RewardedAd?.SetRewardAdInteractionListener(recorder, true);
        recorder.FullScreenAd?.SetFullScreenVideoAdInteractionListener(recorder, true);

        if (kind == AdKind.Rewarded) recorder.RewardedAd!.ShowRewardVideoAd();
        else recorder.FullScreenAd!.ShowFullScreenVideoAd();
        scheduler.Advance(endsAt - 0.01);
        Assert.Equal(["OnAdShow"], recorder.Events);
        scheduler.Advance(0.01);

        Assert.Equal(expected.Split(','), recorder.Events);
        Assert.Equal(0, scheduler.PendingCount);
        Assert.Single(player.Played);
        Assert.Empty(log);
    }
}
