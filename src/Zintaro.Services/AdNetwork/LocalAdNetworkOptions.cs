using System.Globalization;

namespace Zintaro.Services.AdNetwork;

/// <summary>How the local ad network behaves: its timings, its videos and the failures a tester can ask for.</summary>
public sealed record LocalAdNetworkOptions
{
    /// <summary>Makes start-up fail with the variable's value as the message.</summary>
    public const string FailStartVariable = "ZINTARO_ADS_FAIL_START";

    /// <summary>"1" makes every load fail with <see cref="AdErrorCodes.NoFill"/>.</summary>
    public const string FailLoadsVariable = "ZINTARO_ADS_FAIL_LOADS";

    /// <summary>"1" makes every reward arrive marked invalid.</summary>
    public const string InvalidRewardsVariable = "ZINTARO_ADS_INVALID_REWARDS";

    /// <summary>A number of seconds: the length of both kinds of video.</summary>
    public const string VideoSecondsVariable = "ZINTARO_ADS_VIDEO_SECONDS";

    /// <summary>How long a load takes to answer (real time).</summary>
    public TimeSpan LoadLatency { get; init; } = TimeSpan.FromSeconds(0.3);

    /// <summary>When set, start-up fails with this message.</summary>
    public string? FailStartMessage { get; init; }

    /// <summary>Every load that passes the checks still finds no ad.</summary>
    public bool FailLoads { get; init; }

    /// <summary>Rewards arrive with their validity flag off.</summary>
    public bool InvalidRewards { get; init; }

    public double RewardedVideoSeconds { get; init; } = 15;

    /// <summary>From when a rewarded video may be skipped; null for not before its end.</summary>
    public double? RewardedSkippableAfterSeconds { get; init; }

    public double FullScreenVideoSeconds { get; init; } = 5;

    /// <summary>From when a full-screen video may be skipped; a video shorter than this is skippable at its end.</summary>
    public double FullScreenSkippableAfterSeconds { get; init; } = 3;

    /// <summary>Seeds the choice of creatives, so a run shows the same ads every time.</summary>
    public int Seed { get; init; }

    /// <summary>What a rewarded video's extra info names as its reward.</summary>
    public string RewardName { get; init; } = "reward";

    public int RewardAmount { get; init; } = 1;

    /// <summary>Receives the SDK's log lines (see <see cref="AdSdkConfiguration.Debug"/>) and its warnings.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>The options a tester sets through the process's environment (see the *Variable constants).</summary>
    public static LocalAdNetworkOptions FromEnvironment(Action<string>? log = null) =>
        FromEnvironment(Environment.GetEnvironmentVariable, log);

    /// <summary>The same, reading variables through <paramref name="variable"/>; a value that makes no sense is logged and left out.</summary>
    public static LocalAdNetworkOptions FromEnvironment(Func<string, string?> variable, Action<string>? log = null)
    {
        ArgumentNullException.ThrowIfNull(variable);
        var options = new LocalAdNetworkOptions
        {
            Log = log,
            FailStartMessage = variable(FailStartVariable) is { Length: > 0 } message ? message : null,
            FailLoads = IsOn(variable(FailLoadsVariable)),
            InvalidRewards = IsOn(variable(InvalidRewardsVariable)),
        };
        if (variable(VideoSecondsVariable) is not { Length: > 0 } seconds) return options;
        if (double.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var length) && double.IsFinite(length) && length > 0)
            return options with { RewardedVideoSeconds = length, FullScreenVideoSeconds = length };
        log?.Invoke($"AdNetwork: warning: {VideoSecondsVariable} must be a number of seconds above 0; the usual lengths stay");
        return options;
    }

    /// <summary>Throws for values no video could have.</summary>
    internal void Validate()
    {
        if (LoadLatency < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(LoadLatency), "a load cannot answer before it is asked");
        RequireLength(RewardedVideoSeconds, nameof(RewardedVideoSeconds));
        RequireLength(FullScreenVideoSeconds, nameof(FullScreenVideoSeconds));
        RequireNotNegative(RewardedSkippableAfterSeconds ?? 0, nameof(RewardedSkippableAfterSeconds));
        RequireNotNegative(FullScreenSkippableAfterSeconds, nameof(FullScreenSkippableAfterSeconds));
    }

    private static bool IsOn(string? value) => value is "1" || string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);

    private static void RequireLength(double seconds, string name)
    {
        if (!double.IsFinite(seconds) || seconds <= 0) throw new ArgumentOutOfRangeException(name, "a video lasts a number of seconds above 0");
    }

    private static void RequireNotNegative(double seconds, string name)
    {
        if (!double.IsFinite(seconds) || seconds < 0) throw new ArgumentOutOfRangeException(name, "a skippable time is a number of seconds, 0 or more");
    }
}
