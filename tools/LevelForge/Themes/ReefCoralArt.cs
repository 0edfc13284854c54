/*
 * Draws reef life as layered vector shapes through a Gfx, built around x = 0 and standing on y = 0
 * so that a caller can place the result wherever it likes. Later shapes paint over earlier ones,
 * so the order of calls inside a method decides what hides what. Surface texture is mostly drawn
 * oversized inside g.Clipped, which trims it to the outline. Methods that take a seed build their
 * own Rng from it, so equal arguments repeat the picture, and an added or moved random draw
 * changes what follows it. The methods keep no state between calls.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>What grows and lies on the reef (corals, sponges, anemones, clams, shells, weed), drawn standing on y = 0.</summary>
public static class ReefCoralArt
{
    /// <summary>Staghorn coral: branches forking up from y = 0.</summary>
    public static void Staghorn(Gfx g, SKColor colour, float height, ulong seed)
    {
        var rng = new Rng(seed);
        var ink = Col.Ink(colour);
        // Draws one segment and then calls itself from the segment's far end. Depth falls from 3
        // to 0, giving four generations, and each child is 0.6 to 0.8 times as long as its parent.
        // A full path therefore measures about 0.76 to 1.03 of height, since 0.35 * (1 + 0.8 +
        // 0.64 + 0.512) = 1.03.
        void Branch(float x, float y, float angle, float len, float width, int depth)
        {
            float x1 = x + MathF.Cos(angle) * len, y1 = y + MathF.Sin(angle) * len;
            using var seg = new SKPathBuilder();
            seg.MoveTo(x, y);
            seg.QuadTo(x + MathF.Cos(angle + 0.2f) * len * 0.5f, y + MathF.Sin(angle + 0.2f) * len * 0.5f, x1, y1);
            // The ink stroke goes first and is 0.03 wider, so 0.015 shows on each side once the
            // colour covers it. The thin light stroke goes last as a highlight.
            g.Stroke(seg, ink, width + 0.03f);
            g.Stroke(seg, colour, width);
            g.Stroke(seg, Col.A(Col.Light(colour, 0.35f), 0.6f), width * 0.3f);
            // The test comes after the strokes, so a segment shorter than 0.12 is still drawn and
            // gets a round tip, but has no children. Small corals stop forking early this way.
            if (depth == 0 || len < 0.12f)
            {
                using var tip = Shapes.Circle(x1, y1, width * 0.75f);
                g.Sphere(tip, Col.Light(colour, 0.3f), 0.012f);
                return;
            }
            int kids = rng.Chance(0.7) ? 2 : 3;
            for (int k = 0; k < kids; k++)
            {
                // Spreads the children evenly about the parent's direction. Two children get
                // factors -0.5 and 0.5, so they turn 0.175 to 0.3 radians to either side; three
                // get -1, 0 and 1, so the middle one goes straight on, though it still uses up a
                // random number.
                float a = angle + (k - (kids - 1) / 2f) * rng.Range(0.35f, 0.6f);
                Branch(x1, y1, a, len * rng.Range(0.6f, 0.8f), width * 0.78f, depth - 1);
            }
        }
        g.GroundShadow(0, 0.02f, height * 0.35f, 0.06f, 0.3f);
        Branch(0, 0, MathF.PI / 2 + rng.Range(-0.15f, 0.15f), height * 0.35f, 0.14f, 3);
    }

    /// <summary>A brain coral colony: a big dome with one or two smaller domes at its sides; lone, the bigger side dome is gone.</summary>
    public static void BrainCoral(Gfx g, SKColor colour, float w, ulong seed, bool lone)
    {
        var rng = new Rng(seed);
        // The seed's low bits choose the layout without touching rng. Seed 0 gives one side dome
        // on the right, 1 gives two with the bigger on the right, 2 gives one on the left, and 3
        // gives two with the bigger on the left.
        int sides = 1 + (int)(seed % 2);
        float side = seed % 4 < 2 ? 1 : -1;
        g.GroundShadow(0, 0.02f, w * 0.75f, 0.09f, 0.35f);
        void Dome(float cx, float dw, SKColor c)
        {
            using var dome = new SKPathBuilder();
            dome.MoveTo(cx - dw / 2, 0);
            // With both control points at 0.75 * dw the curve peaks at three quarters of that,
            // about 0.56 * dw, so a dome is a little taller than half its width.
            dome.CubicTo(cx - dw / 2, dw * 0.75f, cx + dw / 2, dw * 0.75f, cx + dw / 2, 0);
            dome.Close();
            using var path = dome.Detach();
            g.Sphere(path, c);
            g.Clipped(path, () =>
            {
                // Ten grooves climb from 0.05 * dw to about 0.57 * dw, which spans the whole dome.
                // They run straight across its full width, and the clip cuts away what lies
                // outside the curve.
                for (int i = 0; i < 10; i++)
                {
                    using var groove = new SKPathBuilder();
                    float y = dw * 0.05f + i * dw * 0.058f;
                    groove.MoveTo(cx - dw / 2, y);
                    // The wave step is a fixed 0.08, so a wide dome gets more wiggles, not longer
                    // ones. The last step may pass the right edge, where the clip trims it.
                    for (float x = cx - dw / 2; x < cx + dw / 2; x += 0.08f)
                        groove.QuadTo(x + 0.04f, y + rng.Range(-0.05f, 0.05f), x + 0.08f, y);
                    g.Stroke(groove, Col.A(Col.Ink(c), 0.55f), 0.022f);
                }
            });
        }
        if (!lone) Dome(side * w * 0.62f, w * 0.62f, Col.Mix(colour, Col.Light(colour, 0.2f), 0.5f));
        if (sides == 2) Dome(-side * w * 0.5f, w * 0.42f, Col.Dark(colour, 0.08f));
        // The main dome is drawn last so that it covers the inner edges of the side domes and the
        // colony reads as one mass.
        Dome(0, w, colour);
    }

    /// <summary>Table coral: flat plates on a stout stem; tiers plates stacked.</summary>
    public static void TableCoral(Gfx g, SKColor colour, float w, int tiers)
    {
        g.GroundShadow(0, 0.02f, w * 0.3f, 0.06f, 0.35f);
        // The stem has to end at a plate: one tier sits at 0.55, and the second at 0.55 + 0.4 =
        // 0.95. Change this together with the plate heights in the loop.
        float top = tiers == 1 ? 0.55f : 0.95f;
        using var stem = Shapes.Poly(-0.1f, 0, 0.1f, 0, 0.07f, top, -0.07f, top);
        g.Body(stem, Col.Dark(colour, 0.2f), 0.2f, 0.2f);
        for (int t = 0; t < tiers; t++)
        {
            // Each tier is 0.4 higher and loses 0.32 of the full width, so w = 2 gives plates 2
            // and 1.36 wide.
            float y = 0.55f + t * 0.4f, pw = w * (1 - t * 0.32f);
            using var under = Shapes.Ellipse(0, y - 0.04f, pw / 2, 0.1f);
            g.Fill(under, Col.Dark(colour, 0.35f));
            using var plate = Shapes.Ellipse(0, y + 0.02f, pw / 2, 0.12f);
            g.Body(plate, colour, 0.35f, 0.2f);
            g.Clipped(plate, () =>
            {
                for (int i = 0; i < 9; i++)
                {
                    // Puts a polyp in the middle of each ninth of the plate, with odd ones 0.03
                    // higher so that they form two staggered rows.
                    float x = -pw / 2 + (i + 0.5f) * pw / 9;
                    using var polyp = Shapes.Circle(x, y + 0.05f + (i % 2) * 0.03f, 0.025f);
                    g.Fill(polyp, Col.A(Col.Light(colour, 0.5f), 0.9f));
                }
            });
        }
    }

    /// <summary>A sea fan: a lattice of fine branches spread like a hand from a short stalk.</summary>
    public static void SeaFan(Gfx g, SKColor colour, float size, ulong seed)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, size * 0.25f, 0.05f, 0.3f);
        var ink = Col.Ink(colour);
        var tips = new List<SKPoint>();
        for (int i = 0; i < 11; i++)
        {
            // Spreads eleven tips evenly from 0.15 to 0.85 of a half turn, about 27 to 153
            // degrees, with a small jitter. They must stay in angle order because the outline is
            // threaded through them.
            float a = MathF.PI * (0.15f + 0.7f * i / 10) + rng.Range(-0.05f, 0.05f);
            float r = size * rng.Range(0.85f, 1.05f);
            tips.Add(new SKPoint(MathF.Cos(a) * r * 0.85f, size * 0.15f + MathF.Sin(a) * r));
        }
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, size * 0.1f);
        // The path already stands at the stalk, so the smooth curve is told not to start with a
        // move of its own. Closing the path then brings it back to the stalk.
        Shapes.SmoothInto(outline, tips, closed: false, moveFirst: false);
        outline.Close();
        using var fan = outline.Detach();
        g.Fill(fan, Col.A(Col.Dark(colour, 0.15f), 0.75f));
        g.Clipped(fan, () =>
        {
            foreach (var t in tips)
            {
                using var rib = new SKPathBuilder();
                rib.MoveTo(0, size * 0.1f);
                // Ribs aim a tenth beyond their tips so that they reach the rim everywhere; the
                // clip cuts off the surplus.
                rib.QuadTo(t.X * 0.4f, t.Y * 0.55f, t.X * 1.1f, t.Y * 1.1f);
                g.Stroke(rib, colour, 0.045f);
            }
            for (int ring = 1; ring < 7; ring++)
            {
                using var arc = Shapes.Arc(0, size * 0.1f, size * ring * 0.16f, size * ring * 0.16f, 15, 150);
                g.Stroke(arc, Col.Light(colour, 0.1f), 0.025f);
            }
        });
        // The rim is stroked outside the clip, so it keeps its full width and covers the cut ends
        // of ribs and rings. The stalk follows, hiding the point at 0.1 * size where the ribs
        // meet.
        g.Stroke(fan, ink, Gfx.Line);
        g.Line2(0, 0, 0, size * 0.18f, Col.Dark(colour, 0.3f), 0.08f);
    }

    /// <summary>Tube sponges: thick hollow tubes of different heights; short, the tallest tube is gone.</summary>
    public static void TubeSponge(Gfx g, SKColor colour, ulong seed, bool cut)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, 0.45f, 0.06f, 0.3f);
        int n = 3 + (int)(seed % 2);
        // ToArray makes the height draws happen here, once, ahead of the draw for the tallest
        // tube, and gives an array that can be changed below.
        var heights = Enumerable.Range(0, n).Select(_ => rng.Range(0.45f, 0.8f)).ToArray();
        int tallest = rng.Int(0, n);
        // The other heights stay within 0.45 to 0.8, so 1.05 makes this tube the tallest whatever
        // was drawn.
        heights[tallest] = 1.05f;
        for (int i = 0; i < n; i++)
        {
            // Nothing in this loop draws from rng, and positions depend on i, so leaving out the
            // tallest tube opens a gap while the others keep their place, height and shade.
            if (cut && i == tallest) continue;
            // Centres the row on x = 0 and tilts the tubes outward. Three tubes stand at -0.22, 0
            // and 0.22, and the outer tops lean a further 0.066 away; four stand at -0.33, -0.11,
            // 0.11 and 0.33.
            float x = (i - (n - 1) / 2f) * 0.22f, h = heights[i], lean = x * 0.3f;
            using var tube = Shapes.Poly(x - 0.09f, 0, x + 0.09f, 0, x + lean + 0.11f, h, x + lean - 0.11f, h);
            var c = Col.Mix(colour, Col.Light(colour, 0.25f), i / (float)n);
            g.Body(tube, c, 0.3f, 0.3f, 0.018f);
            using var mouth = Shapes.Ellipse(x + lean, h, 0.11f, 0.04f);
            g.Fill(mouth, Col.Dark(colour, 0.5f));
            g.Stroke(mouth, Col.Ink(colour), 0.014f);
        }
    }

    /// <summary>A barrel sponge: a wide vase with ridged sides.</summary>
    public static void BarrelSponge(Gfx g, SKColor colour, float w, float h)
    {
        g.GroundShadow(0, 0.02f, w * 0.5f, 0.07f, 0.35f);
        using var b = new SKPathBuilder();
        b.MoveTo(-w * 0.3f, 0);
        b.CubicTo(-w * 0.55f, h * 0.4f, -w * 0.5f, h * 0.8f, -w * 0.45f, h);
        b.LineTo(w * 0.45f, h);
        b.CubicTo(w * 0.5f, h * 0.8f, w * 0.55f, h * 0.4f, w * 0.3f, 0);
        b.Close();
        using var vase = b.Detach();
        g.Body(vase, colour, 0.3f, 0.3f);
        g.Clipped(vase, () =>
        {
            for (int i = 1; i < 6; i++)
            {
                // The ridges are wider than the vase, so the clip ends them exactly on its curved
                // sides.
                using var ridge = Shapes.Arc(0, h * i / 6f, w * 0.55f, 0.06f, 180, 180);
                g.Stroke(ridge, Col.A(Col.Ink(colour), 0.45f), 0.02f);
            }
        });
        // The half width of 0.45 * w equals that of the vase's top edge, so the mouth closes the
        // rim without a step. Change both together.
        using var mouth = Shapes.Ellipse(0, h, w * 0.45f, 0.09f);
        g.Body(mouth, Col.Dark(colour, 0.45f), 0.1f, 0.2f, 0.016f);
    }

    /// <summary>An anemone on its column; closed, it has pulled its tentacles into a ball. A clownfish may live in it.</summary>
    public static void Anemone(Gfx g, SKColor colour, ulong seed, bool closed, bool clownfish)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, 0.42f, 0.06f, 0.3f);
        using var column = Shapes.Poly(-0.2f, 0, 0.2f, 0, 0.17f, 0.34f, -0.17f, 0.34f);
        g.Body(column, Col.Dark(colour, 0.25f), 0.2f, 0.2f);
        if (closed)
        {
            using var ball = Shapes.Ellipse(0, 0.45f, 0.26f, 0.22f);
            g.Sphere(ball, Col.Light(colour, 0.1f));
            for (int i = 0; i < 5; i++)
            {
                using var fold = Shapes.Arc(0, 0.45f, 0.06f + i * 0.04f, 0.16f, 250, 40);
                g.Stroke(fold, Col.A(Col.Ink(colour), 0.4f), 0.016f);
            }
            // The closed form ends here, before any tentacle is drawn, so clownfish has no effect
            // when closed is set.
            return;
        }
        var tentacle = Col.Light(colour, 0.2f);
        for (int i = 0; i < 17; i++)
        {
            // Seventeen tentacles fan out from 0.08 to 0.92 of a half turn, about 14 to 166
            // degrees. They start at y = 0.3, just below the column's top at 0.34, so their roots
            // overlap it.
            float a = MathF.PI * (0.08f + 0.84f * i / 16);
            float len = rng.Range(0.38f, 0.55f), sway = rng.Range(-0.12f, 0.12f);
            using var t = new SKPathBuilder();
            t.MoveTo(MathF.Cos(a) * 0.15f, 0.3f);
            // Sway moves the bend once and the end twice, so a tentacle curves over instead of
            // shifting as a whole. The tip circle repeats the end point's formula and has to
            // change with it.
            t.QuadTo(MathF.Cos(a) * len * 0.8f + sway, 0.3f + MathF.Sin(a) * len * 0.5f, MathF.Cos(a) * len + sway * 2, 0.3f + MathF.Sin(a) * len);
            g.Stroke(t, Col.Ink(colour), 0.08f);
            g.Stroke(t, tentacle, 0.06f);
            using var tip = Shapes.Circle(MathF.Cos(a) * len + sway * 2, 0.3f + MathF.Sin(a) * len, 0.04f);
            g.Fill(tip, Col.Light(colour, 0.6f));
        }
        // The fish comes last and so swims in front of the tentacles, at 0.55 of its normal size.
        if (clownfish) g.At(0.05f, 0.58f, () => ReefArt.Fish(g, Col.Hex("#FF7F11"), Col.Hex("#1E1E24"), ReefArt.FishShape.Oval, ReefArt.FishPattern.Bands), 0.55f);
    }

    /// <summary>A giant clam on y = 0; open, its bright mantle shows between the wavy shells.</summary>
    public static void Clam(Gfx g, SKColor mantle, bool shut)
    {
        var shell = Col.Hex("#E9DFC8");
        g.GroundShadow(0, 0.02f, 0.55f, 0.07f, 0.35f);
        // Builds a half shell whose upper edge follows a parabola from bottom at both ends to top
        // in the middle. With top 0.72 and bottom 0.1, step i = 2 has x = -0.183 and arch = 8/9,
        // which gives y = 0.65. The raised control points turn each step into a scallop. The
        // caller owns the returned path and must dispose it.
        SKPath Valve(float top, float bottom)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(-0.55f, bottom);
            for (int i = 0; i <= 6; i++)
            {
                float x = -0.55f + i * (1.1f / 6);
                float arch = 1 - MathF.Pow((x / 0.55f), 2);
                b.QuadTo(x - 0.09f, top * arch + bottom * (1 - arch) + 0.1f, x, top * arch + bottom * (1 - arch));
            }
            b.LineTo(0.55f, bottom);
            b.Close();
            return b.Detach();
        }
        using var back = Valve(0.72f, 0.1f);
        g.Body(back, Col.Dark(shell, 0.08f), 0.25f, 0.25f);
        if (!shut)
        {
            using var flesh = Shapes.Ellipse(0, 0.42f, 0.52f, 0.24f);
            g.Body(flesh, mantle, 0.4f, 0.25f);
            g.Clipped(flesh, () =>
            {
                for (int i = 0; i < 14; i++)
                {
                    using var spot = Shapes.Circle(-0.42f + i * 0.065f, 0.44f + (i % 3 - 1) * 0.08f, 0.032f);
                    g.Fill(spot, Col.A(Col.Light(mantle, 0.6f), 0.9f));
                }
            });
            using var siphon = Shapes.Ellipse(0, 0.48f, 0.07f, 0.045f);
            g.Fill(siphon, Col.Dark(mantle, 0.5f));
        }
        // The front valve is painted over the mantle. Shut, it rises to 0.62 and leaves a rim of
        // the back valve showing; open, it stops at 0.26, below the middle of the flesh at 0.42.
        using var front = shut ? Valve(0.62f, 0.02f) : Valve(0.26f, 0.02f);
        g.Body(front, shell, 0.3f, 0.25f);
        g.Clipped(front, () =>
        {
            for (int i = -3; i <= 3; i++) g.Line2(i * 0.04f, 0.02f, i * 0.16f, 0.7f, Col.A(Col.Ink(shell), 0.35f), 0.018f);
        });
    }

    /// <summary>
    /// Draws a five-armed star centred at y = 0.38. Its arms are 0.36 long, so at any rotation the
    /// star stays at least 0.02 above y = 0. The rotation is in radians, as it goes straight into
    /// MathF.Cos.
    /// </summary>
    public static void Starfish(Gfx g, SKColor colour, float rotation)
    {
        g.At(0, 0.38f, () =>
        {
            using var star = Shapes.Star(0, 0, 0.36f, 0.15f, 5, rotation);
            g.Shadow(star, 0.03f, -0.04f, 0.04f, 0.3f);
            g.Body(star, colour, 0.35f, 0.25f);
            for (int i = 0; i < 5; i++)
            {
                // Follows the star's arms: with rotation 0 the first row of dots points straight
                // up and the rest are 72 degrees apart. The dots sit at 0.085, 0.17 and 0.255
                // along an arm.
                float a = rotation + MathF.PI / 2 + i * MathF.Tau / 5;
                for (int k = 1; k <= 3; k++)
                {
                    using var dot = Shapes.Circle(MathF.Cos(a) * k * 0.085f, MathF.Sin(a) * k * 0.085f, 0.022f);
                    g.Fill(dot, Col.Light(colour, 0.55f));
                }
            }
        });
    }

    /// <summary>A scallop shell on y = 0.</summary>
    public static void Scallop(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.01f, 0.26f, 0.04f, 0.3f);
        using var fan = new SKPathBuilder();
        fan.MoveTo(-0.06f, 0.02f);
        fan.CubicTo(-0.4f, 0.12f, -0.3f, 0.46f, 0, 0.46f);
        fan.CubicTo(0.3f, 0.46f, 0.4f, 0.12f, 0.06f, 0.02f);
        fan.Close();
        g.Body(fan, colour, 0.35f, 0.25f);
        for (int i = 0; i < 7; i++)
        {
            // Seven ribs fan from 36 to 144 degrees, and the middle one stands upright, ending at
            // 0.44 just under the shell's top at 0.46.
            float a = MathF.PI * (0.2f + 0.6f * i / 6);
            g.Line2(0, 0.04f, MathF.Cos(a) * 0.4f, 0.04f + MathF.Sin(a) * 0.4f, Col.A(Col.Ink(colour), 0.45f), 0.014f);
        }
        // Drawn after the ribs so that it covers the point at y = 0.04 where they all start.
        using var hinge = Shapes.Poly(-0.1f, 0, 0.1f, 0, 0.06f, 0.07f, -0.06f, 0.07f);
        g.Body(hinge, Col.Dark(colour, 0.1f), outline: 0.012f);
    }

    /// <summary>A spiral conch lying on y = 0, opening to the right.</summary>
    public static void Conch(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.04f, 0.3f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.36f, 0.16f);
        body.CubicTo(-0.2f, 0.42f, 0.2f, 0.38f, 0.34f, 0.2f);
        body.CubicTo(0.4f, 0.08f, 0.2f, 0.0f, 0, 0.02f);
        body.CubicTo(-0.2f, 0.04f, -0.3f, 0.08f, -0.36f, 0.16f);
        body.Close();
        g.Body(body, colour, 0.35f, 0.25f);
        for (int i = 0; i < 4; i++)
        {
            using var whorl = Shapes.Arc(-0.2f + i * 0.11f, 0.2f, 0.08f, 0.12f, 60, 160);
            g.Stroke(whorl, Col.A(Col.Ink(colour), 0.5f), 0.016f);
        }
        for (int i = 0; i < 3; i++)
        {
            // The three spikes are centred at -0.18, -0.04 and 0.10, with bases near the shell's
            // upper edge.
            using var spike = Shapes.Poly(-0.22f + i * 0.14f, 0.33f, -0.18f + i * 0.14f, 0.44f, -0.14f + i * 0.14f, 0.33f);
            g.Body(spike, colour, 0.3f, 0.2f, 0.012f);
        }
        using var lip = Shapes.Ellipse(0.22f, 0.14f, 0.11f, 0.09f);
        g.Body(lip, Col.Hex("#F7B7A3"), 0.3f, 0.2f, 0.012f);
    }

    public static void Urchin(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.01f, 0.28f, 0.04f, 0.3f);
        for (int i = 0; i < 28; i++)
        {
            float a = MathF.PI * (0.02f + 0.96f * i / 27);
            // Spines start inside the ball's outline, which is drawn after them and hides their
            // roots. Their angles stay just short of level at both sides, so none points downward.
            g.Line2(MathF.Cos(a) * 0.12f, 0.15f + MathF.Sin(a) * 0.1f, MathF.Cos(a) * 0.4f, 0.15f + MathF.Sin(a) * 0.38f, Col.Dark(colour, 0.25f), 0.022f);
        }
        using var ball = Shapes.Ellipse(0, 0.15f, 0.2f, 0.15f);
        g.Sphere(ball, colour);
    }

    /// <summary>A clump of sea grass blades bending with the current.</summary>
    public static void SeaGrass(Gfx g, SKColor colour, float height, float bend, ulong seed)
    {
        var rng = new Rng(seed);
        int blades = rng.Int(6, 10);
        for (int i = 0; i < blades; i++)
        {
            // Blades stand 0.07 apart and are 0.07 wide at the foot, so the clump has no gaps at
            // the ground.
            float x0 = (i - (blades - 1) / 2f) * 0.07f, h = height * rng.Range(0.6f, 1f);
            // The lean grows with the blade's height: bend 0.3 on a blade 1 high moves the tip by
            // 0.18 to 0.33, plus a jitter of up to 0.1 either way.
            float tip = x0 + bend * h * rng.Range(0.6f, 1.1f) + rng.Range(-0.1f, 0.1f);
            using var blade = new SKPathBuilder();
            blade.MoveTo(x0 - 0.035f, 0);
            blade.CubicTo(x0 - 0.03f, h * 0.5f, tip - 0.05f, h * 0.8f, tip, h);
            blade.CubicTo(tip + 0.02f, h * 0.8f, x0 + 0.04f, h * 0.5f, x0 + 0.035f, 0);
            blade.Close();
            g.Body(blade, Col.Mix(Col.Dark(colour, 0.15f), Col.Light(colour, 0.15f), rng.Range(0, 1)), 0.2f, 0.2f, 0.014f);
        }
    }

    /// <summary>Kelp strands swaying up from y = 0; with floats, round gas bladders hang along them.</summary>
    public static void Kelp(Gfx g, SKColor colour, float height, float sway, ulong seed, bool floats = false)
    {
        var rng = new Rng(seed);
        int strands = rng.Int(2, 4);
        for (int i = 0; i < strands; i++)
        {
            float x0 = (i - (strands - 1) / 2f) * 0.22f, h = height * rng.Range(0.7f, 1f), phase = rng.Range(0, MathF.Tau);
            var left = new List<SKPoint>();
            var right = new List<SKPoint>();
            for (int k = 0; k <= 12; k++)
            {
                float t = k / 12f;
                // Both the wave and the sway are scaled by t, so the foot stays at x0 and movement
                // grows toward the top. The sway uses t squared, which bends the strand instead of
                // slanting it.
                float x = x0 + MathF.Sin(t * 5 + phase) * 0.12f * t + sway * t * t;
                float w = 0.1f * (1 - t * 0.6f) + 0.025f;
                left.Add(new SKPoint(x - w, t * h));
                right.Add(new SKPoint(x + w, t * h));
            }
            // Reversing the right side lets the outline run up the left edge and back down the
            // right one. Without it the outline would cross itself.
            right.Reverse();
            using var strand = Shapes.Smooth([.. left, .. right], true, 0.7f);
            g.Body(strand, Col.Mix(colour, Col.Light(colour, 0.2f), i / (float)strands), 0.2f, 0.2f, 0.016f);
            g.Clipped(strand, () =>
            {
                for (int k = 1; k < 12; k += 2)
                {
                    var p = left[k];
                    g.Line2(p.X, p.Y, p.X + 0.1f, p.Y + 0.06f, Col.A(Col.Light(colour, 0.5f), 0.5f), 0.015f);
                }
            });
            if (!floats) continue;
            for (int k = 3; k <= 11; k += 2)
            {
                // The right side is now stored top first, so 12 - k finds the point level with
                // step k: k = 3 reads index 9. The bladders use no random numbers, so turning
                // floats on leaves the strands as they were.
                var p = right[12 - k];
                using var bladder = Shapes.Circle(p.X + 0.07f, p.Y, 0.1f);
                g.Sphere(bladder, Col.Hex("#C9A227"), 0.016f);
            }
        }
    }
}
