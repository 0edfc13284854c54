namespace Zintaro.Services.AdNetwork;

/// <summary>Hears how a rewarded video's load ended: an error, or the ad followed by both cached calls.</summary>
public interface IRewardVideoAdListener
{
    void OnError(int code, string message);
    void OnRewardVideoAdLoad(IRewardVideoAd ad);
    void OnRewardVideoCached();
    void OnRewardVideoCached(IRewardVideoAd ad);
}
