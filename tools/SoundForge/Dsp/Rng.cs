namespace SoundForge.Dsp;

/// <summary>SplitMix64: tiny, fast, and fixed forever (System.Random's algorithm may change between runtimes).</summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(ulong seed) => _state = seed;

    /// <summary>A stream named by text, so adding a clip does not shift the noise of the others.</summary>
    public Rng(string name, int index = 0) : this(Hash(name) ^ (0x9E3779B97F4A7C15UL * (ulong)(index + 1))) { }

    public ulong NextULong()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Next() => (NextULong() >> 11) * (1.0 / 9007199254740992.0);

    public double Range(double lo, double hi) => lo + (hi - lo) * Next();

    /// <summary>White noise in [-1, 1).</summary>
    public double Bipolar() => 2.0 * Next() - 1.0;

    public Rng Fork(int index) => new(NextULong() ^ (0xD1B54A32D192ED03UL * (ulong)(index + 1)));

    private static ulong Hash(string s)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in s)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        return h;
    }
}
