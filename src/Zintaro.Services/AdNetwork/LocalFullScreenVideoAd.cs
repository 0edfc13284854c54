namespace Zintaro.Services.AdNetwork;

/// <summary>A local full-screen video: shown, then completed, skipped or failed, then closed.</summary>
internal sealed class LocalFullScreenVideoAd(LocalAdNetworkSdk sdk, AdVideo video) : LocalVideoAd(sdk, video), IFullScreenVideoAd
{
    private volatile IFullScreenAdInteractionListener? _listener;

    public void SetFullScreenVideoAdInteractionListener(IFullScreenAdInteractionListener listener, bool callbackOnMainThread)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listener = listener;
    }

    public void ShowFullScreenVideoAd() => Show();

    internal override void OnShown() => Notify(l => l.OnAdShow());

    internal override void OnBarClicked() => Notify(l => l.OnAdVideoBarClick());

    internal override void OnCompleted() => Notify(l => l.OnVideoComplete());

    internal override void OnSkipped() => Notify(l => l.OnSkippedVideo());

    internal override void OnFailed() => Notify(l => l.OnVideoError());

    internal override void OnClosed() => Notify(l => l.OnAdClose());

    private void Notify(Action<IFullScreenAdInteractionListener> call) => Notify(() => _listener, call);
}
