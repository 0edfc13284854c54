/*
 * Opens real windows through DesktopHost and checks what the engine makes of the pointer and the
 * window size. Each test drives its run from the OnFrame callback, lets QuitAfterFrames end it,
 * and asserts after the host is disposed, on values that the callback or the PressCounter
 * component left behind.
 */
namespace Zintaro.Engine.Desktop.Tests;

/// <summary>The pointer in a real window: clicks sent through the X server, and how far a hand moved.</summary>
public sealed class PointerWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private sealed class PressCounter : Behaviour
    {
        /// <summary>
        /// Static, because the scene creates the component and the test never holds it; the test
        /// sets both counts to zero before its run.
        /// </summary>
        public static int Presses;
        public static int Releases;

        protected override void EachFrame()
        {
            if (Input.WasButtonPressed(0)) Presses++;
            if (Input.WasButtonReleased(0)) Releases++;
        }
    }

    [Fact]
    public void Every_instant_click_reaches_the_game_as_a_press_and_a_release()
    {
        // Fails rather than returning early, so a run without a display cannot pass for a tested
        // one.
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Assert.Fail("This test clicks through X11; run it under xvfb-run");
        // X11Clicks finds the window by its title, so the title must be unique among the windows
        // open on the display.
        var title = "zintaro-clicks-" + Guid.NewGuid().ToString("N");
        PressCounter.Presses = PressCounter.Releases = 0;
        X11Clicks? clicks = null;
        var sent = 0;
        var options = new DesktopOptions
        {
            Title = title,
            QuitAfterFrames = 90,
            OnFrame = frame =>
            {
                if (frame == 3)
                {
                    // If no window is found, clicks stays null, nothing is sent, and the count of
                    // sent clicks fails after the run.
                    clicks = X11Clicks.For(title);
                    clicks?.MoveTo(270, 480);
                }
                // One instant click every fifth frame from frame 10: ten in all.
                if (clicks is not null && frame >= 10 && frame % 5 == 0 && sent < 10)
                {
                    // The ten clicks fall on frames 10, 15 and so on to 55, which leaves 35 frames
                    // for the last events to arrive before the run quits at 90.
                    clicks.Click();
                    sent++;
                }
            },
        };
        var world = new WorldOptions { DataDirectory = Path.Combine(_folder.Path, "data") };
        using (var host = new DesktopHost(world, options, w =>
                   w.Scenes.Register("counter", _ => new GameObject("Counter").AddComponent<PressCounter>())))
        {
            Assert.Equal(0, host.Run("counter"));
        }
        clicks?.Dispose();

        // Checked first, so that clicks never sent are told apart from clicks the game missed.
        Assert.Equal(10, sent);
        Assert.Equal(10, PressCounter.Presses);
        Assert.Equal(10, PressCounter.Releases);
    }

    [Theory]
    [InlineData(540, 960, 2f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1600, 960, 2f)]
    public void The_window_tells_the_engine_how_many_canvas_pixels_a_point_spans(int width, int height, float expected)
    {
        // The expected values fit a canvas of 1080x1920: 1080 / 540 = 2 and 1080 / 1080 = 1. In
        // the 1600x960 window the height sets the scale, 1920 / 960 = 2, and the spare width goes
        // to the bars.
        var seen = 0f;
        var options = new DesktopOptions
        {
            WindowWidth = width,
            WindowHeight = height,
            QuitAfterFrames = 4,
            OnFrame = frame => { if (frame == 4) seen = GameWorld.Current.Screen.CanvasPixelsPerPoint; },
        };
        var world = new WorldOptions { DataDirectory = Path.Combine(_folder.Path, "data") };
        using (var host = new DesktopHost(world, options, w => w.Scenes.Register("empty", _ => { })))
        {
            Assert.Equal(0, host.Run("empty"));
        }
        // OnFrame runs after the frame's input, so frame 4 reads what frame 4 set.
        Assert.Equal(expected, seen, 2);
    }
}
