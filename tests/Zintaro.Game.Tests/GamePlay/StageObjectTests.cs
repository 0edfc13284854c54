/*
 * Exercises the objects that stand for differences to find, in a real headless game with a small
 * scene built in code. StageFixture supplies the pieces: Run boots the game with an extra scene
 * and advances one frame, Difference builds a root with its circle and child parts, and Markers
 * collects the green circles that SetFound creates. The tests first look at the colliders the root
 * gives its children, then at the marker's size and place, and finally at taps that no longer land
 * once a difference is found. A test captures its StageObject from inside the scene builder, so
 * that variable is null until Run has returned.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.GamePlay;

/// <summary>Differences made in code, the way the level builder makes them: root first, children after.</summary>
internal static class StageFixture
{
    /// <summary>What the click detection searches: the difference roots and both pictures' parts.</summary>
    public static int TapMask => Layers.MaskOf("StageObject", "Screen1", "Screen2");

    /// <summary>The real game with one extra scene built by <paramref name="build"/>, loaded and one frame in.</summary>
    public static GameHost Run(Action<Scene> build)
    {
        // The scene has to be registered before Boot asks for it by name, hence the hook that runs
        // after installation. The single step afterwards lets the components finish their first
        // frame, so callers can assert at once.
        var game = new GameHost(afterInstall: w => w.Scenes.Register("stage", build));
        game.Boot("stage");
        game.Step();
        return game;
    }

    /// <summary>
    /// Offset and radius describe the root's circle in local units, while each part becomes a child
    /// named after the root and its index, such as diff_0. A part with a null sprite stays a bare
    /// child without a renderer.
    /// </summary>
    public static StageObject Difference(string name, Vector3 position, Vector2 offset, float radius, params (int Layer, Sprite? Sprite)[] parts)
    {
        var root = new GameObject(name) { Layer = Layers.NumberOf("StageObject") };
        root.Transform.Position = position;
        var circle = root.AddComponent<CircleCollider>();
        circle.Offset = offset;
        circle.Radius = radius;
        var stage = root.AddComponent<StageObject>();
        stage.greenCirclePrefab = GameContent.Load<GameObject>(GameTemplates.GreenCircle);
        for (var i = 0; i < parts.Length; i++)
        {
            var child = new GameObject($"{name}_{i}") { Layer = parts[i].Layer };
            // Keeping the local placement puts the child on the root's position. A root at (4, 2)
            // gets its part at (4, 2), and the tap coordinates in the tests are worked out from
            // that.
            child.Transform.SetParent(root.Transform, keepWorldPlacement: false);
            if (parts[i].Sprite is { } sprite) child.AddComponent<SpriteRenderer>().Sprite = sprite;
        }
        return stage;
    }

    /// <summary>A plain sprite of <paramref name="units"/> world units at 10 pixels a unit.</summary>
    public static Sprite MakeSprite(Vector2 units, Vector2 pivot, params Vector2[][] shapes)
    {
        // The casts cut off fractions of a pixel, so sizes should be multiples of a tenth of a
        // unit. For example, 2 x 1 units become 20 x 10 pixels.
        var (w, h) = ((int)(units.X * 10), (int)(units.Y * 10));
        // Four bytes a pixel, so a 20 x 10 sprite needs 800 of them.
        var pixels = Enumerable.Repeat((byte)255, w * h * 4).ToArray();
        return Sprite.Create(Texture2D.FromPixels(w, h, pixels), new Rect(0, 0, w, h), pivot, 10f, shapes);
    }

    /// <summary>
    /// Searches by type through the loaded scenes because a marker has no parent and can't be
    /// reached from its difference.
    /// </summary>
    public static GreenCircle[] Markers() => EngineObject.FindAllInScenes<GreenCircle>();
}

public sealed class StageObjectTests
{
    /// <summary>
    /// Both outlines are in units from the sprite's pivot. The triangle spans x -1..1 and the
    /// square x 2..3, which leaves a gap between them that a tap can miss through.
    /// </summary>
    private static readonly Vector2[] Triangle = [new(-1, -1), new(1, -1), new(0, 1)];
    private static readonly Vector2[] Square = [new(2, -0.5f), new(3, -0.5f), new(3, 0.5f), new(2, 0.5f)];

    private static int Layer(string name) => Layers.NumberOf(name);

    [Fact]
    public void Children_on_Default_move_to_Screen1_and_children_on_other_layers_keep_theirs()
    {
        StageObject? stage = null;
        var sprite = StageFixture.MakeSprite(new Vector2(1, 1), new Vector2(0.5f, 0.5f), Triangle);
        // Only the first part sits on Default and should move. The UI part shows that a layer
        // outside the two pictures is also respected, and the last one that Screen1 itself is
        // stable.
        using var game = StageFixture.Run(_ => stage = StageFixture.Difference("diff", Vector3.Zero, Vector2.Zero, 1f,
            (Layer("Default"), sprite), (Layer("Screen2"), sprite), (Layer("UI"), sprite), (Layer("Screen1"), sprite)));

        var layers = stage!.Transform.Children.Select(c => Layers.NameOf(c.GameObject.Layer)).ToArray();
        Assert.Equal(new[] { "Screen1", "Screen2", "UI", "Screen1" }, layers);
        Assert.Equal(Layer("StageObject"), stage.GameObject.Layer);
    }

    [Fact]
    public void A_child_gets_a_polygon_with_its_sprites_shapes_and_no_box()
    {
        StageObject? stage = null;
        var sprite = StageFixture.MakeSprite(new Vector2(6, 2), new Vector2(0.5f, 0.5f), Triangle, Square);
        // The circle's centre lands at (4, 2) + (5, 5) = (9, 7) with radius 0.3, far from the taps
        // below, so a hit can only come from the child.
        using var game = StageFixture.Run(_ => stage = StageFixture.Difference("diff", new Vector3(4, 2, 0), new Vector2(5, 5), 0.3f,
            (Layer("Screen2"), sprite)));

        var child = stage!.Transform.GetChild(0).GameObject;
        var polygon = Assert.Single(child.GetComponents<PolygonCollider>());
        Assert.Equal(2, polygon.OutlineCount);
        Assert.Equal(Triangle, polygon.GetOutline(0));
        Assert.Equal(Square, polygon.GetOutline(1));
        Assert.Null(child.GetComponent<BoxCollider>());

        // The taps land on the shapes, not on the sprite's rectangle (the root's circle is elsewhere).
        Assert.Same(polygon, PointQuery.FirstAt(new Vector2(4, 2.2f), StageFixture.TapMask));
        Assert.Same(polygon, PointQuery.FirstAt(new Vector2(6.5f, 2), StageFixture.TapMask));
        // Relative to the child at (4, 2) the three taps are (0, 0.2) in the triangle, (2.5, 0) in
        // the square and (1.5, 0.8). The last is within the 6 x 2 sprite, which reaches 3 to the
        // side and 1 up, but outside both outlines.
        Assert.Null(PointQuery.FirstAt(new Vector2(5.5f, 2.8f), StageFixture.TapMask));
    }

    [Fact]
    public void A_child_whose_sprite_has_no_shape_gets_an_empty_polygon_and_a_box_over_the_sprite()
    {
        StageObject? stage = null;
        // 2 x 1 units from a bottom-left pivot: the box covers x 0..2, y 0..1 of the child.
        var sprite = StageFixture.MakeSprite(new Vector2(2, 1), Vector2.Zero);
        using var game = StageFixture.Run(_ => stage = StageFixture.Difference("diff", new Vector3(-3, 1, 0), new Vector2(9, 9), 0.3f,
            (Layer("Screen1"), sprite)));

        var child = stage!.Transform.GetChild(0).GameObject;
        // The polygon is still added, with no outlines, and the box does the catching. Its offset
        // is the sprite's centre seen from the bottom-left pivot: half of (2, 1), or (1, 0.5).
        Assert.Equal(0, Assert.Single(child.GetComponents<PolygonCollider>()).OutlineCount);
        var box = Assert.Single(child.GetComponents<BoxCollider>());
        Assert.Equal(new Vector2(2, 1), box.Size);
        Assert.Equal(new Vector2(1, 0.5f), box.Offset);
        // With the child at (-3, 1) the box covers world x -3..-1 and y 1..2. The first tap is
        // just inside its upper right corner, the second 0.2 to the left of it.
        Assert.Same(box, PointQuery.FirstAt(new Vector2(-1.2f, 1.9f), StageFixture.TapMask));
        Assert.Null(PointQuery.FirstAt(new Vector2(-3.2f, 1.5f), StageFixture.TapMask));
    }

    [Fact]
    public void A_child_that_already_has_a_polygon_is_left_as_it_is_and_only_changes_count()
    {
        StageObject? stage = null;
        var shaped = StageFixture.MakeSprite(new Vector2(2, 2), new Vector2(0.5f, 0.5f), Triangle);
        using var game = StageFixture.Run(_ =>
        {
            stage = StageFixture.Difference("diff", Vector3.Zero, Vector2.Zero, 1f, (Layer("Screen2"), shaped));
            // Added while the scene is being built, so the polygon is already there when the stage
            // first goes through its children. Its square differs from the sprite's triangle,
            // which would reveal an overwrite.
            var own = stage.Transform.GetChild(0).GameObject.AddComponent<PolygonCollider>();
            own.OutlineCount = 1;
            own.SetOutline(0, Square);
        });

        var child = stage!.Transform.GetChild(0).GameObject;
        Assert.Equal(Square, Assert.Single(child.GetComponents<PolygonCollider>()).GetOutline(0));
        Assert.Null(child.GetComponent<BoxCollider>());
        // UpdateCollider returns whether it changed anything. The only child was dealt with during
        // loading, so nothing is left to do.
        Assert.False(stage.UpdateCollider());

        // A part added later on Default is taken in by the next update.
        var late = new GameObject("late");
        late.Transform.SetParent(stage.Transform, keepWorldPlacement: false);
        late.AddComponent<SpriteRenderer>().Sprite = shaped;
        Assert.True(stage.UpdateCollider());
        Assert.Equal(Layer("Screen1"), late.Layer);
        Assert.Equal(Triangle, Assert.Single(late.GetComponents<PolygonCollider>()).GetOutline(0));
        // Repeating the call is harmless: the late part now has its polygon and its layer, so the
        // answer goes back to false.
        Assert.False(stage.UpdateCollider());
    }

    [Fact]
    public void Shaping_a_collider_replaces_its_paths_and_ignores_a_missing_collider_or_sprite()
    {
        // An empty scene is enough, since UpdateShapeToSprite is called directly on a collider
        // that belongs to no difference.
        using var game = StageFixture.Run(_ => { });
        var stage = StageFixture.Difference("diff", Vector3.Zero, Vector2.Zero, 1f);
        var collider = new GameObject("shape").AddComponent<PolygonCollider>();
        // Starts with more outlines than the sprite has, and with the last one filled. The count
        // must drop from 3 to 1, or old paths would remain beside the new one.
        collider.OutlineCount = 3;
        collider.SetOutline(2, Triangle);

        stage.UpdateShapeToSprite(collider, StageFixture.MakeSprite(new Vector2(6, 2), new Vector2(0.5f, 0.5f), Square));
        Assert.Equal(1, collider.OutlineCount);
        Assert.Equal(Square, collider.GetOutline(0));

        // A null on either side makes the call do nothing: no exception, and the collider keeps
        // the square from the previous call.
        stage.UpdateShapeToSprite(collider, null);
        stage.UpdateShapeToSprite(null, StageFixture.MakeSprite(new Vector2(1, 1), new Vector2(0.5f, 0.5f), Triangle));
        Assert.Equal(Square, Assert.Single(Enumerable.Range(0, collider.OutlineCount).Select(collider.GetOutline)));
    }

    /// <summary>
    /// The scale is 0.7 times the radius, held between 0.3 and 1.2. A radius of 0.42 gives 0.294
    /// and is raised to 0.3, 1.7 gives 1.19 and passes unchanged, and 2 gives 1.4 and is cut to
    /// 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.3f)]
    [InlineData(0.42f, 0.3f)]
    [InlineData(0.5f, 0.35f)]
    [InlineData(1f, 0.7f)]
    [InlineData(1.5f, 1.05f)]
    [InlineData(1.7f, 1.19f)]
    [InlineData(2f, 1.2f)]
    [InlineData(5f, 1.2f)]
    public void The_marker_is_sized_by_the_circle_radius_within_bounds(float radius, float scale)
    {
        StageObject? stage = null;
        using var game = StageFixture.Run(_ => stage = StageFixture.Difference("diff", Vector3.Zero, Vector2.Zero, radius));
        stage!.SetFound();

        var marker = Assert.Single(StageFixture.Markers()).Transform.LocalScale;
        Assert.Equal(scale, marker.X, 4);
        Assert.Equal(scale, marker.Y, 4);
        // Depth is not scaled with the radius.
        Assert.Equal(1f, marker.Z);
    }

    [Fact]
    public void The_marker_sits_at_the_world_position_plus_half_the_circle_offset_with_no_parent()
    {
        StageObject? stage = null;
        using var game = StageFixture.Run(_ =>
        {
            var holder = new GameObject("holder");
            holder.Transform.Position = new Vector3(1, 1, 0);
            stage = StageFixture.Difference("diff", Vector3.Zero, new Vector2(0.6f, -0.4f), 0.5f);
            stage.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
            // The world position is (1, 1, 0) + (2, -3, 4) = (3, -2, 4). Half the circle's offset
            // adds (0.3, -0.2), giving (3.3, -2.2). The marker's z is 0 and does not take over the
            // 4.
            stage.Transform.LocalPosition = new Vector3(2, -3, 4);
        });
        stage!.SetFound();

        var marker = Assert.Single(StageFixture.Markers());
        var at = marker.Transform.Position;
        Assert.Equal(3.3f, at.X, 4);
        Assert.Equal(-2.2f, at.Y, 4);
        Assert.Equal(0f, at.Z);
        Assert.Null(marker.Transform.Parent);
        Assert.Equal(Quaternion.Identity, marker.Transform.Rotation);
        Assert.NotNull(marker.animator);
        Assert.True(stage.found);
        Assert.True(stage.IsFound());
    }

    [Fact]
    public void Once_found_a_tap_on_the_circle_or_a_part_finds_nothing_there()
    {
        StageObject? stage = null;
        var shaped = StageFixture.MakeSprite(new Vector2(2, 2), new Vector2(0.5f, 0.5f), Triangle);
        var plain = StageFixture.MakeSprite(new Vector2(1, 1), new Vector2(0.5f, 0.5f));
        using var game = StageFixture.Run(_ =>
        {
            stage = StageFixture.Difference("diff", new Vector3(2, 1, 0), new Vector2(3, 0), 0.5f,
                (Layer("Screen1"), shaped), (Layer("Screen2"), plain));
            // Moves the second part away so that each collider has a spot of its own: the circle
            // at (2, 1) + (3, 0) = (5, 1), the polygon at (2, 1) and the box at (0, 1).
            stage.Transform.GetChild(1).LocalPosition = new Vector3(-2, 0, 0);
        });
        var spots = new[] { new Vector2(5, 1), new Vector2(2, 1), new Vector2(0, 1) };   // circle, polygon, box
        // Confirms that every spot can be hit beforehand; without this the null checks below could
        // pass on badly chosen points.
        foreach (var spot in spots) Assert.NotNull(PointQuery.FirstAt(spot, StageFixture.TapMask));

        stage!.SetFound();
        // Asked before any frame has run, so SetFound must take the colliders out immediately. A
        // second tap in the same frame then finds nothing.
        foreach (var spot in spots) Assert.Null(PointQuery.FirstAt(spot, StageFixture.TapMask));
        game.Step();
        // Searching every layer rules out that the parts were merely moved to a layer outside the
        // tap mask.
        foreach (var spot in spots) Assert.Null(PointQuery.FirstAt(spot, Layers.Everything));
        Assert.All(stage.GetComponentsInChildren<Collider>(), c => Assert.False(c.Enabled));
    }

    /// <summary>
    /// SetFound does not look at whether the difference is already found; each call creates another
    /// marker at the same place. A caller that wants only one has to ask IsFound first.
    /// </summary>
    [Fact]
    public void Setting_found_twice_makes_a_second_marker()
    {
        StageObject? stage = null;
        using var game = StageFixture.Run(_ => stage = StageFixture.Difference("diff", new Vector3(1, 2, 0), Vector2.Zero, 1f));
        stage!.SetFound();
        stage.SetFound();

        var markers = StageFixture.Markers();
        Assert.Equal(2, markers.Length);
        Assert.NotSame(markers[0].GameObject, markers[1].GameObject);
        Assert.All(markers, m => Assert.Equal(new Vector3(1, 2, 0), m.Transform.Position));
    }

    [Fact]
    public void A_marker_plays_its_win_state_when_told()
    {
        StageObject? stage = null;
        using var game = StageFixture.Run(_ => stage = StageFixture.Difference("diff", Vector3.Zero, Vector2.Zero, 1f));
        stage!.SetFound();
        game.Step(2);
        var marker = Assert.Single(StageFixture.Markers());
        Assert.False(marker.animator!.IsInState("green_circle_win"));

        marker.Win();
        // The animator changes state as frames advance, not inside Win, so the state is read a few
        // frames later.
        game.Step(3);
        Assert.True(marker.animator.IsInState("green_circle_win"));
        // Reaching the state is not enough; the animator must also have logged no warning on the
        // way.
        Assert.DoesNotContain(game.Lines(LogKind.Warning), l => l.Contains("Animator"));
    }
}
