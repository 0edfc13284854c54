/*
 * Checks how the game starts and saves when its save file or installation id is damaged,
 * unreadable or cannot be replaced. Each test puts the trouble into a temporary data folder, runs
 * a GameHost on it, and looks at the warnings, the reported trouble, the banner and the files left
 * behind. Two outcomes are kept apart: content that is no valid save is moved aside and saving
 * goes on, whereas a file that could not be read stays in place and is not written over.
 */
using Zintaro.Engine;
using Zintaro.Engine.Storage;

namespace Zintaro.Game.Tests.Core;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a folder of its own and no save
    /// leaks from one to the next.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "zintaro-damaged-" + Guid.NewGuid().ToString("N"));

    public DamagedSaveTests() => Directory.CreateDirectory(_data);

    public void Dispose()
    {
        // A folder that cannot be deleted, for instance because a file is still open, does not
        // fail the test.
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    private string Prefs => Path.Combine(_data, "prefs.json");

    /// <summary>
    /// Besides finding the banner, this fails if the scenes hold none or more than one.
    /// </summary>
    private static SaveTroubleBanner Banner() => Assert.Single(EngineObject.FindAllInScenes<SaveTroubleBanner>());

    [Fact]
    public void A_corrupt_save_is_moved_aside_with_a_warning_and_the_game_starts_from_defaults()
    {
        // The JSON breaks off where a number should follow, so it cannot be parsed.
        File.WriteAllText(Prefs, "{\"version\":1,\"entries\":{\"Tips\":{\"int\":");

        using var game = new GameHost(_data).Boot();
        var warning = Assert.Single(game.Lines(LogKind.Warning));
        Assert.Contains(Prefs, warning);
        var aside = Assert.Single(Directory.GetFiles(_data, "prefs.json.corrupt-*"));
        Assert.Contains(Path.GetFileName(aside), warning);
        Assert.Equal(3, ResourceManager.instance!.GetResource("Tips")!.Resource);

        GameDataManager.UnlockLevel(2);
        // Moving the bad file away has freed its path, so new progress is written there and a
        // fresh store can read it.
        Assert.Equal(2, new PreferenceStore(game.PreferencesFile).GetInt("Level"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("over the limit")]
    public void A_save_that_is_no_save_is_kept_aside_whole_and_the_progress_of_the_run_is_kept(string damage)
    {
        // Stays 0 in the folder case, where the file inside is the proof that nothing was lost;
        // for the large file its length is compared at the end.
        long size = 0;
        if (damage == "folder")
        {
            Directory.CreateDirectory(Prefs);
            File.WriteAllText(Path.Combine(Prefs, "inside"), "keep");
        }
        else
        {
            // Valid, but one entry far larger than any preference.
            File.WriteAllText(Prefs, "{\"version\":1,\"entries\":{\"Level\":{\"int\":7},\"x\":{\"string\":\"" + new string('x', PreferenceStore.MaxBytes) + "\"}}}");
            size = new FileInfo(Prefs).Length;
        }

        using var game = new GameHost(_data).Boot();
        game.Step(5);
        Assert.Contains(game.Lines(LogKind.Warning), w => w.Contains(Prefs) && w.Contains("moved it to"));
        // The oversized file does hold a Level of 7, yet the game starts at 1: such a file is
        // refused as a whole, not read in part.
        Assert.Equal(1, GameDataManager.StoredLevel());
        GameDataManager.UnlockLevel(2);
        game.Step(30);
        Assert.Equal(SaveTrouble.None, StoredPreferences.Trouble);
        Assert.False(Banner().IsShowing);
        game.Host.Shutdown();

        Assert.Equal(2, new PreferenceStore(Prefs).GetInt("Level"));
        var aside = Assert.Single(Directory.GetFileSystemEntries(_data, "prefs.json.corrupt-*"));
        if (damage == "folder") Assert.Equal("keep", File.ReadAllText(Path.Combine(aside, "inside")));
        else Assert.Equal(size, new FileInfo(aside).Length);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_left_as_it_is_and_the_player_is_told_progress_is_not_kept()
    {
        const string stored = "{\"version\":1,\"entries\":{\"Level\":{\"int\":8}}}";
        File.WriteAllText(Prefs, stored);
        GameHost game;
        // An exclusive handle makes the read fail as an I/O error would (root ignores permission bits).
        using (new FileStream(Prefs, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game = new GameHost(_data);
        using var running = game;
        game.Boot();
        game.Step(60);
        Assert.Equal(SaveTrouble.FileUnreadable, StoredPreferences.Trouble);
        var banner = Banner();
        Assert.True(banner.IsShowing);
        Assert.Equal(SaveTroubleBanner.FileUnreadableReason, banner.reasonText!.Value);

        // The lock is gone by now, so a write would succeed. Neither this unlock nor the shutdown
        // may put level 2 over the stored 8.
        GameDataManager.UnlockLevel(2);
        game.Host.Shutdown();

        // The player's level 8 waits for the next start, untouched and not set aside.
        Assert.Equal(stored, File.ReadAllText(Prefs));
        Assert.Empty(Directory.GetFileSystemEntries(_data, "prefs.json.corrupt-*"));
    }

    [Fact]
    public void A_save_that_fails_in_play_brings_the_strip_in_and_a_tap_puts_it_away()
    {
        using var game = new GameHost(_data).Boot();
        game.Step(60);
        var banner = Banner();
        Assert.False(banner.IsShowing);
        // Taken before the trouble starts, so that the strip can be shown to leave this position
        // and to return to it after the tap.
        var hidden = banner.strip!.AnchoredPosition;

        // Something takes the file's place mid-run: the next save cannot replace it.
        Directory.CreateDirectory(Prefs);
        File.WriteAllText(Path.Combine(Prefs, "blocker"), "x");
        GameDataManager.UnlockLevel(2);
        game.Step(1);
        Assert.Equal(SaveTrouble.SaveFailed, StoredPreferences.Trouble);
        // The failure is already reported after one step; the strip gets another 60 frames to move
        // before its position is read.
        game.Step(60);

        Assert.True(banner.IsShowing);
        Assert.Equal(SaveTroubleBanner.SaveFailedReason, banner.reasonText!.Value);
        Assert.NotEqual(hidden, banner.strip.AnchoredPosition);
        var shown = banner.strip.AnchoredPosition;

        game.Tap(banner.strip);
        game.Step(60);
        Assert.False(banner.IsShowing);
        Assert.Equal(hidden, banner.strip.AnchoredPosition);
        Assert.NotEqual(shown, hidden);
    }

    [Fact]
    public void A_damaged_installation_id_is_kept_aside_with_a_warning_naming_it_and_the_game_starts()
    {
        var id = Path.Combine(_data, "services", "installation-id");
        Directory.CreateDirectory(Path.GetDirectoryName(id)!);
        File.WriteAllText(id, "not an id at all");

        using var game = new GameHost(_data).Boot();
        game.Step(60);

        Assert.Contains(game.Lines(LogKind.Warning), w => w.Contains(id));
        Assert.Equal("not an id at all", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(id)!, "installation-id.corrupt-*"))));
        // A new id now stands at the old path: 32 hexadecimal digits without dashes, which is the
        // N format.
        Assert.True(Guid.TryParseExact(File.ReadAllText(id), "N", out _));
        Assert.Contains("Gaming services initialized successfully", game.AllLines);
    }
}
