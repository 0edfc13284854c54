/*
 * Turns a LevelData into a folder of PNGs, sprite metadata and layout.json, plus a small level
 * file beside that folder. Write saves the sprites first and records the name each one gets,
 * because the layout built afterwards refers to sprites by those names. World positions become
 * offsets from the owning difference, and traced outlines become offsets from the sprite's centre.
 * The optional preview comes last, since it is composed from the files just written.
 */
using System.Text.Json.Nodes;
using LevelForge.Core;
using LevelForge.Geometry;
using LevelForge.Imaging;
using SkiaSharp;

namespace LevelForge.Generation;

/// <summary>Writes a built level as the game's content files.</summary>
public static class LevelWriter
{
    /// <summary>Contour tracing settings for tap shapes.</summary>
    public const float AlphaThreshold = 0.5f;
    public const double SimplifyTolerance = 1.5;
    public const double MinRegionArea = 12; // px²: antialiasing specks are not worth a polygon

    /// <param name="name">the level's folder and data file name (Level_N for the pack's levels)</param>
    /// <param name="contentRoot">the content path its files are reached by ("Levels" for the pack)</param>
    public static void Write(LevelData level, string outDir, string? previewDir, string? name = null, string contentRoot = "Levels")
    {
        name ??= $"Level_{level.Level}";
        string dir = Path.Combine(outDir, name);
        // Starting from an empty folder keeps sprites of an earlier run, such as a diff_7_b that
        // no longer exists, from staying among the new files.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        Directory.CreateDirectory(dir);
        // Content paths use forward slashes and no file extension, whatever the platform's own
        // separator is.
        string assetDir = $"{contentRoot}/{name}";

        Png.Write(Path.Combine(dir, "background.png"), level.Background);
        // The background gets an empty shape list, so it has no tap outline.
        WriteSpriteMeta(Path.Combine(dir, "background.sprite.json"), level.Background.Width, level.Background.Height, []);

        // Sprites are named after the difference that first uses them: diff_3_a, diff_3_b.
        var names = new Dictionary<PartSprite, string>();
        foreach (var d in level.Differences)
        {
            // The letter restarts for each difference and moves on only when a new sprite is
            // written. If diff_2 uses a sprite already saved as diff_1_a and then a new one, the
            // new one is diff_2_a.
            char letter = 'a';
            foreach (var part in d.Parts)
            {
                // PartSprite doesn't override equality, so the key is the instance: one shared
                // object is written once, while two objects with equal Name values get separate
                // files.
                if (names.ContainsKey(part.Sprite)) continue;
                string spriteName = $"{d.Name}_{letter++}";
                names[part.Sprite] = spriteName;
                Png.Write(Path.Combine(dir, spriteName + ".png"), part.Sprite.Image);
                WriteSpriteMeta(Path.Combine(dir, spriteName + ".sprite.json"), part.Sprite.Image.Width, part.Sprite.Image.Height,
                    TraceShapes(part.Sprite.Image));
            }
        }

        var diffs = new JsonArray();
        foreach (var d in level.Differences)
        {
            var parts = new JsonArray();
            foreach (var p in d.Parts)
            {
                // Part positions are relative to the difference: a part at x 5.5 in a difference
                // at x 4 is stored as 1.5. Moving the difference therefore moves its parts and its
                // circle together.
                parts.Add(new JsonObject
                {
                    ["sprite"] = $"{assetDir}/{names[p.Sprite]}",
                    ["layer"] = p.Layer,
                    ["localPosition"] = Json.Vec(p.X - d.X, p.Y - d.Y, 6),
                    ["scale"] = Json.Vec(p.Scale, p.Scale),
                    ["sortingOrder"] = p.SortingOrder,
                });
            }
            diffs.Add(new JsonObject
            {
                ["name"] = d.Name,
                ["kind"] = d.Kind,
                ["position"] = Json.Vec(d.X, d.Y, 6),
                ["circle"] = new JsonObject
                {
                    ["offset"] = Json.Vec(d.Circle.X - d.X, d.Circle.Y - d.Y),
                    ["radius"] = Json.Num(d.Circle.Radius),
                },
                ["parts"] = parts,
            });
        }

        // Only level 1 carries a tutorial, and it needs two differences because the tap and the
        // zoom each take their own target. Otherwise the key is still written, with a null value.
        JsonNode? tutorial = level.Level == 1 && level.Differences.Count >= 2
            ? new JsonObject { ["tapTarget"] = level.Differences[0].Name, ["zoomTarget"] = level.Differences[1].Name }
            : null;
        var layout = new JsonObject
        {
            ["type"] = "LevelLayout",
            ["level"] = level.Level,
            ["theme"] = level.Theme,
            ["contentRect"] = new JsonArray(World.MinX, World.MinY, World.Width, World.Height),
            ["music"] = level.Music,
            ["differences"] = diffs,
            ["tutorial"] = tutorial,
        };
        // PackForge looks for this file and the level file below when it decides whether a pack is
        // up to date, so renaming either means changing that check too.
        Json.WriteFile(Path.Combine(dir, "layout.json"), layout);

        Json.WriteFile(Path.Combine(outDir, name + ".json"), new JsonObject
        {
            ["type"] = "Level",
            ["background"] = $"{assetDir}/background",
            ["timerEnabled"] = false,
            ["timeLimit"] = 120,
        });

        var placed = LevelBuilder.ToPlaced(level.Differences);
        using (var picture1 = Compositor.Compose(level.Background, placed, Compositor.Screen1, World.ThumbWidth, World.ThumbHeight))
            Png.Write(Path.Combine(dir, "thumb.png"), picture1);

        if (previewDir != null)
        {
            // Read back from disk, so the preview shows exactly what the files hold.
            string levelPreview = Path.Combine(previewDir, name);
            Directory.CreateDirectory(levelPreview);
            var (p1, p2) = Compositor.ComposeLevel(outDir, level.Level);
            using (p1) Png.Write(Path.Combine(levelPreview, "picture1.png"), p1);
            using (p2) Png.Write(Path.Combine(levelPreview, "picture2.png"), p2);
        }
    }

    /// <summary>Tap shapes in the sprite's local units: y up, origin at the centre pivot.</summary>
    public static List<List<(double X, double Y)>> TraceShapes(SKBitmap image)
    {
        // Rows are stepped by RowBytes, which can exceed width times pixel size when rows are
        // padded. Alpha is read from the fourth byte of each pixel, so the image must be in a
        // four-byte format with alpha last, such as RGBA or BGRA with 8 bits per channel.
        var span = image.GetPixelSpan();
        int w = image.Width, h = image.Height, row = image.RowBytes, bpp = image.BytesPerPixel;
        var alpha = new float[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                alpha[y * w + x] = span[y * row + x * bpp + 3] / 255f;
        var polygons = ContourTracer.Trace(alpha, w, h, AlphaThreshold, SimplifyTolerance, MinRegionArea);
        double ppu = World.PixelsPerUnit;
        // Pixel coordinates start at the top left with y down, so x is shifted by half the width
        // and y is flipped. In a 100 by 80 image, the pixel point (75, 0) becomes (25, 40) before
        // the division by pixels per unit.
        return polygons
            .Select(poly => poly.Select(p => ((p.X - w / 2.0) / ppu, (h / 2.0 - p.Y) / ppu)).ToList())
            .ToList();
    }

    /// <summary>
    /// The pivot of 0.5, 0.5 must agree with the centre origin TraceShapes uses; changing one alone
    /// would shift the tap outlines off the picture.
    /// </summary>
    private static void WriteSpriteMeta(string path, int width, int height, List<List<(double X, double Y)>> shapes)
    {
        var shapeArray = new JsonArray();
        foreach (var poly in shapes)
        {
            var points = new JsonArray();
            foreach (var (x, y) in poly) points.Add(Json.Vec(x, y));
            shapeArray.Add(points);
        }
        Json.WriteFile(path, new JsonObject
        {
            ["pixelsPerUnit"] = World.PixelsPerUnit,
            ["pivot"] = new JsonArray(0.5, 0.5),
            ["width"] = width,
            ["height"] = height,
            ["physicsShapes"] = shapeArray,
        });
    }
}
