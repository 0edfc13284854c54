using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Zintaro.Engine;

/// <summary>What a track of a clip drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Transform.LocalScale (x, y, z).</summary>
    LocalScale,

    /// <summary>Transform.LocalPosition (x, y, z).</summary>
    LocalPosition,

    /// <summary>RectTransform.AnchoredPosition (x, y); ignored on plain transforms.</summary>
    AnchoredPosition,

    /// <summary>The turn about Z in degrees, keeping the other two angles.</summary>
    LocalEulerZ,

    /// <summary>The CanvasGroup's alpha when the object has one, else the alpha of its coloured component.</summary>
    Alpha,

    /// <summary>The colour of the object's coloured component (image, text, sprite).</summary>
    Color,

    /// <summary>The object's own active flag; always stepped.</summary>
    Active,
}

/// <summary>A key of a property track. Values are packed in a Vector4: vectors in x, y, z; a float or a flag in x; a colour as r, g, b, a.</summary>
public readonly record struct AnimationKey(float Time, Vector4 Value, Ease Ease = Ease.Linear) : ITimedKey;

/// <summary>Keys for one property of one object, found by a path relative to the animated root ("" is the root).</summary>
public sealed class PropertyTrack
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo?> ColorProperties = new();
    private readonly List<AnimationKey> _keys = new();

    internal PropertyTrack(string path, AnimatedProperty property)
    {
        Path = path;
        Property = property;
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public IReadOnlyList<AnimationKey> Keys => _keys;

    public float FirstKeyTime => _keys.Count == 0 ? 0f : _keys[0].Time;
    public float LastKeyTime => _keys.Count == 0 ? 0f : _keys[^1].Time;

    public PropertyTrack AddKey(float time, Vector4 value, Ease ease = Ease.Linear)
    {
        KeySearch.Insert(_keys, new AnimationKey(time, value, Property == AnimatedProperty.Active ? Ease.Step : ease));
        return this;
    }

    /// <summary>The packed value at <paramref name="time"/>; eases that overshoot are not clamped.</summary>
    public Vector4 Evaluate(float time)
    {
        var i = KeySearch.Locate(_keys, time, out var eased, out var between);
        if (i < 0) return Vector4.Zero;
        return between ? Vector4.Lerp(_keys[i].Value, _keys[i + 1].Value, eased) : _keys[i].Value;
    }

    /// <summary>Writes the value at <paramref name="time"/> into the object under <paramref name="root"/>; a missing target is skipped.</summary>
    public void Apply(Transform root, float time)
    {
        if (_keys.Count == 0) return;
        var target = Path.Length == 0 ? root : root.Find(Path);
        if (!target.Exists()) return;
        Write(target, Property, Evaluate(time));
    }

    internal static void Write(Transform target, AnimatedProperty property, Vector4 v)
    {
        switch (property)
        {
            case AnimatedProperty.LocalScale:
                target.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case AnimatedProperty.LocalPosition:
                target.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case AnimatedProperty.AnchoredPosition:
                if (target is RectTransform rect) rect.AnchoredPosition = new Vector2(v.X, v.Y);
                break;
            case AnimatedProperty.LocalEulerZ:
                var euler = target.LocalEulerAngles;
                target.LocalRotation = Angles.Euler(euler.X, euler.Y, v.X);
                break;
            case AnimatedProperty.Alpha:
                var group = target.GameObject.GetComponent<CanvasGroup>();
                if (group is not null) group.Alpha = v.X;
                else if (FindColored(target.GameObject, out var owner, out var colorProperty))
                    SetColor(owner, colorProperty, GetColor(owner, colorProperty).WithAlpha(v.X));
                break;
            case AnimatedProperty.Color:
                if (FindColored(target.GameObject, out var tinted, out var tint))
                    SetColor(tinted, tint, new Color(v.X, v.Y, v.Z, v.W));
                break;
            case AnimatedProperty.Active:
                target.GameObject.SetActive(v.X >= 0.5f);
                break;
        }
    }

    /// <summary>
    /// The first component with a settable <see cref="Engine.Color"/> property named Color: interface graphics,
    /// and any renderer that tints (sprite renderers), without the animation layer knowing each type.
    /// </summary>
    private static bool FindColored(GameObject go, out Component owner, out PropertyInfo property)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var p = ColorProperties.GetOrAdd(c.GetType(), static t =>
            {
                var found = t.GetProperty("Color", BindingFlags.Instance | BindingFlags.Public);
                return found is not null && found.PropertyType == typeof(Color) && found.CanWrite && found.CanRead
                       && found.GetIndexParameters().Length == 0 ? found : null;
            });
            if (p is null) continue;
            owner = c;
            property = p;
            return true;
        }
        owner = null!;
        property = null!;
        return false;
    }

    // Interface graphics, the usual case, skip reflection.
    private static Color GetColor(Component owner, PropertyInfo property) =>
        owner is Graphic g ? g.Color : owner is SpriteRenderer s ? s.Color : (Color)property.GetValue(owner)!;

    private static void SetColor(Component owner, PropertyInfo property, Color color)
    {
        if (owner is Graphic g) g.Color = color;
        else if (owner is SpriteRenderer s) s.Color = color;
        else property.SetValue(owner, color);
    }

    internal static Vector4 Pack(Vector3 v) => new(v, 0f);
    internal static Vector4 Pack(Vector2 v) => new(v.X, v.Y, 0f, 0f);
    internal static Vector4 Pack(float v) => new(v, 0f, 0f, 0f);
    internal static Vector4 Pack(Color c) => new(c.R, c.G, c.B, c.A);
    internal static Vector4 Pack(bool b) => new(b ? 1f : 0f, 0f, 0f, 0f);
}
