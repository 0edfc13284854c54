namespace LevelForge.Core;

/// <summary>
/// xoshiro256** seeded through SplitMix64. Our own generator so a seed means the same pictures on
/// every runtime version and machine (System.Random's algorithm is not a stable contract).
/// </summary>
public sealed class Rng
{
    private ulong _s0, _s1, _s2, _s3;

    public Rng(ulong seed)
    {
        ulong x = seed;
        _s0 = SplitMix(ref x);
        _s1 = SplitMix(ref x);
        _s2 = SplitMix(ref x);
        _s3 = SplitMix(ref x);
    }

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Order-sensitive combination of values into one seed.</summary>
    public static ulong Mix(params ulong[] values)
    {
        ulong h = 0x243F6A8885A308D3UL;
        foreach (var v in values)
        {
            ulong x = h ^ v;
            h = SplitMix(ref x);
        }
        return h;
    }

    /// <summary>FNV-1a: string.GetHashCode is randomised per process.</summary>
    public static ulong Hash(string text)
    {
        ulong h = 0xCBF29CE484222325UL;
        foreach (char c in text)
        {
            h ^= c;
            h *= 0x100000001B3UL;
        }
        return h;
    }

    public ulong NextU64()
    {
        ulong result = RotL(_s1 * 5, 7) * 9;
        ulong t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotL(_s3, 45);
        return result;
    }

    private static ulong RotL(ulong x, int k) => (x << k) | (x >> (64 - k));

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextU64() >> 11) * (1.0 / (1UL << 53));

    public float Range(float min, float max) => (float)(min + (max - min) * NextDouble());

    /// <summary>Uniform integer in [min, maxExclusive).</summary>
    public int Int(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        return min + (int)(NextU64() % (ulong)(maxExclusive - min));
    }

    public bool Chance(double p) => NextDouble() < p;

    public float Sign() => Chance(0.5) ? 1f : -1f;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = Int(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>An independent stream, so adding draws to one part of a scene leaves the others unchanged.</summary>
    public Rng Fork(string label) => new(Mix(NextU64(), Hash(label)));
}
