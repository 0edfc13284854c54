/*
 * Paints the large scenery that SpaceGrounds places. Coordinates are world units with y pointing
 * up. The methods that need chance take a seed and build their own Rng, so equal arguments give an
 * equal picture, and a changed draw alters what follows within that method only. Most shapes are
 * built the same way: fill a body, clip to it, add details that may overrun its edge, then draw
 * rims or outlines on top. Giant calls Ring twice to wrap its rings around the ball, and Crater
 * serves both MoonGround and Platform.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// Space's big shapes, drawn in world units: the starry dark with its nebulae, huge planets filling a corner or
/// the bottom, the ground of a moon or an alien world, floating asteroids big enough to stand on, a station's
/// truss and a launch tower. None of them is a difference; stars and nebulae are far too faint to be.
/// </summary>
public static class SpaceSceneryArt
{
    /// <summary>
    /// Paints from back to front: gradient, nebulae, galaxy, faint stars, bright stars. The parts
    /// share one rng, so changing the number of nebulae also moves the galaxy and the stars.
    /// </summary>
    public static void Sky(Gfx g, SpaceSky sky, ulong seed)
    {
        var rng = new Rng(seed);
        using var all = Shapes.Rect(-11, -7, 22, 14);
        // The gradient runs down from 6 to -6, so the stop at 0.55 puts the middle colour at y =
        // -0.6.
        g.Vertical(all, 6, -6, [sky.Top, sky.Mid, sky.Bottom], [0, 0.55f, 1]);
        // Nebulae: soft clouds of two colours, brighter at their cores.
        for (int i = 0; i < 9; i++)
        {
            float x = rng.Range(-10, 10), y = rng.Range(-4, 5), rx = rng.Range(2, 4.5f), ry = rx * rng.Range(0.35f, 0.7f);
            using var cloud = Shapes.Blob(x, y, rx, ry, 8, 0.3f, rng);
            g.Blurred(cloud, Col.A(i % 2 == 0 ? sky.NebulaA : sky.NebulaB, rng.Range(0.12f, 0.24f)), 0.6f);
            // The core has 0.4 of the cloud's size and takes the same colour by the parity of i,
            // only lighter, so it reads as the cloud's bright heart.
            using var core = Shapes.Blob(x + rng.Range(-0.5f, 0.5f), y, rx * 0.4f, ry * 0.4f, 7, 0.3f, rng);
            g.Blurred(core, Col.A(Col.Light(i % 2 == 0 ? sky.NebulaA : sky.NebulaB, 0.4f), rng.Range(0.1f, 0.2f)), 0.35f);
        }
        // A far galaxy.
        float gx = rng.Range(-8, 8), gy = rng.Range(1, 5), tilt = rng.Range(-0.6f, 0.6f);
        g.At(gx, gy, () =>
        {
            // The flattening turns the round spiral into a disc seen at a slant; the tilt passed
            // to At then turns the whole.
            g.Canvas.Scale(1, 0.45f);
            for (int arm = 0; arm < 2; arm++)
            {
                for (int k = 0; k < 40; k++)
                {
                    // Each arm winds outwards as t grows, through 4.2 radians, about 240 degrees,
                    // while the radius goes from 0.08 to about 0.76. The second arm starts half a
                    // turn further on. Dots shrink and fade with t, so the arms thin out at their
                    // ends.
                    float t = k / 40f, a = arm * MathF.PI + t * 4.2f, r = 0.08f + t * 0.7f;
                    using var dot = Shapes.Circle(MathF.Cos(a) * r, MathF.Sin(a) * r, 0.035f * (1 - t * 0.6f));
                    g.Fill(dot, Col.A(Col.Light(sky.NebulaB, 0.6f), 0.5f * (1 - t)));
                }
            }
            g.Glow(0, 0, 0.3f, Col.Light(sky.Star, 0.5f), 0.7f);
        }, 1f, tilt);
        // The star field: many faint points, a few bright ones with a cross of light.
        for (int i = 0; i < 420; i++)
        {
            // Each path is disposed at the end of its pass, so the native memory of 420 circles
            // does not pile up.
            using var star = Shapes.Circle(rng.Range(-10.5f, 10.5f), rng.Range(-6.5f, 6.5f), rng.Range(0.008f, 0.028f));
            g.Fill(star, Col.A(rng.Chance(0.8) ? SKColors.White : Col.Light(sky.NebulaA, 0.5f), rng.Range(0.35f, 0.95f)));
        }
        for (int i = 0; i < 14; i++)
        {
            float x = rng.Range(-10, 10), y = rng.Range(-5.5f, 6), s = rng.Range(0.08f, 0.16f);
            g.Glow(x, y, s * 1.6f, sky.Star, 0.5f);
            g.Line2(x - s, y, x + s, y, Col.A(SKColors.White, 0.8f), 0.012f);
            g.Line2(x, y - s, x, y + s, Col.A(SKColors.White, 0.8f), 0.012f);
        }
    }

    /// <summary>The sun of the scene, off in one corner, and its glare.</summary>
    public static void Sun(Gfx g, float x, float y, SKColor colour)
    {
        // The wide, weak glow goes first and the small disc last, so the glare does not wash over
        // the disc.
        g.Glow(x, y, 4.5f, colour, 0.35f);
        g.Glow(x, y, 1.4f, Col.Light(colour, 0.5f), 0.8f);
        using var disc = Shapes.Circle(x, y, 0.45f);
        g.Fill(disc, Col.Light(colour, 0.85f));
    }

    /// <summary>A huge planet (a backdrop): banded, lit from lightX's side, with a thin glowing atmosphere and, if asked, rings.</summary>
    public static void Giant(Gfx g, float cx, float cy, float r, SKColor a, SKColor b, float lightX, bool ringed, ulong seed)
    {
        var rng = new Rng(seed);
        using var ball = Shapes.Circle(cx, cy, r);
        // The back half of the rings has to come before the ball and the front half after it; that
        // order alone makes them seem to go round the planet.
        if (ringed) Ring(g, cx, cy, r, a, back: true);
        g.Glow(cx, cy, r * 1.12f, Col.Light(a, 0.4f), 0.35f);
        g.Fill(ball, a);
        g.Clipped(ball, () =>
        {
            for (int i = 0; i < 12; i++)
            {
                // Each band has a slot one twelfth of the ball high and is shifted by up to 0.6 of
                // it, so bands vary but keep their order. With r = 3 a slot is 0.5 and the shift
                // at most 0.3.
                float y = cy - r + (i + rng.Range(0, 0.6f)) * r * 2 / 12;
                using var band = new SKPathBuilder();
                band.MoveTo(cx - r * 1.1f, y);
                // The curve comes back to y at every step and only its control points stray, by up
                // to 0.04 of r, so a band ripples without drifting. It starts and ends beyond the
                // ball, and the clip trims it.
                for (float x = cx - r * 1.1f; x < cx + r * 1.1f; x += r * 0.2f)
                    band.QuadTo(x + r * 0.1f, y + rng.Range(-r, r) * 0.04f, x + r * 0.2f, y);
                g.Stroke(band, Col.A(i % 2 == 0 ? b : Col.Light(a, 0.25f), rng.Range(0.35f, 0.7f)), r * rng.Range(0.05f, 0.12f));
            }
            // Lit towards the star, the night side falling into the dark.
            g.Radial(ball, cx + lightX * r * 0.5f, cy + r * 0.35f, r * 1.9f, [Col.A(SKColors.White, 0.28f), Col.A(SKColors.Black, 0), Col.A(new SKColor(5, 5, 20), 0.92f)], [0, 0.35f, 1]);
        });
        if (ringed) Ring(g, cx, cy, r, a, back: false);
    }

    /// <summary>
    /// Draws half of four flattened rings, with radii from 1.35 to 1.86 times r. Each is 0.12 r
    /// wide and they lie 0.17 r apart, which leaves narrow gaps, and the outer ones are fainter.
    /// </summary>
    private static void Ring(Gfx g, float cx, float cy, float r, SKColor tone, bool back)
    {
        g.At(cx, cy, () =>
        {
            g.Canvas.Scale(1, 0.22f);
            // With y pointing up, the positive half is the upper one, which is the far side of the
            // rings. The clip is set after the flattening, so it cuts along the rings' own long
            // axis and turns with them.
            if (back) g.Canvas.ClipRect(new SKRect(-r * 3, 0, r * 3, r * 3));
            else g.Canvas.ClipRect(new SKRect(-r * 3, -r * 3, r * 3, 0));
            for (int i = 0; i < 4; i++)
            {
                using var ring = Shapes.Circle(0, 0, r * (1.35f + i * 0.17f));
                g.Stroke(ring, Col.A(Col.Mix(Col.Light(tone, 0.4f), Col.Hex("#E9D8B4"), 0.5f), 0.85f - i * 0.12f), r * 0.12f);
            }
        }, 1f, -0.18f);
    }

    /// <summary>The grey dust of a moon below the line: craters with lit rims, pebbles and scuffed tracks.</summary>
    public static void MoonGround(Gfx g, WavyLine line, SKColor dust, float lightX, ulong seed, float x0 = -11, float x1 = 11)
    {
        var rng = new Rng(seed);
        using var ground = line.Below(-7, x0, x1);
        float top = line.Highest(x0, x1);
        g.Vertical(ground, top, -6, Col.Light(dust, 0.1f), Col.Dark(dust, 0.25f));
        // Craters and pebbles are scattered up to the line's highest point, so some fall above a
        // dip; the clip keeps them out of the sky.
        g.Clipped(ground, () =>
        {
            for (int i = 0; i < 26; i++)
            {
                float x = rng.Range(x0, x1), y = rng.Range(-6.2f, top - 0.1f), rx = rng.Range(0.3f, 1.4f) * (1.2f - (y - top) * -0.04f), ry = rx * rng.Range(0.22f, 0.32f);
                Crater(g, x, y, rx, ry, dust, lightX);
            }
            for (int i = 0; i < 120; i++)
            {
                using var pebble = Shapes.Ellipse(rng.Range(x0, x1), rng.Range(-6.2f, top), rng.Range(0.02f, 0.06f), rng.Range(0.015f, 0.035f));
                g.Body(pebble, Col.Mix(dust, Col.Dark(dust, 0.3f), rng.Range(0, 1)), 0.3f, 0.2f, 0.006f);
            }
            // The shading follows a copy of the ground's outline and is still inside the clip, so
            // none of it spills over the horizon.
            using var rim = new SKPath(ground);
            g.Shadow(rim, 0, -0.2f, 0.15f, 0.25f);
        });
    }

    /// <summary>
    /// Draws a dark bowl with a lighter floor pushed to one side, then a bright arc and a thin
    /// outline. The caller sets the flatness through ry: the moon's ground uses about a quarter of
    /// rx, the floating rocks 0.7.
    /// </summary>
    public static void Crater(Gfx g, float x, float y, float rx, float ry, SKColor dust, float lightX)
    {
        using var bowl = Shapes.Ellipse(x, y, rx, ry);
        g.Fill(bowl, Col.Dark(dust, 0.22f));
        g.Clipped(bowl, () =>
        {
            // For lightX = 1 the floor spans from -0.75 to 1.05 of rx, so it needs the clip on the
            // lit side and leaves a dark crescent on the other. It also leaves the top 0.4 of ry
            // dark.
            using var floor = Shapes.Ellipse(x + lightX * rx * 0.15f, y - ry * 0.2f, rx * 0.9f, ry * 0.8f);
            g.Fill(floor, Col.Dark(dust, 0.08f));
        });
        // Read as start and sweep, the angles cover 0 to 140 or 40 to 180 degrees, each the mirror
        // image of the other.
        using var lit = Shapes.Arc(x, y - ry * 0.05f, rx, ry, lightX > 0 ? 0 : 40, 140);
        g.Stroke(lit, Col.A(Col.Light(dust, 0.45f), 0.8f), 0.035f);
        g.Stroke(bowl, Col.A(Col.Dark(dust, 0.4f), 0.6f), 0.016f);
    }

    /// <summary>An alien world's ground: rolling layered hills in two colours with odd spires far away.</summary>
    public static void AlienGround(Gfx g, WavyLine line, SKColor soil, SKColor second, ulong seed)
    {
        // Only the near ground is drawn here; the spires come from AlienDistance, which AlienWorld
        // puts one depth further back. Streaks, dots and sprouts are laid in that order, so the
        // finest details stay on top.
        var rng = new Rng(seed);
        using var ground = line.Below();
        float top = line.Highest(-11, 11);
        g.Vertical(ground, top, -6, Col.Light(soil, 0.12f), Col.Dark(soil, 0.3f));
        g.Clipped(ground, () =>
        {
            for (int i = 0; i < 6; i++)
            {
                using var streak = Shapes.Ellipse(rng.Range(-10, 10), rng.Range(-6, top - 0.3f), rng.Range(1.5f, 3.5f), rng.Range(0.15f, 0.35f));
                g.Blurred(streak, Col.A(i % 2 == 0 ? second : Col.Light(soil, 0.2f), 0.35f), 0.25f);
            }
            for (int i = 0; i < 90; i++)
            {
                float x = rng.Range(-10.5f, 10.5f), y = rng.Range(-6.2f, top - 0.1f);
                using var dot = Shapes.Circle(x, y, rng.Range(0.02f, 0.05f));
                g.Fill(dot, Col.A(rng.Chance(0.5) ? Col.Light(second, 0.3f) : Col.Dark(soil, 0.35f), 0.8f));
            }
            // Little sprouts with glowing tips.
            for (int i = 0; i < 70; i++)
            {
                float x = rng.Range(-10.5f, 10.5f), y = rng.Range(-6.2f, top - 0.1f), h = rng.Range(0.08f, 0.18f);
                g.Line2(x, y, x + rng.Range(-0.05f, 0.05f), y + h, Col.Dark(second, 0.2f), 0.02f);
                using var tip = Shapes.Circle(x, y + h, 0.02f);
                g.Fill(tip, Col.Light(second, 0.4f));
            }
            using var rim = new SKPath(ground);
            g.Shadow(rim, 0, -0.25f, 0.15f, 0.25f);
        });
    }

    /// <summary>Far hills of an alien world, hazy, with spires and arches against the sky.</summary>
    public static void AlienDistance(Gfx g, WavyLine line, SKColor tone, ulong seed)
    {
        var rng = new Rng(seed);
        using var hills = line.Below();
        g.Vertical(hills, line.Highest(-11, 11), -3, Col.Light(tone, 0.2f), Col.Dark(tone, 0.05f));
        for (int i = 0; i < 5; i++)
        {
            // The foot is sunk 0.1 below the line at x, so a slope under the spire is less likely
            // to leave a gap of sky.
            float x = rng.Range(-10, 10), y = line.At(x) - 0.1f, h = rng.Range(0.8f, 2.2f), w = rng.Range(0.2f, 0.45f);
            using var spire = new SKPathBuilder();
            spire.MoveTo(x - w, y);
            // The two sides use different control points, so each spire leans and bulges unevenly
            // instead of forming a neat cone.
            spire.CubicTo(x - w * 0.4f, y + h * 0.4f, x - w * 0.6f, y + h * 0.8f, x, y + h);
            spire.CubicTo(x + w * 0.5f, y + h * 0.7f, x + w * 0.3f, y + h * 0.3f, x + w, y);
            spire.Close();
            g.Fill(spire, Col.Light(tone, 0.1f));
            g.Stroke(spire, Col.Dark(tone, 0.2f), 0.02f);
        }
    }

    /// <summary>A big asteroid floating in space (a backdrop platform): a flat, dusty top at y = 0 to stand on, a lumpy rock body below.</summary>
    public static void Platform(Gfx g, float w, float h, SKColor rock, float lightX, ulong seed)
    {
        var rng = new Rng(seed);
        var pts = new List<SKPoint> { new(-w / 2, 0) };
        for (int i = 1; i < 8; i++)
        {
            float t = i / 8f;
            // These points trace the underside from right to left, and the sine makes it deepest
            // near the middle. With w = 4, i = 1 gives x = 1.5 and i = 4 gives x = 0, where the
            // depth is between 0.75 h and 1.1 h, plus 0.1.
            pts.Add(new SKPoint(w / 2 - t * w, -h * MathF.Sin(t * MathF.PI) * rng.Range(0.75f, 1.1f) - 0.1f));
        }
        pts.Insert(1, new SKPoint(w / 2, 0));
        using var b = new SKPathBuilder();
        b.MoveTo(-w / 2 - 0.1f, 0.05f);
        // The dusty edge wavers between 0.05 and 0.13. AsteroidField sets its ledge at 0.06 above
        // the rock's y to match, so change the two together.
        for (float x = -w / 2; x <= w / 2; x += 0.45f) b.LineTo(x, 0.08f + rng.Range(-0.03f, 0.05f));
        b.LineTo(w / 2 + 0.1f, 0.05f);
        // The outline must run on in one direction: along the top to the right, then back
        // underneath. Skipping the first point drops the left corner, where the path already
        // began, and moveFirst: false carries on the same contour, so Close can join the ends into
        // one body.
        Shapes.SmoothInto(b, pts.Skip(1).ToList(), closed: false, tension: 0.8f, moveFirst: false);
        b.Close();
        using var body = b.Detach();
        g.Glow(0, -h * 0.4f, w * 0.6f, Col.Light(rock, 0.3f), 0.12f);
        // The gradient runs from the lit end of the top to the opposite end of the underside, so
        // the sign of lightX swaps the bright and dark ends.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(lightX * w / 2, 0), new SKPoint(-lightX * w / 2, -h),
            [Col.Light(rock, 0.2f), rock, Col.Dark(rock, 0.55f)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        g.Fill(body, shader);
        g.Clipped(body, () =>
        {
            // The number of craters grows with the rock's size: w = 4 and h = 1.5 give 12.
            for (int i = 0; i < (int)(w * h * 2); i++)
            {
                float x = rng.Range(-w / 2, w / 2), y = rng.Range(-h, -0.2f), r = rng.Range(0.1f, 0.3f);
                Crater(g, x, y, r, r * 0.7f, rock, lightX);
            }
            // The dust comes after the craters so that it covers them near the top, and it fades
            // to nothing at -0.3. The strip is twice the rock's width, and the clip trims it.
            using var top = Shapes.Rect(-w, -0.3f, w * 2, 0.45f);
            g.Vertical(top, 0.1f, -0.3f, Col.Light(rock, 0.35f), Col.A(rock, 0));
        });
        // The outline is drawn outside the clip, which would otherwise cut off its outer half.
        g.Stroke(body, Col.Ink(rock), Gfx.Line);
    }

    /// <summary>A station's truss: a lattice beam from x0 to x1 at height y, with a round hub where it crosses the middle.</summary>
    public static void Truss(Gfx g, float x0, float x1, float y, float hubX, SKColor metal)
    {
        var ink = Col.Ink(metal);
        const float half = 0.14f;
        // The ink lines are wider than the metal ones laid over them, which leaves a dark edge of
        // 0.0125 on both sides of each beam.
        g.Line2(x0, y + half, x1, y + half, ink, 0.07f);
        g.Line2(x0, y - half, x1, y - half, ink, 0.07f);
        g.Line2(x0, y + half, x1, y + half, metal, 0.045f);
        g.Line2(x0, y - half, x1, y - half, metal, 0.045f);
        for (float x = x0; x < x1; x += 0.28f)
        {
            g.Line2(x, y - half, x + 0.28f, y + half, Col.Dark(metal, 0.2f), 0.025f);
            g.Line2(x, y - half, x, y + half, Col.Dark(metal, 0.1f), 0.025f);
        }
        // The hub is painted after the lattice and hides the beams behind it. Its six windows sit
        // 0.22 from the centre, inside the ring at 0.38.
        using var hub = Shapes.Circle(hubX, y, 0.55f);
        g.Sphere(hub, Col.Light(metal, 0.1f));
        using var ring = Shapes.Circle(hubX, y, 0.38f);
        g.Stroke(ring, Col.Dark(metal, 0.3f), 0.04f);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            using var window = Shapes.Circle(hubX + MathF.Cos(a) * 0.22f, y + MathF.Sin(a) * 0.22f, 0.045f);
            g.Fill(window, Col.Hex("#FFE9A0"));
        }
    }

    /// <summary>A launch tower of red and white lattice standing on y = 0, with a gantry arm to the right.</summary>
    public static void Tower(Gfx g, float height)
    {
        var red = Col.Hex("#C8452F");
        var white = Col.Hex("#EDEDED");
        var ink = Col.Ink(red);
        // The tower is built from whole sections of 0.5, red first and then in turns, so a height
        // of 3.2 gives seven of them.
        for (float y = 0; y < height; y += 0.5f)
        {
            var c = ((int)(y / 0.5f)) % 2 == 0 ? red : white;
            g.Line2(-0.35f, y, -0.35f, y + 0.5f, ink, 0.08f);
            g.Line2(0.35f, y, 0.35f, y + 0.5f, ink, 0.08f);
            g.Line2(-0.35f, y, -0.35f, y + 0.5f, c, 0.055f);
            g.Line2(0.35f, y, 0.35f, y + 0.5f, c, 0.055f);
            g.Line2(-0.35f, y, 0.35f, y + 0.5f, Col.Dark(c, 0.2f), 0.03f);
            g.Line2(0.35f, y, -0.35f, y + 0.5f, Col.Dark(c, 0.2f), 0.03f);
        }
        // The arm sits at three quarters of the height and reaches 1.1 to the right. Spaceport
        // mirrors the canvas when the rocket stands on the left, so this side and length must
        // agree with its pad offset of 1.35.
        g.Line2(0.35f, height * 0.75f, 1.1f, height * 0.75f, ink, 0.09f);
        g.Line2(0.35f, height * 0.75f, 1.1f, height * 0.75f, white, 0.06f);
        using var light = Shapes.Circle(0, height + 0.08f, 0.08f);
        g.Glow(0, height + 0.08f, 0.3f, Col.Hex("#FF4040"), 0.6f);
        g.Fill(light, Col.Hex("#FF5A4A"));
    }
}
