using System.Numerics;

namespace Zintaro.Engine;

public enum BoxAlign
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>How a piece of text looks: size in pixels per em, weight, colour, placement in its rectangle, and its edge and shadow.</summary>
public readonly record struct TextStyle(int FontSize, bool Bold, Color Color, BoxAlign Alignment = BoxAlign.UpperLeft, bool WordWrap = false,
    TextOutline Outline = default, TextShadow Shadow = default);

public enum DrawKind
{
    /// <summary>A plain rectangle of <see cref="DrawCommand.Color"/>.</summary>
    FilledRect,

    /// <summary>A rectangle with rounded corners of <see cref="DrawCommand.Radius"/> pixels.</summary>
    RoundedRect,

    /// <summary>Text in <see cref="DrawCommand.Rect"/> with <see cref="DrawCommand.Style"/>.</summary>
    Text,

    /// <summary>
    /// A textured quad: <see cref="DrawCommand.Texture"/>'s part <see cref="DrawCommand.Source"/> (in 0..1 texture
    /// coordinates, origin top left) mapped onto <see cref="DrawCommand.Corners"/>, tinted by <see cref="DrawCommand.Color"/>.
    /// </summary>
    Quad,
}

/// <summary>Four corners in pixels: top-left, top-right, bottom-right, bottom-left of the source part.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public static Quad FromRect(Rect r) => new(new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMax, r.YMax), new(r.XMin, r.YMax));

    public Rect Bounds
    {
        get
        {
            var minX = MathF.Min(MathF.Min(TopLeft.X, TopRight.X), MathF.Min(BottomRight.X, BottomLeft.X));
            var maxX = MathF.Max(MathF.Max(TopLeft.X, TopRight.X), MathF.Max(BottomRight.X, BottomLeft.X));
            var minY = MathF.Min(MathF.Min(TopLeft.Y, TopRight.Y), MathF.Min(BottomRight.Y, BottomLeft.Y));
            var maxY = MathF.Max(MathF.Max(TopLeft.Y, TopRight.Y), MathF.Max(BottomRight.Y, BottomLeft.Y));
            return Rect.MinMax(minX, minY, maxX, maxY);
        }
    }
}

/// <summary>
/// One thing to draw, in pixels of its pass's target with the origin at the top left. <see cref="Clip"/>,
/// when set, limits it to a rectangle of the same space.
/// </summary>
public readonly record struct DrawCommand(DrawKind Kind, Rect Rect, Color Color, string? Text = null, TextStyle Style = default,
    Texture? Texture = null, Rect Source = default, Quad Corners = default, float Radius = 0f, Rect? Clip = null);

/// <summary>What one target receives in a frame: an off-screen render texture, or the screen (the game's canvas).</summary>
public sealed class DrawPass
{
    private readonly List<DrawCommand> _commands = new(128);

    internal DrawPass(string name, RenderTexture? target, Color clearColor)
    {
        Name = name;
        Target = target;
        ClearColor = clearColor;
    }

    public string Name { get; private set; }

    /// <summary>The render texture drawn into, or null for the screen.</summary>
    public RenderTexture? Target { get; }

    public Color ClearColor { get; set; }

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public void Add(in DrawCommand command) => _commands.Add(command);

    public void AddRect(Rect rect, Color color, Rect? clip = null) => _commands.Add(new DrawCommand(DrawKind.FilledRect, rect, color, Clip: clip));

    public void AddRoundedRect(Rect rect, Color color, float radius, Rect? clip = null) =>
        _commands.Add(new DrawCommand(DrawKind.RoundedRect, rect, color, Radius: radius, Clip: clip));

    public void AddText(Rect rect, string text, TextStyle style, Rect? clip = null) =>
        _commands.Add(new DrawCommand(DrawKind.Text, rect, style.Color, text, style, Clip: clip));

    public void AddQuad(Texture texture, Rect source, Quad corners, Color tint, Rect? clip = null) =>
        _commands.Add(new DrawCommand(DrawKind.Quad, corners.Bounds, tint, Texture: texture, Source: source, Corners: corners, Clip: clip));

    internal void Clear() => _commands.Clear();

    /// <summary>Empties a pass kept from an earlier frame for its target's next use.</summary>
    internal void Reuse(string name, Color clearColor)
    {
        _commands.Clear();
        Name = name;
        ClearColor = clearColor;
    }
}

/// <summary>
/// Everything a frame draws: the off-screen passes first (cameras into render textures, in order), then the
/// screen pass. The headless host keeps it for tests; the desktop host turns it into pixels.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawPass> _offscreen = new();
    private Dictionary<RenderTexture, DrawPass> _byTarget = new();
    // Last frame's passes, taken up again by their targets so their command lists are not grown anew each frame.
    private Dictionary<RenderTexture, DrawPass> _previous = new();

    public DrawList() => Screen = new DrawPass("Screen", null, new Color(0.08f, 0.09f, 0.12f));

    /// <summary>The game's canvas, drawn last.</summary>
    public DrawPass Screen { get; }

    public IReadOnlyList<DrawPass> Offscreen => _offscreen;

    public Color ClearColor
    {
        get => Screen.ClearColor;
        set => Screen.ClearColor = value;
    }

    /// <summary>The screen pass's commands.</summary>
    public IReadOnlyList<DrawCommand> Commands => Screen.Commands;

    /// <summary>The pass for a render texture this frame, made on first use; later cameras on the same target add to it.</summary>
    public DrawPass PassFor(RenderTexture target, Color clearColor, string name)
    {
        if (_byTarget.TryGetValue(target, out var pass)) return pass;
        if (_previous.Remove(target, out pass)) pass.Reuse(name, clearColor);
        else pass = new DrawPass(name, target, clearColor);
        _byTarget[target] = pass;
        _offscreen.Add(pass);
        return pass;
    }

    public void Clear()
    {
        Screen.Clear();
        _offscreen.Clear();
        // A target no camera drew into last frame loses its kept pass, so destroyed ones are let go.
        _previous.Clear();
        (_previous, _byTarget) = (_byTarget, _previous);
    }

    public void AddRect(Rect rect, Color color) => Screen.AddRect(rect, color);

    public void AddText(Rect rect, string text, TextStyle style) => Screen.AddText(rect, text, style);

    /// <summary>The texts drawn on the screen this frame, for tests and state dumps.</summary>
    public IEnumerable<string> Texts() => Screen.Commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);
}
