/*
 * Finds characters in the game's sources that the shipped font cannot draw. It reads the font's
 * hexadecimal code points from a list, scans the C# files under src against it, and gathers what
 * is missing by file, so that one failure names everything.
 */
using System.Globalization;

namespace Zintaro.Game.Tests.Content;

public sealed class FontCoverageTests
{
    /// <summary>The repository's root, found from the test's folder.</summary>
    private static string Repo()
    {
        // Climbs from the test binaries towards the drive's root; Parent is null above the root,
        // which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zintaro.slnx"))) return dir.FullName;
        throw new InvalidOperationException("repository root not found");
    }

    [Fact]
    public void Every_Chinese_character_the_game_code_shows_is_in_the_shipped_font()
    {
        var repo = Repo();
        var inFont = File.ReadAllLines(Path.Combine(repo, "content", "fonts", "codepoints.txt"))
            .Where(l => l.Trim().Length > 0 && !l.StartsWith('#'))
            .Select(l => int.Parse(l.Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            .ToHashSet();
        var missing = new SortedDictionary<string, SortedSet<string>>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(repo, "src"), "*.cs", SearchOption.AllDirectories))
        {
            // Build folders can hold generated C# files, which are not the game's own source.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") || file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")) continue;
            foreach (var rune in File.ReadAllText(file).EnumerateRunes())
            {
                // Anything below U+2E80, such as Latin letters, passes unchecked. The whole file
                // text is scanned, so a character in a source comment counts too.
                if (rune.Value < 0x2E80 || inFont.Contains(rune.Value)) continue;
                var name = Path.GetRelativePath(repo, file);
                if (!missing.TryGetValue(name, out var set)) missing[name] = set = new SortedSet<string>();
                set.Add(rune.ToString());
            }
        }
        Assert.True(missing.Count == 0,
            "characters missing from the font (run tools/fonts/build-font.sh): " +
            string.Join("; ", missing.Select(m => $"{m.Key}: {string.Concat(m.Value)}")));
    }
}
