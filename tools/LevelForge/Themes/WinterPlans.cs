using LevelForge.Core;
using LevelForge.Scene;

namespace LevelForge.Themes;

/// <summary>
/// The winter village's ground plans: a skating pond, a sledging hill, a festive square, a cabin in the
/// woods and a chapel on its hill. Each is mirrored and shifted at random.
/// </summary>
internal sealed class WinterPlans(ThemeKit kit, VillageLand land, WinterLight light, Rng rng)
{
    public enum Plan { Pond, Sledging, Square, Woods, ChapelHill }

    private static readonly Box Near = new(-9.1f, -5.6f, 9.1f, -3.4f);
    private static readonly Box Everywhere = new(-9.1f, -5.6f, 9.1f, -1.3f);
    private static readonly Box Trees = new(-9.2f, -5.0f, 9.2f, -1.5f);

    private static readonly string[] Odds = ["lamp", "bench", "mailbox", "woodpile", "feeder", "presents", "igloo", "fox", "hare", "sledge", "brazier", "lantern", "lantern"];

    private readonly TownLook _town = WinterLook.Town(light);
    private readonly VillageStreet _street = new(kit, land, WinterLook.Town(light), rng.Fork("street"));

    public void Build(Plan plan)
    {
        switch (plan)
        {
            case Plan.Sledging: Sledging(); break;
            case Plan.Square: Square(); break;
            case Plan.Woods: Woods(); break;
            case Plan.ChapelHill: ChapelHill(); break;
            default: Pond(); break;
        }
    }

    private VillageGround Ground(Func<float, float, bool> open) => new(kit, (x, y) => open(x, y) && !land.Wet(x, y));

    private WinterThings Things(VillageGround ground) => new(ground, light, rng.Fork("things"));

    /// <summary>The snow's shadows, sparkles and footprints below top(x); and falling flakes in some levels.</summary>
    private void Snow(Func<float, float> top, Func<float, float, bool>? skip = null)
    {
        ulong seed = rng.NextU64();
        var shade = light.SnowShade;
        kit.Backdrop("snow", 9.2f, g => WinterArt.SnowSurface(g, top, (x, y) => land.Wet(x, y) || (skip?.Invoke(x, y) ?? false), shade, new Rng(seed)));
    }

    /// <summary>Dark firs behind the buildings: scenery only.</summary>
    private void BackPines(WinterThings things, int count, float y0 = -0.45f, float y1 = 0.15f)
    {
        for (int i = 0; i < count; i++)
            things.PineAt(rng.Range(-9.6f, 9.6f), rng.Range(y0, y1), rng.Range(2.2f, 3.2f), Changes.None);
    }

    /// <summary>Firs and bare trees over the region: a level holds plenty of them.</summary>
    private void MidTrees(WinterThings things, Box region, int count)
    {
        for (int i = 0; i < count; i++) things.Add(rng.Chance(0.65) ? "pine" : "bare tree", region);
    }

    /// <summary>People out walking, snowmen, and odds and ends over the open snow.</summary>
    private void Folk(WinterThings things, Box near, Box all, int odds, int snowmen)
    {
        for (int i = rng.Int(4, 7); i > 0; i--) things.Add("walker", all);
        // Children about in a few, or in plenty; holly bushes likewise.
        for (int i = rng.Chance(0.5) ? rng.Int(4, 6) : rng.Int(0, 3); i > 0; i--) things.Add("child", all);
        for (int i = 0; i < snowmen; i++) things.Add("snowman", all);
        var pick = Odds.ToList();
        rng.Shuffle(pick);
        foreach (var thing in pick.Take(odds)) things.Add(thing, thing is "bench" or "presents" ? near : all);
        for (int i = rng.Chance(0.5) ? rng.Int(4, 7) : rng.Int(0, 3); i > 0; i--) things.Add("holly", all);
    }

    // ---- the plans ---------------------------------------------------------------------------

    /// <summary>A frozen pond in the middle with skaters on it, the village behind.</summary>
    private void Pond()
    {
        land.FarHills(rng.Chance(0.6));
        land.Meadow();
        float cx = rng.Range(-3f, 3f), cy = rng.Range(-3.9f, -3.0f), rx = rng.Range(3.8f, 5.2f), ry = rng.Range(0.9f, 1.3f);
        ulong seed = rng.NextU64();
        var snow = light.Snow;
        kit.Add("pond", cx, cy, 9.5f, (g, _) => WinterArt.FrozenPond(g, rx, ry, light.Sky.Mid, snow, new Rng(seed)));
        bool OnIce(float x, float y) => Sq((x - cx) / (rx - 0.5f)) + Sq((y - cy) / (ry - 0.15f)) < 1;
        bool ByIce(float x, float y) => Sq((x - cx) / (rx + 0.4f)) + Sq((y - cy) / (ry + 0.3f)) < 1;
        Snow(_ => -1.0f, ByIce);
        var ground = Ground((x, y) => y < -1.25f && !ByIce(x, y));
        var things = Things(ground);
        _street.BackRow(_street.Village(rng.Int(3, 5), 0.35, 0.25), far: rng.Int(1, 3), windmills: false);
        if (rng.Chance(0.5)) _street.NearHouse(rng.Sign());
        BackPines(things, rng.Int(3, 6));

        // Skaters glide over the ice, some alone, some in a line.
        var ice = new VillageGround(kit, OnIce);
        var skaters = new WinterThings(ice, light, rng.Fork("skaters"));
        for (int i = rng.Int(4, 8); i > 0; i--) skaters.Add("skater", new Box(cx - rx, cy - ry, cx + rx, cy + ry * 0.6f));
        Folk(things, Near, Everywhere, rng.Int(3, 6), rng.Int(1, 3));
        MidTrees(things, Trees, rng.Int(4, 7));
        things.Fence(rng.Range(-2.4f, -1.9f), rng.Chance(0.5) ? -10.3f : rng.Range(2f, 5f), rng.Chance(0.5) ? 10.3f : rng.Range(-5f, -2f));
    }

    /// <summary>A snowy hill on one side with children sledging down it, a cabin at the top, the village at its foot.</summary>
    private void Sledging()
    {
        float m = rng.Sign();
        float crest = rng.Range(1.6f, 2.6f), foot = rng.Range(-2f, 0f), wave = rng.Range(0, MathF.Tau);
        float Top(float x)
        {
            float u = Math.Clamp((m * x - foot) / (10.5f - foot), 0, 1);
            float smooth = u * u * (3 - 2 * u);
            return VillageLand.Horizon - 0.1f + (crest - VillageLand.Horizon) * smooth + MathF.Sin(x * 0.6f + wave) * 0.1f * smooth;
        }
        land.FarHills(rng.Chance(0.6));
        land.Meadow();
        land.Slope(Top, m);
        Snow(x => Math.Max(Top(x), -1.0f));
        var ground = Ground((x, y) => y < Math.Max(Top(x), -1.0f) - 0.35f);
        var things = Things(ground);

        // A cabin or two near the top of the hill, the chapel sometimes.
        float ux = rng.Range(7.2f, 8.6f);
        var top = rng.Chance(0.3) ? BuildingKind.Chapel : BuildingKind.Cabin;
        var tr = rng.Fork("top");
        VillageBuildings.Add(kit, new BuildingSpot(top, m * ux, Top(m * ux) - rng.Range(0.4f, 0.7f), VillageBuildings.BodyWidth(top, tr)), _town, tr);
        if (rng.Chance(0.6))
        {
            float u2 = rng.Range(4.4f, 5.4f);
            var hr = rng.Fork("hill house");
            VillageBuildings.Add(kit, new BuildingSpot(BuildingKind.Cabin, m * u2, Top(m * u2) - rng.Range(0.5f, 0.8f), VillageBuildings.BodyWidth(BuildingKind.Cabin, hr)), _town, hr);
        }
        _street.BackRow(_street.Village(rng.Int(2, 4), 0.35, 0.15), [(m > 0 ? foot - 1 : -11, m > 0 ? 11 : -foot + 1)], far: 0, windmills: false);
        BackPines(things, rng.Int(2, 4));

        // Sledges run down the slope, nose towards its foot.
        var slope = new Box(m > 0 ? Math.Max(foot, 0.5f) : -9.4f, -3.2f, m > 0 ? 9.4f : -Math.Max(foot, 0.5f), crest - 0.7f);
        float tilt = MathF.Atan((crest - VillageLand.Horizon) / (10.5f - foot) * 1.4f);
        for (int i = rng.Int(3, 6); i > 0; i--) things.Sledder(slope, -m, tilt);
        things.Scatter(slope, "snowman", "pine", "walker");
        Folk(things, Near, Everywhere, rng.Int(3, 5), rng.Int(1, 3));
        MidTrees(things, Trees, rng.Int(4, 6));
    }

    /// <summary>The village square in the evening of a feast: a big decorated fir, lit stalls, carol singers, a sleigh on the road.</summary>
    private void Square()
    {
        land.FarHills(rng.Chance(0.4));
        land.Meadow();
        float cx = rng.Range(-2.5f, 2.5f), cy = rng.Range(-3.4f, -2.8f), rx = rng.Range(3.8f, 5.0f), ry = rng.Range(1.0f, 1.3f);
        land.Square(cx, cy, rx, ry);
        float roadY = rng.Range(-5.0f, -4.5f), tilt = rng.Range(-0.05f, 0.05f);
        float RoadAt(float x) => roadY + tilt * x + MathF.Sin(x * 0.35f) * 0.1f;
        land.Road(RoadAt);
        Snow(_ => -1.0f);
        var ground = Ground((_, y) => y < -1.25f);
        var things = Things(ground);
        var kinds = new List<BuildingKind> { BuildingKind.Shop, BuildingKind.Cottage };
        kinds.AddRange(_street.Village(rng.Int(2, 4), 0.5, 0.4));
        _street.BackRow(kinds, far: rng.Int(1, 3), windmills: false);
        float edge = rng.Sign();
        if (rng.Chance(0.6)) _street.NearHouse(edge);
        BackPines(things, rng.Int(2, 4));

        things.FestiveFir(new Box(cx - 0.5f, cy - 0.2f, cx + 0.5f, cy + 0.2f));
        var square = new Box(cx - rx + 0.5f, cy - ry + 0.1f, cx + rx - 0.5f, cy + ry - 0.3f);
        things.Scatter(square, "presents", "lamp", "lamp", "walker", "walker");
        for (int i = rng.Int(1, 4); i > 0; i--) VillageBuildings.Stall(ground, square, rng, WinterLook.Paints, true, light.Lit);
        // The sleigh comes along the road.
        float sx = rng.Range(-6.5f, 6.5f);
        things.SleighAt(sx, RoadAt(sx) - 0.05f);
        Folk(things, new Box(-9.4f, -5.6f, 9.4f, roadY - 0.4f), Everywhere, rng.Int(3, 5), rng.Int(0, 2));
        MidTrees(things, Trees, rng.Int(4, 6));
    }


    /// <summary>Log cabins in a clearing of the fir woods: a woodpile, a bird feeder, deer and a fox, a sleigh track.</summary>
    private void Woods()
    {
        land.FarHills(rng.Chance(0.7));
        land.Meadow();
        float trackX = rng.Range(-4f, 4f);
        land.Path(VillageLand.Winding(trackX, trackX + rng.Range(-3f, 3f), -1.0f, rng.Range(-2f, 2f), 1.3f, 0.3f));
        Snow(_ => -1.0f);
        var ground = Ground((_, y) => y < -1.25f);
        var things = Things(ground);
        // The forest behind: rows of firs, smaller with distance; the nearest row may carry differences.
        for (int i = 0; i < 14; i++) things.PineAt(rng.Range(-10.2f, 10.2f), rng.Range(-0.2f, 0.6f), rng.Range(1.8f, 2.6f), Changes.None);
        var edge = new List<float>();
        for (int i = 0, tries = 0; i < 6 && tries < 30; tries++)
        {
            float x = rng.Range(-9.6f, 9.6f);
            if (edge.Any(o => MathF.Abs(o - x) < 2.2f)) continue;
            edge.Add(x);
            things.PineAt(x, rng.Range(-0.95f, -0.5f), rng.Range(2.2f, 3.0f), Changes.Missing | Changes.Resize);
            i++;
        }
        var cabins = Enumerable.Repeat(BuildingKind.Cabin, rng.Int(3, 5)).ToList();
        _street.BackRow(cabins, [(trackX - 1.2f, trackX + 1.2f)], -1.7f, -0.9f, 0);
        if (rng.Chance(0.5)) _street.NearHouse(rng.Sign(), BuildingKind.Cabin);
        // A forest pond, frozen, with a skater or two.
        if (rng.Chance(0.6))
        {
            float px = -MathF.Sign(trackX) * rng.Range(4.5f, 6.5f), py = rng.Range(-4.9f, -4.2f), prx = rng.Range(1.8f, 2.4f), pry = rng.Range(0.5f, 0.65f);
            ulong seed = rng.NextU64();
            var snow = light.Snow;
            kit.Add("pond", px, py, 9.5f, (g, _) => WinterArt.FrozenPond(g, prx, pry, light.Sky.Mid, snow, new Rng(seed)));
            kit.Reserve(new Box(px - prx - 0.3f, py - pry - 0.2f, px + prx + 0.3f, py + pry + 0.2f));
            var ice = new WinterThings(new VillageGround(kit, (x, y) => Sq((x - px) / (prx - 0.4f)) + Sq((y - py) / (pry - 0.1f)) < 1), light, rng.Fork("skaters"));
            for (int i = rng.Int(1, 3); i > 0; i--) ice.Add("skater", new Box(px - prx, py - pry, px + prx, py));
        }
        things.Scatter(Everywhere, "woodpile", "feeder", "deer", "fox", "sleigh", "snowman", "hare", "sledge", "brazier");
        for (int i = rng.Int(0, 3); i > 0; i--) things.Add("deer", Everywhere);
        Folk(things, Near, Everywhere, rng.Int(2, 5), rng.Int(0, 2));
        MidTrees(things, Trees, rng.Int(4, 7));
    }

    /// <summary>The chapel on a round hill in the middle, lamps along the path up, houses below on both sides.</summary>
    private void ChapelHill()
    {
        float hx = rng.Range(-4f, 4f), height = rng.Range(1.6f, 2.4f), width = rng.Range(3.2f, 4.5f);
        float Top(float x) => VillageLand.Horizon - 0.1f + height * MathF.Exp(-Sq((x - hx) / width));
        land.FarHills(rng.Chance(0.5));
        land.Meadow();
        land.Slope(Top, 0);
        var path = VillageLand.Winding(hx + rng.Range(-3f, 3f), hx + rng.Range(-0.6f, 0.6f), Top(hx) - 0.8f, rng.Range(-2f, 2f), 1.3f, 0.35f);
        land.Path(path, 8.4f);
        Snow(x => Math.Max(Top(x), -1.0f));
        var ground = Ground((x, y) => y < Math.Max(Top(x), -1.0f) - 0.35f);
        var things = Things(ground);
        var cr = rng.Fork("chapel");
        VillageBuildings.Add(kit, new BuildingSpot(BuildingKind.Chapel, hx, Top(hx) - 0.6f, VillageBuildings.BodyWidth(BuildingKind.Chapel, cr)), _town, cr);
        // Cottages on the hill's flanks, lower than the chapel, and the rest of the village round its foot.
        foreach (float side in new[] { -1f, 1f })
        {
            if (rng.Chance(0.25)) continue;
            float x = hx + side * width * rng.Range(0.75f, 0.95f);
            var hr = rng.Fork("flank");
            if (MathF.Abs(x) < 8.6f)
                VillageBuildings.Add(kit, new BuildingSpot(BuildingKind.Cottage, x, Top(x) - rng.Range(0.45f, 0.7f), rng.Range(2.3f, 2.8f)), _town, hr);
        }
        float hill = width * 1.35f;
        _street.BackRow(_street.Village(rng.Int(3, 5), 0.5, 0), [(hx - hill, hx + hill)], -1.6f, -0.8f, 0, windmills: false);
        _street.NearHouse(rng.Sign());
        BackPines(things, rng.Int(2, 5));
        // Lamps along the path up.
        for (int k = 3; k < path.Count - 2; k += rng.Int(4, 6))
        {
            var p = path[k];
            things.Add("lamp", new Box(p.X + p.W * 0.6f, p.Y - 0.1f, p.X + p.W * 0.6f + 0.5f, p.Y + 0.1f));
        }
        var slopes = new Box(hx - width, -2.4f, hx + width, Top(hx) - 1.0f);
        float tilt = MathF.Atan(height / width * 0.8f);
        for (int i = rng.Int(1, 4); i > 0; i--) things.Sledder(slopes, rng.Sign(), tilt);
        things.Fence(rng.Range(-3.3f, -2.7f), -10.3f, rng.Range(-6f, -2f));
        Folk(things, Near, Everywhere, rng.Int(3, 6), rng.Int(1, 3));
        MidTrees(things, Trees, rng.Int(4, 7));
    }

    private static float Sq(float v) => v * v;
}
