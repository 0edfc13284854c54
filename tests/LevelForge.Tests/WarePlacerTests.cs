/*
 * Checks how wares are lined up on a surface and how a level's stock of kinds is chosen, with a
 * small fixed pool of rectangular stubs in place of drawn art. The row tests call WarePlacer.Row
 * with seeded generators, then rebuild each ware's footprint from Pool by kind name, because a
 * placed item is matched to its ware through Kind. The household test draws 20 seeded households
 * from the same pool and asks each for the wares of two overlapping surfaces. Pool is shared and
 * only read, so the tests can run in any order.
 */
using LevelForge.Core;
using LevelForge.Scene;
using LevelForge.Themes;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>Rows of small things on shelves and worktops, and the household a level draws them from.</summary>
public class WarePlacerTests
{
    /// <summary>
    /// The art is a rectangle centred on x = 0 with its foot at y = 0, matching the half width and
    /// height given to the ware.
    /// </summary>
    private static Ware Stub(string name, float half, float height, float scale = 1f) =>
        new(name, half, height, scale, Changes.Symmetric, [SKColors.Red, SKColors.Blue],
            _ => new WareArt((g, c) => { using var p = Shapes.Rect(-half, 0, half * 2, height); g.Fill(p, c); }));

    /// <summary>
    /// Nine wares but eight kinds: "jar" appears twice with different sizes, which the checks on
    /// repeats and on kind counts rely on. "tall" is 2.5 high at scale 1, so only the case with
    /// room 3 can hold it.
    /// </summary>
    private static readonly Ware[] Pool =
    [
        Stub("jar", 0.2f, 0.6f, 1.5f), Stub("kettle", 0.45f, 0.5f, 1.3f), Stub("radio", 0.37f, 0.55f, 1.35f),
        Stub("bottle", 0.15f, 0.8f, 1.35f), Stub("crock", 0.25f, 0.95f, 1.25f), Stub("tall", 0.3f, 2.5f),
        Stub("mug", 0.29f, 0.37f, 1.5f), Stub("board", 0.57f, 0.5f, 1.3f), Stub("jar", 0.22f, 0.5f, 1.5f),
    ];

    [Theory]
    [InlineData(1UL, -3f, 3f, 1.3f)]
    [InlineData(2UL, -0.8f, 0.9f, 1.0f)]
    [InlineData(3UL, 4f, 9f, 0.7f)]
    [InlineData(4UL, -2f, 2f, 3f)]
    public void A_row_stays_on_its_surface_without_overlaps(ulong seed, float x0, float x1, float room)
    {
        var kit = new ThemeKit(new SceneDescription("test"), new Rng(seed));
        var rng = new Rng(seed * 31);
        var placed = WarePlacer.Row(kit, rng, Pool, x0, x1, -0.4f, 7, room, Daylight.All[1]);

        Assert.NotEmpty(placed);
        var spans = placed.Select(p =>
        {
            // The widest ware of the kind bounds the footprint of any of them.
            var ware = Pool.Where(w => w.Name == p.Kind).MaxBy(w => w.Width())!;
            // Kind does not tell which of the two jars stands here, so the height check takes the
            // lowest ware of that name, while the footprint takes the widest.
            return (p.Kind, Min: p.X - ware.Width() / 2, Max: p.X + ware.Width() / 2, Tall: Pool.Where(w => w.Name == p.Kind).Min(w => w.Tall()));
        }).OrderBy(s => s.Min).ToList();
        Assert.All(placed, p => Assert.Equal(-0.4f, p.Y));
        Assert.All(spans, s => Assert.True(s.Min >= x0 - 1e-4 && s.Max <= x1 + 1e-4, $"{s.Kind} [{s.Min:0.00}, {s.Max:0.00}] leaves [{x0}, {x1}]"));
        Assert.All(spans, s => Assert.True(s.Tall <= room + 1e-4, $"{s.Kind} is {s.Tall:0.00} tall under {room}"));
        // With the spans sorted by left edge, comparing neighbours is enough: if each starts after
        // the previous one ends, no two overlap.
        for (int i = 1; i < spans.Count; i++)
            Assert.True(spans[i].Min >= spans[i - 1].Max, $"{spans[i - 1].Kind} and {spans[i].Kind} overlap");
        Assert.All(placed.GroupBy(p => p.Kind), k => Assert.True(k.Count() <= Pool.Count(w => w.Name == k.Key), $"{k.Key} stands {k.Count()} times"));
        // Deeper things in a row are drawn later, so a row never hides its own members behind each other.
        Assert.Equal(placed.Count, placed.Select(p => p.Depth).Distinct().Count());
    }

    [Fact]
    public void A_row_prefers_kinds_the_level_has_not_used_yet()
    {
        // The same set goes into both calls and carries the kinds of the first row over to the
        // second.
        var used = new HashSet<string>();
        var kit = new ThemeKit(new SceneDescription("test"), new Rng(9));
        var first = WarePlacer.Row(kit, new Rng(10), Pool, -1.5f, 1.5f, 0, 7, 3, Daylight.All[1], used: used);
        var second = WarePlacer.Row(kit, new Rng(11), Pool, -1.5f, 1.5f, 1, 7, 3, Daylight.All[1], used: used);

        Assert.NotEmpty(first);
        Assert.NotEmpty(second);
        // The second shelf starts with something the first one does not have.
        var firstKinds = first.Select(p => p.Kind).ToHashSet();
        Assert.DoesNotContain(second.MinBy(p => p.X)!.Kind, firstKinds);
        Assert.Contains(second, p => !firstKinds.Contains(p.Kind));
    }

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(0.2f, 5)]
    [InlineData(1f, 1)]
    public void A_household_owns_a_share_of_the_kinds_and_every_surface_draws_from_it(float share, int atLeast)
    {
        var shelf = Pool.Take(5).ToArray();
        var worktop = Pool.Skip(3).Concat([Stub("kettle", 0.3f, 0.6f)]).ToArray();
        int kinds = Pool.Select(w => w.Name).Distinct().Count();
        var owned = new List<string>();
        for (ulong seed = 0; seed < 20; seed++)
        {
            var household = new Household(new Rng(seed), Pool, share);
            // At least one kind is owned, however small the share. With 8 kinds, a share of 0.2
            // gives 1.6, rounded to 2, and 0.5 gives 4.
            Assert.Equal(Math.Max(1, (int)MathF.Round(kinds * share)), household.Owned.Count);
            owned.Add(string.Join(",", household.Owned.Order()));
            // With a share of 0.2 only 2 kinds are owned but 5 are asked for, so Of has to add
            // kinds beyond the owned ones.
            var onShelf = household.Of(shelf, atLeast);
            var onWorktop = household.Of(worktop, atLeast);
            foreach (var (surface, wares) in new[] { (shelf, onShelf), (worktop, onWorktop) })
            {
                var names = wares.Select(w => w.Name).Distinct().ToList();
                Assert.True(names.Count >= Math.Min(atLeast, surface.Select(w => w.Name).Distinct().Count()), $"a surface with only {names.Count} kinds");
                // A kind the household owns comes with every ware of it, on every surface that has it.
                Assert.All(names, n => Assert.Equal(surface.Count(w => w.Name == n), wares.Count(w => w.Name == n)));
                // Ownership goes by name: the worktop's own kettle is not in Pool, yet it must
                // appear whenever "kettle" is owned.
                Assert.All(surface.Where(w => household.Owned.Contains(w.Name)), w => Assert.Contains(w, wares));
            }
        }
        // A share of 1 owns everything, so all 20 lists are equal and the check is skipped.
        // Sorting the names beforehand keeps draw order from counting as a difference.
        if (share < 1) Assert.True(owned.Distinct().Count() > 5, "households hardly differ from level to level");
    }
}
