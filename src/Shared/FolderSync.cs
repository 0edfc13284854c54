using System.Runtime.InteropServices;

namespace Zintaro.Shared;

/// <summary>
/// On Linux a rename or a new file lives in the folder's metadata, which only an fsync of the folder makes
/// durable. Compiled into each project that writes files crash-safely, so none of them needs the other.
/// </summary>
internal static class FolderSync
{
    /// <summary>Best effort: false where that is not possible or not needed.</summary>
    public static bool Sync(string folder)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            int fd = NativeMethods.open(folder, NativeMethods.O_RDONLY | NativeMethods.O_CLOEXEC);
            if (fd < 0) return false;
            try { return NativeMethods.fsync(fd) == 0; }
            finally { NativeMethods.close(fd); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static class NativeMethods
    {
        // O_CLOEXEC has the same value on every Linux architecture .NET runs on.
        public const int O_RDONLY = 0;
        public const int O_CLOEXEC = 0x80000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc")]
        public static extern int close(int fd);
    }
}
