/*
 * Builds a whole park scene from a random generator: it picks light, season, horizon and centre,
 * then lays down the sky, the lawn, the centre with its water and paths, and finally the props.
 * Build drives the order, and it matters, because the centre fills site.Paths and claims ground
 * that later steps read. The Site carries the layout between the steps, while the TownStage scales
 * and sorts things by their distance and records what is taken in named rows. Larger depths are
 * drawn in front: backdrops use 0 to 4, flat ground pieces a little over 4, and standing things 50
 * - y. Drawings run from captured values and stored seeds, so that a repeat looks the same.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.ParkArt;
using static LevelForge.Themes.TownSkyArt;

namespace LevelForge.Themes;

/// <summary>
/// A town park: lawns under a wide sky, paths, trees of several kinds, flower beds, and one of four
/// centres (a pond, a fountain on its square, a river with a footbridge, a bandstand), with a playground,
/// picnics, kites, people, dogs and birds about, in one of four seasons at three times of day.
/// </summary>
public sealed partial class ParkTheme : ITheme
{
    public string Name => "park";

    /// <summary>
    /// Build casts a number from 0 to 3 to this enum, so a new plan needs a wider range there as
    /// well as a case in its switch; without one it falls to the bandstand.
    /// </summary>
    private enum Plan { Pond, Fountain, River, Bandstand }

    /// <summary>
    /// The colours of one season, held untinted; users pass them through the Site's light. The
    /// order within Foliage matters, because the tree line uses the first two and autumn's leaf
    /// piles the first three.
    /// </summary>
    private sealed record Palette(SKColor LawnNear, SKColor LawnFar, SKColor[] Foliage, SKColor[] Blooms, SKColor Path);

    /// <summary>
    /// Indexed by the season's number, so the entries must stay in the order of the Season enum,
    /// with one for each of the four values Build can roll.
    /// </summary>
    private static readonly Palette[] Palettes =
    [
        new(Col.Hex("#8CCB5E"), Col.Hex("#B7DC8A"), [Col.Hex("#7DC24F"), Col.Hex("#5EAE46"), Col.Hex("#A6D45C"), Col.Hex("#4E9A3A")],
            [Col.Hex("#E8384F"), Col.Hex("#F7D23E"), Col.Hex("#F28AB2"), Col.Hex("#9B5DE5"), Col.Hex("#FFFFFF")], Col.Hex("#E2D2AE")),
        new(Col.Hex("#5FA843"), Col.Hex("#93C46A"), [Col.Hex("#3F8B3C"), Col.Hex("#2F7A45"), Col.Hex("#4E9A3A"), Col.Hex("#69A83B")],
            [Col.Hex("#D8322E"), Col.Hex("#FF8C42"), Col.Hex("#F7D23E"), Col.Hex("#E85A9B"), Col.Hex("#3FA7D6")], Col.Hex("#DCC9A0")),
        new(Col.Hex("#A6A955"), Col.Hex("#C9C07A"), [Col.Hex("#D9822B"), Col.Hex("#C2502E"), Col.Hex("#E3B33C"), Col.Hex("#8AA23A")],
            [Col.Hex("#C8302A"), Col.Hex("#F2A33A"), Col.Hex("#8E3B8A"), Col.Hex("#F6E2A0")], Col.Hex("#CDB58C")),
        new(Col.Hex("#EEF3F8"), Col.Hex("#F8FAFC"), [Col.Hex("#2F6B4A"), Col.Hex("#3E7A55"), Col.Hex("#2A5E45"), Col.Hex("#4A7F5E")],
            [Col.Hex("#D8322E"), Col.Hex("#2F6DB5"), Col.Hex("#F2B134")], Col.Hex("#C9C4BC")),
    ];

    /// <summary>
    /// Shared bright colours for painted things, from slides to prams. They are stored without the
    /// light's tint, so callers wrap a pick in site.T.
    /// </summary>
    private static readonly SKColor[] Paints =
    [
        Col.Hex("#D64545"), Col.Hex("#2F6DB5"), Col.Hex("#F2B134"), Col.Hex("#3BA776"), Col.Hex("#8E5BC8"), Col.Hex("#E86A3A"),
        Col.Hex("#2A9D8F"), Col.Hex("#E85A9B"), Col.Hex("#F4F1EA"),
    ];
    private static readonly SKColor[] Woods = [Col.Hex("#9A6B45"), Col.Hex("#3E7A4F"), Col.Hex("#B5432F"), Col.Hex("#2F5D8A")];

    /// <summary>One level's layout: where the horizon is, which centre, and the paths to keep clear.</summary>
    private sealed class Site(Plan plan, float horizon, Season season, Palette palette, TownLight light)
    {
        public Plan Plan { get; } = plan;
        public float Horizon { get; } = horizon;
        public Season Season { get; } = season;
        public Palette Palette { get; } = palette;
        public TownLight Light { get; } = light;
        /// <summary>
        /// Empty at first and filled by AddPath while the centre is built. Each path is a run of
        /// points whose width is already scaled for distance. DrawPaths and PointOnPath read it, so
        /// they must come later.
        /// </summary>
        public List<List<(float X, float Y, float W)>> Paths { get; } = [];
        /// <summary>
        /// Stops 0.7 below the horizon, so bases stay clear of the tree line.
        /// </summary>
        public Box Lawn => new(-9.4f, -5.45f, 9.4f, Horizon - 0.7f);
        /// <summary>
        /// The front part of the lawn. With the horizon at 1.4 the lawn ends at 0.7, but this ends
        /// at -2.4, so small things such as deck chairs are kept where the scale is larger.
        /// </summary>
        public Box Near => new(-9.4f, -5.45f, 9.4f, Math.Min(Horizon - 0.7f, -2.4f));
        public Box Far => new(-9.4f, Math.Min(Horizon - 1.4f, -2.6f), 9.4f, Horizon - 0.7f);
        /// <summary>
        /// Colours go through here so that the park shares one time of day; a colour used without
        /// it would stand out from its surroundings at dusk.
        /// </summary>
        public SKColor T(SKColor c) => Light.Tint(c);
        public SKColor T(string hex) => Light.Tint(Col.Hex(hex));
        public bool Winter => Season == Season.Winter;
    }

    /// <summary>
    /// Greens[1] and Golds[0] serve as the yardsticks by which OtherLeaves decides whether a leaf
    /// is green or gold. A leaf nearer the gold one gets the farthest of the greens, and the
    /// reverse. Reordering either array shifts that decision.
    /// </summary>
    private static readonly SKColor[] Greens = [Col.Hex("#7DC24F"), Col.Hex("#4E9A3A"), Col.Hex("#2F7A45"), Col.Hex("#A6D45C")];
    private static readonly SKColor[] Golds = [Col.Hex("#D9822B"), Col.Hex("#C2502E"), Col.Hex("#E3B33C"), Col.Hex("#B8401E")];

    /// <summary>The colour among the choices farthest from the given one: a recolouring that still looks like nature.</summary>
    private static SKColor Farthest(IEnumerable<SKColor> choices, SKColor from) => choices.MaxBy(c => Col.Distance(c, from));

    /// <summary>Foliage of the other season: autumn's golds for green leaves, greens for gold ones.</summary>
    private static SKColor OtherLeaves(Site site, SKColor foliage) =>
        Farthest((Col.Distance(foliage, site.T(Greens[1])) < Col.Distance(foliage, site.T(Golds[0])) ? Golds : Greens).Select(site.T), foliage);

    /// <summary>
    /// Names of the stage's rows. Standing things claim the lawn row, while paths and water claim
    /// their own, so a caller can choose which of them a prop must avoid. Things on water or ice
    /// use a further row, "swimmers".
    /// </summary>
    private const string LawnRow = "lawn", PathRow = "path", WaterRow = "water";
    /// <summary>
    /// Passed as avoid by lawn props that must leave paths and water clear. People, dogs and
    /// pigeons avoid just the water row, so they may stand on a path.
    /// </summary>
    private static readonly string[] OffPaths = [PathRow, WaterRow];

    /// <summary>
    /// Returns the finished scene. The kit writes into it as the steps run, so nothing has to be
    /// collected at the end.
    /// </summary>
    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        // Layout choices come from a fork named "layout", and each builder gets a further fork
        // under its own name rather than sharing one stream.
        var r = rng.Fork("layout");
        // Noon and golden light are listed twice, which gives each of them 2 chances in 6 against
        // 1 in 6 for morning and dusk.
        var light = r.Pick(new[] { TownLight.Morning, TownLight.Noon, TownLight.Noon, TownLight.Golden, TownLight.Golden, TownLight.Dusk });
        var season = (Season)r.Int(0, 4);
        // The horizon lies between 0.6 and 2.2, and nearly every height in the scene is measured
        // from it. The same season number picks both the enum value and the palette.
        var site = new Site((Plan)r.Int(0, 4), r.Range(0.6f, 2.2f), season, Palettes[(int)season], light);
        // The stage gets two functions of a base's height: its scale, and its depth 50 - y. A base
        // at -5 has depth 55 and one at 0 has depth 50, so the nearer thing covers the farther.
        var stage = new TownStage(kit, y => ScaleAt(site, y), y => 50 - y);

        BuildSky(kit, site, r.Fork("sky"));
        BuildLawn(kit, site, r.Fork("lawn"));
        // The centre goes first among things on the ground, since it is the hardest to fit. It
        // claims its water, paving and lawn and adds the paths that the steps below look up.
        switch (site.Plan)
        {
            case Plan.Pond: BuildPond(stage, site, r.Fork("pond")); break;
            case Plan.Fountain: BuildFountain(stage, site, r.Fork("fountain")); break;
            case Plan.River: BuildRiver(stage, site, r.Fork("river")); break;
            default: BuildBandstand(stage, site, r.Fork("bandstand")); break;
        }
        // Has to follow the centre, because it draws whatever paths have been added by then.
        DrawPaths(kit, site, r.Fork("paths"));
        // Things by the paths first, then the people on them, then what fills the lawns.
        BuildPlayground(stage, site, r.Fork("playground"));
        // Benches, lamps and the like take the narrow strips beside the paths before people and
        // trees can fill them.
        BuildFurniture(stage, site, r.Fork("furniture"));
        BuildFolk(stage, site, r.Fork("folk"));
        BuildTrees(stage, site, r.Fork("trees"));
        BuildBeds(stage, site, r.Fork("beds"));
        BuildLawnThings(stage, site, r.Fork("lawn things"));
        BuildSkyThings(stage, site, r.Fork("kites"));
        return scene;
    }

    /// <summary>
    /// Perspective for things on the ground: 0.62 at the horizon, growing by 0.085 for each unit
    /// nearer the viewer. With the horizon at 1.4, a base at -5.45 gets 0.62 + 0.085 * 6.85, about
    /// 1.20. The clamp holds positions outside the usual range between 0.55 and 1.4.
    /// </summary>
    private static float ScaleAt(Site site, float y) => Math.Clamp(0.62f + 0.085f * (site.Horizon - y), 0.55f, 1.4f);

    // ---- sky, horizon and lawn ------------------------------------------------------------------

    private static void BuildSky(ThemeKit kit, Site site, Rng rng)
    {
        var light = site.Light;
        // The star seed is drawn even when no stars will show, so the sun and clouds take the same
        // later numbers whatever the light.
        ulong stars = rng.NextU64();
        kit.Backdrop("sky", 0, g =>
        {
            Sky(g, light, site.Horizon);
            if (light.LampsLit) Stars(g, 3, new Rng(stars));
        });
        // The sun is lowered by up to 1.2 from the light's own height, but kept at least 1.2 above
        // the horizon so that the tree line doesn't hide it.
        kit.Add("sun", rng.Range(-8f, 8f), Math.Max(site.Horizon + 1.2f, light.SunY - rng.Range(0, 1.2f)), 0.5f, (g, _) => Sun(g, light, 0.6f));
        int clouds = rng.Int(2, 6);
        for (int i = 0; i < clouds; i++)
        {
            float width = rng.Range(1.5f, 2.4f);
            // The sky is split into equal slots, one per cloud, and each cloud is jittered within
            // the middle of its slot. Four clouds give slots 4.1 wide, with the first centred
            // between -7.38 and -4.92, so they spread out instead of bunching.
            float x = -8.2f + (i + rng.Range(0.2f, 0.8f)) * 16.4f / clouds, y = rng.Range(site.Horizon + 1.6f, Math.Max(site.Horizon + 1.7f, 4.9f));
            ulong seed = rng.NextU64();
            kit.Add("cloud", x, y, 1 + i * 0.01f, (g, _) => Cloud(g, light, width, new Rng(seed)), changes: Changes.Missing | Changes.Move);
        }

        // The far edge of the park: a line of trees, sometimes with the town's towers behind.
        bool town = rng.Chance(0.5);
        ulong far = rng.NextU64();
        kit.Backdrop("treeline", 2, g =>
        {
            // A generator made afresh inside the drawing gives the same tree line each time it is
            // drawn.
            var lr = new Rng(far);
            if (town) StreetArt.Skyline(g, light, site.Horizon + 0.2f, lr);
            // Two rows of far crowns, round ones and the odd pointed fir, in the haze.
            var dark = light.Far(Col.Dark(site.Palette.Foliage[1], 0.25f), 0.4f);
            var mid = light.Far(site.Palette.Foliage[0], 0.3f);
            // Winter replaces both palette colours with a grey-brown and a dull green, as the
            // leafy rows of the other seasons wouldn't suit snow.
            if (site.Winter)
            {
                dark = light.Far(Col.Hex("#8A8478"), 0.45f);
                mid = light.Far(Col.Hex("#5E7A66"), 0.35f);
            }
            // The darker, taller row is drawn first and the lighter, lower one over it, which
            // gives the impression of depth.
            foreach (var (colour, lift, size) in new[] { (dark, 0.3f, 0.42f), (mid, 0.05f, 0.34f) })
            {
                // The step depends on the crown size and a random factor, so crowns sometimes
                // overlap and sometimes leave a gap; the band drawn after the row closes the gaps
                // at its foot.
                for (float x = -11; x < 11.2f; x += size * lr.Range(0.9f, 1.5f))
                {
                    float r = size * lr.Range(0.7f, 1.2f);
                    float top = site.Horizon + lift + r * lr.Range(0.8f, 1.5f);
                    // About one tree in five is a pointed fir. It needs no stem or highlight, so
                    // the rest of the loop body is skipped.
                    if (lr.Chance(0.2))
                    {
                        using var fir = Shapes.Poly(x - r * 0.7f, site.Horizon - 0.1f, x + r * 0.7f, site.Horizon - 0.1f, x, top + r * 0.9f);
                        g.Fill(fir, Col.Dark(colour, 0.12f));
                        continue;
                    }
                    using var stem = Shapes.Rect(x - 0.03f, site.Horizon - 0.1f, 0.06f, top - site.Horizon);
                    g.Fill(stem, Col.Dark(colour, 0.3f));
                    using var crown = Shapes.Ellipse(x, top, r, r * 0.95f);
                    g.Fill(crown, colour);
                    using var lit = Shapes.Ellipse(x - r * 0.25f, top + r * 0.25f, r * 0.55f, r * 0.45f);
                    g.Fill(lit, Col.A(Col.Light(colour, 0.18f), 0.7f));
                }
                // A solid band joins the crowns into one mass. It starts 0.12 below the horizon,
                // where the lawn, at depth 3, later covers it, so no strip of sky shows between
                // the two.
                using var skirt = Shapes.Rect(-11, site.Horizon - 0.12f, 22, lift + 0.3f);
                g.Fill(skirt, colour);
            }
        });
    }

    private static void BuildLawn(ThemeKit kit, Site site, Rng rng)
    {
        var p = site.Palette;
        var near = site.T(p.LawnNear);
        var far = site.Light.Far(p.LawnFar, 0.2f);
        // Feeds the scattered patches, tufts and flecks, which are rolled again from this seed
        // whenever the lawn is drawn.
        ulong seed = rng.NextU64();
        kit.Backdrop("lawn", 3, g =>
        {
            var lr = new Rng(seed);
            using var lawn = Shapes.Rect(-11, -6.6f, 22, site.Horizon + 6.6f);
            g.Vertical(lawn, site.Horizon, -6.2f, far, near);
            g.Clipped(lawn, () =>
            {
                // Mowing stripes that widen towards the viewer.
                float y = site.Horizon;
                // Stripes run from the horizon downwards, each as tall as 0.12 plus 0.16 times the
                // distance covered: the first is 0.12, the second about 0.139. The height never
                // drops below 0.12, so the loop ends. Even stripes are painted, but none in
                // winter, when snow covers the mowing.
                for (int i = 0; y > -6.6f; i++)
                {
                    float h = 0.12f + 0.16f * (site.Horizon - y);
                    if (i % 2 == 0 && !site.Winter)
                    {
                        using var stripe = Shapes.Rect(-11, y - h, 22, h);
                        g.Fill(stripe, Col.A(Col.Light(near, 0.18f), 0.35f));
                    }
                    y -= h;
                }
                // Eight soft patches, alternately lighter and darker, break up the even gradient.
                for (int k = 0; k < 8; k++)
                {
                    using var patch = Shapes.Ellipse(lr.Range(-10, 10), lr.Range(-5.5f, site.Horizon - 0.5f), lr.Range(1.5f, 3.5f), lr.Range(0.25f, 0.5f));
                    g.Blurred(patch, Col.A(k % 2 == 0 ? Col.Light(near, 0.2f) : Col.Dark(near, 0.12f), 0.3f), 0.25f);
                }
                // Tufts, with daisies in spring, leaves in autumn and snow sparkle in winter.
                for (int k = 0; k < 160; k++)
                {
                    float x = lr.Range(-10.5f, 10.5f), ty = lr.Range(-6.2f, site.Horizon - 0.2f);
                    float s = ScaleAt(site, ty);
                    var blade = site.Winter ? Col.Dark(near, 0.12f) : Col.Dark(near, 0.22f);
                    // Three blades fan out from a base: the feet are 0.03 apart, while the tips
                    // lean to -0.05, 0 and 0.05, all times the scale.
                    for (int b = 0; b < 3; b++)
                        g.Line2(x + b * 0.03f * s, ty, x + (b - 1) * 0.05f * s, ty + 0.12f * s, Col.A(blade, 0.7f), 0.018f * s);
                }
                for (int k = 0; k < 90; k++)
                {
                    float x = lr.Range(-10.5f, 10.5f), ty = lr.Range(-6.2f, site.Horizon - 0.3f);
                    float s = ScaleAt(site, ty);
                    switch (site.Season)
                    {
                        case Season.Autumn:
                        {
                            using var leaf = Shapes.Leaf(x, ty, 0.09f * s, 0.04f * s, lr.Range(0, MathF.Tau));
                            g.Fill(leaf, Col.A(lr.Pick(p.Foliage), 0.9f));
                            break;
                        }
                        case Season.Winter:
                        {
                            using var dot = Shapes.Circle(x, ty, 0.02f * s);
                            g.Fill(dot, Col.A(Col.Hex("#C9D6E4"), 0.8f));
                            break;
                        }
                        // Covers both spring and summer: small dots in the palette's bloom
                        // colours.
                        default:
                        {
                            using var dot = Shapes.Circle(x, ty, 0.03f * s);
                            g.Fill(dot, Col.A(lr.Pick(p.Blooms), 0.9f));
                            break;
                        }
                    }
                }
            });
        });
    }

    // ---- paths ------------------------------------------------------------------------------------

    /// <summary>A path from (x0, y0) to (x1, y1), bending sideways, its width shrinking with distance; its stretches are claimed.</summary>
    private static void AddPath(TownStage stage, Site site, float x0, float y0, float x1, float y1, float bend, float width)
    {
        // Holds 25 points evenly spaced in t, the ends included, in order from start to finish;
        // DrawPaths depends on that order to trace the edges.
        var path = new List<(float X, float Y, float W)>();
        for (int k = 0; k <= 24; k++)
        {
            float t = k / 24f;
            float y = y0 + (y1 - y0) * t;
            // The sine is 0 at both ends and 1 halfway, so the path meets its two end points
            // exactly and strays by the full bend at its middle.
            float x = x0 + (x1 - x0) * t + MathF.Sin(t * MathF.PI) * bend;
            path.Add((x, y, width * ScaleAt(site, y)));
            // Every second point claims a box, thirteen in all, each 90 percent of the path's
            // width, so props may stand close to the edge without being refused.
            if (k % 2 == 0)
            {
                float w = width * ScaleAt(site, y);
                stage.Claim(PathRow, new Box(x - w * 0.45f, y - 0.12f, x + w * 0.45f, y + 0.12f));
            }
        }
        site.Paths.Add(path);
    }

    private static void DrawPaths(ThemeKit kit, Site site, Rng rng)
    {
        var colour = site.T(site.Palette.Path);
        ulong seed = rng.NextU64();
        kit.Backdrop("paths", 4, g =>
        {
            var lr = new Rng(seed);
            foreach (var path in site.Paths)
            {
                var left = path.Select(p => new SKPoint(p.X - p.W / 2, p.Y)).ToList();
                // The right edge is reversed so that, joined to the left one, the outline runs
                // along one side and back along the other. Without this the band would cross
                // itself.
                var right = path.Select(p => new SKPoint(p.X + p.W / 2, p.Y)).Reverse().ToList();
                using var band = Shapes.Smooth([.. left, .. right], true, 0.6f);
                var top = path.Max(p => p.Y);
                g.Vertical(band, top, -6.5f, Col.Dark(colour, 0.08f), Col.Light(colour, 0.08f));
                g.Clipped(band, () =>
                {
                    // A pebble is scattered around a random point of the path. Those that fall
                    // past the edge are cut off by the clip, so no exact test is needed.
                    for (int k = 0; k < 80; k++)
                    {
                        var p = path[lr.Int(0, path.Count)];
                        float s = ScaleAt(site, p.Y);
                        using var pebble = Shapes.Ellipse(p.X + lr.Range(-p.W / 2, p.W / 2), p.Y + lr.Range(-0.15f, 0.15f), 0.05f * s, 0.03f * s);
                        g.Fill(pebble, Col.A(Col.Mix(Col.Dark(colour, 0.25f), Col.Light(colour, 0.2f), lr.Range(0, 1)), 0.9f));
                    }
                });
                // The two edges are stroked as open lines instead of stroking the band, so no kerb
                // is drawn across the ends of the path.
                using var edge = Shapes.Smooth(left, closed: false, 0.6f);
                using var edge2 = Shapes.Smooth(right, closed: false, 0.6f);
                var kerb = Col.A(Col.Dark(colour, 0.3f), 0.7f);
                g.Stroke(edge, kerb, 0.035f);
                g.Stroke(edge2, kerb, 0.035f);
            }
        });
    }

    private static (float X, float Y, float W) PointOnPath(Site site, Rng rng, float minY, float maxY)
    {
        // Pools the points of the paths that lie within the given heights, so a pick can come from
        // any of them.
        var points = site.Paths.SelectMany(p => p).Where(p => p.Y >= minY && p.Y <= maxY).ToList();
        // With no point in range it makes up a spot with width 1, so callers always get a usable
        // position and needn't test for null.
        return points.Count > 0 ? rng.Pick(points) : (rng.Range(-8, 8), rng.Range(minY, maxY), 1f);
    }

    // ---- the centre of the park ------------------------------------------------------------------

    private static void BuildPond(TownStage stage, Site site, Rng rng)
    {
        float side = rng.Sign();
        float rx = rng.Range(2.3f, 3.1f), ry = rng.Range(0.7f, 1.0f);
        // The pond lies to one side, and its outer edge stays within 9.5: with rx = 3 its centre
        // is 2.6 to 6.5 from the middle. Its height is kept from dropping below -4.
        float cx = side * rng.Range(2.6f, 9.5f - rx), cy = Math.Max(-4.0f, site.Horizon - rng.Range(2.0f, 3.4f));
        PlaceWater(stage, site, rng, cx, cy, rx, ry);
        // The path enters at the front on the side away from the pond and runs to just below the
        // horizon.
        AddPath(stage, site, -side * rng.Range(0.5f, 4.5f), -6.6f, rng.Range(-6, 6), site.Horizon - 0.2f, rng.Range(-2f, 2f), 1.6f);
        if (!site.Winter && rng.Chance(0.6))
        {
            // The random sign puts the willow near either end of the pond, at 80 percent of its
            // half-width.
            float wx = cx + side * (rx * 0.8f) * rng.Sign();
            var foliage = site.T(rng.Pick(site.Palette.Foliage));
            ulong seed = rng.NextU64();
            float height = rng.Range(2.6f, 3.2f);
            if (wx is > -9 and < 9 && stage.IsFree(LawnRow, wx, cy + ry * 0.6f, height * 0.7f, height))
            {
                // PlaceAt is given an exact position, so the ground is tested above and claimed
                // here by hand. Without the claim later trees could be placed on top of the
                // willow.
                stage.Claim(LawnRow, wx, cy + ry * 0.6f, height * 0.7f, height);
                stage.PlaceAt("willow", wx, cy + ry * 0.6f, (g, c) => Tree(g, c, TreeKind.Willow, height, site.Season, false, default, seed, site.Light),
                    foliage, OtherLeaves(site, foliage), Changes.Missing | Changes.Recolour);
            }
        }
    }

    /// <summary>The pond itself, its reeds and lilies, and what swims on it.</summary>
    private static void PlaceWater(TownStage stage, Site site, Rng rng, float cx, float cy, float rx, float ry)
    {
        // Mixing in 30 percent of the sky colour makes the water follow the time of day.
        var water = site.T(Col.Mix(Col.Hex("#3E7FA8"), site.Light.SkyMid, 0.3f));
        ulong seed = rng.NextU64();
        // The depth is taken from the pond's far edge, so whatever floats on it or stands in front
        // of it has a larger depth and is drawn over it.
        stage.Kit.Add("pond", cx, cy, 50 - (cy + ry), (g, _) => Pond(g, rx, ry, water, site.Light, seed, site.Winter));
        // Seven strips approximate the ellipse, since claims are boxes. Their centres are rx / 3.5
        // apart, and 12.25 is 3.5 squared: the middle strip has the full half-height, the
        // outermost about 0.52 of it. The corners a single box would waste stay open for props.
        for (int i = -3; i <= 3; i++)
        {
            float x = cx + i * rx / 3.5f, half = ry * MathF.Sqrt(Math.Max(0, 1 - i * i / 12.25f));
            stage.Claim(WaterRow, new Box(x - rx / 7 - 0.1f, cy - half - 0.15f, x + rx / 7 + 0.1f, cy + half + 0.1f));
        }
        if (site.Winter)
        {
            // In winter the pond is ice: skaters are added within its middle, and the return
            // leaves out reeds, lilies, birds and boat.
            AddSkaters(stage, site, rng, new Box(cx - rx * 0.55f, cy - ry * 0.5f, cx + rx * 0.55f, cy + ry * 0.2f));
            return;
        }
        ulong reeds = rng.NextU64();
        float rside = rng.Sign();
        // Reeds go to one side and lilies to the other, so they don't cover each other. Both take
        // the scale at the pond's centre.
        stage.Kit.Add("reeds", cx + rside * rx * 0.75f, cy + ry * 0.3f, 50 - (cy + ry * 0.3f), (g, _) => Reeds(g, 9, 1.0f, reeds, site.Light), scale: ScaleAt(site, cy));
        ulong pads = rng.NextU64();
        stage.Kit.Add("lilies", cx - rside * rx * 0.4f, cy - ry * 0.1f, 50 - cy + 0.01f, (g, _) => LilyPads(g, 3, pads, site.Light), scale: ScaleAt(site, cy));

        // Ducks, a swan and a boat on the water, kept apart.
        var onWater = new Box(cx - rx * 0.6f, cy - ry * 0.55f, cx + rx * 0.6f, cy + ry * 0.25f);
        // The swimmers have a row of their own because the pond has already claimed the water row
        // for itself. Within that row they are kept from overlapping.
        int ducks = rng.Int(1, 4);
        for (int i = 0; i < ducks; i++)
        {
            var feathers = site.T(rng.Pick(new[] { Col.Hex("#F2EDE2"), Col.Hex("#A67B5B"), Col.Hex("#F2D04B") }));
            stage.Place("duck", "swimmers", onWater, 0.75f, 0.5f, (g, c) => Duck(g, c, site.Light), feathers,
                site.T(TownStage.Other(rng, Paints, feathers)), Changes.All, rng.Chance(0.5), 1.5f);
        }
        if (rng.Chance(0.5))
            stage.Place("swan", "swimmers", onWater, 1.0f, 0.85f, (g, c) => Swan(g, c, site.Light), site.T(Col.Hex("#FBFAF6")),
                site.T(Col.Hex("#2A2A30")), Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.3f);
        // The boat is 1.7 long before scaling, so it is tried just on ponds with a half-width over
        // 2.5.
        if (rx > 2.5f && rng.Chance(0.5))
        {
            var hull = site.T(rng.Pick(Paints));
            var rower = FolkArt.RandomLook(rng, site.Light);
            var top = site.T(rng.Pick(FolkArt.Tops));
            stage.Place("rowboat", "swimmers", onWater, 1.7f, 1.0f, (g, c) => RowingBoat(g, c, rower, top, site.Light), hull,
                site.T(TownStage.Other(rng, Paints, hull)), Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5));
        }
    }

    /// <summary>One or two people skating on the ice, in winter coats and hats.</summary>
    private static void AddSkaters(TownStage stage, Site site, Rng rng, Box ice)
    {
        int skaters = rng.Int(1, 3);
        for (int i = 0; i < skaters; i++)
        {
            // The random look is overridden in what matters on ice: a coat and beanie, empty hands
            // and a full stride.
            var look = FolkArt.RandomLook(rng, site.Light) with { Outfit = FolkArt.Outfit.Coat, Hat = FolkArt.Hat.Beanie, Carry = FolkArt.Carry.None, Stride = 1f };
            var top = site.T(rng.Pick(FolkArt.Tops));
            stage.Place("skater", "swimmers", ice, 0.8f, 1.6f, (g, c) => FolkArt.Person(g, c, look), top, site.T(TownStage.Other(rng, FolkArt.Tops, top)),
                Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.12f);
        }
    }

    private static void BuildFountain(TownStage stage, Site site, Rng rng)
    {
        float rx = rng.Range(3.0f, 3.6f), ry = rng.Range(0.9f, 1.2f);
        float cx = rng.Range(-4.5f, 4.5f), cy = Math.Max(-3.6f, site.Horizon - rng.Range(2.4f, 3.4f));
        var paving = site.T(rng.Pick(new[] { Col.Hex("#D9D2C2"), Col.Hex("#CDB9A0"), Col.Hex("#C9C4BC") }));
        // At depth 4.5 the square covers the paths, drawn at 4, whose starting ends lie inside it,
        // so they seem to begin at its rim.
        stage.Kit.Add("square", cx, cy, 4.5f, (g, _) =>
        {
            using var ring = Shapes.Ellipse(0, 0, rx, ry);
            g.Vertical(ring, ry, -ry, Col.Dark(paving, 0.08f), paving);
            g.Clipped(ring, () =>
            {
                for (int i = 1; i < 4; i++)
                {
                    using var course = Shapes.Ellipse(0, 0, rx * i / 4, ry * i / 4);
                    g.Stroke(course, Col.A(Col.Dark(paving, 0.25f), 0.6f), 0.02f);
                }
                for (int i = 0; i < 16; i++)
                {
                    // Sixteen joints run from a quarter of the radius out to the rim, squashed
                    // with the ellipse because cosine and sine use different radii.
                    float a = i * MathF.Tau / 16;
                    g.Line2(MathF.Cos(a) * rx * 0.25f, MathF.Sin(a) * ry * 0.25f, MathF.Cos(a) * rx, MathF.Sin(a) * ry, Col.A(Col.Dark(paving, 0.25f), 0.5f), 0.018f);
                }
            });
            g.Stroke(ring, Col.Dark(paving, 0.35f), 0.04f);
        });
        stage.Claim(PathRow, new Box(cx - rx * 0.8f, cy - ry * 0.8f, cx + rx * 0.8f, cy + ry * 0.6f));
        var stone = site.T(rng.Pick(new[] { Col.Hex("#CFC8BA"), Col.Hex("#B9B2C8"), Col.Hex("#D9C2A6") }));
        bool bird = rng.Chance(0.5);
        float fy = cy - ry * 0.3f;
        // Reserved before anything else is placed, since PlaceAt is told the exact spot. The basin
        // stands a little in front of the square's centre.
        stage.Claim(LawnRow, cx, fy, 2.3f, 2.2f);
        // The centrepiece is never missing or moved, as the paths lead to it. It may change its
        // stone colour, or gain or lose the bird.
        stage.PlaceAt("fountain", cx, fy, (g, c) => Fountain(g, c, bird, site.Light, site.Winter), stone,
            site.T(TownStage.Other(rng, new[] { Col.Hex("#C97B5A"), Col.Hex("#7A8EA8"), Col.Hex("#E9E4D8"), Col.Hex("#8A9A6A") }, stone)),
            Changes.Recolour, changed: (g, c) => Fountain(g, c, !bird, site.Light, site.Winter));
        // Paths out to the front corners and back to the horizon.
        AddPath(stage, site, cx - rx * 0.5f, cy, rng.Range(-9.5f, -4f), -6.6f, rng.Range(-1f, 1f), 1.3f);
        AddPath(stage, site, cx + rx * 0.5f, cy, rng.Range(4f, 9.5f), -6.6f, rng.Range(-1f, 1f), 1.3f);
        AddPath(stage, site, cx, cy + ry * 0.6f, cx + rng.Range(-4f, 4f), site.Horizon - 0.2f, rng.Range(-1.5f, 1.5f), 1.2f);
        // Benches round the square.
        foreach (float side in new[] { -1f, 1f })
        {
            if (!rng.Chance(0.7)) continue;
            float bx = cx + side * rx * 0.72f, by = cy + ry * 0.35f;
            // Just the lawn row is tested: the square has claimed the path row here, so testing
            // that too would refuse every bench. The test also keeps the bench off the fountain.
            if (bx is < -9 or > 9 || !stage.IsFree(LawnRow, bx, by, 1.45f, 0.85f)) continue;
            stage.Claim(LawnRow, bx, by, 1.45f, 0.85f);
            AddBench(stage, site, rng, bx, by);
        }
    }

    private static void BuildRiver(TownStage stage, Site site, Rng rng)
    {
        float x0 = rng.Range(-5f, 5f), x1 = rng.Range(-6f, 6f), bend = rng.Range(-2.5f, 2.5f);
        var river = new List<(float X, float Y, float W)>();
        for (int k = 0; k <= 24; k++)
        {
            float t = k / 24f;
            // Runs from 0.15 below the horizon at t = 0 to -6.6 at t = 1, so the list is ordered
            // from far to near.
            float y = site.Horizon - 0.15f + (-6.6f - site.Horizon + 0.15f) * t;
            float x = x0 + (x1 - x0) * t + MathF.Sin(t * MathF.PI) * bend;
            float w = 2.6f * ScaleAt(site, y);
            river.Add((x, y, w));
            // Each of the 25 points claims the stream plus 0.15 on either side, which keeps props
            // off the banks too.
            stage.Claim(WaterRow, new Box(x - w / 2 - 0.15f, y - 0.15f, x + w / 2 + 0.15f, y + 0.15f));
        }
        var water = site.T(Col.Mix(Col.Hex("#3E7FA8"), site.Light.SkyMid, 0.3f));
        var bank = site.T(Col.Hex("#8A7A5A"));
        bool frozen = site.Winter;
        ulong seed = rng.NextU64();
        // Added at the origin because its points are already in scene coordinates. Depth 4.2 puts
        // the water over the paths.
        stage.Kit.Add("river", 0, 0, 4.2f, (g, _) =>
        {
            var lr = new Rng(seed);
            var left = river.Select(p => new SKPoint(p.X - p.W / 2, p.Y)).ToList();
            var right = river.Select(p => new SKPoint(p.X + p.W / 2, p.Y)).Reverse().ToList();
            // The banks are the stream's outline pushed out by 0.12 on both sides and filled
            // first, so that a rim of earth shows around the water.
            using var banks = Shapes.Smooth([.. left.Select(p => new SKPoint(p.X - 0.12f, p.Y)), .. right.Select(p => new SKPoint(p.X + 0.12f, p.Y))], true, 0.6f);
            g.Fill(banks, bank);
            using var stream = Shapes.Smooth([.. left, .. right], true, 0.6f);
            var surface = frozen ? site.T(Col.Hex("#CFE4EE")) : water;
            g.Vertical(stream, site.Horizon, -6.5f, Col.Mix(surface, site.Light.Horizon, 0.35f), Col.Dark(surface, 0.15f));
            g.Clipped(stream, () =>
            {
                for (int i = 0; i < 30; i++)
                {
                    var p = river[lr.Int(0, river.Count)];
                    float s = ScaleAt(site, p.Y);
                    using var ripple = Shapes.Arc(p.X + lr.Range(-p.W * 0.4f, p.W * 0.4f), p.Y, 0.3f * s, 0.04f * s, 200, 140);
                    g.Stroke(ripple, Col.A(SKColors.White, 0.45f), 0.016f);
                }
            });
        });
        // A footbridge across, and the path using it.
        int at = rng.Int(8, 16);
        // The index runs from 8 to 15 of 0 to 24, so the bridge crosses in the middle stretch,
        // clear of the horizon and of the front edge.
        var crossing = river[at];
        float s = ScaleAt(site, crossing.Y);
        var wood = site.T(rng.Pick(new[] { Col.Hex("#9A6B45"), Col.Hex("#B5432F"), Col.Hex("#6E5038") }));
        // The scale follows the river's width here, so the bridge always spans it in the same
        // proportion. The extra 0.2 in depth draws it over things at the same height.
        stage.Kit.Add("bridge", crossing.X, crossing.Y - 0.1f, 50 - crossing.Y + 0.2f, (g, c) => Bridge(g, c, site.Light), wood, scale: crossing.W / 3.0f);
        stage.Claim(LawnRow, new Box(crossing.X - crossing.W * 0.7f, crossing.Y - 0.2f, crossing.X + crossing.W * 0.7f, crossing.Y + 1.5f * s));
        // Points from the bridge towards the middle of the park, so the path to the horizon has
        // room; the front path takes the other bank.
        float sideOut = crossing.X > 0 ? -1 : 1;
        // Both paths start 0.62 of the river's width from its centre line, just beyond the bank at
        // 0.5: for a width of 2.6 that is 1.61 against 1.3.
        AddPath(stage, site, crossing.X - sideOut * crossing.W * 0.62f, crossing.Y, crossing.X - sideOut * rng.Range(3f, 7f), -6.6f, rng.Range(-1f, 1f), 1.4f);
        AddPath(stage, site, crossing.X + sideOut * crossing.W * 0.62f, crossing.Y, crossing.X + sideOut * rng.Range(3.5f, 7f), site.Horizon - 0.2f, sideOut * rng.Range(0f, 1.5f), 1.2f);
        if (frozen)
        {
            // Keeps the stretch in front of the bridge, at least 0.8 below it and above -5.2, so
            // skaters aren't hidden by the bridge or cut off at the bottom.
            var ice = river.Where(p => p.Y < crossing.Y - 0.8f && p.Y > -5.2f).ToList();
            if (ice.Count > 0)
            {
                var p = rng.Pick(ice);
                AddSkaters(stage, site, rng, new Box(p.X - p.W * 0.25f, p.Y - 0.2f, p.X + p.W * 0.25f, p.Y + 0.2f));
            }
        }
        else
        {
            var onWater = river.Where(p => p.Y < crossing.Y - 0.8f && p.Y > -5.2f).ToList();
            int ducks = rng.Int(1, 4);
            // The count of open points is part of the loop's condition, so Pick is never called on
            // an empty list.
            for (int i = 0; i < ducks && onWater.Count > 0; i++)
            {
                var p = rng.Pick(onWater);
                var region = new Box(p.X - p.W * 0.3f, p.Y - 0.1f, p.X + p.W * 0.3f, p.Y + 0.1f);
                var feathers = site.T(rng.Pick(new[] { Col.Hex("#F2EDE2"), Col.Hex("#A67B5B"), Col.Hex("#F2D04B") }));
                stage.Place("duck", "swimmers", region, 0.75f, 0.5f, (g, c) => Duck(g, c, site.Light), feathers,
                    site.T(TownStage.Other(rng, Paints, feathers)), Changes.All, rng.Chance(0.5), 1.5f);
            }
            if (onWater.Count > 0 && rng.Chance(0.5))
            {
                var p = rng.Pick(onWater);
                var region = new Box(p.X - p.W * 0.2f, p.Y - 0.1f, p.X + p.W * 0.2f, p.Y + 0.1f);
                stage.Place("swan", "swimmers", region, 1.0f, 0.85f, (g, c) => Swan(g, c, site.Light), site.T(Col.Hex("#FBFAF6")),
                    site.T(Col.Hex("#2A2A30")), Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.3f);
            }
        }
    }

    private static void BuildBandstand(TownStage stage, Site site, Rng rng)
    {
        float bx = rng.Range(-5.5f, 5.5f), by = Math.Max(-3.4f, site.Horizon - rng.Range(1.8f, 2.8f));
        float s = ScaleAt(site, by);
        var paving = site.T(Col.Hex("#D9D2C2"));
        // The paving is scaled by hand, since no scale is passed to the kit here.
        stage.Kit.Add("terrace", bx, by, 4.5f, (g, _) =>
        {
            using var ring = Shapes.Ellipse(0, 0.1f, 2.0f * s, 0.55f * s);
            g.Vertical(ring, 0.65f * s, -0.45f * s, Col.Dark(paving, 0.1f), paving);
            g.Stroke(ring, Col.Dark(paving, 0.35f), 0.035f);
        });
        var roof = site.T(rng.Pick(new[] { Col.Hex("#2F6B4A"), Col.Hex("#B5432F"), Col.Hex("#2F5D8A"), Col.Hex("#6B4A7A") }));
        var frame = site.T(rng.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#2E3A34") }));
        stage.Claim(LawnRow, bx, by, 3.0f, 3.1f);
        // Carries no differences, so the roof colour is simply repeated as its alternate; the flag
        // above it is what can change.
        stage.PlaceAt("bandstand", bx, by, (g, c) => Bandstand(g, c, frame, site.Light), roof, roof, Changes.None);
        stage.Claim(PathRow, new Box(bx - 2.0f * s, by - 0.5f * s, bx + 2.0f * s, by + 0.6f * s));
        AddPath(stage, site, bx, by - 0.4f * s, bx + rng.Range(-4f, 4f), -6.6f, rng.Range(-2f, 2f), 1.5f);
        // The front path is certain, the one to the horizon has a chance of 0.6 and leaves from
        // either side of the terrace.
        if (rng.Chance(0.6)) AddPath(stage, site, bx + rng.Sign() * 1.8f * s, by, rng.Range(-8f, 8f), site.Horizon - 0.2f, rng.Range(-1f, 1f), 1.1f);
        // Musicians are inside; a flag flies from the roof.
        var flag = site.T(rng.Pick(Paints));
        var second = site.T(TownStage.Other(rng, Paints, flag));
        bool flip = rng.Chance(0.5);
        // The flag is a prop of its own, set 3.0 * s above the base. The extra 0.05 in depth keeps
        // it in front of the bandstand, which otherwise has the same depth.
        stage.Kit.Add("pennant", bx, by + 3.0f * s, 50 - by + 0.05f, TownStage.Flip((g, c) =>
        {
            g.Line2(0, 0, 0, 0.7f, site.T("#5A5A60"), 0.035f);
            using var cloth = Shapes.Poly(0.02f, 0.7f, 0.62f, 0.56f, 0.02f, 0.38f);
            g.Body(cloth, c, 0.3f, 0.25f, 0.016f);
            using var band = Shapes.Poly(0.02f, 0.6f, 0.3f, 0.54f, 0.02f, 0.48f);
            g.Fill(band, second);
        }, flip), flag, flag, Changes.Missing | Changes.Mirror, s * 1.7f);
    }
}
