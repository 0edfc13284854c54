using Zintaro.Engine;

namespace Zintaro.Game.Tests.Menu;

/// <summary>
/// The game booted on its home screen, optionally with a level stored from earlier runs, logged in to the
/// platform as a returning player would be (unless asked not to), and taps through the real input path.
/// </summary>
internal sealed class MenuGame : IDisposable
{
    public MenuGame(int? storedLevel = null, bool signedIn = true, Action<GameWorld>? afterInstall = null, string? dataDirectory = null)
    {
        Game = new GameHost(dataDirectory, afterInstall: w =>
        {
            if (storedLevel is { } level) w.Preferences.SetInt(GameDataManager.LevelKey, level);
            afterInstall?.Invoke(w);
        });
        Game.Boot();
        // The menu sets itself up on its first frame; the entrance slides settle within half a second.
        Game.Host.StepSeconds(0.6f);
        if (signedIn) SignIn();
    }

    public LoginManager Login => Assert.Single(EngineObject.FindAllInScenes<LoginManager>());

    public PlatformLoginSheet? Sheet => EngineObject.FindInScenes<PlatformLoginSheet>(includeInactive: true);

    /// <summary>The login card's button, then the platform sheet's approve, as a new player does it.</summary>
    public void SignIn()
    {
        if (Login.LoginPopup is not { ActiveSelf: true }) return;
        TapAndSettle(Login.LoginButton!);
        TapAndSettle(Assert.IsType<PlatformLoginSheet>(Sheet).approveButton!);
        Game.Host.StepSeconds(0.5f);
    }

    public GameHost Game { get; }
    public MainMenu Menu => Assert.Single(EngineObject.FindAllInScenes<MainMenu>());
    public MenuManager Popups => MenuManager.instance!;
    public string ActiveScene => SceneList.ActiveScene().Name;

    /// <summary>Presses and releases at the middle of the element, as a player's tap.</summary>
    public void Tap(Component element) => Game.Tap(element);

    /// <summary>Taps, then lets the popups' show and hide clips run out.</summary>
    public void TapAndSettle(Component element)
    {
        Tap(element);
        Game.Host.StepSeconds(0.5f);
    }

    public T Open<T>() where T : Popup => Assert.IsType<T>(Assert.Single(Popups.popupStack));

    public void Dispose() => Game.Dispose();
}
