namespace Zintaro.Services.OnlineServices;

/// <summary>What the online-services core is started with.</summary>
public sealed class InitializationOptions
{
    public string? EnvironmentName { get; private set; }

    public InitializationOptions SetEnvironmentName(string environmentName)
    {
        EnvironmentName = environmentName;
        return this;
    }
}

public enum ServicesState
{
    Uninitialized,
    Initializing,
    Initialized,
    Failed,
}

/// <summary>The online-services core, started once per run.</summary>
public interface IOnlineServicesCore
{
    ServicesState State { get; }
    string? Environment { get; }

    /// <summary>Completes when the core is up; fails with a message when it cannot start.</summary>
    Task InitializeAsync(InitializationOptions options);
}

public sealed class ServicesInitializationException(string message) : Exception(message);
