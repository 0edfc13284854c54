/*
 * Plays level 1 from boot to its outcomes: a find, a miss, a win and running out of lives. Each
 * test boots a bare GameHost through Level1 and borrows from LevelGame only the static helpers
 * that turn world points into canvas points. Taps go through the host's input, and results are
 * read from scene objects and the shared EventManager status.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Services.Haptics;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

public sealed class LevelPlayTests
{
    /// <summary>Level 1 as a player who has been through its tutorial finds it: straight in play.</summary>
    private static GameHost Level1(Action<GameWorld>? afterInstall = null) => new GameHost(afterInstall: w =>
    {
        // Without this key the level would open in its tutorial instead of in play.
        w.Preferences.SetInt(TutorialProgress.DoneKey, 1);
        afterInstall?.Invoke(w);
    }).Boot("Level_1");

    [Fact]
    public void A_level_prepares_itself_and_taps_on_either_picture_find_differences_or_cost_lives()
    {
        var haptics = new RecordingHaptics();
        using var game = Level1(_ => Haptics.Current = haptics);
        game.Step(3);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.Equal(1, GameDataManager.Level);
        var manager = EngineObject.FindInScenes<LevelManager>()!;
        Assert.Equal(1, manager.currentLevel);
        Assert.NotNull(manager.level);
        Assert.Equal(3, manager.lifeManager!.lifesCount);

        var differences = EngineObject.FindAllInScenes<StageObject>();
        var first = differences[0];
        // The find goes through picture 2 and the miss below through picture 1, so both are
        // exercised. ScreenOf maps world (0, 0) to the picture's middle, canvas x 540.
        game.Host.Tap(ScreenOf(CircleCentre(first), 2));
        game.Step();
        Assert.True(first.found);
        Assert.False(manager.targetManager!.targets[0].IsEmpty());
        Assert.True(manager.targetManager.targets[1].IsEmpty());
        Assert.Single(EngineObject.FindAllInScenes<GreenCircle>());

        game.Host.Tap(ScreenOf(EmptySpot(differences), 1));
        game.Step();
        Assert.Equal(2, manager.lifeManager.lifesCount);
        Assert.Equal("2", manager.lifeManager.LifeObj!.Value);
        Assert.Contains(HapticType.Selection, haptics.Played);
        Assert.Contains(HapticType.Warning, haptics.Played);
    }

    [Fact]
    public void Finding_every_difference_wins_and_stores_the_next_level()
    {
        using var game = Level1();
        game.Step(3);
        foreach (var s in EngineObject.FindAllInScenes<StageObject>())
        {
            game.Host.Tap(ScreenOf(CircleCentre(s), 1));
            game.Step();
        }
        game.Step();
        Assert.Equal(EGameState.PreWin, EventManager.GameStatus);
        // The next number, 1 + 1 = 2, is already stored at PreWin, before the status reaches Win.
        Assert.Equal(2, StoredPreferences.GetInt("Level"));
        Assert.True(game.Host.StepUntil(() => EventManager.GameStatus == EGameState.Win, 20));
    }

    [Fact]
    public void Three_misses_end_the_level_as_out_of_lives()
    {
        using var game = Level1();
        game.Step(3);
        var spot = ScreenOf(EmptySpot(EngineObject.FindAllInScenes<StageObject>()), 2);
        // A miss leaves the spot empty, so one point serves for all three lives.
        for (var i = 0; i < 3; i++) game.Host.Tap(spot);
        game.Step();
        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
    }
}
