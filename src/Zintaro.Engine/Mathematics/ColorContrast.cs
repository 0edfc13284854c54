namespace Zintaro.Engine;

/// <summary>
/// How legible one colour is on another: the WCAG 2 relative luminance of an sRGB colour and the contrast
/// ratio of two of them, from 1 (the same) to 21 (black on white). Channels are read as the 0..1 values a
/// "#RRGGBB" colour gives, which is what the hosts put on screen.
/// </summary>
public static class ColorContrast
{
    public static double RelativeLuminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>The lighter colour's luminance plus 0.05 over the darker one's; alpha is not looked at.</summary>
    public static double Ratio(Color a, Color b)
    {
        var la = RelativeLuminance(a);
        var lb = RelativeLuminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary><paramref name="top"/> laid over an opaque <paramref name="bottom"/> by its alpha; the result is opaque.</summary>
    public static Color Over(Color top, Color bottom)
    {
        var a = Math.Clamp(top.A, 0f, 1f);
        return new Color(top.R * a + bottom.R * (1f - a), top.G * a + bottom.G * (1f - a), top.B * a + bottom.B * (1f - a));
    }

    private static double Linear(float channel)
    {
        var v = Math.Clamp((double)channel, 0.0, 1.0);
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }
}
