using System.Numerics;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Where the game's canvas sits in the window: scaled uniformly to fit, centred, bars elsewhere. All in
/// window pixels (the framebuffer's, not the OS's logical units); edges land on whole pixels so the bars
/// stay crisp.
/// </summary>
public readonly record struct Letterbox(int CanvasWidth, int CanvasHeight, int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int canvasWidth, int canvasHeight, int windowWidth, int windowHeight)
    {
        if (canvasWidth <= 0 || canvasHeight <= 0) throw new ArgumentOutOfRangeException(nameof(canvasWidth), "canvas sizes must be positive");
        // A minimised window reports zero; nothing is visible and nothing maps.
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(canvasWidth, canvasHeight, 0, 0, 0, 0);

        var scale = Math.Min((double)windowWidth / canvasWidth, (double)windowHeight / canvasHeight);
        var width = Math.Clamp((int)Math.Round(canvasWidth * scale, MidpointRounding.AwayFromZero), 1, windowWidth);
        var height = Math.Clamp((int)Math.Round(canvasHeight * scale, MidpointRounding.AwayFromZero), 1, windowHeight);
        return new Letterbox(canvasWidth, canvasHeight, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Window pixels per canvas pixel.</summary>
    public float Scale => IsEmpty ? 0f : (float)Width / CanvasWidth;

    /// <summary>True when a window point falls on the canvas rather than on a bar.</summary>
    public bool Contains(Vector2 window) =>
        !IsEmpty && window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>A window point in canvas pixels, top-left origin, not clamped.</summary>
    public Vector2 ToCanvasTopLeft(Vector2 window)
    {
        if (IsEmpty) return Vector2.Zero;
        return new Vector2((window.X - X) * CanvasWidth / Width, (window.Y - Y) * CanvasHeight / Height);
    }

    /// <summary>
    /// A window point as the engine's input wants it: canvas pixels, origin bottom-left, y up, clamped
    /// onto the canvas so a drag that wanders onto a bar still reports a point the game can hit-test.
    /// </summary>
    public Vector2 ToEngine(Vector2 window)
    {
        if (IsEmpty) return Vector2.Zero;
        var c = ToCanvasTopLeft(window);
        // Just inside the far edges: Rect.Contains excludes its max edge.
        var x = Math.Clamp(c.X, 0f, MathF.BitDecrement(CanvasWidth));
        var y = Math.Clamp(CanvasHeight - c.Y, 0f, MathF.BitDecrement(CanvasHeight));
        return new Vector2(x, y);
    }
}

/// <summary>
/// The window's two sizes: the OS's logical units (what raylib draws and reports the mouse in) and the
/// framebuffer's pixels. They differ on HiDPI screens.
/// </summary>
public readonly record struct WindowMetrics(int ScreenWidth, int ScreenHeight, int RenderWidth, int RenderHeight)
{
    public float RatioX => ScreenWidth > 0 ? (float)RenderWidth / ScreenWidth : 1f;
    public float RatioY => ScreenHeight > 0 ? (float)RenderHeight / ScreenHeight : 1f;

    public Vector2 ToRender(Vector2 screen) => new(screen.X * RatioX, screen.Y * RatioY);

    /// <summary>A rectangle in framebuffer pixels as the logical units raylib draws in.</summary>
    public (float X, float Y, float Width, float Height) ToScreen(Letterbox box) =>
        (box.X / RatioX, box.Y / RatioY, box.Width / RatioX, box.Height / RatioY);
}
