using System.Globalization;
using System.Text.RegularExpressions;
using Zintaro.Services.Analytics;

/// <summary>How one level fared in the stored events. <see cref="Level"/> is null for events that name no level.</summary>
public sealed record LevelFunnelRow(int? Level, int Started, int Completed, int Failed, int Misses);

/// <summary>
/// Counts per level from the stored events. The events carry no level of their own, so the level comes
/// from the context stored beside each: a start counts for the level then current in memory (the one
/// being started, from the menu or the win popup); a win, a loss or a miss counts for the level scene it
/// happened in.
/// </summary>
public static partial class AnalyticsFunnel
{
    public static IReadOnlyList<LevelFunnelRow> Build(IEnumerable<StoredEvent> events)
    {
        var rows = new Dictionary<int, int[]>();
        var unknown = new int[4];
        foreach (var e in events)
        {
            var column = e.Name switch
            {
                AnalyticsEvents.LevelStart => 0,
                AnalyticsEvents.LevelComplete => 1,
                AnalyticsEvents.LevelFail => 2,
                AnalyticsEvents.ObjectClickFalse => 3,
                _ => -1,
            };
            if (column < 0) continue;
            var level = column == 0 ? LevelInMemory(e) : LevelOfScene(e) ?? LevelInMemory(e);
            var counts = level is { } n ? (rows.TryGetValue(n, out var c) ? c : rows[n] = new int[4]) : unknown;
            counts[column]++;
        }

        var result = rows.OrderBy(r => r.Key).Select(r => Row(r.Key, r.Value)).ToList();
        if (unknown.Any(c => c > 0)) result.Add(Row(null, unknown));
        return result;
    }

    private static LevelFunnelRow Row(int? level, int[] c) => new(level, c[0], c[1], c[2], c[3]);

    private static int? LevelOfScene(StoredEvent e)
    {
        if (e.ContextValue(GameAnalytics.SceneKey) is not string scene) return null;
        var match = LevelScenePattern().Match(scene.ToLowerInvariant());
        return match.Success && int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    private static int? LevelInMemory(StoredEvent e) => e.ContextValue(GameAnalytics.LevelKey) switch
    {
        // 0 is "not set yet", not a level.
        long n and > 0 and <= int.MaxValue => (int)n,
        string s when int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 => n,
        _ => null,
    };

    [GeneratedRegex(@"level_(\d+)")]
    private static partial Regex LevelScenePattern();
}
