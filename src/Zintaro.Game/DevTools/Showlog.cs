using System.Globalization;
using Zintaro.Engine;

/// <summary>
/// The testers' log panel: the latest log lines, a jump to any scene by its number, and an instant win.
/// </summary>
public sealed class Showlog : Behaviour
{
    /// <summary>Parts kept after splitting at line feeds; the last is always empty, so 19 lines show.</summary>
    public const int KeptParts = 20;

    public Text? logText;
    public Button? SkipButton;
    public Button? FinishButton;
    public Button? CloseButton;
    public InputField? InputLevelNum;
    public LevelManager? levelManager;
    public int level_num;

    // Wired once, when the panel first wakes: a panel opened many times still runs each handler once per click.
    protected override void WhenCreated()
    {
        CloseButton?.OnClick.AddListener(ClosePanel);
        SkipButton?.OnClick.AddListener(SkipLevel);
        FinishButton?.OnClick.AddListener(FinishLevel);
        InputLevelNum?.OnEndEdit.AddListener(LogLevelNum);
    }

    protected override void WhenEnabled()
    {
        // Opens on what happened while it was closed, then follows the log.
        if (logText.Exists() && LogHistory.Current is { } history) logText.Value = history.Text;
        Log.MessageLogged += HandleLog;
        levelManager = FindInScenes<LevelManager>();
    }

    protected override void WhenDisabled() => Log.MessageLogged -= HandleLog;

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        if (!logText.Exists()) return;
        var parts = (logText.Value + Entry(logString, type)).Split('\n');
        logText.Value = string.Join("\n", parts.Length > KeptParts ? parts[^KeptParts..] : parts);
    }

    /// <summary>One line of the panel: "[kind] message" and a line feed.</summary>
    public static string Entry(string message, LogKind kind) => "[" + kind + "] " + message + "\n";

    public void ClosePanel() => GameObject.SetActive(false);

    public void SkipLevel() => SceneList.Load(level_num);

    public void FinishLevel()
    {
        Log.Info("通过本关");
        if (levelManager.Exists()) RunRoutine(levelManager.Win());
    }

    public void LogLevelNum(string inputText)
    {
        if (int.TryParse(inputText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) level_num = number;
    }
}
