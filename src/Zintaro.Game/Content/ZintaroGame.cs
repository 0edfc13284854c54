using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Services.OnlineServices;

/// <summary>Installs the game into a world: its online-services core, the scene list and the templates.</summary>
public static class ZintaroGame
{
    public const string MainScene = "main";

    public static void Install(GameWorld world)
    {
        OnlineServices.Core = new LocalOnlineServicesCore(world.Options.DataDirectory);
        // No motor on a desktop: each haptic becomes a log line. Tests put a recorder in its place.
        Haptics.Current = new LoggingHaptics(Log.Info);
        world.Resources.RegisterAsset(GameAudio.MixerPath, GameAudio.CreateMixer);
        world.Scenes.Register(MainScene, MainSceneBuilder.Build);
    }
}
