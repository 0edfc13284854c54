/*
 * Checks which time zone the SDK stamps on events, before and after initialisation and when the
 * machine has no zone data. The clock, the device's zone and the zone lookup are all passed in
 * through the options, so results depend on the machine only where the real lookup is used.
 * NoTimeZoneData replaces that lookup to force the fallback, which must give the same Shanghai
 * times as the real zone.
 */
using System.Globalization;
using Zintaro.Services.Analytics;

namespace Zintaro.Services.Tests.Analytics;

public sealed class TimeZoneTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogLines _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The offset is part of the text, so comparing it checks the zone as well as the local time.
    /// </summary>
    private static string Shown(StoredEvent e) => e.Time.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("2025-01-01T16:30:00.000Z", "2025-01-02 00:30:00.000 +08:00")]
    [InlineData("2024-02-29T15:59:59.999Z", "2024-02-29 23:59:59.999 +08:00")]
    [InlineData("2024-02-29T16:00:00.000Z", "2024-03-01 00:00:00.000 +08:00")]
    // No daylight saving: midsummer is +08:00 too.
    [InlineData("2025-07-01T00:00:00.000Z", "2025-07-01 08:00:00.000 +08:00")]
    public void Events_are_timed_in_Shanghai_once_initialised_with_the_real_zone_and_with_the_fixed_fallback(string utc, string expected)
    {
        var instant = DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture);
        // Each instant is tried with the system's zone data and again without any. For example,
        // 16:30 UTC plus 8 hours is 00:30 on the next day either way.
        foreach (var lookup in new Func<string, TimeZoneInfo>[] { TimeZoneInfo.FindSystemTimeZoneById, NoTimeZoneData })
        {
            // A new folder for each lookup keeps the first pass's event out of the second, where
            // Single would fail on two.
            using var folder = new TempFolder();
            using var sdk = new LocalAnalytics(folder.Path, _log.Write,
                new LocalAnalyticsOptions { Time = new ManualTime(instant), FindTimeZone = lookup, WatchProcess = false });
            Assert.True(sdk.InitializeAsync(new AnalyticsConfig { TimeZoneId = AnalyticsTimeZones.Shanghai }).IsCompletedSuccessfully);
            sdk.Track("object_click");

            var stored = sdk.ReadEvents().Single();
            Assert.Equal(expected, Shown(stored));
            // DateTimeOffset equality compares the instant and ignores the offset, so this shows
            // that the moment is right, and the text above shows the zone.
            Assert.Equal(instant, stored.Time);
        }
    }

    [Fact]
    public void Events_before_initialisation_are_kept_in_the_devices_zone_and_the_configuration_starts_from_it()
    {
        var instant = new DateTimeOffset(2025, 1, 1, 16, 30, 0, TimeSpan.Zero);
        // A device far from Shanghai, so the two zones cannot agree by chance.
        var device = TimeZoneInfo.CreateCustomTimeZone("Test/Device", TimeSpan.FromHours(-5), "device", "device");
        using var sdk = new LocalAnalytics(_folder.Path, _log.Write,
            new LocalAnalyticsOptions { Time = new ManualTime(instant), DeviceTimeZone = device, WatchProcess = false });
        // A new configuration starts from the machine's own zone, not from the device zone given
        // to this SDK.
        Assert.Equal(TimeZoneInfo.Local.Id, new AnalyticsConfig().TimeZoneId);
        Assert.Same(device, sdk.TimeZone);

        sdk.Track("early");
        var config = new AnalyticsConfig();
        config.TimeZoneId = AnalyticsTimeZones.Shanghai;
        Assert.True(sdk.InitializeAsync(config).IsCompletedSuccessfully);
        sdk.Track("late");

        var events = sdk.ReadEvents();
        Assert.Equal(["early", "late"], events.Select(e => e.Name));
        // Initialising must not restamp what is already stored. The clock stands still at 16:30
        // UTC, so "early" reads 11:30 at -05:00 and "late" 00:30 the next day at +08:00, yet both
        // are the same instant.
        Assert.Equal(TimeSpan.FromHours(-5), events[0].Time.Offset);
        Assert.Equal(TimeSpan.FromHours(8), events[1].Time.Offset);
        Assert.Equal(events[0].Time, events[1].Time);
    }

    [Fact]
    public void A_machine_without_time_zone_data_is_told_about_once_however_often_the_SDK_starts()
    {
        using var sdk = new LocalAnalytics(_folder.Path, _log.Write,
            new LocalAnalyticsOptions { FindTimeZone = NoTimeZoneData, WatchProcess = false });
        // All three initialisations are on one SDK and all succeed, as missing zone data is a note
        // and not a failure.
        for (var i = 0; i < 3; i++)
            Assert.True(sdk.InitializeAsync(new AnalyticsConfig { TimeZoneId = AnalyticsTimeZones.Shanghai }).IsCompletedSuccessfully);

        var note = Assert.Single(_log.Warnings);
        Assert.Contains("'Asia/Shanghai'", note);
        Assert.Contains("+08:00", note);
        Assert.Equal(TimeSpan.FromHours(8), sdk.TimeZone.BaseUtcOffset);
    }

    [Fact]
    public void The_real_zone_writes_no_note_and_an_unknown_zone_without_data_falls_back_to_UTC()
    {
        var shanghai = AnalyticsTimeZones.Resolve(AnalyticsTimeZones.Shanghai, out var none);
        Assert.Null(none);
        Assert.Equal(TimeSpan.FromHours(8), shanghai.GetUtcOffset(new DateTime(2025, 7, 1, 0, 0, 0, DateTimeKind.Utc)));

        // Only Shanghai has a fixed offset to fall back on here; this id ends at offset zero, with
        // a note that says so.
        var unknown = AnalyticsTimeZones.Resolve("Mars/Olympus_Mons", out var note, NoTimeZoneData);
        Assert.Equal(TimeSpan.Zero, unknown.BaseUtcOffset);
        Assert.Contains("UTC", note);
    }

    /// <summary>
    /// Throws what TimeZoneInfo.FindSystemTimeZoneById throws for an id it can't find.
    /// </summary>
    private static TimeZoneInfo NoTimeZoneData(string id) => throw new TimeZoneNotFoundException($"no time zone data for {id}");
}
