using System.Numerics;

namespace Zintaro.AutoPlay;

/// <summary>
/// Which levels the bot opens with a miss, and where it taps for one. Both follow from the seed and the
/// level number only, so the same seed plays the same run.
/// </summary>
public static class MissPlan
{
    /// <summary>How far (world units) a miss stays outside every difference's circle.</summary>
    public const float Clearance = 1f;

    // Kept off the picture's edges and the controls laid over them.
    private const float EdgeX = 8f;
    private const float EdgeY = 4.5f;
    private const float Step = 0.5f;

    /// <summary>About one level in three.</summary>
    public static bool MissesIn(int seed, int level) => Mix(seed, level, 1) % 3 == 0;

    /// <summary>A point of the picture clear of every circle, picked by the seed; none when the circles cover it all.</summary>
    public static Vector2? MissPoint(int seed, int level, IReadOnlyList<DifferenceView> differences)
    {
        var clear = new List<Vector2>();
        for (var x = -EdgeX; x <= EdgeX; x += Step)
            for (var y = -EdgeY; y <= EdgeY; y += Step)
            {
                var p = new Vector2(x, y);
                if (differences.All(d => Vector2.Distance(p, d.Centre) > d.Radius + Clearance)) clear.Add(p);
            }
        return clear.Count == 0 ? null : clear[(int)(Mix(seed, level, 2) % (ulong)clear.Count)];
    }

    /// <summary>SplitMix64 over the inputs: stable across processes and machines, unlike string or HashCode hashing.</summary>
    private static ulong Mix(int seed, int level, int salt)
    {
        var z = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ (ulong)(uint)level * 0xC2B2AE3D27D4EB4FUL ^ (ulong)(uint)salt * 0x165667B19E3779F9UL;
        z += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
