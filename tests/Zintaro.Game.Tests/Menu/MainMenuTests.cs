/*
 * Checks the home screen: which level it offers, what the play button does, and how the settings
 * and quit popups open, close and store their flags. MenuGame boots the game with an optional
 * stored level, and the tests then tap real buttons and step frames until a scene, popup or toast
 * appears. Several tests return to the main scene in the same run, to see what is read afresh
 * there and what must live on, such as the ad network. Popups are reached through Open, which also
 * proves that nothing else is on the stack.
 */
using Zintaro.Engine;
using Zintaro.Engine.Storage;
using Zintaro.Game.Tests.Analytics;

namespace Zintaro.Game.Tests.Menu;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(null, "第1关", "Level_1")]
    [InlineData(2, "第2关", "Level_2")]
    [InlineData(30, "第30关", "Level_30")]
    // A damaged save: below 1 is level 1.
    [InlineData(0, "第1关", "Level_1")]
    [InlineData(-3, "第1关", "Level_1")]
    public void A_stored_level_with_a_scene_is_labelled_and_played(int? stored, string label, string scene)
    {
        // With null nothing is written to the preferences, so the first case covers a player
        // without a save.
        using var game = new MenuGame(stored);
        Assert.Equal(label, game.Menu.levelNumber!.Value);
        var expected = GameContent.Load<Level>("Levels/" + scene)!.background;
        Assert.Same(expected, game.Menu.background!.Sprite);
        Assert.False(game.Menu.comingSoon!.ActiveInHierarchy);

        game.Tap(game.Menu.playButton!);
        // Behind the loading screen, as the shipped settings ask.
        Assert.True(game.Game.Host.StepUntil(() => game.ActiveScene == scene, 120), $"{scene} never opened");
        var start = Assert.Single(AnalyticsGame.Events, e => e.Name == AnalyticsEvents.LevelStart);
        // The origin tells a start from the home screen apart from one made on the level map.
        Assert.Equal(AnalyticsEvents.OriginHomepage, AnalyticsGame.PropertiesOf(start)[AnalyticsEvents.Origin]);
    }

    [Fact]
    public void After_the_last_level_play_shows_the_notice_and_stays()
    {
        using var game = new MenuGame(GameHost.ShippedLevels + 1);
        Assert.Equal("关卡准备中", game.Menu.levelNumber!.Value);
        Assert.Contains("当前最大关卡" + GameHost.ShippedLevels, game.Game.AllLines);
        // No level after the last to preview: the scene's own picture stays, with the coming-soon badge over the frame.
        Assert.True(game.Menu.comingSoon!.ActiveInHierarchy);

        game.Tap(game.Menu.playButton!);
        game.Game.Step(2);

        Assert.Equal("main", game.ActiveScene);
        var toast = ToastManager.Instance!._currentToast;
        Assert.True(toast.Exists());
        Assert.Equal(MainMenu.LevelsComingToast, toast.GetComponentInChildren<Text>()!.Value);
        Assert.DoesNotContain(AnalyticsEvents.LevelStart, AnalyticsGame.Names);
    }

    [Fact]
    public void The_menu_reads_the_level_again_on_each_visit()
    {
        using var game = new MenuGame(4);
        // Only the store changes here; the menu on screen was set up for level 4, and the new
        // level has to show on the next visit.
        GameDataManager.UnlockLevel(5);
        var firstVisit = game.Menu;
        SceneLoader.instance!.GoMain();
        // The scene is called main before and after, so its name cannot tell when the reload is
        // done. The old menu object ceasing to exist can.
        Assert.True(game.Game.Host.StepUntil(() => !firstVisit.Exists(), 120), "the menu was not opened again");
        game.Game.Step(2);

        Assert.Equal("第5关", game.Menu.levelNumber!.Value);
        Assert.Same(GameContent.Load<Level>("Levels/Level_5")!.background, game.Menu.background!.Sprite);
    }

    [Fact]
    public void Settings_back_asks_to_quit_and_yes_quits_with_the_preferences_saved()
    {
        using var game = new MenuGame();
        game.TapAndSettle(game.Menu.settingsButton!);
        var settings = game.Open<Settings>();

        game.TapAndSettle(settings.back!);
        var quit = game.Open<Quit>();
        Assert.Equal("main", game.ActiveScene);
        Assert.DoesNotContain(settings, game.Popups.popupStack);

        // Written just before the quit, so it can reach the file only if quitting or shutting down
        // saves. A new store then reads the file itself, not the values in memory.
        StoredPreferences.SetInt("unsaved", 7);
        game.Tap(quit.yes!);
        Assert.True(game.Game.World.QuitRequested);

        game.Game.Host.Shutdown();
        var reread = new PreferenceStore(game.Game.PreferencesFile);
        Assert.Equal(7, reread.GetInt("unsaved"));
    }

    [Fact]
    public void The_quit_popup_closes_back_to_the_menu_and_the_privacy_button_just_closes_settings()
    {
        using var game = new MenuGame();
        game.TapAndSettle(game.Menu.settingsButton!);
        game.TapAndSettle(game.Open<Settings>().privacypolicy!);
        Assert.Empty(game.Popups.popupStack);

        // Called while already on the home screen, this opens the quit popup.
        GameManager.instance!.MainMenu();
        game.Game.Host.StepSeconds(0.5f);
        var quit = game.Open<Quit>();
        game.TapAndSettle(quit.closeButton!);

        Assert.Empty(game.Popups.popupStack);
        Assert.False(game.Game.World.QuitRequested);
        Assert.Equal("main", game.ActiveScene);
    }

    [Fact]
    public void Coming_back_to_the_menu_keeps_the_ad_network_started_once_with_its_two_videos()
    {
        using var game = new MenuGame();
        game.Game.Host.StepSeconds(1f);
        // Kept to compare at the end: the same object must still be held after three more visits.
        var held = AdsManager.Instance!.rewardAd;
        Assert.NotNull(held);

        for (var visit = 0; visit < 3; visit++)
        {
            SceneList.Load(ZintaroGame.MainScene);
            game.Game.Host.StepSeconds(1f);
        }

        Assert.Single(game.Game.AllLines, l => l == "广告SDK开始初始化");
        var statistics = Zintaro.Services.AdNetwork.AdNetwork.Current!.Statistics;
        // One load of each kind over four visits means the videos were kept and not fetched again.
        Assert.Equal(1, statistics.Rewarded.LoadsRequested);
        Assert.Equal(1, statistics.FullScreen.LoadsRequested);
        Assert.Same(held, AdsManager.Instance!.rewardAd);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void Settings_closed_a_few_frames_after_the_gear_leaves_a_clear_menu_that_opens_settings_again(int framesOpen)
    {
        using var game = new MenuGame();
        game.Tap(game.Menu.settingsButton!);
        // A popup gets half a second to settle elsewhere; after 1, 6 or 10 frames it is still
        // opening, so the close cuts into its show clip.
        game.Game.Host.Step(framesOpen);
        game.Tap(game.Open<Settings>().privacypolicy!);
        game.Game.Host.StepSeconds(1.5f);

        Assert.Empty(game.Popups.popupStack);
        // A fader left partly visible would mean the hide had not cleaned up after the interrupted
        // show.
        Assert.Equal(0f, game.Popups.fader!.currentAlpha);
        game.TapAndSettle(game.Menu.settingsButton!);
        game.Open<Settings>();
    }

    [Fact]
    public void The_play_button_goes_on_breathing_after_the_way_to_the_quit_card_stopped_every_tween()
    {
        using var game = new MenuGame();
        // The button's parent does the breathing, so its scale is the one to sample.
        var holder = game.Menu.playButton!.Transform.Parent!;
        game.TapAndSettle(game.Menu.settingsButton!);
        game.TapAndSettle(game.Open<Settings>().back!);
        game.TapAndSettle(game.Open<Quit>().closeButton!);
        Assert.Empty(game.Popups.popupStack);

        var scales = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            game.Game.Step(2);
            scales.Add(holder.LocalScale.X);
        }
        // Over two seconds the breath goes from rest to its fullest and back.
        Assert.InRange(scales.Min(), 1f, 1.01f);
        Assert.InRange(scales.Max(), 1.05f, 1.06f);
    }

    [Fact]
    public void The_switches_flip_on_a_tap_wherever_it_lands_and_store_the_flags()
    {
        using var game = new MenuGame();
        game.TapAndSettle(game.Menu.settingsButton!);
        var settings = game.Open<Settings>();
        var audio = settings.GetComponentInChildren<AudioSettingsUI>()!;
        var music = audio.musicButton!;
        Assert.Equal(1f, music.Value);

        // On the knob's side: a plain slider would stay where the pointer is; a switch flips.
        var knob = ((RectTransform)music.HandleRect!).ScreenRect.Center;
        game.Game.Host.Tap(knob);
        Assert.Equal(0f, music.Value);
        // The fallback is the opposite of the expected value, here and after the second tap, so a
        // key that was not stored cannot pass.
        Assert.Equal(0, StoredPreferences.GetInt("Music", 1));
        Assert.True(audio.mixer!.TryGetParameter("musicVolume", out var db) && db == -80f);

        game.Tap(music);
        Assert.Equal(1f, music.Value);
        Assert.Equal(1, StoredPreferences.GetInt("Music", 0));
        // Flipping the music twice must leave the sound switch on.
        Assert.Equal(1f, audio.soundButton!.Value);
    }
}
