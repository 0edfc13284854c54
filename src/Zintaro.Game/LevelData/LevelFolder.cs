using System.Globalization;
using System.Text.RegularExpressions;
using Zintaro.Engine;

/// <summary>Which levels the content holds: each is a "Level_N.json" file and a "Level_N" folder beside it.</summary>
public static partial class LevelFolder
{
    /// <summary>More levels than a pack will ever hold; a number past it is a stray name, not a level.</summary>
    public const int MaxLevels = 9999;

    /// <summary>
    /// The highest N for which the folder holds a "Level_N" file or folder (0 for none). Either half is
    /// enough: a level missing the other half, or missing whole below the last one, is still a level,
    /// and tells the player it is damaged.
    /// </summary>
    public static int LastLevel(string levelsFolder)
    {
        if (!Directory.Exists(levelsFolder)) return 0;
        var last = 0;
        foreach (var entry in Directory.EnumerateFileSystemEntries(levelsFolder))
        {
            var match = LevelName().Match(Path.GetFileName(entry));
            if (!match.Success || !int.TryParse(match.Groups["n"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) continue;
            if (n > MaxLevels)
            {
                Log.Warning($"Content '{entry}': levels go up to {MaxLevels}; it is left out.");
                continue;
            }
            last = Math.Max(last, n);
        }
        return last;
    }

    [GeneratedRegex(@"^Level_(?<n>[1-9][0-9]{0,8})(\.json)?$")]
    private static partial Regex LevelName();
}
