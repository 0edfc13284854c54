using System.Numerics;

namespace Zintaro.Engine;

/// <summary>What a point query found.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point)
{
    public bool Hit => Collider is not null;
    public Transform? Transform => Collider?.Transform;
}

/// <summary>
/// Point queries over the colliders of the loaded scenes. Order: the most recently enabled collider is
/// tested first, so content added on top (a part placed over the background) answers before what lies
/// below it.
/// </summary>
public static class Physics2D
{
    /// <summary>The first enabled collider on a layer of <paramref name="layerMask"/> that contains the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.Everything)
    {
        var enabled = GameWorld.Current.Behaviours.Enabled;
        for (var i = enabled.Count - 1; i >= 0; i--)
        {
            if (enabled[i] is not Collider2D c || !c.IsQueryable) continue;
            if (!Layers.InMask(c.GameObject.Layer, layerMask)) continue;
            if (c.OverlapPoint(point)) return c;
        }
        return null;
    }

    /// <summary>A ray of zero length is the point query; other directions are not supported by this 2D world.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Layers.Everything)
    {
        if (direction != Vector2.Zero) throw new NotSupportedException("Only point queries (zero direction) are supported");
        var hit = OverlapPoint(origin, layerMask);
        return new RaycastHit2D(hit, origin);
    }
}
