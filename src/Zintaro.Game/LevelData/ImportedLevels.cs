using Zintaro.Engine;

/// <summary>
/// Levels the player made from two pictures of their own: "{data}/imported/NAME.json" and the folder
/// "NAME" beside it, served as the content path "Imported/NAME" and played as the scene "Mine_NAME".
/// They keep no stars and move no progress.
/// </summary>
public static class ImportedLevels
{
    public const string ContentPrefix = "Imported";
    public const string FolderName = "imported";
    public const string ScenePrefix = "Mine_";

    /// <summary>The section of the level map that lists them.</summary>
    public const string SectionTitle = "我的关卡";

    public static string Folder(string dataDirectory) => Path.Combine(dataDirectory, FolderName);

    public static string SceneOf(string name) => ScenePrefix + name;

    /// <summary>The imported level a scene plays, or null for any other scene.</summary>
    public static string? NameOf(string sceneName) =>
        sceneName.StartsWith(ScenePrefix, StringComparison.Ordinal) && sceneName.Length > ScenePrefix.Length ? sceneName[ScenePrefix.Length..] : null;

    public static string AssetOf(string name) => ContentPrefix + "/" + name;

    /// <summary>
    /// The levels in the folder, by name: each "NAME.json" with its folder. A name that is no plain folder
    /// name, or a file whose folder is gone, is left out with a warning.
    /// </summary>
    public static IReadOnlyList<string> Names(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        var names = new List<string>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // A '\' is allowed in a file name here, but a content path reads it as a folder.
            if (name.StartsWith('.') || name.Contains('\\') || ContentPaths.Problem(name) is not null)
            {
                Log.Warning($"Imported level '{file}': the name is not a plain folder name; it is left out.");
                continue;
            }
            if (!Directory.Exists(Path.Combine(folder, name)))
            {
                Log.Warning($"Imported level '{file}': its folder '{Path.Combine(folder, name)}' is missing; it is left out.");
                continue;
            }
            names.Add(name);
        }
        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
