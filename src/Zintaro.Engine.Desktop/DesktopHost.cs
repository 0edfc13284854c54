using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>No window can be opened here (no display); the message says what to do instead.</summary>
public sealed class WindowUnavailableException(string message) : InvalidOperationException(message);

/// <summary>
/// Runs a game in a raylib window: the world steps once per frame on the real frame time, its draw list
/// is drawn onto a canvas of the game's size and letterboxed into the window, and mouse, touch and keys
/// go back to the world in canvas pixels. The only code in the game that touches raylib.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const string NoSoundWarning = "No sound device found; the game runs without sound.";

    private readonly DesktopOptions _options;
    private bool _started;

    public DesktopHost(WorldOptions world, DesktopOptions options, Action<GameWorld>? install = null)
    {
        _options = options;
        World = new GameWorld(world);
        try { install?.Invoke(World); }
        catch
        {
            // Only one world may exist at a time; a half-built one must not block the next host.
            World.Dispose();
            throw;
        }
    }

    public GameWorld World { get; }

    /// <summary>False when no sound device could be opened; the game then runs silent.</summary>
    public bool AudioAvailable { get; private set; }

    /// <summary>The renderer while the window is open, for tests that look at the loaded fonts.</summary>
    internal CanvasRenderer? Renderer { get; private set; }

    /// <summary>Frames drawn so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>
    /// Opens the window, boots <paramref name="firstScene"/> and runs until the window is closed or the
    /// game quits; then saves the preferences, ends the world and closes the window. Returns the exit code.
    /// </summary>
    public int Run(string firstScene)
    {
        if (_started) throw new InvalidOperationException("A desktop host runs once; make a new one for another run");
        _started = true;

        if (!HasDisplay())
        {
            World.Dispose();
            throw new WindowUnavailableException(NoDisplayMessage);
        }

        PictureMemory.KeepLargeBuffersMapped();
        // Raylib's own warnings (a missing sound device, say) would repeat what the host logs itself.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The fonts, and the first screen's pictures if the game named them, are read while the window is being made.
        var early = new PreparedPictures(GpuTextures.SystemSeconds);
        early.StartReading();
        var fonts = CanvasFonts.Start(World.Options.ContentDirectory);
        // No VSyncHint: the frame rate is the game's to choose through SetTargetFPS.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, _options.Title);
        if (!Raylib.IsWindowReady())
        {
            early.Dispose();
            fonts.Abandon();
            World.Dispose();
            throw new WindowUnavailableException(NoDisplayMessage);
        }

        CanvasRenderer? renderer = null;
        try
        {
            // Escape is the phone's back key, not a way out of the window.
            Raylib.SetExitKey(KeyboardKey.Null);
            _placement.Open(_options);
            OpenAudio();
            Renderer = renderer = new CanvasRenderer(World.Options.ContentDirectory, early, fonts);
            World.Scenes.LoadNow(firstScene);
            Loop(renderer);
            _options.BeforeExit?.Invoke();
            if (_options.PlacementFile is { } file) _placement.Save(file);
        }
        finally
        {
            try { World.Preferences.Save(); }
            finally
            {
                World.Dispose();
                Renderer = null;
                renderer?.Dispose();
                if (renderer is null)
                {
                    early.Dispose();
                    fonts.Abandon();
                }
                if (AudioAvailable) Raylib.CloseAudioDevice();
                // raylib keeps the fullscreen flag past CloseWindow: a later window in this process would start with it.
                if (RememberedWindow.IsFullscreen) Raylib.ToggleBorderlessWindowed();
                Raylib.CloseWindow();
            }
        }
        return 0;
    }

    private readonly RememberedWindow _placement = new();

    private const string NoDisplayMessage =
        "Could not open a window: no display. On a machine without one, run under a virtual display, e.g. xvfb-run -a.";

    /// <summary>raylib crashes rather than failing when X11 has no display, so look before opening a window.</summary>
    private static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    private void OpenAudio()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        AudioAvailable = Raylib.IsAudioDeviceReady();
        if (!AudioAvailable) Log.Warning(NoSoundWarning);
        if (AudioAvailable) RaylibAudioOutput.Install(World);
    }

    private void Loop(CanvasRenderer renderer)
    {
        using var input = new InputPump();
        var pointer = new PointerLook();
        var targetFps = 0;
        if (_options.QuitAfterFrames is <= 0) World.RequestQuit();

        while (!World.QuitRequested)
        {
            if (Raylib.WindowShouldClose())
            {
                World.RequestQuit();
                break;
            }
            var frame = ++FrameCount;

            var wantedFps = World.TargetFrameRate > 0 ? World.TargetFrameRate : 60;
            if (wantedFps != targetFps) Raylib.SetTargetFPS(targetFps = wantedFps);

            var metrics = CurrentMetrics();
            if (_options.CanvasTurnsWithWindow) TurnCanvas(metrics);
            var box = Letterbox.Fit(World.Screen.Width, World.Screen.Height, metrics.RenderWidth, metrics.RenderHeight);
            World.Screen.CanvasPixelsPerPoint = box.IsEmpty ? 1f : metrics.RatioX / box.Scale;
            if (input.Poll(box, metrics, World.Input)) Raylib.ToggleBorderlessWindowed();
            _options.OnInput?.Invoke(frame, input.Queued);
            _options.OnFrame?.Invoke(frame);

            _placement.Note();
            World.Step(_options.FixedFrameSeconds ?? Raylib.GetFrameTime());
            pointer.Show(World.Screen.Pointer);

            // The window may have changed size while the world stepped (a toggle above, a resize).
            metrics = CurrentMetrics();
            box = Letterbox.Fit(World.Screen.Width, World.Screen.Height, metrics.RenderWidth, metrics.RenderHeight);
            renderer.Draw(World.DrawList, box);
            _options.AfterDraw?.Invoke(frame);
            Raylib.BeginDrawing();
            renderer.Present(box, metrics);
            foreach (var (shotFrame, path) in _options.Screenshots)
                if (shotFrame == frame) SaveScreenshot(path);
            Raylib.EndDrawing();

            if (_options.QuitAfterFrames is { } last && frame >= last) World.RequestQuit();
        }
    }

    private void TurnCanvas(WindowMetrics metrics)
    {
        var (width, height) = CanvasShape.For(metrics.ScreenWidth, metrics.ScreenHeight, (World.Options.ScreenWidth, World.Options.ScreenHeight));
        if (width != World.Screen.Width || height != World.Screen.Height) World.Screen.Resize(width, height);
    }

    private static WindowMetrics CurrentMetrics() =>
        new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// Reads the back buffer before it is presented. raylib's TakeScreenshot only takes a file name under
    /// the working directory; this honours any path.
    /// </summary>
    private static void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (Raylib.ExportImage(image, full)) Log.Info($"Screenshot saved to {full}");
            else Log.Warning($"Could not save the screenshot to {full}");
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Ends the world if <see cref="Run"/> never did.</summary>
    public void Dispose() => World.Dispose();
}
