/*
 * Draws single pieces of street furniture near x = 0 with their feet on y = 0, so placing them in
 * a scene is left to the caller. The methods keep no state between calls and work as painters:
 * later shapes cover earlier ones, and the order of the draw calls decides what stands in front.
 * Colours passed in by the caller are used as given, while fixed colours go through light.Tint,
 * apart from the signal colours of the traffic light. Trees and planters take their irregular
 * shapes from an Rng built from a seed, so equal arguments repeat the same random sequence. The
 * benches hand a sitter to FolkArt, and the bus shelter fills its panel through AdArt.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>What stands on a pavement: lamps, trees in their grates, benches, bins, planters, a bus stop, café tables, traffic lights. Drawn on y = 0, y up.</summary>
public static class StreetFurnitureArt
{
    /// <summary>
    /// Lamp has cases for Arm and Lantern and draws anything else as twin globes, so a new member
    /// would look like Globes until it gets its own case.
    /// </summary>
    public enum LampKind { Arm, Lantern, Globes }

    /// <summary>A street lamp about 2.6 units tall; <paramref name="banner"/> hangs a banner from its post.</summary>
    public static void Lamp(Gfx g, SKColor main, LampKind kind, SKColor? banner, TownLight light)
    {
        g.GroundShadow(0.05f, 0.01f, 0.22f, 0.05f, 0.3f);
        var glow = light.Glow;
        using var foot = Shapes.Poly(-0.13f, 0, 0.13f, 0, 0.07f, 0.3f, -0.07f, 0.3f);
        g.Body(foot, main, 0.25f, 0.2f);
        using var ring = Shapes.RRect(-0.09f, 0.28f, 0.18f, 0.06f, 0.02f);
        g.Body(ring, Col.Light(main, 0.15f), 0.2f, 0.2f, 0.01f);
        // Everything above the post is measured from this height, so changing it moves the whole
        // head along. The lantern and globe posts are shorter because their heads stand on top:
        // the lantern's finial reaches 2.1 + 0.76 + 0.05 = 2.91, while the arm ends at 2.45 + 0.18
        // = 2.63.
        float top = kind == LampKind.Arm ? 2.45f : 2.1f;
        using var post = Shapes.Poly(-0.05f, 0.3f, 0.05f, 0.3f, 0.035f, top, -0.035f, top);
        g.Body(post, main, 0.3f, 0.2f, 0.018f);

        // The banner is drawn only when a colour is given. Its cloth starts at x = 0.06, just
        // clear of the post, and hangs between two bars at 2.02 and 1.08; the point at (0.29,
        // 1.18) cuts the notch into its lower edge.
        if (banner is { } b)
        {
            g.Line2(0, 2.02f, 0.52f, 2.02f, main, 0.03f);
            g.Line2(0, 1.08f, 0.52f, 1.08f, main, 0.03f);
            using var cloth = Shapes.Poly(0.06f, 2.0f, 0.52f, 2.0f, 0.52f, 1.06f, 0.29f, 1.18f, 0.06f, 1.06f);
            g.Body(cloth, b, 0.25f, 0.2f);
            using var star = Shapes.Star(0.29f, 1.64f, 0.13f, 0.06f, 5);
            g.Fill(star, Col.Light(b, 0.75f));
        }

        switch (kind)
        {
            case LampKind.Arm:
            {
                using var arm = new SKPathBuilder();
                arm.MoveTo(0, top - 0.05f);
                arm.QuadTo(0.02f, top + 0.25f, 0.55f, top + 0.18f);
                using var armPath = arm.Snapshot();
                // The same curve is stroked twice, ink first and wider, so that (0.07 - 0.045) / 2
                // = 0.0125 of ink stays visible on either side. Swapping the strokes would bury
                // the main colour.
                g.Stroke(armPath, Col.Ink(main), 0.07f);
                g.Stroke(armPath, main, 0.045f);
                // The glow is centred on the lens, x = 0.45 + 0.3 / 2 = 0.6, and comes before the
                // housing so that it shines from behind it.
                if (light.LampsLit) g.Glow(0.6f, top + 0.08f, 0.42f, glow, 0.55f);
                using var head = Shapes.Poly(0.4f, top + 0.24f, 0.82f, top + 0.2f, 0.78f, top + 0.1f, 0.42f, top + 0.12f);
                g.Body(head, main, 0.25f, 0.2f);
                // The lens follows the housing because the two overlap. It hangs down to top +
                // 0.07, below the housing's lowest edge at top + 0.1.
                using var lens = Shapes.RRect(0.45f, top + 0.07f, 0.3f, 0.06f, 0.03f);
                g.Fill(lens, light.LampsLit ? Col.Light(glow, 0.5f) : light.Tint(Col.Hex("#E8EEF0")));
                break;
            }
            case LampKind.Lantern:
            {
                if (light.LampsLit) g.Glow(0, top + 0.3f, 0.45f, glow, 0.55f);
                using var cradle = Shapes.Poly(-0.12f, top, 0.12f, top, 0.16f, top + 0.08f, -0.16f, top + 0.08f);
                g.Body(cradle, main, 0.2f, 0.2f, 0.014f);
                using var glass = Shapes.Poly(-0.16f, top + 0.08f, 0.16f, top + 0.08f, 0.22f, top + 0.5f, -0.22f, top + 0.5f);
                // Lit glass takes its gradient straight from the glow colour; unlit glass uses
                // fixed pale blues that are tinted like the rest of the scene.
                g.Vertical(glass, top + 0.5f, top + 0.08f, light.LampsLit ? Col.Light(glow, 0.6f) : light.Tint(Col.Hex("#E6EEF2")),
                    light.LampsLit ? glow : light.Tint(Col.Hex("#A9BCC8")));
                g.Stroke(glass, Col.Ink(main), 0.025f);
                g.Line2(0, top + 0.08f, 0, top + 0.5f, main, 0.02f);
                using var hood = Shapes.Poly(-0.28f, top + 0.5f, 0.28f, top + 0.5f, 0.06f, top + 0.7f, -0.06f, top + 0.7f);
                g.Body(hood, main, 0.25f, 0.2f);
                using var finial = Shapes.Circle(0, top + 0.76f, 0.05f);
                g.Sphere(finial, main, 0.01f);
                break;
            }
            default:
            {
                g.Line2(-0.42f, top + 0.05f, 0.42f, top + 0.05f, main, 0.05f);
                // Both globes sit at the ends of the crossbar, so these x values must match its
                // ends at -0.42 and 0.42.
                foreach (float x in new[] { -0.42f, 0.42f })
                {
                    if (light.LampsLit) g.Glow(x, top + 0.22f, 0.36f, glow, 0.5f);
                    g.Line2(x, top + 0.05f, x, top + 0.1f, main, 0.04f);
                    using var globe = Shapes.Circle(x, top + 0.24f, 0.16f);
                    if (light.LampsLit) g.Radial(globe, x, top + 0.24f, 0.16f, [Col.Light(glow, 0.8f), glow], [0, 1]);
                    else g.Sphere(globe, light.Tint(Col.Hex("#EEF2F0")), 0.016f);
                    g.Stroke(globe, Col.Ink(main), 0.016f);
                }
                using var finial = Shapes.Poly(-0.05f, top + 0.05f, 0.05f, top + 0.05f, 0, top + 0.3f);
                g.Body(finial, main, 0.2f, 0.2f, 0.01f);
                break;
            }
        }
    }

    /// <summary>
    /// Lime has no case of its own: it takes the default crown proportions, brown bark, seven
    /// clumps and leaf flecks. Blossom shares those proportions but gets petals instead of flecks.
    /// </summary>
    public enum TreeKind { Lime, Column, Plane, Blossom }

    /// <summary>A street tree in its iron grate; the main colour is the crown.</summary>
    public static void StreetTree(Gfx g, SKColor crown, TreeKind kind, float height, ulong seed, TownLight light)
    {
        // One generator feeds bark, crown and flecks in turn. Adding, removing or reordering a
        // draw changes everything drawn after it for the same seed.
        var rng = new Rng(seed);
        g.GroundShadow(0.1f, 0.01f, 0.55f, 0.08f, 0.3f);
        using var grate = Shapes.Ellipse(0, 0.01f, 0.42f, 0.07f);
        g.Fill(grate, light.Tint(Col.Hex("#3B3A3E")));
        for (int i = -3; i <= 3; i++) g.Line2(i * 0.1f, -0.05f, i * 0.1f, 0.07f, light.Tint(Col.Hex("#66656A")), 0.012f);
        var bark = kind == TreeKind.Plane ? light.Tint(Col.Hex("#A39A82")) : light.Tint(Col.Hex("#6E5038"));
        // The trunk takes half of the height, and the crown is laid out in the other half, so
        // height scales the tree while the trunk's thickness stays the same.
        float trunkTop = height * 0.5f;
        using var trunk = Shapes.Poly(-0.09f, 0, 0.09f, 0, 0.06f, trunkTop, -0.06f, trunkTop);
        g.Body(trunk, bark, 0.15f, 0.25f, 0.018f);
        if (kind == TreeKind.Plane)
        {
            // Patches may reach 0.06 + 0.04 = 0.1 from the middle, more than the trunk's half
            // width, so they are clipped to it. The height range starts at 0.1 and therefore
            // expects trunkTop above that, meaning a tree taller than 0.2.
            g.Clipped(trunk, () =>
            {
                for (int i = 0; i < 6; i++)
                {
                    using var patch = Shapes.Ellipse(rng.Range(-0.06f, 0.06f), rng.Range(0.1f, trunkTop), 0.04f, 0.07f);
                    g.Fill(patch, Col.Light(bark, 0.3f));
                }
            });
        }
        // Guard hoops round the trunk.
        using var guard = Shapes.RRect(-0.2f, 0, 0.4f, 0.5f, 0.1f);
        g.Stroke(guard, light.Tint(Col.Hex("#2F3036")), 0.025f);

        // The centre and radii are chosen so that the crown dips below trunkTop and hides the cut
        // end of the trunk. For a default tree of height 3, trunkTop is 1.5, cy is 2.1 and ry is
        // 0.87, so the crown spans about 1.23 to 2.97 before the blob's irregularity. Keep each ry
        // factor larger than its cy factor or a gap opens.
        float cy, rx, ry;
        switch (kind)
        {
            case TreeKind.Column:
                cy = trunkTop + (height - trunkTop) * 0.45f; rx = height * 0.2f; ry = (height - trunkTop) * 0.62f;
                break;
            case TreeKind.Plane:
                cy = trunkTop + (height - trunkTop) * 0.35f; rx = height * 0.38f; ry = (height - trunkTop) * 0.5f;
                break;
            default:
                cy = trunkTop + (height - trunkTop) * 0.4f; rx = height * 0.3f; ry = (height - trunkTop) * 0.58f;
                break;
        }
        // A darker blob fills the whole crown first, so that gaps between the clumps show shaded
        // foliage and not the background.
        using var back = Shapes.Blob(0, cy, rx, ry, 10, 0.12f, rng);
        g.Body(back, Col.Dark(crown, 0.25f), 0.1f, 0.2f, 0.02f);
        int clumps = kind == TreeKind.Column ? 5 : 7;
        for (int i = 0; i < clumps; i++)
        {
            // The clumps are spread evenly round a ring and then shifted by up to 0.3 radians.
            // Seven clumps stand about 0.9 apart and five about 1.26, so two neighbours shifting
            // towards each other still keep their order.
            float a = i * MathF.Tau / clumps + rng.Range(-0.3f, 0.3f);
            float x = MathF.Cos(a) * rx * 0.45f, y = cy + MathF.Sin(a) * ry * 0.42f;
            // The smaller radius sets the clump size, which keeps clumps in proportion in a narrow
            // crown; those of a Column tree are then stretched upwards by 1.3.
            float r = Math.Min(rx, ry) * rng.Range(0.45f, 0.6f);
            using var clump = Shapes.Blob(x, y, r, r * (kind == TreeKind.Column ? 1.3f : 0.9f), 7, 0.15f, rng);
            // The sine runs from -1 to 1 and is mapped to 0 to 1, so a clump at the top of the
            // ring gets the lightened colour and one at the bottom the plain crown colour.
            var c = Col.Mix(crown, Col.Light(crown, 0.22f), (MathF.Sin(a) + 1) / 2);
            g.Body(clump, c, 0.18f, 0.2f, 0.016f);
        }
        if (kind == TreeKind.Blossom)
        {
            var petals = light.Tint(Col.Hex("#FFF0F4"));
            for (int i = 0; i < 22; i++)
            {
                using var blossom = Shapes.Circle(rng.Range(-rx * 0.8f, rx * 0.8f), cy + rng.Range(-ry * 0.6f, ry * 0.7f), 0.05f);
                g.Fill(blossom, Col.A(petals, 0.9f));
            }
        }
        else
        {
            // The ranges lean to the left and upwards, -0.7 to 0.5 of rx and -0.2 to 0.7 of ry, so
            // the pale flecks gather where light would catch the crown.
            for (int i = 0; i < 10; i++)
            {
                using var leaf = Shapes.Leaf(rng.Range(-rx * 0.7f, rx * 0.5f), cy + rng.Range(-ry * 0.2f, ry * 0.7f), 0.1f, 0.04f, rng.Range(0.3f, 2.8f));
                g.Fill(leaf, Col.A(Col.Light(crown, 0.45f), 0.5f));
            }
        }
    }

    /// <summary>A slatted bench with iron ends, about 1.3 units long; someone may sit on its right half.</summary>
    public static void Bench(Gfx g, SKColor main, TownLight light, FolkArt.Look? sitter = null, SKColor sitterTop = default)
    {
        g.GroundShadow(0, 0.02f, 0.7f, 0.07f, 0.3f);
        var iron = light.Tint(Col.Hex("#34353B"));
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            using var end = Shapes.Poly(x - 0.05f, 0, x + 0.05f, 0, x + 0.04f, 0.4f, x + 0.07f, 0.78f, x - 0.02f, 0.78f, x - 0.05f, 0.4f);
            g.Body(end, iron, 0.2f, 0.2f, 0.014f);
            using var arm = Shapes.RRect(x - 0.1f, 0.42f, 0.2f, 0.05f, 0.02f);
            g.Body(arm, iron, 0.2f, 0.2f, 0.01f);
        }
        // The two back slats run from 0.54 to 0.62 and from 0.66 to 0.74, which keeps them under
        // the tops of the iron ends at 0.78.
        for (int i = 0; i < 2; i++)
        {
            using var back = Shapes.RRect(-0.64f, 0.54f + i * 0.12f, 1.28f, 0.08f, 0.02f);
            g.Body(back, main, 0.25f, 0.2f, 0.014f);
        }
        // The sitter comes after the back slats and before the seat slats, which puts the body in
        // front of the back and lets the seat overlap it. The with expression makes a changed copy
        // with nothing carried, so the caller's look stays as it was. sitterTop matters only when
        // there is a sitter.
        if (sitter is { } look) FolkArt.SittingPerson(g, sitterTop, look with { Carry = FolkArt.Carry.None }, 0.38f);
        for (int i = 0; i < 2; i++)
        {
            using var seat = Shapes.RRect(-0.64f, 0.3f + i * 0.07f, 1.28f, 0.065f, 0.02f);
            // The factor i * 0.08 is zero for the lower slat, so only the upper one is darkened,
            // which tells the two apart across a gap of just 0.005.
            g.Body(seat, Col.Dark(main, i * 0.08f), 0.25f, 0.2f, 0.014f);
        }
    }

    /// <summary>A modern bench of perforated steel on two splayed feet, about 1.3 units long; someone may sit on its right half.</summary>
    public static void SteelBench(Gfx g, SKColor main, TownLight light, FolkArt.Look? sitter = null, SKColor sitterTop = default)
    {
        g.GroundShadow(0, 0.02f, 0.7f, 0.07f, 0.3f);
        var dark = light.Tint(Col.Hex("#2F3036"));
        foreach (float x in new[] { -0.48f, 0.48f })
        {
            using var leg = Shapes.Poly(x - 0.1f, 0, x + 0.1f, 0, x + 0.05f, 0.3f, x - 0.05f, 0.3f);
            g.Body(leg, dark, 0.2f, 0.2f, 0.014f);
        }
        using var back = Shapes.RRect(-0.64f, 0.44f, 1.28f, 0.34f, 0.08f);
        g.Body(back, main, 0.3f, 0.25f);
        // The holes are dark discs painted on the steel and not real openings, so whatever stands
        // behind the bench does not show through.
        g.Clipped(back, () =>
        {
            for (float y = 0.5f; y < 0.76f; y += 0.08f)
                for (float x = -0.58f + ((int)((y - 0.5f) / 0.08f) % 2) * 0.04f; x < 0.6f; x += 0.08f)
                {
                    using var hole = Shapes.Circle(x, y, 0.018f);
                    g.Fill(hole, Col.Dark(main, 0.45f));
                }
        });
        // As on the slatted bench, the sitter has to come between back and seat. The armrests
        // follow later still and so lie in front of the sitter.
        if (sitter is { } look) FolkArt.SittingPerson(g, sitterTop, look with { Carry = FolkArt.Carry.None }, 0.38f);
        using var seat = Shapes.RRect(-0.66f, 0.28f, 1.32f, 0.12f, 0.05f);
        g.Body(seat, main, 0.3f, 0.25f);
        // Here x is the left edge of the armrest and not its centre, which is why the pair looks
        // uneven: 0.58 + 0.08 = 0.66 mirrors -0.66.
        foreach (float x in new[] { -0.66f, 0.58f })
        {
            using var arm = Shapes.RRect(x, 0.36f, 0.08f, 0.26f, 0.03f);
            g.Body(arm, dark, 0.25f, 0.2f, 0.012f);
        }
    }

    /// <summary>A litter bin: kind 0 round with a lid, 1 square with a slot.</summary>
    public static void Bin(Gfx g, SKColor main, int kind, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.26f, 0.05f, 0.3f);
        // Only 0 gives the round bin; any other number falls through to the square one below.
        if (kind == 0)
        {
            using var body = Shapes.Poly(-0.21f, 0, 0.21f, 0, 0.24f, 0.62f, -0.24f, 0.62f);
            g.Body(body, main, 0.25f, 0.25f);
            g.Clipped(body, () =>
            {
                // Six ribs run from x = -0.2 to 0.2. Their upper ends are spread by 1.1, for
                // example from 0.2 to 0.22, to follow the body as it widens towards the top.
                for (float x = -0.2f; x < 0.24f; x += 0.08f) g.Line2(x, 0.05f, x * 1.1f, 0.58f, Col.A(Col.Ink(main), 0.4f), 0.016f);
            });
            using var lid = Shapes.RRect(-0.27f, 0.6f, 0.54f, 0.12f, 0.05f);
            g.Body(lid, Col.Dark(main, 0.2f), 0.25f, 0.2f, 0.014f);
            using var knob = Shapes.Ellipse(0, 0.75f, 0.08f, 0.04f);
            g.Fill(knob, Col.Dark(main, 0.4f));
            return;
        }
        using var box = Shapes.RRect(-0.22f, 0, 0.44f, 0.72f, 0.04f);
        g.Body(box, main, 0.25f, 0.25f);
        using var slot = Shapes.RRect(-0.14f, 0.5f, 0.28f, 0.1f, 0.04f);
        g.Fill(slot, Col.Dark(main, 0.6f));
        using var sign = Shapes.Circle(0, 0.28f, 0.09f);
        g.Fill(sign, light.Tint(Col.Hex("#F4F1EA")));
        using var arrow = Shapes.Poly(-0.04f, 0.24f, 0.05f, 0.28f, -0.04f, 0.32f);
        g.Fill(arrow, main);
    }

    /// <summary>
    /// There is no light parameter here, because each shade is derived from main; a caller that
    /// wants the hydrant to suit the time of day has to pass a colour already adjusted.
    /// </summary>
    public static void Hydrant(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.04f, 0.3f);
        using var foot = Shapes.RRect(-0.17f, 0, 0.34f, 0.08f, 0.02f);
        g.Body(foot, Col.Dark(main, 0.2f), 0.2f, 0.2f, 0.012f);
        using var body = Shapes.RRect(-0.12f, 0.06f, 0.24f, 0.44f, 0.05f);
        g.Body(body, main, 0.3f, 0.2f);
        using var cap = new SKPathBuilder();
        // With y pointing up, the rectangle's "bottom" value 0.66 is the highest point on screen.
        // Starting at 180 degrees on the left and sweeping by -180 passes through that point and
        // makes a dome; a positive sweep would make a bowl.
        cap.AddArc(new SKRect(-0.14f, 0.4f, 0.14f, 0.66f), 180, -180);
        cap.Close();
        g.Body(cap, main, 0.3f, 0.2f, 0.016f);
        using var nut = Shapes.Rect(-0.03f, 0.64f, 0.06f, 0.05f);
        g.Fill(nut, Col.Dark(main, 0.35f));
        foreach (float s in new[] { -1f, 1f })
        {
            // The x given is a left edge, so the sides need different values: -0.22 to -0.1 and
            // 0.1 to 0.22. Each nozzle overlaps the body, whose half width is 0.12, by 0.02.
            using var nozzle = Shapes.RRect(s < 0 ? -0.22f : 0.1f, 0.3f, 0.12f, 0.1f, 0.02f);
            g.Body(nozzle, Col.Dark(main, 0.1f), 0.25f, 0.2f, 0.012f);
        }
        using var chain = Shapes.Arc(0, 0.32f, 0.12f, 0.06f, 200, 140);
        g.Stroke(chain, Col.Dark(main, 0.45f), 0.012f);
    }

    /// <summary>A pillar post box with its cap and slot.</summary>
    public static void PostBox(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.24f, 0.05f, 0.3f);
        using var plinth = Shapes.Rect(-0.22f, 0, 0.44f, 0.08f);
        g.Body(plinth, light.Tint(Col.Hex("#2C2C30")), 0.2f, 0.2f, 0.012f);
        using var body = Shapes.Rect(-0.18f, 0.08f, 0.36f, 0.82f);
        g.Body(body, main, 0.3f, 0.25f);
        using var cap = new SKPathBuilder();
        cap.MoveTo(-0.24f, 0.88f);
        cap.LineTo(0.24f, 0.88f);
        // The curve does not reach its control points: at its middle it peaks at 0.88 + 0.75 *
        // 0.24 = 1.06, which is the real top of the box.
        cap.CubicTo(0.24f, 1.12f, -0.24f, 1.12f, -0.24f, 0.88f);
        cap.Close();
        g.Body(cap, main, 0.3f, 0.2f);
        using var slot = Shapes.RRect(-0.12f, 0.7f, 0.24f, 0.045f, 0.02f);
        g.Fill(slot, light.Tint(Col.Hex("#1E1A1E")));
        using var plate = Shapes.RRect(-0.09f, 0.4f, 0.18f, 0.16f, 0.02f);
        g.Fill(plate, light.Tint(Col.Hex("#F4F1EA")));
        g.Line2(-0.05f, 0.5f, 0.05f, 0.5f, light.Tint(Col.Hex("#3A3A40")), 0.014f);
        g.Line2(-0.05f, 0.46f, 0.03f, 0.46f, light.Tint(Col.Hex("#3A3A40")), 0.014f);
    }

    /// <summary>A square planter (main colour) with flowers, or a clipped ball of box when <paramref name="shrub"/>.</summary>
    public static void Planter(Gfx g, SKColor main, bool shrub, SKColor bloom, ulong seed, TownLight light)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.01f, 0.42f, 0.06f, 0.3f);
        var leaf = light.Tint(Col.Hex("#3E8A3A"));
        // The plants are drawn before the box and rim, so that these cover the stems and the
        // underside of the ball, which ends near 0.82 - 0.32 = 0.5, behind the rim. With a shrub,
        // bloom is not used.
        if (shrub)
        {
            using var ball = Shapes.Blob(0, 0.82f, 0.34f, 0.32f, 11, 0.05f, rng);
            g.Body(ball, leaf, 0.3f, 0.25f);
            for (int i = 0; i < 12; i++)
            {
                using var l = Shapes.Leaf(rng.Range(-0.25f, 0.2f), 0.82f + rng.Range(-0.2f, 0.25f), 0.08f, 0.03f, rng.Range(0, MathF.Tau));
                g.Fill(l, Col.A(Col.Light(leaf, 0.4f), 0.5f));
            }
        }
        else
        {
            for (int i = 0; i < 9; i++)
            {
                float x = -0.3f + i * 0.075f;
                // The leaves start at y = 0.46, level with the lower edge of the rim, and lean at
                // most 0.5 radians from upright.
                using var l = Shapes.Leaf(x, 0.46f, rng.Range(0.2f, 0.32f), 0.05f, MathF.PI / 2 + rng.Range(-0.5f, 0.5f));
                g.Body(l, leaf, 0.2f, 0.2f, 0.01f);
            }
            for (int i = 0; i < 7; i++)
            {
                // Flowers stand 0.09 apart with a shift of up to 0.02, so neighbours stay at least
                // 0.05 apart sideways and keep their order from left to right.
                float x = -0.27f + i * 0.09f + rng.Range(-0.02f, 0.02f), y = 0.66f + rng.Range(-0.05f, 0.1f);
                for (int p = 0; p < 5; p++)
                {
                    using var petal = Shapes.Petal(x, y, 0.07f, 0.045f, p * MathF.Tau / 5);
                    g.Body(petal, bloom, 0.3f, 0.1f, 0.008f);
                }
                using var eye = Shapes.Circle(x, y, 0.022f);
                g.Fill(eye, light.Tint(Col.Hex("#F2B53A")));
            }
        }
        using var box = Shapes.Poly(-0.36f, 0.5f, 0.36f, 0.5f, 0.3f, 0, -0.3f, 0);
        g.Body(box, main, 0.25f, 0.25f);
        using var rim = Shapes.RRect(-0.4f, 0.46f, 0.8f, 0.08f, 0.02f);
        g.Body(rim, Col.Light(main, 0.15f), 0.25f, 0.2f, 0.012f);
    }

    /// <summary>A bus shelter about 2.1 units wide: roof, glass back and a lit advertising panel at its right end.</summary>
    public static void BusShelter(Gfx g, SKColor main, int art, SKColor poster, SKColor second, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 1.1f, 0.08f, 0.3f);
        using var back = Shapes.Rect(-1.0f, 0.12f, 1.35f, 1.3f);
        g.Fill(back, Col.A(light.Tint(Col.Hex("#CFE3EE")), 0.55f));
        g.Stroke(back, Col.A(light.Tint(Col.Hex("#8FB1C4")), 0.8f), 0.02f);
        using var seat = Shapes.RRect(-0.85f, 0.44f, 1.0f, 0.07f, 0.02f);
        g.Body(seat, light.Tint(Col.Hex("#9A6B45")), 0.25f, 0.2f, 0.012f);
        // The middle post at 0.35 closes the right edge of the glass and, with the post at 1.0,
        // frames the advertising panel. The posts rise to 1.55 so that the roof, drawn next from
        // 1.5, covers their tops.
        foreach (float x in new[] { -1.02f, 0.35f, 1.0f })
        {
            using var post = Shapes.Rect(x - 0.03f, 0, 0.06f, 1.55f);
            g.Body(post, main, 0.25f, 0.2f, 0.012f);
        }
        using var roof = Shapes.Poly(-1.12f, 1.5f, 1.12f, 1.5f, 1.08f, 1.66f, -1.08f, 1.66f);
        g.Body(roof, main, 0.3f, 0.25f);
        // The advertising panel: what a "changed" difference repaints.
        using var panel = Shapes.Rect(0.42f, 0.1f, 0.52f, 1.3f);
        g.Body(panel, Col.Dark(main, 0.1f), 0.2f, 0.2f, 0.016f);
        using var ad = Shapes.Rect(0.47f, 0.16f, 0.42f, 1.18f);
        g.Vertical(ad, 1.34f, 0.16f, Col.Light(poster, 0.25f), poster);
        // AdArt wants a centre, so these numbers must follow the ad rectangle: 0.47 + 0.42 / 2 =
        // 0.68 and 0.16 + 1.18 / 2 = 0.75. The gradient has to be laid first, as AdArt paints no
        // background.
        g.Clipped(ad, () => AdArt(g, art, 0.68f, 0.75f, 0.42f, 1.18f, poster, second));
        // Route sign on top.
        g.Line2(-1.02f, 1.66f, -1.02f, 1.9f, main, 0.04f);
        using var sign = Shapes.Circle(-1.02f, 2.02f, 0.14f);
        g.Body(sign, light.Tint(Col.Hex("#F2C230")), 0.25f, 0.2f, 0.014f);
        using var bus = Shapes.RRect(-1.09f, 1.97f, 0.14f, 0.1f, 0.02f);
        g.Fill(bus, light.Tint(Col.Hex("#2F3B5C")));
    }

    /// <summary>Poster art of a given kind inside a w x h panel centred at (cx, cy).</summary>
    public static void AdArt(Gfx g, int art, float cx, float cy, float w, float h, SKColor poster, SKColor second)
    {
        // Any integer is accepted: 4 gives the triangle and 5 the bands. A negative remainder such
        // as -1 also ends in the default case and gives bands.
        switch (art % 3)
        {
            case 0:
            {
                // The smaller side sets the radius, so the disc fits a tall or a wide panel; in
                // the bus shelter it is 0.42 * 0.38, about 0.16.
                using var disc = Shapes.Circle(cx, cy + h * 0.12f, Math.Min(w, h) * 0.38f);
                g.Body(disc, second, 0.25f, 0.2f, 0.012f);
                break;
            }
            case 1:
            {
                using var tri = Shapes.Poly(cx - w * 0.4f, cy - h * 0.2f, cx + w * 0.4f, cy - h * 0.2f, cx, cy + h * 0.32f);
                g.Body(tri, second, 0.25f, 0.2f, 0.012f);
                break;
            }
            default:
            {
                for (int i = 0; i < 3; i++)
                {
                    // The bands start at 0.28, 0.08 and -0.12 of h from the centre, each 0.1 of h
                    // thick, and fill the full width.
                    using var band = Shapes.Rect(cx - w / 2, cy + h * 0.28f - i * h * 0.2f, w, h * 0.1f);
                    g.Fill(band, second);
                }
                break;
            }
        }
        // The tag spans -0.42 to -0.32 of h, below the lowest point of each motif (-0.26 of h for
        // the disc at worst), so it stays clear whatever the panel's proportions.
        using var tag = Shapes.RRect(cx - w * 0.35f, cy - h * 0.42f, w * 0.7f, h * 0.1f, h * 0.03f);
        g.Fill(tag, Col.Light(poster, 0.8f));
    }

    /// <summary>A café table with two chairs and a parasol (main colour), open or folded.</summary>
    public static void CafeTable(Gfx g, SKColor main, bool open, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.7f, 0.07f, 0.3f);
        var metal = light.Tint(Col.Hex("#3E3F46"));
        // The sign s mirrors the chair: x - s * 0.12 is the leg towards the table and stops at the
        // seat, while x + s * 0.12 is the outer leg and goes on up to 0.8 to carry the back.
        foreach (float s in new[] { -1f, 1f })
        {
            // A bistro chair each side, facing the table.
            float x = s * 0.5f;
            g.Line2(x - s * 0.12f, 0, x - s * 0.12f, 0.42f, metal, 0.03f);
            g.Line2(x + s * 0.12f, 0, x + s * 0.12f, 0.8f, metal, 0.03f);
            using var seat = Shapes.RRect(x - 0.16f, 0.4f, 0.32f, 0.06f, 0.02f);
            g.Body(seat, light.Tint(Col.Hex("#B5824F")), 0.25f, 0.2f, 0.012f);
            using var back = Shapes.RRect(x + s * 0.12f - 0.03f, 0.55f, 0.06f, 0.28f, 0.02f);
            g.Body(back, light.Tint(Col.Hex("#B5824F")), 0.25f, 0.2f, 0.01f);
        }
        g.Line2(0, 0, 0, 0.62f, metal, 0.04f);
        using var foot = Shapes.Ellipse(0, 0.02f, 0.18f, 0.04f);
        g.Fill(foot, metal);
        using var top = Shapes.Ellipse(0, 0.64f, 0.32f, 0.06f);
        g.Body(top, light.Tint(Col.Hex("#EDE8DE")), 0.25f, 0.2f, 0.014f);
        using var cup = Shapes.RRect(-0.1f, 0.66f, 0.09f, 0.08f, 0.02f);
        g.Body(cup, light.Tint(Col.Hex("#FFFFFF")), 0.1f, 0.1f, 0.01f);
        using var glass = Shapes.RRect(0.06f, 0.66f, 0.07f, 0.13f, 0.02f);
        g.Body(glass, light.Tint(Col.Hex("#F2B134")), 0.2f, 0.2f, 0.01f);

        g.Line2(0, 0.66f, 0, 1.8f, light.Tint(Col.Hex("#EDE8DE")), 0.035f);
        if (open)
        {
            using var canopy = new SKPathBuilder();
            // The outline runs left to right over the peak at (0, 1.86), then returns right to
            // left along the scalloped hem.
            canopy.MoveTo(-0.85f, 1.45f);
            canopy.QuadTo(-0.5f, 1.72f, 0, 1.86f);
            canopy.QuadTo(0.5f, 1.72f, 0.85f, 1.45f);
            int panels = 6;
            for (int i = 0; i < panels; i++)
            {
                float x1 = 0.85f - i * 1.7f / panels, x0 = x1 - 1.7f / panels;
                // Each scallop hangs to the midpoint between 1.45 and its control point at 1.38,
                // about 1.415. The sixth ends at x = -0.85, where the outline began, so Close adds
                // no visible edge.
                canopy.QuadTo((x0 + x1) / 2, 1.38f, x0, 1.45f);
            }
            canopy.Close();
            using var shape = canopy.Snapshot();
            g.Body(shape, main, 0.25f, 0.2f);
            // Three light stripes fan out from the pole. Their triangles reach above and below the
            // canopy on purpose, and the clip trims them to its shape.
            g.Clipped(shape, () =>
            {
                for (int i = 0; i < panels; i += 2)
                {
                    float x0 = -0.85f + i * 1.7f / panels, x1 = x0 + 1.7f / panels;
                    using var panel = Shapes.Poly(0, 1.9f, x0, 1.35f, x1, 1.35f);
                    g.Fill(panel, Col.Light(main, 0.3f));
                }
            });
            // The outline is stroked after the stripes, which would otherwise cover its inner
            // half.
            g.Stroke(shape, Col.Ink(main), 0.02f);
        }
        else
        {
            // The folded parasol has the same top height of 1.86 as the open one, so the tip drawn
            // after both branches fits either.
            using var folded = Shapes.Poly(-0.06f, 1.86f, 0.06f, 1.86f, 0.11f, 1.2f, 0, 1.1f, -0.11f, 1.2f);
            g.Body(folded, main, 0.25f, 0.2f);
            g.Line2(-0.09f, 1.42f, 0.09f, 1.42f, Col.Dark(main, 0.4f), 0.02f);
        }
        using var tip = Shapes.Circle(0, 1.9f, 0.035f);
        g.Fill(tip, light.Tint(Col.Hex("#EDE8DE")));
    }

    /// <summary>An A-frame sign with its drawing (a cup when <paramref name="drawing"/> is 0, an ice cream otherwise), in chalk on slate or in marker on a whiteboard.</summary>
    public static void SandwichBoard(Gfx g, SKColor main, int drawing, TownLight light, bool whiteboard = false)
    {
        g.GroundShadow(0, 0.01f, 0.34f, 0.05f, 0.3f);
        using var frame = Shapes.Poly(-0.32f, 0, 0.32f, 0, 0.24f, 0.95f, -0.24f, 0.95f);
        g.Body(frame, main, 0.25f, 0.2f);
        using var board = Shapes.Poly(-0.25f, 0.1f, 0.25f, 0.1f, 0.19f, 0.86f, -0.19f, 0.86f);
        // These two names also hold the whiteboard colours: the surface turns pale and the pen
        // dark, so the lines below stand out in both versions.
        var slate = light.Tint(whiteboard ? Col.Hex("#F6F4EE") : Col.Hex("#2E3B36"));
        g.Fill(board, slate);
        var chalk = light.Tint(whiteboard ? Col.Hex("#2F5DA8") : Col.Hex("#F4F1EA"));
        g.Line2(-0.16f, 0.76f, 0.16f, 0.76f, chalk, 0.03f);
        g.Line2(-0.12f, 0.2f, 0.12f, 0.2f, chalk, 0.025f);
        if (drawing == 0)
        {
            using var cup = Shapes.Poly(-0.13f, 0.62f, 0.11f, 0.62f, 0.08f, 0.34f, -0.1f, 0.34f);
            g.Stroke(cup, chalk, 0.03f);
            using var handle = Shapes.Circle(0.13f, 0.5f, 0.05f);
            g.Stroke(handle, chalk, 0.025f);
        }
        else
        {
            using var cone = Shapes.Poly(-0.09f, 0.5f, 0.09f, 0.5f, 0, 0.28f);
            g.Stroke(cone, chalk, 0.03f);
            // The scoop reaches down to 0.48 and is filled after the cone, whose rim lies at 0.5,
            // so it covers the middle of the rim and seems to sit in it.
            using var scoop = Shapes.Circle(0, 0.58f, 0.1f);
            g.Fill(scoop, Col.A(light.Tint(Col.Hex("#F3A6C0")), 0.9f));
        }
    }

    /// <summary>A traffic light: the signal head on a bracket to the right of its pole, a push button on the left.</summary>
    public static void TrafficLight(Gfx g, SKColor main, int lit, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.04f, 0.3f);
        var pole = light.Tint(Col.Hex("#5C6066"));
        using var post = Shapes.Rect(-0.04f, 0, 0.08f, 2.3f);
        g.Body(post, pole, 0.3f, 0.2f, 0.014f);
        using var button = Shapes.RRect(-0.2f, 0.95f, 0.16f, 0.22f, 0.03f);
        g.Body(button, main, 0.25f, 0.2f, 0.012f);
        using var push = Shapes.Circle(-0.12f, 1.02f, 0.035f);
        g.Fill(push, light.Tint(Col.Hex("#E9E6DA")));
        // The bracket ends at 0.18, inside the head that starts at 0.12, and is drawn first so
        // that the head hides its end.
        g.Line2(0, 2.05f, 0.18f, 2.05f, pole, 0.05f);
        using var head = Shapes.RRect(0.12f, 1.5f, 0.28f, 0.82f, 0.07f);
        g.Body(head, main, 0.25f, 0.25f);
        // The order is top to bottom and is indexed by lit: 0 red, 1 amber, 2 green. Any other
        // value, such as -1, leaves all three dark. The colours are not tinted, so a signal looks
        // the same in every light.
        SKColor[] on = [Col.Hex("#FF4A3A"), Col.Hex("#FFC23A"), Col.Hex("#3AE07A")];
        for (int i = 0; i < 3; i++)
        {
            // The lamps are centred at 2.18, 1.93 and 1.68, inside the head that spans 1.5 to
            // 2.32.
            float y = 2.18f - i * 0.25f;
            using var visor = Shapes.Arc(0.26f, y, 0.11f, 0.11f, 200, 140);
            g.Stroke(visor, Col.Dark(main, 0.4f), 0.03f);
            using var lamp = Shapes.Circle(0.26f, y, 0.085f);
            if (i == lit)
            {
                g.Glow(0.26f, y, 0.2f, on[i], 0.6f);
                g.Radial(lamp, 0.26f, y, 0.085f, [Col.Light(on[i], 0.6f), on[i]], [0, 1]);
            }
            else g.Fill(lamp, Col.Mix(Col.Dark(on[i], 0.6f), Col.Hex("#202024"), 0.4f));
        }
    }

    /// <summary>Short iron posts that keep cars off the pavement (decoration).</summary>
    public static void Bollard(Gfx g, TownLight light)
    {
        // One call draws one post, without a ground shadow, and its colours are fixed apart from
        // the tint, so a row takes several calls.
        var iron = light.Tint(Col.Hex("#34353B"));
        using var post = Shapes.RRect(-0.06f, 0, 0.12f, 0.5f, 0.04f);
        g.Body(post, iron, 0.3f, 0.2f, 0.012f);
        using var band = Shapes.Rect(-0.06f, 0.36f, 0.12f, 0.05f);
        g.Fill(band, light.Tint(Col.Hex("#D9B04C")));
    }
}
