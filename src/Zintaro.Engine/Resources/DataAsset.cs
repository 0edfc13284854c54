namespace Zintaro.Engine;

/// <summary>
/// A data asset of the content (settings, counters, level data). Loaded once per path by
/// <see cref="GameContent"/>; <see cref="WhenEnabled"/> runs when it is loaded.
/// </summary>
public abstract class DataAsset : EngineObject
{
    protected internal virtual void WhenEnabled() { }
    protected internal virtual void WhenDisabled() { }
}
