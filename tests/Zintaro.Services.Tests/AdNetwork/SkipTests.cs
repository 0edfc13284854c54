using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class SkipTests
{
    [Theory]
    // A full-screen video may be skipped from 3 s on.
    [InlineData(AdKind.FullScreen, null, 2.9, false)]
    [InlineData(AdKind.FullScreen, null, 3.0, true)]
    [InlineData(AdKind.FullScreen, null, 4.5, true)]
    // A rewarded video not before its end, unless the options allow it sooner.
    [InlineData(AdKind.Rewarded, null, 14.9, false)]
    [InlineData(AdKind.Rewarded, null, 15.0, true)]
    [InlineData(AdKind.Rewarded, 5.0, 4.9, false)]
    [InlineData(AdKind.Rewarded, 5.0, 6.0, true)]
    public void A_skip_counts_only_from_the_skippable_time_on_screen_and_a_skip_too_early_is_ignored(AdKind kind, double? rewardedSkippableAfter, double skipAt, bool accepted)
    {
        var kit = new AdTestKit(new LocalAdNetworkOptions { RewardedSkippableAfterSeconds = rewardedSkippableAfter }).Started();
        var recorder = Show(kit, kind);
        kit.Scheduler.Advance(10);
        // The clock runs from Shown, not from the show request.
        kit.Player.Last.Shown();
        kit.Scheduler.Advance(skipAt);

        kit.Player.Last.Skipped();
        kit.Player.Last.Completed();
        kit.Player.Last.Closed();
        kit.Scheduler.RunPending();

        string[] expected = (kind, accepted) switch
        {
            (AdKind.FullScreen, true) => ["OnAdShow", "OnSkippedVideo", "OnAdClose"],
            (AdKind.FullScreen, false) => ["OnAdShow", "OnVideoComplete", "OnAdClose"],
            (_, true) => ["OnAdShow", "OnVideoSkip", "OnAdClose"],
            _ => ["OnAdShow", "OnVideoComplete", "OnRewardArrived valid 0", "OnAdClose"],
        };
        Assert.Equal(expected, recorder.Events);
        // Rejected skip, or the Completed after an accepted skip.
        var warning = Assert.Single(kit.Warnings);
        Assert.Contains(accepted ? "ignored Completed" : "ignored Skipped", warning);
    }

    [Fact]
    public void A_full_screen_video_shorter_than_its_skip_time_is_skippable_at_its_end()
    {
        var kit = new AdTestKit(new LocalAdNetworkOptions { FullScreenVideoSeconds = 2 }).Started();
        var recorder = Show(kit, AdKind.FullScreen);
        Assert.Equal(TimeSpan.FromSeconds(2), recorder.FullScreenAd!.Video.SkippableAfter);

        kit.Player.Last.Shown();
        kit.Scheduler.Advance(2);
        PlaybackScript.Run(kit, kit.Player.Last, "Skipped Closed");

        Assert.Equal(["OnAdShow", "OnSkippedVideo", "OnAdClose"], recorder.Events);
    }

    internal static AdRecorder Show(AdTestKit kit, AdKind kind)
    {
        if (kind == AdKind.Rewarded)
        {
            var rewarded = kit.LoadedRewarded();
            rewarded.RewardedAd!.ShowRewardVideoAd();
            return rewarded;
        }
        var fullScreen = kit.LoadedFullScreen();
        fullScreen.FullScreenAd!.ShowFullScreenVideoAd();
        return fullScreen;
    }
}
