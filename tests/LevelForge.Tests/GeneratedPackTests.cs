/*
 * Checks a generated three-level pack as it lies on disk: its JSON, its images and the two
 * pictures composed from them. GeneratedPackFixture runs the generator once, and the tests share
 * its folders: PackDir with the full pack, AgainDir with the same levels made through --only, and
 * PreviewDir. Layout and Differences read a level's layout.json into a form the tests can compare.
 * Since the folders are shared, a test must leave them as it found them; the last one runs the
 * generator on PackDir again and relies on it writing nothing.
 */
using System.Text.Json;
using LevelForge.Core;
using LevelForge.Generation;
using LevelForge.Imaging;
using LevelForge.Themes;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>
/// xUnit makes a new instance of this class per test but hands each the same fixture, so the slow
/// generation is not repeated.
/// </summary>
public class GeneratedPackTests(GeneratedPackFixture pack) : IClassFixture<GeneratedPackFixture>
{
    /// <summary>
    /// Must match GeneratedPackFixture.Levels; raising that constant alone would leave the new
    /// levels untested here.
    /// </summary>
    public static TheoryData<int> LevelNumbers => new() { 1, 2, 3 };

    /// <summary>
    /// Clone copies the element out of its JsonDocument, so it stays readable without the document
    /// being kept.
    /// </summary>
    private static JsonElement Read(string path) => JsonDocument.Parse(File.ReadAllText(path)).RootElement.Clone();

    private JsonElement Layout(int level) => Read(Path.Combine(pack.PackDir, $"Level_{level}", "layout.json"));

    /// <summary>
    /// X and Y are the circle's centre in world units, not the difference's own position; Element
    /// keeps the raw JSON for kind and parts.
    /// </summary>
    private record Diff(string Name, double X, double Y, double R, JsonElement Element);

    /// <summary>
    /// The circle is stored as an offset from the position, so the two are added: position 3 with
    /// offset 0.5 gives a centre at 3.5.
    /// </summary>
    private List<Diff> Differences(int level) =>
        Layout(level).GetProperty("differences").EnumerateArray().Select(d =>
        {
            var pos = d.GetProperty("position");
            var c = d.GetProperty("circle");
            var off = c.GetProperty("offset");
            return new Diff(d.GetProperty("name").GetString()!, pos[0].GetDouble() + off[0].GetDouble(),
                pos[1].GetDouble() + off[1].GetDouble(), c.GetProperty("radius").GetDouble(), d);
        }).ToList();

    [Fact]
    public void Same_seed_gives_byte_identical_files()
    {
        // Lists the --only folder and not the full one, because the full pack also holds
        // pack.json, which the other run must not write.
        var files = Directory.EnumerateFiles(pack.AgainDir, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(pack.AgainDir, f)).OrderBy(f => f, StringComparer.Ordinal).ToList();
        Assert.Contains(Path.Combine("Level_1", "background.png"), files);
        // Guards against a nearly empty folder, for which the loop below would pass without
        // comparing much.
        Assert.True(files.Count > 20, $"only {files.Count} files");
        foreach (var file in files)
        {
            var a = File.ReadAllBytes(Path.Combine(pack.PackDir, file));
            var b = File.ReadAllBytes(Path.Combine(pack.AgainDir, file));
            Assert.True(a.AsSpan().SequenceEqual(b), $"{file} differs between two runs with seed {GeneratedPackFixture.Seed}");
        }
    }

    [Fact]
    public void Only_a_whole_pack_gets_the_pack_stamp()
    {
        var stamp = Read(Path.Combine(pack.PackDir, "pack.json"));
        Assert.Equal(PackForge.Stamp, stamp.GetProperty("generator").GetString());
        Assert.Equal(GeneratedPackFixture.Seed, stamp.GetProperty("seed").GetUInt64());
        Assert.Equal(GeneratedPackFixture.Levels, stamp.GetProperty("levels").GetInt32());
        var themes = stamp.GetProperty("themes").EnumerateArray().Select(t => t.GetString()).ToList();
        Assert.True(themes.Count >= 2, "the pack uses at least two themes");
        Assert.False(File.Exists(Path.Combine(pack.AgainDir, "pack.json")), "--only must not claim the pack is complete");
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Level_files_have_the_engine_format(int level)
    {
        var asset = Read(Path.Combine(pack.PackDir, $"Level_{level}.json"));
        Assert.Equal("Level", asset.GetProperty("type").GetString());
        Assert.Equal($"Levels/Level_{level}/background", asset.GetProperty("background").GetString());
        Assert.False(asset.GetProperty("timerEnabled").GetBoolean());
        Assert.Equal(120, asset.GetProperty("timeLimit").GetInt32());

        var layout = Layout(level);
        Assert.Equal("LevelLayout", layout.GetProperty("type").GetString());
        Assert.Equal(level, layout.GetProperty("level").GetInt32());
        Assert.Equal([-10.0, -6, 20, 12], layout.GetProperty("contentRect").EnumerateArray().Select(v => v.GetDouble()));
        // Music alternates by level number: 1 and 3 get level_a, 2 gets level_b.
        Assert.Equal(level % 2 == 1 ? "Audio/level_a" : "Audio/level_b", layout.GetProperty("music").GetString());

        var tutorial = layout.GetProperty("tutorial");
        var names = Differences(level).Select(d => d.Name).ToList();
        // Level 1 alone has a tutorial, whose two targets must be different differences of that
        // level. The other levels must still write the property, as an explicit null, since
        // GetProperty throws when it is absent.
        if (level == 1)
        {
            Assert.Contains(tutorial.GetProperty("tapTarget").GetString(), names);
            Assert.Contains(tutorial.GetProperty("zoomTarget").GetString(), names);
            Assert.NotEqual(tutorial.GetProperty("tapTarget").GetString(), tutorial.GetProperty("zoomTarget").GetString());
        }
        else Assert.Equal(JsonValueKind.Null, tutorial.ValueKind);

        var bg = Read(Path.Combine(pack.PackDir, $"Level_{level}", "background.sprite.json"));
        Assert.Equal(World.ImageWidth, bg.GetProperty("width").GetInt32());
        Assert.Equal(World.ImageHeight, bg.GetProperty("height").GetInt32());
        // The background carries no tap shapes, unlike the parts, which need at least one each.
        Assert.Equal(0, bg.GetProperty("physicsShapes").GetArrayLength());
        using var png = SKBitmap.Decode(Path.Combine(pack.PackDir, $"Level_{level}", "background.png"));
        Assert.Equal((World.ImageWidth, World.ImageHeight), (png.Width, png.Height));
        using var thumb = SKBitmap.Decode(Path.Combine(pack.PackDir, $"Level_{level}", "thumb.png"));
        Assert.Equal((World.ThumbWidth, World.ThumbHeight), (thumb.Width, thumb.Height));
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Differences_are_5_to_9_separate_circles_inside_the_picture(int level)
    {
        var diffs = Differences(level);
        Assert.InRange(diffs.Count, 5, 9);
        Assert.Equal(diffs.Count, diffs.Select(d => d.Name).Distinct().Count());
        foreach (var d in diffs)
        {
            // The whole circle, not just its centre, must stay EdgeMargin away from the picture's
            // border; 1e-6 absorbs floating-point error in the sums.
            Assert.True(d.X - d.R >= World.MinX + World.EdgeMargin - 1e-6 && d.X + d.R <= World.MaxX - World.EdgeMargin + 1e-6 &&
                        d.Y - d.R >= World.MinY + World.EdgeMargin - 1e-6 && d.Y + d.R <= World.MaxY - World.EdgeMargin + 1e-6,
                $"{d.Name}: circle ({d.X:0.00}, {d.Y:0.00}) r {d.R:0.00} leaves the picture's safe area");
            // Ordinal order visits each pair once and skips the circle itself. It relies on the
            // names being distinct, as asserted above; two equal names would never be compared.
            foreach (var e in diffs.Where(e => string.CompareOrdinal(e.Name, d.Name) > 0))
            {
                double dist = Math.Sqrt((d.X - e.X) * (d.X - e.X) + (d.Y - e.Y) * (d.Y - e.Y));
                // Circles may touch but not overlap: radii 1 and 1.5 need centres at least 2.5
                // apart.
                Assert.True(dist >= d.R + e.R, $"{d.Name} and {e.Name} overlap");
            }
        }
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Every_part_is_big_enough_and_has_tap_shapes_inside_its_image(int level)
    {
        foreach (var d in Differences(level))
        {
            var parts = d.Element.GetProperty("parts").EnumerateArray().ToList();
            Assert.InRange(parts.Count, 1, 2);
            foreach (var part in parts)
            {
                string sprite = part.GetProperty("sprite").GetString()!;
                Assert.StartsWith($"Levels/Level_{level}/{d.Name}_", sprite);
                Assert.Contains(part.GetProperty("layer").GetString(), new[] { "Screen1", "Screen2" });
                double scale = part.GetProperty("scale")[0].GetDouble();

                var meta = Read(Compositor.SpriteFile(pack.PackDir, sprite, ".sprite.json"));
                Assert.Equal(World.PixelsPerUnit, meta.GetProperty("pixelsPerUnit").GetInt32());
                int w = meta.GetProperty("width").GetInt32(), h = meta.GetProperty("height").GetInt32();
                using var image = Png.Read(Compositor.SpriteFile(pack.PackDir, sprite, ".png"));
                Assert.Equal((w, h), (image.Width, image.Height));

                // Size is judged on pixels at threshold 128, so a faint fringe cannot make a part
                // count as big enough.
                var opaque = LevelBuilder.OpaqueBounds(image, 128);
                Assert.False(opaque.IsEmpty, $"{sprite} has no opaque pixels");
                // Pixels times scale over PixelsPerUnit gives the size on screen in world units,
                // so a part drawn at 0.6 needs a correspondingly larger image. Width and height
                // must each reach the minimum.
                Assert.True(opaque.Width * scale / World.PixelsPerUnit >= World.MinDifferenceSize &&
                            opaque.Height * scale / World.PixelsPerUnit >= World.MinDifferenceSize,
                    $"{sprite} at scale {scale} is {opaque.Width}x{opaque.Height} px, under 0.45 units");
                // Trimmed to its pixels plus a 2 px margin.
                var any = LevelBuilder.OpaqueBounds(image, 1);
                // SKRectI takes left, top, right and bottom, so a 60x40 image must have its
                // visible pixels in (2, 2, 58, 38). Threshold 1 counts the faintest pixels too,
                // which means trimming may not cut off a soft edge.
                Assert.Equal(new SKRectI(2, 2, w - 2, h - 2), any);

                var shapes = meta.GetProperty("physicsShapes").EnumerateArray().ToList();
                Assert.NotEmpty(shapes);
                // Shape points are in world units measured from the image's centre, so half the
                // width and half the height are the limits; 1e-4 leaves room for rounding.
                double hw = w / 2.0 / World.PixelsPerUnit, hh = h / 2.0 / World.PixelsPerUnit;
                foreach (var shape in shapes)
                {
                    Assert.True(shape.GetArrayLength() >= 3, $"{sprite}: shape with fewer than 3 points");
                    foreach (var p in shape.EnumerateArray())
                    {
                        double x = p[0].GetDouble(), y = p[1].GetDouble();
                        Assert.True(Math.Abs(x) <= hw + 1e-4 && Math.Abs(y) <= hh + 1e-4, $"{sprite}: point ({x}, {y}) outside its image");
                    }
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Pictures_differ_only_inside_the_circles_and_inside_every_circle(int level)
    {
        var diffs = Differences(level);
        // Composes from the files on disk, so an error in writing sprites or layout shows up here
        // as well.
        var (p1, p2) = Compositor.ComposeLevel(pack.PackDir, level);
        using (p1)
        using (p2)
        {
            // The spans point into the bitmaps' own memory, so they may be used only inside these
            // using blocks.
            var a = p1.GetPixelSpan();
            var b = p2.GetPixelSpan();
            int row = p1.RowBytes;
            var changed = new int[diffs.Count];
            int outside = 0;
            string? firstOutside = null;
            for (int y = 0; y < p1.Height; y++)
            {
                for (int x = 0; x < p1.Width; x++)
                {
                    // RowBytes is the stride, which may exceed four bytes times the width, so it
                    // must be used to step between rows.
                    int i = y * row + x * 4;
                    // Sums the change over all four channels, from 0 for identical pixels to 1020.
                    int diff = Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) + Math.Abs(a[i + 3] - b[i + 3]);
                    if (diff == 0) continue;
                    // Adding 0.5 takes the pixel's centre, not its corner, before converting to
                    // world units.
                    double wx = World.ToWorldX(x + 0.5), wy = World.ToWorldY(y + 0.5);
                    // The circles do not overlap, so the first match is the only one, apart from a
                    // point where two touch. Comparing squares avoids a root for each pixel.
                    int inside = diffs.FindIndex(d => (wx - d.X) * (wx - d.X) + (wy - d.Y) * (wy - d.Y) <= d.R * d.R);
                    // Outside the circles a change of a single step in one channel already counts,
                    // because a player who taps there would find no difference to hit.
                    if (inside < 0) { outside++; firstOutside ??= $"({x}, {y})"; continue; }
                    // Inside, only a clear change counts towards the 300 pixels: 20 steps in three
                    // channels sum to 60 and are not enough, 61 is.
                    if (diff > 60) changed[inside]++;
                }
            }
            Assert.True(outside == 0, $"{outside} pixels differ outside every circle, first at {firstOutside}");
            for (int k = 0; k < diffs.Count; k++)
                Assert.True(changed[k] >= 300, $"{diffs[k].Name} ({diffs[k].Element.GetProperty("kind").GetString()}) changes only {changed[k]} pixels");
        }
    }

    [Fact]
    public void Difference_kinds_carry_their_parts()
    {
        foreach (int level in new[] { 1, 2, 3 })
        {
            foreach (var d in Differences(level))
            {
                string kind = d.Element.GetProperty("kind").GetString()!;
                var parts = d.Element.GetProperty("parts").EnumerateArray().ToList();
                var layers = parts.Select(p => p.GetProperty("layer").GetString()).ToList();
                var scales = parts.Select(p => p.GetProperty("scale")[0].GetDouble()).ToList();
                switch (kind)
                {
                    // Picture 1 alone shows the part, so it is missing from picture 2; "added" is
                    // the reverse.
                    case "missing": Assert.Equal(["Screen1"], layers); break;
                    case "added": Assert.Equal(["Screen2"], layers); break;
                    case "resized":
                        // Order matters here: the Screen1 part comes first at its natural scale
                        // and the second carries the new size. Scales between 0.75 and 1.3 are
                        // refused as too close to the original.
                        Assert.Equal(["Screen1", "Screen2"], layers);
                        Assert.Equal(1, scales[0]);
                        Assert.True(scales[1] is >= 1.3 and <= 1.6 or >= 0.6 and <= 0.75, $"scale {scales[1]}");
                        break;
                    case "recoloured" or "moved" or "mirrored" or "changed":
                        Assert.Equal(2, parts.Count);
                        // Sorting the layers accepts the two parts in either order, but still
                        // demands one on each screen.
                        Assert.Equal(new[] { "Screen1", "Screen2" }, layers.Order());
                        break;
                    default: Assert.Fail($"unknown kind {kind}"); break;
                }
            }
        }
    }

    [Fact]
    public void Each_level_is_made_in_the_theme_the_catalogue_gives_it()
    {
        // Asks the catalogue again with the fixture's seed, so the test holds for whichever themes
        // that seed selects.
        foreach (int level in new[] { 1, 2, 3 })
            Assert.Equal(ThemeCatalog.For(GeneratedPackFixture.Seed, level).Name, Layout(level).GetProperty("theme").GetString());
    }

    [Fact]
    public void Previews_show_the_two_pictures_per_level()
    {
        foreach (int level in new[] { 1, 2, 3 })
        {
            string dir = Path.Combine(pack.PreviewDir, $"Level_{level}");
            using var p1 = SKBitmap.Decode(Path.Combine(dir, "picture1.png"));
            using var p2 = SKBitmap.Decode(Path.Combine(dir, "picture2.png"));
            Assert.Equal((World.ImageWidth, World.ImageHeight), (p1.Width, p1.Height));
            // Guards against the same picture being saved under both names.
            Assert.False(p1.GetPixelSpan().SequenceEqual(p2.GetPixelSpan()));
        }
    }

    [Fact]
    public void Pngs_carry_no_time_text_or_exif_chunks()
    {
        var bytes = File.ReadAllBytes(Path.Combine(pack.PackDir, "Level_1", "diff_1_a.png"));
        var chunks = new List<string>();
        // Walks the PNG chunk by chunk, starting after the 8-byte signature. A chunk is a 4-byte
        // length, a 4-byte type, the data and a 4-byte checksum, so the step is 12 plus the
        // length: IHDR with 13 data bytes moves i from 8 to 33.
        for (int i = 8; i + 8 <= bytes.Length;)
        {
            // PNG stores lengths with the highest byte first, so the bytes are put together by
            // hand and do not depend on the machine's byte order.
            int length = (bytes[i] << 24) | (bytes[i + 1] << 16) | (bytes[i + 2] << 8) | bytes[i + 3];
            chunks.Add(System.Text.Encoding.ASCII.GetString(bytes, i + 4, 4));
            i += 12 + length;
        }
        Assert.Equal("IHDR", chunks[0]);
        Assert.Equal("IEND", chunks[^1]);
        Assert.Contains("IDAT", chunks);
        // Anything that could carry a date, a tool name or a path would make the bytes vary.
        Assert.All(chunks, c => Assert.DoesNotContain(c, new[] { "tIME", "tEXt", "zTXt", "iTXt", "eXIf", "iCCP" }));
    }

    [Fact]
    public void A_fresh_pack_is_left_alone_when_asked_only_if_stale()
    {
        string background = Path.Combine(pack.PackDir, "Level_2", "background.png");
        var before = File.GetLastWriteTimeUtc(background);
        var log = new StringWriter();
        // Uses the fixture's seed and level count, so the existing pack matches the request. Both
        // the log and an unchanged write time are checked, since a message alone would not prove
        // that the files were left alone.
        PackForge.Run(new ForgeOptions(pack.PackDir, GeneratedPackFixture.Seed, GeneratedPackFixture.Levels, IfStale: true), log);
        Assert.Contains("up to date", log.ToString());
        Assert.Equal(before, File.GetLastWriteTimeUtc(background));
    }
}
