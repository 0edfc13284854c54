using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// A 2D shape on a scene object's plane (z ignored), placed by the object's transform. Point queries
/// find it while it is enabled and its object is active; its layer is the object's.
/// </summary>
public abstract class Collider : Behaviour
{
    public Vector2 Offset { get; set; }

    /// <summary>Whether a point given in world space lies inside.</summary>
    public bool Contains(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, 0));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>Whether a point relative to <see cref="Offset"/>, in the object's local units, lies inside.</summary>
    protected abstract bool ContainsLocal(Vector2 point);

    internal bool IsQueryable => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy && GameObject.Scene.IsActivated;
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Covers the sprite's rectangle, wherever its pivot sits.</summary>
    public void SizeToSprite(Sprite sprite)
    {
        Size = sprite.Size;
        Offset = (new Vector2(0.5f, 0.5f) - sprite.Pivot) * sprite.Size;
    }

    protected override bool ContainsLocal(Vector2 point) =>
        MathF.Abs(point.X) <= Size.X / 2f && MathF.Abs(point.Y) <= Size.Y / 2f;
}

/// <summary>One or more closed paths; a point is inside when it is inside any of them (even-odd per path).</summary>
public sealed class PolygonCollider : Collider
{
    private readonly List<Vector2[]> _paths = new();

    public int OutlineCount
    {
        get => _paths.Count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            while (_paths.Count > value) _paths.RemoveAt(_paths.Count - 1);
            while (_paths.Count < value) _paths.Add([]);
        }
    }

    public Vector2[] GetOutline(int index) => (Vector2[])_paths[index].Clone();

    public void SetOutline(int index, IReadOnlyList<Vector2> points) => _paths[index] = points.ToArray();

    protected override bool ContainsLocal(Vector2 point)
    {
        foreach (var path in _paths)
            if (Inside(path, point)) return true;
        return false;
    }

    private static bool Inside(Vector2[] path, Vector2 p)
    {
        if (path.Length < 3) return false;
        var inside = false;
        for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
        {
            var a = path[i];
            var b = path[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
