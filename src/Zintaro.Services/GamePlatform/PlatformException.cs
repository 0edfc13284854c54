namespace Zintaro.Services.GamePlatform;

/// <summary>Why a platform call failed.</summary>
public enum PlatformErrorCode
{
    /// <summary>The call came before a successful <see cref="IGamePlatformSdk.Initialize"/>.</summary>
    NotInitialized,

    /// <summary>The options given to <see cref="IGamePlatformSdk.Initialize"/> are not usable.</summary>
    InvalidOptions,

    /// <summary>A login asked for a scope the platform does not know.</summary>
    UnknownScope,

    /// <summary>A login was asked for while another one was still open.</summary>
    LoginInProgress,

    /// <summary>The platform could not log the player in.</summary>
    LoginFailed,

    /// <summary>The player closed the login screen without logging in.</summary>
    LoginCancelled,
}

/// <summary>A failure reported by the game platform, with its code.</summary>
public class PlatformException(PlatformErrorCode code, string message) : Exception(message)
{
    public PlatformErrorCode Code { get; } = code;

    public override string ToString() => $"{GetType().Name} ({Code}): {Message}";
}

/// <summary>The player closed the login screen; not an error to show, the game just stays where it was.</summary>
public sealed class PlatformLoginCancelledException()
    : PlatformException(PlatformErrorCode.LoginCancelled, "the player cancelled the login");
