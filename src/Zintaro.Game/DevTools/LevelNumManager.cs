using System.Text.RegularExpressions;
using Zintaro.Engine;

/// <summary>
/// The level-number label of a level: names the level from its scene, and twenty taps on it open the
/// hidden log panel for testers.
/// </summary>
public sealed partial class LevelNumManager : Behaviour
{
    public const int TapsToOpen = 20;

    public int clickTimes;
    public GameObject? LogPanel;

    protected override void OnFirstFrame()
    {
        var match = LevelNamePattern().Match(SceneList.ActiveScene().Name.ToLowerInvariant());
        if (match.Success && GetComponent<Text>() is { } label) label.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, MainMenu.LevelLabelFormat, match.Groups[1].Value);
        GetComponent<Button>()?.OnClick.AddListener(ShowLog);
    }

    public void ShowLog()
    {
        clickTimes++;
        if (clickTimes >= TapsToOpen) LogPanel?.SetActive(true);
    }

    [GeneratedRegex(@"level_(\d+)")]
    private static partial Regex LevelNamePattern();
}
