namespace Varnexa.Scripts.Services.Ads;

/// <summary>Placeholder for Arden banners: it serves nothing until the network is wired in.</summary>
public sealed class ArdenBannerHandler : AdsHandlerBase
{
    public void DestroyBanner() { }

    protected override void WhenDisabled() { }
}
