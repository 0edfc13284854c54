using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// One difference of a level: its children carry the sprites that differ, and get colliders shaped like
/// those sprites; its own circle collider places and sizes the marker shown once it is found.
/// </summary>
public sealed class StageObject : Behaviour
{
    public bool found;
    public GameObject? greenCirclePrefab;
    public PolygonCollider? polygonCollider;

    private GameObject? _marker;
    private Vector3 _markerScale = Vector3.One;

    /// <summary>Where a hint or the tutorial points: the difference's first part (its own place without parts).</summary>
    public System.Numerics.Vector3 FirstPartPosition =>
        Transform.ChildCount > 0 ? Transform.GetChild(0).Position : Transform.Position;

    protected override void WhenCreated()
    {
        polygonCollider = GetComponent<PolygonCollider>();
        UpdateCollider();
    }

    /// <summary>Gives every child its picture layer and a collider shaped after its sprite; true when anything changed.</summary>
    public bool UpdateCollider()
    {
        var changed = false;
        var defaultLayer = Layers.NumberOf("Default");
        var screen1 = Layers.NumberOf("Screen1");
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.Layer == defaultLayer)
            {
                child.Layer = screen1;
                changed = true;
            }
            if (child.GetComponent<PolygonCollider>() is not null) continue;
            var polygon = child.AddComponent<PolygonCollider>();
            UpdateShapeToSprite(polygon, child.GetComponent<SpriteRenderer>()?.Sprite);
            if (polygon.OutlineCount == 0)
            {
                var box = child.AddComponent<BoxCollider>();
                if (child.GetComponent<SpriteRenderer>()?.Sprite is { } sprite) box.SizeToSprite(sprite);
            }
            changed = true;
        }
        return changed;
    }

    /// <summary>Copies the sprite's physics outlines into the collider's paths.</summary>
    public void UpdateShapeToSprite(PolygonCollider? collider, Sprite? sprite)
    {
        if (collider is null || sprite is null) return;
        collider.OutlineCount = sprite.GetPhysicsShapeCount();
        var points = new List<Vector2>();
        for (var i = 0; i < collider.OutlineCount; i++)
        {
            sprite.GetPhysicsShape(i, points);
            collider.SetOutline(i, points);
        }
    }

    /// <summary>Marks the difference found: a marker over it, and no more taps on it.</summary>
    public void SetFound()
    {
        found = true;
        var circle = GetComponent<CircleCollider>();
        var p = Transform.Position;
        var o = circle?.Offset ?? Vector2.Zero;
        if (greenCirclePrefab.Exists())
        {
            var marker = Clone(greenCirclePrefab, new Vector3(p.X + o.X * 0.5f, p.Y + o.Y * 0.5f, 0), Quaternion.Identity);
            if (circle is not null)
            {
                var s = Math.Clamp(2f * circle.Radius * 0.35f, 0.3f, 1.2f);
                marker.Transform.LocalScale = new Vector3(s, s, 1);
            }
            _marker = marker;
            _markerScale = marker.Transform.LocalScale;
        }
        foreach (var collider in GetComponentsInChildren<Collider>()) collider.Enabled = false;
    }

    public bool IsFound() => found;

    /// <summary>
    /// Whether a found difference covers this picture-1 point: its circle, whose colliders are off once found
    /// (so a re-tap there is recognised as this difference rather than as a miss).
    /// </summary>
    public bool CoversFound(Vector2 world) => found && GetComponent<CircleCollider>() is { } circle && circle.Contains(world);

    /// <summary>The soft answer to a re-tap: the marker gives a small pulse and settles back to its size.</summary>
    public void RemindFound()
    {
        if (!_marker.Exists()) return;
        var t = _marker.Transform;
        Tweens.Kill(t);
        t.LocalScale = _markerScale;
        t.TweenPunchScale(_markerScale * 0.18f, 0.3f, vibrato: 4);
    }
}
