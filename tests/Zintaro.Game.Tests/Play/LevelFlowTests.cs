/*
 * Follows a level from its taps to its end: misses take lives, hits fill targets, and the frame
 * after the decisive tap checks for a loss or a win. Each test builds its own LevelGame, sets
 * EventManager.GameStatus if it needs another one, steps frames and compares status, popups,
 * sounds, haptics or tracked events. A win passes from Playing through PreWin to Win before its
 * popup opens, and a loss goes to PreFailed, where the result the popup is closed with decides
 * what happens next. Several tests run extra frames after the outcome to show that nothing happens
 * twice.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Tweening;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

public sealed class LevelFlowTests
{
    [Fact]
    public void Three_misses_count_the_lives_down_and_the_next_frame_opens_the_out_of_lives_popup_once()
    {
        using var game = new LevelGame();
        var miss = EmptySpot(game.Differences);
        var shown = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Gives picture 1, 2, 1 over the three rounds, so misses on both pictures count.
            game.TapWorld(miss, i % 2 + 1);
            shown.Add(game.Lives.LifeObj!.Value);
        }
        Assert.Equal(["2", "1", "0"], shown);
        Assert.Equal(0, game.Lives.lifesCount);
        // The lives are seen gone by the next frame's check, not in the frame of the tap.
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.False(game.Menu.IsAnyPopupOpened());

        game.Step();
        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
        Assert.IsType<OutOfLivesStandIn>(Assert.Single(game.Menu.popupStack));
        Assert.Equal(1, TrackedCount("level_fail"));

        // Sixty further frames would expose a check that fires again while the lives are still at
        // zero.
        game.Step(60);
        Assert.Single(game.Menu.popupStack);
        Assert.Equal(1, TrackedCount("level_fail"));
        // Each miss is tracked twice, once as a click and once as a wrong one.
        Assert.Equal(3, TrackedCount("object_click"));
        Assert.Equal(3, TrackedCount("object_click_false"));
        Assert.Equal(3, game.Audio.PlaysOf("wrong").Count());
        Assert.Equal([HapticType.Warning, HapticType.Warning, HapticType.Warning], game.HapticsRecorder.Played);
    }

    [Theory]
    [InlineData(EGameState.Tips)]
    [InlineData(EGameState.Tutorial)]
    [InlineData(EGameState.PreWin)]
    [InlineData(EGameState.Loaded)]
    public void A_miss_outside_play_costs_nothing_but_is_still_tracked(EGameState status)
    {
        using var game = new LevelGame();
        EventManager.GameStatus = status;

        game.TapWorld(EmptySpot(game.Differences));
        game.Step();

        Assert.Null(Assert.Single(game.Clicks).stageObject);
        Assert.Equal(3, game.Lives.lifesCount);
        Assert.Equal("3", game.Lives.LifeObj!.Value);
        Assert.Empty(game.Audio.PlaysOf("wrong"));
        Assert.Empty(game.HapticsRecorder.Played);
        Assert.Equal(1, TrackedCount("object_click"));
        // Outside play only the plain click event is sent; the one for a wrong click goes with a
        // lost life.
        Assert.Equal(0, TrackedCount("object_click_false"));
        Assert.Equal(status, EventManager.GameStatus);
    }

    [Theory]
    [InlineData(EGameState.Playing)]
    [InlineData(EGameState.Tips)]
    [InlineData(EGameState.Tutorial)]
    public void A_hit_on_an_unfound_difference_counts_in_any_status(EGameState status)
    {
        using var game = new LevelGame();
        EventManager.GameStatus = status;
        var s = game.Differences[3];

        game.TapWorld(CircleCentre(s), 2);

        Assert.True(s.found);
        Assert.Equal(1, game.Targets.targets.Count(t => !t.IsEmpty()));
        Assert.Single(EngineObject.FindAllInScenes<GreenCircle>());
        Assert.Single(game.Audio.PlaysOf("right"));
        Assert.Equal([HapticType.Selection], game.HapticsRecorder.Played);
        // Compares the order as well: the general event comes first, then the verdict, with no
        // wrong click among them.
        Assert.Equal(["object_click", "object_click_right"], Tracked.Where(n => n.StartsWith("object_click", StringComparison.Ordinal)));
        Assert.Equal(3, game.Lives.lifesCount);
    }

    /// <summary>
    /// The offsets are in radii of the circle: (0.6, -0.6) is about 0.85 radii from the centre, so
    /// it is off-centre but still inside.
    /// </summary>
    [Theory]
    [InlineData(EGameState.Playing, 1, 0f, 0f)]
    [InlineData(EGameState.Playing, 2, 0f, 0f)]
    [InlineData(EGameState.Playing, 2, 0.6f, -0.6f)]
    [InlineData(EGameState.Tips, 1, 0f, 0f)]
    public void A_found_difference_tapped_again_costs_nothing_and_the_marker_answers(EGameState status, int picture, float dx, float dy)
    {
        using var game = new LevelGame();
        var s = game.Differences[0];
        game.TapWorld(CircleCentre(s), 1);
        Assert.True(s.found);
        var marker = Assert.Single(EngineObject.FindAllInScenes<GreenCircle>()).Transform;
        var size = marker.LocalScale;
        EventManager.GameStatus = status;
        // Counted beforehand so that only the sound of the second tap is measured.
        var clicksBefore = game.Audio.PlaysOf("click").Count();

        game.TapWorld(CircleCentre(s) + new System.Numerics.Vector2(dx, dy) * s.GetComponent<CircleCollider>()!.Radius, picture);

        Assert.Same(s, game.Clicks[^1].stageObject);
        Assert.Equal(3, game.Lives.lifesCount);
        Assert.Equal(0, TrackedCount("object_click_false"));
        Assert.Equal(1, game.Targets.targets.Count(t => !t.IsEmpty()));
        Assert.Single(EngineObject.FindAllInScenes<GreenCircle>());
        if (status == EGameState.Playing)
        {
            Assert.Equal(clicksBefore + 1, game.Audio.PlaysOf("click").Count());
            // A few frames in, the marker is caught in the middle of its scale animation; half a
            // second later it must be back at its old size.
            game.Step(6);
            Assert.NotEqual(size, marker.LocalScale);
        }
        game.Host.StepSeconds(0.5f);
        Assert.Equal(size, marker.LocalScale);
    }

    [Fact]
    public void The_last_difference_wins_after_a_fifth_of_a_second_and_the_markers_celebrate_left_to_right_before_the_popup()
    {
        using var game = new LevelGame();
        // Puts the stored progress ahead of this level, so that a win which overwrote it with 2
        // would show.
        GameDataManager.UnlockLevel(7);
        var differences = game.Differences;
        foreach (var s in differences) game.TapWorld(CircleCentre(s), 1);
        // The last tap only fills the row; the win is noticed by the check in the next frame.
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.Equal(7, StoredPreferences.GetInt(GameDataManager.LevelKey));

        game.Step();
        Assert.Equal(EGameState.PreWin, EventManager.GameStatus);
        // Replaying level 1 makes level 2 the next one to play, and the progress to level 7 stays.
        Assert.Equal(2, GameDataManager.Level);
        Assert.Equal(7, StoredPreferences.GetInt(GameDataManager.LevelKey));
        var preWinAt = game.World.Clock.FrameCount;

        Assert.True(game.Host.StepUntil(() => EventManager.GameStatus == EGameState.Win, 30));
        var winAt = game.World.Clock.FrameCount;
        // Twelve frames at 60 per second are the 0.2 seconds between PreWin and Win.
        Assert.Equal(12, winAt - preWinAt);
        Assert.Single(game.Audio.PlaysOf("win"));
        Assert.Equal(HapticType.Success, game.HapticsRecorder.Played[^1]);
        Assert.Equal(1, TrackedCount("level_complete"));

        var markers = EngineObject.FindAllInScenes<GreenCircle>().OrderBy(m => m.Transform.Position.X).ToArray();
        Assert.Equal(differences.Length, markers.Length);
        var celebrating = new List<int>();
        var popupAt = -1;
        // Takes one sample per frame, starting with the frame of the win and including the one in
        // which the popup appears; the limit of 20 keeps a missing popup from looping forever.
        for (var frame = 0; frame < 20 && popupAt < 0; frame++)
        {
            celebrating.Add(markers.Count(m => m.animator!.IsInState("green_circle_win")));
            // Left to right: a marker only celebrates once every marker to its left does.
            var states = markers.Select(m => m.animator!.IsInState("green_circle_win")).ToArray();
            // Sorting descending puts true before false, so the order is unchanged only if no
            // celebrating marker stands to the right of an idle one.
            Assert.Equal(states.OrderByDescending(b => b), states);
            if (game.Menu.popupStack.OfType<WinStandIn>().Any()) popupAt = game.World.Clock.FrameCount;
            else game.Step();
        }

        // One more marker joins each frame up to five, then the count holds for two more samples;
        // the seventh sample is the popup's frame, six after the win.
        Assert.Equal([1, 2, 3, 4, 5, 5, 5], celebrating);
        // One short wait per marker and one more: five markers, six frames after the win.
        Assert.Equal(markers.Length + 1, popupAt - winAt);
        Assert.IsType<WinStandIn>(Assert.Single(game.Menu.popupStack));
        Assert.Equal(EGameState.Win, EventManager.GameStatus);
    }

    [Fact]
    public void Lives_gone_and_the_row_full_in_the_same_frame_is_a_loss()
    {
        using var game = new LevelGame();
        foreach (var s in game.Differences) game.TapWorld(CircleCentre(s), 1);
        // What the last tap filled and what emptied the lives are both first seen by the next frame's check.
        game.Lives.SetLifes(0);

        game.Step(20);

        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
        Assert.IsType<OutOfLivesStandIn>(Assert.Single(game.Menu.popupStack));
        Assert.Equal(0, TrackedCount("level_complete"));
        // A loss must leave no trace of progress, so the key for the reached level does not exist
        // at all.
        Assert.False(StoredPreferences.HasKey(GameDataManager.LevelKey));
    }

    [Fact]
    public void The_win_hotkey_wins_with_nothing_found_and_the_popup_follows_one_short_wait_after_the_win()
    {
        using var game = new LevelGame(developer: true);
        // Makes sure the key pressed below is the one the settings name for winning.
        Assert.Equal(KeyCode.F10, GameManager.instance!.debugSettings!.Win);

        game.Host.KeyDown(KeyCode.F10);
        game.Step();
        Assert.Equal(EGameState.PreWin, EventManager.GameStatus);
        Assert.Equal(2, StoredPreferences.GetInt(GameDataManager.LevelKey));
        Assert.All(game.Differences, s => Assert.False(s.found));
        Assert.All(game.Targets.targets, t => Assert.True(t.IsEmpty()));

        Assert.True(game.Host.StepUntil(() => EventManager.GameStatus == EGameState.Win, 30));
        // The wait before the popup is one frame per marker plus one. With no markers it is a
        // single frame, so the popup is absent here and present after the next step.
        Assert.False(game.Menu.IsAnyPopupOpened());
        game.Step();
        Assert.IsType<WinStandIn>(Assert.Single(game.Menu.popupStack));
        Assert.Equal(1, TrackedCount("level_complete"));
    }

    [Fact]
    public void A_players_run_ignores_the_hotkeys_and_shows_no_frame_rate()
    {
        using var game = new LevelGame();

        game.Host.PressKey(KeyCode.F10);
        game.Host.PressKey(KeyCode.F9);
        game.Step(30);

        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.Empty(game.Menu.popupStack);
        // Inactive objects are searched too, so a counter that is merely hidden would also fail.
        Assert.Null(EngineObject.FindInScenes<FPSCounter>(includeInactive: true));
        Assert.DoesNotContain(game.World.DrawList.Texts(), t => t.StartsWith("FPS", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_developer_tools_a_hotkey_acts_once_and_only_while_the_level_is_played()
    {
        using var game = new LevelGame(developer: true);
        Assert.NotNull(EngineObject.FindInScenes<FPSCounter>(includeInactive: true));

        // The first press starts the win; the ones that follow it, and the later one a second on,
        // come when the level is no longer in play and must change nothing.
        game.Host.PressKey(KeyCode.F10);
        game.Host.PressKey(KeyCode.F10);
        game.Host.PressKey(KeyCode.F9);
        game.Host.StepSeconds(1f);
        game.Host.PressKey(KeyCode.F10);
        game.Host.StepSeconds(0.5f);

        Assert.IsType<WinStandIn>(Assert.Single(game.Menu.popupStack));
        Assert.Equal(1, TrackedCount("level_complete"));
        Assert.Equal(0, TrackedCount("level_fail"));
    }

    [Fact]
    public void The_lose_hotkey_opens_the_out_of_lives_popup_with_lives_left()
    {
        using var game = new LevelGame(developer: true);
        Assert.Equal(KeyCode.F9, GameManager.instance!.debugSettings!.Lose);

        game.Host.PressKey(KeyCode.F9);

        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
        Assert.IsType<OutOfLivesStandIn>(Assert.Single(game.Menu.popupStack));
        // Lives are untouched, which shows that the loss came from the key.
        Assert.Equal(3, game.Lives.lifesCount);
        Assert.Equal(1, TrackedCount("level_fail"));
    }

    [Fact]
    public void Continue_after_a_refill_goes_back_to_play_and_the_popup_stays_closed()
    {
        using var game = new LevelGame();
        var popup = game.RunOutOfLives();
        game.Step(30);

        popup.Refill(1);
        popup.CloseWith(EPopupResult.Continue);
        Assert.True(game.Host.StepUntil(() => EventManager.GameStatus == EGameState.Playing, 60));
        // Runs on for a while, since a popup that reopened on its own would only show up later.
        game.Step(60);

        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.False(game.Menu.IsAnyPopupOpened());
        Assert.Equal(1, TrackedCount("level_fail"));
        Assert.Equal("1", game.Lives.LifeObj!.Value);

        // Play goes on with the refilled lives: the next miss uses up the last one.
        game.TapWorld(EmptySpot(game.Differences));
        game.Step();
        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
        // The single refilled life is gone, so the loss is tracked a second time, which shows that
        // play really did resume.
        Assert.Equal(2, TrackedCount("level_fail"));
    }

    [Fact]
    public void Cancel_goes_back_to_the_menu()
    {
        using var game = new LevelGame();
        var popup = game.RunOutOfLives();
        game.Step(30);

        popup.CloseWith(EPopupResult.Cancel);

        Assert.True(game.Host.StepUntil(() => game.Scene == ZintaroGame.MainScene, 60), "the menu never came");
        // The scene name alone would not show that the level is gone, so its manager is looked for
        // too.
        Assert.Empty(EngineObject.FindAllInScenes<LevelManager>());
    }

    [Fact]
    public void Restart_loads_the_same_level_afresh_with_full_lives_and_nothing_found()
    {
        using var game = new LevelGame();
        // Kept because the scene name is the same before and after a restart; only this manager's
        // end shows the reload.
        var first = game.Manager;
        // One difference is found before the loss, so that the empty targets after the restart
        // mean something.
        game.TapWorld(CircleCentre(game.Differences[0]));
        var popup = game.RunOutOfLives();
        game.Step(30);
        // Something in between moved the level to play on; the restart must still replay level 1.
        GameDataManager.Level = 4;

        popup.CloseWith(EPopupResult.Restart);

        Assert.True(game.Host.StepUntil(() => !first.Exists(), 60), "the level was not reloaded");
        game.Step(3);
        Assert.Equal("Level_1", game.Scene);
        // The 4 set above must have been replaced by the level of the scene that was restarted.
        Assert.Equal(1, GameDataManager.Level);
        Assert.NotSame(first, game.Manager);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.Equal(3, game.Lives.lifesCount);
        Assert.Equal("3", game.Lives.LifeObj!.Value);
        Assert.All(game.Differences, s => Assert.False(s.found));
        Assert.Equal(5, game.Targets.targets.Length);
        Assert.All(game.Targets.targets, t => Assert.True(t.IsEmpty()));
        Assert.Empty(EngineObject.FindAllInScenes<GreenCircle>());
        // The loading screen that covered the reload goes.
        Assert.True(game.Host.StepUntil(() => !game.Menu.IsAnyPopupOpened(), 120), "a popup stayed open");
    }

    [Theory]
    [InlineData(EPopupResult.Yes)]
    [InlineData(EPopupResult.No)]
    public void Any_other_result_leaves_the_level_failed(EPopupResult result)
    {
        using var game = new LevelGame();
        var manager = game.Manager;
        var popup = game.RunOutOfLives();
        game.Step(30);

        popup.CloseWith(result);
        Assert.True(game.Host.StepUntil(() => !game.Menu.IsAnyPopupOpened(), 60));
        game.Step(60);

        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
        Assert.Equal("Level_1", game.Scene);
        // The same manager shows that nothing was reloaded.
        Assert.Same(manager, game.Manager);
        Assert.Equal(1, TrackedCount("level_fail"));
    }

    [Fact]
    public void The_return_button_switches_to_the_menu_at_once_without_the_loader()
    {
        using var game = new LevelGame();
        // Through the loader this would open the loading popup and wait; the button goes straight there.
        GameManager.instance!.GameSettings!.loading = true;
        // The screen starts dark, and the darkness takes the taps until it has cleared.
        Assert.True(game.Host.StepUntil(() => game.Menu.fader!.currentAlpha == 0f, 120));
        var back = game.Manager.pauseButton!;
        var rect = ((RectTransform)back.Transform).ScreenRect;

        game.Tap(rect.Center);

        // Read straight after the tap with no waiting loop, since the switch must not pass through
        // the loader.
        Assert.Equal(ZintaroGame.MainScene, game.Scene);
        Assert.Equal(1, TrackedCount("return_btn_click"));
        var tracked = Sdk.ReadEvents().Single(e => e.Name == "return_btn_click");
        // The event must name the scene the tap was made in, even though the menu is active by
        // now.
        Assert.Equal("Level_1", tracked.ContextValue(GameAnalytics.SceneKey));
        Assert.False(game.Menu.IsAnyPopupOpened());
        Assert.DoesNotContain(game.Game.Lines(LogKind.Error), l => l.Contains("Loading", StringComparison.Ordinal));
        // The tap on the button must not also count as a click on a picture.
        Assert.Empty(game.Clicks);
    }

    [Fact]
    public void Starting_a_level_stops_running_tweens_where_they_are()
    {
        using var game = new LevelGame();
        var value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 1f);
        game.Step(20);

        // The switch comes at the end of the frame, after that frame's tween step.
        var before = game.Manager;
        SceneList.Load("Level_1");
        game.Step();
        Assert.False(before.Exists());
        var reached = value;
        // The range shows that the tween was under way but not finished; otherwise an unchanged
        // value afterwards would prove nothing.
        Assert.InRange(reached, 0.5f, 9.5f);
        // Sixty frames would be enough for the one-second tween to finish if it were still
        // running.
        game.Step(60);

        Assert.Equal(reached, value);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }

    [Fact]
    public void A_click_handler_without_its_camera_says_so_once_and_stays_on()
    {
        using var game = new LevelGame("Bare", w => w.Scenes.Register("Bare", _ =>
        {
            // A canvas with the handler and no camera is all this scene builds.
            var canvas = UiBuilder.Canvas("Canvas");
            canvas.GameObject.AddComponent<ClickHandler>();
        }));
        game.Step(10);

        // Comparing the whole list after ten frames shows that the message is logged once and not
        // every frame.
        Assert.Equal(["Missing required components. Please check the ClickHandler setup."], game.Game.Lines(LogKind.Error));
        Assert.True(game.Handler.IsRunning);
    }
}
