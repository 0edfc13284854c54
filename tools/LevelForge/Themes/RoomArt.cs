/*
 * Paints the furnishings of a room, from pictures and curtains to furniture, crockery and toys, as
 * layered vector shapes through the Gfx helper. A caller places the canvas and then calls one
 * method with colours, sizes and sometimes a variant number. The methods keep no changing state,
 * and the two that turn the canvas directly, Curtain and Books, save and restore it. Later shapes
 * cover earlier ones, so statements must stay in order of depth. Variation comes from the caller's
 * generator where one is passed, while the map and the globe use fixed seeds and look the same
 * each time.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Drawing routines for the room interior; each draws around its local origin (usually the bottom centre), y up.</summary>
public static class RoomArt
{
    // ---- wall-hung things --------------------------------------------------------------------

    /// <summary>What each content of <see cref="Picture"/> is called.</summary>
    public static readonly string[] PictureKinds = ["landscape", "seascape", "portrait", "print", "stilllife", "mountains", "catportrait", "map"];

    /// <summary>A framed picture centred on the origin. Content 0 landscape, 1 boat, 2 portrait, 3 abstract, 4 flowers, 5 mountains, 6 a cat, 7 a map.</summary>
    public static void Picture(Gfx g, SKColor frame, float w, float h, int content, Rng rng)
    {
        using var outer = Shapes.Rect(-w / 2, -h / 2, w, h);
        g.Shadow(outer, 0.06f, -0.07f, 0.06f, 0.35f);
        g.Body(outer, frame, 0.3f, 0.25f);
        // The frame is 12% of the shorter side. For a picture of 1 by 0.6 that is 0.072, which
        // leaves an inner area of 0.856 by 0.456. The contents are placed as fractions of iw and
        // ih from the lower left corner (x0, y0), so they stretch with the picture.
        float m = Math.Min(w, h) * 0.12f;
        using var inner = Shapes.Rect(-w / 2 + m, -h / 2 + m, w - 2 * m, h - 2 * m);
        float iw = w - 2 * m, ih = h - 2 * m, x0 = -iw / 2, y0 = -ih / 2;
        // The clip lets the contents hang over the edge of the picture, as hills and shoulders do
        // below.
        g.Clipped(inner, () =>
        {
            // The remainder wraps large numbers, so 9 paints the same as 1. The length of the name
            // list sets the wrap, so a new name needs a matching case here. C# keeps the sign of a
            // remainder: -1 stays -1 and paints no content, just the frame and the glass.
            switch (content % PictureKinds.Length)
            {
                case 0:
                {
                    g.Vertical(inner, ih / 2, -ih / 2, Col.Hex("#8EC9EC"), Col.Hex("#F5E6C8"));
                    using var sun = Shapes.Circle(x0 + iw * 0.72f, y0 + ih * 0.72f, ih * 0.1f);
                    g.Fill(sun, Col.Hex("#FFD45A"));
                    // The hill is a whole ellipse centred on the lower edge, of which the clip
                    // leaves the upper half.
                    using var hill1 = Shapes.Ellipse(x0 + iw * 0.25f, y0, iw * 0.6f, ih * 0.45f);
                    g.Fill(hill1, Col.Hex("#7FB069"));
                    using var hill2 = Shapes.Ellipse(x0 + iw * 0.85f, y0 - ih * 0.05f, iw * 0.55f, ih * 0.35f);
                    g.Fill(hill2, Col.Hex("#5C9A4E"));
                    using var tree = Shapes.Circle(x0 + iw * 0.3f, y0 + ih * 0.5f, ih * 0.1f);
                    g.Fill(tree, Col.Hex("#3E7A3A"));
                    g.Line2(x0 + iw * 0.3f, y0 + ih * 0.3f, x0 + iw * 0.3f, y0 + ih * 0.42f, Col.Hex("#6B4A2F"), ih * 0.03f);
                    break;
                }
                case 1:
                {
                    g.Vertical(inner, ih / 2, -ih / 2, Col.Hex("#F6C28B"), Col.Hex("#E98A6A"));
                    using var sea = Shapes.Rect(x0, y0, iw, ih * 0.4f);
                    g.Vertical(sea, y0 + ih * 0.4f, y0, Col.Hex("#3F7CAC"), Col.Hex("#1F4E79"));
                    // The hull spans 0.32 to 0.42 of the height and the sea ends at 0.4, so the
                    // boat sits in the water instead of on its edge.
                    using var hull = Shapes.Poly(x0 + iw * 0.2f, y0 + ih * 0.42f, x0 + iw * 0.6f, y0 + ih * 0.42f, x0 + iw * 0.53f, y0 + ih * 0.32f, x0 + iw * 0.27f, y0 + ih * 0.32f);
                    g.Fill(hull, Col.Hex("#6B3E26"));
                    using var sail = Shapes.Poly(x0 + iw * 0.4f, y0 + ih * 0.45f, x0 + iw * 0.4f, y0 + ih * 0.85f, x0 + iw * 0.62f, y0 + ih * 0.45f);
                    g.Fill(sail, Col.Hex("#FFF8EE"));
                    break;
                }
                case 2:
                {
                    g.Fill(inner, Col.Hex("#5E6F8C"));
                    // From here the order is shoulders, face, hair, curl, each overlapping the one
                    // before it.
                    using var shoulders = Shapes.Ellipse(0, y0, iw * 0.42f, ih * 0.3f);
                    g.Fill(shoulders, Col.Hex("#A63D40"));
                    using var face = Shapes.Ellipse(0, y0 + ih * 0.52f, iw * 0.2f, ih * 0.22f);
                    g.Fill(face, Col.Hex("#F0C8A0"));
                    using var hair = Shapes.Ellipse(-iw * 0.03f, y0 + ih * 0.68f, iw * 0.24f, ih * 0.13f);
                    g.Fill(hair, Col.Hex("#4A2F22"));
                    using var curl = Shapes.Ellipse(iw * 0.18f, y0 + ih * 0.55f, iw * 0.07f, ih * 0.15f);
                    g.Fill(curl, Col.Hex("#4A2F22"));
                    break;
                }
                case 3:
                {
                    g.Fill(inner, Col.Hex("#F3EDE2"));
                    // This is the one kind that draws from the caller's generator, four values for
                    // a circle: x, y, radius and colour. The other kinds leave it untouched, so
                    // changing a picture's content can alter whatever the caller draws from it
                    // next.
                    for (int i = 0; i < 5; i++)
                    {
                        using var c = Shapes.Circle(x0 + rng.Range(0.1f, 0.9f) * iw, y0 + rng.Range(0.1f, 0.9f) * ih, Math.Min(iw, ih) * rng.Range(0.1f, 0.28f));
                        g.Fill(c, Col.A(rng.Pick(new[] { Col.Hex("#E63946"), Col.Hex("#457B9D"), Col.Hex("#F4A261"), Col.Hex("#2A9D8F") }), 0.85f));
                    }
                    break;
                }
                case 5:
                {
                    g.Vertical(inner, ih / 2, -ih / 2, Col.Hex("#5D8FC9"), Col.Hex("#D8E9F5"));
                    // The range starts and ends 10% outside the picture, so its slopes are cut by
                    // the frame rather than ending in view.
                    using var far = Shapes.Poly(x0 - iw * 0.1f, y0, x0 + iw * 0.3f, y0 + ih * 0.75f, x0 + iw * 0.55f, y0 + ih * 0.4f, x0 + iw * 0.75f, y0 + ih * 0.65f, x0 + iw * 1.1f, y0);
                    g.Fill(far, Col.Hex("#6F7FA0"));
                    // The tip of the snow is the same point as the first peak, at 0.3 and 0.75.
                    // Move one and the other has to follow.
                    using var snow = Shapes.Poly(x0 + iw * 0.2f, y0 + ih * 0.58f, x0 + iw * 0.3f, y0 + ih * 0.75f, x0 + iw * 0.4f, y0 + ih * 0.58f);
                    g.Fill(snow, Col.Hex("#F7F9FC"));
                    // Painted after the mountains to hide their feet.
                    using var lake = Shapes.Rect(x0, y0, iw, ih * 0.18f);
                    g.Fill(lake, Col.Hex("#3F7CAC"));
                    break;
                }
                case 6:
                {
                    g.Fill(inner, Col.Hex("#E9C46A"));
                    using var body = Shapes.Ellipse(0, y0 + ih * 0.2f, iw * 0.3f, ih * 0.3f);
                    g.Fill(body, Col.Hex("#5A5560"));
                    using var head = Shapes.Circle(0, y0 + ih * 0.58f, Math.Min(iw, ih) * 0.2f);
                    g.Fill(head, Col.Hex("#5A5560"));
                    // The same value as the head's radius above. Ears and eyes are measured in it,
                    // so they keep their proportions in a picture of another shape.
                    float er = Math.Min(iw, ih) * 0.2f;
                    // Both ears are one polygon, joined by a flat stretch that lies inside the
                    // head and doesn't show.
                    using var ears = Shapes.Poly(-er, y0 + ih * 0.62f, -er * 0.7f, y0 + ih * 0.62f + er * 1.1f, -er * 0.1f, y0 + ih * 0.7f, er * 0.1f, y0 + ih * 0.7f, er * 0.7f, y0 + ih * 0.62f + er * 1.1f, er, y0 + ih * 0.62f);
                    g.Fill(ears, Col.Hex("#5A5560"));
                    foreach (float s in new[] { -1f, 1f })
                    {
                        using var eye = Shapes.Circle(s * er * 0.4f, y0 + ih * 0.6f, er * 0.16f);
                        g.Fill(eye, Col.Hex("#9BD14A"));
                    }
                    break;
                }
                case 7:
                {
                    g.Fill(inner, Col.Hex("#F1E3C0"));
                    // Fixed seeds give each map the same coastlines and take nothing from the
                    // caller's generator.
                    using var land1 = Shapes.Blob(x0 + iw * 0.28f, y0 + ih * 0.55f, iw * 0.16f, ih * 0.28f, 7, 0.35f, new Rng(11));
                    g.Fill(land1, Col.Hex("#9CBF76"));
                    using var land2 = Shapes.Blob(x0 + iw * 0.68f, y0 + ih * 0.6f, iw * 0.2f, ih * 0.22f, 7, 0.35f, new Rng(17));
                    g.Fill(land2, Col.Hex("#C9A06A"));
                    using var land3 = Shapes.Blob(x0 + iw * 0.74f, y0 + ih * 0.25f, iw * 0.1f, ih * 0.12f, 6, 0.3f, new Rng(23));
                    g.Fill(land3, Col.Hex("#9CBF76"));
                    for (int i = 1; i < 4; i++) g.Line2(x0, y0 + ih * i / 4f, x0 + iw, y0 + ih * i / 4f, Col.A(Col.Hex("#8A6A3A"), 0.35f), 0.01f);
                    break;
                }
                case 4:
                {
                    g.Fill(inner, Col.Hex("#2F3E46"));
                    using var vase = Shapes.Poly(-iw * 0.15f, y0 + ih * 0.05f, iw * 0.15f, y0 + ih * 0.05f, iw * 0.1f, y0 + ih * 0.35f, -iw * 0.1f, y0 + ih * 0.35f);
                    g.Fill(vase, Col.Hex("#C9A66B"));
                    for (int i = 0; i < 3; i++)
                    {
                        // The middle flower stands higher than the outer two: i = 1 gives 0.62 +
                        // 0.12 = 0.74 of the height, while i = 0 and i = 2 give 0.62.
                        float fx = (i - 1) * iw * 0.18f, fy = y0 + ih * (0.62f + (i % 2) * 0.12f);
                        g.Line2(0, y0 + ih * 0.35f, fx, fy, Col.Hex("#5C9A4E"), ih * 0.025f);
                        using var bloom = Shapes.Circle(fx, fy, ih * 0.09f);
                        g.Fill(bloom, i == 1 ? Col.Hex("#F4D35E") : Col.Hex("#EE6C4D"));
                    }
                    break;
                }
            }
            // A faint white corner after the switch, so the sheen of the glass lies over whichever
            // content was painted.
            using var glass = Shapes.Poly(x0, y0 + ih, x0 + iw * 0.35f, y0 + ih, x0, y0 + ih * 0.45f);
            g.Fill(glass, Col.A(SKColors.White, 0.12f));
        });
        // The inner edge is stroked outside the clip, so the line keeps its full width and covers
        // the cut edge of the contents.
        using var lip = new SKPath(inner);
        g.Stroke(lip, Col.Ink(frame), 0.02f);
        g.Stroke(outer, Col.Ink(frame), Gfx.Line);
    }

    /// <summary>
    /// A round wall clock centred on the origin. The hour hand follows hour alone and isn't moved
    /// by minute, so half past four is passed as 4.5 and 30.
    /// </summary>
    public static void WallClock(Gfx g, SKColor rim, float hour, float minute)
    {
        using var face = Shapes.Circle(0, 0, 0.42f);
        g.Shadow(face, 0.05f, -0.06f, 0.05f, 0.35f);
        g.Body(face, rim, 0.3f, 0.25f);
        using var dial = Shapes.Circle(0, 0, 0.34f);
        g.Radial(dial, -0.08f, 0.08f, 0.4f, [Col.Hex("#FFFDF6"), Col.Hex("#EDE4D3")]);
        g.Stroke(dial, Col.Ink(rim), 0.015f);
        for (int i = 0; i < 12; i++)
        {
            // Sine gives x and cosine gives y, so angle 0 points straight up and angles grow
            // clockwise, as on a clock. The hands below use the same rule.
            float a = i * MathF.Tau / 12;
            // Marks at 12, 3, 6 and 9 start further in and are drawn twice as thick.
            float r0 = i % 3 == 0 ? 0.25f : 0.28f;
            g.Line2(MathF.Sin(a) * r0, MathF.Cos(a) * r0, MathF.Sin(a) * 0.31f, MathF.Cos(a) * 0.31f, Col.Hex("#3A3030"), i % 3 == 0 ? 0.03f : 0.015f);
        }
        // The division is in floating point, so parts of an hour count. Hour 3 is a quarter turn
        // and points right, and 15 makes one and a quarter turns and ends in the same place.
        float ha = hour / 12 * MathF.Tau, ma = minute / 60 * MathF.Tau;
        g.Line2(0, 0, MathF.Sin(ha) * 0.17f, MathF.Cos(ha) * 0.17f, Col.Hex("#2A2222"), 0.035f);
        g.Line2(0, 0, MathF.Sin(ma) * 0.26f, MathF.Cos(ma) * 0.26f, Col.Hex("#2A2222"), 0.022f);
        using var pin = Shapes.Circle(0, 0, 0.03f);
        // The pin comes after the hands to cover the spot where they meet.
        g.Fill(pin, Col.Hex("#C0392B"));
        g.Gloss(-0.12f, 0.15f, 0.12f, 0.07f, 0.35f);
    }

    /// <summary>One curtain hanging from y = 0 down to -h, tied back towards the wall; side -1 hangs left of the window.</summary>
    /// <param name="spots">a pattern of light spots on the cloth</param>
    public static void Curtain(Gfx g, SKColor cloth, float w, float h, float side, bool spots = false)
    {
        // Drawn as the left curtain; the right one is its mirror image.
        g.Canvas.Save();
        // The mirror applies to everything down to the Restore at the end, shading and tie
        // included. Just a side above 0 flips, so 0 draws the left curtain too.
        if (side > 0) g.Canvas.Scale(-1, 1);
        using var b = new SKPathBuilder();
        b.MoveTo(-w / 2, 0);
        b.LineTo(w / 2, 0);
        // The free edge is drawn in to -0.12 * w at 62% of the drop, leaving 0.38 * w of cloth
        // there, and widens again to 0.22 * w at the hem.
        b.CubicTo(w * 0.45f, -h * 0.3f, -w * 0.05f, -h * 0.5f, -w * 0.12f, -h * 0.62f);
        b.CubicTo(-w * 0.05f, -h * 0.75f, w * 0.2f, -h * 0.9f, w * 0.22f, -h);
        b.LineTo(-w / 2, -h);
        b.Close();
        using var path = b.Detach();
        g.Shadow(path, 0.07f, -0.04f, 0.07f, 0.3f);
        g.Body(path, cloth, 0.2f, 0.25f);
        g.Clipped(path, () =>
        {
            for (int i = 1; i < 5; i++)
            {
                // Folds start evenly spaced along the top and crowd together at the tie. With w =
                // 1 they start at -0.3, -0.1, 0.1 and 0.3 and pass the tie at -0.16 to -0.04.
                // Where they leave the cloth, the clip cuts them off.
                float x = -w / 2 + i * w / 5;
                using var fold = new SKPathBuilder();
                fold.MoveTo(x, 0);
                fold.QuadTo(x * 0.5f - w * 0.1f, -h * 0.45f, -w * 0.2f + i * 0.04f, -h * 0.62f);
                fold.QuadTo(x * 0.3f, -h * 0.8f, x * 0.9f + 0.1f, -h);
                g.Stroke(fold, Col.A(Col.Dark(cloth, 0.4f), 0.35f), 0.05f);
                using var light = new SKPathBuilder();
                light.MoveTo(x + 0.07f, 0);
                light.QuadTo(x * 0.5f - w * 0.05f, -h * 0.45f, -w * 0.15f + i * 0.04f, -h * 0.62f);
                g.Stroke(light, Col.A(Col.Light(cloth, 0.45f), 0.3f), 0.03f);
            }
            // Rows are 0.3 apart and every other one is shifted by 0.14, half the spacing between
            // spots. The row number comes from rounding -y / 0.3: y = -0.2 gives 1 (shifted), -0.5
            // gives 2 (not), -0.8 gives 3 (shifted). Rounding also absorbs the small errors of
            // repeated subtraction.
            if (spots)
                for (float y = -0.2f; y > -h; y -= 0.3f)
                    for (float x = -w / 2 + 0.12f + (MathF.Round(-y / 0.3f) % 2) * 0.14f; x < w / 2; x += 0.28f)
                    {
                        using var spot = Shapes.Circle(x, y, 0.07f);
                        g.Fill(spot, Col.A(Col.Light(cloth, 0.7f), 0.9f));
                    }
        });
        // The tie sits at the height of the narrowest point. At 0.42 * w it is a little wider than
        // the 0.38 * w of gathered cloth, so it covers all of it.
        using var tie = Shapes.RRect(-w / 2 - 0.02f, -h * 0.62f - 0.05f, w * 0.42f, 0.1f, 0.05f);
        g.Body(tie, Col.Hex("#D9B45A"), outline: 0.014f);
        using var ring = Shapes.Circle(-w / 2 + 0.08f, 0.02f, 0.05f);
        g.Body(ring, Col.Hex("#B08D57"), outline: 0.012f);
        g.Canvas.Restore();
    }

    /// <summary>A straight drape hanging from y = 0 down to -h in deep folds, with a pleated heading.</summary>
    public static void Drape(Gfx g, SKColor cloth, float w, float h, bool banded)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-w / 2, 0);
        b.LineTo(w / 2, 0);
        b.LineTo(w / 2 + 0.04f, -h);
        // Four shallow scallops from right to left along the hem. The control point lies 0.06
        // below, so the cloth itself dips half of that, 0.03.
        for (int i = 0; i < 4; i++) b.QuadTo(w / 2 - (i + 0.5f) * w / 4, -h - 0.06f, w / 2 - (i + 1) * w / 4 + 0.02f, -h);
        b.Close();
        using var path = b.Detach();
        g.Shadow(path, 0.06f, -0.04f, 0.06f, 0.3f);
        g.Body(path, cloth, 0.2f, 0.25f);
        g.Clipped(path, () =>
        {
            for (int i = 0; i < 4; i++)
            {
                float x = -w / 2 + (i + 0.5f) * w / 4;
                g.Line2(x, 0, x + 0.02f, -h, Col.A(Col.Dark(cloth, 0.35f), 0.45f), 0.06f);
                g.Line2(x + 0.07f, 0, x + 0.09f, -h, Col.A(Col.Light(cloth, 0.4f), 0.35f), 0.035f);
            }
            // Bands at 75% and 85% of the drop, each 0.1 high. With h = 2 they cover -1.5 to -1.4
            // and -1.7 to -1.6. They are drawn at double width and cut to the cloth by the clip.
            if (banded)
                foreach (float y in new[] { -h * 0.75f, -h * 0.85f })
                {
                    using var band = Shapes.Rect(-w, y, w * 2, 0.1f);
                    g.Fill(band, Col.Light(cloth, 0.6f));
                }
        });
        // Painted after the folds, so their upper ends disappear under the heading.
        using var heading = Shapes.Rect(-w / 2, -0.22f, w, 0.22f);
        g.Body(heading, Col.Dark(cloth, 0.08f), 0.2f, 0.2f, 0.014f);
        for (int i = 0; i < 4; i++)
        {
            using var ring = Shapes.Circle(-w / 2 + (i + 0.5f) * w / 4, 0.02f, 0.045f);
            g.Body(ring, Col.Hex("#B08D57"), 0.3f, 0.2f, 0.01f);
        }
    }

    /// <summary>A swagged valance across the top of a window, hanging from y = 0: plain, or with a fringe of tassels.</summary>
    public static void Swag(Gfx g, SKColor cloth, float w, bool tassels)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-w / 2 - 0.15f, 0.05f);
        b.LineTo(w / 2 + 0.15f, 0.05f);
        b.LineTo(w / 2 + 0.2f, -0.75f);
        // The lower edge hangs to -0.75 at the sides and -0.55 in the middle. The control points
        // at -0.2 lift it between these, which makes two arches.
        b.QuadTo(w / 4, -0.2f, 0, -0.55f);
        b.QuadTo(-w / 4, -0.2f, -w / 2 - 0.2f, -0.75f);
        b.Close();
        using var path = b.Detach();
        g.Shadow(path, 0.05f, -0.05f, 0.06f, 0.3f);
        g.Body(path, cloth, 0.25f, 0.25f);
        g.Clipped(path, () =>
        {
            // Three creases, each lower than the one before. They run from side to side with a dip
            // in both halves.
            for (int i = 1; i < 4; i++)
            {
                using var fold = new SKPathBuilder();
                fold.MoveTo(-w / 2 - 0.2f, -0.1f * i);
                fold.QuadTo(-w / 4, -0.1f * i - 0.25f, 0, -0.12f * i);
                fold.QuadTo(w / 4, -0.1f * i - 0.25f, w / 2 + 0.2f, -0.1f * i);
                g.Stroke(fold, Col.A(Col.Dark(cloth, 0.35f), 0.45f), 0.04f);
            }
        });
        using var heading = Shapes.Rect(-w / 2 - 0.18f, -0.08f, w + 0.36f, 0.16f);
        g.Body(heading, Col.Dark(cloth, 0.1f), 0.2f, 0.2f, 0.014f);
        if (!tassels) return;
        // Nine tassels at t = 0, 0.125 and so on up to 1. The limit lies slightly above 1 so that
        // the last one is included.
        for (float t = 0; t <= 1.001f; t += 0.125f)
        {
            float x = -w / 2 - 0.2f + t * (w + 0.4f);
            // The height climbs in a straight line from -0.75 at the ends to -0.55 in the middle,
            // and the sine below bends it by up to 0.06. At t = 0.25 that is -0.65 + 0.06 = -0.59,
            // and at t = 0.75 it is -0.65 - 0.06 = -0.71.
            float y = t < 0.5f ? -0.75f + (0.75f - 0.55f) * t * 2 : -0.55f - (0.75f - 0.55f) * (t - 0.5f) * 2;
            y += 0.12f * MathF.Sin(t * MathF.PI * 2) * 0.5f;
            g.Line2(x, y, x, y - 0.14f, Col.Hex("#C9A24A"), 0.025f);
            using var ball = Shapes.Circle(x, y - 0.17f, 0.045f);
            g.Sphere(ball, Col.Hex("#D9B45A"), 0.008f);
        }
    }

    // ---- shelf things -----------------------------------------------------------------------

    /// <summary>A row of books standing on y = 0, centred; one may lean.</summary>
    public static void Books(Gfx g, IReadOnlyList<SKColor> colours, IReadOnlyList<float> heights, IReadOnlyList<float> widths, bool lean)
    {
        // The sum of the widths centres the row. The loop counts by colours, so heights and widths
        // need at least as many entries, and spare widths would push the row to the left. An empty
        // set draws nothing.
        float total = widths.Sum();
        float x = -total / 2;
        for (int i = 0; i < colours.Count; i++)
        {
            float w = widths[i], h = heights[i];
            // The last book alone can lean, since it has no neighbour on its right to cut into.
            bool leaning = lean && i == colours.Count - 1;
            g.Canvas.Save();
            if (leaning)
            {
                // Moving to the book's lower left corner, turning and moving back makes that
                // corner the pivot. With y up, -14 degrees tips the top to the right, away from
                // the row.
                g.Canvas.Translate(x, 0);
                g.Canvas.RotateDegrees(-14);
                g.Canvas.Translate(-x, 0);
            }
            using var book = Shapes.RRect(x, 0, w, h, 0.015f);
            g.Body(book, colours[i], 0.2f, 0.25f, 0.016f);
            var band = Col.Light(colours[i], 0.55f);
            g.Line2(x + 0.02f, h * 0.82f, x + w - 0.02f, h * 0.82f, band, 0.018f);
            g.Line2(x + 0.02f, h * 0.18f, x + w - 0.02f, h * 0.18f, band, 0.018f);
            using var label = Shapes.RRect(x + w * 0.25f, h * 0.4f, w * 0.5f, h * 0.2f, 0.01f);
            g.Fill(label, Col.A(band, 0.8f));
            // Undoes the lean. The books stay in plain row coordinates, with x as the left edge of
            // the next one.
            g.Canvas.Restore();
            x += w;
        }
    }

    /// <summary>
    /// A glazed vessel on y = 0: shape 0 is round, 1 is tall and 2 is a jug. Null flowers leave it
    /// empty and take nothing from rng, so giving a vase flowers changes what the generator yields
    /// afterwards.
    /// </summary>
    public static void Vase(Gfx g, SKColor glaze, int shape, SKColor? flowers, Rng rng)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        using var b = new SKPathBuilder();
        switch (shape)
        {
            case 0: // round belly
                b.MoveTo(-0.07f, 0.5f);
                b.CubicTo(-0.06f, 0.38f, -0.24f, 0.34f, -0.22f, 0.16f);
                b.CubicTo(-0.2f, 0.02f, -0.12f, 0, 0, 0);
                b.CubicTo(0.12f, 0, 0.2f, 0.02f, 0.22f, 0.16f);
                b.CubicTo(0.24f, 0.34f, 0.06f, 0.38f, 0.07f, 0.5f);
                break;
            case 1: // tall
                b.MoveTo(-0.1f, 0.62f);
                b.LineTo(-0.14f, 0.5f);
                b.CubicTo(-0.2f, 0.3f, -0.16f, 0.05f, -0.12f, 0);
                b.LineTo(0.12f, 0);
                b.CubicTo(0.16f, 0.05f, 0.2f, 0.3f, 0.14f, 0.5f);
                b.LineTo(0.1f, 0.62f);
                break;
            // Any value except 0 and 1 gets this outline, while the handle below is added for 2
            // alone.
            default: // jug with handle on the right
                b.MoveTo(-0.14f, 0.45f);
                b.LineTo(-0.17f, 0.05f);
                b.QuadTo(-0.17f, 0, -0.12f, 0);
                b.LineTo(0.12f, 0);
                b.QuadTo(0.17f, 0, 0.17f, 0.05f);
                b.LineTo(0.14f, 0.45f);
                break;
        }
        b.Close();
        using var body = b.Detach();
        // The handle is painted before the body, which then covers both of its ends.
        if (shape == 2)
        {
            using var handle = new SKPathBuilder();
            handle.MoveTo(0.15f, 0.38f);
            handle.CubicTo(0.32f, 0.38f, 0.32f, 0.12f, 0.16f, 0.12f);
            g.Stroke(handle, Col.Ink(glaze), 0.06f);
            g.Stroke(handle, glaze, 0.035f);
        }
        g.Body(body, glaze, 0.3f, 0.25f);
        g.Clipped(body, () =>
        {
            g.Line2(-0.3f, 0.2f, 0.3f, 0.2f, Col.A(Col.Light(glaze, 0.6f), 0.6f), 0.03f);
            g.Gloss(-0.08f, 0.28f, 0.04f, 0.1f, 0.45f);
        });
        if (flowers is { } f)
        {
            // The tall shape ends at 0.62, and 0.48 serves the other two, which end at 0.5 and
            // 0.45. The bunch starts 0.05 lower, so its stems seem to come out of the neck.
            float top = shape == 1 ? 0.62f : 0.48f;
            g.At(0, top - 0.05f, () => VillageArt.Flowers(g, f, rng.Int(0, 3), rng, 0.9f));
        }
    }

    /// <summary>
    /// A potted plant on y = 0. Positions and lengths scale with size, while outline widths and the
    /// rim's corners stay fixed. Each of the nine leaves draws three values from rng: angle, length
    /// and tint.
    /// </summary>
    public static void PottedPlant(Gfx g, SKColor pot, float size, Rng rng)
    {
        g.GroundShadow(0, 0.01f, 0.3f * size, 0.05f * size, 0.3f);
        var leaf = Col.Hex("#3E8A45");
        int leaves = 9;
        for (int i = 0; i < leaves; i++)
        {
            // The leaves fan out from 0.12 * pi to 0.88 * pi, about 22 to 158 degrees, with the
            // middle one (i = 4) upright at 90. The jitter is under 5 degrees either way. Dividing
            // by leaves - 1 puts the last leaf on the end of the fan and needs at least two
            // leaves.
            float a = MathF.PI * (0.12f + 0.76f * i / (leaves - 1)) + rng.Range(-0.08f, 0.08f);
            float len = size * rng.Range(0.45f, 0.7f);
            using var l = Shapes.Leaf(0, 0.36f * size, len, len * 0.2f, a);
            g.Body(l, Col.Mix(leaf, Col.Hex("#77B255"), rng.Range(0, 1)), 0.25f, 0.2f, 0.014f);
            // The midrib follows the leaf's own angle for 80% of its length, so it stops short of
            // the tip.
            g.Line2(0, 0.36f * size, MathF.Cos(a) * len * 0.8f, 0.36f * size + MathF.Sin(a) * len * 0.8f, Col.A(Col.Hex("#1F5A2A"), 0.5f), 0.01f);
        }
        // The leaves grow from 0.36 * size, below the pot's top at 0.38 * size, so painting the
        // pot after them hides where they start.
        using var body = Shapes.Poly(-0.2f * size, 0.38f * size, 0.2f * size, 0.38f * size, 0.15f * size, 0, -0.15f * size, 0);
        g.Body(body, pot, 0.25f, 0.25f);
        using var rim = Shapes.RRect(-0.23f * size, 0.32f * size, 0.46f * size, 0.08f * size, 0.02f);
        g.Body(rim, Col.Light(pot, 0.1f), outline: 0.016f);
    }

    /// <summary>
    /// A lit candle in a flat holder at y = 0. The glow is painted over the stick and under the
    /// flame, so the flame stays sharp. The flame starts at 0.48, below the wick's tip at 0.5, so
    /// the two overlap.
    /// </summary>
    public static void Candle(Gfx g, SKColor wax)
    {
        using var holder = Shapes.Ellipse(0, 0.03f, 0.17f, 0.045f);
        g.Body(holder, Col.Hex("#D9B45A"), outline: 0.014f);
        using var stick = Shapes.RRect(-0.06f, 0.04f, 0.12f, 0.42f, 0.02f);
        g.Body(stick, wax, 0.3f, 0.15f);
        g.Line2(0, 0.46f, 0, 0.5f, Col.Hex("#2A2222"), 0.012f);
        g.Glow(0, 0.56f, 0.2f, Col.Hex("#FFD27A"), 0.5f);
        using var flame = Shapes.Leaf(0, 0.48f, 0.13f, 0.035f, MathF.PI / 2);
        g.Body(flame, Col.Hex("#FFC24A"), 0.5f, 0.1f, 0.008f);
    }

    /// <summary>
    /// A globe on a small stand. The metal arc has a radius of 0.26 and the ball 0.22, so a narrow
    /// gap shows between them. The arc starts at 200 degrees and sweeps 200, passing under the ball
    /// and up its right side.
    /// </summary>
    public static void Globe(Gfx g, SKColor sea)
    {
        using var stand = Shapes.Poly(-0.14f, 0, 0.14f, 0, 0.04f, 0.1f, -0.04f, 0.1f);
        g.Body(stand, Col.Hex("#6B4A2F"));
        using var arc = Shapes.Arc(0, 0.36f, 0.26f, 0.26f, 200, 200);
        g.Stroke(arc, Col.Hex("#B08D57"), 0.03f);
        using var ball = Shapes.Circle(0, 0.36f, 0.22f);
        g.Sphere(ball, sea);
        g.Clipped(ball, () =>
        {
            // The land is cut to the ball by the clip, and fixed seeds keep its shape the same on
            // each globe.
            using var land = Shapes.Blob(-0.06f, 0.4f, 0.1f, 0.14f, 6, 0.3f, new Rng(3));
            g.Fill(land, Col.Hex("#7FB069"));
            using var land2 = Shapes.Blob(0.12f, 0.28f, 0.07f, 0.06f, 5, 0.3f, new Rng(5));
            g.Fill(land2, Col.Hex("#7FB069"));
        });
    }

    /// <summary>
    /// A lidded box on y = 0, centred. The lid overhangs by 0.02 on both sides and covers h - 0.07
    /// to h + 0.01, so h should be well above 0.07. The ribbon ends where the lid begins.
    /// </summary>
    public static void Box(Gfx g, SKColor colour, float w, float h)
    {
        using var box = Shapes.RRect(-w / 2, 0, w, h, 0.02f);
        g.Body(box, colour);
        using var lid = Shapes.RRect(-w / 2 - 0.02f, h - 0.07f, w + 0.04f, 0.08f, 0.02f);
        g.Body(lid, Col.Dark(colour, 0.1f), outline: 0.014f);
        g.Line2(0, 0, 0, h - 0.07f, Col.Hex("#E8C15A"), 0.03f);
    }

    /// <summary>
    /// A two-handled cup on a wooden foot, standing on y = 0. The bowl is painted last, so it
    /// covers the top of the stem and the ends of the handles.
    /// </summary>
    public static void Trophy(Gfx g, SKColor metal)
    {
        using var foot = Shapes.RRect(-0.14f, 0, 0.28f, 0.07f, 0.02f);
        g.Body(foot, Col.Hex("#5A3B27"));
        using var stem = Shapes.Rect(-0.03f, 0.07f, 0.06f, 0.14f);
        g.Body(stem, metal);
        using var cup = new SKPathBuilder();
        cup.MoveTo(-0.16f, 0.45f);
        cup.CubicTo(-0.16f, 0.26f, -0.08f, 0.2f, 0, 0.2f);
        cup.CubicTo(0.08f, 0.2f, 0.16f, 0.26f, 0.16f, 0.45f);
        cup.Close();
        foreach (float s in new[] { -1f, 1f })
        {
            // The left handle sweeps from 90 degrees and the right one from -90, both by 180, so
            // each bulges away from the cup.
            using var handle = Shapes.Arc(s * 0.17f, 0.36f, 0.07f, 0.06f, s < 0 ? 90 : -90, 180);
            g.Stroke(handle, metal, 0.025f);
        }
        g.Body(cup, metal, 0.45f, 0.3f);
    }

    // ---- furniture ---------------------------------------------------------------------------

    /// <summary>A wall shelf plank at y = 0 with brackets.</summary>
    public static void Shelf(Gfx g, float w, SKColor wood)
    {
        // The top of the plank lies at y = 0, so things drawn to stand on y = 0 can share the
        // shelf's origin.
        using var plank = Shapes.Rect(-w / 2, -0.1f, w, 0.1f);
        g.Shadow(plank, 0, -0.1f, 0.08f, 0.35f);
        // Brackets sit 0.3 in from the ends, which takes a shelf wider than 0.6 to keep them
        // apart. They come before the plank, which covers their upper edge.
        foreach (float x in new[] { -w / 2 + 0.3f, w / 2 - 0.3f })
        {
            using var bracket = Shapes.Poly(x - 0.03f, -0.1f, x + 0.03f, -0.1f, x + 0.03f, -0.38f);
            g.Body(bracket, Col.Hex("#4A4A50"), outline: 0.012f);
        }
        g.Body(plank, wood, 0.25f, 0.2f);
        using var top = Shapes.Rect(-w / 2, -0.01f, w, 0.03f);
        g.Fill(top, Col.A(Col.Light(wood, 0.4f), 0.6f));
    }

    /// <summary>A tall bookcase standing on y = 0 with shelves at the given heights.</summary>
    public static void Bookcase(Gfx g, float w, float h, float[] shelves, SKColor wood)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.12f, 0.35f);
        using var body = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(body, wood, 0.15f, 0.2f);
        // The recess leaves 0.1 of wood at the sides and top and 0.15 at the bottom.
        using var inside = Shapes.Rect(-w / 2 + 0.1f, 0.15f, w - 0.2f, h - 0.25f);
        g.Vertical(inside, h, 0, Col.Dark(wood, 0.45f), Col.Dark(wood, 0.3f));
        g.Clipped(inside, () =>
        {
            foreach (float y in shelves)
            {
                // Only the shadow of this rectangle is painted, to darken the back above the
                // shelf. It is much wider than the bookcase, and the clip holds it inside the
                // recess.
                using var shade = Shapes.Rect(-w, y, w * 2, 0.5f);
                g.Shadow(shade, 0, -0.05f, 0.08f, 0.25f);
            }
        });
        foreach (float y in shelves)
        {
            // The board hangs below y, so the given heights are the surfaces that things stand on.
            // It reaches 0.02 into the side walls to leave no gap.
            using var board = Shapes.Rect(-w / 2 + 0.08f, y - 0.08f, w - 0.16f, 0.08f);
            g.Body(board, Col.Light(wood, 0.08f), 0.2f, 0.2f, 0.014f);
        }
        // The crown sticks out 0.06 on both sides and ends at h + 0.04, slightly above the stated
        // height.
        using var crown = Shapes.Rect(-w / 2 - 0.06f, h - 0.08f, w + 0.12f, 0.12f);
        g.Body(crown, Col.Dark(wood, 0.05f));
    }

    /// <summary>
    /// An armchair on y = 0, built from back to front: legs, back, seat, arms. Just the width
    /// varies, and the heights are fixed, with the back up to 1.85. The arms take 0.32 each, so w
    /// has to be well above 0.64 for the seat to show.
    /// </summary>
    public static void Armchair(Gfx g, SKColor fabric, float w)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.12f, 0.35f);
        foreach (float x in new[] { -w / 2 + 0.15f, w / 2 - 0.15f })
        {
            using var leg = Shapes.Poly(x - 0.05f, 0, x + 0.05f, 0, x + 0.04f, 0.22f, -0.04f + x, 0.22f);
            g.Body(leg, Col.Hex("#4A3020"));
        }
        using var back = Shapes.RRect(-w / 2 + 0.15f, 0.5f, w - 0.3f, 1.35f, 0.3f);
        g.Body(back, Col.Dark(fabric, 0.12f), 0.2f, 0.2f);
        using var seat = Shapes.RRect(-w / 2 + 0.1f, 0.2f, w - 0.2f, 0.52f, 0.12f);
        g.Body(seat, fabric, 0.25f, 0.25f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var arm = Shapes.RRect(s < 0 ? -w / 2 : w / 2 - 0.32f, 0.2f, 0.32f, 0.85f, 0.14f);
            g.Body(arm, Col.Light(fabric, 0.05f), 0.25f, 0.2f);
        }
        g.Clipped(back, () =>
        {
            // Three buttons at -0.2 * w, 0 and 0.2 * w. At 1.35 they are above the arms, which end
            // at 1.05, so painting them last doesn't put them on top of an arm.
            for (int i = 0; i < 3; i++)
            {
                using var button = Shapes.Circle(-w * 0.2f + i * w * 0.2f, 1.35f, 0.035f);
                g.Fill(button, Col.Dark(fabric, 0.35f));
            }
        });
    }

    /// <summary>A cushion: pattern 0 stripes, 1 dots, 2 a diamond.</summary>
    public static void Cushion(Gfx g, SKColor fabric, int pattern)
    {
        using var c = new SKPathBuilder();
        c.MoveTo(-0.32f, 0);
        // Curved sides pull the edges in between the four corners, which leaves the corners
        // pointed like a stuffed cushion.
        c.QuadTo(0, 0.06f, 0.32f, 0);
        c.QuadTo(0.27f, 0.27f, 0.32f, 0.52f);
        c.QuadTo(0, 0.46f, -0.32f, 0.52f);
        c.QuadTo(-0.27f, 0.27f, -0.32f, 0);
        c.Close();
        using var path = c.Detach();
        g.Shadow(path, 0.03f, -0.04f, 0.04f, 0.3f);
        g.Body(path, fabric, 0.3f, 0.2f);
        g.Clipped(path, () =>
        {
            var accent = Col.Light(fabric, 0.65f);
            // Stripes start at -0.27 and come every 0.15, five in all, the last mostly cut by the
            // clip. The dots make four columns and three rows. Any other number gives the diamond.
            if (pattern == 0)
                for (float x = -0.27f; x < 0.35f; x += 0.15f) g.Line2(x, 0, x, 0.55f, accent, 0.07f);
            else if (pattern == 1)
                for (float x = -0.22f; x < 0.3f; x += 0.15f)
                    for (float y = 0.1f; y < 0.5f; y += 0.15f)
                    {
                        using var dot = Shapes.Circle(x, y, 0.045f);
                        g.Fill(dot, accent);
                    }
            else
            {
                using var diamond = Shapes.Poly(0, 0.46f, 0.22f, 0.26f, 0, 0.06f, -0.22f, 0.26f);
                g.Fill(diamond, accent);
            }
        });
    }

    /// <summary>
    /// A standing lamp on y = 0, about 2.4 high. The glow is painted over the pole but under the
    /// shade. The shade then covers the pole's top end, which reaches 2.13.
    /// </summary>
    public static void FloorLamp(Gfx g, SKColor shade, SKColor glow)
    {
        g.GroundShadow(0, 0.02f, 0.3f, 0.05f, 0.3f);
        using var foot = Shapes.Ellipse(0, 0.03f, 0.24f, 0.06f);
        g.Body(foot, Col.Hex("#3A3A40"));
        using var pole = Shapes.Rect(-0.025f, 0.03f, 0.05f, 2.1f);
        g.Body(pole, Col.Hex("#B08D57"), 0.3f, 0.2f, 0.012f);
        g.Glow(0, 1.95f, 0.9f, glow, 0.45f);
        using var lampShade = Shapes.Poly(-0.42f, 1.85f, 0.42f, 1.85f, 0.26f, 2.4f, -0.26f, 2.4f);
        g.Vertical(lampShade, 2.4f, 1.85f, Col.Light(shade, 0.35f), shade);
        g.Stroke(lampShade, Col.Ink(shade), Gfx.Line);
        // The ellipse is as wide as the shade's lower edge, so it reads as the lit opening seen
        // slightly from below.
        using var rim = Shapes.Ellipse(0, 1.85f, 0.42f, 0.05f);
        g.Fill(rim, Col.A(Col.Light(glow, 0.4f), 0.9f));
    }

    /// <summary>
    /// A rug drawn flat in the floor's plane (x across, y depth towards the viewer), centred on the origin:
    /// shape 0 oblong, 1 oval, 2 round; pattern 0 diamonds, 1 stripes, 2 a medallion.
    /// </summary>
    public static void FlatRug(Gfx g, float halfW, float halfD, int shape, SKColor main, SKColor second, int pattern, bool fringe)
    {
        // Builds the rug's outline, drawn in by inset on all sides, as a new path that the caller
        // disposes. Shapes 1 and 2 share the ellipse, so a rug is round when halfW equals halfD.
        // The borders go in as far as 0.42, so both halves should be larger than that.
        SKPath Outline(float inset) => shape == 0
            ? Shapes.RRect(-halfW + inset, -halfD + inset, 2 * (halfW - inset), 2 * (halfD - inset), 0.05f)
            : Shapes.Ellipse(0, 0, halfW - inset, halfD - inset);
        using var rug = Outline(0);
        // Here y points towards the viewer, so the positive offset drops the shadow on the near
        // side.
        g.Shadow(rug, 0, 0.05f, 0.05f, 0.3f);
        g.Fill(rug, main);
        g.Clipped(rug, () =>
        {
            for (int ring = 1; ring <= 3; ring++)
            {
                using var border = Outline(ring * 0.14f);
                g.Stroke(border, ring == 2 ? second : Col.Light(main, 0.35f), ring == 2 ? 0.12f : 0.05f);
            }
            var light = Col.Light(main, 0.4f);
            switch (pattern)
            {
                case 0:
                    for (int i = 0; i < 5; i++)
                    {
                        // Five diamonds from -0.6 to 0.6 of halfW. Their half-width is fixed at
                        // 0.22, so on a rug with halfW below about 1.47 they overlap and the later
                        // one covers the earlier.
                        float x = -halfW * 0.6f + i * halfW * 0.3f;
                        using var diamond = Shapes.Poly(x, -halfD * 0.45f, x + 0.22f, 0, x, halfD * 0.45f, x - 0.22f, 0);
                        g.Fill(diamond, i % 2 == 0 ? second : light);
                    }
                    break;
                case 1:
                    // The colour follows the rounded stripe number. With halfW = 1 the stripes lie
                    // at -0.7, -0.3, 0.1 and 0.5, which round to -2, -1, 0 and 1 and so alternate.
                    // Testing for 0 matters, since the remainder of a negative odd number is -1.
                    for (float x = -halfW * 0.7f; x <= halfW * 0.7f; x += 0.4f)
                        g.Line2(x, -halfD * 0.55f, x, halfD * 0.55f, MathF.Round(x / 0.4f) % 2 == 0 ? second : light, 0.12f);
                    break;
                default:
                {
                    using var medallion = Shapes.Ellipse(0, 0, halfW * 0.42f, halfD * 0.5f);
                    g.Fill(medallion, second);
                    using var inner = Shapes.Ellipse(0, 0, halfW * 0.22f, halfD * 0.26f);
                    g.Fill(inner, light);
                    break;
                }
            }
        });
        g.Stroke(rug, Col.Ink(main), 0.025f);
        if (!fringe) return;
        // Threads every 0.12 along the near and far edges. The sign of y sends them outwards on
        // both sides, 0.14 long.
        for (float x = -halfW; x <= halfW; x += 0.12f)
            foreach (float y in new[] { -halfD, halfD })
                g.Line2(x, y, x, y + Math.Sign(y) * 0.14f, Col.Light(second, 0.5f), 0.025f);
    }

    // ---- table and floor things ----------------------------------------------------------------

    /// <summary>A cup on y = 0 with its handle on the right.</summary>
    public static void Cup(Gfx g, SKColor colour, bool saucer)
    {
        if (saucer)
        {
            using var plate = Shapes.Ellipse(0, 0.02f, 0.24f, 0.05f);
            g.Body(plate, Col.Light(colour, 0.5f), outline: 0.014f);
        }
        // The right half of an ellipse, painted before the body so that the cup covers its ends.
        using var handle = Shapes.Arc(0.15f, 0.16f, 0.08f, 0.07f, -90, 180);
        g.Stroke(handle, Col.Ink(colour), 0.05f);
        g.Stroke(handle, colour, 0.03f);
        using var body = Shapes.Poly(-0.16f, 0.3f, 0.16f, 0.3f, 0.12f, 0.03f, -0.12f, 0.03f);
        g.Body(body, colour, 0.3f, 0.2f);
        // The brown ellipse is as wide as the cup's top edge, so the cup looks filled to the brim.
        using var rim = Shapes.Ellipse(0, 0.3f, 0.16f, 0.035f);
        g.Fill(rim, Col.Hex("#6B3E26"));
        g.Stroke(rim, Col.Ink(colour), 0.014f);
        g.Gloss(-0.07f, 0.18f, 0.025f, 0.07f, 0.45f);
    }

    /// <summary>Teapot on y = 0, spout to the right.</summary>
    public static void Teapot(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.04f, 0.3f);
        // Spout and handle come before the round body, which hides where they are attached.
        using var spout = new SKPathBuilder();
        spout.MoveTo(0.18f, 0.12f);
        spout.QuadTo(0.32f, 0.14f, 0.4f, 0.34f);
        spout.LineTo(0.44f, 0.34f);
        spout.QuadTo(0.36f, 0.08f, 0.18f, 0.24f);
        spout.Close();
        g.Body(spout, colour, 0.25f, 0.2f);
        using var handle = Shapes.Arc(-0.24f, 0.2f, 0.1f, 0.1f, 90, 180);
        g.Stroke(handle, Col.Ink(colour), 0.06f);
        g.Stroke(handle, colour, 0.04f);
        using var body = Shapes.Ellipse(0, 0.19f, 0.26f, 0.19f);
        g.Sphere(body, colour);
        using var lid = Shapes.Ellipse(0, 0.37f, 0.13f, 0.04f);
        g.Body(lid, Col.Dark(colour, 0.08f), outline: 0.014f);
        using var knob = Shapes.Circle(0, 0.43f, 0.035f);
        g.Sphere(knob, Col.Dark(colour, 0.1f), 0.01f);
        // This band needs no clip: at y = 0.16 the body is about 0.257 wide on each side, and the
        // line stops at 0.24.
        g.Line2(-0.24f, 0.16f, 0.24f, 0.16f, Col.A(Col.Light(colour, 0.7f), 0.7f), 0.025f);
    }

    /// <summary>
    /// A small iced cake on a plate at y = 0, painted from the bottom up: plate, sponge, red
    /// filling, icing, cherry.
    /// </summary>
    public static void Cake(Gfx g, SKColor icing)
    {
        using var plate = Shapes.Ellipse(0, 0.02f, 0.34f, 0.06f);
        g.Body(plate, Col.Hex("#F4F1EA"), outline: 0.014f);
        using var sponge = Shapes.RRect(-0.24f, 0.04f, 0.48f, 0.26f, 0.03f);
        g.Body(sponge, Col.Hex("#E8C48A"));
        g.Line2(-0.24f, 0.16f, 0.24f, 0.16f, Col.Hex("#C0392B"), 0.03f);
        using var top = new SKPathBuilder();
        top.MoveTo(-0.25f, 0.3f);
        top.LineTo(0.25f, 0.3f);
        top.LineTo(0.25f, 0.24f);
        for (int i = 0; i < 5; i++)
        {
            // Five drips of icing from right to left, each 0.1 wide. The control point at 0.14
            // pulls the edge down from 0.24 to 0.19, and its shift of 0.03 to the right makes the
            // drips lean. The last one ends at -0.25, the cake's left edge.
            float x = 0.25f - (i + 0.5f) * 0.1f;
            top.QuadTo(x + 0.03f, 0.14f, x - 0.05f, 0.24f);
        }
        top.LineTo(-0.25f, 0.3f);
        top.Close();
        g.Body(top, icing, 0.3f, 0.1f, 0.014f);
        using var cherry = Shapes.Circle(0, 0.36f, 0.055f);
        g.Sphere(cherry, Col.Hex("#D62839"), 0.01f);
    }

    /// <summary>
    /// A striped ball of radius 0.24, resting on y = 0 because its centre is at the same height.
    /// </summary>
    public static void Ball(Gfx g, SKColor colour, SKColor stripe)
    {
        g.GroundShadow(0.03f, 0.01f, 0.26f, 0.05f, 0.35f);
        using var ball = Shapes.Circle(0, 0.24f, 0.24f);
        g.Sphere(ball, colour);
        g.Clipped(ball, () =>
        {
            // A flat ellipse wider than the ball, tilted by 25 degrees about the ball's centre.
            // The clip cuts its ends, so it seems to run round the back. Transform changes the
            // path in place, so it has to come before the fill.
            using var band = Shapes.Ellipse(0, 0.24f, 0.3f, 0.07f);
            var m = SKMatrix.CreateRotationDegrees(-25, 0, 0.24f);
            band.Transform(in m);
            g.Fill(band, stripe);
            // A copy of the ball's circle moved down and to the right. It darkens all but a
            // crescent at the upper left, where the gloss goes.
            using var shade = Shapes.Circle(0.06f, 0.18f, 0.24f);
            g.Fill(shade, Col.A(SKColors.Black, 0.12f));
        });
        g.Gloss(-0.08f, 0.33f, 0.06f, 0.04f, 0.6f);
    }

    /// <summary>
    /// Three toy blocks, two below and one resting across them. The colours repeat when there are
    /// fewer than three, but there has to be at least one, as a remainder by zero throws.
    /// </summary>
    public static void Blocks(Gfx g, SKColor[] colours)
    {
        g.GroundShadow(0, 0.01f, 0.38f, 0.05f, 0.3f);
        // Centre and bottom of each block. The upper one starts at 0.32 although the blocks are
        // 0.3 high, which leaves room for the outlines.
        var spots = new[] { (-0.18f, 0f), (0.18f, 0f), (0f, 0.32f) };
        for (int i = 0; i < 3; i++)
        {
            var (x, y) = spots[i];
            using var block = Shapes.RRect(x - 0.15f, y, 0.3f, 0.3f, 0.03f);
            g.Body(block, colours[i % colours.Length], 0.25f, 0.2f);
            using var letter = Shapes.RRect(x - 0.07f, y + 0.08f, 0.14f, 0.14f, 0.02f);
            g.Stroke(letter, Col.A(SKColors.White, 0.85f), 0.025f);
        }
    }

    /// <summary>
    /// A sitting teddy bear on y = 0. Limbs come first, then the body, ears, head and face, so each
    /// part covers the join of the one behind it.
    /// </summary>
    public static void Teddy(Gfx g, SKColor fur)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.05f, 0.3f);
        var light = Col.Light(fur, 0.35f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var leg = Shapes.Ellipse(s * 0.15f, 0.08f, 0.11f, 0.09f);
            g.Body(leg, fur);
            using var pad = Shapes.Ellipse(s * 0.17f, 0.07f, 0.05f, 0.05f);
            g.Fill(pad, light);
            using var arm = Shapes.Ellipse(s * 0.2f, 0.3f, 0.07f, 0.12f);
            g.Body(arm, fur);
        }
        using var body = Shapes.Ellipse(0, 0.25f, 0.17f, 0.2f);
        g.Body(body, fur);
        using var belly = Shapes.Ellipse(0, 0.22f, 0.1f, 0.12f);
        g.Fill(belly, light);
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Circle(s * 0.11f, 0.63f, 0.06f);
            g.Body(ear, fur, outline: 0.014f);
        }
        using var head = Shapes.Circle(0, 0.52f, 0.14f);
        g.Body(head, fur);
        // Muzzle, nose and eyes are all shifted 0.01 to the right of the head's centre, which
        // turns the face slightly. Keep the shift the same when moving one of them.
        using var muzzle = Shapes.Ellipse(0.01f, 0.48f, 0.07f, 0.05f);
        g.Fill(muzzle, light);
        using var nose = Shapes.Ellipse(0.01f, 0.5f, 0.025f, 0.018f);
        g.Fill(nose, new SKColor(30, 20, 20));
        foreach (float s in new[] { -1f, 1f })
        {
            using var eye = Shapes.Circle(s * 0.05f + 0.01f, 0.56f, 0.018f);
            g.Fill(eye, new SKColor(30, 20, 20));
        }
        // The corners are listed crosswise, so the outline crosses itself at (0, 0.39) and makes
        // the two triangles of a bow tie.
        using var bow = Shapes.Poly(-0.08f, 0.42f, 0.08f, 0.36f, 0.08f, 0.42f, -0.08f, 0.36f);
        g.Body(bow, Col.Hex("#D62839"), outline: 0.01f);
    }

    /// <summary>Toy car on y = 0, facing right.</summary>
    public static void ToyCar(Gfx g, SKColor paint)
    {
        g.GroundShadow(0, 0.01f, 0.38f, 0.04f, 0.3f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.38f, 0.08f);
        body.LineTo(-0.38f, 0.22f);
        body.LineTo(-0.18f, 0.24f);
        body.LineTo(-0.1f, 0.38f);
        body.LineTo(0.14f, 0.38f);
        body.LineTo(0.24f, 0.24f);
        body.LineTo(0.38f, 0.2f);
        body.LineTo(0.38f, 0.08f);
        body.Close();
        g.Body(body, paint, 0.3f, 0.25f);
        using var glass = Shapes.Poly(-0.06f, 0.25f, -0.02f, 0.34f, 0.11f, 0.34f, 0.18f, 0.25f);
        g.Vertical(glass, 0.34f, 0.25f, Col.Hex("#D9EEF8"), Col.Hex("#6C9AC2"));
        using var lamp = Shapes.Ellipse(0.36f, 0.16f, 0.02f, 0.03f);
        g.Fill(lamp, Col.Hex("#FFE27A"));
        // The wheels go on after the body and cover its lower edge, which lies at the height of
        // their centres.
        foreach (float x in new[] { -0.22f, 0.22f })
        {
            using var wheel = Shapes.Circle(x, 0.08f, 0.09f);
            g.Body(wheel, Col.Hex("#2A2A30"));
            using var hub = Shapes.Circle(x, 0.08f, 0.035f);
            g.Fill(hub, Col.Hex("#C8C8D0"));
        }
    }

    /// <summary>
    /// A ball of yarn in a basket on y = 0. The ball reaches down to 0.17 and the basket up to 0.3,
    /// so painting the basket later makes the yarn sit inside.
    /// </summary>
    public static void YarnBasket(Gfx g, SKColor yarn)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.05f, 0.3f);
        using var ball = Shapes.Circle(0.05f, 0.34f, 0.17f);
        g.Sphere(ball, yarn);
        g.Clipped(ball, () =>
        {
            for (int i = -3; i <= 3; i++)
            {
                // Seven equal arcs, each 0.05 further right, suggest wound yarn. Their radius is
                // larger than the ball's and the clip removes what sticks out.
                using var strand = Shapes.Arc(0.05f + i * 0.05f, 0.34f, 0.2f, 0.2f, 100, 160);
                g.Stroke(strand, Col.A(Col.Dark(yarn, 0.3f), 0.5f), 0.012f);
            }
        });
        using var thread = new SKPathBuilder();
        // The loose thread starts on the ball and falls to the floor on the right. The basket,
        // painted next, hides the stretch that crosses it.
        thread.MoveTo(0.2f, 0.3f);
        thread.CubicTo(0.45f, 0.2f, 0.35f, 0.02f, 0.55f, 0.02f);
        g.Stroke(thread, yarn, 0.015f);
        using var basket = Shapes.Poly(-0.3f, 0.3f, 0.3f, 0.3f, 0.24f, 0, -0.24f, 0);
        g.Body(basket, Col.Hex("#B07A3E"));
        g.Clipped(basket, () =>
        {
            for (float y = 0.06f; y < 0.3f; y += 0.07f) g.Line2(-0.3f, y, 0.3f, y, Col.A(Col.Hex("#6E4424"), 0.6f), 0.015f);
        });
    }

    /// <summary>
    /// A ribbed radiator of width w on y = 0. The fin count is rounded down and the fins are then
    /// spread over the whole width: w = 1 gives 8 fins, 0.125 apart and 0.105 wide. Below 0.12
    /// there are none, the loop is skipped and just the pipe is drawn.
    /// </summary>
    public static void Radiator(Gfx g, float w, SKColor paint)
    {
        int fins = (int)(w / 0.12f);
        for (int i = 0; i < fins; i++)
        {
            float x = -w / 2 + i * w / fins;
            using var fin = Shapes.RRect(x + 0.01f, 0, w / fins - 0.02f, 0.7f, 0.04f);
            g.Body(fin, paint, 0.25f, 0.25f, 0.012f);
        }
        g.Line2(-w / 2, 0.08f, w / 2, 0.08f, Col.Dark(paint, 0.25f), 0.03f);
    }
    /// <summary>A small round side table with a table lamp, standing on y = 0.</summary>
    public static void SideTable(Gfx g, SKColor wood)
    {
        // This paints the table alone; TableLamp draws a lamp from its own origin. The table top
        // is centred at y = 0.82.
        g.GroundShadow(0, 0.02f, 0.45f, 0.08f, 0.3f);
        foreach (float x in new[] { -0.28f, 0.28f })
        {
            // The legs lean inwards, from 0.28 at the floor to 0.8 * 0.28 = 0.224 at the top. They
            // end at 0.8, behind the table top that is painted last.
            using var leg = Shapes.Poly(x - 0.04f, 0, x + 0.04f, 0, x * 0.8f + 0.03f, 0.8f, x * 0.8f - 0.03f, 0.8f);
            g.Body(leg, Col.Dark(wood, 0.1f));
        }
        using var shelf = Shapes.Ellipse(0, 0.3f, 0.3f, 0.05f);
        g.Body(shelf, Col.Dark(wood, 0.05f), outline: 0.014f);
        using var top = Shapes.Ellipse(0, 0.82f, 0.48f, 0.1f);
        g.Body(top, wood, 0.25f, 0.2f);
    }

    /// <summary>
    /// A lamp whose foot stands near y = 0, so the caller moves the origin to the surface it stands
    /// on. The glow comes first and lies behind the whole lamp. The base ends at 0.42, exactly
    /// where the shade begins.
    /// </summary>
    public static void TableLamp(Gfx g, SKColor shade, SKColor glow)
    {
        g.Glow(0, 0.62f, 0.7f, glow, 0.4f);
        using var foot = Shapes.Ellipse(0, 0.03f, 0.16f, 0.04f);
        g.Body(foot, Col.Hex("#B08D57"), outline: 0.012f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.05f, 0.04f);
        body.CubicTo(-0.2f, 0.12f, -0.16f, 0.36f, -0.04f, 0.42f);
        body.LineTo(0.04f, 0.42f);
        body.CubicTo(0.16f, 0.36f, 0.2f, 0.12f, 0.05f, 0.04f);
        body.Close();
        g.Body(body, Col.Hex("#E9DCC0"), 0.3f, 0.2f);
        using var lampShade = Shapes.Poly(-0.3f, 0.42f, 0.3f, 0.42f, 0.18f, 0.78f, -0.18f, 0.78f);
        g.Vertical(lampShade, 0.78f, 0.42f, Col.Light(shade, 0.4f), shade);
        g.Stroke(lampShade, Col.Ink(shade), Gfx.Line);
    }

    /// <summary>
    /// A dog asleep in its basket on y = 0, head to the left. The dark inner ellipse makes the
    /// hollow, and the dog is painted over it from body to head to ear.
    /// </summary>
    public static void DogBed(Gfx g, SKColor cushion, SKColor dog)
    {
        g.GroundShadow(0, 0.02f, 0.7f, 0.1f, 0.3f);
        using var bed = Shapes.Ellipse(0, 0.18f, 0.68f, 0.2f);
        g.Body(bed, cushion, 0.25f, 0.25f);
        using var inner = Shapes.Ellipse(0, 0.24f, 0.52f, 0.12f);
        g.Fill(inner, Col.Dark(cushion, 0.25f));
        // A curled-up dog.
        using var body = Shapes.Ellipse(0.02f, 0.34f, 0.38f, 0.16f);
        g.Body(body, dog, 0.25f, 0.2f);
        using var head = Shapes.Ellipse(-0.28f, 0.36f, 0.15f, 0.12f);
        g.Body(head, dog, 0.25f, 0.2f);
        // The leaf points down and to the left from its root at the back of the head, at -144
        // degrees, so the ear hangs over the side of the face.
        using var ear = Shapes.Leaf(-0.22f, 0.44f, 0.16f, 0.05f, -MathF.PI * 0.8f);
        g.Body(ear, Col.Dark(dog, 0.3f), outline: 0.012f);
        // A short line instead of a circle makes the eye closed.
        g.Line2(-0.36f, 0.36f, -0.3f, 0.35f, Col.Ink(dog), 0.014f);
        using var nose = Shapes.Circle(-0.42f, 0.33f, 0.025f);
        g.Fill(nose, new SKColor(25, 20, 20));
        using var tail = new SKPathBuilder();
        tail.MoveTo(0.36f, 0.36f);
        tail.QuadTo(0.45f, 0.48f, 0.2f, 0.5f);
        g.Stroke(tail, Col.Ink(dog), 0.06f);
        g.Stroke(tail, dog, 0.04f);
    }

    /// <summary>
    /// A spinning top balanced on its point at the origin. The coloured band is a straight line
    /// longer than the body is wide, and the clip trims it to the curved sides. The stem starts at
    /// 0.36, just under the body's crown at 0.37.
    /// </summary>
    public static void SpinningTop(Gfx g, SKColor colour, SKColor band)
    {
        g.GroundShadow(0.05f, 0.01f, 0.2f, 0.03f, 0.3f);
        using var body = new SKPathBuilder();
        body.MoveTo(0, 0);
        body.LineTo(-0.26f, 0.22f);
        body.QuadTo(-0.2f, 0.36f, 0, 0.37f);
        body.QuadTo(0.2f, 0.36f, 0.26f, 0.22f);
        body.Close();
        g.Body(body, colour, 0.3f, 0.2f);
        g.Clipped(body, () => g.Line2(-0.3f, 0.24f, 0.3f, 0.24f, band, 0.06f));
        using var stem = Shapes.RRect(-0.03f, 0.36f, 0.06f, 0.14f, 0.02f);
        g.Body(stem, Col.Hex("#8A5A3A"), outline: 0.012f);
    }

    /// <summary>
    /// A pair of slippers seen from above, toes down the page's y axis by their own small offsets
    /// and turned in opposite directions, so they look kicked off. Both are painted by the same
    /// code in a local frame, and their shadows move and turn with them.
    /// </summary>
    public static void Slippers(Gfx g, SKColor colour)
    {
        foreach (var (x, y, r) in new[] { (-0.14f, 0.02f, 0.12f), (0.16f, 0.0f, -0.08f) })
        {
            g.At(x, y, () =>
            {
                g.GroundShadow(0, 0.01f, 0.14f, 0.03f, 0.3f);
                using var sole = Shapes.Ellipse(0, 0.05f, 0.12f, 0.26f);
                g.Body(sole, Col.Light(colour, 0.4f), outline: 0.014f);
                using var top = Shapes.Ellipse(0, 0.14f, 0.11f, 0.14f);
                g.Body(top, colour, 0.3f, 0.2f);
                using var pom = Shapes.Circle(0, 0.22f, 0.05f);
                g.Sphere(pom, Col.Light(colour, 0.6f), 0.01f);
            }, rotation: r);
        }
    }
}
