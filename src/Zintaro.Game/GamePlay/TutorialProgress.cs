using Zintaro.Engine;

/// <summary>Whether the player has been through the tutorial: it is taught once, not on every replay of its level.</summary>
public static class TutorialProgress
{
    public const string DoneKey = "TutorialDone";

    public static bool Done => StoredPreferences.GetInt(DoneKey, 0) == 1;

    public static void MarkDone()
    {
        StoredPreferences.SetInt(DoneKey, 1);
        StoredPreferences.Save();
    }
}
