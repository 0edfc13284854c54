using Zintaro.Engine;
using Zintaro.Services.Analytics;
using InstalledAnalytics = Zintaro.Services.Analytics.Analytics;

namespace Zintaro.Game.Tests.Analytics;

/// <summary>The real game with its local analytics, and a way to read what the SDK stored.</summary>
internal static class AnalyticsGame
{
    public static LocalAnalytics Sdk => Assert.IsType<LocalAnalytics>(InstalledAnalytics.Current);

    public static IReadOnlyList<StoredEvent> Events => Sdk.ReadEvents();

    public static string[] Names => Events.Select(e => e.Name).ToArray();

    public static Dictionary<string, object?> PropertiesOf(StoredEvent e) => e.Properties.ToDictionary(p => p.Key, p => p.Value);

    /// <summary>Boots the menu and steps until the start-up has set the super property.</summary>
    public static GameHost BootMenu(this GameHost game)
    {
        game.Boot();
        Assert.True(game.Host.StepUntil(() => Sdk.SuperProperties.ContainsKey("channel"), 30), "the analytics start-up did not finish");
        return game;
    }

    public static IEnumerable<string> AnalyticsWarnings(this GameHost game) =>
        game.Lines(LogKind.Warning).Where(l => l.StartsWith("Analytics", StringComparison.Ordinal));
}
