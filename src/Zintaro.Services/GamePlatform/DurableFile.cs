using Zintaro.Shared;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// Crash-safe file steps for the SDK's small files beyond a whole-file replace (<see cref="AtomicFile"/>): a
/// line appended and synced, a file read while it may be written, a damaged file moved aside under a free name.
/// </summary>
internal static class DurableFile
{
    /// <summary>
    /// Appends <paramref name="line"/> (ending with a newline) and syncs it. A last line without its newline is
    /// what a crash mid-append leaves; it is cut off first so that the new line starts a line of its own.
    /// Returns how many bytes were cut.
    /// </summary>
    public static long AppendLine(string path, ReadOnlySpan<byte> line)
    {
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        bool created = !File.Exists(path);
        long cut;
        using (var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read))
        {
            cut = CutUnfinishedLine(stream);
            stream.Seek(0, SeekOrigin.End);
            stream.Write(line);
            stream.Flush(flushToDisk: true);
        }
        if (created) FolderSync.Sync(folder);
        return cut;
    }

    /// <summary>Reads the whole file while a writer may hold it open; null when there is no file.</summary>
    public static byte[]? ReadIfExists(string path)
    {
        if (!File.Exists(path)) return null;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>
    /// Moves a damaged file to a free ".corrupt-" name beside it and returns the warning naming both files;
    /// <paramref name="what"/> names the file ("Platform account file"), <paramref name="consequence"/> says what follows.
    /// </summary>
    public static string SetAside(string path, string what, string reason, string consequence)
    {
        string? aside = DamagedFile.MoveAside(path);
        return aside is not null
            ? $"{what} '{path}' {reason}; moved it to '{aside}' and {consequence}."
            : $"{what} '{path}' {reason} and could not be moved aside; {consequence}.";
    }

    private static long CutUnfinishedLine(FileStream stream)
    {
        long length = stream.Length;
        if (length == 0) return 0;
        stream.Seek(length - 1, SeekOrigin.Begin);
        if (stream.ReadByte() == '\n') return 0;

        var buffer = new byte[4096];
        long end = length - 1;
        while (end > 0)
        {
            int count = (int)Math.Min(buffer.Length, end);
            long start = end - count;
            stream.Seek(start, SeekOrigin.Begin);
            stream.ReadExactly(buffer, 0, count);
            int newline = Array.LastIndexOf(buffer, (byte)'\n', count - 1, count);
            if (newline >= 0)
            {
                long keep = start + newline + 1;
                stream.SetLength(keep);
                return length - keep;
            }
            end = start;
        }
        stream.SetLength(0);
        return length;
    }
}
