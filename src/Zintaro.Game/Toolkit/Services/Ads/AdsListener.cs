using Zintaro.Engine;

namespace Varnexa.Scripts.Services.Ads;

/// <summary>Turns network reports into the state of the game's ad units.</summary>
public sealed class AdsListener(List<AdUnit> adUnits) : IAdsListener
{
    public List<AdUnit> adUnits = adUnits;

    public bool available;

    // Networks report show results without naming the placement, so one unit at a time is tracked.
    private AdUnit? _adUnit;

    public void Show(AdUnit adUnit)
    {
        Log.Info("Show ad " + adUnit.PlacementId);
        adUnit.Loaded = false;
        _adUnit = adUnit;
    }

    public void OnAdsInitialized()
    {
        Log.Info("Ads initialized");
        foreach (var unit in adUnits) unit.Initialized();
    }

    public void OnAdsLoaded(string placementId)
    {
        foreach (var unit in adUnits)
            if (string.Equals(unit.PlacementId, placementId, StringComparison.Ordinal)) unit.Loaded = true;
    }

    public void OnAdsLoadFailed() { }

    public void OnAdsShowFailed()
    {
        if (_adUnit is null) return;
        _adUnit.Loaded = false;
        _adUnit = null;
    }

    public void OnAdsShowStart() { }

    public void OnAdsShowClick() { }

    public void OnAdsShowComplete()
    {
        if (_adUnit is null) return;
        _adUnit.Complete();
        _adUnit.Loaded = false;
        _adUnit = null;
    }

    public void OnInitFailed() => Log.Info("Ads init failed, check assigned ad handler");
}
