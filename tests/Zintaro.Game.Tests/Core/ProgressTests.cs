using Varnexa.Scripts.System;
using Varnexa.Scripts.Utils;
using Zintaro.Engine;
using Zintaro.Engine.Storage;

namespace Zintaro.Game.Tests.Core;

public sealed class ProgressTests
{
    [Fact]
    public void Unlocking_a_level_stores_it_at_once_even_when_it_is_lower()
    {
        using var game = new GameHost().Boot();
        GameDataManager.UnlockLevel(8);
        Assert.Equal(8, GameDataManager.Level);
        Assert.Equal(8, new PreferenceStore(game.PreferencesFile).GetInt("Level"));
        GameDataManager.UnlockLevel(3);
        Assert.Equal(3, new PreferenceStore(game.PreferencesFile).GetInt("Level"));
    }

    [Fact]
    public void Clearing_progress_removes_the_stored_level_but_keeps_the_one_in_memory()
    {
        using var game = new GameHost().Boot();
        GameDataManager.UnlockLevel(5);
        GameDataManager.ClearPlayerProgress();
        Assert.Equal(5, GameDataManager.Level);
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
        tips.Set(tips.Resource);
        Assert.Equal(6, new PreferenceStore(game.PreferencesFile).GetInt("Tips"));
    }

    [Fact]
    public void Settings_singletons_load_by_type_name_and_retry_while_missing()
    {
        var available = false;
        using var game = new GameHost(afterInstall: w =>
            w.Resources.RegisterAsset("Settings/" + nameof(ProbeSettings), () => available ? new ProbeSettings() : null!));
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
        var added = TryAddComponent.AddComponentIfNotExists<FPSCounter>(go.Transform);
        Assert.Same(added, go.GetComponent<FPSCounter>());
    }

    public sealed class ProbeSettings : Varnexa.Scripts.System.SingletonScriptableSettings<ProbeSettings>
    {
    }
}
