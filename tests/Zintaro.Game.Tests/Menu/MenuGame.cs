using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Menu;

/// <summary>The game booted on its home screen, optionally with a level stored from earlier runs, and taps through the real input path.</summary>
internal sealed class MenuGame : IDisposable
{
    public MenuGame(int? storedLevel = null)
    {
        Game = new GameHost(afterInstall: w =>
        {
            if (storedLevel is { } level) w.Preferences.SetInt(GameDataManager.LevelKey, level);
        });
        Game.Boot();
        // The menu sets itself up on its first frame; the entrance slides settle within half a second.
        Game.Host.StepSeconds(0.6f);
    }

    public GameHost Game { get; }
    public MainMenu Menu => Assert.Single(EngineObject.FindObjectsByType<MainMenu>());
    public MenuManager Popups => MenuManager.instance!;
    public string ActiveScene => SceneManager.GetActiveScene().Name;

    /// <summary>Presses and releases at the middle of the element, as a player's tap.</summary>
    public void Tap(Component element)
    {
        var rect = Assert.IsType<RectTransform>(element.Transform);
        Game.Host.Tap(rect.ScreenRect.Center);
    }

    /// <summary>Taps, then lets the popups' show and hide clips run out.</summary>
    public void TapAndSettle(Component element)
    {
        Tap(element);
        Game.Host.StepSeconds(0.5f);
    }

    public T Open<T>() where T : Popup => Assert.IsType<T>(Assert.Single(Popups.popupStack));

    public void Dispose() => Game.Dispose();
}
