/*
 * Checks the login card on the home screen and what it reports to the platform and to analytics. A
 * new player gets the card in place of the play button, and approving the platform's sheet swaps
 * them and registers the account's id. Failing and cancelling leave the card up and count as one
 * outcome each. MenuGame signs in by itself unless told not to, so tests about the login pass
 * false and press the buttons themselves. Platform replies arrive only as the host steps frames,
 * hence the waits after taps.
 */
using Zintaro.Engine;
using Zintaro.Game.Tests.Menu;
using Zintaro.Services.GamePlatform;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Platform;

public sealed class LoginTests
{
    private static LocalGamePlatformSdk Platform => Assert.IsType<LocalGamePlatformSdk>(GamePlatform.Current);

    /// <summary>
    /// Keeps order and repeats, so a test can tell one registration from two of the same id.
    /// </summary>
    private static string[] UserIdsSet() =>
        Platform.ReadEvents().Where(e => e.Name == PlatformEventNames.SetUserId).Select(e => e.UserId!).ToArray();

    [Fact]
    public async Task A_new_player_sees_the_login_card_instead_of_play_and_the_channel_becomes_the_platform_s()
    {
        using var game = new MenuGame(signedIn: false);
        Assert.True(game.Login.LoginPopup!.ActiveSelf);
        Assert.False(game.Menu.playButton!.GameObject.ActiveSelf);
        Assert.Equal(1, TrackedCount("login_page_show"));
        Assert.Contains("用户未登录，显示登录弹窗", game.Game.AllLines);

        game.SignIn();

        Assert.False(game.Login.LoginPopup.ActiveSelf);
        Assert.True(game.Menu.playButton.GameObject.ActiveSelf);
        var success = Assert.Single(Sdk.ReadEvents(), e => e.Name == "platform_login_success");
        Assert.Equal("orvella", success.Property("channel"));
        var account = Platform.GetCurrentAccountAsync();
        // The request finishes while frames are stepped. It is checked as complete before the
        // await, which could otherwise wait on a world that nobody is stepping.
        game.Game.Host.StepSeconds(0.5f);
        Assert.True(account.IsCompletedSuccessfully);
        Assert.Equal([(await account)!.OpenId], UserIdsSet());
        Assert.DoesNotContain(Tracked, n => n is "platform_login_cancel" or "platform_login_fail");
    }

    [Fact]
    public void A_logged_in_player_coming_back_to_the_menu_goes_straight_to_play_and_is_registered_again()
    {
        using var game = new MenuGame();
        Assert.Equal(1, TrackedCount("login_page_show"));
        // The id registered by the login that MenuGame made. The second visit must add the same
        // one once more, so one entry becomes two.
        var registered = UserIdsSet();

        SceneList.Load(ZintaroGame.MainScene);
        game.Game.Host.StepSeconds(1f);

        Assert.False(game.Login.LoginPopup!.ActiveSelf);
        Assert.True(game.Menu.playButton!.GameObject.ActiveSelf);
        // Still one from the first visit, so the card was not shown again.
        Assert.Equal(1, TrackedCount("login_page_show"));
        Assert.Contains(game.Game.AllLines, l => l.StartsWith("用户已登录，账号id是", StringComparison.Ordinal));
        Assert.Equal([.. registered, registered[0]], UserIdsSet());
    }

    [Fact]
    public void A_failed_login_is_logged_as_an_error_counted_as_a_failure_only_and_leaves_the_card_up()
    {
        // The failing platform is put in place in the install hook, before the boot, so the login
        // manager meets it from its first frame. The failure message makes the login fail without
        // the sheet being approved.
        using var game = new MenuGame(signedIn: false, afterInstall: w => GamePlatform.Current = new LocalGamePlatformSdk(
            new LocalGamePlatformOptions { DataFolder = w.Options.DataDirectory, Log = (_, _) => { }, LoginFailureMessage = "the platform is down" },
            new WorldScheduler(w.MainThread), new PlatformLoginScreen()));

        game.TapAndSettle(game.Login.LoginButton!);
        game.Game.Host.StepSeconds(0.5f);

        Assert.True(game.Login.LoginPopup!.ActiveSelf);
        Assert.Equal(1, TrackedCount("platform_login_fail"));
        Assert.DoesNotContain(Tracked, n => n is "platform_login_success" or "platform_login_cancel");
        Assert.Contains(game.Game.Lines(LogKind.Error), l => l.StartsWith("登录失败，出现异常：", StringComparison.Ordinal) && l.Contains("the platform is down", StringComparison.Ordinal));
        // The player is told in words, not left at a sheet that closed without a reason.
        Assert.Contains(game.Game.AllLines.Concat(game.Game.World.DrawList.Texts()), t => t == LoginManager.LoginFailedToast);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(10)]
    public async Task Play_pressed_right_after_a_fresh_login_still_registers_the_account(int framesBeforePlay)
    {
        using var game = new MenuGame(signedIn: false);
        game.TapAndSettle(game.Login.LoginButton!);
        game.Tap(Assert.IsType<PlatformLoginSheet>(game.Sheet).approveButton!);
        Assert.True(game.Game.Host.StepUntil(() => game.Menu.playButton!.GameObject.ActiveSelf, 120), "the login never completed");
        // Play appears before the account's id has been registered. This gap is what the test is
        // about, so it first makes sure the gap is there.
        Assert.Empty(UserIdsSet());

        // With 0 the press comes in the very state where play was first seen, and with 2 or 10 a
        // little later in the same gap.
        game.Game.Host.Step(framesBeforePlay);
        game.Tap(game.Menu.playButton!);
        Assert.True(game.Game.Host.StepUntil(() => game.ActiveScene == "Level_1", 300), "play never opened the level");
        // Gives the registration time to finish after the menu scene, where it began, has been
        // replaced.
        game.Game.Host.StepSeconds(1f);

        var account = Platform.GetCurrentAccountAsync();
        game.Game.Host.StepSeconds(0.2f);
        Assert.True(account.IsCompletedSuccessfully);
        Assert.Equal([(await account)!.OpenId], UserIdsSet());
    }

    [Fact]
    public void In_a_level_the_manager_only_starts_the_platform()
    {
        using var level = new Play.LevelGame("Level_1");
        var card = new GameObject("Card");
        var play = new GameObject("Play").AddComponent<Button>();
        var manager = new GameObject("LoginManager").AddComponent<LoginManager>();
        // Set before the first step, so the manager has both objects when it starts.
        manager.LoginPopup = card;
        manager.LevelButton = play;
        level.Host.StepSeconds(1f);

        Assert.True(Platform.IsInitialized);
        // On the home screen one of the two is hidden, depending on the login. Both still being
        // active shows that the manager touched neither.
        Assert.True(card.ActiveSelf);
        Assert.True(play.GameObject.ActiveSelf);
        Assert.Equal(0, TrackedCount("login_page_show"));
    }

    [Fact]
    public void Cancelling_leaves_the_card_up_and_is_counted_as_a_cancel_only()
    {
        using var game = new MenuGame(signedIn: false);
        game.TapAndSettle(game.Login.LoginButton!);
        game.TapAndSettle(game.Sheet!.cancelButton!);
        game.Game.Host.StepSeconds(0.5f);

        Assert.True(game.Login.LoginPopup!.ActiveSelf);
        Assert.False(game.Menu.playButton!.GameObject.ActiveSelf);
        Assert.Equal(1, TrackedCount("platform_login_cancel"));
        // A cancel must not be counted as a failure as well.
        Assert.DoesNotContain(Tracked, n => n is "platform_login_success" or "platform_login_fail");
        Assert.Contains("用户取消登录", game.Game.AllLines);

        // The card's button works again.
        game.SignIn();
        Assert.True(game.Menu.playButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_press_while_the_first_login_settles_is_no_second_attempt()
    {
        using var game = new MenuGame(signedIn: false);
        game.TapAndSettle(game.Login.LoginButton!);
        game.Tap(game.Sheet!.approveButton!);
        game.Game.Step(2);
        // The sheet has to be gone already, or the next tap would land on it instead of on the
        // card's button.
        Assert.False(game.Sheet!.GameObject.ActiveInHierarchy);
        // Falls between the approval and its result, when the first attempt is still running; a
        // second attempt would show up in the counts or as an error below.
        game.Tap(game.Login.LoginButton!);
        game.Game.Host.StepSeconds(0.5f);

        Assert.True(game.Menu.playButton!.GameObject.ActiveSelf);
        Assert.Equal(1, TrackedCount("platform_login_success"));
        Assert.DoesNotContain(Tracked, n => n is "platform_login_cancel" or "platform_login_fail");
        Assert.DoesNotContain(game.Game.Lines(LogKind.Error), l => l.StartsWith("登录失败"));
    }
}
