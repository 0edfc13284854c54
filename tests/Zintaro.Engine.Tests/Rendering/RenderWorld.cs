/*
 * Gives the rendering tests a world without a window, and comparisons of vectors within a
 * tolerance. The constructor makes a uniquely named temporary folder, starts recording log
 * messages and then creates the host. Tests put objects into the world through the Camera and
 * Sprite builders, step it with Frame to get the draw list, and read what was logged from Errors
 * and Warnings. Dispose must run at the end, since the log event is static and would otherwise
 * keep feeding this recorder.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Rendering;

/// <summary>A headless world with a content folder of its own, a log recorder and builders for cameras and sprites.</summary>
internal sealed class RenderWorld : IDisposable
{
    /// <summary>
    /// Holds messages in the order they were logged. Errors and Warnings filter it into a new list
    /// on each read, so a list taken earlier does not grow.
    /// </summary>
    private readonly List<(LogKind Type, string Message)> _log = new();

    public RenderWorld(int screenWidth = 1080, int screenHeight = 1920)
    {
        Root = Path.Combine(Path.GetTempPath(), "zintaro-render-" + Guid.NewGuid().ToString("N"));
        Content = Path.Combine(Root, "content");
        Directory.CreateDirectory(Content);
        // Subscribing before the host exists lets messages logged during its construction be
        // recorded too.
        Log.MessageLogged += OnLog;
        Host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = Path.Combine(Root, "data"),
            ContentDirectory = Content,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        });
    }

    public string Root { get; }
    public string Content { get; }
    public HeadlessHost Host { get; }
    public GameWorld World => Host.World;

    /// <summary>
    /// Exceptions count as errors here, so a test that expects no errors also fails on a logged
    /// exception.
    /// </summary>
    public IReadOnlyList<string> Errors => _log.Where(l => l.Type is LogKind.Error or LogKind.Exception).Select(l => l.Message).ToList();
    public IReadOnlyList<string> Warnings => _log.Where(l => l.Type == LogKind.Warning).Select(l => l.Message).ToList();

    private void OnLog(string message, string _, LogKind type) => _log.Add((type, message));

    /// <summary>Steps one frame and returns what it drew.</summary>
    public DrawList Frame()
    {
        Host.Step();
        return World.DrawList;
    }

    /// <summary>
    /// Four bytes per pixel, all zero; a 200x100 texture takes 80,000 bytes.
    /// </summary>
    public static Texture2D Pixels(int width, int height) => Texture2D.FromPixels(width, height, new byte[width * height * 4]);

    /// <summary>
    /// A null target leaves the camera drawing to the screen. The size is half the visible height,
    /// and the default position at z -10 puts sprites at z 0 ten units in front.
    /// </summary>
    public Camera Camera(string name, RenderTexture? target = null, float size = 6f, Vector3? position = null, int mask = Layers.Everything,
        float depth = 0f, Color? clear = null, bool main = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position ?? new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.TargetTexture = target;
        camera.OrthographicSize = size;
        camera.CullingMask = mask;
        camera.Depth = depth;
        camera.IsMain = main;
        // Without a colour given, the component keeps its own default.
        if (clear is { } c) camera.ClearColor = c;
        return camera;
    }

    /// <summary>A sprite of a 200x100 picture at 100 pixels per unit (2 x 1 units), tinted so draw commands can be told apart.</summary>
    public SpriteRenderer Sprite(string name, Color tint, int layer = 0, int order = 0, Vector3? position = null, Vector2? pivot = null, Sprite? sprite = null)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position ?? Vector3.Zero;
        var renderer = go.AddComponent<SpriteRenderer>();
        // The type is written as Engine.Sprite because the plain name means this method here. The
        // pivot only matters when no sprite is passed in.
        renderer.Sprite = sprite ?? Engine.Sprite.Create(Pixels(200, 100), new Rect(0, 0, 200, 100), pivot ?? new Vector2(0.5f, 0.5f));
        renderer.Color = tint;
        renderer.SortingOrder = order;
        return renderer;
    }

    public void Dispose()
    {
        // The host goes first, while the log is still recorded and the folder still exists. A test
        // may already have disposed it, so a second call has to be harmless. Failing to delete the
        // folder is ignored, so leftovers on disk do not fail a test.
        Host.Dispose();
        Log.MessageLogged -= OnLog;
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

internal static class Near
{
    /// <summary>
    /// Compares the straight-line distance, not each component, and a distance equal to the
    /// tolerance passes. A NaN in either vector fails, because the comparison is then false.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f, string? what = null) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{what}: expected {expected}, got {actual}");

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f, string? what = null) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{what}: expected {expected}, got {actual}");
}
