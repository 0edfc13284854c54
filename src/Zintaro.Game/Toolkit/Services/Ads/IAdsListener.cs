namespace Varnexa.Scripts.Services.Ads;

/// <summary>What an ad network reports back, in network-neutral terms.</summary>
public interface IAdsListener
{
    /// <summary>Marks the unit the next show-complete or show-failed report belongs to.</summary>
    void Show(AdUnit adUnit);

    void OnAdsInitialized();

    void OnAdsLoaded(string placementId);

    void OnAdsLoadFailed();

    void OnAdsShowFailed();

    void OnAdsShowStart();

    void OnAdsShowClick();

    void OnAdsShowComplete();

    void OnInitFailed();
}
