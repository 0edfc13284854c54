namespace Zintaro.Services.GamePlatform;

/// <summary>Where the platform account lives; decides which of the platform's services answer.</summary>
public enum PlatformRegion
{
    MainlandChina,
    Global,
}

/// <summary>The language the platform's own screens are shown in.</summary>
public enum PlatformLanguage
{
    SimplifiedChinese,
    TraditionalChinese,
    English,
    Japanese,
    Korean,
}

/// <summary>
/// What the SDK core is started with. The client id and token are deployment values (from a settings file or the
/// environment); the token is a secret, so <see cref="ToString"/> never shows it.
/// </summary>
public sealed class PlatformCoreOptions
{
    /// <summary>The game's id on the platform: 18 lower-case letters or digits.</summary>
    public string ClientId { get; init; } = "";

    /// <summary>The game's secret for the platform: 40 letters or digits.</summary>
    public string ClientToken { get; init; } = "";

    /// <summary>Whether the SDK writes its information lines; warnings go out either way.</summary>
    public bool EnableLog { get; init; }

    /// <summary>Whether the SDK may read the device's advertising id through reflection (nothing to read on a desktop).</summary>
    public bool ReadAdvertisingIdByReflection { get; init; }

    public PlatformRegion Region { get; init; } = PlatformRegion.MainlandChina;

    public PlatformLanguage PreferredLanguage { get; init; } = PlatformLanguage.SimplifiedChinese;

    public override string ToString() =>
        $"PlatformCoreOptions {{ ClientId = {PlatformSecrets.MaskClientId(ClientId)}, ClientToken = {PlatformSecrets.Hidden}, " +
        $"EnableLog = {EnableLog}, ReadAdvertisingIdByReflection = {ReadAdvertisingIdByReflection}, " +
        $"Region = {Region}, PreferredLanguage = {PreferredLanguage} }}";
}
