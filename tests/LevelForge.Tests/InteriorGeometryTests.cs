using LevelForge.Themes;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>The indoor scenes' perspective: flat drawings on the floor and the side walls land where the room's vanishing lines put them.</summary>
public class InteriorGeometryTests
{
    public static TheoryData<float, float, float, float> Boxes => new()
    {
        // vanishing point x, y; back wall left, right
        { 0f, 0.8f, -6.6f, 6.6f },
        { -2.4f, 0.3f, -7.7f, 5.7f },
        { 2.4f, 1.3f, -5.5f, 7.7f },
    };

    private static InteriorBox Box(float vx, float vy, float left, float right) => new(new SKPoint(vx, vy), left, right, -1.7f, 5.2f);

    private static void Near(SKPoint expected, SKPoint actual, string what)
    {
        Assert.True(Math.Abs(expected.X - actual.X) < 1e-3 && Math.Abs(expected.Y - actual.Y) < 1e-3,
            $"{what}: expected ({expected.X:0.000}, {expected.Y:0.000}), got ({actual.X:0.000}, {actual.Y:0.000})");
    }

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_floor_plane_maps_onto_the_floor_and_back(float vx, float vy, float left, float right)
    {
        var box = Box(vx, vy, left, right);
        var plane = box.FloorPlane();
        foreach (float across in new[] { -6f, -1.5f, 0f, 3.25f, 8f })
            foreach (float depth in new[] { 0f, 1f, 3.5f, 6f })
            {
                var p = box.OnFloor(across, depth);
                Near(p, plane.MapPoint(across, depth), $"floor point ({across}, {depth})");
                Assert.Equal(depth, box.FloorDepth(p.Y), 3);
                Assert.Equal(across, box.FloorAcross(p), 3);
                // Lines of equal "across" run to the vanishing point.
                Near(box.TowardsY(box.OnFloor(across, 0), p.Y), p, $"vanishing line through ({across}, {depth})");
            }
        // The back edge of the floor is the foot of the back wall.
        Assert.Equal(box.Floor, box.OnFloor(0, 0).Y, 4);
    }

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Side_walls_start_at_the_back_corners_and_follow_the_vanishing_lines(float vx, float vy, float left, float right)
    {
        var box = Box(vx, vy, left, right);
        foreach (bool isLeft in new[] { true, false })
        {
            var wall = box.SideWall(isLeft);
            float corner = isLeft ? box.Left : box.Right;
            foreach (float height in new[] { box.Floor, 0.5f, 2.2f, box.Ceiling })
            {
                Near(new SKPoint(corner, height), wall.MapPoint(0, height), $"{(isLeft ? "left" : "right")} corner at {height}");
                foreach (float depth in new[] { 0.8f, 2f, 3f })
                {
                    var p = wall.MapPoint(InteriorBox.AlongSide(isLeft, depth), height);
                    // Further out the point lies further from the middle, on the line from the vanishing point through the corner.
                    Assert.True(isLeft ? p.X < corner : p.X > corner, $"depth {depth} is not outside the back wall");
                    Near(box.TowardsX(new SKPoint(corner, height), p.X), p, $"vanishing line at depth {depth}, height {height}");
                    // The wall meets the floor along the floor's own edge at the same depth.
                    if (height == box.Floor) Assert.Equal(depth, box.FloorDepth(p.Y), 3);
                }
            }
            // A wall reaches exactly to just beyond the picture's side.
            var edge = wall.MapPoint(InteriorBox.AlongSide(isLeft, box.SideDepth(isLeft)), 1);
            Assert.Equal(isLeft ? -10.5f : 10.5f, edge.X, 3);
        }
    }
}
