using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// A face being loaded: the file read, its glyphs rasterised and packed into an atlas on a worker, which
/// needs no window, so the host starts it before opening one; only the atlas's upload waits for the window.
/// The steps and sizes are raylib's own font loading, so the atlas is the same as one loaded at once.
/// </summary>
internal sealed unsafe class FontFaceLoad
{
    // raylib's padding around each glyph of a TrueType atlas.
    private const int GlyphPadding = 4;
    // The printable ASCII raylib rasterises when given no codepoints.
    private const int AsciiGlyphs = 95;

    private sealed class Raster
    {
        public FontMetrics Metrics;
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public int GlyphCount;
        public Raylib_cs.Image Atlas;
    }

    private readonly Task<(Raster? Raster, string? Problem)> _work;
    private bool _finished;

    public FontFaceLoad(string path, int[]? codepoints) => _work = Task.Run(() => Rasterise(path, codepoints));

    /// <summary>The face with its atlas uploaded, or null with the reason. Call once, on the window's thread.</summary>
    public FontFace? Finish(out string? problem)
    {
        if (_finished) throw new InvalidOperationException("A font load is finished once");
        _finished = true;
        var (raster, why) = _work.Result;
        problem = why;
        if (raster is null) return null;
        var font = new Font
        {
            BaseSize = FontFace.BaseSize,
            GlyphCount = raster.GlyphCount,
            GlyphPadding = GlyphPadding,
            Recs = raster.Recs,
            Glyphs = raster.Glyphs,
            Texture = Raylib.LoadTextureFromImage(raster.Atlas),
        };
        Raylib.UnloadImage(raster.Atlas);
        if (!Raylib.IsFontValid(font))
        {
            Raylib.UnloadFont(font);
            problem = "could not be loaded";
            return null;
        }
        return FontFace.Owning(font, raster.Metrics);
    }

    /// <summary>Frees what a load that is never finished made.</summary>
    public void Abandon()
    {
        if (_finished) return;
        _finished = true;
        if (_work.Result.Raster is not { } raster) return;
        Raylib.UnloadImage(raster.Atlas);
        Raylib.UnloadFontData(raster.Glyphs, raster.GlyphCount);
        Raylib.MemFree(raster.Recs);
    }

    private static (Raster?, string?) Rasterise(string path, int[]? codepoints)
    {
        if (!File.Exists(path)) return (null, "is missing");
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (IOException e) { return (null, $"could not be read ({e.Message})"); }
        if (FontMetrics.Read(file) is not { } metrics) return (null, "is not an OpenType or TrueType font");

        var count = codepoints is { Length: > 0 } ? codepoints.Length : AsciiGlyphs;
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, FontFace.BaseSize, codepoints is { Length: > 0 } ? wanted : null, count, FontType.Default);
        if (glyphs == null) return (null, "could not be loaded");

        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, FontFace.BaseSize, GlyphPadding, 0);
        // As raylib does: each glyph's image becomes its part of the atlas, for drawing text into images.
        for (var i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        return (new Raster { Metrics = metrics, Glyphs = glyphs, Recs = recs, GlyphCount = count, Atlas = atlas }, null);
    }
}
