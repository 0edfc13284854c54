using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Game.Tests.Menu;

namespace Zintaro.Game.Tests.Scenes;

/// <summary>As shipped, the way from the menu into a level goes behind the loading screen.</summary>
public sealed class CoveredSwitchTests
{
    /// <summary>How much of the screen the loading popup hides: its own group's opacity times its panel's.</summary>
    private static float Cover(Loading? loading) =>
        loading.Exists() ? loading.GetComponentsInChildren<CanvasGroup>().Aggregate(1f, (a, g) => a * g.Alpha) : 0f;

    [Fact]
    public void Play_darkens_the_menu_switches_behind_the_loading_screen_and_the_level_shows_through_only_with_its_hud_whole()
    {
        using var game = new MenuGame(storedLevel: 3);
        var fader = game.Popups.fader!;
        game.Tap(game.Menu.playButton!);
        var loading = Assert.IsType<Loading>(Assert.Single(game.Popups.popupStack));

        var darkestOverMenu = 0f;
        float? coverAtSwitch = null;
        var fadingFrames = 0;
        Assert.True(game.Game.Host.StepUntil(() =>
        {
            if (game.ActiveScene == ZintaroGame.MainScene)
            {
                darkestOverMenu = MathF.Max(darkestOverMenu, fader.currentAlpha);
                return false;
            }
            coverAtSwitch ??= Cover(loading);
            var cover = Cover(loading);
            if (cover < 1f)
            {
                // Whatever of the level the player can see is the level as it plays.
                var targets = EngineObject.FindInScenes<TargetManager>()!;
                Assert.Equal(EngineObject.FindAllInScenes<StageObject>().Length, targets.targets.Length);
                Assert.All(targets.targets, t => Assert.True(t.Exists() && t.IsEmpty()));
                Assert.Equal("3", EngineObject.FindInScenes<LifeManager>()!.LifeObj!.Value);
                if (cover > 0f) fadingFrames++;
            }
            return !game.Popups.IsAnyPopupOpened() && fader.currentAlpha == 0f;
        }, 300), "the level never came out from under the loading screen");

        Assert.True(darkestOverMenu > 0.5f, $"the menu only darkened to {darkestOverMenu}");
        Assert.Equal(1f, coverAtSwitch);
        Assert.True(fadingFrames >= 5, $"the loading screen went in {fadingFrames} frames: a cut, not a fade");
        Assert.Equal("Level_3", game.ActiveScene);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }
}
