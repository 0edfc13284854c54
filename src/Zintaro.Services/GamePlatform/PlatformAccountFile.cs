using System.Globalization;
using System.Text.Json;
using Zintaro.Shared;

namespace Zintaro.Services.GamePlatform;

/// <summary>The lasting part of a login: who, under which name, with which scopes, since when. The access token is never stored.</summary>
internal sealed record StoredAccount(string OpenId, string Nickname, IReadOnlyList<string> Scopes, DateTimeOffset LoginTime);

/// <summary>
/// The logged-in account in its own small file (account.json), replaced atomically. A file that cannot be
/// read is moved aside with a warning, and the player then counts as logged out.
/// </summary>
internal sealed class PlatformAccountFile(string path, PlatformLog log)
{
    /// <summary>The only layout this code writes and reads. Bump it when the shape changes.</summary>
    public const int FormatVersion = 1;

    public string Path { get; } = path;

    public StoredAccount? Load()
    {
        AtomicFile.DropLeftoverTemp(Path);
        byte[]? bytes;
        try
        {
            bytes = DurableFile.ReadIfExists(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SetAside($"could not be read ({e.Message})");
        }
        if (bytes is null) return null;
        return Parse(bytes, out var problem) ?? SetAside(problem!);
    }

    /// <summary>Stores <paramref name="account"/>; on failure the reason goes to the log and false comes back.</summary>
    public bool Save(StoredAccount account)
    {
        try
        {
            AtomicFile.Write(Path, Serialize(account));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not store the account in '{Path}' ({e.Message}); the player is logged in for this run only.");
            return false;
        }
    }

    private StoredAccount? SetAside(string reason)
    {
        log.Warn(DurableFile.SetAside(Path, "Platform account file", reason, "the player counts as logged out"));
        return null;
    }

    private static byte[] Serialize(StoredAccount account) => PlatformJson.ToFile(writer =>
    {
        writer.WriteStartObject();
        writer.WriteNumber("version", FormatVersion);
        writer.WriteString("open_id", account.OpenId);
        writer.WriteString("nickname", account.Nickname);
        writer.WriteStartArray("scopes");
        foreach (var scope in account.Scopes) writer.WriteStringValue(scope);
        writer.WriteEndArray();
        writer.WriteString("login_time", account.LoginTime.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
        writer.WriteEndObject();
    });

    private static StoredAccount? Parse(byte[] bytes, out string? problem)
    {
        problem = null;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                problem = "does not hold a JSON object";
            else if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out int v) || v != FormatVersion)
                problem = "has no known format version";
            else if (!TryGetString(root, "open_id", out var openId) || !PlatformIds.IsOpenId(openId))
                problem = "has no valid open id";
            else if (!TryGetString(root, "nickname", out var nickname) || string.IsNullOrWhiteSpace(nickname))
                problem = "has no nickname";
            else if (!TryGetScopes(root, out var scopes))
                problem = "has no valid scope list";
            else if (!TryGetString(root, "login_time", out var time)
                     || !DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var loginTime))
                problem = "has no valid login time";
            else
                return new StoredAccount(openId, nickname, scopes, loginTime.ToUniversalTime());
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // The reader reports some bad text (invalid UTF-8, a lone surrogate escape) only when a value is read.
            problem = "is not valid JSON";
            return null;
        }
    }

    private static bool TryGetString(JsonElement root, string name, out string value)
    {
        value = "";
        if (!root.TryGetProperty(name, out var element) || element.ValueKind != JsonValueKind.String) return false;
        value = element.GetString()!;
        return true;
    }

    private static bool TryGetScopes(JsonElement root, out IReadOnlyList<string> scopes)
    {
        scopes = [];
        if (!root.TryGetProperty("scopes", out var element) || element.ValueKind != JsonValueKind.Array) return false;
        var list = new List<string>();
        foreach (var item in element.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) return false;
            list.Add(item.GetString()!);
        }
        if (PlatformScopes.Check(list, out _) is not { } known) return false;
        scopes = known;
        return true;
    }
}
