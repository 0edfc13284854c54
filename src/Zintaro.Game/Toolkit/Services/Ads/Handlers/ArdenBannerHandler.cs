namespace Varnexa.Scripts.Services.Ads;

/// <summary>Placeholder for Arden banners: it serves nothing until the network is wired in.</summary>
public sealed class ArdenBannerHandler : AdsHandlerBase
{
    // The state the network binding fills in; nothing sets it while the handler is a placeholder.
#pragma warning disable CS0169
    private IAdsListener? _listener;
    private bool _isInitialized;
    private bool _isBannerLoaded;
#pragma warning restore CS0169

    public void DestroyBanner() { }

    protected override void WhenDisabled() { }
}
