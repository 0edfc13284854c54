/*
 * Runs scene switches inside a PopupGame and checks the active scene, the popup stack, the overlay
 * and the moment the callback fires. A test builds its game first, because SceneLoader.instance
 * and GameManager.instance are used straight after, then requests a switch and advances the game
 * with Step, StepSeconds or StepUntil before looking at the new scene. Tests of the direct path
 * turn the loading setting off through SwitchDirectly, while the covered test asks for the loading
 * popup and leaves the setting alone.
 */
using Zintaro.Engine;
using Zintaro.Game.Tests.Popups;

namespace Zintaro.Game.Tests.Scenes;

public sealed class SceneLoaderTests
{
    private static string Active => SceneList.ActiveScene().Name;

    /// <summary>The shipped settings cover every switch; these cases are about the direct one.</summary>
    private static void SwitchDirectly() => GameManager.instance!.GameSettings!.loading = false;

    [Fact]
    public void A_direct_switch_shows_no_popup_touches_no_overlay_and_calls_back_before_the_switch()
    {
        using var game = new PopupGame("Level_1");
        SwitchDirectly();
        string? sceneAtCallback = null;

        // The callback stores the scene name it sees, so "Level_1" proves both that it ran inside
        // LoadScene and that the switch had not happened yet.
        SceneLoader.instance!.LoadScene("Level_2", false, () => sceneAtCallback = Active);
        Assert.Equal("Level_1", sceneAtCallback);
        game.Step();

        Assert.Equal("Level_2", Active);
        Assert.Empty(game.Menu.popupStack);
        Assert.Equal(0f, game.Fader.currentAlpha);
    }

    [Theory]
    [InlineData(7, "Level_7")]
    // Past any pack the build holds.
    [InlineData(1000, "main")]
    [InlineData(0, "main")]
    public void The_current_level_opens_its_scene_or_the_menu_when_the_build_has_none(int level, string expected)
    {
        // The game starts in Level_1, so neither expected result can come from simply staying put:
        // 7 leads to Level_7, while 1000 and 0 have no scene and lead to main.
        using var game = new PopupGame("Level_1");
        SwitchDirectly();
        GameDataManager.Level = level;
        SceneLoader.instance!.StartGameScene(false);
        game.Step();
        Assert.Equal(expected, Active);
    }

    [Fact]
    public void A_covered_switch_calls_back_only_after_the_new_scene_is_active_and_the_loading_popup_has_hidden()
    {
        using var game = new PopupGame("Level_1");
        var covered = game.OpenMessage();
        game.StepSeconds(0.5f);
        var calls = new List<(string Scene, bool LoadingOnStack)>();

        // Each call records the scene and whether a Loading popup is stacked at that instant, so
        // the single entry ("Level_2", false) below proves order and call count together.
        SceneLoader.instance!.LoadScene("Level_2", true, () => calls.Add((Active, game.Menu.popupStack.OfType<Loading>().Any())));
        var loading = Assert.IsType<Loading>(SceneLoader.instance.loading);
        Assert.Same(loading, game.Menu.popupStack[^1]);

        var sawLevel2WhileCovering = false;
        // The condition samples the state as the game advances, because the moment when Level_2 is
        // active under the popup is gone by the time the callback runs. The limit of 300 turns a
        // lost callback into a failure.
        Assert.True(game.Game.Host.StepUntil(() =>
        {
            if (Active == "Level_2" && loading.Exists() && game.Menu.popupStack.Contains(loading)) sawLevel2WhileCovering = true;
            return calls.Count > 0;
        }, 300), "the callback never ran");

        Assert.True(sawLevel2WhileCovering, "the new scene was never active behind the loading popup");
        Assert.Equal([("Level_2", false)], calls);
        // The message popup outlived the switch under the loading popup and is back in full view; the
        // overlay stays dark for it.
        Assert.Same(covered, Assert.Single(game.Menu.popupStack));
        game.StepSeconds(0.3f);
        Assert.Equal(1f, covered.canvasGroup!.Alpha);
        Assert.True(game.Fader.IsFaded());
    }

    [Fact]
    public void Restart_with_two_popups_open_closes_both_and_loads_the_level_afresh()
    {
        using var game = new PopupGame("Level_3");
        SwitchDirectly();
        GameDataManager.Level = 3;
        // The scene is Level_3 before and after, so its name cannot prove a reload. The old
        // LevelManager is kept to show that it is gone while another one exists.
        var before = EngineObject.FindInScenes<LevelManager>();
        game.OpenMessage();
        game.OpenMessage();
        game.StepSeconds(0.4f);

        GameManager.instance!.RestartLevel();
        Assert.Empty(game.Menu.popupStack);
        game.Step();

        Assert.Equal("Level_3", Active);
        var after = EngineObject.FindInScenes<LevelManager>();
        Assert.True(after.Exists());
        Assert.False(before.Exists());
    }

    [Fact]
    public void A_scene_is_reported_once_however_often_the_loader_checks()
    {
        using var game = new PopupGame("main");
        var reported = new List<string>();
        void OnLoaded(Scene s) => reported.Add(s.Name);
        // The event is static and outlives the game, so the handler is removed in the finally
        // block even when an assertion fails.
        SceneLoader.OnSceneLoadedCallback += OnLoaded;
        try
        {
            var loader = SceneLoader.instance!;
            // The scene main was already open, so neither toggling the loader nor an explicit
            // check may report it.
            loader.Enabled = false;
            loader.Enabled = true;
            loader.CheckEvent(SceneList.ActiveScene());
            Assert.Empty(reported);

            SceneList.Load("Level_1");
            game.Step();
            // Further checks of the same scene must add nothing, so the list holds one Level_1.
            loader.CheckEvent(SceneList.ActiveScene());
            loader.CheckEvent(SceneList.ActiveScene());
            Assert.Equal(["Level_1"], reported);
        }
        finally
        {
            SceneLoader.OnSceneLoadedCallback -= OnLoaded;
        }
    }
}
