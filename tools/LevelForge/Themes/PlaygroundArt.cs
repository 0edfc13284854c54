/*
 * Draws side-view playground and park pieces as fixed vector pictures in their own small
 * coordinate space, which the caller has already placed on the canvas. Each public method stands
 * alone and keeps no state between calls: it builds paths, paints them through Gfx and disposes
 * them. Painting runs from back to front, so statement order decides what hides what, and moving a
 * call can bring a hidden joint into view. Colours passed in are handed on without light.Tint,
 * which is applied here to fixed colours only. Seated people come from FolkArt, with whatever they
 * carry taken away.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The park's places to play: swings, a slide, a seesaw, a spring rider, a sandpit, picnics, kites, a balloon and an ice-cream cart. Drawn on y = 0 (kites and balloons about their middle), y up.</summary>
public static class PlaygroundArt
{
    /// <summary>
    /// Shared by the metal parts of the swings, slide, seesaw and spring rider, so changing this
    /// grey changes them together.
    /// </summary>
    private static SKColor Steel(TownLight light) => light.Tint(Col.Hex("#8C949E"));

    /// <summary>A swing frame with two seats, about 2 units wide; <paramref name="rider"/> sits a child on the right-hand swing.</summary>
    public static void Swings(Gfx g, SKColor main, SKColor seat, FolkArt.Look? rider, SKColor riderTop, TownLight light)
    {
        // The shadow is painted before anything else because later shapes must lie on top of it.
        g.GroundShadow(0, 0.02f, 1.1f, 0.08f, 0.28f);
        foreach (float x in new[] { -0.95f, 0.95f })
        {
            g.Line2(x - 0.3f, 0, x, 1.75f, main, 0.07f);
            g.Line2(x + 0.3f, 0, x, 1.75f, main, 0.07f);
        }
        // The beam spans y 1.7 to 1.8 and is painted after the legs, whose tops meet at 1.75, so
        // it covers the joints.
        using var beam = Shapes.RRect(-1.05f, 1.7f, 2.1f, 0.1f, 0.04f);
        g.Body(beam, main, 0.3f, 0.25f, 0.016f);
        var chain = Steel(light);
        foreach (float x in new[] { -0.45f, 0.45f })
        {
            // Both chains start at the beam's underside, 1.7, and stop at 0.46. That is inside the
            // board, which spans 0.4 to 0.48 and is painted next, so their ends do not show.
            g.Line2(x - 0.14f, 1.7f, x - 0.14f, 0.46f, chain, 0.018f);
            g.Line2(x + 0.14f, 1.7f, x + 0.14f, 0.46f, chain, 0.018f);
            using var board = Shapes.RRect(x - 0.2f, 0.4f, 0.4f, 0.08f, 0.03f);
            g.Body(board, seat, 0.3f, 0.2f, 0.014f);
        }
        // A null rider fails the pattern and leaves both swings empty. The with expression changes
        // a copy, so the caller's look keeps its own Carry value.
        if (rider is { } look)
            g.At(0.4f, -0.02f, () => FolkArt.SittingPerson(g, riderTop, look with { Carry = FolkArt.Carry.None }, 0.46f), 0.72f);
    }

    /// <summary>A slide: its ladder on the left, the chute (main colour) running down to the right.</summary>
    public static void Slide(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0.2f, 0.02f, 1.0f, 0.08f, 0.28f);
        var steel = Steel(light);
        g.Line2(-0.7f, 0, -0.6f, 1.45f, steel, 0.045f);
        g.Line2(-0.4f, 0, -0.36f, 1.45f, steel, 0.045f);
        // Gives six rungs, at 0.2, 0.42, 0.64, 0.86, 1.08 and 1.3; the next would be 1.52, above
        // the limit of 1.4 and so above the platform's underside.
        for (float y = 0.2f; y < 1.4f; y += 0.22f) g.Line2(-0.68f, y, -0.38f, y, steel, 0.035f);
        using var platform = Shapes.Rect(-0.64f, 1.4f, 0.4f, 0.08f);
        g.Body(platform, Col.Dark(main, 0.2f), 0.2f, 0.2f, 0.014f);
        g.Line2(-0.62f, 1.46f, -0.62f, 1.78f, steel, 0.035f);
        g.Line2(-0.28f, 1.46f, -0.28f, 1.78f, steel, 0.035f);
        g.Line2(-0.62f, 1.78f, -0.28f, 1.78f, steel, 0.035f);
        // The chute is one closed band: down the upper edge, across the short end at the bottom
        // right, then back up the underside. It is 0.16 thick at the top (1.48 to 1.32) and starts
        // at x -0.3, which is 0.06 inside the platform's right edge at -0.24, so no gap opens
        // between them.
        using var chute = new SKPathBuilder();
        chute.MoveTo(-0.3f, 1.48f);
        chute.CubicTo(0.2f, 1.3f, 0.35f, 0.3f, 0.95f, 0.2f);
        chute.LineTo(1.0f, 0.06f);
        chute.CubicTo(0.3f, 0.12f, 0.15f, 1.1f, -0.3f, 1.32f);
        chute.Close();
        g.Body(chute, main, 0.35f, 0.25f);
        // This highlight has its own three points that roughly follow the chute's upper edge. It
        // is not derived from the chute, so reshaping one means adjusting the other.
        using var lip = Shapes.Smooth([new(-0.3f, 1.5f), new(0.25f, 1.15f), new(0.96f, 0.22f)], closed: false);
        g.Stroke(lip, Col.Light(main, 0.35f), 0.035f);
        g.Line2(0.6f, 0.16f, 0.6f, 0, steel, 0.04f);
    }

    /// <summary>A seesaw, its left end down and its right end up.</summary>
    public static void Seesaw(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.95f, 0.07f, 0.28f);
        using var pivot = Shapes.Poly(-0.16f, 0, 0.16f, 0, 0.05f, 0.38f, -0.05f, 0.38f);
        g.Body(pivot, Steel(light), 0.25f, 0.25f, 0.016f);
        // The origin moves to the top of the pivot at 0.38, and the plank is centred on it, so the
        // tilt turns about the point of support. The shadow and pivot stay outside the callback
        // and are not tilted. At 0.28 radians an end 0.95 from the centre moves about 0.26 up or
        // down, which leaves the lower one roughly 0.12 above the ground.
        g.At(0, 0.38f, () =>
        {
            using var plank = Shapes.RRect(-0.95f, -0.05f, 1.9f, 0.1f, 0.04f);
            g.Body(plank, main, 0.3f, 0.25f);
            foreach (float x in new[] { -0.7f, 0.7f })
            {
                // Handle posts start at 0.05, the plank's upper face in this tilted space, so they
                // stay square to the plank.
                g.Line2(x, 0.05f, x, 0.22f, Steel(light), 0.03f);
                g.Line2(x - 0.08f, 0.22f, x + 0.08f, 0.22f, Steel(light), 0.035f);
            }
            // The seats begin at 0.04, sinking 0.01 into the plank so that no line of background
            // shows between them.
            using var seatL = Shapes.RRect(-0.95f, 0.04f, 0.3f, 0.06f, 0.02f);
            using var seatR = Shapes.RRect(0.65f, 0.04f, 0.3f, 0.06f, 0.02f);
            g.Fill(seatL, Col.Dark(main, 0.3f));
            g.Fill(seatR, Col.Dark(main, 0.3f));
        }, rotation: -0.28f);
    }

    /// <summary>A spring rider: a horse (main colour) on a coil, facing right.</summary>
    public static void SpringRider(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.45f, 0.06f, 0.28f);
        using var foot = Shapes.RRect(-0.2f, 0, 0.4f, 0.06f, 0.02f);
        g.Fill(foot, Steel(light));
        var coil = Steel(light);
        for (int i = 0; i < 5; i++)
        {
            // Five flat rings stand in for the coil. Their centres run from 0.1 to 0.38, so the
            // last reaches 0.41, just under the body's lower edge at 0.42. Changing the count or
            // the 0.07 spacing means moving the body as well.
            using var turn = Shapes.Ellipse(0, 0.1f + i * 0.07f, 0.1f, 0.03f);
            g.Stroke(turn, coil, 0.025f);
        }
        using var body = Shapes.RRect(-0.4f, 0.42f, 0.7f, 0.3f, 0.14f);
        g.Body(body, main, 0.35f, 0.25f);
        // The neck's foot at about 0.6 lies within the body, which reaches 0.72, and its top at
        // about 1.0 lies within the head, which spans 0.9 to 1.08. These overlaps join the three
        // shapes into one animal.
        using var neck = Shapes.Poly(0.14f, 0.6f, 0.32f, 0.62f, 0.42f, 1.0f, 0.26f, 1.02f);
        g.Body(neck, main, 0.35f, 0.25f, 0.02f);
        using var head = Shapes.RRect(0.24f, 0.9f, 0.36f, 0.18f, 0.08f);
        g.Body(head, main, 0.35f, 0.25f);
        using var ear = Shapes.Poly(0.28f, 1.05f, 0.34f, 1.06f, 0.3f, 1.18f);
        g.Body(ear, main, 0.3f, 0.25f, 0.012f);
        using var mane = Shapes.Poly(0.2f, 0.66f, 0.24f, 1.05f, 0.14f, 1.0f, 0.1f, 0.7f);
        g.Fill(mane, Col.Dark(main, 0.45f));
        using var eye = Shapes.Circle(0.42f, 1.0f, 0.025f);
        g.Fill(eye, new SKColor(25, 20, 20));
        using var tail = Shapes.Poly(-0.38f, 0.66f, -0.58f, 0.6f, -0.52f, 0.4f);
        g.Fill(tail, Col.Dark(main, 0.45f));
        g.Line2(0.3f, 0.85f, 0.3f, 0.98f, Col.Dark(main, 0.5f), 0.035f);
        using var saddle = Shapes.RRect(-0.18f, 0.68f, 0.3f, 0.08f, 0.03f);
        g.Fill(saddle, Col.Dark(main, 0.35f));
    }

    /// <summary>A sandpit in its wooden frame, with a bucket and spade, and a sandcastle when <paramref name="castle"/>.</summary>
    public static void Sandpit(Gfx g, SKColor bucket, bool castle, TownLight light)
    {
        var wood = light.Tint(Col.Hex("#B5824F"));
        var sand = light.Tint(Col.Hex("#EED9A4"));
        using var frame = Shapes.Poly(-1.05f, 0, 1.05f, 0, 0.9f, 0.42f, -0.9f, 0.42f);
        g.Body(frame, wood, 0.2f, 0.25f);
        using var pit = Shapes.Poly(-0.93f, 0.1f, 0.93f, 0.1f, 0.82f, 0.36f, -0.82f, 0.36f);
        g.Vertical(pit, 0.36f, 0.1f, Col.Dark(sand, 0.1f), sand);
        // The front board ends at 0.1, exactly where the sand begins, so the sand seems to lie
        // behind it.
        using var front = Shapes.Rect(-1.05f, 0, 2.1f, 0.1f);
        g.Body(front, Col.Dark(wood, 0.1f), 0.2f, 0.2f, 0.014f);
        // Bucket and spade on the left.
        using var pail = Shapes.Poly(-0.66f, 0.52f, -0.4f, 0.52f, -0.44f, 0.22f, -0.62f, 0.22f);
        g.Body(pail, bucket, 0.3f, 0.25f, 0.016f);
        using var handle = Shapes.Arc(-0.53f, 0.52f, 0.13f, 0.1f, 180, 180);
        g.Stroke(handle, Col.Dark(bucket, 0.4f), 0.016f);
        g.Line2(-0.2f, 0.22f, -0.05f, 0.6f, light.Tint(Col.Hex("#3A7BD5")), 0.025f);
        using var blade = Shapes.RRect(-0.26f, 0.16f, 0.12f, 0.12f, 0.03f);
        g.Fill(blade, light.Tint(Col.Hex("#3A7BD5")));
        // The castle stands on the right, from x 0.2 to 0.7, clear of the bucket and spade, so
        // leaving it out needs no other change.
        if (castle)
        {
            using var keep = Shapes.Rect(0.2f, 0.22f, 0.5f, 0.34f);
            g.Body(keep, Col.Dark(sand, 0.08f), 0.2f, 0.25f, 0.016f);
            foreach (float x in new[] { 0.2f, 0.38f, 0.56f })
            {
                using var merlon = Shapes.Rect(x, 0.56f, 0.1f, 0.1f);
                g.Body(merlon, Col.Dark(sand, 0.08f), 0.2f, 0.25f, 0.012f);
            }
            // Painted after the merlons, so the tower stands in front of the middle one. Its base
            // at 0.56 is the top of the keep.
            using var tower = Shapes.Rect(0.36f, 0.56f, 0.2f, 0.28f);
            g.Body(tower, Col.Dark(sand, 0.12f), 0.2f, 0.25f, 0.014f);
            g.Line2(0.46f, 0.84f, 0.46f, 1.05f, light.Tint(Col.Hex("#5A3A24")), 0.015f);
            using var pennant = Shapes.Poly(0.46f, 1.05f, 0.62f, 1.0f, 0.46f, 0.95f);
            // The pennant takes the bucket's colour, so one argument recolours both.
            g.Fill(pennant, bucket);
            using var gate = Shapes.Arc(0.45f, 0.22f, 0.07f, 0.12f, 180, 180);
            g.Fill(gate, Col.Dark(sand, 0.4f));
        }
    }

    /// <summary>A picnic blanket seen from the side, with a basket and food; checked, or striped when <paramref name="stripes"/>.</summary>
    public static void Picnic(Gfx g, SKColor main, bool stripes, TownLight light, FolkArt.Look? sitter, SKColor sitterTop)
    {
        var white = light.Tint(Col.Hex("#F6F1E4"));
        using var blanket = Shapes.Poly(-1.05f, 0, 1.05f, 0, 0.85f, 0.42f, -0.85f, 0.42f);
        g.Fill(blanket, white);
        // The pattern is clipped to the blanket because the stripes run past its sloping sides.
        g.Clipped(blanket, () =>
        {
            if (stripes)
            {
                for (float x = -1.2f; x < 1.2f; x += 0.3f)
                {
                    // The top edge is drawn in towards the centre by 0.82, close to the blanket's
                    // own narrowing of 0.85 to 1.05, so the stripes lean with its sides. For x =
                    // 0.9 the foot runs from 0.9 to 1.05 and the top from 0.738 to 0.858; the clip
                    // trims the excess.
                    using var band = Shapes.Poly(x, 0, x + 0.15f, 0, x * 0.82f + 0.12f, 0.42f, x * 0.82f, 0.42f);
                    g.Fill(band, main);
                }
            }
            else
            {
                for (int row = 0; row < 4; row++)
                {
                    float y0 = row * 0.105f, y1 = y0 + 0.105f;
                    // k0 and k1 scale the lower and upper edge of a row so that the checks narrow
                    // with the blanket. The scale falls from 1 at y = 0 to 0.81 at y = 0.42, and
                    // 1.05 × 0.81 is about 0.85, the blanket's half-width at the top. Row 1 goes
                    // from 0.9525 to 0.905. Each row's k1 equals the next row's k0, so the rows
                    // meet.
                    float k0 = 1 - y0 / 0.42f * 0.19f, k1 = 1 - y1 / 0.42f * 0.19f;
                    for (int col = -6; col < 6; col++)
                    {
                        // Addition binds tighter than &, so this tests whether row + col is odd
                        // and skips those cells, leaving the white base. It holds for negative
                        // columns too: in row 0, column -6 is painted and -5 is skipped.
                        if ((row + col & 1) != 0) continue;
                        float a = col * 0.175f, b = a + 0.175f;
                        using var check = Shapes.Poly(a * k0, y0, b * k0, y0, b * k1, y1, a * k1, y1);
                        g.Fill(check, main);
                    }
                }
            }
        });
        // Stroked after the clip has ended, so the outline keeps its full width and covers the cut
        // ends of the pattern.
        g.Stroke(blanket, Col.Ink(main), 0.018f);
        // The basket and a spread.
        var wicker = light.Tint(Col.Hex("#B5824F"));
        using var basket = Shapes.Poly(-0.72f, 0.5f, -0.3f, 0.5f, -0.34f, 0.18f, -0.68f, 0.18f);
        g.Body(basket, wicker, 0.25f, 0.25f, 0.016f);
        for (int i = 1; i < 4; i++) g.Line2(-0.71f, 0.18f + i * 0.08f, -0.31f, 0.18f + i * 0.08f, Col.Dark(wicker, 0.3f), 0.012f);
        using var handle = Shapes.Arc(-0.51f, 0.5f, 0.16f, 0.14f, 180, 180);
        g.Stroke(handle, Col.Dark(wicker, 0.3f), 0.024f);
        using var melon = new SKPathBuilder();
        melon.AddArc(new SKRect(0.05f, 0.08f, 0.45f, 0.48f), 180, 180);
        melon.Close();
        g.Body(melon, light.Tint(Col.Hex("#E8475B")), 0.25f, 0.2f, 0.014f);
        using var rind = Shapes.Rect(0.05f, 0.25f, 0.4f, 0.04f);
        g.Fill(rind, light.Tint(Col.Hex("#3E8A3A")));
        using var bottle = Shapes.RRect(0.55f, 0.2f, 0.1f, 0.32f, 0.04f);
        g.Body(bottle, light.Tint(Col.Hex("#3E8A6A")), 0.3f, 0.2f, 0.012f);
        // The sitter is painted last, in front of the food, and a null sitter leaves the picnic
        // unattended.
        if (sitter is { } look)
            g.At(0.3f, 0.12f, () => FolkArt.SittingPerson(g, sitterTop, look with { Carry = FolkArt.Carry.None }, 0.1f), 1f);
    }

    /// <summary>
    /// Diamond has no case of its own in Kite: it is drawn by the default branch, as is any
    /// undefined value. A new kind therefore looks like a diamond until it gets a case.
    /// </summary>
    public enum KiteKind { Diamond, Box, Delta }

    /// <summary>A kite about its middle, tilted right, its tail streaming down and to the left and its string running down to the right.</summary>
    public static void Kite(Gfx g, SKColor main, SKColor second, KiteKind kind)
    {
        // The tail, bows and string are painted before the canvas is turned, so they keep their
        // direction while the kite tilts, and the kite then covers whatever lies beneath it.
        using var tail = Shapes.Smooth([new(0, -0.4f), new(-0.2f, -0.68f), new(0.02f, -0.96f), new(-0.16f, -1.22f)], closed: false);
        g.Stroke(tail, Col.Hex("#5B4636"), 0.016f);
        foreach (var (x, y) in new[] { (-0.18f, -0.66f), (0.01f, -0.94f), (-0.14f, -1.18f) })
        {
            // The corners are listed crosswise on purpose: the outline crosses itself at (x, y)
            // and makes two triangles, a bow. Listed around the edge, they would make a plain
            // rectangle.
            using var bow = Shapes.Poly(x - 0.08f, y + 0.05f, x + 0.08f, y - 0.05f, x + 0.08f, y + 0.05f, x - 0.08f, y - 0.05f);
            g.Body(bow, second, 0.2f, 0.2f, 0.01f);
        }
        g.Line2(0.05f, -0.1f, 0.55f, -0.9f, Col.A(Col.Hex("#5B5560"), 0.9f), 0.01f);
        // Save and Restore must stay paired around the switch, or whatever is drawn next would be
        // tilted too. That is why the cases end with break and not return.
        g.Canvas.Save();
        g.Canvas.RotateRadians(-0.3f);
        switch (kind)
        {
            case KiteKind.Box:
            {
                using var cellTop = Shapes.Rect(-0.22f, 0.12f, 0.44f, 0.3f);
                using var cellBottom = Shapes.Rect(-0.22f, -0.42f, 0.44f, 0.3f);
                g.Body(cellTop, main, 0.3f, 0.25f);
                g.Body(cellBottom, main, 0.3f, 0.25f);
                using var sideTop = Shapes.Rect(0.02f, 0.12f, 0.2f, 0.3f);
                using var sideBottom = Shapes.Rect(0.02f, -0.42f, 0.2f, 0.3f);
                g.Fill(sideTop, second);
                g.Fill(sideBottom, second);
                // The two cells leave a gap from -0.12 to 0.12, and these spars run the full
                // height to hold them together.
                foreach (float x in new[] { -0.22f, 0.22f }) g.Line2(x, -0.42f, x, 0.42f, Col.Hex("#5B4636"), 0.02f);
                break;
            }
            case KiteKind.Delta:
            {
                using var sail = Shapes.Poly(0, 0.45f, 0.55f, -0.25f, 0, -0.12f, -0.55f, -0.25f);
                g.Body(sail, main, 0.3f, 0.25f);
                using var stripe = Shapes.Poly(0, 0.45f, 0.25f, 0.07f, 0, 0.0f, -0.25f, 0.07f);
                g.Fill(stripe, second);
                g.Line2(0, 0.45f, 0, -0.12f, Col.Ink(main), 0.014f);
                break;
            }
            default:
            {
                using var kite = Shapes.Poly(0, 0.45f, 0.3f, 0.05f, 0, -0.42f, -0.3f, 0.05f);
                g.Body(kite, main, 0.3f, 0.25f);
                // The second colour fills the upper right and lower left quarters, so opposite
                // quarters match. The spars and outline come afterwards because these fills would
                // cover their inner edges.
                using var q = Shapes.Poly(0, 0.45f, 0.3f, 0.05f, 0, 0.05f);
                g.Fill(q, second);
                using var q2 = Shapes.Poly(0, -0.42f, -0.3f, 0.05f, 0, 0.05f);
                g.Fill(q2, second);
                g.Line2(0, 0.45f, 0, -0.42f, Col.Ink(main), 0.014f);
                g.Line2(-0.3f, 0.05f, 0.3f, 0.05f, Col.Ink(main), 0.014f);
                g.Stroke(kite, Col.Ink(main));
                break;
            }
        }
        g.Canvas.Restore();
    }

    /// <summary>A hot-air balloon, its basket's bottom at the origin, gores in the main colour and <paramref name="second"/>.</summary>
    public static void HotAirBalloon(Gfx g, SKColor main, SKColor second, TownLight light)
    {
        // The balloon is placed by its basket, not its middle: it rises from 0 here to the crown
        // at 1.85.
        using var basket = Shapes.RRect(-0.15f, 0, 0.3f, 0.22f, 0.03f);
        g.Body(basket, light.Tint(Col.Hex("#A0693A")), 0.2f, 0.25f, 0.016f);
        g.Line2(-0.13f, 0.22f, -0.32f, 0.66f, light.Tint(Col.Hex("#5B4636")), 0.014f);
        g.Line2(0.13f, 0.22f, 0.32f, 0.66f, light.Tint(Col.Hex("#5B4636")), 0.014f);
        using var envelope = new SKPathBuilder();
        envelope.MoveTo(-0.17f, 0.6f);
        envelope.CubicTo(-0.8f, 1.0f, -0.66f, 1.85f, 0, 1.85f);
        envelope.CubicTo(0.66f, 1.85f, 0.8f, 1.0f, 0.17f, 0.6f);
        envelope.Close();
        // One snapshot serves the fill, the clip and the outline, so all three share exactly the
        // same edge.
        using var shape = envelope.Snapshot();
        g.Body(shape, main, 0.3f, 0.25f);
        g.Clipped(shape, () =>
        {
            // The step of 2 gives three gores, centred at the top on x = -0.34, 0 and 0.34, with
            // the main colour showing between them. The factors 0.3, 1.6 and 1.5 gather each gore
            // at the mouth and push it outwards at the widest part. They run from 0.55 to 1.9,
            // past the envelope's 0.6 to 1.85, so the clip shapes their ends.
            for (int i = -2; i <= 2; i += 2)
            {
                float x = i * 0.17f;
                using var gore = new SKPathBuilder();
                gore.MoveTo(x * 0.3f - 0.05f, 0.55f);
                gore.CubicTo(x * 1.6f - 0.13f, 1.05f, x * 1.5f - 0.1f, 1.7f, x - 0.06f, 1.9f);
                gore.LineTo(x + 0.06f, 1.9f);
                gore.CubicTo(x * 1.5f + 0.1f, 1.7f, x * 1.6f + 0.13f, 1.05f, x * 0.3f + 0.05f, 0.55f);
                gore.Close();
                g.Fill(gore, second);
            }
            g.Gloss(-0.24f, 1.45f, 0.1f, 0.22f, 0.4f);
        });
        g.Stroke(shape, Col.Ink(main), 0.022f);
    }

    /// <summary>An ice-cream cart with its handle on the left and a parasol (main colour), open or folded.</summary>
    public static void IceCreamCart(Gfx g, SKColor main, bool open, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.75f, 0.07f, 0.3f);
        var white = light.Tint(Col.Hex("#F6F1E4"));
        using var box = Shapes.RRect(-0.55f, 0.22f, 1.1f, 0.62f, 0.08f);
        g.Body(box, white, 0.2f, 0.2f);
        using var band = Shapes.Rect(-0.55f, 0.46f, 1.1f, 0.14f);
        g.Fill(band, main);
        for (int i = 0; i < 3; i++)
        {
            float x = -0.3f + i * 0.3f;
            // The cones are painted over the front of the box: their tips at 0.72 lie below its
            // top edge at 0.84, while the rims and scoops rise above it.
            using var cone = Shapes.Poly(x - 0.06f, 0.9f, x + 0.06f, 0.9f, x, 0.72f);
            g.Body(cone, light.Tint(Col.Hex("#D9A25A")), 0.2f, 0.2f, 0.01f);
            using var scoop = Shapes.Circle(x, 0.93f, 0.065f);
            g.Sphere(scoop, light.Tint(i switch { 0 => Col.Hex("#F3A6C0"), 1 => Col.Hex("#F6E7B0"), _ => Col.Hex("#8A5A3A") }), 0.01f);
        }
        g.Line2(-0.55f, 0.7f, -0.85f, 0.82f, light.Tint(Col.Hex("#5A5A60")), 0.04f);
        using var grip = Shapes.RRect(-0.95f, 0.78f, 0.14f, 0.08f, 0.03f);
        g.Fill(grip, light.Tint(Col.Hex("#2A2A30")));
        // The radius equals the centre's height, so the wheel just touches the ground; the leg at
        // x = -0.4 props up the other end.
        using var wheel = Shapes.Circle(0.3f, 0.18f, 0.18f);
        g.Body(wheel, light.Tint(Col.Hex("#2A2A30")), 0.15f, 0.1f, 0.016f);
        using var hub = Shapes.Circle(0.3f, 0.18f, 0.06f);
        g.Fill(hub, light.Tint(Col.Hex("#C9CCD2")));
        g.Line2(-0.4f, 0.22f, -0.4f, 0, light.Tint(Col.Hex("#5A5A60")), 0.04f);
        g.Line2(0.1f, 0.84f, 0.1f, 1.9f, light.Tint(Col.Hex("#D9D4C8")), 0.035f);
        if (open)
        {
            using var canopy = new SKPathBuilder();
            canopy.MoveTo(-0.72f, 1.6f);
            canopy.QuadTo(-0.3f, 1.9f, 0.1f, 1.96f);
            canopy.QuadTo(0.5f, 1.9f, 0.92f, 1.6f);
            for (int i = 0; i < 5; i++)
            {
                // The scalloped hem runs from right to left in five steps of 0.328. The first goes
                // from 0.92 to 0.592 and the last ends at -0.72, where the path began. Each curve
                // sags to 1.56 at its middle, halfway to its control point at 1.52.
                float x1 = 0.92f - i * 1.64f / 5, x0 = x1 - 1.64f / 5;
                canopy.QuadTo((x0 + x1) / 2, 1.52f, x0, 1.6f);
            }
            canopy.Close();
            using var shape = canopy.Snapshot();
            g.Body(shape, main, 0.3f, 0.25f);
            g.Clipped(shape, () =>
            {
                // White goes on panels 0, 2 and 4, so both outer panels and the middle one are
                // white. Panels use the same 1.64 / 5 width as the scallops, so a change in their
                // number must be made in both loops. They start above the peak and end below the
                // hem, leaving the clip to trim them.
                for (int i = 0; i < 5; i += 2)
                {
                    float x0 = -0.72f + i * 1.64f / 5;
                    using var panel = Shapes.Poly(0.1f, 2.0f, x0, 1.5f, x0 + 1.64f / 5, 1.5f);
                    g.Fill(panel, white);
                }
            });
            g.Stroke(shape, Col.Ink(main), 0.02f);
        }
        else
        {
            // The folded parasol is centred on the pole at x = 0.1 and reaches 1.94, covering the
            // pole's top at 1.9.
            using var folded = Shapes.Poly(0.04f, 1.94f, 0.16f, 1.94f, 0.2f, 1.3f, 0.1f, 1.2f, 0.0f, 1.3f);
            g.Body(folded, main, 0.3f, 0.25f);
        }
    }

    /// <summary>A pram with its hood up, its handle on the left.</summary>
    public static void Pram(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.5f, 0.05f, 0.3f);
        var dark = light.Tint(Col.Hex("#2A2A30"));
        foreach (float x in new[] { -0.28f, 0.3f })
        {
            using var wheel = Shapes.Circle(x, 0.15f, 0.15f);
            g.Stroke(wheel, dark, 0.04f);
            using var hub = Shapes.Circle(x, 0.15f, 0.03f);
            g.Fill(hub, dark);
        }
        using var body = new SKPathBuilder();
        body.MoveTo(-0.42f, 0.62f);
        body.LineTo(0.45f, 0.62f);
        body.QuadTo(0.45f, 0.3f, 0.1f, 0.3f);
        body.LineTo(-0.25f, 0.3f);
        body.QuadTo(-0.42f, 0.32f, -0.42f, 0.62f);
        body.Close();
        g.Body(body, main, 0.3f, 0.25f);
        using var hood = new SKPathBuilder();
        // The hood starts and ends at 0.62, the height of the body's rim, so its closing line lies
        // along the rim.
        hood.MoveTo(0.02f, 0.62f);
        hood.CubicTo(0.04f, 1.05f, 0.5f, 1.02f, 0.48f, 0.62f);
        hood.Close();
        g.Body(hood, Col.Dark(main, 0.15f), 0.3f, 0.25f);
        g.Line2(-0.4f, 0.6f, -0.62f, 0.98f, dark, 0.035f);
        g.Line2(-0.7f, 0.98f, -0.54f, 0.98f, dark, 0.05f);
    }

    /// <summary>A wooden sledge (main colour), its runners curling up at the front on the right, with a child sitting on it.</summary>
    public static void Sledge(Gfx g, SKColor main, FolkArt.Look rider, SKColor riderTop, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.6f, 0.05f, 0.3f);
        var iron = light.Tint(Col.Hex("#3A3A40"));
        using var runner = Shapes.Smooth([new(-0.55f, 0.04f), new(0.3f, 0.03f), new(0.55f, 0.1f), new(0.6f, 0.3f), new(0.48f, 0.38f)], closed: false);
        g.Stroke(runner, iron, 0.035f);
        // The struts end at 0.2, just inside the seat that begins at 0.18 and is painted over
        // them.
        foreach (float x in new[] { -0.38f, 0.0f, 0.32f }) g.Line2(x, 0.04f, x, 0.2f, iron, 0.03f);
        using var seat = Shapes.RRect(-0.55f, 0.18f, 1.0f, 0.09f, 0.03f);
        g.Body(seat, main, 0.3f, 0.25f);
        // Five plank lines, from -0.45 to 0.27, kept between 0.19 and 0.26 so they stay within the
        // seat's thickness.
        for (float x = -0.45f; x < 0.4f; x += 0.18f) g.Line2(x, 0.19f, x, 0.26f, Col.Dark(main, 0.35f), 0.014f);
        g.At(-0.12f, 0.0f, () => FolkArt.SittingPerson(g, riderTop, rider with { Carry = FolkArt.Carry.None }, 0.26f), 0.72f);
        // Drawn after the rider, so the cord from the runner's curled tip passes in front of the
        // child.
        g.Line2(0.48f, 0.38f, 0.2f, 0.5f, light.Tint(Col.Hex("#C9A45C")), 0.016f);
    }

    /// <summary>A deck chair seen from the side, leaning back to the left, its canvas (main colour) striped with white or plain.</summary>
    public static void DeckChair(Gfx g, SKColor main, bool stripes, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.5f, 0.05f, 0.3f);
        var wood = light.Tint(Col.Hex("#C9A26A"));
        g.Line2(0.35f, 0, -0.3f, 1.0f, wood, 0.05f);
        // The two poles cross near (0.07, 0.42), close to where the seat rail below begins, which
        // makes the frame look hinged there.
        g.Line2(-0.35f, 0, 0.2f, 0.55f, wood, 0.05f);
        g.Line2(0.1f, 0.42f, 0.5f, 0.45f, wood, 0.045f);
        using var sling = new SKPathBuilder();
        sling.MoveTo(-0.32f, 1.02f);
        sling.QuadTo(-0.08f, 0.5f, 0.42f, 0.42f);
        sling.LineTo(0.46f, 0.56f);
        sling.QuadTo(0.02f, 0.6f, -0.18f, 1.08f);
        sling.Close();
        using var shape = sling.Snapshot();
        g.Body(shape, main, 0.3f, 0.25f);
        if (stripes)
        {
            g.Clipped(shape, () =>
            {
                var white = light.Tint(Col.Hex("#F6F1E4"));
                // Slanted bands 0.06 wide start every 0.16. Each runs from 0.3 to 1.2, beyond the
                // canvas on both ends, so the clip gives them their visible length.
                for (float t = -0.6f; t < 0.8f; t += 0.16f)
                {
                    using var band = Shapes.Poly(t - 0.5f, 0.3f, t - 0.44f, 0.3f, t + 0.16f, 1.2f, t + 0.1f, 1.2f);
                    g.Fill(band, white);
                }
            });
            // Needed only with stripes, because the bands are painted over the inner edge of the
            // canvas.
            g.Stroke(shape, Col.Ink(main), 0.02f);
        }
        using var armrest = Shapes.RRect(0.0f, 0.5f, 0.42f, 0.05f, 0.02f);
        g.Body(armrest, Col.Dark(wood, 0.1f), 0.2f, 0.2f, 0.01f);
    }

    /// <summary>A wooden picnic table with its two benches, seen from the side, painted in the main colour.</summary>
    public static void PicnicTable(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.95f, 0.08f, 0.3f);
        // The top is built here but painted after the legs and bench, so that it covers the leg
        // ends at 0.7.
        using var top = Shapes.RRect(-0.85f, 0.66f, 1.7f, 0.1f, 0.03f);
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            g.Line2(x - 0.28f, 0, x + 0.22f, 0.7f, Col.Dark(main, 0.2f), 0.07f);
            g.Line2(x + 0.28f, 0, x - 0.22f, 0.7f, Col.Dark(main, 0.2f), 0.07f);
        }
        // The bench spans 0.36 to 0.44 and hides the point near 0.39 where each pair of legs
        // crosses.
        using var bench = Shapes.RRect(-0.95f, 0.36f, 1.9f, 0.08f, 0.03f);
        g.Body(bench, Col.Dark(main, 0.08f), 0.25f, 0.2f, 0.014f);
        g.Body(top, main, 0.3f, 0.25f);
        g.Line2(-0.85f, 0.71f, 0.85f, 0.71f, Col.A(Col.Ink(main), 0.5f), 0.012f);
        // The jug's base at 0.76 is the table's upper face; moving the table top means moving the
        // jug, plate and cake with it.
        using var jug = Shapes.RRect(0.3f, 0.76f, 0.14f, 0.22f, 0.04f);
        g.Body(jug, light.Tint(Col.Hex("#3A7BD5")), 0.3f, 0.2f, 0.012f);
        using var plate = Shapes.Ellipse(-0.3f, 0.78f, 0.18f, 0.03f);
        g.Body(plate, light.Tint(Col.Hex("#F6F1E4")), 0.2f, 0.2f, 0.01f);
        using var cake = Shapes.RRect(-0.4f, 0.79f, 0.2f, 0.12f, 0.03f);
        g.Body(cake, light.Tint(Col.Hex("#F3C6D3")), 0.25f, 0.2f, 0.01f);
    }

    /// <summary>A birdhouse on a post, a small bird perched on its right-hand side.</summary>
    public static void BirdHouse(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.16f, 0.03f, 0.3f);
        var wood = light.Tint(Col.Hex("#7A5236"));
        using var post = Shapes.Rect(-0.04f, 0, 0.08f, 1.1f);
        g.Body(post, wood, 0.2f, 0.25f, 0.014f);
        using var house = Shapes.Rect(-0.22f, 1.1f, 0.44f, 0.4f);
        g.Body(house, main, 0.3f, 0.25f);
        // The roof starts 0.02 below the top of the house and overhangs it by 0.08 on each side,
        // so no gap shows at the eaves.
        using var roof = Shapes.Poly(-0.3f, 1.48f, 0.3f, 1.48f, 0, 1.74f);
        g.Body(roof, light.Tint(Col.Hex("#B5432F")), 0.3f, 0.25f);
        using var hole = Shapes.Circle(0, 1.32f, 0.07f);
        g.Fill(hole, light.Tint(Col.Hex("#2A1E18")));
        g.Line2(0.22f, 1.18f, 0.36f, 1.18f, wood, 0.025f);
        // The bird's lowest point, 1.25 - 0.06 = 1.19, rests on the perch drawn at 1.18, so the
        // two must move together.
        using var bird = Shapes.Ellipse(0.38f, 1.25f, 0.08f, 0.06f);
        g.Body(bird, light.Tint(Col.Hex("#3A7BD5")), 0.3f, 0.2f, 0.012f);
        using var head = Shapes.Circle(0.44f, 1.31f, 0.04f);
        g.Body(head, light.Tint(Col.Hex("#3A7BD5")), 0.3f, 0.2f, 0.01f);
        using var breast = Shapes.Ellipse(0.42f, 1.23f, 0.04f, 0.035f);
        g.Fill(breast, light.Tint(Col.Hex("#E8742A")));
        using var beak = Shapes.Poly(0.47f, 1.32f, 0.52f, 1.31f, 0.47f, 1.3f);
        g.Fill(beak, Col.Hex("#2A2A30"));
    }
}
