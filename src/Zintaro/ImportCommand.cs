using System.CommandLine;
using System.Globalization;
using LevelForge.Import;
using Zintaro.Engine;

namespace Zintaro;

/// <summary>
/// "zintaro import A B": a level from two pictures of one scene, written into the player's data folder,
/// where the level map lists it under "我的关卡". A refused pair writes nothing.
/// </summary>
public static class ImportCommand
{
    /// <summary>The name taken when the picture's own file name holds characters the game cannot show.</summary>
    public const string FallbackName = "my_level";

    public static Command Create()
    {
        var first = new Argument<string>("picture1") { Description = "The scene as it is (PNG or JPEG)" };
        var second = new Argument<string>("picture2") { Description = "The same scene with the changes to find" };
        var name = CommandLine.Text("--name", "NAME", "The level's name in the level map (default: the first picture's file name)");
        var dataDir = CommandLine.Text("--data-dir", "DIR", "The player's data folder to write into, absolute (default: the XDG data folder)");
        var command = new Command("import", "Make a level from two pictures of one scene; the game finds the differences itself")
        {
            first, second, name, dataDir,
        };
        command.SetAction(parse =>
        {
            if (PlayerDataFolder.OrReport(parse.GetValue(dataDir), PlayerDataFolder.Resolve) is not { } folder) return ExitCodes.Usage;
            return Run(parse.GetValue(first)!, parse.GetValue(second)!, parse.GetValue(name), folder, ShownCharacters(), Console.Out, Console.Error);
        });
        return command;
    }

    /// <param name="drawable">the characters the game's font can show, or null to take any</param>
    public static int Run(string pictureA, string pictureB, string? name, string dataDirectory, IReadOnlySet<int>? drawable, TextWriter output, TextWriter errors)
    {
        if (name is not null)
        {
            if (name.Trim().Length == 0)
            {
                errors.WriteLine($"zintaro: --name is empty; give the level a name ({CommandLine.HelpHint})");
                return ExitCodes.Usage;
            }
            if (Undrawable(name, drawable) is { } missing)
            {
                errors.WriteLine($"zintaro: --name '{name}': the game's font cannot show {missing}; choose another name");
                return ExitCodes.Usage;
            }
        }
        else if (Undrawable(Path.GetFileNameWithoutExtension(pictureA), drawable) is not null)
        {
            name = FallbackName;
        }

        try
        {
            var level = PairImporter.Run(pictureA, pictureB, ImportedLevels.Folder(dataDirectory), name, ImportedLevels.ContentPrefix);
            var plural = level.Differences == 1 ? "difference" : "differences";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"zintaro: found {level.Differences} {plural}; the level '{level.Name}' is in the level map under {ImportedLevels.SectionTitle} (scene {ImportedLevels.SceneOf(level.Name)}, in {level.Folder})"));
            return ExitCodes.Success;
        }
        catch (ImportRefusedException e)
        {
            errors.WriteLine($"zintaro: import refused: {e.Message}; nothing was written");
            return ExitCodes.Usage;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"zintaro: import failed: cannot write the level into '{ImportedLevels.Folder(dataDirectory)}': {e.Message}; nothing was kept");
            return ExitCodes.Usage;
        }
    }

    /// <summary>The characters of <paramref name="text"/> the font lacks, quoted, or null when it has them all.</summary>
    private static string? Undrawable(string text, IReadOnlySet<int>? drawable)
    {
        if (drawable is null) return null;
        var missing = new List<string>();
        foreach (var rune in text.EnumerateRunes())
            if (!drawable.Contains(rune.Value) && !missing.Contains(rune.ToString())) missing.Add(rune.ToString());
        return missing.Count == 0 ? null : string.Join(", ", missing.Select(c => $"'{c}'"));
    }

    /// <summary>The characters the shipped font draws, from its list beside it; null when the list is not there.</summary>
    private static HashSet<int>? ShownCharacters() =>
        TextFace.ReadCodepoints(Path.Combine(DataFolders.ShippedContent(), "fonts", TextFonts.CodepointsFile)) is { } codes ? [.. codes] : null;
}
