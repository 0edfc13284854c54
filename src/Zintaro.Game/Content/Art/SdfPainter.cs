using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// Paints small anti-aliased icons from distance functions into RGBA pixels, so interface art is made
/// in code and stays crisp at any size it is made at.
/// </summary>
public sealed class SdfPainter
{
    private readonly float[] _rgba;

    public SdfPainter(int width, int height)
    {
        Width = width;
        Height = height;
        _rgba = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Paints <paramref name="color"/> where <paramref name="distance"/> (pixels, negative inside) is below zero, with a one-pixel soft edge.</summary>
    public SdfPainter Fill(Func<Vector2, float> distance, Color color)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var d = distance(new Vector2(x + 0.5f, y + 0.5f));
                var coverage = Math.Clamp(0.5f - d, 0f, 1f);
                if (coverage > 0f) Blend(x, y, color, coverage);
            }
        return this;
    }

    /// <summary>A soft halo: alpha fades from <paramref name="color"/> at the shape's edge to nothing at <paramref name="spread"/> pixels.</summary>
    public SdfPainter Glow(Func<Vector2, float> distance, Color color, float spread)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var d = distance(new Vector2(x + 0.5f, y + 0.5f));
                if (d <= 0f || d >= spread) continue;
                var t = 1f - d / spread;
                Blend(x, y, color, t * t);
            }
        return this;
    }

    private void Blend(int x, int y, Color color, float coverage)
    {
        var i = (y * Width + x) * 4;
        var a = color.A * coverage;
        var keep = 1f - a;
        _rgba[i] = color.R * a + _rgba[i] * keep;
        _rgba[i + 1] = color.G * a + _rgba[i + 1] * keep;
        _rgba[i + 2] = color.B * a + _rgba[i + 2] * keep;
        _rgba[i + 3] = a + _rgba[i + 3] * keep;
    }

    /// <summary>Straight-alpha RGBA bytes, rows from the top.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[_rgba.Length];
        for (var i = 0; i < _rgba.Length; i += 4)
        {
            var a = _rgba[i + 3];
            var inv = a > 0f ? 1f / a : 0f;
            bytes[i] = ToByte(_rgba[i] * inv);
            bytes[i + 1] = ToByte(_rgba[i + 1] * inv);
            bytes[i + 2] = ToByte(_rgba[i + 2] * inv);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public Sprite ToSprite(float pixelsPerUnit = 100f, Vector4 border = default) => ToSprite(Width, Height, ToBytes(), pixelsPerUnit, border);

    private static Sprite ToSprite(int width, int height, byte[] rgba, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        var texture = Texture2D.FromPixels(width, height, rgba);
        return Sprite.Create(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border: border);
    }

    /// <summary>A picture from a straight-alpha colour per pixel centre (origin top-left), for art no distance describes.</summary>
    public static Sprite Shade(int width, int height, Func<Vector2, Color> at)
    {
        var bytes = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var color = at(new Vector2(x + 0.5f, y + 0.5f));
                var i = (y * width + x) * 4;
                bytes[i] = ToByte(color.R);
                bytes[i + 1] = ToByte(color.G);
                bytes[i + 2] = ToByte(color.B);
                bytes[i + 3] = ToByte(color.A);
            }
        return ToSprite(width, height, bytes);
    }
}

/// <summary>Signed distances (pixels, negative inside) of the shapes the icons are made of.</summary>
public static class Sdf
{
    public static Func<Vector2, float> Circle(Vector2 centre, float radius) => p => Vector2.Distance(p, centre) - radius;

    public static Func<Vector2, float> Ring(Vector2 centre, float radius, float thickness) =>
        p => MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness / 2f;

    /// <summary>A line from a to b with round ends.</summary>
    public static Func<Vector2, float> Capsule(Vector2 a, Vector2 b, float radius) => p =>
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    };

    public static Func<Vector2, float> RoundedBox(Vector2 centre, Vector2 halfSize, float radius) => p =>
    {
        var q = Vector2.Abs(p - centre) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    };

    /// <summary>A convex or concave polygon (points in order).</summary>
    public static Func<Vector2, float> Polygon(params Vector2[] v) => p =>
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var sign = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            var c0 = p.Y >= v[i].Y;
            var c1 = p.Y < v[j].Y;
            var c2 = e.X * w.Y > e.Y * w.X;
            if ((c0 && c1 && c2) || (!c0 && !c1 && !c2)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    };

    /// <summary>A star of <paramref name="tips"/> points, the first straight up, its notches at <paramref name="inner"/>.</summary>
    public static Func<Vector2, float> Star(Vector2 centre, int tips, float outer, float inner)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = -MathF.PI / 2f + i * MathF.PI / tips;
            var radius = i % 2 == 0 ? outer : inner;
            points[i] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return Polygon(points);
    }

    public static Func<Vector2, float> Union(params Func<Vector2, float>[] shapes) => p =>
    {
        var d = float.MaxValue;
        foreach (var s in shapes) d = MathF.Min(d, s(p));
        return d;
    };

    public static Func<Vector2, float> Subtract(Func<Vector2, float> shape, Func<Vector2, float> hole) =>
        p => MathF.Max(shape(p), -hole(p));
}
