/*
 * Checks how a level scene turns its name into a level number, and what follows from that number:
 * the asset, the progress in GameDataManager, the lives and whether play can end. Names that are
 * not shipped scenes are registered by SceneNamed, which reuses an existing level's layout, and
 * LevelGame then boots them. The last test boots nothing and reads numbers straight from Level
 * assets.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

public sealed class LevelPreparationTests
{
    /// <summary>A level scene under another name, built from level <paramref name="content"/>'s layout.</summary>
    private static Action<GameWorld> SceneNamed(string name, int content, Action<LevelManager>? setUp = null) => w =>
        w.Scenes.Register(name, _ =>
        {
            LevelSceneBuilder.Build(LevelEntry.Pack(content));
            // Still inside the build: the scene's objects are enabled, and prepared, once it is done.
            if (setUp is not null) setUp(EngineObject.FindInScenes<LevelManager>(includeInactive: true)!);
        });

    [Theory]
    [InlineData("Level_3", 3, 3)]
    [InlineData("LEVEL_12", 12, 3)]
    [InlineData("Level_007", 7, 3)]
    [InlineData("Bonus_level_5_night", 5, 3)]
    [InlineData("Level_3", 3, 5)]
    public void The_level_number_comes_from_the_scene_name_and_picks_the_asset_the_progress_and_full_lives(string scene, int number, int lives)
    {
        using var game = new LevelGame(scene, w =>
        {
            // Names that differ from the plain form, such as Level_007 for 7, are registered as
            // scenes of their own; Level_3 boots the scene that exists already.
            if (scene != "Level_" + number) SceneNamed(scene, number)(w);
            // Changed in place before the scene boots, so the level reads this count when it fills
            // its lives; the row with 5 shows that the number is not fixed at 3.
            w.Resources.Load<GameSettings>("Settings/GameSettings")!.lives = lives;
        });
        var manager = game.Manager;

        Assert.Equal(scene, game.Scene);
        Assert.Equal(number, manager.currentLevel);
        Assert.NotNull(manager.level);
        // Same reference, not just equal content: the level holds the very asset that the content
        // loader hands out.
        Assert.Same(GameContent.Load<Level>("Levels/Level_" + number), manager.level);
        Assert.Equal(number, manager.level!.levelNumber);
        Assert.Equal(number, GameDataManager.Level);
        Assert.Equal(lives, game.Lives.lifesCount);
        Assert.Equal(lives.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Lives.LifeObj!.Value);
        // Nothing stored: the progress only changes in memory.
        Assert.False(StoredPreferences.HasKey(GameDataManager.LevelKey));

        // Both steps are announced on the way to play.
        Assert.Equal([EGameState.PrepareGame, EGameState.Loaded, EGameState.Playing], game.Statuses.TakeLast(3));
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }

    /// <summary>
    /// With no digits in the name, currentLevel keeps the 40 set while the scene was built and no
    /// asset is picked. Without an asset the status stays Playing, even with the lives gone and the
    /// targets full.
    /// </summary>
    [Fact]
    public void A_scene_name_without_a_level_number_keeps_the_scene_s_values_and_the_level_can_be_neither_won_nor_lost()
    {
        using var game = new LevelGame("Bonus", SceneNamed("Bonus", 3, m => m.currentLevel = 40), developer: true);
        // Set after the boot to a number unlike 3 and 40, so the later check shows that play left
        // the progress alone.
        GameDataManager.Level = 9;
        var manager = game.Manager;

        Assert.Equal(40, manager.currentLevel);
        Assert.Null(manager.level);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.Equal(3, game.Lives.lifesCount);

        var miss = EmptySpot(game.Differences);
        // One miss more than the three lives, hence the check for zero or less below.
        for (var i = 0; i < 4; i++) game.TapWorld(miss);
        foreach (var s in game.Differences) game.TapWorld(CircleCentre(s));
        game.Step(30);
        Assert.True(game.Lives.lifesCount <= 0);
        Assert.True(game.Targets.IsAllTargetFilled());
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.False(game.Menu.IsAnyPopupOpened());
        Assert.Equal(0, TrackedCount("level_fail"));
        Assert.Equal(9, GameDataManager.Level);

        // The hotkeys still work, and the win stores the scene's own number's successor.
        game.Host.PressKey(KeyCode.F10);
        Assert.Equal(EGameState.PreWin, EventManager.GameStatus);
        // 40 + 1 = 41, and not 10, which the progress of 9 would have given.
        Assert.Equal(41, StoredPreferences.GetInt(GameDataManager.LevelKey));
    }

    /// <summary>
    /// The name gives a valid number, so currentLevel and the progress become 777 although the
    /// layout is level 2's. No asset matches, and three misses, which end a normal level, leave the
    /// status at Playing.
    /// </summary>
    [Fact]
    public void A_scene_named_after_a_level_without_content_plays_without_an_asset()
    {
        using var game = new LevelGame("Level_777", SceneNamed("Level_777", 2));
        var manager = game.Manager;

        Assert.Equal(777, manager.currentLevel);
        Assert.Equal(777, GameDataManager.Level);
        Assert.Null(manager.level);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);

        var miss = EmptySpot(game.Differences);
        for (var i = 0; i < 3; i++) game.TapWorld(miss);
        game.Step(10);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }

    /// <summary>
    /// The digits are joined before parsing, wherever they stand: Level_1_2 gives 12 and
    /// 3rd_Level_4 gives 34. No digits, or a number beyond the int range such as 99999999999, gives
    /// -1 and logs an error.
    /// </summary>
    [Theory]
    [InlineData("Level_12", 12)]
    [InlineData("Level_1_2", 12)]
    [InlineData("Level_007", 7)]
    [InlineData("3rd_Level_4", 34)]
    [InlineData("Bonus", -1)]
    [InlineData("Level_", -1)]
    [InlineData("Level_99999999999", -1)]
    public void A_level_asset_reads_its_number_from_the_digits_of_its_name(string name, int expected)
    {
        var errors = new List<string>();
        LogListener onLog = (message, _, type) =>
        {
            if (type == LogKind.Error) errors.Add(message);
        };
        // The log event is static and outlives the test, so the finally block must take the
        // listener off even when an assertion fails.
        Log.MessageLogged += onLog;
        try
        {
            var level = new Level { Name = name };
            Assert.Equal(expected, level.GetLevelNum());
            Assert.Equal(expected, level.levelNumber);
        }
        finally
        {
            Log.MessageLogged -= onLog;
        }

        // Once per read: GetLevelNum and levelNumber each.
        if (expected < 0) Assert.Equal(Enumerable.Repeat("Unable to parse the numeric part from the level name.", 2), errors);
        else Assert.Empty(errors);
    }
}
