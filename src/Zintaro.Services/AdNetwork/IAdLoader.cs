namespace Zintaro.Services.AdNetwork;

/// <summary>Requests ads; each answer arrives later through the listener, one fresh ad object per successful load.</summary>
public interface IAdLoader
{
    void LoadRewardVideoAd(AdSlot slot, IRewardVideoAdListener listener, bool callbackOnMainThread);

    void LoadFullScreenVideoAd(AdSlot slot, IFullScreenVideoAdListener listener, bool callbackOnMainThread);
}
