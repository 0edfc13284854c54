namespace Zintaro.Engine;

/// <summary>
/// Every texture still in memory, held weakly: what a long run reads to see whether pictures pile up. It
/// keeps no texture alive; the count is exact after a full collection.
/// </summary>
public static class TextureCensus
{
    private static readonly Lock Gate = new();
    private static readonly List<WeakReference<Texture>> Made = new();
    private static int _pruneAt = 256;

    internal static void Add(Texture texture)
    {
        lock (Gate)
        {
            Made.Add(new WeakReference<Texture>(texture));
            if (Made.Count < _pruneAt) return;
            Prune();
            _pruneAt = Math.Max(256, Made.Count * 2);
        }
    }

    /// <summary>Textures that are reachable and not destroyed, after a full collection so that dropped ones are gone.</summary>
    public static int CountLive()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        lock (Gate)
        {
            Prune();
            var live = 0;
            foreach (var weak in Made)
                if (weak.TryGetTarget(out var texture) && !texture.IsDestroyed) live++;
            return live;
        }
    }

    private static void Prune() => Made.RemoveAll(w => !w.TryGetTarget(out _));
}
