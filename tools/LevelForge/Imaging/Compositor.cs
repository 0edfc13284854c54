using System.Text.Json;
using LevelForge.Core;
using SkiaSharp;

namespace LevelForge.Imaging;

/// <summary>A sprite placed in the world: its pivot (image centre) at (X, Y), scaled about that pivot.</summary>
public sealed record PlacedSprite(SKBitmap Image, double X, double Y, double ScaleX, double ScaleY, string Layer, int SortingOrder);

/// <summary>
/// Draws a picture the way a camera showing "Default" plus one screen layer does: the background
/// first, then the parts of that layer by sorting order. The generator and the tests use this same code.
/// </summary>
public static class Compositor
{
    public const string Screen1 = "Screen1", Screen2 = "Screen2";

    public static SKBitmap Compose(SKBitmap background, IReadOnlyList<PlacedSprite> parts, string screenLayer,
        int width = World.ImageWidth, int height = World.ImageHeight)
    {
        var output = Png.NewBitmap(width, height);
        using var canvas = new SKCanvas(output);
        double k = width / (double)World.Width; // output pixels per world unit
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var paint = new SKPaint { IsAntialias = true };

        using (var bg = SKImage.FromBitmap(background))
            canvas.DrawImage(bg, new SKRect(0, 0, width, height), sampling, paint);

        var visible = parts
            .Select((p, i) => (p, i))
            .Where(t => t.p.Layer == screenLayer || t.p.Layer == "Default")
            .OrderBy(t => t.p.SortingOrder).ThenBy(t => t.i);
        foreach (var (part, _) in visible)
        {
            using var image = SKImage.FromBitmap(part.Image);
            double ppu = World.PixelsPerUnit;
            double cx = (part.X - World.MinX) * k, cy = (World.MaxY - part.Y) * k;
            double sx = part.ScaleX * k / ppu, sy = part.ScaleY * k / ppu;
            double left = cx - part.Image.Width * 0.5 * sx, top = cy - part.Image.Height * 0.5 * sy;
            canvas.Save();
            if (Math.Abs(sx - 1) < 1e-9 && Math.Abs(sy - 1) < 1e-9)
            {
                // Parts are cut on the background's pixel grid: place them on it exactly.
                canvas.DrawImage(image, (float)Math.Round(left), (float)Math.Round(top), SKSamplingOptions.Default, null);
            }
            else
            {
                canvas.Translate((float)cx, (float)cy);
                canvas.Scale((float)sx, (float)sy);
                canvas.DrawImage(image, -part.Image.Width * 0.5f, -part.Image.Height * 0.5f, sampling, paint);
            }
            canvas.Restore();
        }
        return output;
    }

    /// <summary>Reads a generated level folder (layout.json and its sprites) back and composites both pictures.</summary>
    public static (SKBitmap Picture1, SKBitmap Picture2) ComposeLevel(string contentRoot, int level,
        int width = World.ImageWidth, int height = World.ImageHeight)
    {
        string dir = Path.Combine(contentRoot, $"Level_{level}");
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "layout.json")));
        var root = doc.RootElement;
        var images = new Dictionary<string, SKBitmap>();
        var parts = new List<PlacedSprite>();
        try
        {
            foreach (var diff in root.GetProperty("differences").EnumerateArray())
            {
                var pos = diff.GetProperty("position");
                double dx = pos[0].GetDouble(), dy = pos[1].GetDouble();
                foreach (var part in diff.GetProperty("parts").EnumerateArray())
                {
                    string sprite = part.GetProperty("sprite").GetString()!;
                    if (!images.TryGetValue(sprite, out var image))
                        images[sprite] = image = Png.Read(SpriteFile(contentRoot, sprite, ".png"));
                    var local = part.GetProperty("localPosition");
                    var scale = part.GetProperty("scale");
                    parts.Add(new PlacedSprite(image, dx + local[0].GetDouble(), dy + local[1].GetDouble(),
                        scale[0].GetDouble(), scale[1].GetDouble(), part.GetProperty("layer").GetString()!,
                        part.GetProperty("sortingOrder").GetInt32()));
                }
            }
            using var background = Png.Read(Path.Combine(dir, "background.png"));
            return (Compose(background, parts, Screen1, width, height), Compose(background, parts, Screen2, width, height));
        }
        finally
        {
            foreach (var image in images.Values) image.Dispose();
        }
    }

    /// <summary>"Levels/Level_3/diff_1_a" under the content root, with the given extension.</summary>
    public static string SpriteFile(string contentRoot, string spritePath, string extension)
    {
        const string prefix = "Levels/";
        string relative = spritePath.StartsWith(prefix, StringComparison.Ordinal) ? spritePath[prefix.Length..] : spritePath;
        return Path.Combine(contentRoot, relative.Replace('/', Path.DirectorySeparatorChar) + extension);
    }
}
