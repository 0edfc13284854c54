namespace Zintaro.Engine;

/// <summary>
/// The build's scene list and the loaded scenes. Switches happen in the loop's end-of-frame step: the old
/// scene's objects are destroyed (persistent ones excepted), the new scene's builder makes its objects, and
/// only then do they wake up, so a builder can wire fields before any hook runs.
/// </summary>
public sealed class SceneDirector
{
    private readonly List<(string Name, Action<Scene> Build)> _sceneList = new();
    private readonly List<Scene> _loaded = new();
    private readonly GameWorld _world;
    private readonly Stack<Scene> _creationTargets = new();
    private string? _pendingSwitch;
    private SceneLoadOperation? _pendingAsync;

    internal SceneDirector(GameWorld world)
    {
        _world = world;
        Persistent = new Scene("Persistent", -1) { IsLoaded = true, IsActivated = true };
        TemplateSpace = new Scene("Templates", -1);
        ActiveScene = new Scene("Untitled", -1) { IsLoaded = true, IsActivated = true };
        _loaded.Add(ActiveScene);
    }

    /// <summary>Holds the objects that survive scene switches.</summary>
    public Scene Persistent { get; }

    /// <summary>Where templates live: never activated, so their hooks never run.</summary>
    internal Scene TemplateSpace { get; }

    public Scene ActiveScene { get; private set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public int ListedCount => _sceneList.Count;

    public event Action<Scene, SceneLoadMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Appends a scene to the scene list; its builder makes the scene's objects when it loads.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"A scene named '{name}' is already in the scene list");
        _sceneList.Add((name, build));
    }

    public int IndexOf(string name) => _sceneList.FindIndex(s => s.Name == name);

    public string NameAt(int index) => _sceneList[index].Name;

    internal Scene CreationTarget => _creationTargets.Count > 0 ? _creationTargets.Peek() : ActiveScene;

    internal IDisposable CreateIn(Scene scene)
    {
        _creationTargets.Push(scene);
        return new PopOnDispose(_creationTargets);
    }

    /// <summary>Until disposed, new objects are made as templates: outside every scene, with no hooks.</summary>
    public IDisposable CreateTemplate() => CreateIn(TemplateSpace);

    private sealed class PopOnDispose(Stack<Scene> stack) : IDisposable
    {
        public void Dispose() => stack.Pop();
    }

    public bool Request(string name)
    {
        if (IndexOf(name) < 0)
        {
            Log.Error($"There is no scene '{name}' in the scene list.");
            return false;
        }
        _pendingSwitch = name;
        return true;
    }

    public bool Request(int listIndex)
    {
        if (listIndex < 0 || listIndex >= _sceneList.Count)
        {
            Log.Error($"There is no scene number {listIndex}; the scene list has {_sceneList.Count}.");
            return false;
        }
        _pendingSwitch = _sceneList[listIndex].Name;
        return true;
    }

    public BackgroundLoad? RequestAsync(string name)
    {
        if (IndexOf(name) < 0)
        {
            Log.Error($"There is no scene '{name}' in the scene list.");
            return null;
        }
        _pendingAsync = new SceneLoadOperation(name);
        return _pendingAsync;
    }

    /// <summary>The loop's scene step: a direct switch now; a background load on the frame after it was asked for.</summary>
    internal void ProcessPending()
    {
        if (_pendingSwitch is { } name)
        {
            _pendingSwitch = null;
            Switch(name);
        }
        if (_pendingAsync is { } op)
        {
            // The load itself takes one frame's end; activation follows on the next one at the earliest.
            if (op.Progress < 0.9f) op.Progress = 0.9f;
            else if (op.ActivateWhenReady)
            {
                _pendingAsync = null;
                Switch(op.SceneName);
                op.Complete();
            }
        }
    }

    /// <summary>Loads a scene at once, outside the frame loop; the hosts use it to boot.</summary>
    public void LoadNow(string name)
    {
        if (IndexOf(name) < 0) throw new ArgumentException($"Scene '{name}' is not in the scene list", nameof(name));
        Switch(name);
    }

    private void Switch(string name)
    {
        var old = ActiveScene;
        foreach (var scene in _loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) _world.Lifetime.DestroyNow(root);
            scene.IsLoaded = false;
            scene.IsActivated = false;
            _loaded.Remove(scene);
            SceneUnloaded?.Invoke(scene);
        }

        var index = IndexOf(name);
        var next = new Scene(name, index) { IsLoaded = true };
        _loaded.Add(next);
        ActiveScene = next;
        using (CreateIn(next))
        {
            try { _sceneList[index].Build(next); }
            catch (Exception e)
            {
                Log.Error($"Building scene '{name}' failed: {e.Message}");
                Log.Exception(e);
            }
        }
        next.IsActivated = true;
        foreach (var root in next.Roots.ToArray()) _world.Activation.Refresh(root);
        // Objects the new scene's WhenCreated hooks threw out (duplicate singletons) are gone before its first frame.
        _world.Lifetime.ProcessDue();
        SceneLoaded?.Invoke(next, SceneLoadMode.Replace);
        ActiveSceneChanged?.Invoke(old, next);
    }

    internal void MakePersistent(EngineObject target)
    {
        var go = target switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => null,
        };
        if (go is null || !go.Exists()) return;
        if (go.Transform.Parent is not null)
        {
            Log.Warning("Only root objects (or components on them) can be kept across scenes.");
            return;
        }
        var from = go.Scene;
        if (from == Persistent) return;
        from.RemoveRoot(go);
        go.RootScene = Persistent;
        Persistent.AddRoot(go);
        if (from.IsActivated != Persistent.IsActivated) _world.Activation.Refresh(go);
    }

    internal void OnReparented(Transform moved)
    {
        // Active-in-hierarchy may have flipped either way under the new parent.
        _world.Activation.Refresh(moved.GameObject);
    }

    /// <summary>The scenes a search walks, in order: the loaded scenes in load order, then the persistent objects.</summary>
    private IEnumerable<Scene> SearchOrder()
    {
        foreach (var s in _loaded) yield return s;
        yield return Persistent;
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        var found = new List<T>(1);
        foreach (var scene in SearchOrder())
            foreach (var root in scene.Roots)
            {
                root.CollectInChildren(found, includeInactive);
                if (found.Count > 0) return found[0];
            }
        return null;
    }

    internal T[] FindAll<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        foreach (var scene in SearchOrder())
            foreach (var root in scene.Roots) root.CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>Scene objects (active or not) and their components in the loaded scenes and the persistent ones.</summary>
    public (int Objects, int Components) CountObjects()
    {
        int objects = 0, components = 0;
        void Count(GameObject go)
        {
            objects++;
            components += go.Components.Count;
            foreach (var child in go.Transform.Children) Count(child.GameObject);
        }
        foreach (var scene in SearchOrder())
            foreach (var root in scene.Roots) Count(root);
        return (objects, components);
    }

    internal GameObject? FindObjectByName(string name)
    {
        foreach (var scene in SearchOrder())
            foreach (var root in scene.Roots)
            {
                var hit = FindByName(root, name);
                if (hit is not null) return hit;
            }
        return null;
    }

    private static GameObject? FindByName(GameObject go, string name)
    {
        if (!go.ActiveSelf) return null;
        if (go.Name == name) return go;
        foreach (var child in go.Transform.Children)
        {
            var hit = FindByName(child.GameObject, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    internal void DestroyAll()
    {
        foreach (var scene in SearchOrder().ToArray())
            foreach (var root in scene.Roots.ToArray()) _world.Lifetime.DestroyNow(root);
        foreach (var root in TemplateSpace.Roots.ToArray()) _world.Lifetime.DestroyNow(root);
    }

    private sealed class SceneLoadOperation(string sceneName) : BackgroundLoad
    {
        public string SceneName { get; } = sceneName;
    }
}

/// <summary>The game's view of the scenes.</summary>
public static class SceneList
{
    private static SceneDirector Director => GameWorld.Current.Scenes;

    public static int LoadedCount => Director.Loaded.Count;
    public static int ListedCount => Director.ListedCount;

    public static Scene ActiveScene() => Director.ActiveScene;
    public static Scene LoadedAt(int index) => Director.Loaded[index];

    /// <summary>The loaded scene of that name, or null.</summary>
    public static Scene? LoadedNamed(string name) => Director.Loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Position of a scene name in the scene list, or -1.</summary>
    public static int IndexOf(string name) => Director.IndexOf(name);

    public static string NameAt(int index) =>
        index >= 0 && index < Director.ListedCount ? Director.NameAt(index) : "";

    /// <summary>Switches to the scene at the end of this frame.</summary>
    public static void Load(string name) => Director.Request(name);

    public static void Load(int listIndex) => Director.Request(listIndex);

    /// <summary>Loads the scene in the background; the operation reports done on a later frame, once the scene is active.</summary>
    public static BackgroundLoad? LoadInBackground(string name) => Director.RequestAsync(name);

    public static event Action<Scene, SceneLoadMode> SceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Director.SceneUnloaded += value;
        remove => Director.SceneUnloaded -= value;
    }

    public static event Action<Scene, Scene> ActiveSceneChanged
    {
        add => Director.ActiveSceneChanged += value;
        remove => Director.ActiveSceneChanged -= value;
    }
}
