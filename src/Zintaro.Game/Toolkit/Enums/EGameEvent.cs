namespace Varnexa.Scripts.Enums;

/// <summary>Keys of the game events on the bus. Only <see cref="ObjectClicked"/> is raised today.</summary>
public enum EGameEvent
{
    LevelLoaded = 0,
    Win = 1,
    Play = 2,
    ItemDestroyed = 3,
    Uncover = 4,
    Fall = 5,
    ToDestroy = 6,
    BoostActivated = 7,
    BoostDeactivated = 8,
    StarActivated = 9,
    WaitForTutorial = 10,
    SublevelChanged = 11,
    MoveFinished = 12,
    Combo = 13,
    MoveStarted = 14,
    SquareAdded = 15,
    ObjectActivated = 16,
    ScoreChanged = 17,
    MovesChanged = 18,
    ReachedBottom = 19,
    PurchaseStageMade = 20,
    ObjectClicked = 21,
    Missclicked = 22,
}
