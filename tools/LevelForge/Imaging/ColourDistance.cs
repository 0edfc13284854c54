/*
 * Measures colour difference as the straight-line distance between two L*a*b* values. Lab turns
 * each byte into linear light through a table built once, mixes the channels into XYZ scaled by
 * the white point, and passes these through F.
 */
namespace LevelForge.Imaging;

/// <summary>How different two colours look: the CIE 1976 distance (ΔE) between them in L*a*b* (D65).</summary>
public static class ColourDistance
{
    private static readonly float[] Linear = BuildLinear();

    public static double DeltaE(byte r1, byte g1, byte b1, byte r2, byte g2, byte b2)
    {
        var (l1, a1, bb1) = Lab(r1, g1, b1);
        var (l2, a2, bb2) = Lab(r2, g2, b2);
        double dl = l1 - l2, da = a1 - a2, db = bb1 - bb2;
        return Math.Sqrt(dl * dl + da * da + db * db);
    }

    public static (double L, double A, double B) Lab(byte r, byte g, byte b)
    {
        double lr = Linear[r], lg = Linear[g], lb = Linear[b];
        // Dividing by the white point brings white to about 1 on each axis, so greys get a and b
        // near 0.
        double x = (0.4124564 * lr + 0.3575761 * lg + 0.1804375 * lb) / 0.95047;
        double y = 0.2126729 * lr + 0.7151522 * lg + 0.0721750 * lb;
        double z = (0.0193339 * lr + 0.1191920 * lg + 0.9503041 * lb) / 1.08883;
        double fx = F(x), fy = F(y), fz = F(z);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    /// <summary>
    /// The cube root and the line meet at 6/29; black gives 16/116, hence L = 0.
    /// </summary>
    private static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;

    private static float[] BuildLinear()
    {
        var table = new float[256];
        for (int i = 0; i < 256; i++)
        {
            double c = i / 255.0;
            table[i] = (float)(c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4));
        }
        return table;
    }
}
