namespace Zintaro.Services.GamePlatform;

/// <summary>How the SDK shows values that must not be read off a screen, a log or a dump.</summary>
internal static class PlatformSecrets
{
    /// <summary>Stands for a secret; the same for every value so that not even its length shows.</summary>
    public const string Hidden = "(hidden)";

    /// <summary>The client id with all but its last four characters starred out.</summary>
    public static string MaskClientId(string? clientId)
    {
        if (string.IsNullOrEmpty(clientId)) return "(none)";
        const int shown = 4;
        return clientId.Length <= shown ? new string('*', clientId.Length) : new string('*', clientId.Length - shown) + clientId[^shown..];
    }
}
