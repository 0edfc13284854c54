namespace Zintaro.Shared;

/// <summary>
/// A whole file replaced so that a crash leaves the old one or the new one, never a torn one: written to
/// a temp file beside it, synced, renamed over it, and the folder synced.
/// </summary>
internal static class AtomicFile
{
    /// <summary>Replaces <paramref name="path"/> with <paramref name="content"/>; throws what the file system throws, leaving no temp file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        string temp = TempPathOf(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                // On disk before the rename exposes it under the real name.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        FolderSync.Sync(folder);
    }

    /// <summary>A temp file left by a write that crashed before its rename: the real file is still the last whole one.</summary>
    public static void DropLeftoverTemp(string path) => TryDelete(TempPathOf(path));

    private static string TempPathOf(string path) => path + ".tmp";

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
