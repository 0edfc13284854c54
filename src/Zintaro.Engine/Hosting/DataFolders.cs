namespace Zintaro.Engine;

/// <summary>A data folder that cannot be worked out or used, in words that say what to do.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>Where the player's data lives when no folder is given.</summary>
public static class DataFolders
{
    /// <summary>
    /// $XDG_DATA_HOME/zintaro, else $HOME/.local/share/zintaro on Linux (an unset or relative variable is
    /// ignored, as the XDG rules say); the platform's application-data folder elsewhere. Never a folder
    /// relative to wherever the program was started from: without a usable home it refuses.
    /// </summary>
    public static string Default(string appName = "zintaro") => Default(appName, Environment.GetEnvironmentVariable);

    public static string Default(string appName, Func<string, string?> variable)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            if (variable("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)) return Path.Combine(xdg, appName);
            if (variable("HOME") is { Length: > 0 } home && Path.IsPathRooted(home)) return Path.Combine(home, ".local", "share", appName);
            throw new DataFolderException("cannot tell where to keep the player's data: neither XDG_DATA_HOME nor HOME names an absolute folder; set one, or pass --data-dir");
        }
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (!Path.IsPathRooted(appData)) throw new DataFolderException("cannot tell where to keep the player's data; pass --data-dir");
        return Path.Combine(appData, appName);
    }

    /// <summary>
    /// Makes sure the folder exists and takes a file (a trial write); the reason in words when it does
    /// not, so the run can say before play that progress will not be kept.
    /// </summary>
    public static string? WriteProblem(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        try
        {
            if (File.Exists(folder)) return $"'{folder}' is a file, not a folder";
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"'{folder}' cannot be written ({e.Message})";
        }
    }

    /// <summary>The content folder shipped beside the program.</summary>
    public static string ShippedContent() => Path.Combine(AppContext.BaseDirectory, "content");
}
