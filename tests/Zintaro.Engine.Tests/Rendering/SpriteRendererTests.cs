/*
 * Checks the draw commands that SpriteRenderer produces: corner positions, texture part, tint,
 * culling and the cases where nothing is drawn. The constructor adds a camera that draws into a
 * texture, so the commands of a frame appear in the first offscreen pass. Most tests build a
 * sprite, call OnlyQuad to step one frame and fetch its single command, and compare the corners
 * with world points converted by Px. The culling test bypasses the camera and renders into a pass
 * it made itself.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Rendering;

public sealed class SpriteRendererTests : IDisposable
{
    private readonly RenderWorld _w = new();

    /// <summary>
    /// Runs before each test case, so there is always exactly one camera and Offscreen[0] is its
    /// pass. The default size of 6 gives 648 / 12 = 54 pixels per unit.
    /// </summary>
    public SpriteRendererTests() => _w.Camera("Picture", new RenderTexture(1080, 648));

    public void Dispose() => _w.Dispose();

    // The picture camera draws 54 px per unit, the world origin at pixel (540, 324), y down.
    private static Vector2 Px(float x, float y) => new(540 + 54 * x, 324 - 54 * y);

    /// <summary>
    /// Each call steps the world by a frame, and it fails unless that frame drew exactly one
    /// command.
    /// </summary>
    private DrawCommand OnlyQuad() => Assert.Single(_w.Frame().Offscreen[0].Commands);

    // The sprite is 2 x 1 units. Corners are given in world units as the picture's top-left, top-right,
    // bottom-right and bottom-left.
    [Theory]
    [InlineData("centre pivot", 0.5f, 0.5f, 0, 0, 0, 1, 1, false, false, -1, 0.5f, 1, 0.5f, 1, -0.5f, -1, -0.5f)]
    [InlineData("bottom-left pivot", 0, 0, 0, 0, 0, 1, 1, false, false, 0, 1, 2, 1, 2, 0, 0, 0)]
    [InlineData("top-right pivot, moved", 1, 1, 3, 2, 0, 1, 1, false, false, 1, 2, 3, 2, 3, 1, 1, 1)]
    [InlineData("quarter turn left", 0.5f, 0.5f, 0, 0, 90, 1, 1, false, false, -0.5f, -1, -0.5f, 1, 0.5f, 1, 0.5f, -1)]
    [InlineData("turned about an off-centre pivot", 0, 0, 1, 1, 90, 1, 1, false, false, 0, 1, 0, 3, 1, 3, 1, 1)]
    [InlineData("scaled", 0.5f, 0.5f, 0, 0, 0, 2, 3, false, false, -2, 1.5f, 2, 1.5f, 2, -1.5f, -2, -1.5f)]
    [InlineData("negative x scale mirrors", 0, 0, 0, 0, 0, -1, 1, false, false, 0, 1, -2, 1, -2, 0, 0, 0)]
    [InlineData("negative y scale mirrors", 0, 0, 0, 0, 0, 1, -1, false, false, 0, -1, 2, -1, 2, 0, 0, 0)]
    [InlineData("flip x about the pivot", 0, 0, 0, 0, 0, 1, 1, true, false, 0, 1, -2, 1, -2, 0, 0, 0)]
    [InlineData("flip y about the pivot", 0, 0, 0, 0, 0, 1, 1, false, true, 0, -1, 2, -1, 2, 0, 0, 0)]
    [InlineData("flip x undoes a mirror", 0, 0, 0, 0, 0, -1, 1, true, false, 0, 1, 2, 1, 2, 0, 0, 0)]
    [InlineData("both flips, turned", 0.5f, 0.5f, 0, 0, 90, 1, 1, true, true, 0.5f, 1, 0.5f, -1, -0.5f, -1, -0.5f, 1)]
    public void The_quad_corners_follow_pivot_position_rotation_scale_and_flips(string what, float pivotX, float pivotY,
        float x, float y, float degrees, float scaleX, float scaleY, bool flipX, bool flipY,
        float tlx, float tly, float trx, float try_, float brx, float bry, float blx, float bly)
    {
        var renderer = _w.Sprite(what, Color.White, position: new Vector3(x, y, 0), pivot: new Vector2(pivotX, pivotY));
        // In the case turned about an off-centre pivot, the pivot sits at (1, 1). The top-right
        // corner is (2, 1) away from it, a quarter turn makes that (-1, 2), and so it ends at (0,
        // 3).
        renderer.Transform.Rotation = Angles.AboutZ(degrees);
        renderer.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        // A flip mirrors about the pivot in addition to the scale. With x scale -1 and FlipX the
        // two signs cancel, and the top-right corner is back at x 2.
        renderer.FlipX = flipX;
        renderer.FlipY = flipY;

        var corners = OnlyQuad().Corners;
        // Corners are named after the picture, not their place on screen. Mirrored in x, the
        // top-right corner lies to the left of the top-left one, which is how the mirroring
        // reaches the drawn image.
        Near.Equal(Px(tlx, tly), corners.TopLeft, 1e-2f, $"{what}: top-left");
        Near.Equal(Px(trx, try_), corners.TopRight, 1e-2f, $"{what}: top-right");
        Near.Equal(Px(brx, bry), corners.BottomRight, 1e-2f, $"{what}: bottom-right");
        Near.Equal(Px(blx, bly), corners.BottomLeft, 1e-2f, $"{what}: bottom-left");
        // The top-left and bottom-right corners are always opposite, so they span the world bounds.
        var bounds = Rect.MinMax(MathF.Min(tlx, brx), MathF.Min(tly, bry), MathF.Max(tlx, brx), MathF.Max(tly, bry));
        // Rotation leaves small float errors, so both rectangles are rounded to three decimals
        // before the exact comparison.
        Assert.Equal(Round(bounds), Round(renderer.Bounds));
    }

    private static Rect Round(Rect r) => new(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3));

    [Fact]
    public void A_child_sprite_is_placed_through_its_parents()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(1, 1, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var renderer = _w.Sprite("child", Color.White);
        // Without keeping the world placement, the child's local scale stays 1 and it takes on the
        // parent's doubling. Its position becomes 1 + 2 * 1 = 3 in x and stays 1 in y.
        renderer.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        renderer.Transform.LocalPosition = new Vector3(1, 0, 0);    // world (3, 1), 4 x 2 units

        var corners = OnlyQuad().Corners;
        Near.Equal(Px(1, 2), corners.TopLeft);
        Near.Equal(Px(5, 0), corners.BottomRight);
    }

    [Fact]
    public void The_quad_samples_the_sprite_s_part_of_its_texture_with_the_tint()
    {
        var texture = RenderWorld.Pixels(400, 200);
        // Offset and size differ from the whole texture on both axes: 100 / 400 and 50 / 200 give
        // 0.25, 200 / 400 and 100 / 200 give 0.5.
        var sprite = Sprite.Create(texture, new Rect(100, 50, 200, 100), new Vector2(0.5f, 0.5f), pixelsPerUnit: 50);
        var tint = new Color(1, 0.5f, 0.25f, 0.5f);
        _w.Sprite("part", tint, sprite: sprite);

        var quad = OnlyQuad();
        Assert.Equal(DrawKind.Quad, quad.Kind);
        Assert.Same(texture, quad.Texture);
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), quad.Source);
        Assert.Equal(tint, quad.Color);
        // 200 x 100 px at 50 per unit is 4 x 2 units.
        Near.Equal(Px(-2, 1), quad.Corners.TopLeft);
        Near.Equal(Px(2, -1), quad.Corners.BottomRight);
        // The rectangle is in pixels with y down: it starts at (432, 270) and measures 4 * 54 by 2
        // * 54.
        Assert.Equal(new Rect(Px(-2, 1).X, Px(-2, 1).Y, 216, 108), quad.Rect);
    }

    /// <summary>
    /// Opens the renderer's Render method to the test, so that it can be called with a chosen
    /// context instead of through a camera.
    /// </summary>
    private sealed class DrawsByHand : SpriteRenderer
    {
        public void DrawInto(in RenderContext context) => Render(context);
    }

    [Fact]
    public void A_context_made_by_hand_culls_nothing_and_a_camera_s_culls_what_it_cannot_see()
    {
        var renderer = new GameObject("by hand").AddComponent<DrawsByHand>();
        renderer.Sprite = Sprite.Create(RenderWorld.Pixels(10, 10), new Rect(0, 0, 10, 10), Vector2.Zero);
        renderer.Transform.Position = new Vector3(1000, 0, 0);
        var pass = new DrawList().Screen;
        // The sprite is 0.1 units high with its pivot at the bottom left, so its top-left corner
        // is (1000, 0.1). Scaled by 10 that is (10000, 1); this matrix does not turn y over.
        renderer.DrawInto(new RenderContext(pass, Matrix3x2.CreateScale(10f), 10f));
        Assert.Equal(new Vector2(10000, 1), Assert.Single(pass.Commands).Corners.TopLeft);

        // The same quad lies far outside this 100 x 100 viewport. The pass is reused, so a count
        // that stays at one means nothing was added.
        renderer.DrawInto(new RenderContext(pass, Matrix3x2.CreateScale(10f), 10f) { Viewport = new Rect(0, 0, 100, 100) });
        Assert.Single(pass.Commands);
    }

    [Fact]
    public void Nothing_is_drawn_without_a_sprite_or_with_a_destroyed_one()
    {
        var renderer = _w.Sprite("s", Color.White);
        renderer.Sprite = null;
        Assert.Empty(_w.Frame().Offscreen[0].Commands);
        // Bounds must also work without a sprite, and give an empty rectangle at zero.
        Assert.Equal(new Rect(0, 0, 0, 0), renderer.Bounds);

        var sprite = Sprite.Create(RenderWorld.Pixels(10, 10), new Rect(0, 0, 10, 10), Vector2.Zero);
        renderer.Sprite = sprite;
        // Drawing once first shows that the empty frame afterwards comes from the destruction and
        // not from the setup.
        Assert.Single(_w.Frame().Offscreen[0].Commands);
        EngineObject.Destroy(sprite);
        // The step gives the destruction time to take effect. The renderer's Sprite is not reset
        // here, so it has to cope with a sprite that was destroyed under it.
        _w.Host.Step();
        Assert.Empty(_w.Frame().Offscreen[0].Commands);
    }

    [Fact]
    public void Code_made_sprites_know_their_size_bounds_and_texture_part()
    {
        var sprite = Sprite.Create(RenderWorld.Pixels(324, 194), new Rect(0, 0, 324, 194), new Vector2(0.25f, 1f), pixelsPerUnit: 16.2f,
            [new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, -1) }]);
        Near.Equal(new Vector2(20, 194 / 16.2f), sprite.Size);
        // The pivot is a fraction of the size: -0.25 * 20 = -5 in x, and a pivot at the top edge
        // puts the whole height below zero in y.
        Assert.Equal(-5f, sprite.Bounds.X, 1e-4f);
        Assert.Equal(-194 / 16.2f, sprite.Bounds.Y, 1e-4f);
        Assert.Equal(new Rect(0, 0, 1, 1), sprite.UvRect);
        // The stray point must be gone after the call, which proves that the list is emptied
        // before it is filled.
        var points = new List<Vector2> { new(9, 9) };
        Assert.Equal(3, sprite.GetPhysicsShape(0, points));
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, -1) }, points);
        // Zero pixels per unit would mean dividing by zero for the size. In code this throws,
        // whereas the same value in a sprite file is a logged error.
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(RenderWorld.Pixels(2, 2), new Rect(0, 0, 2, 2), Vector2.Zero, 0f));
    }
}
