/*
 * Sky and Stars paint in world coordinates, while Sun and Cloud draw round their own origin and
 * must be moved into place. TownLight supplies the colours, and its LampsLit decides between sun
 * and moon. No state is kept here: Cloud and Stars vary only through the Rng passed in, so the
 * order of its draws shapes the picture.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The sky over the street and the park: its gradient, the sun or the moon, stars at dusk and small clouds.</summary>
public static class TownSkyArt
{
    public static void Sky(Gfx g, TownLight light, float horizon)
    {
        // The strip starts one unit below the horizon, so a dip in the ground's edge still meets
        // sky; the gradient itself ends at the horizon.
        using var rect = Shapes.Rect(-11, horizon - 1, 22, 8);
        g.Vertical(rect, 6.2f, horizon, [light.SkyTop, light.SkyMid, light.Horizon], [0, 0.55f, 1]);
    }

    public static void Sun(Gfx g, TownLight light, float r)
    {
        if (light.LampsLit)
        {
            // The moon, with a couple of soft craters.
            g.Glow(0, 0, r * 3.5f, Col.Hex("#DDE4FF"), 0.35f);
            using var moon = Shapes.Circle(0, 0, r * 0.75f);
            g.Radial(moon, -r * 0.2f, r * 0.2f, r, [Col.Hex("#FFFFF4"), Col.Hex("#E9E6D6")], [0.3f, 1]);
            foreach (var (x, y, cr) in new[] { (-0.15f, 0.1f, 0.1f), (0.18f, -0.12f, 0.07f), (0.05f, 0.25f, 0.05f) })
            {
                using var crater = Shapes.Circle(x * r, y * r, cr * r);
                g.Fill(crater, Col.A(Col.Hex("#C9C4B0"), 0.6f));
            }
            return;
        }
        g.Glow(0, 0, r * 5.5f, light.Sun, 0.5f);
        using var disc = Shapes.Circle(0, 0, r);
        g.Radial(disc, -r * 0.2f, r * 0.2f, r * 1.1f, [Col.Light(light.Sun, 0.85f), Col.Light(light.Sun, 0.3f), light.Sun], [0, 0.6f, 1]);
    }

    /// <summary>A small cumulus cloud on y = 0, about width wide.</summary>
    public static void Cloud(Gfx g, TownLight light, float width, Rng rng)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(-width / 2, 0, width / 2, width * 0.16f), width * 0.08f, width * 0.08f, SKPathDirection.Clockwise);
        int puffs = rng.Int(3, 6);
        float step = width / puffs;
        var path = b.Detach();
        for (int i = 0; i < puffs; i++)
        {
            // mid is 1 at the cloud's centre and falls towards its ends: 3 puffs give 0.33, 1,
            // 0.33 and so size factors of 1.0, 1.4, 1.0.
            float mid = 1 - MathF.Abs((i + 0.5f) / puffs - 0.5f) * 2;
            float r = step * rng.Range(0.55f, 0.8f) * (0.8f + mid * 0.6f);
            using var c = Shapes.Circle(-width / 2 + step * (i + 0.5f), r * 0.7f, r);
            // Union's result replaces the old path, which is disposed here; the last one is
            // disposed after the fill.
            var u = Shapes.Union(path, c);
            path.Dispose();
            path = u;
        }
        var bounds = path.TightBounds;
        g.Vertical(path, bounds.Bottom, bounds.Top, [Col.Light(light.Cloud, 0.5f), light.Cloud, light.CloudShade], [0, 0.55f, 1]);
        path.Dispose();
    }

    /// <summary>A scatter of small stars in the upper sky (absolute coordinates), for dusk.</summary>
    public static void Stars(Gfx g, float bottom, Rng rng)
    {
        for (int i = 0; i < 60; i++)
        {
            float x = rng.Range(-10.5f, 10.5f), y = rng.Range(bottom, 6.2f);
            float r = rng.Range(0.012f, 0.03f);
            using var star = Shapes.Circle(x, y, r);
            g.Fill(star, Col.A(Col.Hex("#FFF8E0"), rng.Range(0.5f, 0.95f)));
        }
    }
}
