namespace Zintaro.Engine;

/// <summary>
/// The screen the game draws to, in canvas pixels. On the desktop this is the game's 1080x1920 canvas,
/// letterboxed into the window; the headless host can take any size to mimic a phone.
/// </summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Wider than tall: a desktop window on its side, which lays the game out for that shape.</summary>
    public bool IsWide => Width > Height;

    /// <summary>The part not covered by notches or rounded corners, origin at the bottom left.</summary>
    public Rect SafeArea { get; private set; }

    public float Dpi { get; set; } = 160f;

    /// <summary>
    /// Canvas pixels one point of the display spans: a logical pixel of the window (the OS's unit, the same on
    /// a HiDPI screen), 1 where the canvas is the screen. Distances a hand moves a pointer are judged in
    /// points, so a tap feels the same in any window.
    /// </summary>
    public float CanvasPixelsPerPoint { get; set; } = 1f;

    /// <summary>The pointer's look this frame: the strongest shape asked for since the frame began.</summary>
    public PointerShape Pointer { get; private set; }

    /// <summary>Asks for a pointer shape for this frame; a weaker one than already asked for changes nothing.</summary>
    public void AskPointer(PointerShape shape)
    {
        if (shape > Pointer) Pointer = shape;
    }

    internal void BeginFrame() => Pointer = PointerShape.Arrow;

    internal ScreenInfo(int width, int height, Rect? safeArea) => Resize(width, height, safeArea);

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "screen sizes must be positive");
        Width = width;
        Height = height;
        SafeArea = safeArea ?? new Rect(0, 0, width, height);
    }
}

public static class Screen
{
    private static ScreenInfo Info => GameWorld.Current.Screen;

    public static int Width => Info.Width;
    public static int Height => Info.Height;
    public static Rect SafeArea => Info.SafeArea;
    public static bool IsWide => Info.IsWide;
    public static float Dpi => Info.Dpi;

    /// <summary>A distance in points of the display (how far a hand moved) in canvas pixels.</summary>
    public static float PointsToCanvas(float points) => points * Info.CanvasPixelsPerPoint;

    /// <summary>Asks for a pointer shape for this frame (see <see cref="ScreenInfo.AskPointer"/>).</summary>
    public static void AskPointer(PointerShape shape) => Info.AskPointer(shape);
}
