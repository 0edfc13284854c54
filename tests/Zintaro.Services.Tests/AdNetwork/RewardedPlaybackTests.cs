using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class RewardedPlaybackTests
{
    [Theory]
    [InlineData(false, "Shown BarClicked Completed Closed", "OnAdShow,OnAdVideoBarClick,OnVideoComplete,OnRewardArrived valid 0,OnAdClose", 1)]
    [InlineData(true, "Shown Completed Closed", "OnAdShow,OnVideoComplete,OnRewardArrived invalid 0,OnAdClose", 0)]
    [InlineData(false, "Shown Failed Closed", "OnAdShow,OnVideoError,OnAdClose", 0)]
    [InlineData(false, "Failed Closed", "OnVideoError,OnAdClose", 0)]
    [InlineData(false, "Shown Closed", "OnAdShow,OnAdClose", 0)]
    public void The_listener_hears_the_surfaces_reports_in_the_networks_order(bool invalidRewards, string script, string expected, int rewards)
    {
        var kit = new AdTestKit(new LocalAdNetworkOptions { InvalidRewards = invalidRewards }).Started();
        var recorder = kit.LoadedRewarded();

        recorder.RewardedAd!.ShowRewardVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, script);

        Assert.Equal(expected.Split(','), recorder.Events);
        Assert.Equal(rewards, kit.Sdk.Statistics.Rewarded.Rewards);
        Assert.Empty(kit.Warnings);
    }

    [Fact]
    public void A_valid_reward_names_the_reward_and_an_invalid_one_also_says_why()
    {
        var options = new LocalAdNetworkOptions { RewardName = "hint", RewardAmount = 2 };
        var valid = new AdTestKit(options).Started();
        var invalid = new AdTestKit(options with { InvalidRewards = true }).Started();

        var validInfo = WatchToEnd(valid);
        var invalidInfo = WatchToEnd(invalid);

        Assert.Equal(new Dictionary<string, object?> { ["reward_name"] = "hint", ["reward_amount"] = 2 }, validInfo);
        Assert.Equal(AdErrorCodes.RewardNotVerified, invalidInfo[RewardInfoKeys.ErrorCode]);
        Assert.False(string.IsNullOrEmpty(invalidInfo[RewardInfoKeys.ErrorMessage] as string));
        Assert.Equal("hint", invalidInfo[RewardInfoKeys.RewardName]);

        static IReadOnlyDictionary<string, object?> WatchToEnd(AdTestKit kit)
        {
            var recorder = kit.LoadedRewarded();
            recorder.RewardedAd!.ShowRewardVideoAd();
            PlaybackScript.Run(kit, kit.Player.Last, "Shown Completed Closed");
            return recorder.RewardInfo!;
        }
    }

    [Fact]
    public void Statistics_count_the_show_the_completion_and_the_reward()
    {
        var kit = new AdTestKit().Started();
        var recorder = kit.LoadedRewarded();
        recorder.RewardedAd!.ShowRewardVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, "Shown Completed Closed");

        Assert.Equal(new AdKindStatistics(1, 1, 0, 1, 1, 1), kit.Sdk.Statistics.Rewarded);
        Assert.Equal(new AdKindStatistics(0, 0, 0, 0, 0, 0), kit.Sdk.Statistics.FullScreen);
    }

    [Fact]
    public void The_watch_again_listener_hears_nothing_from_the_local_network()
    {
        var kit = new AdTestKit().Started();
        var recorder = kit.LoadedRewarded();
        var again = new AdRecorder();
        recorder.RewardedAd!.SetAgainRewardAdInteractionListener(again, true);

        recorder.RewardedAd.ShowRewardVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, "Shown BarClicked Completed Closed");

        Assert.Equal(5, recorder.Events.Count);
        Assert.Empty(again.Events);
    }

    [Fact]
    public void The_listener_in_place_when_a_call_arrives_is_the_one_that_hears_it()
    {
        var kit = new AdTestKit().Started();
        var first = kit.LoadedRewarded();
        var second = new AdRecorder();
        first.RewardedAd!.ShowRewardVideoAd();
        kit.Player.Last.Shown();

        first.RewardedAd.SetRewardAdInteractionListener(second, true);
        kit.Scheduler.RunPending();

        Assert.Empty(first.Events);
        Assert.Equal(["OnAdShow"], second.Events);
    }
}
