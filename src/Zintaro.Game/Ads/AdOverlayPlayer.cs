using Zintaro.Engine;
using Zintaro.Services.AdNetwork;

/// <summary>The ad network's screen in this game: the overlay, made the first time a video plays.</summary>
public sealed class AdOverlayPlayer : IAdPlayer
{
    private AdVideoOverlay? _overlay;

    public void Play(AdVideo video, IAdPlayback playback)
    {
        if (!_overlay.Exists()) _overlay = AdOverlayBuilder.Build();
        _overlay.Play(video, playback);
    }
}
