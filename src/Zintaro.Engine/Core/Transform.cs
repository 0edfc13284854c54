using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Placement of a scene object: local position, rotation and scale relative to its parent, the ordered
/// children, and the world placement derived from the chain of parents.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // World matrices are walked up the parents, and interface rectangles nest deep; each transform keeps
    // the last one it worked out with the placement count it saw. Any change to any placement moves the
    // count on, so a kept matrix is only ever the one the walk would give again.
    private static long _placementCount;
    private long _worldAt = -1;
    private Matrix4x4 _world;
    private long _inverseAt = -1;
    private Matrix4x4 _inverse;

    /// <summary>Says that a placement (position, rotation, scale, parent, or a rectangle's layout) changed.</summary>
    internal static void PlacementMoved() => _placementCount++;

    /// <summary>Whether a value worked out when the count stood at <paramref name="at"/> still holds.</summary>
    internal static bool StillPlaced(long at) => at == _placementCount;

    internal static long PlacementCount => _placementCount;

    /// <summary>The same bits: a write of the value already there moves nothing (0 and -0 differ, as they can downstream).</summary>
    internal static bool SameBits<T>(T a, T b) where T : unmanaged =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(System.Runtime.InteropServices.MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    /// <summary>Position relative to the parent. Layout transforms derive it from their anchors.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { if (!SameBits(_localPosition, value)) PlacementMoved(); _localPosition = value; OnPlacementChanged(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var rotation = Quaternion.Normalize(value);
            if (!SameBits(_localRotation, rotation)) PlacementMoved();
            _localRotation = rotation;
            OnPlacementChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { if (!SameBits(_localScale, value)) PlacementMoved(); _localScale = value; OnPlacementChanged(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(_localRotation);
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>The world scale, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>Local-to-world matrix (row vectors: p' = p * M).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (StillPlaced(_worldAt)) return _world;
            var at = _placementCount;
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(LocalPosition);
            _world = Parent is null ? local : local * Parent.LocalToWorldMatrix;
            _worldAt = at;
            return _world;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            if (StillPlaced(_inverseAt)) return _inverse;
            var at = _placementCount;
            _inverse = Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
            _inverseAt = at;
            return _inverse;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta) => Position += delta;

    public void SetParent(Transform? parent) => SetParent(parent, true);

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (or to the root of its scene), last among the
    /// new siblings. With <paramref name="keepWorldPlacement"/> the world placement is kept.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot make '{Name}' a child of its own descendant '{parent!.Name}'");

        Vector3 worldPosition = default, worldScale = default;
        Quaternion worldRotation = default;
        if (keepWorldPlacement)
        {
            worldPosition = Position;
            worldRotation = Rotation;
            worldScale = LossyScale;
        }

        var scenes = GameWorld.Current.Scenes;
        var oldScene = GameObject.Scene;
        if (Parent is null) oldScene.RemoveRoot(GameObject);
        else Parent._children.Remove(this);

        Parent = parent;
        PlacementMoved();
        if (parent is null)
        {
            GameObject.RootScene = oldScene;
            oldScene.AddRoot(GameObject);
        }
        else
        {
            GameObject.RootScene = null;
            parent._children.Add(this);
        }

        if (keepWorldPlacement)
        {
            LocalPosition = parent is null ? worldPosition : parent.InverseTransformPoint(worldPosition);
            _localRotation = parent is null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRotation);
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
        }
        PlacementMoved();
        OnPlacementChanged();
        OnParentChanged();
        scenes.OnReparented(this);
    }

    private static float SafeDivide(float a, float b) => b == 0 ? 0 : a / b;

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => Parent is null ? GameObject.Scene.RootIndexOf(GameObject) : Parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) { GameObject.Scene.MoveRoot(GameObject, index); return; }
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnSiblingOrderChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of names separated by '/', e.g. "Panel/Title".</summary>
    public Transform? Find(string path)
    {
        // Walked segment by segment without splitting: animation tracks look their targets up every frame.
        var current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? default : rest[(slash + 1)..];
            if (part.Length == 0) continue;
            Transform? next = null;
            foreach (var child in current._children)
                if (part.SequenceEqual(child.Name)) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>Hook for layout-aware transforms.</summary>
    protected virtual void OnPlacementChanged() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnSiblingOrderChanged() { }

    /// <summary>Takes the place of another transform on the same object (adding a layout transform replaces the plain one).</summary>
    internal virtual void TakeOverFrom(Transform old)
    {
        _localPosition = old._localPosition;
        _localRotation = old._localRotation;
        _localScale = old._localScale;
        Parent = old.Parent;
        if (Parent is not null)
        {
            var i = Parent._children.IndexOf(old);
            Parent._children[i] = this;
        }
        foreach (var child in old._children)
        {
            child.Parent = this;
            _children.Add(child);
        }
        old._children.Clear();
        PlacementMoved();
    }

    /// <summary>Copies local placement; used when instantiating.</summary>
    internal virtual void CopyPlacementFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        PlacementMoved();
    }

    /// <summary>Links a clone under its parent without the bookkeeping of a real move.</summary>
    internal void LinkChild(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
        PlacementMoved();
    }

    internal void UnlinkFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
        PlacementMoved();
    }
}
