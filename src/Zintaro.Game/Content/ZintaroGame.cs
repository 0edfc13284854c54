using Zintaro.Engine;
using Zintaro.Services.OnlineServices;

/// <summary>Installs the game into a world: its online-services core, the scene list and the templates.</summary>
public static class ZintaroGame
{
    public const string MainScene = "main";

    public static void Install(GameWorld world)
    {
        OnlineServices.Core = new LocalOnlineServicesCore(world.Options.DataDirectory);
        world.Scenes.Register(MainScene, MainSceneBuilder.Build);
    }
}
