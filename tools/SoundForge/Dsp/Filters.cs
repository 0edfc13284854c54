namespace SoundForge.Dsp;

/// <summary>
/// Trapezoidal state-variable filter: stays stable while its cutoff moves every sample, which the
/// swishes and the "aww" vowel need.
/// </summary>
public sealed class Svf
{
    private double _ic1, _ic2;
    private double _a1, _a2, _a3, _k;
    private double _lastHz = -1, _lastQ = -1;

    public double Low { get; private set; }
    public double Band { get; private set; }
    public double High { get; private set; }

    public Svf(double hz, double q) => Tune(hz, q);

    public void Tune(double hz, double q)
    {
        if (hz == _lastHz && q == _lastQ) return;
        _lastHz = hz;
        _lastQ = q;
        double nyquistSafe = Math.Min(hz, 0.45 * Wave.Rate);
        double g = DMath.Tan(DMath.Pi * nyquistSafe / Wave.Rate);
        _k = 1.0 / q;
        _a1 = 1.0 / (1.0 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Process(double x)
    {
        double v3 = x - _ic2;
        double v1 = _a1 * _ic1 + _a2 * v3;
        double v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2.0 * v1 - _ic1;
        _ic2 = 2.0 * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = x - _k * v1 - v2;
    }

    public double LowPass(double x) { Process(x); return Low; }

    public double HighPass(double x) { Process(x); return High; }

    /// <summary>Band-pass normalised to 0 dB at the centre.</summary>
    public double BandPass(double x) { Process(x); return _k * Band; }
}

/// <summary>One-pole low-pass, for smoothing and gentle darkening.</summary>
public sealed class OnePole
{
    private readonly double _a;
    private double _y;

    public OnePole(double hz) => _a = 1.0 - DMath.Exp(-DMath.TwoPi * hz / Wave.Rate);

    public double Process(double x) => _y += _a * (x - _y);
}

/// <summary>First-order DC blocker (high-pass near 20 Hz).</summary>
public sealed class DcBlocker
{
    private readonly double _r;
    private double _x1, _y1;

    public DcBlocker(double hz = 20.0) => _r = DMath.Exp(-DMath.TwoPi * hz / Wave.Rate);

    public double Process(double x)
    {
        double y = x - _x1 + _r * _y1;
        _x1 = x;
        _y1 = y;
        return y;
    }
}
