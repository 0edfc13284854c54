/*
 * Checks how the lives display catches up after a revive. The count of lives is restored as soon
 * as the video pays, but the label climbs one by one afterwards, so the tests read lifesCount and
 * the label separately. One test follows the whole path from the refill button to the toast; the
 * other interrupts the climb with a miss.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.LevelPopups;

public sealed class ReviveFeedbackTests
{
    [Fact]
    public void After_the_video_the_hearts_count_back_up_with_a_pulse_each_once_the_player_is_back_and_a_toast_says_so()
    {
        using var game = new LevelPopupGame("Level_3");
        var popup = game.RunOutOfLives();
        game.StepSeconds(1f);
        var label = game.Level.Lives.LifeObj!;
        var heart = EngineObject.FindInScenes<LivesFeedback>()!.heart!;

        popup.refillButton!.OnClick.Invoke();
        // The reward comes at the video's end; the video then waits to be closed, and the count with it.
        Assert.True(game.Level.Game.Host.StepUntil(() => game.Level.Lives.lifesCount == game.Settings.lives, 60 * 20), "the video paid nothing");
        game.StepSeconds(0.5f);
        Assert.True(AdVideoOverlay.IsShowing);
        // The lives are already back in lifesCount here, yet the label must stay at 0 while the
        // video covers it.
        Assert.Equal("0", label.Value);
        Assert.False(ToastManager.Instance!._currentToast.Exists());

        EngineObject.FindInScenes<AdVideoOverlay>()!.closeButton!.OnClick.Invoke();
        // Starts with the current text so that the first sample has something to be compared with.
        var shown = new List<string> { label.Value };
        var heartScales = new List<float>();
        bool? clearWhenCounted = null;
        // The condition doubles as a sampler: each evaluation records the label and the heart's
        // scale before it looks for the toast.
        Assert.True(game.Level.Game.Host.StepUntil(() =>
        {
            // ??= keeps the verdict of the first change alone. If the label never changes it stays
            // null, which fails the assertion as well.
            if (label.Value != shown[^1]) clearWhenCounted ??= !game.Menu.IsAnyPopupOpened() && !AdVideoOverlay.IsShowing;
            shown.Add(label.Value);
            heartScales.Add(heart.LocalScale.X);
            return ToastManager.Instance._currentToast.Exists();
        }, 300), "no toast came");

        // Distinct keeps first-seen order, so samples such as 0, 0, 1, 1, 2, 3 reduce to 0, 1, 2,
        // 3 and a skipped number shows up.
        Assert.Equal(["0", "1", "2", "3"], shown.Distinct());
        Assert.True(clearWhenCounted, "the count began under the popup or the video");
        Assert.Contains(heartScales, s => s > 1.15f);
        Assert.Equal(LivesFeedback.RevivedToast, ToastManager.Instance._currentToast!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }

    [Fact]
    public void A_miss_during_the_count_shows_the_lives_left_at_once()
    {
        using var game = new LevelPopupGame("Level_3");
        var popup = game.RunOutOfLives();
        game.StepSeconds(1f);
        var feedback = EngineObject.FindInScenes<LivesFeedback>()!;

        // Reports a completed video directly, so no overlay has to be played and closed before the
        // count.
        popup.OnAdComplete(true);
        Assert.True(game.Level.Game.Host.StepUntil(() => game.Level.Lives.LifeObj!.Value == "1", 200), "the count never began");
        Assert.True(feedback.IsCountingUp);
        game.Level.TapWorld(Play.LevelGame.EmptySpot(game.Level.Differences));

        Assert.False(feedback.IsCountingUp);
        // Three lives restored less one miss is 2: the label jumps there from 1 without waiting
        // for the next beat.
        Assert.Equal("2", game.Level.Lives.LifeObj!.Value);
        // Long enough for a count still running to overwrite the label with 3.
        game.StepSeconds(2f);
        Assert.Equal("2", game.Level.Lives.LifeObj!.Value);
        Assert.Equal(2, game.Level.Lives.lifesCount);
    }
}
