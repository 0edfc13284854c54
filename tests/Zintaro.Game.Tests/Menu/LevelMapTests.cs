/*
 * Checks the level map popup, from the home screen's counters to the launch of a picked level. A
 * test boots the game with a stored level through Menu or MenuGame, opens the map with a real tap,
 * then reads the tiles, labels and page index after stepping the host's frames. The stored level
 * is the one to play next, so stored 7 means six levels won. Expected numbers are worked out from
 * the shipped pack's size, which lets the pack grow without edits here. Animations advance only
 * while the host steps, so a check made too early sees a half-finished move.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Game.Tests.Analytics;
using Tile = LevelMapTile;

namespace Zintaro.Game.Tests.Menu;

public sealed class LevelMapTests
{
    /// <summary>The home screen of a player who has reached <paramref name="stored"/>, with some stars won.</summary>
    private static MenuGame Menu(int stored, params (int Level, int Stars)[] stars) => new(stored, afterInstall: w =>
    {
        // Stars go into the preferences in the install hook, next to the stored level and apart
        // from it, so a test can give stars to a level beyond the progress or leave a won level
        // without any.
        foreach (var (level, count) in stars) w.Preferences.SetInt(GameDataManager.StarsKey(level), count);
    });

    /// <summary>
    /// The settling tap runs half a second, so the map has finished showing before anything is
    /// tapped on it. Open then fails unless the map is the only popup.
    /// </summary>
    private static LevelMap OpenMap(MenuGame game)
    {
        game.TapAndSettle(game.Menu.levelMapButton!);
        return game.Open<LevelMap>();
    }

    /// <summary>
    /// Looks only among the tiles of the page now shown and fails when the level is not there, so
    /// turn to its page first.
    /// </summary>
    private static Tile TileOf(LevelMap map, int level) => Assert.Single(map.tiles, t => t.level == level);

    private static int PackSize => GameHost.ShippedLevels;

    [Fact]
    public void The_home_screen_shows_the_levels_won_of_the_pack_and_the_stars_won()
    {
        // The stars add up to 3 + 2 + 3 + 1 = 9; the three stored for a level past the end of the
        // pack must stay out of the sum.
        using var game = Menu(7, (1, 3), (2, 2), (3, 3), (6, 1), (PackSize + 10, 3));
        // The scene list holds one scene more than there are levels.
        Assert.Equal(PackSize, SceneList.ListedCount - 1);
        Assert.Equal($"6/{PackSize}", game.Menu.progressLabel!.Value);
        Assert.Equal("9", game.Menu.starsLabel!.Value);
    }

    [Fact]
    public void Levels_below_the_progress_are_won_the_stored_one_is_open_and_those_above_are_locked()
    {
        using var game = Menu(7, (1, 3), (2, 1), (5, 2));
        var map = OpenMap(game);

        Assert.Equal(0, map.pageIndex);
        Assert.Equal(Enumerable.Range(1, 12), map.tiles.Select(t => t.level));
        Assert.All(map.tiles, t => Assert.Equal(t.level < 7 ? Tile.TileState.Won : t.level == 7 ? Tile.TileState.Current : Tile.TileState.Locked, t.state));
        // Levels 3, 4 and 6 are won but have no stars stored, so they show 0 just as the locked
        // ones do.
        Assert.Equal([3, 1, 0, 0, 2, 0, 0, 0], map.tiles.Take(8).Select(t => t.stars!.Shown));
        Assert.All(map.tiles, t => Assert.Equal(t.state == Tile.TileState.Locked, t.padlock!.ActiveSelf));
        Assert.True(TileOf(map, 7).currentRing!.ActiveSelf);
        Assert.Equal(1, map.tiles.Count(t => t.currentRing!.ActiveSelf));
        Assert.Equal("7", TileOf(map, 7).number!.Value);
        // Compares the object itself, so it relies on a second load of the same path giving the
        // same sprite.
        Assert.Same(GameContent.Load<Sprite>("Levels/Level_4/thumb"), TileOf(map, 4).picture!.Sprite);
        Assert.Equal($"6/{PackSize}", map.progressLabel!.Value);
        // 3 + 1 + 2 = 6 stars won, out of three for each level in the pack.
        Assert.Equal($"6/{PackSize * 3}", map.starsLabel!.Value);
    }

    [Fact]
    public void A_locked_level_shakes_and_says_which_win_unlocks_it_and_nothing_opens()
    {
        using var game = Menu(7);
        var map = OpenMap(game);
        var tile = TileOf(map, 9);
        // Taken before the tap, because the shake moves the tile itself.
        var home = ((RectTransform)tile.Transform).AnchoredPosition;

        game.Tap(tile.button!);
        // Four frames in, the shake is still under way; after the full second below the tile must
        // be back exactly where it was.
        game.Game.Step(4);
        Assert.NotEqual(home, ((RectTransform)tile.Transform).AnchoredPosition);
        var toast = ToastManager.Instance!._currentToast;
        Assert.True(toast.Exists());
        // Level 9 opens after level 8, the one just before it, not after level 7, which is the one
        // to play now.
        Assert.Equal("通过第8关后解锁", toast.GetComponentInChildren<Text>()!.Value);

        game.Game.Host.StepSeconds(1f);
        Assert.Equal(home, ((RectTransform)tile.Transform).AnchoredPosition);
        Assert.Equal("main", game.ActiveScene);
        Assert.Same(map, game.Open<LevelMap>());
        Assert.DoesNotContain(AnalyticsEvents.LevelStart, AnalyticsGame.Names);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(7, 3)]
    // 0: every level won, the last one picked again.
    [InlineData(0, 0)]
    public void An_open_level_plays_once_the_map_has_closed(int stored, int picked)
    {
        // Attribute arguments must be constants and the pack size is not, so 0 stands for it: one
        // past the last level is stored and the last level is picked.
        if (stored == 0) (stored, picked) = (PackSize + 1, PackSize);
        using var game = Menu(stored);
        var map = OpenMap(game);
        // The map opens on the page of the level to play, which need not hold the picked one.
        // Pages count from 0, so with 12 tiles level 13 is on page (13 - 1) / 12 = 1.
        if (map.tiles.All(t => t.level != picked)) map.ShowPage((picked - 1) / map.TilesPerPage);

        game.Tap(TileOf(map, picked).button!);
        game.Game.Step(2);
        // The map hides first; the level follows its hide.
        Assert.Equal("main", game.ActiveScene);
        // Then the covered switch: the loading screen comes and goes over the new level.
        Assert.True(game.Game.Host.StepUntil(() => game.ActiveScene != "main" && game.Popups.popupStack.Count == 0, 300));

        Assert.Equal("Level_" + picked, game.ActiveScene);
        var start = Assert.Single(AnalyticsGame.Events, e => e.Name == AnalyticsEvents.LevelStart);
        Assert.Equal(AnalyticsEvents.OriginLevelMap, AnalyticsGame.PropertiesOf(start)[AnalyticsEvents.Origin]);
        // Starting a level leaves the progress alone, also when level 3 is replayed with 7
        // reached.
        Assert.Equal(stored, GameDataManager.StoredLevel());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 0)]
    [InlineData(13, 1)]
    [InlineData(16, 1)]
    // -1: the last level to play; 0: every level won. Both open the last page.
    [InlineData(-1, -1)]
    [InlineData(0, -1)]
    public void The_map_opens_on_the_page_of_the_level_to_play(int stored, int page)
    {
        // Turns -1 into the pack size and 0 into one more than it.
        if (stored <= 0) stored = PackSize + 1 + stored;
        using var game = Menu(stored);
        var map = OpenMap(game);
        // Division rounded up: 25 levels on pages of 12 would give (25 + 11) / 12 = 3 pages.
        Assert.Equal((PackSize + map.TilesPerPage - 1) / map.TilesPerPage, map.PageCount);
        if (page < 0) page = map.PageCount - 1;
        Assert.Equal(page, map.pageIndex);
        Assert.Equal($"{page + 1}/{map.PageCount}", map.pageLabel!.Value);
        // With every level won the stored number has no tile, so the last level is looked for
        // instead.
        Assert.Contains(map.tiles, t => t.level == Math.Min(stored, PackSize));
    }

    [Fact]
    public void The_arrows_page_through_the_pack_and_stop_at_its_ends()
    {
        using var game = Menu(2);
        var map = OpenMap(game);
        // With fewer than three pages there would be no middle page, and the last check needs one
        // where both arrows work.
        Assert.True(map.PageCount >= 3);
        Assert.False(map.previousButton!.Interactable);

        game.TapAndSettle(map.nextButton!);
        Assert.Equal(Enumerable.Range(13, 12), map.tiles.Select(t => t.level));
        Assert.Equal(Vector2.Zero, map.page!.AnchoredPosition);
        while (map.pageIndex < map.PageCount - 1)
        {
            Assert.True(map.nextButton!.Interactable);
            game.TapAndSettle(map.nextButton!);
        }
        var first = (map.PageCount - 1) * map.TilesPerPage + 1;
        // The last page may have fewer levels than tiles; the spare tiles are switched off and
        // must be left out before comparing.
        Assert.Equal(Enumerable.Range(first, PackSize - first + 1), map.tiles.Where(t => t.GameObject.ActiveSelf).Select(t => t.level));
        Assert.Equal($"{map.PageCount}/{map.PageCount}", map.pageLabel!.Value);
        Assert.False(map.nextButton!.Interactable);
        game.TapAndSettle(map.nextButton!);
        Assert.Equal(map.PageCount - 1, map.pageIndex);

        game.TapAndSettle(map.previousButton!);
        Assert.Equal(map.PageCount - 2, map.pageIndex);
        Assert.True(map.previousButton!.Interactable && map.nextButton!.Interactable);
    }

    [Fact]
    public void A_bigger_pack_is_counted_from_the_scene_list_and_pages_the_same_way()
    {
        // Five more than the shipped pack: the last page holds only those the pack adds past a full page.
        var total = PackSize + 5;
        using var game = new MenuGame(100, afterInstall: w =>
        {
            // Empty scenes are enough, as none of them is opened. They are registered before the
            // boot, so the home screen already counts them.
            for (var n = PackSize + 1; n <= total; n++) w.Scenes.Register("Level_" + n, _ => { });
        });
        Assert.Equal($"99/{total}", game.Menu.progressLabel!.Value);
        var map = OpenMap(game);

        var pages = (total + map.TilesPerPage - 1) / map.TilesPerPage;
        Assert.Equal(pages, map.PageCount);
        // Level 100 has index 99, and 99 / 12 = 8, which the label shows as page 9.
        Assert.Equal(99 / map.TilesPerPage, map.pageIndex);
        Assert.Equal($"{99 / map.TilesPerPage + 1}/{pages}", map.pageLabel!.Value);
        Assert.Equal(Tile.TileState.Current, TileOf(map, 100).state);
        Assert.Equal($"99/{total}", map.progressLabel!.Value);
        Assert.Equal($"0/{total * 3}", map.starsLabel!.Value);

        // No frame is stepped after this call, so the tiles must carry their new levels as soon as
        // it returns.
        map.ShowPage(pages - 1);
        var first = (pages - 1) * map.TilesPerPage + 1;
        Assert.Equal(Enumerable.Range(first, total - first + 1), map.tiles.Where(t => t.GameObject.ActiveSelf).Select(t => t.level));
    }

    [Fact]
    public void A_swipe_turns_the_page_a_short_one_springs_back_and_neither_opens_the_level_under_the_finger()
    {
        using var game = Menu(20);
        var map = OpenMap(game);
        Assert.Equal(1, map.pageIndex);
        // Level 17 is already won, so a swipe mistaken for a tap would start it. The point stays
        // fixed on the screen while the pages change beneath it.
        var from = ((RectTransform)TileOf(map, 17).button!.Transform).ScreenRect.Center;

        Drag(game, from, from + new Vector2(-60, 0));
        Assert.Equal(1, map.pageIndex);
        Assert.Equal(0f, map.page!.AnchoredPosition.X, 1);

        Drag(game, from, from + new Vector2(-400, 0));
        Assert.Equal(2, map.pageIndex);
        Assert.Equal(0f, map.page.AnchoredPosition.X, 1);
        // Two swipes to the right lead from page 2 over page 1 to page 0.
        Drag(game, from, from + new Vector2(500, 0));
        Drag(game, from, from + new Vector2(500, 0));
        Assert.Equal(0, map.pageIndex);

        // No page before the first: the page only gives a little and comes back.
        var edge = Drag(game, from, from + new Vector2(400, 0), settle: false);
        Assert.InRange(edge, 20f, 200f);
        game.Game.Host.StepSeconds(0.5f);
        Assert.Equal(0, map.pageIndex);
        Assert.Equal("main", game.ActiveScene);
        Assert.Same(map, game.Open<LevelMap>());
    }

    /// <summary>Presses, moves in steps and releases; returns how far the page had moved just before the release.</summary>
    private static float Drag(MenuGame game, Vector2 from, Vector2 to, bool settle = true)
    {
        var host = game.Game.Host;
        var map = game.Open<LevelMap>();
        host.PointerMove(from);
        host.PointerDown(from);
        host.Step();
        for (var i = 1; i <= 8; i++)
        {
            // Eight equal moves with a frame after each, so the map follows a finger rather than a
            // jump: a swipe of 400 goes 50 a frame and ends exactly on the target.
            host.PointerMove(Vector2.Lerp(from, to, i / 8f));
            host.Step();
        }
        // Read while the pointer is still down, because after the release the page springs back or
        // turns.
        var moved = map.page!.AnchoredPosition.X;
        host.PointerUp(to);
        host.Step();
        if (settle) host.StepSeconds(0.6f);
        return moved;
    }

    [Fact]
    public void The_back_key_closes_the_map_and_no_level_starts()
    {
        using var game = Menu(5);
        var map = OpenMap(game);

        game.Game.Host.PressKey(KeyCode.Escape);
        game.Game.Host.StepSeconds(0.5f);
        Assert.Empty(game.Popups.popupStack);
        Assert.Equal(0, map.ChosenLevel);

        // The popup leaves the stack first and its object goes later; the longer wait also gives a
        // wrongly started level time to appear.
        game.Game.Host.StepSeconds(1.5f);
        Assert.False(map.Exists());
        Assert.Equal("main", game.ActiveScene);
        Assert.DoesNotContain(AnalyticsEvents.LevelStart, AnalyticsGame.Names);
    }
}
