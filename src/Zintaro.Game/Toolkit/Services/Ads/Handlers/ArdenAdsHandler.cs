namespace Varnexa.Scripts.Services.Ads;

/// <summary>Placeholder for the Arden network: it serves nothing until the network is wired in.</summary>
public sealed class ArdenAdsHandler : AdsHandlerBase
{
    // The state the network binding fills in; nothing sets it while the handler is a placeholder.
#pragma warning disable CS0169
    private IAdsListener? _listener;
#pragma warning restore CS0169
}
