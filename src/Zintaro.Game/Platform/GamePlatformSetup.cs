using Zintaro.Engine;
using Zintaro.Services.GamePlatform;

/// <summary>Puts the local game platform into a world: its state in the data folder, its login screen drawn by the game.</summary>
public static class GamePlatformSetup
{
    public static LocalGamePlatformSdk Install(GameWorld world, IPlatformLoginScreen? loginScreen = null)
    {
        var options = new LocalGamePlatformOptions { DataFolder = world.Options.DataDirectory, Log = WriteLog }.WithEnvironment();
        var sdk = new LocalGamePlatformSdk(options, new WorldScheduler(world.MainThread), loginScreen ?? new PlatformLoginScreen());
        GamePlatform.Current = sdk;
        return sdk;
    }

    private static void WriteLog(PlatformLogLevel level, string line)
    {
        if (level == PlatformLogLevel.Warning) Log.Warning(line);
        else Log.Info(line);
    }
}
