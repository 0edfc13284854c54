namespace LevelForge.Geometry;

/// <summary>A point in image pixel coordinates (x right, y down, pixel edges at integers).</summary>
public readonly record struct PixelPoint(double X, double Y);

/// <summary>
/// Outlines of the opaque regions of an alpha mask: marching squares over pixel centres with the
/// crossing interpolated between the two samples, then Douglas-Peucker. Holes are dropped; each
/// separate region gives one closed polygon (no repeated first point).
/// </summary>
public static class ContourTracer
{
    /// <param name="alpha">Row-major coverage in [0, 1], width * height values.</param>
    /// <param name="threshold">Coverage at which a pixel counts as opaque.</param>
    /// <param name="tolerance">Douglas-Peucker tolerance in pixels.</param>
    /// <param name="minArea">Regions smaller than this (px²) are dropped, except the largest one.</param>
    public static List<List<PixelPoint>> Trace(float[] alpha, int width, int height, float threshold = 0.5f,
        double tolerance = 1.5, double minArea = 0)
    {
        if (alpha.Length != width * height) throw new ArgumentException("mask size does not match width * height");
        var loops = TraceLoops(alpha, width, height, threshold);

        var outer = new List<(List<PixelPoint> Points, double Area)>();
        foreach (var loop in loops)
        {
            double area = SignedArea(loop);
            // Segments keep the opaque side on their left as seen on screen (y down), so outer
            // boundaries run counter-clockwise (negative shoelace area) and holes clockwise.
            if (area < 0) outer.Add((loop, -area));
        }
        if (outer.Count == 0) return [];

        double largest = outer.Max(o => o.Area);
        var result = new List<List<PixelPoint>>();
        foreach (var (points, area) in outer)
        {
            if (area < minArea && area < largest) continue;
            var simplified = SimplifyClosed(points, tolerance);
            for (int i = 0; i < simplified.Count; i++)
                simplified[i] = new PixelPoint(Math.Clamp(simplified[i].X, 0, width), Math.Clamp(simplified[i].Y, 0, height));
            result.Add(simplified);
        }
        return result;
    }

    private static List<List<PixelPoint>> TraceLoops(float[] alpha, int width, int height, float threshold)
    {
        // Samples at pixel centres, padded by one transparent ring so every contour closes.
        int sw = width + 2, sh = height + 2;
        float Sample(int sx, int sy)
        {
            int x = sx - 1, y = sy - 1;
            return x < 0 || y < 0 || x >= width || y >= height ? 0f : alpha[y * width + x];
        }
        bool Inside(int sx, int sy) => Sample(sx, sy) >= threshold;

        // Edge ids: horizontal edge between samples (x,y)-(x+1,y) is 2*(y*sw+x); vertical (x,y)-(x,y+1) is 2*(y*sw+x)+1.
        long HEdge(int x, int y) => 2L * ((long)y * sw + x);
        long VEdge(int x, int y) => 2L * ((long)y * sw + x) + 1;

        var next = new Dictionary<long, long>();
        var pos = new Dictionary<long, PixelPoint>();

        PixelPoint Cross(int ax, int ay, int bx, int by)
        {
            float a = Sample(ax, ay), b = Sample(bx, by);
            double t = Math.Abs(b - a) < 1e-6 ? 0.5 : Math.Clamp((threshold - a) / (b - a), 0, 1);
            // Sample (sx, sy) sits at pixel centre (sx - 0.5, sy - 0.5).
            return new PixelPoint(ax - 0.5 + (bx - ax) * t, ay - 0.5 + (by - ay) * t);
        }

        for (int cy = 0; cy < sh - 1; cy++)
        {
            for (int cx = 0; cx < sw - 1; cx++)
            {
                // Corners clockwise on screen: 0 top-left, 1 top-right, 2 bottom-right, 3 bottom-left.
                bool c0 = Inside(cx, cy), c1 = Inside(cx + 1, cy), c2 = Inside(cx + 1, cy + 1), c3 = Inside(cx, cy + 1);
                int mask = (c0 ? 1 : 0) | (c1 ? 2 : 0) | (c2 ? 4 : 0) | (c3 ? 8 : 0);
                if (mask == 0 || mask == 15) continue;

                // Cell edges in the same clockwise order: e0 top (c0->c1), e1 right (c1->c2), e2 bottom (c2->c3), e3 left (c3->c0).
                Span<bool> corner = [c0, c1, c2, c3];
                Span<long> edge = [HEdge(cx, cy), VEdge(cx + 1, cy), HEdge(cx, cy + 1), VEdge(cx, cy)];

                PixelPoint EdgePoint(int e) => e switch
                {
                    0 => Cross(cx, cy, cx + 1, cy),
                    1 => Cross(cx + 1, cy, cx + 1, cy + 1),
                    2 => Cross(cx, cy + 1, cx + 1, cy + 1),
                    _ => Cross(cx, cy, cx, cy + 1),
                };

                // A saddle joins its two opaque corners when the cell's centre is opaque too.
                bool saddle = mask == 5 || mask == 10;
                bool joinInside = saddle &&
                    (Sample(cx, cy) + Sample(cx + 1, cy) + Sample(cx + 1, cy + 1) + Sample(cx, cy + 1)) * 0.25f >= threshold;

                for (int e = 0; e < 4; e++)
                {
                    // Leaving the opaque side along the clockwise walk: in -> out on this edge.
                    if (!(corner[e] && !corner[(e + 1) & 3])) continue;
                    // Pair it with the nearest out -> in edge, walking back (counter-clockwise) to
                    // cut off the opaque corner, or forward to join opaque corners across a saddle.
                    int partner = -1;
                    for (int k = 1; k < 4; k++)
                    {
                        int f = joinInside ? (e + k) & 3 : (e - k + 4) & 3;
                        if (!corner[f] && corner[(f + 1) & 3]) { partner = f; break; }
                    }
                    if (partner < 0) continue;
                    // Direction: from the out->in edge to the in->out edge keeps the opaque side on the right (y down).
                    long from = edge[partner], to = edge[e];
                    next[from] = to;
                    if (!pos.ContainsKey(from)) pos[from] = EdgePoint(partner);
                    if (!pos.ContainsKey(to)) pos[to] = EdgePoint(e);
                }
            }
        }

        var loops = new List<List<PixelPoint>>();
        var visited = new HashSet<long>();
        foreach (var start in next.Keys.OrderBy(k => k))
        {
            if (visited.Contains(start)) continue;
            var loop = new List<PixelPoint>();
            long cur = start;
            while (visited.Add(cur))
            {
                loop.Add(pos[cur]);
                if (!next.TryGetValue(cur, out cur)) break;
            }
            if (loop.Count >= 3) loops.Add(loop);
        }
        return loops;
    }

    /// <summary>Shoelace area; positive for clockwise on screen (y down).</summary>
    public static double SignedArea(IReadOnlyList<PixelPoint> poly)
    {
        double a = 0;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
            a += poly[j].X * poly[i].Y - poly[i].X * poly[j].Y;
        return a * 0.5;
    }

    /// <summary>Douglas-Peucker on a closed ring: split at two far-apart vertices and simplify both chains.</summary>
    public static List<PixelPoint> SimplifyClosed(IReadOnlyList<PixelPoint> ring, double tolerance)
    {
        int n = ring.Count;
        if (n <= 3) return [.. ring];
        int a = 0, b = 0;
        double best = -1;
        for (int i = 0; i < n; i++)
        {
            double d = Dist2(ring[0], ring[i]);
            if (d > best) { best = d; b = i; }
        }
        best = -1;
        for (int i = 0; i < n; i++)
        {
            double d = Dist2(ring[b], ring[i]);
            if (d > best) { best = d; a = i; }
        }
        if (a > b) (a, b) = (b, a);

        var keep = new bool[n];
        keep[a] = keep[b] = true;
        MarkChain(ring, a, b, tolerance, keep);
        MarkChain(ring, b, a + n, tolerance, keep);

        var result = new List<PixelPoint>();
        for (int i = 0; i < n; i++) if (keep[i]) result.Add(ring[i]);
        if (result.Count < 3)
        {
            // A sliver: keep the vertex farthest from the a-b line so the shape has area.
            int far = -1;
            double farD = -1;
            for (int i = 0; i < n; i++)
            {
                double d = SegmentDistance(ring[i], ring[a], ring[b]);
                if (!keep[i] && d > farD) { farD = d; far = i; }
            }
            if (far >= 0) keep[far] = true;
            result.Clear();
            for (int i = 0; i < n; i++) if (keep[i]) result.Add(ring[i]);
        }
        return result;
    }

    // Iterative so long outlines don't recurse deeply. Indices past n wrap around the ring.
    private static void MarkChain(IReadOnlyList<PixelPoint> ring, int from, int to, double tolerance, bool[] keep)
    {
        int n = ring.Count;
        var stack = new Stack<(int, int)>();
        stack.Push((from, to));
        while (stack.Count > 0)
        {
            var (s, e) = stack.Pop();
            if (e - s < 2) continue;
            var ps = ring[s % n];
            var pe = ring[e % n];
            int index = -1;
            double max = -1;
            for (int i = s + 1; i < e; i++)
            {
                double d = SegmentDistance(ring[i % n], ps, pe);
                if (d > max) { max = d; index = i; }
            }
            if (max > tolerance)
            {
                keep[index % n] = true;
                stack.Push((s, index));
                stack.Push((index, e));
            }
        }
    }

    private static double Dist2(PixelPoint a, PixelPoint b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);

    private static double SegmentDistance(PixelPoint p, PixelPoint a, PixelPoint b)
    {
        double dx = b.X - a.X, dy = b.Y - a.Y;
        double len2 = dx * dx + dy * dy;
        if (len2 < 1e-12) return Math.Sqrt(Dist2(p, a));
        double t = Math.Clamp(((p.X - a.X) * dx + (p.Y - a.Y) * dy) / len2, 0, 1);
        double qx = a.X + t * dx, qy = a.Y + t * dy;
        return Math.Sqrt((p.X - qx) * (p.X - qx) + (p.Y - qy) * (p.Y - qy));
    }
}
