using Zintaro.Engine;

/// <summary>Whether the player has been through the tutorial: it is taught once, not on every replay of its level.</summary>
public static class TutorialProgress
{
    public const string DoneKey = "TutorialDone";

    public static bool Done => PlayerPrefs.GetInt(DoneKey, 0) == 1;

    public static void MarkDone()
    {
        PlayerPrefs.SetInt(DoneKey, 1);
        PlayerPrefs.Save();
    }
}
