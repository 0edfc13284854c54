namespace SoundForge.Dsp;

/// <summary>Envelope shapes as functions of time, so a note can be rendered at any offset.</summary>
public static class Env
{
    /// <summary>
    /// Linear attack, exponential decay towards sustain while the gate is open, then an exponential
    /// release from wherever the note was when the gate closed.
    /// </summary>
    public static double Adsr(double t, double gate, double attack, double decayTau, double sustain, double releaseTau)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t, attack, decayTau, sustain);
        return Held(gate, attack, decayTau, sustain) * DMath.Exp(-(t - gate) / releaseTau);
    }

    private static double Held(double t, double attack, double decayTau, double sustain)
    {
        if (t < attack) return t / attack;
        return sustain + (1.0 - sustain) * DMath.Exp(-(t - attack) / decayTau);
    }

    /// <summary>Percussive: a short linear rise, then exponential decay.</summary>
    public static double Perc(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return DMath.Exp(-(t - attack) / tau);
    }

    /// <summary>Smooth 0..1 ramp (smoothstep) over [a, b].</summary>
    public static double Ramp(double t, double a, double b)
    {
        if (t <= a) return 0;
        if (t >= b) return 1;
        double u = (t - a) / (b - a);
        return u * u * (3.0 - 2.0 * u);
    }

    /// <summary>A single hump over u in [0, 1] whose top sits at peak.</summary>
    public static double Hump(double u, double peak)
    {
        if (u <= 0 || u >= 1) return 0;
        double w = DMath.Pow(u, DMath.Log(0.5) / DMath.Log(peak));
        double s = DMath.Sin(DMath.Pi * w);
        return s * s;
    }
}
