namespace Zintaro.Engine.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly MonitorArea Primary = new(0, 0, 1920, 1080);
    private static readonly MonitorArea RightOfIt = new(1920, 0, 1280, 1024);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<WindowPlacement, WindowPlacement> Cases => new()
    {
        // Wholly on the primary: kept.
        { new(100, 200, 1280, 720, false), new(100, 200, 1280, 720, false) },
        // Its title bar above the top edge: pushed down below it.
        { new(100, 0, 1280, 720, false), new(100, WindowPlacement.TitleBar, 1280, 720, false) },
        // Hanging off the right edge of the second monitor: pulled back onto it.
        { new(2800, 100, 800, 600, true), new(3200 - 800, 100, 800, 600, true) },
        // Mostly on the second monitor: stays there, not thrown onto the primary.
        { new(1800, 300, 600, 400, false), new(1920, 300, 600, 400, false) },
        // On a monitor that is gone: centred on the primary, size kept.
        { new(5000, 2000, 800, 600, false), new(560, 32 + (1048 - 600) / 2, 800, 600, false) },
        // Bigger than the monitor it is on: shrunk to fit, title bar included.
        { new(0, 0, 4000, 3000, false), new(0, WindowPlacement.TitleBar, 1920, 1080 - WindowPlacement.TitleBar, false) },
        // A sliver: grown to the smallest usable side.
        { new(50, 60, 10, 5, false), new(50, 60, WindowPlacement.MinimumSide, WindowPlacement.MinimumSide, false) },
        // Left of and above every monitor (negative coordinates): onto the primary.
        { new(-3000, -3000, 640, 360, false), new(640, 32 + (1048 - 360) / 2, 640, 360, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stored_placement_comes_back_wholly_on_a_connected_monitor(WindowPlacement stored, WindowPlacement expected)
    {
        var restored = stored.ClampTo([Primary, RightOfIt]);
        Assert.Equal(expected, restored);
        Assert.Contains(new[] { Primary, RightOfIt }, m =>
            restored.X >= m.X && restored.X + restored.Width <= m.X + m.Width
            && restored.Y - WindowPlacement.TitleBar >= m.Y && restored.Y + restored.Height <= m.Y + m.Height);
    }

    [Fact]
    public void Without_a_known_monitor_the_placement_is_left_as_it_was()
    {
        var stored = new WindowPlacement(-50, 9000, 700, 500, true);
        Assert.Equal(stored, stored.ClampTo([]));
    }

    [Theory]
    [InlineData("{ \"x\": 1, ")]
    [InlineData("{ \"x\": 1, \"y\": 2, \"width\": 0, \"height\": 0, \"fullscreen\": false }")]
    [InlineData("[]")]
    public void A_placement_file_that_cannot_be_used_is_ignored_with_a_warning_naming_it(string text)
    {
        var path = Path.Combine(_folder.Path, WindowPlacementFile.FileName);
        File.WriteAllText(path, text);
        var warnings = new List<string>();
        void Note(string message, string trace, LogKind kind)
        {
            if (kind == LogKind.Warning) warnings.Add(message);
        }
        Log.MessageLogged += Note;
        try { Assert.Null(WindowPlacementFile.Load(path)); }
        finally { Log.MessageLogged -= Note; }
        Assert.Contains(warnings, w => w.Contains(path, StringComparison.Ordinal));
    }

    [Fact]
    public void A_saved_placement_reads_back_the_same_and_a_missing_file_is_none()
    {
        var path = Path.Combine(_folder.Path, "sub", WindowPlacementFile.FileName);
        Assert.Null(WindowPlacementFile.Load(path));
        var placement = new WindowPlacement(-1200, 40, 1280, 720, true);
        WindowPlacementFile.Save(path, placement);
        Assert.Equal(placement, WindowPlacementFile.Load(path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_opens_as_it_was_stored_and_stores_where_it_was_at_its_end(bool fullscreen)
    {
        var data = Path.Combine(_folder.Path, "data");
        var file = Path.Combine(data, WindowPlacementFile.FileName);
        WindowPlacementFile.Save(file, new WindowPlacement(60, 70, 720, 400, fullscreen));
        var wasFullscreen = false;
        var options = new DesktopOptions
        {
            PlacementFile = file,
            RestorePlacement = true,
            QuitAfterFrames = 3,
            OnFrame = _ => wasFullscreen = RememberedWindow.IsFullscreen,
        };
        using (var host = new DesktopHost(new WorldOptions { DataDirectory = data }, options, w => w.Scenes.Register("empty", _ => { })))
            Assert.Equal(0, host.Run("empty"));

        Assert.Equal(fullscreen, wasFullscreen);
        // Fullscreen or not, the windowed placement is what is kept, for the way back from fullscreen.
        Assert.Equal(new WindowPlacement(60, 70, 720, 400, fullscreen), WindowPlacementFile.Load(file));
    }
}
