/*
 * Runs PairImporter on pairs of drawn pictures and checks the level it writes, the name it picks
 * and the reason it gives for refusing. Picture draws a list of Things through ScenePictures, so a
 * test creates a difference by changing, leaving out or adding a Thing in the second list. WorldOf
 * predicts where a picture point lands in the level, to match the found circles with the Things.
 * Each test works in a temporary folder of its own, deleted in Dispose.
 */
using System.Text.Json;
using LevelForge.Core;
using LevelForge.Import;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>Levels from a player's two pictures: what is found in a photograph-like pair, and what is refused.</summary>
public sealed class ImportTests : IDisposable
{
    /// <summary>
    /// A random suffix keeps tests and parallel runs out of each other's folders.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "levelforge-import-" + Guid.NewGuid().ToString("N")[..8]);

    public ImportTests() => Directory.CreateDirectory(_root);

    public void Dispose()
    {
        // A file still in use must not turn a passing test into a failure, so an IOException
        // during clean-up is ignored.
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// The constructor does not create this folder, so anything found in it was put there by the
    /// importer.
    /// </summary>
    private string Out => Path.Combine(_root, "out");

    private string Picture(string name, IEnumerable<Thing> things, int width = 1600, int height = 1000, int grainSeed = 1, int quality = 85) =>
        ScenePictures.Write(_root, name, things, width, height, grainSeed, quality);

    private static readonly Thing Ball = new(400, 600, 70, new SKColor(0xC0, 0x39, 0x2B), true);
    private static readonly Thing Box = new(1000, 380, 100, new SKColor(0xF1, 0xC4, 0x0F), false);
    private static readonly Thing Tent = new(1400, 720, 90, new SKColor(0x27, 0xAE, 0x60), false);
    private static readonly Thing Moon = new(700, 250, 50, new SKColor(0x8E, 0x44, 0xAD), true);
    private static readonly Thing Crate = new(260, 200, 70, new SKColor(0xE6, 0x7E, 0x22), false);

    /// <summary>Where a picture point (pixels of a 1600x1000 picture) lies in the level's world.</summary>
    private static (double X, double Y) WorldOf(float px, float py)
    {
        // The smaller ratio fits the whole picture without distortion, and the spare space is
        // split evenly on both sides. The picture's middle (800, 500) therefore lands on the
        // middle of the level image, whatever its size.
        double scale = Math.Min(World.ImageWidth / 1600.0, World.ImageHeight / 1000.0);
        double ox = (World.ImageWidth - 1600 * scale) / 2, oy = (World.ImageHeight - 1000 * scale) / 2;
        return (World.ToWorldX(ox + px * scale), World.ToWorldY(oy + py * scale));
    }

    [Fact]
    public void A_jpeg_pair_with_one_recoloured_one_removed_and_one_added_thing_gives_exactly_those_three()
    {
        // The differing grain seeds and JPEG compression make the pictures differ slightly even
        // where nothing was changed, and the importer must not report that.
        var a = Picture("a.jpg", [Ball, Box, Tent, Moon], grainSeed: 1);
        // Against the first list, Ball changes colour, Tent is gone and Crate is new; Box and Moon
        // stay and must not be reported.
        var b = Picture("b.jpg", [Ball with { Colour = new SKColor(0x2E, 0x6F, 0xD0) }, Box, Moon, Crate], grainSeed: 2);

        var imported = PairImporter.Run(a, b, Out, "my scene");

        Assert.Equal("my_scene", imported.Name);
        Assert.Equal(3, imported.Differences);
        using var layout = JsonDocument.Parse(File.ReadAllText(Path.Combine(imported.Folder, "layout.json")));
        var circles = layout.RootElement.GetProperty("differences").EnumerateArray().Select(d =>
        {
            var p = d.GetProperty("position");
            var o = d.GetProperty("circle").GetProperty("offset");
            return (X: p[0].GetDouble() + o[0].GetDouble(), Y: p[1].GetDouble() + o[1].GetDouble(), R: d.GetProperty("circle").GetProperty("radius").GetDouble());
        }).ToList();
        foreach (var thing in new[] { Ball, Tent, Crate })
        {
            var (x, y) = WorldOf(thing.X, thing.Y);
            // Exactly one circle must contain the thing's centre. With three circles in all, this
            // leaves no room for a false find.
            Assert.Single(circles, c => Math.Sqrt((c.X - x) * (c.X - x) + (c.Y - y) * (c.Y - y)) < c.R);
        }
        using var level = JsonDocument.Parse(File.ReadAllText(Path.Combine(Out, "my_scene.json")));
        Assert.Equal("Imported/my_scene/background", level.RootElement.GetProperty("background").GetString());
    }

    [Fact]
    public void A_second_import_under_the_same_name_gets_a_name_of_its_own()
    {
        var a = Picture("a.png", [Ball, Box]);
        var b = Picture("b.png", [Box]);

        Assert.Equal("pair", PairImporter.Run(a, b, Out, "pair").Name);
        Assert.Equal("pair_2", PairImporter.Run(a, b, Out, "pair").Name);
        // Without a name, the level takes that of the first picture's file, minus its extension.
        Assert.Equal("a", PairImporter.Run(a, b, Out, null).Name);
    }

    /// <summary>
    /// The first value selects the second picture in the test's switch, the second is a piece of
    /// the expected message.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "sizes", "the pictures differ in size" },
        { "everywhere", "differ almost everywhere" },
        { "same", "no difference found" },
        { "oversized", "is too large (at most 8192 pixels a side)" },
        { "heavy", "MB is too large (at most 50 MB)" },
        { "text", "not a PNG or JPEG picture" },
        { "missing", "no such file" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_pair_that_cannot_make_a_level_is_refused_in_words_and_nothing_is_written(string pair, string reason)
    {
        var a = Picture("a.jpg", [Ball, Box, Tent]);
        // "same" changes only the grain, so noise alone must not count as a difference.
        // "oversized" is just past 8192 pixels wide and only 64 high, which keeps it cheap to
        // draw; it also differs in size from the first picture, yet the side limit must be the
        // reason given.
        string b = pair switch
        {
            "sizes" => Picture("b.jpg", [Ball, Box], width: 1200, height: 900),
            "everywhere" => Picture("b.jpg", [Ball with { Size = 700, Colour = SKColors.Black }]),
            "same" => Picture("b.jpg", [Ball, Box, Tent], grainSeed: 5),
            "oversized" => Picture("b.png", [], width: 8200, height: 64),
            "heavy" => Heavy(),
            "text" => Text(),
            _ => Path.Combine(_root, "nowhere.jpg"),
        };

        var e = Assert.Throws<ImportRefusedException>(() => PairImporter.Run(a, b, Out, "refused"));

        Assert.Contains(reason, e.Message);
        // An empty output folder is accepted; a file or subfolder in it is not.
        Assert.False(Directory.Exists(Out) && Directory.EnumerateFileSystemEntries(Out).Any(), "something was written");
    }

    [Fact]
    public void The_command_says_how_many_it_found_or_why_it_refused()
    {
        var a = Picture("a.png", [Ball, Box]);
        var b = Picture("b.png", [Box]);
        var output = new StringWriter();
        var errors = new StringWriter();

        Assert.Equal(0, Program.ImportMain([a, b, "--out", Out, "--name", "cli"], output, errors));
        Assert.Contains("found 1 difference; level 'cli' written to", output.ToString());
        // Passing one picture twice guarantees that there is nothing to find, and the refusal must
        // go to the error writer with exit code 2.
        Assert.Equal(2, Program.ImportMain([a, a, "--out", Out], output, errors));
        Assert.Contains("import refused: no difference found between the two pictures; nothing was written", errors.ToString());
    }

    private string Heavy()
    {
        string file = Path.Combine(_root, "heavy.png");
        using var stream = File.Create(file);
        // Setting the length makes a file of 51 MB, one over the limit, without writing picture
        // data. The expected message is about its size and not its format.
        stream.SetLength(51L * 1024 * 1024);
        return file;
    }

    private string Text()
    {
        // The name ends in .jpg, so the refusal has to come from the content and not the
        // extension.
        string file = Path.Combine(_root, "notes.jpg");
        File.WriteAllText(file, "not a picture");
        return file;
    }
}
