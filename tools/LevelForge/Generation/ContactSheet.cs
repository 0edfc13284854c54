/*
 * Draws the thumbnails of a pack's level folders into one image, ten to a row, and saves it. Write
 * collects the folders that have a valid number and a thumb.png, sizes the sheet from their count,
 * then paints each cell with a label below it. The label's theme and difference count come from
 * the level's layout.json, which Layout opens once for each of the two.
 */
using System.Globalization;
using System.Text.Json;
using LevelForge.Imaging;
using SkiaSharp;

namespace LevelForge.Generation;

/// <summary>One picture of a whole pack: every level's thumbnail in a grid, labelled with its number and theme.</summary>
public static class ContactSheet
{
    public const int Columns = 10;
    /// <summary>
    /// In pixels. A cell is half of World's 540 x 324 thumbnail size, so pictures of that shape are
    /// not distorted.
    /// </summary>
    private const int CellWidth = 270, CellHeight = 162, Label = 30, Gap = 6;

    /// <summary>Writes the sheet of the pack in <paramref name="packDir"/>; returns how many levels it shows.</summary>
    public static int Write(string packDir, string file)
    {
        // NumberStyles.None accepts digits alone: Level_12 gives 12, while Level_old gives -1 and
        // is filtered out. Sorting by number puts Level_10 after Level_9.
        var levels = Directory.EnumerateDirectories(packDir, "Level_*")
            .Select(d => (Dir: d, Number: int.TryParse(Path.GetFileName(d)["Level_".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1))
            .Where(l => l.Number > 0 && File.Exists(Path.Combine(l.Dir, "thumb.png")))
            .OrderBy(l => l.Number)
            .ToList();
        if (levels.Count == 0) throw new ArgumentException($"{packDir} holds no level with a thumbnail");

        // Rounds up: 23 levels need (23 + 9) / 10 = 3 rows.
        int rows = (levels.Count + Columns - 1) / Columns;
        using var sheet = Png.NewBitmap(Columns * (CellWidth + Gap) + Gap, rows * (CellHeight + Label + Gap) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x22, 0x25, 0x2E));
        using var font = new SKFont(SKTypeface.Default, 20);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        for (int i = 0; i < levels.Count; i++)
        {
            var (dir, number) = levels[i];
            // Column and row come from the remainder and quotient: i = 12 is column 2, row 1, so x
            // = 6 + 2 * 276 = 558 and y = 6 + 198 = 204.
            float x = Gap + i % Columns * (CellWidth + Gap), y = Gap + i / Columns * (CellHeight + Label + Gap);
            using (var thumb = SKImage.FromEncodedData(Path.Combine(dir, "thumb.png")))
                canvas.DrawImage(thumb, new SKRect(x, y, x + CellWidth, y + CellHeight), sampling);
            canvas.DrawText($"{number}  {ThemeOf(dir)}  {DifferencesOf(dir)}", x + 4, y + CellHeight + 22, SKTextAlign.Left, font, text);
        }
        canvas.Flush();
        // The full path is taken first so that a bare file name also yields a folder.
        string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder != null) Directory.CreateDirectory(folder);
        Png.Write(file, sheet);
        return levels.Count;
    }

    /// <summary>
    /// A missing layout.json gives "?", but a layout without a theme property throws.
    /// </summary>
    private static string ThemeOf(string dir) => Layout(dir)?.RootElement.GetProperty("theme").GetString() ?? "?";

    private static string DifferencesOf(string dir) =>
        Layout(dir) is { } layout ? layout.RootElement.GetProperty("differences").GetArrayLength().ToString(CultureInfo.InvariantCulture) + " diffs" : "";

    private static JsonDocument? Layout(string dir)
    {
        string path = Path.Combine(dir, "layout.json");
        return File.Exists(path) ? JsonDocument.Parse(File.ReadAllText(path)) : null;
    }
}
