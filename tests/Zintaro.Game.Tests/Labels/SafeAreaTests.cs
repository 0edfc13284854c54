/*
 * Checks that SafeArea turns the screen's safe rectangle into anchors, and when it does so again.
 * Most of the tests use Phone, a bare headless world with a canvas, whose Fitted method wires a
 * fitter that fits as it wakes. They then resize the screen or touch the rectangle and read the
 * anchors, along with the area and screen size the fitter remembers. The last test boots shipped
 * scenes on a notched screen and looks at where a corner button ends up.
 */
using System.Numerics;
using Varnexa.Scripts.GUI;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Labels;

public sealed class SafeAreaTests
{
    /// <summary>A bare world on a phone-sized screen, with a full-screen canvas rectangle.</summary>
    private sealed class Phone : IDisposable
    {
        /// <summary>
        /// A fresh folder name per phone keeps saved data from passing between tests.
        /// </summary>
        private readonly string _data = Path.Combine(Path.GetTempPath(), "zintaro-safe-" + Guid.NewGuid().ToString("N"));

        public Phone(int width, int height, Rect? safeArea)
        {
            Host = new HeadlessHost(new WorldOptions { DataDirectory = _data, ScreenWidth = width, ScreenHeight = height, SafeArea = safeArea });
            Canvas = new GameObject("Canvas").AddComponent<RectTransform>();
            Canvas.SizeDelta = new Vector2(width, height);
            Canvas.Pivot = Vector2.Zero;   // spans the screen from its bottom-left corner
        }

        public HeadlessHost Host { get; }
        public RectTransform Canvas { get; }

        /// <summary>A stretched rectangle with zero offsets and a safe-area fitter, wired before it wakes.</summary>
        public SafeArea Fitted(RectTransform? target = null)
        {
            var go = new GameObject("SafeArea");
            // Kept inactive while it is put together, so the fitter wakes at the final
            // SetActive(true) with its parent, anchors and rectangle set. Added to an active
            // object, it would wake before rectCanvasTransform was assigned and fit nothing.
            go.SetActive(false);
            var rect = go.AddComponent<RectTransform>();
            rect.SetParent(Canvas, false);
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SizeDelta = Vector2.Zero;
            var fitter = go.AddComponent<SafeArea>();
            fitter.rectCanvasTransform = target ?? rect;
            go.SetActive(true);
            return fitter;
        }

        public void Dispose()
        {
            Host.Dispose();
            // Runs after the host is disposed, so its files are no longer in use. A folder that
            // still cannot be deleted must not fail a test that has passed.
            try { Directory.Delete(_data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The anchors are the edges divided by the screen size. In the first row the lower edge is 80
    /// / 2400 = 1/30 and the upper (80 + 2240) / 2400 = 29/30; in the third the left edge is 90 /
    /// 2400 = 0.0375 and the right (90 + 2220) / 2400 = 0.9625.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0, 80, 1080, 2240, 0f, 1f / 30, 1f, 29f / 30)]
    [InlineData(1080, 2400, 0, 0, 1080, 2400, 0f, 0f, 1f, 1f)]
    [InlineData(2400, 1080, 90, 0, 2220, 1080, 0.0375f, 0f, 0.9625f, 1f)]
    public void On_creation_the_anchors_become_the_safe_area_as_fractions_of_the_screen(
        int width, int height, float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        using var phone = new Phone(width, height, new Rect(x, y, w, h));
        var fitter = phone.Fitted();
        var rect = fitter.rectCanvasTransform!;

        Near(new Vector2(minX, minY), rect.AnchorMin);
        Near(new Vector2(maxX, maxY), rect.AnchorMax);
        Assert.Equal(new Rect(x, y, w, h), fitter.lastSafeArea);
        Assert.Equal(new Vector2(width, height), fitter.lastScreenSize);
        // Zero offsets: the rectangle covers the safe area exactly.
        Assert.Equal(Vector2.Zero, rect.OffsetMin);
        var screen = rect.ScreenRect;
        Assert.Equal(x, screen.X, 2);
        Assert.Equal(y, screen.Y, 2);
        Assert.Equal(w, screen.Width, 2);
        Assert.Equal(h, screen.Height, 2);
    }

    [Fact]
    public void The_same_screen_again_changes_nothing_and_a_screen_without_cut_outs_fills_it()
    {
        using var phone = new Phone(1080, 2400, new Rect(0, 80, 1080, 2240));
        var fitter = phone.Fitted();
        var rect = fitter.rectCanvasTransform!;
        rect.AnchorMin = new Vector2(0.2f, 0.2f);   // a mark that only a fresh fit would overwrite

        // Area and screen size equal the remembered ones, so the call leaves the anchors alone and
        // the mark survives.
        fitter.ApplySafeArea();
        Assert.Equal(new Vector2(0.2f, 0.2f), rect.AnchorMin);

        // Resized without a safe area, the screen counts as safe from edge to edge. Its size is
        // the same as before, so the changed area alone must be enough to cause a new fit.
        phone.Host.World.Screen.Resize(1080, 2400);
        fitter.ApplySafeArea();
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        Assert.Equal(Vector2.One, rect.AnchorMax);
        Assert.Equal(new Rect(0, 0, 1080, 2400), fitter.lastSafeArea);
    }

    [Fact]
    public void A_change_of_the_rectangle_s_size_fits_it_again_but_a_move_does_not()
    {
        using var phone = new Phone(1080, 2400, new Rect(0, 80, 1080, 2240));
        var fitter = phone.Fitted();
        var rect = fitter.rectCanvasTransform!;
        // Changes the safe area without fitting anything yet; the next fit will show as a lower
        // anchor of 0 instead of 1/30.
        phone.Host.World.Screen.Resize(1080, 2400, new Rect(0, 0, 1080, 2300));

        rect.AnchoredPosition = new Vector2(0, 5);
        Near(new Vector2(0, 1f / 30), rect.AnchorMin);

        // The anchors are stretched, so a size delta of -40 makes the rectangle 40 narrower. That
        // change of size brings the fit, now with an upper edge of 2300 / 2400.
        rect.SizeDelta = new Vector2(-40, 0);
        Near(Vector2.Zero, rect.AnchorMin);
        Near(new Vector2(1, 2300f / 2400), rect.AnchorMax);
    }

    [Fact]
    public void Without_a_rectangle_to_fit_it_does_nothing()
    {
        using var phone = new Phone(1080, 2400, new Rect(0, 80, 1080, 2240));
        var go = new GameObject("Unwired");
        go.AddComponent<RectTransform>();
        // rectCanvasTransform stays null here. The remembered area and size remaining zero shows
        // that the fitter gives up before it records anything.
        var fitter = go.AddComponent<SafeArea>();
        fitter.ApplySafeArea();
        Assert.Equal(new Rect(0, 0, 0, 0), fitter.lastSafeArea);
        Assert.Equal(Vector2.Zero, fitter.lastScreenSize);
    }

    [Theory]
    [InlineData("main")]
    [InlineData("Level_3")]
    public void On_a_notched_phone_the_scenes_keep_their_buttons_inside_the_safe_area(string scene)
    {
        var safe = new Rect(0, 80, 1080, 2240);
        using var game = new GameHost(screen: o => o with { ScreenWidth = 1080, ScreenHeight = 2400, SafeArea = safe });
        // Stored before Boot, so that the level finds the tutorial already done when it starts.
        game.World.Preferences.SetInt(TutorialProgress.DoneKey, 1);
        game.Boot(scene);
        game.Step(60);

        // The scene's own; the persistent save-trouble strip keeps to the safe area by one of its own.
        var fitted = Assert.Single(EngineObject.FindAllInScenes<SafeArea>(), f => f.GameObject.ActiveInHierarchy && f.GameObject.Scene == game.World.Scenes.ActiveScene);
        Near(new Vector2(0, 1f / 30), fitted.rectCanvasTransform!.AnchorMin);
        Near(new Vector2(1, 29f / 30), fitted.rectCanvasTransform.AnchorMax);

        // The top corner's button: the settings gear on the menu, the way back in a level.
        var corner = scene == "main"
            ? EngineObject.FindInScenes<MainMenu>()!.settingsButton!
            : EngineObject.FindInScenes<LevelManager>()!.pauseButton!;
        var button = Assert.IsType<RectTransform>(corner.Transform).ScreenRect;
        // Both the top and the bottom edge of the button must lie between 80 and 2320, so one that
        // is partly under the cut-out fails too.
        Assert.InRange(button.YMax, safe.Y, safe.YMax);
        Assert.InRange(button.Y, safe.Y, safe.YMax);
    }
}
