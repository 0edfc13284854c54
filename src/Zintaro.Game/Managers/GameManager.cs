using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// The game's root: survives every scene change, fixes the frame rate and the tween pools, starts the
/// online services, and holds the settings assets for everyone else.
/// </summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    public DebugSettings? debugSettings;
    public GameSettings? GameSettings;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        KeepAcrossScenes(GameObject);
        Application.TargetFrameRate = 60;
        Tweens.SetCapacity(1250, 512);
    }

    protected override async void OnFirstFrame()
    {
        var services = InitializeGamingServices.instance;
        if (!services.Exists())
        {
            OnInitializeError("no InitializeGamingServices component in the scene");
            return;
        }
        await services.Initialize(OnInitializeSuccess, OnInitializeError);
    }

    /// <summary>Opens the current level's scene.</summary>
    public void StartGame() => SceneLoader.instance?.StartGameScene(false);

    /// <summary>Loads the current level again from its start, with every popup closed.</summary>
    public void RestartLevel()
    {
        Tweens.KillAll(complete: false);
        MenuManager.instance?.CloseAllPopups();
        SceneLoader.instance?.StartGameScene(false);
    }

    /// <summary>Back to the menu; in the menu itself it asks whether to quit.</summary>
    public void MainMenu()
    {
        Tweens.KillAll(complete: false);
        if (SceneList.ActiveScene().Name != "main") SceneLoader.instance?.GoMain();
        else MenuManager.instance?.ShowPopup(MenuManager.TemplateFolder + "Quit", null, null);
    }

    public void OnInitializeSuccess() => Log.Info("Gaming services initialized successfully");

    public void OnInitializeError(string errorMessage) => Log.Error("Failed to initialize gaming services: " + errorMessage);
}
