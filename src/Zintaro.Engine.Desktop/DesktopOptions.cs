namespace Zintaro.Engine.Desktop;

/// <summary>How the desktop window opens, plus the knobs automated runs use.</summary>
public sealed record DesktopOptions
{
    /// <summary>Window size in the OS's logical units; HiDPI screens get more pixels for the same size.</summary>
    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;
    public string Title { get; init; } = "Zintaro";

    /// <summary>Start in borderless fullscreen; F11 or Alt+Enter toggles it at any time.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Where the window's size, position and fullscreen state are kept between runs; none keeps nothing.</summary>
    public string? PlacementFile { get; init; }

    /// <summary>Open the window where <see cref="PlacementFile"/> says it was, instead of the size and fullscreen flag above.</summary>
    public bool RestorePlacement { get; init; }

    /// <summary>Turn the canvas on its side in a window wider than tall (see <see cref="CanvasShape"/>).</summary>
    public bool CanvasTurnsWithWindow { get; init; }

    /// <summary>Ends the run, as a quit from the game does, after this many frames.</summary>
    public int? QuitAfterFrames { get; init; }

    /// <summary>
    /// Steps the world by this many seconds every frame instead of by the real frame time, so what a frame
    /// shows depends on its number alone (screenshots compared across builds).
    /// </summary>
    public float? FixedFrameSeconds { get; init; }

    /// <summary>Frames (counted from 1) after whose drawing the window is saved as a PNG at the given path.</summary>
    public IReadOnlyList<(int Frame, string Path)> Screenshots { get; init; } = [];

    /// <summary>Called with the frame number (from 1) after the real input is read and before the world steps.</summary>
    public Action<int>? OnFrame { get; init; }

    /// <summary>Called with the frame number and the events the window queued for that frame, in order (for recording).</summary>
    public Action<int, IReadOnlyList<InputEvent>>? OnInput { get; init; }

    /// <summary>Called once after the last frame of a run that ended normally, while the world still stands.</summary>
    public Action? BeforeExit { get; init; }

    /// <summary>
    /// Called with the frame number once the frame's passes are drawn and before the window shows them:
    /// tests read render textures back here (<see cref="CanvasRenderer.ReadPixels"/>).
    /// </summary>
    internal Action<int>? AfterDraw { get; init; }
}
