using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Services.Analytics;
using Zintaro.Services.Haptics;
using ClickPayload = (StageObject? stageObject, System.Numerics.Vector2 position);
using InstalledAnalytics = Zintaro.Services.Analytics.Analytics;

namespace Zintaro.Game.Tests.Play;

/// <summary>
/// The real game booted straight into a level scene, with a haptics recorder, stand-in templates for the
/// win and out-of-lives popups (the real ones are not built yet), and a record of every published tap and
/// every status write.
/// </summary>
internal sealed class LevelGame : IDisposable
{
    private readonly Action<ClickPayload> _onClick;
    private readonly Action<EGameState> _onStatus;

    /// <summary>Level 1 opens with its tutorial only when <paramref name="tutorial"/> asks for it; other tests play it as a returning player.</summary>
    /// <param name="content">another content folder than the shipped one</param>
    /// <param name="developer">a developer's run, with the level hotkeys on</param>
    /// <param name="screen">another screen than the tall 1080 x 1920 one (the wide canvas of a desktop window)</param>
    public LevelGame(string scene = "Level_1", Action<GameWorld>? before = null, bool tutorial = false, string? content = null,
        bool developer = false, Func<WorldOptions, WorldOptions>? screen = null)
    {
        _onClick = Clicks.Add;
        _onStatus = Statuses.Add;
        // Process-wide progress: a level booted directly must not see the previous test's number.
        GameDataManager.Level = 0;
        Game = new GameHost(contentDirectory: content, developer: developer, screen: screen, afterInstall: w =>
        {
            Haptics.Current = HapticsRecorder;
            if (!tutorial) w.Preferences.SetInt(TutorialProgress.DoneKey, 1);
            w.Resources.RegisterTemplate(MenuManager.TemplateFolder + "OutOfLives", () => StandIn<OutOfLivesStandIn>("OutOfLives"));
            w.Resources.RegisterTemplate(MenuManager.TemplateFolder + "Win", () => StandIn<WinStandIn>("Win"));
            before?.Invoke(w);
        });
        EventManager.OnGameStateChanged += _onStatus;
        Game.Boot(scene);
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Subscribe(_onClick);
        // The first frames run the OnFirstFrame hooks: the click handler's set-up and the target row.
        Game.Step(3);
    }

    private static GameObject StandIn<T>(string name) where T : Popup =>
        PopupLayout.Root<T>(name, new Vector2(600, 400), out _).GameObject;

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public GameWorld World => Game.World;
    public RecordingHaptics HapticsRecorder { get; } = new();
    public RecordingAudioOutput Audio => AudioSystem.For(World).Recorder;
    public List<ClickPayload> Clicks { get; } = new();
    public List<EGameState> Statuses { get; } = new();

    public LevelManager Manager => EngineObject.FindInScenes<LevelManager>()!;
    public LifeManager Lives => Manager.lifeManager!;
    public TargetManager Targets => Manager.targetManager!;
    public StageObject[] Differences => EngineObject.FindAllInScenes<StageObject>();
    public ClickHandler Handler => EngineObject.FindInScenes<ClickHandler>()!;
    public MenuManager Menu => MenuManager.instance!;
    public string Scene => SceneList.ActiveScene().Name;

    public static LocalAnalytics Sdk => Assert.IsType<LocalAnalytics>(InstalledAnalytics.Current);
    public static string[] Tracked => Sdk.ReadEvents().Select(e => e.Name).ToArray();
    public static int TrackedCount(string name) => Tracked.Count(n => n == name);

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>Press on the next frame, release on the one after; the tap is published in the release frame.</summary>
    public void Tap(Vector2 screen) => Host.Tap(screen);

    /// <summary>A tap at the middle of an interface element.</summary>
    public void Tap(Component element) => Game.Tap(element);

    /// <summary>Taps the world point as picture 1 or 2 shows it at the starting view.</summary>
    public void TapWorld(Vector2 world, int picture = 1) => Tap(ScreenOf(world, picture));

    /// <summary>
    /// The canvas point (bottom-left origin) where picture 1 or 2 draws a world point now: read off the
    /// picture's rectangle as laid out for the screen and the cameras' view as it is (zoomed, panned).
    /// </summary>
    public Vector2 DrawnAt(Vector2 world, int picture)
    {
        var rect = (picture == 1 ? Handler.screen1 : Handler.screen2)!.ScreenRect;
        var viewport = Handler.mainCamera!.WorldToViewportPoint(new Vector3(world, 0));
        return new Vector2(rect.XMin + viewport.X * rect.Width, rect.YMin + viewport.Y * rect.Height);
    }

    /// <summary>With the arrow keys, pans the zoomed view until the world point lies in its middle part (or the view meets the picture's edge).</summary>
    public void PanTowards(Vector2 world)
    {
        PanAlong(world, horizontal: true);
        PanAlong(world, horizontal: false);
    }

    private void PanAlong(Vector2 world, bool horizontal)
    {
        var view = Handler.mainCamera!;
        float Along()
        {
            var viewport = view.WorldToViewportPoint(new Vector3(world, 0));
            return horizontal ? viewport.X : viewport.Y;
        }
        if (Along() is >= 0.2f and <= 0.8f) return;
        var key = horizontal ? (Along() > 0.5f ? KeyCode.RightArrow : KeyCode.LeftArrow) : (Along() > 0.5f ? KeyCode.UpArrow : KeyCode.DownArrow);
        var before = view.Transform.Position;
        Host.KeyDown(key);
        Host.StepUntil(() => Along() is >= 0.3f and <= 0.7f, 600);
        Assert.NotEqual(before, view.Transform.Position);
        Host.KeyUp(key);
        Host.StepSeconds(0.6f);
    }

    /// <summary>Keeps the level's referee out of the way, for tests that only look at what the click handler publishes.</summary>
    public void SilenceReferee() => Manager.GameObject.SetActive(false);

    /// <summary>Three misses and the frame that sees the lives gone.</summary>
    public OutOfLivesStandIn RunOutOfLives()
    {
        var miss = EmptySpot(Differences);
        for (var i = 0; i < 3; i++) TapWorld(miss);
        Step();
        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
        return Assert.IsType<OutOfLivesStandIn>(Assert.Single(Menu.popupStack));
    }

    /// <summary>The canvas point (bottom-left origin) that shows a world point in picture 1 or 2 at the starting view.</summary>
    public static Vector2 ScreenOf(Vector2 world, int picture)
    {
        var top = picture == 1 ? LevelSceneBuilder.Picture1Top : LevelSceneBuilder.Picture2Top;
        var size = LevelSceneBuilder.PictureSize;
        var u = (world.X + 10f) / 20f;
        var v = (world.Y + 6f) / 12f;
        return new Vector2(540f - size.X / 2f + u * size.X, 1920f - top - size.Y + v * size.Y);
    }

    public static Vector2 CircleCentre(StageObject s) =>
        new Vector2(s.Transform.Position.X, s.Transform.Position.Y) + s.GetComponent<CircleCollider>()!.Offset;

    /// <summary>A point of the picture that lies in no difference's circle.</summary>
    public static Vector2 EmptySpot(IEnumerable<StageObject> differences)
    {
        for (var x = -9f; x <= 9f; x += 0.5f)
            for (var y = -5f; y <= 5f; y += 0.5f)
            {
                var p = new Vector2(x, y);
                if (differences.All(s => Vector2.Distance(p, CircleCentre(s)) > s.GetComponent<CircleCollider>()!.Radius + 0.5f)) return p;
            }
        throw new InvalidOperationException("no empty spot");
    }

    public void Dispose()
    {
        EventManager.OnGameStateChanged -= _onStatus;
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Unsubscribe(_onClick);
        Game.Dispose();
    }
}

/// <summary>Stands in for the out-of-lives popup: the test decides how it ends.</summary>
public sealed class OutOfLivesStandIn : Popup
{
    /// <summary>What the real popup does before it reports Continue: refills the lives.</summary>
    public void Refill(int lives) => LifeManager.instance!.SetLifes(lives);

    public void CloseWith(EPopupResult outcome)
    {
        result = outcome;
        Close();
    }
}

/// <summary>Stands in for the win popup, so its opening can be seen on the stack.</summary>
public sealed class WinStandIn : Popup;
