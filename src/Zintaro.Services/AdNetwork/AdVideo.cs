namespace Zintaro.Services.AdNetwork;

/// <summary>
/// One loaded video as a surface plays it: what it advertises, how long it runs and from when the player may
/// skip it (a video whose <see cref="SkippableAfter"/> is its <see cref="Length"/> can only be skipped at the end).
/// </summary>
/// <param name="Number">Counts the SDK's loaded videos from 1; tells them apart in log lines.</param>
public sealed record AdVideo(
    int Number,
    AdKind Kind,
    AdCreative Creative,
    TimeSpan Length,
    TimeSpan SkippableAfter,
    AdOrientation Orientation,
    bool Muted)
{
    /// <summary>Whether a skip button is worth offering before the video ends.</summary>
    public bool CanSkipBeforeEnd => SkippableAfter < Length;

    /// <summary>For log lines: "rewarded video #3".</summary>
    public string Name => $"{Kind.Describe()} #{Number}";
}
