/*
 * Checks how GameContent turns picture files, with or without a .sprite.json file beside them,
 * into sprites and textures. Each test writes its files into the content folder of its own
 * RenderWorld, loads them by a path without extension, and then looks at the result and at the
 * logged errors and warnings. Loading problems are expected as null plus a logged error, not as
 * exceptions. Files must be written before the load that is meant to find them.
 */
using System.Numerics;
using Zintaro.TestSupport;

namespace Zintaro.Engine.Tests.Rendering;

/// <summary>A data asset living beside level pictures, to check that their sprite files are not taken for data.</summary>
public sealed class RenderingTestLevel : DataAsset
{
    /// <summary>
    /// The field names match the keys "level" and "background" in the JSON of the folder listing
    /// test, where the background is given as a content path and arrives as a loaded sprite.
    /// </summary>
    public int level;
    public Sprite? background;
}

public sealed class SpriteLoadingTests : IDisposable
{
    private readonly RenderWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Converts to the platform's separator so that the result can be compared with the paths in
    /// log messages. The name hides System.IO.File inside this class, which is why that one is
    /// written out in full.
    /// </summary>
    private string File(string path) => Path.Combine(_w.Content, path.Replace('/', Path.DirectorySeparatorChar));

    private void Json(string path, string json)
    {
        // WriteAllText does not create folders, so the parent has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(File(path))!);
        System.IO.File.WriteAllText(File(path), json);
    }

    [Fact]
    public void A_picture_with_its_sprite_file_loads_as_a_sprite_and_as_a_texture()
    {
        PngWriter.WriteSolid(File("Levels/Level_1/background.png"), 40, 24);
        // Width, height and both pivot values all differ, so swapped axes would show up. At 2
        // pixels per unit, 40 x 24 pixels are 20 x 12 units, and the bounds start at -0.25 * 20 =
        // -5 and -0.75 * 12 = -9.
        Json("Levels/Level_1/background.sprite.json", """
            {"pixelsPerUnit": 2, "pivot": [0.25, 0.75], "width": 40, "height": 24,
             "physicsShapes": [[[0, 0], [1.5, 0], [1.5, -2]], [[-1, -1], [-2, -1], [-2, -2], [-1, -2]]]}
            """);

        var sprite = GameContent.Load<Sprite>("Levels/Level_1/background")!;
        Assert.NotNull(sprite);
        Assert.Equal("background", sprite.Name);
        Assert.Equal(new Rect(0, 0, 40, 24), sprite.Rect);
        Assert.Equal(new Vector2(0.25f, 0.75f), sprite.Pivot);
        Assert.Equal(2f, sprite.PixelsPerUnit);
        Assert.Equal(new Vector2(20, 12), sprite.Size);
        Assert.Equal(new Rect(-5, -9, 20, 12), sprite.Bounds);
        Assert.Equal(2, sprite.GetPhysicsShapeCount());
        var points = new List<Vector2>();
        Assert.Equal(4, sprite.GetPhysicsShape(1, points));
        Assert.Equal(new Vector2(-2, -1), points[1]);
        // The list still holds the four points of the other shape. Ending up with exactly three
        // shows that the call replaces the contents instead of appending.
        Assert.Equal(3, sprite.GetPhysicsShape(0, points));
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(1.5f, 0), new Vector2(1.5f, -2) }, points);

        var texture = Assert.IsType<Texture2D>(sprite.Texture);
        Assert.Equal((40, 24), (texture.Width, texture.Height));
        Assert.Equal(Path.GetFullPath(File("Levels/Level_1/background.png")), texture.FilePath);
        // Asking for the texture, its base type or the sprite gives the instances already loaded,
        // and a leading slash makes no difference to the path.
        Assert.Same(texture, GameContent.Load<Texture2D>("Levels/Level_1/background"));
        Assert.Same(texture, GameContent.Load<Texture>("Levels/Level_1/background"));
        Assert.Same(sprite, GameContent.Load<Sprite>("/Levels/Level_1/background"));
        Assert.Empty(_w.Errors);
        Assert.Empty(_w.Warnings);
    }

    [Fact]
    public void Asked_for_its_texture_first_the_path_still_gives_one_sprite_and_one_texture()
    {
        PngWriter.WriteSolid(File("Pictures/plain.png"), 30, 10);
        var texture = GameContent.Load<Texture2D>("Pictures/plain")!;
        var sprite = GameContent.Load<Sprite>("Pictures/plain")!;
        Assert.Same(texture, sprite.Texture);
        // No sprite file: 100 pixels per unit, pivot in the centre, the whole picture, no shapes.
        Assert.Equal((new Rect(0, 0, 30, 10), new Vector2(0.5f, 0.5f), 100f, 0), (sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, sprite.GetPhysicsShapeCount()));
        // 30 x 10 pixels at 100 per unit are 0.3 x 0.1 units, and the centred pivot puts the lower
        // corner at minus half of each.
        Assert.Equal(new Rect(-0.15f, -0.05f, 0.3f, 0.1f), sprite.Bounds);
    }

    [Fact]
    public void A_smaller_size_in_the_sprite_file_takes_the_top_left_part_of_the_picture()
    {
        PngWriter.WriteSolid(File("Parts/strip.png"), 40, 20);
        // Ten of the 40 columns give a UV width of 0.25, while the full height keeps 1. The
        // unknown key must not stop the load; it only causes a warning that names the key and the
        // file.
        Json("Parts/strip.sprite.json", """{"width": 10, "height": 20, "unknownSetting": 1}""");
        var sprite = GameContent.Load<Sprite>("Parts/strip")!;
        Assert.Equal(new Rect(0, 0, 10, 20), sprite.Rect);
        Assert.Equal(new Rect(0, 0, 0.25f, 1), sprite.UvRect);
        var warning = Assert.Single(_w.Warnings);
        Assert.Contains("unknownSetting", warning);
        Assert.Contains(File("Parts/strip.sprite.json"), warning);
    }

    [Theory]
    [InlineData("text", "is too short")]
    [InlineData("text-long", "not a PNG")]
    [InlineData("jpeg", "not a PNG")]
    [InlineData("empty-size", "empty picture")]
    [InlineData("cut-in-data", "is cut short")]
    [InlineData("cut-before-end", "is cut short")]
    [InlineData("no-picture-data", "no picture data")]
    public void A_file_that_is_not_a_png_is_an_error_naming_it_and_loads_as_nothing(string kind, string problem)
    {
        var file = File("Broken/picture.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        switch (kind)
        {
            case "text": System.IO.File.WriteAllText(file, "hello"); break;
            case "text-long": System.IO.File.WriteAllText(file, "this is plainly a text file, not a picture"); break;
            // The JPEG signature is padded to 44 bytes so that the file is not rejected for being
            // too short before its signature is looked at.
            case "jpeg": System.IO.File.WriteAllBytes(file, [0xFF, 0xD8, 0xFF, 0xE0, .. new byte[40]]); break;
            case "empty-size":
                PngWriter.WriteSolid(file, 1, 1);
                var bytes = System.IO.File.ReadAllBytes(file);
                // The width follows the 8-byte signature, the chunk's 4-byte length and its 4-byte
                // type, so it starts at byte 16. The chunk's checksum is left as it was, yet the
                // expected message is the one about the empty size.
                bytes[16] = bytes[17] = bytes[18] = bytes[19] = 0;       // IHDR width 0
                System.IO.File.WriteAllBytes(file, bytes);
                break;
            default:
                // A copy that stopped: in the middle of the pixels, or just before the end marker.
                PngWriter.WriteSolid(file, 64, 64);
                var whole = System.IO.File.ReadAllBytes(file);
                // The signature takes 8 bytes and the IHDR chunk 25: length 4, type 4, data 13 and
                // checksum 4.
                const int header = 8 + 25;
                // The IEND chunk is the last 12 bytes: length, type and checksum with no data.
                // Dropping it leaves complete pixels without an end, while keeping only header and
                // end leaves a well-formed file without pixels.
                byte[] kept = kind switch
                {
                    "cut-in-data" => whole[..(header + 20)],
                    "cut-before-end" => whole[..^12],
                    _ => [.. whole[..header], .. whole[^12..]],                  // IHDR straight to IEND
                };
                System.IO.File.WriteAllBytes(file, kept);
                break;
        }
        Assert.Null(GameContent.Load<Sprite>("Broken/picture"));
        Assert.Null(GameContent.Load<Texture2D>("Broken/picture"));
        Assert.Equal(2, _w.Errors.Count);       // misses are not remembered: each load looks again
        // Both errors must name the file, whichever type was asked for.
        Assert.All(_w.Errors, e => Assert.Contains(file, e));
        Assert.Contains(problem, _w.Errors[0]);
    }

    [Fact]
    public void A_missing_picture_is_an_error_naming_the_png_even_when_its_sprite_file_is_there()
    {
        // A sprite file cannot stand in for its picture. Assert.Collection also fixes the number
        // and order of the errors, one for each load.
        Json("Levels/Level_9/background.sprite.json", """{"pixelsPerUnit": 162}""");
        Assert.Null(GameContent.Load<Sprite>("Levels/Level_9/background"));
        Assert.Null(GameContent.Load<Sprite>("Levels/Level_9/nothing"));
        Assert.Collection(_w.Errors,
            e => Assert.Contains(File("Levels/Level_9/background.png"), e),
            e => Assert.Contains(File("Levels/Level_9/nothing.png"), e));
    }

    /// <summary>
    /// The picture is a valid 40x20 PNG in each case, so the failure comes from the JSON alone:
    /// values out of range or of the wrong type, a pivot or point with one number, a width one
    /// pixel too large, an array at the top, and an object that is never closed.
    /// </summary>
    [Theory]
    [InlineData("""{"pixelsPerUnit": 0}""", "pixelsPerUnit")]
    [InlineData("""{"pixelsPerUnit": "many"}""", "pixelsPerUnit")]
    [InlineData("""{"pivot": [0.5]}""", "pivot")]
    [InlineData("""{"width": 41}""", "does not fit")]
    [InlineData("""{"physicsShapes": [[[0, 0], [1]]]}""", "physicsShapes[0]")]
    [InlineData("""{"physicsShapes": {"a": 1}}""", "physicsShapes")]
    [InlineData("""[1, 2]""", "one JSON object")]
    [InlineData("""{"pixelsPerUnit": 10""", "")]
    public void A_broken_sprite_file_is_an_error_naming_it_and_the_sprite_loads_as_nothing(string json, string mentioned)
    {
        PngWriter.WriteSolid(File("Broken/part.png"), 40, 20);
        Json("Broken/part.sprite.json", json);
        Assert.Null(GameContent.Load<Sprite>("Broken/part"));
        // Exactly one error is expected, so a broken sprite file must not also be reported as a
        // missing picture.
        var error = Assert.Single(_w.Errors);
        Assert.Contains(File("Broken/part.sprite.json"), error);
        Assert.Contains(mentioned, error);
    }

    [Fact]
    public void Folder_listings_find_pictures_and_leave_sprite_files_out_of_the_data()
    {
        PngWriter.WriteSolid(File("Levels/Level_1/background.png"), 4, 4);
        Json("Levels/Level_1/background.sprite.json", """{"pixelsPerUnit": 4}""");
        PngWriter.WriteSolid(File("Levels/Level_1/diff_1_a.png"), 2, 2);
        PngWriter.WriteSolid(File("Levels/Level_2/background.png"), 4, 4);
        Json("Levels/Level_1.json", """{"type": "RenderingTestLevel", "level": 1, "background": "Levels/Level_1/background"}""");

        // The listing goes into subfolders and takes Level_1 before Level_2. Names come from the
        // file alone, so "background" appears twice.
        Assert.Equal(new[] { "background", "diff_1_a", "background" }, GameContent.LoadAll<Sprite>("Levels").Select(s => s.Name));
        // Level_1.json is the only data asset. If the .sprite.json file were read as data, it
        // could add a log entry, which the checks at the end would catch.
        var level = Assert.Single(GameContent.LoadAll<RenderingTestLevel>("Levels"));
        // The reference inside the level and a load by path must share one sprite. Its width is 4
        // pixels / 4 per unit = 1.
        Assert.Same(GameContent.Load<Sprite>("Levels/Level_1/background"), level.background);
        Assert.Equal(1f, level.background!.Size.X);
        Assert.Equal(3, GameContent.LoadAll<Texture2D>("Levels/").Length);
        Assert.Empty(_w.Errors);
        Assert.Empty(_w.Warnings);
    }

    [Fact]
    public void A_data_lookup_of_a_picture_s_path_is_not_served_a_sprite()
    {
        PngWriter.WriteSolid(File("Levels/thumb.png"), 4, 4);
        // A path that holds only a picture is a quiet miss for a data type, unlike a missing
        // sprite, which is logged. Asking for the base type EngineObject accepts the picture.
        Assert.Null(GameContent.Load<RenderingTestLevel>("Levels/thumb"));
        Assert.Null(GameContent.Load<RenderingTestLevel>("Levels/missing"));
        Assert.Empty(_w.Errors);
        Assert.NotNull(GameContent.Load<EngineObject>("Levels/thumb"));
        Assert.Null(GameContent.Load<EngineObject>("Levels/missing"));
        Assert.Empty(_w.Errors);
    }

    private sealed class FlatLoader : IContentFileLoader
    {
        public string Extension => ".flat";
        /// <summary>
        /// True for Texture2D and the types it derives from, and false for Sprite, so a sprite
        /// request is not offered to this loader.
        /// </summary>
        public bool CanLoad(Type requested) => requested.IsAssignableFrom(typeof(Texture2D));
        /// <summary>
        /// Ignores the file's contents and returns a single pixel with four recognisable bytes. It
        /// sets no name, so the name checked in the test comes from the content path.
        /// </summary>
        public EngineObject? Load(string file, string path) => Texture2D.FromPixels(1, 1, [1, 2, 3, 4]);
        public IEnumerable<EngineObject> PartsOf(EngineObject asset) => [];
        public bool IsCompanion(string fileName) => false;
    }

    [Fact]
    public void Another_kind_of_file_can_be_added_and_a_world_s_end_destroys_sprites_with_their_textures()
    {
        _w.World.Resources.RegisterFileLoader(new FlatLoader());
        System.IO.File.WriteAllText(File("swatch.flat"), "");
        var swatch = GameContent.Load<Texture2D>("swatch")!;
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, swatch.Pixels);
        Assert.Equal("swatch", swatch.Name);
        Assert.Null(GameContent.Load<Sprite>("swatch"));       // the path is a texture's now, not a sprite's
        Assert.Empty(_w.Errors);

        PngWriter.WriteSolid(File("pic.png"), 2, 2);
        var sprite = GameContent.Load<Sprite>("pic")!;
        // Ends the world early, while the test still holds references through which IsDestroyed
        // can be read. Dispose will call this a second time.
        _w.Host.Dispose();
        Assert.True(sprite.IsDestroyed);
        Assert.True(sprite.Texture.IsDestroyed);
        Assert.True(swatch.IsDestroyed);
    }
}
