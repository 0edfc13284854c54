/*
 * Draws kitchen wares as layered vector shapes on a Gfx, with no shared state beyond three fixed
 * colours. Each method builds its paths in local units with y pointing up and paints them from
 * back to front, so a part that must look tucked in comes before the one that hides its end.
 * Standing wares grow upward from y = 0, while pans, utensils and the tea towel hang down into
 * negative y. Callers pass colours and a variant; the methods do not call one another and can be
 * used in any order.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Appliances, cookware and storage for worktops, hobs and shelves. Each stands on y = 0 around x = 0; asymmetric things face right.</summary>
public static class KitchenWareArt
{
    /// <summary>
    /// Steel, Black and Wood are fixed tones that do not follow the colour a caller passes in, so a
    /// change to one shows in several wares at once.
    /// </summary>
    private static readonly SKColor Steel = Col.Hex("#C9CED6");
    private static readonly SKColor Black = Col.Hex("#2A2A30");
    private static readonly SKColor Wood = Col.Hex("#B07A48");

    /// <summary>style 0 a round stovetop kettle, 1 an electric jug; the spout points right.</summary>
    public static void Kettle(Gfx g, SKColor c, int style)
    {
        // The shadow goes first so that the kettle is painted over it, an order the other wares
        // with a ground shadow keep too.
        g.GroundShadow(0, 0.01f, 0.3f, 0.04f, 0.3f);
        if (style == 0)
        {
            // The spout comes before the body, whose side reaches past x = 0.22 at this height and
            // so hides the spout's left end.
            using var spout = Shapes.Poly(0.16f, 0.1f, 0.42f, 0.34f, 0.46f, 0.31f, 0.22f, 0.24f);
            g.Body(spout, c, 0.3f, 0.2f);
            using var body = new SKPathBuilder();
            body.MoveTo(-0.3f, 0.02f);
            // The two curves mirror each other about x = 0 and meet at (0, 0.4); change their
            // control points in pairs to keep the kettle even.
            body.CubicTo(-0.34f, 0.3f, -0.16f, 0.4f, 0, 0.4f);
            body.CubicTo(0.16f, 0.4f, 0.34f, 0.3f, 0.3f, 0.02f);
            body.Close();
            g.Body(body, c, 0.35f, 0.25f);
            using var handle = Shapes.Arc(0, 0.42f, 0.2f, 0.18f, 180, 180);
            g.Stroke(handle, Black, 0.05f);
            using var knob = Shapes.Circle(0, 0.43f, 0.045f);
            g.Sphere(knob, Black, 0.01f);
            g.Gloss(-0.14f, 0.24f, 0.06f, 0.08f, 0.5f);
        }
        else
        {
            using var handle = Shapes.RRect(-0.32f, 0.08f, 0.1f, 0.48f, 0.05f);
            g.Body(handle, Col.Dark(c, 0.2f), 0.2f, 0.2f);
            using var body = Shapes.Poly(-0.24f, 0.02f, 0.2f, 0.02f, 0.17f, 0.56f, -0.2f, 0.56f);
            g.Body(body, c, 0.3f, 0.25f);
            // This spout follows the body instead, with its left side at 0.16 just inside the
            // body's right edge, so no gap opens where they join.
            using var spout = Shapes.Poly(0.16f, 0.42f, 0.3f, 0.52f, 0.3f, 0.58f, 0.16f, 0.58f);
            g.Body(spout, c, 0.3f, 0.2f, 0.014f);
            using var lid = Shapes.RRect(-0.2f, 0.55f, 0.36f, 0.06f, 0.03f);
            g.Body(lid, Col.Dark(c, 0.15f), 0.2f, 0.2f, 0.012f);
            using var gauge = Shapes.RRect(-0.05f, 0.12f, 0.1f, 0.3f, 0.04f);
            g.Fill(gauge, Col.A(Col.Hex("#CFE8F5"), 0.8f));
            using var foot = Shapes.RRect(-0.27f, 0, 0.5f, 0.06f, 0.02f);
            g.Body(foot, Black, 0.2f, 0.2f, 0.01f);
        }
    }

    /// <summary>A two-slot toaster with its lever on the right.</summary>
    public static void Toaster(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.34f, 0.04f, 0.3f);
        using var body = Shapes.RRect(-0.32f, 0.03f, 0.64f, 0.4f, 0.14f);
        g.Body(body, c, 0.4f, 0.25f);
        // Each slot is 0.18 wide about its x, so the pair spans -0.21 to -0.03 and 0.03 to 0.21.
        // They lie at 0.38 to 0.42, just under the body's top at 0.43.
        foreach (float x in new[] { -0.12f, 0.12f })
        {
            using var slot = Shapes.RRect(x - 0.09f, 0.38f, 0.18f, 0.04f, 0.02f);
            g.Fill(slot, Col.Hex("#1E1E24"));
        }
        using var lever = Shapes.RRect(0.3f, 0.2f, 0.08f, 0.05f, 0.02f);
        g.Body(lever, Black, 0.2f, 0.2f, 0.01f);
        foreach (float x in new[] { -0.22f, 0.22f })
        {
            using var foot = Shapes.RRect(x - 0.05f, 0, 0.1f, 0.05f, 0.02f);
            g.Fill(foot, Black);
        }
        g.Gloss(-0.14f, 0.3f, 0.1f, 0.05f, 0.5f);
    }

    /// <summary>A stand mixer: base, column on the left, head over the bowl to the right.</summary>
    public static void Mixer(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        // Foot and column are laid down first; the bowl then stands on the foot's top at 0.1, so a
        // change to the foot's height has to move the bowl's lowest points too.
        using var foot = Shapes.RRect(-0.36f, 0, 0.7f, 0.1f, 0.05f);
        g.Body(foot, c, 0.3f, 0.25f);
        using var column = Shapes.RRect(-0.34f, 0.05f, 0.2f, 0.62f, 0.08f);
        g.Body(column, c, 0.3f, 0.25f);
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(-0.08f, 0.42f);
        bowl.LineTo(0.36f, 0.42f);
        bowl.QuadTo(0.34f, 0.1f, 0.14f, 0.1f);
        bowl.QuadTo(-0.06f, 0.1f, -0.08f, 0.42f);
        bowl.Close();
        g.Body(bowl, Steel, 0.45f, 0.3f);
        // The beater follows the bowl and reaches from 0.48 down to 0.32, so its end shows in
        // front of the steel below the rim at 0.42.
        g.Line2(0.14f, 0.48f, 0.14f, 0.32f, Col.Dark(Steel, 0.3f), 0.03f);
        using var head = new SKPathBuilder();
        head.MoveTo(-0.36f, 0.58f);
        head.CubicTo(-0.38f, 0.82f, 0.2f, 0.82f, 0.34f, 0.62f);
        head.LineTo(0.3f, 0.52f);
        head.LineTo(-0.34f, 0.52f);
        head.Close();
        g.Body(head, c, 0.35f, 0.25f);
        using var band = Shapes.RRect(-0.02f, 0.54f, 0.08f, 0.2f, 0.02f);
        g.Fill(band, Col.Light(Steel, 0.1f));
        g.Gloss(-0.16f, 0.72f, 0.1f, 0.04f, 0.5f);
    }

    /// <summary>A bread bin with a roll-top lid; open shows the loaf.</summary>
    public static void BreadBin(Gfx g, SKColor c, bool open)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.38f, 0.02f);
        body.LineTo(-0.38f, 0.3f);
        body.QuadTo(-0.36f, 0.5f, 0, 0.5f);
        body.QuadTo(0.36f, 0.5f, 0.38f, 0.3f);
        body.LineTo(0.38f, 0.02f);
        body.Close();
        // Detached into one path because the closed lid needs the same outline again, to clip its
        // slats.
        using var path = body.Detach();
        g.Body(path, c, 0.3f, 0.25f);
        if (open)
        {
            // The opening is filled dark before the loaf, so the loaf stands inside it; the lid
            // then covers the bin's top edge at 0.5 as if rolled up.
            using var inside = Shapes.RRect(-0.32f, 0.06f, 0.64f, 0.36f, 0.06f);
            g.Fill(inside, Col.Dark(c, 0.55f));
            using var loaf = new SKPathBuilder();
            loaf.MoveTo(-0.26f, 0.08f);
            loaf.LineTo(-0.26f, 0.22f);
            loaf.CubicTo(-0.24f, 0.38f, 0.24f, 0.38f, 0.26f, 0.22f);
            loaf.LineTo(0.26f, 0.08f);
            loaf.Close();
            g.Body(loaf, Col.Hex("#D69A4E"), 0.3f, 0.25f);
            for (int i = -1; i <= 1; i++) g.Line2(i * 0.1f - 0.03f, 0.26f, i * 0.1f + 0.03f, 0.32f, Col.Hex("#8A5A2A"), 0.02f);
            using var lid = Shapes.RRect(-0.4f, 0.44f, 0.8f, 0.12f, 0.06f);
            g.Body(lid, Col.Light(c, 0.1f), 0.3f, 0.2f);
        }
        else
        {
            // The slats are drawn from -0.4 to 0.4, wider than the bin, and the clip trims them to
            // its sides and curved shoulders.
            g.Clipped(path, () =>
            {
                // Gives five slats at 0.28, 0.33, 0.38, 0.43 and 0.48; the next step, 0.53, is
                // past the limit.
                for (float y = 0.28f; y < 0.5f; y += 0.05f) g.Line2(-0.4f, y, 0.4f, y, Col.A(Col.Dark(c, 0.3f), 0.5f), 0.012f);
            });
            using var knob = Shapes.RRect(-0.1f, 0.22f, 0.2f, 0.05f, 0.025f);
            g.Body(knob, Wood, 0.3f, 0.2f, 0.01f);
            using var label = Shapes.RRect(-0.18f, 0.08f, 0.36f, 0.1f, 0.02f);
            g.Fill(label, Col.A(Col.Light(c, 0.7f), 0.9f));
        }
    }

    /// <summary>Three canisters in a row, largest on the left.</summary>
    public static void Canisters(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.5f, 0.05f, 0.3f);
        // Each entry holds the centre x, the half width and the height. Neighbours overlap by
        // 0.03, the first tin ending at -0.12 and the second starting at -0.15, and a later tin is
        // painted in front.
        var sizes = new[] { (-0.32f, 0.2f, 0.52f), (0.02f, 0.17f, 0.44f), (0.3f, 0.14f, 0.36f) };
        foreach (var (x, r, h) in sizes)
        {
            using var tin = Shapes.RRect(x - r, 0.02f, r * 2, h, 0.04f);
            g.Body(tin, c, 0.35f, 0.25f);
            using var lid = Shapes.RRect(x - r - 0.01f, h - 0.02f, r * 2 + 0.02f, 0.08f, 0.03f);
            g.Body(lid, Steel, 0.45f, 0.25f, 0.012f);
            // Label and writing scale with the tin: the label covers 0.35 to 0.63 of h, so the
            // line at 0.49 falls in its middle.
            using var label = Shapes.RRect(x - r * 0.7f, h * 0.35f, r * 1.4f, h * 0.28f, 0.02f);
            g.Fill(label, Col.Hex("#F7F2E6"));
            g.Line2(x - r * 0.45f, h * 0.49f, x + r * 0.45f, h * 0.49f, Col.Dark(c, 0.3f), 0.018f);
        }
    }

    /// <summary>A glass storage jar; what it holds fills most of it. kind 0 pasta, 1 beans, 2 flour, 3 biscuits.</summary>
    public static void StorageJar(Gfx g, SKColor contents, SKColor lid, int kind, float fill = 0.75f)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        // Glass, contents and lid are all derived from these two, so resizing starts here; the
        // gloss keeps a fixed x.
        const float w = 0.34f, h = 0.52f;
        using var glass = Shapes.RRect(-w / 2, 0.01f, w, h, 0.06f);
        g.Fill(glass, Col.A(Col.Hex("#E6F2F6"), 0.55f));
        // fill is a share, from 0 to 1, of the usable height h - 0.06: the default 0.75 gives
        // 0.345, so the contents end at 0.375.
        using var stuff = Shapes.RRect(-w / 2 + 0.02f, 0.03f, w - 0.04f, (h - 0.06f) * fill, 0.05f);
        g.Body(stuff, contents, 0.25f, 0.25f, 0.01f);
        g.Clipped(stuff, () =>
        {
            var accent = Col.Dark(contents, 0.25f);
            for (int i = 0; i < 14; i++)
            {
                // Scatters the bits without random numbers, so a jar looks the same every time. As
                // 37 and 13 share no factor, the first 13 bits take 13 different columns. For i =
                // 1 the remainders are 11 and 1, which with the default fill gives x = 0.118 and y
                // = 0.079.
                float x = -w / 2 + (i * 37 % 13) / 13f * w, y = 0.05f + (i * 23 % 11) / 11f * (h - 0.1f) * fill;
                // Kind 2 has no arm of its own and, like any unknown kind, gets the fine specks.
                using var bit = kind switch
                {
                    0 => Shapes.Ellipse(x, y, 0.045f, 0.014f),
                    1 => Shapes.Ellipse(x, y, 0.026f, 0.018f),
                    3 => Shapes.Circle(x, y, 0.04f),
                    _ => Shapes.Circle(x, y, 0.006f),
                };
                // Biscuits are outlined rather than filled, so that overlapping ones can still be
                // told apart.
                if (kind == 3) g.Stroke(bit, accent, 0.012f); else g.Fill(bit, accent);
            }
        });
        g.Stroke(glass, Col.A(Col.Hex("#6E8C99"), 0.9f), 0.016f);
        using var top = Shapes.RRect(-w / 2 - 0.02f, h - 0.02f, w + 0.04f, 0.1f, 0.03f);
        g.Body(top, lid, 0.3f, 0.2f, 0.012f);
        g.Gloss(-0.09f, h * 0.55f, 0.025f, 0.11f, 0.6f);
    }

    /// <summary>An oil bottle with a cork.</summary>
    public static void Bottle(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.14f, 0.03f, 0.3f);
        using var b = new SKPathBuilder();
        b.MoveTo(-0.13f, 0.01f);
        b.LineTo(-0.13f, 0.38f);
        b.QuadTo(-0.13f, 0.5f, -0.05f, 0.56f);
        b.LineTo(-0.05f, 0.72f);
        b.LineTo(0.05f, 0.72f);
        b.LineTo(0.05f, 0.56f);
        b.QuadTo(0.13f, 0.5f, 0.13f, 0.38f);
        b.LineTo(0.13f, 0.01f);
        b.Close();
        g.Body(b, c, 0.35f, 0.3f);
        using var cork = Shapes.RRect(-0.045f, 0.7f, 0.09f, 0.1f, 0.02f);
        g.Body(cork, Col.Hex("#C49A6C"), 0.2f, 0.2f, 0.01f);
        using var label = Shapes.RRect(-0.1f, 0.12f, 0.2f, 0.16f, 0.02f);
        g.Fill(label, Col.Hex("#F7F2E6"));
        g.Gloss(-0.06f, 0.3f, 0.02f, 0.1f, 0.5f);
    }

    /// <summary>A chopping board with its handle on the right and vegetables on it: 0 carrots, 1 tomatoes, 2 a leek and mushrooms.</summary>
    public static void CuttingBoard(Gfx g, SKColor wood, int veg)
    {
        g.GroundShadow(0, 0.01f, 0.5f, 0.04f, 0.3f);
        // Board and handle share one path and overlap from 0.3 to 0.36 to join up. SKRect takes
        // the edges of the rectangle, unlike Shapes.RRect, which is given a corner and a size.
        using var board = new SKPathBuilder();
        board.AddRoundRect(new SKRect(-0.5f, 0, 0.36f, 0.1f), 0.04f, 0.04f);
        board.AddRoundRect(new SKRect(0.3f, 0.02f, 0.56f, 0.08f), 0.03f, 0.03f);
        g.Body(board, wood, 0.3f, 0.25f);
        using var hole = Shapes.Circle(0.49f, 0.05f, 0.018f);
        g.Fill(hole, Col.Dark(wood, 0.5f));
        switch (veg)
        {
            case 0:
                // Carrots are 0.09 thick and stacked 0.09 apart, each shifted 0.05 to the right,
                // so i = 2 lies at y = 0.32 and x = -0.28. The lowest rests on the board's top at
                // 0.1.
                for (int i = 0; i < 3; i++)
                {
                    float y = 0.14f + i * 0.09f, x = -0.38f + i * 0.05f;
                    using var carrot = Shapes.Poly(x, y + 0.045f, x + 0.55f, y + 0.005f, x, y - 0.045f);
                    g.Body(carrot, Col.Hex("#F0832A"), 0.3f, 0.2f, 0.012f);
                    using var top = Shapes.Leaf(x, y, 0.16f, 0.04f, MathF.PI + 0.3f);
                    g.Fill(top, Col.Hex("#4E9A3A"));
                }
                break;
            case 1:
                // Three tomatoes rest on the board, since 0.2 less their 0.1 radius is its top,
                // and two more sit over the gaps. The upper row comes last so that it overlaps the
                // lower one.
                foreach (var (x, y) in new[] { (-0.3f, 0.2f), (-0.06f, 0.2f), (0.17f, 0.2f), (-0.18f, 0.38f), (0.06f, 0.38f) })
                {
                    using var tomato = Shapes.Ellipse(x, y, 0.12f, 0.1f);
                    g.Sphere(tomato, Col.Hex("#E0382E"), 0.012f);
                    using var calyx = Shapes.Star(x, y + 0.09f, 0.05f, 0.015f, 5);
                    g.Fill(calyx, Col.Hex("#3E8A3A"));
                }
                break;
            default:
            {
                using var leek = Shapes.RRect(-0.45f, 0.12f, 0.7f, 0.1f, 0.05f);
                // The gradient runs from -0.45 to 0.25, exactly the leek's length of 0.7, so the
                // two must be moved together. The Body calls here take a single colour, so fill
                // and outline are done separately.
                using var leekShader = SKShader.CreateLinearGradient(new SKPoint(-0.45f, 0), new SKPoint(0.25f, 0),
                    [Col.Hex("#F4F1DE"), Col.Hex("#BFD98A"), Col.Hex("#4E9A3A")], SKShaderTileMode.Clamp);
                g.Fill(leek, leekShader);
                g.Stroke(leek, Col.Hex("#3A5A2A"), 0.012f);
                foreach (float x in new[] { -0.2f, 0.08f })
                {
                    using var cap = new SKPathBuilder();
                    cap.AddArc(new SKRect(x - 0.13f, 0.22f, x + 0.13f, 0.46f), 180, 180);
                    cap.Close();
                    g.Body(cap, Col.Hex("#B08D6A"), 0.3f, 0.2f, 0.012f);
                    using var stem = Shapes.RRect(x - 0.04f, 0.22f, 0.08f, 0.12f, 0.02f);
                    g.Body(stem, Col.Hex("#EDE3CF"), 0.2f, 0.2f, 0.01f);
                }
                break;
            }
        }
    }

    /// <summary>A knife block leaning back to the left, handles sticking out.</summary>
    public static void KnifeBlock(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.28f, 0.04f, 0.3f);
        // Handles are painted before the block, which hides their lower ends. Each next one is
        // 0.09 further right and 0.03 lower, and its rivet stays 0.12 above the handle's bottom.
        for (int i = 0; i < 3; i++)
        {
            float x = -0.2f + i * 0.09f;
            using var handle = Shapes.RRect(x - 0.035f, 0.5f - i * 0.03f, 0.07f, 0.22f, 0.03f);
            g.Body(handle, Black, 0.3f, 0.2f, 0.01f);
            using var rivet = Shapes.Circle(x, 0.62f - i * 0.03f, 0.012f);
            g.Fill(rivet, Steel);
        }
        using var block = Shapes.Poly(-0.26f, 0.01f, 0.24f, 0.01f, 0.02f, 0.56f, -0.32f, 0.5f);
        g.Body(block, c, 0.3f, 0.25f);
    }

    /// <summary>A stovetop coffee pot: spout left, handle right.</summary>
    public static void CoffeePot(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        // Lower and upper chamber mirror each other around a waist of half width 0.1, with 0.02
        // left open between 0.24 and 0.26.
        using var bottom = Shapes.Poly(-0.15f, 0.01f, 0.15f, 0.01f, 0.1f, 0.24f, -0.1f, 0.24f);
        g.Body(bottom, c, 0.4f, 0.3f);
        using var top = Shapes.Poly(-0.1f, 0.26f, 0.1f, 0.26f, 0.15f, 0.52f, -0.15f, 0.52f);
        g.Body(top, c, 0.4f, 0.3f);
        using var spout = Shapes.Poly(-0.15f, 0.52f, -0.24f, 0.55f, -0.14f, 0.44f);
        g.Body(spout, c, 0.3f, 0.2f, 0.012f);
        using var lid = Shapes.RRect(-0.16f, 0.52f, 0.32f, 0.05f, 0.02f);
        g.Body(lid, Col.Light(c, 0.1f), 0.3f, 0.2f, 0.01f);
        using var knob = Shapes.Circle(0, 0.6f, 0.03f);
        g.Fill(knob, Black);
        // An open path, since it is stroked and not filled. It starts at x = 0.12, inside the
        // pot's side, so the grip has no gap at the top.
        using var handle = new SKPathBuilder();
        handle.MoveTo(0.12f, 0.48f);
        handle.LineTo(0.3f, 0.46f);
        handle.LineTo(0.22f, 0.28f);
        g.Stroke(handle, Black, 0.06f);
    }

    /// <summary>A microwave: door window on the left, buttons on the right; on shows it lit with a bowl turning inside.</summary>
    public static void Microwave(Gfx g, SKColor c, bool on)
    {
        g.GroundShadow(0, 0.01f, 0.52f, 0.05f, 0.3f);
        using var body = Shapes.RRect(-0.5f, 0.02f, 1.0f, 0.6f, 0.06f);
        g.Body(body, c, 0.25f, 0.25f);
        // Built before the branch because both states fill this same window, and the outline below
        // is then drawn over either fill.
        using var window = Shapes.RRect(-0.42f, 0.1f, 0.6f, 0.44f, 0.04f);
        if (on)
        {
            // The glow is centred on the middle of the window, -0.42 + 0.3 = -0.12 and 0.1 + 0.22
            // = 0.32, so moving the window means moving these too.
            g.Radial(window, -0.12f, 0.32f, 0.45f, [Col.Hex("#FFF1B0"), Col.Hex("#F2C95A"), Col.Hex("#B07A2A")]);
            using var bowl = new SKPathBuilder();
            bowl.AddArc(new SKRect(-0.28f, 0.1f, 0.04f, 0.32f), 0, 180);
            bowl.Close();
            g.Body(bowl, Col.Hex("#D9534F"), 0.3f, 0.2f, 0.012f);
        }
        else g.Vertical(window, 0.54f, 0.1f, Col.Hex("#3A3F4A"), Col.Hex("#1A1D24"));
        g.Stroke(window, Col.Ink(c), 0.02f);
        using var panel = Shapes.RRect(0.24f, 0.1f, 0.2f, 0.44f, 0.03f);
        g.Fill(panel, Col.Dark(c, 0.15f));
        using var display = Shapes.RRect(0.27f, 0.44f, 0.14f, 0.06f, 0.01f);
        g.Fill(display, on ? Col.Hex("#7CF08A") : Col.Hex("#20302A"));
        for (int i = 0; i < 3; i++)
        {
            using var button = Shapes.RRect(0.28f, 0.16f + i * 0.08f, 0.12f, 0.05f, 0.02f);
            g.Fill(button, Col.Light(c, 0.35f));
        }
    }

    /// <summary>A fruit bowl: 0 red apples, 1 oranges, 2 bananas over green apples.</summary>
    public static void FruitBowl(Gfx g, SKColor bowl, int fruit)
    {
        g.GroundShadow(0, 0.01f, 0.42f, 0.05f, 0.3f);
        // Fruit is painted first and the bowl after it, so that the bowl hides whatever lies below
        // its rim at 0.28.
        if (fruit == 2)
        {
            foreach (var (x, y) in new[] { (-0.18f, 0.27f), (0.16f, 0.27f) })
            {
                using var apple = Shapes.Circle(x, y, 0.13f);
                g.Sphere(apple, Col.Hex("#8AC926"), 0.014f);
            }
            using var banana = new SKPathBuilder();
            banana.MoveTo(-0.36f, 0.44f);
            // Two curves between the same end points make a crescent: at the middle the lower one
            // passes y = 0.325 and the upper one 0.395, so the banana is 0.07 thick there.
            banana.QuadTo(0, 0.2f, 0.38f, 0.46f);
            banana.QuadTo(0, 0.34f, -0.36f, 0.44f);
            banana.Close();
            g.Body(banana, Col.Hex("#F6D743"), 0.3f, 0.2f, 0.014f);
            using var banana2 = new SKPathBuilder();
            banana2.MoveTo(-0.32f, 0.5f);
            banana2.QuadTo(0, 0.3f, 0.34f, 0.54f);
            banana2.QuadTo(0, 0.42f, -0.32f, 0.5f);
            banana2.Close();
            g.Body(banana2, Col.Hex("#F2CB30"), 0.3f, 0.2f, 0.014f);
        }
        else
        {
            // Any value but 0 and 2 comes out as oranges.
            var colour = fruit == 0 ? Col.Hex("#D62839") : Col.Hex("#F28C28");
            // The two upper fruits stand last in the list so that they lie in front of the lower
            // three.
            foreach (var (x, y) in new[] { (-0.2f, 0.26f), (0.02f, 0.3f), (0.22f, 0.25f), (-0.08f, 0.42f), (0.12f, 0.44f) })
            {
                using var f = Shapes.Circle(x, y, 0.125f);
                g.Sphere(f, colour, 0.014f);
                if (fruit == 0) g.Line2(x, y + 0.11f, x + 0.03f, y + 0.17f, Col.Hex("#5A3B27"), 0.016f);
                else
                {
                    using var dimple = Shapes.Circle(x + 0.02f, y + 0.08f, 0.015f);
                    g.Fill(dimple, Col.Hex("#4E8A2A"));
                }
            }
        }
        using var b = new SKPathBuilder();
        b.MoveTo(-0.44f, 0.28f);
        b.QuadTo(-0.4f, 0.04f, -0.12f, 0.02f);
        b.LineTo(0.12f, 0.02f);
        b.QuadTo(0.4f, 0.04f, 0.44f, 0.28f);
        b.Close();
        g.Body(b, bowl, 0.3f, 0.25f);
        using var foot = Shapes.Ellipse(0, 0.02f, 0.14f, 0.03f);
        g.Body(foot, Col.Dark(bowl, 0.15f), outline: 0.012f);
    }

    /// <summary>A pot of herbs: 0 basil, 1 chives, 2 flowering thyme.</summary>
    public static void HerbPot(Gfx g, SKColor pot, int herb)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        // The plant is painted before the pot in each case, so stems may start below the rim
        // without showing.
        switch (herb)
        {
            case 0:
                // The third value is the leaf's angle in radians: 1.6 points nearly straight up,
                // larger values lean left and smaller ones right. The leaf's base is set 0.08
                // below the listed y.
                foreach (var (x, y, a) in new[] { (-0.14f, 0.4f, 2.5f), (0.14f, 0.42f, 0.6f), (0f, 0.5f, 1.6f), (-0.08f, 0.62f, 2.0f), (0.1f, 0.62f, 1.1f), (0f, 0.72f, 1.6f) })
                {
                    using var leaf = Shapes.Petal(x, y - 0.08f, 0.2f, 0.14f, a);
                    g.Body(leaf, Col.Hex("#4FA043"), 0.3f, 0.2f, 0.012f);
                }
                break;
            case 1:
                for (int i = 0; i < 11; i++)
                {
                    // Fans 11 blades from 54 to 126 degrees, with i = 5 upright. The product 0.4f
                    // * i is formed first and keeps the division in floats; i / 10 on its own
                    // would be 0 for all but the last blade.
                    float a = MathF.PI * (0.3f + 0.4f * i / 10);
                    // Lengths cycle through 0.42, 0.5 and 0.58, and the blooms, on blades 0, 3, 6
                    // and 9, all sit on the shortest.
                    float len = 0.42f + (i % 3) * 0.08f;
                    g.Line2(0, 0.3f, MathF.Cos(a) * len, 0.3f + MathF.Sin(a) * len, Col.Hex("#3E8A3A"), 0.035f);
                    if (i % 3 == 0)
                    {
                        using var bloom = Shapes.Circle(MathF.Cos(a) * len, 0.3f + MathF.Sin(a) * len, 0.05f);
                        g.Body(bloom, Col.Hex("#B07AD0"), 0.3f, 0.2f, 0.01f);
                    }
                }
                break;
            default:
            {
                using var bush = Shapes.Ellipse(0, 0.5f, 0.26f, 0.2f);
                g.Body(bush, Col.Hex("#6B8E4E"), 0.25f, 0.2f, 0.012f);
                for (int i = 0; i < 9; i++)
                {
                    // Remainders spread the flowers in a fixed pattern: 7 and 9 share no factor,
                    // so the nine flowers take nine different columns from -0.2 to 0.2. For i = 1
                    // the spot is x = 0.15, y = 0.615.
                    using var flower = Shapes.Circle(-0.2f + (i * 7 % 9) * 0.05f, 0.44f + (i * 5 % 7) * 0.035f, 0.035f);
                    g.Fill(flower, Col.Hex("#F2F0F7"));
                }
                break;
            }
        }
        using var body = Shapes.Poly(-0.2f, 0.34f, 0.2f, 0.34f, 0.15f, 0.01f, -0.15f, 0.01f);
        g.Body(body, pot, 0.25f, 0.25f);
        using var rim = Shapes.RRect(-0.22f, 0.28f, 0.44f, 0.08f, 0.02f);
        g.Body(rim, Col.Light(pot, 0.1f), outline: 0.014f);
    }

    /// <summary>Kitchen scales: a bowl on top of a body with a round dial.</summary>
    public static void Scales(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.04f, 0.3f);
        using var body = Shapes.Poly(-0.26f, 0.01f, 0.26f, 0.01f, 0.2f, 0.36f, -0.2f, 0.36f);
        g.Body(body, c, 0.3f, 0.25f);
        using var dial = Shapes.Circle(0, 0.19f, 0.11f);
        g.Body(dial, Col.Hex("#FAF6EC"), 0.2f, 0.1f, 0.012f);
        g.Line2(0, 0.19f, 0.06f, 0.26f, Col.Hex("#C0392B"), 0.015f);
        // The bowl's lowest point lies on the body's top at 0.36; keep the two equal when changing
        // either.
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(-0.3f, 0.52f);
        bowl.LineTo(0.3f, 0.52f);
        bowl.QuadTo(0.26f, 0.36f, 0, 0.36f);
        bowl.QuadTo(-0.26f, 0.36f, -0.3f, 0.52f);
        bowl.Close();
        g.Body(bowl, Steel, 0.45f, 0.3f);
    }

    /// <summary>A mortar with the pestle leaning out to the right.</summary>
    public static void Mortar(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.24f, 0.035f, 0.3f);
        using var pestle = Shapes.RRect(-0.04f, 0.15f, 0.08f, 0.48f, 0.04f);
        // The pestle's coordinates are taken from the pivot at (0, 0.15), so its lower end starts
        // 0.15 further along the lean and finishes close to the rim at 0.3.
        g.At(0, 0.15f, () => g.Body(pestle, Col.Light(c, 0.15f), 0.3f, 0.2f), rotation: -0.45f);
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(-0.24f, 0.3f);
        bowl.LineTo(0.24f, 0.3f);
        bowl.QuadTo(0.22f, 0.04f, 0.1f, 0.02f);
        bowl.LineTo(-0.1f, 0.02f);
        bowl.QuadTo(-0.22f, 0.04f, -0.24f, 0.3f);
        bowl.Close();
        g.Body(bowl, c, 0.3f, 0.25f);
        // Painted after the pestle, so the dark opening covers the pestle's lower end and it seems
        // to stand in the bowl.
        using var rim = Shapes.Ellipse(0, 0.3f, 0.24f, 0.04f);
        g.Fill(rim, Col.Dark(c, 0.4f));
    }

    /// <summary>A cake stand under a glass dome: 0 a layer cake, 1 cupcakes.</summary>
    public static void CakeStand(Gfx g, SKColor icing, int cake)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.04f, 0.3f);
        using var stem = Shapes.Poly(-0.05f, 0.02f, 0.05f, 0.02f, 0.035f, 0.16f, -0.035f, 0.16f);
        g.Body(stem, Col.Hex("#F4F1EA"), 0.2f, 0.2f, 0.012f);
        using var foot = Shapes.Ellipse(0, 0.02f, 0.14f, 0.03f);
        g.Body(foot, Col.Hex("#F4F1EA"), outline: 0.012f);
        using var plate = Shapes.Ellipse(0, 0.17f, 0.36f, 0.05f);
        g.Body(plate, Col.Hex("#F4F1EA"), 0.2f, 0.2f, 0.012f);
        if (cake == 0)
        {
            using var sponge = Shapes.RRect(-0.24f, 0.18f, 0.48f, 0.34f, 0.04f);
            g.Body(sponge, Col.Hex("#E8C48A"), 0.2f, 0.2f);
            g.Line2(-0.24f, 0.34f, 0.24f, 0.34f, Col.Hex("#C0392B"), 0.035f);
            using var top = Shapes.RRect(-0.25f, 0.44f, 0.5f, 0.1f, 0.05f);
            g.Body(top, icing, 0.3f, 0.1f, 0.014f);
            using var cherry = Shapes.Circle(0, 0.58f, 0.05f);
            g.Sphere(cherry, Col.Hex("#D62839"), 0.01f);
        }
        else
        {
            // The centre cupcake is listed last because it sits higher, at 0.3 instead of 0.19,
            // and overlaps the other two. Testing x == 0 is exact here, as x comes straight from
            // the literal 0f.
            foreach (float x in new[] { -0.17f, 0.17f, 0f })
            {
                float y = x == 0 ? 0.3f : 0.19f;
                using var cup = Shapes.Poly(x - 0.1f, y + 0.13f, x + 0.1f, y + 0.13f, x + 0.075f, y, x - 0.075f, y);
                g.Body(cup, Col.Hex("#F2B8C6"), 0.2f, 0.2f, 0.012f);
                using var swirl = Shapes.Ellipse(x, y + 0.18f, 0.11f, 0.08f);
                g.Body(swirl, icing, 0.3f, 0.15f, 0.012f);
            }
        }
        using var dome = new SKPathBuilder();
        dome.AddArc(new SKRect(-0.32f, -0.1f, 0.32f, 0.82f), 180, 180);
        dome.Close();
        // The dome comes after the cake and is filled at a quarter of full opacity, so the cake
        // shows through the glass.
        g.Fill(dome, Col.A(Col.Hex("#E6F2F6"), 0.25f));
        g.Stroke(dome, Col.A(Col.Hex("#8AA8B5"), 0.8f), 0.014f);
        using var handle = Shapes.Circle(0, 0.84f, 0.04f);
        g.Sphere(handle, Col.Hex("#E6F2F6"), 0.01f);
        g.Gloss(-0.18f, 0.5f, 0.03f, 0.12f, 0.5f);
    }

    /// <summary>A little radio: speaker grille on the left, tuning dial on the right, a handle on top.</summary>
    public static void Radio(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.04f, 0.3f);
        // The handle's ends lie at 0.42, under the body's top at 0.44, and are hidden because the
        // body follows.
        using var handle = Shapes.Arc(0, 0.42f, 0.22f, 0.12f, 180, 180);
        g.Stroke(handle, Black, 0.04f);
        using var body = Shapes.RRect(-0.36f, 0.02f, 0.72f, 0.42f, 0.1f);
        g.Body(body, c, 0.3f, 0.25f);
        using var grille = Shapes.RRect(-0.3f, 0.08f, 0.36f, 0.3f, 0.05f);
        g.Fill(grille, Col.Hex("#EDE3CF"));
        g.Clipped(grille, () =>
        {
            // Draws seven bars, from -0.28 to 0.02; the next would start at 0.07, past the
            // grille's right edge at 0.06. The clip trims the bars at the rounded corners.
            for (float x = -0.28f; x < 0.06f; x += 0.05f) g.Line2(x, 0.08f, x, 0.38f, Col.Hex("#B9A888"), 0.015f);
        });
        using var dial = Shapes.Circle(0.19f, 0.24f, 0.09f);
        g.Body(dial, Col.Hex("#FAF6EC"), 0.2f, 0.1f, 0.012f);
        g.Line2(0.19f, 0.24f, 0.24f, 0.29f, Col.Hex("#C0392B"), 0.015f);
        using var knob = Shapes.Circle(0.19f, 0.08f, 0.035f);
        g.Fill(knob, Black);
    }

    /// <summary>A crock of wooden spoons and a whisk.</summary>
    public static void UtensilCrock(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        // The three handles start at 0.3, below the crock's top at 0.41, and are hidden there
        // because the crock is painted after them.
        g.Line2(-0.05f, 0.3f, -0.18f, 0.78f, Wood, 0.035f);
        using var bowl1 = Shapes.Ellipse(-0.19f, 0.82f, 0.06f, 0.09f);
        g.Body(bowl1, Wood, 0.3f, 0.2f, 0.012f);
        g.Line2(0.03f, 0.3f, 0.12f, 0.84f, Col.Dark(Wood, 0.15f), 0.035f);
        // The flat head is centred on its own origin and turned by -0.16, which matches the slant
        // of its handle: 0.09 across over 0.54 up is about 0.165 radians.
        g.At(0.13f, 0.86f, () => { using var b = Shapes.RRect(-0.06f, -0.08f, 0.12f, 0.16f, 0.04f); g.Body(b, Col.Dark(Wood, 0.15f), 0.3f, 0.2f, 0.012f); }, rotation: -0.16f);
        g.Line2(0, 0.3f, 0, 0.66f, Steel, 0.03f);
        using var whisk = Shapes.Ellipse(0, 0.8f, 0.07f, 0.15f);
        g.Stroke(whisk, Steel, 0.02f);
        g.Line2(0, 0.65f, 0, 0.95f, Steel, 0.015f);
        using var crock = Shapes.RRect(-0.17f, 0.01f, 0.34f, 0.4f, 0.07f);
        g.Body(crock, c, 0.3f, 0.25f);
        g.Line2(-0.17f, 0.3f, 0.17f, 0.3f, Col.Light(c, 0.4f), 0.03f);
    }

    /// <summary>A mug with its handle on the right.</summary>
    public static void Mug(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.18f, 0.03f, 0.3f);
        using var handle = Shapes.Arc(0.15f, 0.17f, 0.09f, 0.08f, -90, 180);
        // Stroking the arc twice makes the outline: ink at 0.065 under colour at 0.04 leaves a
        // dark edge of about 0.0125 on each side.
        g.Stroke(handle, Col.Ink(c), 0.065f);
        g.Stroke(handle, c, 0.04f);
        using var body = Shapes.RRect(-0.16f, 0.01f, 0.32f, 0.34f, 0.04f);
        g.Body(body, c, 0.3f, 0.25f);
        using var rim = Shapes.Ellipse(0, 0.35f, 0.16f, 0.03f);
        g.Fill(rim, Col.Dark(c, 0.4f));
        using var spot = Shapes.Circle(-0.04f, 0.18f, 0.06f);
        g.Fill(spot, Col.A(Col.Light(c, 0.6f), 0.9f));
    }

    /// <summary>Three plates standing on a plate rail, with a dotted or striped border.</summary>
    public static void Plates(Gfx g, SKColor c, bool striped)
    {
        for (int i = 0; i < 3; i++)
        {
            // The spacing is twice the radius, so the three plates touch without overlapping, and
            // a larger r needs a wider step. A centre at r + 0.01 puts the lower edge at 0.01.
            float x = -0.4f + i * 0.4f, r = 0.2f;
            using var plate = Shapes.Circle(x, r + 0.01f, r);
            g.Body(plate, Col.Hex("#F7F4EE"), 0.2f, 0.15f, 0.014f);
            using var ring = Shapes.Circle(x, r + 0.01f, r * 0.8f);
            if (striped)
            {
                for (int k = 0; k < 12; k++)
                {
                    // Twelve short strokes 30 degrees apart, from 0.72 to 0.95 of the radius; for
                    // k = 0 that is 0.144 to 0.19 to the right of the centre.
                    float a = k * MathF.Tau / 12;
                    g.Line2(x + MathF.Cos(a) * r * 0.72f, r + 0.01f + MathF.Sin(a) * r * 0.72f, x + MathF.Cos(a) * r * 0.95f, r + 0.01f + MathF.Sin(a) * r * 0.95f, c, 0.04f);
                }
            }
            else
            {
                g.Stroke(ring, c, 0.05f);
                using var centre = Shapes.Circle(x, r + 0.01f, r * 0.35f);
                g.Fill(centre, c);
            }
        }
    }

    /// <summary>A saucepan with a lid and two side handles.</summary>
    public static void Pot(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.34f, 0.04f, 0.3f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.RRect(s * 0.34f - 0.07f, 0.26f, 0.14f, 0.05f, 0.025f);
            g.Body(ear, Black, 0.2f, 0.2f, 0.01f);
        }
        using var body = Shapes.RRect(-0.3f, 0.01f, 0.6f, 0.34f, 0.05f);
        g.Body(body, c, 0.35f, 0.3f);
        using var lid = new SKPathBuilder();
        lid.MoveTo(-0.32f, 0.34f);
        // The curve does not reach its control point at 0.46: the lid peaks halfway along, at 0.4,
        // which is where the knob starts.
        lid.QuadTo(0, 0.46f, 0.32f, 0.34f);
        lid.Close();
        g.Body(lid, Col.Light(c, 0.1f), 0.3f, 0.2f, 0.014f);
        using var knob = Shapes.RRect(-0.05f, 0.4f, 0.1f, 0.06f, 0.03f);
        g.Body(knob, Black, 0.2f, 0.2f, 0.01f);
        g.Gloss(-0.16f, 0.2f, 0.06f, 0.08f, 0.45f);
    }

    /// <summary>A frying pan on the hob, its handle out to the right.</summary>
    public static void Pan(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.04f, 0.3f);
        // The handle starts at 0.26, within the pan's side, so the body painted next hides its
        // root.
        using var handle = Shapes.Poly(0.26f, 0.06f, 0.68f, 0.16f, 0.68f, 0.22f, 0.26f, 0.14f);
        g.Body(handle, Black, 0.2f, 0.2f, 0.012f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.36f, 0.16f);
        body.LineTo(0.36f, 0.16f);
        body.LineTo(0.3f, 0.02f);
        body.LineTo(-0.3f, 0.02f);
        body.Close();
        g.Body(body, c, 0.3f, 0.3f);
        using var inside = Shapes.Ellipse(0, 0.16f, 0.36f, 0.05f);
        g.Fill(inside, Col.Dark(c, 0.45f));
        using var egg = Shapes.Ellipse(-0.05f, 0.17f, 0.14f, 0.035f);
        g.Fill(egg, Col.Hex("#FAF8F2"));
        using var yolk = Shapes.Ellipse(-0.04f, 0.18f, 0.05f, 0.02f);
        g.Fill(yolk, Col.Hex("#F7B731"));
    }

    /// <summary>A pan hanging from a hook at the origin: 0 frying pan, 1 saucepan, 2 copper jug pan.</summary>
    public static void HangingPan(Gfx g, SKColor c, int kind)
    {
        // The origin is the hook, so the pan goes down into negative y. The frying pan reaches
        // lowest, to -1.18, which is the clearance needed beneath a hook.
        g.Line2(0, 0, 0, -0.08f, Col.Hex("#4A4A50"), 0.025f);
        using var hook = Shapes.Arc(0, -0.12f, 0.04f, 0.04f, 200, 250);
        g.Stroke(hook, Col.Hex("#4A4A50"), 0.02f);
        switch (kind)
        {
            // Braces give each case its own scope, which lets handle be declared again and which
            // the using declarations need, as C# does not allow them directly in a switch section.
            case 0:
            {
                using var handle = Shapes.RRect(-0.04f, -0.6f, 0.08f, 0.46f, 0.03f);
                g.Body(handle, Black, 0.2f, 0.2f, 0.012f);
                using var pan = Shapes.Circle(0, -0.88f, 0.3f);
                g.Body(pan, c, 0.3f, 0.3f);
                using var inner = Shapes.Circle(0, -0.88f, 0.24f);
                g.Fill(inner, Col.Dark(c, 0.3f));
                g.Gloss(-0.1f, -0.8f, 0.06f, 0.1f, 0.4f);
                break;
            }
            case 1:
            {
                using var handle = Shapes.RRect(-0.035f, -0.5f, 0.07f, 0.38f, 0.03f);
                g.Body(handle, Col.Dark(c, 0.3f), 0.2f, 0.2f, 0.012f);
                using var pan = Shapes.RRect(-0.24f, -1.0f, 0.48f, 0.52f, 0.08f);
                g.Body(pan, c, 0.35f, 0.3f);
                g.Line2(-0.24f, -0.6f, 0.24f, -0.6f, Col.Dark(c, 0.25f), 0.025f);
                break;
            }
            default:
            {
                using var handle = Shapes.Arc(0, -0.36f, 0.16f, 0.2f, 180, 180);
                g.Stroke(handle, Col.Dark(c, 0.3f), 0.04f);
                using var pot = new SKPathBuilder();
                pot.MoveTo(-0.26f, -0.36f);
                pot.LineTo(0.26f, -0.36f);
                pot.QuadTo(0.34f, -0.9f, 0, -0.92f);
                pot.QuadTo(-0.34f, -0.9f, -0.26f, -0.36f);
                pot.Close();
                g.Body(pot, c, 0.4f, 0.3f);
                g.Gloss(-0.1f, -0.55f, 0.05f, 0.12f, 0.45f);
                break;
            }
        }
    }

    /// <summary>A ladle, a spatula and a slotted spoon hanging from hooks on a rail section.</summary>
    public static void Utensils(Gfx g, SKColor handle)
    {
        float[] xs = [-0.28f, 0, 0.28f];
        for (int i = 0; i < 3; i++)
        {
            float x = xs[i];
            g.Line2(x, 0, x, -0.1f, Col.Hex("#4A4A50"), 0.02f);
            using var grip = Shapes.RRect(x - 0.04f, -0.5f, 0.08f, 0.4f, 0.03f);
            g.Body(grip, handle, 0.3f, 0.2f, 0.012f);
            // The blade begins at -0.76 and the slotted spoon at -0.75, both above the shaft's end
            // at -0.78, so painting them afterwards covers the joint.
            g.Line2(x, -0.5f, x, -0.78f, Steel, 0.035f);
            switch (i)
            {
                case 0:
                {
                    using var bowl = new SKPathBuilder();
                    bowl.AddArc(new SKRect(x - 0.13f, -0.94f, x + 0.13f, -0.7f), 0, 180);
                    bowl.Close();
                    g.Body(bowl, Steel, 0.4f, 0.3f);
                    break;
                }
                case 1:
                {
                    using var blade = Shapes.RRect(x - 0.1f, -1.0f, 0.2f, 0.24f, 0.03f);
                    g.Body(blade, Steel, 0.4f, 0.3f);
                    for (int k = 0; k < 3; k++) g.Line2(x - 0.05f + k * 0.05f, -0.96f, x - 0.05f + k * 0.05f, -0.82f, Col.Dark(Steel, 0.4f), 0.015f);
                    break;
                }
                default:
                {
                    using var spoon = Shapes.Ellipse(x, -0.88f, 0.09f, 0.13f);
                    g.Body(spoon, Steel, 0.4f, 0.3f);
                    for (int k = 0; k < 3; k++)
                    {
                        // Centres three slots on the spoon: k - 1 gives -1, 0 and 1 steps of
                        // 0.035, and 0.012 is half of a slot's width.
                        using var slot = Shapes.RRect(x - 0.012f + (k - 1) * 0.035f, -0.96f, 0.024f, 0.14f, 0.01f);
                        g.Fill(slot, Col.Dark(Steel, 0.45f));
                    }
                    break;
                }
            }
        }
    }

    /// <summary>A tea towel hanging from y = 0 over a bar: striped or checked.</summary>
    public static void TeaTowel(Gfx g, SKColor c, bool checks)
    {
        using var towel = new SKPathBuilder();
        towel.MoveTo(-0.2f, 0.04f);
        towel.LineTo(0.2f, 0.04f);
        towel.LineTo(0.22f, -0.62f);
        towel.QuadTo(0, -0.66f, -0.22f, -0.62f);
        towel.Close();
        // Shadow, cloth, clip and outline all need the same shape, so it is detached once and
        // reused.
        using var path = towel.Detach();
        g.Shadow(path, 0.03f, -0.03f, 0.03f, 0.25f);
        g.Body(path, Col.Hex("#F7F4EE"), 0.15f, 0.15f);
        g.Clipped(path, () =>
        {
            if (checks)
            {
                // Bands 0.06 wide every 0.12 give equal stripes and gaps, starting at -0.2, -0.08,
                // 0.04 and 0.16.
                for (float x = -0.2f; x < 0.24f; x += 0.12f)
                {
                    using var band = Shapes.Rect(x, -0.7f, 0.06f, 0.8f);
                    g.Fill(band, Col.A(c, 0.6f));
                }
                // The last step lands on about 0.06, so float rounding decides whether a seventh
                // band is drawn; it would lie above the towel's top at 0.04 and be clipped away.
                // Where bands cross, two layers at 0.6 cover 0.84 and look darker.
                for (float y = -0.66f; y < 0.06f; y += 0.12f)
                {
                    using var band = Shapes.Rect(-0.3f, y, 0.6f, 0.06f);
                    g.Fill(band, Col.A(c, 0.6f));
                }
            }
            else
            {
                using var top = Shapes.Rect(-0.3f, -0.2f, 0.6f, 0.1f);
                g.Fill(top, c);
                using var bottom = Shapes.Rect(-0.3f, -0.5f, 0.6f, 0.1f);
                g.Fill(bottom, c);
            }
        });
        // Stroked after the pattern and outside the clip, so the bands cannot cover the outline
        // and its outer half is not cut off.
        g.Stroke(path, Col.Dark(c, 0.3f), 0.014f);
    }

    /// <summary>A pair of salt and pepper mills, the taller on the left.</summary>
    public static void Mills(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.26f, 0.03f, 0.3f);
        // The second value is the height that sets the other parts: for 0.62 the body ends at
        // 0.496, the cap at 0.595, and the knob's centre is at 0.608.
        foreach (var (x, h) in new[] { (-0.11f, 0.62f), (0.12f, 0.5f) })
        {
            using var body = new SKPathBuilder();
            body.MoveTo(x - 0.08f, 0.01f);
            body.LineTo(x + 0.08f, 0.01f);
            body.QuadTo(x + 0.05f, h * 0.5f, x + 0.08f, h * 0.8f);
            body.LineTo(x - 0.08f, h * 0.8f);
            body.QuadTo(x - 0.05f, h * 0.5f, x - 0.08f, 0.01f);
            body.Close();
            g.Body(body, c, 0.35f, 0.25f);
            using var cap = Shapes.RRect(x - 0.07f, h * 0.8f, 0.14f, h * 0.16f, 0.05f);
            g.Body(cap, Col.Dark(c, 0.2f), 0.3f, 0.2f, 0.012f);
            using var knob = Shapes.Circle(x, h * 0.98f, 0.025f);
            g.Fill(knob, Steel);
        }
    }

    /// <summary>A round tea tin with a lid and a label band.</summary>
    public static void TeaTin(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        using var body = Shapes.RRect(-0.18f, 0.01f, 0.36f, 0.44f, 0.03f);
        g.Body(body, c, 0.35f, 0.3f);
        using var band = Shapes.Rect(-0.18f, 0.14f, 0.36f, 0.14f);
        g.Fill(band, Col.Hex("#F2D98A"));
        g.Line2(-0.1f, 0.21f, 0.1f, 0.21f, Col.Dark(c, 0.3f), 0.025f);
        using var lid = Shapes.RRect(-0.19f, 0.42f, 0.38f, 0.09f, 0.03f);
        g.Body(lid, Col.Dark(c, 0.15f), 0.3f, 0.2f, 0.012f);
        g.Gloss(-0.1f, 0.3f, 0.025f, 0.1f, 0.5f);
    }

    /// <summary>A cookbook open on a stand: a cake or a fish on the left page.</summary>
    public static void Cookbook(Gfx g, SKColor cover, bool cake)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.04f, 0.3f);
        using var stand = Shapes.Poly(-0.3f, 0.01f, 0.3f, 0.01f, 0.14f, 0.12f, -0.14f, 0.12f);
        g.Body(stand, Wood, 0.3f, 0.2f, 0.012f);
        using var back = Shapes.Poly(-0.4f, 0.1f, 0.4f, 0.1f, 0.36f, 0.66f, -0.36f, 0.66f);
        g.Body(back, cover, 0.25f, 0.25f);
        // s mirrors the page about x = 0, so both pages meet along the spine and one set of
        // numbers shapes both.
        foreach (float s in new[] { -1f, 1f })
        {
            using var page = Shapes.Poly(0, 0.14f, s * 0.36f, 0.16f, s * 0.33f, 0.62f, 0, 0.6f);
            g.Body(page, Col.Hex("#FFFDF6"), 0.05f, 0.1f, 0.012f);
        }
        if (cake)
        {
            using var sponge = Shapes.Rect(-0.27f, 0.3f, 0.2f, 0.12f);
            g.Fill(sponge, Col.Hex("#E8C48A"));
            using var icing = Shapes.Rect(-0.28f, 0.4f, 0.22f, 0.05f);
            g.Fill(icing, Col.Hex("#F2B8C6"));
            using var cherry = Shapes.Circle(-0.17f, 0.48f, 0.03f);
            g.Fill(cherry, Col.Hex("#D62839"));
        }
        else
        {
            using var fish = Shapes.Ellipse(-0.17f, 0.38f, 0.1f, 0.05f);
            g.Fill(fish, Col.Hex("#6FA8DC"));
            using var tail = Shapes.Poly(-0.07f, 0.38f, -0.02f, 0.43f, -0.02f, 0.33f);
            g.Fill(tail, Col.Hex("#6FA8DC"));
        }
        for (int i = 0; i < 4; i++) g.Line2(0.06f, 0.5f - i * 0.08f, 0.28f, 0.5f - i * 0.08f, Col.Hex("#8A8A96"), 0.015f);
    }

    /// <summary>A pump bottle of washing-up liquid.</summary>
    public static void Soap(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.14f, 0.03f, 0.3f);
        using var body = Shapes.RRect(-0.12f, 0.01f, 0.24f, 0.4f, 0.06f);
        g.Body(body, c, 0.35f, 0.3f);
        using var label = Shapes.RRect(-0.08f, 0.1f, 0.16f, 0.14f, 0.02f);
        g.Fill(label, Col.Hex("#F7F2E6"));
        // The neck starts at 0.4, just under the bottle's top at 0.41, and runs to 0.52 behind the
        // pump head at 0.5, so both joints overlap.
        using var neck = Shapes.Rect(-0.03f, 0.4f, 0.06f, 0.12f);
        g.Fill(neck, Col.Hex("#F4F1EA"));
        using var pump = Shapes.RRect(-0.05f, 0.5f, 0.18f, 0.05f, 0.02f);
        g.Body(pump, Col.Hex("#F4F1EA"), 0.2f, 0.2f, 0.01f);
        g.Gloss(-0.05f, 0.28f, 0.02f, 0.08f, 0.5f);
    }

    /// <summary>A round tray leaning against the wall, with a painted rim and a flower in the middle.</summary>
    public static void Tray(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.03f, 0.3f);
        using var tray = Shapes.Ellipse(0, 0.36f, 0.3f, 0.36f);
        g.Body(tray, c, 0.3f, 0.25f);
        using var inner = Shapes.Ellipse(0, 0.36f, 0.23f, 0.28f);
        g.Fill(inner, Col.Light(c, 0.35f));
        for (int i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart start at the tray's middle; the added 0.3 radians turns
            // the flower so that no petal lies exactly level.
            using var petal = Shapes.Petal(0, 0.36f, 0.13f, 0.08f, i * MathF.Tau / 5 + 0.3f);
            g.Fill(petal, Col.Dark(c, 0.2f));
        }
        // Painted last to cover the point where the petals meet.
        using var centre = Shapes.Circle(0, 0.36f, 0.04f);
        g.Fill(centre, Col.Hex("#F6C915"));
    }
}
