/*
 * Draws villagers, animals, sledges and a brazier in side view from fixed coordinates, with
 * colours and a few switches as the only input. There is no random input and nothing is kept
 * between calls. Figures are built from back to front: shadow, limbs or runners, body, then head
 * and clothing, so the joints disappear under later shapes. Thin limbs in a caller's colour are
 * often stroked twice, first wide in the ink colour and then narrower in their own, to give them
 * an outline. Skater and Sledder change the canvas matrix themselves and must restore it before
 * they return, while Sleigh places a horse from VillageFarmArt through the At helper.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>People and animals out in the snow: walkers, skaters, children on sledges, deer, a fox, a horse and sleigh. Facing right.</summary>
public static class WinterFolkArt
{
    /// <summary>What a walker carries: nothing, a snow shovel, a lantern, a parcel.</summary>
    public const int Carries = 4;

    /// <summary>What a walker wears on the head: a knitted bobble hat, a fur hat, or earmuffs over the hair.</summary>
    public const int Hats = 3;

    /// <summary>A person in a long coat of the main colour, with a scarf and a hat.</summary>
    public static void Walker(Gfx g, SKColor coat, SKColor scarf, SKColor skin, int carries, bool lit, int hat = 0)
    {
        // The walker is 0.5 wide at the hem and about 1.3 tall, standing on y = 0. Of the
        // arguments, lit matters just for the hand lantern, and scarf also colours the mitten and
        // two of the three kinds of headgear.
        g.GroundShadow(0, 0.01f, 0.26f, 0.05f, 0.3f);
        var boot = Col.Hex("#3A2A22");
        using var b1 = Shapes.RRect(-0.13f, 0, 0.12f, 0.16f, 0.03f);
        g.Body(b1, boot, 0.2f, 0.2f, 0.012f);
        using var b2 = Shapes.RRect(0.02f, 0, 0.14f, 0.16f, 0.03f);
        g.Body(b2, boot, 0.2f, 0.2f, 0.012f);
        using var body = Shapes.Poly(-0.16f, 0.95f, 0.16f, 0.95f, 0.25f, 0.14f, -0.25f, 0.14f);
        g.Body(body, coat, 0.25f, 0.2f);
        g.Line2(0, 0.9f, 0, 0.16f, Col.A(Col.Ink(coat), 0.5f), 0.014f);
        // The buttons sit at x = 0.04, beside the seam at x = 0, so the coat seems to close over
        // to one side.
        foreach (float y in new[] { 0.75f, 0.55f, 0.35f })
        {
            using var button = Shapes.Circle(0.04f, y, 0.02f);
            g.Fill(button, Col.Ink(coat));
        }
        // The path is kept for two strokes: 0.1 wide in ink, then 0.075 in the coat colour, which
        // leaves a rim of 0.0125 on each side. Both widths must change together.
        using var armL = Shapes.Line(-0.15f, 0.9f, -0.22f, 0.66f, -0.2f, 0.5f);
        g.Stroke(armL, Col.Ink(coat), 0.1f);
        g.Stroke(armL, coat, 0.075f);
        using var armR = Shapes.Line(0.15f, 0.9f, 0.26f, 0.72f, 0.34f, 0.66f);
        g.Stroke(armR, Col.Ink(coat), 0.1f);
        g.Stroke(armR, coat, 0.075f);
        // Sits on the end of the right arm at (0.34, 0.66). The carried things below are placed
        // around this point, so moving the hand means moving them too.
        using var mitten = Shapes.Circle(0.35f, 0.66f, 0.05f);
        g.Body(mitten, scarf, 0.2f, 0.2f, 0.01f);
        // The remainder lets a caller pass a running index: 0, 4 and 8 carry nothing, 5 carries
        // the shovel like 1. A negative remainder matches no case and also leaves the hands empty.
        switch (carries % Carries)
        {
            case 1:
                g.Line2(0.36f, 0.66f, 0.5f, 0.05f, Col.Hex("#8A5A32"), 0.035f);
                // C# does not allow a using declaration directly in a switch section, so the blade
                // has a using statement with its own scope. The hat cases further down open a
                // block for the same reason.
                using (var blade = Shapes.Poly(0.38f, 0.06f, 0.64f, 0.06f, 0.62f, -0.02f, 0.4f, -0.02f))
                    g.Body(blade, Col.Hex("#8C98A4"), 0.3f, 0.2f, 0.012f);
                break;
            case 2:
                g.Line2(0.36f, 0.64f, 0.36f, 0.54f, Col.Hex("#2E2E34"), 0.015f);
                // The halo depends on lit and goes behind the lantern. The glass below is painted
                // in lamplight colours in both states.
                if (lit) g.Glow(0.36f, 0.45f, 0.3f, VillageArt.Lamplight[1], 0.5f);
                using (var lantern = Shapes.RRect(0.29f, 0.36f, 0.14f, 0.18f, 0.03f))
                {
                    g.Vertical(lantern, 0.54f, 0.36f, VillageArt.Lamplight[0], VillageArt.Lamplight[2]);
                    g.Stroke(lantern, Col.Hex("#2E2E34"), 0.02f);
                }
                break;
            case 3:
                // Drawn after the arm and mitten, so the parcel hides the hand that holds it. The
                // string runs down its middle, 0.24 + 0.26 / 2 = 0.37.
                using (var parcel = Shapes.Rect(0.24f, 0.5f, 0.26f, 0.2f))
                {
                    g.Body(parcel, Col.Hex("#C98A5A"), 0.2f, 0.2f);
                    g.Line2(0.37f, 0.5f, 0.37f, 0.7f, Col.Hex("#D23A3A"), 0.03f);
                }
                break;
        }
        using var head = Shapes.Ellipse(0.01f, 1.08f, 0.12f, 0.13f);
        g.Body(head, skin, 0.2f, 0.12f);
        foreach (float x in new[] { -0.02f, 0.06f })
        {
            using var eye = Shapes.Circle(x, 1.08f, 0.016f);
            g.Fill(eye, new SKColor(30, 25, 30));
        }
        using var cheek = Shapes.Circle(0.08f, 1.03f, 0.03f);
        g.Fill(cheek, Col.A(Col.Hex("#E26A6A"), 0.45f));
        // The scarf covers y 0.9 to 1.0, which is where the head, starting at 0.95, overlaps the
        // top of the coat. It has to come after both to hide that seam.
        using var wrap = Shapes.RRect(-0.15f, 0.9f, 0.3f, 0.1f, 0.05f);
        g.Body(wrap, scarf, 0.2f, 0.2f, 0.012f);
        using var tail = Shapes.Poly(-0.1f, 0.92f, -0.02f, 0.92f, -0.06f, 0.66f, -0.14f, 0.68f);
        g.Body(tail, scarf, 0.2f, 0.2f, 0.012f);
        // Wraps like the carried thing, but here the default draws a hat: 0, 3 and a negative
        // remainder all give the knitted one.
        switch (hat % Hats)
        {
            case 1:
            {
                var fur = Col.Hex("#7A5A44");
                using var crown = Shapes.RRect(-0.15f, 1.12f, 0.32f, 0.2f, 0.06f);
                g.Body(crown, fur, 0.25f, 0.2f, 0.012f);
                // The brim overlaps the lower part of the crown and is painted second, so it reads
                // as a fur edge turned up in front.
                using var brim = Shapes.RRect(-0.17f, 1.1f, 0.36f, 0.08f, 0.04f);
                g.Body(brim, Col.Light(fur, 0.2f), 0.2f, 0.2f, 0.012f);
                break;
            }
            case 2:
            {
                using var hair = new SKPathBuilder();
                hair.MoveTo(-0.13f, 1.08f);
                hair.CubicTo(-0.14f, 1.3f, 0.16f, 1.3f, 0.14f, 1.1f);
                // The curve back along the forehead is what keeps the hair off the face; a
                // straight Close from the right temple would lie lower across the brow.
                hair.QuadTo(0.02f, 1.16f, -0.13f, 1.08f);
                hair.Close();
                g.Body(hair, Col.Hex("#5A3A28"), 0.2f, 0.2f, 0.012f);
                using var band = Shapes.Arc(0.01f, 1.1f, 0.14f, 0.16f, 10, 160);
                g.Stroke(band, Col.Dark(scarf, 0.3f), 0.03f);
                using var muff = Shapes.Circle(-0.12f, 1.07f, 0.055f);
                g.Sphere(muff, scarf, 0.01f);
                break;
            }
            default:
            {
                using var knit = new SKPathBuilder();
                knit.MoveTo(-0.14f, 1.12f);
                knit.CubicTo(-0.15f, 1.34f, 0.17f, 1.34f, 0.16f, 1.12f);
                knit.Close();
                g.Body(knit, scarf, 0.25f, 0.2f, 0.012f);
                using var band = Shapes.RRect(-0.15f, 1.1f, 0.32f, 0.06f, 0.03f);
                g.Body(band, Col.Light(scarf, 0.5f), 0.2f, 0.2f, 0.01f);
                // The knit's curve peaks near 1.285, well below its control height of 1.34, and
                // the bobble's lower edge at 1.27 just overlaps it.
                using var bobble = Shapes.Circle(0.01f, 1.32f, 0.05f);
                g.Sphere(bobble, Col.Light(scarf, 0.6f), 0.01f);
                break;
            }
        }
    }

    /// <summary>A skater in the main colour's jacket. Pose 0 glides with one leg back, 1 spins with the arms up, 2 is a child with arms out.</summary>
    public static void Skater(Gfx g, SKColor jacket, SKColor scarf, SKColor skin, int pose)
    {
        // Drawn before the scaling, so the child's shadow is as large as an adult's.
        g.GroundShadow(0, 0.01f, 0.3f, 0.04f, 0.25f);
        // Pose 2 shrinks the whole figure to 0.78. Scaling is about the origin, which lies at the
        // skates, so the child still stands on the ice.
        float k = pose == 2 ? 0.78f : 1f;
        // Pairs with the Restore at the end of the method. A return added in between would leave
        // the scale on for whatever is drawn next.
        g.Canvas.Save();
        g.Canvas.Scale(k);
        var trousers = Col.Hex("#2F3A5A");
        var blade = Col.Hex("#C8D0D8");
        // Legs and skates.
        if (pose == 0)
        {
            g.Line2(0.02f, 0.1f, 0.05f, 0.55f, trousers, 0.1f);
            g.Line2(-0.04f, 0.55f, -0.42f, 0.42f, trousers, 0.1f);
            g.Line2(-0.12f, 0.02f, 0.16f, 0.02f, blade, 0.03f);
            using var boot = Shapes.RRect(-0.08f, 0.04f, 0.2f, 0.1f, 0.03f);
            g.Body(boot, Col.Hex("#F4EFE4"), 0.2f, 0.2f, 0.012f);
            using var back = Shapes.RRect(-0.58f, 0.38f, 0.18f, 0.09f, 0.03f);
            g.Body(back, Col.Hex("#F4EFE4"), 0.2f, 0.2f, 0.012f);
            g.Line2(-0.6f, 0.36f, -0.38f, 0.34f, blade, 0.025f);
        }
        else
        {
            foreach (float x in new[] { -0.07f, 0.07f })
            {
                // The legs close in towards the hips: a foot at 0.07 leads to a hip at 0.07 * 0.6
                // = 0.042.
                g.Line2(x, 0.12f, x * 0.6f, 0.55f, trousers, 0.1f);
                using var boot = Shapes.RRect(x - 0.08f, 0.04f, 0.16f, 0.1f, 0.03f);
                g.Body(boot, Col.Hex("#F4EFE4"), 0.2f, 0.2f, 0.012f);
                g.Line2(x - 0.1f, 0.02f, x + 0.1f, 0.02f, blade, 0.03f);
            }
        }
        // Body leaning into the glide.
        g.At(0.04f, 0.55f, () =>
        {
            using var body = Shapes.RRect(-0.15f, 0, 0.3f, 0.48f, 0.1f);
            g.Body(body, jacket, 0.25f, 0.2f);
            // Added to both hands, while the shoulders stay at 0.38. Spinning lifts the hands to
            // 0.85 and 0.89, above the top of the hat at about 0.81; otherwise they are at 0.35
            // and 0.39, nearly level with the shoulders.
            float armUp = pose == 1 ? 0.55f : 0.05f;
            // One line runs from hand to shoulder to shoulder to hand, so both arms get their
            // outline and colour in two strokes.
            using var arms = Shapes.Line(-0.5f, 0.3f + armUp, -0.12f, 0.38f, 0.12f, 0.38f, 0.52f, 0.34f + armUp);
            g.Stroke(arms, Col.Ink(jacket), 0.1f);
            g.Stroke(arms, jacket, 0.075f);
            using var wrap = Shapes.RRect(-0.14f, 0.42f, 0.28f, 0.09f, 0.04f);
            g.Body(wrap, scarf, 0.2f, 0.2f, 0.012f);
            // The loose end points to the left, against the direction of travel, and turns with
            // the body because it is drawn inside the same callback.
            using var flying = Shapes.Poly(-0.12f, 0.48f, -0.1f, 0.42f, -0.42f, 0.34f, -0.44f, 0.42f);
            g.Body(flying, scarf, 0.2f, 0.2f, 0.012f);
            using var head = Shapes.Circle(0.02f, 0.64f, 0.12f);
            g.Body(head, skin, 0.2f, 0.12f);
            using var eye = Shapes.Circle(0.07f, 0.66f, 0.016f);
            g.Fill(eye, new SKColor(30, 25, 30));
            using var hat = new SKPathBuilder();
            hat.MoveTo(-0.12f, 0.66f);
            hat.CubicTo(-0.12f, 0.86f, 0.15f, 0.86f, 0.14f, 0.66f);
            hat.Close();
            g.Body(hat, scarf, 0.25f, 0.2f, 0.012f);
        }, rotation: pose == 0 ? -0.3f : 0);
        g.Canvas.Restore();
    }

    /// <summary>A child on a wooden sledge, riding right, the coat in the main colour; tilt follows the slope (radians).</summary>
    public static void Sledder(Gfx g, SKColor coat, SKColor hat, SKColor skin, float tilt)
    {
        g.Canvas.Save();
        // Turns everything about the point on the ground under the sledge, the shadow included, so
        // it lies along the slope. With y up a positive tilt raises the front and a negative one
        // sends the child downhill to the right.
        g.Canvas.RotateRadians(tilt);
        g.GroundShadow(0, 0.01f, 0.5f, 0.05f, 0.3f);
        var wood = Col.Hex("#A8743A");
        using var runner = new SKPathBuilder();
        runner.MoveTo(-0.5f, 0.04f);
        runner.LineTo(0.38f, 0.04f);
        runner.QuadTo(0.58f, 0.04f, 0.56f, 0.22f);
        g.Stroke(runner, Col.Hex("#B03A2E"), 0.05f);
        foreach (float x in new[] { -0.36f, 0.0f, 0.3f }) g.Line2(x, 0.04f, x, 0.16f, Col.Dark(wood, 0.2f), 0.04f);
        using var deck = Shapes.RRect(-0.55f, 0.14f, 1.02f, 0.09f, 0.03f);
        g.Body(deck, wood, 0.2f, 0.25f);
        // The child sits with legs out front, hands on the rope.
        g.Line2(-0.05f, 0.28f, 0.36f, 0.26f, Col.Hex("#2F3A5A"), 0.12f);
        using var boot = Shapes.RRect(0.34f, 0.2f, 0.13f, 0.13f, 0.04f);
        g.Body(boot, Col.Hex("#3A2A22"), 0.2f, 0.2f, 0.012f);
        using var body = Shapes.RRect(-0.3f, 0.22f, 0.34f, 0.46f, 0.14f);
        g.Body(body, coat, 0.25f, 0.2f);
        using var arm = Shapes.Line(-0.05f, 0.58f, 0.18f, 0.44f, 0.4f, 0.4f);
        g.Stroke(arm, Col.Ink(coat), 0.1f);
        g.Stroke(arm, coat, 0.075f);
        // The rope joins the end of the arm at (0.4, 0.4) to the curled tip of the runner at
        // (0.56, 0.22). If either moves, this line has to follow.
        g.Line2(0.4f, 0.4f, 0.56f, 0.22f, Col.Hex("#E8E2D6"), 0.014f);
        using var head = Shapes.Circle(-0.1f, 0.8f, 0.14f);
        g.Body(head, skin, 0.2f, 0.12f);
        using var eye = Shapes.Circle(-0.03f, 0.82f, 0.018f);
        g.Fill(eye, new SKColor(30, 25, 30));
        using var smile = Shapes.Arc(-0.04f, 0.76f, 0.04f, 0.025f, 200, 140);
        g.Stroke(smile, Col.Hex("#9A4A3A"), 0.012f);
        using var cap = new SKPathBuilder();
        cap.MoveTo(-0.25f, 0.82f);
        cap.CubicTo(-0.26f, 1.06f, 0.06f, 1.06f, 0.05f, 0.82f);
        cap.Close();
        g.Body(cap, hat, 0.25f, 0.2f, 0.012f);
        // Set at the back edge of the cap and not on its crown, so the hat seems to stream behind
        // the rider.
        using var bobble = Shapes.Circle(-0.26f, 1.0f, 0.06f);
        g.Sphere(bobble, Col.Light(hat, 0.6f), 0.01f);
        // Ends the rotation begun with Save at the top; without it the slope would carry over to
        // the next drawing.
        g.Canvas.Restore();
    }

    /// <summary>A hare sitting up, ears raised, facing right.</summary>
    public static void Hare(Gfx g, SKColor fur)
    {
        // The tail, foot and head are laid over the body, then the ears over the head, so each
        // needs no more than a rough overlap at its root.
        g.GroundShadow(0, 0.01f, 0.26f, 0.04f, 0.3f);
        using var body = Shapes.Ellipse(-0.04f, 0.2f, 0.24f, 0.19f);
        g.Body(body, fur, 0.25f, 0.2f);
        using var tail = Shapes.Circle(-0.27f, 0.16f, 0.06f);
        g.Fill(tail, Col.Hex("#F7F4EE"));
        using var foot = Shapes.Ellipse(0.08f, 0.03f, 0.14f, 0.04f);
        g.Body(foot, Col.Dark(fur, 0.1f), 0.2f, 0.2f, 0.012f);
        using var head = Shapes.Ellipse(0.18f, 0.4f, 0.13f, 0.11f);
        g.Body(head, fur, 0.25f, 0.2f);
        // Each pair is the root's x and an angle in radians. Upright is about 1.57, so 1.75 leans
        // the left ear back and 1.45 the right one forward, and they spread into a V. The roots at
        // y = 0.46 lie within the head.
        foreach (var (x, a) in new[] { (0.12f, 1.75f), (0.2f, 1.45f) })
        {
            using var ear = Shapes.Leaf(x, 0.46f, 0.32f, 0.055f, a);
            g.Body(ear, fur, 0.2f, 0.2f, 0.012f);
        }
        using var eye = Shapes.Circle(0.23f, 0.42f, 0.02f);
        g.Fill(eye, Col.Hex("#1E1A1A"));
        using var nose = Shapes.Circle(0.3f, 0.38f, 0.015f);
        g.Fill(nose, Col.Hex("#C97A7A"));
    }

    /// <summary>An empty wooden sledge on the snow, its rope trailing; the runners in the main colour.</summary>
    public static void Sledge(Gfx g, SKColor runners)
    {
        g.GroundShadow(0, 0.01f, 0.55f, 0.05f, 0.3f);
        var wood = Col.Hex("#A8743A");
        using var runner = new SKPathBuilder();
        runner.MoveTo(-0.55f, 0.04f);
        runner.LineTo(0.4f, 0.04f);
        runner.QuadTo(0.62f, 0.04f, 0.6f, 0.26f);
        // Ink at 0.08 under paint at 0.055 leaves an outline of 0.0125 on each side of the runner.
        g.Stroke(runner, Col.Ink(runners), 0.08f);
        g.Stroke(runner, runners, 0.055f);
        foreach (float x in new[] { -0.4f, 0.0f, 0.32f }) g.Line2(x, 0.04f, x, 0.18f, Col.Dark(wood, 0.2f), 0.045f);
        using var deck = Shapes.RRect(-0.6f, 0.16f, 1.1f, 0.11f, 0.03f);
        g.Body(deck, wood, 0.2f, 0.25f);
        // The plank seams are drawn from 0.1 to 0.3, longer than the deck is thick, and the clip
        // trims them to its 0.16 to 0.27. Steps of 0.22 from -0.45 give five seams, the last at
        // 0.43.
        g.Clipped(deck, () =>
        {
            for (float x = -0.45f; x < 0.5f; x += 0.22f) g.Line2(x, 0.1f, x, 0.3f, Col.A(Col.Ink(wood), 0.5f), 0.014f);
        });
        // Starts at the curled tip of the runner, (0.6, 0.26), and sinks towards the ground in
        // front.
        using var rope = Shapes.Line(0.6f, 0.26f, 0.8f, 0.1f, 1.0f, 0.06f);
        g.Stroke(rope, Col.Hex("#E8E2D6"), 0.016f);
    }

    /// <summary>An iron brazier on legs with glowing coals, the chestnut seller's: its pan in the main colour.</summary>
    public static void Brazier(Gfx g, SKColor iron)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.05f, 0.3f);
        // The glow is laid down first, so pan and legs stand dark against it. There is no switch
        // for it: the brazier burns by day as well.
        g.Glow(0, 0.72f, 0.55f, VillageArt.Lamplight[1], 0.55f);
        // The legs are closer at the top, 0.6 of their spread on the ground, so they splay from
        // 0.12 to 0.2 on each side.
        foreach (float x in new[] { -0.2f, 0.2f }) g.Line2(x * 0.6f, 0.5f, x, 0, Col.Dark(iron, 0.2f), 0.04f);
        using var pan = new SKPathBuilder();
        pan.MoveTo(-0.32f, 0.72f);
        pan.QuadTo(0, 0.4f, 0.32f, 0.72f);
        pan.Close();
        g.Body(pan, iron, 0.25f, 0.2f);
        using var coals = Shapes.Ellipse(0, 0.72f, 0.29f, 0.06f);
        g.Radial(coals, 0, 0.72f, 0.3f, [Col.Hex("#FFF2A8"), Col.Hex("#F59A2E"), Col.Hex("#B8321E")]);
        foreach (var (x, y) in new[] { (-0.12f, 0.78f), (0.02f, 0.8f), (0.14f, 0.77f) })
        {
            using var nut = Shapes.Ellipse(x, y, 0.05f, 0.035f);
            g.Body(nut, Col.Hex("#6B3A22"), 0.25f, 0.2f, 0.01f);
        }
        // The rim comes last and crosses the middle of the coals, which makes them look sunk in
        // the pan. The chestnuts end just above it and stay whole.
        g.Line2(-0.32f, 0.72f, 0.32f, 0.72f, Col.Dark(iron, 0.3f), 0.03f);
    }

    /// <summary>
    /// Draws a standing deer facing right, with its antlers reaching to about 1.58. Legs go before
    /// the body and the neck before the head, so their ends are hidden in the shape that follows.
    /// </summary>
    public static void Deer(Gfx g, SKColor coat)
    {
        g.GroundShadow(0, 0.01f, 0.5f, 0.06f, 0.3f);
        var dark = Col.Dark(coat, 0.3f);
        foreach (float x in new[] { -0.36f, -0.26f, 0.24f, 0.34f })
        {
            using var leg = Shapes.Poly(x - 0.035f, 0.62f, x + 0.035f, 0.62f, x + 0.02f, 0, x - 0.02f, 0);
            // The two darkened legs read as the far pair. The pattern compares floats exactly,
            // which works because the same literals stand in the array above; a leg moved there
            // must be changed here too or it loses its shade.
            g.Body(leg, x is -0.26f or 0.34f ? dark : coat, 0.15f, 0.2f, 0.012f);
        }
        using var body = Shapes.Ellipse(-0.02f, 0.72f, 0.46f, 0.2f);
        g.Body(body, coat, 0.25f, 0.2f);
        using var belly = Shapes.Ellipse(0, 0.62f, 0.3f, 0.07f);
        g.Fill(belly, Col.A(Col.Light(coat, 0.6f), 0.6f));
        using var rump = Shapes.Ellipse(-0.46f, 0.76f, 0.07f, 0.1f);
        g.Fill(rump, Col.Hex("#F4EFE4"));
        using var neck = Shapes.Poly(0.26f, 0.84f, 0.4f, 0.7f, 0.52f, 1.1f, 0.4f, 1.16f);
        g.Body(neck, coat, 0.25f, 0.2f);
        using var head = Shapes.Ellipse(0.52f, 1.14f, 0.15f, 0.08f);
        g.Body(head, coat, 0.25f, 0.2f);
        using var nose = Shapes.Circle(0.66f, 1.12f, 0.025f);
        g.Fill(nose, Col.Hex("#2A2222"));
        // An angle of three quarters of PI, 135 degrees, points the ear up and backwards, away
        // from the nose.
        using var ear = Shapes.Leaf(0.44f, 1.2f, 0.14f, 0.04f, MathF.PI * 0.75f);
        g.Body(ear, coat, 0.2f, 0.2f, 0.012f);
        using var eye = Shapes.Circle(0.54f, 1.16f, 0.018f);
        g.Fill(eye, Col.Hex("#1E1A1A"));
        var antler = Col.Hex("#D9C39A");
        // Two long beams carry three short tines. The tines begin at points worked out along the
        // beams, for example (0.42, 1.38) on this one, so shifting a beam leaves its tines hanging
        // in the air.
        g.Line2(0.46f, 1.2f, 0.4f, 1.5f, antler, 0.03f);
        g.Line2(0.42f, 1.38f, 0.3f, 1.46f, antler, 0.025f);
        g.Line2(0.41f, 1.46f, 0.5f, 1.58f, antler, 0.025f);
        g.Line2(0.5f, 1.2f, 0.56f, 1.46f, antler, 0.03f);
        g.Line2(0.54f, 1.36f, 0.66f, 1.42f, antler, 0.025f);
    }

    /// <summary>
    /// Draws a fox facing right, low on black legs. The order matters at both ends: the tail goes
    /// under the body, while the head, ears and pale chest go over it.
    /// </summary>
    public static void Fox(Gfx g, SKColor fur)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        var black = Col.Hex("#2A2222");
        foreach (float x in new[] { -0.2f, -0.12f, 0.16f, 0.24f }) g.Line2(x, 0.02f, x, 0.26f, black, 0.05f);
        // One curve swings out to the low tip and a second comes back above the ground to the
        // body. The open root at x = -0.26 to -0.24 is largely covered by the body painted
        // afterwards.
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.26f, 0.34f);
        tail.CubicTo(-0.5f, 0.38f, -0.66f, 0.2f, -0.6f, 0.08f);
        tail.CubicTo(-0.5f, 0.22f, -0.4f, 0.24f, -0.24f, 0.24f);
        tail.Close();
        g.Body(tail, fur, 0.25f, 0.2f);
        using var tip = Shapes.Circle(-0.59f, 0.11f, 0.06f);
        g.Fill(tip, Col.Hex("#F4EFE4"));
        using var body = Shapes.Ellipse(0, 0.32f, 0.3f, 0.12f);
        g.Body(body, fur, 0.25f, 0.2f);
        using var head = Shapes.Poly(0.22f, 0.32f, 0.28f, 0.5f, 0.5f, 0.4f, 0.36f, 0.3f);
        g.Body(head, fur, 0.25f, 0.2f);
        // Shares the points (0.36, 0.3) and (0.5, 0.4) with the head and bulges a little below the
        // edge between them, as a pale jaw. The nose sits on the second point, so a longer snout
        // means changing all three shapes.
        using var muzzle = Shapes.Poly(0.36f, 0.3f, 0.5f, 0.4f, 0.42f, 0.32f);
        g.Fill(muzzle, Col.Hex("#F4EFE4"));
        using var nose = Shapes.Circle(0.5f, 0.4f, 0.02f);
        g.Fill(nose, black);
        foreach (float x in new[] { 0.26f, 0.34f })
        {
            using var ear = Shapes.Poly(x - 0.04f, 0.46f, x + 0.04f, 0.48f, x, 0.6f);
            g.Body(ear, fur, 0.2f, 0.2f, 0.012f);
        }
        using var eye = Shapes.Circle(0.37f, 0.42f, 0.015f);
        g.Fill(eye, black);
        using var chest = Shapes.Ellipse(0.18f, 0.28f, 0.09f, 0.07f);
        g.Fill(chest, Col.A(Col.Hex("#F4EFE4"), 0.9f));
    }

    /// <summary>A horse pulling a sleigh to the right, the sleigh in the main colour. Presents ride in the back unless changed.</summary>
    public static void Sleigh(Gfx g, SKColor paint, SKColor horse, bool presents)
    {
        g.GroundShadow(0, 0.01f, 1.3f, 0.08f, 0.3f);
        // The horse in front.
        g.At(0.95f, 0, () =>
        {
            g.Canvas.Scale(0.82f);
            VillageFarmArt.Horse(g, horse);
        });
        // The shaft is painted after the horse and before the sleigh, so it lies over the animal's
        // flank while its rear end is tucked behind the sleigh's front.
        g.Line2(0.35f, 0.45f, 0.78f, 0.62f, Col.Hex("#5A3B27"), 0.035f);
        var gold = Col.Hex("#E1B84C");
        using var runner = new SKPathBuilder();
        runner.MoveTo(-1.1f, 0.05f);
        runner.LineTo(0.25f, 0.05f);
        runner.QuadTo(0.55f, 0.05f, 0.5f, 0.38f);
        g.Stroke(runner, gold, 0.06f);
        foreach (float x in new[] { -0.9f, -0.4f, 0.1f }) g.Line2(x, 0.05f, x, 0.25f, gold, 0.045f);
        // The presents have to come before the body: they start at y = 0.6, and the sleigh's side,
        // about 0.69 high at the big one, hides their bottoms so they seem to stand inside.
        if (presents)
        {
            using var big = Shapes.Rect(-1.0f, 0.6f, 0.34f, 0.32f);
            g.Body(big, Col.Hex("#3E8A5A"), 0.2f, 0.2f);
            g.Line2(-0.83f, 0.6f, -0.83f, 0.92f, Col.Hex("#F2C84B"), 0.04f);
            using var small = Shapes.Rect(-0.68f, 0.6f, 0.26f, 0.24f);
            g.Body(small, Col.Hex("#D23A3A"), 0.2f, 0.2f);
            g.Line2(-0.68f, 0.72f, -0.42f, 0.72f, Col.Hex("#F4EFE4"), 0.035f);
        }
        // The outline climbs the back to a small curl, runs forward along the side, which slopes
        // from 0.7 to 0.6, rises to the dashboard at 0.95 and returns to the floor at 0.25. That
        // floor is where the struts from the runner end.
        using var body = new SKPathBuilder();
        body.MoveTo(-1.1f, 0.25f);
        body.LineTo(-1.12f, 0.85f);
        body.QuadTo(-1.0f, 0.95f, -0.9f, 0.7f);
        body.LineTo(0.1f, 0.6f);
        body.QuadTo(0.42f, 0.62f, 0.36f, 0.95f);
        body.QuadTo(0.55f, 0.7f, 0.35f, 0.25f);
        body.Close();
        g.Body(body, paint, 0.25f, 0.25f);
        // The trim follows the body so that it is not painted over, and stays a little short of
        // both ends.
        g.Line2(-1.0f, 0.45f, 0.25f, 0.42f, gold, 0.035f);
    }
}
