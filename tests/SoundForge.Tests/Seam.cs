namespace SoundForge.Tests;

/// <summary>
/// Compares the jump from a loop's last sample to its first with the sample-to-sample steps of the
/// loop, and the change of slope there with the loop's slope changes. "Typical" is the 99th
/// percentile over the whole loop or over the 20 ms either side of the seam, whichever is larger:
/// a downbeat note starting at the seam moves the wave fast, but smoothly, and a loop that is quiet
/// most of the time must not make every loud moment look like a click. A cut that clicks stands far
/// outside both. The jump may also be as large as the steps right beside it (with a little room):
/// that is a fast but smooth wave, which the bend test still holds to account.
/// </summary>
public readonly record struct Seam(double Jump, double TypicalStep, double NeighbourStep, double Bend, double TypicalBend)
{
    public bool IsSmooth => Jump <= Math.Max(TypicalStep, 1.25 * NeighbourStep) && Bend <= TypicalBend;

    public static Seam Measure(double[] x, int rate = 44100)
    {
        int n = x.Length;
        double At(int i) => x[((i % n) + n) % n];
        double Step(int i) => Math.Abs(At(i + 1) - At(i));
        double BendAt(int i) => Math.Abs(At(i + 1) - 2 * At(i) + At(i - 1));

        // Index n - 1 -> n is the seam itself; leave it out of what it is compared with.
        var steps = Enumerable.Range(0, n - 1).Select(Step);
        var bends = Enumerable.Range(1, n - 2).Select(BendAt);
        int w = rate / 50;
        var nearSteps = Enumerable.Range(n - w, 2 * w).Where(i => i != n - 1).Select(Step);
        var nearBends = Enumerable.Range(n - w, 2 * w).Where(i => i != n - 1 && i != n).Select(BendAt);

        double jump = Step(n - 1);
        double bend = Math.Max(BendAt(n - 1), BendAt(n));
        return new Seam(
            jump,
            Math.Max(Signal.Percentile(steps, 0.99), Signal.Percentile(nearSteps, 0.99)),
            Math.Max(Step(n - 2), Step(n)),
            bend,
            Math.Max(Signal.Percentile(bends, 0.99), Signal.Percentile(nearBends, 0.99)));
    }
}
