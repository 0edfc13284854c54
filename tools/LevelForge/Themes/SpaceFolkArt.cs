/*
 * Draws space-themed figures and scenery as layered vector shapes straight onto the Gfx passed in.
 * The public methods are independent of one another: they share only the Ink colour, return
 * nothing and keep no state between calls. Coordinates are small units with y pointing up, and
 * painting runs back to front, so the order of statements decides what hides what. Shapes are
 * built with Shapes or SKPathBuilder, disposed through using, and painted with the Gfx helpers.
 * BulbPlant, Crystals and Rocks take a seed and vary their shapes through an Rng, so there the
 * order of random draws matters as well.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Who and what lives out there: astronauts, aliens and the plants, crystals and rocks of strange worlds. Standing things stand on y = 0.</summary>
public static class SpaceFolkArt
{
    /// <summary>
    /// Fixed dark colour for eyes, pupils and the astronaut's smile. Outlines use Col.Ink of the
    /// figure's own colour instead, often held in a local called ink, so the two differ only by a
    /// capital letter.
    /// </summary>
    private static readonly SKColor Ink = Col.Hex("#1B1E2A");

    /// <summary>
    /// An astronaut, waving with the right arm. Floating, it is centred and tumbling; otherwise it stands on y = 0.
    /// With the visor up the face shows through the helmet glass, else the gold visor is down. Striped, its
    /// sleeves and legs are in the trim colour.
    /// </summary>
    public static void Astronaut(Gfx g, SKColor suit, SKColor trim, bool floating, bool visorUp, bool striped)
    {
        // Used for both the legs and the sleeves; the boots, gloves and chest stripe take the trim
        // colour whether striped or not.
        var limbs = striped ? trim : suit;
        if (floating)
        {
            // Canvas transforms apply to a point in reverse order of the calls: the figure is
            // first lowered by 0.55, bringing its torso centre from y = 0.62 to 0.07, then turned
            // about the origin. Swapping the calls would swing it around its feet. Neither is
            // undone here, so a caller that draws more on the same canvas must save and restore
            // around this call.
            g.Canvas.RotateRadians(-0.35f);
            g.Canvas.Translate(0, -0.55f);
        }
        else g.GroundShadow(0, 0.02f, 0.32f, 0.05f, 0.3f);
        var ink = Col.Ink(suit);
        // Painted before the torso, which covers most of it: the pack runs from x = -0.27 to -0.11
        // and the torso starts at -0.2, so a strip 0.07 wide shows on the left.
        using var pack = Shapes.RRect(-0.27f, 0.42f, 0.16f, 0.42f, 0.05f);
        g.Body(pack, Col.Dark(suit, 0.15f), 0.3f, 0.3f);
        foreach (float s in new[] { -1f, 1f })
        {
            // The sign s mirrors the leg about x = 0, giving -0.18 to -0.02 and 0.02 to 0.18. The
            // top at 0.46 reaches above the torso's lower edge at 0.38, so the torso painted later
            // hides the joint.
            using var leg = Shapes.RRect(s * 0.1f - 0.08f, 0.06f, 0.16f, 0.4f, 0.06f);
            g.Body(leg, limbs, 0.3f, 0.3f);
            // The left edge matches the leg but the boot is 0.01 wider, so both toes point right
            // instead of mirroring.
            using var boot = Shapes.RRect(s * 0.1f - 0.08f, 0, 0.17f, 0.1f, 0.04f);
            g.Body(boot, trim, 0.3f, 0.25f, 0.014f);
        }
        using var body = Shapes.RRect(-0.2f, 0.38f, 0.4f, 0.48f, 0.12f);
        g.Body(body, suit, 0.35f, 0.3f);
        using var panel = Shapes.RRect(-0.1f, 0.52f, 0.2f, 0.14f, 0.03f);
        g.Body(panel, Col.Hex("#5C6B80"), 0.3f, 0.2f, 0.012f);
        foreach (var (x, c) in new[] { (-0.05f, Col.Hex("#FF5A5A")), (0.0f, Col.Hex("#5AFF8A")), (0.05f, Col.Hex("#5AB8FF")) })
        {
            // The height 0.59 is the middle of the panel, which spans 0.52 to 0.66; move them
            // together.
            using var led = Shapes.Circle(x, 0.59f, 0.018f);
            g.Fill(led, c);
        }
        using var stripe = Shapes.Rect(-0.2f, 0.72f, 0.4f, 0.05f);
        g.Fill(stripe, trim);
        // Arms: the left hangs, the right waves.
        using var left = Shapes.Line(-0.2f, 0.78f, -0.3f, 0.58f, -0.28f, 0.44f);
        // A wide ink stroke under a narrower coloured one makes the outline: (0.16 - 0.13) / 2
        // leaves 0.015 of ink on either side. The alien's limbs and the plant stems are outlined
        // the same way.
        g.Stroke(left, ink, 0.16f);
        g.Stroke(left, limbs, 0.13f);
        using var right = Shapes.Line(0.2f, 0.78f, 0.36f, 0.88f, 0.4f, 1.06f);
        g.Stroke(right, ink, 0.16f);
        g.Stroke(right, limbs, 0.13f);
        // Glove centres sit 0.02 beyond the arm ends at (-0.28, 0.44) and (0.4, 1.06), covering
        // them. Changing an arm's last point means changing its glove too.
        foreach (var (x, y) in new[] { (-0.28f, 0.42f), (0.4f, 1.08f) })
        {
            using var glove = Shapes.Circle(x, y, 0.07f);
            g.Body(glove, trim, 0.3f, 0.25f, 0.012f);
        }
        using var helmet = Shapes.Circle(0, 1.04f, 0.25f);
        g.Sphere(helmet, Col.Light(suit, 0.2f));
        using var visor = Shapes.Ellipse(0.03f, 1.04f, 0.18f, 0.14f);
        if (visorUp)
        {
            g.Fill(visor, Col.Hex("#233248"));
            // The face needs no clipping because it fits within the visor: its half-sizes are 0.13
            // by 0.12 against 0.18 by 0.14, about nearly the same centre.
            using var face = Shapes.Ellipse(0.03f, 1.03f, 0.13f, 0.12f);
            g.Body(face, Col.Hex("#F2C9A0"), 0.2f, 0.2f, 0.01f);
            foreach (float s in new[] { -1f, 1f })
            {
                using var eye = Shapes.Circle(0.03f + s * 0.05f, 1.05f, 0.018f);
                g.Fill(eye, Ink);
            }
            // The arc sweeps from 200 to 340 degrees, centred on 270, which is the lowest point
            // when y is up, so the mouth curves into a smile.
            using var smile = Shapes.Arc(0.03f, 1.0f, 0.05f, 0.03f, 200, 140);
            g.Stroke(smile, Ink, 0.012f);
            g.Gloss(-0.06f, 1.12f, 0.05f, 0.03f, 0.5f);
        }
        else
        {
            g.Radial(visor, -0.03f, 1.08f, 0.22f, [Col.Hex("#FFF1B8"), Col.Hex("#E8B23A"), Col.Hex("#9A6A18")], [0, 0.45f, 1]);
            g.Gloss(-0.05f, 1.1f, 0.06f, 0.035f, 0.8f);
        }
        // The rim comes after both branches so that it lies over the edge of the glass, whichever
        // visor was painted.
        g.Stroke(visor, Col.Ink(suit), 0.016f);
    }

    /// <summary>A little alien standing on y = 0, waving; it has one big eye or two.</summary>
    public static void Alien(Gfx g, SKColor skin, bool cyclops)
    {
        var ink = Col.Ink(skin);
        g.GroundShadow(0, 0.02f, 0.3f, 0.05f, 0.3f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var leg = Shapes.Line(s * 0.08f, 0.3f, s * 0.12f, 0.02f);
            g.Stroke(leg, ink, 0.1f);
            g.Stroke(leg, skin, 0.07f);
        }
        using var body = Shapes.Ellipse(0, 0.42f, 0.2f, 0.2f);
        g.Body(body, skin, 0.35f, 0.3f);
        using var waving = Shapes.Line(0.16f, 0.48f, 0.34f, 0.62f, 0.36f, 0.8f);
        g.Stroke(waving, ink, 0.09f);
        g.Stroke(waving, skin, 0.06f);
        using var hanging = Shapes.Line(-0.16f, 0.48f, -0.3f, 0.32f);
        g.Stroke(hanging, ink, 0.09f);
        g.Stroke(hanging, skin, 0.06f);
        foreach (float s in new[] { -1f, 1f })
        {
            // Antennae go down before the head: their lower ends at y = 0.95 lie inside the head,
            // whose top is at 1.06, and are hidden by it.
            g.Line2(s * 0.1f, 0.95f, s * 0.2f, 1.18f, ink, 0.03f);
            using var bobble = Shapes.Circle(s * 0.2f, 1.2f, 0.05f);
            g.Sphere(bobble, Col.Hex("#FFD23F"), 0.01f);
        }
        using var head = Shapes.Ellipse(0, 0.8f, 0.33f, 0.26f);
        g.Body(head, skin, 0.35f, 0.3f);
        if (cyclops)
        {
            using var eye = Shapes.Ellipse(0, 0.84f, 0.18f, 0.15f);
            g.Fill(eye, SKColors.White);
            g.Stroke(eye, ink, 0.016f);
            using var pupil = Shapes.Circle(0.02f, 0.83f, 0.07f);
            g.Fill(pupil, Ink);
            g.Gloss(0.0f, 0.87f, 0.03f, 0.03f, 0.9f);
        }
        else
        {
            foreach (float s in new[] { -1f, 1f })
            {
                using var eye = Shapes.Ellipse(s * 0.14f, 0.83f, 0.1f, 0.12f);
                g.Fill(eye, Ink);
                // The highlight is shifted left by 0.02 on both eyes, not mirrored with s, so the
                // light seems to come from one side.
                g.Gloss(s * 0.14f - 0.02f, 0.88f, 0.025f, 0.025f, 0.9f);
            }
        }
        using var mouth = Shapes.Arc(0, 0.7f, 0.08f, 0.04f, 200, 140);
        g.Stroke(mouth, ink, 0.018f);
    }

    /// <summary>A jelly blob creature on y = 0 with eyes on stalks.</summary>
    public static void Blob(Gfx g, SKColor goo)
    {
        var ink = Col.Ink(goo);
        g.GroundShadow(0, 0.02f, 0.45f, 0.05f, 0.3f);
        foreach (float s in new[] { -1f, 1f })
        {
            // Stalk roots at y = 0.4 are inside the body, which rises to 0.5 and is painted
            // afterwards to cover them.
            g.Line2(s * 0.12f, 0.4f, s * 0.2f, 0.72f, ink, 0.05f);
            g.Line2(s * 0.12f, 0.4f, s * 0.2f, 0.72f, goo, 0.03f);
            using var eye = Shapes.Circle(s * 0.2f, 0.76f, 0.08f);
            g.Fill(eye, SKColors.White);
            g.Stroke(eye, ink, 0.014f);
            using var pupil = Shapes.Circle(s * 0.2f + 0.02f, 0.76f, 0.035f);
            g.Fill(pupil, Ink);
        }
        using var b = new SKPathBuilder();
        b.MoveTo(-0.45f, 0.02f);
        b.CubicTo(-0.45f, 0.3f, -0.25f, 0.5f, 0, 0.5f);
        b.CubicTo(0.25f, 0.5f, 0.45f, 0.3f, 0.45f, 0.02f);
        // Three scallops run back from right to left to form the underside. Each starts and ends
        // at y = 0.02 and, with its control point at 0.08, rises to 0.05 midway.
        b.QuadTo(0.3f, 0.08f, 0.15f, 0.02f);
        b.QuadTo(0, 0.08f, -0.15f, 0.02f);
        b.QuadTo(-0.3f, 0.08f, -0.45f, 0.02f);
        b.Close();
        using var body = b.Detach();
        g.Sphere(body, goo);
        g.Clipped(body, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Spots step right by 0.12 from x = -0.25 to 0.23 and alternate between heights
                // 0.18 and 0.30.
                using var spot = Shapes.Circle(-0.25f + i * 0.12f, 0.18f + (i % 2) * 0.12f, 0.035f);
                g.Fill(spot, Col.A(Col.Light(goo, 0.5f), 0.8f));
            }
        });
        using var mouth = Shapes.Arc(0, 0.28f, 0.1f, 0.06f, 200, 140);
        g.Stroke(mouth, ink, 0.02f);
    }

    /// <summary>An alien plant on y = 0: curling stems, each ending in a glowing bulb.</summary>
    public static void BulbPlant(Gfx g, SKColor bulb, ulong seed)
    {
        var rng = new Rng(seed);
        var stem = Col.Hex("#3E8E6B");
        g.GroundShadow(0, 0.02f, 0.35f, 0.05f, 0.3f);
        for (int i = 0; i < 4; i++)
        {
            // Without jitter the four stems point at 45, 75, 105 and 135 degrees, fanning from
            // right to left. The angle jitter is drawn before the height; swapping them would
            // change the plant a given seed produces.
            float a = MathF.PI * (0.25f + 0.5f * i / 3) + rng.Range(-0.1f, 0.1f), h = rng.Range(0.6f, 1.05f);
            // Only the sideways reach is scaled by 0.6, keeping the plant slender: at 45 degrees
            // with h = 1 the bulb sits at about (0.42, 0.71).
            float x1 = MathF.Cos(a) * h * 0.6f, y1 = MathF.Sin(a) * h;
            using var s = new SKPathBuilder();
            s.MoveTo(0, 0);
            // The second control point overshoots to 1.2 times x1 before the stem returns to x1,
            // which gives the curl.
            s.CubicTo(x1 * 0.2f, y1 * 0.5f, x1 * 1.2f, y1 * 0.6f, x1, y1);
            g.Stroke(s, Col.Ink(stem), 0.07f);
            g.Stroke(s, stem, 0.045f);
            g.Glow(x1, y1, 0.22f, bulb, 0.35f);
            using var ball = Shapes.Circle(x1, y1, 0.11f);
            g.Sphere(ball, bulb, 0.016f);
        }
        using var leaf = Shapes.Leaf(0, 0.02f, 0.35f, 0.08f, 0.5f);
        g.Body(leaf, stem, 0.3f, 0.2f, 0.014f);
        using var leaf2 = Shapes.Leaf(0, 0.02f, 0.3f, 0.07f, MathF.PI - 0.5f);
        g.Body(leaf2, Col.Dark(stem, 0.1f), 0.3f, 0.2f, 0.014f);
    }

    /// <summary>A cluster of crystals on y = 0; with the giant, one more crystal towers over the others.</summary>
    public static void Crystals(Gfx g, SKColor colour, ulong seed, bool giant)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, 0.45f, 0.05f, 0.3f);
        g.Glow(0, 0.3f, 0.6f, colour, 0.25f);
        void Crystal(float x, float h, float w, float lean)
        {
            // Lean is the sideways shift per unit of height, so the tip moves by lean * h and the
            // shoulders, at 0.8 of the height, by 0.8 of that.
            float tx = x + lean * h;
            using var c = Shapes.Poly(x - w, 0, x - w * 0.9f + lean * h * 0.8f, h * 0.8f, tx, h, x + w * 0.9f + lean * h * 0.8f, h * 0.8f, x + w, 0);
            g.Body(c, colour, 0.45f, 0.3f);
            // Covers the left half of the outline, from the centre line to the left edge, and must
            // repeat the outline's shoulder and tip formulas to stay aligned with it.
            using var facet = Shapes.Poly(x, 0, x + lean * h * 0.8f, h * 0.8f, tx, h, x - w * 0.9f + lean * h * 0.8f, h * 0.8f, x - w, 0);
            g.Fill(facet, Col.A(Col.Light(colour, 0.5f), 0.45f));
        }
        // Painted first so the others stand in front. It makes no random draws, so a seed gives
        // the same four small crystals with or without it.
        if (giant) Crystal(0.1f, 1.3f, 0.18f, 0.04f);
        for (int i = 0; i < 4; i++)
        {
            float x = -0.3f + i * 0.2f + rng.Range(-0.04f, 0.04f);
            // Lean follows position, so crystals tilt outwards: at x = -0.3 the lean is -0.15, and
            // a height of 0.5 puts the tip at -0.375.
            Crystal(x, rng.Range(0.35f, 0.7f), rng.Range(0.07f, 0.1f), (x) * 0.5f);
        }
    }

    /// <summary>A giant alien mushroom on y = 0; twinned, a smaller one sprouts at its foot.</summary>
    public static void Mushroom(Gfx g, SKColor cap, bool twinned)
    {
        g.GroundShadow(0, 0.02f, 0.45f, 0.05f, 0.3f);
        void One(float x, float s)
        {
            // All sizes scale by s about the foot at (x, 0). The stalk's top at 0.7 passes the
            // cap's underside, which is 0.66 at the middle, so the cap painted next hides the
            // join.
            using var stalk = Shapes.Poly(x - 0.09f * s, 0, x + 0.09f * s, 0, x + 0.06f * s, 0.7f * s, x - 0.06f * s, 0.7f * s);
            g.Body(stalk, Col.Hex("#EFE6D2"), 0.25f, 0.25f);
            using var top = new SKPathBuilder();
            top.MoveTo(x - 0.45f * s, 0.62f * s);
            top.CubicTo(x - 0.45f * s, 1.05f * s, x + 0.45f * s, 1.05f * s, x + 0.45f * s, 0.62f * s);
            top.QuadTo(x, 0.7f * s, x - 0.45f * s, 0.62f * s);
            top.Close();
            using var path = top.Detach();
            g.Body(path, cap, 0.35f, 0.3f);
            g.Clipped(path, () =>
            {
                for (int i = 0; i < 5; i++)
                {
                    using var spot = Shapes.Circle(x + (-0.28f + i * 0.14f) * s, (0.78f + (i % 2) * 0.1f) * s, 0.05f * s);
                    g.Fill(spot, Col.A(Col.Light(cap, 0.6f), 0.95f));
                }
            });
        }
        // At scale 0.55 this cap peaks near y = 0.52, below the large cap's rim at 0.62, so it
        // fits beneath it.
        if (twinned) One(0.42f, 0.55f);
        One(0, 1);
    }

    /// <summary>A clutch of three spotted alien eggs on y = 0; hatched, the middle one has cracked open and a baby peeks out.</summary>
    public static void Eggs(Gfx g, SKColor shell, bool hatched)
    {
        g.GroundShadow(0, 0.02f, 0.5f, 0.05f, 0.3f);
        void Egg(float x, float w, float h)
        {
            // The centre height equals the vertical radius, so the egg rests on y = 0 and stands 2
            // * h tall: h = 0.24 reaches 0.48.
            using var egg = Shapes.Ellipse(x, h, w, h);
            g.Sphere(egg, shell);
            g.Clipped(egg, () =>
            {
                for (int i = 0; i < 4; i++)
                {
                    using var spot = Shapes.Circle(x + (i - 1.5f) * w * 0.45f, h * (0.7f + (i % 2) * 0.6f), w * 0.2f);
                    g.Fill(spot, Col.Dark(shell, 0.35f));
                }
            });
        }
        Egg(-0.3f, 0.17f, 0.24f);
        Egg(0.32f, 0.16f, 0.22f);
        if (!hatched)
        {
            // The middle egg follows its neighbours because it overlaps them and belongs in front.
            Egg(0, 0.21f, 0.3f);
            return;
        }
        using var baby = Shapes.Ellipse(0, 0.32f, 0.17f, 0.16f);
        g.Body(baby, Col.Hex("#6FD35B"), 0.35f, 0.3f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var eye = Shapes.Ellipse(s * 0.06f, 0.35f, 0.04f, 0.05f);
            g.Fill(eye, Ink);
        }
        // The broken shell is painted over the baby's lower part. Its highest teeth reach 0.24,
        // leaving clear the eyes, which go no lower than 0.30.
        using var half = Shapes.Poly(-0.22f, 0.22f, -0.22f, 0.02f, 0.22f, 0.02f, 0.22f, 0.22f, 0.14f, 0.14f, 0.07f, 0.24f, 0, 0.14f, -0.07f, 0.24f, -0.14f, 0.14f);
        g.Body(half, shell, 0.3f, 0.3f);
        using var cap = Shapes.Poly(0.26f, 0.5f, 0.4f, 0.62f, 0.5f, 0.5f, 0.44f, 0.44f, 0.36f, 0.5f);
        g.Body(cap, shell, 0.3f, 0.3f, 0.014f);
    }

    /// <summary>A tall alien fern on y = 0, its tip curled into a spiral and leaves along its stem.</summary>
    public static void SpiralPlant(Gfx g, SKColor colour)
    {
        var ink = Col.Ink(colour);
        g.GroundShadow(0, 0.02f, 0.25f, 0.04f, 0.3f);
        using var stem = new SKPathBuilder();
        stem.MoveTo(0, 0);
        stem.CubicTo(0.05f, 0.4f, -0.1f, 0.8f, 0.05f, 1.05f);
        float cx = 0.17f, cy = 1.1f;
        for (int i = 0; i <= 24; i++)
        {
            // The radius shrinks from 0.13 to 0.026 over 1.4 turns, in 24 steps of 21 degrees. The
            // loop includes i = 24 so that t reaches 1. It starts at angle pi, the left side of
            // the centre, close to where the stem's curve ends.
            float t = i / 24f, a = MathF.PI + t * MathF.Tau * 1.4f, r = 0.13f * (1 - t * 0.8f);
            stem.LineTo(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        g.Stroke(stem, ink, 0.08f);
        g.Stroke(stem, colour, 0.055f);
        for (int i = 0; i < 4; i++)
        {
            // Leaves alternate right and left at heights 0.2, 0.4, 0.6 and 0.8, and the mix below
            // lightens them upwards by a quarter step each.
            float y = 0.2f + i * 0.2f, s = i % 2 == 0 ? 1 : -1;
            using var leaf = Shapes.Leaf(0.0f, y, 0.32f, 0.09f, MathF.PI / 2 - s * 1.0f);
            g.Body(leaf, Col.Mix(colour, Col.Light(colour, 0.25f), i / 4f), 0.3f, 0.2f, 0.014f);
        }
    }

    /// <summary>A few grey rocks lying together on y = 0.</summary>
    public static void Rocks(Gfx g, SKColor stone, ulong seed)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, 0.5f, 0.05f, 0.3f);
        foreach (var (x, r) in new[] { (-0.25f, 0.28f), (0.18f, 0.34f), (0.45f, 0.18f) })
        {
            // Centre height and vertical radius are both 0.7 * r, which seats the rock at about y
            // = 0. The same rng goes to the outline first and then picks the shade, so reordering
            // these calls changes the result for a seed.
            using var rock = Shapes.Blob(x, r * 0.7f, r, r * 0.7f, 7, 0.2f, rng);
            g.Body(rock, Col.Mix(stone, Col.Dark(stone, 0.2f), rng.Range(0, 1)), 0.3f, 0.3f);
            using var pit = Shapes.Circle(x + r * 0.2f, r * 0.8f, r * 0.15f);
            g.Fill(pit, Col.Dark(stone, 0.25f));
        }
    }
}
