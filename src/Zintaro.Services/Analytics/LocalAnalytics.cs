using System.Text.RegularExpressions;

namespace Zintaro.Services.Analytics;

/// <summary>
/// The analytics SDK on a machine without an analytics server: every event is kept in a SQLite file in the
/// data folder (analytics/events.db), durably before <see cref="Track(string)"/> returns. Super properties
/// are kept there too, so they last across runs as a real SDK's do. Safe to call from any thread.
/// </summary>
public sealed partial class LocalAnalytics : IAnalytics, IDisposable
{
    public const string FolderName = "analytics";
    public const string FileName = "events.db";

    private const string InstalledKey = "installed_at";
    private const string SuperPropertiesKey = "super_properties";

    private readonly object _gate = new();
    private readonly Action<AnalyticsLogLevel, string> _log;
    private readonly LocalAnalyticsOptions _options;
    private readonly Dictionary<string, object?> _super = new(StringComparer.Ordinal);
    private AnalyticsStore? _store;
    private bool _storeFailureReported;
    private bool _zoneNoteWritten;
    private bool _logEnabled;
    private AnalyticsMode _mode = AnalyticsMode.Normal;
    private TimeZoneInfo _zone;
    private AutoTrackEvents _autoTrack;
    private IReadOnlyDictionary<string, object?>? _autoProperties;
    private DateTimeOffset? _sessionStart;
    private bool _processHooked;
    private bool _initialized;
    private bool _disposed;

    public LocalAnalytics(string dataDirectory, Action<AnalyticsLogLevel, string> log, LocalAnalyticsOptions? options = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDirectory);
        ArgumentNullException.ThrowIfNull(log);
        DatabasePath = Path.GetFullPath(Path.Combine(dataDirectory, FolderName, FileName));
        _log = log;
        _options = options ?? new LocalAnalyticsOptions();
        _zone = _options.DeviceTimeZone;
    }

    public string DatabasePath { get; }

    public bool IsInitialized
    {
        get { lock (_gate) return _initialized; }
    }

    /// <summary>The zone event times are given in: the device's until the configuration names another.</summary>
    public TimeZoneInfo TimeZone
    {
        get { lock (_gate) return _zone; }
    }

    public AutoTrackEvents AutoTrack
    {
        get { lock (_gate) return _autoTrack; }
    }

    public IReadOnlyDictionary<string, object?> SuperProperties
    {
        get
        {
            lock (_gate)
            {
                EnsureStore();
                return new Dictionary<string, object?>(_super, StringComparer.Ordinal);
            }
        }
    }

    /// <summary>
    /// Opens the database and applies the configuration. Local start-up is a little file work, done at once:
    /// the task comes back completed (or failed, when no database can be opened), so a game stepped frame by
    /// frame sees the outcome at the same frame on every run.
    /// </summary>
    public Task InitializeAsync(AnalyticsConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        try
        {
            Initialize(config);
            return Task.CompletedTask;
        }
        catch (Exception e) when (e is AnalyticsStoreException or ObjectDisposedException)
        {
            return Task.FromException(e);
        }
    }

    private void Initialize(AnalyticsConfig config)
    {
        var zone = AnalyticsTimeZones.Resolve(config.TimeZoneId, out var note, _options.FindTimeZone);
        string? zoneNote = null;
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (EnsureStore() is null) throw new AnalyticsStoreException($"the events database '{DatabasePath}' cannot be opened");
            _zone = zone;
            _logEnabled = config.EnableLog;
            _mode = config.Mode;
            _initialized = true;
            // Said once: the start-up runs again each time the menu opens.
            if (note is not null && !_zoneNoteWritten)
            {
                _zoneNoteWritten = true;
                zoneNote = note;
            }
        }
        if (zoneNote is not null) Warn("Analytics: " + zoneNote);
        Info($"Analytics: initialised ({config.Mode}, time zone {zone.Id}, {DatabasePath})");
    }

    public void EnableAutoTrack(AutoTrackEvents events, IReadOnlyDictionary<string, object?>? properties = null)
    {
        var context = ReadContext();
        lock (_gate)
        {
            if (_disposed) return;
            _autoTrack = events & AutoTrackEvents.All;
            _autoProperties = properties is null ? null : new Dictionary<string, object?>(properties, StringComparer.Ordinal);
            if (_autoTrack.HasFlag(AutoTrackEvents.AppCrash)) HookProcess();
            var store = EnsureStore();

            // Install once per data folder, before the first start, as a phone does on the first launch.
            if (_autoTrack.HasFlag(AutoTrackEvents.AppInstall) && store is not null && store.GetMeta(InstalledKey) is null)
            {
                RecordLocked(AutoTrackEventNames.AppInstall, _autoProperties, context);
                TrySetMeta(InstalledKey, DateTimeOffset.UtcNow.ToString("O"));
            }
            // One start per run: enabling again (the menu is opened again) is not a new start.
            if (_sessionStart is null && (_autoTrack & (AutoTrackEvents.AppStart | AutoTrackEvents.AppEnd)) != 0)
            {
                _sessionStart = _options.Time.GetUtcNow();
                if (_autoTrack.HasFlag(AutoTrackEvents.AppStart)) RecordLocked(AutoTrackEventNames.AppStart, _autoProperties, context);
            }
            if (_autoTrack.HasFlag(AutoTrackEvents.AppEnd)) HookProcess();
        }
    }

    public void SetSuperProperties(IReadOnlyDictionary<string, object?> properties)
    {
        ArgumentNullException.ThrowIfNull(properties);
        lock (_gate)
        {
            if (_disposed) return;
            EnsureStore();
            foreach (var (key, value) in properties)
            {
                if (!IsValidKey(key))
                {
                    Warn($"Analytics: super property key '{key}' is not valid; left out.");
                    continue;
                }
                _super[key] = value;
            }
            TrySetMeta(SuperPropertiesKey, PropertyJson.Write(_super));
        }
    }

    public void Track(string eventName) => Track(eventName, null);

    public void Track(string eventName, IReadOnlyDictionary<string, object?>? properties)
    {
        if (!IsValidName(eventName))
        {
            Warn($"Analytics: event name '{eventName}' is not valid (a letter, then letters, digits or '_', at most 50); not recorded.");
            return;
        }
        var context = ReadContext();
        lock (_gate)
        {
            if (_disposed) return;
            RecordLocked(eventName, properties, context);
        }
    }

    /// <summary>The application is ending (its window closed, the program quitting): sends the end event once.</summary>
    public void NotifyApplicationEnd()
    {
        var context = ReadContext();
        lock (_gate)
        {
            if (_disposed || _sessionStart is not { } start) return;
            _sessionStart = null;
            if (!_autoTrack.HasFlag(AutoTrackEvents.AppEnd)) return;
            var seconds = Math.Round((_options.Time.GetUtcNow() - start).TotalSeconds, 3);
            RecordLocked(AutoTrackEventNames.AppEnd, WithAutoProperties(new() { [AutoTrackEventNames.Duration] = seconds }), context);
        }
    }

    /// <summary>The host loaded a scene; sent only when the scene-load flag is on.</summary>
    public void NotifySceneLoaded(string sceneName) => TrackScene(AutoTrackEvents.AppSceneLoad, AutoTrackEventNames.AppSceneLoad, sceneName);

    /// <summary>The host unloaded a scene; sent only when the scene-unload flag is on.</summary>
    public void NotifySceneUnloaded(string sceneName) => TrackScene(AutoTrackEvents.AppSceneUnload, AutoTrackEventNames.AppSceneUnload, sceneName);

    /// <summary>The events stored so far, oldest first (the last <paramref name="last"/> when given).</summary>
    public IReadOnlyList<StoredEvent> ReadEvents(int? last = null)
    {
        lock (_gate)
        {
            var store = EnsureStore();
            return store is null ? [] : store.ReadEvents(last);
        }
    }

    /// <summary>Ends the run: the end event goes out if it is due, and the file is closed.</summary>
    public void Dispose()
    {
        NotifyApplicationEnd();
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _store?.Dispose();
            _store = null;
            if (_processHooked)
            {
                AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
                AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
            }
        }
    }

    // ---- recording ----

    private void TrackScene(AutoTrackEvents flag, string name, string sceneName)
    {
        var context = ReadContext();
        lock (_gate)
        {
            if (_disposed || !_autoTrack.HasFlag(flag)) return;
            RecordLocked(name, WithAutoProperties(new() { [AutoTrackEventNames.SceneName] = sceneName }), context);
        }
    }

    private Dictionary<string, object?> WithAutoProperties(Dictionary<string, object?> own)
    {
        if (_autoProperties is not null)
            foreach (var (key, value) in _autoProperties) own.TryAdd(key, value);
        return own;
    }

    private void RecordLocked(string name, IReadOnlyDictionary<string, object?>? properties, IReadOnlyDictionary<string, object?>? context)
    {
        var store = EnsureStore();
        // The event's own properties first and winning; the super properties fill in the rest.
        var merged = new List<KeyValuePair<string, object?>>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        if (properties is not null)
        {
            foreach (var (key, value) in properties)
            {
                if (!IsValidKey(key))
                {
                    Warn($"Analytics: property key '{key}' of event '{name}' is not valid; left out.");
                    continue;
                }
                if (seen.Add(key)) merged.Add(new(key, value));
            }
        }
        foreach (var (key, value) in _super)
            if (seen.Add(key)) merged.Add(new(key, value));

        var now = _options.Time.GetUtcNow();
        var time = now.ToOffset(_zone.GetUtcOffset(now));
        var json = PropertyJson.Write(merged);
        if (_logEnabled || _mode != AnalyticsMode.Normal) Write(AnalyticsLogLevel.Info, $"Analytics: {name} {json}");
        if (_mode == AnalyticsMode.DebugOnly) return;
        if (store is null) return;

        var contextJson = context is null ? "{}" : PropertyJson.Write(context);
        try
        {
            store.Append(name, time, json, contextJson);
        }
        catch (Microsoft.Data.Sqlite.SqliteException e) when (AnalyticsStore.IsDamage(e))
        {
            // The file went bad under us: set it aside like a bad file at start and keep this event in a fresh one.
            Warn($"Analytics: writing '{name}' to '{DatabasePath}' failed ({e.Message}).");
            store.Dispose();
            _store = null;
            try { EnsureStore()?.Append(name, time, json, contextJson); }
            catch (Microsoft.Data.Sqlite.SqliteException again) { Warn($"Analytics: event '{name}' is lost: {again.Message}"); }
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            Warn($"Analytics: event '{name}' is lost: {e.Message}");
        }
    }

    /// <summary>The open database, opened on first use; null (reported once) while it cannot be opened.</summary>
    private AnalyticsStore? EnsureStore()
    {
        if (_store is not null || _disposed) return _store;
        try
        {
            _store = AnalyticsStore.OpenOrCreate(DatabasePath, Warn);
        }
        catch (AnalyticsStoreException e)
        {
            if (!_storeFailureReported) Warn($"Analytics: events are not stored: {e.Message}");
            _storeFailureReported = true;
            return null;
        }
        _storeFailureReported = false;
        // Properties set before the file was open are newer than the stored ones.
        foreach (var (key, value) in PropertyJson.Read(_store.GetMeta(SuperPropertiesKey))) _super.TryAdd(key, value);
        return _store;
    }

    private void TrySetMeta(string key, string value)
    {
        try { _store?.SetMeta(key, value); }
        catch (Microsoft.Data.Sqlite.SqliteException e) { Warn($"Analytics: could not keep '{key}': {e.Message}"); }
    }

    private IReadOnlyDictionary<string, object?>? ReadContext()
    {
        if (_options.Context is not { } context) return null;
        // The host's state may be gone (at process exit) or half made; an event without context is still an event.
        try { return context(); }
        catch (Exception) { return null; }
    }

    private void HookProcess()
    {
        if (_processHooked || !_options.WatchProcess) return;
        _processHooked = true;
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    private void OnProcessExit(object? sender, EventArgs e) => Dispose();

    private void OnUnhandledException(object? sender, UnhandledExceptionEventArgs e)
    {
        lock (_gate)
        {
            if (_disposed || !_autoTrack.HasFlag(AutoTrackEvents.AppCrash)) return;
            var reason = e.ExceptionObject is Exception ex ? $"{ex.GetType().Name}: {ex.Message}" : e.ExceptionObject?.ToString();
            RecordLocked(AutoTrackEventNames.AppCrash, WithAutoProperties(new() { [AutoTrackEventNames.Reason] = reason }), null);
        }
    }

    private void Info(string message)
    {
        if (_logEnabled) Write(AnalyticsLogLevel.Info, message);
    }

    private void Warn(string message) => Write(AnalyticsLogLevel.Warning, message);

    private void Write(AnalyticsLogLevel level, string message)
    {
        // A broken log sink must not cost the game an event or a frame.
        try { _log(level, message); }
        catch (Exception) { }
    }

    private static bool IsValidName(string? name) => name is not null && NamePattern().IsMatch(name);

    private static bool IsValidKey(string? key) => !string.IsNullOrEmpty(key) && key.Length <= 50;

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]{0,49}$")]
    private static partial Regex NamePattern();
}
