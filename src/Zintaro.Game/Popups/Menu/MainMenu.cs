using System.Globalization;
using Zintaro.Engine;

/// <summary>
/// The home screen, placed in the menu scene rather than opened as a popup: the next level's picture
/// behind it, its number, play, settings, the level map with the progress and the stars won, and the help
/// page. Set up once per visit with the level stored by then.
/// </summary>
public class MainMenu : Popup
{
    public const string LevelLabelFormat = "第{0}关";
    public const string LevelsComingLabel = "关卡准备中";
    public const string LevelsComingToast = "新关卡每周五更新，敬请期待。。。";
    public const string LastFreeSpinTimeKey = "LastFreeSpinTime";

    public Button? playButton;
    public Button? settingsButton;
    public Button? helpButton;
    public GameObject? comingSoon;
    public Button? reset;
    public GameObject? playObject;
    public Image? background;
    public Text? levelNumber;

    /// <summary>Opens the level map; it shows the levels won of the pack's and the stars won.</summary>
    public Button? levelMapButton;
    public Text? progressLabel;
    public Text? starsLabel;

    public MainMenu()
    {
        fade = true;
    }

    protected override void OnFirstFrame()
    {
        var level = GameDataManager.StoredLevel();
        GameDataManager.Level = level;

        var data = GameContent.Load<Level>("Levels/Level_" + level.ToString(CultureInfo.InvariantCulture));
        if (data?.background is { } picture && background.Exists()) background.Sprite = picture;

        var lastLevel = LevelScenes.PackCount();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "当前最大关卡{0}", lastLevel));

        settingsButton?.OnClick.AddListener(SettingsButtonClicked);
        levelMapButton?.OnClick.AddListener(LevelMapButtonClicked);
        if (progressLabel.Exists()) progressLabel.Value = LevelMap.ProgressText(lastLevel);
        if (starsLabel.Exists()) starsLabel.Value = GameDataManager.TotalStars(lastLevel).ToString(CultureInfo.InvariantCulture);
        helpButton?.OnClick.AddListener(HelpButtonClicked);
        var allWon = lastLevel < level;
        if (levelNumber.Exists())
            levelNumber.Value = allWon ? LevelsComingLabel : string.Format(CultureInfo.InvariantCulture, LevelLabelFormat, level);
        playButton?.OnClick.AddListener(() => PlayButtonClicked(allWon));
    }

    public void PlayButtonClicked(bool isMax)
    {
        if (isMax)
        {
            ToastManager.Instance?.ShowToast(LevelsComingToast);
            return;
        }
        GameManager.instance?.StartGame();
        AnalyseManager.Track(AnalyticsEvents.LevelStart, AnalyticsEvents.Origin, AnalyticsEvents.OriginHomepage);
    }

    public void SettingsButtonClicked() => MenuManager.instance?.ShowPopup<Settings>();

    public void LevelMapButtonClicked() => MenuManager.instance?.ShowPopup<LevelMap>();

    public void HelpButtonClicked() => MenuManager.instance?.ShowPopup<HowToPlay>();
}
