using Varnexa.Scripts.Services.Ads;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Toolkit.Ads;

/// <summary>Collects the engine's log lines while it lives, into a list of its own or a shared one.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture(List<string>? lines = null)
    {
        Lines = lines ?? [];
        Log.MessageLogged += OnMessage;
    }

    public List<string> Lines { get; }

    private void OnMessage(string message, string stackTrace, LogKind type) => Lines.Add(message);

    public void Dispose() => Log.MessageLogged -= OnMessage;
}

/// <summary>A listener that writes the name of every report it gets.</summary>
internal sealed class RecordingListener : IAdsListener
{
    public List<string> Calls { get; } = [];

    public override string ToString() => "recording listener";

    public void Show(AdUnit adUnit) => Calls.Add(nameof(Show));
    public void OnAdsInitialized() => Calls.Add(nameof(OnAdsInitialized));
    public void OnAdsLoaded(string placementId) => Calls.Add(nameof(OnAdsLoaded));
    public void OnAdsLoadFailed() => Calls.Add(nameof(OnAdsLoadFailed));
    public void OnAdsShowFailed() => Calls.Add(nameof(OnAdsShowFailed));
    public void OnAdsShowStart() => Calls.Add(nameof(OnAdsShowStart));
    public void OnAdsShowClick() => Calls.Add(nameof(OnAdsShowClick));
    public void OnAdsShowComplete() => Calls.Add(nameof(OnAdsShowComplete));
    public void OnInitFailed() => Calls.Add(nameof(OnInitFailed));
}

/// <summary>A handler that writes each operation and the placement it was asked about.</summary>
internal sealed class RecordingHandler : AdsHandlerBase
{
    public List<string> Calls { get; } = [];

    public override void Show(AdUnit adUnit) => Calls.Add("Show " + adUnit.PlacementId);
    public override void Load(AdUnit adUnit) => Calls.Add("Load " + adUnit.PlacementId);
    public override void Hide(AdUnit adUnit) => Calls.Add("Hide " + adUnit.PlacementId);

    public override bool IsAvailable(AdUnit adUnit)
    {
        Calls.Add("IsAvailable " + adUnit.PlacementId);
        return false;
    }
}

/// <summary>A unit that writes the callbacks it receives, with their text, to a shared list.</summary>
internal static class Units
{
    public static AdUnit Recorded(string placementId, List<string> calls, AdsHandlerBase? handler = null) => new()
    {
        PlacementId = placementId,
        AdsHandler = handler,
        OnShown = id => calls.Add("shown " + id),
        OnInitialized = id => calls.Add("initialized " + id),
    };
}

/// <summary>The toolkit's network handlers by class name; any other name stands for no handler.</summary>
internal static class Handlers
{
    public static AdsHandlerBase? Named(string name) => name switch
    {
        nameof(BeaconAdsHandler) => new BeaconAdsHandler(),
        nameof(BeaconBannerHandler) => new BeaconBannerHandler(),
        nameof(ArdenAdsHandler) => new ArdenAdsHandler(),
        nameof(ArdenBannerHandler) => new ArdenBannerHandler(),
        _ => null,
    };
}
