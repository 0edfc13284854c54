using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Tweening;

/// <summary>
/// The referee of a level: prepares it from the scene's name, judges every tap, takes lives on misses,
/// and runs the win sequence or the out-of-lives flow.
/// </summary>
public sealed partial class LevelManager : Behaviour
{
    public int currentLevel;
    public LifeManager? lifeManager;
    public TargetManager? targetManager;
    public Button? pauseButton;
    public Level? level;

    protected override void WhenEnabled()
    {
        Tweens.KillAll(complete: false);
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Subscribe(OnObjectClicked);
        pauseButton?.OnClick.AddListener(ReturnToMenu);
        Prepare();
    }

    protected override void WhenDisabled() => EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Unsubscribe(OnObjectClicked);

    /// <summary>The return button: straight to the menu, no popup, no fade.</summary>
    private static void ReturnToMenu()
    {
        SceneList.Load("main");
        AnalyseManager.Track("return_btn_click");
    }

    public void Prepare()
    {
        EventManager.GameStatus = EGameState.PrepareGame;
        var match = LevelNamePattern().Match(SceneList.ActiveScene().Name.ToLowerInvariant());
        if (match.Success && int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            currentLevel = number;
            level = GameContent.Load<Level>("Levels/Level_" + currentLevel.ToString(CultureInfo.InvariantCulture));
            GameDataManager.Level = currentLevel;
        }
        else if (ImportedLevels.NameOf(SceneList.ActiveScene().Name) is { } imported)
        {
            // The player's own level: it is played, but it is no step of the pack's progress.
            currentLevel = 0;
            level = GameContent.Load<Level>(ImportedLevels.AssetOf(imported));
        }
        lifeManager?.SetLifes(GameManager.instance?.GameSettings?.lives ?? 3);
        EventManager.GameStatus = EGameState.Loaded;
        // Levels without a tutorial start at once; the tutorial, where there is one, starts play itself.
        if (FindInScenes<TutorialManager>() is null) StartGame();
    }

    public void StartGame() => EventManager.GameStatus = EGameState.Playing;

    protected override void EachFrame()
    {
        var status = EventManager.GameStatus;
        if (status is EGameState.Playing or EGameState.Tips && level is not null)
        {
            if (lifeManager is not null && lifeManager.lifesCount <= 0) OutOfResource("OutOfLives");
            else CheckWin();
        }

        var debug = GameManager.instance?.debugSettings;
        if (debug is null || !debug.HotkeysOn) return;
        // Only while the level is played: a second press (or one over a popup) would win or fail it twice.
        if (EventManager.GameStatus is not (EGameState.Playing or EGameState.Tips)) return;
        if (debug.Win != KeyCode.None && Input.WasKeyPressed(debug.Win)) RunRoutine(Win());
        else if (debug.Lose != KeyCode.None && Input.WasKeyPressed(debug.Lose)) OutOfResource("OutOfLives");
    }

    public void OnObjectClicked(ClickPayload click)
    {
        AnalyseManager.Track("object_click");
        var s = click.stageObject;
        if (s is null)
        {
            if (EventManager.GameStatus != EGameState.Playing) return;
            SoundBase.instance?.PlaySound(SoundBase.instance.wrong);
            Haptics.Play(HapticType.Warning);
            lifeManager?.SetLifes(lifeManager.lifesCount - 1);
            AnalyseManager.Track("object_click_false");
        }
        else if (!s.found)
        {
            SoundBase.instance?.PlaySound(SoundBase.instance.right);
            Haptics.Play(HapticType.Selection);
            s.SetFound();
            targetManager?.FillOneTarget();
            AnalyseManager.Track("object_click_right");
        }
        else if (EventManager.GameStatus == EGameState.Playing)
        {
            // Found already: no life, no miss; the marker pulses and a soft click says so.
            s.RemindFound();
            SoundBase.instance?.PlaySound(SoundBase.instance.click);
        }
    }

    public void CheckWin()
    {
        if (targetManager is not null && targetManager.IsAllTargetFilled()) RunRoutine(Win());
    }

    /// <summary>Saves the next level, then plays the markers' win animation left to right and opens the win popup.</summary>
    public IEnumerator Win()
    {
        EventManager.GameStatus = EGameState.PreWin;
        if (currentLevel > 0) GameDataManager.UnlockLevel(currentLevel + 1);
        yield return new WaitGameSeconds(0.2f);
        EventManager.GameStatus = EGameState.Win;
        SoundBase.instance?.PlaySound(SoundBase.instance.winSound);
        Haptics.Play(HapticType.Success);
        AnalyseManager.Track("level_complete");

        var markers = FindAllInScenes<GreenCircle>();
        var ordered = markers.Select((m, i) => (Marker: m, Index: i))
            .OrderBy(x => x.Marker.Transform.Position.X).ThenBy(x => x.Index).Select(x => x.Marker).ToArray();
        foreach (var marker in ordered)
        {
            marker.Win();
            yield return new WaitGameSeconds(0.001f);
        }
        yield return new WaitGameSeconds(0.001f);
        MenuManager.instance?.ShowPopup(MenuManager.TemplateFolder + "Win", null, null);
    }

    public void OutOfResource(string popupClass)
    {
        EventManager.GameStatus = EGameState.PreFailed;
        MenuManager.instance?.ShowPopup(MenuManager.TemplateFolder + popupClass, null, OnOutOfLivesClosed);
        AnalyseManager.Track("level_fail");
    }

    private void OnOutOfLivesClosed(EPopupResult result)
    {
        switch (result)
        {
            case EPopupResult.Continue:
                EventManager.GameStatus = EGameState.Playing;
                break;
            case EPopupResult.Cancel:
                GameManager.instance?.MainMenu();
                break;
            case EPopupResult.Restart:
                GameDataManager.Level = currentLevel;
                GameManager.instance?.RestartLevel();
                break;
        }
    }

    [GeneratedRegex(@"level_(\d+)")]
    private static partial Regex LevelNamePattern();
}
