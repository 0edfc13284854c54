using Zintaro.Engine;

namespace Zintaro;

/// <summary>The data folder a run uses, checked before anything is written there.</summary>
public static class PlayerDataFolder
{
    /// <summary>
    /// --data-dir as given (an absolute folder only: a relative one would move with the working folder and
    /// lose the player's data between runs), else the default folder; made when it is missing. A folder
    /// that cannot be made, or a file in its place, is refused; one that exists but takes no files is the
    /// world's to report (<see cref="GameWorld.DataFolderProblem"/>).
    /// </summary>
    /// <exception cref="DataFolderException">the reason in words, naming the folder</exception>
    public static string Resolve(string? given)
    {
        var folder = Locate(given);
        if (File.Exists(folder)) throw new DataFolderException($"the data folder '{folder}' is a file, not a folder");
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new DataFolderException($"cannot make the data folder '{folder}': {e.Message}");
        }
        return folder;
    }

    /// <summary>
    /// The folder <paramref name="find"/> (<see cref="Resolve"/> or <see cref="Locate"/>) gives for a
    /// command, or null once the reason is on stderr in one line.
    /// </summary>
    public static string? OrReport(string? given, Func<string?, string> find)
    {
        try { return find(given); }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine("zintaro: " + e.Message);
            return null;
        }
    }

    /// <summary>The folder <see cref="Resolve"/> would use, without making it: for commands that only read.</summary>
    /// <exception cref="DataFolderException">no default folder, or a relative or empty --data-dir</exception>
    public static string Locate(string? given)
    {
        if (given is null) return DataFolders.Default();
        if (given.Trim().Length == 0) throw new DataFolderException("--data-dir is empty; give an absolute folder");
        if (!Path.IsPathFullyQualified(given))
            throw new DataFolderException($"--data-dir '{given}' is a relative path; give an absolute folder, e.g. --data-dir \"{Path.Combine(Environment.CurrentDirectory, given)}\"");
        return Path.GetFullPath(given);
    }
}
