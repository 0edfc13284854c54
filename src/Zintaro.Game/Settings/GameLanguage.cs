using Zintaro.Engine;

/// <summary>
/// The language the player chose in the settings: Chinese, the game's own, unless English was chosen.
/// The texts keep their Chinese values; English is what the labels show (see <see cref="GameWorld.ShownText"/>).
/// </summary>
public static class GameLanguage
{
    public const string PreferenceKey = "Language";
    public const string Chinese = "zh";
    public const string English = "en";
    public const string EnglishTextsPath = "Texts/English.json";

    /// <summary>The switch's label: the English texts show it as "English".</summary>
    public const string LanguageName = "中文";

    public static string Current => Of(GameWorld.Current);

    private static string Of(GameWorld world) => world.Preferences.GetString(PreferenceKey, Chinese) == English ? English : Chinese;

    /// <summary>Shows the world's texts in the stored language.</summary>
    public static void Apply(GameWorld world)
    {
        if (Of(world) != English || world.Options.ContentDirectory is not { } content)
        {
            world.ShownText = null;
            return;
        }
        world.ShownText = TextTable.Load(Path.Combine(content, EnglishTextsPath)) is { } table ? table.Show : null;
    }

    /// <summary>Stores the choice and shows every text in it at once.</summary>
    public static void Choose(string language)
    {
        var world = GameWorld.Current;
        world.Preferences.SetString(PreferenceKey, language == English ? English : Chinese);
        Apply(world);
    }
}
