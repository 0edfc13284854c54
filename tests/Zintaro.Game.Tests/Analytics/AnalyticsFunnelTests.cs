using Zintaro.Services.Analytics;

namespace Zintaro.Game.Tests.Analytics;

public sealed class AnalyticsFunnelTests
{
    private static long _id;

    private static StoredEvent E(string name, string? scene, object? level, params (string, object?)[] properties) =>
        new(++_id, name, DateTimeOffset.UnixEpoch,
            properties.Select(p => new KeyValuePair<string, object?>(p.Item1, p.Item2)).ToList(),
            new List<KeyValuePair<string, object?>>
            {
                new("scene", scene),
                new("level", level),
            }.Where(p => p.Value is not null).ToList());

    [Fact]
    public void Levels_are_counted_from_the_level_being_started_and_the_scene_of_each_win_loss_and_miss()
    {
        var events = new[]
        {
            E("app_start", "main", 0L),
            // Level 1 from the menu: two misses, one right tap, won. The win stores level 2 before level_complete.
            E("level_start", "main", 1L, ("origin", "homepage")),
            E("object_click", "Level_1", 1L),
            E("object_click_false", "Level_1", 1L),
            E("object_click_false", "Level_1", 1L),
            E("object_click_right", "Level_1", 1L),
            E("level_complete", "Level_1", 2L),
            // Level 2 from the win popup: lost, restarted (no new start), lost again.
            E("level_start", "Level_1", 2L, ("origin", "win_page")),
            E("object_click_false", "Level_2", 2L),
            E("level_fail", "Level_2", 2L),
            E("level_fail", "Level_2", 2L),
            // Level 10 from the menu after the player left; scene name in upper case.
            E("level_start", "main", 10L, ("origin", "homepage")),
            E("object_click_false", "LEVEL_10", 10L),
            E("return_btn_click", "LEVEL_10", 10L),
            // Recorded before anything was known (no context): counted, but under no level.
            E("level_fail", null, null),
        };

        var rows = AnalyticsFunnel.Build(events);

        Assert.Equal(
        [
            new LevelFunnelRow(1, 1, 1, 0, 2),
            new LevelFunnelRow(2, 1, 0, 2, 1),
            new LevelFunnelRow(10, 1, 0, 0, 1),
            new LevelFunnelRow(null, 0, 0, 1, 0),
        ], rows);
    }

    [Fact]
    public void Without_level_events_there_are_no_rows_and_a_level_of_zero_is_no_level()
    {
        Assert.Empty(AnalyticsFunnel.Build([E("app_install", "main", 0L), E("tips_show", "Level_3", 3L)]));
        Assert.Equal([new LevelFunnelRow(null, 1, 0, 0, 0)], AnalyticsFunnel.Build([E("level_start", "main", 0L)]));
    }
}
