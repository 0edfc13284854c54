namespace Zintaro.Services.AdNetwork;

/// <summary>A loaded full-screen video; shown at most once. Dispose releases it, after which it cannot be shown.</summary>
public interface IFullScreenVideoAd : IDisposable
{
    /// <summary>The video this ad plays.</summary>
    AdVideo Video { get; }

    void SetFullScreenVideoAdInteractionListener(IFullScreenAdInteractionListener listener, bool callbackOnMainThread);

    void ShowFullScreenVideoAd();
}
