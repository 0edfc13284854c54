using Zintaro.Engine;

namespace Varnexa.Scripts.Services.Ads;

/// <summary>Settings asset naming the kind of ad a unit serves.</summary>
public sealed class AdReference : DataAsset
{
    public EAdType adType;
}
