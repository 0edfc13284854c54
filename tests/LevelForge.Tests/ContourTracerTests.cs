using LevelForge.Geometry;

namespace LevelForge.Tests;

public class ContourTracerTests
{
    /// <summary>Builds a mask from rows of '#' (opaque) and '.' (clear), scaled up so shapes are bigger than the tolerance.</summary>
    private static (float[] Alpha, int W, int H) Mask(int scale, params string[] rows)
    {
        int w = rows[0].Length * scale, h = rows.Length * scale;
        var alpha = new float[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                alpha[y * w + x] = rows[y / scale][x / scale] == '#' ? 1f : 0f;
        return (alpha, w, h);
    }

    private static double Area(List<PixelPoint> poly) => Math.Abs(ContourTracer.SignedArea(poly));

    public static TheoryData<string, int, string[], int, double> Masks => new()
    {
        // name, scale, rows, expected polygons, expected total area (px²)
        { "square", 10, ["....", ".##.", ".##.", "...."], 1, 400 },
        { "ring drops its hole", 10, [".....", ".###.", ".#.#.", ".###.", "....."], 1, 900 },
        { "two blobs", 10, ["......", ".#..#.", "......"], 2, 200 },
        { "square touching the edges", 8, ["##", "##"], 1, 256 },
        { "L shape", 10, ["....", ".#..", ".##.", "...."], 1, 300 },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void Traces_one_outline_per_region_with_the_regions_area(string name, int scale, string[] rows, int polygons, double area)
    {
        var (alpha, w, h) = Mask(scale, rows);
        var result = ContourTracer.Trace(alpha, w, h, 0.5f, 1.5);

        Assert.True(result.Count == polygons, $"{name}: {result.Count} polygons");
        // Marching squares cuts each convex corner by half a pixel: the area is a little under the pixel count.
        double total = result.Sum(Area);
        Assert.InRange(total, area - 4 * scale, area + 1);
        foreach (var poly in result)
        {
            Assert.True(poly.Count >= 3, $"{name}: degenerate polygon");
            Assert.All(poly, p => Assert.True(p.X >= 0 && p.X <= w && p.Y >= 0 && p.Y <= h, $"{name}: point {p} outside {w}x{h}"));
        }
    }

    [Fact]
    public void Simplifies_a_square_to_its_corners()
    {
        var (alpha, w, h) = Mask(20, ["...", ".#.", "..."]);
        var poly = Assert.Single(ContourTracer.Trace(alpha, w, h, 0.5f, 1.5));
        // Four corners, each possibly split into the two ends of the half-pixel chamfer.
        Assert.InRange(poly.Count, 4, 8);
        Assert.All(poly, p => Assert.True(p.X >= 19 && p.X <= 41 && p.Y >= 19 && p.Y <= 41, $"{p}"));
    }

    [Fact]
    public void A_single_pixel_still_gets_a_shape()
    {
        var alpha = new float[5 * 5];
        alpha[2 * 5 + 2] = 1f;
        var poly = Assert.Single(ContourTracer.Trace(alpha, 5, 5, 0.5f, 1.5, minArea: 12));
        Assert.True(poly.Count >= 3);
        Assert.True(Area(poly) > 0);
        Assert.All(poly, p => Assert.True(p.X >= 1.5 && p.X <= 3.5 && p.Y >= 1.5 && p.Y <= 3.5, $"{p}"));
    }

    [Fact]
    public void Specks_below_the_minimum_area_are_dropped_but_the_main_region_stays()
    {
        var (alpha, w, h) = Mask(10, ["......", ".##...", ".##...", "......"]);
        alpha[35 * w + 50] = 1f; // a lone pixel far from the square
        var result = ContourTracer.Trace(alpha, w, h, 0.5f, 1.5, minArea: 12);
        var poly = Assert.Single(result);
        Assert.InRange(Area(poly), 380, 401);
    }

    [Fact]
    public void Soft_edges_are_cut_at_the_threshold()
    {
        // A horizontal ramp: coverage rises 0.1 per pixel, so 0.5 is crossed between pixels 4 and 5.
        const int w = 12, h = 12;
        var alpha = new float[w * h];
        for (int y = 2; y < 10; y++)
            for (int x = 0; x < w; x++)
                alpha[y * w + x] = Math.Min(1f, x * 0.1f);
        var poly = Assert.Single(ContourTracer.Trace(alpha, w, h, 0.5f, 0.5));
        double minX = poly.Min(p => p.X);
        // Pixel 5's centre is at 5.5 and has coverage exactly 0.5.
        Assert.InRange(minX, 5.4, 5.6);
    }

    [Fact]
    public void Empty_mask_has_no_shapes()
    {
        Assert.Empty(ContourTracer.Trace(new float[16], 4, 4));
    }

    [Fact]
    public void Douglas_Peucker_keeps_only_points_past_the_tolerance()
    {
        // A rectangle with extra points along its edges and one bump of 3 px on the top edge.
        var ring = new List<PixelPoint>
        {
            new(0, 0), new(5, 0), new(10, 0), new(15, 3), new(20, 0), new(30, 0),
            new(30, 10), new(15, 10.5), new(0, 10),
        };
        var simplified = ContourTracer.SimplifyClosed(ring, 1.5);
        Assert.Contains(new PixelPoint(15, 3), simplified);      // 3 px off the line: kept
        Assert.DoesNotContain(new PixelPoint(5, 0), simplified); // on the line: dropped
        Assert.DoesNotContain(new PixelPoint(15, 10.5), simplified); // 0.5 px off: dropped
        Assert.Contains(new PixelPoint(30, 10), simplified);
    }
}
