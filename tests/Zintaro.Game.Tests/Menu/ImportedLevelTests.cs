/*
 * Plays levels from the player's data folder, which ImportedLevelFixture fills with renamed copies
 * of pack level 2. The folder has to be complete before the game starts, since the game is created
 * on it. One test goes from the level map through a win and back to the menu, checking that stored
 * progress stays as it was; the other removes a level's layout and expects a message that leads
 * home.
 */
using Zintaro.Engine;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Menu;

/// <summary>The player's own levels in the level map and in play.</summary>
public sealed class ImportedLevelTests
{
    [Fact]
    public void The_players_levels_follow_the_pack_under_their_own_title_play_to_a_win_and_move_no_progress()
    {
        // Given out of alphabetical order, so the sorted tiles expected below cannot come from the
        // order of creation.
        var data = ImportedLevelFixture.DataWith("Garden", "Attic");
        // A level file whose folder is gone is left out, not listed as a level that cannot open.
        File.WriteAllText(Path.Combine(ImportedLevels.Folder(data), "Orphan.json"), "{}");
        using var game = new MenuGame(7, dataDirectory: data);
        var host = game.Game.Host;
        Assert.Contains(game.Game.Lines(LogKind.Warning), l => l.Contains("Orphan.json") && l.Contains("is missing"));

        game.TapAndSettle(game.Menu.levelMapButton!);
        var map = game.Open<LevelMap>();
        Assert.Equal(map.PackPageCount + 1, map.PageCount);
        Assert.Equal(LevelMap.Title, map.titleLabel!.Value);
        // Pages count from zero, so this is the pack's last page and one tap on next crosses into
        // the player's own levels.
        map.ShowPage(map.PackPageCount - 1);
        game.Tap(map.nextButton!);
        host.StepSeconds(1f);

        Assert.True(map.ShowsMine);
        Assert.Equal(ImportedLevels.SectionTitle, map.titleLabel.Value);
        var shown = map.tiles.Where(t => t.GameObject.ActiveSelf).ToArray();
        Assert.Equal(["Attic", "Garden"], shown.Select(t => t.mineName));
        Assert.All(shown, t =>
        {
            Assert.Equal(LevelMapTile.TileState.Mine, t.state);
            Assert.Equal(t.mineName, t.caption!.Value);
            Assert.False(t.stars!.GameObject.ActiveSelf);
            Assert.False(t.padlock!.ActiveSelf);
            Assert.Same(GameContent.Load<Sprite>(ImportedLevels.AssetOf(t.mineName!) + LevelMap.ThumbnailSuffix), t.picture!.Sprite);
        });

        // Index 1 is Garden, as Attic sorts before it.
        game.Tap(shown[1].button!);
        Assert.True(host.StepUntil(() => game.ActiveScene == "Mine_Garden", 120), "the tile did not open the level");
        host.StepSeconds(1f);
        Assert.Contains(EngineObject.FindAllInScenes<Text>(), t => t.Value == "Garden");
        // Tapping each difference once completes the level; the steps between the taps let the
        // game handle them one at a time.
        foreach (var difference in EngineObject.FindAllInScenes<StageObject>())
        {
            host.Tap(ScreenOf(CircleCentre(difference), 2));
            host.Step(2);
        }
        Assert.True(host.StepUntil(() => game.Popups.popupStack.OfType<Win>().Any(), 120), "no win popup");
        var win = game.Popups.popupStack.OfType<Win>().Single();
        host.StepSeconds(1f);

        Assert.Equal(Win.HomeLabel, win.closeButton!.GetComponentInChildren<Text>()!.Value);
        // The level stored at the start was 7, and it must be neither raised nor replaced by
        // winning an imported level. No stars may be saved for it either.
        Assert.Equal(7, GameDataManager.StoredLevel());
        Assert.DoesNotContain(game.Game.World.Preferences.Keys, k => k.StartsWith(GameDataManager.StarsKeyPrefix, StringComparison.Ordinal));
        game.Tap(win.closeButton);
        Assert.True(host.StepUntil(() => game.ActiveScene == "main", 150), "the win did not lead home");
        host.StepSeconds(0.6f);
        Assert.Equal("第7关", game.Menu.levelNumber!.Value);
    }

    [Fact]
    public void An_imported_level_that_lost_its_layout_says_so_by_its_name_and_leads_home()
    {
        var data = ImportedLevelFixture.DataWith("Garden");
        // The level file and its folder remain, so the level still opens and the fault appears
        // only when its layout is loaded.
        File.Delete(Path.Combine(ImportedLevels.Folder(data), "Garden", "layout.json"));
        using var game = new GameHost(data).Boot("Mine_Garden");
        game.Step(60);

        // Single also proves that the notice is the only popup open.
        var message = Assert.IsType<MessagePopup>(Assert.Single(MenuManager.instance!.popupStack));
        Assert.Equal(string.Format(DamagedLevelNotice.ImportedMessageFormat, "Garden"), message.messageText!.Value);
        Assert.Contains(game.Lines(LogKind.Error), l => l.Contains("there is no Imported/Garden/layout.json"));
        message.closeButton!.OnClick.Invoke();
        Assert.True(game.Host.StepUntil(() => SceneList.ActiveScene().Name == "main", 120));
    }
}
