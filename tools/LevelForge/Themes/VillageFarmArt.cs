/*
 * Draws animals, props and boats onto a Gfx, one thing per public method, in local units with y
 * rising from 0 at the ground or the water line. The methods paint back to front, so the order of
 * the calls decides which part hides another. The colour passed in tints the parts derived from
 * it, while others have fixed colours, and the bool parameters switch a thing to its second look.
 * No state is kept between calls, and the irregular blobs use fixed seeds, so the same arguments
 * give the same picture again.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Farm animals, the farm's odds and ends and the boats of the village's water. Drawn around the bottom centre, facing right.</summary>
public static class VillageFarmArt
{
    /// <summary>
    /// Draws one leg centred on x; Cow, Pig and Horse call it before they draw the body. The shaft
    /// starts at 0.02 and is top high, so it ends at top + 0.02, which has to lie above the body's
    /// lower edge: the cow's 0.42 ends at 0.44, behind a body that starts at 0.36.
    /// </summary>
    private static void Leg(Gfx g, float x, float top, float width, SKColor colour, SKColor hoof)
    {
        using var leg = Shapes.RRect(x - width / 2, 0.02f, width, top, width * 0.4f);
        g.Body(leg, colour, 0.15f, 0.2f, 0.014f);
        using var foot = Shapes.RRect(x - width / 2 - 0.005f, 0, width + 0.01f, 0.07f, 0.02f);
        g.Fill(foot, hoof);
    }

    /// <summary>A cow with patches in the main colour. Changed: a broad belt instead of the patches.</summary>
    public static void Cow(Gfx g, SKColor patches, bool belted)
    {
        g.GroundShadow(0, 0.01f, 0.55f, 0.07f, 0.3f);
        var hide = Col.Hex("#F6F1E8");
        var hoof = Col.Hex("#3A3236");
        // The second and fourth legs are shaded as the far pair. The test compares floats exactly,
        // which works because both sides use the same literals, so a leg moved in the array must
        // be moved in the pattern too.
        foreach (float x in new[] { -0.36f, -0.24f, 0.22f, 0.34f }) Leg(g, x, 0.42f, 0.09f, x is -0.24f or 0.34f ? Col.Dark(hide, 0.08f) : hide, hoof);
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.45f, 0.7f);
        tail.QuadTo(-0.56f, 0.5f, -0.52f, 0.3f);
        g.Stroke(tail, Col.Ink(hide), 0.03f);
        using var tuft = Shapes.Ellipse(-0.52f, 0.28f, 0.035f, 0.06f);
        g.Fill(tuft, patches);
        using var body = Shapes.RRect(-0.48f, 0.36f, 0.92f, 0.44f, 0.2f);
        g.Body(body, hide, 0.2f, 0.18f);
        g.Clipped(body, () =>
        {
            if (belted)
            {
                // These two blocks cover the rear and the front. What is left between -0.12 and
                // 0.14 is bare hide, and that band is the belt.
                using var belt = Shapes.Rect(-0.48f, 0.3f, 0.36f, 0.6f);
                using var belt2 = Shapes.Rect(0.14f, 0.3f, 0.3f, 0.6f);
                g.Fill(belt, patches);
                g.Fill(belt2, patches);
                // This leaves the clipping callback, not Cow, so the outline, udder and head below
                // are still drawn.
                return;
            }
            foreach (var (x, y, rx, ry) in new[] { (-0.28f, 0.66f, 0.18f, 0.13f), (0.1f, 0.48f, 0.16f, 0.14f), (0.3f, 0.74f, 0.12f, 0.09f), (-0.05f, 0.78f, 0.08f, 0.06f) })
            {
                // The seed comes from x, so each patch has its own shape and keeps it on every
                // redraw: -0.28 gives 272. Adding 300 keeps the value positive for the cast to
                // ulong.
                using var patch = Shapes.Blob(x, y, rx, ry, 7, 0.25f, new Rng((ulong)(x * 100 + 300)));
                g.Fill(patch, patches);
            }
        });
        // Drawn after the patches, because their fill runs up to the clip edge and would cover the
        // inner half of an outline drawn earlier.
        g.Stroke(body, Col.Ink(hide));
        using var udder = Shapes.Ellipse(0.06f, 0.36f, 0.09f, 0.06f);
        g.Body(udder, Col.Hex("#F2A7B0"), 0.2f, 0.2f, 0.012f);
        // Head, muzzle, horns, ears.
        using var head = Shapes.RRect(0.4f, 0.56f, 0.24f, 0.3f, 0.1f);
        g.Body(head, hide, 0.2f, 0.15f);
        using var muzzle = Shapes.RRect(0.46f, 0.52f, 0.24f, 0.14f, 0.07f);
        g.Body(muzzle, Col.Hex("#F2B8B8"), 0.2f, 0.2f, 0.014f);
        using var nostril = Shapes.Circle(0.62f, 0.59f, 0.018f);
        g.Fill(nostril, Col.Hex("#8A4A4A"));
        foreach (float side in new[] { -1f, 1f })
        {
            using var horn = Shapes.Poly(0.52f + side * 0.07f, 0.84f, 0.52f + side * 0.12f, 0.95f, 0.52f + side * 0.04f, 0.86f);
            g.Body(horn, Col.Hex("#EDE3C8"), 0.2f, 0.2f, 0.01f);
        }
        using var ear = Shapes.Leaf(0.42f, 0.8f, 0.14f, 0.045f, MathF.PI * 0.92f);
        g.Body(ear, patches, 0.2f, 0.2f, 0.012f);
        using var eye = Shapes.Circle(0.56f, 0.76f, 0.022f);
        g.Fill(eye, Col.Hex("#1E1A1A"));
        using var bell = Shapes.Poly(0.4f, 0.52f, 0.46f, 0.52f, 0.48f, 0.44f, 0.38f, 0.44f);
        g.Body(bell, Col.Hex("#E1B84C"), 0.3f, 0.2f, 0.01f);
    }

    public static void Pig(Gfx g, SKColor skin)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.05f, 0.3f);
        // Hooves, far legs, snout, nostrils and ear are shades of skin, so a new main colour
        // carries through the whole pig; the eye and the mud stay fixed.
        var hoof = Col.Dark(skin, 0.4f);
        foreach (float x in new[] { -0.2f, -0.1f, 0.12f, 0.22f }) Leg(g, x, 0.18f, 0.08f, x is -0.1f or 0.22f ? Col.Dark(skin, 0.08f) : skin, hoof);
        // The arc is centred on the body's left edge at -0.36 and drawn first, so the body hides
        // its inner half and a curl is left sticking out.
        using var tail = Shapes.Arc(-0.36f, 0.36f, 0.05f, 0.05f, 0, 300);
        g.Stroke(tail, Col.Ink(skin), 0.025f);
        using var body = Shapes.Ellipse(0, 0.32f, 0.36f, 0.2f);
        g.Body(body, skin, 0.25f, 0.2f);
        using var head = Shapes.Circle(0.3f, 0.38f, 0.14f);
        g.Body(head, skin, 0.25f, 0.2f);
        using var snout = Shapes.RRect(0.38f, 0.31f, 0.1f, 0.12f, 0.05f);
        g.Body(snout, Col.Light(skin, 0.15f), 0.2f, 0.2f, 0.014f);
        foreach (float y in new[] { 0.34f, 0.4f })
        {
            using var nostril = Shapes.Circle(0.46f, y, 0.014f);
            g.Fill(nostril, Col.Dark(skin, 0.5f));
        }
        using var ear = Shapes.Poly(0.22f, 0.48f, 0.3f, 0.5f, 0.22f, 0.6f);
        g.Body(ear, Col.Dark(skin, 0.08f), 0.2f, 0.2f, 0.012f);
        using var eye = Shapes.Circle(0.35f, 0.44f, 0.018f);
        g.Fill(eye, Col.Hex("#1E1A1A"));
        // Nothing clips the mud, so its place and size keep it on the body: before the blob's
        // wobble it spans x -0.24 to 0 and y 0.16 to 0.28. The partial alpha lets the skin's
        // shading show through.
        using var mud = Shapes.Blob(-0.12f, 0.22f, 0.12f, 0.06f, 6, 0.3f, new Rng(3));
        g.Fill(mud, Col.A(Col.Hex("#7A5236"), 0.55f));
    }

    public static void Horse(Gfx g, SKColor coat)
    {
        g.GroundShadow(0, 0.01f, 0.6f, 0.07f, 0.3f);
        var mane = Col.Dark(coat, 0.45f);
        var hoof = Col.Hex("#2E2A2A");
        foreach (float x in new[] { -0.4f, -0.28f, 0.26f, 0.38f }) Leg(g, x, 0.6f, 0.08f, x is -0.28f or 0.38f ? Col.Dark(coat, 0.1f) : coat, hoof);
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.5f, 0.92f);
        tail.QuadTo(-0.68f, 0.7f, -0.6f, 0.4f);
        g.Stroke(tail, mane, 0.08f);
        using var body = Shapes.RRect(-0.52f, 0.56f, 1.0f, 0.4f, 0.2f);
        g.Body(body, coat, 0.25f, 0.2f);
        // The neck starts low enough to overlap the body and its top reaches under the head drawn
        // next, so no gap opens at either joint.
        using var neck = Shapes.Poly(0.28f, 0.9f, 0.44f, 0.62f, 0.62f, 1.2f, 0.5f, 1.32f);
        g.Body(neck, coat, 0.25f, 0.2f);
        using var head = Shapes.RRect(0.5f, 1.1f, 0.36f, 0.2f, 0.09f);
        g.Body(head, coat, 0.25f, 0.2f);
        using var maneLine = Shapes.Line(0.3f, 0.95f, 0.46f, 1.25f, 0.54f, 1.36f);
        g.Stroke(maneLine, mane, 0.08f);
        using var ear = Shapes.Poly(0.55f, 1.28f, 0.62f, 1.3f, 0.56f, 1.42f);
        g.Body(ear, coat, 0.2f, 0.2f, 0.012f);
        using var eye = Shapes.Circle(0.66f, 1.24f, 0.02f);
        g.Fill(eye, Col.Hex("#1E1A1A"));
        using var blaze = Shapes.RRect(0.72f, 1.14f, 0.12f, 0.06f, 0.03f);
        g.Fill(blaze, Col.A(Col.Hex("#F6F1E8"), 0.85f));
    }

    public static void Goose(Gfx g, SKColor feathers)
    {
        g.GroundShadow(0, 0.01f, 0.22f, 0.04f, 0.3f);
        var orange = Col.Hex("#F2A03A");
        g.Line2(-0.03f, 0, -0.02f, 0.14f, orange, 0.025f);
        g.Line2(0.06f, 0, 0.05f, 0.14f, orange, 0.025f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.3f, 0.34f);
        body.QuadTo(-0.28f, 0.1f, 0.02f, 0.12f);
        body.QuadTo(0.22f, 0.14f, 0.2f, 0.3f);
        body.QuadTo(0, 0.38f, -0.3f, 0.34f);
        body.Close();
        g.Body(body, feathers, 0.25f, 0.2f);
        using var neck = Shapes.Line(0.14f, 0.3f, 0.18f, 0.5f, 0.14f, 0.66f);
        // Two strokes of the same line make an outlined tube: the dark one is 0.085 wide and the
        // feather-coloured one 0.06, which leaves a rim of 0.0125 on each side. In the other order
        // the dark stroke would hide the feathers' colour.
        g.Stroke(neck, Col.Ink(feathers), 0.085f);
        g.Stroke(neck, feathers, 0.06f);
        using var head = Shapes.Circle(0.16f, 0.68f, 0.06f);
        g.Body(head, feathers, 0.2f, 0.2f, 0.014f);
        using var beak = Shapes.Poly(0.2f, 0.7f, 0.32f, 0.66f, 0.2f, 0.64f);
        g.Body(beak, orange, 0.2f, 0.2f, 0.01f);
        using var eye = Shapes.Circle(0.18f, 0.7f, 0.013f);
        g.Fill(eye, Col.Hex("#1E1A1A"));
        using var wing = Shapes.Leaf(0.05f, 0.26f, 0.3f, 0.07f, MathF.PI * 0.96f);
        g.Body(wing, Col.Dark(feathers, 0.12f), 0.2f, 0.2f, 0.012f);
    }

    /// <summary>A scarecrow on its pole, shirt in the main colour, arms out to both sides, hat tilted right.</summary>
    public static void Scarecrow(Gfx g, SKColor shirt)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.04f, 0.3f);
        var pole = Col.Hex("#7A5236");
        var straw = Col.Hex("#E5C15A");
        g.Line2(0, 0, 0, 1.35f, pole, 0.07f);
        g.Line2(-0.62f, 1.05f, 0.62f, 1.05f, pole, 0.06f);
        using var sleeves = Shapes.RRect(-0.55f, 0.95f, 1.1f, 0.2f, 0.08f);
        g.Body(sleeves, shirt, 0.2f, 0.2f);
        using var body = Shapes.Poly(-0.22f, 1.15f, 0.22f, 1.15f, 0.28f, 0.5f, -0.28f, 0.5f);
        g.Body(body, shirt, 0.2f, 0.2f);
        using var patch = Shapes.Rect(0.04f, 0.62f, 0.14f, 0.14f);
        g.Body(patch, Col.Hex("#D9A441"), 0.1f, 0.1f, 0.012f);
        g.Line2(-0.25f, 0.9f, 0.25f, 0.9f, Col.A(Col.Ink(shirt), 0.5f), 0.02f);
        foreach (float side in new[] { -1f, 1f })
            for (int k = -1; k <= 1; k++)
                g.Line2(side * 0.55f, 1.05f, side * 0.68f, 1.05f + k * 0.06f, straw, 0.025f);
        for (int k = -2; k <= 2; k++) g.Line2(k * 0.05f, 0.5f, k * 0.07f, 0.38f, straw, 0.025f);
        using var head = Shapes.Circle(0, 1.32f, 0.15f);
        g.Body(head, Col.Hex("#D9C39A"), 0.2f, 0.2f);
        foreach (float x in new[] { -0.05f, 0.06f })
        {
            using var eye = Shapes.Circle(x, 1.35f, 0.022f);
            g.Fill(eye, Col.Hex("#2A2430"));
        }
        using var mouth = Shapes.Arc(0, 1.29f, 0.07f, 0.04f, 200, 140);
        g.Stroke(mouth, Col.Hex("#2A2430"), 0.016f);
        // The hat has its own frame with the origin in the middle of the brim, so one rotation
        // tilts brim, crown and band together.
        g.At(0.02f, 1.44f, () =>
        {
            using var brim = Shapes.Ellipse(0, 0, 0.27f, 0.05f);
            g.Body(brim, straw, 0.2f, 0.25f);
            using var crown = Shapes.RRect(-0.13f, 0, 0.26f, 0.17f, 0.06f);
            g.Body(crown, straw, 0.25f, 0.2f);
            g.Line2(-0.13f, 0.04f, 0.13f, 0.04f, Col.Hex("#B03A3A"), 0.03f);
        }, rotation: -0.18f);
    }

    /// <summary>A farm cart with the shafts to the right. Load: hay, or (changed) milk churns.</summary>
    public static void Cart(Gfx g, SKColor wood, bool churns)
    {
        g.GroundShadow(0, 0.02f, 0.7f, 0.07f, 0.3f);
        g.Line2(0.45f, 0.45f, 1.0f, 0.3f, Col.Dark(wood, 0.2f), 0.05f);
        // Both loads reach below 0.61, the top of the bed, and are drawn before it, so the bed
        // hides their lower edges and they seem to sit inside.
        if (churns)
        {
            for (int i = 0; i < 3; i++)
            {
                float x = -0.36f + i * 0.34f;
                using var churn = Shapes.RRect(x - 0.12f, 0.55f, 0.24f, 0.42f, 0.06f);
                g.Body(churn, Col.Hex("#B8C0C8"), 0.35f, 0.25f);
                using var lid = Shapes.RRect(x - 0.08f, 0.95f, 0.16f, 0.08f, 0.03f);
                g.Body(lid, Col.Hex("#8A929A"), 0.2f, 0.2f, 0.012f);
                g.Line2(x - 0.12f, 0.68f, x + 0.12f, 0.68f, Col.Hex("#6A727A"), 0.02f);
            }
        }
        else
        {
            using var hay = Shapes.Blob(-0.02f, 0.72f, 0.62f, 0.3f, 10, 0.12f, new Rng(17));
            g.Body(hay, Col.Hex("#E5C15A"), 0.25f, 0.25f);
            g.Clipped(hay, () =>
            {
                for (int i = 0; i < 16; i++)
                {
                    float x = -0.55f + i * 0.07f;
                    g.Line2(x, 0.5f, x + 0.05f, 1.0f, Col.A(Col.Hex("#B08A2A"), 0.5f), 0.012f);
                }
            });
        }
        using var bed = Shapes.Rect(-0.62f, 0.35f, 1.1f, 0.26f);
        g.Body(bed, wood, 0.15f, 0.25f);
        g.Clipped(bed, () =>
        {
            for (float x = -0.62f; x < 0.5f; x += 0.18f) g.Line2(x, 0.3f, x, 0.7f, Col.A(Col.Ink(wood), 0.4f), 0.014f);
        });
        using var wheel = Shapes.Circle(-0.05f, 0.3f, 0.3f);
        // The dark stroke is wider by 0.03, so it shows as a rim of 0.015 inside and outside the
        // wooden tyre. With the centre at 0.3 and a radius of 0.3, the wheel's circle touches the
        // ground at 0.
        g.Stroke(wheel, Col.Ink(wood), 0.08f);
        g.Stroke(wheel, Col.Dark(wood, 0.15f), 0.05f);
        for (int k = 0; k < 6; k++)
        {
            float a = k * MathF.PI / 3;
            g.Line2(-0.05f, 0.3f, -0.05f + MathF.Cos(a) * 0.28f, 0.3f + MathF.Sin(a) * 0.28f, Col.Dark(wood, 0.15f), 0.03f);
        }
        using var hub = Shapes.Circle(-0.05f, 0.3f, 0.05f);
        g.Sphere(hub, Col.Hex("#4A4A50"), 0.01f);
    }

    /// <summary>
    /// A washing line between two posts 2.4 apart, a shirt in the main colour among the laundry. Changed:
    /// the big sheet on the right is gone and two socks hang there instead.
    /// </summary>
    public static void Laundry(Gfx g, SKColor shirt, bool socks)
    {
        var wood = Col.Hex("#7A5236");
        foreach (float x in new[] { -1.2f, 1.2f })
        {
            g.GroundShadow(x, 0.01f, 0.12f, 0.03f, 0.3f);
            g.Line2(x, 0, x, 1.45f, wood, 0.06f);
            g.Line2(x - 0.12f, 1.4f, x + 0.12f, 1.4f, wood, 0.05f);
        }
        // Gives the rope's height at x: 1.4 at the posts and 1.28 in the middle, 1.44 being 1.2
        // squared. It is the same parabola as the curve below, whose control point must hang 0.24
        // down to make the line dip by 0.12. Change the posts' distance or the dip in both places,
        // or the clothes leave the rope.
        float Sag(float x) => 1.4f - 0.12f * (1 - x * x / 1.44f);
        using var line = new SKPathBuilder();
        line.MoveTo(-1.2f, 1.4f);
        line.QuadTo(0, 1.4f - 0.24f, 1.2f, 1.4f);
        g.Stroke(line, Col.Hex("#E8E2D6"), 0.016f);

        // A peg takes the rope's height at its own x and straddles it, from 0.05 below to 0.04
        // above, so it still holds the cloth where a garment's flat top and the sloping rope
        // differ a little.
        void Peg(float x) { using var peg = Shapes.Rect(x - 0.015f, Sag(x) - 0.05f, 0.03f, 0.09f); g.Fill(peg, wood); }

        // A shirt.
        float sx = -0.72f, sy = Sag(sx);
        // The shirt hangs from the rope's height at its centre, about 1.323, while its pegs sit at
        // about 1.351 and 1.303; both still overlap the top edge.
        using var shirtPath = Shapes.Poly(sx - 0.26f, sy, sx + 0.26f, sy, sx + 0.34f, sy - 0.16f, sx + 0.2f, sy - 0.2f, sx + 0.2f, sy - 0.55f,
            sx - 0.2f, sy - 0.55f, sx - 0.2f, sy - 0.2f, sx - 0.34f, sy - 0.16f);
        g.Body(shirtPath, shirt, 0.2f, 0.2f);
        g.Line2(sx, sy, sx, sy - 0.55f, Col.A(Col.Ink(shirt), 0.4f), 0.012f);
        Peg(sx - 0.2f); Peg(sx + 0.2f);
        // Trousers.
        float tx = -0.15f, ty = Sag(tx);
        using var trousers = Shapes.Poly(tx - 0.18f, ty, tx + 0.18f, ty, tx + 0.2f, ty - 0.62f, tx + 0.03f, ty - 0.62f, tx, ty - 0.2f,
            tx - 0.03f, ty - 0.62f, tx - 0.2f, ty - 0.62f);
        g.Body(trousers, Col.Hex("#3B4A6B"), 0.2f, 0.2f);
        Peg(tx - 0.15f); Peg(tx + 0.15f);
        float bx = 0.62f, by = Sag(bx);
        if (socks)
        {
            foreach (float dx in new[] { -0.15f, 0.15f })
            {
                float x = bx + dx, y = Sag(x);
                using var sock = Shapes.Poly(x - 0.05f, y, x + 0.05f, y, x + 0.05f, y - 0.2f, x + 0.12f, y - 0.24f, x + 0.1f, y - 0.3f, x - 0.05f, y - 0.28f);
                g.Body(sock, Col.Hex("#D8322E"), 0.2f, 0.2f, 0.012f);
                Peg(x);
            }
            // Ends Laundry here, so the sheet and its pegs are left out.
            return;
        }
        // A big striped sheet.
        using var sheet = Shapes.Poly(bx - 0.36f, Sag(bx - 0.36f), bx + 0.36f, Sag(bx + 0.36f), bx + 0.38f, by - 0.72f, bx - 0.34f, by - 0.75f);
        g.Body(sheet, Col.Hex("#F7F3EA"), 0.1f, 0.15f);
        g.Clipped(sheet, () =>
        {
            for (float y = by - 0.15f; y > by - 0.8f; y -= 0.2f) g.Line2(bx - 0.5f, y, bx + 0.5f, y, Col.Hex("#6FA8DC"), 0.07f);
        });
        Peg(bx - 0.3f); Peg(bx + 0.3f);
    }

    /// <summary>A rowing boat floating on the water line at y = 0, bow to the right.</summary>
    public static void RowBoat(Gfx g, SKColor hull)
    {
        // The ripple is drawn first, so the hull, which dips to -0.04, covers its middle and the
        // boat seems to sit in the water.
        using var ripple = Shapes.Ellipse(0, 0, 0.75f, 0.07f);
        g.Stroke(ripple, Col.A(SKColors.White, 0.45f), 0.018f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.62f, 0.3f);
        body.LineTo(0.72f, 0.34f);
        body.QuadTo(0.5f, -0.02f, 0.1f, -0.04f);
        body.LineTo(-0.5f, -0.02f);
        body.Close();
        g.Body(body, hull, 0.25f, 0.25f);
        g.Line2(-0.6f, 0.22f, 0.66f, 0.26f, Col.Hex("#F4EFE4"), 0.05f);
        using var inside = Shapes.Poly(-0.58f, 0.3f, 0.68f, 0.34f, 0.6f, 0.38f, -0.56f, 0.35f);
        g.Fill(inside, Col.Hex("#7A5236"));
        g.Line2(-0.25f, 0.34f, -0.75f, -0.1f, Col.Hex("#9A6A3E"), 0.035f);
        g.Line2(0.2f, 0.36f, 0.72f, -0.08f, Col.Hex("#9A6A3E"), 0.035f);
    }

    /// <summary>A small sailing boat on the water line, sail in the main colour. Changed: the sail is plain instead of two-tone.</summary>
    public static void SailBoat(Gfx g, SKColor sail, bool plain)
    {
        using var ripple = Shapes.Ellipse(0, 0, 0.7f, 0.07f);
        g.Stroke(ripple, Col.A(SKColors.White, 0.45f), 0.018f);
        using var hull = new SKPathBuilder();
        hull.MoveTo(-0.6f, 0.24f);
        hull.LineTo(0.68f, 0.26f);
        hull.QuadTo(0.45f, -0.03f, 0, -0.04f);
        hull.LineTo(-0.48f, -0.02f);
        hull.Close();
        g.Body(hull, Col.Hex("#F4EFE4"), 0.15f, 0.25f);
        g.Line2(-0.58f, 0.16f, 0.62f, 0.18f, Col.Hex("#2F6DB5"), 0.04f);
        g.Line2(0, 0.24f, 0, 1.7f, Col.Hex("#6B4A2F"), 0.04f);
        using var main = Shapes.Poly(0.04f, 0.38f, 0.04f, 1.62f, 0.78f, 0.38f);
        // A plain sail is wholly in the main colour. The two-tone one starts cream, and the block
        // below adds the main colour to its lower part and as a band.
        g.Body(main, plain ? sail : Col.Hex("#FBF6EA"), 0.15f, 0.2f);
        if (!plain)
        {
            g.Clipped(main, () =>
            {
                // The lower patch runs out to 0.9 and the band to 1, past the sail's corner at
                // 0.78; the clip cuts both to the triangle.
                using var half = Shapes.Poly(0.04f, 0.38f, 0.04f, 1.0f, 0.9f, 0.38f);
                g.Fill(half, sail);
                using var band = Shapes.Rect(0, 1.1f, 1, 0.14f);
                g.Fill(band, sail);
            });
        }
        g.Stroke(main, Col.Ink(sail), 0.016f);
        using var jib = Shapes.Poly(-0.04f, 0.42f, -0.04f, 1.4f, -0.5f, 0.42f);
        g.Body(jib, Col.Hex("#F7F3EA"), 0.1f, 0.2f, 0.016f);
        using var flag = Shapes.Poly(0, 1.7f, 0.22f, 1.64f, 0, 1.58f);
        g.Fill(flag, Col.Hex("#D8322E"));
    }

    /// <summary>A wooden jetty reaching from the shore (origin) up and out over the water, length long.</summary>
    public static void Jetty(Gfx g, float length, float lean, bool snow)
    {
        var wood = Col.Hex("#9A6A3E");
        // The deck rises 0.35 for each unit of length, which gives its depth in the picture, and
        // lean shifts the far end sideways per unit of length: length 2 and lean 0.5 put it at (1,
        // 0.7).
        float y1 = length * 0.35f;
        for (int i = 0; i <= 4; i++)
        {
            float t = i / 4f, x = lean * length * t, y = y1 * t;
            // Posts get closer together, shorter and thinner with t: from 0.42 off the centre line
            // and 0.06 wide to 0.30 and 0.04. The deck is drawn over them, so they show only where
            // they pass its outline, such as below the near edge.
            foreach (float side in new[] { -1f, 1f })
                g.Line2(x + side * (0.42f - 0.12f * t), y + 0.02f, x + side * (0.42f - 0.12f * t), y - 0.35f + 0.1f * t, Col.Dark(wood, 0.35f), 0.06f - 0.02f * t);
        }
        using var deck = Shapes.Poly(-0.45f, 0, 0.45f, 0, lean * length + 0.32f, y1, lean * length - 0.32f, y1);
        g.Body(deck, snow ? Col.Hex("#F2F6FC") : wood, 0.15f, 0.2f);
        g.Clipped(deck, () =>
        {
            for (int i = 1; i < 12; i++)
            {
                float t = i / 12f;
                g.Line2(lean * length * t - 0.6f, y1 * t, lean * length * t + 0.6f, y1 * t, Col.A(Col.Ink(wood), snow ? 0.2f : 0.5f), 0.014f);
            }
        });
    }

    public static void Pumpkin(Gfx g, SKColor skin)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.05f, 0.3f);
        // The middle lobe comes last, so it lies over the two darker side lobes. The test dx == 0
        // is exact because the array holds a literal 0.
        foreach (float dx in new[] { -0.14f, 0.14f, 0f })
        {
            using var lobe = Shapes.Ellipse(dx, 0.2f, 0.18f, 0.2f);
            g.Sphere(lobe, dx == 0 ? Col.Light(skin, 0.05f) : Col.Dark(skin, 0.08f), 0.014f);
        }
        using var stem = Shapes.Poly(-0.03f, 0.37f, 0.03f, 0.37f, 0.06f, 0.48f, 0.0f, 0.49f);
        g.Body(stem, Col.Hex("#5E7A2E"), 0.2f, 0.2f, 0.01f);
        using var leaf = Shapes.Leaf(0.04f, 0.4f, 0.18f, 0.06f, 0.3f);
        g.Body(leaf, Col.Hex("#4E8F3A"), 0.2f, 0.2f, 0.01f);
    }

    /// <summary>Two crates of the main colour's wood, apples heaped in the top one.</summary>
    public static void Crates(Gfx g, SKColor wood)
    {
        g.GroundShadow(0, 0.01f, 0.42f, 0.05f, 0.3f);
        // Here x is the middle and y the bottom edge, so the second crate stands on the first by
        // starting at its height, 0.3.
        void Crate(float x, float y, float w, float h)
        {
            using var box = Shapes.Rect(x - w / 2, y, w, h);
            g.Body(box, wood, 0.15f, 0.2f);
            // Draws the joints between three boards: for h = 0.3 at 0.1 and 0.2 above y. The 0.01
            // margin stops rounding from adding a third line on the top edge.
            for (float ly = y + h / 3; ly < y + h - 0.01f; ly += h / 3) g.Line2(x - w / 2, ly, x + w / 2, ly, Col.Ink(wood), 0.014f);
        }
        Crate(0, 0, 0.7f, 0.3f);
        Crate(0.05f, 0.3f, 0.5f, 0.18f);
        // The heap is laid out around 0 and shifted by 0.05 below to match the upper crate's
        // centre, so move both together. The upper pair comes last and lies over the lower three.
        foreach (var (dx, dy) in new[] { (-0.12f, 0.52f), (0.0f, 0.54f), (0.12f, 0.52f), (-0.06f, 0.6f), (0.06f, 0.6f) })
        {
            using var apple = Shapes.Circle(dx + 0.05f, dy, 0.07f);
            g.Sphere(apple, Col.Hex("#D8322E"), 0.01f);
        }
    }
}
