using System.Numerics;
using Varnexa.Scripts.Enums;

namespace Zintaro.AutoPlay;

/// <summary>A difference as the bot sees it: where its circle is in world units, and whether it is found.</summary>
public readonly record struct DifferenceView(Vector2 Centre, float Radius, bool Found);

/// <summary>
/// The level being played: its number, the referee's status, the lives left and the differences;
/// whether the pictures show their whole starting view; and, while a tutorial runs, its step (0 tap,
/// 1 zoom) with the circle centre of the difference it points at.
/// </summary>
public sealed record LevelView(int Number, EGameState Status, int Lives, IReadOnlyList<DifferenceView> Differences,
    bool WholeView = true, int? TutorialStep = null, Vector2? TutorialTarget = null);

/// <summary>The home screen once it is set up: where its play button is (canvas pixels, y up).</summary>
public sealed record MenuView(Vector2 PlayButton, bool AllLevelsWon);

public enum PopupKind
{
    Win,
    OutOfLives,
    /// <summary>Anything the bot only waits out (loading, settings ...).</summary>
    Other,
}

/// <summary>
/// The top popup, by class name; <see cref="Button"/> is the one the bot presses (canvas pixels, y up), if
/// it has one.
/// </summary>
public sealed record PopupView(PopupKind Kind, string Name, int Id, Vector2? Button);

/// <summary>
/// The platform login on the home screen: the menu's login button while the login card shows, or the
/// approve button of the platform's login sheet while that is up (canvas pixels, y up).
/// </summary>
public sealed record LoginView(Vector2? LoginButton, Vector2? Approve);

/// <summary>A video ad on screen: where its skip and close buttons are while they are offered (canvas pixels, y up).</summary>
public sealed record AdView(Vector2? Skip, Vector2? Close);

/// <summary>
/// What the bot reads off the game before a frame. <see cref="Frame"/> counts the frames run so far and
/// <see cref="Time"/> is the world's clock in seconds.
/// </summary>
public sealed record GameView(string Scene, int SceneHandle, int Frame, double Time, LevelView? Level, MenuView? Menu, PopupView? TopPopup,
    AdView? Ad = null, LoginView? Login = null);
