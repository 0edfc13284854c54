using Zintaro.Engine;

/// <summary>The player's progress: the level to play next, stored under "Level".</summary>
public static class GameDataManager
{
    public const string LevelKey = "Level";

    /// <summary>The current level number, 1-based; 0 until first set.</summary>
    public static int Level;

    /// <summary>The stored level to play next; a damaged save's number below 1 means level 1.</summary>
    public static int StoredLevel() => Math.Max(1, StoredPreferences.GetInt(LevelKey, 1));

    public static void UnlockLevel(int currentLevel)
    {
        Level = currentLevel;
        StoredPreferences.SetInt(LevelKey, currentLevel);
        StoredPreferences.Save();
    }

    public static void ClearPlayerProgress()
    {
        StoredPreferences.DeleteKey(LevelKey);
        StoredPreferences.Save();
    }

    public static void ClearALlData()
    {
    }
}
