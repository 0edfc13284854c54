/*
 * Tests how GameContent turns JSON data files into asset objects, how it reports bad files, and
 * which paths it agrees to open. Each test writes its files under a temporary folder, starts a
 * headless host whose content directory is that folder or its Themes subfolder, and loads by path
 * without the extension. Starting the host comes before any load, as the static GameContent calls
 * are answered from that host's world. Messages collected from the log show what was reported.
 * Dispose unhooks the log and deletes the folder, including the files placed outside the content
 * directory.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Content;

/// <summary>
/// The class that the data files name in "type". Its fields cover the kinds of value a file can
/// fill: a number, an enum, a colour, a vector and a reference to another asset.
/// </summary>
public sealed class ThemeAsset : DataAsset
{
    public int size;
    public KeyCode key;
    public Color tint;
    public Vector2 offset;
    public ThemeAsset? fallback;
    /// <summary>
    /// Counts WhenEnabled calls, so a test can tell that loading an asset twice enables it once.
    /// </summary>
    public int enabledCount;

    protected override void WhenEnabled() => enabledCount++;
}

public sealed class ResourceCatalogTests : IDisposable
{
    private readonly string _content = Path.Combine(Path.GetTempPath(), "zintaro-content-" + Guid.NewGuid().ToString("N"));
    private readonly List<(LogKind Type, string Message)> _log = new();

    public ResourceCatalogTests()
    {
        // Write does not create folders, so Themes must exist before a test writes into it.
        Directory.CreateDirectory(Path.Combine(_content, "Themes"));
        Log.MessageLogged += OnLog;
    }

    private void OnLog(string m, string _, LogKind t) => _log.Add((t, m));

    /// <summary>
    /// Takes the path as GameContent does, with forward slashes and no extension, but always
    /// relative to _content, even when the host's content directory is Themes.
    /// </summary>
    private void Write(string path, string json) => File.WriteAllText(Path.Combine(_content, path + ".json"), json);

    /// <summary>
    /// Makes Themes the content root, so that _content itself lies outside it. Escaping paths can
    /// then be tried on real files that are still deleted with the temporary folder.
    /// </summary>
    private HeadlessHost ThemesAsContent() => new(new WorldOptions
    {
        DataDirectory = Path.Combine(_content, "data"),
        ContentDirectory = Path.Combine(_content, "Themes"),
    });

    private HeadlessHost Host() => new(new WorldOptions
    {
        DataDirectory = Path.Combine(_content, "data"),
        ContentDirectory = _content,
    });

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Directory.Delete(_content, recursive: true);

    }

    /// <summary>
    /// Night refers to Base by content path, and the reference must be the very object that loading
    /// Base gives. Loading Night again must also give the same object, enabled only once.
    /// </summary>
    [Fact]
    public void A_data_file_fills_the_named_class_with_enums_colours_vectors_and_references()
    {
        Write("Themes/Base", """{ "type": "ThemeAsset", "size": 2 }""");
        Write("Themes/Night", """
            { "type": "ThemeAsset", "size": 7, "key": "F10", "tint": "#FF000080",
              "offset": [1.5, -2], "fallback": "Themes/Base" } // comments are allowed
            """);
        using var host = Host();
        var night = GameContent.Load<ThemeAsset>("Themes/Night")!;
        Assert.Equal("Night", night.Name);
        Assert.Equal(7, night.size);
        Assert.Equal(KeyCode.F10, night.key);
        // The colour is written as red, green, blue, alpha: FF is 1 and the final 80 is 128 of
        // 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), night.tint);
        Assert.Equal(new Vector2(1.5f, -2), night.offset);
        Assert.Same(GameContent.Load<ThemeAsset>("Themes/Base"), night.fallback);
        Assert.Same(night, GameContent.Load<ThemeAsset>("Themes/Night"));
        Assert.Equal(1, night.enabledCount);
        // Listing gives Base before Night and takes the names from the files, without the folder.
        Assert.Equal(new[] { "Base", "Night" }, GameContent.LoadAll<ThemeAsset>("Themes").Select(t => t.Name));
    }

    /// <summary>
    /// Each row breaks the file in another way: a wrong value type, an unknown class, an array at
    /// the top, unfinished JSON, too many vector parts and a reference to nothing. The second value
    /// is text the error must contain.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "ThemeAsset", "size": "big" }""", "size")]
    [InlineData("""{ "type": "NoSuchClass" }""", "NoSuchClass")]
    [InlineData("""[1, 2]""", "one JSON object")]
    [InlineData("""{ "type": "ThemeAsset", "size": 3""", "")]
    [InlineData("""{ "type": "ThemeAsset", "offset": [1, 2, 3, 4] }""", "offset")]
    [InlineData("""{ "type": "ThemeAsset", "fallback": "Themes/Missing" }""", "Themes/Missing")]
    public void A_broken_data_file_is_reported_with_its_name_and_counts_as_missing(string json, string mentioned)
    {
        Write("Themes/Broken", json);
        using var host = Host();
        Assert.Null(GameContent.Load<ThemeAsset>("Themes/Broken"));
        // A single error is expected even when the cause is a missing reference, and it must name
        // the file that holds the reference.
        var error = Assert.Single(_log, l => l.Type == LogKind.Error).Message;
        Assert.Contains(Path.Combine(_content, "Themes", "Broken.json"), error);
        Assert.Contains(mentioned, error);
    }

    [Fact]
    public void An_unknown_member_is_a_warning_and_the_rest_still_loads()
    {
        // The misspelt member comes before the good one, so the test also shows that reading goes
        // on after the warning.
        Write("Themes/Typo", """{ "type": "ThemeAsset", "sise": 3, "size": 4 }""");
        using var host = Host();
        Assert.Equal(4, GameContent.Load<ThemeAsset>("Themes/Typo")!.size);
        Assert.Contains(_log, l => l.Type == LogKind.Warning && l.Message.Contains("sise") && l.Message.Contains("Typo.json"));
    }

    /// <summary>
    /// A failed load is not remembered: once the file appears, the same path loads without a new
    /// host. Asking for that same path as another asset type then gives null rather than a cast
    /// error.
    /// </summary>
    [Fact]
    public void A_missing_path_is_looked_for_again_and_the_wrong_type_gives_none()
    {
        using var host = Host();
        Assert.Null(GameContent.Load<ThemeAsset>("Themes/Late"));
        Write("Themes/Late", """{ "type": "ThemeAsset", "size": 1 }""");
        Assert.NotNull(GameContent.Load<ThemeAsset>("Themes/Late"));
        Assert.Null(GameContent.Load<GameObjectAsset>("Themes/Late"));
    }

    /// <summary>
    /// With Themes as the root, both relative paths resolve to the waiting outside.json, so a null
    /// result cannot come from the file being absent. The other two rows are absolute in a drive
    /// form and a network form, and are refused by their shape.
    /// </summary>
    [Theory]
    [InlineData("../outside", "leaves the content folder")]
    [InlineData("Themes/../../outside", "leaves the content folder")]
    [InlineData("C:/Windows/outside", "absolute path")]
    [InlineData("//server/share/outside", "absolute path")]
    public void A_path_that_leaves_the_content_folder_is_refused_even_where_a_file_waits(string path, string problem)
    {
        // A real data file just outside the content folder: it must not be opened.
        File.WriteAllText(OutsideFile, """{ "type": "ThemeAsset", "size": 9 }""");
        using var host = ThemesAsContent();

        Assert.Null(GameContent.Load<ThemeAsset>(path));
        Assert.Empty(GameContent.LoadAll<ThemeAsset>(path));
        // Load and LoadAll may both report, so every error must name the path and at least one
        // must give the reason.
        Assert.All(_log.Where(l => l.Type == LogKind.Error), l => Assert.Contains(path, l.Message));
        Assert.Contains(_log, l => l.Type == LogKind.Error && l.Message.Contains(problem));
    }

    [Theory]
    [InlineData("../outside", "leaves the content folder")]
    [InlineData("/tmp/outside", "is an absolute path")]
    public void A_data_file_naming_an_asset_outside_the_content_folder_fails_naming_both(string reference, string problem)
    {
        File.WriteAllText(OutsideFile, """{ "type": "ThemeAsset", "size": 9 }""");
        // The doubled dollar sign keeps single braces as JSON text, and only the doubled braces
        // insert the reference.
        Write("Themes/Escaping", $$"""{ "type": "ThemeAsset", "fallback": "{{reference}}" }""");
        using var host = ThemesAsContent();

        // Written as Themes/Escaping but loaded as Escaping, because the content root here is
        // Themes.
        Assert.Null(GameContent.Load<ThemeAsset>("Escaping"));
        var error = Assert.Single(_log, l => l.Type == LogKind.Error).Message;
        Assert.Contains(Path.Combine(_content, "Themes", "Escaping.json"), error);
        Assert.Contains($"'{reference}' {problem}", error);
    }

    /// <summary>
    /// A directory called Hollow.json has the name of a data file but cannot be read as one. Two
    /// loads and a listing all meet it, yet only one error may be logged, and the listing must
    /// still return its neighbour Solid.
    /// </summary>
    [Fact]
    public void A_folder_in_place_of_a_data_file_is_reported_by_its_path_once_when_loaded_or_listed()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Themes", "Hollow.json"));
        Write("Themes/Solid", """{ "type": "ThemeAsset", "size": 2 }""");
        using var host = Host();

        Assert.Null(GameContent.Load<ThemeAsset>("Themes/Hollow"));
        Assert.Null(GameContent.Load<ThemeAsset>("Themes/Hollow"));
        Assert.Equal(2, Assert.Single(GameContent.LoadAll<ThemeAsset>("Themes")).size);

        var error = Assert.Single(_log, l => l.Type == LogKind.Error).Message;
        Assert.Contains(Path.Combine(_content, "Themes", "Hollow.json"), error);
        Assert.Contains("is a folder", error);
    }

    /// <summary>Beside the content folder (its own "Themes" folder here), where "../outside" would reach.</summary>
    private string OutsideFile => Path.Combine(_content, "outside.json");

    /// <summary>
    /// Has no data file of its own; it serves as the wrong type to ask for.
    /// </summary>
    public sealed class GameObjectAsset : DataAsset;

    [Fact]
    public void A_mounted_folder_serves_its_prefix_with_the_content_rules_and_references_into_the_content()
    {
        // The content folder is Themes/; the mounted one holds a file that points back into the content.
        var mine = Path.Combine(_content, "mine");
        Directory.CreateDirectory(Path.Combine(mine, "deep"));
        Write("Themes/Base", """{ "type": "ThemeAsset", "size": 2 }""");
        // "Base" is looked up in the content folder, not beside Cat.json. Files in the mounted
        // folder refer to each other with the prefix, as Dog does with "Mine/Cat".
        File.WriteAllText(Path.Combine(mine, "Cat.json"), """{ "type": "ThemeAsset", "size": 5, "fallback": "Base" }""");
        File.WriteAllText(Path.Combine(mine, "deep", "Dog.json"), """{ "type": "ThemeAsset", "size": 6, "fallback": "Mine/Cat" }""");
        File.WriteAllText(OutsideFile, """{ "type": "ThemeAsset", "size": 9 }""");
        using var host = ThemesAsContent();
        host.World.Resources.Mount("Mine", mine);

        var cat = GameContent.Load<ThemeAsset>("Mine/Cat")!;
        Assert.Equal(5, cat.size);
        Assert.Same(GameContent.Load<ThemeAsset>("Base"), cat.fallback);
        Assert.Same(cat, GameContent.Load<ThemeAsset>("Mine/deep/Dog")!.fallback);
        // Listing the prefix goes down into subfolders, so Dog in deep/ is found as well.
        Assert.Equal(["Cat", "Dog"], GameContent.LoadAll<ThemeAsset>("Mine").Select(t => t.Name));
        Assert.Equal(["Dog"], GameContent.LoadAll<ThemeAsset>("Mine/deep").Select(t => t.Name));
        // The content folder does not see the mounted files, and nothing escapes the mounted folder.
        Assert.Null(GameContent.Load<ThemeAsset>("Cat"));
        Assert.Null(GameContent.Load<ThemeAsset>("Mine/../../outside"));
        // The bare prefix names the mounted folder itself, which is not an asset.
        Assert.Null(GameContent.Load<ThemeAsset>("Mine"));
        Assert.Contains(_log, l => l.Type == LogKind.Error && l.Message.Contains("leaves the content folder"));
    }
}
