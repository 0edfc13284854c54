namespace Zintaro.Engine;

public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>A style of the immediate-mode pass. A new style draws black 14 px text, as the common engines do.</summary>
public sealed class LabelStyle
{
    public int FontSize { get; set; } = 14;
    public FontStyle FontStyle { get; set; } = FontStyle.Normal;
    public Color TextColor { get; set; } = Color.Black;
    public BoxAlign Alignment { get; set; } = BoxAlign.UpperLeft;
    public bool WordWrap { get; set; }

    /// <summary>A stroke round the glyphs, in screen pixels.</summary>
    public TextOutline Outline { get; set; }

    internal TextStyle ToTextStyle() => new(FontSize, FontStyle == FontStyle.Bold, TextColor, Alignment, WordWrap, Outline);
}

/// <summary>
/// The immediate-mode interface pass: behaviours draw from <see cref="Behaviour.DrawImmediateGui"/> in screen pixels
/// with the origin at the top left, over everything else.
/// </summary>
public static class ImmediateGui
{
    private static readonly LabelStyle DefaultLabel = new() { TextColor = Color.White };

    internal static bool InPass { get; set; }

    public static void Label(Rect position, string text) => Label(position, text, DefaultLabel);

    public static void Label(Rect position, string text, LabelStyle style)
    {
        if (!InPass)
        {
            Log.Error("Immediate labels can only be drawn from DrawImmediateGui.");
            return;
        }
        GameWorld.Current.DrawList.AddText(position, text, style.ToTextStyle());
    }
}
