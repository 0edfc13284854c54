using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Services.OnlineServices;

/// <summary>Installs the game into a world: its services, layers, templates and the scene list.</summary>
public static class ZintaroGame
{
    public const string MainScene = "main";

    public static void Install(GameWorld world)
    {
        OnlineServices.Core = new LocalOnlineServicesCore(world.Options.DataDirectory, Log.Warning);
        // No motor on a desktop: each haptic becomes a log line. Tests put a recorder in its place.
        Haptics.Current = new LoggingHaptics(Log.Info);
        GameAnalytics.Install(world);
        GameAds.Install(world);
        GamePlatformSetup.Install(world);
        world.Resources.RegisterAsset(GameAudio.MixerPath, GameAudio.CreateMixer);
        GameLayers.Define();
        GameTemplates.Register(world);
        PopupTemplates.Register(world);
        LevelPopupTemplates.Register(world);
        MenuPopupTemplates.Register(world);
        ToastTemplate.Register(world);
        GameLanguage.Apply(world);

        world.Scenes.Register(MainScene, _ => MainSceneBuilder.Build());
        LevelScenes.Register(world);
    }

    /// <summary>
    /// Names the pictures <paramref name="firstScene"/> shows at once (the home screen shows the stored
    /// level's), so that a window can read them while it opens.
    /// </summary>
    public static void NameFirstPictures(string firstScene)
    {
        if (firstScene == MainScene)
            PicturesAhead.Folder("Levels/" + LevelScenes.PackPrefix + GameDataManager.StoredLevel().ToString(System.Globalization.CultureInfo.InvariantCulture));
        else if (firstScene.StartsWith(LevelScenes.PackPrefix, StringComparison.Ordinal))
            PicturesAhead.Folder("Levels/" + firstScene);
    }
}
