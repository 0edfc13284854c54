namespace Zintaro.Services.GamePlatform;

public enum PlatformLogLevel
{
    Info,
    Warning,
}

/// <summary>What a <see cref="LocalGamePlatformSdk"/> takes from its host.</summary>
public sealed record LocalGamePlatformOptions
{
    /// <summary>The environment variable that makes every login fail with its value as the message (for trying the game's error path).</summary>
    public const string LoginFailureVariable = "ZINTARO_PLATFORM_LOGIN_FAIL";

    /// <summary>The player's data folder; the SDK keeps its files in a "platform" folder inside.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Receives the SDK's lines: information lines when the core options ask for them, warnings always.</summary>
    public required Action<PlatformLogLevel, string> Log { get; init; }

    /// <summary>How long (real time) the platform takes to answer a call.</summary>
    public TimeSpan ResponseDelay { get; init; } = TimeSpan.FromSeconds(0.2);

    /// <summary>The clock of the event records.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>When set, every login fails with a <see cref="PlatformException"/> carrying this message.</summary>
    public string? LoginFailureMessage { get; init; }

    /// <summary>These options with what the environment sets (<see cref="LoginFailureVariable"/>); <paramref name="read"/> stands in for the process environment.</summary>
    public LocalGamePlatformOptions WithEnvironment(Func<string, string?>? read = null)
    {
        read ??= Environment.GetEnvironmentVariable;
        return read(LoginFailureVariable) is { Length: > 0 } failure ? this with { LoginFailureMessage = failure } : this;
    }
}
