namespace Zintaro.Engine;

/// <summary>A loaded scene: a name, its position in the build's scene list and its root objects.</summary>
public sealed class Scene
{
    private static int _nextHandle;
    private readonly List<GameObject> _roots = new();

    internal Scene(string name, int listIndex)
    {
        Name = name;
        ListIndex = listIndex;
    }

    public string Name { get; }

    /// <summary>Position in the build's scene list; -1 for the scenes the engine keeps for itself.</summary>
    public int ListIndex { get; }

    /// <summary>Identity of this load of the scene: loading the same scene again gives a new handle.</summary>
    public int Handle { get; } = Interlocked.Increment(ref _nextHandle);

    public bool IsLoaded { get; internal set; }

    /// <summary>Objects of a scene get their hooks only once the scene is activated (after its builder ran).</summary>
    internal bool IsActivated { get; set; }

    public int RootCount => _roots.Count;

    public GameObject[] RootObjects() => _roots.ToArray();

    internal IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    public override string ToString() => $"Scene '{Name}' (#{ListIndex}, handle {Handle})";
}

public enum SceneLoadMode
{
    Replace,
}
