/*
 * Paints each vehicle in layers from back to front, in local coordinates with y growing upwards,
 * so the order of the calls decides what hides what. Car, Van, Bus and Scooter share Wheel, and
 * Car and Van share Glass, while Bicycle draws open wheels of its own. Taxi is built on Car and
 * Cyclist on Bicycle, and both rely on measurements fixed inside those methods. Material colours
 * such as tyres and glass go through TownLight.Tint, but lit lamps do not, and the colours passed
 * in are used without Tint. No state is kept between calls.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Cars, vans, buses, trams, scooters and bicycles, side on, standing on y = 0 and facing right.</summary>
public static class VehicleArt
{
    /// <summary>
    /// Hatch has no case of its own in Car: it is the default outline and shares the default window
    /// with Saloon. A new style therefore gets the Hatch outline until cases are added, but not the
    /// inset tail lamp and rear bumper, which test for Hatch itself.
    /// </summary>
    public enum CarStyle { Hatch, Saloon, Round, Estate }

    /// <summary>
    /// The centre is at height r, so the tyre touches y = 0 whatever its size. Rim and hub are
    /// fractions of r, painted from the largest disc to the smallest: r = 0.2 gives a rim of 0.11
    /// and a hub of 0.036.
    /// </summary>
    private static void Wheel(Gfx g, float x, float r, TownLight light)
    {
        using var tyre = Shapes.Circle(x, r, r);
        g.Body(tyre, light.Tint(Col.Hex("#26262B")), 0.15f, 0.1f, 0.016f);
        using var rim = Shapes.Circle(x, r, r * 0.55f);
        g.Sphere(rim, light.Tint(Col.Hex("#C9CCD2")), 0.012f);
        using var hub = Shapes.Circle(x, r, r * 0.18f);
        g.Fill(hub, light.Tint(Col.Hex("#6E7178")));
    }

    /// <summary>
    /// Paints a pane that the caller still owns and disposes. With y growing upwards, Bottom is the
    /// larger y and so the upper edge, which gets the lighter colour.
    /// </summary>
    private static void Glass(Gfx g, SKPath pane, TownLight light)
    {
        var b = pane.TightBounds;
        g.Vertical(pane, b.Bottom, b.Top, light.Tint(Col.Hex("#D8ECF6")), light.Tint(Col.Hex("#4E7596")));
        // The streak is laid out from the bounding box, which sticks out past a slanted pane, so
        // it needs the clip. The frame is stroked afterwards to cover the streak's ends.
        g.Clipped(pane, () =>
        {
            using var streak = Shapes.Poly(b.Left + b.Width * 0.2f, b.Top, b.Left + b.Width * 0.35f, b.Top, b.Left + b.Width * 0.15f, b.Bottom, b.Left, b.Bottom);
            g.Fill(streak, Col.A(SKColors.White, 0.35f));
        });
        g.Stroke(pane, light.Tint(Col.Hex("#2A3340")), 0.018f);
    }

    /// <summary>A car about 2 units long; <paramref name="roofBox"/> straps a luggage box on its roof.</summary>
    public static void Car(Gfx g, SKColor main, CarStyle style, bool roofBox, TownLight light)
    {
        float r = 0.2f;
        g.GroundShadow(0, 0.02f, 1.05f, 0.08f, 0.35f);
        using var body = new SKPathBuilder();
        // Outline, windows, lamps and bumpers share these measurements, so changing one moves the
        // fittings along with the body. The wheels at -0.6 and 0.62 do not follow, nor does the
        // sign in Taxi, which is set for a roof of 0.9.
        float rear = -1.0f, front = 1.0f, sill = 0.16f, belt = 0.55f, roof = 0.9f;
        switch (style)
        {
            case CarStyle.Round:
                body.MoveTo(rear + 0.05f, sill);
                body.CubicTo(rear - 0.05f, 0.6f, -0.55f, roof + 0.05f, -0.05f, roof + 0.02f);
                body.CubicTo(0.45f, roof, 0.55f, 0.6f, front - 0.1f, 0.5f);
                body.CubicTo(front + 0.05f, 0.45f, front + 0.05f, sill, front - 0.05f, sill);
                break;
            case CarStyle.Saloon:
                body.MoveTo(rear, sill);
                body.LineTo(rear, belt + 0.02f);
                body.LineTo(-0.58f, belt + 0.05f);
                body.LineTo(-0.38f, roof);
                body.LineTo(0.28f, roof);
                body.LineTo(0.55f, belt + 0.03f);
                body.LineTo(front - 0.05f, belt - 0.04f);
                body.QuadTo(front + 0.02f, belt - 0.05f, front, sill + 0.05f);
                body.LineTo(front - 0.04f, sill);
                break;
            case CarStyle.Estate:
                body.MoveTo(rear, sill);
                body.LineTo(rear, roof - 0.05f);
                body.QuadTo(rear + 0.02f, roof, rear + 0.12f, roof);
                body.LineTo(0.3f, roof);
                body.LineTo(0.58f, belt + 0.03f);
                body.LineTo(front - 0.05f, belt - 0.04f);
                body.QuadTo(front + 0.02f, belt - 0.05f, front, sill + 0.05f);
                body.LineTo(front - 0.04f, sill);
                break;
            // Hatch, and any style without a case. Its tail stands at about -0.9 to -0.85 instead
            // of -1, which is why the tail lamp and rear bumper further down are moved in by 0.13.
            default:
                body.MoveTo(rear + 0.15f, sill);
                body.LineTo(rear + 0.1f, roof - 0.08f);
                body.QuadTo(rear + 0.12f, roof + 0.02f, rear + 0.3f, roof + 0.02f);
                body.LineTo(0.22f, roof + 0.02f);
                body.LineTo(0.55f, belt + 0.04f);
                body.LineTo(front - 0.08f, belt - 0.03f);
                body.QuadTo(front + 0.0f, belt - 0.05f, front - 0.02f, sill + 0.05f);
                body.LineTo(front - 0.06f, sill);
                break;
        }
        body.Close();
        using var shape = body.Snapshot();
        // The luggage goes on before the body so that the roof overlaps its feet: the Hatch roof
        // tops out at 0.92 and hides the lowest 0.02 of the bars, which start at 0.9.
        if (roofBox)
        {
            float bx = style == CarStyle.Round ? -0.45f : -0.55f;
            using var bars = Shapes.Rect(bx + 0.05f, roof, 0.9f, 0.05f);
            g.Fill(bars, light.Tint(Col.Hex("#2A2A30")));
            using var box = Shapes.RRect(bx, roof + 0.04f, 1.0f, 0.26f, 0.12f);
            g.Body(box, light.Tint(Col.Hex("#2F3036")), 0.3f, 0.2f);
            g.Line2(bx + 0.12f, roof + 0.2f, bx + 0.88f, roof + 0.2f, Col.A(SKColors.White, 0.3f), 0.02f);
        }
        g.Body(shape, main, 0.3f, 0.25f);
        // Windows.
        using var side = new SKPathBuilder();
        // The panes stay between 0.57 and 0.82, inside the outline. Hatch and Saloon share the
        // default and differ at the rear edge: upright at -0.78 for Hatch, sloping from -0.5 to
        // -0.34 for Saloon to follow its lower boot.
        switch (style)
        {
            case CarStyle.Round:
                side.MoveTo(-0.62f, belt + 0.02f);
                side.QuadTo(-0.45f, roof - 0.1f, -0.05f, roof - 0.08f);
                side.QuadTo(0.3f, roof - 0.1f, 0.4f, belt + 0.02f);
                break;
            case CarStyle.Estate:
                side.MoveTo(rear + 0.1f, belt + 0.02f);
                side.LineTo(rear + 0.1f, roof - 0.08f);
                side.LineTo(0.27f, roof - 0.08f);
                side.LineTo(0.48f, belt + 0.02f);
                break;
            default:
                side.MoveTo(style == CarStyle.Saloon ? -0.5f : rear + 0.22f, belt + 0.02f);
                side.LineTo(style == CarStyle.Saloon ? -0.34f : rear + 0.22f, roof - 0.08f);
                side.LineTo(0.2f, roof - 0.08f);
                side.LineTo(0.45f, belt + 0.02f);
                break;
        }
        side.Close();
        using var pane = side.Snapshot();
        Glass(g, pane, light);
        g.Line2(-0.08f, belt + 0.02f, -0.08f, roof - 0.08f, Col.Dark(main, 0.3f), 0.05f);
        // Doors, handles, lights and bumpers.
        var ink = Col.Ink(main);
        g.Line2(-0.08f, sill + 0.02f, -0.08f, belt, Col.A(ink, 0.7f), 0.014f);
        g.Line2(0.45f, sill + 0.02f, 0.5f, belt, Col.A(ink, 0.7f), 0.014f);
        foreach (float x in new[] { -0.3f, 0.25f })
        {
            using var handle = Shapes.RRect(x, belt - 0.1f, 0.12f, 0.03f, 0.015f);
            g.Fill(handle, Col.Dark(main, 0.35f));
        }
        using var head = Shapes.RRect(front - 0.14f, belt - 0.16f, 0.12f, 0.08f, 0.03f);
        // A lit lamp keeps its own colour, since the tint would darken it at dusk; an unlit one is
        // tinted like the other surfaces.
        g.Fill(head, light.LampsLit ? Col.Hex("#FFF4C8") : light.Tint(Col.Hex("#F4F1E4")));
        if (light.LampsLit) g.Glow(front, belt - 0.12f, 0.28f, Col.Hex("#FFF0B0"), 0.5f);
        using var tail = Shapes.RRect(rear + (style == CarStyle.Hatch ? 0.13f : 0.0f), belt - 0.18f, 0.07f, 0.12f, 0.02f);
        g.Fill(tail, light.Tint(Col.Hex("#D8322E")));
        using var bumperF = Shapes.RRect(front - 0.2f, sill - 0.02f, 0.22f, 0.08f, 0.03f);
        g.Body(bumperF, light.Tint(Col.Hex("#3A3A40")), 0.2f, 0.2f, 0.01f);
        using var bumperR = Shapes.RRect(rear - 0.02f + (style == CarStyle.Hatch ? 0.13f : 0), sill - 0.02f, 0.22f, 0.08f, 0.03f);
        g.Body(bumperR, light.Tint(Col.Hex("#3A3A40")), 0.2f, 0.2f, 0.01f);
        // The arches are 0.05 larger than the wheels and must be filled before them, so that a
        // dark rim remains round each tyre.
        using var arch1 = Shapes.Circle(-0.6f, r, r + 0.05f);
        using var arch2 = Shapes.Circle(0.62f, r, r + 0.05f);
        g.Fill(arch1, Col.Dark(main, 0.55f));
        g.Fill(arch2, Col.Dark(main, 0.55f));
        Wheel(g, -0.6f, r, light);
        Wheel(g, 0.62f, r, light);
    }

    /// <summary>A taxi: a saloon with its roof sign and a chequered band; <paramref name="band"/> false leaves the band off.</summary>
    public static void Taxi(Gfx g, SKColor main, bool band, TownLight light)
    {
        // The sign rests on y = 0.9, the roof height Car uses for Saloon, and is painted first, so
        // the car's roof edge lies over its base.
        using var sign = Shapes.RRect(-0.2f, 0.9f, 0.36f, 0.13f, 0.04f);
        g.Body(sign, light.LampsLit ? Col.Hex("#FFF3B0") : light.Tint(Col.Hex("#F4F1E4")), 0.2f, 0.2f, 0.012f);
        Car(g, main, CarStyle.Saloon, false, light);
        if (!band) return;
        var dark = light.Tint(Col.Hex("#26262B"));
        // Each step paints an upper and a lower square, offset by their width of 0.06, which makes
        // the chequer. The 16 steps of 0.12 run from -0.95 to 0.97, just inside the car's ends at
        // -1 and 1.
        for (int i = 0; i < 16; i++)
        {
            float x = -0.95f + i * 0.12f;
            using var upper = Shapes.Rect(x, 0.36f, 0.06f, 0.06f);
            using var lower = Shapes.Rect(x + 0.06f, 0.3f, 0.06f, 0.06f);
            g.Fill(upper, dark);
            g.Fill(lower, dark);
        }
    }

    /// <summary>A delivery van about 2.3 units long, its side painted with a big round logo when <paramref name="logo"/>.</summary>
    public static void Van(Gfx g, SKColor main, bool logo, SKColor second, TownLight light)
    {
        float r = 0.22f;
        g.GroundShadow(0, 0.02f, 1.2f, 0.08f, 0.35f);
        using var body = new SKPathBuilder();
        body.MoveTo(-1.15f, 0.16f);
        body.LineTo(-1.15f, 1.22f);
        body.QuadTo(-1.15f, 1.3f, -1.05f, 1.3f);
        body.LineTo(0.55f, 1.3f);
        body.QuadTo(0.82f, 1.28f, 0.98f, 0.75f);
        body.LineTo(1.12f, 0.62f);
        body.QuadTo(1.17f, 0.4f, 1.12f, 0.16f);
        body.Close();
        using var shape = body.Snapshot();
        g.Body(shape, main, 0.3f, 0.25f);
        using var cab = Shapes.Poly(0.52f, 0.78f, 0.9f, 0.78f, 0.78f, 1.18f, 0.52f, 1.18f);
        Glass(g, cab, light);
        g.Line2(0.45f, 0.2f, 0.45f, 1.25f, Col.A(Col.Ink(main), 0.7f), 0.016f);
        g.Line2(-1.1f, 0.2f, 0.42f, 0.2f, Col.Dark(main, 0.2f), 0.03f);
        // This is the only use of second. The disc spans x from -0.71 to 0.01, clear of the door
        // seam at 0.45. The arrow is a lighter main, so a new main changes body and arrow together
        // and leaves the disc alone.
        if (logo)
        {
            using var disc = Shapes.Circle(-0.35f, 0.72f, 0.36f);
            g.Body(disc, second, 0.25f, 0.2f, 0.02f);
            using var arrow = Shapes.Poly(-0.55f, 0.66f, -0.25f, 0.66f, -0.25f, 0.56f, -0.1f, 0.74f, -0.25f, 0.92f, -0.25f, 0.82f, -0.55f, 0.82f);
            g.Fill(arrow, Col.Light(main, 0.2f));
        }
        using var head = Shapes.RRect(1.02f, 0.48f, 0.1f, 0.1f, 0.03f);
        g.Fill(head, light.LampsLit ? Col.Hex("#FFF4C8") : light.Tint(Col.Hex("#F4F1E4")));
        using var tail = Shapes.RRect(-1.17f, 0.5f, 0.06f, 0.2f, 0.02f);
        g.Fill(tail, light.Tint(Col.Hex("#D8322E")));
        using var bumper = Shapes.RRect(0.9f, 0.12f, 0.26f, 0.1f, 0.03f);
        g.Body(bumper, light.Tint(Col.Hex("#3A3A40")), 0.2f, 0.2f, 0.01f);
        foreach (float x in new[] { -0.7f, 0.68f })
        {
            using var arch = Shapes.Circle(x, r, r + 0.05f);
            g.Fill(arch, Col.Dark(main, 0.55f));
            Wheel(g, x, r, light);
        }
    }

    /// <summary>A city bus (or, with <paramref name="tram"/>, a tram with its pantograph) of the given length; its advertising panel is a separate prop.</summary>
    public static void Bus(Gfx g, SKColor main, float length, bool tram, FolkArt.Look[] riders, SKColor[] riderTops, TownLight light)
    {
        // h is the height of the body, not of its top: the body starts at 0.14 and ends at 1.69.
        // Windows, door, lamps and wheels are placed from the ends at plus and minus l / 2.
        float r = 0.26f, h = 1.55f, l = length;
        g.GroundShadow(0, 0.02f, l * 0.52f, 0.1f, 0.35f);
        // The pantograph goes on before the body, which hides its foot: it starts at 1.6, below
        // the body's top at 1.69.
        if (tram)
        {
            var iron = light.Tint(Col.Hex("#3A3A40"));
            g.Line2(-0.3f, h + 0.05f, 0.1f, h + 0.45f, iron, 0.03f);
            g.Line2(0.1f, h + 0.45f, -0.2f, h + 0.75f, iron, 0.03f);
            g.Line2(-0.45f, h + 0.75f, 0.05f, h + 0.75f, iron, 0.04f);
        }
        using var body = Shapes.RRect(-l / 2, 0.14f, l, h, 0.16f);
        g.Body(body, main, 0.3f, 0.25f);
        using var skirt = Shapes.Rect(-l / 2, 0.14f, l, 0.26f);
        g.Fill(skirt, Col.Dark(main, 0.25f));
        using var roofBand = Shapes.RRect(-l / 2 + 0.05f, h - 0.02f, l - 0.1f, 0.12f, 0.05f);
        g.Fill(roofBand, Col.Light(main, 0.35f));
        // Windows with the riders' heads; the front window and a door.
        float wy = 0.95f, wh = 0.55f;
        // Panes repeat every 0.62, and the 1.1 held back leaves room for the door and front
        // window. A length of 4 gives 2.9 / 0.62 = 4.68, so 4 panes, the last ending at 0.6 while
        // the door starts at 1.1. A length clearly under 1.72 gives no panes.
        int n = (int)((l - 1.1f) / 0.62f);
        for (int i = 0; i < n; i++)
        {
            float x = -l / 2 + 0.2f + i * 0.62f;
            using var pane = Shapes.RRect(x, wy, 0.54f, wh, 0.05f);
            g.Vertical(pane, wy + wh, wy, light.LampsLit ? Col.Light(light.Glow, 0.4f) : light.Tint(Col.Hex("#CFE6F4")), light.LampsLit ? light.Glow : light.Tint(Col.Hex("#4E7596")));
            // Riders fill the panes from the rear; panes beyond the list stay empty, and riders
            // beyond the panes are not drawn. riderTops needs an entry for each rider shown, or
            // the index throws.
            if (i < riders.Length)
            {
                // A for loop has one i for all its passes, so the lambda captures a copy made for
                // this pane.
                int k = i;
                // The figure is centred on the 0.54 wide pane and placed 0.68 below its lower
                // edge; the clip leaves only what shows through the window.
                g.Clipped(pane, () => g.At(x + 0.27f, wy - 0.68f, () => FolkArt.SittingPerson(g, riderTops[k], riders[k]), 0.62f));
            }
            g.Stroke(pane, light.Tint(Col.Hex("#2A3340")), 0.02f);
        }
        using var door = Shapes.RRect(l / 2 - 0.9f, 0.2f, 0.45f, 1.3f, 0.04f);
        g.Vertical(door, 1.5f, 0.2f, light.Tint(Col.Hex("#BFD8EA")), light.Tint(Col.Hex("#48688A")));
        g.Line2(l / 2 - 0.675f, 0.22f, l / 2 - 0.675f, 1.48f, Col.Dark(main, 0.4f), 0.025f);
        g.Stroke(door, Col.Dark(main, 0.4f), 0.025f);
        using var front = Shapes.Poly(l / 2 - 0.38f, 0.9f, l / 2 - 0.03f, 0.9f, l / 2 - 0.03f, 1.55f, l / 2 - 0.38f, 1.55f);
        g.Vertical(front, 1.55f, 0.9f, light.Tint(Col.Hex("#CFE6F4")), light.Tint(Col.Hex("#4E7596")));
        g.Stroke(front, light.Tint(Col.Hex("#2A3340")), 0.02f);
        using var route = Shapes.RRect(l / 2 - 0.36f, 1.38f, 0.3f, 0.12f, 0.02f);
        g.Fill(route, Col.Hex("#1E1E22"));
        using var number = Shapes.RRect(l / 2 - 0.31f, 1.41f, 0.2f, 0.06f, 0.02f);
        g.Fill(number, Col.Hex("#FFB830"));
        using var head = Shapes.RRect(l / 2 - 0.1f, 0.45f, 0.08f, 0.12f, 0.03f);
        g.Fill(head, light.LampsLit ? Col.Hex("#FFF4C8") : light.Tint(Col.Hex("#F4F1E4")));
        // A tram gets a pair of wheels near each end, a bus one wheel at the rear and one just
        // behind the door. With a length of 4 the bus wheels are at -1.2 and 0.8, the tram's at
        // -1.4, -0.9, 0.9 and 1.4.
        float[] wheels = tram ? [-l / 2 + 0.6f, -l / 2 + 1.1f, l / 2 - 1.1f, l / 2 - 0.6f] : [-l / 2 + 0.8f, l / 2 - 1.2f];
        foreach (float x in wheels)
        {
            using var arch = Shapes.Circle(x, r, r + 0.05f);
            g.Fill(arch, Col.Dark(main, 0.6f));
            Wheel(g, x, r, light);
        }
    }

    /// <summary>A long advertising panel as stuck on a bus's side, centred on the origin.</summary>
    public static void BusAdvert(Gfx g, SKColor main, float w, float h, int art, SKColor second)
    {
        using var panel = Shapes.RRect(-w / 2, -h / 2, w, h, 0.04f);
        g.Body(panel, main, 0.25f, 0.2f, 0.02f);
        g.Clipped(panel, () =>
        {
            StreetFurnitureArt.AdArt(g, art, -w * 0.3f, 0, h * 1.1f, h * 1.1f, main, second);
            // Two pale bars like lines of lettering, the lower one shorter. With w = 2 and h = 0.5
            // they start at x = -0.04, reach 0.88 and 0.64, and have their lower edges at 0.06 and
            // -0.1.
            for (int i = 0; i < 2; i++)
            {
                using var bar = Shapes.RRect(-w * 0.02f, h * 0.12f - i * h * 0.32f, w * (i == 0 ? 0.46f : 0.34f), h * 0.18f, h * 0.06f);
                g.Fill(bar, Col.Light(main, 0.85f));
            }
        });
    }

    /// <summary>A motor scooter, about 1.2 units long: a rounded cowl over the back wheel, a low footboard and a leg shield up to the handlebars.</summary>
    public static void Scooter(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.62f, 0.06f, 0.3f);
        float r = 0.17f;
        var dark = light.Tint(Col.Hex("#2A2A30"));
        // The wheels go first so that the cowl, which starts at 0.24, hides the top of the rear
        // one, which reaches 0.34.
        Wheel(g, -0.38f, r, light);
        Wheel(g, 0.44f, r, light);
        // Front fork and mudguard.
        g.Line2(0.44f, r, 0.36f, 0.62f, light.Tint(Col.Hex("#6E7178")), 0.045f);
        using var guard = Shapes.Arc(0.44f, r, r + 0.05f, r + 0.05f, 190, 150);
        // The same arc is stroked twice, ink under colour: 0.075 against 0.05 leaves an outline of
        // 0.0125 on each side.
        g.Stroke(guard, Col.Ink(main), 0.075f);
        g.Stroke(guard, main, 0.05f);
        // Rear cowl with the seat on it.
        using var cowl = new SKPathBuilder();
        cowl.MoveTo(-0.62f, 0.24f);
        cowl.CubicTo(-0.66f, 0.5f, -0.48f, 0.64f, -0.22f, 0.62f);
        cowl.CubicTo(-0.06f, 0.6f, 0.0f, 0.45f, -0.02f, 0.24f);
        cowl.Close();
        g.Body(cowl, main, 0.35f, 0.25f);
        using var vent = Shapes.Line(-0.5f, 0.38f, -0.3f, 0.38f);
        g.Stroke(vent, Col.Dark(main, 0.35f), 0.018f);
        using var seat = Shapes.RRect(-0.5f, 0.6f, 0.42f, 0.1f, 0.05f);
        g.Body(seat, light.Tint(Col.Hex("#3A2E28")), 0.25f, 0.2f, 0.014f);
        // Footboard and leg shield.
        using var board = Shapes.RRect(-0.06f, 0.18f, 0.4f, 0.09f, 0.03f);
        g.Body(board, Col.Dark(main, 0.1f), 0.2f, 0.2f, 0.014f);
        using var shield = new SKPathBuilder();
        shield.MoveTo(0.26f, 0.2f);
        shield.CubicTo(0.36f, 0.2f, 0.42f, 0.5f, 0.4f, 0.9f);
        shield.LineTo(0.3f, 0.9f);
        shield.CubicTo(0.3f, 0.56f, 0.24f, 0.36f, 0.16f, 0.22f);
        shield.Close();
        g.Body(shield, main, 0.35f, 0.25f);
        // Handlebars with the headlamp and a mirror.
        using var bars = Shapes.RRect(0.2f, 0.88f, 0.3f, 0.08f, 0.04f);
        g.Body(bars, main, 0.3f, 0.2f, 0.014f);
        g.Line2(0.22f, 0.94f, 0.12f, 0.98f, dark, 0.035f);
        using var lamp = Shapes.Ellipse(0.5f, 0.92f, 0.05f, 0.06f);
        g.Fill(lamp, light.LampsLit ? Col.Hex("#FFF4C8") : light.Tint(Col.Hex("#F4F1E4")));
        g.Stroke(lamp, dark, 0.014f);
        g.Line2(0.3f, 0.96f, 0.26f, 1.1f, dark, 0.016f);
        using var mirror = Shapes.Ellipse(0.26f, 1.13f, 0.045f, 0.035f);
        g.Body(mirror, light.Tint(Col.Hex("#9AA3AD")), 0.3f, 0.2f, 0.01f);
        using var tail = Shapes.RRect(-0.66f, 0.4f, 0.06f, 0.08f, 0.02f);
        g.Fill(tail, light.Tint(Col.Hex("#D8322E")));
    }

    /// <summary>A bicycle, about 1.1 units long, seat at the back and handlebars at the front; <paramref name="basket"/> adds a front basket.</summary>
    public static void Bicycle(Gfx g, SKColor main, bool basket, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.62f, 0.05f, 0.3f);
        float r = 0.3f;
        foreach (float x in new[] { -0.4f, 0.4f })
        {
            using var tyre = Shapes.Circle(x, r, r);
            g.Stroke(tyre, light.Tint(Col.Hex("#26262B")), 0.06f);
            using var rim = Shapes.Circle(x, r, r - 0.05f);
            g.Stroke(rim, light.Tint(Col.Hex("#B8BCC4")), 0.02f);
            // Each pass draws a full diameter, so six steps of 30 degrees give twelve spokes. They
            // end at r - 0.05 = 0.25, the radius of the rim.
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 6;
                g.Line2(x - MathF.Cos(a) * (r - 0.05f), r - MathF.Sin(a) * (r - 0.05f), x + MathF.Cos(a) * (r - 0.05f), r + MathF.Sin(a) * (r - 0.05f),
                    light.Tint(Col.Hex("#C9CCD2")), 0.008f);
            }
        }
        var w = 0.05f;
        // One line runs from the rear hub to the crank, up to the seat, forward to the head and
        // back to the crank, so the wider ink stroke beneath outlines these tubes in one go.
        using var frame = Shapes.Line(-0.4f, r, -0.05f, r, -0.16f, 0.72f, 0.3f, 0.7f, -0.05f, r);
        g.Stroke(frame, Col.Ink(main), w + 0.025f);
        g.Stroke(frame, main, w);
        g.Line2(-0.4f, r, -0.16f, 0.72f, main, w);
        g.Line2(0.4f, r, 0.3f, 0.82f, main, w);
        g.Line2(0.3f, 0.82f, 0.22f, 0.9f, light.Tint(Col.Hex("#2A2A30")), 0.04f);
        using var saddle = Shapes.RRect(-0.3f, 0.76f, 0.24f, 0.07f, 0.03f);
        g.Body(saddle, light.Tint(Col.Hex("#3A2E28")), 0.2f, 0.2f, 0.012f);
        g.Line2(-0.18f, 0.72f, -0.18f, 0.78f, light.Tint(Col.Hex("#5A5A60")), 0.03f);
        if (basket)
        {
            using var b = Shapes.Poly(0.34f, 0.82f, 0.64f, 0.82f, 0.6f, 0.58f, 0.38f, 0.58f);
            g.Body(b, light.Tint(Col.Hex("#B5824F")), 0.2f, 0.2f, 0.014f);
            for (int i = 1; i < 3; i++) g.Line2(0.35f, 0.58f + i * 0.08f, 0.63f, 0.58f + i * 0.08f, light.Tint(Col.Hex("#7A5236")), 0.012f);
        }
        using var chainring = Shapes.Circle(-0.05f, r, 0.08f);
        g.Stroke(chainring, light.Tint(Col.Hex("#5A5A60")), 0.025f);
    }

    /// <summary>Someone riding a bicycle to the right.</summary>
    public static void Cyclist(Gfx g, SKColor top, FolkArt.Look look, SKColor bike, TownLight light)
    {
        // The bicycle goes first so that the rider covers it. The points of leg, torso and arm
        // below are matched to its crank, saddle and handlebars, and must move with them.
        Bicycle(g, bike, false, light);
        // Legs are bare with shorts, a skirt or a dress; otherwise they take the colour of
        // look.Bottom.
        var leg = look.Outfit is FolkArt.Outfit.Shorts or FolkArt.Outfit.Skirt or FolkArt.Outfit.Dress ? look.Skin : look.Bottom;
        using var thigh = Shapes.Line(-0.18f, 0.84f, 0.08f, 0.66f, -0.02f, 0.34f);
        g.Stroke(thigh, Col.Ink(leg), 0.125f);
        g.Stroke(thigh, leg, 0.1f);
        using var torso = Shapes.Poly(-0.28f, 0.8f, -0.08f, 0.8f, 0.1f, 1.32f, -0.1f, 1.38f);
        g.Body(torso, top, 0.25f, 0.2f);
        using var arm = Shapes.Line(0.0f, 1.28f, 0.16f, 1.05f, 0.24f, 0.9f);
        g.Stroke(arm, Col.Ink(top), 0.11f);
        g.Stroke(arm, top, 0.08f);
        // Head, eye and helmet are placed relative to (0.03, 0.22), so changing this offset moves
        // them together. The helmet comes last to cover the crown of the head.
        g.At(0.03f, 0.22f, () =>
        {
            using var head = Shapes.Ellipse(0.03f, 1.34f, 0.135f, 0.15f);
            g.Body(head, look.Skin, 0.2f, 0.12f, 0.018f);
            using var eye = Shapes.Circle(0.1f, 1.36f, 0.018f);
            g.Fill(eye, new SKColor(30, 25, 30));
            using var helmet = new SKPathBuilder();
            helmet.MoveTo(-0.15f, 1.36f);
            helmet.CubicTo(-0.14f, 1.6f, 0.2f, 1.6f, 0.19f, 1.4f);
            helmet.Close();
            g.Body(helmet, look.HatColour, 0.3f, 0.2f, 0.016f);
        });
    }
}
