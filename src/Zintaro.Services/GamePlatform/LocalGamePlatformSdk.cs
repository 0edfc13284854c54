using Zintaro.Services.Scheduling;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// The game platform on a desktop without the platform: the account and the event module's records live in
/// the data folder's "platform" folder, the login screen is whatever <see cref="IPlatformLoginScreen"/> the host
/// gives, and every answer comes on the main thread after the platform's usual delay. The access token is made
/// afresh for each session and kept in memory only. Safe to call from any thread.
/// </summary>
public sealed class LocalGamePlatformSdk : IGamePlatformSdk
{
    public const string FolderName = "platform";
    public const string AccountFileName = "account.json";
    public const string OpenIdFileName = "open-id";
    public const string EventsFileName = "events.jsonl";

    private readonly Lock _gate = new();
    private readonly LocalGamePlatformOptions _options;
    private readonly IMainThreadScheduler _scheduler;
    private readonly IPlatformLoginScreen _loginScreen;
    private readonly PlatformLog _log;
    private readonly PlatformAccountFile _accountFile;
    private readonly PlatformIdentityFile _identityFile;
    private readonly PlatformEventFile _eventFile;
    private readonly PlatformEventModule _events;
    private PlatformSetup? _setup;
    private bool _accountLoaded;
    private PlatformAccount? _account;
    private bool _loginOpen;

    public LocalGamePlatformSdk(LocalGamePlatformOptions options, IMainThreadScheduler scheduler, IPlatformLoginScreen loginScreen)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(loginScreen);
        ArgumentException.ThrowIfNullOrWhiteSpace(options.DataFolder);
        ArgumentNullException.ThrowIfNull(options.Log);
        _options = options;
        _scheduler = scheduler;
        _loginScreen = loginScreen;
        _log = new PlatformLog(options.Log);
        Folder = Path.GetFullPath(Path.Combine(options.DataFolder, FolderName));
        _accountFile = new PlatformAccountFile(Path.Combine(Folder, AccountFileName), _log);
        _identityFile = new PlatformIdentityFile(Path.Combine(Folder, OpenIdFileName), _log);
        _eventFile = new PlatformEventFile(Path.Combine(Folder, EventsFileName), _log);
        _events = new PlatformEventModule(_eventFile, _log, options.Time);
    }

    /// <summary>The SDK's folder inside the data folder.</summary>
    public string Folder { get; }

    public string EventsFilePath => _eventFile.Path;

    public bool IsInitialized
    {
        get { lock (_gate) return _setup is not null; }
    }

    public void Initialize(PlatformCoreOptions core, IReadOnlyList<PlatformModuleOptions> modules)
    {
        // Checked before anything changes: a bad second start leaves the first one's settings in place.
        var setup = PlatformOptionsCheck.Check(core, modules);
        _log.Hide(core.ClientToken);
        lock (_gate)
        {
            _setup = setup;
            _log.Verbose = core.EnableLog;
            _events.Configure(setup.Events, setup.EventProperties);
            LoadAccountOnce();
        }
        var events = setup.Events is null ? "no event module" : setup.Events.Enabled ? $"event module on (channel {setup.Events.Channel})" : "event module off";
        _log.Info($"initialised: {core.Region}, {core.PreferredLanguage}, {events}, " +
                  $"advertising id {(core.ReadAdvertisingIdByReflection ? "not available on this device" : "not read")}.");
    }

    public Task<PlatformAccount?> GetCurrentAccountAsync()
    {
        var result = new TaskCompletionSource<PlatformAccount?>();
        if (!IsInitialized)
        {
            FailLater(result, NotInitialized(nameof(GetCurrentAccountAsync)));
            return result.Task;
        }
        AnswerLater(() =>
        {
            PlatformAccount? account;
            lock (_gate) account = _account;
            result.TrySetResult(account);
        });
        return result.Task;
    }

    public Task<PlatformAccount> LoginAsync(IReadOnlyList<string> scopes)
    {
        ArgumentNullException.ThrowIfNull(scopes);
        var result = new TaskCompletionSource<PlatformAccount>();
        PlatformLoginPrompt prompt;
        IReadOnlyList<string> granted;
        lock (_gate)
        {
            if (_setup is not { } setup)
            {
                FailLater(result, NotInitialized(nameof(LoginAsync)));
                return result.Task;
            }
            // Said at once and without a second screen: the open login's answer is still to come.
            if (_loginOpen) return Task.FromException<PlatformAccount>(new PlatformException(PlatformErrorCode.LoginInProgress, "a login is already open; wait for its answer"));
            if (PlatformScopes.Check(scopes, out var problem) is not { } known)
            {
                FailLater(result, new PlatformException(PlatformErrorCode.UnknownScope, problem!));
                return result.Task;
            }
            if (_options.LoginFailureMessage is { } failure)
            {
                AnswerLater(() => result.TrySetException(new PlatformException(PlatformErrorCode.LoginFailed, failure)));
                return result.Task;
            }
            granted = known;
            _loginOpen = true;
            prompt = new PlatformLoginPrompt(PlatformSecrets.MaskClientId(setup.Core.ClientId), granted, setup.Core.Region, setup.Core.PreferredLanguage);
        }

        _log.Info($"showing the login screen for {string.Join(", ", granted)}.");
        var attempt = new LoginAttempt(result, granted);
        try
        {
            _loginScreen.Show(prompt, answer => OnAnswer(attempt, answer));
        }
        catch (Exception e)
        {
            string why = $"the login screen failed ({e.GetType().Name}: {e.Message})";
            // Without an answer nothing would ever close this login; with one, the answer stands.
            if (attempt.TakeAnswer()) AnswerLater(() => FinishLogin(attempt, null, why));
            else _log.Warn(why + " after answering.");
        }
        return result.Task;
    }

    public void SetUserId(string openId, string propertiesJson)
    {
        if (DroppedBeforeInitialize(nameof(SetUserId))) return;
        _events.SetUserId(openId, propertiesJson);
    }

    public void RevenueEvent(string orderId, string productName, long amount, string currencyCode, string paymentMethod, string properties)
    {
        if (DroppedBeforeInitialize(nameof(RevenueEvent))) return;
        _events.Revenue(orderId, productName, amount, currencyCode, paymentMethod, properties);
    }

    /// <summary>The event module's records so far, oldest first (for tests and the game's state dump).</summary>
    public IReadOnlyList<PlatformEventRecord> ReadEvents() => _eventFile.ReadAll();

    // ---- login ----

    private void OnAnswer(LoginAttempt attempt, PlatformLoginAnswer? answer)
    {
        // A screen may answer from its own thread, and more than once; the first answer counts.
        if (!attempt.TakeAnswer()) return;
        AnswerLater(() => FinishLogin(attempt, answer, answer is null ? "the login screen gave no answer" : null));
    }

    private void FinishLogin(LoginAttempt attempt, PlatformLoginAnswer? answer, string? failure)
    {
        Exception? error = null;
        PlatformAccount? account = null;
        lock (_gate)
        {
            _loginOpen = false;
            if (failure is not null) error = new PlatformException(PlatformErrorCode.LoginFailed, failure);
            else if (answer is not { Approved: true, Nickname: { } nickname }) error = new PlatformLoginCancelledException();
            else account = StoreLogin(nickname, attempt.Scopes);
        }
        if (error is not null)
        {
            _log.Info($"login ended: {error.Message}.");
            attempt.Result.TrySetException(error);
            return;
        }
        _log.Info($"logged in as {account!.Nickname} (open id {account.OpenId}).");
        attempt.Result.TrySetResult(account);
    }

    private PlatformAccount StoreLogin(string nickname, IReadOnlyList<string> scopes)
    {
        string openId = _identityFile.ReadOrCreate(_account?.OpenId);
        var stored = new StoredAccount(openId, nickname, scopes, _options.Time.GetUtcNow().ToUniversalTime());
        _accountFile.Save(stored);
        // A new login is a new session, with a token of its own.
        _account = StartSession(stored);
        return _account;
    }

    private void LoadAccountOnce()
    {
        if (_accountLoaded) return;
        _accountLoaded = true;
        if (_accountFile.Load() is { } stored) _account = StartSession(stored);
    }

    private PlatformAccount StartSession(StoredAccount stored)
    {
        string token = PlatformIds.NewAccessToken();
        _log.Hide(token);
        return new PlatformAccount(stored.OpenId, token, stored.Nickname, stored.Scopes, stored.LoginTime);
    }

    // ---- answers on the main thread ----

    private void AnswerLater(Action answer)
    {
        if (_options.ResponseDelay > TimeSpan.Zero) _scheduler.After(_options.ResponseDelay, answer);
        else _scheduler.Post(answer);
    }

    private void FailLater<T>(TaskCompletionSource<T> result, PlatformException error) =>
        _scheduler.Post(() => result.TrySetException(error));

    private bool DroppedBeforeInitialize(string call)
    {
        if (IsInitialized) return false;
        _log.Warn($"{call} was called before Initialize; dropped.");
        return true;
    }

    private static PlatformException NotInitialized(string call) =>
        new(PlatformErrorCode.NotInitialized, $"{call} was called before the platform SDK was initialised");

    /// <summary>One showing of the login screen: its task, the scopes it asked for, and whether its answer came.</summary>
    private sealed class LoginAttempt(TaskCompletionSource<PlatformAccount> result, IReadOnlyList<string> scopes)
    {
        private int _answered;

        public TaskCompletionSource<PlatformAccount> Result { get; } = result;

        public IReadOnlyList<string> Scopes { get; } = scopes;

        /// <summary>True for the first caller only.</summary>
        public bool TakeAnswer() => Interlocked.Exchange(ref _answered, 1) == 0;
    }
}
