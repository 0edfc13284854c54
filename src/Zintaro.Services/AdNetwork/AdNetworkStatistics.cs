namespace Zintaro.Services.AdNetwork;

/// <summary>A snapshot of what the SDK has done, per kind of video.</summary>
public sealed record AdNetworkStatistics(AdKindStatistics Rewarded, AdKindStatistics FullScreen)
{
    public AdKindStatistics For(AdKind kind) => kind == AdKind.Rewarded ? Rewarded : FullScreen;
}

/// <summary>
/// Counts for one kind of video. A load counts as succeeded or failed once its answer reaches the listener;
/// a show once the surface put the video on screen; <see cref="Rewards"/> counts valid rewards only.
/// </summary>
public sealed record AdKindStatistics(int LoadsRequested, int LoadsSucceeded, int LoadsFailed, int Shows, int Completions, int Rewards);
