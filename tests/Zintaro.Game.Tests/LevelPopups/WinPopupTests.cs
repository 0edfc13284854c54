/*
 * Follows the win popup from opening to the next scene: its button label, the delayed full-screen
 * video, the hint grant, the icon's exit and the load that comes after it. Pressing the button
 * stores the hint, lets the reward land, reports the level start if there is a next level, and
 * half a second later opens the loading screen. Tests find such delays by checking just before and
 * just after the due moment. Tracked events are compared with a count taken beforehand, so earlier
 * events do not disturb the result.
 */
using Zintaro.Engine;
using Zintaro.Engine.Storage;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.LevelPopups;

public sealed class WinPopupTests
{
    [Theory]
    [InlineData(0, "返回首页")]
    [InlineData(1, "下一关")]
    [InlineData(30, "下一关")]
    public void The_button_says_next_level_except_after_the_last_level(int levelsBeforeLast, string expected)
    {
        using var game = new LevelPopupGame();
        // Counts back from the last level: 0 is the last level itself, where no next level exists
        // and the label leads home.
        var win = game.OpenWin(game.LastLevel - levelsBeforeLast);
        Assert.Equal(expected, LevelPopupGame.Label(win.closeButton!));
    }

    /// <summary>
    /// A win qualifies when its number is at least 10 and a multiple of five: 5 fails the first
    /// condition, 14 the second.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(15, true)]
    [InlineData(20, true)]
    [InlineData(5, false)]
    [InlineData(14, false)]
    public void From_level_ten_every_fifth_win_plays_a_full_screen_video_seven_tenths_of_a_second_later(int wonLevel, bool video)
    {
        using var game = new LevelPopupGame();
        game.StepSeconds(1f);
        var network = Zintaro.Services.AdNetwork.AdNetwork.Current!;

        game.OpenWin(wonLevel);
        // The event is tracked at the opening, before the video starts, which is why the network's
        // own count is checked separately below.
        Assert.Equal(video ? 1 : 0, TrackedCount("fullscreen_ads_show"));
        Assert.Equal(video, game.Level.Game.AllLines.Contains("准备显示插屏广告"));
        // 0.65 s is still too early and 0.75 s is past the due time, which pins the delay to about
        // 0.7 s.
        game.StepSeconds(0.65f);
        Assert.Equal(0, network.Statistics.FullScreen.Shows);
        game.StepSeconds(0.1f);
        Assert.Equal(video ? 1 : 0, network.Statistics.FullScreen.Shows);
        Assert.Equal(video, AdVideoOverlay.IsShowing);
    }

    [Fact]
    public void The_found_markers_are_hidden_behind_the_popup()
    {
        using var game = new LevelPopupGame();
        // Has to exist before the win opens, because the popup collects the markers at that point.
        var marker = new GameObject("Marker").AddComponent<GreenCircle>();
        var win = game.OpenWin(1);
        Assert.Contains(marker, win.greenCircles);
        Assert.False(marker.GameObject.ActiveSelf);
        Assert.Equal(1, TrackedCount("win_page_show"));
    }

    [Fact]
    public void Next_level_is_loaded_half_a_real_second_after_the_reward_has_landed_even_with_the_game_paused()
    {
        using var game = new LevelPopupGame();
        var win = game.OpenWin(1);
        // Baseline for the level starts tracked so far; only the growth from here matters.
        var before = TrackedCount("level_start");
        Time.TimeScale = 0f;

        win.closeButton!.OnClick.Invoke();
        // The hint flies first, on real time; the next level is asked for once it has landed.
        Assert.Equal(before, TrackedCount("level_start"));
        Assert.True(game.StepUntilLanded(win) <= 0.9f, "the reward took too long to land");
        Assert.Equal(before + 1, TrackedCount("level_start"));
        Assert.Equal("win_page", Sdk.ReadEvents().Last(e => e.Name == "level_start").Properties.Single(p => p.Key == "origin").Value?.ToString());
        // Starts at the landing, not at the press. Nothing may load after 0.4 s, and the loading
        // screen must be there after 0.6 s.
        game.StepSeconds(0.4f);
        Assert.Empty(game.Menu.popupStack.OfType<Loading>());
        game.StepSeconds(0.2f);
        // Asked for: the loading screen covers the switch.
        Assert.Single(game.Menu.popupStack.OfType<Loading>());
        Assert.True(game.Level.Game.Host.StepUntil(() => game.Level.Scene == "Level_2", 120), "Level_2 never opened");
    }

    [Fact]
    public void After_the_last_level_the_press_goes_home_half_a_second_after_the_reward_without_a_level_start()
    {
        using var game = new LevelPopupGame();
        var win = game.OpenWin(game.LastLevel);
        var before = TrackedCount("level_start");
        Time.TimeScale = 0f;

        win.closeButton!.OnClick.Invoke();
        game.StepUntilLanded(win);
        game.StepSeconds(0.4f);
        Assert.Empty(game.Menu.popupStack.OfType<Loading>());
        game.StepSeconds(0.2f);
        Assert.Single(game.Menu.popupStack.OfType<Loading>());
        Assert.True(game.Level.Game.Host.StepUntil(() => game.Level.Scene == ZintaroGame.MainScene, 120), "the menu never opened");
        // Read after the menu has opened, so a level start sent at any point on the way home would
        // be caught.
        Assert.Equal(before, TrackedCount("level_start"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Closing_grants_the_win_hints_once_however_often_the_button_is_pressed(int tipsForWin)
    {
        using var game = new LevelPopupGame();
        game.Settings.tipsForWin = tipsForWin;
        var start = game.Tips.Resource;
        var updates = 0;
        // Counts notifications, not hints, so a grant of 0 can be told apart from no grant.
        game.Tips.OnResourceUpdate += _ => updates++;
        var win = game.OpenWin(1);
        var before = TrackedCount("level_start");

        // Presses on three successive frames while the card is leaving; only the first may count.
        for (var i = 0; i < 3; i++)
        {
            win.closeButton!.OnClick.Invoke();
            game.Level.Step();
        }

        Assert.Equal(start + tipsForWin, game.Tips.Resource);
        // On disk at once: a crash after the win keeps the hint.
        Assert.Equal(start + tipsForWin, new PreferenceStore(game.Level.Game.PreferencesFile).GetInt("Tips", 3));
        // An Add of nothing still tells the counter's listeners.
        Assert.Equal(1, updates);
        // Waits past the landing, so repeated level starts from the extra presses would have been
        // tracked by now.
        game.StepSeconds(1f);
        Assert.Equal(before + 1, TrackedCount("level_start"));
    }

    [Fact]
    public void The_icon_swells_and_fades_outside_the_card_before_the_popup_hides()
    {
        using var game = new LevelPopupGame();
        var win = game.OpenWin(1);
        game.StepSeconds(1f);
        var icon = win.iconAnimate!;
        // Kept now because the icon is destroyed by the time its name is needed for the last
        // check.
        var iconName = icon.Name;

        win.closeButton!.OnClick.Invoke();
        game.StepUntilLanded(win);
        // The icon now hangs beside the card and not in it, so it can fade on its own and does not
        // vanish with the card's hide animation.
        Assert.Same(win.Transform.Parent, icon.Transform.Parent);
        game.StepSeconds(0.25f);
        var group = icon.GetComponent<CanvasGroup>()!;
        // The bounds leave out both ends of the animation, so the icon must be caught part way
        // through fading and growing.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Assert.InRange(icon.Transform.LocalScale.X, 1.01f, 1.19f);
        Assert.Contains(win, game.Menu.popupStack);
        game.StepSeconds(0.3f);
        // First switched off, and destroyed only once the popup is gone, which is checked below.
        Assert.False(icon.ActiveSelf);

        // Gone with the popup: nothing of the card is left under the popup manager.
        Assert.True(game.Level.Host.StepUntil(() => !win.Exists(), 120), "the popup never went");
        game.Level.Step();
        Assert.False(icon.Exists());
        Assert.DoesNotContain(game.Menu.Transform.Children, c => c.GameObject.Name == iconName);
    }
}
