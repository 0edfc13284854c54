using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zintaro.Services.GamePlatform;

/// <summary>The ids and tokens the local platform hands out, all from a cryptographic random source.</summary>
internal static partial class PlatformIds
{
    public static string NewOpenId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string NewAccessToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static bool IsOpenId(string? text) => text is not null && OpenIdPattern().IsMatch(text);

    [GeneratedRegex(@"^[0-9a-f]{32}\z")]
    private static partial Regex OpenIdPattern();
}
