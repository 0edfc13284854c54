namespace Zintaro.Services.AdNetwork;

/// <summary>A loaded rewarded video; shown at most once. Dispose releases it, after which it cannot be shown.</summary>
public interface IRewardVideoAd : IDisposable
{
    /// <summary>The video this ad plays.</summary>
    AdVideo Video { get; }

    void SetRewardAdInteractionListener(IRewardAdInteractionListener listener, bool callbackOnMainThread);

    /// <summary>For the network's "watch again" offer; the local SDK never makes that offer, so this listener hears nothing.</summary>
    void SetAgainRewardAdInteractionListener(IRewardAdInteractionListener listener, bool callbackOnMainThread);

    void ShowRewardVideoAd();
}
