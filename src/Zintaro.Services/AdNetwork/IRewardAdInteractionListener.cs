namespace Zintaro.Services.AdNetwork;

/// <summary>
/// Hears a rewarded video on screen: OnAdShow first, then at most one of OnVideoComplete (followed by
/// OnRewardArrived), OnVideoSkip or OnVideoError, and OnAdClose last.
/// </summary>
public interface IRewardAdInteractionListener
{
    void OnAdShow();
    void OnAdVideoBarClick();
    void OnAdClose();
    void OnVideoComplete();
    void OnVideoSkip();
    void OnVideoError();

    /// <summary>The video was watched to the end; <paramref name="isRewardValid"/> says whether the network stands behind the reward.</summary>
    void OnRewardArrived(bool isRewardValid, int rewardType, IReadOnlyDictionary<string, object?> extraInfo);
}
