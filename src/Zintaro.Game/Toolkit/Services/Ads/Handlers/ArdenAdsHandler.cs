namespace Varnexa.Scripts.Services.Ads;

/// <summary>Placeholder for the Arden network: it serves nothing until the network is wired in.</summary>
public sealed class ArdenAdsHandler : AdsHandlerBase;
