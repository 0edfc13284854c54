using Zintaro.Engine;

namespace Varnexa.Scripts.Services.Ads;

/// <summary>One ad placement and the network handler that serves it.</summary>
public sealed class AdUnit
{
    /// <summary>Called with <see cref="PlacementId"/> once the unit's ad has been shown to the end.</summary>
    public Action<string>? OnShown { get; set; }

    /// <summary>Called with <see cref="PlacementId"/> once the ad network has started.</summary>
    public Action<string>? OnInitialized { get; set; }

    public string PlacementId { get; set; } = "";

    public AdReference? AdReference { get; set; }

    public AdsHandlerBase? AdsHandler { get; set; }

    /// <summary>Set by the listener when the network reports this placement loaded; cleared when it is shown.</summary>
    public bool Loaded { get; set; }

    public void Load()
    {
        if (AdsHandler.Exists()) AdsHandler.Load(this);
    }

    public void Show()
    {
        if (AdsHandler.Exists()) AdsHandler.Show(this);
    }

    public void Hide()
    {
        if (AdsHandler.Exists()) AdsHandler.Hide(this);
    }

    /// <summary>A handler may know it has an ad ready, or the network may already have told the listener.</summary>
    public bool IsAvailable() => AdsHandler.Exists() && (AdsHandler.IsAvailable(this) || Loaded);

    public void Complete() => OnShown?.Invoke(PlacementId);

    public void Initialized() => OnInitialized?.Invoke(PlacementId);
}
