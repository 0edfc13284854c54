/*
 * Checks how themes are dealt to levels: level 1 stands alone, and from level 2 on the levels fall
 * into rounds as long as the theme list.
 */
using LevelForge.Themes;

namespace LevelForge.Tests;

public sealed class ThemeOrderTests
{
    [Theory]
    [InlineData(1UL)]
    [InlineData(7UL)]
    public void The_first_level_is_the_village_and_then_every_round_holds_each_theme_once_never_twice_in_a_row(ulong seed)
    {
        var themes = Enumerable.Range(1, 1 + 15 * ThemeCatalog.All.Length).Select(l => ThemeCatalog.For(seed, l).Name).ToList();

        Assert.Equal("village", themes[0]);
        // Both sides are sorted, so a round may come in any order but must hold each name exactly
        // once.
        foreach (var round in themes.Skip(1).Chunk(ThemeCatalog.All.Length))
            Assert.Equal(ThemeCatalog.All.Select(t => t.Name).Order(), round.Order());
        for (int i = 1; i < themes.Count; i++)
            Assert.True(themes[i] != themes[i - 1] || ThemeCatalog.All.Length == 1, $"levels {i} and {i + 1} share the theme {themes[i]}");
    }

    [Fact]
    public void Rounds_are_not_all_in_the_same_order()
    {
        // Round r starts at level 2 + r × the theme count; joining its names makes the order
        // comparable as one string.
        var rounds = Enumerable.Range(0, 6)
            .Select(r => string.Join(",", Enumerable.Range(2 + r * ThemeCatalog.All.Length, ThemeCatalog.All.Length).Select(l => ThemeCatalog.For(1, l).Name)))
            .ToList();
        Assert.True(rounds.Distinct().Count() > 1, "every round came in one order: " + rounds[0]);
    }
}
