using System.Globalization;
using Varnexa.Scripts.Utils;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// The level is solved: the found markers step aside, the stars the level earned land one after another
/// with its time and misses beside them, and the one button flies the hint reward into the hint counter,
/// then moves on to the next level, or home after the last one. The level flow has already stored the
/// next level as the current one when this opens.
/// </summary>
public class Win : Popup
{
    public const string NextLevelLabel = "下一关";
    public const string HomeLabel = "返回首页";
    public const string TimeLabelFormat = "用时 {0}";
    public const string MissesLabelFormat = "失误 {0}";
    public const string NoAdServiceMessage = "AdsManager 未初始化！!!!!!!!!";
    public const float MoveDelaySeconds = 0.5f;
    public const float IconSeconds = 0.5f;
    public const float FullScreenAdDelaySeconds = 0.7f;

    /// <summary>How long after the card has opened the first star falls.</summary>
    public const float StarsDelaySeconds = 0.1f;

    private TimelineDirector? _playableDirector;
    public GameObject? iconAnimate;
    public List<GreenCircle> greenCircles = new();
    public int levelsMax;
    public int currentLevel;

    /// <summary>Whether the level won is one the player imported.</summary>
    public bool imported;

    private bool LeadsToNextLevel => !imported && currentLevel < levelsMax;

    public StarRow? starRow;
    public Text? timeText;
    public Text? missesText;

    /// <summary>The row of time and misses; hidden when the level kept no score.</summary>
    public GameObject? statsRow;

    /// <summary>The reward on the card ("+1" and the hint's icon), where the flight starts; hidden when a win pays nothing.</summary>
    public GameObject? rewardRow;
    public Text? rewardText;
    public Transform? rewardIcon;

    /// <summary>The hint counter at the top of the screen, the flight's goal, showing the count before the reward until it lands.</summary>
    public LabelAnim? hintLabel;
    public Text? hintCount;

    /// <summary>The stars this win earned: the level's score, or its stored best when it kept none.</summary>
    public int stars;

    // Later presses within the hide would grant the reward and ask for the scene again.
    private bool _closing;

    public Win()
    {
        fade = true;
    }

    private static ResourceObject? Tips => ResourceManager.instance?.GetResource("Tips");

    private static int Reward => GameManager.instance?.GameSettings?.tipsForWin ?? 0;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _playableDirector = GetComponent<TimelineDirector>();
        AnalyseManager.Track(AnalyticsEvents.WinPageShow);

        greenCircles = FindAllInScenes<GreenCircle>().ToList();
        foreach (var circle in greenCircles) circle.GameObject.SetActive(false);

        levelsMax = LevelScenes.PackCount();
        // The player's own level is no step of the pack: its win leads home, whatever the progress.
        imported = ImportedLevels.NameOf(SceneList.ActiveScene().Name) is not null;
        currentLevel = imported ? 0 : GameDataManager.Level - 1;

        var label = closeButton.Exists() ? closeButton.GetComponentInChildren<Text>(includeInactive: true) : null;
        if (label is not null) label.Value = LeadsToNextLevel ? NextLevelLabel : HomeLabel;

        ShowScore(FindInScenes<LevelScore>());
        ShowReward();

        if (currentLevel > 9 && currentLevel % 5 == 0)
        {
            Log.Info("准备显示插屏广告");
            CallLater(nameof(ShowFullScreenAd), FullScreenAdDelaySeconds);
            AnalyseManager.Track(AnalyticsEvents.FullscreenAdsShow);
        }
    }

    private void ShowScore(LevelScore? score)
    {
        stars = score?.Stars ?? GameDataManager.StoredStars(currentLevel);
        // Empty until the card is open; then they land.
        if (starRow.Exists()) starRow.Show(0);
        if (statsRow.Exists()) statsRow.SetActive(score is not null);
        if (score is null) return;
        if (timeText.Exists()) timeText.Value = string.Format(CultureInfo.InvariantCulture, TimeLabelFormat, TimeUtils.GetMinutesSeconds(score.playSeconds));
        if (missesText.Exists()) missesText.Value = string.Format(CultureInfo.InvariantCulture, MissesLabelFormat, score.misses);
    }

    private void ShowReward()
    {
        var reward = Reward;
        if (rewardRow.Exists()) rewardRow.SetActive(reward > 0);
        if (rewardText.Exists()) rewardText.Value = "+" + reward.ToString(CultureInfo.InvariantCulture);
        if (hintCount.Exists()) hintCount.Value = (Tips?.Resource ?? 0).ToString(CultureInfo.InvariantCulture);
        if (hintLabel.Exists()) hintLabel.associatedResource = Tips;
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
        // The next level's pictures are read while the player looks at the card, not when the level opens.
        if (currentLevel < levelsMax) PicturesAhead.Folder("Levels/Level_" + (currentLevel + 1).ToString(CultureInfo.InvariantCulture));
        var sound = SoundBase.instance;
        if (sound is not null) sound.PlaySound(sound.cheers);
        if (_playableDirector.Exists()) _playableDirector.Play();
        if (starRow.Exists() && !_closing) starRow.Land(stars, StarsDelaySeconds);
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

    /// <summary>
    /// The button (or the back key): the hint reward is stored at once, then flies into the counter; only
    /// when it has landed does the card leave and the next level follow, so no scene change cuts the flight.
    /// </summary>
    public override void Close()
    {
        if (_closing) return;
        _closing = true;
        if (starRow.Exists()) starRow.Finish();

        var tips = Tips;
        var reward = Reward;
        if (GameManager.instance?.GameSettings is not null) tips?.Add(reward);

        if (reward > 0 && tips is not null && rewardIcon.Exists())
            LabelAnim.AnimateForResource(tips, rewardIcon.Position, "+" + reward.ToString(CultureInfo.InvariantCulture),
                tips.sound ?? SoundBase.instance?.coins, () => OnRewardLanded(tips));
        else
            LeaveCard();
    }

    private void OnRewardLanded(ResourceObject tips)
    {
        if (hintCount.Exists()) hintCount.Value = tips.Resource.ToString(CultureInfo.InvariantCulture);
        LeaveCard();
    }

    /// <summary>The icon swells and fades outside the card, the card hides, and the next scene is asked for.</summary>
    private void LeaveCard()
    {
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
        if (LeadsToNextLevel)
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
