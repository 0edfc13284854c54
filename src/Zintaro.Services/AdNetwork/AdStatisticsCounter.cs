namespace Zintaro.Services.AdNetwork;

/// <summary>What <see cref="AdStatisticsCounter"/> counts.</summary>
internal enum AdCount
{
    LoadRequested,
    LoadSucceeded,
    LoadFailed,
    Show,
    Completion,
    Reward,
}

/// <summary>The SDK's running counts; safe to read from any thread.</summary>
internal sealed class AdStatisticsCounter
{
    private readonly object _gate = new();
    private readonly int[,] _counts = new int[Enum.GetValues<AdKind>().Length, Enum.GetValues<AdCount>().Length];

    public void Add(AdKind kind, AdCount count)
    {
        lock (_gate) _counts[(int)kind, (int)count]++;
    }

    public AdNetworkStatistics Snapshot()
    {
        lock (_gate) return new AdNetworkStatistics(For(AdKind.Rewarded), For(AdKind.FullScreen));
    }

    private AdKindStatistics For(AdKind kind) => new(
        Get(kind, AdCount.LoadRequested), Get(kind, AdCount.LoadSucceeded), Get(kind, AdCount.LoadFailed),
        Get(kind, AdCount.Show), Get(kind, AdCount.Completion), Get(kind, AdCount.Reward));

    private int Get(AdKind kind, AdCount count) => _counts[(int)kind, (int)count];
}
