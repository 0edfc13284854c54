/*
 * Draws spacecraft, station parts and moon-base equipment from vector shapes, through the Gfx it
 * is given. Each public method paints one object at fixed coordinates with y pointing up, and its
 * colour and flag arguments pick the variant. Painting runs from back to front, so the order of
 * statements decides what hides what. Surface detail is often drawn oversized inside g.Clipped,
 * which trims it to the body. Rocket, Capsule and LaunchRocket share Window, Rocket alone calls
 * Flame, and Rocket, Capsule and Telescope turn the canvas and leave it turned.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>What people built for space: rockets, satellites, saucers, station parts and the machines of a moon base. Flying things are centred; standing things stand on y = 0.</summary>
public static class SpaceCraftArt
{
    /// <summary>
    /// Base colours shared across the class; lighter and darker tones are derived from them with
    /// Col.Light and Col.Dark. The solar-cell blue 2F4FA8 is not among them: Capsule, Telescope,
    /// Satellite and Rover each spell it out, so a change of that blue has to be made in all four.
    /// </summary>
    private static readonly SKColor Steel = Col.Hex("#B8C0CC"), Dark = Col.Hex("#2A2E3A"), Glass = Col.Hex("#2C6A8E"), Foil = Col.Hex("#E2B33C");

    /// <summary>
    /// The pane is 0.72 of r, which leaves a steel ring 0.28r wide showing round it; for r = 0.09
    /// that is about 0.025. The gradient's centre and the gloss both sit up and to the left, so the
    /// highlight agrees with the shading.
    /// </summary>
    private static void Window(Gfx g, float x, float y, float r, bool lit = false)
    {
        using var frame = Shapes.Circle(x, y, r);
        g.Sphere(frame, Steel, 0.014f);
        using var pane = Shapes.Circle(x, y, r * 0.72f);
        if (lit) g.Radial(pane, x - r * 0.2f, y + r * 0.2f, r, [Col.Hex("#FFFBE0"), Col.Hex("#FFD45A"), Col.Hex("#F0A030")], [0, 0.5f, 1]);
        else g.Radial(pane, x - r * 0.2f, y + r * 0.2f, r, [Col.Light(Glass, 0.4f), Glass, Col.Dark(Glass, 0.4f)], [0, 0.5f, 1]);
        g.Gloss(x - r * 0.25f, y + r * 0.25f, r * 0.25f, r * 0.16f, 0.7f);
    }

    /// <summary>
    /// Burns downward from the nozzle mouth at y to a tip at y - length, centred on x = 0, so the
    /// caller must place and turn the canvas first. Three layers go from large and orange to small
    /// and near-white; reversing their order would bury the hot core.
    /// </summary>
    private static void Flame(Gfx g, float y, float width, float length)
    {
        g.Glow(0, y - length * 0.45f, length * 0.7f, Col.Hex("#FFB347"), 0.45f);
        using var outer = new SKPathBuilder();
        outer.MoveTo(-width / 2, y);
        outer.CubicTo(-width * 0.6f, y - length * 0.4f, -width * 0.15f, y - length * 0.8f, 0, y - length);
        outer.CubicTo(width * 0.15f, y - length * 0.8f, width * 0.6f, y - length * 0.4f, width / 2, y);
        outer.Close();
        g.Fill(outer, Col.Hex("#FF7A1A"));
        using var inner = Shapes.Leaf(0, y + 0.02f, length * 0.65f, width * 0.3f, -MathF.PI / 2);
        g.Fill(inner, Col.Hex("#FFE27A"));
        using var core = Shapes.Leaf(0, y + 0.02f, length * 0.35f, width * 0.15f, -MathF.PI / 2);
        g.Fill(core, Col.Hex("#FFFFF0"));
    }

    /// <summary>A rocket flying nose-first along its lean; style 0 classic, 1 stubby, 2 slim with two windows. Burning, its engine trails fire.</summary>
    public static void Rocket(Gfx g, SKColor body, SKColor trim, int style, float lean, bool burning)
    {
        // A positive lean tips the nose to the left, a negative one to the right. The turn comes
        // before all drawing, so the flame follows the body's axis. It stays on the canvas after
        // the return: a caller drawing more needs its own save and restore.
        g.Canvas.RotateRadians(lean);
        // Any style but 1 and 2 gets the classic shape. Note that top is where the straight sides
        // end, not the tip: the nose curve adds 0.48, so the classic hull runs from -0.45 to 0.88
        // and the stubby one up to 0.93.
        float w = style == 1 ? 0.5f : style == 2 ? 0.3f : 0.4f, top = style == 1 ? 0.45f : 0.4f, bottom = -0.45f;
        var ink = Col.Ink(body);
        // The fire starts at -0.53, inside the nozzle that reaches down to -0.57, and is painted
        // first so that the nozzle hides its flat top.
        if (burning) Flame(g, bottom - 0.08f, w * 0.8f, 0.7f);
        using var nozzle = Shapes.Poly(-w * 0.3f, bottom, w * 0.3f, bottom, w * 0.4f, bottom - 0.12f, -w * 0.4f, bottom - 0.12f);
        g.Body(nozzle, Dark, 0.3f, 0.2f);
        foreach (float s in new[] { -1f, 1f })
        {
            // Multiplying x by s mirrors the fin. Its root runs along the hull side from bottom +
            // 0.35 down to bottom, and the w / 2 terms keep it attached at each hull width.
            using var fin = Shapes.Poly(s * w / 2, bottom + 0.35f, s * (w / 2 + 0.26f), bottom - 0.08f, s * (w / 2 + 0.22f), bottom - 0.14f, s * w / 2, bottom);
            g.Body(fin, trim, 0.3f, 0.25f);
        }
        using var b = new SKPathBuilder();
        b.MoveTo(-w / 2, bottom);
        b.LineTo(-w / 2, top);
        b.CubicTo(-w / 2, top + 0.3f, -0.06f, top + 0.42f, 0, top + 0.48f);
        b.CubicTo(0.06f, top + 0.42f, w / 2, top + 0.3f, w / 2, top);
        b.LineTo(w / 2, bottom);
        b.Close();
        // Detach hands over the finished path and resets the builder, so b no longer holds the
        // shape afterwards. One path serves to paint, clip and outline the hull, which keeps the
        // three in step.
        using var hull = b.Detach();
        g.Body(hull, body, 0.35f, 0.3f);
        g.Clipped(hull, () =>
        {
            using var cone = Shapes.Rect(-1, top + 0.15f, 2, 1);
            g.Fill(cone, trim);
            using var band = Shapes.Rect(-1, bottom + 0.05f, 2, 0.1f);
            g.Fill(band, trim);
            // The height top + 1 is measured from bottom: for the classic rocket the strip ends at
            // 0.95, just above the tip at 0.88, so the shade covers the right side up to the nose.
            using var side = Shapes.Rect(w * 0.15f, bottom, w, top + 1);
            g.Fill(side, Col.A(Col.Dark(body, 0.3f), 0.25f));
        });
        // Outlined after the clipped trim, which would otherwise cover the inner half of the line.
        g.Stroke(hull, ink, Gfx.Line);
        if (style == 2)
        {
            Window(g, 0, 0.2f, 0.09f);
            Window(g, 0, -0.05f, 0.09f);
        }
        else Window(g, 0, 0.1f, style == 1 ? 0.15f : 0.12f);
    }

    /// <summary>A winged shuttle flying right, centred; open, its cargo bay doors stand up and a gold payload shows.</summary>
    public static void Shuttle(Gfx g, SKColor body, bool open)
    {
        var ink = Col.Ink(body);
        // Wing and tail are painted before the hull, which then hides the edges where they join
        // it.
        using var wing = Shapes.Poly(-0.55f, -0.08f, 0.1f, -0.08f, -0.3f, -0.42f, -0.62f, -0.42f);
        g.Body(wing, Col.Dark(body, 0.08f), 0.3f, 0.3f);
        using var tail = Shapes.Poly(-0.8f, 0.1f, -0.5f, 0.1f, -0.72f, 0.5f, -0.86f, 0.5f);
        g.Body(tail, body, 0.3f, 0.3f);
        using var b = new SKPathBuilder();
        b.MoveTo(-0.85f, -0.12f);
        b.LineTo(-0.85f, 0.12f);
        b.LineTo(0.45f, 0.14f);
        b.CubicTo(0.7f, 0.14f, 0.85f, 0.05f, 0.9f, -0.02f);
        b.CubicTo(0.8f, -0.12f, 0.6f, -0.14f, 0.45f, -0.14f);
        b.Close();
        using var hull = b.Detach();
        g.Body(hull, body, 0.35f, 0.3f);
        g.Clipped(hull, () =>
        {
            using var belly = Shapes.Rect(-1, -0.2f, 2, 0.1f);
            g.Fill(belly, Dark);
            using var nose = Shapes.Rect(0.72f, -0.2f, 0.3f, 0.4f);
            g.Fill(nose, Dark);
        });
        g.Stroke(hull, ink, Gfx.Line);
        using var cockpit = Shapes.Poly(0.48f, 0.08f, 0.62f, 0.08f, 0.68f, 0.02f, 0.5f, 0.02f);
        g.Fill(cockpit, Glass);
        if (open)
        {
            // The payload is painted over the hull and spans y 0.12 to 0.34. The hull's back lies
            // at 0.12 to 0.14, so the gold box seems to rise out of the bay.
            using var payload = Shapes.RRect(-0.5f, 0.12f, 0.85f, 0.22f, 0.05f);
            g.Body(payload, Foil, 0.4f, 0.3f);
            foreach (float x in new[] { -0.55f, 0.35f })
            {
                // The two conditions lean each door outward from the bay. The left one goes from
                // -0.55..-0.47 at its foot to -0.73..-0.65 at the top, the right one from
                // 0.35..0.43 to 0.45..0.53.
                using var door = Shapes.Poly(x, 0.14f, x + 0.08f, 0.14f, x + (x < 0 ? -0.1f : 0.18f), 0.62f, x + (x < 0 ? -0.18f : 0.1f), 0.62f);
                g.Body(door, Col.Light(body, 0.1f), 0.3f, 0.3f, 0.016f);
            }
        }
        foreach (float y in new[] { -0.06f, 0.06f })
        {
            using var engine = Shapes.Circle(-0.88f, y, 0.06f);
            g.Fill(engine, Dark);
        }
    }

    /// <summary>A crew capsule flying nose-first to the upper right, centred; docked, its service module with solar wings is still attached behind it.</summary>
    public static void Capsule(Gfx g, SKColor body, bool docked)
    {
        // The capsule is laid out with its nose up the y axis; -0.6 radians, about 34 degrees
        // clockwise, points it to the upper right. The turn stays on the canvas after the return.
        g.Canvas.RotateRadians(-0.6f);
        if (docked)
        {
            using var service = Shapes.RRect(-0.22f, -0.75f, 0.44f, 0.5f, 0.04f);
            g.Body(service, Col.Hex("#D8DCE4"), 0.35f, 0.3f);
            foreach (float s in new[] { -1f, 1f })
            {
                // Rect takes a left edge and a width, so the side is chosen rather than mirrored
                // by s: the right panel covers 0.24 to 0.74, the left one -0.74 to -0.24.
                using var panel = Shapes.Rect(s > 0 ? 0.24f : -0.74f, -0.6f, 0.5f, 0.2f);
                g.Body(panel, Col.Hex("#2F4FA8"), 0.3f, 0.2f, 0.014f);
                g.Line2(s * 0.22f, -0.5f, s * 0.24f, -0.5f, Steel, 0.03f);
            }
            using var bell = Shapes.Poly(-0.12f, -0.75f, 0.12f, -0.75f, 0.18f, -0.9f, -0.18f, -0.9f);
            g.Body(bell, Dark, 0.3f, 0.2f, 0.012f);
        }
        using var shield = Shapes.RRect(-0.34f, -0.3f, 0.68f, 0.1f, 0.04f);
        g.Body(shield, Col.Hex("#6B4A3A"), 0.3f, 0.2f);
        using var cone = Shapes.Poly(-0.32f, -0.22f, 0.32f, -0.22f, 0.12f, 0.42f, -0.12f, 0.42f);
        g.Body(cone, body, 0.35f, 0.3f);
        using var hatch = Shapes.RRect(-0.1f, 0.42f, 0.2f, 0.08f, 0.03f);
        g.Body(hatch, Steel, 0.3f, 0.2f, 0.012f);
        Window(g, 0, 0.05f, 0.09f);
    }

    /// <summary>A space telescope drifting, centred: a long tube with its aperture door; deployed, a solar wing stands out on each side.</summary>
    public static void Telescope(Gfx g, SKColor skin, bool deployed)
    {
        g.Canvas.RotateRadians(0.3f);
        if (deployed)
        {
            foreach (float s in new[] { -1f, 1f })
            {
                g.Line2(-0.05f, s * 0.24f, -0.05f, s * 0.38f, Steel, 0.035f);
                // The tube lies along x, so the wings sit above and below it, at 0.36 to 0.70 and
                // -0.70 to -0.36. The struts run on to 0.38, and the wing painted after them hides
                // their ends.
                using var wing = Shapes.Rect(-0.5f, s > 0 ? 0.36f : -0.7f, 0.9f, 0.34f);
                g.Body(wing, Col.Hex("#2F4FA8"), 0.3f, 0.2f, 0.016f);
                g.Clipped(wing, () =>
                {
                    for (int i = 1; i < 6; i++) g.Line2(-0.5f + i * 0.15f, -1, -0.5f + i * 0.15f, 1, Col.Hex("#9FB8F0"), 0.012f);
                });
            }
        }
        using var tube = Shapes.RRect(-0.75f, -0.24f, 1.4f, 0.48f, 0.06f);
        g.Body(tube, skin, 0.4f, 0.35f);
        g.Clipped(tube, () =>
        {
            using var foil = Shapes.Rect(-0.75f, -0.3f, 0.45f, 0.6f);
            g.Fill(foil, Col.A(Foil, 0.85f));
            foreach (float x in new[] { -0.3f, 0.15f })
            {
                using var ring = Shapes.Rect(x, -0.3f, 0.05f, 0.6f);
                g.Fill(ring, Col.Dark(skin, 0.25f));
            }
        });
        using var mouth = Shapes.Ellipse(0.65f, 0, 0.07f, 0.22f);
        g.Fill(mouth, Dark);
        using var door = Shapes.Poly(0.64f, 0.22f, 0.72f, 0.24f, 0.95f, 0.62f, 0.87f, 0.64f);
        g.Body(door, Col.Light(skin, 0.1f), 0.3f, 0.25f, 0.016f);
    }

    /// <summary>A deep-space probe, centred: a round bus under a big dish facing right, with a long boom behind.</summary>
    public static void Probe(Gfx g, SKColor dish)
    {
        // Both booms are painted before the bus, which hides their inner ends.
        g.Line2(-0.2f, 0, -1.0f, 0.25f, Steel, 0.025f);
        using var boomEnd = Shapes.Circle(-1.0f, 0.25f, 0.05f);
        g.Fill(boomEnd, Steel);
        g.Line2(-0.1f, -0.1f, -0.5f, -0.45f, Steel, 0.035f);
        using var rtg = Shapes.RRect(-0.62f, -0.56f, 0.22f, 0.14f, 0.03f);
        g.Body(rtg, Dark, 0.3f, 0.2f, 0.012f);
        using var bus = Shapes.Poly(-0.22f, -0.14f, 0.1f, -0.14f, 0.16f, 0, 0.1f, 0.14f, -0.22f, 0.14f, -0.28f, 0);
        g.Body(bus, Foil, 0.4f, 0.3f);
        using var bowl = new SKPathBuilder();
        // Both curves share the tips at y = -0.55 and 0.55. Control points at x 0.55 and 0.32 put
        // their middles at 0.365 and 0.25, which leaves a crescent 0.115 thick that thins to
        // points.
        bowl.MoveTo(0.18f, -0.55f);
        bowl.QuadTo(0.55f, 0, 0.18f, 0.55f);
        bowl.QuadTo(0.32f, 0, 0.18f, -0.55f);
        bowl.Close();
        g.Body(bowl, dish, 0.4f, 0.3f);
        g.Line2(0.3f, 0, 0.62f, 0, Steel, 0.025f);
        using var feed = Shapes.Circle(0.64f, 0, 0.04f);
        g.Fill(feed, Steel);
    }

    /// <summary>A row of solar panels on stands, standing on y = 0; turned, they face the other way.</summary>
    public static void SolarPanels(Gfx g, SKColor cells, bool turned)
    {
        g.GroundShadow(0, 0.02f, 0.85f, 0.05f, 0.3f);
        // The sign k flips the slope. With k = 1 the lower edge climbs from 0.18 at the left to
        // 0.42 at the right; with -1 it falls by the same amount. Its midpoint stays at 0.3, the
        // top of the post, either way.
        float k = turned ? -1 : 1;
        foreach (float x in new[] { -0.55f, 0f, 0.55f })
        {
            g.Line2(x, 0, x, 0.3f, Steel, 0.04f);
            using var panel = Shapes.Poly(x - 0.24f, 0.3f - k * 0.12f, x + 0.24f, 0.3f + k * 0.12f, x + 0.24f, 0.62f + k * 0.12f, x - 0.24f, 0.62f - k * 0.12f);
            g.Body(panel, cells, 0.35f, 0.25f, 0.016f);
            g.Clipped(panel, () =>
            {
                g.Line2(x, 0, x, 1, Col.Light(cells, 0.45f), 0.012f);
                // The row lines must keep the panel's slope: 0.15 over 0.3 equals 0.12 over 0.24.
                // The step 0.107 is a third of the panel's height of 0.32, so two lines make three
                // rows.
                for (int i = 1; i < 3; i++) g.Line2(x - 0.3f, 0.3f + i * 0.107f - k * 0.15f, x + 0.3f, 0.3f + i * 0.107f + k * 0.15f, Col.Light(cells, 0.45f), 0.012f);
            });
        }
    }

    /// <summary>A tall fuel tank on legs, standing on y = 0, banded in the trim colour with a ladder up its side.</summary>
    public static void FuelTank(Gfx g, SKColor body, SKColor band)
    {
        g.GroundShadow(0, 0.02f, 0.45f, 0.05f, 0.3f);
        foreach (float s in new[] { -1f, 1f }) g.Line2(s * 0.22f, 0, s * 0.26f, 0.3f, Steel, 0.05f);
        using var tank = Shapes.RRect(-0.35f, 0.22f, 0.7f, 1.1f, 0.3f);
        g.Body(tank, body, 0.4f, 0.35f);
        g.Clipped(tank, () =>
        {
            using var stripe = Shapes.Rect(-1, 0.62f, 2, 0.2f);
            g.Fill(stripe, band);
            using var side = Shapes.Rect(0.12f, 0, 1, 2);
            g.Fill(side, Col.A(Col.Dark(body, 0.3f), 0.2f));
        });
        g.Line2(0.3f, 0.3f, 0.3f, 1.25f, Dark, 0.02f);
        g.Line2(0.4f, 0.3f, 0.4f, 1.25f, Dark, 0.02f);
        // Rungs at 0.38, 0.50 and so on up to 1.22, eight in all, stay within rails that end at
        // 1.25. The rails at 0.3 and 0.4 straddle the tank's side at 0.35.
        for (float y = 0.38f; y < 1.25f; y += 0.12f) g.Line2(0.3f, y, 0.4f, y, Dark, 0.018f);
    }

    /// <summary>A satellite with a solar wing on each side and a dish; stowed, its right wing is folded away.</summary>
    public static void Satellite(Gfx g, SKColor body, bool stowed)
    {
        void Wing(float s)
        {
            g.Line2(s * 0.22f, 0, s * 0.36f, 0, Steel, 0.04f);
            using var panel = Shapes.Rect(s > 0 ? 0.36f : -1.02f, -0.17f, 0.66f, 0.34f);
            g.Body(panel, Col.Hex("#2F4FA8"), 0.3f, 0.2f, 0.016f);
            g.Clipped(panel, () =>
            {
                for (int i = 1; i < 5; i++) g.Line2(s > 0 ? 0.36f + i * 0.132f : -1.02f + i * 0.132f, -0.2f, s > 0 ? 0.36f + i * 0.132f : -1.02f + i * 0.132f, 0.2f, Col.Hex("#9FB8F0"), 0.012f);
                g.Line2(-1.1f, 0, 1.1f, 0, Col.Hex("#9FB8F0"), 0.012f);
            });
        }
        Wing(-1);
        // Stowed, the right wing shrinks to a stub from 0.24 to 0.36, close against the box whose
        // side is at 0.22; the left wing stays out in both states.
        if (stowed)
        {
            using var stub = Shapes.Rect(0.24f, -0.14f, 0.12f, 0.28f);
            g.Body(stub, Col.Hex("#2F4FA8"), 0.3f, 0.2f, 0.014f);
        }
        else Wing(1);
        using var box = Shapes.RRect(-0.22f, -0.2f, 0.44f, 0.4f, 0.04f);
        g.Body(box, body, 0.35f, 0.3f);
        g.Clipped(box, () =>
        {
            for (int i = 0; i < 4; i++) g.Line2(-0.22f, -0.15f + i * 0.1f, 0.22f, -0.12f + i * 0.1f, Col.A(Col.Dark(body, 0.3f), 0.4f), 0.012f);
        });
        g.Line2(0.05f, 0.2f, 0.1f, 0.34f, Steel, 0.03f);
        using var dish = Shapes.Arc(0.14f, 0.42f, 0.18f, 0.1f, 180, 180);
        // The same arc is stroked twice, 0.05 wide in ink and then 0.03 in steel, which leaves an
        // ink edge of 0.01 on each side. With the wider stroke on top the steel would vanish. The
        // arc covers 180 to 360 degrees, the lower half, so the bowl opens upward.
        g.Stroke(dish, Col.Ink(Steel), 0.05f);
        g.Stroke(dish, Steel, 0.03f);
        g.Line2(-0.1f, -0.2f, -0.16f, -0.38f, Steel, 0.015f);
    }

    /// <summary>A flying saucer; with a pilot, a little green alien fills its dark dome, else the dome is clear glass.</summary>
    public static void Saucer(Gfx g, SKColor hull, bool pilot)
    {
        using var dome = new SKPathBuilder();
        dome.MoveTo(-0.4f, 0.05f);
        dome.CubicTo(-0.4f, 0.58f, 0.4f, 0.58f, 0.4f, 0.05f);
        dome.Close();
        using var glass = dome.Detach();
        if (pilot)
        {
            g.Fill(glass, Col.Hex("#1C2A3A"));
            // The clip keeps the alien under the glass: its antennae end at y = 0.45, while the
            // dome peaks at about 0.4475. Outline and gloss follow outside the branch, so they lie
            // over either filling.
            g.Clipped(glass, () =>
            {
                using var head = Shapes.Ellipse(0, 0.22f, 0.22f, 0.19f);
                g.Body(head, Col.Hex("#6FD35B"), 0.3f, 0.2f, 0.014f);
                foreach (float s in new[] { -1f, 1f })
                {
                    using var eye = Shapes.Ellipse(s * 0.08f, 0.23f, 0.055f, 0.075f);
                    g.Fill(eye, Col.Hex("#121212"));
                    g.Gloss(s * 0.08f - 0.015f, 0.26f, 0.015f, 0.015f, 0.9f);
                }
                g.Line2(-0.08f, 0.35f, -0.13f, 0.45f, Col.Hex("#4FA83B"), 0.025f);
                g.Line2(0.08f, 0.35f, 0.13f, 0.45f, Col.Hex("#4FA83B"), 0.025f);
            });
        }
        else g.Radial(glass, -0.1f, 0.3f, 0.45f, [Col.Hex("#E6FBFF"), Col.Hex("#9FE4F5"), Col.Hex("#5FB8D0")], [0, 0.5f, 1]);
        g.Stroke(glass, Col.Hex("#4A7F90"), 0.02f);
        g.Gloss(-0.14f, 0.3f, 0.08f, 0.05f, 0.7f);
        // Painted after the dome to cover its flat base at y = 0.05; at the dome's edge, x = 0.4,
        // the disc is still about 0.13 high.
        using var disc = Shapes.Ellipse(0, 0, 0.68f, 0.16f);
        g.Body(disc, hull, 0.4f, 0.35f);
        using var skirt = Shapes.Ellipse(0, -0.07f, 0.42f, 0.09f);
        g.Body(skirt, Col.Dark(hull, 0.25f), 0.2f, 0.2f, 0.014f);
        for (int i = 0; i < 7; i++)
        {
            // Seven lamps run from -0.5 to 0.496, so the row looks centred. Even ones are yellow,
            // so both ends match.
            float x = -0.5f + i * 0.166f;
            using var lamp = Shapes.Circle(x, -0.01f, 0.042f);
            g.Fill(lamp, i % 2 == 0 ? Col.Hex("#FFE45C") : Col.Hex("#FF6B6B"));
        }
    }

    /// <summary>A moon lander on y = 0: gold legs and descent stage, and on top the crew cabin (unless it has already lifted off).</summary>
    public static void Lander(Gfx g, SKColor foil, bool cabin)
    {
        g.GroundShadow(0, 0.02f, 0.7f, 0.06f, 0.35f);
        foreach (float s in new[] { -1f, 1f })
        {
            g.Line2(s * 0.3f, 0.45f, s * 0.62f, 0.06f, Steel, 0.05f);
            g.Line2(s * 0.2f, 0.35f, s * 0.55f, 0.15f, Steel, 0.03f);
            using var pad = Shapes.Ellipse(s * 0.64f, 0.04f, 0.12f, 0.035f);
            g.Body(pad, Steel, 0.3f, 0.2f, 0.012f);
        }
        using var stage = Shapes.Poly(-0.45f, 0.3f, 0.45f, 0.3f, 0.5f, 0.45f, 0.5f, 0.7f, 0.45f, 0.8f, -0.45f, 0.8f, -0.5f, 0.7f, -0.5f, 0.45f);
        g.Body(stage, foil, 0.4f, 0.3f);
        g.Clipped(stage, () =>
        {
            for (int i = 0; i < 6; i++) g.Line2(-0.5f + i * 0.2f, 0.3f, -0.45f + i * 0.2f, 0.8f, Col.A(Col.Dark(foil, 0.35f), 0.5f), 0.014f);
        });
        using var bell = Shapes.Poly(-0.12f, 0.3f, 0.12f, 0.3f, 0.16f, 0.18f, -0.16f, 0.18f);
        g.Body(bell, Dark, 0.3f, 0.2f, 0.012f);
        // What follows belongs to the cabin alone. Parts that a lander without a cabin needs too
        // must be drawn above this line.
        if (!cabin) return;
        using var cab = Shapes.Poly(-0.4f, 0.8f, 0.4f, 0.8f, 0.42f, 1.05f, 0.25f, 1.28f, -0.25f, 1.28f, -0.42f, 1.05f);
        g.Body(cab, Col.Hex("#D8DCE4"), 0.3f, 0.3f);
        using var pane = Shapes.Poly(-0.2f, 1.0f, 0.0f, 1.0f, -0.04f, 1.18f, -0.2f, 1.12f);
        g.Fill(pane, Col.Dark(Glass, 0.3f));
        g.Stroke(pane, Dark, 0.014f);
        g.Line2(0.3f, 1.2f, 0.45f, 1.45f, Steel, 0.025f);
        using var dish = Shapes.Arc(0.47f, 1.5f, 0.13f, 0.07f, 180, 180);
        g.Stroke(dish, Steel, 0.035f);
    }

    /// <summary>A six-wheeled rover on y = 0 with its camera mast at the front (right) and a dish at the back.</summary>
    public static void Rover(Gfx g, SKColor body)
    {
        g.GroundShadow(0, 0.02f, 0.7f, 0.06f, 0.35f);
        foreach (float x in new[] { -0.45f, 0f, 0.45f })
        {
            // The factor 0.7 pulls the tops of the outer struts in from 0.45 to 0.315, while the
            // middle one stays upright. They end at 0.36, the deck's underside.
            g.Line2(x, 0.17f, x * 0.7f, 0.36f, Steel, 0.04f);
            using var wheel = Shapes.Circle(x, 0.17f, 0.16f);
            g.Body(wheel, Dark, 0.2f, 0.2f);
            using var hub = Shapes.Circle(x, 0.17f, 0.06f);
            g.Fill(hub, Steel);
            for (int i = 0; i < 6; i++)
            {
                // Six short marks, 60 degrees apart, run from 0.1 to 0.15 out from the axle: clear
                // of the hub (0.06) and inside the wheel's edge (0.16).
                float a = i * MathF.Tau / 6;
                g.Line2(x + MathF.Cos(a) * 0.1f, 0.17f + MathF.Sin(a) * 0.1f, x + MathF.Cos(a) * 0.15f, 0.17f + MathF.Sin(a) * 0.15f, Col.Hex("#555A66"), 0.02f);
            }
        }
        using var deck = Shapes.RRect(-0.6f, 0.36f, 1.2f, 0.26f, 0.05f);
        g.Body(deck, body, 0.35f, 0.3f);
        using var panel = Shapes.Poly(-0.65f, 0.62f, 0.35f, 0.62f, 0.3f, 0.7f, -0.6f, 0.7f);
        g.Body(panel, Col.Hex("#2F4FA8"), 0.3f, 0.2f, 0.012f);
        g.Line2(0.45f, 0.62f, 0.45f, 1.0f, Steel, 0.04f);
        using var head = Shapes.RRect(0.36f, 0.98f, 0.24f, 0.14f, 0.03f);
        g.Body(head, Col.Hex("#D8DCE4"), 0.3f, 0.2f, 0.012f);
        using var lens = Shapes.Circle(0.56f, 1.05f, 0.035f);
        g.Fill(lens, Dark);
        g.Line2(-0.45f, 0.7f, -0.45f, 0.85f, Steel, 0.03f);
        using var dish = Shapes.Arc(-0.45f, 0.92f, 0.16f, 0.09f, 180, 180);
        g.Stroke(dish, Col.Ink(Steel), 0.05f);
        g.Stroke(dish, Steel, 0.032f);
    }

    /// <summary>A station module, a cylinder lying along x, centred; with radiators, two white fins stand out above and below it.</summary>
    public static void Module(Gfx g, SKColor skin, bool radiators)
    {
        if (radiators)
        {
            foreach (float s in new[] { -1f, 1f })
            {
                g.Line2(0, s * 0.2f, 0, s * 0.36f, Steel, 0.05f);
                using var fin = Shapes.Rect(-0.42f, s > 0 ? 0.34f : -0.72f, 0.84f, 0.38f);
                g.Body(fin, Col.Hex("#F2F4F7"), 0.2f, 0.2f, 0.016f);
                g.Clipped(fin, () =>
                {
                    for (int i = 1; i < 6; i++) g.Line2(-0.42f + i * 0.14f, -0.8f, -0.42f + i * 0.14f, 0.8f, Col.Hex("#AEB6C2"), 0.014f);
                });
            }
        }
        using var hull = Shapes.RRect(-0.65f, -0.26f, 1.3f, 0.52f, 0.12f);
        g.Shadow(hull, 0.04f, -0.06f, 0.06f, 0.35f);
        g.Body(hull, skin, 0.4f, 0.35f);
        g.Clipped(hull, () =>
        {
            foreach (float x in new[] { -0.4f, 0.4f })
            {
                using var ring = Shapes.Rect(x - 0.04f, -0.3f, 0.08f, 0.6f);
                g.Body(ring, Col.Dark(skin, 0.2f), 0.3f, 0.2f, 0.01f);
            }
        });
        for (int i = 0; i < 3; i++)
        {
            using var pane = Shapes.RRect(-0.24f + i * 0.18f, -0.06f, 0.12f, 0.16f, 0.03f);
            g.Fill(pane, Col.Hex("#FFE27A"));
            g.Stroke(pane, Col.Ink(skin), 0.012f);
        }
        foreach (float s in new[] { -1f, 1f })
        {
            using var port = Shapes.RRect(s > 0 ? 0.65f : -0.75f, -0.14f, 0.1f, 0.28f, 0.03f);
            g.Body(port, Steel, 0.3f, 0.2f, 0.012f);
        }
    }

    /// <summary>A solar array on its mast, centred: two long wings of cells; folded, they are concertinaed up against the mast.</summary>
    public static void SolarArray(Gfx g, SKColor cells, bool folded)
    {
        g.Line2(-1.15f, 0, 1.15f, 0, Steel, 0.05f);
        float span = folded ? 0.35f : 1.05f;
        foreach (float s in new[] { -1f, 1f })
        {
            // Each wing starts 0.12 from the centre, and Rect needs its left edge: 0.12 on the
            // right, -0.12 - span on the left, that is -1.17 open and -0.47 folded. The mast keeps
            // its full length, so it shows beyond the folded wings.
            float x0 = s > 0 ? 0.12f : -0.12f - span;
            using var wing = Shapes.Rect(x0, -0.28f, span, 0.56f);
            g.Body(wing, cells, 0.35f, 0.25f, 0.016f);
            g.Clipped(wing, () =>
            {
                int columns = folded ? 3 : 8;
                for (int i = 1; i < columns; i++) g.Line2(x0 + i * span / columns, -0.3f, x0 + i * span / columns, 0.3f, Col.Light(cells, 0.45f), folded ? 0.03f : 0.012f);
                g.Line2(-1.2f, 0, 1.2f, 0, Col.Light(cells, 0.45f), 0.012f);
            });
        }
        using var joint = Shapes.Circle(0, 0, 0.1f);
        g.Sphere(joint, Steel, 0.014f);
    }

    /// <summary>A tall rocket on its launch pad, standing on y = 0; with boosters, one is strapped to each side.</summary>
    public static void LaunchRocket(Gfx g, SKColor body, SKColor trim, bool boosters)
    {
        g.GroundShadow(0, 0.02f, 0.75f, 0.07f, 0.35f);
        using var pad = Shapes.Poly(-0.75f, 0, 0.75f, 0, 0.6f, 0.18f, -0.6f, 0.18f);
        g.Body(pad, Col.Hex("#7A7F8C"), 0.25f, 0.25f);
        if (boosters)
        {
            foreach (float s in new[] { -1f, 1f })
            {
                using var booster = new SKPathBuilder();
                // The booster's inner side lies at 0.22, the same as the hull's side, so the two
                // touch. The control point at 1.78 pulls the curve up to a peak of only 1.64,
                // halfway between it and the shoulders at 1.5.
                booster.MoveTo(s * 0.22f, 0.3f);
                booster.LineTo(s * 0.22f, 1.5f);
                booster.QuadTo(s * 0.33f, 1.78f, s * 0.44f, 1.5f);
                booster.LineTo(s * 0.44f, 0.3f);
                booster.Close();
                g.Body(booster, Col.Hex("#F1F1F1"), 0.3f, 0.3f);
                using var nozzle = Shapes.Poly(s * 0.25f, 0.3f, s * 0.41f, 0.3f, s * 0.43f, 0.2f, s * 0.23f, 0.2f);
                g.Body(nozzle, Dark, 0.2f, 0.2f, 0.012f);
            }
        }
        using var b = new SKPathBuilder();
        b.MoveTo(-0.22f, 0.22f);
        b.LineTo(-0.22f, 2.1f);
        b.CubicTo(-0.22f, 2.45f, -0.04f, 2.62f, 0, 2.66f);
        b.CubicTo(0.04f, 2.62f, 0.22f, 2.45f, 0.22f, 2.1f);
        b.LineTo(0.22f, 0.22f);
        b.Close();
        using var hull = b.Detach();
        g.Body(hull, body, 0.35f, 0.3f);
        g.Clipped(hull, () =>
        {
            using var nose = Shapes.Rect(-1, 2.2f, 2, 1);
            g.Fill(nose, trim);
            foreach (float y in new[] { 0.6f, 1.4f })
            {
                using var band = Shapes.Rect(-1, y, 2, 0.12f);
                g.Fill(band, trim);
            }
            using var side = Shapes.Rect(0.08f, 0, 1, 3);
            g.Fill(side, Col.A(Col.Dark(body, 0.3f), 0.22f));
        });
        g.Stroke(hull, Col.Ink(body), Gfx.Line);
        Window(g, 0, 1.9f, 0.09f);
        // The fins come last so that they lie over both hull and boosters: their tips reach 0.42,
        // nearly the boosters' outer side at 0.44.
        foreach (float s in new[] { -1f, 1f })
        {
            using var fin = Shapes.Poly(s * 0.22f, 0.7f, s * 0.42f, 0.22f, s * 0.22f, 0.22f);
            g.Body(fin, trim, 0.3f, 0.25f);
        }
    }

    /// <summary>A dish antenna on a tripod, standing on y = 0; raised, it points at the sky instead of the horizon.</summary>
    public static void Dish(Gfx g, SKColor dish, bool raised)
    {
        g.GroundShadow(0, 0.02f, 0.45f, 0.05f, 0.3f);
        g.Line2(-0.3f, 0, 0, 0.55f, Steel, 0.05f);
        g.Line2(0.3f, 0, 0, 0.55f, Steel, 0.05f);
        g.Line2(0, 0, 0, 0.55f, Col.Dark(Steel, 0.2f), 0.04f);
        g.At(0, 0.62f, () =>
        {
            // The bowl is laid out looking up its own y axis and turns about the mount. At -0.9
            // the feed, 0.42 along that axis, lands about 0.33 to the right and 0.26 up; at 0.15
            // it points almost straight up, slightly to the left.
            g.Canvas.RotateRadians(raised ? 0.15f : -0.9f);
            using var bowl = new SKPathBuilder();
            bowl.MoveTo(-0.55f, 0.1f);
            bowl.QuadTo(0, -0.35f, 0.55f, 0.1f);
            bowl.QuadTo(0, -0.05f, -0.55f, 0.1f);
            bowl.Close();
            g.Body(bowl, dish, 0.35f, 0.25f);
            g.Line2(0, -0.12f, 0, 0.4f, Steel, 0.03f);
            using var feed = Shapes.Circle(0, 0.42f, 0.05f);
            g.Sphere(feed, Col.Hex("#E63946"), 0.01f);
        });
    }

    /// <summary>A habitat dome on y = 0; lit, warm light fills its glass.</summary>
    public static void Dome(Gfx g, SKColor frame, bool lit)
    {
        g.GroundShadow(0, 0.02f, 0.85f, 0.07f, 0.35f);
        using var ring = Shapes.RRect(-0.82f, 0, 1.64f, 0.18f, 0.05f);
        g.Body(ring, frame, 0.3f, 0.3f);
        using var b = new SKPathBuilder();
        b.MoveTo(-0.72f, 0.17f);
        b.CubicTo(-0.72f, 1.1f, 0.72f, 1.1f, 0.72f, 0.17f);
        b.Close();
        using var dome = b.Detach();
        if (lit) g.Radial(dome, -0.1f, 0.45f, 0.9f, [Col.Hex("#FFF6C8"), Col.Hex("#FFD36B"), Col.Hex("#E8943A")], [0, 0.5f, 1]);
        else g.Radial(dome, -0.2f, 0.6f, 0.9f, [Col.Light(Glass, 0.3f), Glass, Col.Dark(Glass, 0.5f)], [0, 0.5f, 1]);
        g.Clipped(dome, () =>
        {
            for (int i = -2; i <= 2; i++)
            {
                // The half-width is 0.01 for the middle rib, almost a straight line, then 0.19 and
                // 0.37. The height 0.7 is matched to the dome, whose curve peaks near 0.87, about
                // 0.70 above its base at 0.17; change one and the other has to follow.
                using var rib = Shapes.Arc(0, 0.17f, MathF.Abs(i) * 0.18f + 0.01f, 0.7f, 0, 180);
                g.Stroke(rib, frame, 0.03f);
            }
            for (int k = 1; k <= 2; k++) g.Line2(-1, 0.17f + k * 0.25f, 1, 0.17f + k * 0.25f, frame, 0.03f);
        });
        g.Stroke(dome, Col.Ink(frame), Gfx.Line);
        g.Gloss(-0.3f, 0.7f, 0.14f, 0.08f, 0.55f);
        using var door = Shapes.RRect(0.3f, 0.0f, 0.26f, 0.42f, 0.08f);
        g.Body(door, Col.Dark(frame, 0.1f), 0.3f, 0.2f, 0.014f);
    }

    /// <summary>Cargo crates on y = 0: two side by side, and stacked, a third on top of them.</summary>
    public static void Crates(Gfx g, SKColor paint, bool stacked)
    {
        g.GroundShadow(0, 0.02f, 0.6f, 0.05f, 0.3f);
        // Here x is the crate's centre, y its underside and s its width; the height is 0.85 of the
        // width.
        void Crate(float x, float y, float s)
        {
            using var box = Shapes.RRect(x - s / 2, y, s, s * 0.85f, 0.03f);
            g.Body(box, paint, 0.3f, 0.3f);
            g.Clipped(box, () =>
            {
                for (int i = -3; i <= 3; i++)
                {
                    // Stripes 0.06 wide, one every 0.12, lean to the right. The seven of them
                    // reach from 0.36 left of x to 0.48 right of it, enough for a crate 0.56 wide,
                    // and the clip trims the rest. A much wider crate would need more of them.
                    using var stripe = Shapes.Poly(x + i * 0.12f, y, x + i * 0.12f + 0.06f, y, x + i * 0.12f + 0.12f, y + 0.1f, x + i * 0.12f + 0.06f, y + 0.1f);
                    g.Fill(stripe, Col.Hex("#1E1E24"));
                }
                using var hazard = Shapes.Rect(x - s, y, s * 2, 0.1f);
                g.Stroke(hazard, Col.Hex("#1E1E24"), 0.01f);
            });
            using var label = Shapes.RRect(x - s * 0.25f, y + s * 0.35f, s * 0.5f, s * 0.25f, 0.02f);
            g.Fill(label, Col.Hex("#F4F4F0"));
            g.Stroke(label, Col.Ink(paint), 0.01f);
        }
        Crate(-0.3f, 0, 0.56f);
        Crate(0.3f, 0, 0.56f);
        // The lower crates are 0.56 times 0.85, or 0.476, high, so 0.48 sets the third just on
        // top, centred over the 0.04 gap between them.
        if (stacked) Crate(0, 0.48f, 0.52f);
    }

    /// <summary>A flag on a pole standing on y = 0, its cloth held out by a rod to the right.</summary>
    public static void Flag(Gfx g, SKColor cloth)
    {
        g.GroundShadow(0, 0.02f, 0.2f, 0.04f, 0.3f);
        g.Line2(0, 0, 0, 1.25f, Col.Ink(Steel), 0.05f);
        g.Line2(0, 0, 0, 1.25f, Steel, 0.03f);
        g.Line2(0, 1.22f, 0.62f, 1.22f, Steel, 0.025f);
        using var b = new SKPathBuilder();
        // The cloth's upper edge starts and ends at the height of the rod, 1.22, and its right
        // side at 0.62 matches the rod's end, so moving the rod means moving these points too.
        b.MoveTo(0.02f, 1.22f);
        b.QuadTo(0.3f, 1.26f, 0.62f, 1.22f);
        b.LineTo(0.62f, 0.82f);
        b.QuadTo(0.3f, 0.78f, 0.02f, 0.84f);
        b.Close();
        g.Body(b, cloth, 0.3f, 0.25f);
        using var star = Shapes.Star(0.24f, 1.03f, 0.1f, 0.04f, 5);
        g.Fill(star, Col.Hex("#FFFFFF"));
        g.Line2(0.4f, 0.95f, 0.58f, 0.95f, Col.Hex("#FFFFFF"), 0.03f);
        g.Line2(0.4f, 1.1f, 0.58f, 1.1f, Col.Hex("#FFFFFF"), 0.03f);
    }
}
