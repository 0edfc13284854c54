/*
 * Tests what LevelScore gathers during a level: misses, the stars they leave and the seconds of
 * play. Miss and FindEverything drive a LevelGame through taps, and the win then stores the stars,
 * which the tests read back. Other tests write EventManager.GameStatus directly to put the level
 * into a hint or a popup state and check what still counts.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Engine.Storage;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

public sealed class LevelScoreTests
{
    /// <summary>
    /// Looked up on each read, so it belongs to the scene now running; a level must be booted
    /// first.
    /// </summary>
    private static LevelScore Score => EngineObject.FindInScenes<LevelScore>()!;

    /// <summary>Misses on an empty spot; when they empty the lives, the popup's refill lets play go on.</summary>
    private static void Miss(LevelGame game, int times)
    {
        var spot = EmptySpot(game.Differences);
        for (var i = 0; i < times; i++)
        {
            // Alternates between the pictures: 1, 2, 1 and so on.
            game.TapWorld(spot, i % 2 + 1);
            // For five misses, the third empties the lives and the popup refills them to 3; the
            // last two leave 1.
            if (game.Lives.lifesCount > 0) continue;
            game.Step();
            var popup = Assert.IsType<OutOfLivesStandIn>(Assert.Single(game.Menu.popupStack));
            popup.Refill(3);
            popup.CloseWith(EPopupResult.Continue);
            // Both conditions matter: the next tap must meet a level in play with no popup left
            // open.
            Assert.True(game.Host.StepUntil(() => EventManager.GameStatus == EGameState.Playing && !game.Menu.IsAnyPopupOpened(), 60));
        }
    }

    private static void FindEverything(LevelGame game)
    {
        foreach (var s in game.Differences) game.TapWorld(CircleCentre(s), 1);
        Assert.True(game.Host.StepUntil(() => EventManager.GameStatus == EGameState.Win, 60));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    public void The_win_stores_three_stars_for_no_miss_two_for_one_or_two_and_one_otherwise(int misses, int stars)
    {
        using var game = new LevelGame("Level_2");
        Miss(game, misses);
        FindEverything(game);

        Assert.Equal(misses, Score.misses);
        Assert.Equal(stars, Score.Stars);
        // A new store reads the preferences file itself, which proves that the stars were written
        // out and not just held in memory.
        Assert.Equal(stars, new PreferenceStore(game.Game.PreferencesFile).GetInt("Stars_2", 0));
    }

    /// <summary>
    /// Four misses earn 1 star and leave the best of 2; none earn 3 and replace it; one earns 2 and
    /// leaves the best of 3. The best is seeded before the boot.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 2)]
    [InlineData(2, 0, 3)]
    [InlineData(3, 1, 3)]
    public void A_replay_stores_its_stars_only_when_they_beat_the_best(int best, int misses, int stored)
    {
        using var game = new LevelGame("Level_3", w => w.Preferences.SetInt("Stars_3", best));
        Miss(game, misses);
        FindEverything(game);
        Assert.Equal(stored, GameDataManager.StoredStars(3));
    }

    [Fact]
    public void Only_a_tap_that_costs_a_life_is_a_miss()
    {
        using var game = new LevelGame("Level_2");
        var spot = EmptySpot(game.Differences);
        var found = game.Differences[0];
        game.TapWorld(CircleCentre(found), 1);
        // A found difference tapped again costs nothing, and neither does a miss while a hint shows.
        game.TapWorld(CircleCentre(found), 2);
        // The status is written by hand, so no real hint has to be opened.
        EventManager.GameStatus = EGameState.Tips;
        game.TapWorld(spot, 1);
        EventManager.GameStatus = EGameState.Playing;
        Assert.Equal(0, Score.misses);

        game.TapWorld(spot, 2);
        Assert.Equal(1, Score.misses);
        Assert.Equal(2, game.Lives.lifesCount);
    }

    [Fact]
    public void The_tutorial_s_misses_and_time_are_not_the_player_s()
    {
        using var game = new LevelGame("Level_1", tutorial: true);
        Assert.Equal(EGameState.Tutorial, EventManager.GameStatus);
        game.TapWorld(EmptySpot(game.Differences), 1);
        game.Host.StepSeconds(2f);

        Assert.Equal(0, Score.misses);
        Assert.Equal(0f, Score.playSeconds);
    }

    [Fact]
    public void The_time_counts_the_search_and_a_hint_but_not_a_popup_or_a_video()
    {
        using var game = new LevelGame("Level_2");
        // Frames run during the boot may already have counted, so times are measured from here, to
        // two decimals.
        var start = Score.playSeconds;
        game.Host.StepSeconds(2f);
        Assert.Equal(2f, Score.playSeconds - start, 2);

        EventManager.GameStatus = EGameState.PreFailed;
        game.Host.StepSeconds(1f);
        EventManager.GameStatus = EGameState.Tips;
        game.Host.StepSeconds(1f);
        EventManager.GameStatus = EGameState.Playing;
        // Two seconds of play and one of hint make 3; the second in PreFailed adds nothing.
        Assert.Equal(3f, Score.playSeconds - start, 2);

        // Without a held hint the button plays a video: its seconds are the video's, not the search's.
        ResourceManager.instance!.GetResource("Tips")!.Set(0);
        // The hint count is held both by the resource and by TipsManager, so both are emptied.
        TipsManager.Instance!.tipsAmount = 0;
        game.Host.StepSeconds(1f);
        var beforeVideo = Score.playSeconds;
        TipsManager.Instance.OnTipsButtonClicked();
        Assert.True(game.Host.StepUntil(() => AdVideoOverlay.IsShowing, 120));
        var overlay = EngineObject.FindInScenes<AdVideoOverlay>()!;
        // The close button appears late in the video; the limit of 2400 frames is 40 seconds at 60
        // frames a second.
        Assert.True(game.Host.StepUntil(() => overlay.closeButton!.GameObject.ActiveInHierarchy, 60 * 40));
        overlay.closeButton!.OnClick.Invoke();
        game.Step();
        Assert.False(AdVideoOverlay.IsShowing);
        // The frames around it may count; the video's fifteen seconds do not.
        Assert.InRange(Score.playSeconds - beforeVideo, 0f, 0.25f);
    }
}
