using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// A ground or horizon line across the picture: a base height, an optional slope and a few sine waves.
/// Unlike a drawn ridge it answers its height anywhere, so things can stand on it.
/// </summary>
public sealed class WavyLine
{
    private readonly float _base, _slope;
    private readonly float[] _freqs, _phases, _amps;

    public WavyLine(float baseY, float amplitude, Rng rng, int waves = 3, float slope = 0)
    {
        _base = baseY;
        _slope = slope;
        _freqs = [.. Enumerable.Range(0, waves).Select(i => rng.Range(0.15f, 0.45f) * (i + 1))];
        _phases = [.. Enumerable.Range(0, waves).Select(_ => rng.Range(0, MathF.Tau))];
        _amps = [.. Enumerable.Range(0, waves).Select(i => amplitude / (i + 1) * rng.Range(0.6f, 1.1f))];
    }

    public float At(float x)
    {
        float y = _base + _slope * x;
        for (int i = 0; i < _freqs.Length; i++) y += MathF.Sin(x * _freqs[i] + _phases[i]) * _amps[i];
        return y;
    }

    /// <summary>The highest point of the line between x0 and x1.</summary>
    public float Highest(float x0, float x1)
    {
        float top = float.MinValue;
        for (float x = x0; x <= x1 + 0.001f; x += 0.1f) top = Math.Max(top, At(x));
        return top;
    }

    /// <summary>The area under the line, down to <paramref name="bottom"/>, between x0 and x1.</summary>
    public SKPath Below(float bottom = -7f, float x0 = -11f, float x1 = 11f)
    {
        var pts = new List<SKPoint>();
        for (float x = x0; x <= x1 + 0.001f; x += 0.25f) pts.Add(new SKPoint(x, At(x)));
        using var b = new SKPathBuilder();
        Shapes.SmoothInto(b, pts, closed: false);
        b.LineTo(x1, bottom);
        b.LineTo(x0, bottom);
        b.Close();
        return b.Detach();
    }
}
