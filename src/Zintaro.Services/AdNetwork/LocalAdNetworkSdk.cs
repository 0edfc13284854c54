using Zintaro.Services.Scheduling;

namespace Zintaro.Services.AdNetwork;

/// <summary>
/// The ad network on a desktop without one: it checks the configuration, answers loads after a short
/// latency with made-up videos, and plays them on the game's own surface. Every listener call goes through
/// the main-thread scheduler, so the game never hears back inside the call that caused it.
/// </summary>
/// <remarks>
/// Start before Initialize fails with a message saying so; a Start after a failed one tries again with the
/// configuration held then; a Start after a successful one changes nothing and reports success again.
/// Initialize after a successful start is ignored with a warning. The callbackOnMainThread flags are
/// accepted and make no difference: the local SDK always answers on the main thread.
/// </remarks>
public sealed class LocalAdNetworkSdk : IAdNetworkSdk
{
    private readonly LocalAdNetworkOptions _options;
    private readonly IMainThreadScheduler _scheduler;
    private readonly IAdPlayer _player;
    private readonly AdVideoFactory _videos;
    private AdSdkConfiguration? _configuration;
    private bool _started;
    private LocalVideoAd? _onScreen;

    public LocalAdNetworkSdk(LocalAdNetworkOptions options, IMainThreadScheduler scheduler, IAdPlayer player)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(player);
        options.Validate();
        _options = options;
        _scheduler = scheduler;
        _player = player;
        _videos = new AdVideoFactory(options);
        Log = new AdLog(options.Log);
    }

    public AdNetworkStatistics Statistics => Counter.Snapshot();

    /// <summary>Guards the SDK's state and that of its ads and their playbacks.</summary>
    internal object Gate { get; } = new();

    internal LocalAdNetworkOptions Options => _options;

    internal AdLog Log { get; }

    internal AdStatisticsCounter Counter { get; } = new();

    public void Initialize(AdSdkConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        lock (Gate)
        {
            if (_started)
            {
                Log.Warn("Initialize after a successful start is ignored; the configuration in use stays");
                return;
            }
            _configuration = configuration;
            Log.DebugEnabled = configuration.Debug;
        }
        Log.Debug($"initialized (mediation {(configuration.UseMediation ? "on" : "off")}, theme {configuration.ThemeStatus})");
    }

    public void Start(Action<bool, string> onStarted)
    {
        ArgumentNullException.ThrowIfNull(onStarted);
        bool success;
        string message;
        lock (Gate) (success, message) = TryStart();
        Log.Debug(success ? message : "start failed: " + message);
        _scheduler.Post(() => onStarted(success, message));
    }

    public IAdLoader CreateAdLoader() => new LocalAdLoader(this);

    private (bool Success, string Message) TryStart()
    {
        if (_started) return (true, "already started");
        if (_configuration is null) return (false, "Start was called before Initialize");
        var problems = new List<string>();
        if (!AdIdentifiers.IsAppId(_configuration.AppId)) problems.Add("the app id is not a 7-digit number");
        if (string.IsNullOrWhiteSpace(_configuration.AppName)) problems.Add("the app name is empty");
        if (problems.Count > 0) return (false, string.Join("; ", problems));
        if (_options.FailStartMessage is { } failure) return (false, failure);
        _started = true;
        return (true, "started");
    }

    /// <summary>
    /// Answers a load: a refusal (not started, malformed code id) on the next main-thread turn, the network's
    /// answer (a video, or no fill) after the load latency.
    /// </summary>
    internal void Load(AdKind kind, AdSlot slot, Action<int, string> onError, Action<AdVideo> onLoaded)
    {
        (int Code, string Message)? refusal;
        lock (Gate)
        {
            Counter.Add(kind, AdCount.LoadRequested);
            refusal = !_started ? (AdErrorCodes.SdkNotStarted, "the ad SDK has not started")
                : !AdIdentifiers.IsCodeId(slot.CodeId) ? (AdErrorCodes.InvalidCodeId, "the slot's code id is not a 9-digit number")
                : null;
        }
        Log.Debug($"{kind.Describe()} load requested");
        if (refusal is { } refused)
        {
            _scheduler.Post(() => FailLoad(kind, refused.Code, refused.Message, onError));
            return;
        }
        _scheduler.After(_options.LoadLatency, () =>
        {
            if (_options.FailLoads)
            {
                FailLoad(kind, AdErrorCodes.NoFill, "no ad is available right now", onError);
                return;
            }
            AdVideo video;
            lock (Gate) video = _videos.Make(kind, slot);
            Counter.Add(kind, AdCount.LoadSucceeded);
            Log.Debug($"{video.Name} loaded: \"{video.Creative.Title}\" from {video.Creative.Sponsor}");
            onLoaded(video);
        });
    }

    private void FailLoad(AdKind kind, int code, string message, Action<int, string> onError)
    {
        Counter.Add(kind, AdCount.LoadFailed);
        Log.Debug($"{kind.Describe()} load failed ({code}): {message}");
        onError(code, message);
    }

    internal void Post(Action action) => _scheduler.Post(action);

    internal void After(TimeSpan delay, Action action) => _scheduler.After(delay, action);

    /// <summary>Claims the screen for <paramref name="ad"/>; false while another video holds it.</summary>
    internal bool TryTakeScreen(LocalVideoAd ad)
    {
        lock (Gate)
        {
            if (_onScreen is not null) return false;
            _onScreen = ad;
            return true;
        }
    }

    internal void FreeScreen(LocalVideoAd ad)
    {
        lock (Gate)
        {
            if (_onScreen == ad) _onScreen = null;
        }
    }

    internal void Play(AdVideo video, IAdPlayback playback) => _player.Play(video, playback);
}
