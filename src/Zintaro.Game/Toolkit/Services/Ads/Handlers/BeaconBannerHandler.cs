using Zintaro.Engine;

namespace Varnexa.Scripts.Services.Ads;

/// <summary>Placeholder for Beacon banners: it reports a banner always available and shows nothing.</summary>
public sealed class BeaconBannerHandler : AdsHandlerBase
{
    private IAdsListener? _listener;

    public override void Init(string _id, bool adSettingTestMode, IAdsListener listener)
    {
        Log.Info("Beacon Banner Init");
        SetListener(listener);
    }

    public void Init(string _id) { }

    public void SetListener(IAdsListener listener) => _listener = listener;

    public override bool IsAvailable(AdUnit adUnit) => true;
}
