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
    public void Write(string relativePath, string text)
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
        var file = Path.Combine(here, parts[^1]);
        File.Delete(file);
        File.WriteAllText(file, text);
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
