using Zintaro.Engine;

/// <summary>
/// Label colours that stay readable on the fill beneath them: the game's dark ink on light fills (gold,
/// beige, cream), and on mid-tone ones (green, coral, teal) white with an edge in a deep shade of the fill's
/// own hue. Readable means a contrast of 4.5:1, or 3:1 for labels above <see cref="LargeFontSize"/>; the
/// choice here aims at 4.5:1 for every size, so a label stays readable when it is made smaller.
/// </summary>
public static class LabelInk
{
    /// <summary>
    /// Canvas pixels per em above which a label counts as large: 24 px in the 540-wide window the game opens
    /// with, where one window pixel shows two canvas pixels.
    /// </summary>
    public const int LargeFontSize = 48;

    public const double NormalContrast = 4.5;
    public const double LargeContrast = 3.0;

    /// <summary>What white text must reach on an edge; a little above the bar, so blended edge pixels still pass.</summary>
    private const double EdgeContrast = 5.0;

    public static double NeededContrast(int fontSize) => fontSize > LargeFontSize ? LargeContrast : NormalContrast;

    /// <summary>Dark ink when it reads on <paramref name="fill"/>, otherwise white with a deep edge of the fill's hue.</summary>
    public static Text ReadableOn(this Text label, Color fill)
    {
        if (ColorContrast.Ratio(GameArt.Ink, fill) >= NormalContrast)
        {
            label.Color = GameArt.Ink;
            label.Outline = default;
            return label;
        }
        label.Color = Color.White;
        label.Outline = Edge(fill, label.FontSize);
        return label;
    }

    /// <summary>An edge for white text on <paramref name="fill"/> (or on art of that colour), as wide as the size needs.</summary>
    public static TextOutline Edge(Color fill, int fontSize) => new(DeepShade(fill), EdgeWidth(fontSize));

    /// <summary>About a fourteenth of the em, and never under 3 canvas pixels (1.5 in the window).</summary>
    public static float EdgeWidth(int fontSize) => MathF.Max(3f, MathF.Round(fontSize / 14f));

    /// <summary>The fill darkened step by step until white reads on it.</summary>
    public static Color DeepShade(Color fill)
    {
        for (var k = 0.7f; k > 0.05f; k -= 0.05f)
        {
            var shade = PopupLayout.Darker(fill, k) with { A = 1f };
            if (ColorContrast.Ratio(Color.White, shade) >= EdgeContrast) return shade;
        }
        return Color.Black;
    }
}
