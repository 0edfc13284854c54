namespace Zintaro.Engine;

/// <summary>
/// Picture files the game will show soon (the next level's, while the win card is up), named so a host
/// that uploads pictures can read them ahead and the frame that first draws them does not wait. Only a
/// hint: a host without a GPU never takes them, and nothing the game sees depends on it.
/// </summary>
public static class PicturesAhead
{
    // A host that never takes them must not let them pile up.
    private const int MaxWaiting = 64;
    private static readonly Lock Gate = new();
    private static readonly Queue<string> Waiting = new();

    /// <summary>Names every PNG picture in a folder of the content (e.g. "Levels/Level_4"); a folder that is not there names none.</summary>
    public static void Folder(string contentFolder)
    {
        var root = GameWorld.IsRunning ? GameWorld.Current.Options.ContentDirectory : null;
        if (root is null || contentFolder.Contains("..", StringComparison.Ordinal)) return;
        var folder = Path.Combine(root, contentFolder);
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.EnumerateFiles(folder, "*.png")) Add(Path.GetFullPath(file));
    }

    /// <summary>The next file named, as a full path, for the host to read.</summary>
    public static bool TryTake(out string file)
    {
        lock (Gate) return Waiting.TryDequeue(out file!);
    }

    private static void Add(string file)
    {
        lock (Gate)
        {
            if (Waiting.Contains(file)) return;
            if (Waiting.Count == MaxWaiting) Waiting.Dequeue();
            Waiting.Enqueue(file);
        }
    }
}
