using System.Numerics;
using Raylib_cs;
using Zintaro.TestSupport;
using EColor = Zintaro.Engine.Color;
using ETexture2D = Zintaro.Engine.Texture2D;
using RColor = Raylib_cs.Color;
using RImage = Raylib_cs.Image;

namespace Zintaro.Engine.Desktop.Tests;

/// <summary>
/// Cameras drawing sprites into render textures, shown on the screen pass by a quad; checked in the
/// texture's own pixels (read back from the GPU), in the canvas and in the window's screenshot.
/// Run under a display: <c>xvfb-run -a dotnet test tests/Zintaro.Engine.Desktop.Tests</c>.
/// </summary>
public sealed class SceneRenderingTests : IDisposable
{
    private static readonly EColor ScreenClear = new(0.2f, 0.4f, 0.6f);
    private static readonly EColor PictureClear = new(0.2f, 0.2f, 0.2f);
    private static readonly (byte, byte, byte) Red = (255, 0, 0), Green = (0, 255, 0), Blue = (0, 0, 255), Yellow = (255, 255, 0),
        Magenta = (255, 0, 255), Grey = (51, 51, 51), ScreenBlue = (51, 102, 153), Cyan = (0, 255, 255), Orange = (255, 128, 0);

    private const int Default = 0, Screen1 = 8, Screen2 = 9;

    // The picture: 20 x 12 units in a 360x216 texture (18 px a unit, world origin at pixel 180, 108),
    // shown three times as large on the canvas at (0, 200).
    private static readonly Rect PictureOnCanvas = new(0, 200, 1080, 648);

    private readonly TempFolder _folder = new();
    private readonly List<(LogKind Type, string Message)> _log = new();

    public SceneRenderingTests()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Assert.Fail("No display: these tests open real windows. Run them under xvfb-run -a.");
        Log.MessageLogged += OnLog;
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        _folder.Dispose();
    }

    private void OnLog(string message, string _, LogKind type)
    {
        lock (_log) _log.Add((type, message));
    }

    private string Content => Path.Combine(_folder.Path, "content");

    private WorldOptions World() => new() { DataDirectory = Path.Combine(_folder.Path, "data"), ContentDirectory = Content };

    /// <summary>Shows render textures on the canvas and draws a few plain shapes, as the interface would.</summary>
    private sealed class ScreenShapes(GameWorld world, IReadOnlyList<(RenderTexture Texture, Rect Rect)> pictures, bool shapes) : IFrameSystem
    {
        public void Tick()
        {
            foreach (var (texture, rect) in pictures)
                world.DrawList.Screen.AddQuad(texture, new Rect(0, 0, 1, 1), Quad.FromRect(rect), EColor.White);
            if (!shapes) return;
            world.DrawList.Screen.AddRoundedRect(new Rect(100, 1000, 400, 300), new EColor(0, 1, 1), 100);
            world.DrawList.Screen.AddRect(new Rect(600, 1000, 400, 300), new EColor(1, 128 / 255f, 0), clip: new Rect(600, 1000, 200, 300));
        }
    }

    /// <summary>64x64 pixels in four colours: red top left, green top right, blue bottom left, yellow bottom right.</summary>
    private static ETexture2D Quadrants()
    {
        var rgba = new byte[64 * 64 * 4];
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
            {
                var (r, g, b) = (x < 32, y < 32) switch { (true, true) => Red, (false, true) => Green, (true, false) => Blue, _ => Yellow };
                var i = (y * 64 + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, 255);
            }
        // Point sampling keeps the colour borders sharp, so every pixel tested is one colour.
        var texture = ETexture2D.FromPixels(64, 64, rgba);
        texture.FilterMode = FilterMode.Point;
        return texture;
    }

    private static GameObject Place(string name, Sprite sprite, Vector3 position, int layer = Default, float degrees = 0, Vector3? scale = null)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.Transform.Rotation = Angles.AboutZ(degrees);
        go.Transform.LocalScale = scale ?? Vector3.One;
        go.AddComponent<SpriteRenderer>().Sprite = sprite;
        return go;
    }

    private static Camera PictureCamera(RenderTexture target, int mask)
    {
        var camera = new GameObject("Picture camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.TargetTexture = target;
        camera.OrthographicSize = 6;
        camera.CullingMask = mask;
        camera.ClearColor = PictureClear;
        return camera;
    }

    private static void AssertColor(PixelImage image, int x, int y, (byte R, byte G, byte B) expected, string what)
    {
        var (r, g, b, _) = image[x, y];
        Assert.True(Math.Abs(r - expected.R) <= 3 && Math.Abs(g - expected.G) <= 3 && Math.Abs(b - expected.B) <= 3,
            $"{what} at ({x}, {y}): expected {expected}, got ({r}, {g}, {b})");
    }

    private static void AssertColor(RImage image, int x, int y, (byte R, byte G, byte B) expected, string what)
    {
        var c = Raylib.GetImageColor(image, x, y);
        Assert.True(Math.Abs(c.R - expected.R) <= 3 && Math.Abs(c.G - expected.G) <= 3 && Math.Abs(c.B - expected.B) <= 3,
            $"{what} at ({x}, {y}): expected {expected}, got ({c.R}, {c.G}, {c.B})");
    }

    /// <summary>Texture pixel of a world point of the picture.</summary>
    private static (int X, int Y) InPicture(float x, float y) => ((int)(180 + 18 * x), (int)(108 - 18 * y));

    /// <summary>Canvas pixel showing a texture pixel.</summary>
    private static (int X, int Y) OnCanvas((int X, int Y) p) => (3 * p.X + 1, 200 + 3 * p.Y + 1);

    private static void KeepForInspection(string shot, string name)
    {
        var keep = Environment.GetEnvironmentVariable("ZINTARO_SHOTS");
        if (string.IsNullOrEmpty(keep)) return;
        Directory.CreateDirectory(keep);
        File.Copy(shot, Path.Combine(keep, name), overwrite: true);
    }

    [Fact]
    public void A_camera_draws_sprites_into_a_render_texture_that_the_screen_shows_upright()
    {
        PngWriter.WriteSolid(Path.Combine(Content, "Pictures", "box.png"), 32, 16, 255, 0, 255, 255);
        File.WriteAllText(Path.Combine(Content, "Pictures", "box.sprite.json"), """{"pixelsPerUnit": 8, "pivot": [0, 0]}""");
        var picture = new RenderTexture(360, 216) { Name = "Picture" };
        PixelImage? texturePixels = null, canvasPixels = null;
        DesktopHost? host = null;
        var shot = Path.Combine(_folder.Path, "scene.png");
        var options = new DesktopOptions
        {
            WindowWidth = 540,
            WindowHeight = 960,
            QuitAfterFrames = 10,
            Screenshots = [(8, shot)],
            AfterDraw = frame =>
            {
                if (frame != 8) return;
                texturePixels = host!.Renderer!.ReadPixels(picture);
                canvasPixels = host.Renderer.ReadPixels(null);
            },
        };
        using (host = new DesktopHost(World(), options, w =>
               {
                   w.DrawList.ClearColor = ScreenClear;
                   w.GetOrAddSystem(FramePhase.Interface, () => new ScreenShapes(w, [(picture, PictureOnCanvas)], shapes: true));
                   w.Scenes.Register("pictures", _ =>
                   {
                       PictureCamera(picture, (1 << Default) | (1 << Screen1));
                       var quadrants = Sprite.Create(Quadrants(), new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 16);   // 4 x 4 units
                       Place("upright", quadrants, new Vector3(-5, 2, 0));
                       Place("mirrored", quadrants, new Vector3(5, 3, 0), Screen1, scale: new Vector3(-1, 1, 1));
                       Place("box", GameContent.Load<Sprite>("Pictures/box")!, new Vector3(2, -4, 0), degrees: 90);
                       Place("other picture only", quadrants, new Vector3(-5, -3, 0), Screen2);
                       var veil = Place("veil", Sprite.Create(ETexture2D.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 0.5f), new Vector3(-1, -3, 0));
                       veil.GetComponent<SpriteRenderer>()!.Color = new EColor(1, 1, 1, 0.5f);
                   });
               }))
        {
            Assert.Equal(0, host.Run("pictures"));
        }
        lock (_log) Assert.DoesNotContain(_log, l => l.Type is LogKind.Error or LogKind.Exception);

        // In the texture, top row first: the upright sprite spans world x -7..-3, y 0..4.
        Assert.NotNull(texturePixels);
        var t = texturePixels!;
        Assert.Equal((360, 216), (t.Width, t.Height));
        var expected = new (string What, (int, int) At, (byte, byte, byte) Color)[]
        {
            ("upright, top left", InPicture(-6, 3), Red),
            ("upright, top right", InPicture(-4, 3), Green),
            ("upright, bottom left", InPicture(-6, 1), Blue),
            ("upright, bottom right", InPicture(-4, 1), Yellow),
            // Mirrored by a negative x scale about x = 5: red is now on the right.
            ("mirrored, top right", InPicture(6, 4), Red),
            ("mirrored, top left", InPicture(4, 4), Green),
            ("mirrored, bottom right", InPicture(6, 2), Blue),
            // 4 x 2 units from the pivot at (2, -4), turned a quarter left: x 0..2, y -4..0.
            ("turned box", InPicture(1, -2), Magenta),
            ("where the box would be unturned", InPicture(5, -3), Grey),
            ("a Screen2 sprite, not on this camera's mask", InPicture(-5, -3), Grey),
            ("clear colour", InPicture(-1, 4.5f), Grey),
            ("half-transparent white over the grey", InPicture(-1, -3), (153, 153, 153)),
        };
        foreach (var (what, (x, y), color) in expected) AssertColor(t, x, y, color, what);
        Assert.Equal(255, t[0, 0].A);
        // Blending a translucent sprite must leave the texture opaque, or the screen would show through it.
        var veiled = InPicture(-1, -3);
        Assert.Equal(255, t[veiled.X, veiled.Y].A);

        // On the canvas the texture is three times as large at (0, 200), the right way up. The canvas is
        // drawn at the window's size, half the game's: canvas point (x, y) is pixel (x / 2, y / 2).
        var c = canvasPixels!;
        Assert.Equal((540, 960), (c.Width, c.Height));
        foreach (var (what, at, color) in expected)
        {
            var (x, y) = OnCanvas(at);
            AssertColor(c, x / 2, y / 2, color, "canvas: " + what);
        }
        AssertColor(c, 270, 75, ScreenBlue, "canvas above the picture");
        AssertColor(c, 270, 430, ScreenBlue, "canvas below the picture");
        AssertColor(c, 1, 101, Grey, "the picture's top-left corner");
        AssertColor(c, 538, 422, Grey, "the picture's bottom-right corner");

        // A 100 px radius on a 400x300 rectangle at (100, 1000): 50 px at (50, 500) here.
        AssertColor(c, 150, 575, Cyan, "rounded rectangle's middle");
        AssertColor(c, 52, 550, Cyan, "left edge, where a larger radius would have cut in");
        AssertColor(c, 75, 525, Cyan, "inside the corner's arc");
        AssertColor(c, 60, 510, ScreenBlue, "outside the arc, where a smaller radius would have drawn");
        AssertColor(c, 51, 501, ScreenBlue, "the cut-off corner");
        AssertColor(c, 350, 575, Orange, "clipped rectangle, inside the clip");
        AssertColor(c, 450, 575, ScreenBlue, "clipped rectangle, cut off by the clip");
        // The arc's rim is blended, not stair-stepped: on the diagonal through the corner's centre (100, 550)
        // some pixel is neither the fill nor the background.
        var rim = Enumerable.Range(55, 20).Select(i => c[i, 450 + i]).ToList();
        Assert.Contains(rim, p => p.R > 10 && p.R < 45 && p.G > 110 && p.G < 245);

        // The window shows the canvas at half size.
        KeepForInspection(shot, "scene-rendering.png");
        var window = Raylib.LoadImage(shot);
        try
        {
            foreach (var (what, at, color) in expected)
            {
                var (x, y) = OnCanvas(at);
                AssertColor(window, x / 2, y / 2, color, "window: " + what);
            }
        }
        finally { Raylib.UnloadImage(window); }
    }

    [Fact]
    public void A_level_sized_picture_shown_at_a_third_of_its_size_is_smooth_with_mipmaps()
    {
        // The game's pictures are 3240x1944 at 162 px a unit, drawn into 1080x648 textures. A one-pixel
        // checkerboard at a third of its size samples every third pixel: pure black and white without
        // mipmaps, an even grey with them.
        var file = Path.Combine(Content, "Levels", "Level_1", "background.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var checker = Raylib.GenImageChecked(3240, 1944, 1, 1, new RColor(0, 0, 0, 255), new RColor(255, 255, 255, 255));
        try { Assert.True(Raylib.ExportImage(checker, file)); }
        finally { Raylib.UnloadImage(checker); }
        File.WriteAllText(Path.ChangeExtension(file, null) + ".sprite.json", """{"pixelsPerUnit": 162, "pivot": [0.5, 0.5], "width": 3240, "height": 1944}""");

        var smooth = new RenderTexture(1080, 648) { Name = "Smooth" };
        var plain = new RenderTexture(1080, 648) { Name = "Plain" };
        ETexture2D? loaded = null;
        PixelImage? smoothPixels = null, plainPixels = null;
        int mipmaps = 0;
        DesktopHost? host = null;
        var options = new DesktopOptions
        {
            WindowWidth = 540,
            WindowHeight = 960,
            QuitAfterFrames = 4,
            AfterDraw = frame =>
            {
                if (frame != 3) return;
                smoothPixels = host!.Renderer!.ReadPixels(smooth);
                plainPixels = host.Renderer.ReadPixels(plain);
                mipmaps = host.Renderer.Textures.Loaded(loaded!)?.Mipmaps ?? 0;
            },
        };
        using (host = new DesktopHost(World(), options, w =>
               {
                   w.GetOrAddSystem(FramePhase.Interface, () => new ScreenShapes(w, [(smooth, new Rect(0, 200, 1080, 648)), (plain, new Rect(0, 1000, 1080, 648))], shapes: false));
                   w.Scenes.Register("level", _ =>
                   {
                       PictureCamera(smooth, 1 << Screen1);
                       PictureCamera(plain, 1 << Screen2);
                       var background = GameContent.Load<Sprite>("Levels/Level_1/background")!;
                       loaded = (ETexture2D)background.Texture;
                       Assert.Equal(new Vector2(20, 12), background.Size);
                       Place("background", background, Vector3.Zero, Screen1);
                       // The same file without mipmaps, for contrast.
                       var unfiltered = ETexture2D.FromPng(file);
                       unfiltered.FilterMode = FilterMode.Bilinear;
                       Place("unfiltered", Sprite.Create(unfiltered, new Rect(0, 0, 3240, 1944), new Vector2(0.5f, 0.5f), 162), Vector3.Zero, Screen2);
                   });
               }))
        {
            Assert.Equal(0, host.Run("level"));
        }

        Assert.True(mipmaps > 1, $"the level picture has {mipmaps} mipmap levels");
        var (smoothMin, smoothMax) = Spread(smoothPixels!);
        var (plainMin, plainMax) = Spread(plainPixels!);
        Assert.True(plainMin < 20 && plainMax > 235, $"without mipmaps the checkerboard should alias to black and white, got {plainMin}..{plainMax}");
        Assert.True(smoothMin > 90 && smoothMax < 165, $"with mipmaps it should be an even grey, got {smoothMin}..{smoothMax}");
    }

    [Fact]
    public void A_picture_shown_below_half_its_size_in_a_small_window_is_smooth()
    {
        // The canvas is drawn at the window's size, so in a 300x533 window a 1080x648 picture is sampled
        // at 0.28 of its size. A one-pixel checkerboard sampled that sparsely aliases to black and white
        // unless the picture's render texture has mipmaps of what was drawn into it.
        var file = Path.Combine(Content, "Pictures", "checker.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var image = Raylib.GenImageChecked(1080, 648, 1, 1, new RColor(0, 0, 0, 255), new RColor(255, 255, 255, 255));
        try { Assert.True(Raylib.ExportImage(image, file)); }
        finally { Raylib.UnloadImage(image); }

        var smooth = new RenderTexture(1080, 648) { Name = "Smooth" };
        // Point sampling never takes mipmaps: the contrast that shows the checkerboard is crisp.
        var crisp = new RenderTexture(1080, 648) { Name = "Crisp", FilterMode = FilterMode.Point };
        PixelImage? canvas = null, afterRemoval = null;
        GameObject? shown = null;
        DesktopHost? host = null;
        var options = new DesktopOptions
        {
            WindowWidth = 300,
            WindowHeight = 533,
            QuitAfterFrames = 6,
            // Taking the checkerboard away redraws the picture: its mipmaps must follow, not keep the old grey.
            OnFrame = frame => { if (frame == 4) shown!.SetActive(false); },
            AfterDraw = frame =>
            {
                if (frame == 3) canvas = host!.Renderer!.ReadPixels(null);
                if (frame == 5) afterRemoval = host!.Renderer!.ReadPixels(null);
            },
        };
        using (host = new DesktopHost(World(), options, w =>
               {
                   w.GetOrAddSystem(FramePhase.Interface, () => new ScreenShapes(w, [(smooth, new Rect(0, 200, 1080, 648)), (crisp, new Rect(0, 1000, 1080, 648))], shapes: false));
                   w.Scenes.Register("pictures", _ =>
                   {
                       PictureCamera(smooth, 1 << Default);
                       PictureCamera(crisp, 1 << Default);
                       // 54 px a unit fills the camera's 12 units of height one texel to a pixel.
                       var checker = ETexture2D.FromPng(file);
                       checker.FilterMode = FilterMode.Point;
                       shown = Place("checker", Sprite.Create(checker, new Rect(0, 0, 1080, 648), new Vector2(0.5f, 0.5f), 54), Vector3.Zero);
                   });
               }))
        {
            Assert.Equal(0, host.Run("pictures"));
        }

        Assert.NotNull(canvas);
        Assert.Equal((300, 533), (canvas!.Width, canvas.Height));
        // Canvas y 200..848 and 1000..1648 are rows 56..235 and 278..457 here.
        var (smoothMin, smoothMax) = Spread(canvas, new Rect(10, 66, 280, 160));
        var (crispMin, crispMax) = Spread(canvas, new Rect(10, 288, 280, 160));
        Assert.True(crispMin < 20 && crispMax > 235, $"point-sampled, the checkerboard should alias to black and white, got {crispMin}..{crispMax}");
        Assert.True(smoothMin > 70 && smoothMax < 185, $"with mipmaps it should be an even grey, got {smoothMin}..{smoothMax}");
        var (clearMin, clearMax) = Spread(afterRemoval!, new Rect(10, 66, 280, 160));
        Assert.True(clearMin >= Grey.Item1 - 3 && clearMax <= Grey.Item1 + 3, $"without the checkerboard the picture is its clear colour, got {clearMin}..{clearMax}");
    }

    /// <summary>The darkest and lightest red values on a grid over the picture's inside.</summary>
    [Fact]
    public void A_still_picture_under_a_moving_sprite_draws_the_pixels_of_the_pass_drawn_whole()
    {
        // Moving, the picture comes from the pass's kept base from the second frame on; standing where the
        // moving one ends from the start, the pass is drawn whole once. The texture must hold the same.
        (PixelImage Last, PixelImage BeforeLast, int Bases) Run(bool moving)
        {
            var picture = new RenderTexture(360, 216) { Name = "Picture" };
            GameObject? dot = null;
            PixelImage? last = null, beforeLast = null;
            var bases = -1;
            DesktopHost? host = null;
            var options = new DesktopOptions
            {
                QuitAfterFrames = 12,
                OnFrame = frame => dot!.Transform.Position = new Vector3(moving ? -6 + frame : 6, 1, 0),
                AfterDraw = frame =>
                {
                    if (frame == 11) beforeLast = host!.Renderer!.ReadPixels(picture);
                    if (frame != 12) return;
                    last = host!.Renderer!.ReadPixels(picture);
                    bases = host.Renderer.Bases.Count;
                },
            };
            using (host = new DesktopHost(World(), options, w =>
                   {
                       w.GetOrAddSystem(FramePhase.Interface, () => new ScreenShapes(w, [(picture, PictureOnCanvas)], shapes: false));
                       w.Scenes.Register("pictures", _ =>
                       {
                           PictureCamera(picture, Layers.Everything);
                           var quadrants = Sprite.Create(Quadrants(), new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 16);
                           Place("picture", quadrants, Vector3.Zero, scale: new Vector3(4, 2.5f, 1));
                           dot = Place("dot", Sprite.Create(ETexture2D.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 0.5f), Vector3.Zero);
                           dot.GetComponent<SpriteRenderer>()!.Color = new EColor(1, 0, 1, 0.6f);
                       });
                   }))
            {
                Assert.Equal(0, host.Run("pictures"));
            }
            return (last!, beforeLast!, bases);
        }

        var moving = Run(moving: true);
        var still = Run(moving: false);

        Assert.Equal(1, moving.Bases);
        Assert.False(moving.Last.Rgba.AsSpan().SequenceEqual(moving.BeforeLast.Rgba), "the dot did not move between the last two frames");
        Assert.True(still.Last.Rgba.AsSpan().SequenceEqual(moving.Last.Rgba), "the pass drawn over its base differs from the pass drawn whole");
    }

    private static (int Min, int Max) Spread(PixelImage image) =>
        Spread(image, new Rect(20, 20, image.Width - 40, image.Height - 40));

    private static (int Min, int Max) Spread(PixelImage image, Rect area)
    {
        int min = 255, max = 0;
        for (var y = (int)area.YMin; y < area.YMax; y += 7)
            for (var x = (int)area.XMin; x < area.XMax; x += 7)
            {
                var r = image[x, y].R;
                min = Math.Min(min, r);
                max = Math.Max(max, r);
            }
        return (min, max);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_named_ahead_is_read_before_it_is_shown_and_drawn_from_that_copy(bool namedBeforeTheWindow)
    {
        PngWriter.WriteSolid(Path.Combine(Content, "Ahead", "ahead.png"), 8, 8, 0, 255, 0, 255);
        var picture = new RenderTexture(64, 64);
        GameObject? shown = null;
        var prepared = new List<int>();
        PixelImage? pixels = null;
        DesktopHost? host = null;
        var options = new DesktopOptions
        {
            QuitAfterFrames = 40,
            OnFrame = frame =>
            {
                // Before anything is drawn: only what was named before the window opened is being read.
                if (frame == 1) prepared.Add(host!.Renderer!.Textures.Prepared.Count);
                if (frame == 2 && !namedBeforeTheWindow) PicturesAhead.Folder("Ahead");
                if (frame == 30) shown!.SetActive(true);
            },
            AfterDraw = frame =>
            {
                var textures = host!.Renderer!.Textures;
                if (frame is 29 or 31) prepared.Add(textures.Prepared.Count);
                if (frame == 31) pixels = host.Renderer.ReadPixels(picture);
            },
        };
        using (host = new DesktopHost(World(), options, w => w.Scenes.Register("ahead", _ =>
               {
                   PictureCamera(picture, Layers.Everything);
                   shown = Place("ahead", GameContent.Load<Sprite>("Ahead/ahead")!, Vector3.Zero, scale: new Vector3(20, 20, 1));
                   shown.SetActive(false);
               })))
        {
            if (namedBeforeTheWindow) PicturesAhead.Folder("Ahead");
            Assert.Equal(0, host.Run("ahead"));
        }

        // None before it is named, one read and waiting, then taken over by the texture that shows it.
        Assert.Equal([namedBeforeTheWindow ? 1 : 0, 1, 0], prepared);
        AssertColor(pixels!, 32, 32, Green, "the picture drawn from its prepared copy");
    }

    [Fact]
    public void GPU_copies_go_when_their_texture_is_destroyed_or_left_unused()
    {
        PngWriter.WriteSolid(Path.Combine(Content, "Pictures", "kept.png"), 8, 8, 0, 255, 0, 255);
        PngWriter.WriteSolid(Path.Combine(Content, "Pictures", "dropped.png"), 8, 8, 255, 0, 0, 255);
        PngWriter.WriteSolid(Path.Combine(Content, "Pictures", "idle.png"), 8, 8, 0, 0, 255, 255);
        var picture = new RenderTexture(64, 64);
        GameObject? idleObject = null;
        Sprite? kept = null, dropped = null, idle = null;
        var loaded = new List<string>();
        DesktopHost? host = null;
        var options = new DesktopOptions
        {
            QuitAfterFrames = 60,
            OnFrame = frame =>
            {
                if (frame == 1) host!.Renderer!.Textures.IdleSeconds = 0.3;
                if (frame == 5)
                {
                    EngineObject.Destroy(dropped!.Texture);
                    idleObject!.SetActive(false);
                }
            },
            AfterDraw = frame =>
            {
                if (frame is not (4 or 6 or 60)) return;
                var textures = host!.Renderer!.Textures;
                loaded.Add($"{frame}: {(textures.IsLoaded(kept!.Texture) ? "kept " : "")}{(textures.IsLoaded(dropped!.Texture) ? "dropped " : "")}"
                    + $"{(textures.IsLoaded(idle!.Texture) ? "idle " : "")}{(textures.IsLoaded(picture) ? "picture" : "")}".TrimEnd());
            },
        };
        using (host = new DesktopHost(World(), options, w => w.Scenes.Register("textures", _ =>
               {
                   PictureCamera(picture, Layers.Everything);
                   kept = GameContent.Load<Sprite>("Pictures/kept");
                   dropped = GameContent.Load<Sprite>("Pictures/dropped");
                   idle = GameContent.Load<Sprite>("Pictures/idle");
                   Place("kept", kept!, Vector3.Zero);
                   Place("dropped", dropped!, Vector3.Zero);
                   idleObject = Place("idle", idle!, Vector3.Zero);
               })))
        {
            Assert.Equal(0, host.Run("textures"));
        }
        // The destroyed texture goes at once; the one no longer drawn after 0.3 s; the render target stays in use.
        Assert.Equal(new[] { "4: kept dropped idle picture", "6: kept idle picture", "60: kept picture" }, loaded);
    }

    [Fact]
    public void A_destroyed_render_texture_hands_its_target_cleared_to_the_next_of_its_size()
    {
        var first = new RenderTexture(64, 64);
        RenderTexture? second = null;
        Camera? firstCamera = null;
        uint firstTarget = 0, secondTarget = 0;
        var spares = new List<int>();
        PixelImage? pixels = null;
        DesktopHost? host = null;
        var options = new DesktopOptions
        {
            QuitAfterFrames = 8,
            OnFrame = frame =>
            {
                // As a level switch does: the old camera and its target go, then a new one of the same size comes.
                if (frame == 4) EngineObject.Destroy(firstCamera!.GameObject);
                if (frame != 5) return;
                second = new RenderTexture(64, 64);
                PictureCamera(second, 0);
            },
            AfterDraw = frame =>
            {
                var textures = host!.Renderer!.Textures;
                if (frame == 3) firstTarget = textures.Loaded(first)!.Value.Id;
                if (frame == 5)
                {
                    secondTarget = textures.Loaded(second!)!.Value.Id;
                    pixels = host.Renderer.ReadPixels(second!);
                }
                if (frame is 3 or 4 or 5) spares.Add(textures.SpareTargetCount);
            },
        };
        using (host = new DesktopHost(World(), options, w => w.Scenes.Register("targets", _ =>
               {
                   firstCamera = PictureCamera(first, Layers.Everything);
                   firstCamera.OwnsTargetTexture = true;
                   Place("quadrants", Sprite.Create(Quadrants(), new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 16), Vector3.Zero, scale: new Vector3(5, 5, 1));
               })))
        {
            Assert.Equal(0, host.Run("targets"));
        }
        Assert.False(first.Exists());
        Assert.Equal(firstTarget, secondTarget);
        // Kept as a spare while no texture wants it, taken by the first that does.
        Assert.Equal([0, 1, 0], spares);
        // The new camera sees no layer: what shows is its clear colour, not the picture left from before.
        AssertColor(pixels!, 32, 32, Grey, "the reused target, drawn afresh");
    }
}
