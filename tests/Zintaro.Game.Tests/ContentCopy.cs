namespace Zintaro.Game.Tests;

/// <summary>
/// The shipped content as a folder of links, in which a test replaces single files (a damaged level, a
/// changed layout) without copying the pictures.
/// </summary>
internal sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        Directory.CreateDirectory(Root);
        LinkChildren(GameHost.ShippedContent, Root);
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "zintaro-content-" + Guid.NewGuid().ToString("N"));

    /// <summary>The shipped text of a content file, by its path below the content folder ("Levels/Level_1/layout.json").</summary>
    public static string ShippedText(string relativePath) => File.ReadAllText(Path.Combine(GameHost.ShippedContent, relativePath));

    /// <summary>Puts <paramref name="text"/> in place of the file; the folders on its way become real folders of links.</summary>
    public void Write(string relativePath, string text) => File.WriteAllText(Detach(relativePath), text);

    /// <summary>Puts bytes in place of the file (a picture cut short).</summary>
    public void WriteBytes(string relativePath, byte[] bytes) => File.WriteAllBytes(Detach(relativePath), bytes);

    /// <summary>Takes the file or folder away.</summary>
    public void Remove(string relativePath) => Detach(relativePath);

    /// <summary>Puts an empty folder where the file was.</summary>
    public void FolderInPlaceOf(string relativePath) => Directory.CreateDirectory(Detach(relativePath));

    /// <summary>Removes the entry at the path (a link), after making the folders on its way real; returns its full path.</summary>
    private string Detach(string relativePath)
    {
        var parts = relativePath.Split('/');
        var here = Root;
        var shipped = GameHost.ShippedContent;
        foreach (var folder in parts[..^1])
        {
            here = Path.Combine(here, folder);
            shipped = Path.Combine(shipped, folder);
            if (new DirectoryInfo(here).LinkTarget is null) continue;
            Directory.Delete(here);
            Directory.CreateDirectory(here);
            LinkChildren(shipped, here);
        }
        var entry = Path.Combine(here, parts[^1]);
        // A link to a folder is removed as a link: what it points at stays.
        if (Directory.Exists(entry)) Directory.Delete(entry);
        else File.Delete(entry);
        return entry;
    }

    private static void LinkChildren(string from, string to)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
        {
            var link = Path.Combine(to, Path.GetFileName(entry));
            if (Directory.Exists(entry)) Directory.CreateSymbolicLink(link, entry);
            else File.CreateSymbolicLink(link, entry);
        }
    }

    public void Dispose()
    {
        // Deleting the tree removes the links, never what they point at.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
