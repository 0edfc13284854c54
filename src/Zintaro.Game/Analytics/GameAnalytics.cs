using Zintaro.Engine;
using Zintaro.Services.Analytics;

/// <summary>Puts the local analytics SDK into a world: events go to the world's data folder.</summary>
public static class GameAnalytics
{
    /// <summary>Context stored beside each event: the active scene's name.</summary>
    public const string SceneKey = "scene";

    /// <summary>Context stored beside each event: the current level number in memory.</summary>
    public const string LevelKey = "level";

    public static LocalAnalytics Install(GameWorld world) => Install(world, new LocalAnalyticsOptions { Context = () => ReadContext(world) });

    /// <summary>Installs with the given options (tests give a clock or a zone lookup); the world's context is added when they have none.</summary>
    public static LocalAnalytics Install(GameWorld world, LocalAnalyticsOptions options)
    {
        if (options.Context is null)
            options = new LocalAnalyticsOptions
            {
                Time = options.Time,
                DeviceTimeZone = options.DeviceTimeZone,
                FindTimeZone = options.FindTimeZone,
                WatchProcess = options.WatchProcess,
                Context = () => ReadContext(world),
            };
        var sdk = new LocalAnalytics(world.Options.DataDirectory, WriteLog, options);
        var previous = Analytics.Current;
        Analytics.Current = sdk;
        // The previous world's run is over; its end event goes into its own folder.
        (previous as IDisposable)?.Dispose();

        // A desktop app ends when its window closes or the game quits; that is the SDK's "end".
        world.Quitting += sdk.NotifyApplicationEnd;
        world.Scenes.SceneLoaded += (scene, _) => sdk.NotifySceneLoaded(scene.Name);
        world.Scenes.SceneUnloaded += scene => sdk.NotifySceneUnloaded(scene.Name);
        return sdk;
    }

    private static IReadOnlyDictionary<string, object?> ReadContext(GameWorld world)
    {
        // At process exit the world may be gone, or another world may run in its place.
        if (!GameWorld.IsRunning || !ReferenceEquals(GameWorld.Current, world)) return new Dictionary<string, object?>();
        return new Dictionary<string, object?>
        {
            [SceneKey] = world.Scenes.ActiveScene.Name,
            [LevelKey] = GameDataManager.Level,
        };
    }

    private static void WriteLog(AnalyticsLogLevel level, string message)
    {
        switch (level)
        {
            case AnalyticsLogLevel.Error: Log.Error(message); break;
            case AnalyticsLogLevel.Warning: Log.Warning(message); break;
            default: Log.Info(message); break;
        }
    }
}
