/*
 * Checks the smallest enclosing circle on three inputs: two points, a seeded random cloud and a
 * square, with coordinates and radii compared to six decimals.
 */
using LevelForge.Geometry;

namespace LevelForge.Tests;

public class MinCircleTests
{
    [Fact]
    public void Two_points_span_the_diameter()
    {
        var c = MinCircle.Of([(0, 0), (4, 0)]);
        Assert.Equal(2, c.X, 6);
        Assert.Equal(0, c.Y, 6);
        Assert.Equal(2, c.Radius, 6);
    }

    [Fact]
    public void Encloses_every_point_and_is_no_larger_than_needed()
    {
        // The fixed seed repeats the same cloud on each run, with x from -5 up to 5 and y from -3
        // up to 3.
        var rng = new Core.Rng(42);
        var points = Enumerable.Range(0, 500).Select(_ => (rng.NextDouble() * 10 - 5, rng.NextDouble() * 6 - 3)).ToList();
        var c = MinCircle.Of(points);
        Assert.All(points, p => Assert.True(c.Contains(p.Item1, p.Item2, 1e-6)));
        // The minimal circle touches at least two points.
        int touching = points.Count(p => Math.Abs(Math.Sqrt((p.Item1 - c.X) * (p.Item1 - c.X) + (p.Item2 - c.Y) * (p.Item2 - c.Y)) - c.Radius) < 1e-6);
        Assert.True(touching >= 2, $"{touching} points on the circle");
    }

    [Fact]
    public void Square_corners_give_the_circumcircle()
    {
        // The fifth point is the centre itself, so it must not shift the result: each corner lies
        // √2 from (1, 1).
        var c = MinCircle.Of([(0, 0), (2, 0), (2, 2), (0, 2), (1, 1)]);
        Assert.Equal(1, c.X, 6);
        Assert.Equal(1, c.Y, 6);
        Assert.Equal(Math.Sqrt(2), c.Radius, 6);
    }
}
