using LevelForge.Core;

namespace LevelForge.Themes;

/// <summary>Which of a theme's ground plans a level uses.</summary>
public static class GroundPlans
{
    /// <summary>
    /// Every round of the pack holds each theme once, so a level's round says how often its theme has come up
    /// before. The rounds walk the plans in a fixed shuffled order, each pass turned on by one place: a player
    /// meets every plan of a theme before any comes back, and any spread of levels shares them out evenly.
    /// </summary>
    public static TPlan For<TPlan>(int level) where TPlan : struct, Enum
    {
        var plans = Enum.GetValues<TPlan>();
        int round = Math.Max(0, level - 2) / ThemeCatalog.All.Length;
        var order = Enumerable.Range(0, plans.Length).ToArray();
        new Rng(Rng.Hash(typeof(TPlan).Name)).Shuffle(order);
        return plans[order[(round + round / plans.Length) % plans.Length]];
    }
}
