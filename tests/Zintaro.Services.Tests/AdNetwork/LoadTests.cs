using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class LoadTests
{
    [Fact]
    public void A_rewarded_load_answers_after_the_latency_with_the_ad_and_then_both_cached_calls()
    {
        var kit = new AdTestKit(new LocalAdNetworkOptions { LoadLatency = TimeSpan.FromSeconds(0.3) }).Started();
        var recorder = new AdRecorder();

        kit.Sdk.CreateAdLoader().LoadRewardVideoAd(AdTestKit.Slot(AdTestKit.RewardedCodeId), recorder, true);
        kit.Scheduler.Advance(0.29);
        Assert.Empty(recorder.Events);

        kit.Scheduler.Advance(0.01);
        Assert.Equal(["OnRewardVideoAdLoad", "OnRewardVideoCached", "OnRewardVideoCached(ad)"], recorder.Events);
        var video = recorder.RewardedAd!.Video;
        Assert.Equal(AdKind.Rewarded, video.Kind);
        Assert.Equal(TimeSpan.FromSeconds(15), video.Length);
        Assert.Equal(video.Length, video.SkippableAfter);
        Assert.False(video.CanSkipBeforeEnd);
    }

    [Fact]
    public void A_full_screen_load_gives_a_short_video_skippable_after_three_seconds_with_the_slots_look()
    {
        var kit = new AdTestKit().Started();
        var recorder = new AdRecorder();
        var slot = new AdSlot.Builder().CodeId(AdTestKit.FullScreenCodeId).Orientation(AdOrientation.Horizontal).MediationMuted(true).Build();

        kit.Sdk.CreateAdLoader().LoadFullScreenVideoAd(slot, recorder, true);
        kit.Scheduler.Advance(0.3);

        Assert.Equal(["OnFullScreenVideoAdLoad", "OnFullScreenVideoCached", "OnFullScreenVideoCached(ad)"], recorder.Events);
        var video = recorder.FullScreenAd!.Video;
        Assert.Equal((AdKind.FullScreen, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(3)), (video.Kind, video.Length, video.SkippableAfter));
        Assert.Equal((AdOrientation.Horizontal, true), (video.Orientation, video.Muted));
    }

    [Fact]
    public void Every_load_makes_a_fresh_ad_and_the_seed_decides_the_creatives()
    {
        static List<AdCreative> Creatives(int seed, out List<IRewardVideoAd> ads)
        {
            var kit = new AdTestKit(new LocalAdNetworkOptions { Seed = seed }).Started();
            var loaded = new List<IRewardVideoAd>();
            for (var i = 0; i < 8; i++)
            {
                var recorder = new AdRecorder();
                kit.Sdk.CreateAdLoader().LoadRewardVideoAd(AdTestKit.Slot(AdTestKit.RewardedCodeId), recorder, true);
                kit.Scheduler.Advance(1);
                loaded.Add(recorder.RewardedAd!);
            }
            ads = loaded;
            return [.. loaded.Select(a => a.Video.Creative)];
        }

        var first = Creatives(7, out var ads);
        Assert.Equal(first, Creatives(7, out _));
        Assert.NotEqual(first, Creatives(8, out _));
        Assert.Equal(ads.Count, ads.Distinct().Count());
        Assert.Equal(Enumerable.Range(1, 8), ads.Select(a => a.Video.Number));
        Assert.True(first.Distinct().Count() > 1, "eight loads all drew the same creative");
        Assert.All(first, c => Assert.Contains(c, AdCreatives.BuiltIn));
    }

    public static TheoryData<string?, bool, bool, int, double> Failures => new()
    {
        // code id, start first, options fail loads, expected code, seconds until the answer
        { AdTestKit.RewardedCodeId, false, false, AdErrorCodes.SdkNotStarted, 0 },
        { "98123456", true, false, AdErrorCodes.InvalidCodeId, 0 },
        { "9812345678", true, false, AdErrorCodes.InvalidCodeId, 0 },
        { "98123456x", true, false, AdErrorCodes.InvalidCodeId, 0 },
        { "", true, false, AdErrorCodes.InvalidCodeId, 0 },
        { null, true, false, AdErrorCodes.InvalidCodeId, 0 },
        { AdTestKit.RewardedCodeId, true, true, AdErrorCodes.NoFill, 0.3 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_load_fails_with_the_code_of_its_reason_for_both_kinds(string? codeId, bool start, bool failLoads, int code, double answerAfter)
    {
        var kit = new AdTestKit(new LocalAdNetworkOptions { FailLoads = failLoads });
        if (start) kit.Started();
        var rewarded = new AdRecorder();
        var fullScreen = new AdRecorder();
        var loader = kit.Sdk.CreateAdLoader();

        loader.LoadRewardVideoAd(AdTestKit.Slot(codeId), rewarded, true);
        loader.LoadFullScreenVideoAd(AdTestKit.Slot(codeId), fullScreen, true);
        kit.Scheduler.Advance(Math.Max(0, answerAfter - 0.01));
        Assert.Equal(answerAfter > 0, rewarded.Events.Count == 0);

        kit.Scheduler.Advance(1);
        Assert.Equal([$"OnError {code}"], rewarded.Events);
        Assert.Equal([$"OnError {code}"], fullScreen.Events);
        Assert.Null(rewarded.RewardedAd);
    }

    [Fact]
    public void Statistics_count_requested_loads_and_their_outcomes_per_kind()
    {
        var kit = new AdTestKit().Started();
        var loader = kit.Sdk.CreateAdLoader();
        loader.LoadRewardVideoAd(AdTestKit.Slot(AdTestKit.RewardedCodeId), new AdRecorder(), true);
        loader.LoadRewardVideoAd(AdTestKit.Slot("bad"), new AdRecorder(), true);
        loader.LoadFullScreenVideoAd(AdTestKit.Slot(AdTestKit.FullScreenCodeId), new AdRecorder(), true);

        Assert.Equal(new AdKindStatistics(2, 0, 0, 0, 0, 0), kit.Sdk.Statistics.Rewarded);
        kit.Scheduler.Advance(1);

        Assert.Equal(new AdKindStatistics(2, 1, 1, 0, 0, 0), kit.Sdk.Statistics.Rewarded);
        Assert.Equal(new AdKindStatistics(1, 1, 0, 0, 0, 0), kit.Sdk.Statistics.For(AdKind.FullScreen));
    }
}
