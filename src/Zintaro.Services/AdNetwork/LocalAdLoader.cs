namespace Zintaro.Services.AdNetwork;

/// <summary>The local SDK's loader: each successful load makes a fresh ad, announced as loaded and then as cached on the next turn.</summary>
internal sealed class LocalAdLoader(LocalAdNetworkSdk sdk) : IAdLoader
{
    public void LoadRewardVideoAd(AdSlot slot, IRewardVideoAdListener listener, bool callbackOnMainThread)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Load(AdKind.Rewarded, slot, listener.OnError, video => new LocalRewardVideoAd(sdk, video),
            listener.OnRewardVideoAdLoad,
            ad =>
            {
                listener.OnRewardVideoCached();
                listener.OnRewardVideoCached(ad);
            });
    }

    public void LoadFullScreenVideoAd(AdSlot slot, IFullScreenVideoAdListener listener, bool callbackOnMainThread)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Load(AdKind.FullScreen, slot, listener.OnError, video => new LocalFullScreenVideoAd(sdk, video),
            listener.OnFullScreenVideoAdLoad,
            ad =>
            {
                listener.OnFullScreenVideoCached();
                listener.OnFullScreenVideoCached(ad);
            });
    }

    private void Load<TAd>(AdKind kind, AdSlot slot, Action<int, string> onError, Func<AdVideo, TAd> make, Action<TAd> loaded, Action<TAd> cached)
    {
        ArgumentNullException.ThrowIfNull(slot);
        sdk.Load(kind, slot, onError, video =>
        {
            var ad = make(video);
            loaded(ad);
            sdk.Post(() => cached(ad));
        });
    }
}
