namespace Zintaro.Services.AdNetwork;

/// <summary>Hears how a full-screen video's load ended: an error, or the ad followed by both cached calls.</summary>
public interface IFullScreenVideoAdListener
{
    void OnError(int code, string message);
    void OnFullScreenVideoAdLoad(IFullScreenVideoAd ad);
    void OnFullScreenVideoCached();
    void OnFullScreenVideoCached(IFullScreenVideoAd ad);
}
