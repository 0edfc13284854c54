using LevelForge.Core;

namespace LevelForge.Themes;

/// <summary>
/// Where a village picture's buildings stand: a row along the top of the land, a far row of small ones on
/// the hill behind, and now and then one nearer by. Shared by the summer and the winter village.
/// </summary>
internal sealed class VillageStreet(ThemeKit kit, VillageLand land, TownLook town, Rng rng)
{
    /// <summary>A few cottages, sometimes a shop or a chapel among them, in a shuffled order.</summary>
    public List<BuildingKind> Village(int cottages, double shop, double chapel, BuildingKind cottage = BuildingKind.Cottage)
    {
        var kinds = Enumerable.Repeat(cottage, cottages).ToList();
        if (rng.Chance(shop)) kinds.Add(BuildingKind.Shop);
        if (rng.Chance(chapel)) kinds.Add(BuildingKind.Chapel);
        rng.Shuffle(kinds);
        return kinds;
    }

    /// <summary>The row of buildings along the land's top edge, and a far row of small ones on the hill behind.</summary>
    /// <param name="far">how many in the far row; -1 for none to two</param>
    public void BackRow(IEnumerable<BuildingKind> kinds, IReadOnlyList<(float A, float B)>? gaps = null, float yMin = -1.25f, float yMax = -0.55f,
        int far = -1, bool windmills = true)
    {
        var near = kinds.ToList();
        var spots = VillageBuildings.Row(rng, near, -9.9f, 9.9f, _ => rng.Range(yMin, yMax), gaps);
        if (far < 0) far = rng.Int(0, 3);
        // A village has one chapel and one windmill at most.
        bool chapel = near.Contains(BuildingKind.Chapel), mill = !windmills || near.Contains(BuildingKind.Windmill);
        var farKinds = new List<BuildingKind>();
        for (int i = 0; i < far; i++)
        {
            var kind = !mill && rng.Chance(0.2) ? BuildingKind.Windmill : !chapel && rng.Chance(0.15) ? BuildingKind.Chapel : BuildingKind.Cottage;
            mill |= kind == BuildingKind.Windmill;
            chapel |= kind == BuildingKind.Chapel;
            farKinds.Add(kind);
        }
        spots.AddRange(VillageBuildings.Row(rng, farKinds, -9.9f, 9.9f, x => land.FarRowY(x, rng), gaps, spots));
        foreach (var spot in spots) VillageBuildings.Add(kit, spot, town, rng.Fork("building"), backRow: true);
    }

    /// <summary>A cottage or a shop in the middle ground on one side, bigger than the row behind it.</summary>
    public void NearHouse(float side, BuildingKind cottage = BuildingKind.Cottage)
    {
        var kind = rng.Chance(0.7) ? cottage : BuildingKind.Shop;
        for (int i = 0; i < 6; i++)
            if (VillageBuildings.TryAdd(kit, kind, side * rng.Range(5.2f, 8.6f), rng.Range(-3.3f, -2.2f), town, rng.Fork("near house"))) return;
    }
}
