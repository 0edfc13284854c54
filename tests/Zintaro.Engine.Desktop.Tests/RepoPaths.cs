/*
 * Gives the desktop tests their places on disk: the repository's own folders, found once by
 * climbing from the test binaries, and throwaway folders for what a test writes.
 */
namespace Zintaro.Engine.Desktop.Tests;

/// <summary>Folders of the repository the tests were built from.</summary>
internal static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            // In a linked worktree or a submodule .git is a file, not a folder, so both are
            // accepted.
            if (File.Exists(Path.Combine(dir.FullName, "Zintaro.slnx")) || Directory.Exists(Path.Combine(dir.FullName, ".git"))
                || File.Exists(Path.Combine(dir.FullName, ".git")))
                return dir.FullName;
        }
        throw new InvalidOperationException($"No repository root (Zintaro.slnx or .git) above {AppContext.BaseDirectory}");
    }
}

/// <summary>A fresh folder under the temp directory, removed on dispose.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        // The Path property hides the System.IO class of that name here, hence the full names.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zintaro-desktop-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public void Dispose()
    {
        // A file still held open must not fail a test that has passed, so these two errors leave
        // the folder behind.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
