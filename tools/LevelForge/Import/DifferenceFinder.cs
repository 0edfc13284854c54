using LevelForge.Imaging;
using SkiaSharp;

namespace LevelForge.Import;

/// <summary>One place where the two pictures differ: the cells of the comparison grid it covers.</summary>
public sealed class ChangedRegion(List<int> cells, int changedCells)
{
    /// <summary>Grid cells (index y * width + x) of the region, grown a little around what changed.</summary>
    public List<int> Cells { get; } = cells;

    /// <summary>Cells that changed themselves (before growing).</summary>
    public int ChangedCells { get; } = changedCells;
}

/// <summary>
/// Finds what differs between two pictures of one scene: both are compared cell by cell on a grid (each
/// cell the mean colour of a block of pixels, which also evens out compression noise), after lining
/// the second up with the first; cells whose colour moved clearly are changed, changes close together
/// are joined into one region, and specks are dropped.
/// </summary>
public sealed class DifferenceFinder(int cellSize = 3)
{
    /// <summary>A cell changes when its mean colour moves this far (ΔE): above what JPEG noise does to a block.</summary>
    public double ChangeDeltaE { get; init; } = 16;

    /// <summary>Changes this close together (cells) are one difference.</summary>
    public int JoinDistance { get; init; } = 5;

    /// <summary>Regions with fewer changed cells than this are noise, not a difference.</summary>
    public int SpeckCells { get; init; } = 40;

    /// <summary>Largest shift (cells) tried when lining the pictures up.</summary>
    public int MaxShift { get; init; } = 4;

    public int CellSize { get; } = cellSize;

    public sealed record Result(int GridWidth, int GridHeight, (int X, int Y) Shift, double ChangedShare, List<ChangedRegion> Regions);

    public Result Find(SKBitmap first, SKBitmap second)
    {
        int gw = first.Width / CellSize, gh = first.Height / CellSize;
        var a = Cells(first, gw, gh);
        var b = Cells(second, gw, gh);
        var shift = Align(a, b, gw, gh);
        var changed = new bool[gw * gh];
        int changedCount = 0;
        for (int y = 0; y < gh; y++)
            for (int x = 0; x < gw; x++)
            {
                int sx = x + shift.X, sy = y + shift.Y;
                if (sx < 0 || sy < 0 || sx >= gw || sy >= gh) continue;
                var ca = a[y * gw + x];
                var cb = b[sy * gw + sx];
                if (ColourDistance.DeltaE(ca.R, ca.G, ca.B, cb.R, cb.G, cb.B) < ChangeDeltaE) continue;
                changed[y * gw + x] = true;
                changedCount++;
            }
        // A cell counts only with a changed neighbour: single noisy cells are no change.
        var supported = new bool[changed.Length];
        for (int y = 0; y < gh; y++)
            for (int x = 0; x < gw; x++)
                if (changed[y * gw + x] && HasChangedNeighbour(changed, gw, gh, x, y)) supported[y * gw + x] = true;

        var grown = Grow(supported, gw, gh, JoinDistance);
        var regions = new List<ChangedRegion>();
        var seen = new bool[grown.Length];
        var stack = new Stack<int>();
        for (int start = 0; start < grown.Length; start++)
        {
            if (!grown[start] || seen[start]) continue;
            var cells = new List<int>();
            int own = 0;
            stack.Push(start);
            seen[start] = true;
            while (stack.Count > 0)
            {
                int i = stack.Pop();
                cells.Add(i);
                if (supported[i]) own++;
                int x = i % gw, y = i / gw;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= gw || ny >= gh) continue;
                        int n = ny * gw + nx;
                        if (!grown[n] || seen[n]) continue;
                        seen[n] = true;
                        stack.Push(n);
                    }
            }
            if (own >= SpeckCells) regions.Add(new ChangedRegion(ShrinkToMargin(cells, supported, gw, gh), own));
        }
        return new Result(gw, gh, shift, changedCount / (double)(gw * gh), regions);
    }

    /// <summary>A region keeps the changed cells and a small margin around them, not all of the joining growth.</summary>
    private List<int> ShrinkToMargin(List<int> cells, bool[] changed, int gw, int gh)
    {
        const int margin = 2;
        var inRegion = new HashSet<int>(cells);
        var kept = new List<int>();
        foreach (int i in cells)
        {
            int x = i % gw, y = i / gw;
            bool near = false;
            for (int dy = -margin; dy <= margin && !near; dy++)
                for (int dx = -margin; dx <= margin && !near; dx++)
                {
                    int nx = x + dx, ny = y + dy;
                    if (nx >= 0 && ny >= 0 && nx < gw && ny < gh && changed[ny * gw + nx] && inRegion.Contains(ny * gw + nx)) near = true;
                }
            if (near) kept.Add(i);
        }
        return kept;
    }

    private static bool HasChangedNeighbour(bool[] changed, int gw, int gh, int x, int y)
    {
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                if (dx == 0 && dy == 0) continue;
                int nx = x + dx, ny = y + dy;
                if (nx >= 0 && ny >= 0 && nx < gw && ny < gh && changed[ny * gw + nx]) return true;
            }
        return false;
    }

    private static bool[] Grow(bool[] mask, int gw, int gh, int distance)
    {
        // Two passes of a square dilation: along rows, then along columns.
        var rows = new bool[mask.Length];
        for (int y = 0; y < gh; y++)
        {
            int last = int.MinValue / 2;
            for (int x = 0; x < gw; x++) { if (mask[y * gw + x]) last = x; rows[y * gw + x] = x - last <= distance; }
            last = int.MaxValue / 2;
            for (int x = gw - 1; x >= 0; x--) { if (mask[y * gw + x]) last = x; if (last - x <= distance) rows[y * gw + x] = true; }
        }
        var result = new bool[mask.Length];
        for (int x = 0; x < gw; x++)
        {
            int last = int.MinValue / 2;
            for (int y = 0; y < gh; y++) { if (rows[y * gw + x]) last = y; result[y * gw + x] = y - last <= distance; }
            last = int.MaxValue / 2;
            for (int y = gh - 1; y >= 0; y--) { if (rows[y * gw + x]) last = y; if (last - y <= distance) result[y * gw + x] = true; }
        }
        return result;
    }

    private readonly record struct Rgb(byte R, byte G, byte B);

    private Rgb[] Cells(SKBitmap bitmap, int gw, int gh)
    {
        var span = bitmap.GetPixelSpan();
        int row = bitmap.RowBytes, n = CellSize * CellSize;
        bool bgra = bitmap.ColorType == SKColorType.Bgra8888;
        var cells = new Rgb[gw * gh];
        for (int gy = 0; gy < gh; gy++)
            for (int gx = 0; gx < gw; gx++)
            {
                int r = 0, g = 0, b = 0;
                for (int y = gy * CellSize; y < (gy + 1) * CellSize; y++)
                    for (int x = gx * CellSize; x < (gx + 1) * CellSize; x++)
                    {
                        int i = y * row + x * 4;
                        r += span[i]; g += span[i + 1]; b += span[i + 2];
                    }
                cells[gy * gw + gx] = bgra ? new Rgb((byte)(b / n), (byte)(g / n), (byte)(r / n)) : new Rgb((byte)(r / n), (byte)(g / n), (byte)(b / n));
            }
        return cells;
    }

    /// <summary>The shift of the second picture (in cells) that lines it up best with the first.</summary>
    private (int X, int Y) Align(Rgb[] a, Rgb[] b, int gw, int gh)
    {
        (int, int) best = (0, 0);
        double bestScore = Score(a, b, gw, gh, 0, 0);
        for (int dy = -MaxShift; dy <= MaxShift; dy++)
            for (int dx = -MaxShift; dx <= MaxShift; dx++)
            {
                if (dx == 0 && dy == 0) continue;
                double score = Score(a, b, gw, gh, dx, dy);
                // A shift has to fit clearly better than none: still pictures are usually already lined up.
                if (score < bestScore * 0.8) { bestScore = score; best = (dx, dy); }
            }
        return best;
    }

    private double Score(Rgb[] a, Rgb[] b, int gw, int gh, int dx, int dy)
    {
        long sum = 0;
        int count = 0;
        for (int y = MaxShift; y < gh - MaxShift; y += 2)
            for (int x = MaxShift; x < gw - MaxShift; x += 2)
            {
                var p = a[y * gw + x];
                var q = b[(y + dy) * gw + x + dx];
                sum += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
                count++;
            }
        return count == 0 ? 0 : sum / (double)count;
    }
}
