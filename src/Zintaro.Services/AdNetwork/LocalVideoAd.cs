namespace Zintaro.Services.AdNetwork;

/// <summary>
/// What both kinds of local ad share: one show at most, one video on screen at a time, release by Dispose.
/// A show while another video is on screen fails at once with a video error and a close, so the caller
/// hears an end and can load another; the ad is spent either way.
/// </summary>
internal abstract class LocalVideoAd(LocalAdNetworkSdk sdk, AdVideo video) : IDisposable
{
    private bool _showAsked;

    public AdVideo Video => video;

    protected LocalAdNetworkSdk Sdk => sdk;

    /// <summary>Read and written under the SDK's gate.</summary>
    internal bool IsReleased { get; private set; }

    public void Dispose()
    {
        lock (sdk.Gate)
        {
            if (IsReleased) return;
            IsReleased = true;
        }
        sdk.Log.Debug($"{video.Name} released");
    }

    protected void Show()
    {
        AdPlaybackGuard playback;
        lock (sdk.Gate)
        {
            if (IsReleased)
            {
                sdk.Log.Warn($"{video.Name} was released; it cannot be shown");
                return;
            }
            if (_showAsked)
            {
                sdk.Log.Warn($"{video.Name} was shown before; an ad shows once");
                return;
            }
            _showAsked = true;
            if (!sdk.TryTakeScreen(this))
            {
                sdk.Log.Warn($"{video.Name} cannot be shown while another video is on screen; its show fails");
                OnFailed();
                OnClosed();
                return;
            }
            playback = new AdPlaybackGuard(this, sdk);
        }
        sdk.Log.Debug($"showing {video.Name}");
        try
        {
            sdk.Play(video, playback);
        }
        catch (Exception e)
        {
            // The listener was promised an end: a surface that throws still ends the show, as a video error.
            sdk.Log.Warn($"the ad player could not play {video.Name}: {e.GetType().Name}: {e.Message}");
            playback.Failed(e.Message);
            playback.Closed();
        }
    }

    /// <summary>Posts <paramref name="call"/> to the listener set when it runs, if any.</summary>
    protected void Notify<TListener>(Func<TListener?> listener, Action<TListener> call) where TListener : class =>
        sdk.Post(() =>
        {
            if (listener() is { } current) call(current);
        });

    // What the surface's reports become for this kind of ad; called under the SDK's gate, once each at most.
    internal abstract void OnShown();
    internal abstract void OnBarClicked();
    internal abstract void OnCompleted();
    internal abstract void OnSkipped();
    internal abstract void OnFailed();
    internal abstract void OnClosed();
}
