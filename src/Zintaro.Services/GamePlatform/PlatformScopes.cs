namespace Zintaro.Services.GamePlatform;

/// <summary>The permissions a game can ask the player for at login.</summary>
public static class PlatformScopes
{
    /// <summary>The player's open id and nickname.</summary>
    public const string BasicInfo = "basic_info";

    /// <summary>The player's public profile beyond the basics.</summary>
    public const string UserInfo = "user_info";

    public static IReadOnlyList<string> Known { get; } = [BasicInfo, UserInfo];

    /// <summary>The asked scopes without repeats, in the order asked; null with the reason when one is unknown or none is asked.</summary>
    internal static IReadOnlyList<string>? Check(IReadOnlyList<string> scopes, out string? problem)
    {
        problem = null;
        if (scopes.Count == 0)
        {
            problem = "a login needs at least one scope";
            return null;
        }
        var granted = new List<string>();
        foreach (var scope in scopes)
        {
            if (scope is null || !Known.Contains(scope, StringComparer.Ordinal))
            {
                problem = $"the scope '{scope}' is not known (known: {string.Join(", ", Known)})";
                return null;
            }
            if (!granted.Contains(scope, StringComparer.Ordinal)) granted.Add(scope);
        }
        return granted;
    }
}
