using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>
/// Keeps the score of one level while it is played: the misses (taps on no difference that cost a life)
/// and the playing time, and at the win stores the stars they earn. The win popup shows all three.
/// </summary>
public sealed class LevelScore : Behaviour
{
    public int levelNumber;
    public int misses;

    /// <summary>Game seconds spent searching: the tutorial, a video and the popups do not count.</summary>
    public float playSeconds;

    [NotCopied] private bool _recorded;

    /// <summary>The stars of this play, as the win stores them.</summary>
    public int Stars => StarsFor(misses);

    /// <summary>Three for a clean level, two for one or two misses, one otherwise.</summary>
    public static int StarsFor(int misses) => misses switch
    {
        <= 0 => 3,
        <= 2 => 2,
        _ => 1,
    };

    protected override void WhenEnabled()
    {
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Subscribe(OnObjectClicked);
        EventManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void WhenDisabled()
    {
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Unsubscribe(OnObjectClicked);
        EventManager.OnGameStateChanged -= OnGameStateChanged;
    }

    protected override void EachFrame()
    {
        if (EventManager.GameStatus is EGameState.Playing or EGameState.Tips && !AdVideoOverlay.IsShowing)
            playSeconds += Time.DeltaTime;
    }

    // The same rule that takes a life: only a tap on nothing, and only while the player is searching.
    private void OnObjectClicked(ClickPayload click)
    {
        if (click.stageObject is null && EventManager.GameStatus == EGameState.Playing) misses++;
    }

    private void OnGameStateChanged(EGameState state)
    {
        if (state != EGameState.PreWin || _recorded) return;
        _recorded = true;
        // An imported level (number 0) keeps no stars.
        if (levelNumber > 0) GameDataManager.RecordStars(levelNumber, Stars);
    }
}
