/*
 * Replays an early level from the map while a later one is stored, and follows the player through
 * the win, on to the next level and back home. The stored progress must stay at 7 throughout,
 * while the replay's stars are still recorded. The steps build on one another, so the order of
 * waits and taps matters.
 */
using Zintaro.Engine;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Menu;

public sealed class ReplayTests
{
    [Fact]
    public void Replaying_level_2_with_level_7_reached_keeps_the_progress_and_next_leads_to_level_3()
    {
        using var game = new MenuGame(7);
        var host = game.Game.Host;
        game.TapAndSettle(game.Menu.levelMapButton!);
        var map = game.Open<LevelMap>();
        game.Tap(Assert.Single(map.tiles, t => t.level == 2).button!);
        Assert.True(host.StepUntil(() => game.ActiveScene == "Level_2", 90));
        // The overlay of the map takes taps until it has cleared.
        host.StepSeconds(1f);

        // Taps every difference found in the scene, with two frames after each so the tap is
        // handled before the next.
        foreach (var difference in EngineObject.FindAllInScenes<StageObject>())
        {
            host.Tap(ScreenOf(CircleCentre(difference), 1));
            host.Step(2);
        }
        Assert.True(host.StepUntil(() => game.Popups.popupStack.OfType<Win>().Any(), 120), "no win popup");
        var win = game.Popups.popupStack.OfType<Win>().Single();
        host.StepSeconds(1f);

        Assert.Equal(7, GameDataManager.StoredLevel());
        Assert.Equal(3, GameDataManager.StoredStars(2));
        // Next is counted from the level just played, 2 + 1 = 3, and not from the stored 7.
        Assert.Equal(2, win.currentLevel);
        Assert.Equal(Win.NextLevelLabel, win.closeButton!.GetComponentInChildren<Text>()!.Value);

        game.Tap(win.closeButton);
        Assert.True(host.StepUntil(() => game.ActiveScene == "Level_3", 150), "next did not lead to level 3");
        Assert.Equal(7, GameDataManager.StoredLevel());

        // Back home, the menu offers the level reached, not the one after the replay.
        host.StepSeconds(1f);
        game.Tap(EngineObject.FindInScenes<LevelManager>()!.pauseButton!);
        Assert.True(host.StepUntil(() => game.ActiveScene == "main", 30));
        host.StepSeconds(0.6f);
        Assert.Equal("第7关", game.Menu.levelNumber!.Value);
        Assert.Equal($"6/{GameHost.ShippedLevels}", game.Menu.progressLabel!.Value);
        // The only stars in this save are the three from the replay.
        Assert.Equal("3", game.Menu.starsLabel!.Value);
    }
}
