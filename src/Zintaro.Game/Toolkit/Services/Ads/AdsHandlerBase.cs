using Zintaro.Engine;

namespace Varnexa.Scripts.Services.Ads;

/// <summary>Settings asset for one ad network; the defaults serve nothing.</summary>
public abstract class AdsHandlerBase : DataAsset
{
    public virtual void Init(string _id, bool adSettingTestMode, IAdsListener listener) { }

    public virtual void Show(AdUnit adUnit) { }

    public virtual void Load(AdUnit adUnit) { }

    public virtual bool IsAvailable(AdUnit adUnit) => false;

    public virtual void Hide(AdUnit adUnit) { }
}
