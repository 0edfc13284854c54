/*
 * Pure functions on SKColor that derive shades, outline tones and contrasting colours from a base
 * colour. Dark and Light blend towards fixed tints through Mix, while Ink and Contrast go through
 * HSV and come back by way of Hsv. Skia's HSV calls use 0 to 100 for saturation and value but Hsv
 * takes 0 to 1, hence the divisions by 100.
 */
using SkiaSharp;

namespace LevelForge.Scene;

/// <summary>Colour arithmetic for palettes: mixing, shading, HSV.</summary>
public static class Col
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>h in degrees, s and v in [0, 1].</summary>
    public static SKColor Hsv(float h, float s, float v, float a = 1f)
    {
        // The remainder keeps the sign in C#, so 360 is added and the remainder taken again: -30
        // becomes 330 and 390 becomes 30.
        h = ((h % 360) + 360) % 360;
        return SKColor.FromHsv(h, Math.Clamp(s, 0, 1) * 100, Math.Clamp(v, 0, 1) * 100, (byte)Math.Round(Math.Clamp(a, 0, 1) * 255));
    }

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Clamping keeps each channel between its two ends, so the byte casts cannot overflow; red
        // 100 to 200 at 0.25 gives 125.
        t = Math.Clamp(t, 0, 1);
        return new SKColor(
            (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
            (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
            (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// The target tint carries the colour's own alpha, so shading leaves transparency unchanged.
    /// </summary>
    public static SKColor Dark(SKColor c, float t) => Mix(c, new SKColor(20, 16, 30, c.Alpha), t);
    public static SKColor Light(SKColor c, float t) => Mix(c, new SKColor(255, 255, 250, c.Alpha), t);
    /// <summary>
    /// Replaces the alpha the colour had; it does not multiply it.
    /// </summary>
    public static SKColor A(SKColor c, float alpha) => c.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0, 1) * 255));

    /// <summary>The outline tone for a fill: darker and a little more saturated.</summary>
    public static SKColor Ink(SKColor c)
    {
        c.ToHsv(out float h, out float s, out float v);
        // Saturation 50 and value 80 become 0.70 and 0.336; the added 0.15 tints even a grey.
        return Hsv(h, Math.Min(1, s / 100f * 1.1f + 0.15f), v / 100f * 0.42f, c.Alpha / 255f);
    }

    public static SKColor Hue(SKColor c, float degrees)
    {
        c.ToHsv(out float h, out float s, out float v);
        return SKColor.FromHsv(((h + degrees) % 360 + 360) % 360, s, v, c.Alpha);
    }

    /// <summary>Perceived distance between two colours (weighted RGB), 0..~765.</summary>
    public static float Distance(SKColor a, SKColor b)
    {
        // The weights add up to 9, so black to white is 3 * 255 = 765. Alpha plays no part.
        float dr = a.Red - b.Red, dg = a.Green - b.Green, db = a.Blue - b.Blue;
        return MathF.Sqrt(2 * dr * dr + 4 * dg * dg + 3 * db * db);
    }

    /// <summary>A clearly different colour for a recolouring difference.</summary>
    public static SKColor Contrast(SKColor c, Core.Rng rng, IReadOnlyList<SKColor>? choices = null)
    {
        if (choices is { Count: > 0 })
        {
            // If no choice is farther than 220, the code below makes a new colour instead.
            var far = choices.Where(x => Distance(x, c) > 220).ToList();
            if (far.Count > 0) return rng.Pick(far);
        }
        c.ToHsv(out float h, out float s, out float v);
        // A turn of 110 to 250 degrees stays at least 110 away from the old hue in both directions
        // round the wheel.
        float nh = h + rng.Range(110, 250);
        // The floors on saturation and value make the new hue show even when the source is grey or
        // black.
        float ns = Math.Max(s / 100f, 0.55f);
        float nv = Math.Clamp(v / 100f + rng.Range(-0.1f, 0.1f), 0.45f, 0.95f);
        return Hsv(nh, ns, nv, c.Alpha / 255f);
    }
}
