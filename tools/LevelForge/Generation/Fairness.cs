using System.Globalization;
using LevelForge.Core;
using LevelForge.Geometry;
using LevelForge.Imaging;
using SkiaSharp;

namespace LevelForge.Generation;

/// <summary>What a player sees of one difference at the default view.</summary>
/// <param name="ChangedArea">reference pixels (canvas pixels at the default view) that change clearly</param>
/// <param name="MeanDeltaE">how strongly they change: the mean colour distance (ΔE) over those pixels</param>
public sealed record DifferenceFigures(string Name, string Kind, double ChangedArea, double MeanDeltaE, double Radius)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-8} {Kind,-11} area {ChangedArea,7:0} px  ΔE {MeanDeltaE,5:0.0}  r {Radius:0.00}");
}

/// <summary>The fairness figures of one level and what is wrong with it, if anything.</summary>
public sealed class FairnessReport(int level, string theme, List<DifferenceFigures> differences, List<string> problems, HashSet<string> unfair)
{
    public int Level { get; } = level;
    public string Theme { get; } = theme;
    public IReadOnlyList<DifferenceFigures> Differences { get; } = differences;

    /// <summary>Each problem in words, naming the level and the difference.</summary>
    public IReadOnlyList<string> Problems { get; } = problems;

    /// <summary>The differences that are too faint or too small on their own (a retry can drop them).</summary>
    public IReadOnlySet<string> Unfair { get; } = unfair;

    public bool IsFair => Problems.Count == 0;

    public DifferenceFigures? Weakest => Differences.OrderBy(d => d.ChangedArea * Math.Min(1, d.MeanDeltaE / Fairness.StrongDeltaE)).FirstOrDefault();

    public string Table()
    {
        var lines = new List<string> { $"level {Level} ({Theme}): {Differences.Count} differences" };
        lines.AddRange(Differences.Select(d => "  " + d));
        lines.AddRange(Problems.Select(p => "  problem: " + p));
        return string.Join(Environment.NewLine, lines);
    }
}

/// <summary>
/// Checks a level the way a player meets it: the two pictures compared pixel by pixel at the default view.
/// Every difference must change a clear area clearly (no pale or see-through change), no two may share a
/// changed area, and every changed area of the pictures must belong to exactly one difference.
/// </summary>
public static class Fairness
{
    /// <summary>Image pixels per reference pixel side: the pictures carry 3x the default view's resolution.</summary>
    public const int Block = World.PixelsPerUnit / 54;

    /// <summary>A pixel changes clearly when its colour moves this far (ΔE).</summary>
    public const double ClearDeltaE = 12;

    /// <summary>The floor of a difference's clearly changed area, in reference pixels (24 x 24).</summary>
    public const double MinChangedArea = 24 * 24;

    /// <summary>The floor of how strongly those pixels change, on average (ΔE); pale-on-pale stays below it.</summary>
    public const double MinMeanDeltaE = 20;

    /// <summary>A mean change at or above this counts as strong (for ranking the weakest difference).</summary>
    public const double StrongDeltaE = 40;

    /// <summary>Changed areas smaller than this (reference pixels) are resampling noise, not a change a player sees.</summary>
    public const int SpeckArea = 6;

    public static FairnessReport Measure(int level, string theme, SKBitmap picture1, SKBitmap picture2, IReadOnlyList<DifferenceData> differences)
    {
        int gw = picture1.Width / Block, gh = picture1.Height / Block;
        var clearCount = new byte[gw * gh];
        var deltaSum = new float[gw * gh];
        ScanChanges(picture1, picture2, gw, gh, clearCount, deltaSum);

        var problems = new List<string>();
        var unfair = new HashSet<string>();
        var figures = new List<DifferenceFigures>();
        foreach (var d in differences)
        {
            double clear = 0, delta = 0;
            ForBlocksIn(d.Circle, gw, gh, 0, i => { clear += clearCount[i]; delta += deltaSum[i]; });
            double area = clear / (Block * Block);
            double mean = clear > 0 ? delta / clear : 0;
            figures.Add(new DifferenceFigures(d.Name, d.Kind, area, mean, d.Circle.Radius));
            if (area < MinChangedArea)
            {
                problems.Add(Invariant($"level {level}, {d.Name} ({d.Kind}): only {area:0} reference pixels change clearly (floor {MinChangedArea:0})"));
                unfair.Add(d.Name);
            }
            else if (mean < MinMeanDeltaE)
            {
                problems.Add(Invariant($"level {level}, {d.Name} ({d.Kind}): its pixels change by ΔE {mean:0.0} on average, too faint (floor {MinMeanDeltaE:0})"));
                unfair.Add(d.Name);
            }
        }

        for (int i = 0; i < differences.Count; i++)
            for (int j = i + 1; j < differences.Count; j++)
                if (differences[i].Circle.Overlaps(differences[j].Circle))
                    problems.Add($"level {level}: {differences[i].Name} and {differences[j].Name} overlap");

        MatchRegions(level, differences, clearCount, gw, gh, problems);
        return new FairnessReport(level, theme, figures, problems, unfair);
    }

    private static void ScanChanges(SKBitmap a, SKBitmap b, int gw, int gh, byte[] clearCount, float[] deltaSum)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        int row = a.RowBytes;
        for (int y = 0; y < gh * Block; y++)
        {
            int gy = y / Block;
            for (int x = 0; x < gw * Block; x++)
            {
                int i = y * row + x * 4;
                if (pa[i] == pb[i] && pa[i + 1] == pb[i + 1] && pa[i + 2] == pb[i + 2]) continue;
                // Pixels are stored BGRA or RGBA; the distance is the same for both orders only if read alike.
                double e = a.ColorType == SKColorType.Bgra8888
                    ? ColourDistance.DeltaE(pa[i + 2], pa[i + 1], pa[i], pb[i + 2], pb[i + 1], pb[i])
                    : ColourDistance.DeltaE(pa[i], pa[i + 1], pa[i + 2], pb[i], pb[i + 1], pb[i + 2]);
                if (e < ClearDeltaE) continue;
                int g = gy * gw + x / Block;
                clearCount[g]++;
                deltaSum[g] += (float)e;
            }
        }
    }

    /// <summary>Calls <paramref name="visit"/> with every reference block whose centre lies in the circle grown by <paramref name="grow"/> blocks.</summary>
    private static void ForBlocksIn(Circle c, int gw, int gh, double grow, Action<int> visit)
    {
        double k = (double)World.PixelsPerUnit / Block; // blocks per unit
        double r = c.Radius * k + grow;
        double cx = (c.X - World.MinX) * k, cy = (World.MaxY - c.Y) * k;
        int x0 = Math.Max(0, (int)Math.Floor(cx - r)), x1 = Math.Min(gw - 1, (int)Math.Ceiling(cx + r));
        int y0 = Math.Max(0, (int)Math.Floor(cy - r)), y1 = Math.Min(gh - 1, (int)Math.Ceiling(cy + r));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
                if (dx * dx + dy * dy <= r * r) visit(y * gw + x);
            }
    }

    /// <summary>Finds the changed areas of the pictures and pairs them with the differences.</summary>
    private static void MatchRegions(int level, IReadOnlyList<DifferenceData> differences, byte[] clearCount, int gw, int gh, List<string> problems)
    {
        // A block counts as changed when a third of its pixels change clearly.
        const int changedPixels = Block * Block / 3;
        var owner = new int[gw * gh];
        Array.Fill(owner, -1);
        for (int d = 0; d < differences.Count; d++)
        {
            int index = d;
            ForBlocksIn(differences[d].Circle, gw, gh, 1, i => owner[i] = owner[i] == -1 ? index : -2);
        }

        var seen = new bool[gw * gh];
        var found = new bool[differences.Count];
        var stack = new Stack<int>();
        for (int start = 0; start < seen.Length; start++)
        {
            if (seen[start] || clearCount[start] < changedPixels) continue;
            int size = 0;
            var owners = new HashSet<int>();
            int outside = 0, sumX = 0, sumY = 0;
            stack.Push(start);
            seen[start] = true;
            while (stack.Count > 0)
            {
                int i = stack.Pop();
                size++;
                int x = i % gw, y = i / gw;
                sumX += x;
                sumY += y;
                if (owner[i] >= 0) owners.Add(owner[i]);
                else if (owner[i] == -1) outside++;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= gw || ny >= gh) continue;
                        int n = ny * gw + nx;
                        if (seen[n] || clearCount[n] < changedPixels) continue;
                        seen[n] = true;
                        stack.Push(n);
                    }
            }
            if (size < SpeckArea) continue;
            double k = (double)World.PixelsPerUnit / Block;
            double wx = World.MinX + (sumX / (double)size + 0.5) / k, wy = World.MaxY - (sumY / (double)size + 0.5) / k;
            if (outside > SpeckArea || owners.Count == 0)
                problems.Add(Invariant($"level {level}: a change of {size} reference pixels around ({wx:0.0}, {wy:0.0}) lies outside every difference"));
            if (owners.Count > 1)
                problems.Add($"level {level}: {string.Join(" and ", owners.Order().Select(o => differences[o].Name))} share one changed area");
            foreach (int o in owners) found[o] = true;
        }
        for (int d = 0; d < differences.Count; d++)
            if (!found[d]) problems.Add($"level {level}, {differences[d].Name} ({differences[d].Kind}): no changed area of the pictures lies in it");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
