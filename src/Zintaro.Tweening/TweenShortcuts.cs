/*
 * Turns engine properties such as position, scale, rotation and colour into tweens without a
 * closure per tween. Each extension method pairs a cached getter and setter with an end value
 * packed into a Vector4; Tweens.ForTarget then rents a Tweener and stores the object both as its
 * target and as the accessors' argument. Nothing is read or written at that point: Tweener.Startup
 * calls the getter and Apply calls the setter. The ValueKind passed along must match the
 * accessors' value type, because Tweener casts the delegates by it.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Tweening;

/// <summary>
/// Tweens of engine properties. Each sets the tween's target to the animated object, so
/// <see cref="Tweens.Kill"/> finds it and a destroyed object is never touched.
/// </summary>
public static class TweenShortcuts
{
    // Cached, non-capturing accessors: the object comes in as an argument.
    private static readonly Func<object, Vector3> GetPosition = static o => ((Transform)o).Position;
    private static readonly Action<object, Vector3> SetPosition = static (o, v) => ((Transform)o).Position = v;
    private static readonly Func<object, float> GetPositionX = static o => ((Transform)o).Position.X;
    private static readonly Action<object, float> SetPositionX = static (o, x) =>
    {
        // Position is a struct property, so a copy is changed and assigned back. Reading it afresh
        // on each write keeps the current y and z: at (1, 5, 0) with x = 2 the result is (2, 5,
        // 0), so an x tween and a y tween can share one transform.
        var t = (Transform)o;
        var p = t.Position;
        p.X = x;
        t.Position = p;
    };
    private static readonly Func<object, float> GetPositionY = static o => ((Transform)o).Position.Y;
    private static readonly Action<object, float> SetPositionY = static (o, y) =>
    {
        var t = (Transform)o;
        var p = t.Position;
        p.Y = y;
        t.Position = p;
    };
    private static readonly Func<object, Vector3> GetLocalPosition = static o => ((Transform)o).LocalPosition;
    private static readonly Action<object, Vector3> SetLocalPosition = static (o, v) => ((Transform)o).LocalPosition = v;
    private static readonly Func<object, Quaternion> GetRotation = static o => ((Transform)o).Rotation;
    private static readonly Action<object, Quaternion> SetRotation = static (o, q) => ((Transform)o).Rotation = q;
    private static readonly Func<object, Quaternion> GetLocalRotation = static o => ((Transform)o).LocalRotation;
    private static readonly Action<object, Quaternion> SetLocalRotation = static (o, q) => ((Transform)o).LocalRotation = q;
    private static readonly Func<object, Vector3> GetLocalScale = static o => ((Transform)o).LocalScale;
    private static readonly Action<object, Vector3> SetLocalScale = static (o, v) => ((Transform)o).LocalScale = v;
    private static readonly Func<object, float> GetGroupAlpha = static o => ((CanvasGroup)o).Alpha;
    private static readonly Action<object, float> SetGroupAlpha = static (o, a) => ((CanvasGroup)o).Alpha = a;
    private static readonly Func<object, float> GetGraphicAlpha = static o => ((Graphic)o).Color.A;
    /// <summary>
    /// Takes red, green and blue from the colour at the time of the write, so a colour change made
    /// elsewhere during a fade is kept.
    /// </summary>
    private static readonly Action<object, float> SetGraphicAlpha = static (o, a) =>
    {
        var g = (Graphic)o;
        g.Color = g.Color.WithAlpha(a);
    };
    private static readonly Func<object, Color> GetGraphicColor = static o => ((Graphic)o).Color;
    private static readonly Action<object, Color> SetGraphicColor = static (o, c) => ((Graphic)o).Color = c;
    private static readonly Func<object, Vector2> GetSizeDelta = static o => ((RectTransform)o).SizeDelta;
    private static readonly Action<object, Vector2> SetSizeDelta = static (o, v) => ((RectTransform)o).SizeDelta = v;
    private static readonly Func<object, Vector2> GetAnchoredPosition = static o => ((RectTransform)o).AnchoredPosition;
    private static readonly Action<object, Vector2> SetAnchoredPosition = static (o, v) => ((RectTransform)o).AnchoredPosition = v;

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenMove(this Transform transform, Vector3 end, float duration) =>
        Make(transform, ValueKind.Vector3, GetPosition, SetPosition, new Vector4(end, 0), duration);

    /// <summary>Moves the world x only.</summary>
    public static Tween TweenMoveX(this Transform transform, float end, float duration) =>
        Make(transform, ValueKind.Float, GetPositionX, SetPositionX, new Vector4(end, 0, 0, 0), duration);

    /// <summary>Moves the world y only.</summary>
    public static Tween TweenMoveY(this Transform transform, float end, float duration) =>
        Make(transform, ValueKind.Float, GetPositionY, SetPositionY, new Vector4(end, 0, 0, 0), duration);

    public static Tween TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Make(transform, ValueKind.Vector3, GetLocalPosition, SetLocalPosition, new Vector4(end, 0), duration);

    /// <summary>Turns the world rotation to the angles <paramref name="euler"/> (degrees).</summary>
    public static Tween TweenRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        MakeRotation(transform, GetRotation, SetRotation, euler, duration, mode);

    /// <summary>Turns the local rotation to the angles <paramref name="euler"/> (degrees).</summary>
    public static Tween TweenLocalRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        MakeRotation(transform, GetLocalRotation, SetLocalRotation, euler, duration, mode);

    public static Tween TweenScale(this Transform transform, Vector3 end, float duration) =>
        Make(transform, ValueKind.Vector3, GetLocalScale, SetLocalScale, new Vector4(end, 0), duration);

    /// <summary>Scales uniformly to <paramref name="end"/> on every axis.</summary>
    public static Tween TweenScale(this Transform transform, float end, float duration) =>
        Make(transform, ValueKind.Vector3, GetLocalScale, SetLocalScale, new Vector4(end, end, end, 0), duration);

    /// <summary>
    /// Knocks the local scale by <paramref name="punch"/> and lets it swing back: <paramref name="vibrato"/>
    /// swings that die down, those past the start scaled by <paramref name="elasticity"/> (0 = never below
    /// the start, 1 = as far as the punch). It ends exactly at the start scale.
    /// </summary>
    public static Tween TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        // The punch travels as EndParameter but is a strength, not a destination: Startup copies
        // it into Change, and Apply adds a fraction of it to the start scale. Make is bypassed
        // because the Tweener itself is needed for the settings below.
        var t = Tweens.ForTarget(transform, ValueKind.Vector3, GetLocalScale, SetLocalScale, new Vector4(punch, 0), duration);
        // Has to come after ForTarget, which sets Mode to Value; left at that, the scale would
        // travel to the punch vector and stay there.
        t.Mode = TweenerMode.Punch;
        // With zero swings the sine in PunchShape would be zero throughout and nothing would move,
        // so at least one is kept.
        t.Vibrato = Math.Max(1, vibrato);
        // Keeps the swing past the start no stronger than the punch: with a punch of 0.2 and an
        // elasticity of 0.5, swings to that side stay within 0.1.
        t.Elasticity = FloatMath.Clamp01(elasticity);
        return new Tween(t);
    }

    /// <summary>Fades the group's opacity.</summary>
    public static Tween TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Make(group, ValueKind.Float, GetGroupAlpha, SetGroupAlpha, new Vector4(alpha, 0, 0, 0), duration);

    /// <summary>Fades the element's colour alpha, keeping its red, green and blue.</summary>
    public static Tween TweenFade(this Graphic graphic, float alpha, float duration) =>
        Make(graphic, ValueKind.Float, GetGraphicAlpha, SetGraphicAlpha, new Vector4(alpha, 0, 0, 0), duration);

    /// <summary>
    /// Alpha is animated along with red, green and blue, so an end colour with A = 0 also fades the
    /// element out. Run beside TweenFade on the same graphic, both tweens write alpha.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Make(graphic, ValueKind.Color, GetGraphicColor, SetGraphicColor, new Vector4(end.R, end.G, end.B, end.A), duration);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        Make(rect, ValueKind.Vector2, GetSizeDelta, SetSizeDelta, new Vector4(end, 0, 0), duration);

    public static Tween TweenAnchorPos(this RectTransform rect, Vector2 end, float duration) =>
        Make(rect, ValueKind.Vector2, GetAnchoredPosition, SetAnchoredPosition, new Vector4(end, 0, 0), duration);

    /// <summary>
    /// Common path of the plain value shortcuts. The accessors are typed only as Delegate, so a
    /// kind that does not fit them still compiles and fails with an InvalidCastException when
    /// Tweener reads the start value.
    /// </summary>
    private static Tween Make(EngineObject target, ValueKind kind, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        // Checked before a Tweener is rented, so a failed call leaves no half-filled tween in the
        // runner's list.
        ArgumentNullException.ThrowIfNull(target);
        return new Tween(Tweens.ForTarget(target, kind, getter, setter, end, duration));
    }

    /// <summary>
    /// Rotation counterpart of Make. The angles stay in degrees in EndParameter and are interpreted
    /// in Tweener.StartupRotation, because their meaning depends on both RotateMode and Relative.
    /// </summary>
    private static Tween MakeRotation(Transform transform, Func<object, Quaternion> getter, Action<object, Quaternion> setter,
        Vector3 euler, float duration, RotateMode mode)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var t = Tweens.ForTarget(transform, ValueKind.Rotation, getter, setter, new Vector4(euler, 0), duration);
        // In Value mode Read and Write have no case for ValueKind.Rotation, so without this line
        // the transform would not turn.
        t.Mode = TweenerMode.Rotate;
        t.RotateMode = mode;
        return new Tween(t);
    }
}
