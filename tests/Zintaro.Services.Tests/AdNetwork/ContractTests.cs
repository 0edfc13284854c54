using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class ContractTests
{
    [Fact]
    public void No_call_reaches_a_listener_from_inside_the_call_that_caused_it()
    {
        var kit = new AdTestKit(new LocalAdNetworkOptions { LoadLatency = TimeSpan.Zero });
        var heard = new List<string>();
        var recorder = new AdRecorder();
        var busy = new AdRecorder();
        var steps = new (string Name, Action Act)[]
        {
            ("Initialize", () => kit.Sdk.Initialize(AdTestKit.Configuration(debug: true))),
            ("Start", () => kit.Sdk.Start((ok, _) => heard.Add($"started {ok}"))),
            ("load rewarded", () => kit.Sdk.CreateAdLoader().LoadRewardVideoAd(AdTestKit.Slot(AdTestKit.RewardedCodeId), recorder, true)),
            ("load full-screen", () => kit.Sdk.CreateAdLoader().LoadFullScreenVideoAd(AdTestKit.Slot(AdTestKit.FullScreenCodeId), busy, true)),
            ("load with a bad code id", () => kit.Sdk.CreateAdLoader().LoadFullScreenVideoAd(AdTestKit.Slot("1"), recorder, true)),
            ("set listeners", () =>
            {
                recorder.RewardedAd!.SetRewardAdInteractionListener(recorder, true);
                busy.FullScreenAd!.SetFullScreenVideoAdInteractionListener(busy, true);
            }),
            ("show", () => recorder.RewardedAd!.ShowRewardVideoAd()),
            ("show while busy", () => busy.FullScreenAd!.ShowFullScreenVideoAd()),
            ("Shown", () => kit.Player.Last.Shown()),
            ("BarClicked", () => kit.Player.Last.BarClicked()),
            ("Completed", () => kit.Player.Last.Completed()),
            ("Closed", () => kit.Player.Last.Closed()),
        };

        foreach (var (name, act) in steps)
        {
            var before = heard.Count + recorder.Events.Count + busy.Events.Count;
            act();
            Assert.True(before == heard.Count + recorder.Events.Count + busy.Events.Count, $"a listener was called from inside {name}");
            kit.Scheduler.RunPending();
        }

        Assert.Equal(["started True"], heard);
        Assert.Equal(
            ["OnRewardVideoAdLoad", "OnRewardVideoCached", "OnRewardVideoCached(ad)", $"OnError {AdErrorCodes.InvalidCodeId}",
             "OnAdShow", "OnAdVideoBarClick", "OnVideoComplete", "OnRewardArrived valid 0", "OnAdClose"],
            recorder.Events);
        Assert.Equal(["OnFullScreenVideoAdLoad", "OnFullScreenVideoCached", "OnFullScreenVideoCached(ad)", "OnVideoError", "OnAdClose"], busy.Events);
    }

    [Fact]
    public void No_log_line_and_no_ToString_carries_an_ids_value()
    {
        string[] ids = [AdTestKit.AppId, AdTestKit.RewardedCodeId, AdTestKit.FullScreenCodeId, "51239870", "98123456"];
        var kit = new AdTestKit(new LocalAdNetworkOptions { Seed = 3 });
        var heard = new List<string>();
        kit.Sdk.Initialize(AdTestKit.Configuration(appId: "51239870", debug: true));
        kit.Sdk.Start((_, message) => heard.Add(message));
        kit.Scheduler.RunPending();
        kit.Sdk.Initialize(AdTestKit.Configuration(debug: true));
        kit.Sdk.Start((_, message) => heard.Add(message));
        kit.Scheduler.RunPending();
        var loader = kit.Sdk.CreateAdLoader();
        var failed = new AdRecorder();
        loader.LoadRewardVideoAd(AdTestKit.Slot("98123456"), failed, true);
        var rewarded = kit.LoadedRewarded();
        rewarded.RewardedAd!.ShowRewardVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, "Shown Skipped Completed Closed Closed");
        rewarded.RewardedAd.Dispose();
        rewarded.RewardedAd.ShowRewardVideoAd();

        Assert.Contains(kit.Log, l => l.Contains("loaded"));
        Assert.Contains(kit.Warnings, l => l.Contains("ignored Skipped"));
        string[] texts =
        [
            .. kit.Log, .. heard, AdTestKit.Configuration().ToString()!, AdTestKit.Slot(AdTestKit.RewardedCodeId).ToString()!,
            rewarded.RewardedAd.Video.ToString(), kit.Sdk.Statistics.ToString(),
        ];
        foreach (var id in ids) Assert.DoesNotContain(texts, t => t.Contains(id));
    }
}
