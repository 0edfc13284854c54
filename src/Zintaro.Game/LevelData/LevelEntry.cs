using System.Globalization;

/// <summary>What a level scene is built from: a pack level by its number, or one the player imported by its name.</summary>
public sealed record LevelEntry(string AssetPath, int Number, string Title)
{
    public static LevelEntry Pack(int number) =>
        new("Levels/Level_" + number.ToString(CultureInfo.InvariantCulture), number, string.Format(CultureInfo.InvariantCulture, MainMenu.LevelLabelFormat, number));

    public static LevelEntry Imported(string name) => new(ImportedLevels.AssetOf(name), 0, name);

    /// <summary>Pack levels keep stars and move the progress; imported ones do neither.</summary>
    public bool IsPack => Number > 0;

    /// <summary>How the log names it: "Level 9", or "Imported level 'Garden'".</summary>
    public string LogName => IsPack ? "Level " + Number.ToString(CultureInfo.InvariantCulture) : $"Imported level '{Title}'";
}
