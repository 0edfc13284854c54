using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Text.Json;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Content;

/// <summary>Every level of the shipped pack, loaded as the game loads it.</summary>
public sealed class LevelPackTests
{
    private static string ContentDirectory => Path.Combine(AppContext.BaseDirectory, "content");

    private static int PackLevels()
    {
        using var pack = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentDirectory, "Levels", "pack.json")));
        return pack.RootElement.GetProperty("levels").GetInt32();
    }

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= PackLevels(); n++) data.Add(n);
        return data;
    }

    [Fact]
    public void The_scene_list_is_the_menu_then_one_scene_per_level_of_the_pack()
    {
        using var game = new GameHost();
        var scenes = game.World.Scenes;
        Assert.True(PackLevels() >= 1);
        Assert.Equal(PackLevels() + 1, scenes.ListedCount);
        Assert.Equal(ZintaroGame.MainScene, scenes.NameAt(0));
        for (var n = 1; n < scenes.ListedCount; n++) Assert.Equal("Level_" + n, scenes.NameAt(n));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_loads_cleanly_with_its_differences_inside_the_picture_and_tappable(int level)
    {
        using var game = new GameHost().Boot("Level_" + level);
        game.Step(3);
        Assert.Empty(game.Lines(LogKind.Error));
        Assert.Empty(game.Lines(LogKind.Exception));

        var stages = EngineObject.FindAllInScenes<StageObject>();
        Assert.InRange(stages.Length, 5, 9);
        Assert.Equal(stages.Length, Assert.Single(EngineObject.FindAllInScenes<TargetManager>()).targets.Length);

        var picture = new Rect(-10, -6, 20, 12);
        foreach (var stage in stages)
        {
            Assert.False(stage.found);
            var circle = stage.GetComponent<CircleCollider>();
            Assert.NotNull(circle);
            var centre = new Vector2(stage.Transform.Position.X, stage.Transform.Position.Y) + circle.Offset;
            Assert.True(circle.Radius > 0, $"{stage.Name}: radius {circle.Radius}");
            Assert.True(centre.X - circle.Radius >= picture.XMin && centre.X + circle.Radius <= picture.XMax
                && centre.Y - circle.Radius >= picture.YMin && centre.Y + circle.Radius <= picture.YMax,
                $"{stage.Name}: circle at {centre} with radius {circle.Radius} leaves the picture");

            Assert.True(stage.Transform.ChildCount > 0, $"{stage.Name} has no parts");
            foreach (var part in stage.Transform.Children)
            {
                var what = $"Level_{level}/{part.GameObject.Name}";
                Assert.Contains(Layers.NameOf(part.GameObject.Layer), new[] { "Screen1", "Screen2" });
                var sprite = part.GetComponent<SpriteRenderer>()?.Sprite;
                Assert.NotNull(sprite);
                if (!Png.HasOpaquePixels(((Texture2D)sprite.Texture).FilePath!)) continue;
                var polygon = part.GetComponent<PolygonCollider>();
                Assert.NotNull(polygon);
                Assert.True(polygon.OutlineCount > 0, $"{what}: its sprite has opaque pixels but its polygon no path");
                // Paths are in the sprite's own units around its pivot, so they stay within its rectangle.
                var bounds = sprite.Bounds;
                for (var p = 0; p < polygon.OutlineCount; p++)
                {
                    var path = polygon.GetOutline(p);
                    Assert.True(path.Length >= 3, $"{what}: path {p} has {path.Length} points");
                    Assert.All(path, point => Assert.True(point.X >= bounds.XMin - 1e-3f && point.X <= bounds.XMax + 1e-3f
                        && point.Y >= bounds.YMin - 1e-3f && point.Y <= bounds.YMax + 1e-3f, $"{what}: {point} is outside {bounds}"));
                }
            }
        }

        var scene = Assert.Single(EngineObject.FindAllInScenes<LevelScene>());
        var background = scene.background!.Sprite!;
        Assert.Equal(new Vector2(20, 12), background.Size);
        Assert.Equal(Vector3.Zero, scene.Transform.Position);
        Assert.Same(GameContent.Load<Level>("Levels/Level_" + level)!.background, background);

        var cameras = Camera.AllCameras.Where(c => c.TargetTexture is not null).OrderBy(c => c.Depth).ToArray();
        Assert.Equal(new[] { Layers.MaskOf("Default", "Screen1"), Layers.MaskOf("Default", "Screen2") }, cameras.Select(c => c.CullingMask));
        Assert.All(cameras, c => Assert.Equal((1080, 648), (c.TargetTexture!.Width, c.TargetTexture.Height)));
    }
}

/// <summary>Just enough of PNG to see whether an 8-bit RGBA picture has a pixel that is not fully transparent.</summary>
internal static class Png
{
    public static bool HasOpaquePixels(string file)
    {
        var bytes = File.ReadAllBytes(file);
        int width = 0, height = 0;
        using var idat = new MemoryStream();
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.True(data[8] == 8 && data[9] == 6 && data[12] == 0, $"{file} is not 8-bit RGBA without interlacing");
            }
            else if (type == "IDAT") idat.Write(data);
            at += 12 + length;
        }

        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var stride = width * 4;
        var previous = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = z.ReadByte();
            z.ReadExactly(row);
            Unfilter(filter, row, previous);
            for (var x = 3; x < stride; x += 4)
                if (row[x] != 0) return true;
            (previous, row) = (row, previous);
        }
        return false;
    }

    private static void Unfilter(int filter, byte[] row, byte[] up)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int a = i >= 4 ? row[i - 4] : 0, b = up[i], c = i >= 4 ? up[i - 4] : 0;
            row[i] = (byte)(row[i] + filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => throw new InvalidDataException($"PNG filter {filter}"),
            });
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
