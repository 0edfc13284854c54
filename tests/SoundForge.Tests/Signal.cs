namespace SoundForge.Tests;

/// <summary>Measurements for the tests, written apart from the tool's own mastering code.</summary>
public static class Signal
{
    public static double Db(double x) => 20 * Math.Log10(x);

    public static double Peak(double[] x) => x.Max(Math.Abs);

    public static double Rms(double[] x) => Math.Sqrt(x.Average(v => v * v));

    public static double Mean(double[] x) => x.Average();

    /// <summary>RMS over the 10 ms frames that are within 20 dB of the loudest frame.</summary>
    public static double BodyRms(double[] x, int rate)
    {
        int w = rate / 100;
        var frames = Enumerable.Range(0, x.Length / w)
            .Select(k => x.Skip(k * w).Take(w).Average(v => v * v))
            .ToArray();
        double loudest = frames.Max();
        var heard = frames.Where(e => e >= loudest / 100).ToArray();
        return Math.Sqrt(heard.Average());
    }

    public static double Percentile(IEnumerable<double> values, double p)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[(int)Math.Clamp(Math.Round(p * (sorted.Length - 1)), 0, sorted.Length - 1)];
    }

    /// <summary>Zero crossings per second over a slice: rises with the brightness of noise.</summary>
    public static double CrossingRate(double[] x, int from, int to, int rate)
    {
        int n = 0;
        for (int i = from + 1; i < to; i++)
            if (x[i - 1] < 0 != x[i] < 0) n++;
        return n * (double)rate / (to - from);
    }

    /// <summary>Strongest period between the bounds by autocorrelation, as a frequency.</summary>
    public static double PitchHz(double[] x, int from, int length, int rate, double minHz, double maxHz)
    {
        int minLag = (int)(rate / maxHz), maxLag = (int)(rate / minHz);
        double best = double.NegativeInfinity;
        int bestLag = minLag;
        for (int lag = minLag; lag <= maxLag; lag++)
        {
            double sum = 0;
            for (int i = from; i < from + length; i++) sum += x[i] * x[i + lag];
            if (sum > best)
            {
                best = sum;
                bestLag = lag;
            }
        }
        return (double)rate / bestLag;
    }
}
