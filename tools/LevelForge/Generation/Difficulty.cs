using LevelForge.Core;

namespace LevelForge.Generation;

/// <summary>The kinds of difference a level can hold.</summary>
public enum DifferenceKind { Missing, Added, Recoloured, Resized, Moved, Mirrored, Changed }

/// <summary>
/// How hard one level is, along the pack's curve: the number of differences grows from 5 to 10, the
/// smallest allowed difference shrinks towards the fairness floor, and the subtler kinds (moved,
/// resized, mirrored, a changed part) take over from the obvious ones (missing, added, recoloured).
/// </summary>
public sealed record Difficulty(int Level, int Differences, double MinArea, IReadOnlyDictionary<DifferenceKind, double> KindWeights)
{
    /// <summary>The level from which the curve stays at its hardest.</summary>
    public const int HardestFrom = 100;

    public static string Name(DifferenceKind kind) => kind switch
    {
        DifferenceKind.Missing => "missing",
        DifferenceKind.Added => "added",
        DifferenceKind.Recoloured => "recoloured",
        DifferenceKind.Resized => "resized",
        DifferenceKind.Moved => "moved",
        DifferenceKind.Mirrored => "mirrored",
        _ => "changed",
    };

    public static Difficulty For(int level, Rng rng)
    {
        double t = Math.Clamp((level - 1) / (double)(HardestFrom - 1), 0, 1);
        int count = level == 1 ? 5 : Math.Clamp(5 + (int)Math.Floor(t * 5.4) + (rng.Chance(0.3) ? 1 : 0), 5, 10);
        // The smallest difference a level may hold: large and obvious at first, down to the floor later.
        double minArea = Lerp(1100, Fairness.MinChangedArea, Math.Sqrt(t));
        double obvious = Lerp(1.6, 0.7, t), subtle = Lerp(0.25, 1.4, t);
        var weights = new Dictionary<DifferenceKind, double>
        {
            [DifferenceKind.Missing] = obvious,
            [DifferenceKind.Added] = obvious,
            [DifferenceKind.Recoloured] = obvious,
            [DifferenceKind.Resized] = Lerp(0.5, 1.1, t),
            [DifferenceKind.Moved] = Lerp(0.4, 1.2, t),
            [DifferenceKind.Mirrored] = subtle,
            [DifferenceKind.Changed] = subtle,
        };
        if (level == 1)
        {
            // The lesson's level: the plainest kinds only.
            foreach (var kind in new[] { DifferenceKind.Resized, DifferenceKind.Moved, DifferenceKind.Mirrored, DifferenceKind.Changed })
                weights[kind] = 0;
        }
        return new Difficulty(level, count, minArea, weights);
    }

    private static double Lerp(double a, double b, double t) => a + (b - a) * t;
}
