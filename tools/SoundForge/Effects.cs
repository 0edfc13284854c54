using SoundForge.Dsp;

namespace SoundForge;

/// <summary>The short interface sounds, all mono and unmastered (Forge levels them).</summary>
public static class Effects
{
    private static double Hz(string note) => DMath.MidiToHz(Music.Theory.Midi(note));

    /// <summary>Soft tap: a small wooden "tock" with a pitch that settles in the first milliseconds.</summary>
    public static double[] Click()
    {
        var y = new double[Wave.Samples(0.060)];
        var rng = new Rng("click");
        var air = new Svf(3200, 1.5);
        double phase = 0;
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double f = 720 + 380 * DMath.Exp(-t / 0.004);
            phase += f * Wave.Dt;
            double body = Env.Perc(t, 0.0012, 0.011) * DMath.SinCycles(phase);
            double overtone = 0.22 * Env.Perc(t, 0.0008, 0.005) * DMath.SinCycles(2.32 * phase);
            double tick = 0.3 * Env.Perc(t, 0.0003, 0.0018) * air.BandPass(rng.Bipolar());
            y[i] = body + overtone + tick;
        }
        return y;
    }

    /// <summary>Popup whoosh: band-passed noise whose centre glides between two frequencies.</summary>
    public static double[] Swish(bool opening)
    {
        const double seconds = 0.25;
        var y = new double[Wave.Samples(seconds)];
        var rng = new Rng(opening ? "swish_open" : "swish_close");
        var band = new Svf(400, 1.4);
        var body = new Svf(400, 0.7);
        double lo = 320, hi = 5200;
        double f0 = opening ? lo : hi, ratio = opening ? hi / lo : lo / hi;
        double logRatio = DMath.Log(ratio);
        for (int i = 0; i < y.Length; i++)
        {
            double u = i / (double)y.Length;
            double fc = f0 * DMath.Exp(logRatio * u);
            band.Tune(fc, 1.4);
            body.Tune(fc * 0.6, 0.7);
            double x = rng.Bipolar();
            double v = band.BandPass(x) + 0.35 * body.LowPass(x);
            y[i] = Env.Hump(u, opening ? 0.62 : 0.38) * v;
        }
        return y;
    }

    /// <summary>Found a difference: two bell notes a major third apart, the second overlapping the first.</summary>
    public static double[] Right()
    {
        var y = new double[Wave.Samples(0.40)];
        Wave.Add(y, Voices.Bell(Hz("C6"), 0.40, tauScale: 0.32), 0, 0.8);
        Wave.Add(y, Voices.Bell(Hz("E6"), 0.40, tauScale: 0.38), Wave.Samples(0.085), 1.0);
        Wave.Add(y, Voices.Bell(Hz("G6"), 0.40, tauScale: 0.30), Wave.Samples(0.085), 0.22);
        return y;
    }

    /// <summary>
    /// A star lands on the win card: a soft thump under a bright chime with an octave sparkle. The three
    /// stars climb a major triad, so a full row sounds like a little fanfare.
    /// </summary>
    public static double[] Star(int index)
    {
        const double seconds = 0.55;
        string[] notes = ["E6", "G6", "C7"];
        var note = notes[Math.Clamp(index, 0, notes.Length - 1)];
        var y = new double[Wave.Samples(seconds)];
        Wave.Add(y, Voices.Bell(Hz(note), seconds, tauScale: 0.45), 0, 1.0);
        Wave.Add(y, Voices.Bell(2 * Hz(note), 0.3, tauScale: 0.22), Wave.Samples(0.03), 0.28);
        var rng = new Rng("star" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var hp = new Svf(6500, 0.8);
        double thumpPhase = 0;
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            thumpPhase += (90 + 120 * DMath.Exp(-t / 0.015)) * Wave.Dt;
            y[i] += 0.55 * Env.Perc(t, 0.001, 0.035) * DMath.SinCycles(thumpPhase);
            y[i] += 0.10 * Env.Perc(t, 0.002, 0.06) * hp.HighPass(rng.Bipolar());
        }
        return y;
    }

    /// <summary>Miss: a low, round buzz sagging in pitch over a soft thud; odd harmonics, low-passed, so never harsh.</summary>
    public static double[] Wrong()
    {
        const double seconds = 0.30;
        var y = new double[Wave.Samples(seconds)];
        var lp = new Svf(650, 0.8);
        double phase = 0, thudPhase = 0;
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double f = 150 - 38 * (t / seconds);
            phase += f * Wave.Dt;
            double buzz = 0;
            for (int k = 1; k <= 9; k += 2) buzz += DMath.SinCycles(k * phase) / (k * k * 0.6 + 0.4);
            double env = Env.Ramp(t, 0, 0.008) * (t < 0.17 ? 1.0 : DMath.Exp(-(t - 0.17) / 0.04));
            double wobble = 1.0 - 0.18 * (0.5 + 0.5 * DMath.SinCycles(28 * t));
            thudPhase += (55 + 45 * DMath.Exp(-t / 0.02)) * Wave.Dt;
            double thud = 0.9 * Env.Perc(t, 0.002, 0.05) * DMath.SinCycles(thudPhase);
            y[i] = lp.LowPass(buzz * env * wobble) + thud;
        }
        return y;
    }

    /// <summary>Level won: a quick rising arpeggio into a held, brassy major chord with sparkles on top.</summary>
    public static double[] Win()
    {
        var y = new double[Wave.Samples(1.5)];
        string[] arp = ["C5", "E5", "G5", "C6"];
        for (int k = 0; k < arp.Length; k++)
            Wave.Add(y, Voices.Bell(Hz(arp[k]), 0.8, tauScale: 0.5), Wave.Samples(0.075 * k), 0.55 + 0.1 * k);
        int chordAt = Wave.Samples(0.32);
        foreach (var (note, gain) in new[] { ("C5", 0.35), ("G5", 0.4), ("C6", 0.45), ("E6", 0.4) })
            Wave.Add(y, Brass(Hz(note), gate: 0.85, seconds: 1.18), chordAt, gain);
        string[] sparkle = ["G6", "C7", "E7", "G7", "C7"];
        for (int k = 0; k < sparkle.Length; k++)
            Wave.Add(y, Voices.Bell(Hz(sparkle[k]), 0.6, tauScale: 0.25), Wave.Samples(0.42 + 0.11 * k), 0.22);
        return y;
    }

    /// <summary>
    /// FM brass: the modulation index follows the loudness, so the tone brightens as it swells,
    /// which is what makes a synthetic horn sound blown rather than struck.
    /// </summary>
    private static double[] Brass(double hz, double gate, double seconds)
    {
        var y = new double[Wave.Samples(seconds)];
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double env = Env.Adsr(t, gate, 0.035, 0.25, 0.7, 0.09);
            double vibrato = 1.0 + 0.004 * Env.Ramp(t, 0.25, 0.6) * DMath.SinCycles(5.5 * t);
            double ph = hz * vibrato * t;
            double index = 0.6 + 1.9 * env;
            y[i] = env * DMath.Sin(DMath.TwoPi * (ph - Math.Floor(ph)) + index * DMath.SinCycles(ph));
        }
        return y;
    }

    /// <summary>
    /// Cheering crowd: a bell strike, then many hand claps (short noise bursts at random pitches and
    /// times) over a breathy crowd roar shaped by vowel-like bands.
    /// </summary>
    public static double[] Cheers()
    {
        const double seconds = 2.0;
        var y = new double[Wave.Samples(seconds)];
        var rng = new Rng("cheers");

        Wave.Add(y, Voices.Bell(Hz("G5"), seconds, tauScale: 1.2), 0, 0.55);
        Wave.Add(y, Voices.Bell(Hz("D6"), seconds, tauScale: 0.8), Wave.Samples(0.01), 0.25);

        // Clap times from a thinning Poisson process: rate rises fast, holds, then falls away.
        const double maxRate = 70;
        double tClap = 0.02;
        int index = 0;
        while (true)
        {
            tClap += -DMath.Log(1.0 - rng.Next()) / maxRate;
            if (tClap >= seconds - 0.06) break;
            double rate = maxRate * Env.Ramp(tClap, 0.0, 0.25) * (1.0 - Env.Ramp(tClap, 1.1, 1.85));
            if (rng.Next() * maxRate >= rate) continue;
            var clap = Voices.NoiseHit(rng.Fork(index++), rng.Range(900, 2600), rng.Range(1.4, 2.4), 0.0005, rng.Range(0.004, 0.009));
            Wave.Add(y, clap, Wave.Samples(tClap), rng.Range(0.35, 1.0));
        }

        var f1 = new Svf(720, 3);
        var f2 = new Svf(1250, 4);
        var f3 = new Svf(2600, 5);
        var wobble = new OnePole(5);
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double x = rng.Bipolar();
            double voice = f1.BandPass(x) + 0.7 * f2.BandPass(x) + 0.4 * f3.BandPass(x);
            double swell = Env.Ramp(t, 0.05, 0.45) * (1.0 - Env.Ramp(t, 1.0, 1.95));
            double motion = 1.0 + 3.0 * wobble.Process(rng.Bipolar());
            y[i] += 0.45 * swell * motion * voice;
        }
        return y;
    }

    /// <summary>
    /// Level failed: three falling notes on a muted-horn voice. A moving vowel filter says "wah" on
    /// each and closes to "aww" on the last, which also wavers and sags.
    /// </summary>
    public static double[] Failed()
    {
        const double seconds = 1.2;
        var y = new double[Wave.Samples(seconds)];
        (double Start, double Midi)[] notes = [(0.0, 67), (0.27, 66), (0.54, 65)];
        var formant1 = new Svf(700, 4);
        var formant2 = new Svf(1100, 5);
        var soften = new Svf(2500, 0.7);
        var vowel = new OnePole(40);
        double phase = 0, pitch = notes[0].Midi;
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            int k = notes.Length - 1;
            while (k > 0 && t < notes[k].Start) k--;
            double local = t - notes[k].Start;
            bool last = k == notes.Length - 1;

            // A short glide between notes, then vibrato and a droop on the held last note.
            pitch += (notes[k].Midi - pitch) * 0.004;
            double bend = last ? 0.35 * Env.Ramp(local, 0.1, 0.35) * DMath.SinCycles(5.2 * local) - 0.6 * Env.Ramp(local, 0.25, 0.66) : 0;
            double f = DMath.MidiToHz(pitch + bend);
            phase += f * Wave.Dt;

            double src = 0;
            for (int h = 1; h <= 14; h++) src += DMath.SinCycles(h * phase) / h;

            // The mute opens on every note ("wah") and closes slowly on the last ("aww"); smoothed so
            // the jump back to closed at each new note does not tick.
            double target = last ? Env.Ramp(local, 0, 0.12) * (1.0 - 0.85 * Env.Ramp(local, 0.2, 0.62)) : Env.Ramp(local, 0, 0.1);
            double open = vowel.Process(target);
            formant1.Tune(350 + 420 * open, 4);
            formant2.Tune(700 + 500 * open, 5);
            double v = formant1.BandPass(src) + 0.6 * formant2.BandPass(src);

            // One continuous envelope: dips between the notes instead of restarting from silence.
            double dip = 0;
            for (int n = 1; n < notes.Length; n++)
            {
                double d = (t - notes[n].Start) / 0.03;
                dip = Math.Max(dip, DMath.Exp(-d * d));
            }
            double env = Env.Ramp(t, 0, 0.03) * (1.0 - 0.55 * dip) * (1.0 - Env.Ramp(t, notes[^1].Start + 0.45, seconds - 0.01));
            y[i] = soften.LowPass(env * v);
        }
        return y;
    }

    private static readonly Mode[] PingModes = [new(1.0, 1.0, 0.13), new(2.76, 0.35, 0.05), new(5.40, 0.12, 0.025)];

    /// <summary>Coins gained: a rising run of glassy pings on a pentatonic scale, over a short shimmer.</summary>
    public static double[] Coins()
    {
        const double seconds = 0.6;
        var y = new double[Wave.Samples(seconds)];
        var rng = new Rng("coins");
        string[] run = ["E6", "G#6", "B6", "C#7", "E7", "G#7", "B7"];
        for (int k = 0; k < run.Length; k++)
        {
            double at = 0.055 * k + 0.004 * rng.Bipolar();
            double scale = k == run.Length - 1 ? 2.0 : 1.0;
            var ping = Voices.Modal(Hz(run[k]), PingModes, seconds, 0.0008, scale);
            Wave.Add(y, ping, Wave.Samples(Math.Max(0, at)), 0.55 + 0.06 * k);
        }
        var hp = new Svf(8000, 0.7);
        for (int i = 0; i < y.Length; i++)
        {
            double t = i * Wave.Dt;
            double flutter = 0.5 + 0.5 * DMath.SinCycles(31 * t);
            y[i] += 0.12 * Env.Perc(t, 0.05, 0.12) * flutter * hp.HighPass(rng.Bipolar());
        }
        return y;
    }

    /// <summary>
    /// Coins spent: three coins landing and bouncing. Each clink uses the uneven overtones of a
    /// metal disc; bounces come quicker and quieter, like a real coin settling.
    /// </summary>
    public static double[] CoinsSpend()
    {
        const double seconds = 0.5;
        var y = new double[Wave.Samples(seconds)];
        var rng = new Rng("coinsSpend");
        double[] discRatios = [1.0, 1.59, 2.14, 2.30, 2.65, 2.92];
        for (int coin = 0; coin < 3; coin++)
        {
            double t = 0.035 * coin + 0.006 * rng.Next();
            double gap = rng.Range(0.08, 0.1), level = 1.0 - 0.15 * coin;
            double baseHz = rng.Range(2300, 3300);
            for (int bounce = 0; bounce < 6 && t < seconds - 0.03; bounce++)
            {
                var modes = discRatios.Select((r, m) => new Mode(r, rng.Range(0.3, 1.0) / Math.Sqrt(m + 1), rng.Range(0.015, 0.045))).ToArray();
                var clink = Voices.Modal(baseHz * rng.Range(0.98, 1.02), modes, 0.25, 0.0004);
                Wave.Add(y, clink, Wave.Samples(t), level);
                t += gap;
                gap *= 0.68;
                level *= 0.72;
            }
        }
        return y;
    }

    /// <summary>Wheel spin: ratchet ticks that start fast and slow down, with a faint whir underneath.</summary>
    public static double[] LuckySpin()
    {
        const double seconds = 1.0;
        var y = new double[Wave.Samples(seconds)];
        var rng = new Rng("luckySpin");
        Mode[] tock = [new(1.0, 0.7, 0.012), new(2.7, 0.25, 0.005)];
        double turns = 0;
        int tick = 0;
        for (int i = 0; i < y.Length; i++)
        {
            double u = i / (double)y.Length;
            double rate = 6 + 24 * DMath.Pow(1 - u, 1.6);
            double before = turns;
            turns += rate * Wave.Dt;
            if (Math.Floor(turns) == Math.Floor(before) || u > 0.96) continue;
            double level = tick % 2 == 0 ? 1.0 : 0.82;
            var click = Voices.NoiseHit(rng.Fork(tick), 3000, 5, 0.0003, 0.006);
            var body = Voices.Modal(1100 * (tick % 2 == 0 ? 1.0 : 1.06), tock, 0.04, 0.0003);
            Wave.Add(y, click, i, level);
            Wave.Add(y, body, i, level);
            tick++;
        }
        var whir = new Svf(650, 2);
        for (int i = 0; i < y.Length; i++)
        {
            double u = i / (double)y.Length;
            y[i] += 0.08 * (1 - u) * whir.BandPass(rng.Bipolar());
        }
        return y;
    }

    /// <summary>Time running out: a wood-block tick and a lower tock, half a second in all.</summary>
    public static double[] WarningTime()
    {
        var y = new double[Wave.Samples(0.5)];
        var rng = new Rng("warningTime");
        Mode[] block = [new(1.0, 1.0, 0.03), new(2.71, 0.35, 0.01), new(4.9, 0.12, 0.004)];
        Wave.Add(y, Voices.Modal(1900, block, 0.24, 0.0004), 0, 1.0);
        Wave.Add(y, Voices.NoiseHit(rng.Fork(0), 4000, 2, 0.0003, 0.0015), 0, 0.4);
        int tockAt = Wave.Samples(0.25);
        Wave.Add(y, Voices.Modal(1420, block, 0.24, 0.0004), tockAt, 0.85);
        Wave.Add(y, Voices.NoiseHit(rng.Fork(1), 3000, 2, 0.0003, 0.0015), tockAt, 0.35);
        return y;
    }
}
