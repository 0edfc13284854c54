/*
 * Composes one village level by running one of six plans, each of which adds its scenery to the
 * shared kit and land. A plan lays hills, meadow, water and paths first, then wraps the dry, open
 * land in a VillageGround and makes a VillageThings on it, through which most loose objects are
 * placed. Buildings go in through VillageStreet or VillageBuildings, and Folk and MidTrees usually
 * fill in last. The shared rng drives the choices, so adding or moving a draw changes the values
 * that later draws receive.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.VillageArt;

namespace LevelForge.Themes;

/// <summary>
/// The village's ground plans: where the water, the roads and the buildings go, and which things stand
/// where. Each plan is mirrored and shifted at random, so two levels of one plan still differ in layout.
/// </summary>
internal sealed class VillagePlans(ThemeKit kit, VillageLand land, VillageSky sky, VillageSeason season, Rng rng)
{
    /// <summary>
    /// Lane has no case of its own in Build: it is reached through the default branch, as is a
    /// value outside the enum.
    /// </summary>
    public enum Plan { Lane, River, Green, Hillside, Farm, Lakeside }

    /// <summary>
    /// Boxes are given as min x, min y, max x, max y. Y grows upward and the land recedes with it,
    /// so the lowest y values are nearest the viewer.
    /// </summary>
    private static readonly Box Near = new(-9.1f, -5.6f, 9.1f, -3.4f);
    private static readonly Box Mid = new(-9.4f, -3.0f, 9.4f, -1.4f);
    /// <summary>
    /// Covers the heights of Near and Mid and the gap between them, and stops at -1.3, just under
    /// the -1.25 limit that most plans set for open ground.
    /// </summary>
    private static readonly Box Everywhere = new(-9.1f, -5.6f, 9.1f, -1.3f);
    private static readonly Box Trees = new(-9.2f, -5.0f, 9.2f, -1.5f);

    /// <summary>
    /// Folk shuffles a copy of this list and takes the first few, so one pass places a kind at most
    /// once. The counts asked for stay below the twelve names here.
    /// </summary>
    private static readonly string[] Odds = ["lamp", "mailbox", "bench", "well", "haybale", "signpost", "wheelbarrow", "beehive", "cat", "dog", "chicken", "crates"];

    private readonly TownLook _town = VillageLook.Town;
    /// <summary>
    /// The street works from its own fork of rng, made at construction, before a plan makes its
    /// first draw.
    /// </summary>
    private readonly VillageStreet _street = new(kit, land, VillageLook.Town, rng.Fork("street"));

    /// <summary>
    /// Runs a single plan for its effects on kit and land; nothing is returned.
    /// </summary>
    public void Build(Plan plan)
    {
        switch (plan)
        {
            case Plan.River: River(); break;
            case Plan.Green: Green(); break;
            case Plan.Hillside: Hillside(); break;
            case Plan.Farm: Farm(); break;
            case Plan.Lakeside: Lakeside(); break;
            default: Lane(); break;
        }
    }

    private VillageThings Things(VillageGround ground) => new(ground, season, sky, rng.Fork("things"));

    /// <summary>
    /// Joins the plan's own limit with the water test. The lambda asks land.Wet when a point is
    /// checked, so ponds, rivers and lakes have to be laid before anything is placed, or things
    /// could end up standing in them.
    /// </summary>
    private VillageGround Ground(Func<float, float, bool> open) => new(kit, (x, y) => open(x, y) && !land.Wet(x, y));

    /// <summary>
    /// Gaps are x intervals to be kept free of houses, such as where a river passes or a nearer
    /// building stands. The y range sets how far back the row stands.
    /// </summary>
    private void BackRow(IEnumerable<BuildingKind> kinds, IReadOnlyList<(float A, float B)>? gaps = null, float yMin = -1.25f, float yMax = -0.55f, int far = -1) =>
        _street.BackRow(kinds, gaps, yMin, yMax, far);

    private List<BuildingKind> Village(int cottages, double shop, double chapel) => _street.Village(cottages, shop, chapel);

    private void NearHouse(float side) => _street.NearHouse(side);

    /// <summary>Tall trees behind the buildings: scenery only.</summary>
    private void BackTrees(VillageThings things, int count, float y0 = -0.45f, float y1 = 0.05f)
    {
        // The default band, -0.45 to 0.05, lies above the open ground of the flat plans, so these
        // trees are set at explicit points with TreeAt instead of being added by region.
        for (int i = 0; i < count; i++)
            things.TreeAt(rng.Range(-9.5f, 9.5f), rng.Range(y0, y1), rng.Range(2.4f, 3.1f), Changes.None);
    }

    /// <summary>Trees over the region and, in some levels, a run of bushes: a level holds a few of either or plenty.</summary>
    private void MidTrees(VillageThings things, Box region, int count)
    {
        for (int i = 0; i < count; i++) things.Add("tree", region);
        // The count is drawn once, in the loop's initialiser, and then counted down. Half the
        // levels draw from the larger range and half from the smaller, which may give no bushes.
        for (int i = rng.Chance(0.5) ? rng.Int(4, 7) : rng.Int(0, 2); i > 0; i--) things.Add("bush", region);
    }

    /// <summary>Odds and ends, people, animals, flowers and butterflies over the open ground.</summary>
    private void Folk(VillageThings things, Box near, Box all, int odds, int flowers)
    {
        // Villagers about, and sheep: a flock grazing together or a stray one.
        for (int i = rng.Int(4, 7); i > 0; i--) things.Add("person", all);
        // Half the levels get a flock; of the rest, 60% get a single sheep, which makes 30% of
        // levels with a stray and 20% with none from here.
        if (rng.Chance(0.5))
        {
            float fx = rng.Range(all.MinX + 2, all.MaxX - 2), fy = rng.Range(all.MinY + 0.5f, all.MaxY - 0.5f);
            // The pasture is 4.8 wide and up to 1.8 high, cut to the region's y limits. With
            // Everywhere, a centre at y = -5.1 would reach down to -6.0, so the box becomes -5.6
            // to -4.2.
            var pasture = new Box(fx - 2.4f, Math.Max(all.MinY, fy - 0.9f), fx + 2.4f, Math.Min(all.MaxY, fy + 0.9f));
            for (int i = rng.Int(4, 7); i > 0; i--) things.Add("sheep", pasture);
        }
        else if (rng.Chance(0.6)) things.Add("sheep", all);
        // ToList makes a copy, so the shuffle leaves the static Odds array in its order.
        var pick = Odds.ToList();
        rng.Shuffle(pick);
        foreach (var thing in pick.Take(odds)) things.Add(thing, thing is "bench" ? near : all);
        for (int i = 0; i < flowers; i++) things.Add("flowers", all);
        for (int i = rng.Int(0, 3); i > 0; i--) things.Add("mushroom", near);
        // Counts down to zero so that each butterfly gets its own index: a draw of 2 gives indexes
        // 1 and 0. The lowest draw, 1, still gives one butterfly.
        for (int i = rng.Int(1, 3) - 1; i >= 0; i--) things.Butterfly(new Box(-9, -5.2f, 9, -1.8f), i);
    }

    // ---- the plans ---------------------------------------------------------------------------

    /// <summary>Houses along the top of the meadow, a pond in a lower corner and a path winding up between.</summary>
    private void Lane()
    {
        land.FarHills(rng.Chance(0.6));
        land.Meadow();
        bool pondLeft = rng.Chance(0.5);
        // One sign keeps pond and path apart. With the pond on the left, side is -1, the pond's
        // centre lies between -7.4 and -3.8, and pathX falls between 0.5 and 3.5.
        float side = pondLeft ? -1 : 1;
        land.Pond(side * rng.Range(3.8f, 7.4f), rng.Range(-5.0f, -3.7f), rng.Range(1.7f, 2.4f), rng.Range(0.55f, 0.8f));
        float pathX = -side * rng.Range(0.5f, 3.5f);
        land.Path(VillageLand.Winding(pathX, pathX + rng.Range(-2.5f, 2.5f), -1.0f, rng.Range(-2f, 2f)));
        land.Tufts(_ => -1.0f);
        // The limit equals the low end of BackRow's default y range, so things on this ground
        // stand in front of the houses.
        var ground = Ground((_, y) => y < -1.25f);
        var things = Things(ground);
        BackRow(Village(rng.Int(3, 5), 0.35, 0.2), far: rng.Int(1, 3));
        if (rng.Chance(0.6)) NearHouse(-side);
        BackTrees(things, rng.Int(3, 6));
        float fenceY = rng.Range(-3.2f, -2.7f);
        // Only one side of the path is fenced. The fence runs from beyond the edge, at 10.3, and
        // stops 1.2 short of pathX to leave the way open.
        if (rng.Chance(0.5)) things.Fence(fenceY, -10.3f, pathX - 1.2f);
        else things.Fence(fenceY, pathX + 1.2f, 10.3f);
        Folk(things, Near, Everywhere, rng.Int(5, 9), rng.Int(6, 10));
        MidTrees(things, Trees, rng.Int(4, 7));
    }

    /// <summary>A river from the hills to the bottom edge, a road over it by a stone bridge, a mill on its bank.</summary>
    private void River()
    {
        land.FarHills(rng.Chance(0.5));
        land.Meadow();
        float m = rng.Sign();
        // Opposite signs make the river cross from one side at the top to the other, or to the
        // middle, at the bottom.
        float xTop = m * rng.Range(0.5f, 4.5f), xBottom = -m * rng.Range(0f, 4f), bend = rng.Range(-2.5f, 2.5f);
        const float top = VillageLand.Horizon + 0.05f, bottom = -6.6f;
        // Turns a height into progress along the river: 0 at the top, 1 at the bottom edge,
        // clamped so that heights outside still give a usable centre and width.
        float T(float y) => Math.Clamp((top - y) / (top - bottom), 0, 1);
        // A straight line between the two ends plus a sine that is zero at both, so bend moves
        // only the middle: at T = 0.5 the centre is the midpoint plus the whole bend.
        float Centre(float y) => xTop + (xBottom - xTop) * T(y) + MathF.Sin(T(y) * MathF.PI) * bend;
        // Half the river's width, growing with nearness from 0.2 at the top to 1.65 at the bottom.
        float Half(float y) => 0.2f + 1.45f * T(y);
        land.River(Centre, Half);
        float roadY = rng.Range(-3.7f, -2.7f), tilt = rng.Range(-0.06f, 0.06f);
        float RoadAt(float x) => roadY + tilt * x + MathF.Sin(x * 0.4f) * 0.12f;
        land.Road(RoadAt);
        float bx = Centre(roadY), bs = VillageGround.ScaleAt(roadY);
        // The bridge is drawn at scale bs, so the river's width is divided by bs to get drawing
        // units. The extra 0.5 carries the span past the banks.
        float span = Half(roadY) * 2 / bs + 0.5f;
        var stone = rng.Pick(new[] { Col.Hex("#B8AE9C"), Col.Hex("#A89F90"), Col.Hex("#C4B49A") });
        kit.Add("bridge", bx, RoadAt(bx) - 0.3f * bs, VillageGround.DepthAt(roadY - 0.3f), (g, _) => VillageBuildingArt.Bridge(g, stone, span, false), scale: bs);
        land.Tufts(_ => -1.0f);

        var ground = Ground((_, y) => y < -1.25f);
        var things = Things(ground);
        // The mill stands on one bank with its wheel in the river.
        float millY = rng.Range(Math.Max(-2.9f, roadY + 0.6f), -1.8f), ms = VillageGround.ScaleAt(millY);
        float millSide = rng.Sign();
        // Steps from the river's centre to its bank, then 1.75 scaled units further. TryAdd is
        // given the opposite sign, which points back to the water.
        float millX = Centre(millY) + millSide * (Half(millY) + 1.75f * ms);
        // The back row must leave the river open, here measured at y = -1 with 0.4 to spare on
        // each side.
        var gaps = new List<(float A, float B)> { (Centre(-1f) - Half(-1f) - 0.4f, Centre(-1f) + Half(-1f) + 0.4f) };
        // The position test comes first, so a mill too near the edge is not attempted. Its gap in
        // the back row is added only once the mill is in place.
        if (MathF.Abs(millX) < 8.2f && VillageBuildings.TryAdd(kit, BuildingKind.Watermill, millX, millY, _town, rng.Fork("mill"), -millSide))
            gaps.Add((millX - 2f, millX + 2f));
        BackRow(Village(rng.Int(3, 5), 0.3, 0.25), gaps, -1.2f, -0.7f, rng.Int(1, 3));
        BackTrees(things, rng.Int(2, 5));
        var ducks = new List<SKPoint>();
        for (int i = rng.Int(1, 3); i > 0; i--)
        {
            // Ducks stay at least 1.0 below roadY, clear of the bridge, and within the middle half
            // of the river's width.
            float y = rng.Range(-5.6f, roadY - 1.0f), x = Centre(y) + rng.Range(-0.5f, 0.5f) * Half(y);
            // A duck too close in both x and y to an earlier one is dropped and not redrawn, so
            // there may be fewer than the count drawn.
            if (ducks.Any(d => MathF.Abs(d.X - x) < 1.0f && MathF.Abs(d.Y - y) < 0.7f)) continue;
            ducks.Add(new SKPoint(x, y));
            land.Duck(x, y, VillageGround.DepthAt(y), 1.45f);
        }
        if (rng.Chance(0.6))
        {
            float y = rng.Range(-5.4f, -4.6f);
            var hull = rng.Pick(VillageLook.Paints);
            kit.Add("boat", Centre(y) + rng.Range(-0.25f, 0.25f) * Half(y), y, VillageGround.DepthAt(y) + 0.01f, VillageGround.Facing((g, c) => VillageFarmArt.RowBoat(g, c), rng.Chance(0.5)),
                hull, VillageGround.Other(rng, VillageLook.Paints, hull), Changes.All, 1.1f, axis: new SKPoint(0, 1));
        }
        float fenceSide = rng.Sign();
        // RoadAt(0) is exactly roadY, as the tilt and the sine are both zero there. The fence is
        // level, 0.45 above that, and stops 0.4 short of the water on the chosen bank.
        float fy = RoadAt(0) + 0.45f;
        things.Fence(fy, fenceSide < 0 ? -10.3f : Centre(fy) + Half(fy) + 0.4f, fenceSide < 0 ? Centre(fy) - Half(fy) - 0.4f : 10.3f);
        Folk(things, new Box(-9.4f, -5.6f, 9.4f, roadY - 0.5f), Everywhere, rng.Int(5, 8), rng.Int(5, 9));
        MidTrees(things, Trees, rng.Int(4, 7));
    }

    /// <summary>A cobbled square with a fountain or a well, shops and a chapel round it, market stalls on it.</summary>
    private void Green()
    {
        land.FarHills(rng.Chance(0.4));
        land.Meadow();
        float cx = rng.Range(-2.5f, 2.5f), cy = rng.Range(-3.7f, -3.0f), rx = rng.Range(3.8f, 5.2f), ry = rng.Range(1.1f, 1.5f);
        land.Square(cx, cy, rx, ry);
        float pathX = cx + rng.Sign() * rng.Range(1.5f, 3f);
        land.Path(VillageLand.Winding(pathX, pathX + rng.Range(-1, 1), cy - ry + 0.2f, rng.Range(-1f, 1f), 1.4f, 0.9f), 8.7f, reserve: false);
        land.Tufts(_ => -1.0f, 130, 60);
        var ground = Ground((_, y) => y < -1.25f);
        var things = Things(ground);

        // A building nearer by at one edge, cut by the frame.
        float edge = rng.Sign();
        float ny = rng.Range(-3.3f, -2.5f);
        VillageBuildings.TryAdd(kit, rng.Chance(0.5) ? BuildingKind.Shop : BuildingKind.Cottage, edge * rng.Range(8.6f, 9.6f), ny, _town, rng.Fork("near"));
        var kinds = new List<BuildingKind> { BuildingKind.Shop, BuildingKind.Cottage };
        kinds.AddRange(Village(rng.Int(1, 3), 0.5, 0.5));
        // The gap is centred on 9.6, the outermost place the near building can take, and reaches
        // in to 7.0 on that side. It is left whether or not TryAdd found room.
        BackRow(kinds, [(edge * 9.6f - 2.6f, edge * 9.6f + 2.6f)]);
        BackTrees(things, rng.Int(2, 4));

        // The square's middle: a fountain, a well or a shady tree with a bench.
        switch (rng.Int(0, 3))
        {
            case 0:
            {
                var stone = rng.Pick(new[] { Col.Hex("#C9C1B0"), Col.Hex("#B8AE9C") });
                // Spot can come back null when no place is found; the square then goes without a
                // fountain.
                if (ground.Spot(new Box(cx - 0.6f, cy - 0.3f, cx + 0.6f, cy + 0.1f), 1.8f, 1.4f) is { } p)
                    kit.Add("fountain", p.X, p.Y, VillageGround.DepthAt(p.Y), (g, c) => VillageBuildingArt.Fountain(g, c), stone, Col.Hex("#D98A6A"),
                        Changes.Missing | Changes.Recolour | Changes.Resize, p.Scale, grounded: true);
                break;
            }
            case 1: things.Add("well", new Box(cx - 0.8f, cy - 0.3f, cx + 0.8f, cy + 0.1f)); break;
            default:
                things.Tree(new Box(cx - 0.8f, cy, cx + 0.8f, cy + 0.3f), Changes.All, TreeKind.Round, 2.6f, 3.0f);
                things.Add("bench", new Box(cx - 1.5f, cy - 0.8f, cx + 1.5f, cy - 0.3f));
                break;
        }
        // The square is an ellipse, so the box for its stalls and lamps is drawn in from the
        // radii: with cx = 0 and rx = 4 it spans x from -3.4 to 3.4.
        var square = new Box(cx - rx + 0.6f, cy - ry + 0.1f, cx + rx - 0.6f, cy + ry - 0.3f);
        for (int i = rng.Int(1, 3); i > 0; i--) VillageBuildings.Stall(ground, square, rng, VillageLook.Paints, false, false);
        things.Scatter(square, "lamp", "lamp", "person", "crates");
        // The other edge from the near building, so the two don't compete for one side.
        if (rng.Chance(0.3)) NearHouse(-edge);
        Folk(things, Near, Everywhere, rng.Int(4, 7), rng.Int(4, 8));
        MidTrees(things, Trees, rng.Int(4, 6));
    }


    /// <summary>Houses climbing a green slope on one side, an orchard and beehives on the other.</summary>
    private void Hillside()
    {
        float m = rng.Sign();
        float crest = rng.Range(1.8f, 2.6f), foot = rng.Range(-1.5f, 0.5f), wave = rng.Range(0, MathF.Tau);
        float Top(float x)
        {
            // Multiplying by m mirrors the hill, so one formula serves both sides. Progress is 0
            // up to the foot and 1 at 10.5: with m = 1 and foot = 0.5, x = 5.5 gives 0.5.
            float u = Math.Clamp((m * x - foot) / (10.5f - foot), 0, 1);
            // Smoothstep: level at both ends, so the slope leaves the meadow without a kink. A u
            // of 0.25 gives about 0.16.
            float smooth = u * u * (3 - 2 * u);
            // The ripple is multiplied by smooth as well, so it fades out at the foot and the flat
            // part stays flat.
            return VillageLand.Horizon - 0.1f + (crest - VillageLand.Horizon) * smooth + MathF.Sin(x * 0.7f + wave) * 0.12f * smooth;
        }
        land.FarHills(rng.Chance(0.3));
        land.Meadow();
        land.Slope(Top, m);
        // A path zig-zags up to the highest house.
        var path = new List<(float X, float Y, float W)>();
        float px = -m * rng.Range(-1f, 2f);
        for (int k = 0; k <= 20; k++)
        {
            float t = k / 20f;
            float x = px + m * t * 7.5f + MathF.Sin(t * MathF.PI * 2.5f) * 0.9f;
            // Climbs from -6.6, below the near edge, to 0.6 under the hill's top line at the last
            // point, while the width shrinks from 1.4 to 0.35 with distance.
            float y = -6.6f + t * (Top(x) - 0.6f + 6.6f);
            path.Add((x, y, 1.4f * (1 - t) + 0.35f * t));
        }
        land.Path(path, 8.4f);
        land.Tufts(x => Math.Max(Top(x), -1.0f) - 0.1f, 190, 100);
        // Open ground follows the hill here, 0.35 below its line; where Top is under -1.0 the
        // limit stays at -1.35.
        var ground = Ground((x, y) => y < Math.Max(Top(x), -1.0f) - 0.35f);
        var things = Things(ground);

        // Houses stepping up the slope, highest first (furthest away, drawn first).
        var us = new List<float> { rng.Range(7.2f, 8.6f), rng.Range(4.2f, 5.6f) };
        if (rng.Chance(0.7)) us.Add(rng.Range(1.2f, 2.4f));
        // The windmill or the chapel, if there is one, stands highest.
        var special = rng.Chance(0.15) ? BuildingKind.Windmill : rng.Chance(0.18) ? BuildingKind.Chapel : BuildingKind.Cottage;
        foreach (float u in us)
        {
            float x = m * u;
            float y = Top(x) - rng.Range(0.45f, 0.75f);
            var kind = u == us[0] ? special : BuildingKind.Cottage;
            var hr = rng.Fork("hill house");
            // BodyWidth is evaluated before Add runs, so the width takes its draws from hr first
            // and the building continues from there.
            VillageBuildings.Add(kit, new BuildingSpot(kind, x, y, VillageBuildings.BodyWidth(kind, hr)), _town, hr);
        }
        // A cottage or two at the foot of the far side.
        BackRow(Village(rng.Int(1, 3), 0.3, 0.1), [(m > 0 ? foot - 1 : -11, m > 0 ? 11 : -foot + 1)], far: 0);
        BackTrees(things, rng.Int(2, 4));
        // The box is as high at the foot as at the crest, so it takes in points above the slope;
        // the ground's limit under Top is what rules those out.
        var slope = new Box(m > 0 ? 1f : -9.4f, -2.2f, m > 0 ? 9.4f : -1f, crest - 0.6f);
        things.Scatter(slope, "sheep", "sheep", "bench", "tree", "bush", "signpost", "flowers");
        // The orchard on the other side.
        var orchard = new Box(m > 0 ? -9.4f : 1.5f, -3.2f, m > 0 ? -1.5f : 9.4f, -1.5f);
        for (int i = rng.Int(3, 6); i > 0; i--) things.Add("fruit tree", orchard);
        things.Scatter(new Box(orchard.MinX, -5.5f, orchard.MaxX, -2.5f), "beehive", "wheelbarrow", "crates");
        Folk(things, Near, Everywhere, rng.Int(3, 6), rng.Int(5, 9));
    }

    /// <summary>A barn and a farmhouse, a fenced paddock of animals, a field with a scarecrow, maybe a windmill.</summary>
    private void Farm()
    {
        land.FarHills(rng.Chance(0.3));
        land.Meadow();
        float m = rng.Sign();
        float paddockY = rng.Range(-4.6f, -3.8f);
        float fieldNear = rng.Range(-2.6f, -2.1f);
        // The field takes the side opposite the paddock, from near the frame's edge to a random
        // inner end. Only the chosen branch makes a draw.
        var fieldX = m > 0 ? (-9.8f, rng.Range(-3.5f, -1.5f)) : (rng.Range(1.5f, 3.5f), 9.8f);
        land.Field(fieldX.Item1, fieldX.Item2, fieldNear, -1.35f, rng.Chance(0.5));
        bool pond = rng.Chance(0.4);
        if (pond) land.Pond(-m * rng.Range(6.2f, 7.4f), rng.Range(-5.2f, -4.9f), rng.Range(1.4f, 1.8f), rng.Range(0.45f, 0.6f));
        land.Tufts(_ => -1.0f);
        var ground = Ground((_, y) => y < -1.25f);
        var things = Things(ground);

        var kinds = new List<BuildingKind> { BuildingKind.Barn, BuildingKind.Cottage };
        if (rng.Chance(0.5)) kinds.Add(BuildingKind.Windmill);
        if (rng.Chance(0.4)) kinds.Add(BuildingKind.Cottage);
        rng.Shuffle(kinds);
        BackRow(kinds, null, -1.45f, -0.7f);
        BackTrees(things, rng.Int(2, 5));
        // Set in by 1 from each end; the narrowest field is 6.3 wide, so 4.3 remains.
        things.Add("scarecrow", new Box(fieldX.Item1 + 1, fieldNear + 0.1f, fieldX.Item2 - 1, -1.6f));

        // The paddock: a fence in front and one behind, animals between them.
        float px0 = m > 0 ? rng.Range(-0.5f, 1.5f) : -9.9f, px1 = m > 0 ? 9.9f : rng.Range(-1.5f, 0.5f);
        if (pond) (px0, px1) = m > 0 ? (px0, 9.9f) : (-9.9f, px1);
        things.Fence(paddockY, px0, px1);
        // The back fence stands 1.7 higher and is 0.4 shorter at each end. The paddock box below
        // lies between the two, off both lines.
        things.Fence(paddockY + 1.7f, px0 + 0.4f, px1 - 0.4f);
        var paddock = new Box(px0 + 0.6f, paddockY + 0.25f, px1 - 0.6f, paddockY + 1.5f);
        // Cow is listed twice, so a herd can have two cows but at most one of each other kind.
        var animals = new List<string> { "cow", "cow", "horse", "pig", "sheep", "goose" };
        rng.Shuffle(animals);
        foreach (var a in animals.Take(rng.Int(3, 6))) things.Add(a, paddock);
        things.Scatter(Near, "haybale", "cart", "pumpkin", "pumpkin", "chicken", "chicken", "dog", "person");
        things.Scatter(Mid, "haybale", "wheelbarrow", "laundry", "crates", "goose");
        if (rng.Chance(0.4)) NearHouse(-m);
        MidTrees(things, Trees, rng.Int(4, 6));
        for (int i = rng.Int(4, 8); i > 0; i--) things.Add("flowers", Everywhere);
        things.Butterfly(new Box(-9, -5.2f, 9, -1.8f), 0);
    }

    /// <summary>A lake across the middle with houses on its far shore, a jetty, boats and the near shore's folk.</summary>
    private void Lakeside()
    {
        land.FarHills(rng.Chance(0.7), rng.Range(0f, 0.3f));
        land.Meadow();
        float yFar = rng.Range(-1.3f, -1.05f), yNear = rng.Range(-3.1f, -2.5f);
        // Each end is drawn on its own: either 11.5, past where the fences of other plans end, or
        // a shore within view.
        float x0 = rng.Chance(0.5) ? -11.5f : rng.Range(-9f, -6.5f), x1 = rng.Chance(0.5) ? 11.5f : rng.Range(6.5f, 9f);
        // Returns the near shore's height as a function of x, used below to seat the jetty and
        // keep ducks on the water.
        var near = land.Lake(x0, x1, yFar, yNear);
        land.Tufts(_ => -1.0f, 150, 70);
        var ground = Ground((_, y) => y < -1.25f);
        var things = Things(ground);
        // The far shore is at -1.05 at the highest, so a row starting at -1.0 stands behind the
        // water.
        BackRow(Village(rng.Int(3, 5), 0.3, 0.35), null, -1.0f, -0.6f, rng.Int(1, 3));
        BackTrees(things, rng.Int(3, 6), -0.3f, 0.2f);

        // Stays 1.5 inside the lake's ends, counting nothing beyond 8: an end at -11.5 gives a
        // limit of -6.5, one at -6.5 gives -5.0.
        float jx = rng.Range(Math.Max(x0, -8f) + 1.5f, Math.Min(x1, 8f) - 1.5f);
        float jy = near(jx) - 0.1f, js = VillageGround.ScaleAt(jy);
        float lean = rng.Range(-0.3f, 0.3f);
        kit.Add("jetty", jx, jy, VillageGround.DepthAt(jy), (g, _) => VillageFarmArt.Jetty(g, 2.4f, lean, false), scale: js);
        // Claims the jetty's strip in the kit, scaled with the jetty except for the fixed 0.2 at
        // its landward end.
        kit.Reserve(new Box(jx - 0.6f * js, jy - 0.2f, jx + 0.6f * js, jy + 0.9f * js));
        var hull = rng.Pick(VillageLook.Paints);
        float by = jy + 0.35f * js, bx = jx + (lean * 1.2f + rng.Sign() * 0.95f) * js;
        kit.Add("boat", bx, by, VillageGround.DepthAt(by), VillageGround.Facing((g, c) => VillageFarmArt.RowBoat(g, c), rng.Chance(0.5)),
            hull, VillageGround.Other(rng, VillageLook.Paints, hull), Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Resize, js * 1.1f);
        // Boats and ducks out on the water, clear of each other.
        var water = new List<Box>();
        bool Clear(Box b) => !water.Any(w => w.Intersects(b));
        for (int i = rng.Int(1, 3); i > 0; i--)
        {
            // The margins only just fit: with yNear at -2.5 and yFar at -1.3 both limits are -2.0.
            // Larger margins would turn the range round.
            float x = rng.Range(Math.Max(x0, -9f) + 1, Math.Min(x1, 9f) - 1), y = rng.Range(yNear + 0.5f, yFar - 0.7f);
            var box = new Box(x - 0.9f, y - 0.1f, x + 0.9f, y + 1.7f);
            if (!Clear(box) || MathF.Abs(x - jx) < 1.8f) continue;
            water.Add(box);
            var sail = rng.Pick(VillageLook.Paints);
            // Drawn once and kept, because the normal and the changed drawing must face the same
            // way.
            bool left = rng.Chance(0.5);
            kit.Add("sailboat", x, y, 9.9f - y * 0.01f, VillageGround.Facing((g, c) => VillageFarmArt.SailBoat(g, c, false), left), sail,
                VillageGround.Other(rng, VillageLook.Paints, sail), Changes.All, VillageGround.ScaleAt(y) * 1.05f,
                changed: VillageGround.Facing((g, c) => VillageFarmArt.SailBoat(g, c, true), left));
        }
        for (int i = rng.Int(1, 4); i > 0; i--)
        {
            float x = rng.Range(Math.Max(x0, -9f) + 1, Math.Min(x1, 9f) - 1), y = rng.Range(near(x) + 0.25f, yFar - 0.3f);
            var box = new Box(x - 0.5f, y - 0.1f, x + 0.5f, y + 0.6f);
            // As with the sailboats, a duck that doesn't fit is skipped, not moved, so the lake
            // may hold fewer than drawn.
            if (!Clear(box) || MathF.Abs(x - jx) < 1.4f) continue;
            water.Add(box);
            land.Duck(x, y, 9.95f - y * 0.01f, 1.3f);
        }
        // Ends 0.5 below yNear and takes the place of Everywhere in Folk, which keeps people and
        // animals on the near shore.
        var shore = new Box(-9.4f, -5.6f, 9.4f, yNear - 0.5f);
        if (rng.Chance(0.5))
        {
            float side = rng.Sign();
            // Up to six tries, each at a new spot on the same side, ending at the first that
            // succeeds; if none does, the shore has no house.
            for (int i = 0; i < 6; i++)
                if (VillageBuildings.TryAdd(kit, BuildingKind.Cottage, side * rng.Range(6.8f, 8.8f), rng.Range(-4.4f, yNear - 0.9f), _town, rng.Fork("shore house"))) break;
        }
        Folk(things, Near, shore, rng.Int(4, 8), rng.Int(5, 9));
        MidTrees(things, new Box(-9.4f, -4.8f, 9.4f, yNear - 0.6f), rng.Int(4, 6));
    }
}
