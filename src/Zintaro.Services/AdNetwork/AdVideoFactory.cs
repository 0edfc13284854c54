namespace Zintaro.Services.AdNetwork;

/// <summary>Makes each loaded video: the next seeded creative, with the options' length and skippable time for its kind.</summary>
internal sealed class AdVideoFactory(LocalAdNetworkOptions options)
{
    private readonly Random _random = new(options.Seed);
    private int _made;

    /// <summary>Not thread-safe: the SDK calls it under its lock.</summary>
    public AdVideo Make(AdKind kind, AdSlot slot)
    {
        var creative = AdCreatives.BuiltIn[_random.Next(AdCreatives.BuiltIn.Count)];
        var (length, skippableAfter) = kind == AdKind.Rewarded
            ? (options.RewardedVideoSeconds, options.RewardedSkippableAfterSeconds ?? options.RewardedVideoSeconds)
            : (options.FullScreenVideoSeconds, options.FullScreenSkippableAfterSeconds);
        return new AdVideo(++_made, kind, creative, TimeSpan.FromSeconds(length),
            TimeSpan.FromSeconds(Math.Min(skippableAfter, length)), slot.Orientation, slot.MediationMuted);
    }
}
