using Zintaro.Engine;

namespace Varnexa.Scripts.Services.Ads;

/// <summary>Placeholder for the Beacon network: it takes the listener and serves nothing.</summary>
public sealed class BeaconAdsHandler : AdsHandlerBase
{
    private IAdsListener? _listener;

    public override void Init(string _id, bool adSettingTestMode, IAdsListener listener)
    {
        Log.Info("Beacon Init");
        Log.Info("Beacon SetListener");
        SetListener(listener);
    }

    public void Init(string _id) { }

    public void SetListener(IAdsListener listener)
    {
        _listener = listener;
        Log.Info(listener);
    }
}
