namespace Zintaro.Engine.Desktop;

/// <summary>A monitor's area on the desktop, in the window system's units.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height);

/// <summary>
/// Where the window was and how big: the client area's top-left corner and size in the window system's
/// units (the fullscreen flag aside, always the windowed placement, which fullscreen returns to).
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>Room kept above the client area for the title bar, so it can still be grabbed.</summary>
    public const int TitleBar = 32;

    /// <summary>The smallest side a restored window gets, so a stored sliver comes back usable.</summary>
    public const int MinimumSide = 240;

    /// <summary>
    /// The placement moved and shrunk onto a connected monitor: the one it overlaps most, or the first
    /// (the primary) when it overlaps none, as after a monitor was unplugged. It then lies wholly on that
    /// monitor, title bar included. Without a known monitor it stays as it is.
    /// </summary>
    public WindowPlacement ClampTo(IReadOnlyList<MonitorArea> monitors)
    {
        if (monitors.Count == 0) return this;
        var best = -1;
        long bestOverlap = 0;
        for (var i = 0; i < monitors.Count; i++)
        {
            var overlap = Overlap(monitors[i]);
            if (overlap > bestOverlap) (best, bestOverlap) = (i, overlap);
        }
        var monitor = monitors[Math.Max(best, 0)];
        var width = Math.Clamp(Width, Math.Min(MinimumSide, monitor.Width), monitor.Width);
        var room = Math.Max(1, monitor.Height - TitleBar);
        var height = Math.Clamp(Height, Math.Min(MinimumSide, room), room);
        if (best < 0)
            return this with
            {
                X = monitor.X + (monitor.Width - width) / 2,
                Y = monitor.Y + TitleBar + (room - height) / 2,
                Width = width,
                Height = height,
            };
        return this with
        {
            X = Math.Clamp(X, monitor.X, monitor.X + monitor.Width - width),
            Y = Math.Clamp(Y, monitor.Y + TitleBar, monitor.Y + monitor.Height - height),
            Width = width,
            Height = height,
        };
    }

    private long Overlap(MonitorArea m)
    {
        long w = Math.Min(X + Width, m.X + m.Width) - Math.Max(X, m.X);
        long h = Math.Min(Y + Height, m.Y + m.Height) - Math.Max(Y - TitleBar, m.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
