/*
 * Gives a test its own HeadlessHost on a uniquely named temp folder. Tests write content through
 * WriteContent before loading it, and disposing shuts the host down and then removes the folder.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Toolkit;

/// <summary>A headless world on a throwaway folder, for tests that need scene objects or content files.</summary>
internal sealed class TempWorld : IDisposable
{
    public TempWorld()
    {
        // Root is set by its initialiser before this body runs, so the path is ready here.
        Directory.CreateDirectory(ContentDirectory);
        Host = new HeadlessHost(new WorldOptions { DataDirectory = Path.Combine(Root, "data"), ContentDirectory = ContentDirectory });
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "zintaro-toolkit-" + Guid.NewGuid().ToString("N"));
    public string ContentDirectory => Path.Combine(Root, "content");
    public HeadlessHost Host { get; }

    public void WriteContent(string path, string json)
    {
        // The path carries no extension and may name subfolders: "Tables/Bonus" becomes
        // Tables/Bonus.json.
        var file = Path.Combine(ContentDirectory, path + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    public void Dispose()
    {
        Host.Dispose();
        // A folder that cannot be deleted is left behind rather than failing the test.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
