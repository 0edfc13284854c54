using System.Runtime.InteropServices;

namespace Zintaro.Engine.Desktop.Tests;

/// <summary>
/// Clicks through the X server's test extension, as a real mouse does: the pointer moves to a point of a
/// window, and a click is a press and a release sent together, so both land between two of the game's frames.
/// </summary>
internal sealed partial class X11Clicks : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xtst = "libXtst.so.6";

    private readonly nint _display;
    private readonly nuint _window;

    private X11Clicks(nint display, nuint window)
    {
        _display = display;
        _window = window;
    }

    /// <summary>A clicker for the window with that title, or none while no such window is mapped.</summary>
    public static X11Clicks? For(string title)
    {
        var display = XOpenDisplay(0);
        if (display == 0) throw new InvalidOperationException("Cannot open the X display");
        var window = X11Close.Find(display, title);
        if (window != 0) return new X11Clicks(display, window);
        XCloseDisplay(display);
        return null;
    }

    /// <summary>Moves the pointer to a point of the window (window pixels, origin top left).</summary>
    public void MoveTo(int x, int y)
    {
        XTranslateCoordinates(_display, _window, XDefaultRootWindow(_display), x, y, out var rootX, out var rootY, out _);
        XTestFakeMotionEvent(_display, -1, rootX, rootY, 0);
        XFlush(_display);
    }

    /// <summary>Presses and releases X button <paramref name="button"/> (1 left) at once.</summary>
    public void Click(uint button = 1)
    {
        XTestFakeButtonEvent(_display, button, 1, 0);
        XTestFakeButtonEvent(_display, button, 0, 0);
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XTranslateCoordinates(nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [LibraryImport(Xtst)] private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);
    [LibraryImport(Xtst)] private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
