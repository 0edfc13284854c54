using System.Numerics;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Places lines of text in a rectangle (the engine's line breaker splits them). Measuring is left to the
/// caller so the rules can be checked without a window. Lines that do not fit overflow; nothing is clipped.
/// </summary>
internal static class TextLayout
{
    /// <summary>
    /// Top-left positions of each line in canvas pixels. <paramref name="lineHeight"/> is the height of one
    /// line's box, <paramref name="lineAdvance"/> the distance from one line's top to the next.
    /// </summary>
    public static List<(string Line, Vector2 Position)> Arrange(Rect rect, IReadOnlyList<string> lines, BoxAlign anchor,
        float lineHeight, float lineAdvance, Func<string, float> measure)
    {
        var placed = new List<(string, Vector2)>(lines.Count);
        if (lines.Count == 0) return placed;
        var blockHeight = lineHeight + (lines.Count - 1) * lineAdvance;
        var top = anchor switch
        {
            BoxAlign.UpperLeft or BoxAlign.UpperCenter or BoxAlign.UpperRight => rect.Y,
            BoxAlign.MiddleLeft or BoxAlign.MiddleCenter or BoxAlign.MiddleRight => rect.Y + (rect.Height - blockHeight) / 2f,
            _ => rect.YMax - blockHeight,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = anchor switch
            {
                BoxAlign.UpperLeft or BoxAlign.MiddleLeft or BoxAlign.LowerLeft => rect.X,
                BoxAlign.UpperCenter or BoxAlign.MiddleCenter or BoxAlign.LowerCenter => rect.X + (rect.Width - measure(line)) / 2f,
                _ => rect.XMax - measure(line),
            };
            // Whole canvas pixels keep glyph edges from shimmering as text moves.
            placed.Add((line, new Vector2(MathF.Round(x), MathF.Round(top + i * lineAdvance))));
        }
        return placed;
    }
}
