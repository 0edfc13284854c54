namespace Zintaro.Engine;

/// <summary>Where a world keeps its files and how its screen starts out.</summary>
public sealed record WorldOptions
{
    /// <summary>The player's data folder: preferences, logs, local service stores.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The content folder (levels, audio, fonts, settings); null runs on code-registered content only.</summary>
    public string? ContentDirectory { get; init; }

    public int Seed { get; init; }
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    public Rect? SafeArea { get; init; }
    public string PreferencesFileName { get; init; } = "prefs.json";

    /// <summary>A developer's run: the game switches on the tools that players never see.</summary>
    public bool DeveloperMode { get; init; }
}

/// <summary>A stage of the frame that a library outside the engine fills in (tweens, animators, drawing).</summary>
public enum FramePhase
{
    Tweens,
    Animation,

    /// <summary>Cameras draw the scene (into render textures or the screen).</summary>
    Render,

    /// <summary>Interface canvases draw over the scene.</summary>
    Interface,
}

/// <summary>A library's per-frame work, ticked by the loop in its phase.</summary>
public interface IFrameSystem
{
    void Tick();
}

/// <summary>
/// Everything one running game owns: clock, input, scenes, content, preferences, draw list. One world runs
/// at a time; the static facades (<see cref="Time"/>, <see cref="SceneList"/>, <see cref="StoredPreferences"/> ...)
/// read the current one. Hosts create it and step it frame by frame.
/// </summary>
public sealed class GameWorld : IDisposable
{
    private static GameWorld? _current;
    private readonly Dictionary<FramePhase, List<IFrameSystem>> _systems = new();
    private readonly Dictionary<Type, IFrameSystem> _systemsByType = new();
    private volatile bool _quitAsked;

    public GameWorld(WorldOptions options)
    {
        if (_current is not null) throw new InvalidOperationException("Another game world is still running; dispose it first");
        Options = options;
        // Made here when missing; a folder that takes no files leaves the world running without saves.
        DataFolderProblem = DataFolders.WriteProblem(options.DataDirectory);
        Clock = new Clock();
        Random = new RandomSource(options.Seed);
        Input = new InputState();
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight, options.SafeArea);
        DrawList = new DrawList();
        MainThread = new MainThreadQueue(Clock);
        Preferences = new Storage.PreferenceStore(Path.Combine(options.DataDirectory, options.PreferencesFileName), Log.Warning);
        Behaviours = new BehaviourRegistry();
        Scheduler = new Scheduler(Clock);
        Activation = new Activation(Behaviours, Scheduler);
        Lifetime = new Lifetime(Clock, Activation, Scheduler);
        _current = this;
        Scenes = new SceneDirector(this);
        Resources = new ResourceCatalog(this);
        Cloner = new ObjectCloner(this);
    }

    public static GameWorld Current => _current ?? throw new InvalidOperationException("No game world is running; start a host first");

    public static bool IsRunning => _current is not null;

    public WorldOptions Options { get; }

    /// <summary>Why the data folder takes no files (a trial write at start failed), or null: then no progress is kept.</summary>
    public string? DataFolderProblem { get; }
    public Clock Clock { get; }
    public RandomSource Random { get; }
    public InputState Input { get; }
    public ScreenInfo Screen { get; }

    /// <summary>
    /// What an interface text shows for its value: the game's texts in the player's language. None shows
    /// every value as it is.
    /// </summary>
    public Func<string, string>? ShownText { get; set; }
    public DrawList DrawList { get; }
    public MainThreadQueue MainThread { get; }
    public Storage.PreferenceStore Preferences { get; }
    public SceneDirector Scenes { get; }
    public ResourceCatalog Resources { get; }

    internal BehaviourRegistry Behaviours { get; }
    internal Scheduler Scheduler { get; }
    internal Activation Activation { get; }
    internal Lifetime Lifetime { get; }
    internal ObjectCloner Cloner { get; }

    public int TargetFrameRate { get; set; } = -1;
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once when the game asks to quit, before the host stops.</summary>
    public event Action? Quitting;

    /// <summary>
    /// From any thread (a signal handler): the game quits at the start of its next frame, before that
    /// frame runs, as when the window is closed between two frames.
    /// </summary>
    public void AskToQuit() => _quitAsked = true;

    /// <summary>Quits now when <see cref="AskToQuit"/> was called; true if so, and the frame is then not run.</summary>
    internal bool QuitIfAsked()
    {
        if (!_quitAsked) return false;
        RequestQuit();
        return true;
    }

    public void RequestQuit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>The world's instance of a frame system, made and hooked into its phase on first use.</summary>
    public T GetOrAddSystem<T>(FramePhase phase, Func<T> create) where T : class, IFrameSystem
    {
        if (_systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var system = create();
        _systemsByType[typeof(T)] = system;
        if (!_systems.TryGetValue(phase, out var list)) _systems[phase] = list = new List<IFrameSystem>();
        list.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : class, IFrameSystem =>
        _systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    internal void TickSystems(FramePhase phase)
    {
        if (!_systems.TryGetValue(phase, out var list)) return;
        for (var i = 0; i < list.Count; i++)
        {
            try { list[i].Tick(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds.</summary>
    public void Step(float deltaSeconds) => GameLoop.RunFrame(this, deltaSeconds);

    /// <summary>Ends the world: every object is destroyed (WhenDisabled, WhenDestroyed). Preferences are not saved here.</summary>
    public void Dispose()
    {
        if (_current != this) return;
        try
        {
            Scenes.DestroyAll();
            Resources.Clear();
        }
        finally
        {
            _current = null;
        }
    }
}
