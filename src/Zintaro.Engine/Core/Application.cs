namespace Zintaro.Engine;

/// <summary>Process-level settings and requests that the host carries out.</summary>
public static class Application
{
    /// <summary>The frame rate the host aims for; -1 lets the host choose.</summary>
    public static int TargetFrameRate
    {
        get => GameWorld.Current.TargetFrameRate;
        set => GameWorld.Current.TargetFrameRate = value;
    }

    /// <summary>The folder of the player's data (preferences, logs, local service stores).</summary>
    public static string DataFolder => GameWorld.Current.Options.DataDirectory;

    /// <summary>The folder the content is loaded from, if any.</summary>
    public static string? ContentFolder => GameWorld.Current.Options.ContentDirectory;

    public static bool IsQuitRequested => GameWorld.Current.QuitRequested;

    /// <summary>Asks the host to end the program after this frame; the host saves the preferences first.</summary>
    public static void Quit() => GameWorld.Current.RequestQuit();

    /// <summary>True on a developer's run (see <see cref="WorldOptions.DeveloperMode"/>).</summary>
    public static bool DeveloperMode => GameWorld.Current.Options.DeveloperMode;
}
