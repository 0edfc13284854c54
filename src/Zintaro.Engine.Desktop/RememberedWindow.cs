using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Puts the window where the last run left it and keeps track of where it is: the windowed placement
/// (which fullscreen returns to) and whether it is fullscreen, for the next run.
/// </summary>
internal sealed class RememberedWindow
{
    private WindowPlacement? _windowed;

    public static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The stored placement, moved onto a monitor that is there now; else the asked-for fullscreen flag.</summary>
    public void Open(DesktopOptions options)
    {
        var stored = options is { RestorePlacement: true, PlacementFile: { } file } ? WindowPlacementFile.Load(file) : null;
        if (stored?.ClampTo(Monitors()) is { } placement)
        {
            Raylib.SetWindowSize(placement.Width, placement.Height);
            Raylib.SetWindowPosition(placement.X, placement.Y);
        }
        Note();
        if (stored?.Fullscreen ?? options.Fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Notes the placement while the window is an ordinary one: not fullscreen, not minimised.</summary>
    public void Note()
    {
        if (IsFullscreen || Raylib.IsWindowMinimized()) return;
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (width <= 0 || height <= 0) return;
        var at = Raylib.GetWindowPosition();
        _windowed = new WindowPlacement((int)at.X, (int)at.Y, width, height, false);
    }

    public void Save(string file)
    {
        if (_windowed is { } windowed) WindowPlacementFile.Save(file, windowed with { Fullscreen = IsFullscreen });
    }

    private static List<MonitorArea> Monitors()
    {
        var monitors = new List<MonitorArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}
