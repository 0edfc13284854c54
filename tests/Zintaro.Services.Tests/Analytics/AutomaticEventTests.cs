/*
 * Checks the events the SDK sends by itself: install, start, end, and scene load and unload, each
 * switched on by a bit passed to EnableAutoTrack. Each test makes an SDK over the same temporary
 * folder and manual clock, triggers notifications or disposal, and reads the stored names and
 * properties back in order. Disposing one SDK and creating another on that folder plays the part
 * of a new run, so the order of disposal decides which events a later reader sees.
 */
using Zintaro.Services.Analytics;

namespace Zintaro.Services.Tests.Analytics;

public sealed class AutomaticEventTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogLines _log = new();
    private readonly ManualTime _time = new(new DateTimeOffset(2025, 5, 1, 2, 0, 0, TimeSpan.Zero));

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each call opens the same folder with the same clock. Initialisation must already be complete
    /// when the call returns, as nothing here awaits it.
    /// </summary>
    private LocalAnalytics Create()
    {
        var sdk = new LocalAnalytics(_folder.Path, _log.Write, new LocalAnalyticsOptions { Time = _time, WatchProcess = false });
        Assert.True(sdk.InitializeAsync(new AnalyticsConfig { TimeZoneId = AnalyticsTimeZones.Shanghai }).IsCompletedSuccessfully);
        return sdk;
    }

    private static string[] Names(LocalAnalytics sdk) => sdk.ReadEvents().Select(e => e.Name).ToArray();

    [Theory]
    // The game's combination: install (32), start (1), end (2).
    [InlineData(35, new[] { "app_install", "app_start" }, true)]
    [InlineData(1, new[] { "app_start" }, false)]
    [InlineData(2, new string[0], true)]
    [InlineData(32, new[] { "app_install" }, false)]
    [InlineData(16, new string[0], false)]
    [InlineData(0, new string[0], false)]
    [InlineData(255, new[] { "app_install", "app_start" }, true)]
    public void Each_flag_turns_on_its_own_event(int flags, string[] atEnable, bool endSent)
    {
        using var sdk = Create();
        // 35 is 32 + 2 + 1, so install, start and end are all on. 16 on its own must send none of
        // these three.
        sdk.EnableAutoTrack((AutoTrackEvents)flags);
        Assert.Equal(atEnable, Names(sdk));

        sdk.NotifyApplicationEnd();
        // The end event is expected after those sent at enabling, and only if bit 2 is set.
        Assert.Equal(endSent ? [.. atEnable, "app_end"] : atEnable, Names(sdk));
    }

    [Fact]
    public void Install_goes_out_once_per_data_folder_and_start_once_per_run_however_often_the_flags_are_set()
    {
        using (var first = Create())
        {
            first.EnableAutoTrack((AutoTrackEvents)35);
            first.EnableAutoTrack((AutoTrackEvents)35);
            Assert.Equal(["app_install", "app_start"], Names(first));
        }

        // Leaving the block above disposed the first SDK, which sent its app_end. That is why an
        // end stands between the two starts below, while the install is not repeated.
        using var second = Create();
        second.EnableAutoTrack((AutoTrackEvents)35);
        Assert.Equal(["app_install", "app_start", "app_end", "app_start"], Names(second));
    }

    [Fact]
    public void The_end_carries_the_length_of_the_run_and_goes_out_once_even_when_the_SDK_is_closed_after()
    {
        var sdk = Create();
        sdk.SetSuperProperties(Props.Of(("channel", "3839")));
        sdk.EnableAutoTrack((AutoTrackEvents)35, Props.Of(("build", "desktop")));
        _time.Now += TimeSpan.FromSeconds(90.5);
        sdk.NotifyApplicationEnd();
        sdk.NotifyApplicationEnd();
        // Two notifications and then a disposal are three chances to send the end; only one may be
        // stored.
        sdk.Dispose();

        // The reader never enables automatic events, so it adds none of its own to the list.
        using var reader = Create();
        var events = reader.ReadEvents();
        Assert.Equal(["app_install", "app_start", "app_end"], events.Select(e => e.Name));
        Assert.Equal(Props.Of(("build", "desktop"), ("channel", "3839")), events[1].AsDictionary());
        // The clock moved 90.5 seconds after enabling, which becomes the duration, joined by the
        // properties given to EnableAutoTrack and the super properties.
        Assert.Equal(Props.Of(("duration", 90.5), ("build", "desktop"), ("channel", "3839")), events[2].AsDictionary());
    }

    [Fact]
    public void Closing_the_SDK_ends_the_run_when_nothing_else_did()
    {
        var sdk = Create();
        sdk.EnableAutoTrack((AutoTrackEvents)35);
        _time.Now += TimeSpan.FromSeconds(3);
        sdk.Dispose();
        // Tracking after disposal must neither throw nor store anything: app_end is still the last
        // event below.
        sdk.Track("after_close");

        using var reader = Create();
        var end = reader.ReadEvents().Last();
        Assert.Equal("app_end", end.Name);
        Assert.Equal(3.0, Convert.ToDouble(end.Property("duration"), System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(35, new string[0])]
    [InlineData(35 | 64, new[] { "app_scene_load" })]
    [InlineData(35 | 128, new[] { "app_scene_unload" })]
    [InlineData(64 | 128, new[] { "app_scene_unload", "app_scene_load" })]
    public void Scene_events_go_out_only_when_their_flags_are_on(int flags, string[] expected)
    {
        using var sdk = Create();
        sdk.EnableAutoTrack((AutoTrackEvents)flags);
        // Enabling may already have stored events: two for 35, none for 64 | 128. They are counted
        // here so that only the scene events are compared.
        var before = Names(sdk).Length;

        // Unloading is notified first, so the case with both flags expects app_scene_unload before
        // app_scene_load.
        sdk.NotifySceneUnloaded("main");
        sdk.NotifySceneLoaded("Level_3");

        var scenes = sdk.ReadEvents().Skip(before).ToList();
        Assert.Equal(expected, scenes.Select(e => e.Name));
        if (flags == (64 | 128)) Assert.Equal(["main", "Level_3"], scenes.Select(e => e.Property("scene_name")));
    }
}
