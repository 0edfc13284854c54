using Zintaro.Engine;

/// <summary>Marks a scene's currency panel, so popups can find it.</summary>
public class UIPanel : Behaviour
{
}
