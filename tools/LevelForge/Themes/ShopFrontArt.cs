/*
 * Draws the parts of a shop's street front in local coordinates with y pointing up, each through a
 * public method that can be called on its own. A Trade value chooses the wares in the display
 * window, and IconOf turns it into the Icon that Signboard and HangingSign pass on to Emblem.
 * Shapes are painted back to front, so the order of calls within a method decides what covers
 * what. Main, ink and sticker colours are used as passed in, while the fixed colours of wares,
 * wood and metal go through the TownLight. No state is kept between calls.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>A street shop's ground floor: the display window and its wares, the door, the awning, the trade's emblem and the signs.</summary>
public static class ShopFrontArt
{
    /// <summary>
    /// A new trade needs its own case in Ware and in IconOf. Without one it falls to the defaults
    /// and shows guitars, records and a musical note.
    /// </summary>
    public enum Trade { Bakery, Cafe, Florist, Books, Fashion, Toys, Grocer, Pharmacy, Shoes, Music }

    /// <summary>The shop's display window standing on y = 0: riser, frame (main colour) and its wares behind glass.</summary>
    /// <param name="sticker">the changed drawing: a big sale sticker on the glass, or the shutter half down</param>
    public static void DisplayWindow(Gfx g, SKColor main, Trade trade, float w, float h, TownLight light, int sticker, SKColor stickerColour)
    {
        // The glass starts 0.04 above the riser and ends 0.04 below h, so the window needs h above
        // 0.36 to have any glass. At h = 2 the glass runs from 0.32 to 1.96.
        float riser = 0.28f;
        using var riserPath = Shapes.Rect(-w / 2, 0, w, riser);
        g.Body(riserPath, Col.Dark(main, 0.12f), 0.15f, 0.2f, 0.016f);
        using var panel = Shapes.RRect(-w / 2 + 0.08f, 0.06f, w - 0.16f, riser - 0.12f, 0.02f);
        g.Stroke(panel, Col.A(Col.Ink(main), 0.6f), 0.016f);
        using var glass = Shapes.Rect(-w / 2 + 0.06f, riser + 0.04f, w - 0.12f, h - riser - 0.08f);
        // With the lamps lit the backdrop is mixed from the glow and skips Tint, so the window
        // stays bright while the street darkens. By day it is a tinted cream.
        var back = light.LampsLit ? Col.Mix(light.Glow, Col.Hex("#E8B070"), 0.4f) : light.Tint(Col.Hex("#E9DCC6"));
        g.Vertical(glass, h, riser, Col.Light(back, 0.2f), Col.Dark(back, 0.15f));
        // Wares, reflection, sticker and shutter are all cut off at the glass edge, which lets
        // them be drawn oversized. The width and heights passed to Wares match the glass rectangle
        // and have to change together with it.
        g.Clipped(glass, () =>
        {
            Wares(g, trade, w - 0.12f, riser + 0.04f, h - 0.04f, light);
            // Reflections on the glass.
            using var streak = Shapes.Poly(-w / 2 + 0.1f, riser, -w / 2 + 0.45f, h, -w / 2 + 0.7f, h, -w / 2 + 0.35f, riser);
            g.Fill(streak, Col.A(SKColors.White, 0.22f));
            if (sticker == 1)
            {
                // The badge sits right of the middle by 0.22 of the width and reaches 0.42 from
                // its centre. It fits whole when w is at least about 1.72; on a narrower window
                // the clip trims its right side.
                using var badge = Shapes.Star(w * 0.22f, (riser + h) / 2 + 0.05f, 0.42f, 0.34f, 14);
                g.Body(badge, stickerColour, 0.2f, 0.2f, 0.016f);
                using var ring = Shapes.Circle(w * 0.22f, (riser + h) / 2 + 0.05f, 0.26f);
                g.Stroke(ring, Col.Light(stickerColour, 0.75f), 0.03f);
                // The two dots and the slanted line make a percent sign. They share the badge's
                // centre, 0.05 above the middle of the glass: the dots lie 0.07 above and below
                // it, the line ends 0.10, so move all of them together.
                using var dot1 = Shapes.Circle(w * 0.22f - 0.07f, (riser + h) / 2 + 0.12f, 0.04f);
                using var dot2 = Shapes.Circle(w * 0.22f + 0.07f, (riser + h) / 2 - 0.02f, 0.04f);
                g.Fill(dot1, SKColors.White);
                g.Fill(dot2, SKColors.White);
                g.Line2(w * 0.22f + 0.09f, (riser + h) / 2 + 0.15f, w * 0.22f - 0.09f, (riser + h) / 2 - 0.05f, SKColors.White, 0.035f);
            }
            else if (sticker == 2)
            {
                // Roller shutter pulled most of the way down.
                float bottom = riser + (h - riser) * 0.22f;
                // The shutter covers the top 78 percent. At h = 2 its lower edge is at 0.28 + 1.72
                // * 0.22 = 0.66, which leaves a strip of the display visible beneath it.
                using var shutter = Shapes.Rect(-w / 2, bottom, w, h - bottom);
                var metal = light.Tint(Col.Hex("#A7ADB4"));
                g.Vertical(shutter, h, bottom, Col.Light(metal, 0.15f), Col.Dark(metal, 0.1f));
                // Slats are 0.08 apart, counted up from the lower edge so that the first clears
                // the bottom bar, which is 0.06 high.
                for (float y = bottom + 0.06f; y < h; y += 0.08f) g.Line2(-w / 2, y, w / 2, y, Col.A(Col.Dark(metal, 0.4f), 0.7f), 0.014f);
                using var bar = Shapes.Rect(-w / 2, bottom, w, 0.06f);
                g.Body(bar, Col.Dark(metal, 0.3f), 0.2f, 0.2f, 0.01f);
            }
        });
        g.Stroke(glass, Col.Ink(main), 0.11f);
        g.Stroke(glass, main, 0.07f);
        // Transom bar.
        g.Line2(-w / 2 + 0.06f, h - 0.26f, w / 2 - 0.06f, h - 0.26f, main, 0.05f);
    }

    /// <summary>What a shop shows in its window, on a shelf and the floor of the display.</summary>
    private static void Wares(Gfx g, Trade trade, float w, float floor, float top, TownLight light)
    {
        // The shelf sits a little below the middle. Its board ends 0.02 above this value, which is
        // why the upper wares are placed at shelf + 0.02.
        float shelf = floor + (top - floor) * 0.48f;
        var wood = light.Tint(Col.Hex("#9A6B45"));
        using var board = Shapes.Rect(-w / 2, shelf - 0.03f, w, 0.05f);
        g.Body(board, wood, 0.2f, 0.2f, 0.01f);
        // Truncation keeps each slot at least 0.42 wide: a width of 1.88 gives 4 slots of 0.47.
        // Below 0.84 the minimum of two takes over and the slots get narrower, so wares may crowd.
        int n = Math.Max(2, (int)(w / 0.42f));
        for (int i = 0; i < n; i++)
        {
            // Adding half a slot centres the ware in its slot. With four slots across 1.88 the
            // first stands at -0.705 and the last at 0.705.
            float x = -w / 2 + (i + 0.5f) * w / n;
            foreach (float y in new[] { floor, shelf + 0.02f })
            {
                // The shelf row runs one variant ahead of the floor row, so the two wares in a
                // column differ: the floor shows 0, 1, 2, 0 and the shelf 1, 2, 0, 1. The result
                // stays within 0 to 2, the range that Ware expects.
                int k = (i + (y > floor ? 1 : 0)) % 3;
                g.At(x, y, () => Ware(g, trade, k, light), 0.9f);
            }
        }
    }

    private static void Ware(Gfx g, Trade trade, int k, TownLight light)
    {
        // Each ware is drawn around x = 0 with its base on y = 0, so At can set it down on either
        // surface. T puts every fixed colour through the light, so the wares follow the time of
        // day.
        SKColor T(string hex) => light.Tint(Col.Hex(hex));
        switch (trade)
        {
            case Trade.Bakery or Trade.Cafe:
                // Bakery and cafe share their goods: variant 0 is a scored loaf, 1 a pink cake and
                // 2 a brown one.
                if (k == 0)
                {
                    using var loaf = Shapes.Ellipse(0, 0.09f, 0.15f, 0.09f);
                    g.Body(loaf, T("#D49A52"), 0.3f, 0.2f, 0.012f);
                    for (int i = -1; i <= 1; i++) g.Line2(i * 0.06f - 0.02f, 0.06f, i * 0.06f + 0.03f, 0.14f, T("#F2D6A0"), 0.014f);
                }
                else
                {
                    using var cake = Shapes.RRect(-0.13f, 0, 0.26f, 0.17f, 0.03f);
                    g.Body(cake, k == 1 ? T("#F3C6D3") : T("#7A4A2E"), 0.25f, 0.2f, 0.012f);
                    using var cream = Shapes.Rect(-0.13f, 0.14f, 0.26f, 0.04f);
                    g.Fill(cream, T("#FFF6EC"));
                    using var cherry = Shapes.Circle(0, 0.22f, 0.035f);
                    g.Sphere(cherry, T("#D22F3A"), 0.008f);
                }
                break;
            case Trade.Florist:
            {
                using var pot = Shapes.Poly(-0.09f, 0.14f, 0.09f, 0.14f, 0.07f, 0, -0.07f, 0);
                g.Body(pot, T("#C8643C"), 0.2f, 0.2f, 0.01f);
                var bloom = k switch { 0 => T("#E8384F"), 1 => T("#F7D23E"), _ => T("#B85DE5") };
                foreach (var (x, y) in new[] { (-0.07f, 0.22f), (0.07f, 0.23f), (0, 0.3f) })
                {
                    using var b = Shapes.Circle(x, y, 0.06f);
                    g.Body(b, bloom, 0.3f, 0.15f, 0.01f);
                }
                break;
            }
            case Trade.Books:
            {
                string[] colours = ["#A63D40", "#2F5D8A", "#E9C46A", "#3E7A4F", "#6D4C7D"];
                for (int i = 0; i < 4; i++)
                {
                    // Height and colour both step with i + k. For k = 2 the heights run 0.26,
                    // 0.20, 0.23, 0.26 and the colours start at the third entry and wrap round, so
                    // neighbouring books differ and the variants don't look alike.
                    using var book = Shapes.Rect(-0.14f + i * 0.07f, 0, 0.06f, 0.2f + (i + k) % 3 * 0.03f);
                    g.Body(book, T(colours[(i + k) % colours.Length]), 0.2f, 0.2f, 0.008f);
                }
                break;
            }
            case Trade.Fashion:
            {
                using var stand = Shapes.Rect(-0.01f, 0, 0.02f, 0.12f);
                g.Fill(stand, T("#555555"));
                var dress = k switch { 0 => T("#D64545"), 1 => T("#3A7BD5"), _ => T("#F2B134") };
                // Drawn after the stand, whose top at 0.12 is hidden behind the hem at 0.1, so no
                // gap shows between them.
                using var d = Shapes.Poly(-0.06f, 0.32f, 0.06f, 0.32f, 0.14f, 0.1f, -0.14f, 0.1f);
                g.Body(d, dress, 0.25f, 0.2f, 0.01f);
                using var head = Shapes.Circle(0, 0.37f, 0.045f);
                g.Fill(head, T("#E9E2D6"));
                break;
            }
            case Trade.Toys:
                if (k == 0)
                {
                    using var ball = Shapes.Circle(0, 0.12f, 0.12f);
                    g.Sphere(ball, T("#E63946"), 0.01f);
                    g.Line2(-0.12f, 0.12f, 0.12f, 0.12f, T("#FFFFFF"), 0.03f);
                }
                else if (k == 1)
                {
                    using var bear = Shapes.Ellipse(0, 0.1f, 0.09f, 0.1f);
                    g.Body(bear, T("#B07A4A"), 0.25f, 0.2f, 0.01f);
                    using var head = Shapes.Circle(0, 0.24f, 0.07f);
                    g.Body(head, T("#B07A4A"), 0.25f, 0.2f, 0.01f);
                    foreach (float x in new[] { -0.055f, 0.055f })
                    {
                        using var ear = Shapes.Circle(x, 0.3f, 0.03f);
                        g.Fill(ear, T("#8A5A32"));
                    }
                }
                else
                {
                    using var rocket = Shapes.Poly(-0.05f, 0.03f, 0.05f, 0.03f, 0.05f, 0.22f, 0, 0.32f, -0.05f, 0.22f);
                    g.Body(rocket, T("#F4F1EA"), 0.2f, 0.2f, 0.01f);
                    using var fin = Shapes.Poly(-0.05f, 0.03f, -0.1f, 0, -0.05f, 0.12f);
                    g.Fill(fin, T("#2A9D8F"));
                    using var fin2 = Shapes.Poly(0.05f, 0.03f, 0.1f, 0, 0.05f, 0.12f);
                    g.Fill(fin2, T("#2A9D8F"));
                }
                break;
            case Trade.Grocer:
            {
                using var crate = Shapes.Rect(-0.16f, 0, 0.32f, 0.1f);
                g.Body(crate, T("#B98A5A"), 0.2f, 0.2f, 0.01f);
                var fruit = k switch { 0 => T("#D83A2E"), 1 => T("#F2B53A"), _ => T("#6DAA3A") };
                for (int i = 0; i < 3; i++)
                {
                    // The fruit reaches down to 0.085, just below the crate's rim at 0.1, so it
                    // seems to rest in the crate instead of floating above it.
                    using var f = Shapes.Circle(-0.1f + i * 0.1f, 0.14f, 0.055f);
                    g.Sphere(f, fruit, 0.008f);
                }
                break;
            }
            case Trade.Pharmacy:
            {
                var bottle = k switch { 0 => T("#4FA3D6"), 1 => T("#F4F1EA"), _ => T("#7BC47F") };
                using var b = Shapes.RRect(-0.06f, 0, 0.12f, 0.2f, 0.03f);
                g.Body(b, bottle, 0.3f, 0.2f, 0.01f);
                using var cap = Shapes.Rect(-0.035f, 0.2f, 0.07f, 0.05f);
                g.Fill(cap, T("#E63946"));
                break;
            }
            case Trade.Shoes:
            {
                using var shoe = new SKPathBuilder();
                shoe.MoveTo(-0.14f, 0);
                shoe.LineTo(0.15f, 0);
                shoe.QuadTo(0.16f, 0.08f, 0.02f, 0.09f);
                shoe.LineTo(-0.05f, 0.18f);
                shoe.LineTo(-0.14f, 0.18f);
                shoe.Close();
                g.Body(shoe, k switch { 0 => T("#7A4A2E"), 1 => T("#D64545"), _ => T("#2F3B5C") }, 0.25f, 0.2f, 0.01f);
                break;
            }
            default:
            {
                // Music: a guitar and records.
                if (k == 1)
                {
                    using var body = Shapes.Ellipse(0, 0.1f, 0.09f, 0.1f);
                    g.Body(body, T("#C9803A"), 0.25f, 0.2f, 0.01f);
                    g.Line2(0, 0.15f, 0, 0.4f, T("#5A3A24"), 0.03f);
                }
                else
                {
                    using var disc = Shapes.Circle(0, 0.13f, 0.13f);
                    g.Body(disc, T("#26242A"), 0.15f, 0.1f, 0.01f);
                    using var label = Shapes.Circle(0, 0.13f, 0.045f);
                    g.Fill(label, k == 0 ? T("#E63946") : T("#F2B134"));
                }
                break;
            }
        }
    }

    /// <summary>A shop's glazed door standing on y = 0, in its frame (main colour); open shows the lit shop inside.</summary>
    public static void ShopDoor(Gfx g, SKColor main, float w, float h, bool open, bool hingeLeft, TownLight light)
    {
        // The step is painted first and is 0.06 wider than the frame on both sides. The frame then
        // covers its upper part.
        using var step = Shapes.Rect(-w / 2 - 0.06f, -0.02f, w + 0.12f, 0.06f);
        g.Body(step, light.Tint(Col.Hex("#A9A397")), 0.2f, 0.2f, 0.012f);
        using var frame = Shapes.Rect(-w / 2, 0.03f, w, h);
        g.Body(frame, main, 0.2f, 0.2f);
        using var opening = Shapes.Rect(-w / 2 + 0.07f, 0.04f, w - 0.14f, h - 0.1f);
        if (open)
        {
            var inside = light.LampsLit ? Col.Mix(light.Glow, Col.Hex("#C07A40"), 0.5f) : light.Tint(Col.Hex("#5C4A3E"));
            g.Vertical(opening, h, 0, Col.Dark(inside, 0.2f), inside);
            // The door leaf folded back against the hinge side.
            float lw = 0.16f;
            // The leaf is placed inside the opening against the hinge side. For w = 1 it covers
            // -0.43 to -0.27 with the hinge on the left and 0.27 to 0.43 with it on the right.
            float lx = hingeLeft ? -w / 2 + 0.07f : w / 2 - 0.07f - lw;
            using var leaf = Shapes.Rect(lx, 0.04f, lw, h - 0.1f);
            g.Body(leaf, Col.Dark(main, 0.15f), 0.15f, 0.2f, 0.014f);
            using var floor = Shapes.Rect(-w / 2 + 0.07f, 0.04f, w - 0.14f, 0.12f);
            g.Fill(floor, Col.A(Col.Light(inside, 0.3f), 0.6f));
            // An open door ends here: the glass, kick plate and handle below belong to the closed
            // leaf and would otherwise cover the lit interior.
            return;
        }
        var glass = light.LampsLit ? light.Glow : light.Tint(Col.Hex("#9EC3DD"));
        g.Vertical(opening, h, 0, Col.Light(glass, 0.3f), Col.Dark(glass, 0.25f));
        // The reflection starts at the frame's outer edge, 0.07 beyond the opening, and relies on
        // the clip to keep it off the frame.
        g.Clipped(opening, () =>
        {
            using var streak = Shapes.Poly(-w / 2, h * 0.2f, -w / 2 + 0.22f, h, -w / 2 + 0.36f, h, -w / 2, h * 0.05f);
            g.Fill(streak, Col.A(SKColors.White, 0.3f));
        });
        g.Stroke(opening, Col.Ink(main), 0.014f);
        using var kick = Shapes.Rect(-w / 2 + 0.07f, 0.04f, w - 0.14f, 0.2f);
        g.Body(kick, main, 0.2f, 0.2f, 0.012f);
        // The handle goes on the side away from the hinge, so this test has to stay the opposite
        // of the one that places the open leaf.
        float hx = hingeLeft ? w / 2 - 0.16f : -w / 2 + 0.16f;
        using var handle = Shapes.RRect(hx - 0.025f, h * 0.38f, 0.05f, 0.28f, 0.02f);
        g.Body(handle, light.Tint(Col.Hex("#D9B04C")), 0.3f, 0.2f, 0.01f);
    }

    /// <summary>A shop awning centred on x = 0, hanging down from y = 0; <paramref name="stripes"/> 0 or 1 picks which of its stripes are white, -1 leaves it plain.</summary>
    public static void Awning(Gfx g, SKColor main, float w, float h, int stripes, TownLight light)
    {
        var white = light.Tint(Col.Hex("#F6F2E8"));
        float drop = h;
        using var body = new SKPathBuilder();
        // The outline starts at the top left, and the lower edge is 0.1 wider at both ends
        // combined than the roll at w, while the top is 0.1 narrower, which gives the awning its
        // outward slope.
        body.MoveTo(-w / 2 + 0.05f, 0);
        body.LineTo(w / 2 - 0.05f, 0);
        body.LineTo(w / 2 + 0.05f, -drop);
        // Scalloped valance.
        int scallops = Math.Max(4, (int)(w / 0.24f));
        // The scallops divide the lower edge exactly, so the last one ends at the lower left
        // corner. At w = 2 there are 8 of them, each 2.1 / 8 = 0.2625 wide.
        float sw = (w + 0.1f) / scallops;
        for (int i = 0; i < scallops; i++)
        {
            // Runs from right to left because the path has just reached the lower right corner;
            // the other direction would make the outline cross itself. The control point is 0.14
            // down, but a quadratic curve reaches only half of that, so a scallop hangs 0.07.
            float x1 = w / 2 + 0.05f - i * sw, x0 = x1 - sw;
            body.QuadTo((x0 + x1) / 2, -drop - 0.14f, x0, -drop);
        }
        body.Close();
        using var shape = body.Snapshot();
        g.Shadow(shape, 0.02f, -0.1f, 0.06f, 0.35f);
        g.Fill(shape, main);
        g.Clipped(shape, () =>
        {
            if (stripes >= 0)
            {
                // Stripes use the scallop width and so line up with the valance. With 8 scallops,
                // a start of 0 whitens 0, 2, 4 and 6 and a start of 1 whitens 1, 3, 5 and 7, which
                // swaps the colours.
                for (int i = stripes; i < scallops; i += 2)
                {
                    float x = -w / 2 - 0.05f + i * sw;
                    // The top is drawn in by 0.96 to follow the slope. The stripe runs 0.2 below
                    // the edge, past the deepest scallop, and the clip trims it to the curve.
                    using var stripe = Shapes.Poly(x * 0.96f, 0, (x + sw) * 0.96f, 0, x + sw, -drop - 0.2f, x, -drop - 0.2f);
                    g.Fill(stripe, white);
                }
            }
            // Lit from above, in shadow under the roll.
            using var shade = Shapes.Rect(-w, -drop - 0.3f, w * 2, drop + 0.3f);
            // The light fades out 40 percent of the way down and the shade grows from there. It is
            // painted over the stripes so that both colours are shaded alike, with a rectangle
            // larger than the awning that the clip cuts to shape.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, -drop - 0.15f),
                [Col.A(SKColors.White, 0.25f), Col.A(SKColors.White, 0), Col.A(SKColors.Black, 0.2f)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
            g.Fill(shade, shader);
        });
        // The outline waits until the clip has ended, since inside it the outer half of the stroke
        // would be lost. The roll follows and hides the top edge.
        g.Stroke(shape, Col.Ink(main), 0.022f);
        using var roll = Shapes.RRect(-w / 2, -0.06f, w, 0.1f, 0.05f);
        g.Body(roll, Col.Dark(main, 0.15f), 0.3f, 0.2f, 0.014f);
    }

    public enum Icon { Cup, Croissant, Flower, Book, Dress, Star, Apple, Cross, Boot, Note }

    /// <summary>
    /// Map trades through this method and never by casting the number: the enums differ in their
    /// first two entries, so a cast would give the bakery a cup and the cafe a croissant.
    /// </summary>
    public static Icon IconOf(Trade t) => t switch
    {
        Trade.Bakery => Icon.Croissant,
        Trade.Cafe => Icon.Cup,
        Trade.Florist => Icon.Flower,
        Trade.Books => Icon.Book,
        Trade.Fashion => Icon.Dress,
        Trade.Toys => Icon.Star,
        Trade.Grocer => Icon.Apple,
        Trade.Pharmacy => Icon.Cross,
        Trade.Shoes => Icon.Boot,
        _ => Icon.Note,
    };

    /// <summary>A trade's emblem about 0.4 units across, centred on the origin.</summary>
    public static void Emblem(Gfx g, Icon icon, SKColor c)
    {
        // Emblems use the one colour passed in, at most with a darker shade of it, so they can be
        // laid on any board. Callers set place and size through At.
        switch (icon)
        {
            case Icon.Cup:
            {
                using var cup = Shapes.Poly(-0.15f, 0.1f, 0.12f, 0.1f, 0.09f, -0.12f, -0.12f, -0.12f);
                g.Body(cup, c, 0.2f, 0.15f, 0.012f);
                using var handle = Shapes.Circle(0.14f, 0.0f, 0.06f);
                g.Stroke(handle, c, 0.035f);
                for (int i = -1; i <= 1; i++)
                {
                    using var steam = Shapes.Smooth([new(i * 0.06f, 0.13f), new(i * 0.06f + 0.03f, 0.18f), new(i * 0.06f - 0.01f, 0.23f)], closed: false);
                    g.Stroke(steam, c, 0.022f);
                }
                break;
            }
            case Icon.Croissant:
            {
                for (int i = -2; i <= 2; i++)
                {
                    // Segments get lower and smaller away from the middle: the centre one is at
                    // height 0 with radii 0.06 and 0.09, the end ones at -0.09 with 0.044 and
                    // 0.066. That bends the row into a crescent.
                    using var seg = Shapes.Ellipse(i * 0.07f, -MathF.Abs(i) * 0.045f, 0.06f - MathF.Abs(i) * 0.008f, 0.09f - MathF.Abs(i) * 0.012f);
                    g.Body(seg, c, 0.2f, 0.15f, 0.01f);
                }
                break;
            }
            case Icon.Flower:
            {
                for (int i = 0; i < 6; i++)
                {
                    using var petal = Shapes.Petal(0, 0.02f, 0.14f, 0.08f, i * MathF.Tau / 6);
                    g.Body(petal, c, 0.2f, 0.15f, 0.01f);
                }
                using var eye = Shapes.Circle(0, 0.02f, 0.05f);
                g.Fill(eye, Col.Dark(c, 0.5f));
                g.Line2(0, -0.1f, 0, -0.22f, c, 0.03f);
                break;
            }
            case Icon.Book:
            {
                using var left = Shapes.Poly(0, -0.12f, -0.2f, -0.08f, -0.2f, 0.14f, 0, 0.1f);
                using var right = Shapes.Poly(0, -0.12f, 0.2f, -0.08f, 0.2f, 0.14f, 0, 0.1f);
                g.Body(left, c, 0.2f, 0.15f, 0.012f);
                // The right page is slightly darker. Both pages share the edge at x = 0, and the
                // difference in tone marks the fold.
                g.Body(right, Col.Dark(c, 0.12f), 0.2f, 0.15f, 0.012f);
                break;
            }
            case Icon.Dress:
            {
                using var dress = Shapes.Poly(-0.06f, 0.14f, 0.06f, 0.14f, 0.08f, 0.04f, 0.16f, -0.16f, -0.16f, -0.16f, -0.08f, 0.04f);
                g.Body(dress, c, 0.2f, 0.15f, 0.012f);
                g.Line2(-0.04f, 0.14f, -0.03f, 0.2f, c, 0.02f);
                g.Line2(0.04f, 0.14f, 0.03f, 0.2f, c, 0.02f);
                break;
            }
            case Icon.Star:
            {
                using var star = Shapes.Star(0, 0, 0.2f, 0.09f, 5);
                g.Body(star, c, 0.2f, 0.15f, 0.012f);
                break;
            }
            case Icon.Apple:
            {
                // The circles are merged before painting so that Body treats them as one shape;
                // painted singly, the second would show its edge across the first. The cross is
                // built in the same way.
                using var apple = Shapes.Union(Shapes.Circle(-0.06f, -0.02f, 0.12f), Shapes.Circle(0.06f, -0.02f, 0.12f));
                g.Body(apple, c, 0.2f, 0.15f, 0.012f);
                using var leaf = Shapes.Leaf(0.01f, 0.1f, 0.12f, 0.04f, 0.6f);
                g.Fill(leaf, c);
                break;
            }
            case Icon.Cross:
            {
                using var cross = Shapes.Union(Shapes.Rect(-0.06f, -0.18f, 0.12f, 0.36f), Shapes.Rect(-0.18f, -0.06f, 0.36f, 0.12f));
                g.Body(cross, c, 0.2f, 0.15f, 0.012f);
                break;
            }
            case Icon.Boot:
            {
                using var boot = Shapes.Poly(-0.1f, 0.18f, 0.03f, 0.18f, 0.03f, -0.04f, 0.18f, -0.08f, 0.18f, -0.16f, -0.1f, -0.16f);
                g.Body(boot, c, 0.2f, 0.15f, 0.012f);
                break;
            }
            default:
            {
                using var head1 = Shapes.Ellipse(-0.1f, -0.12f, 0.07f, 0.05f);
                using var head2 = Shapes.Ellipse(0.1f, -0.08f, 0.07f, 0.05f);
                g.Fill(head1, c);
                g.Fill(head2, c);
                g.Line2(-0.04f, -0.11f, -0.04f, 0.16f, c, 0.03f);
                g.Line2(0.16f, -0.07f, 0.16f, 0.2f, c, 0.03f);
                // The right note head is 0.04 higher than the left, and its stem ends 0.04 higher
                // too, so the beam slants with the heads.
                g.Line2(-0.04f, 0.16f, 0.16f, 0.2f, c, 0.06f);
                break;
            }
        }
    }

    /// <summary>The fascia sign centred on the origin: a board (main colour) with the trade's emblem on one end and lettering beside it.</summary>
    public static void Signboard(Gfx g, SKColor main, float w, float h, Icon icon, SKColor ink, int letters)
    {
        using var board = Shapes.RRect(-w / 2, -h / 2, w, h, 0.06f);
        g.Shadow(board, 0.02f, -0.03f, 0.03f, 0.3f);
        g.Body(board, main, 0.25f, 0.2f, 0.02f);
        using var inset = Shapes.RRect(-w / 2 + 0.05f, -h / 2 + 0.05f, w - 0.1f, h - 0.1f, 0.04f);
        g.Stroke(inset, Col.A(ink, 0.8f), 0.018f);
        // All offsets for the disc scale with h. Its radius is 0.42 of h, which leaves a margin of
        // 0.13 h at the board's left end.
        float ex = -w / 2 + h * 0.55f;
        using var disc = Shapes.Circle(ex, 0, h * 0.42f);
        g.Body(disc, ink, 0.2f, 0.2f, 0.01f);
        // The colours swap here: the emblem takes the board's colour on an ink disc. At h = 0.5 an
        // emblem 0.4 across is scaled by 0.85 to 0.34, inside a disc of 0.42.
        g.At(ex, 0, () => Emblem(g, icon, main), h * 1.7f);
        // Lettering: rounded blocks for letters, in the ink colour.
        float x = ex + h * 0.55f, room = w / 2 - 0.14f - x;
        // This is a float division, so zero letters doesn't throw; the loop below then draws
        // nothing and the board keeps only its emblem.
        float lw = room / letters;
        for (int i = 0; i < letters; i++)
        {
            // The first block is taller, like a capital. Blocks are centred on y = 0 and don't
            // share a baseline.
            float lh = h * (i == 0 ? 0.5f : 0.38f);
            using var letter = Shapes.RRect(x + i * lw + lw * 0.12f, -lh / 2, lw * 0.76f, lh, lw * 0.2f);
            g.Fill(letter, ink);
        }
    }

    /// <summary>A sign hanging from a bracket fixed to the wall at the origin, reaching right.</summary>
    public static void HangingSign(Gfx g, SKColor main, Icon icon, SKColor ink, TownLight light)
    {
        // Only the ironwork is tinted here, as the board and emblem colours are used as passed in.
        var iron = light.Tint(Col.Hex("#2F3036"));
        using var plate = Shapes.RRect(-0.05f, -0.12f, 0.08f, 0.24f, 0.02f);
        g.Body(plate, iron, 0.2f, 0.2f, 0.01f);
        g.Line2(0, 0, 0.72f, 0, iron, 0.045f);
        using var scroll = Shapes.Smooth([new(0.02f, -0.12f), new(0.2f, -0.06f), new(0.4f, -0.02f)], closed: false);
        g.Stroke(scroll, iron, 0.025f);
        using var curl = Shapes.Circle(0.5f, 0.07f, 0.05f);
        g.Stroke(curl, iron, 0.02f);
        // The two hangers run from the arm down to the board's top edge at -0.1 and stand 0.17
        // either side of its centre at 0.47.
        foreach (float x in new[] { 0.3f, 0.64f })
            g.Line2(x, 0, x, -0.1f, iron, 0.018f);
        using var board = Shapes.RRect(0.18f, -0.6f, 0.58f, 0.5f, 0.08f);
        g.Shadow(board, 0.02f, -0.03f, 0.03f, 0.3f);
        g.Body(board, main, 0.25f, 0.2f, 0.022f);
        using var inset = Shapes.RRect(0.23f, -0.55f, 0.48f, 0.4f, 0.06f);
        g.Stroke(inset, ink, 0.02f);
        // This is the centre of the board, which spans 0.18 to 0.76 across and -0.6 to -0.1 in
        // height. If the board moves, the hangers, inset and emblem have to move with it.
        g.At(0.47f, -0.35f, () => Emblem(g, icon, ink), 1.15f);
    }
}
