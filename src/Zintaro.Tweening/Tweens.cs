using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Tweening;

/// <summary>
/// The tweening entry points. Every call works on the current world's <see cref="TweenRunner"/>, which is
/// created and hooked into the frame on first use. A tween made during a frame starts moving in the next frame.
/// </summary>
public static class Tweens
{
    /// <summary>The current world's runner (one dictionary look-up; nothing is cached across worlds).</summary>
    public static TweenRunner Runner =>
        GameWorld.Current.GetOrAddSystem(FramePhase.Tweens, static () => new TweenRunner(GameWorld.Current.Clock));

    /// <summary>Makes the pools hold this many tweens and sequences up front, so play does not allocate them.</summary>
    public static void SetCapacity(int tweeners, int sequences) => Runner.SetCapacity(tweeners, sequences);

    /// <summary>Running tweens; a sequence counts once, whatever it holds.</summary>
    public static int ActiveCount => Runner.ActiveCount;

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        ToValue(ValueKind.Float, getter, setter, new Vector4(end, 0, 0, 0), duration);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        ToValue(ValueKind.Vector2, getter, setter, new Vector4(end, 0, 0), duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        ToValue(ValueKind.Vector3, getter, setter, new Vector4(end, 0), duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        ToValue(ValueKind.Color, getter, setter, new Vector4(end.R, end.G, end.B, end.A), duration);

    public static Sequence Sequence() => new(Runner.RentSequence());

    /// <summary>Runs <paramref name="callback"/> after <paramref name="delay"/> seconds, by default of real time.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var t = Runner.RentTweener();
        t.Mode = TweenerMode.Call;
        t.Kind = ValueKind.None;
        t.Duration = Math.Max(0f, delay);
        t.Ease = Ease.Linear;
        t.IgnoreTimeScale = ignoreTimeScale;
        t.Call = callback;
        return new Tween(t);
    }

    /// <summary>Kills every tween; with <paramref name="complete"/> each one first jumps to its end. Returns how many.</summary>
    public static int KillAll(bool complete = false) => Runner.KillAll(complete);

    /// <summary>Kills the tweens whose target is <paramref name="target"/>, also inside sequences. Returns how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Runner.Kill(target, complete);
    }

    public static bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Runner.IsTweening(target);
    }

    private static Tween ToValue(ValueKind kind, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var t = Runner.RentTweener();
        t.Kind = kind;
        t.Mode = TweenerMode.Value;
        t.Getter = getter;
        t.Setter = setter;
        t.EndParameter = end;
        t.Duration = Math.Max(0f, duration);
        return new Tween(t);
    }

    /// <summary>A tween whose accessors take the target, so no closure is needed per tween.</summary>
    internal static Tweener ForTarget(object target, ValueKind kind, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        var t = Runner.RentTweener();
        t.Kind = kind;
        t.Mode = TweenerMode.Value;
        t.StateAccess = true;
        t.AccessState = target;
        t.Target = target;
        t.Getter = getter;
        t.Setter = setter;
        t.EndParameter = end;
        t.Duration = Math.Max(0f, duration);
        return t;
    }
}
