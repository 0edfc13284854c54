/*
 * Lists the screens for the contrast test and holds the steps that reach them. Each entry's Open
 * starts a game through ScreenVisit.Home or ScreenVisit.Level, runs the entry's own steps and
 * returns the visit, which owns the game until it is disposed. Time passes only as the steps
 * advance it, so the seconds given decide which moment of a toast, popup or video is on screen
 * when the frame is read.
 */
using System.Globalization;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Game.Tests.Ads;
using Zintaro.Game.Tests.LevelPopups;
using Zintaro.Game.Tests.Menu;
using Zintaro.Services.AdNetwork;

namespace Zintaro.Game.Tests.Readability;

/// <summary>
/// The screens a player meets, each brought up in a fresh game the way a player gets there. One line a
/// screen: its name, a text that proves the screen is up, and the way there. A new screen is one more line.
/// </summary>
internal static class PlayerScreens
{
    /// <summary>
    /// Listing the entries starts no game; that happens only when Open is called.
    /// LabelContrastTests looks an entry up by name with Single, so two equal names would make it
    /// throw. Shows has to fall within one drawn line of text, as it is searched for line by line.
    /// </summary>
    public static IEnumerable<(string Name, string Shows, Func<ScreenVisit> Open)> All()
    {
        yield return ("home", "开始游戏", () => ScreenVisit.Home());
        yield return ("home, signed out: the login card", "Orvella 账号登录", () => ScreenVisit.Home(signedIn: false));
        yield return ("login sheet", "同意并登录", () => ScreenVisit.Home(signedIn: false, then: m => m.TapAndSettle(m.Login.LoginButton!)));
        yield return ("settings", "隐私政策", () => ScreenVisit.Home(then: m => m.TapAndSettle(m.Menu.settingsButton!)));
        yield return ("quit", "再玩一会", () => ScreenVisit.Home(then: OpenQuit));
        // The stored level is one past the last shipped level, so Play has no level to open and
        // answers with the toast.
        yield return ("home, every level won, with its toast", "新关卡每周五更新", () => ScreenVisit.Home(storedLevel: GameHost.ShippedLevels + 1, then: ToastOfTheLastLevel));
        yield return ("help page", "知道了", () => ScreenVisit.Home(then: m => m.TapAndSettle(m.Menu.helpButton!)));
        yield return ("level map", LevelMap.Title, () => ScreenVisit.Home(storedLevel: 16, then: m => m.TapAndSettle(m.Menu.levelMapButton!)));
        yield return ("level map, a locked level's toast", "后解锁", () => ScreenVisit.Home(storedLevel: 3, then: TapALockedLevel));
        // Needs a data directory that already holds an imported level, which the fixture prepares
        // before the game starts.
        yield return ("level map, my levels", ImportedLevels.SectionTitle, () => ScreenVisit.Home(dataDirectory: ImportedLevelFixture.DataWith("Garden"), then: ShowMyLevels));
        yield return ("level", "提示", () => ScreenVisit.Level());
        // Read while the toast is fully in, before its second is up.
        yield return ("level, a toast", AdsManager.NoVideoToast, () => ScreenVisit.Level(g => ToastManager.Instance!.ShowToast(AdsManager.NoVideoToast), seconds: 0.4f));
        yield return ("log panel", "通过本关", () => ScreenVisit.Level(OpenLogPanel));
        yield return ("level, the developers' frame rate", "FPS", () => ScreenVisit.Level(g => new GameObject("FrameRate").AddComponent<FPSCounter>()));
        yield return ("win", Win.NextLevelLabel, () => ScreenVisit.Level(g => g.OpenWin(1)));
        // Read before the full-screen video that winning the last level brings, 0.7 s after the card opens.
        yield return ("win, the last level", Win.HomeLabel, () => ScreenVisit.Level(g => g.OpenWin(g.LastLevel), seconds: 0.5f));
        yield return ("out of lives", "看视频复活", () => ScreenVisit.Level(g => g.RunOutOfLives()));
        yield return ("reward", RewardPopupTemplates.ClaimLabel, () => ScreenVisit.Level(g => g.Menu.ShowPopup<RewardPopup>()));
        yield return ("confirmation", RewardPopupTemplates.ConfirmationMessage, () => ScreenVisit.Level(g => g.Menu.ShowPopup<Confirmation>()));
        yield return ("damaged level notice", DamagedLevelNotice.Title, () => ScreenVisit.Level(ShowDamagedNotice));
        yield return ("damaged level notice, one of my levels", "Garden", () => ScreenVisit.Level(ShowDamagedImportedNotice));
        yield return ("loading", LoadingTemplate.LoadingLabel, () => ScreenVisit.Level(g => g.Menu.ShowPopup<Loading>()));
        // The next four entries differ mainly in how long the video has run: 1 s shows the
        // countdown, while 16 s and 3.5 s are late enough for the reward and skip texts.
        yield return ("rewarded video", "秒后获得奖励", () => ScreenVisit.Level(g => AdsManager.Instance!.PlayRewardAd(_ => { }), seconds: 1f));
        yield return ("rewarded video, reward earned", AdVideoOverlay.RewardEarnedText, () => ScreenVisit.Level(g => AdsManager.Instance!.PlayRewardAd(_ => { }), seconds: 16f));
        yield return ("full-screen video", "秒后可跳过", () => ScreenVisit.Level(g => AdsManager.Instance!.PlayFullScreenVideoAd(() => { }), seconds: 1f));
        yield return ("full-screen video, skippable", AdVideoOverlay.SkipText, () => ScreenVisit.Level(g => AdsManager.Instance!.PlayFullScreenVideoAd(() => { }), seconds: 3.5f));
        // Each pass of the loop has its own creative variable, so the delayed Open still shows the
        // creative it was listed with. The sponsor's name is part of the entry's name and so must
        // not repeat.
        foreach (var creative in AdCreatives.BuiltIn)
            yield return ("sponsor page: " + creative.Sponsor, creative.Product, () => ScreenVisit.Level(g => ScreenVisit.ShowSponsor(creative), seconds: 1f));
    }

    /// <summary>
    /// Relies on the entry's stored level of 3, which leaves the tile at index 5 locked.
    /// </summary>
    private static void TapALockedLevel(MenuGame menu)
    {
        menu.TapAndSettle(menu.Menu.levelMapButton!);
        var map = menu.Open<LevelMap>();
        // A plain Tap and a short step, because settling for longer could let the toast go before
        // the frame is read.
        menu.Tap(map.tiles[5]);
        menu.Game.Host.StepSeconds(0.4f);
    }

    private static void ShowMyLevels(MenuGame menu)
    {
        menu.TapAndSettle(menu.Menu.levelMapButton!);
        var map = menu.Open<LevelMap>();
        // The page numbered PackPageCount is the one with the player's own levels; the step after
        // it lets the page change finish.
        map.ShowPage(map.PackPageCount);
        menu.Game.Host.StepSeconds(1f);
    }

    /// <summary>
    /// The quit question is reached through the back button of Settings, so Settings has to be open
    /// first.
    /// </summary>
    private static void OpenQuit(MenuGame menu)
    {
        menu.TapAndSettle(menu.Menu.settingsButton!);
        menu.TapAndSettle(menu.Open<Settings>().back!);
    }

    /// <summary>
    /// Taps without settling, as Home adds no time of its own after these steps.
    /// </summary>
    private static void ToastOfTheLastLevel(MenuGame menu)
    {
        menu.Tap(menu.Menu.playButton!);
        // Read while the toast is fully in, before its second is up.
        menu.Game.Host.StepSeconds(0.4f);
    }

    /// <summary>
    /// The panel opens on repeated taps of the level number, so the steps go through the label as a
    /// player would and not straight to the panel.
    /// </summary>
    private static void OpenLogPanel(LevelPopupGame game)
    {
        var label = EngineObject.FindInScenes<LevelNumManager>()!;
        for (var i = 0; i < 20; i++) game.Level.Tap(label);
    }

    /// <summary>
    /// Fills the popup directly, with no damaged level loaded. The name put into the message is the
    /// text the entry looks for, so the two must change together.
    /// </summary>
    private static void ShowDamagedImportedNotice(LevelPopupGame game)
    {
        var message = string.Format(CultureInfo.InvariantCulture, DamagedLevelNotice.ImportedMessageFormat, "Garden");
        game.Menu.ShowPopup<MessagePopup>()!.SetMessage(DamagedLevelNotice.Title, message);
    }

    /// <summary>
    /// The entry looks for the title, so the level number 3 in the message has no part in the
    /// check.
    /// </summary>
    private static void ShowDamagedNotice(LevelPopupGame game)
    {
        var message = string.Format(CultureInfo.InvariantCulture, DamagedLevelNotice.MessageFormat, 3);
        game.Menu.ShowPopup<MessagePopup>()!.SetMessage(DamagedLevelNotice.Title, message);
    }
}

/// <summary>A game brought to one screen and left there, its animations settled; disposing it ends the game.</summary>
internal sealed class ScreenVisit(IDisposable game) : IDisposable
{
    /// <summary>Long enough for every popup's way in and every slide to end.</summary>
    private const float SettleSeconds = 1f;

    /// <summary>
    /// Settles for a second only when no steps are given. With steps, the time is left wholly to
    /// them: a toast step can stop at 0.4 s, but a step that opens a popup has to settle it itself.
    /// </summary>
    public static ScreenVisit Home(int? storedLevel = null, bool signedIn = true, Action<MenuGame>? then = null, string? dataDirectory = null)
    {
        var menu = new MenuGame(storedLevel, signedIn, dataDirectory: dataDirectory);
        if (then is null) menu.Game.Host.StepSeconds(SettleSeconds);
        else then(menu);
        return new ScreenVisit(menu);
    }

    /// <summary>
    /// The level settles for a second before the steps run, and the given seconds pass after them.
    /// A toast with 0.4 s is thus read 0.4 s after it was asked for, 1.4 s into the level; with no
    /// steps both waits still run.
    /// </summary>
    public static ScreenVisit Level(Action<LevelPopupGame>? then = null, float seconds = SettleSeconds)
    {
        var level = new LevelPopupGame();
        level.StepSeconds(SettleSeconds);
        then?.Invoke(level);
        level.StepSeconds(seconds);
        return new ScreenVisit(level);
    }

    /// <summary>A video of that sponsor on the game's own ad screen, as the network would play it.</summary>
    public static void ShowSponsor(AdCreative creative)
    {
        // Inactive objects are searched too, so an overlay that exists but is hidden is reused and
        // a second one is built only when there is none.
        var overlay = EngineObject.FindInScenes<AdVideoOverlay>(includeInactive: true) ?? AdOverlayBuilder.Build();
        // Both 15 s spans outlast the 1 s that the sponsor entries let pass, so the page is read
        // while the video is still running.
        var video = new AdVideo(1, AdKind.Rewarded, creative, TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(15), AdOrientation.Vertical, Muted: false);
        overlay.Play(video, new SilentPlayback());
    }

    /// <summary>
    /// Ends the game that Home or Level started; the caller of Open has to do this once it has read
    /// the frame.
    /// </summary>
    public void Dispose() => game.Dispose();
}
