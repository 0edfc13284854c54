using System.Text;
using LevelForge.Core;
using LevelForge.Generation;
using LevelForge.Geometry;
using LevelForge.Imaging;
using SkiaSharp;

namespace LevelForge.Import;

/// <summary>
/// Makes a playable level from a player's two pictures of one scene: the first picture is the level's
/// background, and each place where the second differs becomes a difference whose part (cut from the
/// second picture) shows in picture 2. Every check runs before anything is written; the level lands in
/// its folder whole or not at all.
/// </summary>
public static class PairImporter
{
    /// <summary>The content path the game reaches imported levels by.</summary>
    public const string ContentRoot = "Imported";

    public const int MaxDifferences = 25;
    public const double MaxChangedShare = 0.3;

    private const double CircleMargin = 0.1, MinRadius = 0.4, CircleGap = 0.12;
    private static readonly SKColor Frame = new(0x2B, 0x2F, 0x38);

    public sealed record Imported(string Name, string Folder, int Differences);

    /// <summary>
    /// Imports the pair into <paramref name="outRoot"/>, its files naming each other under
    /// <paramref name="contentRoot"/>; refuses with <see cref="ImportRefusedException"/>.
    /// </summary>
    public static Imported Run(string fileA, string fileB, string outRoot, string? name, string contentRoot = ContentRoot)
    {
        var sizeA = ImageCheck.Probe(fileA);
        var sizeB = ImageCheck.Probe(fileB);
        if (sizeA != sizeB)
            throw new ImportRefusedException($"the pictures differ in size ({fileA} is {sizeA.Width}x{sizeA.Height}, {fileB} is {sizeB.Width}x{sizeB.Height}): both must show the same scene at one size");

        using var a = ImageCheck.Read(fileA);
        using var b = ImageCheck.Read(fileB);
        using var first = ToWorld(a);
        using var secondAsTaken = ToWorld(b);
        var finder = new DifferenceFinder(Fairness.Block);
        var found = finder.Find(first, secondAsTaken);
        using var second = found.Shift == (0, 0) ? secondAsTaken.Copy() : Shifted(secondAsTaken, first, found.Shift.X * Fairness.Block, found.Shift.Y * Fairness.Block);
        if (found.Shift != (0, 0)) found = finder.Find(first, second);

        if (found.ChangedShare > MaxChangedShare)
            throw new ImportRefusedException($"the pictures differ almost everywhere ({found.ChangedShare:P0} of the picture): they must show the same scene with a few changes");
        var regions = Merge(found.Regions.Select(r => r.Cells).ToList(), found.GridWidth);
        if (regions.Count == 0) throw new ImportRefusedException("no difference found between the two pictures");
        if (regions.Count > MaxDifferences)
            throw new ImportRefusedException($"{regions.Count} separate changes found, more than {MaxDifferences}: the pictures must show the same scene with a few changes");

        var sprites = new List<PartSprite>();
        var differences = new List<DifferenceData>();
        try
        {
            for (int i = 0; i < regions.Count; i++)
            {
                string diffName = $"diff_{i + 1}";
                var sprite = CutPart(second, regions[i], found.GridWidth, diffName + "_a");
                sprites.Add(sprite);
                differences.Add(new DifferenceData
                {
                    Name = diffName,
                    Kind = "changed",
                    Source = diffName,
                    X = sprite.CenterX,
                    Y = sprite.CenterY,
                    Circle = CircleOf(regions[i], found.GridWidth),
                    Parts = [new PartUse(sprite, Compositor.Screen2, sprite.CenterX, sprite.CenterY, 1, LevelBuilder.SortingOrder)],
                });
            }
            var level = MakeLevel(first, differences, sprites);
            return Write(level, outRoot, Slug(name ?? Path.GetFileNameWithoutExtension(fileA)), contentRoot);
        }
        catch
        {
            foreach (var s in sprites) s.Dispose();
            throw;
        }
    }

    private static LevelData MakeLevel(SKBitmap background, List<DifferenceData> differences, List<PartSprite> sprites)
    {
        var placed = LevelBuilder.ToPlaced(differences);
        using var p1 = Compositor.Compose(background, placed, Compositor.Screen1);
        using var p2 = Compositor.Compose(background, placed, Compositor.Screen2);
        return new LevelData
        {
            Level = 0,
            Theme = "imported",
            Background = background.Copy(),
            Differences = differences,
            Sprites = sprites,
            Fairness = Fairness.Measure(0, "imported", p1, p2, differences),
            PictureHash = Variety.PictureHash(p1),
            Placements = [],
        };
    }

    /// <summary>Writes into a fresh folder first, then moves it in: a failure leaves nothing behind.</summary>
    private static Imported Write(LevelData level, string outRoot, string name, string contentRoot)
    {
        using (level)
        {
            Directory.CreateDirectory(outRoot);
            name = Unique(outRoot, name);
            string staging = Path.Combine(outRoot, ".import-" + Guid.NewGuid().ToString("N"));
            try
            {
                LevelWriter.Write(level, staging, null, name, contentRoot);
                Directory.Move(Path.Combine(staging, name), Path.Combine(outRoot, name));
                File.Move(Path.Combine(staging, name + ".json"), Path.Combine(outRoot, name + ".json"));
            }
            finally
            {
                if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
            }
            return new Imported(name, Path.Combine(outRoot, name), level.Differences.Count);
        }
    }

    private static string Unique(string outRoot, string name)
    {
        string candidate = name;
        for (int n = 2; Directory.Exists(Path.Combine(outRoot, candidate)) || File.Exists(Path.Combine(outRoot, candidate + ".json")); n++)
            candidate = $"{name}_{n}";
        return candidate;
    }

    /// <summary>A name that is one safe folder name: letters and digits (any script), '-' and '_'.</summary>
    public static string Slug(string name)
    {
        var text = new StringBuilder();
        foreach (char c in name.Trim())
        {
            if (text.Length >= 40) break;
            text.Append(char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        }
        var slug = text.ToString().Trim('_', '-');
        return slug.Length == 0 ? "my_level" : slug;
    }

    /// <summary>The picture fitted into the level's world image, centred on a plain frame.</summary>
    private static SKBitmap ToWorld(SKBitmap picture)
    {
        var world = Png.NewBitmap(World.ImageWidth, World.ImageHeight);
        using var canvas = new SKCanvas(world);
        canvas.Clear(Frame);
        float scale = Math.Min(World.ImageWidth / (float)picture.Width, World.ImageHeight / (float)picture.Height);
        float w = picture.Width * scale, h = picture.Height * scale;
        var target = SKRect.Create((World.ImageWidth - w) / 2, (World.ImageHeight - h) / 2, w, h);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, target, new SKSamplingOptions(SKCubicResampler.Mitchell));
        canvas.Flush();
        return world;
    }

    /// <summary>The second picture moved by (dx, dy) pixels to line up with the first; the strip it leaves is the first's.</summary>
    private static SKBitmap Shifted(SKBitmap second, SKBitmap first, int dx, int dy)
    {
        var result = first.Copy();
        using var canvas = new SKCanvas(result);
        using (var image = SKImage.FromBitmap(second)) canvas.DrawImage(image, -dx, -dy, SKSamplingOptions.Default, null);
        canvas.Flush();
        return result;
    }

    /// <summary>Joins regions whose circles would overlap, until none do.</summary>
    private static List<List<int>> Merge(List<List<int>> regions, int gw)
    {
        for (bool merged = true; merged;)
        {
            merged = false;
            for (int i = 0; i < regions.Count && !merged; i++)
                for (int j = i + 1; j < regions.Count && !merged; j++)
                {
                    if (!CircleOf(regions[i], gw).Overlaps(CircleOf(regions[j], gw), CircleGap)) continue;
                    regions[i] = [.. regions[i], .. regions[j]];
                    regions.RemoveAt(j);
                    merged = true;
                }
        }
        return regions;
    }

    private static (double X, double Y) CellCorner(int x, int y) =>
        (World.ToWorldX(x * Fairness.Block), World.ToWorldY(y * Fairness.Block));

    private static Circle CircleOf(List<int> cells, int gw)
    {
        var points = new List<(double X, double Y)>(cells.Count * 4);
        foreach (int i in cells)
        {
            int x = i % gw, y = i / gw;
            points.Add(CellCorner(x, y));
            points.Add(CellCorner(x + 1, y));
            points.Add(CellCorner(x, y + 1));
            points.Add(CellCorner(x + 1, y + 1));
        }
        var c = MinCircle.Of(points);
        return new Circle(Math.Round(c.X, 4), Math.Round(c.Y, 4), Math.Max(MinRadius, Math.Ceiling((c.Radius + CircleMargin) * 1e4) / 1e4));
    }

    /// <summary>
    /// How many cells the cut reaches past the changed ones: the faint edge of a changed thing (its
    /// antialiasing, the ringing of a JPEG) is under the finder's tolerance, and left to the first picture
    /// it would draw a ghost outline of what was removed or recoloured.
    /// </summary>
    private const int CutGrowth = 2;

    /// <summary>The second picture's pixels over the region's cells and a little round them, with a soft edge, as a part.</summary>
    private static PartSprite CutPart(SKBitmap second, List<int> changed, int gw, string name)
    {
        int block = Fairness.Block;
        int gh = second.Height / block;
        var cells = Grown(changed, gw, gh, CutGrowth);
        int x0 = cells.Min(i => i % gw) * block, x1 = (cells.Max(i => i % gw) + 1) * block;
        int y0 = cells.Min(i => i / gw) * block, y1 = (cells.Max(i => i / gw) + 1) * block;
        const int pad = 2;
        int w = x1 - x0 + 2 * pad, h = y1 - y0 + 2 * pad;
        var alpha = new float[w * h];
        foreach (int i in cells)
        {
            int cx = i % gw * block - x0 + pad, cy = i / gw * block - y0 + pad;
            for (int y = cy; y < cy + block; y++)
                for (int x = cx; x < cx + block; x++) alpha[y * w + x] = 1;
        }
        var soft = Blur(alpha, w, h);

        // Straight alpha, with the picture's colour under the transparent edge too: the game filters and
        // mipmaps the part, and black under alpha 0 would bleed into its edge as a dark outline.
        var image = new SKBitmap(new SKImageInfo(w, h, second.ColorType, SKAlphaType.Unpremul));
        image.Erase(SKColors.Transparent);
        var src = second.GetPixelSpan();
        var dst = image.GetPixelSpan();
        int srcRow = second.RowBytes, dstRow = image.RowBytes;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int sx = x0 - pad + x, sy = y0 - pad + y;
                if (sx < 0 || sy < 0 || sx >= second.Width || sy >= second.Height) continue;
                int si = sy * srcRow + sx * 4, di = y * dstRow + x * 4;
                // The world picture is opaque, so its premultiplied colour is its straight colour.
                for (int c = 0; c < 3; c++) dst[di + c] = src[si + c];
                dst[di + 3] = (byte)Math.Round(255 * soft[y * w + x]);
            }
        double centreX = World.ToWorldX(x0 - pad + w / 2.0), centreY = World.ToWorldY(y0 - pad + h / 2.0);
        return new PartSprite(name, image, centreX, centreY);
    }

    /// <summary>The cells and every cell within <paramref name="by"/> cells of one, inside the grid.</summary>
    private static List<int> Grown(List<int> cells, int gw, int gh, int by)
    {
        var grown = new HashSet<int>();
        foreach (int i in cells)
        {
            int cx = i % gw, cy = i / gw;
            for (int y = Math.Max(0, cy - by); y <= Math.Min(gh - 1, cy + by); y++)
                for (int x = Math.Max(0, cx - by); x <= Math.Min(gw - 1, cx + by); x++) grown.Add(y * gw + x);
        }
        return [.. grown];
    }

    private static float[] Blur(float[] alpha, int w, int h)
    {
        var result = new float[alpha.Length];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float sum = 0;
                int n = 0;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= w || ny >= h) continue;
                        sum += alpha[ny * w + nx];
                        n++;
                    }
                result[y * w + x] = sum / n;
            }
        return result;
    }
}
