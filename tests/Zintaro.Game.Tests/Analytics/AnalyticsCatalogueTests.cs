/*
 * Pins the exact spelling of analytics names and values, and checks what is stored when they are
 * sent. Names are written as literals here and compared with the constants, which are read by
 * reflection from their field names, so a changed constant fails even if every sender changes with
 * it. The tests that send events boot the menu first, because BootMenu waits until the channel
 * property is set and so expected on whatever follows. They then read the events back from the
 * local SDK.
 */
using Zintaro.Engine;
using static Zintaro.Game.Tests.Analytics.AnalyticsGame;

namespace Zintaro.Game.Tests.Analytics;

/// <summary>
/// Constant finds public const fields only: a misspelt name gives a null field and fails there, and
/// a field that is not const has no raw value to return.
/// </summary>
public sealed class AnalyticsCatalogueTests
{
    /// <summary>The constant's value, so each row below checks the spelling the senders will use.</summary>
    private static string Constant(string name) =>
        (string)typeof(AnalyticsEvents).GetField(name)!.GetRawConstantValue()!;

    /// <summary>
    /// Each row gives the constant's field name, its expected text and, for events with a property,
    /// the key's field name, key and value. The last three are either all null or all set. An event
    /// sent from several places has a row for each value, such as the three origins of level_start.
    /// </summary>
    [Theory]
    [InlineData(nameof(AnalyticsEvents.ObjectClick), "object_click", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.ObjectClickFalse), "object_click_false", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.ObjectClickRight), "object_click_right", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.LevelComplete), "level_complete", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.LevelFail), "level_fail", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.ReturnBtnClick), "return_btn_click", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.LevelStart), "level_start", nameof(AnalyticsEvents.Origin), "origin", "homepage")]
    [InlineData(nameof(AnalyticsEvents.LevelStart), "level_start", nameof(AnalyticsEvents.Origin), "origin", "win_page")]
    [InlineData(nameof(AnalyticsEvents.LevelStart), "level_start", nameof(AnalyticsEvents.Origin), "origin", "level_map")]
    [InlineData(nameof(AnalyticsEvents.WinPageShow), "win_page_show", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.FullscreenAdsShow), "fullscreen_ads_show", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.FailPageShow), "fail_page_show", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.RefillBtnClick), "refill_btn_click", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.RewardAdShow), "reward_ad_show", nameof(AnalyticsEvents.AdFrom), "ad_from", "refill")]
    [InlineData(nameof(AnalyticsEvents.RewardAdsShowComplete), "reward_ads_show_complete", nameof(AnalyticsEvents.AdFrom), "ad_from", "refill")]
    [InlineData(nameof(AnalyticsEvents.RefillSuccess), "refill_success", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.TipsBtnClick), "tips_btn_click", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.RewardAdShow), "reward_ad_show", nameof(AnalyticsEvents.AdFrom), "ad_from", "tips")]
    [InlineData(nameof(AnalyticsEvents.RewardAdsShowComplete), "reward_ads_show_complete", nameof(AnalyticsEvents.AdFrom), "ad_from", "tips")]
    [InlineData(nameof(AnalyticsEvents.TipsShow), "tips_show", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.LoginPageShow), "login_page_show", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.PlatformLoginSuccess), "platform_login_success", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.PlatformLoginCancel), "platform_login_cancel", null, null, null)]
    [InlineData(nameof(AnalyticsEvents.PlatformLoginFail), "platform_login_fail", null, null, null)]
    public void Every_catalogue_event_is_stored_under_its_name_with_only_its_own_property_and_the_channel(
        string constant, string name, string? keyConstant, string? key, string? value)
    {
        using var game = new GameHost().BootMenu();
        // Checked before sending, so a wrong spelling is reported as such and not as a mismatch in
        // the stored event.
        Assert.Equal(name, Constant(constant));
        if (keyConstant is not null) Assert.Equal(key, Constant(keyConstant));

        // Events without a property go through the shorter overload, so both ways of sending are
        // covered.
        if (key is null) AnalyseManager.Track(Constant(constant));
        else AnalyseManager.Track(Constant(constant), key, value!);

        // The start-up has already stored events of its own, so the one just sent is the last.
        var stored = Events[^1];
        Assert.Equal(name, stored.Name);
        var expected = new Dictionary<string, object?> { ["channel"] = "3839" };
        if (key is not null) expected[key] = value;
        // Compares whole dictionaries: an extra property fails just as a missing one does,
        // whatever their order.
        Assert.Equal(expected, PropertiesOf(stored));
    }

    /// <summary>
    /// Covers the values and shared keys by themselves, including those the rows above never send,
    /// such as the channel of a player who is not logged in.
    /// </summary>
    [Theory]
    [InlineData(nameof(AnalyticsEvents.OriginHomepage), "homepage")]
    [InlineData(nameof(AnalyticsEvents.OriginWinPage), "win_page")]
    [InlineData(nameof(AnalyticsEvents.OriginLevelMap), "level_map")]
    [InlineData(nameof(AnalyticsEvents.AdFromRefill), "refill")]
    [InlineData(nameof(AnalyticsEvents.AdFromTips), "tips")]
    [InlineData(nameof(AnalyticsEvents.Channel), "channel")]
    [InlineData(nameof(AnalyticsEvents.ChannelStore), "3839")]
    [InlineData(nameof(AnalyticsEvents.ChannelNotLoggedIn), "orvella")]
    [InlineData(nameof(AnalyticsEvents.CurrentLevel), "current_level")]
    public void The_property_values_are_spelt_as_the_data_expects(string constant, string expected) =>
        Assert.Equal(expected, Constant(constant));

    [Fact]
    public void Each_event_keeps_the_scene_and_level_it_happened_in_apart_from_its_properties()
    {
        // A scene past the shipped pack, with nothing in it.
        var level = GameHost.ShippedLevels + 1;
        var scene = "Level_" + level;
        // The empty scene has to be registered before it can be loaded, and being empty it sends
        // no events that would disturb the last two.
        using var game = new GameHost(afterInstall: w => w.Scenes.Register(scene, _ => { })).BootMenu();
        // Set while the menu is still open, so the first event pairs the scene main with the level
        // about to start.
        GameDataManager.Level = level;
        AnalyseManager.Track(AnalyticsEvents.LevelStart, AnalyticsEvents.Origin, AnalyticsEvents.OriginHomepage);
        SceneList.Load(scene);
        // Lets the scene load finish; an event sent earlier could still carry the menu as its
        // scene.
        game.Step(2);
        AnalyseManager.Track(AnalyticsEvents.ObjectClickFalse);

        var events = Events.TakeLast(2).ToList();
        // The level is stored as a long, so the int is cast to make the boxed values comparable.
        Assert.Equal(("main", (long)level), (events[0].ContextValue("scene"), events[0].ContextValue("level")));
        Assert.Equal(scene, events[1].ContextValue("scene"));
        // Scene and level must stay in the context: had they been added as properties, this
        // dictionary would hold more than the channel.
        Assert.Equal(new Dictionary<string, object?> { ["channel"] = "3839" }, PropertiesOf(events[1]));
        // The flags leave scene loads alone: no scene event came with the load.
        Assert.DoesNotContain(Names, n => n.StartsWith("app_scene", StringComparison.Ordinal));
    }
}
