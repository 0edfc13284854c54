namespace Zintaro.Services.Analytics;

/// <summary>
/// Finds named time zones. A machine without time zone data (a slim container, invariant globalisation)
/// knows none of them; the zones the game names have a fixed offset to fall back on instead.
/// </summary>
public static class AnalyticsTimeZones
{
    public const string Shanghai = "Asia/Shanghai";

    // China has kept +08:00 all year since 1991, so a fixed offset gives the same times as the real zone.
    private static readonly Dictionary<string, TimeSpan> FixedOffsets = new(StringComparer.OrdinalIgnoreCase)
    {
        [Shanghai] = TimeSpan.FromHours(8),
        ["UTC"] = TimeSpan.Zero,
        ["Etc/UTC"] = TimeSpan.Zero,
    };

    /// <summary>
    /// The zone named <paramref name="id"/>, looked up with <paramref name="find"/> (the system's zones by default).
    /// When the lookup fails, a fixed-offset zone stands in and <paramref name="fallbackNote"/> says so; it is null otherwise.
    /// </summary>
    public static TimeZoneInfo Resolve(string id, out string? fallbackNote, Func<string, TimeZoneInfo>? find = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        fallbackNote = null;
        try
        {
            return (find ?? TimeZoneInfo.FindSystemTimeZoneById)(id);
        }
        catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException or PlatformNotSupportedException)
        {
            var known = FixedOffsets.TryGetValue(id, out var offset);
            if (!known) offset = TimeSpan.Zero;
            fallbackNote = known
                ? $"Time zone '{id}' is not known to this machine ({e.Message}); event times use the fixed offset {FormatOffset(offset)}."
                : $"Time zone '{id}' is not known to this machine ({e.Message}) and has no fixed offset; event times use UTC.";
            return TimeZoneInfo.CreateCustomTimeZone(id, offset, id, id);
        }
    }

    public static string FormatOffset(TimeSpan offset) =>
        (offset < TimeSpan.Zero ? "-" : "+") + offset.Duration().ToString(@"hh\:mm", System.Globalization.CultureInfo.InvariantCulture);
}
