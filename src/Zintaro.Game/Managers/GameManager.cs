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

    protected override void Awake()
    {
        base.Awake();
        DontDestroyOnLoad(GameObject);
        Application.TargetFrameRate = 60;
        Tweens.SetCapacity(1250, 512);
    }

    protected override async void Start()
    {
        var services = InitializeGamingServices.instance;
        if (!services.Exists())
        {
            OnInitializeError("no InitializeGamingServices component in the scene");
            return;
        }
        await services.Initialize(OnInitializeSuccess, OnInitializeError);
    }

    public void OnInitializeSuccess() => Log.Info("Gaming services initialized successfully");

    public void OnInitializeError(string errorMessage) => Log.Error("Failed to initialize gaming services: " + errorMessage);
}
