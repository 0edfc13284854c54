/*
 * Runs the import command inside the test process on pairs of drawn pictures and checks the exit
 * code, the printed text and the files left in the data folder. Each test draws its pair into a
 * scratch folder through Picture, passes both paths to ProgramRun.RunMain, then looks under
 * ImportedFolder. The first test goes on to autoplay the imported level in a second run on the
 * same data folder, so the import has to come first.
 */
using SkiaSharp;

namespace Zintaro.Tests;

/// <summary>"zintaro import": a level from the player's two pictures, found, written, listed and played; or refused with nothing written.</summary>
public sealed class ImportCommandTests : IDisposable
{
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    private static readonly Thing Ball = new(400, 600, 70, new SKColor(0xC0, 0x39, 0x2B), true);
    private static readonly Thing Box = new(1000, 380, 100, new SKColor(0xF1, 0xC4, 0x0F), false);
    private static readonly Thing Tent = new(1400, 720, 90, new SKColor(0x27, 0xAE, 0x60), false);
    private static readonly Thing Crate = new(260, 200, 70, new SKColor(0xE6, 0x7E, 0x22), false);

    /// <summary>
    /// The grain seed is the length of the file name: "before.jpg" and "after_.jpg" both have ten
    /// characters and so share seed 10. Renaming one picture of a pair to another length gives the
    /// two different seeds.
    /// </summary>
    private string Picture(string name, params Thing[] things) => ScenePictures.Write(_scratch.Folder, name, things, grainSeed: name.Length);

    private string ImportedFolder(string data) => ImportedLevels.Folder(data);

    [Fact]
    public void A_photo_pair_with_three_changes_becomes_a_level_the_bot_wins_without_moving_the_progress()
    {
        // Recoloured, removed and added, saved as JPEG at quality 85.
        var a = Picture("before.jpg", Ball, Box, Tent);
        // Box is in both pictures unchanged and must not be counted, which leaves Ball, Tent and
        // Crate as the three differences expected below.
        var b = Picture("after_.jpg", Ball with { Colour = new SKColor(0x2E, 0x6F, 0xD0) }, Box, Crate);
        var data = _scratch.TaughtData();

        var (code, output, errors) = ProgramRun.RunMain("import", a, b, "--name", "Garden Walk", "--data-dir", data);
        Assert.True(code == ExitCodes.Success, errors);
        // The space in the name becomes an underscore, and the scene name is that result with
        // Mine_ in front; the next run starts the level by it.
        Assert.Contains("found 3 differences; the level 'Garden_Walk' is in the level map under 我的关卡 (scene Mine_Garden_Walk", output);

        var dump = _scratch.PathOf("dump.json");
        (code, output, errors) = ProgramRun.RunMain("--headless", "--data-dir", data, "--scene", "Mine_Garden_Walk", "--autoplay", "1", "--dump-state", dump);
        Assert.True(code == ExitCodes.Success, errors);
        Assert.Contains("autoplay: Mine_Garden_Walk won in", output);
        Assert.Contains("0 misses", output);
        using var state = Dump.Read(dump);
        var keys = state.RootElement.GetProperty("preferences").EnumerateObject().Select(p => p.Name).ToArray();
        // The tutorial key was stored by TaughtData before the import. Finding it shows that the
        // dump does list stored preferences, so the missing level and star keys below mean
        // something.
        Assert.Contains(TutorialProgress.DoneKey, keys);
        Assert.DoesNotContain(keys, k => k == GameDataManager.LevelKey || k.StartsWith(GameDataManager.StarsKeyPrefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row holds the kind of second picture, the extra arguments and the text the error must
    /// contain.
    /// </summary>
    public static TheoryData<string, string[], string> Refusals => new()
    {
        { "sizes", [], "the pictures differ in size" },
        { "same", [], "no difference found between the two pictures" },
        { "text", [], "not a PNG or JPEG picture" },
        { "name", ["--name", "猫咪"], "the game's font cannot show '猫', '咪'" },
        { "empty name", ["--name", " "], "--name is empty" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_pair_or_name_that_cannot_make_a_level_is_one_line_exit_2_and_nothing_written(string pair, string[] extra, string said)
    {
        var a = Picture("a.png", Ball, Box);
        // The two name rows fall to the last arm, a valid pair that differs by Ball, so only the
        // name can be the reason for the refusal. "same" passes one file twice, and "text" has a
        // .png name but no picture inside.
        var b = pair switch
        {
            "sizes" => ScenePictures.Write(_scratch.Folder, "b.png", [Box], width: 1200, height: 900),
            "same" => a,
            "text" => _scratch.Write("b.png", "not a picture"),
            _ => Picture("b.png", Box),
        };
        var data = _scratch.PathOf("data");

        var (code, output, errors) = ProgramRun.RunMain(["import", a, b, "--data-dir", data, .. extra]);

        Assert.Equal(ExitCodes.Usage, code);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("zintaro: ", line);
        Assert.Contains(said, line);
        Assert.Equal("", output);
        // A missing folder and an empty one both pass. The existence check comes first because
        // listing a missing folder throws.
        Assert.False(Directory.Exists(ImportedFolder(data)) && Directory.EnumerateFileSystemEntries(ImportedFolder(data)).Any(), "something was written");
    }

    [Fact]
    public void A_picture_named_in_characters_the_font_lacks_is_imported_under_a_plain_name()
    {
        // Without --name the level still needs a name; the characters that are refused when given
        // through --name must not stop the import when they come from a file name.
        var a = Picture("猫咪.png", Ball, Box);
        var b = Picture("b.png", Box);
        var data = _scratch.PathOf("data");

        var (code, output, errors) = ProgramRun.RunMain("import", a, b, "--data-dir", data);

        Assert.True(code == ExitCodes.Success, errors);
        Assert.Contains($"the level '{ImportCommand.FallbackName}'", output);
        Assert.True(File.Exists(Path.Combine(ImportedFolder(data), ImportCommand.FallbackName + ".json")));
    }
}
