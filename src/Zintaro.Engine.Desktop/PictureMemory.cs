using System.Runtime.InteropServices;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Keeps freed picture buffers from staying in the process. The C allocator serves a large request from
/// its own mapping, but after one such buffer is freed it raises that limit to the freed size, so the next
/// pictures (a level's decoded image and the driver's copy of it, tens of megabytes each) come from its
/// heap, whose freed space it keeps: the resident set then grew with every level played.
/// </summary>
internal static partial class PictureMemory
{
    // The allocator's own default limit; setting it also stops it from moving.
    private const int MappedFromBytes = 128 * 1024;
    private const int MmapThresholdOption = -3;

    /// <summary>Fixes the limit where the C library allows it; elsewhere nothing changes.</summary>
    public static void KeepLargeBuffersMapped()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = SetAllocatorOption(MmapThresholdOption, MappedFromBytes); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
