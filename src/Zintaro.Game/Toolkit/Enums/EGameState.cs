namespace Varnexa.Scripts.Enums;

/// <summary>The phase a level is in, read through <c>EventManager.GameStatus</c>.</summary>
public enum EGameState
{
    /// <summary>A level is being prepared; also the value before any level ran.</summary>
    PrepareGame = 0,
    Tutorial = 1,
    /// <summary>Defined but never set.</summary>
    Pause = 2,
    Playing = 3,
    /// <summary>Lives ran out; the out-of-lives popup is open.</summary>
    PreFailed = 4,
    /// <summary>A hint is showing.</summary>
    Tips = 5,
    /// <summary>Set when the win animation starts and kept while the win popup is open.</summary>
    Win = 6,
    /// <summary>The last difference was found; the short pause before the win.</summary>
    PreWin = 7,
    /// <summary>Prepared but not yet started.</summary>
    Loaded = 8,
}
