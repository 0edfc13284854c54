namespace SoundForge.Dsp;

/// <summary>Levels and the last steps before samples become 16-bit integers.</summary>
public static class Mastering
{
    /// <summary>Highest sample the limiter lets through, a little under the -1 dBFS budget.</summary>
    public const double CeilingDb = -1.2;

    public static readonly double Ceiling = DMath.DbToGain(CeilingDb);
    private static readonly double Knee = 0.75 * Ceiling;

    /// <summary>
    /// Memoryless soft limiter: untouched below the knee, a tanh curve above it that never reaches the
    /// ceiling. Memoryless keeps a loop seamless, since the same input always gives the same output.
    /// </summary>
    public static double SoftLimit(double x)
    {
        double a = Math.Abs(x);
        if (a <= Knee) return x;
        double span = Ceiling - Knee;
        return Math.Sign(x) * (Knee + span * DMath.Tanh((a - Knee) / span));
    }

    /// <summary>
    /// Look-ahead limiter for effects: the gain each sample needs is spread over a few milliseconds
    /// either side (a moving minimum, then a moving average of it), so peaks are turned down smoothly
    /// instead of being bent, which would add harsh overtones to clean bell tones.
    /// </summary>
    public static void Limit(double[] x, double holdSeconds = 0.003)
    {
        int n = x.Length, h = Math.Max(1, Wave.Samples(holdSeconds));
        var need = new double[n];
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            double a = Math.Abs(x[i]);
            need[i] = a > Ceiling ? Ceiling / a : 1.0;
            any |= need[i] < 1.0;
        }
        if (!any) return;
        // Every sample within h of i sees a minimum no larger than need[i], so their average is too.
        var held = new double[n];
        for (int i = 0; i < n; i++)
        {
            double m = 1.0;
            for (int j = Math.Max(0, i - h); j <= Math.Min(n - 1, i + h); j++) m = Math.Min(m, need[j]);
            held[i] = m;
        }
        for (int i = 0; i < n; i++)
        {
            double sum = 0;
            int lo = i - h, hi = i + h;
            // Past the ends, repeat the end value: it is still within h of i, so the bound holds.
            for (int j = lo; j <= hi; j++) sum += held[Math.Clamp(j, 0, n - 1)];
            x[i] *= Math.Min(1.0, sum / (2 * h + 1));
        }
    }

    public static double Rms(ReadOnlySpan<double> x)
    {
        if (x.Length == 0) return 0;
        double sum = 0;
        foreach (double v in x) sum += v * v;
        return Math.Sqrt(sum / x.Length);
    }

    public static double Peak(ReadOnlySpan<double> x)
    {
        double p = 0;
        foreach (double v in x) p = Math.Max(p, Math.Abs(v));
        return p;
    }

    /// <summary>
    /// RMS of the part of a sound that is actually heard: 10 ms windows within 20 dB of the loudest
    /// one. Tails and gaps would otherwise make short, spiky effects look far too quiet.
    /// </summary>
    public static double BodyRms(ReadOnlySpan<double> x)
    {
        int w = Wave.Samples(0.010);
        int count = Math.Max(1, x.Length / w);
        var energy = new double[count];
        for (int k = 0; k < count; k++)
        {
            var win = x.Slice(k * w, Math.Min(w, x.Length - k * w));
            double s = 0;
            foreach (double v in win) s += v * v;
            energy[k] = s / Math.Max(1, win.Length);
        }
        double gate = energy.Max() * 0.01; // -20 dB in power
        double sum = 0;
        int used = 0;
        foreach (double e in energy)
        {
            if (e < gate) continue;
            sum += e;
            used++;
        }
        return used == 0 ? 0 : Math.Sqrt(sum / used);
    }

    public static void RemoveMean(double[] x)
    {
        double mean = 0;
        foreach (double v in x) mean += v;
        mean /= x.Length;
        for (int i = 0; i < x.Length; i++) x[i] -= mean;
    }

    /// <summary>Subtracts c * hann(t), with c chosen so the mean becomes zero; the ends are untouched.</summary>
    public static void RemoveMeanInside(double[] x)
    {
        int n = x.Length;
        if (n < 3) return;
        var w = new double[n];
        double sumW = 0, sumX = 0;
        for (int i = 0; i < n; i++)
        {
            w[i] = 0.5 - 0.5 * DMath.Cos(DMath.TwoPi * i / (n - 1));
            sumW += w[i];
            sumX += x[i];
        }
        double c = sumX / sumW;
        for (int i = 0; i < n; i++) x[i] -= c * w[i];
    }

    /// <summary>Raised-cosine fade in and out, so an effect starts and stops at silence.</summary>
    public static void Fade(double[] x, double seconds)
    {
        int n = Math.Min(Wave.Samples(seconds), x.Length / 2);
        for (int i = 0; i < n; i++)
        {
            double g = 0.5 - 0.5 * DMath.Cos(DMath.Pi * i / n);
            x[i] *= g;
            x[x.Length - 1 - i] *= g;
        }
    }

    public static void Scale(double[] x, double gain)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= gain;
    }

    /// <summary>Pre-limiter peak an effect may reach before its level is backed off.</summary>
    private const double PeakAimDb = 1.5;

    /// <summary>How far an effect's body may be backed off to spare the limiter.</summary>
    private const double QuietestBodyDb = -11.5;

    /// <summary>DC out, body level to target, peaks limited, faded at both ends.</summary>
    public static double[] FinishEffect(double[] raw, double targetBodyDb)
    {
        var x = new double[raw.Length];
        var dc = new DcBlocker();
        for (int i = 0; i < raw.Length; i++) x[i] = dc.Process(raw[i]);
        RemoveMean(x);
        double body = BodyRms(x);
        if (body <= 0) throw new InvalidOperationException("effect rendered silent");
        // Spiky sounds (ticks, clinks) would lean hard on the limiter at the target level: back off
        // towards the quiet end of the effects' range first, and limit only what is left.
        double gain = DMath.DbToGain(targetBodyDb) / body;
        double peakRoom = DMath.DbToGain(PeakAimDb) / Peak(x);
        double aim = targetBodyDb;
        if (gain > peakRoom)
        {
            gain = Math.Max(peakRoom, DMath.DbToGain(QuietestBodyDb) / body);
            aim = Math.Min(targetBodyDb, Math.Max(20 * DMath.Log(gain * body) / DMath.Log(10), QuietestBodyDb));
        }
        // Limiting and the fades take a little off the body too; a few rounds put it back on the aim,
        // measured on exactly what will play.
        var y = new double[x.Length];
        for (int round = 0; round < 8; round++)
        {
            for (int i = 0; i < x.Length; i++) y[i] = x[i] * gain;
            Limit(y);
            Fade(y, 0.005);
            // Turning down lopsided peaks, or fading a sound that starts on a half-wave, leaves a
            // little DC; take it out with a slow hump that is zero at both ends, so the ends stay silent.
            RemoveMeanInside(y);
            double got = BodyRms(y);
            double want = DMath.DbToGain(aim);
            if (Math.Abs(got / want - 1) < 0.005) break;
            gain *= want / got;
        }
        return y;
    }

    /// <summary>
    /// Loops get only position-independent steps (a constant offset, one gain, the memoryless limiter),
    /// so whatever continuity the render had across the seam survives.
    /// </summary>
    public static void FinishLoop(double[] left, double[] right, double targetRmsDb)
    {
        RemoveMean(left);
        RemoveMean(right);
        double rms = Math.Sqrt((Rms(left) * Rms(left) + Rms(right) * Rms(right)) / 2);
        if (rms <= 0) throw new InvalidOperationException("loop rendered silent");
        double gain = DMath.DbToGain(targetRmsDb) / rms;
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = SoftLimit(left[i] * gain);
            right[i] = SoftLimit(right[i] * gain);
        }
    }
}
