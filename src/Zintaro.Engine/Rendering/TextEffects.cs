using System.Numerics;

namespace Zintaro.Engine;

/// <summary>A stroke of <see cref="Width"/> pixels round every glyph; the default draws none.</summary>
public readonly record struct TextOutline(Color Color, float Width)
{
    public bool IsVisible => Width > 0f && Color.A > 0f;
}

/// <summary>A copy of the text (and its outline) drawn first, <see cref="Offset"/> pixels away; the default draws none.</summary>
/// <param name="Offset">in the space of whoever holds it: canvas units y up on a label, pass pixels y down in a draw command</param>
public readonly record struct TextShadow(Color Color, Vector2 Offset)
{
    public bool IsVisible => Color.A > 0f;
}
