/*
 * Checks how the menu scene starts the analytics SDK, and what remains when that start fails or is
 * repeated. The healthy cases boot through BootMenu, which steps until the channel property
 * exists, then compare the stored events in order. The failing cases use the afterInstall hook to
 * spoil the data folder or swap the SDK's options before the game boots, because the start-up
 * reads them only then. Warnings are counted as well as events, so a problem has to be logged once
 * and not on each visit or send.
 */
using System.Globalization;
using Zintaro.Engine;
using Zintaro.Services.Analytics;
using static Zintaro.Game.Tests.Analytics.AnalyticsGame;

namespace Zintaro.Game.Tests.Analytics;

public sealed class AnalyticsStartupTests
{
    [Fact]
    public void The_menu_starts_the_SDK_in_Shanghai_time_with_install_start_and_end_and_the_channel_on_later_events()
    {
        using var game = new GameHost().BootMenu();

        Assert.True(Sdk.IsInitialized);
        Assert.Equal(AutoTrackEvents.AppInstall | AutoTrackEvents.AppStart | AutoTrackEvents.AppEnd, Sdk.AutoTrack);
        // Pins the combined number too, so renumbering the flags fails even though the named
        // comparison above would still pass.
        Assert.Equal((AutoTrackEvents)35, Sdk.AutoTrack);
        Assert.Equal(Path.Combine(game.DataDirectory, "analytics", "events.db"), Sdk.DatabasePath);
        Assert.True(File.Exists(Sdk.DatabasePath));
        Assert.Equal(["app_install", "app_start"], Names);
        // The flags are enabled before the super property is set, so the automatic events go out without it.
        Assert.All(Events, e => Assert.Empty(e.Properties));
        // The offset is part of the stored time, so the events read as Shanghai time on a machine
        // set to any zone.
        Assert.All(Events, e => Assert.Equal(TimeSpan.FromHours(8), e.Time.Offset));
        Assert.Contains(game.AllLines, l => l.StartsWith("Analytics: initialised (Normal, time zone Asia/Shanghai", StringComparison.Ordinal));
        Assert.Empty(game.AnalyticsWarnings());

        AnalyseManager.Track("win_page_show");
        // Quitting stores app_end, which is read back while the game object is still alive.
        game.World.RequestQuit();

        var events = Events;
        Assert.Equal(["app_install", "app_start", "win_page_show", "app_end"], events.Select(e => e.Name));
        Assert.Equal(new Dictionary<string, object?> { ["channel"] = "3839" }, PropertiesOf(events[2]));
        // Unlike the first two automatic events this one comes after the channel was set, so it
        // carries it beside its own duration.
        Assert.Equal("3839", events[3].Property("channel"));
        var duration = events[3].Property("duration");
        Assert.NotNull(duration);
        Assert.InRange(Convert.ToDouble(duration, CultureInfo.InvariantCulture), 0, 60);
    }

    [Fact]
    public void Outside_the_menu_scene_the_component_does_nothing()
    {
        using var game = new GameHost(afterInstall: w =>
            w.Scenes.Register("Workshop", _ => new GameObject("AnalyseManager").AddComponent<AnalyseManager>()));
        game.Boot("Workshop");
        game.Step(30);

        // Shows that the component really is in the scene; without this the empty results below
        // would prove nothing.
        Assert.NotEmpty(EngineObject.FindAllInScenes<AnalyseManager>());
        Assert.False(Sdk.IsInitialized);
        Assert.Equal(AutoTrackEvents.None, Sdk.AutoTrack);
        Assert.Empty(Names);
        Assert.Empty(Sdk.SuperProperties);
    }

    [Fact]
    public void Each_visit_to_the_menu_runs_the_start_up_again_without_a_second_install_or_start_and_the_channel_set_last_wins()
    {
        using var game = new GameHost().BootMenu();
        // What the login check does for a player who is not logged in.
        AnalyseManager.SetSuperProperties(new Dictionary<string, object?> { ["channel"] = "orvella" });
        AnalyseManager.Track("login_page_show");

        SceneList.Load("main");
        // Gives the reloaded menu time to run its start-up, which sets the channel back to 3839.
        game.Step(3);
        AnalyseManager.Track("level_start", "origin", "homepage");

        var events = Events;
        Assert.Equal(["app_install", "app_start", "login_page_show", "level_start"], events.Select(e => e.Name));
        // A stored event keeps the channel in force when it was sent; the later change touches new
        // events only.
        Assert.Equal("orvella", events[2].Property("channel"));
        Assert.Equal("3839", events[3].Property("channel"));
        // Loading the menu again must not leave two components, each running the start-up.
        Assert.Single(EngineObject.FindAllInScenes<AnalyseManager>());
    }

    [Fact]
    public void A_failed_SDK_start_ends_the_start_up_quietly_and_senders_go_on_without_errors()
    {
        // A file where the analytics folder belongs: the SDK cannot open its database.
        using var game = new GameHost(afterInstall: w => File.WriteAllText(Path.Combine(w.Options.DataDirectory, "analytics"), "in the way"));
        // Plain Boot with a fixed number of frames, since BootMenu would fail the test if the
        // channel never came to be set.
        game.Boot();
        game.Step(30);

        Assert.False(Sdk.IsInitialized);
        Assert.Equal(AutoTrackEvents.None, Sdk.AutoTrack);
        AnalyseManager.Track("object_click");
        AnalyseManager.Track("reward_ad_show", "ad_from", "tips");
        Assert.Empty(Names);
        Assert.Empty(game.Lines(LogKind.Error));
        Assert.Empty(game.Lines(LogKind.Exception));
        // One warning covers the failed start and both sends after it.
        Assert.Single(game.AnalyticsWarnings(), l => l.Contains("events are not stored"));
    }

    [Fact]
    public void Without_time_zone_data_the_times_still_read_as_Shanghai_and_the_log_says_so_once()
    {
        // Half past four in the afternoon UTC is 00:30 the next day at +08:00, so a lost offset
        // would show in the date as well as the hour.
        var instant = new DateTimeOffset(2025, 3, 1, 16, 30, 0, TimeSpan.Zero);
        // Installs analytics a second time, over the one the host set up, with a fixed clock and a
        // zone lookup that fails.
        using var game = new GameHost(afterInstall: w => GameAnalytics.Install(w, new LocalAnalyticsOptions
        {
            Time = new FixedTime(instant),
            FindTimeZone = id => throw new TimeZoneNotFoundException($"no data for {id}"),
            WatchProcess = false,
        }));
        game.BootMenu();
        // A second visit repeats the start-up, which would repeat the warning if it were not
        // limited to one.
        SceneList.Load("main");
        game.Step(3);

        var note = Assert.Single(game.AnalyticsWarnings());
        Assert.Contains("'Asia/Shanghai'", note);
        Assert.Contains("+08:00", note);
        var start = Events.Single(e => e.Name == "app_start");
        Assert.Equal("2025-03-02 00:30:00 +08:00", start.Time.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_damaged_events_file_is_moved_aside_with_a_warning_and_the_game_records_into_a_fresh_one()
    {
        string? path = null;
        using var game = new GameHost(afterInstall: w =>
        {
            path = Path.Combine(w.Options.DataDirectory, "analytics", "events.db");
            // The folder may not exist yet at this point, and writing the file would then throw.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "{ \"not\": \"sqlite\" }");
        });
        game.BootMenu();

        var warning = Assert.Single(game.Lines(LogKind.Warning), l => l.Contains("Analytics database"));
        Assert.Contains($"'{path}'", warning);
        Assert.Contains("moved it to", warning);
        // The damaged file is kept under a new name beside the fresh one, not deleted.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "events.db.corrupt-*"));
        Assert.Equal(["app_install", "app_start"], Names);
    }

    /// <summary>
    /// Fixes only the time of day. The base class still supplies timestamps and timers, so measured
    /// durations go on running.
    /// </summary>
    private sealed class FixedTime(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
