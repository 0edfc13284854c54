/*
 * Runs a DesktopHost on an empty scene and checks that the canvas swaps its width and height to
 * follow the window's shape. The frame callback both records the canvas size and resizes the
 * window; the assertions read those records after the host is disposed.
 */
namespace Zintaro.Engine.Desktop.Tests;

public sealed class TurningCanvasWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_canvas_turns_on_its_side_as_the_window_is_resized_wide_and_back_when_it_is_made_tall()
    {
        var seen = new Dictionary<int, (int Width, int Height)>();
        var options = new DesktopOptions
        {
            WindowWidth = 1280,
            WindowHeight = 720,
            CanvasTurnsWithWindow = true,
            QuitAfterFrames = 12,
            OnFrame = frame =>
            {
                seen[frame] = (GameWorld.Current.Screen.Width, GameWorld.Current.Screen.Height);
                if (frame == 4) Raylib_cs.Raylib.SetWindowSize(540, 960);
                if (frame == 8) Raylib_cs.Raylib.SetWindowSize(1200, 700);
            },
        };
        var world = new WorldOptions { DataDirectory = Path.Combine(_folder.Path, "data") };
        using (var host = new DesktopHost(world, options, w => w.Scenes.Register("empty", _ => { })))
            Assert.Equal(0, host.Run("empty"));

        // Frames 7 and 11 each come three frames after a resize, leaving time for it to take
        // effect.
        Assert.Equal((1920, 1080), seen[2]);
        Assert.Equal((1080, 1920), seen[7]);
        Assert.Equal((1920, 1080), seen[11]);
    }
}
