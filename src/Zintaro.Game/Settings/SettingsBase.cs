using Zintaro.Engine;

/// <summary>Base of the game's settings assets.</summary>
public abstract class SettingsBase : DataAsset
{
}
