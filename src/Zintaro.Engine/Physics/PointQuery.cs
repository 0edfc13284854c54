using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Point queries over the colliders of the loaded scenes. Order: the most recently enabled collider is
/// tested first, so content added on top (a part placed over the background) answers before what lies
/// below it.
/// </summary>
public static class PointQuery
{
    /// <summary>The first enabled collider on a layer of <paramref name="layerMask"/> that contains the point.</summary>
    public static Collider? FirstAt(Vector2 point, int layerMask = Layers.Everything)
    {
        var enabled = GameWorld.Current.Behaviours.Enabled;
        for (var i = enabled.Count - 1; i >= 0; i--)
        {
            if (enabled[i] is not Collider c || !c.IsQueryable) continue;
            if (!Layers.InMask(c.GameObject.Layer, layerMask)) continue;
            if (c.Contains(point)) return c;
        }
        return null;
    }
}
