namespace Zintaro.Engine;

/// <summary>The game's stored preferences: a small key-value store in the player's data folder.</summary>
public static class StoredPreferences
{
    private static Storage.PreferenceStore Store => GameWorld.Current.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the preferences to disk; until then a crash loses what was set.</summary>
    public static void Save() => Store.Save();

    /// <summary>Why this run's progress cannot be kept, or <see cref="SaveTrouble.None"/> while it can.</summary>
    public static SaveTrouble Trouble
    {
        get
        {
            var world = GameWorld.Current;
            if (world.Preferences.ReadProblem is not null) return SaveTrouble.FileUnreadable;
            if (world.DataFolderProblem is not null) return SaveTrouble.FolderNotWritable;
            return world.Preferences.SaveProblem is not null ? SaveTrouble.SaveFailed : SaveTrouble.None;
        }
    }
}

/// <summary>What stands between the player's progress and the disk.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The stored file exists but could not be read; it is left as it is and never saved over.</summary>
    FileUnreadable,

    /// <summary>The data folder takes no files (a trial write at start failed).</summary>
    FolderNotWritable,

    /// <summary>The last save did not reach the disk.</summary>
    SaveFailed,
}
