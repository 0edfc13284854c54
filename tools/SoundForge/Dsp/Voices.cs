namespace SoundForge.Dsp;

/// <summary>One vibrating mode of a struck object: frequency ratio, level and decay time.</summary>
public readonly record struct Mode(double Ratio, double Amp, double Tau);

/// <summary>The instruments. Each renders one note, tail included, as mono samples.</summary>
public static class Voices
{
    private const double MaxPartialHz = 16000;

    /// <summary>Sum of decaying sines: bells, bars, tines, coins and wood blocks are all this.</summary>
    public static double[] Modal(double hz, ReadOnlySpan<Mode> modes, double seconds, double attack = 0.001, double tauScale = 1.0)
    {
        var y = new double[Wave.Samples(seconds)];
        foreach (var m in modes)
        {
            double f = hz * m.Ratio;
            if (f >= MaxPartialHz) continue;
            double tau = m.Tau * tauScale;
            for (int i = 0; i < y.Length; i++)
            {
                double t = i * Wave.Dt;
                y[i] += m.Amp * Env.Perc(t, attack, tau) * DMath.SinCycles(f * t);
            }
        }
        FadeOut(y);
        return y;
    }

    /// <summary>Ends a cut-off tail at zero, so stopping a note never clicks.</summary>
    public static void FadeOut(double[] y, double seconds = 0.004)
    {
        int n = Math.Min(Wave.Samples(seconds), y.Length);
        for (int i = 0; i < n; i++) y[y.Length - 1 - i] *= (double)i / n;
    }

    private static readonly Mode[] BellModes =
    [
        new(1.0, 1.0, 0.60), new(2.0, 0.45, 0.35), new(3.01, 0.22, 0.20), new(4.2, 0.12, 0.10), new(5.43, 0.06, 0.06),
    ];

    /// <summary>Bright chime; tauScale shortens it for quick effects.</summary>
    public static double[] Bell(double hz, double seconds, double tauScale = 1.0) =>
        Modal(hz, BellModes, seconds, 0.0015, tauScale);

    // A tuned bar keeps its first overtone near four times the fundamental.
    private static readonly Mode[] MalletModes = [new(1.0, 1.0, 0.50), new(3.93, 0.3, 0.09), new(9.2, 0.08, 0.025)];

    /// <summary>Marimba-like bar; high notes die sooner, as on the real instrument.</summary>
    public static double[] Mallet(double hz, double seconds) =>
        Modal(hz, MalletModes, seconds, 0.002, DMath.Pow(440.0 / hz, 0.35));

    private static readonly Mode[] KalimbaModes = [new(1.0, 1.0, 0.85), new(5.9, 0.24, 0.05), new(16.1, 0.07, 0.015)];

    public static double[] Kalimba(double hz, double seconds) =>
        Modal(hz, KalimbaModes, seconds, 0.0015, DMath.Pow(330.0 / hz, 0.3));

    /// <summary>
    /// Electric-piano-like FM tone (modulator at the carrier's frequency). The index falls quickly,
    /// so the note starts bright and mellows, like a struck tine.
    /// </summary>
    public static double[] EPiano(double hz, double gate, double bright = 1.0)
    {
        const double releaseTau = 0.25;
        var y = new double[Wave.Samples(gate + 6 * releaseTau)];
        double tineHz = hz * 7.0;
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double env = Env.Adsr(t, gate, 0.003, 1.4, 0.0, releaseTau);
            double index = bright * (1.6 * DMath.Exp(-t / 0.22) + 0.35);
            double mod = DMath.SinCycles(hz * t);
            double v = DMath.Sin(DMath.TwoPi * (hz * t - Math.Floor(hz * t)) + index * mod);
            if (tineHz < MaxPartialHz) v += 0.08 * DMath.Exp(-t / 0.04) * DMath.SinCycles(tineHz * t);
            y[i] = env * v;
        }
        return y;
    }

    /// <summary>Soft celesta-like pluck for arpeggios.</summary>
    public static double[] Celesta(double hz, double gate)
    {
        const double releaseTau = 0.12;
        var y = new double[Wave.Samples(gate + 6 * releaseTau)];
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double env = Env.Adsr(t, gate, 0.002, 0.35, 0.0, releaseTau);
            double v = DMath.SinCycles(hz * t) + 0.3 * DMath.Exp(-t / 0.12) * DMath.SinCycles(2 * hz * t);
            if (4 * hz < MaxPartialHz) v += 0.08 * DMath.Exp(-t / 0.05) * DMath.SinCycles(4 * hz * t);
            y[i] = env * v;
        }
        return y;
    }

    /// <summary>
    /// Plucked bass: harmonics whose decay speeds up with their number, so the pluck is bright for
    /// an instant and then round.
    /// </summary>
    public static double[] PluckBass(double hz, double gate)
    {
        const double releaseTau = 0.04;
        var y = new double[Wave.Samples(gate + 6 * releaseTau)];
        for (int k = 1; k <= 8; k++)
        {
            double f = hz * k;
            if (f > 5000) break;
            double amp = 1.0 / DMath.Pow(k, 1.4);
            double tau = 0.9 / (1.0 + 0.9 * (k - 1));
            for (int i = 0; i < y.Length; i++)
            {
                double t = i * Wave.Dt;
                y[i] += amp * Env.Adsr(t, gate, 0.003, tau, 0.0, releaseTau) * DMath.SinCycles(f * t);
            }
        }
        return y;
    }

    /// <summary>
    /// Warm pad note: two slightly detuned band-limited saws (one per side), low-passed, with a slow
    /// swell and a long release.
    /// </summary>
    public static (double[] Left, double[] Right) Pad(double hz, double gate, double cutoffHz = 1500)
    {
        const double attack = 0.7, releaseTau = 0.7;
        int n = Wave.Samples(gate + 6 * releaseTau);
        var left = new double[n];
        var right = new double[n];
        Saw(left, hz * DMath.Pow(2, -6.0 / 1200), gate, attack, releaseTau, cutoffHz, 0.0);
        Saw(right, hz * DMath.Pow(2, 6.0 / 1200), gate, attack, releaseTau, cutoffHz, 0.37);
        return (left, right);
    }

    private static void Saw(double[] y, double hz, double gate, double attack, double releaseTau, double cutoffHz, double lfoPhase)
    {
        int partials = Math.Clamp((int)(6000 / hz), 1, 12);
        var lp = new Svf(cutoffHz, 0.7);
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double theta = DMath.TwoPi * (hz * t - Math.Floor(hz * t));
            double s1 = DMath.Sin(theta), c = DMath.Cos(theta);
            // sin(k theta) by recurrence: one sine and one cosine per sample for all partials.
            double prev = 0, cur = s1, sum = 0;
            for (int k = 1; k <= partials; k++)
            {
                sum += cur / k;
                double next = 2 * c * cur - prev;
                prev = cur;
                cur = next;
            }
            double wobble = 1.0 + 0.25 * DMath.SinCycles(0.15 * t + lfoPhase);
            if ((i & 15) == 0) lp.Tune(cutoffHz * wobble, 0.7);
            double env = Env.Ramp(t, 0, attack);
            if (t >= gate) env = Env.Ramp(gate, 0, attack) * DMath.Exp(-(t - gate) / releaseTau);
            y[i] = env * lp.LowPass(sum);
        }
    }

    /// <summary>Soft kick: a sine whose pitch drops fast, with a short click on top.</summary>
    public static double[] Kick(double seconds = 0.35)
    {
        var y = new double[Wave.Samples(seconds)];
        double phase = 0;
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double f = 48 + 80 * DMath.Exp(-t / 0.025);
            phase += f * Wave.Dt;
            y[i] = Env.Perc(t, 0.002, 0.16) * DMath.SinCycles(phase)
                 + 0.15 * Env.Perc(t, 0.0005, 0.003) * DMath.SinCycles(1200 * t);
        }
        return y;
    }

    /// <summary>Filtered-noise hit: hats, shakers, rims and claps differ only in band and decay.</summary>
    public static double[] NoiseHit(Rng rng, double centreHz, double q, double attack, double tau, bool highPass = false)
    {
        var y = new double[Wave.Samples(attack + 7 * tau)];
        var f = new Svf(centreHz, q);
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double x = rng.Bipolar();
            double v = highPass ? f.HighPass(x) : f.BandPass(x);
            y[i] = Env.Perc(t, attack, tau) * v;
        }
        FadeOut(y);
        return y;
    }

    public static double[] Hat(Rng rng, double tau = 0.03) => NoiseHit(rng, 7500, 0.8, 0.001, tau, highPass: true);

    public static double[] Shaker(Rng rng) => NoiseHit(rng, 6000, 1.3, 0.008, 0.035);

    /// <summary>Light rim/wood click for the back-beat.</summary>
    public static double[] Rim(Rng rng)
    {
        var y = NoiseHit(rng, 1900, 6.0, 0.0005, 0.012);
        var tone = Modal(1750, [new Mode(1.0, 0.6, 0.02), new Mode(2.55, 0.2, 0.008)], y.Length * Wave.Dt, 0.0005);
        for (int i = 0; i < y.Length; i++) y[i] += tone[i];
        return y;
    }

    /// <summary>A soft clap: three quick noise bursts then a short tail.</summary>
    public static double[] Clap(Rng rng)
    {
        var y = new double[Wave.Samples(0.2)];
        double[] starts = [0.0, 0.011, 0.022];
        foreach (double s in starts)
        {
            var burst = NoiseHit(rng, 1300, 1.6, 0.0008, s < 0.02 ? 0.006 : 0.04);
            Wave.Add(y, burst, Wave.Samples(s), s < 0.02 ? 0.7 : 1.0);
        }
        return y;
    }
}
