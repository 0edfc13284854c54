using System.Numerics;
using System.Text;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Breaks text into lines and places them in a rectangle. Measuring is left to the caller so the rules
/// can be checked without a window. Lines that do not fit overflow the rectangle; nothing is clipped.
/// </summary>
internal static class TextLayout
{
    /// <summary>
    /// The lines of <paramref name="text"/>: explicit line breaks always split; with wrapping on, a line
    /// also breaks at spaces and between two CJK characters when it would exceed <paramref name="maxWidth"/>.
    /// A single word wider than the line stays whole.
    /// </summary>
    public static List<string> Wrap(string text, bool wordWrap, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wordWrap || paragraph.Length == 0) { lines.Add(paragraph); continue; }
            WrapParagraph(paragraph, maxWidth, measure, lines);
        }
        return lines;
    }

    private static void WrapParagraph(string paragraph, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var unit in Units(paragraph))
        {
            if (line.Length == 0) { line.Append(unit); continue; }
            var candidate = line.ToString() + unit;
            if (measure(candidate.TrimEnd(' ')) <= maxWidth + 0.01f) { line.Append(unit); continue; }
            lines.Add(line.ToString().TrimEnd(' '));
            line.Clear().Append(unit);
        }
        lines.Add(line.ToString().TrimEnd(' '));
    }

    /// <summary>The pieces a line may break between; each carries the spaces that follow it.</summary>
    internal static IEnumerable<string> Units(string paragraph)
    {
        var start = 0;
        Rune? previous = null;
        var i = 0;
        while (i < paragraph.Length)
        {
            Rune.DecodeFromUtf16(paragraph.AsSpan(i), out var rune, out var length);
            if (previous is { } p && i > start && IsBreakBefore(p, rune))
            {
                yield return paragraph[start..i];
                start = i;
            }
            previous = rune;
            i += length;
        }
        if (start < paragraph.Length) yield return paragraph[start..];
    }

    private static bool IsBreakBefore(Rune previous, Rune next)
    {
        if (next.Value == ' ') return false;
        if (previous.Value == ' ') return true;
        return IsCjk(previous) && IsCjk(next) && !ClosingPunctuation.Contains(next.Value) && !OpeningPunctuation.Contains(previous.Value);
    }

    internal static bool IsCjk(Rune r) => r.Value switch
    {
        >= 0x2E80 and <= 0x9FFF => true,   // radicals, CJK punctuation, kana, ideographs
        >= 0xF900 and <= 0xFAFF => true,   // compatibility ideographs
        >= 0xFE30 and <= 0xFE4F => true,   // compatibility forms
        >= 0xFF00 and <= 0xFFEF => true,   // full-width forms
        >= 0x20000 and <= 0x3FFFF => true, // supplementary ideographs
        _ => false,
    };

    // A line should not start with a closing mark nor end with an opening one.
    private static readonly HashSet<int> ClosingPunctuation = new("、。，．：；！？）］｝」』】〉》〕〗〙〛・ー々".EnumerateRunes().Select(r => r.Value));
    private static readonly HashSet<int> OpeningPunctuation = new("（［｛「『【〈《〔〖〘〚".EnumerateRunes().Select(r => r.Value));

    /// <summary>
    /// Top-left positions of each line in canvas pixels. <paramref name="lineHeight"/> is the height of one
    /// line's box, <paramref name="lineAdvance"/> the distance from one line's top to the next.
    /// </summary>
    public static List<(string Line, Vector2 Position)> Arrange(Rect rect, IReadOnlyList<string> lines, TextAnchor anchor,
        float lineHeight, float lineAdvance, Func<string, float> measure)
    {
        var placed = new List<(string, Vector2)>(lines.Count);
        if (lines.Count == 0) return placed;
        var blockHeight = lineHeight + (lines.Count - 1) * lineAdvance;
        var top = anchor switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => rect.Y,
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => rect.Y + (rect.Height - blockHeight) / 2f,
            _ => rect.YMax - blockHeight,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = anchor switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => rect.X,
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => rect.X + (rect.Width - measure(line)) / 2f,
                _ => rect.XMax - measure(line),
            };
            // Whole canvas pixels keep glyph edges from shimmering as text moves.
            placed.Add((line, new Vector2(MathF.Round(x), MathF.Round(top + i * lineAdvance))));
        }
        return placed;
    }
}
