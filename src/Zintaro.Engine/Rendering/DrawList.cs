namespace Zintaro.Engine;

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>How a piece of text looks: size in canvas pixels, weight, colour, placement in its rectangle.</summary>
public readonly record struct TextStyle(int FontSize, bool Bold, Color Color, TextAnchor Alignment = TextAnchor.UpperLeft, bool WordWrap = false);

public enum DrawKind
{
    FilledRect,
    Text,
}

/// <summary>
/// One thing to draw, in canvas pixels with the origin at the top left. The headless host keeps the list
/// for tests; the desktop host turns it into pixels.
/// </summary>
public readonly record struct DrawCommand(DrawKind Kind, Rect Rect, Color Color, string? Text = null, TextStyle Style = default);

/// <summary>Everything a frame draws, in order, plus the colour the frame starts from.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new(256);

    public Color ClearColor { get; set; } = new(0.08f, 0.09f, 0.12f);

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public void Clear() => _commands.Clear();

    public void AddRect(Rect rect, Color color) => _commands.Add(new DrawCommand(DrawKind.FilledRect, rect, color));

    public void AddText(Rect rect, string text, TextStyle style) =>
        _commands.Add(new DrawCommand(DrawKind.Text, rect, style.Color, text, style));

    /// <summary>The texts drawn this frame, for tests and state dumps.</summary>
    public IEnumerable<string> Texts() => _commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);
}
