using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>The menu scene: the game's persistent root with its services and frame-rate label, and the counters.</summary>
public static class MainSceneBuilder
{
    public static void Build(Scene scene)
    {
        var root = new GameObject("GameManager");
        var manager = root.AddComponent<GameManager>();
        manager.GameSettings = Resources.Load<GameSettings>("Settings/GameSettings");
        manager.debugSettings = Resources.Load<DebugSettings>("Settings/DebugSettings");
        root.AddComponent<InitializeGamingServices>();
        // On the persistent root, so the frame rate shows in every scene.
        root.AddComponent<FPSCounter>();

        new GameObject("ResourceManager").AddComponent<ResourceManager>();
        // Music and effects go on across scenes; made on the first visit only.
        GameAudio.CreatePlayers();
    }
}
