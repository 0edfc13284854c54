/*
 * Paints village buildings and street props as stacks of vector shapes, where the order of calls
 * on Gfx is the depth order: what is drawn later covers what came before. Large pieces and their
 * fittings are separate calls with their own origins, so the caller has to place BarnDoor against
 * Barn, or Sails at MillHub above the foot of MillTower. Surface detail such as planks, shingles
 * and stones is drawn oversize and trimmed by Clipped to the shape it belongs to. SnowAlong, Goods
 * and StallGood are shared or per-item helpers, and no drawing state is kept here between calls.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// The village's bigger buildings besides the cottages: barn, windmill, chapel, shop fronts, a water wheel,
/// a bridge, a fountain and a market stall. Each draws around its bottom centre, y up.
/// </summary>
public static class VillageBuildingArt
{
    /// <summary>
    /// SnowShade is the wide lower layer in SnowAlong and Snow the narrow bright one above it;
    /// Bridge strokes its snow cap with Snow alone.
    /// </summary>
    private static readonly SKColor Snow = Col.Hex("#F6FAFF"), SnowShade = Col.Hex("#C9D8EC");

    /// <summary>A thick line of snow along a roof edge, with a soft shadow under it.</summary>
    private static void SnowAlong(Gfx g, float width, params float[] xy)
    {
        // The numbers are a flat run of x, y pairs, so the count must be even and the points must
        // follow the edge in order.
        using var edge = Shapes.Line(xy);
        g.Stroke(edge, Col.A(Col.Hex("#6F86AE"), 0.35f), width * 1.25f);
        g.Stroke(edge, SnowShade, width);
        // Odd indexes are the y values, so only the height moves. With width 0.16 the white line
        // is 0.104 thick and raised by 0.029, which puts its upper edge level with that of the
        // shade line and leaves the blue showing only along the bottom.
        using var top = Shapes.Line(xy.Select((v, i) => i % 2 == 1 ? v + width * 0.18f : v).ToArray());
        g.Stroke(top, Snow, width * 0.65f);
    }

    // ---- barn ------------------------------------------------------------------------------

    public sealed record BarnStyle(float Width, float WallHeight, SKColor Wall, SKColor Roof, SKColor Trim, bool Snow = false, bool Lit = false);

    /// <summary>A barn with a gambrel roof; its big doors are a separate prop at the origin.</summary>
    public static void Barn(Gfx g, BarnStyle s)
    {
        float w = s.Width, h = s.WallHeight;
        g.GroundShadow(0.15f, 0.02f, w * 0.62f, 0.18f, 0.3f);
        // The gable line under the roof, listed from right to left. The direction matters twice:
        // it carries on from the wall's right foot to close the wall polygon, and it runs against
        // outer so that the two lists joined make one closed roof band.
        SKPoint[] inner = [new(w / 2, h + 0.08f), new(w * 0.33f, h + 0.62f), new(0, h + 0.92f), new(-w * 0.33f, h + 0.62f), new(-w / 2, h + 0.08f)];
        SKPoint[] outer = [new(-w / 2 - 0.14f, h - 0.1f), new(-w * 0.36f - 0.05f, h + 0.74f), new(0, h + 1.14f), new(w * 0.36f + 0.05f, h + 0.74f), new(w / 2 + 0.14f, h - 0.1f)];
        using var wall = Shapes.Poly([new(-w / 2, 0), new(w / 2, 0), .. inner]);
        g.Body(wall, s.Wall, 0.15f, 0.2f);
        var ink = Col.Ink(s.Wall);
        // Clipping keeps the planks and the eave shadow inside the wall. The planks can therefore
        // run to h + 1, past the gable's peak at h + 0.92, without being measured against the
        // slope.
        g.Clipped(wall, () =>
        {
            for (float x = -w / 2; x < w / 2; x += 0.16f) g.Line2(x, 0, x, h + 1, Col.A(ink, 0.35f), 0.014f);
            // The gable line closed off 0.3 below the wall's top gives a shape filling the whole
            // gable, whose shadow darkens the boards beneath the roof.
            using var eave = Shapes.Poly([.. inner, new(-w / 2, h - 0.3f), new(w / 2, h - 0.3f)]);
            g.Shadow(eave, 0, -0.08f, 0.08f, 0.3f);
        });
        // The outline is stroked after the clipped block, because inside the clip the outer half
        // of the line would be cut away.
        g.Stroke(wall, ink);
        // White corner boards and a beam under the loft.
        foreach (float x in new[] { -w / 2 + 0.05f, w / 2 - 0.05f }) g.Line2(x, 0.05f, x, h + 0.06f, s.Trim, 0.09f);
        g.Line2(-w / 2, h * 0.78f, w / 2, h * 0.78f, s.Trim, 0.07f);
        // Outer runs left to right and inner runs back right to left, so the pair traces a band
        // around the gable. Reversing either list would make the outline cross itself.
        using var roof = Shapes.Poly([.. outer, .. inner]);
        g.Body(roof, s.Roof, 0.2f, 0.2f);
        g.Clipped(roof, () =>
        {
            // The lines run from -w to w and up to h + 1.2, just past the roof's peak at h + 1.14,
            // and the clip cuts them to the band.
            for (float y = h; y < h + 1.2f; y += 0.12f) g.Line2(-w, y, w, y, Col.A(Col.Ink(s.Roof), 0.3f), 0.012f);
        });
        g.Stroke(roof, Col.Ink(s.Roof));
        // Flattens the roof's outer points into the x, y pairs SnowAlong expects, lifted by 0.04
        // so that the snow rests on the edge and not across it.
        if (s.Snow) SnowAlong(g, 0.16f, outer.SelectMany(p => new[] { p.X, p.Y + 0.04f }).ToArray());
        // Hay loft door with its hoist beam.
        float ly = h + 0.12f;
        using var loft = Shapes.Rect(-0.28f, ly, 0.56f, 0.5f);
        // The lit colours come from VillageArt.Lamplight by index. Between them the methods here
        // read entries 0, 1 and 2, so that array needs at least three colours.
        if (s.Lit) g.Vertical(loft, ly + 0.5f, ly, VillageArt.Lamplight[1], VillageArt.Lamplight[2]);
        else g.Body(loft, Col.Hex("#3A2618"), 0.1f, 0.1f);
        // The seed is a constant, so the hay does not depend on any random state of the caller.
        // The heap is clipped to the loft opening and the trim is stroked afterwards over its cut
        // edge.
        using var hay = Shapes.Blob(0, ly + 0.06f, 0.24f, 0.1f, 7, 0.2f, new Rng(11));
        g.Clipped(loft, () => g.Body(hay, Col.Hex("#E5C15A"), 0.2f, 0.2f, 0.01f));
        g.Stroke(loft, s.Trim, 0.06f);
        g.Line2(-0.28f, ly, 0.28f, ly + 0.5f, Col.A(s.Trim, 0.9f), 0.04f);
        g.Line2(0, ly + 0.62f, 0, ly + 0.78f, Col.Hex("#5A3B27"), 0.06f);
        // Drawn last so that it covers the lower ends of the planks and corner boards. It stands
        // out 0.04 past the wall on each side.
        using var plinth = Shapes.Rect(-w / 2 - 0.04f, 0, w + 0.08f, 0.14f);
        g.Body(plinth, Col.Hex("#8C8577"));
    }

    /// <summary>The barn's double door. Changed: both leaves swung open on the hay inside.</summary>
    public static void BarnDoor(Gfx g, SKColor main, SKColor trim, bool open, bool lit)
    {
        // The size is fixed and takes nothing from BarnStyle. The frame is 1.32 wide and reaches
        // up to 1.38, and the open leaves extend to x = -1.1 and 1.1, so the barn's wall has to be
        // chosen to suit.
        float w = 1.2f, h = 1.3f;
        using var frame = Shapes.Rect(-w / 2 - 0.06f, 0.02f, w + 0.12f, h + 0.06f);
        g.Body(frame, trim, 0.1f, 0.15f);
        using var gap = Shapes.Rect(-w / 2, 0.04f, w, h);
        // The open state is complete in this branch and returns before the closed leaves are
        // drawn. The lit flag is read only here, since closed doors show nothing of the inside.
        if (open)
        {
            if (lit) g.Vertical(gap, h, 0, VillageArt.Lamplight[0], VillageArt.Lamplight[2]);
            else g.Vertical(gap, h, 0, Col.Hex("#4A3526"), Col.Hex("#1C1410"));
            // The bale and the heap are clipped to the doorway, so the heap, which is centred near
            // the right side, cannot spill over the frame.
            g.Clipped(gap, () =>
            {
                using var bale = Shapes.RRect(-0.45f, 0.04f, 0.6f, 0.38f, 0.06f);
                g.Body(bale, Col.Hex("#D9B24C"), 0.2f, 0.25f, 0.014f);
                using var heap = Shapes.Blob(0.3f, 0.12f, 0.3f, 0.2f, 8, 0.2f, new Rng(5));
                g.Body(heap, Col.Hex("#E8C65E"), 0.2f, 0.2f, 0.014f);
            });
            foreach (float side in new[] { -1f, 1f })
            {
                // Multiplying by side mirrors one leaf into the other. The hinge edge at x0 is
                // 1.34 high and the free edge at x1 only 1.18, which makes the leaf look turned
                // away from the wall.
                float x0 = side * (w / 2 + 0.06f), x1 = side * (w / 2 + 0.5f);
                using var leaf = Shapes.Poly(x0, 0.02f, x1, 0.1f, x1, h - 0.02f, x0, h + 0.06f);
                g.Body(leaf, main, 0.15f, 0.2f);
                g.Line2(x0, 0.05f, x1, h - 0.05f, trim, 0.05f);
                g.Stroke(leaf, trim, 0.04f);
            }
            return;
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The left leaf starts at -0.6 and the right one at 0, so they meet at the centre
            // without a gap.
            float x0 = side < 0 ? -w / 2 : 0;
            using var leaf = Shapes.Rect(x0, 0.04f, w / 2, h);
            g.Body(leaf, main, 0.15f, 0.2f);
            g.Clipped(leaf, () =>
            {
                // Plank lines are spaced from the leaf's own left edge, so both leaves carry the
                // same pattern.
                for (float x = x0 + 0.1f; x < x0 + w / 2; x += 0.12f) g.Line2(x, 0, x, h + 0.1f, Col.A(Col.Ink(main), 0.35f), 0.012f);
            });
            // The two braces cross corner to corner, inset by 0.04 at the sides so that their ends
            // run into the trim stroked next.
            g.Line2(x0 + 0.04f, 0.08f, x0 + w / 2 - 0.04f, h, trim, 0.055f);
            g.Line2(x0 + 0.04f, h, x0 + w / 2 - 0.04f, 0.08f, trim, 0.055f);
            g.Stroke(leaf, trim, 0.05f);
        }
        // The handle lies across the seam at x = 0, so it has to come after both leaves.
        using var handle = Shapes.Rect(-0.07f, h * 0.45f, 0.14f, 0.05f);
        g.Fill(handle, Col.Hex("#3B3B40"));
    }

    // ---- windmill ---------------------------------------------------------------------------

    /// <summary>The height of the windmill's sail hub above its foot.</summary>
    public const float MillHub = 3.0f;

    /// <summary>A windmill's tower and cap; the sails are a separate prop at the hub.</summary>
    public static void MillTower(Gfx g, SKColor wall, SKColor cap, bool snow, bool lit)
    {
        // The cap's curve peaks at about top + 0.4, or 3.2, so MillHub at 3.0 falls on the cap.
        // Changing this height means changing MillHub as well, or the sails will leave the cap.
        float top = 2.8f;
        g.GroundShadow(0.1f, 0.02f, 1.0f, 0.14f, 0.3f);
        using var tower = Shapes.Poly(-0.78f, 0, 0.78f, 0, 0.48f, top, -0.48f, top);
        g.Body(tower, wall, 0.15f, 0.25f);
        g.Clipped(tower, () =>
        {
            for (float y = 0.25f; y < top; y += 0.25f) g.Line2(-1, y, 1, y, Col.A(Col.Ink(wall), 0.18f), 0.012f);
            // A faint dark strip down the right side makes the flat tower look round. It is wider
            // than the tower, and the clip trims it to the sloping wall.
            using var side = Shapes.Poly(0.2f, 0, 0.9f, 0, 0.9f, top, 0.15f, top);
            g.Fill(side, Col.A(Col.Hex("#1A1A30"), 0.12f));
        });
        g.Stroke(tower, Col.Ink(wall));
        // A balcony ring, two small windows and the door.
        using var gallery = Shapes.RRect(-0.75f, 1.25f, 1.5f, 0.09f, 0.03f);
        g.Body(gallery, Col.Hex("#6B4A2F"));
        // The limit is 0.71 and not 0.7 because the step is added up in floats. Eight steps of
        // 0.175 should land on 0.7, and the slack keeps a rounding error from dropping the ninth
        // post.
        for (float x = -0.7f; x <= 0.71f; x += 0.175f) g.Line2(x, 1.34f, x, 1.5f, Col.Hex("#5A3B27"), 0.025f);
        g.Line2(-0.7f, 1.5f, 0.7f, 1.5f, Col.Hex("#5A3B27"), 0.03f);
        // The pairs are window centres; each window extends 0.11 to either side and 0.15 up and
        // down.
        foreach (var (x, y) in new[] { (-0.12f, 2.05f), (0.14f, 0.72f) })
        {
            using var win = Shapes.RRect(x - 0.11f, y - 0.15f, 0.22f, 0.3f, 0.1f);
            if (lit) g.Vertical(win, y + 0.15f, y - 0.15f, VillageArt.Lamplight[0], VillageArt.Lamplight[2]);
            else g.Vertical(win, y + 0.15f, y - 0.15f, Col.Hex("#BFE0F5"), Col.Hex("#3C6A93"));
            g.Stroke(win, Col.Hex("#F4EFE4"), 0.035f);
        }
        using var door = Shapes.RRect(-0.22f, 0.02f, 0.44f, 0.62f, 0.2f);
        g.Body(door, Col.Hex("#6B4A2F"));
        using var capPath = new SKPathBuilder();
        // The cap starts 0.04 below the tower's top and is 0.14 wider on each side, so it hides
        // the tower's upper edge. The knob at top + 0.46 has a radius of 0.06 and so just touches
        // the curve's peak.
        capPath.MoveTo(-0.62f, top - 0.04f);
        capPath.CubicTo(-0.6f, top + 0.55f, 0.6f, top + 0.55f, 0.62f, top - 0.04f);
        capPath.Close();
        g.Body(capPath, cap, 0.25f, 0.2f);
        using var knob = Shapes.Circle(0, top + 0.46f, 0.06f);
        g.Sphere(knob, Col.Hex("#E1B84C"), 0.01f);
        if (snow) SnowAlong(g, 0.12f, -0.6f, top + 0.06f, -0.35f, top + 0.32f, 0, top + 0.42f, 0.35f, top + 0.32f, 0.6f, top + 0.06f);
    }

    /// <summary>Four sails around the hub at the origin, turned by angle (radians). Changed: bare lattices without their cloth.</summary>
    public static void Sails(Gfx g, SKColor cloth, float angle, bool bare)
    {
        var wood = Col.Hex("#5A3B27");
        // r0 and r1 are where the cloth begins and ends along the spar, and wide is its far edge
        // across. The spar ends at r1 + 0.05 = 1.5, so with the hub at MillHub the lowest tip
        // passes 1.5 above the mill's foot.
        float r0 = 0.28f, r1 = 1.45f, wide = 0.36f;
        for (int k = 0; k < 4; k++)
        {
            // Each sail is a quarter turn on from the last, so adding a quarter turn to angle
            // gives the same four positions again.
            float a = angle + k * MathF.PI / 2, c = MathF.Cos(a), s = MathF.Sin(a);
            // Turns sail coordinates into drawing ones: u runs out along the spar and v across it.
            // With angle 0 and k = 1, c is 0 and s is 1, so At(1.45, 0.36) becomes (-0.36, 1.45):
            // the cloth lies on the counter-clockwise side of its spar.
            SKPoint At(float u, float v) => new(c * u - s * v, s * u + c * v);
            using var frame = Shapes.Poly([At(r0, 0.04f), At(r1, 0.04f), At(r1, wide), At(r0, wide)]);
            if (!bare)
            {
                g.Shadow(frame, 0.03f, -0.04f, 0.04f, 0.25f);
                g.Body(frame, cloth, 0.2f, 0.15f, 0.014f);
            }
            // The lattice: two rails and cross bars.
            for (float u = r0; u <= r1 + 0.01f; u += (r1 - r0) / 8)
            {
                // Bars are (1.45 - 0.28) / 8, about 0.146, apart, which makes nine with both ends.
                // The 0.01 added to the limit keeps the outermost bar when the float sum
                // overshoots slightly.
                var p0 = At(u, 0.04f); var p1 = At(u, wide);
                g.Line2(p0.X, p0.Y, p1.X, p1.Y, wood, 0.025f);
            }
            var e0 = At(r0, wide); var e1 = At(r1, wide);
            g.Line2(e0.X, e0.Y, e1.X, e1.Y, wood, 0.03f);
            var m0 = At(r0, wide / 2); var m1 = At(r1, wide / 2);
            // The middle rail is fainter while the cloth is on and solid when the lattice is bare.
            g.Line2(m0.X, m0.Y, m1.X, m1.Y, Col.A(wood, bare ? 1f : 0.6f), 0.018f);
            var tip = At(r1 + 0.05f, 0);
            g.Line2(0, 0, tip.X, tip.Y, wood, 0.07f);
        }
        // Drawn after the loop to cover the point where the four spars meet.
        using var hub = Shapes.Circle(0, 0, 0.13f);
        g.Sphere(hub, Col.Hex("#6B4A2F"), 0.014f);
    }

    // ---- chapel -----------------------------------------------------------------------------

    public sealed record ChapelStyle(float Width, float WallHeight, float RoofHeight, SKColor Stone, SKColor Roof, int TowerSide, bool Snow = false, bool Lit = false);

    /// <summary>Where the chapel's tower stands, from its foot.</summary>
    public static float TowerX(ChapelStyle s) => s.TowerSide * (s.Width / 2 + 0.3f);

    /// <summary>A stone chapel: the nave's gable end and a tower with a spire at one side. Door and windows are props.</summary>
    public static void Chapel(Gfx g, ChapelStyle s, Rng rng)
    {
        float w = s.Width, h = s.WallHeight, rh = s.RoofHeight;
        // The tower's wall tops the nave's ridge by 0.5, and the spire adds sh above that. TowerX
        // sets the centre 0.3 outside the nave while half the tower is 0.475, so they overlap by
        // 0.175 and no gap shows. That holds for a TowerSide of -1 or 1: with a width of 3 the
        // centre is at 1.8 and the tower starts at 1.325.
        float tx = TowerX(s), tw = 0.95f, th = h + rh + 0.5f, sh = 1.7f;
        // The shadow is moved towards the tower by 0.3 of its offset, to sit under the whole
        // building and not just the nave.
        g.GroundShadow(tx * 0.3f, 0.02f, w * 0.75f, 0.18f, 0.3f);
        var ink = Col.Ink(s.Stone);

        // Lays masonry over one wall: coursed joints first, then eight darker stones at random
        // places. Both walls and RoofSnow are handed the same rng, so the order of those calls is
        // part of the look, and moving one can change the stones drawn after it.
        void Stones(SKPath clip, float x0, float x1, float y1)
        {
            g.Clipped(clip, () =>
            {
                for (int row = 0; row * 0.22f < y1; row++)
                {
                    float y = row * 0.22f;
                    g.Line2(x0, y, x1, y, Col.A(ink, 0.25f), 0.012f);
                    // Odd rows begin 0.2 further in, half of the 0.4 stone length, so upright
                    // joints do not line up from one row to the next.
                    for (float x = x0 + (row % 2) * 0.2f; x < x1; x += 0.4f) g.Line2(x, y, x, y + 0.22f, Col.A(ink, 0.2f), 0.012f);
                }
                for (int i = 0; i < 8; i++)
                {
                    // A stone is 0.34 wide but may start as late as x1 - 0.3, so it can pass the
                    // wall's edge by 0.04, which the clip removes. The height range has its ends
                    // in order only for walls taller than 0.5.
                    using var stone = Shapes.RRect(rng.Range(x0, x1 - 0.3f), rng.Range(0.2f, y1 - 0.3f), 0.34f, 0.18f, 0.03f);
                    g.Fill(stone, Col.A(Col.Dark(s.Stone, 0.15f), 0.35f));
                }
            });
        }

        using var nave = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(nave, s.Stone, 0.15f, 0.15f);
        Stones(nave, -w / 2, w / 2, h);
        g.Stroke(nave, ink);
        using var roof = Shapes.Poly(-w / 2 - 0.15f, h - 0.04f, w / 2 + 0.15f, h - 0.04f, 0, h + rh);
        g.Body(roof, s.Roof, 0.2f, 0.2f);
        g.Clipped(roof, () =>
        {
            for (float y = h; y < h + rh; y += 0.11f) g.Line2(-w, y, w, y, Col.A(Col.Ink(s.Roof), 0.3f), 0.012f);
        });
        g.Stroke(roof, Col.Ink(s.Roof));
        // Takes the same half width and eaves height as the roof polygon above; change them
        // together or the snow will no longer sit on the roof.
        if (s.Snow) VillageArt.RoofSnow(g, w / 2 + 0.15f, h - 0.04f, rh, rng);
        // A round window in the gable.
        using var rose = Shapes.Circle(0, h + rh * 0.36f, 0.22f);
        g.Body(rose, Col.Light(s.Stone, 0.2f));
        using var roseGlass = Shapes.Circle(0, h + rh * 0.36f, 0.16f);
        g.Radial(roseGlass, 0, h + rh * 0.36f, 0.16f, s.Lit ? VillageArt.Lamplight : [Col.Hex("#F2D06B"), Col.Hex("#C2453F"), Col.Hex("#3A5FA8")]);
        // Each line is a full diameter, so four of them at 45 degree steps give eight spokes and
        // half a turn is enough.
        for (int k = 0; k < 4; k++)
        {
            float a = k * MathF.PI / 4;
            g.Line2(-MathF.Cos(a) * 0.16f, h + rh * 0.36f - MathF.Sin(a) * 0.16f, MathF.Cos(a) * 0.16f, h + rh * 0.36f + MathF.Sin(a) * 0.16f, Col.Dark(s.Stone, 0.4f), 0.014f);
        }

        // The tower beside the nave, its belfry and the spire.
        using var tower = Shapes.Rect(tx - tw / 2, 0, tw, th);
        // Painted after the nave and its roof, so the tower hides the roof's overhang and the
        // strip where the two walls overlap.
        g.Body(tower, Col.Light(s.Stone, 0.05f), 0.15f, 0.15f);
        Stones(tower, tx - tw / 2, tx + tw / 2, th);
        g.Stroke(tower, ink);
        using var belfry = Shapes.RRect(tx - 0.2f, th - 0.72f, 0.4f, 0.55f, 0.2f);
        g.Fill(belfry, Col.Hex("#2A2430"));
        using var bell = new SKPathBuilder();
        // With y up, the wide mouth at th - 0.62 is the bottom of the bell and the curves close at
        // th - 0.33. It lies within the dark belfry opening, which must be filled first.
        bell.MoveTo(tx - 0.14f, th - 0.62f);
        bell.QuadTo(tx - 0.12f, th - 0.36f, tx, th - 0.33f);
        bell.QuadTo(tx + 0.12f, th - 0.36f, tx + 0.14f, th - 0.62f);
        bell.Close();
        g.Body(bell, Col.Hex("#D9A441"), 0.3f, 0.2f, 0.012f);
        using var clock = Shapes.Circle(tx, th - 1.05f, 0.2f);
        g.Body(clock, Col.Hex("#F4EFE4"), 0.1f, 0.1f, 0.02f);
        // The longer hand points straight up and the shorter one to the right and slightly down,
        // so the clock reads about three.
        g.Line2(tx, th - 1.05f, tx, th - 0.91f, Col.Hex("#2A2430"), 0.025f);
        g.Line2(tx, th - 1.05f, tx + 0.1f, th - 1.08f, Col.Hex("#2A2430"), 0.025f);
        // The ledge covers th - 0.05 to th + 0.05 and hides the join between the tower's top at th
        // and the spire's base at th + 0.04.
        using var ledge = Shapes.Rect(tx - tw / 2 - 0.06f, th - 0.05f, tw + 0.12f, 0.1f);
        g.Body(ledge, Col.Dark(s.Stone, 0.15f));
        using var spire = Shapes.Poly(tx - tw / 2 - 0.02f, th + 0.04f, tx + tw / 2 + 0.02f, th + 0.04f, tx, th + sh);
        g.Body(spire, s.Roof, 0.25f, 0.2f);
        if (s.Snow) SnowAlong(g, 0.1f, tx - tw / 2, th + 0.12f, tx, th + sh - 0.05f, tx + tw / 2, th + 0.12f);
        g.Line2(tx, th + sh, tx, th + sh + 0.3f, Col.Hex("#C99A3A"), 0.035f);
        g.Line2(tx - 0.1f, th + sh + 0.2f, tx + 0.1f, th + sh + 0.2f, Col.Hex("#C99A3A"), 0.035f);
        using var plinth = Shapes.Rect(-w / 2 - 0.04f, 0, w + 0.08f, 0.14f);
        g.Body(plinth, Col.Hex("#8C8577"));
    }

    /// <summary>A tall pointed window of coloured glass, centred on the origin.</summary>
    public static void Lancet(Gfx g, SKColor glass, bool lit)
    {
        float w = 0.4f, h = 0.95f;
        // The frame goes up the left side, over the point in two curves and down the right. The
        // pane below repeats those steps further in, leaving 0.06 of stone at the sides, 0.05 at
        // the bottom and 0.08 at the point, so edit both paths together.
        using var outer = new SKPathBuilder();
        outer.MoveTo(-w / 2 - 0.06f, -h / 2 - 0.05f);
        outer.LineTo(-w / 2 - 0.06f, h * 0.15f);
        outer.QuadTo(-w / 2 - 0.04f, h / 2, 0, h / 2 + 0.1f);
        outer.QuadTo(w / 2 + 0.04f, h / 2, w / 2 + 0.06f, h * 0.15f);
        outer.LineTo(w / 2 + 0.06f, -h / 2 - 0.05f);
        outer.Close();
        g.Body(outer, Col.Hex("#D8D2C4"), 0.1f, 0.15f);
        using var pane = new SKPathBuilder();
        pane.MoveTo(-w / 2, -h / 2);
        pane.LineTo(-w / 2, h * 0.15f);
        pane.QuadTo(-w / 2, h / 2 - 0.04f, 0, h / 2 + 0.02f);
        pane.QuadTo(w / 2, h / 2 - 0.04f, w / 2, h * 0.15f);
        pane.LineTo(w / 2, -h / 2);
        pane.Close();
        // Lamplight is only half mixed in, so a lit window still shows the colour of its glass.
        if (lit) g.Vertical(pane, h / 2, -h / 2, Col.Light(glass, 0.5f), Col.Mix(glass, VillageArt.Lamplight[1], 0.5f));
        else g.Vertical(pane, h / 2, -h / 2, Col.Light(glass, 0.35f), Col.Dark(glass, 0.3f));
        g.Clipped(pane, () =>
        {
            for (float y = -h / 2 + 0.16f; y < h / 2; y += 0.16f) g.Line2(-w, y, w, y, Col.Hex("#2A2430"), 0.014f);
            g.Line2(0, -h, 0, h, Col.Hex("#2A2430"), 0.018f);
            // The reflection is drawn after the leading, inside the same clip, so it lies over the
            // bars as well as the glass.
            using var shine = Shapes.Poly(-w / 2, 0, -w / 2 + 0.1f, h * 0.4f, -w / 2 + 0.18f, h * 0.4f, -w / 2, -h * 0.2f);
            g.Fill(shine, Col.A(SKColors.White, 0.3f));
        });
        g.Stroke(pane, Col.Hex("#2A2430"), 0.02f);
    }

    // ---- shops ------------------------------------------------------------------------------

    /// <summary>What a shop window shows: loaves, cakes, fruit, hats or jars.</summary>
    public const int GoodsKinds = 5;

    /// <summary>A shop's display window centred on the origin, frame in the main colour.</summary>
    public static void ShopWindow(Gfx g, SKColor frame, int goods, bool lit)
    {
        float w = 1.3f, h = 0.85f;
        using var outer = Shapes.RRect(-w / 2 - 0.07f, -h / 2 - 0.07f, w + 0.14f, h + 0.14f, 0.03f);
        g.Shadow(outer, 0.03f, -0.03f, 0.04f, 0.3f);
        g.Body(outer, frame, 0.2f, 0.2f);
        using var glass = Shapes.Rect(-w / 2, -h / 2, w, h);
        if (lit) g.Vertical(glass, h / 2, -h / 2, VillageArt.Lamplight[0], VillageArt.Lamplight[1]);
        else g.Vertical(glass, h / 2, -h / 2, Col.Hex("#F3E7CF"), Col.Hex("#CDB893"));
        g.Clipped(glass, () =>
        {
            // The shelf tops are at -0.365 and 0.02. The lower one has 0.355 of room below the
            // next board, and the tallest goods, cakes with their cherry, take 0.25.
            foreach (float y in new[] { -h / 2 + 0.06f, 0.02f })
            {
                using var shelf = Shapes.Rect(-w / 2, y - 0.03f, w, 0.03f);
                g.Fill(shelf, Col.Hex("#7A5236"));
                // Four items are spread evenly at x = -0.48, -0.16, 0.16 and 0.48. The 0.32
                // between them leaves 0.04 free beside the widest goods, the hats at 0.28.
                for (int i = 0; i < 4; i++) Goods(g, goods, -w / 2 + 0.17f + i * (w - 0.34f) / 3, y, i);
            }
            // Drawn after the goods so that the reflection appears in front of them.
            using var streak = Shapes.Poly(-w / 2 + 0.1f, -h / 2, -w / 2 + 0.35f, -h / 2, -w / 2 + 0.6f, h / 2, -w / 2 + 0.35f, h / 2);
            g.Fill(streak, Col.A(SKColors.White, 0.22f));
        });
        g.Stroke(glass, Col.Ink(frame), 0.016f);
        using var sill = Shapes.RRect(-w / 2 - 0.1f, -h / 2 - 0.12f, w + 0.2f, 0.07f, 0.02f);
        g.Body(sill, Col.Dark(frame, 0.1f));
    }

    /// <summary>
    /// Draws one item standing on a shelf: x is its middle, y the shelf's top and i its place in
    /// the row, whose parity picks between two colours for everything but the loaves. Kinds wrap,
    /// so 5 gives loaves again. The default case takes a remainder of 4 and also negative
    /// remainders, so -1 draws jars as well.
    /// </summary>
    private static void Goods(Gfx g, int kind, float x, float y, int i)
    {
        switch (kind % GoodsKinds)
        {
            case 0: // loaves
            {
                using var loaf = Shapes.RRect(x - 0.13f, y, 0.26f, 0.15f, 0.07f);
                g.Body(loaf, Col.Hex("#C98A3B"), 0.3f, 0.25f, 0.012f);
                for (int k = -1; k <= 1; k++) g.Line2(x + k * 0.07f - 0.02f, y + 0.13f, x + k * 0.07f + 0.02f, y + 0.05f, Col.Hex("#8A5A2A"), 0.012f);
                break;
            }
            case 1: // cakes
            {
                using var cake = Shapes.Rect(x - 0.11f, y, 0.22f, 0.17f);
                g.Body(cake, i % 2 == 0 ? Col.Hex("#F2A7C3") : Col.Hex("#F4EFE4"), 0.2f, 0.15f, 0.012f);
                g.Line2(x - 0.11f, y + 0.08f, x + 0.11f, y + 0.08f, Col.Hex("#8A4A3A"), 0.03f);
                using var cherry = Shapes.Circle(x, y + 0.21f, 0.04f);
                g.Sphere(cherry, Col.Hex("#D23A3A"), 0.008f);
                break;
            }
            case 2: // fruit in a bowl
            {
                // The third fruit comes last in the list so that it rests in front of the two it
                // lies on; its centre is 0.09 higher.
                foreach (var (dx, dy) in new[] { (-0.07f, 0.06f), (0.07f, 0.06f), (0f, 0.15f) })
                {
                    using var fruit = Shapes.Circle(x + dx, y + dy, 0.065f);
                    g.Sphere(fruit, i % 2 == 0 ? Col.Hex("#E24A3A") : Col.Hex("#F2A33A"), 0.01f);
                }
                break;
            }
            case 3: // hats
            {
                using var brim = Shapes.Ellipse(x, y + 0.03f, 0.14f, 0.03f);
                var felt = i % 2 == 0 ? Col.Hex("#3A5FA8") : Col.Hex("#6B3A5A");
                g.Body(brim, felt, 0.2f, 0.2f, 0.012f);
                using var crown = Shapes.RRect(x - 0.08f, y + 0.03f, 0.16f, 0.15f, 0.05f);
                g.Body(crown, felt, 0.25f, 0.2f, 0.012f);
                g.Line2(x - 0.08f, y + 0.07f, x + 0.08f, y + 0.07f, Col.Hex("#F2D06B"), 0.025f);
                break;
            }
            default: // jars of jam
            {
                using var jar = Shapes.RRect(x - 0.08f, y, 0.16f, 0.2f, 0.03f);
                g.Body(jar, i % 2 == 0 ? Col.Hex("#9C2F4A") : Col.Hex("#E59A2F"), 0.3f, 0.2f, 0.012f);
                using var lid = Shapes.Rect(x - 0.09f, y + 0.19f, 0.18f, 0.05f);
                g.Body(lid, Col.Hex("#F4EFE4"), 0.1f, 0.1f, 0.01f);
                break;
            }
        }
    }

    /// <summary>A shop awning hung from the wall at y = 0. Striped in the main colour; changed: plain with a scalloped fringe.</summary>
    public static void Awning(Gfx g, SKColor main, float width, bool plain)
    {
        // The front edge is 0.24 wider than the wall edge, which makes the awning flare as it
        // comes forward. The flaps below are measured from w1, the stripes from both widths.
        float drop = 0.5f, w0 = width, w1 = width + 0.24f;
        using var cloth = Shapes.Poly(-w0 / 2, 0, w0 / 2, 0, w1 / 2, -drop, -w1 / 2, -drop);
        g.Shadow(cloth, 0.02f, -0.05f, 0.04f, 0.3f);
        var light = Col.Hex("#FBF6EA");
        g.Body(cloth, plain ? main : light, 0.15f, 0.2f);
        int stripes = 7;
        if (!plain)
        {
            g.Clipped(cloth, () =>
            {
                // Only even stripes are painted, over cloth already filled with the light colour.
                // Seven is odd, so 0, 2, 4 and 6 put the main colour at both ends.
                for (int i = 0; i < stripes; i += 2)
                {
                    float t0 = i / (float)stripes, t1 = (i + 1) / (float)stripes;
                    // The same fractions are used on both edges, so stripes widen with the cloth.
                    // For a width of 1.4 the first one is 0.2 wide at the wall and 1.64 / 7, about
                    // 0.234, at the front.
                    using var stripe = Shapes.Poly(-w0 / 2 + w0 * t0, 0, -w0 / 2 + w0 * t1, 0, -w1 / 2 + w1 * t1, -drop, -w1 / 2 + w1 * t0, -drop);
                    g.Body(stripe, main, 0.15f, 0.2f, 0);
                }
            });
        }
        // The fringe: rounded flaps along the front edge.
        for (int i = 0; i < stripes; i++)
        {
            float x = -w1 / 2 + w1 * (i + 0.5f) / stripes;
            using var flap = new SKPathBuilder();
            flap.MoveTo(x - w1 / stripes / 2, -drop);
            // From 180 degrees a sweep of 180 passes through the rectangle's Top, its smaller y.
            // With y up that is the lower side, so the flap hangs below the edge.
            flap.ArcTo(new SKRect(x - w1 / stripes / 2, -drop - w1 / stripes * 0.45f, x + w1 / stripes / 2, -drop + w1 / stripes * 0.45f), 180, 180, false);
            flap.Close();
            // Flaps share the count and parity of the stripes, so each colour carries on over the
            // edge. A plain awning takes a darker main colour instead, and the light braid drawn
            // next sets the fringe apart.
            g.Body(flap, plain ? Col.Dark(main, 0.1f) : i % 2 == 0 ? main : light, 0.1f, 0.2f, 0.012f);
        }
        if (plain) g.Line2(-w1 / 2, -drop + 0.06f, w1 / 2, -drop + 0.06f, light, 0.04f);
        g.Stroke(cloth, Col.Ink(main), 0.016f);
        g.Line2(-w0 / 2, 0, w0 / 2, 0, Col.Hex("#3B3B40"), 0.04f);
    }

    /// <summary>What a shop's hanging sign shows: a loaf, a fish, a boot, a cup or a key.</summary>
    public const int Emblems = 5;

    /// <summary>A sign hanging from a bracket that reaches right from the wall at the origin.</summary>
    public static void ShopSign(Gfx g, SKColor board, int emblem)
    {
        var iron = Col.Hex("#2E2E34");
        g.Line2(0, 0, 0.85f, 0, iron, 0.045f);
        using var curl = Shapes.Arc(0.18f, -0.16f, 0.16f, 0.16f, 90, 200);
        g.Stroke(curl, iron, 0.03f);
        // The two links end at -0.08, the top of the board (-0.62 + 0.54). Moving the board means
        // changing their length too.
        g.Line2(0.25f, 0, 0.25f, -0.08f, iron, 0.02f);
        g.Line2(0.75f, 0, 0.75f, -0.08f, iron, 0.02f);
        using var sign = Shapes.RRect(0.15f, -0.62f, 0.7f, 0.54f, 0.06f);
        g.Shadow(sign, 0.03f, -0.05f, 0.05f, 0.3f);
        g.Body(sign, board, 0.25f, 0.2f);
        using var inset = Shapes.RRect(0.2f, -0.57f, 0.6f, 0.44f, 0.04f);
        g.Stroke(inset, Col.Hex("#F2D06B"), 0.018f);
        // The middle of the board, from which every emblem is measured. The gold inset leaves 0.3
        // to each side and 0.22 up and down, and an emblem should stay within that.
        float cx = 0.5f, cy = -0.35f;
        var gold = Col.Hex("#F2D06B");
        // Values wrap as in Goods: 5 shows the loaf again, while 4 and negative remainders show
        // the key.
        switch (emblem % Emblems)
        {
            case 0:
            {
                using var loaf = Shapes.RRect(cx - 0.18f, cy - 0.08f, 0.36f, 0.17f, 0.08f);
                g.Body(loaf, gold, 0.3f, 0.2f, 0.012f);
                break;
            }
            case 1:
            {
                using var fish = Shapes.Ellipse(cx - 0.03f, cy, 0.15f, 0.08f);
                g.Body(fish, gold, 0.3f, 0.2f, 0.012f);
                // The tail's point lies at cx + 0.1, inside the body's end at cx + 0.12, so the
                // two join without a gap.
                using var tail = Shapes.Poly(cx + 0.1f, cy, cx + 0.22f, cy + 0.08f, cx + 0.22f, cy - 0.08f);
                g.Body(tail, gold, 0.3f, 0.2f, 0.012f);
                break;
            }
            case 2:
            {
                using var boot = Shapes.Poly(cx - 0.1f, cy + 0.16f, cx + 0.02f, cy + 0.16f, cx + 0.02f, cy - 0.02f, cx + 0.18f, cy - 0.06f, cx + 0.18f, cy - 0.13f, cx - 0.1f, cy - 0.13f);
                g.Body(boot, gold, 0.3f, 0.2f, 0.012f);
                break;
            }
            case 3:
            {
                using var cup = Shapes.RRect(cx - 0.12f, cy - 0.12f, 0.2f, 0.22f, 0.05f);
                g.Body(cup, gold, 0.3f, 0.2f, 0.012f);
                using var handle = Shapes.Arc(cx + 0.1f, cy, 0.07f, 0.07f, -90, 180);
                g.Stroke(handle, gold, 0.03f);
                break;
            }
            default:
            {
                using var bow = Shapes.Circle(cx - 0.1f, cy, 0.07f);
                g.Stroke(bow, gold, 0.035f);
                // The shaft starts at cx - 0.03, exactly the ring's radius from its centre, so it
                // meets the ring without crossing the hole.
                g.Line2(cx - 0.03f, cy, cx + 0.18f, cy, gold, 0.035f);
                g.Line2(cx + 0.14f, cy, cx + 0.14f, cy - 0.07f, gold, 0.03f);
                break;
            }
        }
    }

    // ---- water, stone and market ----------------------------------------------------------------

    /// <summary>A mill's water wheel around its hub at the origin.</summary>
    public static void WaterWheel(Gfx g, SKColor wood)
    {
        // The radius of the rim; the paddles stand out another 0.2, so the whole wheel needs 1.05
        // around its hub.
        float r = 0.85f;
        var dark = Col.Dark(wood, 0.3f);
        for (int k = 0; k < 8; k++)
        {
            float a = k * MathF.PI / 4;
            g.Line2(0, 0, MathF.Cos(a) * r, MathF.Sin(a) * r, dark, 0.06f);
        }
        using var rim = Shapes.Circle(0, 0, r);
        // The dark stroke is 0.13 wide and the wood over it 0.09, which leaves an outline of 0.02
        // on both sides. The inner ring is made the same way, and both cover the spokes beneath
        // them.
        g.Stroke(rim, Col.Ink(wood), 0.13f);
        g.Stroke(rim, wood, 0.09f);
        using var inner = Shapes.Circle(0, 0, r * 0.72f);
        g.Stroke(inner, Col.Ink(wood), 0.06f);
        g.Stroke(inner, wood, 0.035f);
        for (int k = 0; k < 14; k++)
        {
            float a = k * MathF.Tau / 14, c = MathF.Cos(a), s = MathF.Sin(a);
            // The corners step 0.06 to each side along the tangent (-s, c), at the rim and 0.2
            // beyond it. For k = 0 they are (0.85, 0.06), (1.05, 0.06), (1.05, -0.06) and (0.85,
            // -0.06).
            using var paddle = Shapes.Poly(c * r - s * 0.06f, s * r + c * 0.06f, c * (r + 0.2f) - s * 0.06f, s * (r + 0.2f) + c * 0.06f,
                c * (r + 0.2f) + s * 0.06f, s * (r + 0.2f) - c * 0.06f, c * r + s * 0.06f, s * r - c * 0.06f);
            g.Body(paddle, wood, 0.2f, 0.2f, 0.014f);
        }
        using var hub = Shapes.Circle(0, 0, 0.14f);
        g.Sphere(hub, Col.Hex("#4A4A50"), 0.014f);
    }

    /// <summary>A stone arch bridge across water, standing on the water line at y = 0, span wide.</summary>
    public static void Bridge(Gfx g, SKColor stone, float span, bool snow)
    {
        // A quadratic curve rises only halfway to its control point, so controls at deck + rise *
        // 2 put the crown of the deck at deck + rise = 0.97. The underside peaks at 0.815, which
        // leaves 0.155 of stone over the arch.
        float deck = 0.62f, rise = 0.35f;
        using var body = new SKPathBuilder();
        // The outline goes over the deck from left to right and returns along the arch, so the
        // opening is left out of the shape. The feet spread 0.35 beyond the span on both sides.
        body.MoveTo(-span / 2 - 0.35f, -0.1f);
        body.LineTo(-span / 2, deck);
        body.QuadTo(0, deck + rise * 2, span / 2, deck);
        body.LineTo(span / 2 + 0.35f, -0.1f);
        body.LineTo(span * 0.36f, -0.1f);
        body.QuadTo(span * 0.3f, deck * 0.75f + rise, 0, deck * 0.75f + rise);
        body.QuadTo(-span * 0.3f, deck * 0.75f + rise, -span * 0.36f, -0.1f);
        body.Close();
        using var opening = new SKPathBuilder();
        // Follows the same arch curve as the body, and must keep the same numbers. It is filled
        // first, so the stone covers its edge and no seam shows.
        opening.MoveTo(-span * 0.36f, -0.1f);
        opening.QuadTo(-span * 0.3f, deck * 0.75f + rise, 0, deck * 0.75f + rise);
        opening.QuadTo(span * 0.3f, deck * 0.75f + rise, span * 0.36f, -0.1f);
        opening.Close();
        g.Fill(opening, Col.A(Col.Hex("#1E2A3A"), 0.55f));
        g.Shadow(body, 0.05f, -0.08f, 0.08f, 0.3f);
        g.Body(body, stone, 0.2f, 0.25f);
        g.Clipped(body, () =>
        {
            // Rows run up to 1.32, past the crown of the deck, and are clipped to the stone. The
            // row number is worked out again from y to pick the shift of 0.16, half the block
            // spacing, and blocks of 0.3 by 0.16 leave joints of 0.02.
            for (float y = -0.1f; y < deck + rise * 2; y += 0.18f)
                for (float x = -span / 2 - 0.4f + (((int)((y + 0.1f) / 0.18f)) % 2) * 0.16f; x < span / 2 + 0.4f; x += 0.32f)
                {
                    using var block = Shapes.RRect(x, y, 0.3f, 0.16f, 0.03f);
                    g.Stroke(block, Col.A(Col.Ink(stone), 0.3f), 0.012f);
                }
        });
        // The parapet along the deck.
        using var parapet = new SKPathBuilder();
        // Uses the deck's own control point so that the wall follows its curve, with 0.05 more at
        // each end.
        parapet.MoveTo(-span / 2 - 0.05f, deck);
        parapet.QuadTo(0, deck + rise * 2, span / 2 + 0.05f, deck);
        g.Stroke(parapet, Col.Ink(stone), 0.16f);
        g.Stroke(parapet, Col.Light(stone, 0.15f), 0.12f);
        if (snow)
        {
            using var cap = new SKPathBuilder();
            // The parapet's curve raised by 0.07, close to half its 0.16 thickness, so the snow
            // lies along the top edge.
            cap.MoveTo(-span / 2 - 0.05f, deck + 0.07f);
            cap.QuadTo(0, deck + rise * 2 + 0.07f, span / 2 + 0.05f, deck + 0.07f);
            g.Stroke(cap, Snow, 0.09f);
        }
    }

    /// <summary>A round stone fountain with a bowl on a column and falling water.</summary>
    public static void Fountain(Gfx g, SKColor stone)
    {
        g.GroundShadow(0, 0.02f, 0.95f, 0.16f, 0.3f);
        using var basin = Shapes.RRect(-0.85f, 0, 1.7f, 0.42f, 0.08f);
        g.Body(basin, stone, 0.2f, 0.25f);
        g.Clipped(basin, () =>
        {
            for (float x = -0.85f; x < 0.85f; x += 0.28f) g.Line2(x, 0, x, 0.42f, Col.A(Col.Ink(stone), 0.3f), 0.012f);
        });
        // The water is centred on the basin's top edge at 0.42 and covers 0.32 to 0.52, the same
        // heights the gradient uses. The rim is a slightly larger ellipse around it.
        using var water = Shapes.Ellipse(0, 0.42f, 0.8f, 0.1f);
        g.Vertical(water, 0.52f, 0.32f, Col.Hex("#BFE3F5"), Col.Hex("#4C8CC0"));
        using var rim = Shapes.Ellipse(0, 0.42f, 0.86f, 0.12f);
        g.Stroke(rim, Col.Light(stone, 0.2f), 0.05f);
        // The column starts at the middle of the water's ellipse and is drawn after it, so it
        // appears to stand in the pool. The bowl's curve dips to 0.93 and hides the column's top
        // at 1.0.
        using var column = Shapes.Poly(-0.1f, 0.42f, 0.1f, 0.42f, 0.07f, 1.0f, -0.07f, 1.0f);
        g.Body(column, stone, 0.2f, 0.2f);
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(-0.45f, 1.08f);
        bowl.QuadTo(0, 0.78f, 0.45f, 1.08f);
        bowl.Close();
        g.Body(bowl, stone, 0.25f, 0.2f);
        // Water spilling from the bowl on both sides and a spout on top.
        foreach (float side in new[] { -1f, 1f })
        {
            using var fall = new SKPathBuilder();
            // The stream leaves just inside the bowl's lip at 0.45 and ends at (0.6, 0.48), still
            // within the water's ellipse, so it seems to fall into the pool.
            fall.MoveTo(side * 0.43f, 1.06f);
            fall.QuadTo(side * 0.62f, 1.0f, side * 0.6f, 0.48f);
            g.Stroke(fall, Col.A(Col.Hex("#DFF3FF"), 0.85f), 0.05f);
        }
        using var jet = Shapes.Line(0, 1.08f, 0, 1.35f);
        g.Stroke(jet, Col.A(Col.Hex("#DFF3FF"), 0.9f), 0.05f);
        // Covers the upper end of the jet at 1.35 with a rounded drop.
        using var top = Shapes.Circle(0, 1.38f, 0.07f);
        g.Fill(top, Col.A(Col.Hex("#DFF3FF"), 0.9f));
    }

    /// <summary>What a market stall sells: apples, pumpkins, flowers, loaves.</summary>
    public const int StallGoods = 4;

    /// <summary>
    /// A market stall with a striped roof in the main colour; the goods on its counter are one of StallGoods kinds.
    /// Changed: the roof is plain.
    /// </summary>
    public static void MarketStall(Gfx g, SKColor main, int goods, bool plain, bool snow, bool lit)
    {
        float w = 1.6f;
        g.GroundShadow(0, 0.02f, 0.95f, 0.1f, 0.3f);
        var wood = Col.Hex("#8A5A32");
        // The posts go up to 1.55, past the roof's lower edge at 1.45, so the canopy painted later
        // hides their ends.
        foreach (float x in new[] { -w / 2 + 0.06f, w / 2 - 0.06f }) g.Line2(x, 0, x, 1.55f, wood, 0.07f);
        using var counter = Shapes.Rect(-w / 2, 0.05f, w, 0.62f);
        g.Body(counter, wood, 0.15f, 0.25f);
        g.Clipped(counter, () =>
        {
            for (float y = 0.15f; y < 0.7f; y += 0.14f) g.Line2(-w, y, w, y, Col.A(Col.Ink(wood), 0.4f), 0.014f);
        });
        using var cloth = Shapes.Rect(-w / 2 - 0.04f, 0.52f, w + 0.08f, 0.17f);
        g.Body(cloth, Col.Hex("#F4EFE4"), 0.1f, 0.15f, 0.014f);
        // The goods stand at 0.69, the top of the cloth (0.52 + 0.17). They are about 0.37 apart,
        // from -0.55 to 0.55, and the widest, the apples, take 0.31.
        for (int i = 0; i < 4; i++) StallGood(g, goods, -w / 2 + 0.25f + i * (w - 0.5f) / 3, 0.69f, i);
        if (lit)
        {
            // The glow comes before the roof and the bulbs after it, so the canopy covers part of
            // the light while the bulbs stay sharp in front. Both loops use the same positions,
            // -0.6 to 0.6 in steps of 0.3, and have to change together.
            for (int i = 0; i < 5; i++) g.Glow(-w / 2 + 0.2f + i * (w - 0.4f) / 4, 1.38f, 0.14f, VillageArt.Lamplight[1], 0.7f);
        }
        // The roof: a striped canopy with a scalloped edge.
        using var roof = Shapes.Poly(-w / 2 - 0.15f, 1.45f, w / 2 + 0.15f, 1.45f, w / 2 - 0.05f, 1.85f, -w / 2 + 0.05f, 1.85f);
        g.Body(roof, plain ? main : Col.Hex("#FBF6EA"), 0.15f, 0.2f);
        g.Clipped(roof, () =>
        {
            // The plain test in the loop condition skips the stripes altogether. Each is a
            // straight strip of 1.9 / 8, about 0.24, cut to the sloping sides by the clip; unlike
            // those of Awning, they do not widen.
            for (int i = 0; i < 8 && !plain; i += 2)
            {
                float x0 = -w / 2 - 0.15f + i * (w + 0.3f) / 8;
                using var stripe = Shapes.Rect(x0, 1.4f, (w + 0.3f) / 8, 0.5f);
                g.Fill(stripe, main);
            }
        });
        g.Stroke(roof, Col.Ink(main), 0.016f);
        for (int i = 0; i < 8; i++)
        {
            float x = -w / 2 - 0.15f + (i + 0.5f) * (w + 0.3f) / 8;
            // The radius across is a sixteenth of the roof's lower edge, so a flap is as wide as
            // one stripe. The shared parity below lets the colours run on into the fringe.
            using var flap = Shapes.Arc(x, 1.45f, (w + 0.3f) / 16, 0.08f, 0, -180);
            g.Body(flap, i % 2 == 0 || plain ? main : Col.Hex("#FBF6EA"), 0.1f, 0.2f, 0.012f);
        }
        // Two points are enough for the flat top edge; the line lies 0.05 above it.
        if (snow) SnowAlong(g, 0.09f, -w / 2 + 0.05f, 1.9f, w / 2 - 0.05f, 1.9f);
        if (lit)
        {
            for (int i = 0; i < 5; i++)
            {
                using var bulb = Shapes.Circle(-w / 2 + 0.2f + i * (w - 0.4f) / 4, 1.38f, 0.035f);
                g.Fill(bulb, VillageArt.Lamplight[0]);
            }
        }
    }

    /// <summary>
    /// Draws one item resting on the counter, with x its middle and y its base; the parity of i
    /// varies the colour of the apples and flowers. Kinds wrap as in Goods: 4 gives apples again,
    /// and 3 or a negative remainder gives loaves.
    /// </summary>
    private static void StallGood(Gfx g, int kind, float x, float y, int i)
    {
        switch (kind % StallGoods)
        {
            case 0:
                foreach (var (dx, dy) in new[] { (-0.08f, 0.07f), (0.08f, 0.07f), (0f, 0.19f) })
                {
                    using var apple = Shapes.Circle(x + dx, y + dy, 0.075f);
                    g.Sphere(apple, i % 2 == 0 ? Col.Hex("#D8322E") : Col.Hex("#8BC34A"), 0.01f);
                }
                break;
            case 1:
            {
                // The centre is raised by the ellipse's own half height, 0.12, so that the pumpkin
                // sits on the counter. The crease and the stem are drawn over it.
                using var pumpkin = Shapes.Ellipse(x, y + 0.12f, 0.15f, 0.12f);
                g.Sphere(pumpkin, Col.Hex("#E8802A"), 0.012f);
                g.Line2(x, y + 0.02f, x, y + 0.22f, Col.A(Col.Hex("#9A4A1A"), 0.6f), 0.012f);
                g.Line2(x, y + 0.23f, x + 0.03f, y + 0.3f, Col.Hex("#4E7A2E"), 0.03f);
                break;
            }
            case 2:
            {
                using var pot = Shapes.Poly(x - 0.09f, y, x + 0.09f, y, x + 0.11f, y + 0.14f, x - 0.11f, y + 0.14f);
                g.Body(pot, Col.Hex("#C2693A"), 0.2f, 0.2f, 0.012f);
                foreach (var (dx, dy) in new[] { (-0.07f, 0.22f), (0.07f, 0.22f), (0f, 0.3f) })
                {
                    using var bloom = Shapes.Circle(x + dx, y + dy, 0.065f);
                    g.Sphere(bloom, i % 2 == 0 ? Col.Hex("#F15BB5") : Col.Hex("#F7D23E"), 0.01f);
                }
                break;
            }
            default:
            {
                using var loaf = Shapes.RRect(x - 0.15f, y, 0.3f, 0.16f, 0.08f);
                g.Body(loaf, Col.Hex("#C98A3B"), 0.3f, 0.25f, 0.012f);
                break;
            }
        }
    }
}
