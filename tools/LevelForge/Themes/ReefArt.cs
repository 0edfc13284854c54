/*
 * Draws reef animals as stacks of vector shapes, painted back to front on the Gfx passed in, in
 * small local units with y pointing up. Paint order does much of the work: tails, limbs and
 * feelers generally go down first so that the body covers their roots, then come markings clipped
 * to the body outline, then eyes and mouths on top. The methods are independent of one another and
 * keep no state; they share only the Pupil colour and the Eye helper. Placing and scaling an
 * animal is left to the transform already on the canvas. Skia paths are held in using variables,
 * so they are released when their scope ends.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The reef's animals. Swimmers are centred and face right; animals on the floor stand on y = 0.</summary>
public static class ReefArt
{
    /// <summary>
    /// Oval has no case of its own in Fish: it takes the fallback length 0.48 and height 0.23, and
    /// so would any value added here without a matching case.
    /// </summary>
    public enum FishShape { Oval, Tall, Long, Round }

    /// <summary>
    /// Plain matches neither pattern branch in Fish, so only the belly tint is laid over the body.
    /// OtherPattern turns Plain and Spots into Bands, and Bands into Spots, so its result differs
    /// from its input and is never Plain.
    /// </summary>
    public enum FishPattern { Plain, Bands, Spots }

    /// <summary>The pattern a fish shows when its pattern is the difference.</summary>
    public static FishPattern OtherPattern(FishPattern p) => p == FishPattern.Bands ? FishPattern.Spots : FishPattern.Bands;

    /// <summary>
    /// Shared by Eye and by the animals that draw their own simpler eyes, so changing it alters
    /// both kinds.
    /// </summary>
    private static readonly SKColor Pupil = new(20, 20, 30);

    /// <summary>
    /// Nearly all coordinates are multiples of len and hgt, which lets one set of curves serve all
    /// four shapes. The fixed offsets, such as the 0.18 of tail behind the body, do not scale with
    /// the fish.
    /// </summary>
    public static void Fish(Gfx g, SKColor body, SKColor fins, FishShape shape, FishPattern pattern)
    {
        // The nose sits at x = len and the body ends at -0.8 * len, so an oval fish runs from 0.48
        // back to -0.384, with the tail fin reaching on to -0.66.
        float len = shape == FishShape.Long ? 0.62f : shape == FishShape.Round ? 0.42f : 0.48f;
        // This is the half height. The body curve's control points lie at about 1.33 times it
        // because a cubic rises only three quarters of the way to them: 0.75 * 1.325 gives a peak
        // of about 0.99 * hgt.
        float hgt = shape switch { FishShape.Tall => 0.34f, FishShape.Long => 0.15f, FishShape.Round => 0.3f, _ => 0.23f };
        // The tail's root at -0.75 * len lies in front of the body's rear end at -0.8 * len, so
        // the body painted later hides the join.
        using var tail = Shapes.Poly(-len * 0.75f, 0, -len - 0.18f, hgt * 0.75f + 0.05f, -len - 0.1f, 0, -len - 0.18f, -hgt * 0.75f - 0.05f);
        g.Body(tail, fins, 0.25f, 0.2f, 0.016f);
        // A tall fish gets two long fins swept back, mirrored above and below, while the other
        // shapes get a single low dorsal fin. Both kinds start inside the body, at 0.8 to 0.9 of
        // its half height, and so must be drawn before it.
        if (shape == FishShape.Tall)
        {
            using var top = Shapes.Poly(-len * 0.2f, hgt * 0.8f, -len * 0.55f, hgt * 2.1f, len * 0.15f, hgt * 0.9f);
            g.Body(top, fins, 0.25f, 0.2f, 0.016f);
            using var bottom = Shapes.Poly(-len * 0.2f, -hgt * 0.8f, -len * 0.55f, -hgt * 2.1f, len * 0.15f, -hgt * 0.9f);
            g.Body(bottom, fins, 0.25f, 0.2f, 0.016f);
        }
        else
        {
            using var dorsal = Shapes.Poly(-len * 0.45f, hgt * 0.8f, -len * 0.1f, hgt * 1.55f, len * 0.25f, hgt * 0.85f);
            g.Body(dorsal, fins, 0.25f, 0.2f, 0.016f);
        }
        using var b = new SKPathBuilder();
        b.MoveTo(len, 0);
        b.CubicTo(len * 0.8f, hgt * 1.35f, -len * 0.7f, hgt * 1.3f, -len * 0.8f, 0);
        b.CubicTo(-len * 0.7f, -hgt * 1.3f, len * 0.8f, -hgt * 1.35f, len, 0);
        b.Close();
        using var path = b.Detach();
        g.Body(path, body, 0.35f, 0.25f);
        var ink = Col.Ink(body);
        // The clip lets the markings be larger than the fish: whatever falls outside the body
        // outline is cut away, so they need no fitting to each shape.
        g.Clipped(path, () =>
        {
            if (pattern == FishPattern.Bands)
            {
                for (int i = 0; i < 3; i++)
                {
                    // Band centres fall at 0.42, -0.13 and -0.68 of len. For an oval fish that is
                    // about 0.20, -0.06 and -0.33.
                    float x = len * 0.42f - i * len * 0.55f;
                    // At 1.4 times the half height the ellipse overshoots the body, so the clip
                    // removes its rounded ends and leaves a stripe running from edge to edge.
                    using var band = Shapes.Ellipse(x, 0, len * 0.17f, hgt * 1.4f);
                    g.Fill(band, Col.Hex("#FBFBF5"));
                    g.Stroke(band, ink, 0.02f);
                }
            }
            else if (pattern == FishPattern.Spots)
            {
                // Scattered round spots, bigger towards the middle.
                float[] us = [-0.55f, -0.3f, -0.05f, 0.2f, -0.42f, -0.15f, 0.1f, 0.38f], vs = [0.3f, 0.55f, 0.25f, 0.5f, -0.3f, -0.05f, -0.45f, 0.05f];
                // us and vs are read in parallel as fractions of len and hgt, so they must stay
                // the same length.
                for (int i = 0; i < us.Length; i++)
                {
                    // The radius follows the index, not the position: i % 3 cycles it through
                    // 0.24, 0.32 and 0.40 of hgt, which is about 0.055, 0.074 and 0.092 on an oval
                    // fish.
                    using var spot = Shapes.Circle(us[i] * len, vs[i] * hgt, hgt * (0.24f + 0.08f * (i % 3)));
                    g.Fill(spot, Col.Dark(body, 0.5f));
                    g.Stroke(spot, Col.A(Col.Light(body, 0.4f), 0.8f), 0.012f);
                }
            }
            using var belly = Shapes.Ellipse(0, -hgt * 0.75f, len * 0.8f, hgt * 0.4f);
            g.Fill(belly, Col.A(Col.Light(body, 0.5f), 0.35f));
        });
        // The fin, eye and mouth come after the clipped block, so they lie over the pattern and
        // are not cut at the body's edge.
        using var pectoral = Shapes.Leaf(len * 0.2f, -hgt * 0.1f, len * 0.35f, hgt * 0.22f, MathF.PI * 1.15f);
        g.Body(pectoral, Col.Light(fins, 0.1f), 0.25f, 0.2f, 0.012f);
        Eye(g, len * 0.58f, hgt * 0.25f, 0.055f, ink);
        using var mouth = Shapes.Arc(len * 0.93f, -hgt * 0.15f, 0.05f, 0.03f, 150, 80);
        g.Stroke(mouth, ink, 0.012f);
    }

    /// <summary>
    /// The caller passes its own ink so that the eye's rim matches the animal's outline. Everything
    /// is in proportion to r except the 0.01 rim, which weighs more on small eyes.
    /// </summary>
    private static void Eye(Gfx g, float x, float y, float r, SKColor ink)
    {
        using var eye = Shapes.Circle(x, y, r);
        g.Fill(eye, SKColors.White);
        g.Stroke(eye, ink, 0.01f);
        // The pupil is shifted towards +x, the way the animals face. Its far edge reaches 0.1r +
        // 0.55r = 0.65r, so it stays within the white.
        using var pupil = Shapes.Circle(x + r * 0.1f, y, r * 0.55f);
        g.Fill(pupil, Pupil);
        g.Gloss(x - r * 0.15f, y + r * 0.3f, r * 0.2f, r * 0.2f, 0.9f);
    }

    /// <summary>A pufferfish, centred; puffed, it is a spiny ball with tiny fins.</summary>
    public static void Puffer(Gfx g, SKColor body, bool puffed)
    {
        var ink = Col.Ink(body);
        // Puffing up mainly raises the height, from 0.24 to 0.4, which turns a flat oval into a
        // near circle. The tail, belly, spots, eye and mouth are placed from rx and ry and move
        // with it.
        float rx = puffed ? 0.42f : 0.36f, ry = puffed ? 0.4f : 0.24f;
        using var tail = Shapes.Poly(-rx * 0.8f, 0, -rx - 0.18f, 0.14f, -rx - 0.12f, 0, -rx - 0.18f, -0.14f);
        g.Body(tail, Col.Dark(body, 0.1f), 0.25f, 0.2f, 0.016f);
        using var ball = Shapes.Ellipse(0, 0, rx, ry);
        if (puffed)
        {
            // The spines are drawn before the ball and start at 0.9 of its radii, so the ball
            // covers their inner ends. The spine at angle 0 runs from x = 0.378 to 0.52, of which
            // 0.1 shows.
            for (int i = 0; i < 22; i++)
            {
                float a = i * MathF.Tau / 22;
                g.Line2(MathF.Cos(a) * rx * 0.9f, MathF.Sin(a) * ry * 0.9f, MathF.Cos(a) * (rx + 0.1f), MathF.Sin(a) * (ry + 0.1f), ink, 0.025f);
            }
        }
        g.Sphere(ball, body);
        g.Clipped(ball, () =>
        {
            using var belly = Shapes.Ellipse(0.04f, -ry * 0.6f, rx * 0.8f, ry * 0.5f);
            g.Fill(belly, Col.A(Col.Hex("#FFF8E6"), 0.85f));
            for (int i = 0; i < 8; i++)
            {
                // Lays out two rows of four: i % 4 picks the column and the integer division i / 4
                // the row. Unpuffed, i = 5 is column 1 of row 1, at x = -0.18 + 0.108 = -0.072 and
                // y = 0.24 * 0.5 = 0.12.
                using var spot = Shapes.Circle(-rx * 0.5f + (i % 4) * rx * 0.3f, ry * (0.2f + (i / 4) * 0.3f), 0.025f);
                g.Fill(spot, Col.Dark(body, 0.45f));
            }
        });
        using var fin = Shapes.Leaf(0.05f, 0, 0.16f, 0.06f, MathF.PI * 1.2f);
        g.Body(fin, Col.Light(body, 0.15f), 0.2f, 0.2f, 0.012f);
        Eye(g, rx * 0.55f, ry * 0.35f, 0.07f, ink);
        using var mouth = Shapes.Circle(rx * 0.98f, -0.03f, 0.025f);
        g.Fill(mouth, Col.Dark(body, 0.5f));
    }

    /// <summary>A sea turtle, centred, facing right; patterned, its shell plates are picked out in a light colour.</summary>
    public static void Turtle(Gfx g, SKColor shell, bool patterned)
    {
        var skin = Col.Hex("#8DB36B");
        // Each tuple is a position and an angle in radians, one flipper per corner: -0.6 points
        // right and down, 2.7 left and up. Flippers and head precede the shell, which overlaps
        // them; the head's back edge at 0.29 lies under the shell's front at 0.36.
        foreach (var (x, y, a) in new[] { (0.22f, -0.08f, -0.6f), (-0.22f, -0.08f, -2.4f), (0.2f, 0.12f, 0.5f), (-0.24f, 0.1f, 2.7f) })
        {
            using var flipper = Shapes.Leaf(x, y, 0.32f, 0.09f, a);
            g.Body(flipper, skin, 0.25f, 0.2f, 0.016f);
        }
        using var head = Shapes.Ellipse(0.42f, 0.04f, 0.13f, 0.095f);
        g.Body(head, skin, 0.25f, 0.2f);
        using var eye = Shapes.Circle(0.47f, 0.07f, 0.022f);
        g.Fill(eye, Pupil);
        using var body = Shapes.Ellipse(0, 0.02f, 0.36f, 0.21f);
        g.Sphere(body, shell);
        g.Clipped(body, () =>
        {
            // Five big plates down the back and a ring of small ones round the rim.
            var plates = new (float X, float Y, float R)[] { (-0.2f, 0.05f, 0.11f), (0, 0.08f, 0.12f), (0.2f, 0.05f, 0.11f), (-0.11f, -0.12f, 0.1f), (0.11f, -0.12f, 0.1f) };
            foreach (var (x, y, r) in plates)
            {
                // Builds a hexagon from six points 60 degrees apart, with the vertical radius cut
                // to 0.8 to flatten it. The first corner of the plate at (0.2, 0.05) is (0.31,
                // 0.05).
                using var plate = Shapes.Poly(Enumerable.Range(0, 6).Select(i => new SKPoint(x + MathF.Cos(i * MathF.PI / 3) * r, y + MathF.Sin(i * MathF.PI / 3) * r * 0.8f)).ToList());
                // Only the fill depends on the flag. The plate outlines are drawn either way, so a
                // patterned and an unpatterned turtle share the same lines.
                if (patterned) g.Fill(plate, Col.Light(shell, 0.6f));
                g.Stroke(plate, Col.A(Col.Ink(shell), 0.7f), 0.02f);
            }
        });
    }

    /// <summary>A manta ray seen from above, gliding up and to the right; marked, its back carries two white chevrons.</summary>
    public static void Manta(Gfx g, SKColor colour, bool marked)
    {
        // The manta is described nose up, and this turns it clockwise, carrying the nose from (0,
        // 0.42) to about (0.16, 0.39). The method does not undo the rotation, so whatever is drawn
        // next under the same transform is turned as well.
        g.Canvas.RotateRadians(-0.38f);
        using var tail = Shapes.Line(0, -0.4f, 0.04f, -1.05f);
        g.Stroke(tail, Col.Dark(colour, 0.3f), 0.035f);
        using var b = new SKPathBuilder();
        // Runs from the nose round the left wing to the tail and back along the right. The right
        // half repeats the left's points in reverse order with x negated, so a change on one side
        // needs its mirror on the other.
        b.MoveTo(0, 0.42f);
        b.CubicTo(-0.35f, 0.46f, -0.8f, 0.32f, -1.12f, 0.02f);
        b.CubicTo(-0.72f, -0.06f, -0.36f, -0.24f, -0.13f, -0.42f);
        b.LineTo(0.13f, -0.42f);
        b.CubicTo(0.36f, -0.24f, 0.72f, -0.06f, 1.12f, 0.02f);
        b.CubicTo(0.8f, 0.32f, 0.35f, 0.46f, 0, 0.42f);
        b.Close();
        using var wings = b.Detach();
        g.Shadow(wings, 0.06f, -0.12f, 0.1f, 0.25f);
        g.Body(wings, colour, 0.3f, 0.3f);
        g.Clipped(wings, () =>
        {
            if (marked)
            {
                foreach (float s in new[] { -1f, 1f })
                {
                    using var chevron = Shapes.Poly(s * 0.1f, 0.34f, s * 0.72f, 0.18f, s * 0.58f, -0.08f, s * 0.14f, 0.04f);
                    g.Fill(chevron, Col.Hex("#F4F6F8"));
                }
            }
            using var ridge = Shapes.Ellipse(0, 0.02f, 0.16f, 0.4f);
            g.Fill(ridge, Col.A(Col.Light(colour, 0.3f), 0.4f));
            // This strip covers the rear of the wings from y = -0.5 to -0.2. Both gradient ends
            // use the same colour and differ only in alpha, 0 at the top and 0.5 at the bottom, so
            // the light edge fades in without a seam.
            using var edge = Shapes.Rect(-1.2f, -0.5f, 2.4f, 0.3f);
            g.Vertical(edge, -0.2f, -0.5f, Col.A(Col.Light(colour, 0.5f), 0), Col.A(Col.Light(colour, 0.5f), 0.5f));
        });
        foreach (float s in new[] { -1f, 1f })
        {
            using var horn = new SKPathBuilder();
            horn.MoveTo(s * 0.06f, 0.42f);
            horn.CubicTo(s * 0.12f, 0.56f, s * 0.2f, 0.6f, s * 0.16f, 0.68f);
            horn.CubicTo(s * 0.26f, 0.6f, s * 0.24f, 0.46f, s * 0.18f, 0.4f);
            horn.Close();
            g.Body(horn, Col.Dark(colour, 0.1f), 0.2f, 0.2f, 0.014f);
        }
    }

    /// <summary>A jellyfish, centred on its bell; with long arms, frilled ribbons trail far below it.</summary>
    public static void Jellyfish(Gfx g, SKColor colour, ulong seed, bool longArms)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < 6; i++)
        {
            // One random value per tentacle sets its bend. These are the only draws from the
            // generator and they happen before longArms is used, so for a given seed that flag
            // cannot alter the tentacles.
            float x = -0.25f + i * 0.1f, ph = rng.Range(0, 3);
            using var t = new SKPathBuilder();
            t.MoveTo(x, 0);
            t.CubicTo(x + 0.08f * MathF.Sin(ph), -0.25f, x - 0.08f * MathF.Cos(ph), -0.5f, x + 0.05f * MathF.Sin(ph * 2), -0.7f);
            g.Stroke(t, Col.Light(colour, 0.35f), 0.022f);
        }
        // Tentacles end at y = -0.7, so arms of 0.85 hang out below them while arms of 0.35 stop
        // halfway down.
        float armLength = longArms ? 0.85f : 0.35f;
        for (int i = 0; i < 3; i++)
        {
            float x = -0.1f + i * 0.1f;
            var pts = new List<SKPoint>();
            // Nine points share out the arm's length, about 0.106 apart for long arms. Adding i to
            // the sine's phase keeps the three ribbons from waving in step.
            for (int k = 0; k <= 8; k++) pts.Add(new SKPoint(x + MathF.Sin(k * 1.3f + i) * 0.05f, -k * armLength / 8));
            using var ribbon = Shapes.Smooth(pts, closed: false);
            // The wider dark stroke goes first, so the lighter one on top leaves a dark rim of
            // 0.0125 on each side.
            g.Stroke(ribbon, Col.Dark(colour, 0.2f), 0.085f);
            g.Stroke(ribbon, Col.Light(colour, 0.15f), 0.06f);
        }
        using var bell = new SKPathBuilder();
        bell.MoveTo(-0.34f, 0);
        bell.CubicTo(-0.36f, 0.48f, 0.36f, 0.48f, 0.34f, 0);
        // Scallops the lower edge from right to left. Five steps of 0.136 make up the bell's width
        // of 0.68, so the last ends at x = -0.34, where the path began; changing the count means
        // changing the step and its half, 0.068.
        for (int i = 0; i < 5; i++)
        {
            float x = 0.34f - (i + 1) * 0.136f;
            bell.QuadTo(x + 0.068f, -0.07f, x, 0);
        }
        bell.Close();
        using var path = bell.Detach();
        // The off-centre highlight lights the bell from the upper left. The right corner is about
        // 0.49 from the centre, beyond the 0.45 radius, and clamping fills the rest with the
        // darkest colour.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(-0.08f, 0.25f), 0.45f,
            [Col.Light(colour, 0.7f), colour, Col.Dark(colour, 0.2f)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        g.Fill(path, shader);
        g.Stroke(path, Col.Ink(colour), 0.018f);
        g.Clipped(path, () =>
        {
            for (int i = 0; i < 4; i++)
            {
                using var lobe = Shapes.Arc(-0.15f + i * 0.1f, 0.1f, 0.05f, 0.08f, 180, 180);
                g.Stroke(lobe, Col.A(Col.Dark(colour, 0.3f), 0.7f), 0.02f);
            }
        });
        g.Gloss(-0.12f, 0.24f, 0.07f, 0.045f, 0.6f);
    }

    /// <summary>A seahorse, centred, facing right.</summary>
    public static void Seahorse(Gfx g, SKColor colour)
    {
        // The shapes inside are measured upwards from the tail, with the crown's tip at y = 0.96.
        // Shifting them down by 0.45 centres the animal on the origin.
        g.At(0, -0.45f, () =>
        {
            var ink = Col.Ink(colour);
            using var tail = new SKPathBuilder();
            tail.MoveTo(0, 0.32f);
            tail.CubicTo(-0.05f, 0.1f, 0.12f, -0.02f, 0.14f, 0.08f);
            tail.CubicTo(0.15f, 0.16f, 0.06f, 0.16f, 0.07f, 0.1f);
            // The tail is an open stroke, so its outline comes from stroking it first in ink and
            // then 0.02 thinner in colour. Octopus arms and crab limbs are built the same way.
            g.Stroke(tail, ink, 0.08f);
            g.Stroke(tail, colour, 0.06f);
            using var body = new SKPathBuilder();
            body.MoveTo(0.02f, 0.3f);
            body.CubicTo(-0.14f, 0.44f, -0.07f, 0.72f, 0.06f, 0.77f);
            body.CubicTo(0.15f, 0.7f, 0.17f, 0.5f, 0.09f, 0.3f);
            body.Close();
            g.Body(body, colour, 0.35f, 0.2f);
            using var head = Shapes.Ellipse(0.1f, 0.81f, 0.085f, 0.075f);
            g.Body(head, colour, 0.3f, 0.2f);
            using var snout = Shapes.RRect(0.14f, 0.765f, 0.15f, 0.055f, 0.02f);
            g.Body(snout, colour, 0.3f, 0.2f, 0.014f);
            using var crown = Shapes.Poly(0.04f, 0.86f, 0.08f, 0.96f, 0.12f, 0.87f);
            g.Body(crown, colour, 0.3f, 0.2f, 0.012f);
            using var fin = Shapes.Leaf(-0.07f, 0.52f, 0.13f, 0.055f, MathF.PI * 0.9f);
            g.Body(fin, Col.Light(colour, 0.3f), outline: 0.012f);
            Eye(g, 0.11f, 0.83f, 0.025f, ink);
            // These rings are not clipped, so their end points have to stay within the body by
            // themselves. Each is 0.08 above the last, and the left end moves in as the body
            // narrows.
            for (int i = 0; i < 5; i++) g.Line2(-0.03f + i * 0.012f, 0.38f + i * 0.08f, 0.11f, 0.36f + i * 0.08f, Col.A(ink, 0.5f), 0.013f);
        });
    }

    /// <summary>An octopus sitting on y = 0; waving, two of its arms are raised high.</summary>
    public static void Octopus(Gfx g, SKColor colour, bool waving)
    {
        var ink = Col.Ink(colour);
        g.GroundShadow(0, 0.02f, 0.45f, 0.05f, 0.3f);
        for (int i = 0; i < 6; i++)
        {
            // Arms 0 to 2 go left and 3 to 5 right, and k counts outwards from the middle on each
            // side.
            float s = i < 3 ? -1 : 1, k = i % 3;
            using var arm = new SKPathBuilder();
            arm.MoveTo(s * (0.05f + k * 0.06f), 0.14f);
            // Waving lifts only the outermost arm on each side, from a tip at (0.59, 0.31) to
            // (0.4, 0.85). Its root stays the same, so the head drawn later still covers it.
            if (waving && k == 2)
                arm.CubicTo(s * 0.35f, 0.25f, s * 0.5f, 0.55f, s * 0.4f, 0.85f);
            else
                arm.CubicTo(s * (0.2f + k * 0.12f), 0.0f, s * (0.3f + k * 0.14f), 0.12f, s * (0.27f + k * 0.16f), 0.25f + k * 0.03f);
            g.Stroke(arm, ink, 0.1f);
            g.Stroke(arm, colour, 0.075f);
        }
        using var head = new SKPathBuilder();
        head.MoveTo(-0.22f, 0.13f);
        head.CubicTo(-0.3f, 0.68f, 0.3f, 0.68f, 0.22f, 0.13f);
        head.Close();
        g.Body(head, colour, 0.35f, 0.2f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var eye = Shapes.Ellipse(s * 0.085f, 0.26f, 0.05f, 0.055f);
            g.Fill(eye, SKColors.White);
            using var pupil = Shapes.Ellipse(s * 0.09f, 0.255f, 0.022f, 0.032f);
            g.Fill(pupil, Pupil);
        }
        for (int i = 0; i < 4; i++)
        {
            using var spot = Shapes.Circle(-0.09f + i * 0.065f, 0.46f - (i % 2) * 0.06f, 0.025f);
            g.Fill(spot, Col.A(Col.Light(colour, 0.5f), 0.8f));
        }
    }

    /// <summary>A crab on y = 0; its right claw is the big one. Alarmed, both claws are raised and open.</summary>
    public static void Crab(Gfx g, SKColor shell, bool alarmed)
    {
        g.GroundShadow(0, 0.01f, 0.42f, 0.05f, 0.3f);
        var ink = Col.Ink(shell);
        foreach (float s in new[] { -1f, 1f })
        {
            // The hips lie inside the body ellipse, which is drawn later and hides them, and the
            // feet all end at y = 0, with each further pair reaching 0.05 wider.
            for (int i = 0; i < 3; i++)
            {
                using var leg = Shapes.Line(s * 0.15f, 0.14f - i * 0.02f, s * (0.3f + i * 0.04f), 0.2f - i * 0.03f, s * (0.36f + i * 0.05f), 0.0f);
                g.Stroke(leg, ink, 0.055f);
                g.Stroke(leg, shell, 0.036f);
            }
        }
        foreach (float s in new[] { -1f, 1f })
        {
            // This scales the claw's shape but not the arm, the outline or the opening. The claw
            // on the +x side gets the larger factor.
            float big = s > 0 ? 1.45f : 1.1f;
            float cx = s * (alarmed ? 0.3f : 0.36f + 0.04f * big), cy = alarmed ? 0.66f : 0.4f;
            using var arm = Shapes.Line(s * 0.16f, 0.2f, s * 0.28f, alarmed ? 0.5f : 0.34f, cx, cy - 0.04f);
            g.Stroke(arm, ink, 0.07f);
            g.Stroke(arm, shell, 0.05f);
            using var claw = new SKPathBuilder();
            // The opening is added to the two tips but not to the notch between them, so a larger
            // value deepens the gap. On the big claw the longer tip stands about 0.16 above the
            // notch when calm and 0.22 when alarmed.
            float open = alarmed ? 0.09f : 0.03f;
            claw.MoveTo(cx, cy - 0.06f * big);
            claw.CubicTo(cx + s * 0.14f * big, cy - 0.04f * big, cx + s * 0.16f * big, cy + 0.12f * big, cx + s * 0.04f * big, cy + 0.14f * big + open);
            claw.LineTo(cx + s * 0.02f * big, cy + 0.05f * big);
            claw.LineTo(cx - s * 0.04f * big, cy + 0.1f * big + open);
            claw.CubicTo(cx - s * 0.08f * big, cy + 0.04f * big, cx - s * 0.06f * big, cy - 0.06f * big, cx, cy - 0.06f * big);
            claw.Close();
            g.Body(claw, shell, 0.3f, 0.2f, 0.018f);
        }
        using var body = Shapes.Ellipse(0, 0.19f, 0.24f, 0.14f);
        g.Body(body, shell, 0.35f, 0.25f);
        foreach (float s in new[] { -1f, 1f })
        {
            // The stalks start inside the body but are drawn after it, and each eye is painted
            // over the top of its stalk.
            g.Line2(s * 0.06f, 0.29f, s * 0.08f, 0.39f, ink, 0.022f);
            Eye(g, s * 0.08f, 0.41f, 0.036f, ink);
        }
    }

    /// <summary>A spiny lobster on y = 0, facing right, its long feelers swept back.</summary>
    public static void Lobster(Gfx g, SKColor shell)
    {
        var ink = Col.Ink(shell);
        g.GroundShadow(0, 0.01f, 0.55f, 0.05f, 0.3f);
        // The feelers start inside the front of the body ellipse, so they must be drawn before it
        // for their roots to be hidden.
        using var feeler1 = new SKPathBuilder();
        feeler1.MoveTo(0.42f, 0.26f);
        feeler1.CubicTo(0.6f, 0.6f, 0.2f, 0.75f, -0.3f, 0.7f);
        g.Stroke(feeler1, ink, 0.035f);
        using var feeler2 = new SKPathBuilder();
        feeler2.MoveTo(0.4f, 0.22f);
        feeler2.CubicTo(0.7f, 0.45f, 0.3f, 0.6f, -0.1f, 0.58f);
        g.Stroke(feeler2, ink, 0.03f);
        // The tops of the legs are hidden by shapes painted later, the front two by the body and
        // the rear two by the tail.
        for (int i = 0; i < 4; i++)
        {
            float x = 0.2f - i * 0.14f;
            using var leg = Shapes.Line(x, 0.12f, x + 0.05f, 0.04f, x + 0.1f, 0);
            g.Stroke(leg, ink, 0.035f);
        }
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.05f, 0.1f);
        tail.CubicTo(-0.3f, 0.06f, -0.45f, 0.1f, -0.55f, 0.18f);
        tail.LineTo(-0.72f, 0.1f);
        tail.LineTo(-0.7f, 0.3f);
        tail.LineTo(-0.55f, 0.26f);
        tail.CubicTo(-0.4f, 0.3f, -0.25f, 0.32f, -0.05f, 0.3f);
        tail.Close();
        g.Body(tail, shell, 0.35f, 0.25f);
        for (int i = 0; i < 4; i++) g.Line2(-0.12f - i * 0.1f, 0.1f, -0.12f - i * 0.1f, 0.3f, Col.A(ink, 0.5f), 0.016f);
        using var body = Shapes.Ellipse(0.2f, 0.2f, 0.27f, 0.12f);
        g.Body(body, shell, 0.35f, 0.25f);
        // The spines come after the body because their bases sit at y = 0.3, about level with its
        // upper edge; drawn earlier they would be partly covered.
        for (int i = 0; i < 5; i++)
        {
            using var spine = Shapes.Poly(0.05f + i * 0.07f, 0.3f, 0.08f + i * 0.07f, 0.36f, 0.11f + i * 0.07f, 0.3f);
            g.Fill(spine, Col.Light(shell, 0.3f));
        }
        Eye(g, 0.42f, 0.27f, 0.03f, ink);
    }

    /// <summary>A moray eel in a dark hole (centred); hiding, only its eyes show in the dark.</summary>
    public static void Eel(Gfx g, SKColor skin, bool hiding)
    {
        using var hole = Shapes.Ellipse(0, 0, 0.36f, 0.26f);
        g.Fill(hole, Col.Hex("#0E1014"));
        using var rim = Shapes.Ellipse(0, 0, 0.4f, 0.3f);
        g.Stroke(rim, Col.A(Col.Hex("#2A2C34"), 0.9f), 0.07f);
        // The hole and rim above are common to both states. Hiding draws two pale eyes and
        // returns, so nothing of the neck or its markings is painted.
        if (hiding)
        {
            foreach (float x in new[] { -0.06f, 0.08f })
            {
                using var eye = Shapes.Circle(x, 0.04f, 0.04f);
                g.Fill(eye, Col.Hex("#F2E27A"));
                using var pupil = Shapes.Circle(x + 0.01f, 0.04f, 0.018f);
                g.Fill(pupil, Pupil);
            }
            return;
        }
        var ink = Col.Ink(skin);
        using var b = new SKPathBuilder();
        // The neck begins inside the hole and runs out over the rim to beyond x = 0.8, which is
        // why it follows the rim and is not clipped to the hole.
        b.MoveTo(-0.1f, -0.18f);
        b.CubicTo(0.3f, -0.25f, 0.5f, 0.0f, 0.75f, 0.08f);
        b.CubicTo(0.9f, 0.12f, 0.95f, 0.22f, 0.85f, 0.28f);
        b.CubicTo(0.6f, 0.34f, 0.35f, 0.22f, 0.1f, 0.18f);
        b.CubicTo(-0.05f, 0.16f, -0.15f, 0.0f, -0.1f, -0.18f);
        b.Close();
        using var neck = b.Detach();
        g.Body(neck, skin, 0.3f, 0.3f);
        g.Clipped(neck, () =>
        {
            for (int i = 0; i < 16; i++)
            {
                // The remainder steps through the rows -2, 0, 2, -1, 1, giving y = -0.04, 0.06,
                // 0.16, 0.01, 0.11 and then repeating. The spots look scattered yet come out the
                // same each time, and the clip drops those that miss the neck.
                using var spot = Shapes.Circle(0.05f + i * 0.05f, ((i * 7) % 5 - 2) * 0.05f + 0.06f, 0.022f);
                g.Fill(spot, Col.A(Col.Dark(skin, 0.45f), 0.7f));
            }
        });
        using var jaw = Shapes.Poly(0.62f, 0.1f, 0.93f, 0.12f, 0.64f, 0.02f);
        g.Fill(jaw, Col.Hex("#7A2E3A"));
        g.Stroke(jaw, ink, 0.014f);
        Eye(g, 0.72f, 0.22f, 0.04f, ink);
    }

    /// <summary>A reef shark, centred, swimming right.</summary>
    public static void Shark(Gfx g, SKColor colour)
    {
        var ink = Col.Ink(colour);
        // The tail's root at x = -0.75 lies within the body, which ends at -0.8 and is painted
        // over it.
        using var tail = Shapes.Poly(-0.75f, 0.02f, -1.1f, 0.38f, -0.95f, 0.02f, -1.05f, -0.26f);
        g.Body(tail, Col.Dark(colour, 0.1f), 0.25f, 0.2f);
        using var dorsal = Shapes.Poly(-0.1f, 0.15f, -0.3f, 0.5f, -0.38f, 0.13f);
        g.Body(dorsal, Col.Dark(colour, 0.1f), 0.25f, 0.2f);
        using var b = new SKPathBuilder();
        b.MoveTo(0.95f, 0.0f);
        b.CubicTo(0.6f, 0.22f, -0.4f, 0.2f, -0.8f, 0.02f);
        b.CubicTo(-0.4f, -0.12f, 0.5f, -0.22f, 0.95f, 0);
        b.Close();
        using var body = b.Detach();
        g.Body(body, colour, 0.3f, 0.2f);
        g.Clipped(body, () =>
        {
            // Only the ellipse's upper edge, peaking at y = -0.04, shows as the colour boundary;
            // the clip gives the pale belly the body's own lower outline.
            using var belly = Shapes.Ellipse(0.1f, -0.15f, 0.9f, 0.11f);
            g.Fill(belly, Col.Hex("#F1F3F4"));
        });
        using var pectoral = Shapes.Poly(0.25f, -0.06f, -0.05f, -0.38f, 0.05f, -0.08f);
        g.Body(pectoral, colour, 0.2f, 0.2f, 0.016f);
        for (int i = 0; i < 3; i++) g.Line2(0.42f - i * 0.05f, 0.06f, 0.4f - i * 0.05f, -0.06f, Col.A(ink, 0.6f), 0.014f);
        using var eye = Shapes.Circle(0.68f, 0.05f, 0.028f);
        g.Fill(eye, Pupil);
    }

    /// <summary>A stingray resting on the sand at y = 0, its tail to the left.</summary>
    public static void Stingray(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.02f, 0.6f, 0.06f, 0.3f);
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.35f, 0.12f);
        tail.QuadTo(-0.7f, 0.1f, -1.0f, 0.2f);
        g.Stroke(tail, Col.Dark(colour, 0.3f), 0.04f);
        using var body = new SKPathBuilder();
        body.MoveTo(0.5f, 0.16f);
        body.CubicTo(0.35f, 0.4f, -0.2f, 0.42f, -0.42f, 0.16f);
        body.CubicTo(-0.2f, 0.0f, 0.35f, 0.0f, 0.5f, 0.16f);
        body.Close();
        using var path = body.Detach();
        g.Body(path, colour, 0.3f, 0.25f);
        g.Clipped(path, () =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Two rows of five, by remainder and integer division: i = 7 is column 2 of row 1,
                // at (0, 0.23).
                using var spot = Shapes.Circle(-0.3f + (i % 5) * 0.15f, 0.13f + (i / 5) * 0.1f, 0.032f);
                g.Fill(spot, Col.Hex("#4FA3E0"));
            }
        });
        // The eyes lie on the body's upper edge and are drawn outside the clip, so they can stand
        // up past the outline.
        foreach (float x in new[] { 0.22f, 0.3f })
        {
            using var eye = Shapes.Circle(x, 0.3f, 0.025f);
            g.Body(eye, Col.Hex("#E3C56B"), 0.3f, 0.2f, 0.008f);
        }
    }
}
