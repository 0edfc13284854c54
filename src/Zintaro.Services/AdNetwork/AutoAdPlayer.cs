using Zintaro.Services.Scheduling;

namespace Zintaro.Services.AdNetwork;

/// <summary>
/// A surface without a screen, for headless runs and tests: each video is shown at once, then on the
/// scheduler watched to its end (or, with <paramref name="skipWhenAllowed"/>, skipped as soon as it may be)
/// and closed on the turn after.
/// </summary>
public sealed class AutoAdPlayer(IMainThreadScheduler scheduler, bool skipWhenAllowed = false) : IAdPlayer
{
    private readonly List<AdVideo> _played = [];

    /// <summary>The videos handed to this player, in order.</summary>
    public IReadOnlyList<AdVideo> Played
    {
        get
        {
            lock (_played) return [.. _played];
        }
    }

    public void Play(AdVideo video, IAdPlayback playback)
    {
        ArgumentNullException.ThrowIfNull(video);
        ArgumentNullException.ThrowIfNull(playback);
        lock (_played) _played.Add(video);
        playback.Shown();
        var skip = skipWhenAllowed && video.CanSkipBeforeEnd;
        scheduler.After(skip ? video.SkippableAfter : video.Length, () =>
        {
            if (skip) playback.Skipped();
            else playback.Completed();
            scheduler.Post(playback.Closed);
        });
    }
}
