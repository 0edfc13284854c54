/*
 * Paints large pieces of room furniture, each method a separate painter that takes its sizes,
 * colours and style numbers from the caller and keeps nothing between calls. Shapes are laid down
 * from back to front, so the order of the statements decides what hides what, and many parts
 * overlap slightly to leave no gap at the joints. Pieces that stand on the floor begin with their
 * ground shadow. Some come in two parts that the caller lines up: Fire goes into Fireplace's
 * opening, and WardrobeDoor over Wardrobe's dark inside. Knob and ArchedBoard are the helpers
 * behind them.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The room's big furniture: fireplace, sofa, bed, wardrobe, chest of drawers, desk, crib, cabinets and the piano. Drawn on y = 0 around x = 0.</summary>
public static class RoomFurnitureArt
{
    /// <summary>
    /// Shared by the knobs, whatever the colour of the wood or paint.
    /// </summary>
    private static readonly SKColor Brass = Col.Hex("#C9A24A");

    /// <summary>
    /// The point given is the knob's middle. The default radius suits the wardrobe and the chest of
    /// drawers; the smaller pieces pass 0.035.
    /// </summary>
    private static void Knob(Gfx g, float x, float y, float r = 0.045f)
    {
        using var knob = Shapes.Circle(x, y, r);
        g.Sphere(knob, Brass, 0.01f);
    }

    /// <summary>A fireplace with a mantel shelf at h; the fire is separate.</summary>
    public static void Fireplace(Gfx g, float w, float h, SKColor stone, bool brick)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.1f, 0.3f);
        using var surround = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(surround, stone, 0.15f, 0.2f);
        if (brick)
            g.Clipped(surround, () =>
            {
                var mortar = Col.A(Col.Light(stone, 0.45f), 0.6f);
                // Courses are 0.18 high and the last may run past the top, where the clip cuts it:
                // h = 2 gives 12 rows, whose joints would end at 2.16.
                for (int row = 0; row * 0.18f < h; row++)
                {
                    float y = row * 0.18f;
                    g.Line2(-w / 2, y, w / 2, y, mortar, 0.018f);
                    // Odd rows start half a brick, 0.2, further in, so the upright joints do not
                    // line up from one course to the next.
                    for (float x = -w / 2 + (row % 2) * 0.2f; x < w / 2; x += 0.4f) g.Line2(x, y, x, y + 0.18f, mortar, 0.018f);
                }
            });
        else
        {
            foreach (float s in new[] { -1f, 1f })
            {
                // Each column is 0.28 wide with its middle 0.2 in from the edge: for w = 3 the
                // right one covers 1.16 to 1.44. It stops short of h, under the mantel.
                using var column = Shapes.Rect(s * (w / 2 - 0.2f) - 0.14f, 0, 0.28f, h - 0.1f);
                g.Body(column, Col.Light(stone, 0.1f), 0.2f, 0.2f, 0.016f);
            }
        }
        float ow = w * 0.55f, oh = h * 0.62f;
        using var opening = new SKPathBuilder();
        opening.MoveTo(-ow / 2, 0.12f);
        opening.LineTo(-ow / 2, oh - ow * 0.2f);
        // The control point lies above the arch, which itself peaks at oh - 0.04 * ow. For w = 3
        // and h = 2 the sides end at 0.91, the control point is at 1.44 and the peak at about
        // 1.17.
        opening.QuadTo(0, oh + ow * 0.12f, ow / 2, oh - ow * 0.2f);
        opening.LineTo(ow / 2, 0.12f);
        opening.Close();
        using var hole = opening.Detach();
        g.Vertical(hole, oh, 0, Col.Hex("#17120F"), Col.Hex("#3A2A22"));
        g.Stroke(hole, Col.Dark(stone, 0.3f), 0.05f);
        // Painted after the opening: its top at 0.14 covers the opening's lower edge at 0.12
        // together with the outline there.
        using var hearth = Shapes.Rect(-w / 2 - 0.15f, 0, w + 0.3f, 0.14f);
        g.Body(hearth, Col.Dark(stone, 0.15f), 0.2f, 0.2f);
        // The shelf runs from h - 0.04 to h + 0.12, so things on the mantel stand a little above
        // h.
        using var mantel = Shapes.RRect(-w / 2 - 0.2f, h - 0.04f, w + 0.4f, 0.16f, 0.03f);
        g.Shadow(mantel, 0, -0.06f, 0.05f, 0.35f);
        g.Body(mantel, Col.Light(stone, 0.12f), 0.25f, 0.2f);
    }

    /// <summary>Logs in a grate, burning or cold.</summary>
    public static void Fire(Gfx g, bool lit)
    {
        // The glow comes first so that it lies behind logs and flames.
        if (lit) g.Glow(0, 0.3f, 0.7f, Col.Hex("#FFB347"), 0.5f);
        // Two logs turned by opposite angles, so that they cross over the grate.
        foreach (var (x, a) in new[] { (-0.12f, 0.2f), (0.12f, -0.2f) })
        {
            using var log = Shapes.RRect(-0.26f, -0.06f, 0.52f, 0.12f, 0.06f);
            g.At(x, 0.12f, () => g.Body(log, Col.Hex("#6B4A2F"), 0.2f, 0.2f, 0.014f), rotation: a);
        }
        if (lit)
        {
            // Flames go from large and dark to small and pale; in another order the outer one
            // would hide the rest.
            using var outer = Shapes.Leaf(0, 0.12f, 0.6f, 0.22f, MathF.PI / 2);
            g.Body(outer, Col.Hex("#F26B1D"), 0.4f, 0.1f, 0.01f);
            using var left = Shapes.Leaf(-0.12f, 0.12f, 0.38f, 0.12f, MathF.PI / 2 + 0.3f);
            g.Body(left, Col.Hex("#F7A21B"), 0.4f, 0.1f, 0.008f);
            using var inner = Shapes.Leaf(0.02f, 0.12f, 0.36f, 0.11f, MathF.PI / 2 - 0.1f);
            g.Fill(inner, Col.Hex("#FFE27A"));
        }
        else
        {
            using var ash = Shapes.Ellipse(0, 0.06f, 0.34f, 0.05f);
            g.Fill(ash, Col.Hex("#8A8580"));
        }
        // The grate comes last in both states and covers the foot of the flames or the ash. It is
        // 0.68 wide, so with an opening of 0.55 * w the fireplace has to be wider than about 1.24.
        using var grate = Shapes.Rect(-0.34f, 0, 0.68f, 0.05f);
        g.Fill(grate, Col.Hex("#2A2A30"));
    }

    /// <summary>A sofa seen from the front, seat at about 0.55; style 0 rounded arms, 1 square with buttons.</summary>
    public static void Sofa(Gfx g, float w, SKColor fabric, int style)
    {
        g.GroundShadow(0, 0.02f, w * 0.52f, 0.12f, 0.35f);
        foreach (float x in new[] { -w / 2 + 0.25f, w / 2 - 0.25f })
        {
            // The legs reach 0.2 and the seat begins at 0.18, so their tops vanish behind it.
            using var leg = Shapes.Poly(x - 0.05f, 0, x + 0.05f, 0, x + 0.04f, 0.2f, x - 0.04f, 0.2f);
            g.Body(leg, Col.Hex("#4A3020"));
        }
        using var back = Shapes.RRect(-w / 2 + 0.2f, 0.45f, w - 0.4f, 1.15f, style == 0 ? 0.35f : 0.1f);
        g.Body(back, Col.Dark(fabric, 0.12f), 0.2f, 0.2f);
        using var seat = Shapes.RRect(-w / 2 + 0.15f, 0.18f, w - 0.3f, 0.5f, 0.12f);
        g.Body(seat, fabric, 0.25f, 0.25f);
        // A single seam in the middle divides the seat into two cushions.
        g.Line2(0, 0.22f, 0, 0.66f, Col.A(Col.Dark(fabric, 0.35f), 0.6f), 0.025f);
        foreach (float s in new[] { -1f, 1f })
        {
            // Arms come after back and seat to cover their ends. A radius of 0.19 is half the
            // arm's width, which makes the ends of style 0 fully round.
            using var arm = Shapes.RRect(s < 0 ? -w / 2 : w / 2 - 0.38f, 0.18f, 0.38f, 0.85f, style == 0 ? 0.19f : 0.06f);
            g.Body(arm, Col.Light(fabric, 0.05f), 0.25f, 0.2f);
        }
        if (style == 1)
            g.Clipped(back, () =>
            {
                for (int i = 0; i < 5; i++)
                {
                    // Five buttons spread over 60% of the width: for w = 4 at -1.2, -0.6, 0, 0.6
                    // and 1.2.
                    using var button = Shapes.Circle(-w * 0.3f + i * w * 0.15f, 1.3f, 0.035f);
                    g.Fill(button, Col.Dark(fabric, 0.35f));
                }
            });
    }

    /// <summary>A blanket thrown over a sofa arm or a bed's foot, hanging from y = 0: stripes or checks.</summary>
    public static void Throw(Gfx g, SKColor c, bool checks)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-0.3f, 0.06f);
        b.QuadTo(0, 0.12f, 0.3f, 0.06f);
        b.LineTo(0.34f, -0.62f);
        // Two curves give the hem its wave. The pattern lines below are longer than the blanket on
        // purpose and rely on the clip to end at this edge.
        b.QuadTo(0.1f, -0.56f, -0.04f, -0.66f);
        b.QuadTo(-0.2f, -0.58f, -0.34f, -0.62f);
        b.Close();
        using var path = b.Detach();
        g.Shadow(path, 0.03f, -0.03f, 0.04f, 0.25f);
        g.Body(path, c, 0.2f, 0.2f);
        g.Clipped(path, () =>
        {
            var light = Col.A(Col.Light(c, 0.6f), 0.8f);
            if (checks)
            {
                // Both sets of lines are partly transparent, so the checks come out paler where
                // they cross.
                for (float x = -0.3f; x < 0.35f; x += 0.16f) g.Line2(x, 0.1f, x, -0.7f, light, 0.06f);
                for (float y = -0.05f; y > -0.7f; y -= 0.16f) g.Line2(-0.4f, y, 0.4f, y, light, 0.06f);
            }
            else
                for (float y = -0.08f; y > -0.7f; y -= 0.2f) g.Line2(-0.4f, y, 0.4f, y, light, 0.09f);
        });
        // The fringe is drawn outside the clip, since it hangs below the hem. The limit of 0.32
        // leaves room for rounding, so the strand at 0.3 is not lost.
        for (float x = -0.3f; x <= 0.32f; x += 0.06f) g.Line2(x, -0.62f, x, -0.7f, Col.Light(c, 0.3f), 0.015f);
    }

    /// <summary>A bed seen from the side against the back wall, the head end to the left; duvet pattern 0 plain, 1 dots, 2 stripes; headboard 0 panel, 1 arched, 2 rails.</summary>
    public static void Bed(Gfx g, float w, SKColor frame, SKColor duvet, int pattern, int headboard)
    {
        g.GroundShadow(0, 0.02f, w * 0.52f, 0.12f, 0.35f);
        float x0 = -w / 2, x1 = w / 2;
        // Only style 1 has its own shape. Styles 0 and 2 share the plain board, as does any other
        // number, and style 2 adds its bars below.
        using var head = headboard switch
        {
            1 => ArchedBoard(x0, 0.22f, 1.55f),
            _ => Shapes.RRect(x0, 0, 0.22f, 1.45f, 0.06f),
        };
        g.Body(head, frame, 0.2f, 0.2f);
        // Bars start at 0.55, 0.77, 0.99 and 1.21. The mattress, painted later, reaches from 0.38
        // to 0.70 and hides the lowest.
        if (headboard == 2)
            for (float y = 0.55f; y < 1.4f; y += 0.22f)
            {
                using var bar = Shapes.RRect(x0 + 0.2f, y, 0.5f, 0.08f, 0.03f);
                g.Body(bar, frame, 0.2f, 0.2f, 0.012f);
            }
        using var foot = Shapes.RRect(x1 - 0.18f, 0, 0.18f, 1.0f, 0.06f);
        g.Body(foot, frame, 0.2f, 0.2f);
        using var rail = Shapes.Rect(x0 + 0.1f, 0.14f, w - 0.2f, 0.26f);
        g.Body(rail, Col.Dark(frame, 0.1f), 0.2f, 0.2f);
        using var mattress = Shapes.RRect(x0 + 0.16f, 0.38f, w - 0.32f, 0.32f, 0.08f);
        g.Body(mattress, Col.Hex("#F4F1EA"), 0.2f, 0.15f);
        // The duvet covers the bed from under the pillow to the foot and hangs down its side.
        using var cover = new SKPathBuilder();
        cover.MoveTo(x0 + 0.95f, 0.9f);
        // The curve's points keep fixed distances from both ends, so the bed must be wide enough:
        // x0 + 1.4 and x1 - 1.0 change places when w is below 2.4. For w = 4 they are -0.6 and
        // 1.0.
        cover.CubicTo(x0 + 1.4f, 0.98f, x1 - 1.0f, 0.86f, x1 - 0.36f, 0.92f);
        // The cover ends at x1 - 0.2, just short of the footboard, which begins at x1 - 0.18. At
        // the other end it leaves the mattress bare for a pillow.
        cover.QuadTo(x1 - 0.2f, 0.9f, x1 - 0.2f, 0.78f);
        cover.LineTo(x1 - 0.22f, 0.2f);
        cover.QuadTo(x1 - 0.6f, 0.14f, (x0 + x1) / 2, 0.2f);
        cover.QuadTo(x0 + 1.2f, 0.26f, x0 + 0.85f, 0.18f);
        cover.QuadTo(x0 + 0.7f, 0.6f, x0 + 0.95f, 0.9f);
        cover.Close();
        using var duvetPath = cover.Detach();
        g.Shadow(duvetPath, 0.03f, -0.04f, 0.05f, 0.25f);
        g.Body(duvetPath, duvet, 0.25f, 0.25f);
        g.Clipped(duvetPath, () =>
        {
            var accent = Col.A(Col.Light(duvet, 0.55f), 0.85f);
            if (pattern == 1)
                for (float x = x0 + 1.0f; x < x1; x += 0.3f)
                    for (float y = 0.3f; y < 1.0f; y += 0.24f)
                    {
                        // Rows lie at 0.3, 0.54 and 0.78, which round to 1, 2 and 3; the odd ones
                        // move by 0.15, half the spacing, so the dots are staggered.
                        using var dot = Shapes.Circle(x + (MathF.Round(y / 0.24f) % 2) * 0.15f, y, 0.055f);
                        g.Fill(dot, accent);
                    }
            else if (pattern == 2)
                for (float x = x0 + 0.9f; x < x1; x += 0.3f) g.Line2(x, 0.1f, x + 0.05f, 1.1f, accent, 0.1f);
            // The turned-down edge and the fold line below it belong to every pattern, the plain
            // one too. The clip trims this rectangle to the duvet's outline.
            using var turn = Shapes.Rect(x0 + 0.6f, 0.72f, 0.55f, 0.4f);
            g.Fill(turn, Col.A(Col.Light(duvet, 0.7f), 0.6f));
            g.Line2(x0 + 0.9f, 0.66f, x1, 0.66f, Col.A(Col.Dark(duvet, 0.3f), 0.35f), 0.04f);
        });
    }

    /// <summary>
    /// Builds a board with its lower left corner at (x, 0) and a rounded top that begins 0.3 below
    /// h: for h = 1.55 the straight sides end at 1.25. The caller owns the path and has to dispose
    /// it, as Bed does.
    /// </summary>
    private static SKPath ArchedBoard(float x, float w, float h)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x, 0);
        b.LineTo(x + w, 0);
        b.LineTo(x + w, h - 0.3f);
        b.QuadTo(x + w, h, x + w / 2, h);
        b.QuadTo(x, h, x, h - 0.3f);
        b.Close();
        return b.Detach();
    }

    /// <summary>A small bedside cabinet with a drawer.</summary>
    public static void BedsideTable(Gfx g, SKColor wood)
    {
        g.GroundShadow(0, 0.02f, 0.36f, 0.06f, 0.3f);
        using var body = Shapes.Rect(-0.32f, 0.08f, 0.64f, 0.72f);
        g.Body(body, wood, 0.15f, 0.2f);
        using var drawer = Shapes.RRect(-0.26f, 0.5f, 0.52f, 0.22f, 0.02f);
        g.Body(drawer, Col.Light(wood, 0.08f), 0.2f, 0.2f, 0.014f);
        // 0.61 is the middle of the drawer front, which runs from 0.5 to 0.72.
        Knob(g, 0, 0.61f, 0.035f);
        using var top = Shapes.Rect(-0.36f, 0.78f, 0.72f, 0.08f);
        g.Body(top, Col.Light(wood, 0.12f), 0.2f, 0.2f, 0.014f);
        foreach (float x in new[] { -0.27f, 0.27f })
        {
            // The legs overlap the body's lower edge by 0.02 and come last, so they show in front
            // of it.
            using var leg = Shapes.Rect(x - 0.03f, 0, 0.06f, 0.1f);
            g.Fill(leg, Col.Dark(wood, 0.3f));
        }
    }

    /// <summary>A wardrobe's body with its cornice; the doors are separate.</summary>
    public static void Wardrobe(Gfx g, float w, float h, SKColor wood)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.1f, 0.35f);
        using var body = Shapes.Rect(-w / 2, 0.1f, w, h - 0.1f);
        g.Body(body, Col.Dark(wood, 0.08f), 0.1f, 0.2f);
        // The dark inside shows wherever no door covers it, so it also fills the gaps between
        // doors.
        using var inside = Shapes.Rect(-w / 2 + 0.08f, 0.22f, w - 0.16f, h - 0.42f);
        g.Fill(inside, Col.Dark(wood, 0.55f));
        using var plinth = Shapes.Rect(-w / 2 - 0.04f, 0, w + 0.08f, 0.16f);
        g.Body(plinth, Col.Dark(wood, 0.2f), 0.2f, 0.2f);
        // Plinth and cornice are wider than the body and come after it, covering its lower and
        // upper ends. The cornice rises to h + 0.06.
        using var cornice = Shapes.Rect(-w / 2 - 0.08f, h - 0.12f, w + 0.16f, 0.18f);
        g.Body(cornice, Col.Light(wood, 0.08f), 0.2f, 0.2f);
    }

    /// <summary>One wardrobe door (bottom left at (-w/2, 0)), closed with a panel and a knob, or swung open to show the clothes.</summary>
    public static void WardrobeDoor(Gfx g, float w, float h, SKColor wood, bool open, bool hingeLeft, SKColor[] clothes)
    {
        // A closed door uses hingeLeft only to place the knob and does not read clothes at all.
        if (!open)
        {
            using var door = Shapes.RRect(-w / 2, 0, w, h, 0.02f);
            g.Body(door, wood, 0.15f, 0.2f);
            using var panel = Shapes.RRect(-w / 2 + 0.12f, 0.15f, w - 0.24f, h - 0.3f, 0.04f);
            g.Stroke(panel, Col.A(Col.Ink(wood), 0.5f), 0.03f);
            using var mirror = Shapes.RRect(-w / 2 + 0.2f, h * 0.45f, w - 0.4f, h * 0.42f, 0.1f);
            g.Vertical(mirror, h * 0.87f, h * 0.45f, Col.Hex("#DCEBF2"), Col.Hex("#9FB8C6"));
            g.Stroke(mirror, Col.Dark(wood, 0.2f), 0.02f);
            // The knob sits on the side away from the hinge, at 0.4 * h, just below the mirror
            // that starts at 0.45 * h.
            Knob(g, hingeLeft ? w / 2 - 0.1f : -w / 2 + 0.1f, h * 0.4f);
            return;
        }
        using var inside = Shapes.Rect(-w / 2, 0, w, h);
        g.Vertical(inside, h, 0, Col.Hex("#2E241E"), Col.Hex("#4A3A2E"));
        g.Line2(-w / 2, h - 0.25f, w / 2, h - 0.25f, Col.Hex("#B0B0B8"), 0.03f);
        for (int i = 0; i < clothes.Length; i++)
        {
            // Spreads the clothes evenly from end to end of the rail: w = 1 with three gives
            // -0.35, 0 and 0.35. Max avoids a division by zero for a single garment, which hangs
            // at the left end; an empty array leaves the bare rail.
            float x = -w / 2 + 0.15f + i * (w - 0.3f) / Math.Max(1, clothes.Length - 1);
            g.Line2(x, h - 0.25f, x, h - 0.35f, Col.Hex("#B0B0B8"), 0.015f);
            // Half a garment is 0.14 wide and the first hangs 0.15 in, so the clothes stay within
            // the door's width.
            using var garment = Shapes.Poly(x - 0.14f, h - 0.36f, x + 0.14f, h - 0.36f, x + 0.12f, h * 0.35f, x - 0.12f, h * 0.35f);
            g.Body(garment, clothes[i], 0.2f, 0.2f, 0.012f);
        }
        float hinge = hingeLeft ? -w / 2 : w / 2, dir = hingeLeft ? -1 : 1;
        // The open leaf lies outside the door's own width, 0.3 * w past the hinge, and its outer
        // edge is 0.12 longer above and below as if nearer the viewer. For w = 1 hinged left it
        // reaches from -0.5 to -0.8, so that space has to be free.
        using var leaf = Shapes.Poly(hinge, 0, hinge + dir * w * 0.3f, -0.12f, hinge + dir * w * 0.3f, h + 0.12f, hinge, h);
        g.Body(leaf, Col.Light(wood, 0.06f), 0.15f, 0.2f);
    }

    /// <summary>A chest of drawers standing on y = 0, its top at h.</summary>
    public static void ChestOfDrawers(Gfx g, float w, float h, SKColor paint, int drawers)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.08f, 0.3f);
        using var body = Shapes.Rect(-w / 2, 0.1f, w, h - 0.1f);
        g.Body(body, Col.Dark(paint, 0.05f), 0.1f, 0.2f);
        // 0.28 is kept for the foot and the top board and the rest is shared out: h = 1.6 with
        // four drawers gives 0.33 each. Every front is 0.05 lower than its share, so dh has to
        // stay above that.
        float dh = (h - 0.28f) / drawers;
        for (int i = 0; i < drawers; i++)
        {
            // Drawers are counted from the bottom; in the same example they start at 0.16, 0.49,
            // 0.82 and 1.15.
            float y = 0.16f + i * dh;
            using var front = Shapes.RRect(-w / 2 + 0.07f, y, w - 0.14f, dh - 0.05f, 0.03f);
            g.Body(front, paint, 0.2f, 0.2f, 0.016f);
            Knob(g, -w * 0.22f, y + dh / 2 - 0.02f);
            Knob(g, w * 0.22f, y + dh / 2 - 0.02f);
        }
        using var top = Shapes.Rect(-w / 2 - 0.06f, h - 0.04f, w + 0.12f, 0.1f);
        g.Body(top, Col.Light(paint, 0.12f), 0.2f, 0.2f, 0.016f);
        foreach (float x in new[] { -w / 2 + 0.08f, w / 2 - 0.08f })
        {
            using var foot = Shapes.Rect(x - 0.05f, 0, 0.1f, 0.12f);
            g.Fill(foot, Col.Dark(paint, 0.35f));
        }
    }

    /// <summary>A writing desk standing on y = 0 with its top at 1.25; drawers on the right.</summary>
    public static void Desk(Gfx g, float w, SKColor wood)
    {
        const float top = 1.25f;
        g.GroundShadow(0, 0.02f, w * 0.52f, 0.1f, 0.35f);
        using var legL = Shapes.Rect(-w / 2 + 0.06f, 0, 0.12f, top);
        g.Body(legL, Col.Dark(wood, 0.12f), 0.15f, 0.2f);
        // The drawer block takes 36% of the width until it reaches 0.9 at w = 2.5, and wider desks
        // only gain leg room.
        float pw = Math.Min(0.9f, w * 0.36f);
        using var pedestal = Shapes.Rect(w / 2 - pw - 0.04f, 0, pw, top);
        g.Body(pedestal, wood, 0.15f, 0.2f);
        for (int i = 0; i < 3; i++)
        {
            // Three equal shares of 0.35 start at 0.1, 0.45 and 0.8. Each front is 0.29 high, and
            // the knob's offsets put it exactly in the middle.
            float y = 0.1f + i * (top - 0.2f) / 3;
            using var drawer = Shapes.RRect(w / 2 - pw + 0.02f, y, pw - 0.12f, (top - 0.2f) / 3 - 0.06f, 0.02f);
            g.Body(drawer, Col.Light(wood, 0.08f), 0.2f, 0.2f, 0.014f);
            Knob(g, w / 2 - pw / 2 - 0.04f, y + (top - 0.2f) / 6 - 0.03f, 0.035f);
        }
        // Starts where the left leg ends and stops 0.08 short of the drawer block, so it closes
        // only the upper part of the leg room.
        using var modesty = Shapes.Rect(-w / 2 + 0.18f, top - 0.45f, w - pw - 0.3f, 0.35f);
        g.Body(modesty, Col.Dark(wood, 0.2f), 0.1f, 0.2f, 0.014f);
        // The top narrows by 0.16 at each side towards the back, so it is seen slightly from
        // above. Its surface lies between 1.25 and 1.47, and the front edge painted after it
        // covers the joint.
        using var board = Shapes.Poly(-w / 2 - 0.06f, top, w / 2 + 0.06f, top, w / 2 - 0.1f, top + 0.22f, -w / 2 + 0.1f, top + 0.22f);
        g.Body(board, Col.Light(wood, 0.1f), 0.25f, 0.15f);
        using var edge = Shapes.Rect(-w / 2 - 0.06f, top - 0.06f, w + 0.12f, 0.08f);
        g.Body(edge, wood, 0.2f, 0.2f, 0.014f);
    }

    /// <summary>A crib seen from the side, standing on y = 0.</summary>
    public static void Crib(Gfx g, float w, SKColor paint)
    {
        g.GroundShadow(0, 0.02f, w * 0.52f, 0.1f, 0.3f);
        const float h = 1.45f;
        // The mattress goes first, so that it is seen through the bars.
        using var mattress = Shapes.RRect(-w / 2 + 0.12f, 0.42f, w - 0.24f, 0.2f, 0.06f);
        g.Body(mattress, Col.Hex("#F4F1EA"), 0.2f, 0.15f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var end = Shapes.RRect(s < 0 ? -w / 2 : w / 2 - 0.14f, 0, 0.14f, h, 0.06f);
            g.Body(end, paint, 0.2f, 0.2f);
            // The ball sits over the middle of the 0.14 wide end post.
            using var ball = Shapes.Circle(s * (w / 2 - 0.07f), h + 0.05f, 0.08f);
            g.Sphere(ball, Col.Light(paint, 0.15f), 0.012f);
        }
        using var rail = Shapes.Rect(-w / 2 + 0.1f, h - 0.16f, w - 0.2f, 0.1f);
        g.Body(rail, paint, 0.25f, 0.2f, 0.014f);
        using var low = Shapes.Rect(-w / 2 + 0.1f, 0.3f, w - 0.2f, 0.1f);
        g.Body(low, paint, 0.25f, 0.2f, 0.014f);
        // Bars are spaced 0.16 from the left, and the last gap takes what remains. For w = 2 there
        // are ten, from -0.72 to 0.72.
        for (float x = -w / 2 + 0.28f; x < w / 2 - 0.2f; x += 0.16f)
        {
            // Each bar runs from 0.38 to 1.31 and overlaps the lower rail and the upper rail by
            // 0.02, so no gap shows if h changes along with the rails.
            using var bar = Shapes.RRect(x - 0.025f, 0.38f, 0.05f, h - 0.52f, 0.02f);
            g.Body(bar, Col.Light(paint, 0.08f), 0.2f, 0.2f, 0.01f);
        }
    }

    /// <summary>A low cabinet (sideboard, television stand) with doors, its top at h.</summary>
    public static void Sideboard(Gfx g, float w, float h, SKColor wood, int doors)
    {
        g.GroundShadow(0, 0.02f, w * 0.53f, 0.08f, 0.3f);
        using var body = Shapes.Rect(-w / 2, 0.12f, w, h - 0.12f);
        g.Body(body, wood, 0.15f, 0.2f);
        // Door widths share what is left after a margin of 0.08 at each end.
        float dw = (w - 0.16f) / doors;
        for (int i = 0; i < doors; i++)
        {
            using var door = Shapes.RRect(-w / 2 + 0.08f + i * dw + 0.02f, 0.2f, dw - 0.04f, h - 0.34f, 0.03f);
            g.Stroke(door, Col.A(Col.Ink(wood), 0.55f), 0.025f);
            // Even doors have the knob on the right and odd ones on the left, so neighbours open
            // as a pair. For w = 2.16 and two doors, dw is 1 and the knobs sit at -0.14 and 0.14.
            Knob(g, -w / 2 + 0.08f + i * dw + (i % 2 == 0 ? dw - 0.14f : 0.14f), h * 0.55f, 0.035f);
        }
        using var top = Shapes.Rect(-w / 2 - 0.06f, h - 0.04f, w + 0.12f, 0.1f);
        g.Body(top, Col.Light(wood, 0.12f), 0.2f, 0.2f, 0.016f);
        foreach (float x in new[] { -w / 2 + 0.1f, w / 2 - 0.1f })
        {
            using var leg = Shapes.Poly(x - 0.04f, 0, x + 0.04f, 0, x + 0.05f, 0.13f, x - 0.05f, 0.13f);
            g.Fill(leg, Col.Dark(wood, 0.35f));
        }
    }

    /// <summary>An upright piano standing on y = 0, its lid at 1.9.</summary>
    public static void Piano(Gfx g, float w, SKColor wood)
    {
        g.GroundShadow(0, 0.02f, w * 0.52f, 0.1f, 0.35f);
        using var body = Shapes.Rect(-w / 2, 0.1f, w, 1.8f);
        g.Body(body, wood, 0.2f, 0.2f);
        using var panel = Shapes.RRect(-w / 2 + 0.2f, 1.15f, w - 0.4f, 0.6f, 0.05f);
        g.Stroke(panel, Col.A(Col.Light(wood, 0.3f), 0.6f), 0.03f);
        using var keybed = Shapes.Rect(-w / 2 - 0.05f, 0.88f, w + 0.1f, 0.2f);
        g.Body(keybed, Col.Dark(wood, 0.1f), 0.2f, 0.2f);
        // The white keys are one strip; only the black ones are drawn singly, along its upper
        // half.
        using var keys = Shapes.Rect(-w / 2 + 0.12f, 0.98f, w - 0.24f, 0.12f);
        g.Fill(keys, Col.Hex("#FAF8F2"));
        for (float x = -w / 2 + 0.17f; x < w / 2 - 0.14f; x += 0.09f)
        {
            // Counts key places in sevens and leaves out remainders 2 and 5, which gives groups of
            // two and three black keys. For w = 3 the first place is 19, remainder 5, and is
            // skipped; 20 to 22 are drawn, 23 is skipped, 24 and 25 are drawn. Adding w keeps the
            // number positive, since a negative remainder would match neither value.
            if ((int)MathF.Round((x + w) / 0.09f) % 7 is 2 or 5) continue;
            using var black = Shapes.Rect(x, 1.04f, 0.045f, 0.06f);
            g.Fill(black, Col.Hex("#1E1E22"));
        }
        // The lid covers the body's upper edge at 1.9 and its own top lies at 1.96.
        using var lid = Shapes.Rect(-w / 2 - 0.06f, 1.86f, w + 0.12f, 0.1f);
        g.Body(lid, Col.Light(wood, 0.1f), 0.2f, 0.2f);
        foreach (float x in new[] { -w / 2 + 0.15f, w / 2 - 0.15f })
        {
            // The legs end at 0.88, exactly where the keybed begins.
            using var leg = Shapes.Rect(x - 0.06f, 0.1f, 0.12f, 0.78f);
            g.Body(leg, Col.Dark(wood, 0.05f), 0.2f, 0.2f, 0.014f);
        }
        using var plinth = Shapes.Rect(-w / 2, 0, w, 0.12f);
        g.Fill(plinth, Col.Dark(wood, 0.4f));
    }

    /// <summary>A low toy shelf of cubbies with coloured boxes in some, its top at h.</summary>
    public static void ToyShelf(Gfx g, float w, float h, SKColor paint, SKColor[] boxes)
    {
        g.GroundShadow(0, 0.02f, w * 0.53f, 0.08f, 0.3f);
        using var body = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(body, paint, 0.15f, 0.2f);
        // One column for each full 0.6 of width, but at least two: w = 2 gives three.
        int cols = Math.Max(2, (int)(w / 0.6f));
        float cw = (w - 0.1f) / cols, ch = (h - 0.15f) / 2;
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < cols; col++)
            {
                float x = -w / 2 + 0.05f + col * cw, y = 0.05f + row * ch;
                using var cubby = Shapes.Rect(x + 0.04f, y + 0.04f, cw - 0.08f, ch - 0.06f);
                g.Fill(cubby, Col.Dark(paint, 0.3f));
                // Leaves some cubbies empty along a diagonal: with three columns these are the
                // middle one below and the left one above.
                if ((row + col) % 3 == 1) continue;
                using var bin = Shapes.RRect(x + 0.07f, y + 0.05f, cw - 0.14f, ch * 0.75f, 0.03f);
                // Colours go by cell number, empty cells included, and start again when the array
                // runs out. The array needs at least one colour, because the first cell is filled
                // and the remainder divides by its length.
                g.Body(bin, boxes[(row * cols + col) % boxes.Length], 0.3f, 0.2f, 0.014f);
                using var handle = Shapes.RRect(x + cw / 2 - 0.08f, y + ch * 0.55f, 0.16f, 0.05f, 0.025f);
                g.Fill(handle, Col.Dark(boxes[(row * cols + col) % boxes.Length], 0.4f));
            }
    }
}
