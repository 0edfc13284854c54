/*
 * Turns a random generator into a street scene: Build picks the light, ground plan and district,
 * then fills one ThemeKit with sky, ground and buildings, and last with kerbside, road and
 * pavement. The Ground record made at the start is the geometry passed to every stage. Objects are
 * registered as drawing callbacks with a depth, larger depths lying in front, so their random
 * values are fixed beforehand or drawn from a seed the callback captures. BuildBuildings returns
 * the shops that the pavement stage takes, so it must run first.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.ShopFrontArt;
using static LevelForge.Themes.StreetArt;
using static LevelForge.Themes.TownSkyArt;
using Trade = LevelForge.Themes.ShopFrontArt.Trade;

namespace LevelForge.Themes;

/// <summary>
/// A city street seen from across the road: a row of shop fronts with their windows, awnings and signs,
/// the pavement with lamps, trees and street furniture, the road with its traffic, and the people and
/// animals about. Four ground plans (a high street, a boulevard, a crossroads, a pedestrian square) at four
/// times of day.
/// </summary>
public sealed partial class StreetTheme : ITheme
{
    public string Name => "street";

    /// <summary>
    /// MakeGround casts a random number from 0 to 3 to this enum, so a new plan needs a wider range
    /// there as well as a case of its own; HighStreet and Crossroads share the default case.
    /// </summary>
    private enum Plan { HighStreet, Boulevard, Crossroads, Pedestrian }

    /// <summary>The kind of town the street is in: what its buildings are made of, how tall they are and how their roofs end.</summary>
    private enum District { OldTown, Downtown, Seaside }

    /// <param name="Base">where the buildings stand</param>
    /// <param name="Kerb">the far kerb (top edge of the road); the pavement runs from it up to the buildings</param>
    /// <param name="NearKerb">the near pavement's edge (boulevard only), below the road</param>
    /// <param name="Gap">the side street's centre and half width (crossroads only)</param>
    private sealed record Ground(Plan Plan, float Base, float Kerb, float NearKerb, float Scale, float GapX, float GapHalf)
    {
        public bool HasRoad => Plan != Plan.Pedestrian;
        /// <summary>
        /// Lane heights are measured down from the kerb and mean nothing on a square, whose kerb
        /// lies below the picture; test HasRoad before using them.
        /// </summary>
        public float FarLane => Kerb - (Plan == Plan.Boulevard ? 0.8f : 0.85f);
        /// <summary>
        /// Away from the boulevard the near lane sits 2.4 below the kerb but never under -5.45. A
        /// kerb at -2.5 gives -4.9, while one at -3.8 would give -6.2 and is held at -5.45.
        /// </summary>
        public float NearLane => Plan == Plan.Boulevard ? NearKerb + 0.25f : Math.Max(Kerb - 2.4f, -5.45f);
        public bool HasGap => Plan == Plan.Crossroads;
    }

    /// <summary>
    /// Palette entries are raw daylight colours; the code that picks one passes it through
    /// light.Tint, or light.Far for distant walls, so the same entry suits each time of day.
    /// </summary>
    private static readonly SKColor[] Walls =
    [
        Col.Hex("#B5543C"), Col.Hex("#9E4A36"), Col.Hex("#F2E3C6"), Col.Hex("#E9C9A8"), Col.Hex("#DCE6E0"), Col.Hex("#F3D2CC"),
        Col.Hex("#CFE0EA"), Col.Hex("#F6E7A6"), Col.Hex("#D9D0BE"), Col.Hex("#7FA8B8"), Col.Hex("#A8C49A"), Col.Hex("#E8B77A"),
    ];
    private static readonly SKColor[] Trims = [Col.Hex("#F4EFE4"), Col.Hex("#E2DACA"), Col.Hex("#3E4A5C"), Col.Hex("#6B4A3A")];
    /// <summary>
    /// Shared by doors, window frames, fascia signs, shutters and the side street's shop fronts, so
    /// a change here shows in all of these.
    /// </summary>
    private static readonly SKColor[] ShopPaints =
    [
        Col.Hex("#2F6DB5"), Col.Hex("#1F7A5A"), Col.Hex("#B5322E"), Col.Hex("#2E3B4E"), Col.Hex("#7A3D6B"), Col.Hex("#C98A2B"),
        Col.Hex("#2A8C8C"), Col.Hex("#8A5A32"), Col.Hex("#3E4A2E"), Col.Hex("#D9663A"),
    ];
    private static readonly SKColor[] Canvas =
    [
        Col.Hex("#D64545"), Col.Hex("#2F7AC0"), Col.Hex("#2E8C5A"), Col.Hex("#E3A928"), Col.Hex("#7A4EA8"), Col.Hex("#E56A9A"),
        Col.Hex("#1E8C8C"), Col.Hex("#F08A3A"),
    ];
    private static readonly SKColor[] Paints =
    [
        Col.Hex("#D64545"), Col.Hex("#2F6DB5"), Col.Hex("#F2B134"), Col.Hex("#3BA776"), Col.Hex("#F4F1EA"), Col.Hex("#2E2E34"),
        Col.Hex("#8E5BC8"), Col.Hex("#9AA3AD"), Col.Hex("#E86A3A"), Col.Hex("#2A9D8F"),
    ];
    private static readonly SKColor[] Irons = [Col.Hex("#2E3A34"), Col.Hex("#2F3036"), Col.Hex("#3E4A6B"), Col.Hex("#6B2E2E")];
    private static readonly SKColor[] Woods = [Col.Hex("#9A6B45"), Col.Hex("#3E7A4F"), Col.Hex("#B5432F"), Col.Hex("#C9A26A")];
    private static readonly SKColor[] Foliage = [Col.Hex("#4E9A3A"), Col.Hex("#3F8B3C"), Col.Hex("#69A83B"), Col.Hex("#2F7A45")];
    private static readonly SKColor[] Autumn = [Col.Hex("#D9822B"), Col.Hex("#C2502E"), Col.Hex("#E3B33C")];
    private static readonly SKColor[] Blooms = [Col.Hex("#E8384F"), Col.Hex("#F7D23E"), Col.Hex("#9B5DE5"), Col.Hex("#FF8C42"), Col.Hex("#F9F7F0"), Col.Hex("#F15BB5")];

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        // The layout fork is split again by name for each stage, so the stages do not pass one
        // generator along between them.
        var r = rng.Fork("layout");
        // Noon is listed twice, which gives it two chances in five against one for each other
        // light.
        var light = r.Pick(new[] { TownLight.Morning, TownLight.Noon, TownLight.Noon, TownLight.Golden, TownLight.Dusk });
        var ground = MakeGround(r.Fork("plan"));
        // The stage gets two functions of height: one for the size of things standing at y, one
        // for their depth. As depth is 50 - y, a thing lower in the picture is nearer and covers
        // those behind it; at y = -4 it is 54, well above the buildings, which start at 10.
        var stage = new TownStage(kit, y => ScaleAt(ground, y), y => 50 - y);

        BuildSky(kit, light, ground, r.Fork("sky"));
        BuildGround(kit, light, ground, r.Fork("ground"));
        // The cast relies on Int leaving out its upper bound, so 0, 1 and 2 map to the three
        // districts. Adding a district means raising the 3 and giving the switches in AddBuilding
        // an arm for it, or it falls to their default.
        var district = (District)r.Int(0, 3);
        var shops = BuildBuildings(kit, light, ground, district, r.Fork("buildings"));
        var rows = RowsOf(ground);
        BuildKerbside(stage, light, ground, rows, r.Fork("kerb"));
        if (ground.HasRoad) BuildRoad(stage, light, ground, r.Fork("road"));
        BuildPavement(stage, light, ground, rows, shops, r.Fork("pavement"));
        return scene;
    }

    /// <summary>
    /// Size grows by 7% of the base scale for each unit below the building line. With Scale 0.97
    /// and Base -1, something at y = -4 is drawn at 0.97 * 1.21, about 1.17; at the building line
    /// the factor is exactly Scale.
    /// </summary>
    private static float ScaleAt(Ground ground, float y) => ground.Scale * (1 + 0.07f * (ground.Base - y));

    /// <summary>
    /// Fixes the heights the rest of the scene hangs on. Heights run upwards, so each band is found
    /// by subtracting from the one above: buildings, then kerb, then the near kerb on a boulevard.
    /// A height of -7 marks an edge that is out of use, since surfaces are painted down to -6.5
    /// only.
    /// </summary>
    private static Ground MakeGround(Rng rng)
    {
        var plan = (Plan)rng.Int(0, 4);
        switch (plan)
        {
            case Plan.Boulevard:
            {
                // The boulevard stands higher than the other plans to leave room for a second
                // pavement. A base of 0.5 might give a kerb at -0.9 and a near kerb at -3.5, so
                // the road is 2.6 deep.
                float b = rng.Range(0.0f, 1.1f), kerb = b - rng.Range(1.3f, 1.5f);
                return new Ground(plan, b, kerb, kerb - rng.Range(2.5f, 2.7f), 0.84f, 0, 0);
            }
            case Plan.Pedestrian:
                return new Ground(plan, rng.Range(-0.9f, -0.2f), -7, -7, 0.9f, 0, 0);
            default:
            {
                float b = rng.Range(-1.6f, -0.6f);
                // The gap's centre is kept between 1.5 and 6.0 from the middle. With the largest
                // half width, 1.9, its outer edge reaches 7.9, which leaves at least 2.7 of the
                // row up to 10.6, enough for one building on the short side.
                float gapX = plan == Plan.Crossroads ? rng.Sign() * rng.Range(1.5f, 6.0f) : 0;
                return new Ground(plan, b, b - rng.Range(1.9f, 2.2f), -7, 0.97f, gapX, plan == Plan.Crossroads ? rng.Range(1.5f, 1.9f) : 0);
            }
        }
    }

    // ---- sky ---------------------------------------------------------------------------------

    private static void BuildSky(ThemeKit kit, TownLight light, Ground ground, Rng rng)
    {
        // The seed is drawn here and the generator made inside the callback, so drawing the sky
        // again gives the same stars and takes nothing from the layout's sequence.
        ulong stars = rng.NextU64();
        kit.Backdrop("sky", 0, g =>
        {
            Sky(g, light, ground.Base + 1);
            if (light.LampsLit) Stars(g, 2.5f, new Rng(stars));
        });
        kit.Add("sun", rng.Range(-8f, 8f), light.SunY + rng.Range(0, 0.6f), 0.5f, (g, _) => Sun(g, light, 0.55f));
        ulong skyline = rng.NextU64();
        kit.Backdrop("skyline", 2, g => Skyline(g, light, ground.Base + 1.2f, new Rng(skyline)));

        int clouds = rng.Int(2, 5);
        // Clouds take different slots from a shuffled list of six, so no two share a place. Slots
        // are 3.35 apart and each cloud shifts by at most 0.6, which keeps neighbouring centres at
        // least 2.15 apart. The count must not exceed the number of slots.
        var slots = Enumerable.Range(0, 6).ToList();
        rng.Shuffle(slots);
        for (int i = 0; i < clouds; i++)
        {
            float x = -8.4f + slots[i] * 3.35f + rng.Range(-0.6f, 0.6f), y = rng.Range(4.4f, 5.2f);
            float width = rng.Range(1.4f, 2.3f);
            ulong seed = rng.NextU64();
            // Mostly hidden behind the roofs: scenery, not a difference.
            kit.Add("cloud", x, y, 3 + i * 0.01f, (g, _) => Cloud(g, light, width, new Rng(seed)));
        }
        // Gulls glide in front of the facades as well as over the roofs.
        int birds = rng.Int(0, 3);
        for (int i = 0; i < birds; i++)
        {
            // The lowest height follows the building line, so gulls stay at least 2.6 above it
            // even on the boulevard, where the buildings stand highest.
            float x = rng.Range(-9f, 9f), y = rng.Range(ground.Base + 2.6f, 5.3f), lift = rng.Range(-1, 1);
            var colour = light.Tint(rng.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#D9DCE2") }));
            // Depth 45 lies between the buildings, which start at 10 and rise by one each, and the
            // stage's things at 50 - y; a gull therefore passes in front of a facade but behind a
            // lamp or a tree placed through the stage.
            kit.Add("gull", x, y, 45 + i * 0.01f, TownStage.Flip((g, c) => FolkArt.Gull(g, c, lift), rng.Chance(0.5)),
                colour, light.Tint(Col.Hex("#3A3A44")), Changes.All, rng.Range(1.15f, 1.35f), axis: TownStage.Norm(1, rng.Range(-0.4f, 0.4f)));
        }
    }

    // ---- pavement and road surfaces ------------------------------------------------------------

    private static void BuildGround(ThemeKit kit, TownLight light, Ground ground, Rng rng)
    {
        var paving = light.Tint(Col.Hex("#CFC8BA"));
        var asphalt = light.Tint(Col.Hex("#5A5C63"));
        var kerbStone = light.Tint(Col.Hex("#E6E1D6"));
        var white = light.Tint(Col.Hex("#F2F0EA"));
        ulong seed = rng.NextU64();
        // At a crossroads the crossing lines up with the side street and is always there. On other
        // roads its place is random and it appears half the time; on a square zebra stays false.
        float zebraX = ground.HasGap ? ground.GapX : rng.Range(-6.5f, 6.5f);
        bool zebra = ground.HasGap || (ground.HasRoad && rng.Chance(0.5));
        kit.Backdrop("ground", 3, g =>
        {
            // A fresh generator for each drawing makes specks, cobbles and covers come out the
            // same every time. They share this one sequence, so adding a draw early on moves
            // everything painted after it.
            var lr = new Rng(seed);
            // Pavement from the buildings down to the kerb (or the whole way, on a square).
            float pavementBottom = ground.HasRoad ? ground.Kerb : -6.5f;
            // Rectangles are given by their lower left corner and size. The extra 0.2 carries the
            // paving up behind the foot of the buildings, so no strip of sky shows along the join.
            using var pavement = Shapes.Rect(-11, pavementBottom, 22, ground.Base - pavementBottom + 0.2f);
            g.Vertical(pavement, ground.Base, pavementBottom, Col.Dark(paving, 0.08f), Col.Light(paving, 0.06f));
            g.Clipped(pavement, () =>
            {
                if (ground.Plan == Plan.Pedestrian) Cobbles(g, ground, paving, lr);
                else Slabs(g, ground.Base, pavementBottom, ScaleAt(ground, (ground.Base + pavementBottom) / 2), paving);
                // A band of shadow fading out over the 0.6 in front of the buildings, which seats
                // them on the pavement.
                using var shade = Shapes.Rect(-11, ground.Base - 0.6f, 22, 0.8f);
                g.Vertical(shade, ground.Base + 0.1f, ground.Base - 0.6f, Col.A(SKColors.Black, 0.22f), Col.A(SKColors.Black, 0));
            });
            // A square is finished here. The code below needs a kerb inside the picture, and the
            // road's depth would come out negative with the square's kerb at -7.
            if (!ground.HasRoad) return;

            float roadBottom = ground.Plan == Plan.Boulevard ? ground.NearKerb : -6.5f;
            using var road = Shapes.Rect(-11, roadBottom, 22, ground.Kerb - roadBottom);
            g.Vertical(road, ground.Kerb, roadBottom, Col.Dark(asphalt, 0.1f), Col.Light(asphalt, 0.05f));
            g.Clipped(road, () =>
            {
                for (int k = 0; k < 140; k++)
                {
                    using var speck = Shapes.Circle(lr.Range(-10.5f, 10.5f), lr.Range(roadBottom, ground.Kerb), lr.Range(0.01f, 0.03f));
                    g.Fill(speck, Col.A(k % 2 == 0 ? Col.Light(asphalt, 0.25f) : Col.Dark(asphalt, 0.3f), 0.7f));
                }
                // Lane line between the two directions, and the gutter's shadow under the kerb.
                float middle = (ground.FarLane + ground.NearLane) / 2 + 0.35f;
                for (float x = -10.5f; x < 10.5f; x += 1.6f)
                {
                    // x + 0.4 is the middle of the 0.8 long dash; dashes centred within 1.4 of the
                    // crossing are left out so they do not run through its stripes.
                    if (zebra && MathF.Abs(x + 0.4f - zebraX) < 1.4f) continue;
                    using var dash = Shapes.Rect(x, middle, 0.8f, 0.07f);
                    g.Fill(dash, white);
                }
                using var gutter = Shapes.Rect(-11, ground.Kerb - 0.35f, 22, 0.35f);
                g.Vertical(gutter, ground.Kerb, ground.Kerb - 0.35f, Col.A(SKColors.Black, 0.3f), Col.A(SKColors.Black, 0));
                if (zebra)
                {
                    // The crossing's stripes, drawn in perspective towards the viewer.
                    for (int i = 0; i < 7; i++)
                    {
                        // The road's depth less 0.2 is split into seven steps, and each stripe
                        // fills half a step, the other half staying asphalt. On a road 2.6 deep a
                        // step is 0.34 and a stripe 0.17. The half width starts near 1.2 and grows
                        // by 0.08 per unit below the kerb, so the crossing widens towards the
                        // viewer.
                        float y0 = ground.Kerb - 0.15f - i * (ground.Kerb - roadBottom - 0.2f) / 7f;
                        float y1 = y0 - (ground.Kerb - roadBottom - 0.2f) / 14f;
                        float w0 = 1.2f + (ground.Kerb - y0) * 0.08f;
                        using var stripe = Shapes.Poly(zebraX - w0, y0, zebraX + w0, y0, zebraX + w0 * 1.03f, y1, zebraX - w0 * 1.03f, y1);
                        g.Fill(stripe, Col.A(white, 0.92f));
                    }
                }
                if (ground.Plan == Plan.Boulevard)
                {
                    // The boulevard's road ends at a second kerb, so it needs a shadow along its
                    // lower edge too; elsewhere the road runs out of the picture.
                    using var gutter2 = Shapes.Rect(-11, roadBottom, 22, 0.3f);
                    g.Vertical(gutter2, roadBottom + 0.3f, roadBottom, Col.A(SKColors.Black, 0), Col.A(SKColors.Black, 0.25f));
                }
            });
            // Kerb stones.
            Kerb(g, ground.Kerb, kerbStone);
            if (ground.Plan == Plan.Boulevard)
            {
                using var near = Shapes.Rect(-11, -6.5f, 22, ground.NearKerb + 6.5f);
                g.Vertical(near, ground.NearKerb, -6.5f, paving, Col.Light(paving, 0.1f));
                g.Clipped(near, () => Slabs(g, ground.NearKerb, -6.5f, 1.3f, paving));
                Kerb(g, ground.NearKerb, kerbStone);
            }
            for (int k = 0; k < 2; k++)
            {
                // Two covers in the road, kept 0.5 above its lower edge and 0.6 below the kerb so
                // the flat ellipse stays clear of both kerb lines.
                float mx = lr.Range(-9, 9), my = lr.Range(roadBottom + 0.5f, ground.Kerb - 0.6f);
                using var cover = Shapes.Ellipse(mx, my, 0.4f, 0.12f);
                g.Body(cover, Col.Dark(asphalt, 0.25f), 0.15f, 0.1f, 0.014f);
                for (int i = -2; i <= 2; i++) g.Line2(mx + i * 0.12f, my - 0.08f, mx + i * 0.12f, my + 0.08f, Col.Dark(asphalt, 0.45f), 0.012f);
            }
        });
        // Depth 4 puts the side street over the ground at 3 and under the buildings from 10 up, so
        // the corner buildings cover its outer edges.
        if (ground.HasGap) kit.Backdrop("sidestreet", 4, g => SideStreet(g, light, ground, seed));
    }

    /// <summary>
    /// Draws joints only, over paving the caller has already filled. One scale serves the whole
    /// area, so the slabs do not grow towards the viewer. The last row can run past bottom, which
    /// is why callers clip to the pavement first.
    /// </summary>
    private static void Slabs(Gfx g, float top, float bottom, float scale, SKColor paving)
    {
        var joint = Col.A(Col.Dark(paving, 0.3f), 0.5f);
        float rowH = 0.45f * scale;
        for (float y = top; y > bottom; y -= rowH) g.Line2(-11, y, 11, y, joint, 0.014f);
        int row = 0;
        // Steps through the same rows as the loop above, so the upright joints meet the level
        // ones. Odd rows start half a slab further along, 0.45 of a 0.9 slab, which gives a
        // running bond.
        for (float y = top; y > bottom; y -= rowH, row++)
            for (float x = -11 + (row % 2) * 0.45f * scale; x < 11; x += 0.9f * scale)
                g.Line2(x, y, x - 0.05f, y - rowH, joint, 0.014f);
    }

    private static void Cobbles(Gfx g, Ground ground, SKColor paving, Rng rng)
    {
        // The row step is scaled by height like the stones themselves, so rows deepen as they come
        // nearer and the gaps stay in proportion: a stone covers 0.27 by 0.16 of a 0.3 by 0.2
        // cell.
        for (float y = ground.Base; y > -6.5f; y -= 0.2f * ScaleAt(ground, y))
        {
            float s = ScaleAt(ground, y);
            for (float x = -11 + rng.Range(0, 0.2f); x < 11; x += 0.3f * s)
            {
                using var stone = Shapes.RRect(x, y - 0.17f * s, 0.27f * s, 0.16f * s, 0.05f * s);
                g.Body(stone, Col.Mix(Col.Dark(paving, 0.12f), Col.Light(paving, 0.12f), rng.Range(0, 1)), 0.15f, 0.15f, 0.008f);
            }
        }
        // A band of lighter slabs across the middle, where people walk.
        float band = ground.Base - 2.2f;
        using var walk = Shapes.Rect(-11, band - 0.9f, 22, 0.9f);
        g.Fill(walk, Col.A(Col.Light(paving, 0.2f), 0.55f));
        g.Line2(-11, band, 11, band, Col.A(Col.Dark(paving, 0.3f), 0.6f), 0.03f);
        g.Line2(-11, band - 0.9f, 11, band - 0.9f, Col.A(Col.Dark(paving, 0.3f), 0.6f), 0.03f);
    }

    /// <summary>
    /// The stone reaches 0.12 below y and 0.02 above it, hiding the seam between pavement and road.
    /// It must be drawn after both surfaces.
    /// </summary>
    private static void Kerb(Gfx g, float y, SKColor stone)
    {
        using var kerb = Shapes.Rect(-11, y - 0.12f, 22, 0.14f);
        g.Body(kerb, stone, 0.2f, 0.25f, 0.014f);
        for (float x = -11; x < 11; x += 0.9f) g.Line2(x, y - 0.12f, x, y + 0.02f, Col.A(Col.Dark(stone, 0.35f), 0.6f), 0.012f);
    }

    /// <summary>The side street running away from the crossroads: its road, pavements, two rows of far facades and a building closing the view.</summary>
    private static void SideStreet(Gfx g, TownLight light, Ground ground, ulong seed)
    {
        // Mixing a constant into the ground's seed gives the side street a sequence of its own
        // that still repeats on each drawing.
        var rng = new Rng(seed ^ 0x5D);
        float x0 = ground.GapX - ground.GapHalf, x1 = ground.GapX + ground.GapHalf;
        var vp = new SKPoint(ground.GapX + rng.Range(-0.3f, 0.3f), ground.Base + 1.5f);
        // Moves a point the fraction t of the way to the vanishing point: 0 is the near end of the
        // street and 1 the vanishing point itself. All depth in this method comes from it, so
        // sizes shrink by 1 - t.
        SKPoint Toward(float x, float y, float t) => new(x + (vp.X - x) * t, y + (vp.Y - y) * t);
        // The view is closed at 0.72 of the way. An opening 3.6 wide at the front is then 3.6 *
        // 0.28, about 1.0, and its ground line has risen by 1.5 * 0.72 = 1.08.
        const float end = 0.72f;
        float b = ground.Base;
        var road = light.Tint(Col.Hex("#5A5C63"));
        var paving = light.Tint(Col.Hex("#CFC8BA"));
        var glass = light.LampsLit ? light.Glow : light.Far(Col.Hex("#6F8FB0"), 0.2f);

        // The far building across the end, then the road and its pavements.
        var endLeft = Toward(x0 - 0.1f, b, end);
        var endRight = Toward(x1 + 0.1f, b, end);
        float endHeight = rng.Range(1.2f, 1.8f);
        using (var back = Shapes.Rect(endLeft.X - 0.3f, endLeft.Y, endRight.X - endLeft.X + 0.6f, endHeight))
        {
            var wall = light.Far(rng.Pick(Walls), 0.45f);
            g.Fill(back, wall);
            for (float y = endLeft.Y + 0.2f; y < endLeft.Y + endHeight - 0.15f; y += 0.28f)
                for (float x = endLeft.X - 0.15f; x < endRight.X + 0.2f; x += 0.24f)
                {
                    using var pane = Shapes.Rect(x, y, 0.1f, 0.14f);
                    g.Fill(pane, Col.A(glass, 0.85f));
                }
        }
        using var street = Shapes.Poly([new(x0 + 0.5f, b + 0.05f), new(x1 - 0.5f, b + 0.05f), Toward(x1 - 0.5f, b, end), Toward(x0 + 0.5f, b, end)]);
        g.Vertical(street, endLeft.Y, b, Col.Mix(road, light.Horizon, 0.3f), road);
        // Steps and dash lengths are even in t, not on the picture, so the dashes shorten with
        // distance by themselves; only the line width has to be scaled by hand.
        for (float t = 0.04f; t < end - 0.05f; t += 0.12f)
        {
            var d0 = Toward(ground.GapX, b, t);
            var d1 = Toward(ground.GapX, b, t + 0.05f);
            g.Line2(d0.X, d0.Y, d1.X, d1.Y, Col.A(light.Tint(Col.Hex("#F2F0EA")), 0.8f), 0.06f * (1 - t));
        }
        foreach (var (a, c) in new[] { (x0 - 0.1f, x0 + 0.5f), (x1 - 0.5f, x1 + 0.1f) })
        {
            using var walk = Shapes.Poly([new(a, b + 0.05f), new(c, b + 0.05f), Toward(c, b, end), Toward(a, b, end)]);
            g.Fill(walk, Col.Mix(paving, light.Horizon, 0.15f));
            // The edge next to the road is the right one for the left pavement and the left one
            // for the right pavement. The comparison with the gap's centre tells which pavement
            // this is.
            float kerb = a < ground.GapX ? c : a;
            var k0 = Toward(kerb, b, 0);
            var k1 = Toward(kerb, b, end);
            g.Line2(k0.X, k0.Y + 0.05f, k1.X, k1.Y, Col.A(Col.Dark(paving, 0.3f), 0.8f), 0.03f);
        }

        // The facades down each side: a quad per building, with rows of windows in perspective.
        foreach (float side in new[] { -1f, 1f })
        {
            float edge = side < 0 ? x0 - 0.1f : x1 + 0.1f;
            float t = 0;
            while (t < end - 0.02f)
            {
                // The last building is cut to what is left, so the row ends at the closing
                // building. The 0.02 margin in the loop test avoids one more sliver when rounding
                // leaves t just short of the end.
                float dt = Math.Min(rng.Range(0.12f, 0.2f), end - t);
                float h = rng.Range(2.6f, 4.4f);
                var wall = light.Far(rng.Pick(Walls), 0.2f + t * 0.45f);
                // Maps a place on the facade, u along it and v up it from 0 to 1, to the picture.
                // Height is applied before the move towards the vanishing point, so roofs and
                // window rows converge too. It reads t from the loop, so t may only advance once
                // this building is drawn.
                SKPoint At(float u, float v) => Toward(edge, b + v * h, t + u * dt);
                using var face = Shapes.Poly([At(0, 0), At(1, 0), At(1, 1), At(0, 1)]);
                g.Fill(face, Col.Dark(wall, side < 0 ? 0.04f : 0.16f));
                g.Stroke(face, Col.A(Col.Ink(wall), 0.45f), 0.012f);
                using var shop = Shapes.Poly([At(0, 0), At(1, 0), At(1, 0.22f), At(0, 0.22f)]);
                g.Fill(shop, Col.Dark(light.Far(rng.Pick(ShopPaints), 0.3f), 0.1f));
                // Heights from 2.6 to 4.4 give two to four rows, so the divisions below never meet
                // zero.
                int rows = (int)(h / 0.9f);
                for (int row = 0; row < rows; row++)
                {
                    // Windows share the 0.66 of the facade above 0.3, clear of the shop front that
                    // ends at 0.22. With two rows the panes run from 0.30 to 0.48 and from 0.63 to
                    // 0.81.
                    float v0 = 0.3f + row * (0.66f / rows), v1 = v0 + 0.36f / rows;
                    for (int col = 0; col < 2; col++)
                    {
                        float u0 = 0.15f + col * 0.45f, u1 = u0 + 0.28f;
                        using var pane = Shapes.Poly([At(u0, v0), At(u1, v0), At(u1, v1), At(u0, v1)]);
                        g.Fill(pane, light.LampsLit && rng.Chance(0.4) ? Col.A(glass, 0.5f) : glass);
                    }
                }
                t += dt;
            }
        }
    }

    // ---- buildings -----------------------------------------------------------------------------

    /// <summary>A shop along the row: where its front stands and what it sells.</summary>
    private sealed record Shop(float Left, float Right, float DoorX, Trade Trade);

    /// <summary>
    /// Heights in a building's own units, before the ground's scale is applied; AddBuilding's Y
    /// turns them into scene heights.
    /// </summary>
    private const float GroundFloor = 2.45f, Storey = 1.2f;

    /// <summary>
    /// Fills each stretch of the row from left to right with touching buildings and returns their
    /// shops in that order. At a crossroads there are two stretches, one each side of the gap,
    /// while index runs on across both, so depths and trades carry on too.
    /// </summary>
    private static List<Shop> BuildBuildings(ThemeKit kit, TownLight light, Ground ground, District district, Rng rng)
    {
        var shops = new List<Shop>();
        float s = ground.Scale;
        var spans = new List<(float A, float B)>();
        if (ground.HasGap)
        {
            spans.Add((-10.6f, ground.GapX - ground.GapHalf));
            spans.Add((ground.GapX + ground.GapHalf, 10.6f));
        }
        else spans.Add((-10.6f, 10.6f));
        // Shuffled once and then taken in turn, so no trade comes back until every other has been
        // used.
        var trades = Enum.GetValues<Trade>().ToList();
        rng.Shuffle(trades);
        int index = 0;
        foreach (var (a, b) in spans)
        {
            float x = a;
            while (b - x > 1.2f)
            {
                float w = rng.Range(2.8f, 4.4f) * s;
                // A remainder under 2.4 would be too narrow for a shop, so this building takes it
                // as well. The last one thus ends exactly on the stretch's edge, and the loop's
                // 1.2 only has to be larger than a rounding error.
                if (b - x - w < 2.4f * s) w = b - x;
                // Taking the remainder can make a front too wide, so it is halved and the next
                // turn takes the other half. In scaled units: with 6.0 left and a draw of 4.0, the
                // 2.0 over is absorbed, 6.0 passes 5.2, and two fronts of 3.0 result.
                if (w > 5.2f * s)
                {
                    w /= 2;
                }
                var trade = trades[index % trades.Count];
                shops.Add(AddBuilding(kit, light, ground, district, rng.Fork("building"), x + w / 2, w, index, trade));
                x += w;
                index++;
            }
        }
        return shops;
    }

    private static readonly SKColor[] Pastels =
    [
        Col.Hex("#9FD6CF"), Col.Hex("#F6E29A"), Col.Hex("#A9CFEF"), Col.Hex("#F4B8C4"), Col.Hex("#F2F0E8"), Col.Hex("#C9E3A8"), Col.Hex("#F7C59F"),
    ];

    /// <summary>
    /// Places one building and all that hangs on it. cx and width are scene units; w, h and the
    /// other sizes are the building's own units, which the scale s turns into scene ones. Choices
    /// that both the normal and the changed drawing use are made once here and captured, so the two
    /// differ only in the intended detail.
    /// </summary>
    private static Shop AddBuilding(ThemeKit kit, TownLight light, Ground ground, District district, Rng rng, float cx, float width, int index, Trade trade)
    {
        float s = ground.Scale, y0 = ground.Base;
        float w = width / s;
        // With the upper bound left out, downtown gets two to four upper floors, the seaside one
        // or two and the old town one to three.
        int storeys = district switch
        {
            District.Downtown => rng.Int(2, 5),
            District.Seaside => rng.Int(1, 3),
            _ => rng.Int(1, 4),
        };
        float h = GroundFloor + storeys * Storey + 0.1f;
        var material = district switch
        {
            District.Downtown => rng.Pick(new[] { Material.Brick, Material.Brick, Material.Stone, Material.Plaster }),
            District.Seaside => rng.Pick(new[] { Material.Siding, Material.Siding, Material.Plaster, Material.Tiles }),
            _ => rng.Pick(new[] { Material.Plaster, Material.Plaster, Material.Brick, Material.Tiles, Material.Stone }),
        };
        // Arms are tried in order. The seaside arm must stay ahead of Siding, or seaside boards
        // would lose their pastels; Brick and Stone may come first because the seaside never picks
        // them.
        var wall = light.Tint(material switch
        {
            Material.Brick => rng.Pick(new[] { Col.Hex("#B5543C"), Col.Hex("#9E4A36"), Col.Hex("#C46A4A"), Col.Hex("#A86448"), Col.Hex("#8A5A48") }),
            Material.Stone => rng.Pick(new[] { Col.Hex("#D9D0BE"), Col.Hex("#C9C1AE"), Col.Hex("#B9B4A8"), Col.Hex("#E2D6BC") }),
            _ when district == District.Seaside => rng.Pick(Pastels),
            Material.Siding => rng.Pick(new[] { Col.Hex("#7FA8B8"), Col.Hex("#A8C49A"), Col.Hex("#E8B77A"), Col.Hex("#C9B3D9") }),
            _ => rng.Pick(Walls),
        });
        var trim = light.Tint(rng.Pick(Trims));
        // Trim too near the wall's colour would vanish against it, so a pale one replaces it. Both
        // colours are compared after tinting, as they will appear.
        if (Col.Distance(trim, wall) < 120) trim = light.Tint(Col.Hex("#F4EFE4"));
        var roof = district switch
        {
            District.Downtown => rng.Pick(new[] { Roofline.Cornice, Roofline.Cornice, Roofline.Parapet, Roofline.Mansard }),
            District.Seaside => rng.Pick(new[] { Roofline.Gable, Roofline.Gable, Roofline.Cornice, Roofline.Parapet }),
            _ => rng.Pick(new[] { Roofline.Gable, Roofline.Stepped, Roofline.Mansard, Roofline.Cornice, Roofline.Stepped }),
        };
        // The pattern is settled before the &&, so the width limit holds for gabled and stepped
        // fronts alike; wider ones get a cornice, which also lets AddRoofThings treat them as
        // flat.
        if (roof is Roofline.Gable or Roofline.Stepped && w > 4.2f) roof = Roofline.Cornice;
        var shopColour = light.Tint(rng.Pick(ShopPaints));
        var facade = new Facade(w, h, GroundFloor, Storey, wall, material, trim, roof, light.Tint(rng.Pick(new[] { Col.Hex("#4F5D75"), Col.Hex("#8C4A3A"), Col.Hex("#3A3F4A") })),
            shopColour, rng.Chance(0.5), rng.NextU64());
        float depth = 10 + index;
        int k = 0;
        // Each call gives a slightly larger depth, so parts cover one another in the order they
        // are added, and all stay below the next building, a whole unit away. Call it once per
        // part; moving an Add changes what lies on top.
        float Depth() => depth + 0.001f * ++k;
        kit.Add("building", cx, y0, depth, (g, _) => Building(g, facade, light), scale: s);
        float X(float lx) => cx + lx * s;
        float Y(float ly) => y0 + ly * s;

        // Ground floor: door on one side or in the middle, display windows in the rest.
        float inner = w / 2 - 0.22f;
        float doorW = 0.78f, doorH = 1.6f;
        // Fronts wider than 3.9 have room for a window on each side of a middle door. Narrower
        // ones put the door at one end: with w = 3 and the door on the left, its centre is -0.84
        // and the single window runs from -0.31 to 1.28.
        int doorPlace = w > 3.9f ? 1 : rng.Chance(0.5) ? 0 : 2; // left, middle, right
        float doorX = doorPlace switch { 0 => -inner + doorW / 2 + 0.05f, 1 => 0, _ => inner - doorW / 2 - 0.05f };
        var doorPaint = light.Tint(rng.Pick(ShopPaints));
        bool hingeLeft = rng.Chance(0.5);
        kit.Add("door", X(doorX), Y(0.02f), Depth(), (g, c) => ShopDoor(g, c, doorW, doorH, false, hingeLeft, light),
            doorPaint, light.Tint(TownStage.Other(rng, ShopPaints, doorPaint)), Changes.Recolour, s, grounded: true,
            changed: (g, c) => ShopDoor(g, c, doorW, doorH, true, hingeLeft, light));

        var windows = new List<(float A, float B)>();
        if (doorPlace == 1) { windows.Add((-inner, -doorW / 2 - 0.14f)); windows.Add((doorW / 2 + 0.14f, inner)); }
        else if (doorPlace == 0) windows.Add((doorX + doorW / 2 + 0.14f, inner));
        else windows.Add((-inner, doorX - doorW / 2 - 0.14f));
        bool awnings = rng.Chance(0.7);
        var canvas = light.Tint(rng.Pick(Canvas));
        bool striped = rng.Chance(0.65);
        foreach (var (a, b) in windows)
        {
            float ww = b - a, wx = (a + b) / 2;
            if (ww < 0.8f) continue;
            // The normal window is drawn with 0 and the changed one with 1 or 2, so the two
            // drawings never match.
            int sticker = rng.Int(1, 3);
            var stickerColour = light.Tint(rng.Pick(new[] { Col.Hex("#E63946"), Col.Hex("#F2B134"), Col.Hex("#2A9D8F") }));
            var frame = shopColour;
            kit.Add("shopwindow", X(wx), Y(0.02f), Depth(), (g, c) => DisplayWindow(g, c, trade, ww, 1.16f, light, 0, stickerColour),
                frame, light.Tint(TownStage.Other(rng, ShopPaints, frame)), Changes.Recolour, s, grounded: true,
                changed: (g, c) => DisplayWindow(g, c, trade, ww, 1.16f, light, sticker, stickerColour));
            if (awnings)
            {
                float aw = ww - 0.04f;
                // A striped awning's changed drawing swaps which stripes are white.
                kit.Add("awning", X(wx), Y(1.76f), Depth(), (g, c) => Awning(g, c, aw, 0.3f, striped ? 0 : -1, light),
                    canvas, light.Tint(TownStage.Other(rng, Canvas, canvas)), Changes.Missing | Changes.Recolour, s,
                    changed: striped ? (g, c) => Awning(g, c, aw, 0.3f, 1, light) : null);
            }
        }

        // The fascia sign.
        var board = light.Tint(rng.Pick(Canvas.Concat(ShopPaints).ToArray()));
        // Dark lettering on light boards and light on dark, judged on the tinted board so that it
        // still reads at dusk.
        var ink = Luma(board) > 150 ? light.Tint(Col.Hex("#2A2A30")) : light.Tint(Col.Hex("#F6F1E4"));
        float signW = Math.Min(w - 0.7f, rng.Range(1.9f, 2.8f));
        int letters = rng.Int(3, 7);
        var icon = IconOf(trade);
        bool flipSign = rng.Chance(0.5);
        // The sign shifts by up to 15% of the room to spare beside it. With w = 4 and a sign 2
        // wide the room is 1.3 and the shift at most 0.195; a sign that fills the front stays
        // centred.
        kit.Add("sign", X(rng.Range(-0.15f, 0.15f) * (w - 0.7f - signW)), Y(GroundFloor - 0.32f), Depth(),
            TownStage.Flip((g, c) => Signboard(g, c, signW, 0.5f, icon, ink, letters), flipSign),
            board, light.Tint(TownStage.Other(rng, Canvas.Concat(ShopPaints).ToArray(), board)), Changes.Missing | Changes.Recolour | Changes.Mirror, s);

        // Upper floors: a row of windows a storey, some slots holding a clock, a flag, a sign or a machine instead.
        var kind = district switch
        {
            District.Downtown => rng.Pick(new[] { WindowKind.Sash, WindowKind.Balcony, WindowKind.Arched }),
            District.Seaside => rng.Pick(new[] { WindowKind.Shuttered, WindowKind.Sash, WindowKind.Shuttered }),
            _ => rng.Pick(new[] { WindowKind.Shuttered, WindowKind.Arched, WindowKind.Sash, WindowKind.Balcony }),
        };
        var paint = kind == WindowKind.Sash ? light.Tint(rng.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#2E3B4E"), Col.Hex("#1F7A5A"), Col.Hex("#B5322E") }))
            : light.Tint(rng.Pick(ShopPaints));
        // Blinds in warm, strong colours, so a lowered one stands out against the sky-blue glass.
        var blind = light.Tint(rng.Pick(new[] { Col.Hex("#D0553F"), Col.Hex("#E8A33A"), Col.Hex("#3F8F5A"), Col.Hex("#9A4FA8"), Col.Hex("#F2D24A") }));
        // Shuttered and balcony windows need wider cells than the rest. A front 4 wide has 3.7 to
        // share, which gives two columns at 1.45 or three at 1.15; the cell is then stretched to
        // use the full width.
        int columns = Math.Max(1, (int)((w - 0.3f) / (kind is WindowKind.Shuttered or WindowKind.Balcony ? 1.45f : 1.15f)));
        float cell = (w - 0.3f) / columns;
        for (int row = 0; row < storeys; row++)
        {
            float wy = GroundFloor + row * Storey + Storey * 0.52f;
            for (int col = 0; col < columns; col++)
            {
                float wx = -w / 2 + 0.15f + cell * (col + 0.5f);
                // Windows reaching above 5.7 are left out; roof objects keep to the same limit. On
                // a boulevard with base 1.1 and scale 0.84, the second upper row tops out near
                // 5.19 and stays, while the third would reach 6.2 and is dropped.
                if (Y(wy) + 0.6f * s > 5.7f) continue;
                if (rng.Chance(0.14) && cell > 1.0f)
                {
                    AddWallThing(kit, light, rng, X(wx), Y(wy), Depth(), s);
                    continue;
                }
                // The top floor of a balcony building gets plain sashes, unless it is the only
                // upper floor. Size and allowed changes below follow rowKind, not kind, so they
                // match what is drawn.
                var rowKind = kind == WindowKind.Balcony && row == storeys - 1 && storeys > 1 ? WindowKind.Sash : kind;
                bool lit = light.LampsLit && rng.Chance(0.6);
                float winW = rowKind == WindowKind.Balcony ? 0.68f : 0.6f, winH = rowKind == WindowKind.Balcony ? 0.9f : 0.78f;
                // A frame is too thin to recolour clearly; shutters are not.
                var changes = rowKind switch
                {
                    WindowKind.Balcony => Changes.Missing,
                    WindowKind.Shuttered => Changes.Missing | Changes.Recolour,
                    _ => Changes.Missing | Changes.Resize,
                };
                var altPaint = light.Tint(TownStage.Other(rng, ShopPaints.Concat(Canvas).ToArray(), paint));
                kit.Add("window", X(wx), Y(wy), Depth(), (g, c) => Window(g, c, rowKind, winW, winH, lit, blind, false, light),
                    paint, altPaint, changes, s, changed: (g, c) => Window(g, c, rowKind, winW, winH, lit, blind, true, light));
            }
        }

        // Passes the depth counter itself, not a value, so roof objects carry on the numbering and
        // lie over the rest of this building.
        AddRoofThings(kit, light, rng, cx, Y(h), w, s, roof, Depth);
        return new Shop(cx - width / 2, cx + width / 2, X(doorX), trade);
    }

    /// <summary>
    /// Weighted brightness from 0 to 255, with green counting most. Untinted, #E3A928 gives about
    /// 172 and takes dark lettering, while #2F6DB5 gives about 99 and takes light.
    /// </summary>
    private static float Luma(SKColor c) => 0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue;

    /// <summary>
    /// Fills a window's slot with one of four objects. x and y are the slot's centre in scene
    /// units, already scaled, so offsets from them must be multiplied by s. Objects given the same
    /// colour twice leave Recolour out of their changes, as it would show nothing.
    /// </summary>
    private static void AddWallThing(ThemeKit kit, TownLight light, Rng rng, float x, float y, float depth, float s)
    {
        switch (rng.Int(0, 4))
        {
            case 0:
            {
                var c = light.Tint(rng.Pick(new[] { Col.Hex("#2E3A34"), Col.Hex("#B5322E"), Col.Hex("#2F3036"), Col.Hex("#C9A54A") }));
                float hour = rng.Range(0, 12);
                kit.Add("clock", x, y, depth, (g, m) => WallClock(g, m, hour, light), c, c, Changes.Missing | Changes.Resize | Changes.Move, s * 1.15f);
                break;
            }
            case 1:
            {
                var c = light.Tint(rng.Pick(Paints));
                var second = light.Tint(TownStage.Other(rng, Paints, c));
                bool cross = rng.Chance(0.5);
                kit.Add("flag", x - 0.35f * s, y - 0.1f * s, depth, (g, m) => WallFlag(g, m, second, cross, light), c, c,
                    Changes.Missing | Changes.Mirror, s);
                break;
            }
            case 2:
            {
                var c = light.Tint(rng.Pick(Canvas));
                var ink = Luma(c) > 150 ? light.Tint(Col.Hex("#2A2A30")) : light.Tint(Col.Hex("#F6F1E4"));
                // The range is written by hand and must stay within Icon's values.
                var icon = (Icon)rng.Int(0, 10);
                kit.Add("hangsign", x - 0.45f * s, y + 0.3f * s, depth, (g, m) => HangingSign(g, m, icon, ink, light), c,
                    light.Tint(TownStage.Other(rng, Canvas, c)), Changes.Missing | Changes.Recolour | Changes.Mirror, s * 1.3f);
                break;
            }
            default:
            {
                var c = light.Tint(rng.Pick(new[] { Col.Hex("#E9E6DF"), Col.Hex("#BFC4C9") }));
                kit.Add("aircon", x, y, depth, (g, m) => AirUnit(g, m, light), c, light.Tint(Col.Hex("#4C7AC9")),
                    Changes.Missing | Changes.Recolour | Changes.Move, s);
                break;
            }
        }
    }

    /// <summary>
    /// Tries to put up to two objects on the roof. cx and top are scene units while w is in the
    /// building's own, so positions along the roof are worked out unscaled and multiplied by s only
    /// for wx. A try that fails is not repeated, so a roof may stay bare.
    /// </summary>
    private static void AddRoofThings(ThemeKit kit, TownLight light, Rng rng, float cx, float top, float w, float s, Roofline roof, Func<float> depth)
    {
        bool flat = roof is Roofline.Cornice or Roofline.Parapet;
        // Pitched fronts only carry a chimney, on the mansard's flat top; flat roofs carry machinery and adverts.
        if (!flat && roof != Roofline.Mansard) return;
        // Raises objects from the top of the wall to the surface they stand on, which differs with
        // the roof's shape.
        float lift = roof switch { Roofline.Parapet => 0.4f, Roofline.Mansard => 0.72f, _ => 0.14f } * s;
        int count = rng.Int(0, 3);
        var taken = new List<float>();
        for (int i = 0; i < count; i++)
        {
            int what = flat ? rng.Int(0, 4) : 0;
            float half = what == 3 ? 1.2f : 0.6f;
            float room = roof == Roofline.Mansard ? w / 2 - 0.3f : w / 2;
            // A roof too narrow for the object is passed over, and this also keeps the range below
            // from turning inside out. A billboard needs 1.2 + 0.1 on each side of the middle, so
            // a flat roof under 2.6 wide gets none.
            if (room - half - 0.1f < 0) continue;
            float x = rng.Range(-room + half + 0.1f, room - half - 0.1f);
            // The new object's centre must be its half width plus 0.9 from those already taken:
            // 1.5 for small objects, 2.1 for a billboard.
            if (taken.Any(t => MathF.Abs(t - x) < half + 0.9f)) continue;
            taken.Add(x);
            float wx = cx + x * s, wy = top + lift;
            switch (what)
            {
                case 0:
                {
                    var c = light.Tint(rng.Pick(new[] { Col.Hex("#A8553E"), Col.Hex("#8E8A84"), Col.Hex("#B9824F") }));
                    int pots = rng.Int(1, 4);
                    // This continue moves on to the next object, not just out of the switch. The
                    // place was noted in taken before the height test, so an object dropped for
                    // height still keeps later ones away from it.
                    if (wy + 0.9f * s > 5.7f) continue;
                    kit.Add("chimney", wx, wy, depth(), (g, m) => ChimneyStack(g, m, pots, light), c, c,
                        Changes.Missing | Changes.Resize, s * 1.1f, grounded: true);
                    break;
                }
                case 1:
                {
                    var c = light.Tint(rng.Pick(new[] { Col.Hex("#9A6B45"), Col.Hex("#7A5236"), Col.Hex("#B58A5A") }));
                    if (wy + 1.6f * s > 5.7f) continue;
                    bool flip = rng.Chance(0.5);
                    kit.Add("watertower", wx, wy, depth(), TownStage.Flip((g, m) => WaterTower(g, m, light), flip), c,
                        light.Tint(Col.Hex("#3E7FC1")), Changes.Missing | Changes.Recolour | Changes.Mirror, s, grounded: true);
                    break;
                }
                case 2:
                {
                    var c = light.Tint(Col.Hex("#E9E6DF"));
                    if (wy + 1.0f * s > 5.7f) continue;
                    bool flip = rng.Chance(0.5);
                    kit.Add("dish", wx, wy, depth(), TownStage.Flip((g, m) => Dish(g, m, light), flip), c, c,
                        Changes.Missing | Changes.Mirror, s * 1.45f, grounded: true);
                    break;
                }
                default:
                {
                    float bw = 2.1f, bh = 0.95f;
                    if (wy + (bh + 0.6f) * s > 5.7f) continue;
                    var c = light.Tint(rng.Pick(Canvas));
                    var second = light.Tint(rng.Pick(new[] { Col.Hex("#FFF3C4"), Col.Hex("#F6F1E4"), Col.Hex("#FFD23A") }));
                    // Adding 1 or 2 and wrapping at 3 always lands on a different picture: from 2,
                    // adding 1 gives 0. The changed billboard therefore never repeats the normal
                    // one.
                    int art = rng.Int(0, 3), other = (art + rng.Int(1, 3)) % 3;
                    kit.Add("billboard", wx, wy, depth(), (g, m) => Billboard(g, m, bw, bh, art, second, light), c,
                        light.Tint(TownStage.Other(rng, Canvas, c)), Changes.Missing | Changes.Recolour, s, grounded: true,
                        changed: (g, m) => Billboard(g, m, bw, bh, other, second, light));
                    break;
                }
            }
        }
    }
}
