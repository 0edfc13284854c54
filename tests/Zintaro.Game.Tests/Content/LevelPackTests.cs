/*
 * Boots a game for each level number and walks the loaded scene: the stages with their circles,
 * the parts with their sprites and polygons, the background, and the cameras that draw into
 * textures. The numbers come from GameHost.ShippedLevels, so a level added to that count is tested
 * without a change here. A separate test checks the scene list and its names.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.TestSupport;

namespace Zintaro.Game.Tests.Content;

/// <summary>Every level of the shipped pack, loaded as the game loads it.</summary>
public sealed class LevelPackTests
{
    private static int PackLevels() => GameHost.ShippedLevels;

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
        // With no levels the loop below would run zero times and pass without checking a name.
        Assert.True(PackLevels() >= 1);
        Assert.Equal(PackLevels() + 1, scenes.ListedCount);
        Assert.Equal(ZintaroGame.MainScene, scenes.NameAt(0));
        // The menu takes index 0, so index and level number agree: with three levels the list has
        // four entries and index 3 is Level_3.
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
        Assert.InRange(stages.Length, 5, 10);
        Assert.Equal(stages.Length, Assert.Single(EngineObject.FindAllInScenes<TargetManager>()).targets.Length);

        // 20 by 12 units centred on the origin: x from -10 to 10, y from -6 to 6. The background's
        // size and the scene's position are checked against the same figures further down.
        var picture = new Rect(-10, -6, 20, 12);
        foreach (var stage in stages)
        {
            Assert.False(stage.found);
            var circle = stage.GetComponent<CircleCollider>();
            Assert.NotNull(circle);
            var centre = new Vector2(stage.Transform.Position.X, stage.Transform.Position.Y) + circle.Offset;
            Assert.True(circle.Radius > 0, $"{stage.Name}: radius {circle.Radius}");
            // The whole circle must fit, not just its centre: one at x 9 with radius 1.5 would
            // reach 10.5 and fail.
            Assert.True(centre.X - circle.Radius >= picture.XMin && centre.X + circle.Radius <= picture.XMax
                && centre.Y - circle.Radius >= picture.YMin && centre.Y + circle.Radius <= picture.YMax,
                $"{stage.Name}: circle at {centre} with radius {circle.Radius} leaves the picture");

            Assert.True(stage.Transform.ChildCount > 0, $"{stage.Name} has no parts");
            foreach (var part in stage.Transform.Children)
            {
                var what = $"Level_{level}/{part.GameObject.Name}";
                // These two layers match the camera masks checked at the end, so a part lies on a
                // layer that one of the two picture cameras draws.
                Assert.Contains(Layers.NameOf(part.GameObject.Layer), new[] { "Screen1", "Screen2" });
                var sprite = part.GetComponent<SpriteRenderer>()?.Sprite;
                Assert.NotNull(sprite);
                // A wholly transparent sprite has nothing to outline, so its part may go without a
                // polygon.
                if (!HasOpaquePixels(((Texture2D)sprite.Texture).FilePath!)) continue;
                var polygon = part.GetComponent<PolygonCollider>();
                Assert.NotNull(polygon);
                Assert.True(polygon.OutlineCount > 0, $"{what}: its sprite has opaque pixels but its polygon no path");
                // Paths are in the sprite's own units around its pivot, so they stay within its rectangle.
                var bounds = sprite.Bounds;
                for (var p = 0; p < polygon.OutlineCount; p++)
                {
                    var path = polygon.GetOutline(p);
                    // Fewer than three points enclose no area that a tap could fall in.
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
        // In depth order the first camera draws Screen1 and the second Screen2, both with Default.
        // A part on one of the Screen layers therefore shows in one picture and not in the other.
        Assert.Equal(new[] { Layers.MaskOf("Default", "Screen1"), Layers.MaskOf("Default", "Screen2") }, cameras.Select(c => c.CullingMask));
        // 1080 by 648 keeps the picture's 20 to 12 shape, at 54 pixels a unit both ways.
        Assert.All(cameras, c => Assert.Equal((1080, 648), (c.TargetTexture!.Width, c.TargetTexture.Height)));
    }

    /// <summary>
    /// Pixels are four bytes each with alpha last, so the scan reads indexes 3, 7, 11 and so on.
    /// Any alpha above zero counts, even a faint one.
    /// </summary>
    private static bool HasOpaquePixels(string file)
    {
        var (_, _, rgba) = PngReader.Read(file);
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 0) return true;
        return false;
    }
}
