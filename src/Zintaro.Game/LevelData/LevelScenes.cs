using Zintaro.Engine;

/// <summary>
/// The level scenes in the scene list: the pack's "Level_N" at position N, after the menu, then the
/// player's imported levels as "Mine_NAME".
/// </summary>
public static class LevelScenes
{
    public const string PackPrefix = "Level_";

    /// <summary>
    /// Every number up to the last pack level is listed: one whose files are missing opens as the
    /// damaged-level notice and hides none after it.
    /// </summary>
    public static void Register(GameWorld world)
    {
        var last = world.Options.ContentDirectory is { } content ? LevelFolder.LastLevel(Path.Combine(content, "Levels")) : 0;
        for (var n = 1; n <= last; n++)
        {
            var entry = LevelEntry.Pack(n);
            world.Scenes.Register(PackPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture), _ => LevelSceneBuilder.Build(entry));
        }

        var imported = ImportedLevels.Folder(world.Options.DataDirectory);
        world.Resources.Mount(ImportedLevels.ContentPrefix, imported);
        foreach (var name in ImportedLevels.Names(imported))
        {
            var entry = LevelEntry.Imported(name);
            world.Scenes.Register(ImportedLevels.SceneOf(name), _ => LevelSceneBuilder.Build(entry));
        }
    }

    /// <summary>How many levels the pack has: the listed "Level_N" scenes.</summary>
    public static int PackCount() => PackCount(GameWorld.Current.Scenes);

    public static int PackCount(SceneDirector scenes)
    {
        var count = 0;
        for (var i = 0; i < scenes.ListedCount; i++)
            if (scenes.NameAt(i).StartsWith(PackPrefix, StringComparison.Ordinal)) count++;
        return count;
    }

    /// <summary>The imported levels listed, by name, in list order.</summary>
    public static IReadOnlyList<string> ImportedNames() => ImportedNames(GameWorld.Current.Scenes);

    public static IReadOnlyList<string> ImportedNames(SceneDirector scenes)
    {
        var names = new List<string>();
        for (var i = 0; i < scenes.ListedCount; i++)
            if (ImportedLevels.NameOf(scenes.NameAt(i)) is { } name) names.Add(name);
        return names;
    }
}
