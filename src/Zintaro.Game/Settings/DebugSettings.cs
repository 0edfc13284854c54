using Zintaro.Engine;

/// <summary>Developer tools: the level scenes' hotkeys and the frame-rate label. A developer's run turns both on.</summary>
public sealed class DebugSettings : SettingsBase
{
    public bool enableHotkeys = true;

    /// <summary>Shows the frame-rate label in a corner of every scene.</summary>
    public bool showFrameRate = true;
    public KeyCode Win;
    public KeyCode Lose;
    public KeyCode Back;
    public Language TestLanguage = Language.English;

    public bool HotkeysOn => enableHotkeys || Application.DeveloperMode;

    public bool FrameRateShown => showFrameRate || Application.DeveloperMode;
}
