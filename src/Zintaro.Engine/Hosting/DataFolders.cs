namespace Zintaro.Engine;

/// <summary>Where the player's data lives when no folder is given.</summary>
public static class DataFolders
{
    /// <summary>$XDG_DATA_HOME/zintaro (or ~/.local/share/zintaro) on Linux; the platform's application-data folder elsewhere.</summary>
    public static string Default(string appName = "zintaro")
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
            return Path.Combine(root, appName);
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), appName);
    }

    /// <summary>The content folder shipped beside the program.</summary>
    public static string ShippedContent() => Path.Combine(AppContext.BaseDirectory, "content");
}
