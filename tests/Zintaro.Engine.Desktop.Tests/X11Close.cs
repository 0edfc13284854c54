using System.Runtime.InteropServices;

namespace Zintaro.Engine.Desktop.Tests;

/// <summary>
/// Asks an X11 window to close the way a window manager's close button does: a WM_DELETE_WINDOW
/// client message. The window is found by its title among the root's children (Xvfb runs no window
/// manager, so nothing reparents it).
/// </summary>
internal static unsafe partial class X11Close
{
    private const string Lib = "libX11.so.6";
    private const int ClientMessage = 33;

    [LibraryImport(Lib)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(Lib)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(Lib)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(Lib, StringMarshalling = StringMarshalling.Utf8)] private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);
    [LibraryImport(Lib)] private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);
    [LibraryImport(Lib)] private static partial int XFetchName(nint display, nuint window, out nint name);
    [LibraryImport(Lib)] private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, byte* evt);
    [LibraryImport(Lib)] private static partial int XFlush(nint display);
    [LibraryImport(Lib)] private static partial int XFree(void* data);

    /// <summary>False when no window has the title.</summary>
    public static bool RequestClose(string title)
    {
        var display = XOpenDisplay(0);
        if (display == 0) throw new InvalidOperationException("Cannot open the X display");
        try
        {
            var window = Find(display, title);
            if (window == 0) return false;
            // XClientMessageEvent on LP64: type@0, window@32, message_type@40, format@48, data.l[0..4]@56.
            var evt = stackalloc byte[192];
            new Span<byte>(evt, 192).Clear();
            *(int*)evt = ClientMessage;
            *(nuint*)(evt + 32) = window;
            *(nuint*)(evt + 40) = XInternAtom(display, "WM_PROTOCOLS", 0);
            *(int*)(evt + 48) = 32;
            *(nuint*)(evt + 56) = XInternAtom(display, "WM_DELETE_WINDOW", 0);
            XSendEvent(display, window, 0, 0, evt);
            XFlush(display);
            return true;
        }
        finally { XCloseDisplay(display); }
    }

    /// <summary>The top-level window with that title, or 0.</summary>
    internal static nuint Find(nint display, string title)
    {
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (XFetchName(display, children[i], out var name) == 0 || name == 0) continue;
                var matches = Marshal.PtrToStringUTF8(name) == title;
                XFree((void*)name);
                if (matches) return children[i];
            }
            return 0;
        }
        finally { if (children != null) XFree(children); }
    }
}
