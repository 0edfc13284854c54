/*
 * Paints kitchen pieces onto a Gfx as stacked shapes, where a later call covers an earlier one, so
 * the order of statements inside a method decides what ends up in front. The methods hold no
 * changing state: sizes, colours and style numbers come in as arguments and two fixed metal
 * colours are shared. Carcasses and their doors are separate calls, and a door has to be painted
 * after the carcass whose dark opening it covers. Closed, glazed and drawer fronts share one
 * handle painter, and the island moves the origin to reuse the cupboard door. Shapes are disposed
 * when their scope ends, and detail that would spill over an outline is drawn inside a clip to
 * that outline.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The kitchen's fittings and furniture: units, worktops, doors, sink, stove, hood, fridge, dresser, table and chairs. Drawn around the bottom centre, y up.</summary>
public static class KitchenArt
{
    /// <summary>
    /// Used for appliance fittings such as oven bars, fridge handles and the washer's ring, so a
    /// change here shows on several pieces at once, whatever paint they are given.
    /// </summary>
    private static readonly SKColor Steel = Col.Hex("#C9CED6");
    /// <summary>
    /// Colours the shared handle and the dresser's knobs, which keeps cupboards, drawers and
    /// dresser matching.
    /// </summary>
    private static readonly SKColor Brass = Col.Hex("#C9A24A");

    /// <summary>A base unit's carcass standing on y = 0 up to the underside of the worktop: plinth, sides and dark door openings.</summary>
    public static void BaseUnit(Gfx g, float w, float h, SKColor paint)
    {
        using var body = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(body, Col.Dark(paint, 0.08f), 0.1f, 0.2f);
        using var plinth = Shapes.Rect(-w / 2 + 0.03f, 0, w - 0.06f, 0.14f);
        g.Fill(plinth, Col.Dark(paint, 0.45f));
        // Leaves a 0.06 frame at the sides and top: it starts at 0.16, just above the plinth, and
        // ends at h - 0.06. With h = 0.9 the opening runs from 0.16 to 0.84, and h must be more
        // than 0.22 for it to have any height.
        using var opening = Shapes.Rect(-w / 2 + 0.06f, 0.16f, w - 0.12f, h - 0.22f);
        g.Fill(opening, Col.Dark(paint, 0.6f));
    }

    /// <summary>A worktop of width w: a front edge and the top running back to the wall.</summary>
    public static void Worktop(Gfx g, float w, SKColor top, int material)
    {
        // The front is 0.05 wider than w on either side and the back is exactly w, which makes the
        // top seem to recede. Here y = 0 is the top of the unit below, not the worktop's own upper
        // face.
        using var surface = Shapes.Poly(-w / 2 - 0.05f, 0.1f, w / 2 + 0.05f, 0.1f, w / 2, 0.32f, -w / 2, 0.32f);
        g.Vertical(surface, 0.32f, 0.1f, Col.Dark(top, 0.12f), Col.Light(top, 0.1f));
        // Reaches from -0.02 to 0.11, so it laps over the unit below and over the first 0.01 of
        // the surface, hiding both joints. It has to be painted after the surface for that.
        using var edge = Shapes.Rect(-w / 2 - 0.05f, -0.02f, w + 0.1f, 0.13f);
        g.Body(edge, top, 0.3f, 0.2f, 0.016f);
        // The clip cuts off the last marble vein, which may start before w / 2 and run 0.5
        // further. Any material other than 0 or 1 leaves the edge plain.
        g.Clipped(edge, () =>
        {
            if (material == 0)
                for (float x = -w / 2; x < w / 2; x += 0.28f) g.Line2(x, -0.02f, x, 0.11f, Col.A(Col.Dark(top, 0.35f), 0.5f), 0.012f); // butcher block
            else if (material == 1)
                for (float x = -w / 2; x < w / 2; x += 0.9f) g.Line2(x, 0.02f, x + 0.5f, 0.08f, Col.A(Col.Dark(top, 0.25f), 0.45f), 0.01f); // marble veins
        });
        // Fades from a quarter black just under the edge to nothing at -0.14. It falls on whatever
        // is already painted there, so the unit and its doors must come before the worktop.
        using var shadow = Shapes.Rect(-w / 2, -0.14f, w, 0.12f);
        g.Vertical(shadow, -0.02f, -0.14f, Col.A(SKColors.Black, 0.25f), Col.A(SKColors.Black, 0));
    }

    /// <summary>A cupboard door with its bottom left at (-w/2, 0); style 0 shaker panel, 1 flat, 2 boards. The handle sits on the side given.</summary>
    public static void CupboardDoor(Gfx g, float w, float h, SKColor paint, int style, bool handleRight, bool handleLow)
    {
        using var door = Shapes.RRect(-w / 2, 0, w, h, 0.02f);
        g.Body(door, paint, 0.18f, 0.2f);
        // The face goes over the door's body and under the handle; swapping these would bury one
        // or the other.
        DoorFace(g, w, h, paint, style);
        // The handle's centre is 0.11 in from the chosen side: with w = 0.6 and handleRight it
        // lands at 0.19.
        float hx = handleRight ? w / 2 - 0.11f : -w / 2 + 0.11f;
        // Places the handle 16% of the height from the bottom or the top. The bar reaches 0.12
        // either way from its centre, so it stays on the door only when h * 0.16 is at least 0.12,
        // that is h of 0.75 or more.
        float hy = handleLow ? h * 0.16f : h * 0.84f;
        Handle(g, hx, hy, true);
    }

    /// <summary>
    /// Adds the surface detail to a door body already painted at the same origin and size. A style
    /// with no case, such as 1, adds nothing and so gives the flat door.
    /// </summary>
    private static void DoorFace(Gfx g, float w, float h, SKColor paint, int style)
    {
        switch (style)
        {
            case 0:
            {
                // Leaves a frame 0.1 wide all round, so both w and h must be more than 0.2.
                using var panel = Shapes.Rect(-w / 2 + 0.1f, 0.1f, w - 0.2f, h - 0.2f);
                g.Fill(panel, Col.Dark(paint, 0.05f));
                g.Stroke(panel, Col.A(Col.Ink(paint), 0.45f), 0.02f);
                g.Line2(-w / 2 + 0.11f, h - 0.11f, w / 2 - 0.11f, h - 0.11f, Col.A(Col.Light(paint, 0.5f), 0.6f), 0.015f);
                break;
            }
            case 2:
                // Stops 0.05 short of the right side so that no groove crowds the door's edge.
                // With w = 0.6 the grooves fall at -0.18, -0.06, 0.06 and 0.18, making five
                // boards.
                for (float x = -w / 2 + 0.12f; x < w / 2 - 0.05f; x += 0.12f)
                    g.Line2(x, 0.05f, x, h - 0.05f, Col.A(Col.Dark(paint, 0.3f), 0.5f), 0.015f);
                break;
        }
    }

    /// <summary>
    /// Takes the bar's centre, not its corner: upright it is 0.05 by 0.24, lying it is 0.28 by
    /// 0.05. The corner radius is half the thickness, which rounds the ends fully.
    /// </summary>
    private static void Handle(Gfx g, float x, float y, bool vertical)
    {
        if (vertical)
        {
            using var bar = Shapes.RRect(x - 0.025f, y - 0.12f, 0.05f, 0.24f, 0.025f);
            g.Body(bar, Brass, 0.4f, 0.2f, 0.01f);
        }
        else
        {
            using var bar = Shapes.RRect(x - 0.14f, y - 0.025f, 0.28f, 0.05f, 0.025f);
            g.Body(bar, Brass, 0.4f, 0.2f, 0.01f);
        }
    }

    /// <summary>The same door swung open towards the viewer: the inside of the cupboard shows, with what it holds.</summary>
    public static void CupboardDoorOpen(Gfx g, float w, float h, SKColor paint, bool handleRight, SKColor[] contents)
    {
        using var inside = Shapes.Rect(-w / 2, 0, w, h);
        g.Vertical(inside, h, 0, Col.Dark(paint, 0.5f), Col.Dark(paint, 0.3f));
        // The middle shelf, 0.05 thick and centred on h / 2. It is painted before the tins so that
        // they stand in front of it.
        g.Line2(-w / 2, h / 2, w / 2, h / 2, Col.Light(paint, 0.1f), 0.05f);
        // Jars and tins on the two shelves.
        for (int shelf = 0; shelf < 2; shelf++)
        {
            // Gives 0.04 for the lower shelf and h / 2 + 0.04 for the upper one, just clear of the
            // shelf line's thickness.
            float y = shelf * h / 2 + 0.04f;
            float x = -w / 2 + 0.1f;
            // The space left decides when the row ends, while i only varies size and colour. With
            // w = 0.6, x goes -0.2, -0.02, 0.2 against a limit of 0.18, so two tins are drawn.
            for (int i = 0; x < w / 2 - 0.12f; i++)
            {
                // Widths alternate 0.14 and 0.18 while heights cycle 0.26, 0.31, 0.36, so the
                // pairing repeats after six tins. The cap keeps tins under the shelf above: with h
                // = 0.8 it is 0.28, giving 0.26, 0.28, 0.28. It needs h above 0.24 to stay
                // positive.
                float jw = 0.14f + (i % 2) * 0.04f, jh = Math.Min(h / 2 - 0.12f, 0.26f + (i % 3) * 0.05f);
                using var tin = Shapes.RRect(x, y, jw, jh, 0.02f);
                // Adding the shelf number starts the upper row one colour further on, so the rows
                // differ when there are several colours. The array must hold at least one colour,
                // since the remainder by a length of zero throws.
                g.Body(tin, contents[(i + shelf) % contents.Length], 0.3f, 0.2f, 0.012f);
                x += jw + 0.04f;
            }
        }
        g.Stroke(inside, Col.Ink(paint), 0.02f);
        // The open door, seen almost edge on, standing out from the hinge side.
        float hinge = handleRight ? -w / 2 : w / 2, dir = handleRight ? -1 : 1;
        // The hinge is on the side away from the handle and the leaf swings outside the cupboard
        // by 0.35 of its width. Its outer edge is 0.12 longer at both top and bottom, so it looks
        // nearer. With w = 0.6 and handleRight the hinge is at -0.3 and the outer edge at -0.51,
        // so a neighbour on that side is partly covered.
        using var leaf = Shapes.Poly(hinge, 0, hinge + dir * w * 0.35f, -0.12f, hinge + dir * w * 0.35f, h + 0.12f, hinge, h);
        g.Body(leaf, Col.Light(paint, 0.06f), 0.15f, 0.2f);
    }

    /// <summary>A glazed door: the glass shows plates and cups standing inside.</summary>
    public static void GlassDoor(Gfx g, float w, float h, SKColor paint, SKColor china, bool handleRight)
    {
        using var door = Shapes.RRect(-w / 2, 0, w, h, 0.02f);
        g.Body(door, paint, 0.18f, 0.2f);
        using var glass = Shapes.Rect(-w / 2 + 0.1f, 0.1f, w - 0.2f, h - 0.2f);
        g.Fill(glass, Col.Dark(paint, 0.45f));
        // Shelves and sheen are drawn out to the door's full width, and the clip trims them to the
        // pane so the frame stays clean.
        g.Clipped(glass, () =>
        {
            float iw = w - 0.2f;
            for (int row = 0; row < 2; row++)
            {
                // This is the height china stands on: 0.12 for the lower row, and half the pane's
                // height more for the upper. The shelf line below is 0.04 thick and centred 0.02
                // lower, which puts its top exactly here.
                float y = 0.12f + row * (h - 0.2f) / 2;
                g.Line2(-w / 2, y - 0.02f, w / 2, y - 0.02f, Col.Light(paint, 0.2f), 0.04f);
                if (row == 0)
                    for (int i = 0; i < 3; i++)
                    {
                        // Centres one plate in each third of the pane: with iw = 0.9 they fall at
                        // -0.3, 0 and 0.3. The cups use the same sum with halves.
                        float cx = -iw / 2 + iw * (i + 0.5f) / 3;
                        // The centre is raised by the vertical radius, 0.22, so the plate's lowest
                        // point touches the shelf.
                        using var plate = Shapes.Ellipse(cx, y + 0.22f, 0.16f, 0.22f);
                        g.Body(plate, china, 0.2f, 0.2f, 0.012f);
                        using var rim = Shapes.Ellipse(cx, y + 0.22f, 0.1f, 0.14f);
                        g.Stroke(rim, Col.Dark(china, 0.3f), 0.02f);
                    }
                else
                    for (int i = 0; i < 2; i++)
                    {
                        float cx = -iw / 2 + iw * (i + 0.5f) / 2;
                        using var cup = Shapes.Poly(cx - 0.13f, y + 0.3f, cx + 0.13f, y + 0.3f, cx + 0.1f, y + 0.02f, cx - 0.1f, y + 0.02f);
                        g.Body(cup, china, 0.2f, 0.2f, 0.012f);
                    }
            }
            // A slanting band of faint white, painted after the china so that it reads as a
            // reflection on the glass in front.
            using var sheen = Shapes.Poly(-w / 2, h * 0.3f, -w / 2 + 0.25f, h, -w / 2 + 0.4f, h, -w / 2, h * 0.1f);
            g.Fill(sheen, Col.A(SKColors.White, 0.18f));
        });
        g.Stroke(glass, Col.Ink(paint), 0.02f);
        // The frame is only 0.1 wide, so the handle is centred 0.06 in, where its 0.05 thickness
        // covers 0.035 to 0.085 and stays off the glass. Its height is fixed rather than scaled
        // with h.
        Handle(g, handleRight ? w / 2 - 0.06f : -w / 2 + 0.06f, 0.2f, true);
    }

    /// <summary>A wall cupboard's box from y = 0 to h with a cornice; the doors are separate.</summary>
    public static void WallCupboard(Gfx g, float w, float h, SKColor paint)
    {
        using var box = Shapes.Rect(-w / 2, 0, w, h);
        // Must come before the box, which then covers all of the shadow except the part offset
        // onto the wall.
        g.Shadow(box, 0.05f, -0.1f, 0.08f, 0.35f);
        g.Body(box, Col.Dark(paint, 0.1f), 0.1f, 0.2f);
        // Ends at h - 0.12, which leaves a 0.02 strip of the box showing below the cornice.
        using var opening = Shapes.Rect(-w / 2 + 0.05f, 0.05f, w - 0.1f, h - 0.17f);
        g.Fill(opening, Col.Dark(paint, 0.6f));
        // Starts at h - 0.1 and rises to h + 0.04, so the finished cupboard stands slightly taller
        // than h and is 0.06 wider on each side.
        using var cornice = Shapes.Rect(-w / 2 - 0.06f, h - 0.1f, w + 0.12f, 0.14f);
        g.Body(cornice, Col.Light(paint, 0.1f), 0.2f, 0.2f, 0.016f);
    }

    /// <summary>A row of drawer fronts (one line under the worktop).</summary>
    public static void Drawers(Gfx g, float w, float h, SKColor paint, int count)
    {
        // A count of zero draws nothing: the floating-point division does not throw and the loop
        // never runs.
        float dw = w / count;
        for (int i = 0; i < count; i++)
        {
            float x = -w / 2 + i * dw;
            // Trimming 0.02 from each side leaves 0.04 between neighbours. With w = 1.2 and three
            // drawers, dw is 0.4 and each front is 0.36 wide; the lying handle is 0.28 wide, so dw
            // below 0.32 would let it overhang.
            using var front = Shapes.RRect(x + 0.02f, 0, dw - 0.04f, h, 0.02f);
            g.Body(front, paint, 0.2f, 0.2f);
            Handle(g, x + dw / 2, h / 2, false);
        }
    }

    /// <summary>A sink let into the worktop, with a mixer tap whose spout points left or right.</summary>
    public static void Sink(Gfx g, float w, SKColor metal, bool spoutRight)
    {
        // Lies between y = 0.14 and 0.30, which fits the top face that Worktop draws from 0.1 to
        // 0.32. Both therefore need the same origin, with the worktop painted first.
        using var basin = Shapes.RRect(-w / 2, 0.14f, w, 0.16f, 0.05f);
        g.Fill(basin, Col.Dark(metal, 0.35f));
        g.Stroke(basin, Col.Dark(metal, 0.5f), 0.014f);
        using var lip = Shapes.RRect(-w / 2 - 0.03f, 0.27f, w + 0.06f, 0.05f, 0.02f);
        g.Body(lip, metal, 0.4f, 0.2f, 0.01f);
        // Mirrors the tap about x = 0. With 1 the column stands at -0.25 and the spout ends at
        // 0.12; with -1 both signs flip. The tap keeps its size whatever w is.
        float d = spoutRight ? 1 : -1;
        using var column = Shapes.RRect(-0.05f - d * 0.25f, 0.3f, 0.1f, 0.5f, 0.04f);
        g.Body(column, metal, 0.45f, 0.3f, 0.012f);
        using var spout = new SKPathBuilder();
        spout.MoveTo(-d * 0.25f, 0.78f);
        spout.QuadTo(-d * 0.25f, 0.98f, d * 0.02f, 0.96f);
        spout.QuadTo(d * 0.12f, 0.95f, d * 0.12f, 0.74f);
        // The same curve is stroked twice, wide and dark and then narrower in metal, which leaves
        // a dark outline about 0.0125 wide on either side.
        g.Stroke(spout, Col.Dark(metal, 0.35f), 0.085f);
        g.Stroke(spout, metal, 0.06f);
        using var lever = Shapes.RRect(-d * 0.25f - 0.16f, 0.62f, 0.32f, 0.05f, 0.025f);
        g.Body(lever, Col.Light(metal, 0.1f), 0.4f, 0.2f, 0.01f);
    }

    /// <summary>A cooker under the worktop line: hob with rings and knobs, and the oven housing (the oven door is separate).</summary>
    public static void Cooker(Gfx g, float w, float h, SKColor enamel)
    {
        using var body = Shapes.RRect(-w / 2, 0, w, h, 0.04f);
        g.Body(body, enamel, 0.25f, 0.25f);
        using var plinth = Shapes.Rect(-w / 2 + 0.03f, 0, w - 0.06f, 0.12f);
        g.Fill(plinth, Col.Dark(enamel, 0.5f));
        // Occupies h - 0.3 to h - 0.08. The knobs are centred on h - 0.19, its middle, so the two
        // must move together.
        using var panel = Shapes.Rect(-w / 2 + 0.05f, h - 0.3f, w - 0.1f, 0.22f);
        g.Body(panel, Col.Dark(enamel, 0.1f), 0.2f, 0.2f, 0.014f);
        for (int i = 0; i < 4; i++)
        {
            // Spreads four knobs evenly with the outer ones 0.2 in from the sides: with w = 1 they
            // sit at -0.3, -0.1, 0.1 and 0.3.
            float x = -w / 2 + 0.2f + i * (w - 0.4f) / 3;
            using var knob = Shapes.Circle(x, h - 0.19f, 0.055f);
            g.Body(knob, Col.Hex("#2E2E34"), 0.35f, 0.2f, 0.01f);
            g.Line2(x, h - 0.19f, x, h - 0.14f, Col.Hex("#E8E8E8"), 0.012f);
        }
        // Ends at h - 0.34, a little below the knob panel, so h must be more than 0.5. An oven
        // door placed over it should cover this hole.
        using var opening = Shapes.RRect(-w / 2 + 0.08f, 0.16f, w - 0.16f, h - 0.5f, 0.03f);
        g.Fill(opening, Col.Dark(enamel, 0.55f));
        // The hob's top, level with the worktop.
        using var hob = Shapes.Poly(-w / 2 - 0.02f, h, w / 2 + 0.02f, h, w / 2 - 0.02f, h + 0.22f, -w / 2 + 0.02f, h + 0.22f);
        // The hob lies above h, from h to h + 0.22, so the cooker as drawn is taller than its h.
        // The paler colour is at the near edge.
        g.Vertical(hob, h + 0.22f, h, Col.Hex("#2A2A30"), Col.Hex("#45454F"));
        g.Stroke(hob, Col.Hex("#1A1A20"), 0.012f);
        foreach (float x in new[] { -w * 0.25f, w * 0.25f })
        {
            // Rings are flattened because the hob is seen at a slant; their width grows with w
            // while their height stays at 0.05.
            using var ring = Shapes.Ellipse(x, h + 0.11f, w * 0.16f, 0.05f);
            g.Stroke(ring, Col.Hex("#7A7A84"), 0.02f);
        }
    }

    /// <summary>The oven door: glass window, handle bar; lit and holding a dish, or dark and empty.</summary>
    public static void OvenDoor(Gfx g, float w, float h, SKColor enamel, bool lit)
    {
        using var door = Shapes.RRect(-w / 2, 0, w, h, 0.04f);
        g.Body(door, Col.Light(enamel, 0.08f), 0.25f, 0.2f);
        // Stops at h - 0.22 to leave room for the handle bar, which starts at h - 0.16. The door
        // must be taller than 0.34.
        using var glass = Shapes.RRect(-w / 2 + 0.14f, 0.12f, w - 0.28f, h - 0.34f, 0.06f);
        if (lit)
        {
            g.Radial(glass, 0, h * 0.45f, w * 0.6f, [Col.Hex("#FFD27A"), Col.Hex("#F08A2A"), Col.Hex("#7A3A12")]);
            g.Clipped(glass, () =>
            {
                // A dish on the shelf.
                using var dish = Shapes.Ellipse(0, 0.26f, w * 0.28f, 0.09f);
                g.Body(dish, Col.Hex("#F4F1EA"), 0.2f, 0.2f, 0.012f);
                using var roast = Shapes.Ellipse(0, 0.33f, w * 0.2f, 0.11f);
                g.Sphere(roast, Col.Hex("#B5652A"), 0.012f);
                // The rack is painted last in the clip, so it crosses in front of the dish, whose
                // lower edge dips to 0.17.
                g.Line2(-w / 2, 0.2f, w / 2, 0.2f, Col.Hex("#5A3A22"), 0.02f);
            });
        }
        else
        {
            g.Vertical(glass, h, 0, Col.Hex("#3A3A44"), Col.Hex("#18181E"));
            // Uses the same rack height as the lit state, so the rack does not jump when one
            // picture replaces the other.
            g.Clipped(glass, () => g.Line2(-w / 2, 0.2f, w / 2, 0.2f, Col.Hex("#55555F"), 0.02f));
        }
        g.Stroke(glass, Col.Ink(enamel), 0.02f);
        // Outline, sheen and bar follow the branch, so they lie over the glass in both states.
        using var sheen = Shapes.Poly(-w / 2 + 0.18f, h * 0.5f, -w / 2 + 0.34f, h - 0.24f, -w / 2 + 0.42f, h - 0.24f, -w / 2 + 0.24f, h * 0.3f);
        g.Fill(sheen, Col.A(SKColors.White, 0.2f));
        using var bar = Shapes.RRect(-w / 2 + 0.12f, h - 0.16f, w - 0.24f, 0.07f, 0.035f);
        g.Body(bar, Steel, 0.45f, 0.25f, 0.012f);
    }

    /// <summary>A cooker hood from y = 0 (its lower edge) upwards: 0 chimney hood, 1 canopy.</summary>
    public static void Hood(Gfx g, float w, float top, SKColor colour, int style)
    {
        if (style == 0)
        {
            // Starts at 0.55 while the canopy reaches 0.6 and is slightly wider there, so painting
            // the canopy second hides the joint. This needs top above 0.55.
            using var flue = Shapes.Rect(-w * 0.18f, 0.55f, w * 0.36f, top - 0.55f);
            g.Body(flue, colour, 0.2f, 0.2f);
            using var canopy = Shapes.Poly(-w / 2, 0, w / 2, 0, w * 0.2f, 0.6f, -w * 0.2f, 0.6f);
            g.Shadow(canopy, 0.04f, -0.08f, 0.08f, 0.3f);
            g.Body(canopy, colour, 0.3f, 0.2f);
        }
        else
        {
            // Any style other than 0 comes here. This shape has a fixed height, 1.0 plus a 0.1
            // shelf, and does not depend on top.
            using var canopy = new SKPathBuilder();
            canopy.MoveTo(-w / 2, 0);
            canopy.LineTo(w / 2, 0);
            // The side curves inwards as it rises. The second CubicTo runs the same control points
            // backwards with x negated, so edit both together to keep the hood symmetrical.
            canopy.CubicTo(w / 2, 0.5f, w * 0.3f, 0.7f, w * 0.3f, 1.0f);
            canopy.LineTo(-w * 0.3f, 1.0f);
            canopy.CubicTo(-w * 0.3f, 0.7f, -w / 2, 0.5f, -w / 2, 0);
            canopy.Close();
            g.Shadow(canopy, 0.04f, -0.08f, 0.08f, 0.3f);
            g.Body(canopy, colour, 0.3f, 0.2f);
            using var shelf = Shapes.RRect(-w * 0.34f, 1.0f, w * 0.68f, 0.1f, 0.02f);
            g.Body(shelf, Col.Dark(colour, 0.15f), 0.2f, 0.2f, 0.014f);
        }
        // Covers the canopy's lower edge in either style, reaching 0.04 below y = 0.
        using var rim = Shapes.RRect(-w / 2 - 0.02f, -0.04f, w + 0.04f, 0.1f, 0.03f);
        g.Body(rim, Col.Dark(colour, 0.12f), 0.3f, 0.2f, 0.014f);
    }

    /// <summary>A fridge standing on y = 0: style 0 rounded with one handle, 1 two doors.</summary>
    public static void Fridge(Gfx g, float w, float h, SKColor colour, int style)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.1f, 0.35f);
        using var body = Shapes.RRect(-w / 2, 0.05f, w, h - 0.05f, style == 0 ? 0.22f : 0.05f);
        g.Body(body, colour, 0.25f, 0.25f);
        using var foot = Shapes.Rect(-w / 2 + 0.1f, 0, w - 0.2f, 0.08f);
        g.Fill(foot, Col.Dark(colour, 0.55f));
        // The height of the line between the two doors, as a share of h. The badge and both
        // handles are measured from it and follow if it moves.
        float split = style == 0 ? h * 0.7f : h * 0.62f;
        g.Line2(-w / 2 + 0.02f, split, w / 2 - 0.02f, split, Col.Dark(colour, 0.35f), 0.025f);
        if (style == 0)
        {
            using var badge = Shapes.RRect(-0.18f, split - 0.28f, 0.36f, 0.09f, 0.04f);
            g.Body(badge, Steel, 0.4f, 0.2f, 0.01f);
        }
        // Both styles get two handles, one on each side of the split. With h = 2 and style 0 the
        // split is 1.4, and the bars cover 0.6 to 1.1 and 1.45 to 1.95. The upper bar ends 0.55
        // above the split, so a short fridge has no room for it.
        foreach (float y in new[] { split - 0.55f, split + 0.3f })
        {
            using var handle = Shapes.RRect(w / 2 - 0.16f, y - 0.25f, 0.06f, 0.5f, 0.03f);
            g.Body(handle, Steel, 0.45f, 0.25f, 0.012f);
        }
        g.Gloss(-w * 0.28f, h * 0.5f, 0.06f, h * 0.3f, 0.25f);
    }

    /// <summary>A washing machine under the worktop; the round door is separate.</summary>
    public static void Washer(Gfx g, float w, float h, SKColor colour)
    {
        using var body = Shapes.RRect(-w / 2, 0, w, h, 0.04f);
        g.Body(body, colour, 0.25f, 0.25f);
        using var panel = Shapes.Rect(-w / 2 + 0.05f, h - 0.26f, w - 0.1f, 0.2f);
        g.Fill(panel, Col.Dark(colour, 0.08f));
        // The dial reaches in to w / 2 - 0.27 and the drawer out to -w / 2 + 0.42, so they stay
        // apart only when w is more than 0.69.
        using var dial = Shapes.Circle(w / 2 - 0.2f, h - 0.16f, 0.07f);
        g.Body(dial, Steel, 0.4f, 0.2f, 0.01f);
        using var drawer = Shapes.RRect(-w / 2 + 0.1f, h - 0.23f, 0.32f, 0.13f, 0.02f);
        g.Stroke(drawer, Col.Dark(colour, 0.3f), 0.015f);
    }

    /// <summary>The washing machine's round door: laundry tumbling behind glass, or the door swung open.</summary>
    public static void WasherDoor(Gfx g, float r, SKColor laundry, bool open)
    {
        // Here the origin is the centre of the door, not its bottom, and everything scales with r.
        // The dark drum is painted first in both states.
        using var drum = Shapes.Circle(0, 0, r * 0.78f);
        g.Fill(drum, Col.Hex("#2A2E38"));
        if (open)
        {
            g.Clipped(drum, () =>
            {
                using var pile = Shapes.Ellipse(0, -r * 0.5f, r * 0.7f, r * 0.35f);
                g.Body(pile, laundry, 0.25f, 0.2f, 0.012f);
            });
            // The open door is a narrow ellipse to the left, from -1.4r to -0.7r. It overlaps the
            // drum's left edge slightly, so it must be painted after the drum.
            using var ring = Shapes.Ellipse(-r * 1.05f, 0, r * 0.35f, r * 0.95f);
            g.Body(ring, Steel, 0.4f, 0.25f);
            using var glassSide = Shapes.Ellipse(-r * 1.05f, 0, r * 0.22f, r * 0.72f);
            g.Fill(glassSide, Col.A(Col.Hex("#9FC4DA"), 0.7f));
        }
        else
        {
            g.Clipped(drum, () =>
            {
                using var clothes = Shapes.Ellipse(r * 0.1f, -r * 0.35f, r * 0.75f, r * 0.45f);
                g.Body(clothes, laundry, 0.3f, 0.2f, 0.012f);
                using var sock = Shapes.Ellipse(-r * 0.3f, r * 0.1f, r * 0.3f, r * 0.16f);
                g.Body(sock, Col.Light(laundry, 0.4f), 0.3f, 0.2f, 0.012f);
            });
            using var glass = Shapes.Circle(0, 0, r * 0.78f);
            // A thin tint over the clothes puts them behind glass, so it has to follow them.
            g.Fill(glass, Col.A(Col.Hex("#BFE0F0"), 0.25f));
            g.Gloss(-r * 0.3f, r * 0.3f, r * 0.18f, r * 0.1f, 0.5f);
            using var ring = Shapes.Circle(0, 0, r);
            using var hole = Shapes.Circle(0, 0, r * 0.78f);
            // Cuts the inner circle out of the outer one to leave a band; filling the whole circle
            // would hide the drum and laundry. Op gives null when the path operation fails, and
            // the ring is then left out.
            using var band = ring.Op(hole, SKPathOp.Difference);
            if (band != null) g.Body(band, Steel, 0.4f, 0.25f);
        }
    }

    /// <summary>A dresser standing on y = 0: cupboard below, open plate shelves above (the plates are separate).</summary>
    public static void Dresser(Gfx g, float w, float h, float baseH, SKColor paint, float[] shelves)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.1f, 0.35f);
        // The upper part is built first, from the back panel forwards, so that the lower cupboard
        // and its top can cover where it meets them at baseH. This needs h greater than baseH.
        using var back = Shapes.Rect(-w / 2 + 0.1f, baseH, w - 0.2f, h - baseH);
        g.Vertical(back, h, baseH, Col.Dark(paint, 0.35f), Col.Dark(paint, 0.2f));
        foreach (float s in new[] { -1f, 1f })
        {
            using var side = Shapes.Rect(s < 0 ? -w / 2 : w / 2 - 0.12f, baseH, 0.12f, h - baseH);
            g.Body(side, paint, 0.15f, 0.2f);
        }
        foreach (float y in shelves)
        {
            // The board hangs below y, so y is the surface plates stand on. The heights in shelves
            // are measured from the floor, not from baseH, and an empty array simply gives no
            // boards.
            using var board = Shapes.Rect(-w / 2 + 0.1f, y - 0.07f, w - 0.2f, 0.07f);
            g.Body(board, Col.Light(paint, 0.05f), 0.2f, 0.2f, 0.014f);
            g.Line2(-w / 2 + 0.12f, y + 0.12f, w / 2 - 0.12f, y + 0.12f, Col.Light(paint, 0.1f), 0.025f); // plate rail
        }
        using var crown = new SKPathBuilder();
        crown.MoveTo(-w / 2 - 0.08f, h);
        crown.LineTo(w / 2 + 0.08f, h);
        crown.LineTo(w / 2 + 0.08f, h + 0.12f);
        // The control point is at h + 0.32 but the curve passes lower: halfway it is the mean of
        // 0.12 and 0.32, so the crown peaks at h + 0.22.
        crown.QuadTo(0, h + 0.32f, -w / 2 - 0.08f, h + 0.12f);
        crown.Close();
        g.Body(crown, Col.Dark(paint, 0.05f), 0.2f, 0.2f);
        using var lower = Shapes.Rect(-w / 2 - 0.05f, 0, w + 0.1f, baseH);
        g.Body(lower, paint, 0.15f, 0.2f);
        using var top = Shapes.Rect(-w / 2 - 0.1f, baseH - 0.04f, w + 0.2f, 0.1f);
        g.Body(top, Col.Light(paint, 0.1f), 0.2f, 0.2f, 0.014f);
        for (int i = 0; i < 2; i++)
        {
            // Splits the width inside a 0.1 margin into two halves. With w = 1.2 they start at
            // -0.5 and 0, and the door outlines run -0.45 to -0.05 and 0.05 to 0.45.
            float x = -w / 2 + 0.1f + i * (w - 0.2f) / 2;
            using var door = Shapes.RRect(x + 0.05f, 0.12f, (w - 0.2f) / 2 - 0.1f, baseH - 0.3f, 0.03f);
            g.Stroke(door, Col.A(Col.Ink(paint), 0.55f), 0.025f);
            // Puts the knobs next to the middle, at -0.15 and 0.15, so the doors read as opening
            // outwards from the centre.
            using var knob = Shapes.Circle(x + (i == 0 ? (w - 0.2f) / 2 - 0.15f : 0.15f), baseH * 0.5f, 0.04f);
            g.Sphere(knob, Brass, 0.01f);
        }
    }

    /// <summary>A brick chimney breast with an arched alcove holding a range cooker, standing on y = 0.</summary>
    public static void RangeAlcove(Gfx g, float w, float h, SKColor brick, SKColor enamel, float ovenH)
    {
        using var breast = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(breast, brick, 0.1f, 0.15f);
        g.Clipped(breast, () =>
        {
            var mortar = Col.A(Col.Light(brick, 0.45f), 0.55f);
            for (int row = 0; row * 0.2f < h; row++)
            {
                float y = row * 0.2f;
                g.Line2(-w / 2, y, w / 2, y, mortar, 0.02f);
                // Odd rows start half a brick, 0.22, further along, so the upright joints do not
                // line up from row to row.
                for (float x = -w / 2 + (row % 2) * 0.22f; x < w / 2; x += 0.44f) g.Line2(x, y, x, y + 0.2f, mortar, 0.02f);
            }
        });
        // Leaves brick piers 0.25 wide on either side of the alcove, so w must be more than 0.5.
        float aw = w - 0.5f, ah = h * 0.72f;
        using var arch = new SKPathBuilder();
        arch.MoveTo(-aw / 2, 0);
        arch.LineTo(-aw / 2, ah - aw * 0.3f);
        // The curve does not reach its control point: its top is at ah - aw * 0.1. With w and h
        // both 2.5, aw is 2 and ah is 1.8, the sides end at 1.2, the control point is at 2.0 and
        // the arch tops out at 1.6.
        arch.QuadTo(0, ah + aw * 0.1f, aw / 2, ah - aw * 0.3f);
        arch.LineTo(aw / 2, 0);
        arch.Close();
        // Takes the finished path out of the builder once, so that the fill, the clip and the
        // outline all use the same shape.
        using var archPath = arch.Detach();
        g.Fill(archPath, Col.Dark(brick, 0.55f));
        g.Clipped(archPath, () =>
        {
            // The rectangle rises well past the arch and the clip shapes it. The soot is darkest
            // towards the top and gone at half of ah.
            using var soot = Shapes.Rect(-aw / 2, ah * 0.5f, aw, ah);
            g.Vertical(soot, ah, ah * 0.5f, Col.A(SKColors.Black, 0.45f), Col.A(SKColors.Black, 0));
        });
        g.Stroke(archPath, Col.Light(brick, 0.25f), 0.06f);
        using var beam = Shapes.Rect(-w / 2 - 0.12f, h - 0.05f, w + 0.24f, 0.22f);
        g.Body(beam, Col.Hex("#6B4A2F"), 0.2f, 0.2f);
        // The range inside the alcove.
        float rw = aw - 0.3f;
        // Stands 0.15 clear of the alcove on each side and is painted after the soot, which would
        // otherwise darken it.
        using var range = Shapes.RRect(-rw / 2, 0, rw, ovenH, 0.05f);
        g.Body(range, enamel, 0.3f, 0.25f);
        using var hotplate = Shapes.Rect(-rw / 2 - 0.03f, ovenH - 0.06f, rw + 0.06f, 0.1f);
        g.Body(hotplate, Steel, 0.4f, 0.2f, 0.012f);
        for (int i = 0; i < 2; i++)
        {
            // Centres a door in each half of the range, at a quarter of rw from the middle. Each
            // is 0.4 of rw wide, leaving a gap between them.
            float x = -rw / 2 + rw * (i + 0.5f) / 2;
            using var door = Shapes.RRect(x - rw * 0.2f, 0.15f, rw * 0.4f, ovenH * 0.6f, 0.04f);
            g.Body(door, Col.Light(enamel, 0.08f), 0.25f, 0.2f, 0.016f);
            using var bar = Shapes.RRect(x - rw * 0.15f, ovenH * 0.6f + 0.02f, rw * 0.3f, 0.05f, 0.025f);
            g.Body(bar, Steel, 0.45f, 0.25f, 0.01f);
        }
    }

    /// <summary>A kitchen island standing on y = 0 with its worktop at h.</summary>
    public static void Island(Gfx g, float w, float h, SKColor paint, SKColor top, int doorStyle)
    {
        g.GroundShadow(0, 0.03f, w * 0.55f, 0.15f, 0.35f);
        using var body = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(body, paint, 0.15f, 0.25f);
        // The cast drops the fraction, so doors are never narrower than about 0.8 unless the
        // minimum of two applies: w = 3 gives 3.75 and so three doors, while w = 1.2 gives 1 and
        // is raised to two.
        int doors = Math.Max(2, (int)(w / 0.8f));
        for (int i = 0; i < doors; i++)
        {
            float dw = (w - 0.1f) / doors, x = -w / 2 + 0.05f + i * dw;
            // CupboardDoor draws around x = 0, so the origin is first moved to this door's bottom
            // centre. Even doors have the handle on the right and odd ones on the left, so handles
            // meet in pairs. The lambda reads the loop's shared i, so it relies on being run
            // before the next turn.
            g.At(x + dw / 2, 0.15f, () => CupboardDoor(g, dw - 0.06f, h - 0.3f, paint, doorStyle, i % 2 == 0, false));
        }
        using var surface = Shapes.Poly(-w / 2 - 0.1f, h + 0.1f, w / 2 + 0.1f, h + 0.1f, w / 2 - 0.2f, h + 0.5f, -w / 2 + 0.2f, h + 0.5f);
        g.Vertical(surface, h + 0.5f, h + 0.1f, Col.Dark(top, 0.1f), Col.Light(top, 0.12f));
        // Covers the seam between the body and the top face, reaching from h - 0.02 to h + 0.11.
        // The visible top therefore lies above h, up to h + 0.5.
        using var edge = Shapes.Rect(-w / 2 - 0.1f, h - 0.02f, w + 0.2f, 0.13f);
        g.Body(edge, top, 0.3f, 0.2f, 0.016f);
    }

    /// <summary>A kitchen table seen a little from above, its top face from top - depth to top; cloth 0 none, 1 plain, 2 gingham.</summary>
    public static void Table(Gfx g, float w, float top, float depth, SKColor wood, SKColor cloth, int clothStyle)
    {
        g.GroundShadow(0, 0.05f, w * 0.55f, 0.18f, 0.35f);
        var legColour = Col.Dark(wood, 0.15f);
        foreach (float x in new[] { -w / 2 + 0.18f, w / 2 - 0.18f })
        {
            using var leg = Shapes.Poly(x - 0.08f, 0, x + 0.08f, 0, x + 0.07f, top - depth, x - 0.07f, top - depth);
            g.Body(leg, legColour);
            using var foot = Shapes.Ellipse(x, 0.35f, 0.1f, 0.05f);
            g.Fill(foot, Col.A(Col.Dark(legColour, 0.3f), 0.4f));
        }
        foreach (float x in new[] { -w / 2 + 0.5f, w / 2 - 0.5f })
        {
            // These legs start at y = 0.35 and stand further in, thinner and darker, which places
            // them at the far side of the table.
            using var leg = Shapes.Poly(x - 0.055f, 0.35f, x + 0.055f, 0.35f, x + 0.05f, top - depth, x - 0.05f, top - depth);
            g.Body(leg, Col.Dark(legColour, 0.3f));
        }
        using var apron = Shapes.Rect(-w / 2 + 0.05f, top - depth - 0.18f, w - 0.1f, 0.19f);
        g.Body(apron, Col.Dark(wood, 0.1f));
        // The near edge is w wide at top - depth and the far edge is 0.35 shorter at each end.
        // Painted after the legs and apron, it hides their upper ends.
        using var surface = Shapes.Poly(-w / 2, top - depth, w / 2, top - depth, w / 2 - 0.35f, top, -w / 2 + 0.35f, top);
        g.Body(surface, wood, 0.2f, 0.15f);
        g.Clipped(surface, () =>
        {
            for (float y = top - depth + 0.12f; y < top; y += 0.12f) g.Line2(-w, y, w, y, Col.A(Col.Dark(wood, 0.25f), 0.35f), 0.012f);
        });
        if (clothStyle == 0) return;
        // Hangs 0.42 below the near edge and starts 0.01 above it. It is painted after the cloth's
        // top so that this overlap closes the fold.
        using var drape = Shapes.Poly(-w / 2 - 0.05f, top - depth + 0.01f, w / 2 + 0.05f, top - depth + 0.01f,
            w / 2 + 0.02f, top - depth - 0.42f, -w / 2 - 0.02f, top - depth - 0.42f);
        using var clothTop = Shapes.Poly(-w / 2 - 0.05f, top - depth, w / 2 + 0.05f, top - depth, w / 2 - 0.32f, top + 0.01f, -w / 2 + 0.32f, top + 0.01f);
        g.Body(clothTop, cloth, 0.25f, 0.1f);
        g.Body(drape, Col.Dark(cloth, 0.08f), 0.1f, 0.2f);
        if (clothStyle == 2)
        {
            // The colour is translucent on purpose: where two bands cross they cover about 0.8 of
            // the cloth instead of 0.55, which gives gingham its stronger squares.
            var check = Col.A(Col.Light(cloth, 0.7f), 0.55f);
            g.Clipped(drape, () =>
            {
                // Bands 0.12 wide every 0.24 make stripes and gaps equal.
                for (float x = -w / 2; x < w / 2; x += 0.24f)
                {
                    using var band = Shapes.Rect(x, top - depth - 0.45f, 0.12f, 0.5f);
                    g.Fill(band, check);
                }
                g.Line2(-w, top - depth - 0.18f, w, top - depth - 0.18f, check, 0.12f);
            });
            g.Clipped(clothTop, () =>
            {
                // Each stripe ends at 0.85 of its starting x, so they lean towards the middle like
                // the cloth's sides. They start at -w and the clip removes the surplus.
                for (float x = -w; x < w; x += 0.24f) g.Line2(x, top - depth, x * 0.85f, top, check, 0.1f);
                for (float y = top - depth + 0.1f; y < top; y += 0.2f) g.Line2(-w, y, w, y, check, 0.08f);
            });
        }
        else
        {
            // Every cloth style except 0 and 2 gets these pale folds, on the hanging part alone.
            g.Clipped(drape, () =>
            {
                for (float x = -w / 2; x < w / 2; x += 0.3f)
                    g.Line2(x, top - depth, x, top - depth - 0.45f, Col.A(Col.Light(cloth, 0.6f), 0.5f), 0.04f);
            });
        }
    }

    /// <summary>A chair seen from the side and a little above, facing right, standing on y = 0; style 0 spindle back, 1 ladder back, 2 solid back.</summary>
    public static void Chair(Gfx g, SKColor paint, int style)
    {
        g.GroundShadow(0.05f, 0.02f, 0.42f, 0.07f, 0.3f);
        var dark = Col.Dark(paint, 0.28f);
        // Far legs first, then the back, the seat and the near legs.
        using var farBack = Shapes.RRect(-0.2f, 0.06f, 0.08f, 0.62f, 0.03f);
        g.Body(farBack, dark, 0.15f, 0.2f, 0.014f);
        using var farFront = Shapes.RRect(0.36f, 0.06f, 0.08f, 0.6f, 0.03f);
        g.Body(farFront, dark, 0.15f, 0.2f, 0.014f);
        // One leaning piece from the floor to 1.56 serves as both the near back leg and the
        // upright, so no separate near back leg is drawn.
        using var post = Shapes.Poly(-0.36f, 0, -0.26f, 0, -0.2f, 1.56f, -0.3f, 1.56f);
        g.Body(post, paint, 0.2f, 0.2f, 0.016f);
        switch (style)
        {
            case 0:
                for (int i = 0; i < 3; i++)
                {
                    // The spindles are only 0.02 apart because the back is seen almost edge on.
                    // Each is drawn as a wide ink line with a narrower pale one over it to form an
                    // outline.
                    float x = -0.24f + i * 0.02f;
                    g.Line2(x, 0.72f, x + 0.03f, 1.42f, Col.Ink(paint), 0.07f);
                    g.Line2(x, 0.72f, x + 0.03f, 1.42f, Col.Light(paint, 0.08f), 0.05f);
                }
                break;
            case 1:
                for (int i = 0; i < 3; i++)
                {
                    // Rungs start at 0.86, 1.06 and 1.26, and the last one's top just meets the
                    // rail painted afterwards.
                    float y = 0.86f + i * 0.2f;
                    using var rung = Shapes.Poly(-0.3f, y, -0.1f, y + 0.04f, -0.1f, y + 0.14f, -0.3f, y + 0.1f);
                    g.Body(rung, paint, 0.2f, 0.2f, 0.014f);
                }
                break;
            default:
            {
                using var board = Shapes.Poly(-0.32f, 0.78f, -0.08f, 0.82f, -0.06f, 1.46f, -0.3f, 1.44f);
                g.Body(board, paint, 0.2f, 0.2f, 0.016f);
                break;
            }
        }
        using var rail = Shapes.Poly(-0.34f, 1.4f, -0.06f, 1.44f, -0.05f, 1.58f, -0.33f, 1.56f);
        g.Body(rail, paint, 0.25f, 0.2f, 0.016f);
        // Painted after the back so that it covers the lower ends of the spindles, which start at
        // 0.72.
        using var seat = Shapes.Poly(-0.36f, 0.62f, -0.16f, 0.8f, 0.5f, 0.8f, 0.42f, 0.62f);
        g.Body(seat, Col.Light(paint, 0.12f), 0.3f, 0.15f);
        using var edge = Shapes.Poly(-0.36f, 0.62f, 0.42f, 0.62f, 0.42f, 0.53f, -0.36f, 0.53f);
        g.Body(edge, paint, 0.15f, 0.25f, 0.016f);
        // The near front leg ends at 0.56, just inside the seat's edge, so no gap shows at the
        // joint.
        using var front = Shapes.RRect(0.3f, 0, 0.1f, 0.56f, 0.03f);
        g.Body(front, paint, 0.2f, 0.2f, 0.016f);
        g.Line2(-0.28f, 0.24f, 0.32f, 0.24f, dark, 0.04f);
    }

    /// <summary>A bar stool for the island, standing on y = 0.</summary>
    public static void Stool(Gfx g, SKColor seat, SKColor metal)
    {
        g.GroundShadow(0, 0.02f, 0.3f, 0.05f, 0.3f);
        foreach (float x in new[] { -0.2f, 0.2f })
        {
            // Multiplying x by 0.45 draws the legs together: feet at 0.2 from the middle, tops at
            // 0.09. They end at 1.05, inside the cushion that is painted over them.
            using var leg = Shapes.Poly(x - 0.025f, 0, x + 0.025f, 0, x * 0.45f + 0.02f, 1.05f, x * 0.45f - 0.02f, 1.05f);
            g.Body(leg, metal, 0.35f, 0.2f, 0.012f);
        }
        // The footrest's ends match the slant of the legs, which are about 0.158 from the middle
        // at this height. Changing the height means changing the length too.
        g.Line2(-0.16f, 0.4f, 0.16f, 0.4f, metal, 0.03f);
        using var cushion = Shapes.RRect(-0.34f, 1.0f, 0.68f, 0.26f, 0.1f);
        g.Body(cushion, seat, 0.3f, 0.25f);
        using var top = Shapes.Ellipse(0, 1.24f, 0.3f, 0.06f);
        g.Fill(top, Col.Light(seat, 0.2f));
    }

    /// <summary>The tiled splashback over a rectangle: 0 brick-laid, 1 squares, 2 checker, 3 harlequin, 4 squares with a painted tile here and there.</summary>
    public static void Tiles(Gfx g, float x0, float y0, float x1, float y1, SKColor a, SKColor b, int pattern)
    {
        // Takes two corners in the caller's coordinates, with x0, y0 the lower left, instead of
        // drawing around a centre.
        using var area = Shapes.Rect(x0, y0, x1 - x0, y1 - y0);
        // Colour a is the ground for every pattern, so the cases below add just grout, highlights
        // and tiles in b.
        g.Fill(area, a);
        var grout = Col.A(Col.Dark(a, 0.3f), 0.55f);
        g.Clipped(area, () =>
        {
            switch (pattern)
            {
                case 0:
                    for (int row = 0; y0 + row * 0.2f < y1; row++)
                    {
                        float y = y0 + row * 0.2f;
                        g.Line2(x0, y, x1, y, grout, 0.018f);
                        // Odd rows start half a tile along, giving the staggered joints. Tiles
                        // that run past x1 are cut by the clip.
                        for (float x = x0 + (row % 2) * 0.2f; x < x1; x += 0.4f)
                        {
                            g.Line2(x, y, x, y + 0.2f, grout, 0.018f);
                            using var shine = Shapes.Rect(x + 0.03f, y + 0.13f, 0.18f, 0.03f);
                            g.Fill(shine, Col.A(SKColors.White, 0.25f));
                        }
                    }
                    break;
                case 3:
                    // Diamonds are centred on the grid points, so both loops run a step past the
                    // far edges to fill the corners there.
                    for (int row = 0; y0 + row * 0.2f < y1 + 0.2f; row++)
                        for (int col = 0; x0 + col * 0.2f < x1 + 0.2f; col++)
                        {
                            float cx = x0 + col * 0.4f + (row % 2) * 0.2f, cy = y0 + row * 0.2f;
                            using var diamond = Shapes.Poly(cx, cy - 0.2f, cx + 0.2f, cy, cx, cy + 0.2f, cx - 0.2f, cy);
                            // Colours alternate along a row, and the integer division flips the
                            // order after every two rows: rows 0 and 1 fill columns 0, 2, 4 and
                            // rows 2 and 3 fill 1, 3, 5.
                            if ((row / 2 + col) % 2 == 0) g.Fill(diamond, b);
                            g.Stroke(diamond, grout, 0.014f);
                        }
                    break;
                default:
                {
                    const float t = 0.3f;
                    int row = 0;
                    for (float y = y0; y < y1; y += t, row++)
                    {
                        int col = 0;
                        for (float x = x0; x < x1; x += t, col++)
                        {
                            using var tile = Shapes.Rect(x, y, t, t);
                            if (pattern == 2 && (row + col) % 2 == 0) g.Fill(tile, b);
                            // Scatters the motif evenly without random numbers, so the wall looks
                            // the same on each drawing. One tile in seven matches along a row,
                            // shifting by three per row: columns 0 and 7 in row 0, 3 and 10 in row
                            // 1, 6 and 13 in row 2.
                            if (pattern == 4 && (row * 5 + col * 3) % 7 == 0)
                            {
                                using var motif = Shapes.Star(x + t / 2, y + t / 2, t * 0.4f, t * 0.16f, 4);
                                g.Fill(motif, b);
                            }
                            g.Stroke(tile, grout, 0.016f);
                        }
                    }
                    break;
                }
            }
        });
        // Drawn outside the clip so that the finishing strip keeps its full thickness across the
        // top edge.
        g.Line2(x0, y1, x1, y1, Col.Dark(a, 0.2f), 0.04f);
    }
}
