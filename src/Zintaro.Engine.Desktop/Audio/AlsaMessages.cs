using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// ALSA writes its own errors straight to the terminal: on a machine without a sound card some thirty
/// lines come before the audio library gives up. The host says it once, in its own words, so ALSA's
/// lines are dropped (the library stays loaded, as its handler must outlive every later call).
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool _silenced;

    public static void Silence()
    {
        if (_silenced || !OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        _silenced = set(&Ignore) == 0;
    }

    // ALSA's handler also takes the format's arguments; a handler that reads none of them may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
