namespace Zintaro.Engine;

/// <summary>
/// One label's lines as last broken: breaking and measuring run again only when the text, its face, size,
/// wrapping or width change, while placing (cheap) follows the box every frame. Labels are drawn every frame
/// and rarely change.
/// </summary>
internal sealed class TextLayoutCache
{
    private readonly List<TextLine> _placed = new();
    private List<TextLine> _broken = new();
    private string? _text;
    private TextFace? _face;
    private float _fontSize;
    private bool _wordWrap;
    private float _width;

    /// <summary>The lines placed in <paramref name="rect"/>; the list is reused by the next call.</summary>
    public List<TextLine> Layout(string text, Rect rect, TextFace face, float fontSize, BoxAlign alignment, bool wordWrap, float lineSpacing)
    {
        _placed.Clear();
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return _placed;
        if (!string.Equals(text, _text, StringComparison.Ordinal) || !ReferenceEquals(face, _face) || fontSize != _fontSize
            || wordWrap != _wordWrap || (wordWrap && rect.Width != _width))
        {
            _broken = TextBlock.Break(text, face, fontSize, wordWrap, rect.Width);
            (_text, _face, _fontSize, _wordWrap, _width) = (text, face, fontSize, wordWrap, rect.Width);
        }
        TextBlock.Place(_broken, rect, face, fontSize, alignment, lineSpacing, _placed);
        return _placed;
    }
}
