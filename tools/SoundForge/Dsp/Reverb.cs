/*
 * Turns a mono signal into a stereo reverb tail, one sample per call. Each side sums its combs in
 * parallel, passes that sum through its all-passes in series, and is then blended with the other
 * side. The delay lines carry over between calls, so samples must arrive in order and each signal
 * needs its own instance.
 */
namespace SoundForge.Dsp;

/// <summary>
/// Schroeder-Moorer room (eight damped combs into four all-passes per side, the classic free-verb
/// tuning). The right side's delays are a little longer, which is what makes it wide.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int StereoSpread = 23;
    private const double InputGain = 0.015;

    private readonly Comb[] _combsL, _combsR;
    private readonly AllPass[] _allL, _allR;
    private readonly double _wet1, _wet2;

    public Reverb(double roomSize, double damping, double width = 1.0)
    {
        // Room size 0 to 1 maps to 0.7 to 0.98; feedback must stay below 1 or the tail would never
        // die away.
        double feedback = 0.7 + 0.28 * roomSize;
        double damp = 0.4 * damping;
        _combsL = CombLengths.Select(n => new Comb(n, feedback, damp)).ToArray();
        _combsR = CombLengths.Select(n => new Comb(n + StereoSpread, feedback, damp)).ToArray();
        _allL = AllPassLengths.Select(n => new AllPass(n)).ToArray();
        _allR = AllPassLengths.Select(n => new AllPass(n + StereoSpread)).ToArray();
        // Width 1 gives weights 1 and 0, keeping the sides apart; width 0 gives 0.5 and 0.5, which
        // is mono.
        _wet1 = width / 2 + 0.5;
        _wet2 = (1 - width) / 2;
    }

    public (double Left, double Right) Process(double input)
    {
        double x = input * InputGain, l = 0, r = 0;
        for (int i = 0; i < _combsL.Length; i++)
        {
            l += _combsL[i].Process(x);
            r += _combsR[i].Process(x);
        }
        for (int i = 0; i < _allL.Length; i++)
        {
            l = _allL[i].Process(l);
            r = _allR[i].Process(r);
        }
        return (l * _wet1 + r * _wet2, r * _wet1 + l * _wet2);
    }

    private sealed class Comb(int length, double feedback, double damp)
    {
        private readonly double[] _buf = new double[length];
        private int _i;
        private double _store;

        public double Process(double x)
        {
            double y = _buf[_i];
            // The weights sum to 1, so damping darkens each pass round the loop without raising
            // its gain.
            _store = y * (1 - damp) + _store * damp;
            _buf[_i] = x + _store * feedback;
            if (++_i == _buf.Length) _i = 0;
            return y;
        }
    }

    private sealed class AllPass(int length)
    {
        private readonly double[] _buf = new double[length];
        private int _i;

        public double Process(double x)
        {
            // Reading before overwriting the slot makes the delay exactly the buffer length.
            double b = _buf[_i];
            _buf[_i] = x + b * 0.5;
            if (++_i == _buf.Length) _i = 0;
            return b - x;
        }
    }
}
