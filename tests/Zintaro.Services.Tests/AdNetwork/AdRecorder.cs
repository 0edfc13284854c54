/*
 * Records the callbacks of four ad listener interfaces as text lines, so a test can compare a
 * whole sequence at once. Load callbacks also keep the ad object, which tests use to attach the
 * recorder as interaction listener and which later cached callbacks are compared with. A test may
 * clear Events between phases without losing the kept ad.
 */
using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

/// <summary>Every listener the SDK calls, writing each call as a line, in order.</summary>
internal sealed class AdRecorder : IRewardVideoAdListener, IFullScreenVideoAdListener, IRewardAdInteractionListener, IFullScreenAdInteractionListener
{
    public List<string> Events { get; } = [];
    public IRewardVideoAd? RewardedAd { get; private set; }
    public IFullScreenVideoAd? FullScreenAd { get; private set; }
    public IReadOnlyDictionary<string, object?>? RewardInfo { get; private set; }

    /// <summary>
    /// The message is left out of the line, so sequences compare by code alone.
    /// </summary>
    public void OnError(int code, string message) => Events.Add($"OnError {code}");

    public void OnRewardVideoAdLoad(IRewardVideoAd ad)
    {
        RewardedAd = ad;
        Events.Add("OnRewardVideoAdLoad");
    }

    public void OnRewardVideoCached() => Events.Add("OnRewardVideoCached");

    /// <summary>
    /// Needs the load callback to come first: with no ad kept yet, the line reads "another ad". The
    /// suffix also sets this overload apart from the one without an argument.
    /// </summary>
    public void OnRewardVideoCached(IRewardVideoAd ad) => Events.Add(ad == RewardedAd ? "OnRewardVideoCached(ad)" : "OnRewardVideoCached(another ad)");

    public void OnFullScreenVideoAdLoad(IFullScreenVideoAd ad)
    {
        FullScreenAd = ad;
        Events.Add("OnFullScreenVideoAdLoad");
    }

    public void OnFullScreenVideoCached() => Events.Add("OnFullScreenVideoCached");

    public void OnFullScreenVideoCached(IFullScreenVideoAd ad) => Events.Add(ad == FullScreenAd ? "OnFullScreenVideoCached(ad)" : "OnFullScreenVideoCached(another ad)");

    public void OnAdShow() => Events.Add("OnAdShow");
    public void OnAdVideoBarClick() => Events.Add("OnAdVideoBarClick");
    public void OnAdClose() => Events.Add("OnAdClose");
    public void OnVideoComplete() => Events.Add("OnVideoComplete");
    public void OnVideoSkip() => Events.Add("OnVideoSkip");
    public void OnSkippedVideo() => Events.Add("OnSkippedVideo");
    public void OnVideoError() => Events.Add("OnVideoError");

    public void OnRewardArrived(bool isRewardValid, int rewardType, IReadOnlyDictionary<string, object?> extraInfo)
    {
        // Kept apart from the line, which holds just validity and type; a second reward replaces
        // it.
        RewardInfo = extraInfo;
        Events.Add($"OnRewardArrived {(isRewardValid ? "valid" : "invalid")} {rewardType}");
    }
}
