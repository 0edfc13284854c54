using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// The level is solved: the found markers step aside, the celebration plays, and the one button grants the
/// hint reward and moves on to the next level, or home after the last one. The level flow has already
/// stored the next level as the current one when this opens.
/// </summary>
public class Win : Popup
{
    public const string NextLevelLabel = "下一关";
    public const string HomeLabel = "返回首页";
    public const string NoAdServiceMessage = "AdsManager 未初始化！!!!!!!!!";
    public const float MoveDelaySeconds = 0.5f;
    public const float IconSeconds = 0.5f;
    public const float FullScreenAdDelaySeconds = 0.7f;

    private TimelineDirector? _playableDirector;
    public GameObject? iconAnimate;
    public List<GreenCircle> greenCircles = new();
    public int levelsMax;
    public int currentLevel;

    // Later presses within the hide would grant the reward and ask for the scene again.
    private bool _closing;

    public Win()
    {
        fade = true;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _playableDirector = GetComponent<TimelineDirector>();
        AnalyseManager.Track(AnalyticsEvents.WinPageShow);

        greenCircles = FindAllInScenes<GreenCircle>().ToList();
        foreach (var circle in greenCircles) circle.GameObject.SetActive(false);

        levelsMax = SceneList.ListedCount - 1;
        currentLevel = GameDataManager.Level - 1;

        var label = closeButton.Exists() ? closeButton.GetComponentInChildren<Text>(includeInactive: true) : null;
        if (label is not null) label.Value = currentLevel < levelsMax ? NextLevelLabel : HomeLabel;

        if (currentLevel > 9 && currentLevel % 5 == 0)
        {
            Log.Info("准备显示插屏广告");
            CallLater(nameof(ShowFullScreenAd), FullScreenAdDelaySeconds);
            AnalyseManager.Track(AnalyticsEvents.FullscreenAdsShow);
        }
    }

    protected override void WhenEnabled()
    {
        // The first frame of the celebration shows while the popup opens.
        if (!_playableDirector.Exists()) return;
        _playableDirector.Time = 0;
        _playableDirector.Evaluate();
    }

    public override void AfterShowAnimation()
    {
        OnShowAction?.Invoke();
        var sound = SoundBase.instance;
        if (sound is not null) sound.PlaySound(sound.cheers);
        if (_playableDirector.Exists()) _playableDirector.Play();
    }

    public void ShowFullScreenAd()
    {
        if (AdsManager.Instance is { } ads) ads.PlayFullScreenVideoAd(OnAdClosed);
        else Log.Error(NoAdServiceMessage);
    }

    /// <summary>The popup does not wait for the video.</summary>
    public void OnAdClosed()
    {
    }

    protected override void WhenDestroyed()
    {
        // The icon left the card to swell outside it; it goes with the card rather than staying behind
        // under the popup manager for the rest of the session.
        if (iconAnimate.Exists() && !iconAnimate.Transform.IsChildOf(Transform)) Destroy(iconAnimate);
    }

    public override void Close()
    {
        if (_closing) return;
        _closing = true;

        if (GameManager.instance?.GameSettings is { } settings)
            ResourceManager.instance?.GetResource("Tips")?.Add(settings.tipsForWin);

        if (iconAnimate.Exists())
        {
            var icon = iconAnimate;
            // Out of the popup, so the card's own hide does not carry the icon away.
            icon.Transform.SetParent(Transform.Parent, keepWorldPlacement: true);
            icon.Transform.TweenScale(1.2f, IconSeconds).SetUpdate(true).SetTarget(icon).OnComplete(() =>
            {
                if (icon.Exists()) icon.SetActive(false);
                base.Close();
            });
            if (icon.GetComponent<CanvasGroup>() is { } group) group.TweenFade(0f, IconSeconds).SetUpdate(true).SetTarget(icon);
        }
        else
        {
            base.Close();
        }

        MoveOnNextLevel();
    }

    public void MoveOnNextLevel()
    {
        if (currentLevel < levelsMax)
        {
            Tweens.DelayedCall(MoveDelaySeconds, () => GameManager.instance?.StartGame(), ignoreTimeScale: true);
            AnalyseManager.Track(AnalyticsEvents.LevelStart, AnalyticsEvents.Origin, AnalyticsEvents.OriginWinPage);
        }
        else
        {
            Tweens.DelayedCall(MoveDelaySeconds, () => SceneLoader.instance?.GoMain(), ignoreTimeScale: true);
        }
    }
}
