using System.Text;

namespace Zintaro.Engine;

/// <summary>
/// Breaks text into lines: explicit line breaks always split; with wrapping on, a line also breaks at
/// spaces (Latin) and between two CJK characters when it would pass the width, never so that a line
/// starts with closing CJK punctuation or ends with an opening one. A single word wider than the line
/// stays whole and overflows.
/// </summary>
public static class LineBreaker
{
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
            // The trailing spaces at a break vanish, so they do not count against the width.
            if (measure(candidate.TrimEnd(' ')) <= maxWidth + 0.01f) { line.Append(unit); continue; }
            lines.Add(line.ToString().TrimEnd(' '));
            line.Clear().Append(unit);
        }
        lines.Add(line.ToString().TrimEnd(' '));
    }

    /// <summary>The pieces a line may break between; each carries the spaces that follow it.</summary>
    public static IEnumerable<string> Units(string paragraph)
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

    public static bool IsCjk(Rune r) => r.Value switch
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
}
