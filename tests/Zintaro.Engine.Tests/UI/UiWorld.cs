using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

/// <summary>
/// A headless world with one empty scene loaded, so interface objects built in a test wake at once.
/// Screen size, safe area and content folder are the test's choice; the data folder is removed on dispose.
/// </summary>
internal sealed class UiWorld : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "zintaro-ui-test-" + Guid.NewGuid().ToString("N"));

    public UiWorld(int width = 1080, int height = 1920, Rect? safeArea = null, string? content = null)
    {
        Host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = _data,
            ScreenWidth = width,
            ScreenHeight = height,
            SafeArea = safeArea,
            ContentDirectory = content,
        }, w => w.Scenes.Register("ui", _ => { }));
        Host.Boot("ui");
    }

    public HeadlessHost Host { get; }
    public GameWorld World => Host.World;

    /// <summary>A root canvas with a scaler and a hit tester, as a game's interface root has.</summary>
    public Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.AddComponent<CanvasFit>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        go.AddComponent<CanvasHitTester>();
        return canvas;
    }

    public PointerRouter Router() => new GameObject("PointerRouter").AddComponent<PointerRouter>();

    /// <summary>A child rect placed by its parent-space rectangle: anchored at the parent's centre unless anchors are given.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size, Vector2? anchorMin = null,
        Vector2? anchorMax = null, Vector2? pivot = null)
    {
        var go = new GameObject(name);
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.AnchorMin = anchorMin ?? new Vector2(0.5f, 0.5f);
        rect.AnchorMax = anchorMax ?? anchorMin ?? new Vector2(0.5f, 0.5f);
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A plain image centred at a screen point of the default 1080x1920 canvas.</summary>
    public static Image Panel(Transform parent, string name, Vector2 centre, Vector2 size, Color? color = null)
    {
        var rect = Rect(parent, name, centre, size, anchorMin: Vector2.Zero);
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color ?? Color.White;
        return image;
    }

    public IReadOnlyList<DrawCommand> Screen => World.DrawList.Screen.Commands;

    /// <summary>Press on the next frame, release on the one after, each at its own point.</summary>
    public void PressAndRelease(Vector2 down, Vector2 up)
    {
        Host.PointerDown(down);
        Host.PointerUp(up);
        Host.Step(2);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>The repository's folders, found by walking up from the test binaries.</summary>
internal static class Repo
{
    public static string Root { get; } = FindRoot();
    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zintaro.slnx")) || Directory.Exists(Path.Combine(dir.FullName, ".git")) || File.Exists(Path.Combine(dir.FullName, ".git")))
                return dir.FullName;
        throw new InvalidOperationException($"No repository root above {AppContext.BaseDirectory}");
    }
}
