using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>
/// What outlives every scene: the game manager with its services and frame-rate label, the notice that
/// progress is not being saved, and the audio players. The menu makes it; a level opened directly (for testing) makes it too when it is missing.
/// </summary>
public static class PersistentRoot
{
    /// <summary>A game manager object; a copy made while one runs removes itself when it wakes.</summary>
    public static GameObject CreateGameManager()
    {
        var root = new GameObject("GameManager");
        var manager = root.AddComponent<GameManager>();
        manager.GameSettings = GameContent.Load<GameSettings>("Settings/GameSettings");
        manager.debugSettings = GameContent.Load<DebugSettings>("Settings/DebugSettings");
        root.AddComponent<InitializeGamingServices>();
        root.AddComponent<LogHistory>();
        // On the persistent root, so the frame rate shows in every scene; a developer's tool, not a player's.
        if (manager.debugSettings?.FrameRateShown == true) root.AddComponent<FPSCounter>();
        // The loader's waiting routine must outlive the scene it leaves.
        root.AddComponent<SceneLoader>();
        root.AddComponent<AdsManager>();
        PopupTemplates.CreateMenuManager();
        if (!ToastManager.Instance.Exists()) CreateToasts();
        if (EngineObject.FindInScenes<SaveTroubleBanner>() is null) SaveTroubleBannerBuilder.Build();
        return root;
    }

    /// <summary>Short notices over everything, popups included; made once and kept across scenes.</summary>
    private static void CreateToasts()
    {
        var canvas = UiBuilder.Canvas("Toasts", sortingOrder: 200);
        var toasts = canvas.GameObject.AddComponent<ToastManager>();
        toasts._toastPrefab = GameContent.Load<GameObject>(ToastTemplate.Path);
        toasts._parentTranform = canvas.Transform;
        EngineObject.KeepAcrossScenes(canvas.GameObject);
    }

    public static void Ensure()
    {
        if (GameManager.instance is null) CreateGameManager();
        GameAudio.CreatePlayers();
    }
}
