/*
 * Paints the reef's backdrop and rockwork straight onto the Gfx it is given, in coordinates where
 * y grows upwards and the water spans -11 to 11 by -7 to 7. Methods that take a seed start their
 * own Rng from it, so a picture repeats for the same seed and arguments, and the order of draws
 * inside a method is part of its look. Boulder, Terrace and RockMass share a pattern: build an
 * outline, fill it, then clip to it and add surface detail. That detail comes from Lumps, Crevices
 * and Encrust, which continue the caller's Rng and rely on the caller's clip to trim what spills
 * over.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// The reef's big shapes, drawn in world units: the water and its light, the haze far away, the sand,
/// boulders, terraces, the reef wall, the cave around a grotto and the kelp. None of them is a difference.
/// </summary>
public static class ReefSceneryArt
{
    public static void Water(Gfx g, ReefWater w, ulong seed)
    {
        var rng = new Rng(seed);
        using var all = Shapes.Rect(-11, -7, 22, 14);
        g.Vertical(all, 6, -5.5f, [w.Surface, w.Mid, w.Deep], [0, 0.42f, 1]);
        // The moon and plankton use random numbers only at night, so the motes, ripples and rays
        // that follow fall in different places by night and by day for one seed.
        if (w.IsNight)
        {
            // The moon through the surface, and plankton glinting in the dark.
            float mx = rng.Range(-7, 7);
            g.Glow(mx, 6.2f, 3.2f, Col.Hex("#CFE0FF"), 0.45f);
            for (int i = 0; i < 140; i++)
            {
                using var speck = Shapes.Circle(rng.Range(-10.5f, 10.5f), rng.Range(-4, 5.8f), rng.Range(0.012f, 0.03f));
                g.Fill(speck, Col.A(rng.Chance(0.5) ? Col.Hex("#9FF7FF") : Col.Hex("#E0FFF6"), rng.Range(0.35f, 0.8f)));
            }
        }
        // Drifting motes in the water.
        for (int i = 0; i < 90; i++)
        {
            using var mote = Shapes.Circle(rng.Range(-10.5f, 10.5f), rng.Range(-3, 5.5f), rng.Range(0.01f, 0.025f));
            g.Fill(mote, Col.A(Col.Light(w.Haze, 0.6f), rng.Range(0.25f, 0.6f)));
        }
        // The surface shimmer.
        using var band = Shapes.Rect(-11, 5.2f, 22, 1.2f);
        // Fades to zero alpha at the band's lower edge, so the shimmer melts into the water
        // without a visible seam.
        g.Vertical(band, 6.2f, 5.2f, Col.A(Col.Light(w.Surface, 0.5f), 0.45f), Col.A(w.Surface, 0));
        for (int i = 0; i < 30; i++)
        {
            float x = rng.Range(-10.5f, 10.5f), y = rng.Range(5.25f, 6.0f);
            using var ripple = Shapes.Arc(x, y, rng.Range(0.3f, 0.9f), 0.06f, 200, 140);
            g.Stroke(ripple, Col.A(SKColors.White, rng.Range(0.25f, 0.55f)), 0.025f);
        }
        // Light rays slanting down from the surface.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.15f);
        for (int i = 0; i < 8; i++)
        {
            float x = rng.Range(-11, 10), width = rng.Range(0.4f, 1.5f), lean = w.RayLean * rng.Range(0.8f, 1.2f);
            // The foot is shifted by lean and is 1.7 times as wide as the top, so the ray spreads
            // as it falls: a width of 1 becomes 1.7 at y = -3.5, where the gradient has reached
            // zero alpha.
            using var ray = Shapes.Poly(x - width / 2, 6.5f, x + width / 2, 6.5f, x + lean + width * 1.4f, -3.5f, x + lean - width * 0.3f, -3.5f);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 6.5f), new SKPoint(0, -3.5f),
                [Col.A(w.Ray, w.RayAlpha * rng.Range(0.7f, 1.2f)), Col.A(w.Ray, 0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = blur };
            g.Canvas.DrawPath(ray, paint);
        }
    }

    /// <summary>Rock and weed far away, fading into the water; a school of small fish in the distance.</summary>
    public static void Haze(Gfx g, WavyLine ridge, SKColor tone, bool school, ulong seed)
    {
        var rng = new Rng(seed);
        using var rock = ridge.Below();
        g.Vertical(rock, ridge.Highest(-11, 11), -4, Col.Light(tone, 0.05f), Col.Dark(tone, 0.08f));
        for (int i = 0; i < 12; i++)
        {
            // Starts slightly below the ridge so that no gap shows under the weed where the ridge
            // slopes.
            float x = rng.Range(-10.5f, 10.5f), h = rng.Range(0.8f, 2.2f), y = ridge.At(x) - 0.1f;
            using var weed = new SKPathBuilder();
            weed.MoveTo(x, y);
            weed.CubicTo(x + 0.3f, y + h * 0.3f, x - 0.3f, y + h * 0.6f, x + 0.1f, y + h);
            g.Stroke(weed, Col.Dark(tone, 0.08f), 0.11f);
        }
        for (int i = 0; i < 5; i++)
        {
            // Coral heads in silhouette.
            float x = rng.Range(-10, 10), y = ridge.At(x) - 0.05f, r = rng.Range(0.25f, 0.6f);
            using var head = Shapes.Blob(x, y, r * 1.3f, r, 7, 0.2f, rng);
            g.Fill(head, Col.Dark(tone, 0.05f));
        }
        // The school's draws come last, so turning it on or off leaves the rock, weed and coral
        // heads of the same seed unchanged.
        if (!school) return;
        float sx = rng.Range(-7, 7), sy = rng.Range(1.8f, 3.8f), dir = rng.Sign();
        for (int i = 0; i < 16; i++)
        {
            // The last term tilts the school: a fish 1 unit right of the centre swims 0.15 higher,
            // one to the left 0.15 lower.
            float fx = sx + rng.Range(-1.8f, 1.8f), fy = sy + rng.Range(-0.5f, 0.5f) + (fx - sx) * 0.15f;
            using var fish = Shapes.Ellipse(fx, fy, 0.09f, 0.035f);
            g.Fill(fish, Col.A(Col.Dark(tone, 0.1f), 0.9f));
            // The tail goes on the side away from dir, which is drawn once, so the whole school
            // faces the same way.
            using var tail = Shapes.Poly(fx - 0.08f * dir, fy, fx - 0.14f * dir, fy + 0.04f, fx - 0.14f * dir, fy - 0.04f);
            g.Fill(tail, Col.A(Col.Dark(tone, 0.1f), 0.9f));
        }
    }

    private static readonly SKColor[] FarCorals = [Col.Hex("#FF6F61"), Col.Hex("#E84A8A"), Col.Hex("#9B5DE5"), Col.Hex("#FF9F1C"), Col.Hex("#00BBF9")];

    /// <summary>Coral heads along the far edge of the floor, half lost in the haze: depth and colour behind the things in front.</summary>
    public static void Midground(Gfx g, WavyLine line, SKColor haze, ulong seed, float x0 = -10.8f, float x1 = 10.8f)
    {
        var rng = new Rng(seed);
        // The random step both spaces the heads and sets their number: the default span of 21.6
        // holds roughly 27 to 62 of them.
        for (float x = x0; x < x1; x += rng.Range(0.35f, 0.8f))
        {
            // Sinks the base by up to 0.25 below the line, which staggers the heads in depth and
            // keeps them from hovering over it.
            float y = line.At(x) - rng.Range(0.0f, 0.25f);
            var c = Col.Mix(rng.Pick(FarCorals), haze, rng.Range(0.5f, 0.65f));
            // The outline is mixed with the haze as well, since a full-strength ink line would
            // pull the coral forward out of the distance.
            var ink = Col.Mix(Col.Ink(c), haze, 0.4f);
            float h = rng.Range(0.35f, 0.9f);
            switch (rng.Int(0, 4))
            {
                case 0:
                    using (var dome = Shapes.Blob(x, y + h * 0.2f, h * 0.6f, h * 0.4f, 7, 0.12f, rng)) { g.Fill(dome, c); g.Stroke(dome, ink, 0.018f); }
                    break;
                case 1:
                    for (int k = -2; k <= 2; k++)
                    {
                        using var branch = new SKPathBuilder();
                        branch.MoveTo(x, y);
                        // Five branches fan out from one foot, the outer ones shorter: at k = 2
                        // the tip is 0.18 to the side and at 0.76 of h.
                        branch.QuadTo(x + k * 0.08f, y + h * 0.5f, x + k * 0.18f, y + h * (1 - MathF.Abs(k) * 0.12f));
                        // The wider ink stroke goes first, so the coloured one on top leaves a
                        // thin dark edge on both sides; swapping them would hide the colour.
                        g.Stroke(branch, ink, 0.07f);
                        g.Stroke(branch, c, 0.045f);
                    }
                    break;
                case 2:
                    using (var fan = Shapes.Petal(x, y, h * 1.1f, h * 1.1f, MathF.PI / 2)) { g.Fill(fan, Col.A(c, 0.9f)); g.Stroke(fan, ink, 0.018f); }
                    break;
                default:
                    for (int k = 0; k < 3; k++)
                    {
                        // The multiplication binds before the remainder, so the three tubes stand
                        // at 0.5, 0.75 and 1.0 of h, rising to the right.
                        using var tube = Shapes.RRect(x - 0.15f + k * 0.1f, y, 0.08f, h * (0.5f + 0.25f * k % 0.6f), 0.03f);
                        g.Fill(tube, c);
                        g.Stroke(tube, ink, 0.016f);
                    }
                    break;
            }
        }
    }

    /// <summary>A big animal passing far off, only a shadow in the haze.</summary>
    public static void FarSilhouette(Gfx g, float x, float y, float size, bool whale, SKColor tone)
    {
        // Both animals head towards larger x and scale entirely with size. The whale reaches from
        // 1.3 sizes behind x to about 0.9 ahead, so at size 2 it is some 4.4 units long; the shark
        // runs from 1.05 behind to 1 ahead.
        var c = Col.A(tone, 0.8f);
        if (whale)
        {
            using var body = new SKPathBuilder();
            body.MoveTo(x - size, y);
            body.CubicTo(x - size * 0.6f, y + size * 0.32f, x + size * 0.5f, y + size * 0.3f, x + size * 0.9f, y + size * 0.05f);
            body.CubicTo(x + size * 0.95f, y - size * 0.1f, x + size * 0.2f, y - size * 0.22f, x - size * 0.6f, y - size * 0.08f);
            body.Close();
            g.Fill(body, c);
            using var fluke = Shapes.Poly(x - size * 0.95f, y, x - size * 1.3f, y + size * 0.22f, x - size * 1.15f, y, x - size * 1.3f, y - size * 0.18f);
            g.Fill(fluke, c);
            using var fin = Shapes.Leaf(x + size * 0.2f, y - size * 0.12f, size * 0.45f, size * 0.08f, -2.5f);
            g.Fill(fin, c);
            return;
        }
        using var shark = new SKPathBuilder();
        shark.MoveTo(x + size, y);
        shark.CubicTo(x + size * 0.5f, y + size * 0.2f, x - size * 0.5f, y + size * 0.15f, x - size * 0.8f, y);
        shark.CubicTo(x - size * 0.5f, y - size * 0.1f, x + size * 0.5f, y - size * 0.15f, x + size, y);
        shark.Close();
        g.Fill(shark, c);
        using var dorsal = Shapes.Poly(x - size * 0.05f, y + size * 0.14f, x - size * 0.25f, y + size * 0.42f, x - size * 0.3f, y + size * 0.12f);
        g.Fill(dorsal, c);
        using var tail = Shapes.Poly(x - size * 0.75f, y, x - size * 1.05f, y + size * 0.3f, x - size * 0.95f, y, x - size * 1.05f, y - size * 0.2f);
        g.Fill(tail, c);
    }

    /// <summary>The sand below the line, with ripples, pebbles and the dappled light of the surface.</summary>
    public static void Sand(Gfx g, WavyLine line, ReefWater w, ulong seed, float bottom = -7f, float x0 = -11f, float x1 = 11f)
    {
        var rng = new Rng(seed);
        using var sand = line.Below(bottom, x0, x1);
        // The highest point of the line serves as the upper limit for all scattered marks. In the
        // dips some therefore land above the sand, and the clip below cuts them off.
        float top = line.Highest(x0, x1);
        // The gradient ends at y = -6 whatever bottom is, so sand below that keeps the dark tone.
        g.Vertical(sand, top, -6, Col.Mix(w.Sand, w.Haze, 0.25f), w.SandDark);
        g.Clipped(sand, () =>
        {
            using var rim = new SKPath(sand);
            g.Shadow(rim, 0, -0.35f, 0.25f, 0.18f, w.Deep);
            for (int i = 0; i < 46; i++)
            {
                float x = rng.Range(x0, x1), y = rng.Range(-6, top);
                using var ripple = Shapes.Arc(x, y, rng.Range(0.3f, 0.9f), 0.06f, 200, 140);
                g.Stroke(ripple, Col.A(Col.Dark(w.SandDark, 0.2f), 0.32f), 0.022f);
            }
            for (int i = 0; i < 70; i++)
            {
                using var pebble = Shapes.Ellipse(rng.Range(x0, x1), rng.Range(-6, top), rng.Range(0.03f, 0.07f), rng.Range(0.02f, 0.04f));
                // The pebble colour passes through the water's lighting, so pebbles change with
                // the water as the sand does.
                g.Body(pebble, w.Lit(Col.Mix(Col.Hex("#A89A84"), Col.Hex("#E9DCC0"), rng.Range(0, 1))), 0.3f, 0.2f, 0.008f);
            }
            for (int i = 0; i < 20; i++)
            {
                using var dapple = Shapes.Blob(rng.Range(x0, x1), rng.Range(-5.8f, top), rng.Range(0.3f, 0.6f), rng.Range(0.08f, 0.15f), 6, 0.3f, rng);
                g.Stroke(dapple, Col.A(w.Ray, 0.2f), 0.03f);
            }
        });
    }

    /// <summary>A boulder sitting on y = 0, with sponge and algae patches.</summary>
    public static void Boulder(Gfx g, SKColor stone, float w, float h, ulong seed, SKColor moss)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.1f, 0.35f);
        var pts = new List<SKPoint>();
        int n = 9;
        for (int i = 0; i <= n; i++)
        {
            // Walks half an ellipse from the left foot over the top to the right foot in ten
            // points. At i = 3 the angle is 60 degrees, giving x = -0.25 * w and y = 0.87 * h
            // before the jitter roughens them.
            float a = MathF.PI * i / n;
            pts.Add(new SKPoint(-MathF.Cos(a) * w / 2 * rng.Range(0.9f, 1.05f), MathF.Sin(a) * h * rng.Range(0.75f, 1.05f)));
        }
        using var b = new SKPathBuilder();
        Shapes.SmoothInto(b, pts, closed: false);
        // The smoothed curve is left open so that this line can close it with a flat base along y
        // = 0, where the boulder meets the ground.
        b.LineTo(-w / 2, 0);
        b.Close();
        using var path = b.Detach();
        g.Body(path, stone, 0.25f, 0.32f);
        g.Clipped(path, () =>
        {
            // Counts follow the area, so detail stays equally dense at any size: a boulder 2 by 1
            // gets 3 lumps and 6 growths, while a very small one may get none.
            Lumps(g, stone, rng, -w / 2, w / 2, 0, h, (int)(w * h * 1.5f));
            Encrust(g, stone, rng, -w / 2, w / 2, 0, h, (int)(w * h * 3f));
            for (int i = 0; i < 6; i++)
            {
                // Moss is kept to the upper part, from 0.45 of the height, and painted after the
                // growth so that it lies over it.
                using var patch = Shapes.Blob(rng.Range(-w * 0.4f, w * 0.4f), rng.Range(h * 0.45f, h), rng.Range(0.1f, 0.25f), rng.Range(0.06f, 0.12f), 6, 0.3f, rng);
                g.Fill(patch, Col.A(moss, 0.85f));
            }
            for (int i = 0; i < 4; i++)
            {
                using var crack = Shapes.Line(rng.Range(-w * 0.3f, w * 0.3f), rng.Range(0.1f, h * 0.6f), rng.Range(-w * 0.3f, w * 0.3f), rng.Range(0.1f, h * 0.6f));
                g.Stroke(crack, Col.A(Col.Ink(stone), 0.35f), 0.015f);
            }
        });
    }

    /// <summary>
    /// A reef shelf: a lumpy top between x0 and x1 at about height top, its rock face dropping to baseY,
    /// crusted with small growth. Drawn in world units.
    /// </summary>
    public static void Terrace(Gfx g, float x0, float x1, float top, float baseY, SKColor rock, SKColor crust, ulong seed)
    {
        var rng = new Rng(seed);
        // The outline starts at the lower left, climbs the flank, crosses the top and comes down
        // on the right. The flanks spread 0.45 beyond x0 and x1 at the foot, and the foot goes 0.3
        // below baseY.
        var pts = new List<SKPoint> { new(x0 - 0.45f, baseY - 0.3f), new(x0 - 0.4f, (top + baseY) / 2), new(x0 - 0.1f, top - 0.15f) };
        // Bumps the top by -0.02 to 0.14 around its nominal height. A shelf no wider than 0.5 gets
        // no points here and is shaped by its two shoulders alone.
        for (float x = x0 + 0.3f; x < x1 - 0.2f; x += rng.Range(0.5f, 0.9f)) pts.Add(new SKPoint(x, top + rng.Range(-0.02f, 0.14f)));
        pts.AddRange([new(x1 + 0.1f, top - 0.15f), new(x1 + 0.4f, (top + baseY) / 2), new(x1 + 0.45f, baseY - 0.3f)]);
        using var path = Shapes.Smooth(pts, closed: true, tension: 0.6f);
        g.Shadow(path, 0.1f, -0.1f, 0.2f, 0.3f);
        g.Vertical(path, top + 0.15f, baseY, [Col.Light(rock, 0.12f), rock, Col.Dark(rock, 0.32f)], [0, 0.3f, 1]);
        g.Clipped(path, () =>
        {
            // A shelf 4 wide and 2 high gets 8 lumps, 4 crevices, 28 growths on the face and 12
            // more along the lip. With top below baseY the counts that use the height turn
            // negative and those loops draw nothing.
            Lumps(g, rock, rng, x0 - 0.4f, x1 + 0.4f, baseY - 0.3f, top - 0.15f, (int)((x1 - x0) * (top - baseY) * 1.1f));
            Crevices(g, rock, rng, x0, x1, baseY + 0.1f, top - 0.3f, (int)((x1 - x0) * 1.2f));
            // The sandy, sunlit top.
            using var lip = Shapes.Rect(x0 - 1, top - 0.3f, x1 - x0 + 2, 0.6f);
            g.Vertical(lip, top + 0.15f, top - 0.3f, Col.A(Col.Light(crust, 0.3f), 0.95f), Col.A(crust, 0));
            // Growth comes after the sandy lip so that the sand does not cover it; the second call
            // crowds more of it just under the top edge.
            Encrust(g, rock, rng, x0, x1, baseY + 0.1f, top - 0.25f, (int)((x1 - x0) * (top - baseY) * 3.5f));
            Encrust(g, rock, rng, x0, x1, top - 0.3f, top - 0.05f, (int)((x1 - x0) * 3f));
        });
        // Stroked outside the clip, since inside it the outer half of the line would be cut away.
        g.Stroke(path, Col.A(Col.Ink(rock), 0.8f), Gfx.Line);
    }

    /// <summary>A rock mass in world units (a reef wall, a cave's side): shaded away from the light, built of lumps, cracked and crusted with growth.</summary>
    public static void RockMass(Gfx g, SKPath outline, SKColor rock, SKColor crust, float lightX, ulong seed)
    {
        var rng = new Rng(seed);
        // Tight bounds follow the curve itself, while plain bounds would include control points
        // lying outside it and stretch both the shading and the detail counts.
        var b = outline.TightBounds;
        g.Shadow(outline, 0, -0.1f, 0.25f, 0.35f);
        // Light falls off from lightX to the far side of the bounds. With bounds from 6 to 11 and
        // lightX at 6, the middle is 8.5, so the gradient runs from 6 to 11, darkest on the right.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(lightX, b.MidY), new SKPoint(lightX < b.MidX ? b.Right : b.Left, b.MidY),
            [Col.Light(rock, 0.14f), rock, Col.Dark(rock, 0.3f)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        g.Fill(outline, shader);
        g.Clipped(outline, () =>
        {
            // Skia's Top is the smaller y, which is the lower edge in these coordinates, so the
            // range still runs from low to high. Counts use the bounding box, so a strongly curved
            // outline loses part of them to the clip.
            Lumps(g, rock, rng, b.Left, b.Right, b.Top, b.Bottom, (int)(b.Width * b.Height * 0.5f));
            Crevices(g, rock, rng, b.Left, b.Right, b.Top, b.Bottom, (int)(b.Width * b.Height * 0.25f));
            Encrust(g, rock, rng, b.Left, b.Right, b.Top, b.Bottom, (int)(b.Width * b.Height * 1.5f));
            using var edge = new SKPath(outline);
            g.Shadow(edge, lightX < b.MidX ? -0.25f : 0.25f, 0, 0.2f, 0.3f);
        });
        // Light catches the edge facing the open water.
        using var rim = new SKPath(outline);
        // Clipping to the outside leaves only the outer 0.04 of the stroke, a glow around the rock
        // that never lightens its face. The restore has to come before the ink line, which would
        // otherwise lose its inner half.
        g.Canvas.Save();
        g.Canvas.ClipPath(outline, SKClipOperation.Difference, true);
        g.Stroke(rim, Col.A(Col.Light(crust, 0.4f), 0.5f), 0.08f);
        g.Canvas.Restore();
        g.Stroke(outline, Col.A(Col.Ink(rock), 0.85f), Gfx.Line * 1.2f);
    }

    /// <summary>A shelf jutting from a rock mass: a rounded slab with a lit, sandy top where things can sit.</summary>
    public static void LedgeLip(Gfx g, Ledge ledge, SKColor rock, SKColor crust)
    {
        // The slab reaches 0.15 past both ends of the ledge and 0.03 above its end heights, so
        // things standing on the ledge overlap the rock instead of touching a bare edge.
        float x0 = ledge.X0 - 0.15f, x1 = ledge.X1 + 0.15f;
        using var slab = new SKPathBuilder();
        slab.MoveTo(x0, ledge.Y0 + 0.03f);
        slab.LineTo(x1, ledge.Y1 + 0.03f);
        slab.CubicTo(x1 + 0.12f, ledge.Y1 - 0.1f, x1, ledge.Y1 - 0.42f, x1 - 0.4f, ledge.Y1 - 0.45f);
        // The underside is drawn in by 0.4 at each end. On a ledge shorter than 0.5 the two lower
        // corners would pass each other and the outline would cross itself.
        slab.LineTo(x0 + 0.4f, ledge.Y0 - 0.45f);
        slab.CubicTo(x0, ledge.Y0 - 0.42f, x0 - 0.12f, ledge.Y0 - 0.1f, x0, ledge.Y0 + 0.03f);
        slab.Close();
        using var path = slab.Detach();
        g.Shadow(path, 0, -0.12f, 0.12f, 0.35f);
        g.Vertical(path, Math.Max(ledge.Y0, ledge.Y1) + 0.03f, Math.Min(ledge.Y0, ledge.Y1) - 0.45f,
            [Col.Light(Col.Mix(rock, crust, 0.45f), 0.35f), Col.Mix(rock, crust, 0.2f), Col.Dark(rock, 0.25f)], [0, 0.3f, 1]);
        g.Clipped(path, () =>
        {
            for (float x = x0; x < x1; x += 0.22f)
            {
                // Derives the scatter from x instead of a random number, so the shelf needs no
                // seed. The remainder takes the sign of x: x = 1 gives about 0.1 and puts the
                // pebble 0.3 below the top, x = -1 gives -0.1 and puts it 0.1 below.
                using var pebble = Shapes.Ellipse(x + 0.1f, ledge.At(x) - 0.2f - (x * 7.3f % 0.12f), 0.09f, 0.05f);
                g.Fill(pebble, Col.A(Col.Dark(rock, 0.2f), 0.5f));
            }
        });
        g.Stroke(path, Col.A(Col.Ink(rock), 0.85f), Gfx.Line);
    }

    /// <summary>Rounded lumps of rock, each lit from above and shadowed below, pitted with holes, so a face reads as porous reef stone.</summary>
    private static void Lumps(Gfx g, SKColor rock, Rng rng, float x0, float x1, float y0, float y1, int count)
    {
        // Only the centres are kept within the given box; a lump can reach up to about 0.9 beyond
        // it. Later lumps overlap earlier ones, which builds up the layered look.
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(x0, x1), y = rng.Range(y0, y1), rx = rng.Range(0.35f, 0.9f), ry = rx * rng.Range(0.5f, 0.8f);
            using var lump = Shapes.Blob(x, y, rx, ry, 7, 0.18f, rng);
            var tone = Col.Mix(rock, rng.Chance(0.5) ? Col.Light(rock, 0.08f) : Col.Dark(rock, 0.08f), rng.Range(0.3f, 1f));
            g.Vertical(lump, y + ry, y - ry, Col.Light(tone, 0.1f), Col.Dark(tone, 0.14f));
            g.Stroke(lump, Col.A(Col.Dark(rock, 0.4f), 0.18f), 0.02f);
            for (int k = 0; k < 3; k++)
            {
                // The factor 0.6 keeps the pit's centre within the lump's ellipse even when both
                // offsets are at their limit, as 0.36 + 0.36 = 0.72 is still below 1.
                using var pit = Shapes.Ellipse(x + rng.Range(-rx, rx) * 0.6f, y + rng.Range(-ry, ry) * 0.6f, rng.Range(0.025f, 0.06f), rng.Range(0.02f, 0.04f));
                g.Fill(pit, Col.A(Col.Dark(rock, 0.55f), 0.55f));
            }
        }
    }

    /// <summary>
    /// Draws short bent cracks that run downwards from a random point, ending 0.3 to 0.6 lower, so
    /// they can leave the box at its foot and need the caller's clip.
    /// </summary>
    private static void Crevices(Gfx g, SKColor rock, Rng rng, float x0, float x1, float y0, float y1, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(x0, x1), y = rng.Range(y0, y1);
            using var crack = new SKPathBuilder();
            crack.MoveTo(x, y);
            crack.QuadTo(x + rng.Range(-0.3f, 0.3f), y - rng.Range(0.1f, 0.3f), x + rng.Range(-0.4f, 0.4f), y - rng.Range(0.3f, 0.6f));
            g.Stroke(crack, Col.A(Col.Dark(rock, 0.55f), 0.55f), 0.03f);
        }
    }

    private static readonly SKColor[] Growth = [Col.Hex("#E86A92"), Col.Hex("#F2A541"), Col.Hex("#9B5DE5"), Col.Hex("#5FB49C"), Col.Hex("#E94F37"), Col.Hex("#F6D55C")];

    /// <summary>Small growth on rock (sponge dots, tiny fans, tufts of algae), too small and muted to be a difference.</summary>
    private static void Encrust(Gfx g, SKColor rock, Rng rng, float x0, float x1, float y0, float y1, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(x0, x1), y = rng.Range(y0, y1);
            // Mixing with the rock mutes the bright growth colours, which keeps them from being
            // mistaken for things to find. The pick happens for algae too, although tufts use
            // their own green.
            var c = Col.Mix(rng.Pick(Growth), rock, 0.42f);
            switch (rng.Int(0, 4))
            {
                case 0:
                    for (int k = 0; k < 4; k++)
                    {
                        using var dot = Shapes.Circle(x + rng.Range(-0.08f, 0.08f), y + rng.Range(-0.05f, 0.05f), rng.Range(0.025f, 0.05f));
                        g.Fill(dot, c);
                    }
                    break;
                case 1:
                    using (var fan = Shapes.Petal(x, y, 0.16f, 0.14f, MathF.PI / 2 + rng.Range(-0.4f, 0.4f))) g.Fill(fan, Col.A(c, 0.85f));
                    break;
                case 2:
                    for (int k = -1; k <= 1; k++) g.Line2(x, y, x + k * 0.05f, y + 0.12f, Col.Mix(Col.Hex("#4E8F4A"), rock, 0.4f), 0.02f);
                    break;
                default:
                    using (var patch = Shapes.Blob(x, y, rng.Range(0.08f, 0.16f), rng.Range(0.04f, 0.08f), 5, 0.3f, rng)) g.Fill(patch, Col.A(c, 0.7f));
                    break;
            }
        }
    }

    /// <summary>A tall kelp plant from the floor to the surface, with blades and gas floats along its stipe.</summary>
    public static void KelpColumn(Gfx g, float x, float bottom, float top, SKColor colour, float sway, ulong seed, bool outline)
    {
        // Only the phase is drawn before the stem, so a seed gives the same stem with or without
        // outline. The blades differ after the first, because an outlined blade uses one more
        // random number for its colour.
        var rng = new Rng(seed);
        float phase = rng.Range(0, MathF.Tau);
        var stipe = new List<SKPoint>();
        for (int k = 0; k <= 16; k++)
        {
            float t = k / 16f;
            // A gentle wave of 0.25 plus a lean that grows with height: halfway up, a sway of 0.5
            // adds 0.25, and at the top the full 0.5. The phase also moves the foot by up to 0.25
            // to either side of x.
            stipe.Add(new SKPoint(x + MathF.Sin(t * 4 + phase) * 0.25f + sway * t, bottom + (top - bottom) * t));
        }
        using var stem = Shapes.Smooth(stipe, closed: false);
        if (outline) g.Stroke(stem, Col.Ink(colour), 0.11f);
        g.Stroke(stem, Col.Dark(colour, 0.1f), 0.08f);
        // Starts at 1 so that no blade grows from the foot itself.
        for (int k = 1; k < stipe.Count; k++)
        {
            var p = stipe[k];
            float side = k % 2 == 0 ? 1 : -1;
            float len = rng.Range(0.5f, 0.9f);
            // Blades alternate along the stipe and always point upwards: even joints lean right of
            // vertical by 0.6 to 1.1 radians, odd ones left.
            using var blade = Shapes.Leaf(p.X, p.Y, len, 0.13f, MathF.PI / 2 - side * rng.Range(0.6f, 1.1f));
            if (outline) g.Body(blade, Col.Mix(colour, Col.Light(colour, 0.2f), rng.Range(0, 1)), 0.2f, 0.2f, 0.014f);
            else g.Fill(blade, colour);
            // Joints 3, 6, 9, 12 and 15 carry a float, on the same side as their blade.
            if (k % 3 == 0)
            {
                using var bladder = Shapes.Circle(p.X + side * 0.08f, p.Y, 0.06f);
                if (outline) g.Sphere(bladder, Col.Light(colour, 0.15f), 0.01f);
                else g.Fill(bladder, colour);
            }
        }
    }

    /// <summary>A holdfast of kelp roots gripping the floor at (x, y).</summary>
    public static void Holdfast(Gfx g, float x, float y, SKColor colour)
    {
        // Seven roots leave one point 0.2 above the floor and fan out to 0.36 on each side. Their
        // tips end 0.04 below y, so they look sunk in instead of resting on top.
        for (int i = -3; i <= 3; i++)
        {
            using var root = new SKPathBuilder();
            root.MoveTo(x, y + 0.2f);
            root.QuadTo(x + i * 0.08f, y + 0.1f, x + i * 0.12f, y - 0.04f);
            g.Stroke(root, Col.Dark(colour, 0.3f), 0.05f);
        }
    }
}
