/*
 * Opens real windows through DesktopHost, runs a small scene for a set number of frames, then
 * checks the pixels of a saved screenshot or what the run left behind: log entries, frame counts
 * and stored preferences. The pixel and font tests go through RunProbe, which runs and disposes
 * the host and returns the loaded screenshot for the caller to unload. The sound and quit tests
 * build their own host. Whatever needs the live renderer, window or world is done inside the
 * OnFrame callback, and a captured local carries the outcome out to be asserted after the run.
 */
using System.Diagnostics;
using Raylib_cs;
using EColor = Zintaro.Engine.Color;
using RColor = Raylib_cs.Color;
using RImage = Raylib_cs.Image;

namespace Zintaro.Engine.Desktop.Tests;

/// <summary>
/// Real windows: run under a display, e.g. <c>xvfb-run -a dotnet test tests/Zintaro.Engine.Desktop.Tests</c>.
/// A probe scene draws a red 200x200 square at the canvas's top-left corner from a render-phase system
/// and a bold white label from DrawImmediateGui, on a known clear colour; the tests read the screenshot's pixels.
/// </summary>
public sealed class WindowTests : IDisposable
{
    private static readonly EColor Clear = new(0.2f, 0.4f, 0.6f);
    /// <summary>
    /// Clear in bytes: 0.2 * 255 = 51, 0.4 * 255 = 102, 0.6 * 255 = 153. Change the two together.
    /// </summary>
    private static readonly RColor ClearPixel = new(51, 102, 153, 255);
    private static readonly RColor Red = new(255, 0, 0, 255);
    private static readonly RColor Black = new(0, 0, 0, 255);

    // Label rect in canvas pixels; nothing else is drawn near it.
    private static readonly Rect LabelRect = new(90, 1300, 900, 160);
    /// <summary>
    /// Mixes Latin and CJK text, so drawing it in full needs glyphs beyond ASCII in the font atlas.
    /// </summary>
    private const string LabelText = "Zintaro 找不同 ABC";

    /// <summary>
    /// Holds the world's data directory and the screenshots. xUnit builds a new instance of the
    /// class per test, so no test reads preferences saved by another.
    /// </summary>
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Filled by OnLog and read by the tests, always under a lock on the list itself, so a message
    /// raised on another thread cannot disturb a count.
    /// </summary>
    private readonly List<(LogKind Type, string Message)> _log = new();

    public WindowTests()
    {
        // Comes before the subscription: when it fails, the constructor throws and no handler is
        // left on the static event.
        RequireDisplay();
        Log.MessageLogged += OnLog;
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and go on
        // collecting the messages of later tests.
        Log.MessageLogged -= OnLog;
        _folder.Dispose();
    }

    private void OnLog(string message, string stackTrace, LogKind type)
    {
        lock (_log) _log.Add((type, message));
    }

    private static void RequireDisplay()
    {
        // Only Linux is checked, where either an X11 or a Wayland variable is enough. A missing
        // display fails the test rather than skipping it.
        if (!OperatingSystem.IsLinux()) return;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return;
        Assert.Fail("No display: these tests open real windows. Run them under a virtual display: "
            + "xvfb-run -a dotnet test tests/Zintaro.Engine.Desktop.Tests");
    }

    private sealed class Label : Behaviour
    {
        private static readonly LabelStyle Style = new() { FontSize = 48, FontStyle = FontStyle.Bold, TextColor = EColor.White };

        protected override void DrawImmediateGui() => ImmediateGui.Label(LabelRect, LabelText, Style);
    }

    /// <summary>The same label with a black edge round its glyphs.</summary>
    private sealed class OutlinedLabel : Behaviour
    {
        private static readonly LabelStyle Style = new()
        {
            FontSize = 48,
            FontStyle = FontStyle.Bold,
            TextColor = EColor.White,
            Outline = new TextOutline(EColor.Black, 6f),
        };

        protected override void DrawImmediateGui() => ImmediateGui.Label(LabelRect, LabelText, Style);
    }

    /// <summary>
    /// Works in canvas pixels, so where the square lands in the screenshot shows the canvas's scale
    /// and offset. As a system of the world, not an object of a scene, it draws behind both probe
    /// scenes.
    /// </summary>
    private sealed class RedSquare(GameWorld world) : IFrameSystem
    {
        public void Tick() => world.DrawList.AddRect(new Rect(0, 0, 200, 200), EColor.Red);
    }

    private sealed class QuitOnBack : Behaviour
    {
        /// <summary>
        /// Set from inside the game, so the quit test can tell by the clock whether a rate asked
        /// for at run time takes effect.
        /// </summary>
        protected override void OnFirstFrame() => Application.TargetFrameRate = 20;

        protected override void EachFrame()
        {
            if (!Input.WasKeyPressed(KeyCode.Escape)) return;
            // Stored before Quit is called, so the value is already there when quitting saves the
            // preferences.
            StoredPreferences.SetInt("quit-frame", Time.FrameCount);
            Application.Quit();
        }
    }

    /// <summary>
    /// Null content means the repository's own content folder; the missing-fonts test passes an
    /// empty folder instead.
    /// </summary>
    private WorldOptions World(string? content = null) => new()
    {
        DataDirectory = Path.Combine(_folder.Path, "data"),
        ContentDirectory = content ?? RepoPaths.Content,
    };

    /// <summary>
    /// Passed to DesktopHost as its setup step. It registers both label scenes, and the name given
    /// to Run picks the one that opens.
    /// </summary>
    private static void InstallProbe(GameWorld world)
    {
        world.DrawList.ClearColor = Clear;
        world.GetOrAddSystem(FramePhase.Render, () => new RedSquare(world));
        world.Scenes.Register("probe", _ => new GameObject("Label").AddComponent<Label>());
        world.Scenes.Register("probe-outlined", _ => new GameObject("Label").AddComponent<OutlinedLabel>());
    }

    /// <summary>Runs the probe scene for ten frames and returns the screenshot of frame 8.</summary>
    private RImage RunProbe(string name, int width, int height, string? content = null, Action<DesktopHost, int>? onFrame = null,
        string scene = "probe")
    {
        // The name gets a folder of its own, so two probes in one test do not overwrite each
        // other's file, and KeepForInspection can build a distinct name from it.
        var shot = Path.Combine(_folder.Path, "shots", name, "frame8.png");
        // Declared ahead of the options because the OnFrame lambda captures it. The callback fires
        // only during Run, when the variable has been assigned, hence the null-forgiving use.
        DesktopHost? host = null;
        var options = new DesktopOptions
        {
            WindowWidth = width,
            WindowHeight = height,
            QuitAfterFrames = 10,
            Screenshots = [(8, shot)],
            OnFrame = f => onFrame?.Invoke(host!, f),
        };
        // The block ends the host before the checks below, which need the world shut down.
        using (host = new DesktopHost(World(content), options, InstallProbe))
        {
            Assert.Equal(0, host.Run(scene));
            Assert.Equal(10, host.FrameCount);
        }
        // This state is static, so a world still running here would carry over into the next test.
        Assert.False(GameWorld.IsRunning);
        Assert.True(File.Exists(shot), $"no screenshot at {shot}");
        KeepForInspection(shot);
        // Loads into main memory, so it works with the window already closed. The pixels are
        // unmanaged: each caller has to unload the returned image.
        var image = Raylib.LoadImage(shot);
        // The callers sample fixed window coordinates, which mean nothing if the screenshot has
        // another size.
        Assert.Equal((width, height), (image.Width, image.Height));
        return image;
    }

    /// <summary>Set ZINTARO_SHOTS to a folder to keep the screenshots for a look.</summary>
    private static void KeepForInspection(string shot)
    {
        var keep = Environment.GetEnvironmentVariable("ZINTARO_SHOTS");
        if (string.IsNullOrEmpty(keep)) return;
        Directory.CreateDirectory(keep);
        // Joins the last two parts of the path: shots/plain-540x960/frame8.png is kept as
        // plain-540x960-frame8.png.
        var parts = shot.Split(Path.DirectorySeparatorChar);
        File.Copy(shot, Path.Combine(keep, $"{parts[^2]}-{parts[^1]}"), overwrite: true);
    }

    private static void AssertPixel(RImage image, int x, int y, RColor expected, string what)
    {
        var actual = Raylib.GetImageColor(image, x, y);
        // Each channel may be off by 3 to absorb rounding, so an expected 51 accepts 48 to 54.
        // Alpha is not compared.
        var close = Math.Abs(actual.R - expected.R) <= 3 && Math.Abs(actual.G - expected.G) <= 3 && Math.Abs(actual.B - expected.B) <= 3;
        Assert.True(close, $"{what} at ({x}, {y}): expected {expected}, got {actual}");
    }

    /// <summary>Pixels in the window rectangle that are nearly black.</summary>
    private static int BlackPixels(RImage image, int x0, int y0, int x1, int y1)
    {
        // The far edges x1 and y1 are exclusive. The limit of 40 leaves out the clear colour,
        // whose darkest channel is 51, and the red square.
        var count = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                if (c.R < 40 && c.G < 40 && c.B < 40) count++;
            }
        return count;
    }

    /// <summary>Pixels in the window rectangle that are nearly white.</summary>
    private static int WhitePixels(RImage image, int x0, int y0, int x1, int y1)
    {
        // The far edges are exclusive here too. The clear colour peaks at 153 and the red square
        // has no green, so neither counts. A blended glyph edge counts only from about 73% white,
        // where red passes 200 (51 + 0.73 * 204).
        var count = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                if (c.R > 200 && c.G > 200 && c.B > 200) count++;
            }
        return count;
    }

    private int Warnings(string containing)
    {
        // Matches a case-sensitive part of the text, and only entries of the Warning kind.
        lock (_log) return _log.Count(e => e.Type == LogKind.Warning && e.Message.Contains(containing));
    }

    [Fact]
    public void A_wide_window_letterboxes_the_canvas_between_black_bars()
    {
        // Proves the callback reached its assertions; if frame 2 never came, they would be skipped
        // without a sign.
        var fontsChecked = false;
        var image = RunProbe("wide-800x600", 800, 600, onFrame: (host, frame) =>
        {
            if (frame != 2) return;
            // The atlas holds the listed CJK glyphs; a missing one would resolve to raylib's '?' fallback.
            var font = host.Renderer!.Bold.Font;
            Assert.False(host.Renderer.Bold.IsDefault);
            Assert.NotEqual(Raylib.GetGlyphIndex(font, '?'), Raylib.GetGlyphIndex(font, '找'));
            fontsChecked = true;
        });
        // The canvas is 1080x1920, so the height decides the scale: 600 / 1920 = 0.3125. That
        // makes it 337.5 wide, with (800 - 337.5) / 2 = 231.25 on each side, and the right edge at
        // 568.75.
        try
        {
            // 800x600: the canvas is 338x600 at x = 231, so 1 canvas px = 0.3125 window px.
            AssertPixel(image, 100, 300, Black, "left bar");
            // Samples about two pixels outside the canvas edge, as 571 does on the right, so a
            // small error in the offset shows up while rounding at the edge itself does not.
            AssertPixel(image, 229, 300, Black, "left bar by the edge");
            AssertPixel(image, 700, 300, Black, "right bar");
            AssertPixel(image, 571, 5, Black, "right bar by the edge");
            AssertPixel(image, 262, 31, Red, "square (canvas 0..200) mapped to x 231..293, y 0..62");
            AssertPixel(image, 233, 2, Red, "square's top-left corner");
            // The square ends at 231.25 + 62.5 = 293.75, so x 300 is just past it.
            AssertPixel(image, 300, 31, ClearPixel, "right of the square");
            AssertPixel(image, 262, 70, ClearPixel, "below the square");
            AssertPixel(image, 400, 300, ClearPixel, "canvas middle");
            AssertPixel(image, 233, 590, ClearPixel, "canvas bottom-left, inside the bar's edge");
            AssertPixel(image, 566, 590, ClearPixel, "canvas bottom-right");

            // The label (canvas y 1300..1460) lands at window y 406..456 and is the only white there is.
            Assert.True(WhitePixels(image, 231, 400, 569, 470) > 100, "the bold white label did not draw");
            // The rows stop short of the label's 406 and resume well below its 456, leaving room
            // for glyphs that reach past the rectangle.
            Assert.Equal(0, WhitePixels(image, 231, 0, 569, 395));
            Assert.Equal(0, WhitePixels(image, 231, 480, 569, 600));
        }
        finally { Raylib.UnloadImage(image); }

        Assert.True(fontsChecked);
        // The counterpart of the missing-fonts test, which expects one warning for each of these
        // files.
        Assert.Equal(0, Warnings("ZintaroSans"));
        Assert.Equal(0, Warnings("codepoints"));
    }

    [Fact]
    public void A_window_of_the_canvas_aspect_has_no_bars()
    {
        // 540x960 has the canvas's 9:16 shape, so the scale is 0.5 on both axes and both offsets
        // are zero.
        var image = RunProbe("canvas-aspect-540x960", 540, 960);
        try
        {
            // Half scale, no offset.
            AssertPixel(image, 1, 480, ClearPixel, "left edge");
            AssertPixel(image, 538, 480, ClearPixel, "right edge");
            AssertPixel(image, 270, 958, ClearPixel, "bottom edge");
            AssertPixel(image, 50, 50, Red, "square (canvas 0..200) mapped to 0..100");
            AssertPixel(image, 2, 2, Red, "square's corner at the window's corner");
            AssertPixel(image, 110, 50, ClearPixel, "right of the square");
            AssertPixel(image, 270, 480, ClearPixel, "canvas middle");
            // The label's canvas rows 1300..1460 become 650..730; the range adds 5 pixels on
            // either side.
            Assert.True(WhitePixels(image, 0, 645, 540, 735) > 200, "the bold white label did not draw");
            Assert.Equal(0, WhitePixels(image, 0, 0, 540, 640));
        }
        finally { Raylib.UnloadImage(image); }
    }

    [Fact]
    public void An_outlined_label_stands_on_its_edge_colour_round_every_glyph()
    {
        // The control: the same text without an edge shows that the black pixels counted below
        // come from the outline alone.
        var plain = RunProbe("plain-540x960", 540, 960);
        var outlined = RunProbe("outlined-540x960", 540, 960, scene: "probe-outlined");
        try
        {
            // The label's band is window y 650..730; the clear colour there is blue, never near black.
            Assert.Equal(0, BlackPixels(plain, 0, 640, 540, 740));
            // Both colours are counted over the same rows, 10 pixels beyond the label on each
            // side, which takes in the edge's 3 window pixels of spill.
            var edge = BlackPixels(outlined, 0, 640, 540, 740);
            var glyphs = WhitePixels(outlined, 0, 640, 540, 740);
            Assert.True(glyphs > 200, $"the white glyphs did not draw over their edge ({glyphs} white pixels)");
            // A 6 px edge (3 window px) round a bold line of text covers more than the glyphs themselves.
            Assert.True(edge > glyphs, $"{edge} edge pixels for {glyphs} glyph pixels");
            // Nothing of the edge leaks far from the text.
            Assert.Equal(0, BlackPixels(outlined, 0, 0, 540, 630));
            // Starts 30 pixels below the label's last row, as the check above it ends 20 pixels
            // before the first.
            Assert.Equal(0, BlackPixels(outlined, 0, 760, 540, 960));
        }
        finally
        {
            Raylib.UnloadImage(plain);
            Raylib.UnloadImage(outlined);
        }
    }

    [Fact]
    public unsafe void The_faces_loaded_while_the_window_opens_have_the_atlas_raylib_would_make()
    {
        // Goes up once per face after all of its checks, so the final 2 proves that the callback
        // ran and that both faces were compared.
        var compared = 0;
        var image = RunProbe("fonts-540x960", 540, 960, onFrame: (host, frame) =>
        {
            // The comparison loads a font and reads textures back, which needs the graphics
            // context of the open window.
            if (frame != 2) return;
            var folder = Path.Combine(RepoPaths.Content, "fonts");
            var codepoints = CanvasRenderer.ReadCodepoints(Path.Combine(folder, TextFonts.CodepointsFile))!;
            foreach (var (face, file) in new[] { (host.Renderer!.Regular, TextFonts.RegularFile), (host.Renderer!.Bold, TextFonts.BoldFile) })
            {
                var ours = face.Font;
                // Same file, base size and codepoint list as the reference demands: a different
                // list would change the glyph order and the packing of the atlas.
                var theirs = Raylib.LoadFontEx(Path.Combine(folder, file), FontFace.BaseSize, codepoints, codepoints.Length);
                // Reads the atlas back from the graphics card, so the test compares what was
                // really uploaded.
                var ourAtlas = Raylib.LoadImageFromTexture(ours.Texture);
                var theirAtlas = Raylib.LoadImageFromTexture(theirs.Texture);
                try
                {
                    // Comes before the loop because Recs and Glyphs are raw pointers without
                    // bounds: equal glyph counts keep the index inside both arrays.
                    Assert.Equal((theirs.BaseSize, theirs.GlyphCount, theirs.GlyphPadding), (ours.BaseSize, ours.GlyphCount, ours.GlyphPadding));
                    for (var i = 0; i < ours.GlyphCount; i++)
                    {
                        Assert.Equal(theirs.Recs[i], ours.Recs[i]);
                        Assert.Equal((theirs.Glyphs[i].Value, theirs.Glyphs[i].OffsetX, theirs.Glyphs[i].AdvanceX), (ours.Glyphs[i].Value, ours.Glyphs[i].OffsetX, ours.Glyphs[i].AdvanceX));
                    }
                    // Size and format have to agree first, since the byte length below is worked
                    // out from one atlas and used to read both.
                    Assert.Equal((theirAtlas.Width, theirAtlas.Height, theirAtlas.Format), (ourAtlas.Width, ourAtlas.Height, ourAtlas.Format));
                    var bytes = Raylib.GetPixelDataSize(theirAtlas.Width, theirAtlas.Height, theirAtlas.Format);
                    Assert.True(new ReadOnlySpan<byte>(ourAtlas.Data, bytes).SequenceEqual(new ReadOnlySpan<byte>(theirAtlas.Data, bytes)), $"{file}: the atlases differ");
                    compared++;
                }
                finally
                {
                    // Frees only what this test loaded. The font in ours belongs to the renderer,
                    // which is still drawing with it.
                    Raylib.UnloadImage(ourAtlas);
                    Raylib.UnloadImage(theirAtlas);
                    Raylib.UnloadFont(theirs);
                }
            }
        });
        // The screenshot is not examined; RunProbe serves here only to provide a live window.
        Raylib.UnloadImage(image);
        Assert.Equal(2, compared);
    }

    [Fact]
    public void Missing_fonts_are_named_in_a_warning_and_text_still_draws()
    {
        // An empty content folder leaves the host without either font file and without the
        // codepoint list.
        using var emptyContent = new TempFolder();
        var image = RunProbe("no-fonts-540x960", 540, 960, emptyContent.Path, (host, frame) =>
        {
            if (frame == 2) Assert.True(host.Renderer!.Regular.IsDefault);
        });
        try
        {
            // Asks for fewer pixels than the 200 wanted of the bold face, because here it only
            // matters that some text appears.
            Assert.True(WhitePixels(image, 0, 645, 540, 735) > 50, "the fallback font drew nothing");
            Assert.Equal(0, WhitePixels(image, 0, 0, 540, 640));
        }
        finally { Raylib.UnloadImage(image); }
        // Exactly one each, so both a silent fallback and a warning repeated every frame would
        // fail.
        Assert.Equal(1, Warnings("ZintaroSans-Regular.otf"));
        Assert.Equal(1, Warnings("ZintaroSans-Bold.otf"));
        Assert.Equal(1, Warnings("codepoints.txt"));
    }

    [Fact]
    public void Without_a_sound_device_one_warning_is_logged_and_the_game_runs_on()
    {
        using var host = new DesktopHost(World(), new DesktopOptions { QuitAfterFrames = 3 }, InstallProbe);
        Assert.Equal(0, host.Run("probe"));
        Assert.Equal(3, host.FrameCount);
        // The expected count follows the machine: none where a sound device opened, one where it
        // did not.
        Assert.Equal(host.AudioAvailable ? 0 : 1, Warnings(DesktopHost.NoSoundWarning));
        // Counts messages of any kind that mention sound in any case, so the same failure logged
        // again in other words is caught too.
        lock (_log) Assert.Equal(host.AudioAvailable ? 0 : 1, _log.Count(e => e.Message.Contains("sound", StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>
    /// Overwrites its value every frame, so what is on disk after the run names the last frame the
    /// game stepped.
    /// </summary>
    private sealed class FrameRecorder : Behaviour
    {
        protected override void EachFrame() => StoredPreferences.SetInt("last-frame", Time.FrameCount);
    }

    [Fact]
    public void Closing_the_window_quits_cleanly_and_saves_the_preferences()
    {
        // Stricter than RequireDisplay: the close request travels through X11, so a Wayland
        // display alone will not do.
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Assert.Fail("This test closes the window through X11; run it under xvfb-run");
        // X11Close finds the window by its exact title, so the title has to be unique among the
        // windows of the display.
        var title = "zintaro-close-" + Guid.NewGuid().ToString("N");
        var sent = false;
        // The 300 frames are a backstop: if the close request has no effect, the run still ends
        // and the frame range below fails instead of the test hanging.
        var options = new DesktopOptions
        {
            Title = title,
            QuitAfterFrames = 300,
            OnFrame = frame => { if (frame == 3) sent = X11Close.RequestClose(title); },
        };
        var world = World();
        var quitting = 0;
        using (var host = new DesktopHost(world, options, w =>
               {
                   w.Quitting += () => quitting++;
                   w.Scenes.Register("recorder", _ => new GameObject("Recorder").AddComponent<FrameRecorder>());
               }))
        {
            Assert.Equal(0, host.Run("recorder"));
            Assert.True(sent, "the test could not find its window to close");
            // The close request is read when raylib next polls events, a frame or so after it is sent.
            Assert.InRange(host.FrameCount, 3, 30);
            Assert.Equal(1, quitting);
            // A second store reads the file while the host is not yet disposed, which shows that
            // the save happened within Run.
            var saved = new Storage.PreferenceStore(Path.Combine(world.DataDirectory, world.PreferencesFileName));
            Assert.Equal(host.FrameCount, saved.GetInt("last-frame"));
        }
        Assert.False(GameWorld.IsRunning);
    }

    [Fact]
    public void A_quit_from_the_game_ends_the_run_after_that_frame_and_saves_the_preferences()
    {
        // Runs from frame 2, after the game has set its rate, until Quitting is raised. The 80 ms
        // limit lies between the 33 ms of the default rate and the 100 ms expected, with slack for
        // timer error.
        var clock = new Stopwatch();
        var options = new DesktopOptions
        {
            OnFrame = frame =>
            {
                if (frame == 2) clock.Start();
                // Scripted input goes in before the world steps, so frame 4 sees it.
                if (frame == 4) GameWorld.Current.Input.Enqueue(InputEvent.Press(KeyCode.Escape));
            },
            QuitAfterFrames = 100,
        };
        var world = World();
        using (var host = new DesktopHost(world, options, w =>
               {
                   w.Quitting += clock.Stop;
                   w.Scenes.Register("quitter", _ => new GameObject("Quitter").AddComponent<QuitOnBack>());
               }))
        {
            Assert.Equal(0, host.Run("quitter"));
            // The quit was asked for during frame 4, so that frame is completed and no fifth one
            // starts, far short of the limit of 100.
            Assert.Equal(4, host.FrameCount);
        }

        Assert.False(GameWorld.IsRunning);
        var saved = new Storage.PreferenceStore(Path.Combine(world.DataDirectory, world.PreferencesFileName));
        Assert.Equal(4, saved.GetInt("quit-frame"));
        // The game asked for 20 fps in its first frame. From frame 2 to the quit in frame 4 two frames
        // end, 100 ms at 20 fps against 33 ms at the default 60.
        Assert.True(clock.Elapsed >= TimeSpan.FromMilliseconds(80), $"frames 2 and 3 took only {clock.Elapsed.TotalMilliseconds:0} ms");
    }
}
