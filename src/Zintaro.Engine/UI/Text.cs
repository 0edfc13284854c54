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

    /// <summary>The lines as they are drawn now (pass pixels, origin top left), for tests and tools.</summary>
    public List<TextLine> LayoutLines(in CanvasDrawContext context) => LayoutLines(context, out _);

    private List<TextLine> LayoutLines(in CanvasDrawContext context, out int size)
    {
        var rect = RectTransform;
        var box = context.Corners(rect).Bounds;
        var text = Shown;
        size = PixelFontSize(rect);
        // A text in another language than the one the box was made for may be longer: it shrinks to fit.
        if (text != Value) size = FittedSize(text, box, size);
        return TextBlock.Layout(text, box, Face, size, Alignment, WordWrap, LineSpacing);
    }

    private const int SmallestFittedSize = 8;

    private int FittedSize(string text, Rect box, int size)
    {
        while (size > SmallestFittedSize)
        {
            var (width, height) = TextBlock.Measure(text, Face, size, WordWrap, box.Width, LineSpacing);
            if (width <= box.Width + 0.5f && height <= box.Height + 0.5f) break;
            size = Math.Max(SmallestFittedSize, (int)(size * 0.92f));
        }
        return size;
    }

    protected internal override void Draw(in CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f || string.IsNullOrEmpty(Value)) return;
        var lines = LayoutLines(context, out var size);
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
