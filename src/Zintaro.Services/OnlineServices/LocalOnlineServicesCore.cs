using System.Text.RegularExpressions;

namespace Zintaro.Services.OnlineServices;

/// <summary>
/// The online-services core on a desktop without a backend: it checks the environment name, gives this
/// installation a lasting identifier in the data folder and reports itself started. A configured failure
/// (<see cref="FailureMessage"/>) makes every start fail with that message, for trying the game's error path.
/// </summary>
/// <param name="warning">told when a damaged id file is set aside</param>
public sealed partial class LocalOnlineServicesCore(string dataDirectory, Action<string>? warning = null) : IOnlineServicesCore
{
    /// <summary>The environment variable that makes start-up fail with its value as the message.</summary>
    public const string FailureVariable = "ZINTARO_SERVICES_FAIL";

    private readonly object _gate = new();

    public ServicesState State { get; private set; }
    public string? Environment { get; private set; }
    public string? InstallationId { get; private set; }

    /// <summary>When set, start-up fails with this message.</summary>
    public string? FailureMessage { get; set; } = System.Environment.GetEnvironmentVariable(FailureVariable) is { Length: > 0 } m ? m : null;

    /// <summary>
    /// Local start-up is a little file work, done at once: the task comes back completed (or failed), so
    /// a game stepped frame by frame sees the outcome in the same frame on every run.
    /// </summary>
    public Task InitializeAsync(InitializationOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        lock (_gate)
        {
            if (State == ServicesState.Initialized && Environment == options.EnvironmentName) return Task.CompletedTask;
            State = ServicesState.Initializing;
            try { Start(options); }
            catch (Exception e) { return Task.FromException(e); }
            return Task.CompletedTask;
        }
    }

    private void Start(InitializationOptions options)
    {
        try
        {
            if (FailureMessage is { } failure) throw new ServicesInitializationException(failure);
            var name = options.EnvironmentName;
            if (string.IsNullOrEmpty(name) || !EnvironmentNamePattern().IsMatch(name))
                throw new ServicesInitializationException($"the environment name '{name}' is not valid (letters, digits, '-' and '_', at most 64)");
            InstallationId = ReadOrCreateInstallationId();
            Environment = name;
            State = ServicesState.Initialized;
        }
        catch
        {
            State = ServicesState.Failed;
            throw;
        }
    }

    private string ReadOrCreateInstallationId()
    {
        var folder = Path.Combine(dataDirectory, "services");
        var file = Path.Combine(folder, "installation-id");
        try
        {
            Zintaro.Shared.AtomicFile.DropLeftoverTemp(file);
            if (File.Exists(file) || Directory.Exists(file))
            {
                if (File.Exists(file) && new FileInfo(file).Length < 256 && Guid.TryParse(File.ReadAllText(file).Trim(), out var existing))
                    return existing.ToString("N");
                // Damaged: a fresh id, and the old bytes kept beside it for a look.
                var aside = Zintaro.Shared.DamagedFile.MoveAside(file);
                warning?.Invoke(aside is null
                    ? $"The installation id file '{file}' is damaged and could not be moved aside; a new id replaces it."
                    : $"The installation id file '{file}' is damaged; moved it to '{aside}' and gave this installation a new id.");
            }
            var id = Guid.NewGuid().ToString("N");
            Zintaro.Shared.AtomicFile.Write(file, System.Text.Encoding.ASCII.GetBytes(id));
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServicesInitializationException($"cannot keep the installation id in '{file}': {e.Message}");
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex EnvironmentNamePattern();
}
