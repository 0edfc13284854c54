namespace Zintaro.Services.Analytics;

/// <summary>How the SDK treats events.</summary>
public enum AnalyticsMode
{
    /// <summary>Events are stored (and, where there is a server, sent).</summary>
    Normal,

    /// <summary>Events are stored and each one is also written to the log.</summary>
    Debug,

    /// <summary>Events are only written to the log, never stored: for checking a build's events.</summary>
    DebugOnly,
}

public enum AnalyticsLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>What the SDK is initialised with.</summary>
public sealed class AnalyticsConfig
{
    /// <summary>Whether the SDK writes its information lines (each event, the start-up) to the log; warnings always go out.</summary>
    public bool EnableLog { get; set; }

    public AnalyticsMode Mode { get; set; } = AnalyticsMode.Normal;

    /// <summary>The named zone event times are given in; the device's own zone until set.</summary>
    public string TimeZoneId { get; set; } = TimeZoneInfo.Local.Id;
}
