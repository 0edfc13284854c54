using Varnexa.Scripts.Enums;

namespace Zintaro.AutoPlay;

/// <summary>
/// The bot's decisions, from what it sees before each frame: start a level from the menu, find the
/// differences one by one (alternating the pictures, now and then after a deliberate miss), move on from
/// the win popup, and quit once the scene after the last wanted win has settled. It never touches the
/// game; the driver turns its taps into input.
/// </summary>
public sealed class AutoPlayBrain(int winsWanted, int seed)
{
    /// <summary>Seconds between two taps in a level, so each marker and sound can be seen and heard.</summary>
    public const double TapInterval = 0.4;

    /// <summary>A popup is pressed this long after it appeared, once its show animation is over.</summary>
    public const double PopupSettle = 0.5;

    /// <summary>The menu is pressed this long after it appeared; again after <see cref="MenuRetry"/> if nothing happened.</summary>
    public const double MenuSettle = 0.5;

    public const double MenuRetry = 2.0;

    /// <summary>How long the scene after the last win runs before the bot quits.</summary>
    public const double FinalSettle = 1.0;

    /// <summary>Wheel notches of one zoom: in for the tutorial, out again after it.</summary>
    public const float ZoomNotches = 2f;

    private int _sceneHandle = int.MinValue;
    private double _sceneSince;
    private int _sceneFrame;

    private int _levelTaps;
    private double _nextTap;
    private bool _missDecided;
    private int _lives = -1;
    private int _levelMisses;
    private int _wonScene = int.MinValue;
    private int _finalScene = int.MinValue;

    private int _popupId = int.MinValue;
    private double _popupSince;
    private bool _popupPressed;

    private double _adSince = -1;
    private double _nextAdTap;

    private int _loginStage;
    private double _nextLoginTap;

    private double _menuSince = -1;
    private double _nextMenuTap;

    public int WinsWanted { get; } = winsWanted;
    public int Wins { get; private set; }

    /// <summary>Lives lost over the whole run.</summary>
    public int Misses { get; private set; }

    /// <summary>The level the last <see cref="Decide"/> saw won, if it saw one.</summary>
    public LevelWin? JustWon { get; private set; }

    public BotAction Decide(GameView view)
    {
        JustWon = null;
        if (view.SceneHandle != _sceneHandle) EnterScene(view);
        if (view.Level is { } level) Referee(view, level);

        if (Wins >= WinsWanted && view.SceneHandle != _finalScene)
            return view.Time - _sceneSince >= FinalSettle ? new BotAction(BotActionKind.Quit) : BotAction.Wait;

        // A video covers everything: the game behind it takes no taps until it is skipped or closed.
        if (view.Ad is { } ad) return OnAd(view, ad);
        _adSince = -1;
        if (view.TopPopup is { } popup) return OnPopup(view, popup);
        _popupId = int.MinValue;
        if (Wins >= WinsWanted) return BotAction.Wait;

        if (view.Login is { } login) return OnLogin(view, login);
        _loginStage = 0;
        if (view.Menu is { } menu) return OnMenu(view, menu);
        return view.Level is { } playing ? OnLevel(view, playing) : BotAction.Wait;
    }

    private void EnterScene(GameView view)
    {
        _sceneHandle = view.SceneHandle;
        _sceneSince = view.Time;
        _sceneFrame = view.Frame;
        _levelTaps = 0;
        _nextTap = view.Time + TapInterval;
        _missDecided = false;
        _lives = -1;
        _levelMisses = 0;
        _menuSince = -1;
        _nextMenuTap = 0;
    }

    /// <summary>Misses are counted from the lives the level takes, wins from its status: what the game judged, not what was aimed at.</summary>
    private void Referee(GameView view, LevelView level)
    {
        if (_lives >= 0 && level.Lives < _lives)
        {
            _levelMisses += _lives - level.Lives;
            Misses += _lives - level.Lives;
        }
        _lives = level.Lives;

        if (level.Status != EGameState.Win || _wonScene == view.SceneHandle) return;
        _wonScene = view.SceneHandle;
        Wins++;
        JustWon = new LevelWin(level.Number, view.Scene, view.Frame - _sceneFrame, _levelMisses);
        if (Wins == WinsWanted) _finalScene = view.SceneHandle;
    }

    private BotAction OnPopup(GameView view, PopupView popup)
    {
        if (popup.Id != _popupId)
        {
            _popupId = popup.Id;
            _popupSince = view.Time;
            _popupPressed = false;
        }
        // Pressed once: the popup stays on the stack through its hide, and a second press there means nothing good.
        if (popup.Kind is PopupKind.Win or PopupKind.OutOfLives && !_popupPressed && popup.Button is { } button &&
            view.Time - _popupSince >= PopupSettle)
        {
            _popupPressed = true;
            return BotAction.Press(button);
        }
        return BotAction.Wait;
    }

    /// <summary>Skips a video as soon as it offers to, else closes it once it has played; a tap that changed nothing is tried again.</summary>
    private BotAction OnAd(GameView view, AdView ad)
    {
        if (_adSince < 0) _adSince = view.Time;
        if ((ad.Skip ?? ad.Close) is not { } button || view.Time < _nextAdTap || view.Time - _adSince < TapInterval) return BotAction.Wait;
        _nextAdTap = view.Time + TapInterval;
        return BotAction.Press(button);
    }

    /// <summary>Logs in as a new player would: the menu's login button, then the platform's approve, each pressed again if nothing came of it.</summary>
    private BotAction OnLogin(GameView view, LoginView login)
    {
        // Each of the two buttons is pressed once it has settled on screen.
        var stage = login.Approve is null ? 1 : 2;
        if (stage != _loginStage)
        {
            _loginStage = stage;
            _nextLoginTap = view.Time + MenuSettle;
        }
        if ((login.Approve ?? login.LoginButton) is not { } button || view.Time < _nextLoginTap) return BotAction.Wait;
        _nextLoginTap = view.Time + MenuRetry;
        return BotAction.Press(button);
    }

    /// <summary>Does what the tutorial's hand shows: taps the difference it points at, then zooms in.</summary>
    private BotAction OnTutorial(GameView view, LevelView level)
    {
        _nextTap = view.Time + TapInterval;
        return level.TutorialStep switch
        {
            0 when level.TutorialTarget is { } target => TapNext(target),
            1 => BotAction.Scroll(1, ZoomNotches),
            _ => BotAction.Wait,
        };
    }

    private BotAction OnMenu(GameView view, MenuView menu)
    {
        if (menu.AllLevelsWon)
            return new BotAction(BotActionKind.GiveUp, Reason: $"every level is won already: the menu has none to start ({Wins} of {WinsWanted} won in this run)");
        if (_menuSince < 0) _menuSince = view.Time;
        if (view.Time - _menuSince < MenuSettle || view.Time < _nextMenuTap) return BotAction.Wait;
        _nextMenuTap = view.Time + MenuRetry;
        return BotAction.Press(menu.PlayButton);
    }

    private BotAction OnLevel(GameView view, LevelView level)
    {
        if (view.Time < _nextTap) return BotAction.Wait;
        if (level.Status == EGameState.Tutorial) return OnTutorial(view, level);
        if (level.Status != EGameState.Playing) return BotAction.Wait;
        // Taps aim at the starting view: after the tutorial's zoom, zoom out again first.
        if (!level.WholeView)
        {
            _nextTap = view.Time + TapInterval;
            return BotAction.Scroll(1, -ZoomNotches);
        }

        System.Numerics.Vector2? aim = null;
        if (!_missDecided)
        {
            // Decided at the level's first tap; on the last life a miss would lose the level, so none then.
            _missDecided = true;
            if (level.Lives > 1 && MissPlan.MissesIn(seed, level.Number)) aim = MissPlan.MissPoint(seed, level.Number, level.Differences);
        }
        if (aim is null)
        {
            foreach (var d in level.Differences)
            {
                if (d.Found) continue;
                aim = d.Centre;
                break;
            }
            if (aim is null) return BotAction.Wait;
        }

        _nextTap = view.Time + TapInterval;
        return TapNext(aim.Value);
    }

    /// <summary>A tap on the next picture in turn.</summary>
    private BotAction TapNext(System.Numerics.Vector2 world)
    {
        var picture = _levelTaps % 2 == 0 ? 1 : 2;
        _levelTaps++;
        return BotAction.TapWorld(picture, world);
    }
}
