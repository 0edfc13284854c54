using System.Text.Json.Serialization;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// The player's platform account as this game sees it. The access token is a secret of the session: it shows
/// neither in <see cref="ToString"/> nor in JSON made of the account.
/// </summary>
[JsonConverter(typeof(PlatformAccountJsonConverter))]
public sealed class PlatformAccount(string openId, string accessToken, string nickname, IReadOnlyList<string> scopes, DateTimeOffset loginTime)
{
    /// <summary>The player's id for this game; the same each time the player logs in on this machine.</summary>
    public string OpenId { get; } = openId;

    /// <summary>The session's token for calls to the platform; made afresh for each session.</summary>
    public string AccessToken { get; } = accessToken;

    public string Nickname { get; } = nickname;

    /// <summary>The scopes the player granted.</summary>
    public IReadOnlyList<string> Scopes { get; } = scopes;

    /// <summary>When the player logged in (UTC).</summary>
    public DateTimeOffset LoginTime { get; } = loginTime;

    public override string ToString() =>
        $"PlatformAccount {{ OpenId = {OpenId}, AccessToken = {PlatformSecrets.Hidden}, Nickname = {Nickname}, Scopes = [{string.Join(", ", Scopes)}] }}";
}
