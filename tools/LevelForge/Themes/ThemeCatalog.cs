using LevelForge.Core;
using LevelForge.Scene;

namespace LevelForge.Themes;

/// <summary>
/// Every theme of the pack, and which one a level uses: the first level is the village; after it the
/// themes come in rounds, each round in its own shuffled order, never the same theme twice in a row.
/// </summary>
public static class ThemeCatalog
{
    public static readonly ITheme[] All =
    [
        new VillageTheme(),
        new RoomTheme(),
        new ReefTheme(),
        new SpaceTheme(),
        new WinterTheme(),
        new KitchenTheme(),
        new StreetTheme(),
        new ParkTheme(),
    ];

    public static ITheme Named(string name) => All.FirstOrDefault(t => t.Name == name)
        ?? throw new ArgumentException($"no theme '{name}' (there are {string.Join(", ", All.Select(t => t.Name))})");

    public static ITheme For(ulong seed, int level)
    {
        if (level == 1) return All[0];
        int round = (level - 2) / All.Length, place = (level - 2) % All.Length;
        return All[Order(seed, round)[place]];
    }

    private static int[] Order(ulong seed, int round)
    {
        var previous = round == 0 ? [0] : Order(seed, round - 1);
        var rng = new Rng(Rng.Mix(seed, (ulong)round, 0x7E4E));
        for (int attempt = 0; ; attempt++)
        {
            var order = Enumerable.Range(0, All.Length).ToArray();
            rng.Shuffle(order);
            if (All.Length == 1 || order[0] != previous[^1] || attempt > 50) return order;
        }
    }
}
