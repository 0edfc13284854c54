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

        // Level n sits at position n of the scene list, after the menu.
        world.Scenes.Register(MainScene, _ => MainSceneBuilder.Build());
        for (var n = 1; LevelExists(world, n); n++)
        {
            var number = n;
            world.Scenes.Register("Level_" + number, _ => LevelSceneBuilder.Build(number));
        }
    }

    private static bool LevelExists(GameWorld world, int number) =>
        world.Options.ContentDirectory is { } content && File.Exists(Path.Combine(content, "Levels", $"Level_{number}", "layout.json"));
}
