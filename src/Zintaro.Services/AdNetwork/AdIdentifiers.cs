namespace Zintaro.Services.AdNetwork;

/// <summary>The shapes of the network's ids; only the shape is ever reported, never the value.</summary>
internal static class AdIdentifiers
{
    public static bool IsAppId(string? value) => IsDigits(value, 7);

    public static bool IsCodeId(string? value) => IsDigits(value, 9);

    private static bool IsDigits(string? value, int length) => value is not null && value.Length == length && value.All(char.IsAsciiDigit);
}
