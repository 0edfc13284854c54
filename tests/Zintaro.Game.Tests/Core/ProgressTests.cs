/*
 * Checks how progress (the level reached, the best stars per level, the resource counts) moves
 * between memory and the preferences file, and covers two small helpers: settings that load on
 * first use and adding a component unless it is there. The progress tests boot the game through
 * GameHost, change values through GameDataManager or the resources, and read the result back.
 * Where the file itself matters, a second PreferenceStore is opened on it, so a value that was
 * changed in memory but not written makes the test fail. Saves that must exist beforehand are
 * written in the afterInstall callback, which runs before Boot loads a scene.
 */
using Varnexa.Scripts.System;
using Varnexa.Scripts.Utils;
using Zintaro.Engine;
using Zintaro.Engine.Storage;

namespace Zintaro.Game.Tests.Core;

public sealed class ProgressTests
{
    [Fact]
    public void Unlocking_stores_a_further_level_at_once_but_never_lowers_the_stored_one()
    {
        using var game = new GameHost().Boot();
        GameDataManager.UnlockLevel(8);
        Assert.Equal(8, GameDataManager.Level);
        Assert.Equal(8, new PreferenceStore(game.PreferencesFile).GetInt("Level"));

        // A replayed level's successor is the level to play next in this run; the progress stays.
        GameDataManager.UnlockLevel(3);
        // Level and the stored progress part ways here: Level follows the latest unlock down to 3,
        // while the file and StoredLevel keep 8.
        Assert.Equal(3, GameDataManager.Level);
        Assert.Equal(8, new PreferenceStore(game.PreferencesFile).GetInt("Level"));
        Assert.Equal(8, GameDataManager.StoredLevel());
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2, 1 }, 2)]
    [InlineData(new[] { 1, 3, 2 }, 3)]
    // Damaged or impossible counts stay within 0..3.
    [InlineData(new[] { 7 }, 3)]
    [InlineData(new[] { -2 }, 0)]
    public void A_level_keeps_its_best_stars(int[] wins, int best)
    {
        using var game = new GameHost().Boot();
        // The wins are recorded in order, and a later win replaces the stored one only if it is
        // better: 1, 3, 2 ends at 3. A count of 7 is cut to 3 and -2 is raised to 0.
        foreach (var stars in wins) GameDataManager.RecordStars(4, stars);
        Assert.Equal(best, GameDataManager.StoredStars(4));
        var disk = new PreferenceStore(game.PreferencesFile);
        Assert.Equal(best, disk.GetInt("Stars_4", 0));
        // A best of 0 must leave no key behind, so an unplayed level and one without stars look
        // the same on disk.
        Assert.Equal(best > 0, disk.HasKey("Stars_4"));
        Assert.Equal(0, GameDataManager.StoredStars(5));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    [InlineData(31, 30)]
    // A save from a bigger pack counts no more than this pack's levels.
    [InlineData(45, 30)]
    [InlineData(-4, 0)]
    public void The_won_levels_are_those_below_the_stored_progress(int? stored, int won)
    {
        using var game = new GameHost(afterInstall: w =>
        {
            // A null row writes nothing, which stands for a player without a save.
            if (stored is { } level) w.Preferences.SetInt(GameDataManager.LevelKey, level);
        }).Boot();
        // The stored level is the next one to play, so the wins are one fewer, held within 0 and
        // the pack size: 7 gives 6, 45 gives 30, -4 gives 0.
        Assert.Equal(won, GameDataManager.WonLevels(30));
    }

    [Fact]
    public void The_total_counts_the_stars_of_the_pack_s_levels_only()
    {
        using var game = new GameHost(afterInstall: w =>
        {
            w.Preferences.SetInt("Stars_1", 3);
            w.Preferences.SetInt("Stars_2", 1);
            w.Preferences.SetInt("Stars_30", 2);
            w.Preferences.SetInt("Stars_31", 3);
            w.Preferences.SetInt("Stars_5", 9);
        }).Boot();
        // The 9 stored for level 5 counts as 3, and level 31 lies beyond the pack, so its 3 stars
        // are left out.
        Assert.Equal(3 + 1 + 2 + 3, GameDataManager.TotalStars(30));
        Assert.Equal(4, GameDataManager.TotalStars(2));
        Assert.Equal(0, GameDataManager.TotalStars(0));
    }

    [Fact]
    public void Clearing_progress_removes_the_stored_level_but_keeps_the_one_in_memory()
    {
        using var game = new GameHost().Boot();
        GameDataManager.UnlockLevel(5);
        GameDataManager.ClearPlayerProgress();
        Assert.Equal(5, GameDataManager.Level);
        // The fallback of 1 comes back because the key is gone; a surviving key would give 5.
        Assert.Equal(1, StoredPreferences.GetInt("Level", 1));
        Assert.False(new PreferenceStore(game.PreferencesFile).HasKey("Level"));
    }

    [Fact]
    public void Resetting_all_data_wipes_the_store_but_not_values_in_memory_until_they_are_written_again()
    {
        using var game = new GameHost().Boot();
        var tips = ResourceManager.instance!.GetResource("Tips")!;
        tips.Set(6);
        GameDataManager.UnlockLevel(4);
        StoredPreferences.SetFloat("soundVolume", 0.25f);

        var reset = new GameObject("Reset").AddComponent<ResetScript>();
        reset.ResetAllData();

        Assert.Contains("游戏进度已重置！", game.AllLines);
        var disk = new PreferenceStore(game.PreferencesFile);
        Assert.Empty(disk.Keys);
        Assert.Equal(6, tips.Resource);
        Assert.Equal(4, GameDataManager.Level);
        // Setting the unchanged amount still writes it, so the wiped key returns with 6.
        tips.Set(tips.Resource);
        Assert.Equal(6, new PreferenceStore(game.PreferencesFile).GetInt("Tips"));
    }

    [Fact]
    public void Settings_singletons_load_by_type_name_and_retry_while_missing()
    {
        // The factory below captures this variable, so flipping it later makes the same asset path
        // start to deliver.
        var available = false;
        using var game = new GameHost(afterInstall: w =>
            w.Resources.RegisterAsset("Settings/" + nameof(ProbeSettings), () => available ? new ProbeSettings() : null!));
        // This failed load must not be remembered, or the second read would stay null. Once a load
        // succeeds, the same object is handed out again.
        Assert.Null(ProbeSettings.instance);
        available = true;
        var loaded = ProbeSettings.instance;
        Assert.NotNull(loaded);
        Assert.Same(loaded, ProbeSettings.instance);
    }

    [Fact]
    public void AddComponentIfNotExists_returns_the_existing_component()
    {
        using var game = new GameHost();
        var go = new GameObject("Holder");
        var existing = go.AddComponent<ResetScript>();
        Assert.Same(existing, TryAddComponent.AddComponentIfNotExists<ResetScript>(go));
        Assert.Single(go.GetComponents<ResetScript>());
        // This call passes a Transform instead of the GameObject; the component must land on the
        // object that owns it.
        var added = TryAddComponent.AddComponentIfNotExists<FPSCounter>(go.Transform);
        Assert.Same(added, go.GetComponent<FPSCounter>());
    }

    /// <summary>
    /// Its type name forms the asset path registered in the test, so renaming it changes both sides
    /// together.
    /// </summary>
    public sealed class ProbeSettings : Varnexa.Scripts.System.SingletonScriptableSettings<ProbeSettings>
    {
    }
}
