/*
 * Builds the shell of a room from an InteriorBox: Walls, FloorOf and Beam hand the ThemeKit
 * backdrops, and OnSide adds props that lie on a side wall. The painting sits in closures, so
 * random values are either drawn before the closure or come from a generator reseeded inside it,
 * which keeps repeated paintings alike. Surfaces seen at an angle are drawn flat in plane
 * coordinates under a matrix from the box, then the canvas is restored for work in screen
 * coordinates. Pattern and the floor painters overrun their area and depend on the clip set by
 * their caller.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// Plain has no case in Pattern and so leaves the bare paint.
/// </summary>
public enum WallFinish { Plain, Stripes, Sprigs, Lattice, Wainscot, Dots, Boards }

/// <summary>
/// Carpet is the default branch in FloorOf, and the one finish that gets no sheen.
/// </summary>
public enum FloorFinish { Planks, Checker, Diagonal, Terracotta, Parquet, Carpet }

/// <summary>Paint and pattern of the walls; the side walls are the same paper in shadow.</summary>
public sealed record WallStyle(SKColor Paint, WallFinish Finish)
{
    /// <summary>
    /// Accent colours the pattern on the back wall. The side walls take Side as their paint and
    /// darken that again for their own pattern.
    /// </summary>
    public SKColor Accent => Col.Dark(Paint, 0.12f);
    public SKColor Side => Col.Dark(Paint, 0.18f);
}

/// <summary>
/// Planks and Carpet use Main alone. The checkered floors lay Second over a ground of Main, and
/// Terracotta and Parquet mix the two tile by tile.
/// </summary>
public sealed record FloorStyle(FloorFinish Finish, SKColor Main, SKColor Second);

/// <summary>The walls, ceiling and floor of an indoor scene, and the light falling on them; all backdrop.</summary>
public static class InteriorShell
{
    /// <summary>
    /// Paints from the far parts to the near: ceiling, beams, side walls, back wall, then the trim
    /// that covers the joins.
    /// </summary>
    public static void Walls(ThemeKit kit, Rng rng, InteriorBox box, WallStyle wall, Daylight light, bool beams = false)
    {
        // Drawn outside the closure so the glow stays put on repainting. The margin of 3 at both
        // ends needs a box more than 6 wide.
        var glowX = rng.Range(box.Left + 3, box.Right - 3);
        kit.Backdrop("walls", 0, g =>
        {
            var bl = new SKPoint(box.Left, box.Floor);
            var br = new SKPoint(box.Right, box.Floor);
            var tl = new SKPoint(box.Left, box.Ceiling);
            var tr = new SKPoint(box.Right, box.Ceiling);
            var paint = wall.Paint;

            // The ceiling's sides follow rays from the vanishing point up to y = 7. With the
            // vanishing point at (0, 1), a corner at (6, 5) is carried 6 / 4 = 1.5 times as far
            // out, to (9, 7).
            using var ceiling = Shapes.Poly([tl, tr, box.TowardsY(tr, 7), box.TowardsY(tl, 7)]);
            g.Vertical(ceiling, 7, box.Ceiling, Col.Light(paint, 0.3f), Col.Light(paint, 0.5f));
            if (beams) CeilingBeams(g, box, Col.Dark(Col.Hex("#8A5A3A"), light.Dim));

            foreach (bool left in new[] { true, false })
            {
                float depth = box.SideDepth(left);
                var m = box.SideWall(left);
                g.Canvas.Save();
                g.Canvas.Concat(in m);
                // The back corner is local x = 0 on both walls; the left one extends to negative x
                // and the right one to positive, so a depth of 6 gives -6 to 0 and 0 to 6.
                float x0 = left ? -depth : 0, x1 = left ? 0 : depth;
                // The extra 0.02 at top and bottom overlaps the ceiling and floor edges, so no gap
                // shows along the joins.
                using var side = Shapes.Rect(x0, box.Floor - 0.02f, x1 - x0, box.Ceiling - box.Floor + 0.04f);
                g.Fill(side, wall.Side);
                g.Clipped(side, () => Pattern(g, wall.Finish, x0, box.Floor, x1, box.Ceiling, wall.Side, Col.Dark(wall.Side, 0.12f)));
                // Darker towards the front, where the light from the room's windows doesn't reach.
                using var shade = SKShader.CreateLinearGradient(new SKPoint(left ? 0 : 0, 0), new SKPoint(left ? -depth : depth, 0),
                    [Col.A(SKColors.Black, 0.02f), Col.A(SKColors.Black, 0.2f)], SKShaderTileMode.Clamp);
                g.Fill(side, shade);
                // Skirting along the side wall.
                using var skirt = Shapes.Rect(x0, box.Floor, x1 - x0, 0.22f);
                g.Fill(skirt, Col.Light(wall.Side, 0.45f));
                // Without this the right wall's matrix would be multiplied onto the left wall's.
                g.Canvas.Restore();
            }

            using var back = Shapes.Rect(box.Left, box.Floor, box.Width, box.Ceiling - box.Floor);
            g.Vertical(back, box.Ceiling, box.Floor, Col.Light(paint, 0.08f), Col.Dark(paint, 0.06f));
            g.Clipped(back, () =>
            {
                Pattern(g, wall.Finish, box.Left, box.Floor, box.Right, box.Ceiling, paint, wall.Accent);
                g.Glow(glowX, 2.5f, 7, light.LampsOn ? light.Glow : Col.Hex("#FFF3D6"), light.LampsOn ? 0.26f : 0.2f);
                using var corners = Shapes.Rect(box.Left - 1, box.Floor - 1, box.Width + 2, box.Ceiling - box.Floor + 2);
                using var vignette = SKShader.CreateRadialGradient(new SKPoint((box.Left + box.Right) / 2, 1.8f), 9,
                    [Col.A(SKColors.Black, 0), Col.A(SKColors.Black, light.IsNight ? 0.3f : 0.15f)], [0.55f, 1], SKShaderTileMode.Clamp);
                // The vignette is clear for the first 0.55 of its radius of 9, about 5 units from
                // the centre, and darkens from there on. The rectangle is larger than the wall,
                // and the clip cuts it to size.
                g.Fill(corners, vignette);
            });
            g.Stroke(back, Col.A(Col.Ink(paint), 0.6f), 0.02f);
            // One line follows the ceiling edge of all three walls; TowardsX carries its ends
            // along the perspective rays to x = -11 and 11.
            using var cornice = Shapes.Line(box.TowardsX(tl, -11).X, box.TowardsX(tl, -11).Y, tl.X, tl.Y, tr.X, tr.Y, box.TowardsX(tr, 11).X, box.TowardsX(tr, 11).Y);
            g.Stroke(cornice, Col.Light(paint, 0.5f), 0.14f);
            using var skirting = Shapes.Rect(box.Left, box.Floor, box.Width, 0.22f);
            g.Body(skirting, Col.Light(paint, 0.6f), 0.1f, 0.15f, 0.015f);
            g.Line2(bl.X, bl.Y, tl.X, tl.Y, Col.A(Col.Dark(wall.Side, 0.3f), 0.5f), 0.03f);
            g.Line2(br.X, br.Y, tr.X, tr.Y, Col.A(Col.Dark(wall.Side, 0.3f), 0.5f), 0.03f);
        });
    }

    /// <summary>
    /// Four beams divide the ceiling into fifths: a box from -6.5 to 6.5 puts them at -3.9, -1.3,
    /// 1.3 and 3.9. Their edges follow the same rays as the ceiling, so they widen towards the
    /// viewer.
    /// </summary>
    private static void CeilingBeams(Gfx g, InteriorBox box, SKColor wood)
    {
        for (int i = 1; i < 5; i++)
        {
            float x = box.Left + box.Width * i / 5;
            var a = new SKPoint(x - 0.12f, box.Ceiling);
            var b = new SKPoint(x + 0.12f, box.Ceiling);
            using var beam = Shapes.Poly([a, b, box.TowardsY(b, 7), box.TowardsY(a, 7)]);
            g.Body(beam, wood, 0.1f, 0.2f, 0.02f);
        }
    }

    /// <summary>The wallpaper pattern over a rectangle (flat, or under a side wall's matrix).</summary>
    public static void Pattern(Gfx g, WallFinish finish, float x0, float y0, float x1, float y1, SKColor paint, SKColor accent)
    {
        // Columns start from a multiple of the spacing at or before x0, which ties the pattern to
        // x = 0 and not to the rectangle's edge. Stripes with x0 = -6.5 begin at -6.6, so the
        // caller must clip.
        switch (finish)
        {
            case WallFinish.Stripes:
                for (float x = MathF.Floor(x0 / 0.6f) * 0.6f; x < x1; x += 0.6f)
                {
                    using var stripe = Shapes.Rect(x, y0, 0.25f, y1 - y0);
                    g.Fill(stripe, Col.A(accent, 0.45f));
                }
                break;
            case WallFinish.Sprigs:
                for (float y = y0 + 0.3f; y < y1; y += 0.55f)
                {
                    // The row number is rounded back from y because repeated float additions
                    // drift; a plain cast could drop a row. Odd rows shift by half a step to
                    // stagger the sprigs.
                    int row = (int)MathF.Round((y - y0) / 0.55f);
                    for (float x = MathF.Floor(x0 / 0.6f) * 0.6f + (row % 2) * 0.3f; x < x1; x += 0.6f)
                        for (int p = 0; p < 4; p++)
                        {
                            using var petal = Shapes.Petal(x, y, 0.09f, 0.05f, p * MathF.PI / 2 + 0.4f);
                            g.Fill(petal, Col.A(Col.Light(paint, 0.35f), 0.7f));
                        }
                }
                break;
            case WallFinish.Lattice:
                // Lines lean 7 units sideways over the full height, so they start 7 units early to
                // fill the left edge. The slant therefore depends on the height: 45 degrees only
                // when y1 - y0 is 7.
                for (float x = MathF.Floor(x0 / 0.7f) * 0.7f - 7; x < x1; x += 0.7f)
                {
                    g.Line2(x, y0, x + 7, y1, Col.A(accent, 0.4f), 0.03f);
                    g.Line2(x + 7, y0, x, y1, Col.A(accent, 0.4f), 0.03f);
                }
                break;
            case WallFinish.Dots:
                for (float y = y0 + 0.25f; y < y1; y += 0.5f)
                {
                    int row = (int)MathF.Round((y - y0) / 0.5f);
                    for (float x = MathF.Floor(x0 / 0.5f) * 0.5f + (row % 2) * 0.25f; x < x1; x += 0.5f)
                    {
                        using var dot = Shapes.Circle(x, y, 0.05f);
                        g.Fill(dot, Col.A(Col.Light(paint, 0.4f), 0.75f));
                    }
                }
                break;
            case WallFinish.Boards:
                for (float x = MathF.Floor(x0 / 0.45f) * 0.45f; x < x1; x += 0.45f)
                {
                    // A dark groove with a thin light line just right of it makes the board edge
                    // look raised.
                    g.Line2(x, y0, x, y1, Col.A(Col.Dark(paint, 0.3f), 0.55f), 0.025f);
                    g.Line2(x + 0.03f, y0, x + 0.03f, y1, Col.A(Col.Light(paint, 0.3f), 0.4f), 0.015f);
                }
                break;
            case WallFinish.Wainscot:
            {
                using var wainscot = Shapes.Rect(x0, y0, x1 - x0, 1.5f);
                g.Fill(wainscot, Col.Dark(paint, 0.1f));
                // Panels are 1.0 wide with gaps of 0.2. The limit lets the last one run at most
                // 0.2 past x1, where the clip cuts it.
                for (float x = MathF.Floor(x0 / 1.2f) * 1.2f + 0.2f; x < x1 - 0.8f; x += 1.2f)
                {
                    using var panel = Shapes.Rect(x, y0 + 0.3f, 1.0f, 0.9f);
                    g.Stroke(panel, Col.A(Col.Dark(paint, 0.35f), 0.6f), 0.03f);
                }
                g.Line2(x0, y0 + 1.5f, x1, y0 + 1.5f, Col.Light(paint, 0.3f), 0.08f);
                break;
            }
        }
    }

    /// <summary>
    /// Lays a gradient in the main colour, puts the chosen finish over it in floor coordinates,
    /// then adds shadow and sheen in screen coordinates.
    /// </summary>
    public static void FloorOf(ThemeKit kit, Rng rng, InteriorBox box, FloorStyle style, Daylight light)
    {
        // Painting draws no randomness of its own: the same floor every time it is painted.
        ulong seed = rng.Fork("floor").NextU64();
        var main = light.Grade(style.Main);
        var second = light.Grade(style.Second);
        kit.Backdrop("floor", 1, g =>
        {
            // Created inside the closure so that each painting starts the sequence afresh; shared
            // from outside, a second painting would carry on where the first stopped.
            var lr = new Rng(seed);
            var bl = new SKPoint(box.Left, box.Floor);
            var br = new SKPoint(box.Right, box.Floor);
            using var floor = Shapes.Poly([box.TowardsY(bl, box.Floor - 0.001f), bl, br, box.TowardsY(br, -7), box.TowardsY(bl, -7)]);
            g.Vertical(floor, box.Floor, -6, Col.Dark(main, 0.15f), Col.Light(main, 0.05f));
            // Depth at which the pattern may stop, taken at screen height -6.6. With the vanishing
            // point at y = 1 and the floor at -2 it is 10 * (1 - 3 / 7.6), about 6.05.
            float far = box.FloorDepth(-6.6f);
            g.Clipped(floor, () =>
            {
                var m = box.FloorPlane();
                g.Canvas.Save();
                g.Canvas.Concat(in m);
                // Reach to either side of the vanishing point. The floor's side edges are lines of
                // constant across, so 14 is enough at any depth as long as both walls stand within
                // 14 of Vp.X.
                float across = 14;
                switch (style.Finish)
                {
                    case FloorFinish.Planks: Planks(g, across, far, main, lr); break;
                    case FloorFinish.Checker: Checker(g, across, far, second, 0.8f, false); break;
                    case FloorFinish.Diagonal: Checker(g, across, far, second, 0.75f, true); break;
                    case FloorFinish.Terracotta: Terracotta(g, across, far, main, second, lr); break;
                    case FloorFinish.Parquet: Parquet(g, across, far, main, second, lr); break;
                    default: Carpet(g, across, far, main, lr); break;
                }
                g.Canvas.Restore();
                // Darker under the back wall, a sheen where the light falls.
                using var dusk = Shapes.Rect(-11, box.Floor - 1.2f, 22, 1.2f);
                g.Vertical(dusk, box.Floor, box.Floor - 1.2f, Col.A(SKColors.Black, 0.25f), Col.A(SKColors.Black, 0));
                if (style.Finish != FloorFinish.Carpet)
                {
                    // This draw comes after the finish has taken its own, so changing how many
                    // draws a finish makes also moves the sheen.
                    using var sheen = Shapes.Ellipse(lr.Range(-3, 3), -3.8f, 5, 1.2f);
                    g.Blurred(sheen, Col.A(SKColors.White, light.IsNight ? 0.06f : 0.12f), 0.6f);
                }
            });
        });
    }

    private static void Planks(Gfx g, float across, float far, SKColor wood, Rng rng)
    {
        const float w = 0.42f;
        for (float u = -across; u < across; u += w)
        {
            using var plank = Shapes.Rect(u, 0, w, far);
            g.Fill(plank, Col.A(Col.Mix(Col.Dark(wood, 0.1f), Col.Light(wood, 0.12f), rng.Range(0, 1)), 0.55f));
            g.Stroke(plank, Col.A(Col.Dark(wood, 0.45f), 0.5f), 0.018f);
            // Joints begin at a random depth and follow at random lengths, so neighbouring boards
            // don't line up.
            for (float d = rng.Range(0.3f, 1.8f); d < far; d += rng.Range(1.6f, 3.2f))
                g.Line2(u, d, u + w, d, Col.A(Col.Dark(wood, 0.45f), 0.5f), 0.018f);
        }
    }

    private static void Checker(Gfx g, float across, float far, SKColor b, float tile, bool diagonal)
    {
        g.Canvas.Save();
        if (diagonal) g.Canvas.RotateDegrees(45);
        // The sum of both extents is at least the distance to the farthest corner, so the grid
        // still covers the floor when turned by 45 degrees. An unturned grid can start at k = 0,
        // the back wall.
        int reach = (int)((across + far) / tile) + 1;
        for (int i = -reach; i < reach; i++)
            for (int k = diagonal ? -reach : 0; k < reach; k++)
            {
                // Skips every other square so the main colour shows through; the bit test also
                // holds for negative indices.
                if (((i + k) & 1) != 0) continue;
                using var square = Shapes.Rect(i * tile, k * tile, tile, tile);
                g.Fill(square, b);
                g.Stroke(square, Col.A(Col.Dark(b, 0.3f), 0.35f), 0.012f);
            }
        g.Canvas.Restore();
    }

    private static void Terracotta(Gfx g, float across, float far, SKColor a, SKColor b, Rng rng)
    {
        const float tile = 0.62f;
        for (float u = -across; u < across; u += tile)
            for (float d = 0; d < far; d += tile)
            {
                // An inset of 0.02 on each side leaves joints 0.04 wide in which the ground colour
                // shows.
                using var square = Shapes.RRect(u + 0.02f, d + 0.02f, tile - 0.04f, tile - 0.04f, 0.03f);
                g.Fill(square, Col.Mix(a, b, rng.Range(0, 0.6f)));
            }
    }

    private static void Parquet(Gfx g, float across, float far, SKColor a, SKColor b, Rng rng)
    {
        // Herringbone: pairs of boards at right angles, in rows.
        const float l = 0.8f, w = 0.2f;
        g.Canvas.Save();
        g.Canvas.RotateDegrees(45);
        float reach = across + far;
        for (float x = -reach; x < reach; x += w * 2)
            for (float y = -reach; y < reach; y += l)
            {
                using var one = Shapes.Rect(x, y, w, l);
                g.Fill(one, Col.Mix(a, b, rng.Range(0, 0.7f)));
                g.Stroke(one, Col.A(Col.Dark(a, 0.4f), 0.45f), 0.012f);
                // This board is 0.8 long but columns are only 0.4 apart, so later columns paint
                // over part of it. Changing the loop order changes the visible pattern.
                using var two = Shapes.Rect(x + w, y + w, l, w);
                g.Fill(two, Col.Mix(a, b, rng.Range(0, 0.7f)));
                g.Stroke(two, Col.A(Col.Dark(a, 0.4f), 0.45f), 0.012f);
            }
        g.Canvas.Restore();
    }

    private static void Carpet(Gfx g, float across, float far, SKColor a, Rng rng)
    {
        // The count is fixed whatever the area: with a depth of 6 it comes to about three flecks
        // per square unit, and a deeper floor gets a thinner scatter.
        for (int i = 0; i < 500; i++)
        {
            using var fleck = Shapes.Circle(rng.Range(-across, across), rng.Range(0, far), rng.Range(0.02f, 0.05f));
            g.Fill(fleck, Col.A(rng.Chance(0.5) ? Col.Light(a, 0.2f) : Col.Dark(a, 0.15f), 0.5f));
        }
    }

    /// <summary>Sunlight through a window lying on the floor below it (backdrop, under the rug and furniture).</summary>
    public static void Beam(ThemeKit kit, InteriorBox box, float x0, float x1, float sill, Daylight light)
    {
        if (light.BeamAlpha <= 0) return;
        // Light from a window left of the vanishing point leans right as it comes forward, and
        // from any other it leans left.
        float slant = (x0 + x1) / 2 < box.Vp.X ? 0.5f : -0.5f;
        // At the back wall the perspective scale is 1, so subtracting Vp.X is enough to get the
        // across coordinate.
        float u0 = x0 - box.Vp.X, u1 = x1 - box.Vp.X;
        // A higher sill throws a longer patch: 2 units above the floor gives 2.2 + 0.8 = 3. A sill
        // below the floor line counts as zero height.
        float length = 2.2f + Math.Max(0, sill - box.Floor) * 0.4f;
        kit.Backdrop("beam", 1.5f, g =>
        {
            var m = box.FloorPlane();
            g.Canvas.Save();
            g.Canvas.Concat(in m);
            using var patch = Shapes.Poly(u0, 0.1f, u1, 0.1f, u1 + slant * length, length, u0 + slant * length, length);
            // Set in floor coordinates like the patch, so the fade to 40 percent follows depth and
            // not screen height.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, length),
                [Col.A(light.Beam, light.BeamAlpha), Col.A(light.Beam, light.BeamAlpha * 0.4f)], SKShaderTileMode.Clamp);
            g.Fill(patch, shader);
            g.Canvas.Restore();
        });
    }

    /// <summary>
    /// Adds a thing drawn flat at (along, y) on a side wall and projected onto it (see <see cref="InteriorBox.SideWall"/>);
    /// its anchor is where it lands on screen.
    /// </summary>
    public static Prop OnSide(ThemeKit kit, InteriorBox box, bool left, float along, float y, float depth, string name, Action<Gfx, SKColor> draw,
        SKColor main = default, SKColor? alt = null, Changes changes = Changes.None, float scale = 1f, Action<Gfx, SKColor>? changed = null)
    {
        // With the vanishing point at (0, 1) and the right wall at x = 6, the point along = 2, y =
        // 3 is divided by 1 - 2 / 10 and lands at (7.5, 3.5). On the left wall along is negative;
        // AlongSide gives the sign.
        var m = box.SideWall(left);
        var anchor = m.MapPoint(along, y);
        Action<Gfx, SKColor> Project(Action<Gfx, SKColor> flat) => (g, c) =>
        {
            // Takes back the offset to the anchor, because the matrix already maps to scene
            // positions. The order matters: the move to (along, y) and the scaling must happen
            // within the wall's plane, so the thing scales about its own origin.
            g.Canvas.Translate(-anchor.X, -anchor.Y);
            g.Canvas.Concat(in m);
            g.Canvas.Translate(along, y);
            if (scale != 1) g.Canvas.Scale(scale);
            flat(g, c);
        };
        // The changed drawing goes through the same projection, so both versions sit at the same
        // place on the wall; null is passed on as null.
        return kit.Add(name, anchor.X, anchor.Y, depth, Project(draw), main, alt, changes, changed: changed is null ? null : Project(changed));
    }
}
