using Zintaro.Engine;

namespace Zintaro.Game.Tests.Labels;

/// <summary>How well a label reads: the contrast ratio of its colour against what is drawn behind it.</summary>
internal static class Contrast
{
    public const double Body = 4.5;

    public static double Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// The colour behind a label: the plain panels among its ancestors laid one over the other, outermost
    /// first, on <paramref name="screen"/>. Pictures and icons (images with a sprite) are not panels.
    /// </summary>
    public static Color Behind(Component label, Color screen)
    {
        var panels = new List<Image>();
        for (var t = label.Transform.Parent; t is not null; t = t.Parent)
            if (t.GetComponent<Image>() is { Sprite: null } image) panels.Add(image);
        var behind = screen;
        for (var i = panels.Count - 1; i >= 0; i--)
        {
            var c = panels[i].Color;
            behind = new Color(c.R * c.A + behind.R * (1 - c.A), c.G * c.A + behind.G * (1 - c.A), c.B * c.A + behind.B * (1 - c.A), 1f);
        }
        return behind;
    }

    public static double OfLabel(Text label, Color screen) => Ratio(label.Color, Behind(label, screen));

    private static double Luminance(Color c)
    {
        static double Channel(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
    }
}
