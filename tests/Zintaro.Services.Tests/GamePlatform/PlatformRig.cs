using Zintaro.Services.GamePlatform;
using Zintaro.Services.Tests.Analytics;
using Zintaro.Services.Tests.Scheduling;

namespace Zintaro.Services.Tests.GamePlatform;

/// <summary>
/// A platform SDK on a throwaway data folder with a hand-moved main thread, a scripted login screen and its
/// log lines kept. New SDKs made by one rig share the folder, as runs of the game on one machine do.
/// </summary>
internal sealed class PlatformRig : IDisposable
{
    public const string ClientId = "abcdefghij01234567";
    public const string ClientToken = "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789abcd";
    public const string Channel = "Orvella";
    public const string ModuleProperties = """{"custom_key":"value"}""";

    /// <summary>Longer than any answer takes: the screen's turn plus the platform's delay.</summary>
    public static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    private readonly TempFolder _folder = new();
    private readonly List<(PlatformLogLevel Level, string Line)> _lines = [];

    public PlatformRig()
    {
        Screen = new ScriptedLoginScreen(Scheduler);
        Sdk = NewSdk();
    }

    public ManualScheduler Scheduler { get; } = new();

    public ManualTime Time { get; } = new(new DateTimeOffset(2025, 3, 14, 9, 26, 53, TimeSpan.FromHours(8)));

    public ScriptedLoginScreen Screen { get; private set; }

    public LocalGamePlatformSdk Sdk { get; private set; }

    public string DataFolder => _folder.Path;

    public string PlatformFolder => Path.Combine(DataFolder, LocalGamePlatformSdk.FolderName);

    public string AccountPath => Path.Combine(PlatformFolder, LocalGamePlatformSdk.AccountFileName);

    public string EventsPath => Path.Combine(PlatformFolder, LocalGamePlatformSdk.EventsFileName);

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.Select(l => l.Line).ToList(); }
    }

    public IReadOnlyList<string> Warnings
    {
        get { lock (_lines) return _lines.Where(l => l.Level == PlatformLogLevel.Warning).Select(l => l.Line).ToList(); }
    }

    public LocalGamePlatformOptions Options(string? loginFailure = null) => new()
    {
        DataFolder = DataFolder,
        Log = (level, line) => { lock (_lines) _lines.Add((level, line)); },
        Time = Time,
        LoginFailureMessage = loginFailure,
    };

    /// <summary>A new SDK on the same folder, as the game's next run would make it.</summary>
    public LocalGamePlatformSdk NewSdk(LocalGamePlatformOptions? options = null)
    {
        Sdk = new LocalGamePlatformSdk(options ?? Options(), Scheduler, Screen);
        return Sdk;
    }

    /// <summary>The options the game's login manager starts the SDK with.</summary>
    public static PlatformCoreOptions Core(string clientId = ClientId, string clientToken = ClientToken) => new()
    {
        ClientId = clientId,
        ClientToken = clientToken,
        EnableLog = true,
        ReadAdvertisingIdByReflection = false,
        Region = PlatformRegion.MainlandChina,
        PreferredLanguage = PlatformLanguage.SimplifiedChinese,
    };

    public static PlatformEventOptions EventModule(bool enabled = true, string properties = ModuleProperties) =>
        new() { Enabled = enabled, Channel = Channel, Properties = properties };

    /// <summary>Starts <see cref="Sdk"/> as the game does.</summary>
    public LocalGamePlatformSdk Start(PlatformEventOptions? events = null)
    {
        Sdk.Initialize(Core(), [events ?? EventModule()]);
        return Sdk;
    }

    /// <summary>Lets the main thread run until every answer due by then has come.</summary>
    public void Wait() => Scheduler.Advance(Settle);

    /// <summary>Awaits a platform task the way the game's routine does: by stepping the main thread until it is done.</summary>
    public T Complete<T>(Task<T> task)
    {
        Assert.False(task.IsCompleted, "a platform answer came inside the call instead of on the main thread");
        Wait();
        Assert.True(task.IsCompleted, "no answer came on the main thread");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Like <see cref="Complete{T}"/> for a task that must fail; returns its exception.</summary>
    public PlatformException Fail<T>(Task<T> task)
    {
        Assert.False(task.IsCompleted, "a platform answer came inside the call instead of on the main thread");
        Wait();
        return ErrorOf(task);
    }

    /// <summary>The platform error a finished task failed with.</summary>
    public static PlatformException ErrorOf(Task task)
    {
        Assert.True(task.IsFaulted, $"the task did not fail (status {task.Status})");
        return Assert.IsAssignableFrom<PlatformException>(task.Exception!.InnerException);
    }

    /// <summary>Logs in through the scripted screen (approving unless told otherwise) and returns the account.</summary>
    public PlatformAccount LogIn(string? nickname = null)
    {
        if (nickname is not null) Screen.Enqueue(PlatformLoginAnswer.Approve(nickname));
        return Complete(Sdk.LoginAsync([PlatformScopes.BasicInfo]));
    }

    /// <summary>Every file the SDK left in the data folder, with its text.</summary>
    public IEnumerable<(string Path, string Text)> Files() =>
        Directory.Exists(DataFolder)
            ? Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories).Select(p => (p, File.ReadAllText(p)))
            : [];

    public void Dispose() => _folder.Dispose();
}
