using System.Globalization;
using Zintaro.Engine;

/// <summary>
/// The player's progress: the level to play next, stored under "Level", and the best stars of each won
/// level, stored under "Stars_" followed by its number. Neither ever goes down: replaying an old level
/// must not take back what the player has reached.
/// </summary>
public static class GameDataManager
{
    public const string LevelKey = "Level";
    public const string StarsKeyPrefix = "Stars_";
    public const int MaxStars = 3;

    /// <summary>The level to play next in this run, 1-based; 0 until first set. After a replay it is the replayed level's successor, which may lie below the stored progress.</summary>
    public static int Level;

    /// <summary>The stored level to play next; a damaged save's number below 1 means level 1.</summary>
    public static int StoredLevel() => Math.Max(1, StoredPreferences.GetInt(LevelKey, 1));

    /// <summary>Makes <paramref name="currentLevel"/> the level to play next, and stores it when it is further than the stored progress.</summary>
    public static void UnlockLevel(int currentLevel)
    {
        Level = currentLevel;
        if (currentLevel <= StoredLevel()) return;
        StoredPreferences.SetInt(LevelKey, currentLevel);
        StoredPreferences.Save();
    }

    public static string StarsKey(int level) => StarsKeyPrefix + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The best stars won on the level, 0 when it was never won with stars; a damaged value is clamped to 0..3.</summary>
    public static int StoredStars(int level) => Math.Clamp(StoredPreferences.GetInt(StarsKey(level), 0), 0, MaxStars);

    /// <summary>Stores the stars of a win when they beat the level's best; a worse replay keeps the best.</summary>
    public static void RecordStars(int level, int stars)
    {
        stars = Math.Clamp(stars, 0, MaxStars);
        if (stars <= StoredStars(level)) return;
        StoredPreferences.SetInt(StarsKey(level), stars);
        StoredPreferences.Save();
    }

    /// <summary>How many of the pack's <paramref name="levelCount"/> levels are won: every level below the stored progress.</summary>
    public static int WonLevels(int levelCount) => Math.Clamp(StoredLevel() - 1, 0, Math.Max(0, levelCount));

    /// <summary>The best stars of the pack's levels 1 .. <paramref name="levelCount"/>, added up.</summary>
    public static int TotalStars(int levelCount)
    {
        var total = 0;
        for (var level = 1; level <= levelCount; level++) total += StoredStars(level);
        return total;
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
