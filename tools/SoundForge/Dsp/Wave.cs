namespace SoundForge.Dsp;

/// <summary>Sample-rate constants and small buffer helpers shared by every voice.</summary>
public static class Wave
{
    public const int Rate = 44100;
    public const double Dt = 1.0 / Rate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds src into dst starting at offset; with wrap the tail folds back to the start (loops).</summary>
    public static void Add(double[] dst, double[] src, int offset, double gain = 1.0, bool wrap = false)
    {
        int n = dst.Length;
        for (int i = 0; i < src.Length; i++)
        {
            int j = offset + i;
            if (wrap)
            {
                j %= n;
                if (j < 0) j += n;
            }
            else if (j < 0 || j >= n)
            {
                continue;
            }
            dst[j] += gain * src[i];
        }
    }

    /// <summary>Constant-power pan: -1 left, 0 centre, +1 right.</summary>
    public static (double Left, double Right) Pan(double pan)
    {
        double theta = (Math.Clamp(pan, -1.0, 1.0) + 1.0) * (DMath.Pi / 4.0);
        return (DMath.Cos(theta), DMath.Sin(theta));
    }
}
