using System.Globalization;
using System.Numerics;
using System.Text;
using SkiaSharp;

namespace LevelForge.Generation;

/// <summary>Where a prop of a kind stood in one level (its anchor, in world units).</summary>
public readonly record struct Placement(string Kind, float X, float Y);

/// <summary>
/// How much the levels of one theme differ from each other: a perceptual hash of each picture (two
/// levels in one layout, only recoloured, hash alike) and how often a kind of prop stands in the same
/// place across the theme's levels.
/// </summary>
public static class Variety
{
    /// <summary>Side of the grid cells that count as "the same place" (world units).</summary>
    public const float CellSize = 2.5f;

    /// <summary>Kinds a level holds at most this many of are its distinctive things.</summary>
    public const int DistinctiveCount = 3;

    /// <summary>A 256-bit difference hash of the picture's brightness: each bit says whether a cell is brighter than its right neighbour.</summary>
    public static ulong[] PictureHash(SKBitmap picture)
    {
        const int w = 17, h = 16;
        using var small = picture.Resize(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKCubicResampler.Mitchell));
        var luma = new double[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var c = small.GetPixel(x, y);
                luma[y * w + x] = 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue;
            }
        var bits = new ulong[4];
        int bit = 0;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w - 1; x++, bit++)
                if (luma[y * w + x] > luma[y * w + x + 1]) bits[bit / 64] |= 1UL << (bit % 64);
        return bits;
    }

    /// <summary>Bits that differ between two picture hashes (0 alike .. 256).</summary>
    public static int Distance(ulong[] a, ulong[] b) => a.Zip(b).Sum(p => BitOperations.PopCount(p.First ^ p.Second));

    public sealed record ThemeVariety(string Theme, int Levels, int MinDistance, (int A, int B) ClosestPair, int MostRepeats, string MostRepeated);

    public static List<ThemeVariety> Measure(IEnumerable<(int Level, string Theme, ulong[] Hash, IReadOnlyList<Placement> Placements)> levels)
    {
        var result = new List<ThemeVariety>();
        foreach (var theme in levels.GroupBy(l => l.Theme).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var list = theme.OrderBy(l => l.Level).ToList();
            int min = int.MaxValue;
            (int, int) pair = (0, 0);
            for (int i = 0; i < list.Count; i++)
                for (int j = i + 1; j < list.Count; j++)
                {
                    int d = Distance(list[i].Hash, list[j].Hash);
                    if (d < min) { min = d; pair = (list[i].Level, list[j].Level); }
                }
            // Things a scene holds many of (flowers, fish) fill every place by chance; the ones it holds a
            // few of are what a player recognises when they come back to the same spot.
            var repeats = list
                .SelectMany(l => l.Placements.GroupBy(p => p.Kind).Where(g => g.Count() <= DistinctiveCount).SelectMany(g => g)
                    .Select(p => (Key: $"{p.Kind} @ ({Math.Floor(p.X / CellSize) * CellSize:0.#}, {Math.Floor(p.Y / CellSize) * CellSize:0.#})", l.Level)))
                .GroupBy(t => t.Key)
                .Select(g => (g.Key, Count: g.Select(t => t.Level).Distinct().Count()))
                .OrderByDescending(t => t.Count).ThenBy(t => t.Key, StringComparer.Ordinal)
                .FirstOrDefault();
            result.Add(new ThemeVariety(theme.Key, list.Count, list.Count > 1 ? min : 256, pair, repeats.Count, repeats.Key ?? "-"));
        }
        return result;
    }

    public static string Table(IEnumerable<ThemeVariety> themes)
    {
        var text = new StringBuilder();
        foreach (var t in themes)
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"{t.Theme,-10} {t.Levels,3} levels  closest pictures: levels {t.ClosestPair.A} and {t.ClosestPair.B}, {t.MinDistance}/256 bits apart  most repeated place: {t.MostRepeated} in {t.MostRepeats} levels"));
        return text.ToString();
    }
}
