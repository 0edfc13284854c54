using System.Globalization;
using Zintaro.Engine;
using Zintaro.Services.AdNetwork;
using Zintaro.Services.GamePlatform;

/// <summary>
/// The ad service: starts the ad network, keeps one rewarded and one full-screen video loaded, shows them
/// on request and tells the requester how it went. Every reward report and every full-screen close is
/// reported as revenue to the game platform.
/// </summary>
public partial class AdsManager : Behaviour
{
    public const string AppName = "Zintaro";
    public const string NoAdLoadedMessage = "没有广告，先加载";
    public const string NoVideoToast = "暂无可用视频，请稍后再试";
    public const float RetryShowDelaySeconds = 0.5f;

    public static AdsManager? Instance { get; private set; }

    public IRewardVideoAd? rewardAd;
    public IFullScreenVideoAd? fullScreenVideoAd;

    /// <summary>The requester of the current rewarded video, told whether the reward is valid. Requests replace it.</summary>
    public event Action<bool>? _currentRewardAdCallback;

    /// <summary>The requester of the current full-screen video, told when it closes. Requests replace it.</summary>
    public event Action? _currentFullScreenAdCallback;

    /// <summary>Told when the current rewarded video is on screen (what counts as a shown video).</summary>
    private Action? _currentRewardAdShown;

    /// <summary>One sequence of order numbers for the process, from a random start, so ids do not repeat.</summary>
    private static int _nextOrderNumber = Random.Shared.Next(0, 10000);

    private static IAdNetworkSdk? Sdk => AdNetwork.Current;

    protected override void WhenCreated()
    {
        // A copy made by a later visit to the menu goes with its object: the network starts once.
        if (Instance.Exists() && Instance != this) return;
        Instance = this;
        InitAdSdk();
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <param name="onShown">told once the video is on screen; a request that finds no video never is</param>
    public void PlayRewardAd(Action<bool> callback, Action? onShown = null)
    {
        _currentRewardAdCallback = callback;
        _currentRewardAdShown = onShown;
        if (rewardAd is not null)
        {
            ShowRewardAd();
            return;
        }
        Log.Info(NoAdLoadedMessage);
        LoadRewardAd();
        CallLater(nameof(ShowRewardAd), RetryShowDelaySeconds);
    }

    public void PlayFullScreenVideoAd(Action callback)
    {
        _currentFullScreenAdCallback = callback;
        if (fullScreenVideoAd is not null)
        {
            ShowFullScreenVideoAd();
            return;
        }
        Log.Info(NoAdLoadedMessage);
        LoadFullScreenVideoAd();
        CallLater(nameof(ShowFullScreenVideoAd), RetryShowDelaySeconds);
    }

    public void ShowRewardAd()
    {
        if (rewardAd is null)
        {
            NoRewardVideo();
            return;
        }
        rewardAd.SetRewardAdInteractionListener(new RewardAdInteractionListener(), callbackOnMainThread: true);
        rewardAd.SetAgainRewardAdInteractionListener(new RewardAgainAdInteractionListener(), callbackOnMainThread: true);
        rewardAd.ShowRewardVideoAd();
    }

    public void ShowFullScreenVideoAd()
    {
        if (fullScreenVideoAd is null) return;
        fullScreenVideoAd.SetFullScreenVideoAdInteractionListener(new FullScreenAdInteractionListener(), callbackOnMainThread: true);
        fullScreenVideoAd.ShowFullScreenVideoAd();
    }

    /// <summary>No video came: the player is told so, and the requester gets no reward rather than silence.</summary>
    private void NoRewardVideo()
    {
        Log.Info("没有可播放的激励视频");
        ToastManager.Instance?.ShowToast(NoVideoToast);
        var callback = _currentRewardAdCallback;
        _currentRewardAdCallback = null;
        _currentRewardAdShown = null;
        callback?.Invoke(false);
    }

    private void InitAdSdk()
    {
        Log.Info("广告SDK开始初始化");
        var sdk = Sdk;
        if (sdk is null)
        {
            Log.Error("广告SDK不可用：没有安装广告网络");
            return;
        }
        sdk.Initialize(BuildSdkConfiguration());
        sdk.Start(SdkInitCallback);
    }

    private void SdkInitCallback(bool success, string message)
    {
        Log.Info("广告SDK初始化结果：" + (success ? "True" : "False") + "，" + message);
        if (!success) return;
        LoadRewardAd();
        LoadFullScreenVideoAd();
    }

    private static AdSdkConfiguration BuildSdkConfiguration() => new AdSdkConfiguration.Builder()
        .AppId(AdSettings.instance?.AppId)
        .AppName(AppName)
        .UseMediation(true)
        .Debug(false)
        .ThemeStatus(0)
        .SupportMultiProcess(false)
        .CustomController(GetPrivacyConfiguration())
        .Build();

    private static AdPrivacyConfiguration GetPrivacyConfiguration() => new()
    {
        CanUsePhoneState = true,
        CanUseWriteExternal = true,
        CanUseWifiState = true,
        CanUseLocation = true,
        CanUseAndroidId = true,
        MediationLimitPersonalAds = false,
        MediationProgrammaticRecommend = true,
    };

    private static AdSlot BuildRewardAdlost() => Slot(AdSettings.instance?.RewardSlotId);

    private static AdSlot BuildFullScreenAdlost() => Slot(AdSettings.instance?.FullScreenSlotId);

    private static AdSlot Slot(string? codeId) =>
        new AdSlot.Builder().CodeId(codeId).Orientation(AdOrientation.Vertical).MediationMuted(false).Build();

    public void LoadRewardAd()
    {
        Log.Info("准备加载激励视频广告");
        rewardAd?.Dispose();
        rewardAd = null;
        Sdk?.CreateAdLoader().LoadRewardVideoAd(BuildRewardAdlost(), new RewardVideoAdListener(), callbackOnMainThread: true);
    }

    public void LoadFullScreenVideoAd()
    {
        Log.Info("准备加载插屏广告");
        fullScreenVideoAd?.Dispose();
        fullScreenVideoAd = null;
        Sdk?.CreateAdLoader().LoadFullScreenVideoAd(BuildFullScreenAdlost(), new FullScreenVideoAdListener(), callbackOnMainThread: true);
    }

    /// <summary>"order_{unix seconds}_{0000-9999}", a fresh id for each revenue report: the number steps on from a random start.</summary>
    public static string GenRandomID()
    {
        var number = (Interlocked.Increment(ref _nextOrderNumber) & int.MaxValue) % 10000;
        return FormatOrderId(DateTimeOffset.UtcNow.ToUnixTimeSeconds(), number);
    }

    public static string FormatOrderId(long unixSeconds, int number) =>
        string.Format(CultureInfo.InvariantCulture, "order_{0}_{1:D4}", unixSeconds, number);

    private static void SendRevenue(string productName, long amount)
    {
        var platform = GamePlatform.Current;
        if (platform is null) return;
        platform.RevenueEvent(GenRandomID(), productName, amount, "CNY", "AdMediation", "none");
    }

    public const string RewardVideoProduct = "RewardVideo";
    public const string FullScreenVideoProduct = "FullScreenVideo";
    public const long RewardVideoAmount = 11;
    public const long FullScreenVideoAmount = 1;
}
