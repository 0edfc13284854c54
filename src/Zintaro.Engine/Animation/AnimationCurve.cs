namespace Zintaro.Engine;

/// <summary>A key of a float curve.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear) : ITimedKey;

/// <summary>A float over time made of keys, eased per segment; before the first key and after the last it holds.</summary>
[Serializable]
public sealed class AnimationCurve
{
    private readonly List<CurveKey> _keys = new();

    public AnimationCurve() { }

    public AnimationCurve(params CurveKey[] keys)
    {
        foreach (var key in keys) AddKey(key);
    }

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static AnimationCurve Constant(float value) => new(new CurveKey(0f, value));

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public AnimationCurve AddKey(CurveKey key)
    {
        KeySearch.Insert(_keys, key);
        return this;
    }

    public AnimationCurve AddKey(float time, float value, Ease ease = Ease.Linear) => AddKey(new CurveKey(time, value, ease));

    /// <summary>The value at <paramref name="time"/>; an empty curve is 0.</summary>
    public float Evaluate(float time)
    {
        var i = KeySearch.Locate(_keys, time, out var eased, out var between);
        if (i < 0) return 0f;
        return between ? FloatMath.LerpUnbounded(_keys[i].Value, _keys[i + 1].Value, eased) : _keys[i].Value;
    }
}

/// <summary>A colour stop of a gradient.</summary>
public readonly record struct GradientKey(float Time, Color Color) : ITimedKey
{
    Ease ITimedKey.Ease => Ease.Linear;
}

/// <summary>Colours (with alpha) blended linearly between stops; before the first and after the last stop it holds.</summary>
[Serializable]
public sealed class Gradient
{
    private readonly List<GradientKey> _keys = new();

    public Gradient() { }

    public Gradient(params GradientKey[] keys)
    {
        foreach (var key in keys) AddKey(key.Time, key.Color);
    }

    public IReadOnlyList<GradientKey> Keys => _keys;

    public Gradient AddKey(float time, Color color)
    {
        KeySearch.Insert(_keys, new GradientKey(time, color));
        return this;
    }

    /// <summary>The colour at <paramref name="time"/> (0..1 through a particle's life); an empty gradient is white.</summary>
    public Color Evaluate(float time)
    {
        var i = KeySearch.Locate(_keys, time, out var eased, out var between);
        if (i < 0) return Color.White;
        return between ? Color.LerpUnbounded(_keys[i].Color, _keys[i + 1].Color, eased) : _keys[i].Color;
    }
}
