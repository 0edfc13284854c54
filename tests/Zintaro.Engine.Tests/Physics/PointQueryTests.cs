/*
 * Tests which collider PointQuery.FirstAt returns for a world point, covering shape, offset,
 * scale, layer mask and active state. The At helper puts one collider of the wanted type on a new
 * object, and creation order matters where colliders overlap.
 */
using System.Numerics;
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Physics;

public sealed class PointQueryTests
{
    private static T At<T>(string name, Vector2 position, int layer = 0) where T : Collider
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0);
        return go.AddComponent<T>();
    }

    [Theory]
    [InlineData(0.9f, 0f, true)]
    [InlineData(1.1f, 0f, false)]
    [InlineData(0.7f, 0.7f, true)]
    [InlineData(0.75f, 0.75f, false)]
    public void A_circle_contains_what_lies_within_its_radius_around_the_offset(float x, float y, bool inside)
    {
        using var t = new TestHost();
        var c = At<CircleCollider>("c", new Vector2(5, 5));
        c.Offset = new Vector2(1, 0);
        c.Radius = 1f;
        // The centre is (5, 5) plus the offset (1, 0), so x and y are relative to (6, 5). (0.7,
        // 0.7) is 0.99 away and inside; (0.75, 0.75) is 1.06 away and outside, though both lie in
        // the bounding square.
        Assert.Equal(inside ? c : null, PointQuery.FirstAt(new Vector2(6 + x, 5 + y)));
    }

    [Fact]
    public void Polygon_paths_follow_the_objects_scale_and_each_path_counts()
    {
        using var t = new TestHost();
        var p = At<PolygonCollider>("p", Vector2.Zero);
        p.Transform.LocalScale = new Vector3(2, 2, 1);
        p.OutlineCount = 2;
        p.SetOutline(0, [new(0, 0), new(1, 0), new(0, 1)]);
        p.SetOutline(1, [new(3, 3), new(4, 3), new(4, 4), new(3, 4)]);
        Assert.Same(p, PointQuery.FirstAt(new Vector2(0.5f, 0.5f)));
        // Scaled by 2, the triangle reaches from the origin to (2, 0) and (0, 2). This point is
        // inside only because of the scale, while (1.5, 1.5) lies beyond the slanted side. The
        // second outline becomes the square from 6 to 8.
        Assert.Same(p, PointQuery.FirstAt(new Vector2(1.5f, 0.2f)));
        Assert.Null(PointQuery.FirstAt(new Vector2(1.5f, 1.5f)));
        Assert.Same(p, PointQuery.FirstAt(new Vector2(7, 7)));
        p.OutlineCount = 0;
        Assert.Null(PointQuery.FirstAt(new Vector2(0.5f, 0.5f)));
    }

    [Fact]
    public void Masks_disabled_colliders_and_inactive_objects_are_skipped_and_the_newest_answers_first()
    {
        Layers.Define(8, "Screen1");
        Layers.Define(10, "StageObject");
        using var t = new TestHost();
        var below = At<BoxCollider>("below", Vector2.Zero, Layers.NumberOf("Screen1"));
        below.Size = new Vector2(4, 4);
        var above = At<CircleCollider>("above", Vector2.Zero, Layers.NumberOf("StageObject"));
        var ignored = At<CircleCollider>("ignored", Vector2.Zero);

        // "ignored" is on layer 0, outside the mask. The undefined name must neither throw nor
        // select layer 0, or "ignored", as the newest, would answer.
        var mask = Layers.MaskOf("Screen1", "StageObject", "NoSuchLayer");
        Assert.Same(above, PointQuery.FirstAt(Vector2.Zero, mask));
        above.Enabled = false;
        Assert.Same(below, PointQuery.FirstAt(Vector2.Zero, mask));
        below.GameObject.SetActive(false);
        Assert.Null(PointQuery.FirstAt(Vector2.Zero, mask));
        // Without a mask layer 0 takes part, and the other two are still switched off.
        Assert.Same(ignored, PointQuery.FirstAt(Vector2.Zero));
    }
}
