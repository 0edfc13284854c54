using Varnexa.Scripts.System;

/// <summary>
/// The game's client id and token at the game platform: deployment values, read from the settings file
/// and replaced by the environment where a deployment sets them. The token never reaches a log line.
/// </summary>
public sealed class PlatformSettings : SingletonScriptableSettings<PlatformSettings>
{
    public const string ClientIdVariable = "ZINTARO_PLATFORM_CLIENT_ID";
    public const string ClientTokenVariable = "ZINTARO_PLATFORM_CLIENT_TOKEN";

    public string? clientId;
    public string? clientToken;

    public string? ClientId => DeploymentValue.Read(ClientIdVariable, clientId);
    public string? ClientToken => DeploymentValue.Read(ClientTokenVariable, clientToken);
}
