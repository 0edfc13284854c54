namespace Zintaro.Game.Tests.Menu;

/// <summary>
/// The player's own levels as the import command leaves them in the data folder: here pack level 2 copied
/// under other names, its content paths moved under the imported prefix as the importer writes them.
/// </summary>
internal static class ImportedLevelFixture
{
    public static string DataWith(params string[] names)
    {
        var data = Path.Combine(Path.GetTempPath(), "zintaro-mine-" + Guid.NewGuid().ToString("N"));
        var folder = ImportedLevels.Folder(data);
        Directory.CreateDirectory(folder);
        foreach (var name in names) CopyLevel2As(name, folder);
        return data;
    }

    private static void CopyLevel2As(string name, string folder)
    {
        var levels = Path.Combine(GameHost.ShippedContent, "Levels");
        string Moved(string json) => json.Replace("Levels/Level_2/", ImportedLevels.AssetOf(name) + "/");
        File.WriteAllText(Path.Combine(folder, name + ".json"), Moved(File.ReadAllText(Path.Combine(levels, "Level_2.json"))));
        var into = Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
        foreach (var file in Directory.EnumerateFiles(Path.Combine(levels, "Level_2")))
        {
            var target = Path.Combine(into, Path.GetFileName(file));
            if (file.EndsWith(".json", StringComparison.Ordinal)) File.WriteAllText(target, Moved(File.ReadAllText(file)));
            else File.Copy(file, target);
        }
    }
}
