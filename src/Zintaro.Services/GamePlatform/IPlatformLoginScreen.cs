using System.Text;

namespace Zintaro.Services.GamePlatform;

/// <summary>The platform's own login screen. The SDK shows it; the game never draws it.</summary>
public interface IPlatformLoginScreen
{
    /// <summary>Shows <paramref name="prompt"/> and calls <paramref name="answer"/> once, from any thread, when the player decides.</summary>
    void Show(PlatformLoginPrompt prompt, Action<PlatformLoginAnswer> answer);
}

/// <summary>What the login screen shows: which game asks (its client id mostly starred out) and for what.</summary>
public sealed record PlatformLoginPrompt(string ClientIdHint, IReadOnlyList<string> Scopes, PlatformRegion Region, PlatformLanguage Language);

/// <summary>The player's decision on the login screen.</summary>
public sealed record PlatformLoginAnswer
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private PlatformLoginAnswer(bool approved, string? nickname)
    {
        Approved = approved;
        Nickname = nickname;
    }

    public bool Approved { get; }

    /// <summary>The name the player goes by on the platform; null for a cancel.</summary>
    public string? Nickname { get; }

    public static PlatformLoginAnswer Cancel { get; } = new(false, null);

    /// <summary>The player logs in as <paramref name="nickname"/> (trimmed; must be text that can be stored).</summary>
    public static PlatformLoginAnswer Approve(string nickname)
    {
        ArgumentNullException.ThrowIfNull(nickname);
        var trimmed = nickname.Trim();
        if (trimmed.Length == 0) throw new ArgumentException("A nickname needs at least one visible character.", nameof(nickname));
        try { StrictUtf8.GetByteCount(trimmed); }
        catch (EncoderFallbackException) { throw new ArgumentException("The nickname holds an unpaired surrogate.", nameof(nickname)); }
        return new(true, trimmed);
    }
}
