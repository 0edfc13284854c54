using System.Globalization;

namespace Zintaro.Engine;

/// <summary>
/// Measures text the way the desktop host draws it. The host rasterises each face once into an atlas at
/// <see cref="AtlasSize"/> pixels of ascender-to-descender height, keeping each glyph's advance as whole
/// atlas pixels, and scales that atlas to FontSize * <see cref="EmScale"/> when it draws. Measuring the
/// same truncated advances gives the drawn widths; characters outside the atlas are drawn as '?'.
/// </summary>
public sealed class TextFace
{
    /// <summary>The atlas size the desktop host loads faces at.</summary>
    public const int AtlasSize = 96;

    /// <summary>Width of a character per em when no font file is there (tests, content-less runs).</summary>
    public const float FallbackAdvance = 0.55f;

    private const int Replacement = '?';
    private readonly Dictionary<int, int>? _atlasAdvances;
    private readonly int _replacementAdvance;

    private TextFace(string name, float emScale, float lineAdvanceFactor, Dictionary<int, int>? atlasAdvances)
    {
        Name = name;
        EmScale = emScale;
        LineAdvanceFactor = lineAdvanceFactor;
        _atlasAdvances = atlasAdvances;
        if (atlasAdvances is not null) _replacementAdvance = atlasAdvances.GetValueOrDefault(Replacement);
    }

    public string Name { get; }

    /// <summary>Ascender-to-descender height per em: the host's draw size for FontSize px per em is FontSize * EmScale.</summary>
    public float EmScale { get; }

    /// <summary>Line-to-line distance as a multiple of the line's height.</summary>
    public float LineAdvanceFactor { get; }

    /// <summary>True for the fixed metric used when no font file could be read.</summary>
    public bool IsFallback => _atlasAdvances is null;

    /// <summary>A face with fixed widths: <see cref="FallbackAdvance"/> em per character, one em for CJK characters.</summary>
    public static TextFace Fallback { get; } = new("fallback", 1f, 1.2f, null);

    /// <summary>The height of one line's box in pixels, which is also the size the host draws at.</summary>
    public float LineHeight(float fontSize) => fontSize * EmScale;

    /// <summary>The distance from one line's top to the next.</summary>
    public float LineAdvance(float fontSize) => LineHeight(fontSize) * LineAdvanceFactor;

    /// <summary>The advance width of <paramref name="text"/> in pixels at <paramref name="fontSize"/> px per em; the widest line when it holds line breaks.</summary>
    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty || fontSize <= 0) return 0f;
        if (_atlasAdvances is null) return MeasureFallback(text, fontSize);

        // Whole atlas pixels are summed first and scaled once, as the host does.
        float widest = 0f, line = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                continue;
            }
            line += _atlasAdvances.TryGetValue(rune.Value, out var advance) ? advance : _replacementAdvance;
        }
        widest = MathF.Max(widest, line);
        var drawSize = LineHeight(fontSize);
        return widest * (drawSize / AtlasSize);
    }

    public float Measure(string? text, float fontSize) => Measure(text.AsSpan(), fontSize);

    private static float MeasureFallback(ReadOnlySpan<char> text, float fontSize)
    {
        float widest = 0f, line = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                continue;
            }
            line += LineBreaker.IsCjk(rune) ? 1f : FallbackAdvance;
        }
        return MathF.Max(widest, line) * fontSize;
    }

    /// <summary>
    /// A face from a font file. <paramref name="atlasCodepoints"/> are the characters the host loads into
    /// its atlas (null: printable ASCII, the host's default). Null with the reason when the file is unusable.
    /// </summary>
    public static TextFace? Load(string path, IReadOnlyCollection<int>? atlasCodepoints, out string? problem)
    {
        var font = OpenTypeFont.TryLoad(path, out problem);
        return font is null ? null : FromFont(font, Path.GetFileName(path), atlasCodepoints);
    }

    public static TextFace FromFont(OpenTypeFont font, string name, IReadOnlyCollection<int>? atlasCodepoints)
    {
        var height = font.Ascender - font.Descender;
        // stb_truetype's scale for a pixel height, in single precision like the host's native code.
        var scale = (float)AtlasSize / height;
        var advances = new Dictionary<int, int>();
        foreach (var codepoint in atlasCodepoints ?? Enumerable.Range(32, 95).ToArray())
        {
            var glyph = font.GlyphIndex(codepoint);
            if (glyph == 0) continue;
            // A glyph without an outline gets no bitmap and so no advance, except the plain space.
            var advance = codepoint == ' ' || !font.IsEmptyGlyph(glyph) ? (int)(font.AdvanceWidth(glyph) * scale) : 0;
            advances.TryAdd(codepoint, advance);
        }
        var emScale = (float)height / font.UnitsPerEm;
        var lineAdvance = (float)(height + font.LineGap) / height;
        return new TextFace(name, emScale, lineAdvance, advances);
    }

    /// <summary>
    /// Reads a codepoint list: one hex value a line ("4E00" or "U+4E00"), '#' comments; null when the file is
    /// missing or lists none. A line that is not a hex value is passed to <paramref name="skipped"/>.
    /// </summary>
    public static int[]? ReadCodepoints(string path, Action<string>? skipped = null)
    {
        if (!File.Exists(path)) return null;
        var list = new List<int>();
        foreach (var raw in File.ReadLines(path))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (line.StartsWith("U+", StringComparison.OrdinalIgnoreCase)) line = line[2..];
            if (int.TryParse(line, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var cp)) list.Add(cp);
            else skipped?.Invoke(raw);
        }
        return list.Count > 0 ? list.Distinct().ToArray() : null;
    }
}
