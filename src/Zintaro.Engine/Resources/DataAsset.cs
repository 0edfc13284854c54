namespace Zintaro.Engine;

/// <summary>
/// A data asset of the content (settings, counters, level data). Loaded once per path by
/// <see cref="Resources"/>; <see cref="OnEnable"/> runs when it is loaded.
/// </summary>
public abstract class DataAsset : EngineObject
{
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
}
