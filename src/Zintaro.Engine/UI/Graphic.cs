namespace Zintaro.Engine;

/// <summary>An interface element that draws with a colour (images and text labels).</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the element can be hit by pointer raycasts.</summary>
    public bool RaycastTarget { get; set; } = true;
}

/// <summary>An interface picture or coloured panel.</summary>
public class Image : Graphic
{
}

/// <summary>An interface text label.</summary>
public class Text : Graphic
{
    public string Value { get; set; } = "";
    public int FontSize { get; set; } = 36;
    public FontStyle FontStyle { get; set; } = FontStyle.Normal;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
}
