/*
 * Finds the smallest circle around a set of 2D points and tests circles for containment and
 * overlap. Of reduces the input to its convex hull, because interior points cannot change the
 * answer, then adds hull points one at a time and rebuilds the circle through Diameter and
 * Circumcircle when a point falls outside. The shuffle seed is fixed, so the same points give the
 * same circle.
 */
namespace LevelForge.Geometry;

public readonly record struct Circle(double X, double Y, double Radius)
{
    public bool Contains(double x, double y, double slack = 1e-9) =>
        (x - X) * (x - X) + (y - Y) * (y - Y) <= (Radius + slack) * (Radius + slack);

    /// <summary>
    /// Strict comparison: radii 1 and 2 at distance 3 only touch and do not overlap, but with a gap
    /// of 0.5 they do.
    /// </summary>
    public bool Overlaps(Circle o, double gap = 0) =>
        Math.Sqrt((X - o.X) * (X - o.X) + (Y - o.Y) * (Y - o.Y)) < Radius + o.Radius + gap;
}

/// <summary>Smallest enclosing circle (Welzl, iterative) over the convex hull of the points.</summary>
public static class MinCircle
{
    public static Circle Of(IReadOnlyList<(double X, double Y)> points)
    {
        if (points.Count == 0) throw new ArgumentException("no points");
        var hull = ConvexHull(points);
        // Hull order is deterministic; a fixed pseudo-random shuffle keeps the expected linear time.
        var p = new List<(double X, double Y)>(hull);
        var rng = new Core.Rng(0x5EED);
        rng.Shuffle(p);

        var c = new Circle(p[0].X, p[0].Y, 0);
        for (int i = 1; i < p.Count; i++)
        {
            // A point outside the circle of its predecessors must lie on the new boundary, so the
            // circle restarts from it and earlier points are rechecked. The slack stops rounding
            // from rejecting boundary points.
            if (c.Contains(p[i].X, p[i].Y, 1e-7)) continue;
            c = new Circle(p[i].X, p[i].Y, 0);
            for (int j = 0; j < i; j++)
            {
                if (c.Contains(p[j].X, p[j].Y, 1e-7)) continue;
                c = Diameter(p[i], p[j]);
                for (int k = 0; k < j; k++)
                {
                    if (c.Contains(p[k].X, p[k].Y, 1e-7)) continue;
                    c = Circumcircle(p[i], p[j], p[k]);
                }
            }
        }
        return c;
    }

    private static Circle Diameter((double X, double Y) a, (double X, double Y) b)
    {
        double cx = (a.X + b.X) / 2, cy = (a.Y + b.Y) / 2;
        return new Circle(cx, cy, Math.Sqrt((a.X - cx) * (a.X - cx) + (a.Y - cy) * (a.Y - cy)));
    }

    private static Circle Circumcircle((double X, double Y) a, (double X, double Y) b, (double X, double Y) c)
    {
        double bx = b.X - a.X, by = b.Y - a.Y, cx = c.X - a.X, cy = c.Y - a.Y;
        double d = 2 * (bx * cy - by * cx);
        // A d near zero would blow up the divisions below.
        if (Math.Abs(d) < 1e-12)
        {
            // Collinear: the farthest pair spans the circle.
            var ab = Diameter(a, b); var ac = Diameter(a, c); var bc = Diameter(b, c);
            return ab.Radius >= ac.Radius && ab.Radius >= bc.Radius ? ab : ac.Radius >= bc.Radius ? ac : bc;
        }
        // The centre is solved relative to a, so the length of (ux, uy) is the radius.
        double ux = (cy * (bx * bx + by * by) - by * (cx * cx + cy * cy)) / d;
        double uy = (bx * (cx * cx + cy * cy) - cx * (bx * bx + by * by)) / d;
        return new Circle(a.X + ux, a.Y + uy, Math.Sqrt(ux * ux + uy * uy));
    }

    /// <summary>Andrew's monotone chain.</summary>
    public static List<(double X, double Y)> ConvexHull(IReadOnlyList<(double X, double Y)> points)
    {
        // The chain needs sorted points, and duplicates would add zero-length edges.
        var pts = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (pts.Count <= 2) return pts;
        static double Cross((double X, double Y) o, (double X, double Y) a, (double X, double Y) b) =>
            (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        var hull = new List<(double X, double Y)>(pts.Count * 2);
        foreach (var p in pts)
        {
            while (hull.Count >= 2 && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(p);
        }
        // This floor stops the returning pass from popping points of the finished lower chain.
        int lower = hull.Count + 1;
        for (int i = pts.Count - 2; i >= 0; i--)
        {
            var p = pts[i];
            while (hull.Count >= lower && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(p);
        }
        // The returning pass ends on the starting point, which is already first in the list.
        hull.RemoveAt(hull.Count - 1);
        return hull;
    }
}
