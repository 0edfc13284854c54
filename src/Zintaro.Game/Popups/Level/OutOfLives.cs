using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Tweening;

/// <summary>
/// Opens when the lives run out: restart the level, give up, or refill the lives by watching a video.
/// The level flow acts on the result once the popup has gone.
/// </summary>
public class OutOfLives : PopupWithCurrencyLabel
{
    public const float CloseDelaySeconds = 0.5f;

    public Button? refillButton;
    public Button? restartButton;

    public OutOfLives()
    {
        fade = true;
    }

    protected override void WhenEnabled()
    {
        if (restartButton.Exists()) restartButton.OnClick.AddListener(Restart);
        if (refillButton.Exists()) refillButton.OnClick.AddListener(AdRefill);
        AnalyseManager.Track(AnalyticsEvents.FailPageShow);
    }

    public void Restart()
    {
        result = EPopupResult.Restart;
        HearAnimation();
    }

    /// <summary>The give-up control of the template.</summary>
    public void Cancel()
    {
        result = EPopupResult.Cancel;
        HearAnimation();
    }

    /// <summary>The failure is heard and felt before the popup starts to leave.</summary>
    public void HearAnimation()
    {
        var sound = SoundBase.instance;
        if (sound is not null) sound.PlaySound(sound.failed);
        Haptics.Play(HapticType.Failure);
        // Real time: the level may be paused behind the popup.
        Tweens.DelayedCall(CloseDelaySeconds, () => Close(), ignoreTimeScale: true).SetTarget(GameObject);
    }

    public void AdRefill()
    {
        Log.Info("复活按钮点击，准备播放广告");
        AnalyseManager.Track(AnalyticsEvents.RefillBtnClick);
        // Without the ad service there is no video, so no reward, and the popup stays open.
        if (AdsManager.Instance is not { } ads)
        {
            Log.Error(Win.NoAdServiceMessage);
            return;
        }
        // Counted when a video is on screen: a request that finds none is no shown ad.
        ads.PlayRewardAd(OnAdComplete, () => AnalyseManager.Track(AnalyticsEvents.RewardAdShow, AnalyticsEvents.AdFrom, AnalyticsEvents.AdFromRefill));
    }

    /// <summary>The video's reward report; only a valid one revives.</summary>
    public void OnAdComplete(bool isSuccess)
    {
        Log.Info("播放完成，准备复活" + (isSuccess ? "True" : "False"));
        if (!isSuccess) return;
        HandleRefillReward();
        AnalyseManager.Track(AnalyticsEvents.RewardAdsShowComplete, AnalyticsEvents.AdFrom, AnalyticsEvents.AdFromRefill);
        AnalyseManager.Track(AnalyticsEvents.RefillSuccess);
    }

    public void HandleRefillReward()
    {
        Log.Info("发放奖励,进行复活");
        if (GameManager.instance?.GameSettings is { } settings) LifeManager.instance?.SetLifes(settings.lives);
        result = EPopupResult.Continue;
        Close();
    }

    /// <summary>For the template: a smaller refill without the video.</summary>
    public void GetLive()
    {
        if (GameManager.instance?.GameSettings is { } settings) LifeManager.instance?.SetLifes(settings.livesForAds);
        result = EPopupResult.Continue;
        Close();
    }
}
