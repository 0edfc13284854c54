namespace Zintaro.Services.AdNetwork;

/// <summary>Hears a full-screen video on screen: OnAdShow first, then OnVideoComplete, OnSkippedVideo or OnVideoError, and OnAdClose last.</summary>
public interface IFullScreenAdInteractionListener
{
    void OnAdShow();
    void OnAdVideoBarClick();
    void OnAdClose();
    void OnVideoComplete();
    void OnSkippedVideo();
    void OnVideoError();
}
