using System.Globalization;
using Zintaro.Engine;

/// <summary>A level's data asset, at "Levels/Level_" + its number.</summary>
public sealed class Level : DataAsset
{
    public Sprite? background;
    public bool timerEnabled;
    public int timeLimit = 120;

    public int levelNumber => GetLevelNum();

    /// <summary>The digits of the asset's name read as one number (Level_1_2 gives 12), or -1 with an error.</summary>
    public int GetLevelNum()
    {
        var digits = new string(Name.Where(char.IsAsciiDigit).ToArray());
        if (int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return number;
        Log.Error("Unable to parse the numeric part from the level name.");
        return -1;
    }
}
