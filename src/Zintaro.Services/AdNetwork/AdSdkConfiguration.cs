namespace Zintaro.Services.AdNetwork;

/// <summary>
/// What the ad SDK is initialised with. A class rather than a record on purpose: the app id must never
/// show up in a generated ToString.
/// </summary>
public sealed class AdSdkConfiguration
{
    private AdSdkConfiguration(Builder builder)
    {
        AppId = builder.AppIdValue;
        AppName = builder.AppNameValue;
        UseMediation = builder.UseMediationValue;
        Debug = builder.DebugValue;
        ThemeStatus = builder.ThemeStatusValue;
        SupportMultiProcess = builder.SupportMultiProcessValue;
        Privacy = builder.PrivacyValue ?? new AdPrivacyConfiguration();
    }

    /// <summary>The ad network's id of the app: a 7-digit number. A deployment value: never log it.</summary>
    public string? AppId { get; }
    public string? AppName { get; }
    public bool UseMediation { get; }

    /// <summary>Whether the SDK writes its log lines (its warnings are written either way).</summary>
    public bool Debug { get; }

    /// <summary>The ad pages' theme: 0 for the light one, 1 for the dark one.</summary>
    public int ThemeStatus { get; }
    public bool SupportMultiProcess { get; }
    public AdPrivacyConfiguration Privacy { get; }

    /// <summary>Collects the settings in the order the game sets them.</summary>
    public sealed class Builder
    {
        internal string? AppIdValue { get; private set; }
        internal string? AppNameValue { get; private set; }
        internal bool UseMediationValue { get; private set; }
        internal bool DebugValue { get; private set; }
        internal int ThemeStatusValue { get; private set; }
        internal bool SupportMultiProcessValue { get; private set; }
        internal AdPrivacyConfiguration? PrivacyValue { get; private set; }

        /// <summary>May be null or malformed here (it comes from a settings file); the SDK's start says what is wrong.</summary>
        public Builder AppId(string? appId) { AppIdValue = appId; return this; }
        public Builder AppName(string? appName) { AppNameValue = appName; return this; }
        public Builder UseMediation(bool useMediation) { UseMediationValue = useMediation; return this; }
        public Builder Debug(bool debug) { DebugValue = debug; return this; }
        public Builder ThemeStatus(int themeStatus) { ThemeStatusValue = themeStatus; return this; }
        public Builder SupportMultiProcess(bool supportMultiProcess) { SupportMultiProcessValue = supportMultiProcess; return this; }
        public Builder CustomController(AdPrivacyConfiguration privacy) { PrivacyValue = privacy; return this; }
        public AdSdkConfiguration Build() => new(this);
    }
}
