/*
 * Turns a few floats or points into Skia paths that drawing code can fill or stroke. The methods
 * that return a path hand back a new SKPath, which the caller owns and has to dispose. Simple
 * outlines go straight to a builder, Circle goes through Ellipse, and Blob feeds jittered points
 * to Smooth. Smooth wraps SmoothInto, which can also append a curve to a path under construction.
 * No state is kept, so a result depends on the arguments alone, including the random source given
 * to Blob.
 */
using LevelForge.Core;
using SkiaSharp;

namespace LevelForge.Scene;

/// <summary>Path builders in local world units (y up).</summary>
public static class Shapes
{
    public static SKPath Rect(float x, float y, float w, float h)
    {
        using var b = new SKPathBuilder();
        b.AddRect(new SKRect(x, y, x + w, y + h), SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath RRect(float x, float y, float w, float h, float r)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    /// <summary>
    /// Takes x, y pairs, so the length must be even and at least 2: an empty array fails at xy[0],
    /// and an odd one reads past the end.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        b.Close();
        return b.Detach();
    }

    public static SKPath Poly(IReadOnlyList<SKPoint> pts)
    {
        using var b = new SKPathBuilder();
        b.AddPoly([.. pts], true);
        return b.Detach();
    }

    /// <summary>
    /// Takes the same pairs as Poly but stays open, for stroking; closing it would add an edge from
    /// the last point to the first.
    /// </summary>
    public static SKPath Line(params float[] xy)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        return b.Detach();
    }

    /// <summary>
    /// Angles run from +x towards +y, so with y up, 90 degrees is the top of the ellipse.
    /// </summary>
    public static SKPath Arc(float cx, float cy, float rx, float ry, float startDegrees, float sweepDegrees)
    {
        using var b = new SKPathBuilder();
        b.AddArc(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), startDegrees, sweepDegrees);
        return b.Detach();
    }

    /// <summary>Catmull-Rom through the points, as cubics, appended to the builder (which must be at pts[0] already when not starting).</summary>
    public static void SmoothInto(SKPathBuilder b, IReadOnlyList<SKPoint> pts, bool closed, float tension = 1f, bool moveFirst = true)
    {
        int n = pts.Count;
        // One point or none gives no curve, and the builder stays as it was.
        if (n < 2) return;
        if (moveFirst) b.MoveTo(pts[0]); else b.LineTo(pts[0]);
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            // Neighbours wrap round on a closed curve, where adding n avoids index -1 at i = 0. On
            // an open curve the end point stands in for the missing neighbour.
            SKPoint p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            SKPoint p1 = pts[i];
            SKPoint p2 = pts[(i + 1) % n];
            SKPoint p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // A sixth of the chord between neighbours turns Catmull-Rom tangents into Bezier
            // handles. For the open points (0,0), (6,0), (6,6) at tension 1, the first segment
            // gets the handles (1,0) and (5,-1).
            float t = tension / 6f;
            b.CubicTo(p1.X + (p2.X - p0.X) * t, p1.Y + (p2.Y - p0.Y) * t,
                      p2.X - (p3.X - p1.X) * t, p2.Y - (p3.Y - p1.Y) * t, p2.X, p2.Y);
        }
        if (closed) b.Close();
    }

    /// <summary>A smooth curve through the points (closed or open).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = true, float tension = 1f)
    {
        using var b = new SKPathBuilder();
        SmoothInto(b, pts, closed, tension);
        return b.Detach();
    }

    /// <summary>A lumpy round shape (bushes, clouds, foliage, rocks).</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, int lobes, float wobble, Rng rng)
    {
        var pts = new List<SKPoint>();
        float phase = rng.Range(0, MathF.Tau);
        for (int i = 0; i < lobes; i++)
        {
            float a = phase + i * MathF.Tau / lobes;
            // One factor scales both axes, so a point slides along its own ray, and the points
            // keep their order round the centre while wobble stays below 1.
            float k = 1 + rng.Range(-wobble, wobble);
            pts.Add(new SKPoint(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k));
        }
        return Smooth(pts);
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotation = 0)
    {
        using var b = new SKPathBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Starts straight up and steps half a spike at a time: 5 points make 10 corners 36
            // degrees apart, the even ones on the outer radius.
            float a = rotation + MathF.PI / 2 + i * MathF.PI / points;
            float x = cx + MathF.Cos(a) * r, y = cy + MathF.Sin(a) * r;
            if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
        }
        b.Close();
        return b.Detach();
    }

    /// <summary>A pointed leaf or petal from base (x, y) pointing along angle.</summary>
    public static SKPath Leaf(float x, float y, float length, float width, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        SKPoint At(float u, float v) => new(x + c * u - s * v, y + s * u + c * v);
        using var b = new SKPathBuilder();
        var a = At(0, 0); var tip = At(length, 0);
        b.MoveTo(a);
        // Width is the handle offset, not the breadth: midway along the curve the edge lies 0.375
        // * (1 + 0.8) = 0.675 widths from the axis.
        b.CubicTo(At(length * 0.3f, width), At(length * 0.75f, width * 0.8f), tip);
        b.CubicTo(At(length * 0.75f, -width * 0.8f), At(length * 0.3f, -width), a);
        b.Close();
        return b.Detach();
    }

    /// <summary>Rounded petal (ellipse rotated about its base).</summary>
    public static SKPath Petal(float x, float y, float length, float width, float angle)
    {
        var p = Ellipse(length / 2, 0, length / 2, width / 2);
        // The ellipse starts at x = 0, so rotating first turns it about its base; moving first
        // would swing it round the origin.
        var m = SKMatrix.CreateRotation(angle).PostConcat(SKMatrix.CreateTranslation(x, y));
        p.Transform(in m);
        return p;
    }

    /// <summary>
    /// Op returns null when Skia can't combine the paths; the result is then a copy of a alone, so
    /// the caller still gets a new path.
    /// </summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);
}
