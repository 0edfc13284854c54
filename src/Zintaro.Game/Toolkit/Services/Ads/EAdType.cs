namespace Varnexa.Scripts.Services.Ads;

/// <summary>The kinds of ad a placement serves.</summary>
public enum EAdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
}
