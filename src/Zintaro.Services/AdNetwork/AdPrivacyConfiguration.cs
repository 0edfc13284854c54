namespace Zintaro.Services.AdNetwork;

/// <summary>What the app lets the ad network read from the device, and how mediation may personalise ads.</summary>
public sealed class AdPrivacyConfiguration
{
    public bool CanUsePhoneState { get; set; } = true;
    public bool CanUseWriteExternal { get; set; } = true;
    public bool CanUseWifiState { get; set; } = true;
    public bool CanUseLocation { get; set; } = true;
    public bool CanUseAndroidId { get; set; } = true;
    public bool CanReadAppList { get; set; } = true;

    /// <summary>A location the app supplies itself; only read when <see cref="CanUseLocation"/> is off.</summary>
    public double? Latitude { get; set; }
    public double? Longitude { get; set; }

    /// <summary>Device ids the app supplies itself when the network may not read them.</summary>
    public string? DeviceImei { get; set; }
    public string? DeviceOaid { get; set; }
    public string? AndroidId { get; set; }

    /// <summary>The installed-app list the app supplies itself when <see cref="CanReadAppList"/> is off.</summary>
    public IReadOnlyList<string>? CustomAppList { get; set; }

    public bool MediationCanUseAdvertisingId { get; set; } = true;
    public bool MediationLimitPersonalAds { get; set; }
    public bool MediationProgrammaticRecommend { get; set; } = true;
}
