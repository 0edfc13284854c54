using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// An interface text label. It is broken into lines here, by the same font metrics the host draws with,
/// and each line goes to the draw list as its own command, already placed.
/// </summary>
public class Text : Graphic, ILayoutSizes
{
    public string Value { get; set; } = "";

    /// <summary>Pixels per em on the canvas.</summary>
    public int FontSize { get; set; } = 36;

    public FontStyle FontStyle { get; set; } = FontStyle.Normal;
    public BoxAlign Alignment { get; set; } = BoxAlign.MiddleCenter;

    /// <summary>Breaks lines to fit the rectangle's width; off, only explicit line breaks split.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>Line-to-line distance as a multiple of the font's.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>A stroke round the glyphs, its width in canvas units: a firm edge for light text on mid-tone or busy fills.</summary>
    public TextOutline Outline { get; set; }

    /// <summary>A soft copy drawn first, its offset in canvas units with y up: (0, -6) sits below.</summary>
    public TextShadow Shadow { get; set; }

    public TextFace Face => TextFonts.Current.For(FontStyle);

    /// <summary>What the label shows: its value in the player's language (see <see cref="GameWorld.ShownText"/>).</summary>
    public string Shown => GameWorld.IsRunning && GameWorld.Current.ShownText is { } shown ? shown(Value) : Value;

    /// <summary>The width of the widest line, without wrapping, in canvas units.</summary>
    public float PreferredWidth => TextBlock.Measure(Shown, Face, FontSize, wordWrap: false, 0f, LineSpacing).Width;

    /// <summary>The height of the text laid out at the rectangle's current width, in canvas units.</summary>
    public float PreferredHeight => TextBlock.Measure(Shown, Face, FontSize, WordWrap, RectTransform.Rect.Width, LineSpacing).Height;

    [NotCopied] private TextLayoutCache? _layout;

    /// <summary>The lines as they are drawn now (pass pixels, origin top left), for tests and tools.</summary>
    public List<TextLine> LayoutLines(in CanvasDrawContext context) => [.. CachedLines(context, out _)];

    /// <summary>The lines as drawn, from the label's cache: the list is reused by the next call.</summary>
    private List<TextLine> CachedLines(in CanvasDrawContext context, out int size)
    {
        var rect = RectTransform;
        var box = context.Corners(rect).Bounds;
        var text = Shown;
        size = PixelFontSize(rect);
        // A text in another language than the one the box was made for may be longer: it shrinks to fit.
        if (text != Value) size = FittedSize(text, box, size);
        return (_layout ??= new TextLayoutCache()).Layout(text, box, Face, size, Alignment, WordWrap, LineSpacing);
    }

    private const int SmallestFittedSize = 8;

    [NotCopied] private (string? Text, float Width, float Height, int Size, int Fitted) _fit;

    /// <summary>The largest size up to <paramref name="size"/> at which the text fits the box; kept while text and box stay.</summary>
    private int FittedSize(string text, Rect box, int size)
    {
        if (string.Equals(text, _fit.Text, StringComparison.Ordinal) && box.Width == _fit.Width && box.Height == _fit.Height && size == _fit.Size)
            return _fit.Fitted;
        var fitted = size;
        while (fitted > SmallestFittedSize)
        {
            var (width, height) = TextBlock.Measure(text, Face, fitted, WordWrap, box.Width, LineSpacing);
            if (width <= box.Width + 0.5f && height <= box.Height + 0.5f) break;
            fitted = Math.Max(SmallestFittedSize, (int)(fitted * 0.92f));
        }
        _fit = (text, box.Width, box.Height, size, fitted);
        return fitted;
    }

    protected internal override void Draw(in CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f || string.IsNullOrEmpty(Value)) return;
        var lines = CachedLines(context, out var size);
        if (size <= 0) return;
        var scale = MathF.Abs(RectTransform.LossyScale.Y);
        // The edge and the shadow fade with the text they belong to.
        var outline = Outline.IsVisible ? new TextOutline(Outline.Color with { A = Outline.Color.A * color.A }, Outline.Width * scale) : default;
        var shadow = Shadow.IsVisible
            ? new TextShadow(Shadow.Color with { A = Shadow.Color.A * color.A }, new Vector2(Shadow.Offset.X, -Shadow.Offset.Y) * scale)
            : default;
        var style = new TextStyle(size, FontStyle == FontStyle.Bold, color, TextBlock.UpperOf(Alignment), WordWrap: false, outline, shadow);
        foreach (var line in lines)
            if (line.Text.Length > 0) context.Pass.AddText(line.Box, line.Text, style);
    }

    /// <summary>The font size in pass pixels: canvas units times the element's scale (the canvas's included).</summary>
    private int PixelFontSize(RectTransform rect) => (int)MathF.Round(FontSize * MathF.Abs(rect.LossyScale.Y));

    public float MinWidth => 0f;
    public float MinHeight => 0f;
    public float FlexibleWidth => -1f;
    public float FlexibleHeight => -1f;
    public int SizePriority => 0;
}
