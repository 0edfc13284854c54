namespace Zintaro.Services.Analytics;

/// <summary>What a <see cref="LocalAnalytics"/> takes from its host besides the data folder and the log.</summary>
public sealed class LocalAnalyticsOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The zone of events tracked before the configuration names one.</summary>
    public TimeZoneInfo DeviceTimeZone { get; init; } = TimeZoneInfo.Local;

    /// <summary>Looks up a named zone; the system's zones unless a test stands in for a machine without them.</summary>
    public Func<string, TimeZoneInfo> FindTimeZone { get; init; } = TimeZoneInfo.FindSystemTimeZoneById;

    /// <summary>
    /// Called for every event: what the host knows about the moment (its scene, its level). Stored beside
    /// the event, never mixed into its properties. May be null.
    /// </summary>
    public Func<IReadOnlyDictionary<string, object?>>? Context { get; init; }

    /// <summary>Whether the SDK listens to the process's exit and unhandled exceptions for the end and crash events.</summary>
    public bool WatchProcess { get; init; } = true;
}
