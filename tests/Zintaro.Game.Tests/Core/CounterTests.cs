/*
 * Tests the counters that ResourceManager hands out by name: their defaults, their changes and
 * notifications, and the stored value behind them. The tests reach the manager and the preferences
 * through statics, so a GameHost has to be booted before a counter is fetched. Stored values are
 * read both from the running game and from its file.
 */
using Zintaro.Engine;
using Zintaro.Engine.Storage;

namespace Zintaro.Game.Tests.Core;

public sealed class CounterTests
{
    private static ResourceObject Tips() => ResourceManager.instance!.GetResource("Tips")!;

    /// <summary>
    /// A new store reads the file afresh, so a value it returns has really been written and is not
    /// just held in the game's memory.
    /// </summary>
    private static PreferenceStore OnDisk(GameHost game) => new(game.PreferencesFile);

    [Fact]
    public void A_first_run_reads_the_hint_default_from_the_settings_and_stores_nothing()
    {
        using var game = new GameHost().Boot();
        var tips = Tips();
        Assert.IsType<Tips>(tips);
        Assert.Equal(3, tips.Resource);
        Assert.Equal("Tips", tips.ResourceName);
        Assert.NotNull(ResourceManager.instance!.GetResource("Life"));
        Assert.Null(ResourceManager.instance.GetResource("tips"));
        // Shutting down first means that anything saved on exit would be in the file as well; the
        // default of 3 must not be.
        game.Host.Shutdown();
        Assert.False(OnDisk(game).HasKey("Tips"));
    }

    [Fact]
    public void Add_Set_and_Consume_all_store_the_counter_at_once_and_every_change_notifies()
    {
        using var game = new GameHost().Boot();
        var tips = Tips();
        var seen = new List<int>();
        tips.OnResourceUpdate += seen.Add;

        tips.Add(2);
        Assert.Equal(5, StoredPreferences.GetInt("Tips"));
        Assert.Equal(5, OnDisk(game).GetInt("Tips"));

        tips.Set(4);
        Assert.Equal(4, OnDisk(game).GetInt("Tips"));

        tips.Add(10);
        Assert.True(tips.Consume(14));
        Assert.Equal(0, tips.Resource);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, OnDisk(game).GetInt("Tips", -1));
        // Each change reports the new total once: 3 + 2 = 5, set to 4, 4 + 10 = 14, 14 - 14 = 0.
        Assert.Equal(new[] { 5, 4, 14, 0 }, seen);
    }

    [Fact]
    public void Spending_more_than_held_changes_nothing_and_says_so()
    {
        using var game = new GameHost().Boot();
        var tips = Tips();
        var seen = new List<int>();
        tips.OnResourceUpdate += seen.Add;
        Assert.False(tips.Consume(4));
        Assert.Equal(3, tips.Resource);
        Assert.Empty(seen);
        Assert.Contains("Not enough Tips", game.AllLines);
        Assert.False(StoredPreferences.HasKey("Tips"));

        tips.Set(0);
        // A sufficient amount must log nothing, and zero is enough for a request of zero, so the
        // line count has to stay the same.
        var lines = game.AllLines.Count();
        Assert.True(tips.IsEnough(0));
        Assert.Equal(lines, game.AllLines.Count());

        Assert.False(ResourceManager.instance!.Consume("Gems", 1));
        Assert.Contains("Resource Gems not found", game.Lines(LogKind.Error));
    }

    [Fact]
    public void Counters_of_one_class_share_one_stored_value()
    {
        using var game = new GameHost(afterInstall: w =>
            w.Resources.RegisterAsset("Variables/Stars", () => new ResourceItem { defaultValue = 7 }));
        game.Boot();
        var life = ResourceManager.instance!.GetResource("Life")!;
        var stars = ResourceManager.instance.GetResource("Stars")!;
        Assert.Equal(3, life.Resource);
        Assert.Equal(7, stars.Resource);
        stars.Set(9);
        // The key is the class name, ResourceItem, not the counter's own name. Life therefore
        // takes over the 9 set on Stars once it loads again, while Tips, a class of its own, has
        // its own key.
        Assert.Equal(9, StoredPreferences.GetInt("ResourceItem"));
        life.LoadPrefs();
        Assert.Equal(9, life.Resource);
    }

    [Fact]
    public void The_delayed_reload_runs_on_a_frame_a_second_after_loading_and_never_undoes_a_change()
    {
        using var game = new GameHost().Boot();
        var tips = Tips();
        var seen = new List<int>();
        tips.OnResourceUpdate += seen.Add;
        game.Host.StepSeconds(0.5f);
        tips.Add(5);
        // 0.5 + 0.7 = 1.2 s, so the reload has run. Add had already stored 8, so it reads the same
        // value back and raises no second notification.
        game.Host.StepSeconds(0.7f);
        Assert.Equal(8, tips.Resource);
        Assert.Equal(new[] { 8 }, seen);
    }

    [Fact]
    public void The_delayed_reload_picks_up_a_value_stored_behind_the_counters_back_silently()
    {
        using var game = new GameHost().Boot();
        var tips = Tips();
        var seen = new List<int>();
        tips.OnResourceUpdate += seen.Add;
        // Written straight to the store, past the counter. At 0.9 s the counter still holds 3; at
        // 1.1 s the reload has brought in 42 without raising the event.
        StoredPreferences.SetInt("Tips", 42);
        game.Host.StepSeconds(0.9f);
        Assert.Equal(3, tips.Resource);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(42, tips.Resource);
        Assert.Empty(seen);
    }
}
