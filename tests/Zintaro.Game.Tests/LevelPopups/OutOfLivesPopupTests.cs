/*
 * Drives the out-of-lives popup in a real level: RunOutOfLives spends the lives, then the tests
 * press a button or hand the popup an ad result and step time forward. Outcomes are read from the
 * popup stack, the lives count, the game status, the loaded scene and the tracked events. Restart
 * and give up leave the level's current copy, while a refill goes through a rewarded video and
 * returns to play only when the reward is valid.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Services.Haptics;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.LevelPopups;

public sealed class OutOfLivesPopupTests
{
    [Theory]
    [InlineData("RestartButton", "Level_3", EPopupResult.Restart)]
    [InlineData("GiveUpButton", "main", EPopupResult.Cancel)]
    public void A_press_is_heard_and_felt_then_the_popup_waits_half_a_real_second_before_it_leaves(string button, string sceneAfter, EPopupResult expected)
    {
        using var game = new LevelPopupGame("Level_3");
        var popup = game.RunOutOfLives();
        Assert.Equal(1, TrackedCount("fail_page_show"));
        // Lets the popup finish opening, then clears the recorders so that the sounds and haptics
        // of the three misses are not mixed with those of the press.
        game.StepSeconds(1f);
        game.Level.HapticsRecorder.Clear();
        game.Level.Audio.Clear();
        // With game time stopped, the wait and the hide can move on only if they run on real time.
        Time.TimeScale = 0f;

        LevelPopupGame.ButtonNamed(popup, button).OnClick.Invoke();
        Assert.Equal(expected, popup.result);
        Assert.Single(game.Level.Audio.PlaysOf("failed"));
        Assert.Equal([HapticType.Failure], game.Level.HapticsRecorder.Played);

        // Still fully shown just before the half second: the hide has not begun.
        game.StepSeconds(0.45f);
        Assert.False(popup.animator!.IsInState(Popup.HideState));
        // 0.45 s and 0.1 s make 0.55 s, just past the half second, so the hide must have begun.
        game.StepSeconds(0.1f);
        Assert.True(popup.animator!.IsInState(Popup.HideState));

        // On a restart the scene is already called Level_3, so its name alone would match at once.
        // The old manager being gone is what proves that the level was loaded anew.
        var oldManager = game.Level.Manager;
        Assert.True(game.Level.Game.Host.StepUntil(() => game.Level.Scene == sceneAfter && !oldManager.Exists(), 300), $"never reached a new {sceneAfter}");
        if (sceneAfter == "Level_3")
        {
            // A fresh copy of the same level, with its lives back.
            game.Level.Step(3);
            Assert.Equal(3, game.Level.Manager.currentLevel);
            Assert.Equal(game.Settings.lives, game.Level.Lives.lifesCount);
        }
    }

    [Fact]
    public void Refill_without_an_ad_service_logs_and_leaves_the_popup_and_the_lives_as_they_are()
    {
        using var game = new LevelPopupGame("Level_3");
        var popup = game.RunOutOfLives();
        // Removed before the press; the second that follows lets the destruction take effect and
        // the popup open.
        EngineObject.Destroy(AdsManager.Instance);
        game.StepSeconds(1f);
        Assert.Null(AdsManager.Instance);

        popup.refillButton!.OnClick.Invoke();
        game.StepSeconds(2f);

        Assert.Contains("复活按钮点击，准备播放广告", game.Level.Game.AllLines);
        Assert.Contains(Win.NoAdServiceMessage, game.Level.Game.Lines(LogKind.Error));
        Assert.Equal(1, TrackedCount("refill_btn_click"));
        // No video was asked for, so none is counted as shown.
        Assert.Equal(0, TrackedCount("reward_ad_show"));
        Assert.Equal(0, game.Level.Lives.lifesCount);
        Assert.Same(popup, Assert.Single(game.Menu.popupStack));
        // The status stays at PreFailed: the level is neither resumed nor given up, and the popup
        // remains to be answered.
        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
        Assert.Equal("Level_3", game.Level.Scene);
    }

    [Fact]
    public void Refill_plays_a_rewarded_video_over_everything_and_its_reward_revives()
    {
        using var game = new LevelPopupGame("Level_3");
        var popup = game.RunOutOfLives();
        game.StepSeconds(1f);

        popup.refillButton!.OnClick.Invoke();
        game.StepSeconds(1f);
        // Counted once the video is on screen.
        Assert.Equal(1, TrackedCount("reward_ad_show"));
        var overlay = EngineObject.FindInScenes<AdVideoOverlay>();
        Assert.NotNull(overlay);
        Assert.True(AdVideoOverlay.IsShowing);
        // The popup under the video is left alone, back key included.
        game.Level.Game.Host.KeyDown(KeyCode.Escape);
        // The key is held for one step so that a frame sees it pressed, then released; the two
        // further steps would show a popup that had begun to react.
        game.Level.Step(1);
        game.Level.Game.Host.KeyUp(KeyCode.Escape);
        game.Level.Step(2);
        Assert.Same(popup, Assert.Single(game.Menu.popupStack));
        Assert.Equal(0, game.Level.Lives.lifesCount);

        // The reward comes at the video's end; the video then waits to be closed.
        game.StepSeconds(15f);
        // The lives are back while the video is still open, so the reward does not wait for the
        // close button.
        Assert.Equal(game.Settings.lives, game.Level.Lives.lifesCount);
        Assert.Equal(1, TrackedCount("refill_success"));
        Assert.True(AdVideoOverlay.IsShowing);
        overlay.closeButton!.OnClick.Invoke();
        // Time for the video to close and the popup to leave the stack before play is checked.
        game.StepSeconds(1.5f);
        Assert.False(AdVideoOverlay.IsShowing);
        Assert.Empty(game.Menu.popupStack);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }

    /// <summary>
    /// RunOutOfLives empties the count with three misses, so 3 is a full refill and 0 means nothing
    /// was given.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Only_a_valid_reward_refills_the_lives_and_resumes_play(bool valid, int livesAfter)
    {
        using var game = new LevelPopupGame("Level_3");
        var popup = game.RunOutOfLives();
        game.StepSeconds(1f);

        // Hands over the ad's result directly, without playing a video, so the valid flag is the
        // one thing that differs between the two cases.
        popup.OnAdComplete(valid);
        game.StepSeconds(2.5f);

        Assert.Equal(livesAfter, game.Level.Lives.lifesCount);
        // An invalid reward must leave everything as it was: popup open, no lives, status
        // PreFailed and no refill counted.
        Assert.Equal(valid ? 0 : 1, game.Menu.popupStack.Count);
        Assert.Equal(valid ? EGameState.Playing : EGameState.PreFailed, EventManager.GameStatus);
        Assert.Equal(valid ? 1 : 0, TrackedCount("refill_success"));
    }
}
