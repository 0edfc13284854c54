/*
 * Checks how the desktop engine reads two kinds of font input: the metrics inside a font file,
 * through FontMetrics.Read, and the list of codepoints in a text file, through
 * CanvasRenderer.ReadCodepoints. Bad input to the first gives null in silence, while the second
 * also logs a warning, which the last test gathers from the log event.
 */
namespace Zintaro.Engine.Desktop.Tests;

public sealed class FontFileTests
{
    [Theory]
    [InlineData("ZintaroSans-Regular.otf")]
    [InlineData("ZintaroSans-Bold.otf")]
    public void The_game_fonts_metrics_are_read_from_their_tables(string file)
    {
        var metrics = FontMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Content, "fonts", file)));
        // The scale checked below follows from these numbers: (1160 + 288) / 1000 = 1.448.
        Assert.Equal(new FontMetrics(1000, 1160, -288, 0), metrics);
        // raylib sizes by ascender-to-descender height, 1.448 em for this face.
        Assert.Equal(1.448f, metrics!.Value.EmScale, 0.0001f);
        Assert.Equal(1f, metrics.Value.LineAdvanceFactor);
    }

    [Fact]
    public void Files_that_are_not_fonts_give_no_metrics()
    {
        var font = File.ReadAllBytes(Path.Combine(RepoPaths.Content, "fonts", "ZintaroSans-Regular.otf"));
        Assert.Null(FontMetrics.Read("not a font at all, just text"u8));
        Assert.Null(FontMetrics.Read(font.AsSpan(0, 40)));          // cut inside the table directory
        Assert.Null(FontMetrics.Read([]));
    }

    [Fact]
    public void The_codepoint_list_takes_hex_lines_and_warns_about_the_rest()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "codepoints.txt");
        File.WriteAllText(path, "0041\n\n# a comment\nU+4E00\n  5927  \nzz\n0041\n");
        var warnings = new List<string>();
        void OnLog(string m, string _, LogKind type) { if (type == LogKind.Warning) warnings.Add(m); }
        // The event is static and outlives the test, so the handler has to come off again in the
        // finally block.
        Log.MessageLogged += OnLog;
        try
        {
            Assert.Equal(new[] { 0x41, 0x4E00, 0x5927 }, CanvasRenderer.ReadCodepoints(path));
            Assert.Null(CanvasRenderer.ReadCodepoints(Path.Combine(folder.Path, "missing.txt")));
        }
        finally { Log.MessageLogged -= OnLog; }
        // Exactly two warnings, in this order: the blank line, the comment and the repeated 0041
        // must pass without one.
        Assert.Collection(warnings,
            w => Assert.Contains("'zz'", w),
            w => Assert.Contains("missing.txt", w));
    }
}
