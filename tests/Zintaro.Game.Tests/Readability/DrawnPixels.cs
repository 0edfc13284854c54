using System.Numerics;
using Zintaro.Engine;
using Zintaro.TestSupport;

namespace Zintaro.Game.Tests.Readability;

/// <summary>
/// What the fills of a draw pass put at one point, in draw order: plain and rounded rectangles, and textured
/// quads read from their pixels (painted in code or loaded from a PNG file). Text is not a fill. A camera's
/// picture (a render texture) is not known here: it may be any colour from black to white.
/// </summary>
internal sealed class DrawnPixels(IReadOnlyList<DrawCommand> commands, Color clear)
{
    // Pictures by file, as every game of a test run loads its own texture of the same file.
    private static readonly Dictionary<string, (int Width, int Height, byte[] Rgba)> Files = new();

    /// <summary>One fill at a point: its colour with alpha, or a picture whose colour is not known.</summary>
    private readonly record struct Layer(Color Color, bool Unknown);

    /// <summary>
    /// The opaque colour at <paramref name="p"/> under everything drawn before command <paramref name="index"/>.
    /// Where a camera's picture shows through, its pixel is taken as black for <c>Dark</c> and as white for
    /// <c>Light</c>, the two ends of what it could be; elsewhere the two are the same.
    /// </summary>
    public (Color Dark, Color Light, bool OverPicture) Beneath(int index, Vector2 p)
    {
        var dark = clear with { A = 1f };
        var light = dark;
        var overPicture = false;
        for (var i = 0; i < index; i++)
        {
            if (Cover(commands[i], p) is not { } layer) continue;
            if (layer.Unknown)
            {
                (dark, light, overPicture) = (Color.Black, Color.White, true);
                continue;
            }
            dark = ColorContrast.Over(layer.Color, dark);
            light = ColorContrast.Over(layer.Color, light);
            // An opaque fill hides the picture under it.
            if (layer.Color.A >= 0.999f) overPicture = false;
        }
        return (dark, light, overPicture);
    }

    /// <summary>How much the fills drawn after command <paramref name="index"/> cover <paramref name="p"/>, from 0 to 1.</summary>
    public float CoveredAfter(int index, Vector2 p)
    {
        var seen = 1f;
        for (var i = index + 1; i < commands.Count; i++)
            if (Cover(commands[i], p) is { } layer) seen *= 1f - (layer.Unknown ? 1f : Math.Clamp(layer.Color.A, 0f, 1f));
        return 1f - seen;
    }

    private static Layer? Cover(in DrawCommand c, Vector2 p)
    {
        if (c.Clip is { } clip && !clip.Contains(p)) return null;
        switch (c.Kind)
        {
            case DrawKind.FilledRect:
                return c.Rect.Contains(p) ? new Layer(c.Color, false) : null;
            case DrawKind.RoundedRect:
                return InRoundedRect(c.Rect, c.Radius, p) ? new Layer(c.Color, false) : null;
            case DrawKind.Quad when c.Texture is { } texture:
                if (QuadPoint(c.Corners, p) is not { } uv) return null;
                if (texture is not Texture2D picture) return new Layer(default, true);
                var texel = Texel(picture, c.Source.X + uv.X * c.Source.Width, c.Source.Y + uv.Y * c.Source.Height);
                return new Layer(texel * c.Color, false);
            default:
                return null;
        }
    }

    private static bool InRoundedRect(Rect r, float radius, Vector2 p)
    {
        if (!r.Contains(p)) return false;
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2f);
        var nearest = new Vector2(Math.Clamp(p.X, r.XMin + radius, r.XMax - radius), Math.Clamp(p.Y, r.YMin + radius, r.YMax - radius));
        return Vector2.Distance(p, nearest) <= radius;
    }

    /// <summary>Where <paramref name="p"/> lies across the quad (0..1 from its top-left corner), or null outside it.</summary>
    private static Vector2? QuadPoint(in Quad q, Vector2 p)
    {
        // A transformed rectangle is a parallelogram: solve p = top-left + u * top edge + v * left edge.
        var across = q.TopRight - q.TopLeft;
        var down = q.BottomLeft - q.TopLeft;
        var d = p - q.TopLeft;
        var det = across.X * down.Y - across.Y * down.X;
        if (MathF.Abs(det) < 1e-6f) return null;
        var u = (d.X * down.Y - d.Y * down.X) / det;
        var v = (across.X * d.Y - across.Y * d.X) / det;
        return u is >= 0f and < 1f && v is >= 0f and < 1f ? new Vector2(u, v) : null;
    }

    private static Color Texel(Texture2D texture, float u, float v)
    {
        var (width, height, rgba) = PixelsOf(texture);
        var x = Math.Clamp((int)(u * width), 0, width - 1);
        var y = Math.Clamp((int)(v * height), 0, height - 1);
        var i = (y * width + x) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f, rgba[i + 3] / 255f);
    }

    private static (int, int, byte[]) PixelsOf(Texture2D texture)
    {
        if (texture.Pixels is { } painted) return (texture.Width, texture.Height, painted);
        var file = texture.FilePath!;
        lock (Files)
        {
            if (!Files.TryGetValue(file, out var read)) Files[file] = read = PngReader.Read(file);
            return read;
        }
    }
}
