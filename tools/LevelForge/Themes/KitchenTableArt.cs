/*
 * Paints kitchen props as layered vector shapes on a Gfx that the caller supplies, one static
 * method per prop. The methods don't call each other and keep no state; they share three fixed
 * colours and take the rest as arguments or literals. Heights grow upwards from y = 0, so hanging
 * things use negative y, while the wall plate is centred on the origin. Within a method, later
 * calls cover earlier ones, so statement order decides what is in front, and hidden joints and
 * cut-off bottoms rely on it. Paths are disposed when their scope ends, so they must not be kept
 * beyond the drawing calls.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Food and things for the kitchen table, the floor and the walls. Each stands on (or hangs from) y = 0 around x = 0; asymmetric things face right.</summary>
public static class KitchenTableArt
{
    /// <summary>
    /// These three colours are shared between props, so a change shows in several places: this one
    /// tints both knife blades and the dish rack, the next the loaf, the pie and the baguette, the
    /// last the jam label and the wall plate.
    /// </summary>
    private static readonly SKColor Steel = Col.Hex("#C9CED6");
    private static readonly SKColor Crust = Col.Hex("#D69A4E");
    private static readonly SKColor China = Col.Hex("#F7F4EE");

    /// <summary>A loaf on a board with the bread knife to the right; sliced shows slices fallen off its end.</summary>
    public static void BreadBoard(Gfx g, SKColor wood, bool sliced)
    {
        g.GroundShadow(0, 0.01f, 0.5f, 0.05f, 0.3f);
        using var board = Shapes.RRect(-0.5f, 0, 1.0f, 0.1f, 0.04f);
        g.Body(board, wood, 0.3f, 0.25f);
        // The blade goes down before the loaf because a whole loaf reaches x = 0.24 and has to
        // cover the blade's tip at 0.22. The grip then starts at 0.6, overlapping the blade's 0.62
        // end so that no gap shows.
        using var knife = Shapes.Poly(0.22f, 0.12f, 0.62f, 0.14f, 0.62f, 0.2f, 0.22f, 0.18f);
        g.Body(knife, Steel, 0.45f, 0.3f, 0.012f);
        using var grip = Shapes.RRect(0.6f, 0.12f, 0.2f, 0.09f, 0.04f);
        g.Body(grip, Col.Hex("#5A3B27"), 0.2f, 0.2f, 0.012f);
        // The loaf's right end. Cutting it back from 0.24 to 0.02 frees the stretch of board where
        // the loose slices at 0.1 and 0.2 go.
        float end = sliced ? 0.02f : 0.24f;
        using var loaf = new SKPathBuilder();
        loaf.MoveTo(-0.42f, 0.1f);
        loaf.CubicTo(-0.46f, 0.42f, end - 0.05f, 0.46f, end, 0.3f);
        loaf.LineTo(end, 0.1f);
        loaf.Close();
        g.Body(loaf, Crust, 0.3f, 0.25f);
        for (int i = 0; i < 3; i++)
        {
            float x = -0.34f + i * 0.12f;
            // Keeps a score mark from starting within 0.04 of the cut end. For a sliced loaf the
            // limit is 0.02 - 0.04 = -0.02, and the marks start at -0.34, -0.22 and -0.10, so all
            // three are drawn.
            if (x < end - 0.04f) g.Line2(x, 0.3f, x + 0.06f, 0.38f, Col.Hex("#8A5A2A"), 0.022f);
        }
        if (sliced)
        {
            // A thin pale ellipse centred on the cut end shows the crumb seen nearly edge on. It
            // follows the loaf because it uses the same end value.
            using var face = Shapes.Ellipse(end, 0.2f, 0.03f, 0.1f);
            g.Fill(face, Col.Hex("#F6E7C6"));
            foreach (float x in new[] { 0.1f, 0.2f })
            {
                // The slice is built around its own foot at 0, and At moves it to the board's top
                // at y = 0.1 and tilts it. The path is created and disposed inside the callback,
                // so each slice owns its shape.
                g.At(x, 0.1f, () => { using var s = Shapes.RRect(-0.04f, 0, 0.08f, 0.24f, 0.04f); g.Body(s, Col.Hex("#F6E7C6"), 0.2f, 0.2f, 0.014f); }, rotation: -0.5f);
            }
        }
    }

    /// <summary>A cheese board: a wedge with holes and a small knife lying to the right.</summary>
    public static void CheeseBoard(Gfx g, SKColor wood)
    {
        g.GroundShadow(0, 0.01f, 0.45f, 0.05f, 0.3f);
        using var board = Shapes.RRect(-0.46f, 0, 0.92f, 0.09f, 0.04f);
        g.Body(board, wood, 0.3f, 0.25f);
        using var wedge = Shapes.Poly(-0.38f, 0.09f, 0.12f, 0.09f, 0.12f, 0.34f, -0.38f, 0.2f);
        g.Body(wedge, Col.Hex("#F4C95D"), 0.3f, 0.2f);
        // The holes are plain fills with no clip, so each must lie inside the wedge. Its top edge
        // climbs from 0.2 to 0.34; at x = -0.02 it is at about 0.30, above that hole's top of 0.22
        // + 0.045 = 0.265.
        foreach (var (x, y, r) in new[] { (-0.2f, 0.16f, 0.035f), (-0.02f, 0.22f, 0.045f), (0.06f, 0.13f, 0.025f) })
        {
            using var hole = Shapes.Circle(x, y, r);
            g.Fill(hole, Col.Hex("#D9A93A"));
        }
        using var knife = Shapes.Poly(0.18f, 0.1f, 0.34f, 0.1f, 0.34f, 0.15f, 0.2f, 0.15f);
        g.Body(knife, Steel, 0.4f, 0.3f, 0.01f);
        using var grip = Shapes.RRect(0.33f, 0.09f, 0.14f, 0.07f, 0.03f);
        g.Body(grip, Col.Hex("#2A2A30"), 0.2f, 0.2f, 0.01f);
    }

    /// <summary>A pie in its dish: a latticed top or a plain crust with a vent.</summary>
    public static void Pie(Gfx g, SKColor dish, bool lattice)
    {
        g.GroundShadow(0, 0.01f, 0.42f, 0.05f, 0.3f);
        using var side = Shapes.Poly(-0.42f, 0.16f, 0.42f, 0.16f, 0.34f, 0.01f, -0.34f, 0.01f);
        g.Body(side, dish, 0.3f, 0.25f);
        using var top = Shapes.Ellipse(0, 0.17f, 0.42f, 0.11f);
        g.Body(top, Crust, 0.3f, 0.2f);
        if (lattice)
        {
            // The strips are longer than the round top allows, so they are clipped to the crust
            // ellipse. The filling is smaller than that ellipse, 0.36 by 0.08 against 0.42 by
            // 0.11, which leaves a ring of crust around it.
            g.Clipped(top, () =>
            {
                using var filling = Shapes.Ellipse(0, 0.17f, 0.36f, 0.08f);
                g.Fill(filling, Col.Hex("#9E1F3A"));
                // Each strip runs from 0.06 to 0.28, which is the ellipse's centre 0.17 minus and
                // plus its 0.11 half-height, so it crosses the full pie. The second loop swaps the
                // x ends to lean the other way and lies on top of the first.
                for (float x = -0.36f; x <= 0.36f; x += 0.12f) g.Line2(x, 0.06f, x + 0.08f, 0.28f, Col.Light(Crust, 0.15f), 0.045f);
                for (float x = -0.36f; x <= 0.36f; x += 0.12f) g.Line2(x + 0.08f, 0.06f, x, 0.28f, Col.Light(Crust, 0.1f), 0.045f);
            });
        }
        else
        {
            // The three vents share the point (0, 0.17) and fan out by 0.6 either side of the
            // upright quarter turn.
            foreach (float a in new[] { -0.6f, 0f, 0.6f })
            {
                using var slit = Shapes.Leaf(0, 0.17f, 0.12f, 0.02f, MathF.PI / 2 + a);
                g.Fill(slit, Col.Hex("#8A5A2A"));
            }
        }
        // Traces the same ellipse as the top, so the two must change together. It is drawn last
        // and outside the clip, which lets the full stroke width cover the cut ends of the
        // lattice.
        using var rim = Shapes.Ellipse(0, 0.17f, 0.42f, 0.11f);
        g.Stroke(rim, Col.Light(Crust, 0.2f), 0.04f);
    }

    /// <summary>A milk jug with its handle on the right.</summary>
    public static void Jug(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        using var handle = new SKPathBuilder();
        handle.MoveTo(0.14f, 0.4f);
        handle.CubicTo(0.34f, 0.4f, 0.32f, 0.12f, 0.14f, 0.12f);
        // The handle is stroked twice along one path: a wide ink line, then a narrower coloured
        // one. The difference, 0.07 - 0.045 = 0.025, stays visible as an outline shared by both
        // sides. Both handle ends, at x = 0.14, are then covered by the body.
        g.Stroke(handle, Col.Ink(c), 0.07f);
        g.Stroke(handle, c, 0.045f);
        using var body = new SKPathBuilder();
        // The first three points make the pouring lip: out to the tip at (-0.24, 0.52) and back in
        // to the neck. It points left, opposite the handle.
        body.MoveTo(-0.16f, 0.48f);
        body.LineTo(-0.24f, 0.52f);
        body.LineTo(-0.14f, 0.42f);
        body.CubicTo(-0.22f, 0.2f, -0.18f, 0.02f, -0.12f, 0.01f);
        body.LineTo(0.12f, 0.01f);
        body.CubicTo(0.18f, 0.02f, 0.22f, 0.2f, 0.15f, 0.48f);
        body.Close();
        g.Body(body, c, 0.3f, 0.25f);
        g.Line2(-0.16f, 0.3f, 0.17f, 0.3f, Col.A(Col.Light(c, 0.6f), 0.8f), 0.03f);
    }

    /// <summary>A bowl of salad.</summary>
    public static void SaladBowl(Gfx g, SKColor bowl)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        // Leaves and tomatoes come before the bowl, whose front hides whatever hangs below its rim
        // at y = 0.26. The first tomato, for instance, reaches down to 0.3 - 0.06 = 0.24 and so
        // looks sunk in by 0.02.
        foreach (var (x, y, a) in new[] { (-0.2f, 0.26f, 2.2f), (0.18f, 0.26f, 0.9f), (0f, 0.3f, 1.6f), (-0.08f, 0.32f, 2.0f), (0.1f, 0.34f, 1.2f) })
        {
            using var leaf = Shapes.Petal(x, y - 0.05f, 0.22f, 0.14f, a);
            g.Body(leaf, Col.Hex("#7DBE4E"), 0.3f, 0.2f, 0.012f);
        }
        foreach (var (x, y) in new[] { (-0.12f, 0.3f), (0.14f, 0.32f) })
        {
            using var tomato = Shapes.Circle(x, y, 0.06f);
            g.Sphere(tomato, Col.Hex("#E0382E"), 0.01f);
        }
        using var b = new SKPathBuilder();
        b.MoveTo(-0.4f, 0.26f);
        b.QuadTo(-0.36f, 0.02f, 0, 0.02f);
        b.QuadTo(0.36f, 0.02f, 0.4f, 0.26f);
        b.Close();
        g.Body(b, bowl, 0.3f, 0.25f);
    }

    /// <summary>A stack of pancakes with syrup on a plate.</summary>
    public static void Pancakes(Gfx g, SKColor plate)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.05f, 0.3f);
        using var dish = Shapes.Ellipse(0, 0.04f, 0.36f, 0.06f);
        g.Body(dish, plate, 0.25f, 0.2f, 0.014f);
        for (int i = 0; i < 4; i++)
        {
            // Cakes are 0.08 high but rise by only 0.07, so each overlaps the one below by 0.01
            // and no gap opens. The small shift to the right adds up to 0.015 at the fourth and
            // keeps the pile from looking machine-made.
            using var cake = Shapes.RRect(-0.24f + i * 0.005f, 0.06f + i * 0.07f, 0.48f, 0.08f, 0.04f);
            g.Body(cake, Col.Hex("#E0A85A"), 0.3f, 0.25f, 0.012f);
        }
        using var syrup = new SKPathBuilder();
        // The syrup starts at the top of the stack, 0.06 + 3 * 0.07 + 0.08 = 0.35, and the butter
        // sits just into it at 0.34. These heights are literals, so changing the number or
        // thickness of cakes means moving both.
        syrup.MoveTo(-0.2f, 0.35f);
        syrup.LineTo(0.2f, 0.35f);
        syrup.LineTo(0.18f, 0.22f);
        syrup.QuadTo(0.15f, 0.18f, 0.12f, 0.3f);
        syrup.LineTo(-0.18f, 0.3f);
        syrup.Close();
        g.Fill(syrup, Col.Hex("#9A4A12"));
        using var butter = Shapes.RRect(-0.06f, 0.34f, 0.12f, 0.06f, 0.01f);
        g.Body(butter, Col.Hex("#FBE38A"), 0.3f, 0.2f, 0.01f);
    }

    /// <summary>A jar of jam with a cloth cover tied on.</summary>
    public static void JamJar(Gfx g, SKColor jam, SKColor cover)
    {
        g.GroundShadow(0, 0.01f, 0.16f, 0.03f, 0.3f);
        using var jar = Shapes.RRect(-0.14f, 0.01f, 0.28f, 0.32f, 0.05f);
        g.Body(jar, jam, 0.3f, 0.3f);
        using var label = Shapes.RRect(-0.1f, 0.1f, 0.2f, 0.12f, 0.02f);
        g.Fill(label, China);
        // The cloth hangs from 0.4 down to 0.28 and so covers the jar's top edge at 0.33. The
        // string across it at 0.31 has to follow it, or the cloth would hide the string.
        using var cloth = Shapes.Poly(-0.19f, 0.28f, 0.19f, 0.28f, 0.13f, 0.4f, -0.13f, 0.4f);
        g.Body(cloth, cover, 0.3f, 0.2f, 0.012f);
        g.Line2(-0.15f, 0.31f, 0.15f, 0.31f, Col.Hex("#C0392B"), 0.02f);
        g.Gloss(-0.07f, 0.22f, 0.02f, 0.06f, 0.5f);
    }

    /// <summary>A pet's bowl on the floor, full of food or empty.</summary>
    public static void PetBowl(Gfx g, SKColor c, bool full)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.04f, 0.3f);
        using var bowl = Shapes.Poly(-0.3f, 0.16f, 0.3f, 0.16f, 0.24f, 0.01f, -0.24f, 0.01f);
        g.Body(bowl, c, 0.3f, 0.25f);
        // The dark ellipse is the inside of the bowl. It is drawn in both cases: an empty bowl
        // shows it bare, and a full one has the food painted over it.
        using var top = Shapes.Ellipse(0, 0.16f, 0.3f, 0.06f);
        g.Fill(top, Col.Dark(c, 0.35f));
        if (full)
        {
            using var food = new SKPathBuilder();
            food.AddArc(new SKRect(-0.24f, 0.08f, 0.24f, 0.34f), 180, 180);
            food.Close();
            g.Body(food, Col.Hex("#9A6234"), 0.3f, 0.2f, 0.012f);
            for (int i = 0; i < 5; i++)
            {
                // Five crumbs spaced 0.07 apart from -0.14 to 0.14; odd ones sit 0.03 higher, so
                // the heights alternate between 0.25 and 0.28.
                using var bit = Shapes.Circle(-0.14f + i * 0.07f, 0.25f + (i % 2) * 0.03f, 0.025f);
                g.Fill(bit, Col.Hex("#6E4424"));
            }
        }
        g.Line2(-0.26f, 0.08f, 0.26f, 0.08f, Col.Light(c, 0.5f), 0.025f);
    }

    /// <summary>A pedal bin; open shows the lid swung up and a bag inside.</summary>
    public static void Bin(Gfx g, SKColor c, bool open)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.05f, 0.3f);
        // The open state is drawn in two parts. The raised lid and hinge go behind the body, which
        // covers the hinge's foot (0.76) up to its own top at 0.79; the mouth and the bag come
        // after the body, because they must show in front of it.
        if (open)
        {
            using var lid = Shapes.Ellipse(-0.08f, 1.02f, 0.26f, 0.2f);
            g.Body(lid, Col.Light(c, 0.1f), 0.3f, 0.2f);
            using var hinge = Shapes.RRect(-0.3f, 0.76f, 0.08f, 0.14f, 0.03f);
            g.Fill(hinge, Col.Dark(c, 0.4f));
        }
        using var body = Shapes.RRect(-0.28f, 0.03f, 0.56f, 0.76f, 0.1f);
        g.Body(body, c, 0.35f, 0.3f);
        using var band = Shapes.Rect(-0.28f, 0.08f, 0.56f, 0.08f);
        g.Fill(band, Col.Dark(c, 0.25f));
        using var pedal = Shapes.RRect(-0.14f, 0, 0.28f, 0.06f, 0.02f);
        g.Fill(pedal, Col.Hex("#2A2A30"));
        if (open)
        {
            using var mouth = Shapes.Ellipse(0, 0.79f, 0.27f, 0.06f);
            g.Fill(mouth, Col.Hex("#2A2A30"));
            using var bag = Shapes.Poly(-0.22f, 0.8f, -0.12f, 0.9f, 0.1f, 0.88f, 0.22f, 0.8f);
            g.Body(bag, Col.Hex("#4A4A55"), 0.2f, 0.2f, 0.01f);
        }
        else
        {
            // The closed lid is drawn over the body instead: it starts 0.01 below the body's top
            // and is 0.02 wider on each side, so no seam shows. A quadratic curve rises only
            // halfway to its control point, so the lid peaks at 0.88, not 0.98.
            using var lid = new SKPathBuilder();
            lid.MoveTo(-0.3f, 0.78f);
            lid.QuadTo(0, 0.98f, 0.3f, 0.78f);
            lid.Close();
            g.Body(lid, Col.Light(c, 0.1f), 0.3f, 0.2f);
        }
        g.Gloss(-0.13f, 0.42f, 0.04f, 0.22f, 0.4f);
    }

    /// <summary>A broom leaning against the wall, head on the floor to the right.</summary>
    public static void Broom(Gfx g, SKColor c)
    {
        // The shadow is centred on x = 0.2, the middle of the head's foot between -0.08 and 0.48,
        // and not on the origin, because the head stands to the right.
        g.GroundShadow(0.2f, 0.01f, 0.3f, 0.04f, 0.3f);
        // The stick ends at (0.18, 0.3), just below the head's sloping top edge, which is at 0.32
        // there. The head drawn next hides the end, and the red band covers the joint.
        g.Line2(-0.3f, 1.8f, 0.18f, 0.3f, Col.Hex("#B07A48"), 0.06f);
        using var head = Shapes.Poly(0.02f, 0.3f, 0.34f, 0.34f, 0.48f, 0.01f, -0.08f, 0.01f);
        g.Body(head, c, 0.3f, 0.25f);
        g.Clipped(head, () =>
        {
            // Bristle lines are laid across the head's full foot at an even pitch and clipped to
            // its flared outline, so they need not follow its slanting sides.
            for (float x = -0.06f; x < 0.5f; x += 0.05f) g.Line2(x, 0.01f, x + 0.02f, 0.2f, Col.A(Col.Dark(c, 0.3f), 0.6f), 0.012f);
        });
        using var band = Shapes.Poly(0.04f, 0.3f, 0.32f, 0.34f, 0.3f, 0.4f, 0.06f, 0.36f);
        g.Body(band, Col.Hex("#C0392B"), 0.3f, 0.2f, 0.01f);
    }

    /// <summary>A wooden crate of 0 potatoes, 1 red apples, 2 cabbages.</summary>
    public static void Crate(Gfx g, SKColor wood, int kind)
    {
        g.GroundShadow(0, 0.01f, 0.46f, 0.06f, 0.3f);
        // Sets the colour and half-height of the produce. Whatever is neither 0 nor 1 falls into
        // the last arm, so a new kind needs an arm of its own here.
        var (colour, r) = kind switch
        {
            0 => (Col.Hex("#C9A46A"), 0.14f),
            1 => (Col.Hex("#D62839"), 0.14f),
            _ => (Col.Hex("#6FB04A"), 0.17f),
        };
        // Cabbages are larger, so four fill the width that takes seven of the others.
        int n = kind == 2 ? 4 : 7;
        for (int i = 0; i < n; i++)
        {
            // Spreads the items evenly from -0.32 to 0.32 whatever n is: with 4 the step is 0.64 /
            // 3, about 0.213, with 7 about 0.107. Dividing by n - 1 means n must stay above 1. Odd
            // items are raised by 0.09.
            float x = -0.32f + i * 0.64f / (n - 1), y = 0.46f + (i % 2) * 0.09f;
            using var item = Shapes.Ellipse(x, y, r * 1.1f, r);
            g.Sphere(item, colour, 0.012f);
            if (kind == 2) g.Line2(x - r * 0.5f, y - r * 0.3f, x + r * 0.4f, y + r * 0.5f, Col.Light(colour, 0.4f), 0.02f);
        }
        // Drawn after the produce so that the front, 0.45 high, hides the lower half of the items
        // centred at 0.46. The plank seams overshoot its sides and are clipped back; the corner
        // posts come last and cover the seam ends.
        using var box = Shapes.Rect(-0.46f, 0.01f, 0.92f, 0.44f);
        g.Body(box, wood, 0.2f, 0.25f);
        g.Clipped(box, () =>
        {
            foreach (float y in new[] { 0.15f, 0.3f }) g.Line2(-0.5f, y, 0.5f, y, Col.Dark(wood, 0.4f), 0.02f);
        });
        foreach (float x in new[] { -0.42f, 0.42f })
        {
            using var post = Shapes.Rect(x - 0.05f, 0.01f, 0.1f, 0.46f);
            g.Body(post, Col.Dark(wood, 0.1f), 0.2f, 0.2f, 0.012f);
        }
    }

    /// <summary>A slumped sack of flour leaning right, in the given cloth.</summary>
    public static void FlourSack(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.05f, 0.3f);
        using var sack = new SKPathBuilder();
        sack.MoveTo(-0.3f, 0.01f);
        sack.LineTo(0.34f, 0.01f);
        // The top edge runs from (0.26, 0.66) to (0.02, 0.72), so its middle is at x = 0.14
        // against 0.02 at the foot; that offset makes the sack lean.
        sack.CubicTo(0.42f, 0.3f, 0.3f, 0.52f, 0.26f, 0.66f);
        sack.LineTo(0.02f, 0.72f);
        sack.CubicTo(-0.04f, 0.5f, -0.36f, 0.4f, -0.3f, 0.01f);
        sack.Close();
        g.Body(sack, c, 0.2f, 0.2f);
        using var label = Shapes.RRect(-0.14f, 0.14f, 0.34f, 0.28f, 0.03f);
        g.Body(label, Col.Light(c, 0.75f), 0.2f, 0.2f, 0.012f);
        g.Line2(-0.08f, 0.28f, 0.14f, 0.28f, Col.Dark(c, 0.4f), 0.03f);
        // The gathered neck reuses the two end points of the sack's top edge, so both shapes must
        // be moved together to stay joined. The string goes on last, just under that seam.
        using var ear = Shapes.Poly(0.02f, 0.72f, 0.26f, 0.66f, 0.3f, 0.82f, 0.08f, 0.86f);
        g.Body(ear, Col.Dark(c, 0.08f), 0.2f, 0.2f, 0.012f);
        g.Line2(0.04f, 0.66f, 0.26f, 0.62f, Col.Hex("#8A6A3A"), 0.025f);
    }

    /// <summary>A watering can, spout to the right.</summary>
    public static void WateringCan(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.34f, 0.04f, 0.3f);
        // The spout starts at x = 0.16, inside the body's right edge at 0.20, and is drawn first
        // so that the body hides the joint. The darker piece at its far end covers the tip.
        using var spout = Shapes.Poly(0.16f, 0.08f, 0.52f, 0.44f, 0.56f, 0.4f, 0.2f, 0.18f);
        g.Body(spout, c, 0.3f, 0.2f);
        using var rose = Shapes.RRect(0.5f, 0.38f, 0.1f, 0.1f, 0.03f);
        g.Body(rose, Col.Dark(c, 0.15f), 0.3f, 0.2f, 0.01f);
        using var body = Shapes.RRect(-0.26f, 0.01f, 0.46f, 0.4f, 0.08f);
        g.Body(body, c, 0.35f, 0.25f);
        using var handle = Shapes.Arc(-0.04f, 0.4f, 0.2f, 0.16f, 180, 180);
        // Ink first, then a narrower stroke of the can's colour on the same arc, which leaves a
        // thin dark edge on both sides. It comes after the body, so the handle's ends rest on top
        // of it.
        g.Stroke(handle, Col.Ink(c), 0.06f);
        g.Stroke(handle, c, 0.04f);
    }

    /// <summary>A shopping bag with a baguette and greens sticking out to the right.</summary>
    public static void ShoppingBag(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.04f, 0.3f);
        // The baguette's foot is at y = 0.3, well below the bag's rim at 0.56. It is drawn before
        // the bag, as the greens are, so the bag's front hides the lower part and only the ends
        // stick out.
        g.At(0.06f, 0.3f, () => { using var b = Shapes.RRect(-0.06f, 0, 0.12f, 0.62f, 0.06f); g.Body(b, Crust, 0.3f, 0.2f); }, rotation: -0.35f);
        using var greens = Shapes.Leaf(0.12f, 0.5f, 0.3f, 0.07f, 0.6f);
        g.Body(greens, Col.Hex("#4E9A3A"), 0.3f, 0.2f, 0.012f);
        using var bag = Shapes.Poly(-0.26f, 0.56f, 0.26f, 0.56f, 0.22f, 0.01f, -0.22f, 0.01f);
        g.Body(bag, c, 0.25f, 0.25f);
        using var handle = Shapes.Arc(0, 0.56f, 0.14f, 0.14f, 180, 180);
        g.Stroke(handle, Col.Dark(c, 0.3f), 0.03f);
    }

    /// <summary>A child's drawing held on the fridge by a magnet: 0 a house under the sun, 1 a cat.</summary>
    public static void Drawing(Gfx g, SKColor paper, SKColor magnet, int picture)
    {
        // The sheet hangs from just above the origin, from 0.02 down to -0.42, so that the magnet
        // at y = 0.01, drawn last, overlaps its top edge and seems to hold it.
        using var sheet = Shapes.Rect(-0.3f, -0.42f, 0.6f, 0.44f);
        g.Shadow(sheet, 0.02f, -0.03f, 0.03f, 0.3f);
        g.Body(sheet, paper, 0.05f, 0.1f, 0.012f);
        if (picture == 0)
        {
            using var sun = Shapes.Circle(0.17f, -0.1f, 0.07f);
            g.Fill(sun, Col.Hex("#F6C915"));
            using var house = Shapes.Rect(-0.2f, -0.36f, 0.24f, 0.16f);
            g.Fill(house, Col.Hex("#E94F37"));
            // The roof's base lies on the wall's top at -0.2 and overhangs it by 0.04 on each
            // side. The ground line then covers the foot of the wall.
            using var roof = Shapes.Poly(-0.24f, -0.2f, 0.08f, -0.2f, -0.08f, -0.06f);
            g.Fill(roof, Col.Hex("#3F88C5"));
            g.Line2(-0.28f, -0.37f, 0.28f, -0.37f, Col.Hex("#44AF69"), 0.04f);
        }
        else
        {
            // Any picture other than 0 gives the cat. Its parts are flat fills in one colour, so
            // the overlaps vanish and they read as a single silhouette; changing one colour alone
            // would show the joins.
            using var body = Shapes.Ellipse(0, -0.28f, 0.15f, 0.09f);
            g.Fill(body, Col.Hex("#F28C28"));
            using var head = Shapes.Circle(0.13f, -0.16f, 0.08f);
            g.Fill(head, Col.Hex("#F28C28"));
            // One zigzag outline makes both ears: tips at x = 0.10 and 0.16, with a dip between
            // them that falls inside the head.
            using var ears = Shapes.Poly(0.07f, -0.1f, 0.1f, -0.02f, 0.13f, -0.09f, 0.16f, -0.02f, 0.19f, -0.1f);
            g.Fill(ears, Col.Hex("#F28C28"));
            g.Line2(-0.14f, -0.26f, -0.24f, -0.12f, Col.Hex("#F28C28"), 0.035f);
        }
        using var m = Shapes.Circle(0, 0.01f, 0.05f);
        g.Sphere(m, magnet, 0.01f);
    }

    /// <summary>A wall calendar hanging from a nail: its picture 0 mountains, 1 flowers, 2 a lighthouse.</summary>
    public static void Calendar(Gfx g, SKColor c, int picture)
    {
        using var sheet = Shapes.Rect(-0.3f, -0.9f, 0.6f, 0.86f);
        g.Shadow(sheet, 0.03f, -0.04f, 0.04f, 0.3f);
        g.Body(sheet, Col.Hex("#FFFDF6"), 0.05f, 0.1f, 0.012f);
        using var pic = Shapes.Rect(-0.26f, -0.44f, 0.52f, 0.36f);
        // The clip lets a picture run past its frame, as the mountains do at x = ±0.3 against the
        // frame's ±0.26. The callback also uses pic itself, so it has to run before pic is
        // disposed at the end of the method.
        g.Clipped(pic, () =>
        {
            switch (picture)
            {
                case 0:
                    g.Vertical(pic, -0.08f, -0.44f, Col.Hex("#7FB5E8"), Col.Hex("#DDEFF8"));
                    using (var m = Shapes.Poly(-0.3f, -0.44f, -0.08f, -0.16f, 0.06f, -0.32f, 0.16f, -0.2f, 0.3f, -0.44f)) g.Fill(m, Col.Hex("#5C7E9A"));
                    break;
                case 1:
                    g.Fill(pic, Col.Hex("#F6E7A6"));
                    for (int i = 0; i < 3; i++)
                    {
                        using var f = Shapes.Circle(-0.15f + i * 0.15f, -0.24f + (i % 2) * 0.06f, 0.07f);
                        g.Fill(f, i == 1 ? Col.Hex("#E94F37") : Col.Hex("#D14FA0"));
                    }
                    break;
                // Any picture other than 0 and 1 ends up here, so the lighthouse is also the
                // fallback.
                default:
                    g.Vertical(pic, -0.08f, -0.44f, Col.Hex("#F4A066"), Col.Hex("#3F6FA8"));
                    using (var tower = Shapes.Poly(-0.04f, -0.44f, 0.04f, -0.44f, 0.02f, -0.14f, -0.02f, -0.14f)) g.Fill(tower, Col.Hex("#F7F4EE"));
                    g.Line2(-0.04f, -0.3f, 0.04f, -0.3f, Col.Hex("#C0392B"), 0.04f);
                    break;
            }
        });
        // The band covers the sheet's top edge at -0.04 and meets the picture's top at -0.08, so
        // it must come after both.
        using var band = Shapes.Rect(-0.3f, -0.08f, 0.6f, 0.06f);
        g.Fill(band, c);
        // The month's grid.
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 6; col++)
            {
                // Rows count upwards from -0.86, so row 0 is the lowest, and the top row ends at
                // -0.55, clear of the picture's foot at -0.44. The one solid day, row 2 and column
                // 3, is therefore in the second row from the top, at x = 0.015.
                using var day = Shapes.Rect(-0.24f + col * 0.085f, -0.86f + row * 0.09f, 0.05f, 0.04f);
                g.Fill(day, Col.A(c, row == 2 && col == 3 ? 1f : 0.45f));
            }
        g.Line2(0, -0.02f, 0, 0.05f, Col.Hex("#4A4A50"), 0.02f);
    }

    /// <summary>A decorated plate hung on the wall: a big flower, or a broad band with a centre.</summary>
    public static void WallPlate(Gfx g, SKColor c, bool flower)
    {
        using var plate = Shapes.Circle(0, 0, 0.36f);
        g.Shadow(plate, 0.03f, -0.04f, 0.04f, 0.35f);
        g.Body(plate, China, 0.2f, 0.15f, 0.016f);
        if (flower)
        {
            for (int i = 0; i < 6; i++)
            {
                // Six petals a sixth of a turn apart, all starting at the plate's centre; the 0.5
                // turns the whole flower a little. The yellow disc is drawn afterwards to hide the
                // point where they meet.
                using var petal = Shapes.Petal(0, 0, 0.27f, 0.16f, i * MathF.Tau / 6 + 0.5f);
                g.Body(petal, c, 0.25f, 0.15f, 0.01f);
            }
            using var centre = Shapes.Circle(0, 0, 0.07f);
            g.Fill(centre, Col.Hex("#F6C915"));
        }
        else
        {
            using var ring = Shapes.Circle(0, 0, 0.25f);
            // The stroke is centred on radius 0.25 and 0.1 wide, so the band covers 0.20 to 0.30
            // and leaves white between it and both the centre disc (0.1) and the plate's edge
            // (0.36).
            g.Stroke(ring, c, 0.1f);
            using var centre = Shapes.Circle(0, 0, 0.1f);
            g.Fill(centre, c);
        }
    }

    /// <summary>A string of garlic bulbs hanging from a nail.</summary>
    public static void GarlicString(Gfx g)
    {
        g.Line2(0, 0, 0, -0.9f, Col.Hex("#C9A46A"), 0.025f);
        for (int i = 0; i < 5; i++)
        {
            // Bulbs alternate left and right of the string and step down by 0.17, from -0.2 to
            // -0.88. Each outline bulges a little under 0.1 to either side, so a centre 0.09 away
            // just reaches over the string.
            float x = (i % 2 == 0 ? -0.09f : 0.09f), y = -0.2f - i * 0.17f;
            using var bulb = new SKPathBuilder();
            bulb.MoveTo(x, y + 0.08f);
            bulb.CubicTo(x + 0.14f, y + 0.02f, x + 0.12f, y - 0.12f, x, y - 0.12f);
            bulb.CubicTo(x - 0.12f, y - 0.12f, x - 0.14f, y + 0.02f, x, y + 0.08f);
            bulb.Close();
            g.Body(bulb, Col.Hex("#F2EBDD"), 0.25f, 0.25f, 0.012f);
            g.Line2(x, y + 0.06f, x, y - 0.1f, Col.A(Col.Hex("#B9A88A"), 0.7f), 0.01f);
        }
    }

    /// <summary>A small spice shelf with a row of jars.</summary>
    public static void SpiceRack(Gfx g, SKColor wood, SKColor[] spices)
    {
        // The width grows with the number of jars: 0.2 for each, plus 0.16 in all for the sides.
        // Three spices give 0.76; an empty array gives a bare 0.16 shelf. The array must not be
        // null.
        float w = 0.2f * spices.Length + 0.16f;
        using var back = Shapes.Rect(-w / 2, 0, w, 0.42f);
        g.Shadow(back, 0.03f, -0.05f, 0.04f, 0.3f);
        g.Body(back, Col.Dark(wood, 0.2f), 0.1f, 0.2f);
        for (int i = 0; i < spices.Length; i++)
        {
            // Keeps the row centred: with three spices the first jar is at -0.38 + 0.18 = -0.20
            // and the others at 0 and 0.20. The 0.18 and 0.2 belong with the width formula above,
            // so change them together.
            float x = -w / 2 + 0.18f + i * 0.2f;
            using var jar = Shapes.RRect(x - 0.08f, 0.06f, 0.16f, 0.24f, 0.03f);
            g.Body(jar, spices[i], 0.3f, 0.25f, 0.012f);
            using var cap = Shapes.RRect(x - 0.085f, 0.28f, 0.17f, 0.07f, 0.02f);
            g.Body(cap, Col.Hex("#2A2A30"), 0.3f, 0.2f, 0.01f);
        }
        // The rail and shelf follow the jars so that they pass in front. The shelf is 0.07 high
        // and hides the jars' feet at 0.06.
        using var rail = Shapes.Rect(-w / 2, 0.12f, w, 0.04f);
        g.Fill(rail, wood);
        using var shelf = Shapes.Rect(-w / 2 - 0.04f, 0, w + 0.08f, 0.07f);
        g.Body(shelf, wood, 0.2f, 0.2f, 0.012f);
    }

    /// <summary>A wicker basket with a handle, holding 0 eggs, 1 lemons, 2 a cloth.</summary>
    public static void Basket(Gfx g, SKColor wicker, int holds)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        using var handle = Shapes.Arc(0, 0.3f, 0.3f, 0.32f, 180, 180);
        // The darker, wider stroke under the wicker one leaves an edge on both sides. The handle
        // comes before the basket's body, which hides its lower ends.
        g.Stroke(handle, Col.Dark(wicker, 0.3f), 0.06f);
        g.Stroke(handle, wicker, 0.035f);
        var (colour, r) = holds switch { 0 => (Col.Hex("#F6EEDC"), 0.12f), 1 => (Col.Hex("#F6D743"), 0.13f), _ => (Col.Hex("#D9534F"), 0.2f) };
        if (holds == 2)
        {
            using var cloth = Shapes.Poly(-0.34f, 0.28f, 0.34f, 0.28f, 0.2f, 0.46f, -0.28f, 0.42f);
            g.Body(cloth, colour, 0.3f, 0.2f, 0.012f);
        }
        else
            for (int i = 0; i < 5; i++)
            {
                // Five items 0.12 apart, with odd ones 0.08 higher. An egg in the lower row
                // reaches down to 0.38 - 0.12 = 0.26, below the basket's rim at 0.32, so the body
                // drawn next makes it look tucked in.
                using var item = Shapes.Ellipse(-0.24f + i * 0.12f, 0.38f + (i % 2) * 0.08f, r * 0.85f, r);
                g.Sphere(item, colour, 0.012f);
            }
        using var body = Shapes.Poly(-0.38f, 0.32f, 0.38f, 0.32f, 0.3f, 0.01f, -0.3f, 0.01f);
        g.Body(body, wicker, 0.25f, 0.25f);
        g.Clipped(body, () =>
        {
            // Rows of weave at 0.05, 0.12, 0.19 and 0.26; the next, 0.33, would be above the rim.
            // They overshoot the slanting sides and rely on the clip.
            for (float y = 0.05f; y < 0.32f; y += 0.07f) g.Line2(-0.4f, y, 0.4f, y, Col.A(Col.Dark(wicker, 0.4f), 0.6f), 0.015f);
            for (float x = -0.36f; x < 0.4f; x += 0.1f) g.Line2(x, 0, x * 0.85f, 0.32f, Col.A(Col.Dark(wicker, 0.3f), 0.4f), 0.012f);
        });
    }

    /// <summary>A wire dish rack holding plates and a cup.</summary>
    public static void DishRack(Gfx g, SKColor plates)
    {
        g.GroundShadow(0, 0.01f, 0.42f, 0.04f, 0.3f);
        for (int i = 0; i < 4; i++)
        {
            // Plates stand at -0.3, -0.18, -0.06 and 0.06, halfway between the wires drawn below,
            // which use the same 0.12 pitch from -0.36. Change both pitches together. The wires
            // come later so that plates and cup sit behind them.
            float x = -0.3f + i * 0.12f;
            using var plate = Shapes.Ellipse(x, 0.3f, 0.05f, 0.26f);
            g.Body(plate, i % 2 == 0 ? plates : Col.Light(plates, 0.4f), 0.3f, 0.2f, 0.012f);
        }
        using var cup = Shapes.RRect(0.16f, 0.08f, 0.2f, 0.22f, 0.04f);
        g.Body(cup, Col.Light(plates, 0.2f), 0.3f, 0.2f, 0.012f);
        using var frame = Shapes.Rect(-0.42f, 0.02f, 0.84f, 0.2f);
        g.Stroke(frame, Steel, 0.025f);
        for (float x = -0.36f; x < 0.42f; x += 0.12f) g.Line2(x, 0.02f, x, 0.22f, Steel, 0.015f);
        g.Line2(-0.44f, 0.01f, 0.44f, 0.01f, Col.Dark(Steel, 0.3f), 0.03f);
    }

    /// <summary>A two-step wooden stool.</summary>
    public static void StepStool(Gfx g, SKColor paint)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        // One L-shaped outline makes both steps: 0.36 high on the right and 0.72 on the left,
        // changing at x = 0.02. The treads are drawn last to cover its top edges and overhang the
        // outer sides by 0.04.
        using var side = Shapes.Poly(-0.36f, 0.01f, 0.36f, 0.01f, 0.36f, 0.36f, 0.02f, 0.36f, 0.02f, 0.72f, -0.36f, 0.72f);
        g.Body(side, paint, 0.2f, 0.25f);
        using var cut = Shapes.RRect(-0.2f, 0.12f, 0.18f, 0.1f, 0.05f);
        // The hand hole is only a darker fill, so nothing behind the stool shows through it.
        g.Fill(cut, Col.Dark(paint, 0.5f));
        using var low = Shapes.Rect(-0.02f, 0.33f, 0.42f, 0.08f);
        g.Body(low, Col.Light(paint, 0.15f), 0.2f, 0.2f, 0.014f);
        using var high = Shapes.Rect(-0.4f, 0.7f, 0.46f, 0.08f);
        g.Body(high, Col.Light(paint, 0.15f), 0.2f, 0.2f, 0.014f);
    }

    /// <summary>A bucket with a mop leaning out of it to the right.</summary>
    public static void MopBucket(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.05f, 0.3f);
        // The stick's lower end at y = 0.3 is below the bucket's rim at 0.5, and it is drawn first
        // so that the bucket hides that end.
        g.Line2(-0.05f, 0.3f, 0.42f, 1.5f, Col.Hex("#B07A48"), 0.05f);
        using var head = Shapes.Ellipse(-0.06f, 0.44f, 0.2f, 0.1f);
        g.Body(head, Col.Hex("#EDE6DA"), 0.2f, 0.2f, 0.012f);
        using var bucket = Shapes.Poly(-0.3f, 0.5f, 0.3f, 0.5f, 0.24f, 0.01f, -0.24f, 0.01f);
        g.Body(bucket, c, 0.35f, 0.3f);
        using var rim = Shapes.Ellipse(0, 0.5f, 0.3f, 0.05f);
        g.Body(rim, Col.Light(c, 0.15f), 0.2f, 0.2f, 0.012f);
        // The sweep from 200 to 340 degrees is centred on 270, so the handle stays symmetrical
        // while stopping 20 degrees short of a half circle at each end.
        using var handle = Shapes.Arc(0, 0.5f, 0.3f, 0.3f, 200, 140);
        g.Stroke(handle, Col.Hex("#6A6A72"), 0.025f);
    }
}
