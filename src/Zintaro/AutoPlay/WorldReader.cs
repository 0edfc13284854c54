/*
 * Takes a snapshot of the running game from which the bot decides its next action. Read joins the
 * scene and clock with five parts: level, menu, top popup, ad and login. Each part has its own
 * reader, which looks its objects up afresh on every call and returns null when there is nothing
 * to act on or wait for. The readers use static lookups rather than the world passed in, so that
 * world must be the running one.
 */
using System.Numerics;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Scripting;

namespace Zintaro.AutoPlay;

/// <summary>Reads the live game into a <see cref="GameView"/>, the only place the bot looks at game objects.</summary>
public static class WorldReader
{
    public static GameView Read(GameWorld world, int framesRun)
    {
        var scene = world.Scenes.ActiveScene;
        // Unscaled time keeps the bot's delays, such as the 0.5 s before it presses a popup,
        // independent of the game's time scale.
        return new GameView(scene.Name, scene.Handle, framesRun, world.Clock.UnscaledTimeAsDouble, ReadLevel(), ReadMenu(), ReadTopPopup(), ReadAd(), ReadLogin());
    }

    private static LevelView? ReadLevel()
    {
        var referee = EngineObject.FindInScenes<LevelManager>();
        if (referee is null) return null;
        // The same order as the state dump, so a run's taps can be followed in it.
        var differences = LevelDifferences.InDumpOrder()
            .Select(s => new DifferenceView(LevelDifferences.Centre(s), LevelDifferences.Radius(s), s.found))
            .ToArray();
        // The brain counts a fall in this number between two reads as misses: 3 to 2 is one miss.
        var lives = referee.lifeManager?.lifesCount ?? EngineObject.FindInScenes<LifeManager>()?.lifesCount ?? 0;
        var level = new LevelView(referee.currentLevel, EventManager.GameStatus, lives, differences, WholeView());
        var tutorial = EngineObject.FindInScenes<TutorialManager>();
        // Past the last step there is no target to index: with two targets, steps 0 and 1 are
        // reported and step 2 gives the plain level.
        if (tutorial is null || tutorial.currentStep >= tutorial.targetObjects.Length) return level;
        return level with { TutorialStep = tutorial.currentStep, TutorialTarget = LevelDifferences.Centre(tutorial.targetObjects[tutorial.currentStep]) };
    }

    /// <summary>The taps aim at the starting view: after a zoom the bot waits for the pictures to be whole again.</summary>
    private static bool WholeView()
    {
        var cameras = EngineObject.FindInScenes<CameraController>();
        // With no camera to compare, the view counts as whole; false would make the brain scroll
        // out instead of tapping.
        if (cameras is null || cameras.cameras.Length == 0) return true;
        var camera = cameras.cameras[0];
        var p = camera.Transform.Position;
        // Size and position must both be back, within a tolerance because they are floats.
        return MathF.Abs(camera.OrthographicSize - cameras.OriginalZoom) < 0.01f && MathF.Abs(p.X) < 0.01f && MathF.Abs(p.Y) < 0.01f;
    }

    private static MenuView? ReadMenu()
    {
        var menu = EngineObject.FindInScenes<MainMenu>();
        if (menu is null || !menu.IsRunning) return null;
        // Until the play button is running the menu is reported as absent, so the brain has
        // nothing to press too early.
        if (menu.playButton is not { } play || !play.Exists() || !play.IsRunning) return null;
        if (CentreOf(play) is not { } centre) return null;
        // The label's text is the only sign read here that no level is left; the brain then gives
        // up instead of pressing play.
        var allWon = menu.levelNumber.Exists() && menu.levelNumber.Value == MainMenu.LevelsComingLabel;
        return new MenuView(centre, allWon);
    }

    private static PopupView? ReadTopPopup()
    {
        var menus = MenuManager.instance;
        if (menus is null || menus.popupStack.Count == 0) return null;
        var top = menus.popupStack[^1];
        // A destroyed popup still on the stack is reported without a button, so the brain waits;
        // null would let it act on what lies beneath.
        if (!top.Exists()) return new PopupView(PopupKind.Other, "(destroyed)", 0, null);
        // The instance id tells the brain when a different popup is on top, which restarts its
        // settle time and allows a new press.
        return top switch
        {
            Win win => new PopupView(PopupKind.Win, nameof(Win), win.InstanceId, CentreOf(win.closeButton)),
            OutOfLives lost => new PopupView(PopupKind.OutOfLives, nameof(OutOfLives), lost.InstanceId, CentreOf(lost.restartButton)),
            _ => new PopupView(PopupKind.Other, top.GetType().Name, top.InstanceId, null),
        };
    }

    private static AdView? ReadAd()
    {
        var overlay = EngineObject.FindInScenes<AdVideoOverlay>();
        if (overlay is null || !overlay.IsRunning) return null;
        // Both buttons may be null while the video plays; the non-null view itself holds back all
        // other taps.
        return new AdView(ShownCentreOf(overlay.skipButton), ShownCentreOf(overlay.closeButton));
    }

    private static LoginView? ReadLogin()
    {
        var sheet = EngineObject.FindInScenes<PlatformLoginSheet>();
        // The sheet is checked before the card, so while it shows, the login button is not
        // offered, even if approve is not yet there.
        if (sheet is not null && sheet.IsShowing) return new LoginView(null, ShownCentreOf(sheet.approveButton));
        var manager = EngineObject.FindInScenes<LoginManager>();
        if (manager?.LoginPopup is not { } card || !card.Exists() || !card.ActiveInHierarchy) return null;
        return new LoginView(ShownCentreOf(manager.LoginButton), null);
    }

    /// <summary>
    /// Stricter than CentreOf alone, which also gives a position for a control that is not running.
    /// </summary>
    private static Vector2? ShownCentreOf(Behaviour? control) => control.Exists() && control.IsRunning ? CentreOf(control) : null;

    /// <summary>The centre of a control on the screen-space canvas, where a tap presses it.</summary>
    private static Vector2? CentreOf(Component? control)
    {
        if (!control.Exists() || control.Transform is not RectTransform rect) return null;
        return rect.ScreenRect.Center;
    }
}
