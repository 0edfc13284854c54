/*
 * Lays out the village's land and registers its drawings with the kit at set depths, from
 * mountains at 4 through the meadow at 8 to ducks at about 9.8. Methods that lay water or roads
 * also reserve boxes in the kit and add a test to the shared list behind Wet, which Tufts reads in
 * its drawing callback. FarRowY relies on ridge lines that FarHills sets, so FarHills has to run
 * first. Random layouts take a seed from rng at the call and start a new generator from it while
 * drawing, so a repeated drawing comes out the same, and the order of calls decides which seed
 * each one gets.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.VillageArt;

namespace LevelForge.Themes;

/// <summary>
/// The village's land as background: far hills, the meadow, and the water, roads, squares, slopes and fields
/// a ground plan lays on it. Also what floats on the water (ducks, lily pads, boats), which may carry differences.
/// </summary>
/// <param name="snowy">roads and paths are trodden snow, not dirt</param>
internal sealed class VillageLand(ThemeKit kit, VillageSky sky, VillageSeason season, Rng rng, bool snowy = false)
{
    /// <summary>A road's colours, top to bottom, and its pebbles (or, in snow, its footprints).</summary>
    private SKColor RoadTop => snowy ? Col.Mix(season.GrassTop, season.GrassBottom, 0.7f) : Col.Hex("#E7D3A4");
    private SKColor RoadBottom => snowy ? Col.Dark(season.GrassBottom, 0.06f) : Col.Hex("#C9A977");
    /// <summary>
    /// Takes a value from lr for a dirt road but none in snow, so the same seed scatters the two
    /// kinds differently after the first pebble.
    /// </summary>
    private SKColor Pebble(Rng lr) => snowy ? Col.A(Col.Dark(season.GrassBottom, 0.25f), 0.6f) : Col.Mix(Col.Hex("#B59B73"), Col.Hex("#E9DCC0"), lr.Range(0, 1));

    /// <summary>The meadow's top edge runs about here; houses stand along it.</summary>
    public const float Horizon = -0.95f;

    /// <summary>
    /// Above the square at 8.8 and the field at 8.9, so a road crosses over them, and below the
    /// tufts at 9.2.
    /// </summary>
    public const float PathDepth = 9f;

    /// <summary>
    /// One test per pond, river, lake, path or road, in picture coordinates. Square, Slope and
    /// Field add none, so as far as Wet is concerned grass may grow and things may stand there.
    /// </summary>
    private readonly List<Func<float, float, bool>> _wet = [];

    /// <summary>Whether (x, y) is in water or on a road, where no grass grows and nothing stands.</summary>
    public bool Wet(float x, float y) => _wet.Any(w => w(x, y));

    /// <summary>The top of the nearest far hill, behind the meadow: where the far row of houses stands.</summary>
    public Func<float, float> NearHill { get; private set; } = _ => Horizon;

    /// <summary>The top of the hill behind that one.</summary>
    public Func<float, float> MiddleHill { get; private set; } = _ => Horizon + 1;

    /// <summary>Where a small house of the far row may stand at x: on the near hill, or up on the one behind.</summary>
    public float FarRowY(float x, Rng r) => Math.Clamp(r.Range(NearHill(x) - 0.35f, Math.Max(NearHill(x) - 0.2f, MiddleHill(x) - 0.2f)), -0.5f, 0.9f);

    public SKColor Water => Col.Mix(Col.Hex("#3E7FA8"), sky.Mid, 0.25f);

    // ---- the far land --------------------------------------------------------------------------

    public void FarHills(bool mountains, float lift = 0)
    {
        if (mountains)
        {
            // Taken only when there are mountains, so switching them on shifts the values that
            // later calls get from rng.
            ulong seed = rng.NextU64();
            var rock = Col.Mix(Col.Hex("#7C86A0"), sky.Haze, 0.55f);
            kit.Backdrop("mountains", 4, g =>
            {
                using var m = Mountains(0.9f + lift, 2.4f, new Rng(seed));
                g.Vertical(m, 3.3f + lift, 0.9f + lift, Col.Light(rock, 0.1f), Col.Mix(rock, sky.Horizon, 0.5f));
                g.Clipped(m, () =>
                {
                    // White covers whatever rises above 2.75 + lift, and the clip keeps it on the
                    // rock; a peak that ends lower stays bare.
                    using var snow = Shapes.Rect(-11, 2.75f + lift, 22, 2);
                    g.Fill(snow, Col.A(SKColors.White, 0.75f));
                });
            });
        }
        // Base heights from far to near. Lift raises the far hill fully, the middle one by 60% and
        // the near one by 30%, so the ridges spread apart: a lift of 1 gives 2.25, 1.15 and 0.05.
        float[] bases = [1.25f + lift, 0.55f + lift * 0.6f, -0.25f + lift * 0.3f];
        float[] amps = [0.55f, 0.45f, 0.32f];
        float[] haze = [0.55f, 0.32f, 0.12f];
        for (int i = 0; i < 3; i++)
        {
            // The callback needs its own copy: a for loop has a single i, which is 3 once the loop
            // ends and would overrun the arrays in a callback that runs later.
            int layer = i;
            ulong seed = rng.NextU64();
            var colour = Col.Mix(season.Hills[i], sky.Haze, haze[i]);
            var foliage = Col.Mix(Col.Dark(season.Foliage[0], 0.2f), sky.Haze, haze[i]);
            // These lines get the same base, height and seed as the ridge drawn in the callback,
            // so houses placed by FarRowY stand on the drawn hills. Changing one side alone would
            // leave them floating or sunk. Before this runs, both properties return flat default
            // heights.
            if (layer == 2) NearHill = RidgeLine(bases[layer], amps[layer], new Rng(seed));
            if (layer == 1) MiddleHill = RidgeLine(bases[layer], amps[layer], new Rng(seed));
            kit.Backdrop("hills", 5 + i, g =>
            {
                var lr = new Rng(seed);
                using var hill = Ridge(bases[layer], amps[layer], lr);
                g.Vertical(hill, bases[layer] + amps[layer], bases[layer] - 2.5f, Col.Light(colour, 0.12f), Col.Dark(colour, 0.12f));
                g.Clipped(hill, () =>
                {
                    if (layer == 1)
                    {
                        for (int k = 0; k < 7; k++)
                        {
                            using var field = Shapes.Poly(-11 + k * 3.3f, -2, -9.5f + k * 3.3f, -2, -8.2f + k * 3.3f, 2.5f + lift, -9.7f + k * 3.3f, 2.5f + lift);
                            g.Fill(field, Col.A(k % 2 == 0 ? Col.Light(colour, 0.2f) : Col.Dark(colour, 0.12f), 0.45f));
                        }
                    }
                    using var edge = new SKPath(hill);
                    g.Shadow(edge, 0, -0.25f, 0.2f, 0.12f);
                });
                int trees = layer == 2 ? 0 : 26 - layer * 8;
                for (int k = 0; k < trees; k++)
                {
                    float x = lr.Range(-10.5f, 10.5f);
                    float y = bases[layer] + lr.Range(-0.5f, 0.1f);
                    float s = 0.12f - layer * 0.02f;
                    using var tree = Shapes.Ellipse(x, y + s, s * 0.8f, s * 1.2f);
                    g.Fill(tree, foliage);
                }
            });
        }
    }

    public void Meadow()
    {
        ulong seed = rng.NextU64();
        kit.Backdrop("meadow", 8, g =>
        {
            var lr = new Rng(seed);
            using var meadow = Ridge(Horizon, 0.18f, lr, -7, 2);
            g.Vertical(meadow, -0.8f, -6, season.GrassTop, season.GrassBottom);
            g.Clipped(meadow, () =>
            {
                for (int k = 0; k < 9; k++)
                {
                    using var patch = Shapes.Ellipse(lr.Range(-10, 10), lr.Range(-5.5f, -1.5f), lr.Range(1.5f, 3.5f), lr.Range(0.3f, 0.6f));
                    g.Blurred(patch, Col.A(k % 2 == 0 ? Col.Light(season.GrassTop, 0.2f) : Col.Dark(season.GrassBottom, 0.1f), 0.35f), 0.3f);
                }
            });
        });
    }

    /// <summary>Grass tufts and tiny flowers over the land below top(x), under everything that stands on it.</summary>
    public void Tufts(Func<float, float> top, int tufts = 170, int dots = 90)
    {
        ulong seed = rng.NextU64();
        kit.Backdrop("tufts", 9.2f, g =>
        {
            var lr = new Rng(seed);
            for (int k = 0; k < tufts + dots; k++)
            {
                float x = lr.Range(-10.2f, 10.2f), y = lr.Range(-6.2f, 2.5f);
                // Rejects spots above the land or in the wet, tested at the foot and 0.1 higher so
                // that blades don't reach into a road behind. A rejected spot isn't tried again,
                // so much water or road means fewer tufts; it still moves lr on by one value.
                if (y > top(x) - 0.1f || Wet(x, y) || Wet(x, y + 0.1f)) { lr.NextU64(); continue; }
                if (k < tufts) g.At(x, y, () => GrassTuft(g, VillageGround.ScaleAt(y) * 1.2f, Col.Dark(season.GrassBottom, 0.15f), lr));
                else
                {
                    using var dot = Shapes.Circle(x, y, 0.03f * VillageGround.ScaleAt(y));
                    g.Fill(dot, Col.A(lr.Pick(VillageLook.Blooms), 0.9f));
                }
            }
        });
    }

    // ---- water -------------------------------------------------------------------------------

    /// <summary>A pond with reeds, lily pads, a lotus and ducks; reserved so nothing stands in it.</summary>
    public Box Pond(float cx, float cy, float rx, float ry)
    {
        var box = new Box(cx - rx - 0.2f, cy - ry - 0.1f, cx + rx + 0.2f, cy + ry + 0.1f);
        kit.Reserve(box.Inflate(0.05f));
        // The blocked ellipse is 0.3 wider and 0.2 higher than the water on each side, which keeps
        // feet off the bank. For rx = 2, a point 2.2 to the side of the centre gives 2.2 / 2.3
        // squared, about 0.91, and still counts as wet.
        _wet.Add((x, y) => Sq((x - cx) / (rx + 0.3f)) + Sq((y - cy) / (ry + 0.2f)) < 1);
        ulong seed = rng.NextU64();
        var water = Water;
        // The class name is needed because this class has its own Pond, which hides the imported
        // one. The art is drawn around its own origin and the kit puts it at (cx, cy).
        kit.Add("pond", cx, cy, 9.5f, (g, _) => VillageArt.Pond(g, rx, ry, water, sky.Horizon, new Rng(seed)));
        // Picks the end of the pond for the reeds; the lotus goes to the other end, so the two
        // keep apart.
        float reedSide = rng.Sign();
        ulong reeds = rng.NextU64();
        kit.Add("reeds", cx + rx * 0.55f * reedSide, cy + ry * 0.55f, 9.6f, (g, _) => Reeds(g, 9, 1.1f, new Rng(reeds)));
        // The upper bound is exclusive, as its use for indexing in Path shows, so there are one or
        // two pads, and the same goes for the ducks.
        int pads = rng.Int(1, 3);
        for (int i = 0; i < pads; i++)
            kit.Add("lilypad", cx - rx * 0.5f + i * 0.9f, cy - ry * 0.2f + rng.Range(-0.1f, 0.1f), 9.7f, (g, _) => LilyPad(g, SKColors.White, false), scale: 0.8f);
        var lotus = rng.Pick(new[] { Col.Hex("#F4A3C6"), Col.Hex("#FFFFFF"), Col.Hex("#F7D23E") });
        kit.Add("lotus", cx + rx * rng.Range(0.1f, 0.45f) * -reedSide, cy - ry * 0.35f, 9.72f, (g, c) => LilyPad(g, c, true),
            lotus, VillageGround.Other(rng, VillageLook.Blooms, lotus), Changes.Missing | Changes.Recolour, 1.5f);
        int ducks = rng.Int(1, 3);
        for (int i = 0; i < ducks; i++)
            Duck(cx + (i == 0 ? -0.35f : 0.35f) * rx + rng.Range(-0.3f, 0.3f), cy + (i == 0 ? 0.15f : -0.25f) * ry, 9.8f + i * 0.01f);
        return box;
    }

    /// <summary>
    /// Depth is the caller's, not derived from y, since a duck must lie above the water it floats
    /// on: 9.8 over a pond at 9.5, or more than 8.6 on a river or lake. Direction and both colours
    /// come from rng, so each duck moves that sequence on.
    /// </summary>
    public void Duck(float x, float y, float depth, float scale = 1.45f)
    {
        bool left = rng.Chance(0.5);
        var duck = rng.Pick(new[] { Col.Hex("#F2EDE2"), Col.Hex("#A67B5B"), Col.Hex("#F2D04B") });
        kit.Add("duck", x, y, depth, VillageGround.Facing((g, c) => VillageArt.Duck(g, c), left), duck, VillageGround.Other(rng, VillageLook.Paints, duck), Changes.All, scale);
    }

    /// <summary>
    /// A river from the far hills (narrow, at y = Horizon) down past the bottom edge (wide), its centre at
    /// centre(y), half as wide as halfWidth(y). Reserved along its length.
    /// </summary>
    public void River(Func<float, float> centre, Func<float, float> halfWidth)
    {
        const float top = Horizon + 0.05f, bottom = -6.6f;
        _wet.Add((x, y) => y < top && y > bottom && MathF.Abs(x - centre(y)) < halfWidth(y) + 0.2f);
        // Reserves thin slices that follow the bends, because one box around the whole river would
        // also block the dry land beside it. Each slice is placed by the centre and width at its
        // lower edge.
        for (float y = bottom; y < top; y += 0.3f)
            kit.Reserve(new Box(centre(y) - halfWidth(y) - 0.15f, y, centre(y) + halfWidth(y) + 0.15f, y + 0.3f));
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (int k = 0; k <= 24; k++)
        {
            float y = top + (bottom - top) * k / 24f;
            left.Add(new SKPoint(centre(y) - halfWidth(y), y));
            right.Add(new SKPoint(centre(y) + halfWidth(y), y));
        }
        // Left runs down the picture and right has to run back up, so that the joined points go
        // once round the river; unreversed, the outline would cross itself.
        right.Reverse();
        var water = Water;
        ulong seed = rng.NextU64();
        kit.Backdrop("river", 8.6f, g =>
        {
            var lr = new Rng(seed);
            using var bank = Shapes.Smooth([.. left.Select(p => new SKPoint(p.X - 0.12f, p.Y)), .. right.Select(p => new SKPoint(p.X + 0.12f, p.Y))], true, 0.6f);
            g.Fill(bank, Col.Hex("#9C8A62"));
            using var river = Shapes.Smooth([.. left, .. right], true, 0.6f);
            g.Vertical(river, top, bottom, [Col.Light(Col.Mix(water, sky.Horizon, 0.5f), 0.1f), water, Col.Dark(water, 0.25f)], [0, 0.45f, 1]);
            g.Clipped(river, () =>
            {
                for (int i = 0; i < 26; i++)
                {
                    float y = lr.Range(bottom, top), x = centre(y) + lr.Range(-0.7f, 0.7f) * halfWidth(y);
                    float len = 0.15f + halfWidth(y) * 0.3f;
                    using var ripple = Shapes.Arc(x, y, len, len * 0.12f, 200, 140);
                    g.Stroke(ripple, Col.A(SKColors.White, 0.45f), 0.014f + halfWidth(y) * 0.006f);
                }
                using var shade = new SKPath(river);
                g.Shadow(shade, 0, -0.1f, 0.1f, 0.3f);
            });
            g.Stroke(river, Col.Dark(water, 0.45f), 0.02f);
        });
    }

    /// <summary>A lake between the far shore at yFar and a wavy near shore, from x0 to x1. Reserved.</summary>
    public Func<float, float> Lake(float x0, float x1, float yFar, float yNear)
    {
        float a1 = rng.Range(0.15f, 0.35f), f1 = rng.Range(0.35f, 0.6f), p1 = rng.Range(0, MathF.Tau);
        // The near shore waves, and curls up to the far shore at the lake's ends.
        float Near(float x)
        {
            // Falls from 1 at either end of the lake to 0 at 1.8 inside it; squared, it lifts the
            // near shore towards the far one. At 0.9 from an end it is 0.5, so the shore is a
            // quarter of the way up. In a lake narrower than 3.6 no part of the shore is free of
            // this curl.
            float end = Math.Max(0, 1 - Math.Min(x - x0, x1 - x) / 1.8f);
            return yNear + MathF.Sin(x * f1 + p1) * a1 + (yFar - yNear) * end * end;
        }
        _wet.Add((x, y) => x > x0 - 0.2f && x < x1 + 0.2f && y < yFar + 0.1f && y > Near(x) - 0.25f);
        for (float x = x0; x < x1; x += 0.4f)
            kit.Reserve(new Box(x, Near(x) - 0.15f, x + 0.4f, yFar + 0.1f));
        var pts = new List<SKPoint>();
        // Far shore from left to right, then near shore back, which makes one closed loop. The
        // 0.01 lets the last point in despite rounding.
        for (float x = x0; x <= x1 + 0.01f; x += 0.5f) pts.Add(new SKPoint(x, yFar + MathF.Sin(x * 1.3f) * 0.04f));
        for (float x = x1; x >= x0 - 0.01f; x -= 0.5f) pts.Add(new SKPoint(x, Near(x)));
        var water = Water;
        ulong seed = rng.NextU64();
        kit.Backdrop("lake", 8.6f, g =>
        {
            var lr = new Rng(seed);
            // Only points more than 0.05 below the far shore move down, so the sand shows along
            // the near shore and not at the back.
            using var shore = Shapes.Smooth(pts.Select(p => new SKPoint(p.X, p.Y < yFar - 0.05f ? p.Y - 0.14f : p.Y)).ToList(), true, 0.6f);
            g.Fill(shore, Col.Hex("#B9A47A"));
            using var lake = Shapes.Smooth(pts, true, 0.6f);
            g.Vertical(lake, yFar, yNear - 0.6f, [Col.Light(Col.Mix(water, sky.Horizon, 0.6f), 0.15f), Col.Mix(water, sky.Mid, 0.3f), Col.Dark(water, 0.15f)], [0, 0.4f, 1]);
            g.Clipped(lake, () =>
            {
                using var glare = Shapes.Ellipse(lr.Range(x0 + 2, x1 - 2), yFar - 0.3f, 2.5f, 0.12f);
                g.Blurred(glare, Col.A(Col.Light(sky.Horizon, 0.5f), 0.5f), 0.1f);
                for (int i = 0; i < 30; i++)
                {
                    float x = lr.Range(x0, x1), y = lr.Range(yNear - 0.4f, yFar - 0.1f);
                    float len = 0.2f + (yFar - y) * 0.15f;
                    using var ripple = Shapes.Arc(x, y, len, len * 0.1f, 200, 140);
                    g.Stroke(ripple, Col.A(SKColors.White, 0.4f), 0.014f);
                }
                using var edge = new SKPath(lake);
                g.Shadow(edge, 0, -0.1f, 0.08f, 0.3f);
            });
        });
        // The caller gets the same curve that shaped the water, so things can be set along the
        // drawn shore.
        return Near;
    }

    // ---- roads and squares ---------------------------------------------------------------------

    /// <summary>A winding dirt path through the given points (x, y, width), reserved along its length.</summary>
    public void Path(IReadOnlyList<(float X, float Y, float W)> path, float depth = PathDepth, bool reserve = true)
    {
        for (int k = 0; k < path.Count; k += 2)
        {
            var p = path[k];
            if (reserve) kit.Reserve(new Box(p.X - p.W * 0.6f, p.Y - 0.1f, p.X + p.W * 0.6f, p.Y + 0.35f));
        }
        // Each point covers 0.2 up and down, so points must lie less than 0.4 apart in y to leave
        // no dry gaps; Winding steps 0.28 for a path up to -1. The list is read again here and
        // while drawing, so it must not change after the call.
        _wet.Add((x, y) => path.Any(p => MathF.Abs(y - p.Y) < 0.2f && MathF.Abs(x - p.X) < p.W * 0.55f));
        ulong seed = rng.NextU64();
        kit.Backdrop("path", depth, g =>
        {
            var lr = new Rng(seed);
            var left = path.Select(p => new SKPoint(p.X - p.W / 2, p.Y)).ToList();
            var right = path.Select(p => new SKPoint(p.X + p.W / 2, p.Y)).Reverse().ToList();
            using var smooth = Shapes.Smooth([.. left, .. right], true, 0.6f);
            g.Vertical(smooth, -1, -6.5f, RoadTop, RoadBottom);
            g.Clipped(smooth, () =>
            {
                for (int k = 0; k < 70; k++)
                {
                    var p = path[lr.Int(0, path.Count)];
                    float x = p.X + lr.Range(-p.W / 2, p.W / 2), y = p.Y + lr.Range(-0.15f, 0.15f);
                    float s = 0.04f + p.W * 0.03f;
                    using var pebble = Shapes.Ellipse(x, y, s, s * 0.55f);
                    g.Body(pebble, Pebble(lr), 0.3f, 0.2f, 0.008f);
                }
            });
            g.Stroke(smooth, Col.A(Col.Hex("#8C7552"), 0.6f), 0.03f);
        });
    }

    /// <summary>A road across the picture from edge to edge, its middle at y(x); reserved.</summary>
    public void Road(Func<float, float> y)
    {
        var pts = new List<SKPoint>();
        var back = new List<SKPoint>();
        for (float x = -11; x <= 11.01f; x += 0.5f)
        {
            // Half the road's thickness, larger when nearer: at y = -3 the scale is 1.07 and h is
            // 0.34. The reserved box goes the full h down but only half of it up.
            float h = 0.32f * VillageGround.ScaleAt(y(x));
            pts.Add(new SKPoint(x, y(x) + h));
            back.Add(new SKPoint(x, y(x) - h));
            kit.Reserve(new Box(x, y(x) - h, x + 0.5f, y(x) + h * 0.5f));
        }
        back.Reverse();
        _wet.Add((x, yy) => MathF.Abs(yy - y(x)) < 0.35f);
        ulong seed = rng.NextU64();
        kit.Backdrop("road", PathDepth, g =>
        {
            var lr = new Rng(seed);
            using var road = Shapes.Smooth([.. pts, .. back], true, 0.6f);
            // Shaded by the height at x = 0 alone, so it suits a road that stays nearly level.
            g.Vertical(road, y(0) + 0.3f, y(0) - 0.3f, RoadTop, RoadBottom);
            g.Clipped(road, () =>
            {
                for (int k = 0; k < 60; k++)
                {
                    float x = lr.Range(-10.5f, 10.5f), yy = y(x) + lr.Range(-0.2f, 0.2f);
                    using var pebble = Shapes.Ellipse(x, yy, 0.06f, 0.033f);
                    g.Body(pebble, Pebble(lr), 0.3f, 0.2f, 0.008f);
                }
            });
            g.Stroke(road, Col.A(Col.Hex("#8C7552"), 0.6f), 0.03f);
        });
    }

    /// <summary>A path from the bottom edge at x = bottomX up to (topX, topY), bending on the way.</summary>
    public static List<(float X, float Y, float W)> Winding(float bottomX, float topX, float topY, float bend, float bottomWidth = 1.5f, float topWidth = 0.35f)
    {
        var path = new List<(float X, float Y, float W)>();
        for (int k = 0; k <= 20; k++)
        {
            float t = k / 20f;
            // Points run from the bottom edge upwards. The sine is 0 at both ends, so bend moves
            // only what lies between: from bottomX 0 to topX 2 with bend 1, halfway gives x = 2
            // and, with the default widths, a width of 0.925.
            float y = -6.6f + t * (topY + 6.6f);
            float x = bottomX + (topX - bottomX) * t + MathF.Sin(t * MathF.PI) * bend;
            path.Add((x, y, bottomWidth * (1 - t) + topWidth * t));
        }
        return path;
    }

    /// <summary>A cobbled square: an ellipse in perspective. Things may stand on it.</summary>
    public void Square(float cx, float cy, float rx, float ry)
    {
        ulong seed = rng.NextU64();
        kit.Backdrop("square", 8.8f, g =>
        {
            var lr = new Rng(seed);
            using var edge = Shapes.Ellipse(cx, cy, rx + 0.15f, ry + 0.08f);
            g.Fill(edge, Col.Hex("#9C927E"));
            using var square = Shapes.Ellipse(cx, cy, rx, ry);
            if (snowy) g.Vertical(square, cy + ry, cy - ry, RoadTop, RoadBottom);
            else g.Vertical(square, cy + ry, cy - ry, Col.Hex("#D9CDB4"), Col.Hex("#BBAE94"));
            g.Clipped(square, () =>
            {
                for (float y = cy - ry; y < cy + ry; y += 0.13f + (cy - y) * 0.01f)
                {
                    float h = 0.1f * VillageGround.ScaleAt(y);
                    // Shifts some rows by 0.1 so the joints don't all line up. Cobbles are 2h wide
                    // and step by 2.2h, which leaves a gap of 0.2h; ScaleAt never goes below 0.62,
                    // so h stays positive and the loop moves on.
                    for (float x = cx - rx + ((int)(y * 10) % 2) * 0.1f; x < cx + rx; x += h * 2.2f)
                    {
                        // Under snow only a few cobbles show through.
                        if (snowy && lr.Chance(0.8)) continue;
                        using var cobble = Shapes.RRect(x, y, h * 2, h, h * 0.4f);
                        g.Fill(cobble, Col.A(Col.Mix(Col.Hex("#A89B80"), Col.Hex("#E8DEC8"), lr.Range(0, 1)), snowy ? 0.45f : 0.7f));
                    }
                }
                using var rim = new SKPath(square);
                g.Shadow(rim, 0, -0.1f, 0.1f, 0.2f);
            });
        });
    }

    /// <summary>A green slope on one side (side -1 left, 1 right, 0 a hill in the middle), its top at top(x); things stand on it.</summary>
    public void Slope(Func<float, float> top, float side)
    {
        ulong seed = rng.NextU64();
        var grass = Col.Mix(season.GrassTop, season.Hills[1], 0.35f);
        kit.Backdrop("slope", 8.2f, g =>
        {
            var lr = new Rng(seed);
            var pts = new List<SKPoint>();
            for (float x = -11; x <= 11.01f; x += 0.25f) pts.Add(new SKPoint(x, top(x)));
            using var b = new SKPathBuilder();
            // The smoothed ridge is carried on to the two lower corners at -7 and closed, which
            // turns the line into a hill that can be filled.
            Shapes.SmoothInto(b, pts, closed: false);
            b.LineTo(11, -7);
            b.LineTo(-11, -7);
            b.Close();
            using var hill = b.Detach();
            float peak = pts.Max(p => p.Y);
            g.Vertical(hill, peak, -2, Col.Light(grass, 0.1f), season.GrassTop);
            g.Clipped(hill, () =>
            {
                // Hedgerows across the slope, where it rises above the meadow.
                var hedge = Col.Dark(season.Foliage[0], 0.2f);
                for (int k = 1; k <= 3 && !snowy; k++)
                    for (float x = -11; x <= 11; x += 0.16f)
                    {
                        // Hedges sit at fixed fractions of the rise above the horizon, so they
                        // follow the hill's shape: a rise of 2 puts them 0.56, 1.12 and 1.68 below
                        // the top. Where the rise is under 0.9 they would crowd together and are
                        // left out.
                        float rise = top(x) - Horizon;
                        if (rise < 0.9f) continue;
                        float y = top(x) - k * rise * 0.28f;
                        using var bump = Shapes.Circle(x, y, 0.07f + 0.02f * MathF.Sin(x * 9 + k));
                        g.Fill(bump, Col.A(hedge, 0.75f));
                    }
                for (int k = 0; k < 6; k++)
                {
                    float px = side == 0 ? lr.Range(-10, 10) : side * lr.Range(2, 10);
                    using var patch = Shapes.Ellipse(px, lr.Range(-1f, peak), lr.Range(1, 2.5f), lr.Range(0.25f, 0.5f));
                    g.Blurred(patch, Col.A(Col.Light(grass, 0.2f), 0.3f), 0.25f);
                }
            });
            using var rim = new SKPath(hill);
            g.Stroke(rim, Col.A(Col.Dark(grass, 0.3f), 0.5f), 0.03f);
        });
    }

    /// <summary>A ploughed field in perspective, between y0 (near) and y1 (far), x from x0 to x1 at the near edge.</summary>
    public void Field(float x0, float x1, float y0, float y1, bool wheat)
    {
        // Each side moves in by 18% of the near width, so a field 5 wide is 3.2 wide at the far
        // edge.
        float shrink = (x1 - x0) * 0.18f;
        kit.Backdrop("field", 8.9f, g =>
        {
            using var field = Shapes.Poly(x0, y0, x1, y0, x1 - shrink, y1, x0 + shrink, y1);
            var soil = Col.Hex("#8A6A44");
            var crop = wheat ? Col.Hex("#E2C25A") : Col.Mix(season.GrassTop, Col.Hex("#3E8A3A"), 0.5f);
            g.Vertical(field, y1, y0, Col.Light(soil, 0.1f), soil);
            g.Clipped(field, () =>
            {
                int rows = 11;
                for (int i = 0; i <= rows; i++)
                {
                    float t = i / (float)rows;
                    // The same fraction t on both edges makes the rows converge. Their near width
                    // is a fixed 0.64, so the soil between them depends on the field: one 10 wide
                    // has rows 0.91 apart and shows 0.27 of soil.
                    float xa = x0 + (x1 - x0) * t, xb = x0 + shrink + (x1 - x0 - 2 * shrink) * t;
                    using var row = Shapes.Poly(xa - 0.32f, y0, xa + 0.32f, y0, xb + 0.14f, y1, xb - 0.14f, y1);
                    g.Fill(row, crop);
                }
            });
            g.Stroke(field, Col.A(Col.Dark(soil, 0.3f), 0.6f), 0.03f);
        });
    }

    private static float Sq(float v) => v * v;
}
