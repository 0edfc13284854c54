using Zintaro.Services.AdNetwork;
using Zintaro.Services.Tests.Scheduling;

namespace Zintaro.Services.Tests.AdNetwork;

/// <summary>A local SDK on a manual main thread with a surface the test drives by hand, and the SDK's log lines.</summary>
internal sealed class AdTestKit
{
    public const string AppId = "5123987";
    public const string RewardedCodeId = "981234567";
    public const string FullScreenCodeId = "982345678";

    public AdTestKit(LocalAdNetworkOptions? options = null, IAdPlayer? player = null)
    {
        Sdk = new LocalAdNetworkSdk((options ?? new LocalAdNetworkOptions()) with { Log = Log.Add }, Scheduler, player ?? Player);
    }

    public ManualScheduler Scheduler { get; } = new();
    public HandPlayer Player { get; } = new();
    public List<string> Log { get; } = [];
    public LocalAdNetworkSdk Sdk { get; }

    public IEnumerable<string> Warnings => Log.Where(l => l.Contains("warning:"));

    public static AdSdkConfiguration Configuration(string? appId = AppId, string? appName = "Zintaro", bool debug = false) =>
        new AdSdkConfiguration.Builder()
            .AppId(appId).AppName(appName).UseMediation(true).Debug(debug).ThemeStatus(0).SupportMultiProcess(false)
            .CustomController(new AdPrivacyConfiguration())
            .Build();

    public static AdSlot Slot(string? codeId) => new AdSlot.Builder().CodeId(codeId).Orientation(AdOrientation.Vertical).MediationMuted(false).Build();

    /// <summary>Initialises and starts the SDK and lets the start's answer arrive.</summary>
    public AdTestKit Started(bool debug = false)
    {
        Sdk.Initialize(Configuration(debug: debug));
        Sdk.Start((ok, message) => Assert.True(ok, message));
        Scheduler.RunPending();
        return this;
    }

    /// <summary>Loads a rewarded video and waits out the latency; the recorder holds the ad.</summary>
    public AdRecorder LoadedRewarded()
    {
        var recorder = new AdRecorder();
        Sdk.CreateAdLoader().LoadRewardVideoAd(Slot(RewardedCodeId), recorder, callbackOnMainThread: true);
        Scheduler.Advance(1);
        Assert.NotNull(recorder.RewardedAd);
        recorder.Events.Clear();
        recorder.RewardedAd.SetRewardAdInteractionListener(recorder, callbackOnMainThread: true);
        return recorder;
    }

    /// <summary>Loads a full-screen video and waits out the latency; the recorder holds the ad.</summary>
    public AdRecorder LoadedFullScreen()
    {
        var recorder = new AdRecorder();
        Sdk.CreateAdLoader().LoadFullScreenVideoAd(Slot(FullScreenCodeId), recorder, callbackOnMainThread: true);
        Scheduler.Advance(1);
        Assert.NotNull(recorder.FullScreenAd);
        recorder.Events.Clear();
        recorder.FullScreenAd.SetFullScreenVideoAdInteractionListener(recorder, callbackOnMainThread: true);
        return recorder;
    }
}

/// <summary>A surface that only reports what the test tells it to.</summary>
internal sealed class HandPlayer : IAdPlayer
{
    public List<(AdVideo Video, IAdPlayback Playback)> Plays { get; } = [];

    public IAdPlayback Last => Plays[^1].Playback;

    public void Play(AdVideo video, IAdPlayback playback) => Plays.Add((video, playback));
}
