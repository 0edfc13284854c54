/*
 * Draws a city street's background towers, building fronts, windows and fittings out of filled and
 * stroked paths, working from back to front, so the order of the calls decides what covers what.
 * Building seeds its own random numbers from the Facade, paints the wall through WallPattern
 * inside a clip, adds the shop frame and drainpipe, and leaves the roof to Top. Window draws a
 * whole window and uses Shutter for its panels, while the other routines each draw one fitting.
 * Colours passed in are used untinted, and TownLight supplies the tint for many fixed fittings and
 * decides whether lamps are lit. Skyline and FlowerBox draw from the caller's Rng, so repeating
 * their picture needs an Rng in the same state.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// Drawing routines for the city street's buildings: the far skyline, facades, upper windows and what
/// stands on roofs and hangs on walls (shop fronts are in <see cref="ShopFrontArt"/>). Each draws around
/// its local origin (the bottom centre unless it says otherwise), y up.
/// </summary>
public static class StreetArt
{
    // ---- skyline ------------------------------------------------------------------------------

    /// <summary>Far towers in the haze along the horizon (absolute coordinates).</summary>
    public static void Skyline(Gfx g, TownLight light, float baseY, Rng rng)
    {
        var far = light.Far(Col.Hex("#8B95A8"), 0.55f);
        var near = light.Far(Col.Hex("#7A8496"), 0.35f);
        // The far row comes first and may reach 3.2, so its taller towers show above the near row,
        // which stops at 2.2 and is painted over it. The third value is the strength of lamplit
        // windows, fainter in the far row.
        foreach (var (colour, top, lit) in new[] { (far, 3.2f, 0.25f), (near, 2.2f, 0.45f) })
        {
            float x = -10.6f;
            while (x < 10.6f)
            {
                float w = rng.Range(0.8f, 1.9f), h = rng.Range(0.8f, top);
                // The tower starts 0.5 below the base line and is 0.5 taller to match, so its roof
                // lies at baseY + h and its lower edge is out of the way under the horizon.
                using var tower = Shapes.Rect(x, baseY - 0.5f, w, h + 0.5f);
                g.Fill(tower, colour);
                if (rng.Chance(0.25))
                {
                    // One tower in four gets a spire, standing on the middle 30 percent of its
                    // roof.
                    using var spire = Shapes.Poly(x + w * 0.35f, baseY + h, x + w * 0.65f, baseY + h, x + w * 0.5f, baseY + h + rng.Range(0.3f, 0.7f));
                    g.Fill(spire, colour);
                }
                // Rows of tiny windows.
                var window = light.LampsLit ? Col.A(light.Glow, lit) : Col.A(Col.Light(colour, 0.3f), 0.5f);
                // Rows and columns keep clear of the tower's edges. The smallest tower, 0.8 by
                // 0.8, has rows at 0.2 and 0.46 and columns at 0.12, 0.32 and 0.52, so six places.
                // Each place is then filled by chance, half of them when lamps are lit and four in
                // five by day.
                for (float y = baseY + 0.2f; y < baseY + h - 0.15f; y += 0.26f)
                    for (float wx = x + 0.12f; wx < x + w - 0.12f; wx += 0.2f)
                        if (rng.Chance(light.LampsLit ? 0.5 : 0.8))
                        {
                            using var pane = Shapes.Rect(wx, y, 0.08f, 0.12f);
                            g.Fill(pane, window);
                        }
                // Neighbours overlap by up to 0.1 or leave a gap of up to 0.25. A tower is at
                // least 0.8 wide, so x moves on by 0.7 or more and the loop ends.
                x += w + rng.Range(-0.1f, 0.25f);
            }
        }
    }

    // ---- facades ------------------------------------------------------------------------------

    public enum Material { Brick, Plaster, Stone, Siding, Tiles }

    /// <summary>
    /// Stepped has no case of its own in Top and is drawn by the default branch, so a new roofline
    /// without a case would come out stepped as well.
    /// </summary>
    public enum Roofline { Cornice, Parapet, Gable, Mansard, Stepped }

    /// <param name="Ground">height of the ground floor (the shop)</param>
    /// <param name="Shop">colour of the shop front's pilasters, fascia and riser</param>
    public sealed record Facade(float Width, float Height, float Ground, float Storey, SKColor Wall, Material Material, SKColor Trim,
        Roofline Roof, SKColor RoofColour, SKColor Shop, bool PipeLeft, ulong Seed);

    /// <summary>A building's front standing on y = 0; its windows, shop and signs are separate props.</summary>
    public static void Building(Gfx g, Facade f, TownLight light)
    {
        // Seeded from the facade, so the same building gets the same bricks or patches whenever it
        // is drawn. Only WallPattern uses these numbers.
        var rng = new Rng(f.Seed);
        float w = f.Width, h = f.Height;
        using var wall = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(wall, f.Wall, 0.14f, 0.14f, 0.02f);
        var ink = Col.Ink(f.Wall);
        // The clip is needed because the wall patterns run past the wall: course lines go from -w
        // to w, and bricks start left of the edge.
        g.Clipped(wall, () =>
        {
            WallPattern(g, f, rng, ink);
            // Storey bands, lit from above.
            for (float y = f.Ground + f.Storey; y < h - 0.5f; y += f.Storey)
            {
                // The first band lies one storey above the ground floor, since the shop's ledge
                // marks the line below, and bands stop 0.5 short of the top. With a ground floor
                // of 1.5, storeys of 1.2 and a height of 5.5 they fall at 2.7 and 3.9. Storey must
                // be above zero or the loop would not move on.
                using var band = Shapes.Rect(-w / 2, y - 0.04f, w, 0.07f);
                g.Body(band, Col.Light(f.Trim, 0.05f), 0.2f, 0.2f, 0.01f);
            }
            // Shade at the corners so neighbours read apart.
            using var sides = Shapes.Rect(-w / 2, 0, w, h);
            // The shade fades out over the first 12 percent from the left and comes back over the
            // last 15 percent, a little stronger on the right, leaving the middle of the wall
            // untouched.
            using var shade = SKShader.CreateLinearGradient(new SKPoint(-w / 2, 0), new SKPoint(w / 2, 0),
                [Col.A(SKColors.Black, 0.12f), Col.A(SKColors.Black, 0), Col.A(SKColors.Black, 0), Col.A(SKColors.Black, 0.18f)],
                [0, 0.12f, 0.85f, 1], SKShaderTileMode.Clamp);
            g.Fill(sides, shade);
        });

        // The shop front's frame: pilasters, fascia and the band over it.
        var shop = f.Shop;
        // These are left edges, so the second is set in by the pilaster's own width of 0.16 and
        // both stand flush with the wall's ends.
        foreach (float x in new[] { -w / 2, w / 2 - 0.16f })
        {
            using var pilaster = Shapes.Rect(x, 0, 0.16f, f.Ground);
            g.Body(pilaster, shop, 0.2f, 0.2f, 0.016f);
            // The capital is 0.03 wider than the pilaster on each side. Its top 0.02 reaches into
            // the fascia's height and is covered when the fascia is drawn.
            using var capital = Shapes.Rect(x - 0.03f, f.Ground - 0.62f, 0.22f, 0.08f);
            g.Body(capital, Col.Light(shop, 0.15f), 0.2f, 0.2f, 0.012f);
        }
        // Drawn after the pilasters so that it runs unbroken over their upper 0.56. This strip is
        // part of the ground floor's height, not added to it.
        using var fascia = Shapes.Rect(-w / 2, f.Ground - 0.56f, w, 0.56f);
        g.Body(fascia, Col.Dark(shop, 0.08f), 0.15f, 0.15f, 0.016f);
        // Straddles the top of the ground floor, from 0.04 below to 0.06 above, and hides the
        // joint between fascia and wall pattern.
        using var ledge = Shapes.RRect(-w / 2 - 0.05f, f.Ground - 0.04f, w + 0.1f, 0.1f, 0.02f);
        g.Body(ledge, Col.Light(f.Trim, 0.1f), 0.25f, 0.2f, 0.014f);
        using var plinth = Shapes.Rect(-w / 2, 0, w, 0.08f);
        g.Fill(plinth, Col.Dark(shop, 0.35f));

        // Drainpipe down one side.
        float px = f.PipeLeft ? -w / 2 + 0.26f : w / 2 - 0.26f;
        var pipe = light.Tint(Col.Hex("#6E7378"));
        // The pipe starts just above the shop front, so it never crosses the fascia, and stops
        // 0.15 below the wall's top.
        g.Line2(px, f.Ground + 0.05f, px, h - 0.15f, pipe, 0.05f);
        for (float y = f.Ground + 0.5f; y < h - 0.3f; y += 1.1f)
        {
            using var clamp = Shapes.Rect(px - 0.045f, y, 0.09f, 0.04f);
            g.Fill(clamp, Col.Dark(pipe, 0.3f));
        }

        // Drawn outside the wall's clip and after everything else, because roofs rise above the
        // wall and some overhang its sides.
        Top(g, f);
    }

    /// <summary>
    /// Covers the wall with its material and relies on the caller's clip to trim what sticks out.
    /// Only brick and plaster draw random numbers.
    /// </summary>
    private static void WallPattern(Gfx g, Facade f, Rng rng, SKColor ink)
    {
        float w = f.Width, h = f.Height;
        switch (f.Material)
        {
            case Material.Brick:
                // The height is worked out from the row number instead of being summed up, because
                // the row is also needed for the odd and even shift.
                for (int row = 0; row * 0.13f < h; row++)
                {
                    float y = row * 0.13f;
                    // Odd rows start 0.14 further left, half of the 0.28 brick pitch, so the
                    // joints alternate. Shifting to the left keeps the wall's left edge covered.
                    for (float x = -w / 2 - (row % 2) * 0.14f; x < w / 2; x += 0.28f)
                    {
                        // A brick of 0.26 by 0.11 sits in a cell of 0.28 by 0.13, which leaves
                        // joints 0.02 wide where the wall colour shows through as mortar.
                        using var brick = Shapes.Rect(x + 0.01f, y + 0.01f, 0.26f, 0.11f);
                        g.Fill(brick, Col.A(Col.Mix(Col.Dark(f.Wall, 0.12f), Col.Light(f.Wall, 0.1f), rng.Range(0, 1)), 0.9f));
                    }
                }
                break;
            case Material.Stone:
                for (int row = 0; row * 0.34f < h; row++)
                {
                    float y = row * 0.34f;
                    g.Line2(-w, y, w, y, Col.A(ink, 0.35f), 0.016f);
                    // Upright joints are 0.7 apart and shifted by half of that in odd courses.
                    // Moving right is harmless here, since these are lines and no strip of wall is
                    // left bare.
                    for (float x = -w / 2 + (row % 2) * 0.35f; x < w / 2; x += 0.7f)
                        g.Line2(x, y, x, y + 0.34f, Col.A(ink, 0.3f), 0.014f);
                }
                break;
            case Material.Siding:
                for (float y = 0; y < h; y += 0.16f)
                {
                    // Only the shadow line under each board is drawn, 0.05 high in every 0.16; the
                    // wall colour between them serves as the board.
                    using var board = Shapes.Rect(-w / 2, y, w, 0.05f);
                    g.Fill(board, Col.A(Col.Dark(f.Wall, 0.2f), 0.45f));
                }
                break;
            case Material.Tiles:
            {
                var accent = Col.Mix(f.Trim, f.Wall, 0.35f);
                // Starts at the ground floor's height, so the tiles cover the upper storeys only.
                for (float y = f.Ground; y < h; y += 0.22f)
                    for (float x = -w / 2; x < w / 2; x += 0.22f)
                    {
                        // The diamond reaches 0.08 from the middle of its 0.22 cell, which leaves
                        // 0.06 of plain wall between neighbouring tips.
                        using var diamond = Shapes.Poly(x + 0.11f, y + 0.03f, x + 0.19f, y + 0.11f, x + 0.11f, y + 0.19f, x + 0.03f, y + 0.11f);
                        g.Fill(diamond, Col.A(accent, 0.55f));
                    }
                break;
            }
            // Plaster comes here, and so would any material added without a case.
            default:
                // Plaster: a rusticated ground floor and a few patches.
                for (float y = 0.35f; y < f.Ground; y += 0.35f) g.Line2(-w, y, w, y, Col.A(ink, 0.3f), 0.018f);
                // The patches' middles lie between Ground + 0.3 and the top, so the wall has to be
                // higher than that for the range to make sense. Patches near an edge are cut off
                // by the clip.
                for (int i = 0; i < 5; i++)
                {
                    using var patch = Shapes.Ellipse(rng.Range(-w / 2, w / 2), rng.Range(f.Ground + 0.3f, h), rng.Range(0.2f, 0.5f), rng.Range(0.1f, 0.25f));
                    g.Blurred(patch, Col.A(Col.Dark(f.Wall, 0.1f), 0.35f), 0.06f);
                }
                break;
        }
    }

    /// <summary>
    /// Draws the roof edge in the building's coordinates, with the wall's top at y = h. The space
    /// needed above h depends on the roof: 0.14 for a cornice, 1.2 for the stepped gable, and more
    /// for a wide gable.
    /// </summary>
    private static void Top(Gfx g, Facade f)
    {
        float w = f.Width, h = f.Height;
        var trim = f.Trim;
        switch (f.Roof)
        {
            case Roofline.Cornice:
            {
                using var cornice = Shapes.Rect(-w / 2 - 0.12f, h - 0.06f, w + 0.24f, 0.2f);
                g.Body(cornice, trim, 0.3f, 0.25f, 0.018f);
                // The teeth are 0.08 wide at a spacing of 0.16, so gaps and teeth are equal, and
                // their tops meet the cornice's lower edge at h - 0.06.
                for (float x = -w / 2 + 0.05f; x < w / 2 - 0.05f; x += 0.16f)
                {
                    using var dentil = Shapes.Rect(x, h - 0.14f, 0.08f, 0.08f);
                    g.Fill(dentil, Col.Dark(trim, 0.18f));
                }
                break;
            }
            case Roofline.Parapet:
            {
                using var wallTop = Shapes.Rect(-w / 2, h, w, 0.32f);
                g.Body(wallTop, f.Wall, 0.14f, 0.14f, 0.018f);
                for (float x = -w / 2 + 0.2f; x < w / 2 - 0.2f; x += 0.2f)
                {
                    using var baluster = Shapes.RRect(x - 0.045f, h + 0.04f, 0.09f, 0.22f, 0.04f);
                    g.Body(baluster, trim, 0.25f, 0.2f, 0.01f);
                }
                // Drawn last so that it covers the upper end of the raised wall, overlapping it by
                // 0.02.
                using var cap = Shapes.Rect(-w / 2 - 0.06f, h + 0.3f, w + 0.12f, 0.1f);
                g.Body(cap, trim, 0.25f, 0.25f, 0.014f);
                break;
            }
            case Roofline.Gable:
            {
                // The gable's height follows the width up to a limit: a front 2 wide gets 0.8, and
                // from 3.25 upwards it stays at 1.3.
                float gh = Math.Min(1.3f, w * 0.4f);
                using var gable = Shapes.Poly(-w / 2, h, w / 2, h, 0, h + gh);
                g.Body(gable, f.Wall, 0.14f, 0.12f, 0.018f);
                using var edge = Shapes.Line(-w / 2 - 0.1f, h - 0.04f, 0, h + gh + 0.08f, w / 2 + 0.1f, h - 0.04f);
                // The same line is stroked twice, ink at 0.16 and then roof colour at 0.12, which
                // leaves an ink rim of 0.02 along both sides. Swapping the two would bury the
                // colour.
                g.Stroke(edge, Col.Ink(f.RoofColour), 0.16f);
                g.Stroke(edge, f.RoofColour, 0.12f);
                using var round = Shapes.Circle(0, h + gh * 0.4f, 0.16f);
                g.Body(round, trim, 0.2f, 0.2f, 0.014f);
                using var glass = Shapes.Circle(0, h + gh * 0.4f, 0.1f);
                g.Vertical(glass, h + gh * 0.4f + 0.1f, h + gh * 0.4f - 0.1f, Col.Hex("#BFD8EA"), Col.Hex("#4C6A8A"));
                break;
            }
            case Roofline.Mansard:
            {
                float mh = 0.75f;
                // The foot sticks out 0.06 beyond the wall and the top is set in by 0.3 on each
                // side, so the front must be wider than 0.6 or the sides would cross.
                using var roof = Shapes.Poly(-w / 2 - 0.06f, h, w / 2 + 0.06f, h, w / 2 - 0.3f, h + mh, -w / 2 + 0.3f, h + mh);
                g.Body(roof, f.RoofColour, 0.2f, 0.2f);
                g.Clipped(roof, () =>
                {
                    for (float y = h + 0.12f; y < h + mh; y += 0.12f)
                        for (float x = -w / 2 + ((int)((y - h) / 0.12f) % 2) * 0.09f; x < w / 2; x += 0.18f)
                        {
                            using var slate = Shapes.Arc(x, y, 0.09f, 0.07f, 0, 180);
                            g.Stroke(slate, Col.A(Col.Ink(f.RoofColour), 0.4f), 0.012f);
                        }
                });
                // Dormers stand 1.1 apart, starting 0.75 from the left. A front 3 wide gets two,
                // at -0.75 and 0.35, while one of 1.25 or less gets none. They come after the
                // slates so that the slates do not run across them.
                for (float x = -w / 2 + 0.75f; x < w / 2 - 0.5f; x += 1.1f)
                {
                    using var dormer = Shapes.Poly(x - 0.22f, h + 0.05f, x + 0.22f, h + 0.05f, x + 0.22f, h + 0.45f, x, h + 0.62f, x - 0.22f, h + 0.45f);
                    g.Body(dormer, trim, 0.2f, 0.2f, 0.014f);
                    using var pane = Shapes.Rect(x - 0.13f, h + 0.12f, 0.26f, 0.3f);
                    g.Vertical(pane, h + 0.42f, h + 0.12f, Col.Hex("#A9C6DE"), Col.Hex("#3F5C7C"));
                }
                // Drawn last to cover the seam between wall and roof; its top edge at h + 0.05
                // meets the feet of the dormers.
                using var eave = Shapes.Rect(-w / 2 - 0.1f, h - 0.05f, w + 0.2f, 0.1f);
                g.Body(eave, trim, 0.25f, 0.2f, 0.012f);
                break;
            }
            default:
            {
                // Stepped gable.
                int steps = 3;
                // Three steps on each side and one crown in the middle make seven equal parts. A
                // front 3.5 wide has steps 0.5 wide at heights 0.3, 0.6 and 0.9, with the crown at
                // 1.2.
                float sw = w / (steps * 2 + 1), sh = 0.3f;
                using var b = new SKPathBuilder();
                b.MoveTo(-w / 2, h);
                for (int i = 0; i < steps; i++)
                {
                    b.LineTo(-w / 2 + i * sw, h + (i + 1) * sh);
                    b.LineTo(-w / 2 + (i + 1) * sw, h + (i + 1) * sh);
                }
                b.LineTo(-w / 2 + steps * sw, h + (steps + 1) * sh);
                b.LineTo(w / 2 - steps * sw, h + (steps + 1) * sh);
                // Counts down to take the same steps in reverse on the right, so the outline
                // carries on from the crown to the wall's right corner without crossing itself.
                for (int i = steps - 1; i >= 0; i--)
                {
                    b.LineTo(w / 2 - (i + 1) * sw, h + (i + 1) * sh);
                    b.LineTo(w / 2 - i * sw, h + (i + 1) * sh);
                }
                b.LineTo(w / 2, h);
                b.Close();
                g.Body(b, f.Wall, 0.14f, 0.12f, 0.02f);
                using var edge = b.Snapshot();
                g.Stroke(edge, trim, 0.06f);
                break;
            }
        }
    }

    // ---- windows --------------------------------------------------------------------------------

    public enum WindowKind { Sash, Shuttered, Arched, Balcony }

    /// <summary>
    /// An upper-floor window centred on the origin. The main colour paints the shutters, the frame or
    /// the balcony rail; <paramref name="shut"/> lowers the blind, closes the shutters or draws the curtains.
    /// </summary>
    public static void Window(Gfx g, SKColor main, WindowKind kind, float w, float h, bool lit, SKColor blind, bool shut, TownLight light)
    {
        // With shutters or a balcony the main colour is spent on those parts, so the frame gets a
        // fixed pale colour; for the other kinds the frame itself shows the main colour.
        var frame = kind is WindowKind.Shuttered or WindowKind.Balcony ? light.Tint(Col.Hex("#F2EEE4")) : main;
        var glassTop = lit ? Col.Light(light.Glow, 0.5f) : light.Tint(Col.Hex("#CFE6F4"));
        var glassBottom = lit ? light.Glow : light.Tint(Col.Hex("#3F6A92"));
        float top = h / 2;
        using var outline = new SKPathBuilder();
        if (kind == WindowKind.Arched)
        {
            outline.MoveTo(-w / 2, -h / 2);
            outline.LineTo(-w / 2, top - w / 2);
            // The arc's box is a square as wide as the window, touching its top, so the arch is a
            // half circle that begins w / 2 below the top. With y up, a sweep of -180 from the
            // left goes over the top. The window must be at least half as high as it is wide, or
            // the arch would start below the sill.
            outline.ArcTo(new SKRect(-w / 2, top - w, w / 2, top), 180, -180, false);
            outline.LineTo(w / 2, -h / 2);
            outline.Close();
        }
        else outline.AddRect(new SKRect(-w / 2, -h / 2, w / 2, top));
        using var glass = outline.Snapshot();

        // Recess, frame and glass.
        using var surround = new SKPath(glass);
        g.Shadow(surround, 0.03f, -0.04f, 0.03f, 0.35f);
        // Strokes lie centred on the outline, and the glass is painted afterwards over their inner
        // half. What stays visible is 0.05 of frame with 0.02 of ink around it.
        g.Stroke(glass, Col.Ink(frame), 0.14f);
        g.Stroke(glass, frame, 0.1f);
        g.Vertical(glass, top, -h / 2, glassTop, glassBottom);
        // Lamp, streak, curtains and blinds are all clipped to the glass, so they can be drawn as
        // simple oversized shapes and still fit the arch.
        g.Clipped(glass, () =>
        {
            if (lit)
            {
                // A room behind: a lamp's shade and a picture.
                using var shade = Shapes.Poly(-w * 0.2f, h * 0.1f, w * 0.02f, h * 0.1f, -w * 0.03f, h * 0.26f, -w * 0.15f, h * 0.26f);
                g.Fill(shade, Col.A(Col.Hex("#C26A3A"), 0.7f));
            }
            else
            {
                using var streak = Shapes.Poly(-w / 2, -h * 0.05f, -w / 2 + w * 0.25f, top, -w / 2 + w * 0.45f, top, -w / 2, -h * 0.3f);
                g.Fill(streak, Col.A(SKColors.White, 0.35f));
            }
            // Shuttered windows are left out because their shutters are drawn outside the glass at
            // the end; this part deals with curtains and blinds only.
            if (kind != WindowKind.Shuttered && shut)
            {
                // Blind pulled right down, or curtains drawn.
                if (kind == WindowKind.Arched)
                {
                    // The left curtain spans -w / 2 to 0 and the right one 0 to w / 2. The folds
                    // are multiplied by side, so the two halves mirror each other.
                    foreach (float side in new[] { -1f, 1f })
                    {
                        using var curtain = Shapes.Rect(side < 0 ? -w / 2 : 0, -h / 2, w / 2, h + 0.2f);
                        g.Body(curtain, blind, 0.2f, 0.15f, 0.012f);
                        for (float x = 0.06f; x < w / 2; x += 0.09f)
                            g.Line2(side * x, -h / 2, side * x, top, Col.A(Col.Dark(blind, 0.25f), 0.6f), 0.014f);
                    }
                }
                else
                {
                    using var roller = Shapes.Rect(-w / 2, -h / 2, w, h + 0.05f);
                    g.Body(roller, blind, 0.15f, 0.15f, 0.012f);
                    for (float y = -h / 2 + 0.12f; y < top; y += 0.12f) g.Line2(-w / 2, y, w / 2, y, Col.A(Col.Dark(blind, 0.3f), 0.5f), 0.012f);
                }
            }
            else if (kind != WindowKind.Shuttered)
            {
                // An open window still shows a rolled strip of 0.09 along its top, arched windows
                // included, so the blind's colour remains visible when shut is false.
                using var rolled = Shapes.Rect(-w / 2, top - 0.09f, w, 0.09f);
                g.Body(rolled, blind, 0.15f, 0.15f, 0.01f);
            }
        });
        // Glazing bars.
        g.Line2(0, -h / 2, 0, top, frame, 0.05f);
        // The bars come after the blind or curtains, which therefore appear to hang behind them.
        // This crossbar sits slightly above the middle.
        g.Line2(-w / 2, h * 0.05f, w / 2, h * 0.05f, frame, 0.05f);

        // Sill or balcony.
        if (kind == WindowKind.Balcony)
        {
            using var slab = Shapes.Rect(-w / 2 - 0.25f, -h / 2 - 0.06f, w + 0.5f, 0.1f);
            g.Body(slab, light.Tint(Col.Hex("#D8D2C4")), 0.2f, 0.2f, 0.014f);
            float railTop = -h / 2 + 0.42f;
            using var rail = Shapes.Rect(-w / 2 - 0.22f, railTop, w + 0.44f, 0.05f);
            g.Body(rail, main, 0.3f, 0.2f, 0.012f);
            // Rods run from the slab up to the rail and stretch 0.18 beyond the glass on both
            // sides, so a balcony needs more room than w.
            for (float x = -w / 2 - 0.18f; x <= w / 2 + 0.19f; x += 0.1f)
                g.Line2(x, -h / 2 + 0.04f, x, railTop, main, 0.025f);
            using var curl = Shapes.Circle(0, -h / 2 + 0.22f, 0.1f);
            g.Stroke(curl, main, 0.025f);
        }
        else
        {
            using var sill = Shapes.RRect(-w / 2 - 0.1f, -h / 2 - 0.1f, w + 0.2f, 0.08f, 0.02f);
            g.Body(sill, light.Tint(Col.Hex("#E4DED0")), 0.2f, 0.2f, 0.012f);
        }

        if (kind == WindowKind.Shuttered)
        {
            // Closed shutters are each half the window wide, meet in the middle and cover the
            // glazing bars. Open ones are always 0.25 wide and hang 0.02 outside the glass, so the
            // window needs 0.27 free on each side.
            if (shut)
            {
                foreach (float side in new[] { -1f, 1f })
                    Shutter(g, main, side < 0 ? -w / 2 : 0, -h / 2, w / 2, h);
            }
            else
            {
                Shutter(g, main, -w / 2 - 0.27f, -h / 2, 0.25f, h);
                Shutter(g, main, w / 2 + 0.02f, -h / 2, 0.25f, h);
            }
        }
    }

    /// <summary>
    /// Here x and y give the panel's lower left corner, not its centre. Slats lie 0.07 apart and
    /// keep clear of the ends, so a panel 1.2 high gets sixteen.
    /// </summary>
    private static void Shutter(Gfx g, SKColor main, float x, float y, float w, float h)
    {
        using var panel = Shapes.RRect(x, y, w, h, 0.02f);
        g.Body(panel, main, 0.2f, 0.2f, 0.014f);
        for (float ly = y + 0.07f; ly < y + h - 0.04f; ly += 0.07f)
            g.Line2(x + 0.04f, ly, x + w - 0.04f, ly, Col.A(Col.Ink(main), 0.7f), 0.014f);
    }

    // ---- roofs and walls ---------------------------------------------------------------------------

    /// <summary>A wooden water tank on legs, standing on y = 0, with a ladder on its right.</summary>
    public static void WaterTower(Gfx g, SKColor main, TownLight light)
    {
        var iron = light.Tint(Col.Hex("#4A4A50"));
        g.Line2(-0.32f, 0, -0.26f, 0.5f, iron, 0.05f);
        g.Line2(0.32f, 0, 0.26f, 0.5f, iron, 0.05f);
        g.Line2(-0.3f, 0.05f, 0.26f, 0.45f, iron, 0.02f);
        g.Line2(0.3f, 0.05f, -0.26f, 0.45f, iron, 0.02f);
        using var tank = Shapes.Poly(-0.36f, 0.48f, 0.36f, 0.48f, 0.33f, 1.2f, -0.33f, 1.2f);
        g.Body(tank, main, 0.2f, 0.25f);
        g.Clipped(tank, () =>
        {
            // The tank narrows from 0.36 to 0.33, about 0.92 of its half width, so scaling each
            // stave's upper end by 0.92 makes the staves follow the slant of the sides.
            for (float x = -0.36f; x < 0.36f; x += 0.09f) g.Line2(x, 0.48f, x * 0.92f, 1.2f, Col.A(Col.Ink(main), 0.35f), 0.012f);
        });
        // The hoops are drawn after the clip because they reach 0.37, slightly past the tank's
        // sides.
        foreach (float y in new[] { 0.62f, 0.9f, 1.12f }) g.Line2(-0.37f, y, 0.37f, y, iron, 0.03f);
        using var cone = Shapes.Poly(-0.42f, 1.18f, 0.42f, 1.18f, 0, 1.55f);
        g.Body(cone, Col.Dark(main, 0.3f), 0.2f, 0.25f);
        using var knob = Shapes.Circle(0, 1.57f, 0.04f);
        g.Fill(knob, iron);
        // Ladder on one side: what a mirroring turns round.
        g.Line2(0.44f, 0.0f, 0.44f, 1.2f, iron, 0.022f);
        g.Line2(0.56f, 0.0f, 0.56f, 1.1f, iron, 0.022f);
        for (float y = 0.1f; y < 1.1f; y += 0.12f) g.Line2(0.44f, y, 0.56f, y, iron, 0.016f);
        using var hood = Shapes.Arc(0.5f, 1.1f, 0.1f, 0.12f, 180, 180);
        g.Stroke(hood, iron, 0.022f);
    }

    /// <summary>A satellite dish on a short mast, its bowl turned up and to the right.</summary>
    public static void Dish(Gfx g, SKColor main, TownLight light)
    {
        var iron = light.Tint(Col.Hex("#5A5A60"));
        g.Line2(0, 0, 0, 0.32f, iron, 0.05f);
        using var foot = Shapes.Rect(-0.12f, 0, 0.24f, 0.05f);
        g.Fill(foot, iron);
        // Bowl, arm and the box at the arm's end are turned together as one group, so they stay in
        // line whatever the angle; the mast and foot stay upright.
        g.At(0.02f, 0.4f, () =>
        {
            using var bowl = Shapes.Ellipse(0, 0, 0.3f, 0.14f);
            g.Body(bowl, main, 0.35f, 0.2f);
            using var inner = Shapes.Ellipse(0.02f, 0.01f, 0.22f, 0.09f);
            g.Fill(inner, Col.A(Col.Dark(main, 0.15f), 0.6f));
            g.Line2(0, 0, 0.26f, 0.3f, iron, 0.02f);
            using var lnb = Shapes.RRect(0.22f, 0.26f, 0.1f, 0.08f, 0.02f);
            g.Body(lnb, Col.Dark(main, 0.3f), 0.2f, 0.2f, 0.01f);
        }, rotation: 0.55f);
    }

    /// <summary>A chimney stack with pots, standing on y = 0.</summary>
    public static void ChimneyStack(Gfx g, SKColor main, int pots, TownLight light)
    {
        // Each pot adds 0.2 to a base of 0.22, and the pots are spaced to match. Two pots make a
        // stack 0.62 wide with pots at -0.1 and 0.1, three make it 0.82 with pots at -0.2, 0 and
        // 0.2. With none, a bare capped stack remains.
        float w = 0.22f + pots * 0.2f;
        using var stack = Shapes.Rect(-w / 2, 0, w, 0.55f);
        g.Body(stack, main, 0.18f, 0.2f);
        g.Clipped(stack, () =>
        {
            for (float y = 0.11f; y < 0.55f; y += 0.11f) g.Line2(-w, y, w, y, Col.A(Col.Ink(main), 0.35f), 0.012f);
        });
        using var cap = Shapes.Rect(-w / 2 - 0.05f, 0.55f, w + 0.1f, 0.08f);
        g.Body(cap, light.Tint(Col.Hex("#9A948A")), 0.2f, 0.2f, 0.012f);
        for (int i = 0; i < pots; i++)
        {
            float x = -w / 2 + 0.21f + i * 0.2f;
            using var pot = Shapes.Poly(x - 0.07f, 0.63f, x + 0.07f, 0.63f, x + 0.055f, 0.88f, x - 0.055f, 0.88f);
            g.Body(pot, light.Tint(Col.Hex("#C0643E")), 0.2f, 0.2f, 0.012f);
        }
    }

    /// <summary>A roof billboard on legs, standing on y = 0; the poster's ground is the main colour and <paramref name="art"/> picks its picture.</summary>
    public static void Billboard(Gfx g, SKColor main, float w, float h, int art, SKColor second, TownLight light)
    {
        var iron = light.Tint(Col.Hex("#3E3F46"));
        foreach (float x in new[] { -w * 0.3f, w * 0.3f })
        {
            g.Line2(x, 0, x, 0.45f, iron, 0.06f);
            g.Line2(x - 0.2f, 0, x + 0.2f, 0.42f, iron, 0.02f);
        }
        g.Line2(-w / 2, 0.3f, w / 2, 0.3f, iron, 0.03f);
        // The frame shows 0.06 beyond the poster on every side, so the poster begins at 0.46 and
        // the whole board ends at h + 0.52.
        using var frame = Shapes.Rect(-w / 2 - 0.06f, 0.4f, w + 0.12f, h + 0.12f);
        g.Body(frame, iron, 0.2f, 0.2f, 0.014f);
        using var poster = Shapes.Rect(-w / 2, 0.46f, w, h);
        g.Vertical(poster, 0.46f + h, 0.46f, Col.Light(main, 0.2f), Col.Dark(main, 0.1f));
        float cy = 0.46f + h / 2;
        // Picture and slogan are sized as shares of w and h and clipped to the poster, so one
        // layout serves boards of any proportion.
        g.Clipped(poster, () =>
        {
            switch (art)
            {
                case 0:
                {
                    // A drink: a bottle and a big circle behind it.
                    using var sun = Shapes.Circle(-w * 0.18f, cy, h * 0.42f);
                    g.Fill(sun, second);
                    using var bottle = Shapes.RRect(-w * 0.18f - 0.12f, cy - h * 0.38f, 0.24f, h * 0.56f, 0.08f);
                    g.Body(bottle, Col.Dark(main, 0.45f), 0.3f, 0.2f, 0.014f);
                    // The neck starts 0.03 h below the top of the bottle's body, so no gap shows
                    // between the two.
                    using var neck = Shapes.Rect(-w * 0.18f - 0.05f, cy + h * 0.15f, 0.1f, h * 0.24f);
                    g.Fill(neck, Col.Dark(main, 0.45f));
                    break;
                }
                case 1:
                {
                    // A smiling face.
                    using var face = Shapes.Circle(-w * 0.2f, cy, h * 0.38f);
                    g.Body(face, second, 0.25f, 0.15f, 0.016f);
                    using var e1 = Shapes.Circle(-w * 0.2f - h * 0.13f, cy + h * 0.1f, h * 0.05f);
                    using var e2 = Shapes.Circle(-w * 0.2f + h * 0.13f, cy + h * 0.1f, h * 0.05f);
                    g.Fill(e1, Col.Dark(main, 0.5f));
                    g.Fill(e2, Col.Dark(main, 0.5f));
                    using var smile = Shapes.Arc(-w * 0.2f, cy - h * 0.02f, h * 0.2f, h * 0.16f, 20, 140);
                    g.Stroke(smile, Col.Dark(main, 0.5f), 0.04f);
                    break;
                }
                // Pass 0, 1 or 2 for art. This branch draws the third picture, and the slogan
                // below checks for 2 to move to the left, away from this sun; the other two
                // pictures sit on the left and have their slogan on the right. A new picture needs
                // both places considered.
                default:
                {
                    // Mountains under a sun: a holiday poster.
                    using var sun = Shapes.Circle(w * 0.28f, cy + h * 0.18f, h * 0.2f);
                    g.Fill(sun, second);
                    using var hills = Shapes.Poly(-w / 2, 0.46f, -w * 0.3f, cy + h * 0.1f, -w * 0.12f, cy - h * 0.12f, w * 0.05f, cy + h * 0.22f, w / 2, 0.46f);
                    g.Fill(hills, Col.Dark(main, 0.4f));
                    break;
                }
            }
            // The slogan: bars of lettering on the other side.
            float lx = art == 2 ? -w * 0.42f : w * 0.02f;
            // Three bars step down by 0.2 h, the first one longer and fully white like a headline.
            // The longest ends at 0.42 w on the right or -0.02 w on the left, inside the poster
            // either way.
            for (int i = 0; i < 3; i++)
            {
                using var bar = Shapes.RRect(lx, cy + h * 0.22f - i * h * 0.2f, w * (i == 0 ? 0.4f : 0.3f), h * 0.1f, h * 0.04f);
                g.Fill(bar, i == 0 ? SKColors.White : Col.A(SKColors.White, 0.8f));
            }
        });
        // The lamps hang below the frame and exist only when lamps are lit; by day neither lamp
        // nor bracket is drawn.
        if (light.LampsLit)
        {
            foreach (float x in new[] { -w * 0.25f, w * 0.25f })
            {
                g.Line2(x, 0.4f, x, 0.3f, iron, 0.03f);
                using var lamp = Shapes.RRect(x - 0.08f, 0.28f, 0.16f, 0.06f, 0.02f);
                g.Fill(lamp, light.Glow);
            }
        }
    }

    /// <summary>A flag on a pole fixed to the wall at the origin, reaching up and right; two bands, or a cross when <paramref name="cross"/>.</summary>
    public static void WallFlag(Gfx g, SKColor main, SKColor second, bool cross, TownLight light)
    {
        var pole = light.Tint(Col.Hex("#D9D4C8"));
        using var bracket = Shapes.RRect(-0.05f, -0.1f, 0.1f, 0.2f, 0.02f);
        g.Body(bracket, light.Tint(Col.Hex("#3A3A40")), 0.2f, 0.2f, 0.01f);
        g.Line2(0, 0, 0.7f, 0.62f, pole, 0.04f);
        using var knob = Shapes.Circle(0.72f, 0.64f, 0.04f);
        g.Sphere(knob, light.Tint(Col.Hex("#D9B04C")), 0.01f);
        // The cloth hangs from the pole, its free end lower and rippled.
        using var cloth = new SKPathBuilder();
        // This corner and the next lie on the pole's line, which rises 0.62 over 0.7, so the upper
        // edge of the cloth runs along the pole. Move the pole and both points have to move too.
        cloth.MoveTo(0.2f, 0.18f);
        cloth.LineTo(0.66f, 0.58f);
        cloth.CubicTo(0.76f, 0.3f, 0.7f, 0.1f, 0.8f, -0.12f);
        cloth.CubicTo(0.6f, -0.24f, 0.42f, -0.1f, 0.26f, -0.28f);
        cloth.CubicTo(0.28f, -0.08f, 0.18f, 0.02f, 0.2f, 0.18f);
        cloth.Close();
        using var shape = cloth.Snapshot();
        g.Body(shape, main, 0.25f, 0.2f);
        // The cross and the band are drawn larger than the cloth, and the clip gives them its
        // rippled edge.
        g.Clipped(shape, () =>
        {
            if (cross)
            {
                g.Line2(0.2f, 0.0f, 0.8f, 0.2f, second, 0.12f);
                g.Line2(0.46f, 0.5f, 0.5f, -0.25f, second, 0.12f);
            }
            else
            {
                using var band = Shapes.Poly(0.45f, 0.45f, 0.9f, 0.9f, 0.9f, -0.5f, 0.5f, -0.5f);
                g.Fill(band, second);
            }
        });
        // Stroked after the pattern so that the outline lies on top of the second colour as well.
        g.Stroke(shape, Col.Ink(main), 0.02f);
    }

    /// <summary>A wall clock on a bracket centred on the origin; the main colour paints its case.</summary>
    public static void WallClock(Gfx g, SKColor main, float hour, TownLight light)
    {
        using var ring = Shapes.Circle(0, 0, 0.3f);
        g.Shadow(ring, 0.02f, -0.03f, 0.03f, 0.3f);
        g.Body(ring, main, 0.3f, 0.25f);
        using var face = Shapes.Circle(0, 0, 0.23f);
        g.Fill(face, light.LampsLit ? Col.Light(light.Glow, 0.6f) : light.Tint(Col.Hex("#FBF7EC")));
        for (int i = 0; i < 12; i++)
        {
            // Sine gives x and cosine gives y, so angles start at twelve and run clockwise: i = 3
            // is a quarter turn and lands on the right, at three o'clock.
            float a = i * MathF.Tau / 12;
            g.Line2(MathF.Sin(a) * 0.18f, MathF.Cos(a) * 0.18f, MathF.Sin(a) * 0.21f, MathF.Cos(a) * 0.21f, Col.Hex("#2A2A30"), 0.016f);
        }
        // The fraction of the hour drives the minute hand, and the hour hand moves on with it. For
        // 4.5 the hour hand is at 135 degrees, halfway between four and five, and the minute hand
        // points straight down. Hours from 12 upwards simply go round again.
        float ha = hour / 12 * MathF.Tau, ma = (hour % 1) * MathF.Tau;
        g.Line2(0, 0, MathF.Sin(ha) * 0.12f, MathF.Cos(ha) * 0.12f, Col.Hex("#2A2A30"), 0.035f);
        g.Line2(0, 0, MathF.Sin(ma) * 0.18f, MathF.Cos(ma) * 0.18f, Col.Hex("#2A2A30"), 0.022f);
        using var pin = Shapes.Circle(0, 0, 0.025f);
        g.Fill(pin, main);
    }

    /// <summary>An air-conditioning box hung on the wall, centred on the origin.</summary>
    public static void AirUnit(Gfx g, SKColor main, TownLight light)
    {
        using var box = Shapes.RRect(-0.32f, -0.22f, 0.64f, 0.44f, 0.04f);
        g.Shadow(box, 0.03f, -0.05f, 0.04f, 0.35f);
        g.Body(box, main, 0.25f, 0.2f);
        using var fan = Shapes.Circle(-0.08f, 0, 0.16f);
        g.Fill(fan, Col.Dark(main, 0.35f));
        for (int i = 0; i < 4; i++)
        {
            // Four blades a quarter turn apart, all turned by a further 0.4 so that they do not
            // line up with the sides of the box.
            using var blade = Shapes.Petal(-0.08f, 0, 0.14f, 0.07f, i * MathF.PI / 2 + 0.4f);
            g.Fill(blade, Col.Dark(main, 0.15f));
        }
        for (float y = -0.14f; y < 0.16f; y += 0.06f) g.Line2(0.14f, y, 0.27f, y, Col.Dark(main, 0.3f), 0.016f);
        // This stub hangs 0.1 below the box, so the unit reaches down to -0.32 although the box
        // ends at -0.22.
        g.Line2(-0.24f, -0.22f, -0.24f, -0.32f, light.Tint(Col.Hex("#6E7378")), 0.02f);
    }

    /// <summary>A window box of flowers hung under a sill, centred on its top edge.</summary>
    public static void FlowerBox(Gfx g, SKColor main, float w, SKColor bloom, Rng rng)
    {
        // About one plant for each 0.11 of width, so a box of 0.9 gets eight. The minimum of four
        // fills short boxes and also keeps the divisions by n - 1 below away from zero.
        int n = Math.Max(4, (int)(w / 0.11f));
        for (int i = 0; i < n; i++)
        {
            float x = -w / 2 + 0.06f + i * (w - 0.12f) / (n - 1);
            using var leaf = Shapes.Circle(x, 0.05f + rng.Range(0, 0.04f), 0.075f);
            g.Body(leaf, Col.Hex("#4E8F3A"), 0.25f, 0.2f, 0.01f);
        }
        // A second pass, so that all the leaves lie behind all the flowers; in a single loop each
        // new leaf could cover the flower before it.
        for (int i = 0; i < n; i++)
        {
            float x = -w / 2 + 0.08f + i * (w - 0.16f) / (n - 1);
            using var flower = Shapes.Circle(x + rng.Range(-0.02f, 0.02f), 0.13f + rng.Range(0, 0.05f), 0.05f);
            g.Sphere(flower, bloom, 0.008f);
        }
        // Drawn last so that the box front hides the lower edges of the leaves, which can reach
        // slightly below its rim at y = 0.
        using var box = Shapes.RRect(-w / 2, -0.2f, w, 0.2f, 0.03f);
        g.Body(box, main, 0.25f, 0.2f);
    }
}
