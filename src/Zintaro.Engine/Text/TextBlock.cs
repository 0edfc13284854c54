namespace Zintaro.Engine;

/// <summary>One laid-out line: its text, its box in pixels (top-left origin, y down) and its advance width.</summary>
public readonly record struct TextLine(string Text, Rect Box, float Width);

/// <summary>
/// Lays a text out in a rectangle: breaks it into lines with <see cref="LineBreaker"/> and stacks them by
/// the alignment's vertical part. Each line's box spans the rectangle's width and one line's height, so
/// the host only aligns a single line horizontally inside it.
/// </summary>
public static class TextBlock
{
    public static List<TextLine> Layout(string text, Rect rect, TextFace face, float fontSize, BoxAlign alignment,
        bool wordWrap, float lineSpacing = 1f)
    {
        var placed = new List<TextLine>();
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return placed;
        var lines = Break(text, face, fontSize, wordWrap, rect.Width);
        Place(lines, rect, face, fontSize, alignment, lineSpacing, placed);
        return placed;
    }

    /// <summary>The lines a text breaks into at a width, each with its advance width, in no place yet.</summary>
    public static List<TextLine> Break(string text, TextFace face, float fontSize, bool wordWrap, float width)
    {
        float Measure(string s) => face.Measure(s, fontSize);
        var lines = LineBreaker.Wrap(text, wordWrap, width, Measure);
        var broken = new List<TextLine>(lines.Count);
        foreach (var line in lines) broken.Add(new TextLine(line, default, Measure(line)));
        return broken;
    }

    /// <summary>Stacks broken lines in <paramref name="rect"/> by the alignment's vertical part, adding them to <paramref name="placed"/>.</summary>
    public static void Place(List<TextLine> lines, Rect rect, TextFace face, float fontSize, BoxAlign alignment, float lineSpacing, List<TextLine> placed)
    {
        var lineHeight = face.LineHeight(fontSize);
        var advance = face.LineAdvance(fontSize) * lineSpacing;
        var blockHeight = lineHeight + (lines.Count - 1) * advance;
        var top = VerticalPart(alignment) switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - blockHeight) / 2f,
            _ => rect.YMax - blockHeight,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            // Whole pixels keep glyph edges from shimmering as text moves.
            var y = MathF.Round(top + i * advance);
            placed.Add(lines[i] with { Box = new Rect(rect.X, y, rect.Width, lineHeight) });
        }
    }

    /// <summary>The size the text needs: widest line and stacked height, wrapped within <paramref name="wrapWidth"/> when wrapping.</summary>
    public static (float Width, float Height) Measure(string text, TextFace face, float fontSize, bool wordWrap, float wrapWidth, float lineSpacing = 1f)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return (0f, 0f);
        var lines = LineBreaker.Wrap(text, wordWrap, wrapWidth, s => face.Measure(s, fontSize));
        var width = lines.Max(l => face.Measure(l, fontSize));
        var height = face.LineHeight(fontSize) + (lines.Count - 1) * face.LineAdvance(fontSize) * lineSpacing;
        return (width, height);
    }

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    public static int VerticalPart(BoxAlign a) => (int)a / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    public static int HorizontalPart(BoxAlign a) => (int)a % 3;

    /// <summary>The anchor of a single line placed at the top of its box, keeping the horizontal part.</summary>
    public static BoxAlign UpperOf(BoxAlign a) => (BoxAlign)HorizontalPart(a);
}
