namespace Zintaro.Engine;

/// <summary>How a keyed value moves from one key to the next; the ease of a key shapes the segment it starts.</summary>
public enum CurveEase
{
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Overshoots the target a little and settles back (a pop).</summary>
    OutBack,
    SmoothStep,
}

/// <summary>The easing functions of keyed curves, mapping progress 0..1 to eased progress (out-back exceeds 1 on the way).</summary>
public static class CurveEasing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(CurveEase ease, float t)
    {
        t = FloatMath.Clamp01(t);
        switch (ease)
        {
            case CurveEase.Step: return t < 1f ? 0f : 1f;
            case CurveEase.InQuad: return t * t;
            case CurveEase.OutQuad: return t * (2f - t);
            case CurveEase.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Square(-2f * t + 2f) / 2f;
            case CurveEase.InCubic: return t * t * t;
            case CurveEase.OutCubic: return 1f - Cube(1f - t);
            case CurveEase.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f;
            case CurveEase.OutBack:
                var u = t - 1f;
                return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
            case CurveEase.SmoothStep: return t * t * (3f - 2f * t);
            default: return t;
        }
    }

    private static float Square(float x) => x * x;
    private static float Cube(float x) => x * x * x;
}

/// <summary>A key of a curve: where it sits in time and how the segment after it is eased.</summary>
internal interface ITimedKey
{
    float Time { get; }
    CurveEase Ease { get; }
}

internal static class KeySearch
{
    /// <summary>
    /// The key that starts the segment holding <paramref name="time"/> and the eased progress into it. Outside
    /// the keys, or on the last one, <paramref name="between"/> is false and the key's own value applies.
    /// Of several keys at one time the last wins, so two keys at one time make a jump.
    /// </summary>
    public static int Locate<TKey>(List<TKey> keys, float time, out float eased, out bool between) where TKey : struct, ITimedKey
    {
        eased = 0f;
        between = false;
        if (keys.Count == 0) return -1;
        if (time < keys[0].Time) return 0;
        var i = keys.Count - 1;
        while (i > 0 && keys[i].Time > time) i--;
        if (i == keys.Count - 1) return i;
        var span = keys[i + 1].Time - keys[i].Time;
        eased = CurveEasing.Evaluate(keys[i].Ease, span <= 0f ? 1f : (time - keys[i].Time) / span);
        between = true;
        return i;
    }

    /// <summary>Inserts after any keys at the same or an earlier time, keeping the list ordered.</summary>
    public static void Insert<TKey>(List<TKey> keys, TKey key) where TKey : struct, ITimedKey
    {
        var at = keys.Count;
        while (at > 0 && keys[at - 1].Time > key.Time) at--;
        keys.Insert(at, key);
    }
}
