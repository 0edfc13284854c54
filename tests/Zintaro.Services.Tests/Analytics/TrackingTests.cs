/*
 * Checks the path of a tracked event: its name is validated, super properties are merged in, and
 * the mode decides whether it goes to the database, the log or both. Most tests create an SDK on a
 * temporary folder, initialise it, track events and read them back through ReadEvents. One test
 * reads the file with its own SQLite connection, to pin the stored columns themselves. The last
 * blocks the folder, to show that storage failures reach the caller of InitializeAsync but not the
 * callers of Track.
 */
using Microsoft.Data.Sqlite;
using Zintaro.Services.Analytics;

namespace Zintaro.Services.Tests.Analytics;

public sealed class TrackingTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogLines _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Options passed in replace the default whole, so a test that gives its own must set
    /// WatchProcess = false again.
    /// </summary>
    private LocalAnalytics Create(LocalAnalyticsOptions? options = null) =>
        new(_folder.Path, _log.Write, options ?? new LocalAnalyticsOptions { WatchProcess = false });

    private static void Initialize(LocalAnalytics sdk, AnalyticsMode mode = AnalyticsMode.Normal, bool log = false)
    {
        var init = sdk.InitializeAsync(new AnalyticsConfig { EnableLog = log, Mode = mode, TimeZoneId = AnalyticsTimeZones.Shanghai });
        // The task is checked without awaiting, so initialisation has to finish before
        // InitializeAsync returns. The exception text becomes the failure message.
        Assert.True(init.IsCompletedSuccessfully, init.Exception?.ToString());
    }

    [Fact]
    public void Super_properties_join_every_later_event_a_key_set_again_is_replaced_and_the_events_own_value_wins()
    {
        using var sdk = Create();
        Initialize(sdk);

        sdk.Track("before_super");
        sdk.SetSuperProperties(Props.Of(("channel", "3839"), ("build", "local")));
        sdk.Track("plain");
        sdk.Track("clash", Props.Of(("channel", "from_event"), ("origin", "homepage")));
        sdk.SetSuperProperties(Props.Of(("channel", "orvella")));
        sdk.Track("after_second_set");

        var events = sdk.ReadEvents();
        Assert.Equal(["before_super", "plain", "clash", "after_second_set"], events.Select(e => e.Name));
        // Super properties are not added to events tracked before they were set.
        Assert.Empty(events[0].Properties);
        Assert.Equal(Props.Of(("channel", "3839"), ("build", "local")), events[1].AsDictionary());
        // The event's own "channel" hides the super property for this event only, while "build" is
        // still added.
        Assert.Equal(Props.Of(("channel", "from_event"), ("origin", "homepage"), ("build", "local")), events[2].AsDictionary());
        // The second call merges and does not replace the set: "channel" changes and "build"
        // stays.
        Assert.Equal(Props.Of(("channel", "orvella"), ("build", "local")), events[3].AsDictionary());
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void Super_properties_last_across_runs_and_a_value_set_before_the_file_opens_beats_the_stored_one()
    {
        using (var first = Create())
        {
            Initialize(first);
            // Disposing this SDK at the end of the block ends the first run, so the second can get
            // these values only from the file.
            first.SetSuperProperties(Props.Of(("channel", "3839"), ("first_run", "yes")));
        }

        using var second = Create();
        // Set before anything opened the file: newer than what the file holds.
        second.SetSuperProperties(Props.Of(("channel", "orvella")));
        // Tracked without initialising first, so the event and the merge with the stored set must
        // work without it.
        second.Track("next_run");

        // Key by key, the newer "channel" wins over the stored "3839", and "first_run" is filled
        // in from the file.
        Assert.Equal(Props.Of(("channel", "orvella"), ("first_run", "yes")), second.ReadEvents().Single().AsDictionary());
    }

    [Fact]
    public void Values_keep_their_kind_and_text_that_looks_like_SQL_is_stored_as_it_is()
    {
        using var sdk = Create();
        Initialize(sdk);
        var hostile = "x'); DROP TABLE events; --";
        sdk.Track("kinds", Props.Of(("text", hostile), ("count", 42), ("ratio", 1.5), ("on", true), ("none", null), ("zh", "游戏渠道 \"引号\"")));
        // A second event can be stored only if the text above was not run as SQL and the table
        // still exists.
        sdk.Track("second");

        var stored = sdk.ReadEvents();
        Assert.Equal(2, stored.Count);
        // Whole numbers come back as long: 42 goes in as an int and is compared as 42L. The other
        // kinds return as they were, null included.
        Assert.Equal(Props.Of(("text", hostile), ("count", 42L), ("ratio", 1.5), ("on", true), ("none", null), ("zh", "游戏渠道 \"引号\"")), stored[0].AsDictionary());
    }

    /// <summary>
    /// The last name has 51 characters, one more than the longest name accepted in the next test,
    /// so the two together pin the limit at 50.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1st_event")]
    [InlineData("has space")]
    [InlineData("quote'); DELETE FROM events; --")]
    [InlineData("_leading_underscore")]
    [InlineData("a23456789012345678901234567890123456789012345678901")]
    public void An_invalid_event_name_is_refused_with_a_warning_and_stores_nothing(string name)
    {
        using var sdk = Create();
        Initialize(sdk);
        sdk.Track("kept");
        sdk.Track(name, Props.Of(("k", "v")));

        Assert.Equal(["kept"], sdk.ReadEvents().Select(e => e.Name));
        // The warning quotes the refused name, so the empty one shows as ''.
        Assert.Contains(_log.Warnings, w => w.Contains($"'{name}'"));
    }

    [Theory]
    [InlineData("a")]
    [InlineData("object_click_false")]
    [InlineData("A2345678901234567890123456789012345678901234567890")]
    public void A_valid_event_name_is_stored(string name)
    {
        using var sdk = Create();
        Initialize(sdk);
        sdk.Track(name);
        Assert.Equal([name], sdk.ReadEvents().Select(e => e.Name));
    }

    /// <summary>
    /// Storing depends on the mode alone: only DebugOnly leaves the event out. The log switch
    /// matters in Normal mode, while both debug modes write the line with the switch off.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsMode.Normal, false, true, false)]
    [InlineData(AnalyticsMode.Normal, true, true, true)]
    [InlineData(AnalyticsMode.Debug, false, true, true)]
    [InlineData(AnalyticsMode.DebugOnly, false, false, true)]
    public void The_mode_and_the_log_switch_decide_whether_an_event_is_stored_and_written_to_the_log(AnalyticsMode mode, bool log, bool stored, bool logged)
    {
        using var sdk = Create();
        Initialize(sdk, mode, log);
        sdk.SetSuperProperties(Props.Of(("channel", "3839")));
        sdk.Track("tips_show");

        Assert.Equal(stored ? 1 : 0, sdk.ReadEvents().Count);
        // Contains looks for a whole line equal to this text, not a part of one. The super
        // property in it shows that the line is written after merging.
        Assert.Equal(logged, _log.Infos.Contains("Analytics: tips_show {\"channel\":\"3839\"}"));
    }

    [Fact]
    public void The_file_is_a_WAL_database_written_with_full_sync_and_holds_the_time_as_read_in_the_zone()
    {
        var time = new ManualTime(new DateTimeOffset(2025, 1, 1, 16, 30, 0, 250, TimeSpan.Zero));
        using var sdk = Create(new LocalAnalyticsOptions { Time = time, WatchProcess = false });
        Initialize(sdk);
        sdk.Track("level_start", Props.Of(("origin", "homepage")));

        // A second connection reads the file while the SDK still has it open, so the event must be
        // visible without closing the SDK.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _folder.DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
        command.CommandText = "SELECT name, time_ms, zone_offset_min, local_time, properties FROM events";
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read());
        Assert.Equal("level_start", reader.GetString(0));
        Assert.Equal(time.Now.ToUnixTimeMilliseconds(), reader.GetInt64(1));
        // 480 minutes is the +08:00 offset. The clock's 16:30:00.250 UTC therefore reads
        // 00:30:00.250 on the next day in local_time, while time_ms keeps the instant itself.
        Assert.Equal(480, reader.GetInt32(2));
        Assert.Equal("2025-01-02 00:30:00.250+08:00", reader.GetString(3));
        Assert.Equal("{\"origin\":\"homepage\"}", reader.GetString(4));
        Assert.False(reader.Read());
    }

    [Fact]
    public void A_data_folder_that_cannot_hold_the_database_fails_the_start_up_but_tracking_never_throws()
    {
        // A file where the analytics folder should be: nothing can be made below it.
        File.WriteAllText(Path.Combine(_folder.Path, LocalAnalytics.FolderName), "in the way");
        using var sdk = Create();

        var init = sdk.InitializeAsync(new AnalyticsConfig { TimeZoneId = AnalyticsTimeZones.Shanghai });

        // The failure arrives in the returned task and is not thrown by the call. Task.Exception
        // is an AggregateException, hence the InnerException below.
        Assert.True(init.IsFaulted);
        Assert.IsType<AnalyticsStoreException>(init.Exception!.InnerException);
        sdk.Track("object_click");
        sdk.SetSuperProperties(Props.Of(("channel", "3839")));
        Assert.Empty(sdk.ReadEvents());
        // Reported once, not once per event.
        Assert.Single(_log.Warnings, w => w.Contains("events are not stored"));
    }
}
