namespace SoundForge.Dsp;

/// <summary>
/// Sine, exponential and logarithm built from +, *, / and exact scaling only, so every platform's
/// runtime gives the same bits (Math.Sin and friends call the C library, which differs between systems).
/// </summary>
public static class DMath
{
    public const double Pi = Math.PI;
    public const double TwoPi = 2.0 * Math.PI;

    // Cody-Waite splits (fdlibm): the high parts have few enough bits that k * hi is exact.
    private const double PiOver2Hi = 1.57079632673412561417e+00;
    private const double PiOver2Lo = 6.07710050650619224932e-11;
    private const double TwoOverPi = 6.36619772367581382433e-01;
    private const double Ln2Hi = 6.93147180369123816490e-01;
    private const double Ln2Lo = 1.90821492927058770002e-10;
    private const double Log2E = 1.44269504088896338700e+00;
    private const double Sqrt2 = 1.41421356237309504880;

    public static double Sin(double x) => SinQuadrant(x, 0);

    public static double Cos(double x) => SinQuadrant(x, 1);

    public static double Tan(double x) => Sin(x) / Cos(x);

    /// <summary>sin(2 pi phase), for oscillators that keep their phase in cycles.</summary>
    public static double SinCycles(double phase) => Sin(TwoPi * (phase - Math.Floor(phase)));

    private static double SinQuadrant(double x, int shift)
    {
        if (double.IsNaN(x) || double.IsInfinity(x)) return double.NaN;
        double k = Math.Round(x * TwoOverPi);
        double r = (x - k * PiOver2Hi) - k * PiOver2Lo;
        long q = ((long)k + shift) & 3;
        return q switch
        {
            0 => SinPoly(r),
            1 => CosPoly(r),
            2 => -SinPoly(r),
            _ => -CosPoly(r),
        };
    }

    // Taylor series on |r| <= pi/4; the first dropped terms are below 1e-16.
    private static double SinPoly(double r)
    {
        double r2 = r * r;
        double p = 1.0 / 355687428096000.0;
        p = p * r2 - 1.0 / 1307674368000.0;
        p = p * r2 + 1.0 / 6227020800.0;
        p = p * r2 - 1.0 / 39916800.0;
        p = p * r2 + 1.0 / 362880.0;
        p = p * r2 - 1.0 / 5040.0;
        p = p * r2 + 1.0 / 120.0;
        p = p * r2 - 1.0 / 6.0;
        return r + r * r2 * p;
    }

    private static double CosPoly(double r)
    {
        double r2 = r * r;
        double p = 1.0 / 20922789888000.0;
        p = p * r2 - 1.0 / 87178291200.0;
        p = p * r2 + 1.0 / 479001600.0;
        p = p * r2 - 1.0 / 3628800.0;
        p = p * r2 + 1.0 / 40320.0;
        p = p * r2 - 1.0 / 720.0;
        p = p * r2 + 1.0 / 24.0;
        p = p * r2 - 0.5;
        return 1.0 + r2 * p;
    }

    public static double Exp(double x)
    {
        if (double.IsNaN(x)) return double.NaN;
        if (x > 709.0) return double.PositiveInfinity;
        if (x < -745.0) return 0.0;
        double k = Math.Round(x * Log2E);
        double r = (x - k * Ln2Hi) - k * Ln2Lo;
        // |r| <= ln2/2: the Taylor series to r^13 is exact to double precision.
        double p = 1.0 / 6227020800.0;
        p = p * r + 1.0 / 479001600.0;
        p = p * r + 1.0 / 39916800.0;
        p = p * r + 1.0 / 3628800.0;
        p = p * r + 1.0 / 362880.0;
        p = p * r + 1.0 / 40320.0;
        p = p * r + 1.0 / 5040.0;
        p = p * r + 1.0 / 720.0;
        p = p * r + 1.0 / 120.0;
        p = p * r + 1.0 / 24.0;
        p = p * r + 1.0 / 6.0;
        p = p * r + 0.5;
        p = p * r + 1.0;
        p = p * r + 1.0;
        return Math.ScaleB(p, (int)k);
    }

    public static double Log(double x)
    {
        if (double.IsNaN(x) || x < 0) return double.NaN;
        if (x == 0) return double.NegativeInfinity;
        if (double.IsPositiveInfinity(x)) return x;
        int e = Math.ILogB(x);
        double m = Math.ScaleB(x, -e);
        if (m > Sqrt2)
        {
            m *= 0.5;
            e++;
        }
        // log(m) = 2 atanh(s), |s| <= 0.172, so eleven odd terms are plenty.
        double s = (m - 1.0) / (m + 1.0);
        double s2 = s * s;
        double p = 1.0 / 21.0;
        for (int n = 19; n >= 1; n -= 2) p = p * s2 + 1.0 / n;
        return e * Ln2Hi + (2.0 * s * p + e * Ln2Lo);
    }

    public static double Pow(double b, double e) => Exp(e * Log(b));

    public static double Tanh(double x)
    {
        if (x > 20) return 1.0;
        if (x < -20) return -1.0;
        double e = Exp(2.0 * x);
        return (e - 1.0) / (e + 1.0);
    }

    public static double DbToGain(double db) => Exp(db * (2.302585092994045684 / 20.0));

    /// <summary>Equal-tempered pitch, A4 = MIDI 69 = 440 Hz.</summary>
    public static double MidiToHz(double midi) => 440.0 * Exp((midi - 69.0) * (0.69314718055994530942 / 12.0));
}
