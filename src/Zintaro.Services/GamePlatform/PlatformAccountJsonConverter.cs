using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintaro.Services.GamePlatform;

/// <summary>Writes an account for dumps and logs with its access token hidden; accounts come from the platform, never from JSON.</summary>
public sealed class PlatformAccountJsonConverter : JsonConverter<PlatformAccount>
{
    public override PlatformAccount Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new JsonException("A platform account is made by logging in; it cannot be read from JSON.");

    public override void Write(Utf8JsonWriter writer, PlatformAccount value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString("open_id", value.OpenId);
        writer.WriteString("access_token", PlatformSecrets.Hidden);
        writer.WriteString("nickname", value.Nickname);
        writer.WriteStartArray("scopes");
        foreach (var scope in value.Scopes) writer.WriteStringValue(scope);
        writer.WriteEndArray();
        writer.WriteString("login_time", value.LoginTime.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
        writer.WriteEndObject();
    }
}
