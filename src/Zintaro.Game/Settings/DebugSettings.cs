using Zintaro.Engine;

/// <summary>Developer hotkeys of the level scenes.</summary>
public sealed class DebugSettings : SettingsBase
{
    public bool enableHotkeys = true;
    public KeyCode Win;
    public KeyCode Lose;
    public KeyCode Back;
    public Language TestLanguage = Language.English;
}
