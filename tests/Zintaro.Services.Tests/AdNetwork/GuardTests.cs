using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class GuardTests
{
    [Theory]
    [InlineData("Shown Completed Closed Closed", "OnAdShow,OnVideoComplete,OnRewardArrived valid 0,OnAdClose", "ignored Closed")]
    [InlineData("Shown Closed Completed", "OnAdShow,OnAdClose", "ignored Completed")]
    [InlineData("Shown Closed BarClicked", "OnAdShow,OnAdClose", "ignored BarClicked")]
    [InlineData("Completed Shown Closed", "OnAdShow,OnAdClose", "ignored Completed")]
    [InlineData("Shown Shown Closed", "OnAdShow,OnAdClose", "ignored Shown")]
    [InlineData("Shown Completed Completed Closed", "OnAdShow,OnVideoComplete,OnRewardArrived valid 0,OnAdClose", "ignored Completed")]
    [InlineData("Shown Failed Completed Closed", "OnAdShow,OnVideoError,OnAdClose", "ignored Completed")]
    [InlineData("Shown Completed Failed Closed", "OnAdShow,OnVideoComplete,OnRewardArrived valid 0,OnAdClose", "ignored Failed")]
    public void Reports_out_of_order_are_dropped_with_a_warning(string script, string expected, string warning)
    {
        var kit = new AdTestKit().Started();
        var recorder = kit.LoadedRewarded();
        recorder.RewardedAd!.ShowRewardVideoAd();

        PlaybackScript.Run(kit, kit.Player.Last, script);

        Assert.Equal(expected.Split(','), recorder.Events);
        Assert.Contains(warning, Assert.Single(kit.Warnings));
    }

    [Fact]
    public void After_release_the_surfaces_reports_reach_no_one_but_its_close_still_frees_the_screen()
    {
        var kit = new AdTestKit().Started();
        var first = kit.LoadedRewarded();
        first.RewardedAd!.ShowRewardVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, "Shown");

        first.RewardedAd.Dispose();
        PlaybackScript.Run(kit, kit.Player.Last, "Completed Closed");

        Assert.Equal(["OnAdShow"], first.Events);
        Assert.Equal(2, kit.Warnings.Count(w => w.Contains("the ad was released")));
        var next = kit.LoadedFullScreen();
        next.FullScreenAd!.ShowFullScreenVideoAd();
        Assert.Equal(2, kit.Player.Plays.Count);
    }

    [Fact]
    public void A_released_ad_is_not_shown()
    {
        var kit = new AdTestKit().Started();
        var recorder = kit.LoadedFullScreen();
        recorder.FullScreenAd!.Dispose();

        recorder.FullScreenAd.ShowFullScreenVideoAd();
        kit.Scheduler.Advance(10);

        Assert.Empty(kit.Player.Plays);
        Assert.Empty(recorder.Events);
        Assert.Contains("was released", Assert.Single(kit.Warnings));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Shown")]
    [InlineData("Shown Completed Closed")]
    public void An_ad_shows_once_and_a_second_show_does_nothing(string firstPlayback)
    {
        var kit = new AdTestKit().Started();
        var recorder = kit.LoadedRewarded();
        recorder.RewardedAd!.ShowRewardVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, firstPlayback);
        var heard = recorder.Events.Count;

        recorder.RewardedAd.ShowRewardVideoAd();
        kit.Scheduler.Advance(1);

        Assert.Single(kit.Player.Plays);
        Assert.Equal(heard, recorder.Events.Count);
        Assert.Contains("shows once", Assert.Single(kit.Warnings));
    }

    [Fact]
    public void A_show_while_another_video_is_on_screen_fails_at_once_and_the_first_goes_on()
    {
        var kit = new AdTestKit().Started();
        var rewarded = kit.LoadedRewarded();
        var fullScreen = kit.LoadedFullScreen();
        rewarded.RewardedAd!.ShowRewardVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, "Shown");

        fullScreen.FullScreenAd!.ShowFullScreenVideoAd();
        kit.Scheduler.RunPending();

        Assert.Equal(["OnVideoError", "OnAdClose"], fullScreen.Events);
        Assert.Single(kit.Player.Plays);
        PlaybackScript.Run(kit, kit.Player.Last, "Completed Closed");
        Assert.Equal(["OnAdShow", "OnVideoComplete", "OnRewardArrived valid 0", "OnAdClose"], rewarded.Events);

        // The failed ad is spent; a fresh one shows now that the screen is free.
        fullScreen.FullScreenAd.ShowFullScreenVideoAd();
        Assert.Single(kit.Player.Plays);
        var next = kit.LoadedFullScreen();
        next.FullScreenAd!.ShowFullScreenVideoAd();
        Assert.Equal(2, kit.Player.Plays.Count);
    }

    [Fact]
    public void A_surface_that_throws_ends_the_show_as_a_video_error_and_frees_the_screen()
    {
        var player = new ThrowingOncePlayer();
        var kit = new AdTestKit(player: player).Started();
        var broken = kit.LoadedFullScreen();

        broken.FullScreenAd!.ShowFullScreenVideoAd();
        kit.Scheduler.RunPending();

        Assert.Equal(["OnVideoError", "OnAdClose"], broken.Events);
        Assert.Contains("InvalidOperationException", Assert.Single(kit.Warnings));
        var next = kit.LoadedFullScreen();
        next.FullScreenAd!.ShowFullScreenVideoAd();
        Assert.Equal(2, player.Calls);
    }

    private sealed class ThrowingOncePlayer : IAdPlayer
    {
        public int Calls { get; private set; }

        public void Play(AdVideo video, IAdPlayback playback)
        {
            if (++Calls == 1) throw new InvalidOperationException("no overlay to draw on");
        }
    }
}
