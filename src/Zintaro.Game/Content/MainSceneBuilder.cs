using Zintaro.Engine;

/// <summary>The menu scene: the game's persistent root (kept from the first visit), the counters and the home screen.</summary>
public static class MainSceneBuilder
{
    public static void Build()
    {
        PersistentRoot.CreateGameManager();
        new GameObject("ResourceManager").AddComponent<ResourceManager>();
        new GameObject("AnalyseManager").AddComponent<AnalyseManager>();
        // Music and effects go on across scenes; made on the first visit only.
        GameAudio.CreatePlayers();
        MainMenuBuilder.Build();
    }
}
