using LevelForge.Core;
using SkiaSharp;

namespace LevelForge.Scene;

/// <summary>Which changes a prop can carry as a difference. "Added" is the Missing change seen from the other picture.</summary>
[Flags]
public enum Changes
{
    None = 0,
    Missing = 1,
    Recolour = 2,
    Resize = 4,
    Move = 8,
    Mirror = 16,
    /// <summary>A part of the thing or its pattern is drawn differently (see <see cref="Prop.DrawChanged"/>).</summary>
    Detail = 32,
    /// <summary>Everything except mirroring (for symmetric things).</summary>
    Symmetric = Missing | Recolour | Resize | Move,
    All = Symmetric | Mirror,
}

/// <summary>
/// One thing in a scene, drawn by a routine around its anchor. Themes describe scenes as props;
/// the level builder decides which of them become differences and which stay in the background.
/// </summary>
public sealed class Prop
{
    public required string Name { get; init; }

    /// <summary>The kind of thing, without the running number of its name ("house" for "house_3").</summary>
    public string Kind => Name.LastIndexOf('_') is var i and > 0 && int.TryParse(Name.AsSpan(i + 1), out _) ? Name[..i] : Name;
    /// <summary>Anchor in world units (usually where the thing stands).</summary>
    public float X { get; init; }
    public float Y { get; init; }
    /// <summary>Painter's order: larger is drawn later, in front.</summary>
    public float Depth { get; init; }
    /// <summary>Draws the prop at the local origin with the given main colour.</summary>
    public required Action<Gfx, SKColor> Draw { get; init; }

    /// <summary>
    /// The same thing with one part or its pattern changed (a shutter closed, stripes for dots, a missing
    /// handle): drawn in place of <see cref="Draw"/> for a "changed" difference. The change must be clear
    /// at the default view: the level's fairness check measures it.
    /// </summary>
    public Action<Gfx, SKColor>? DrawChanged { get; init; }
    public SKColor Main { get; init; } = SKColors.Gray;
    /// <summary>The colour used when the prop is recoloured; must differ clearly from Main.</summary>
    public SKColor Alt { get; init; } = SKColors.Gray;
    public Changes Changes { get; init; }
    /// <summary>Direction a Move may take (unit vector); both signs are allowed.</summary>
    public SKPoint MoveAxis { get; init; } = new(1, 0);
    /// <summary>Stands on something: resizing keeps its bottom edge in place.</summary>
    public bool Grounded { get; init; }

    // Filled in by the level builder's measuring pass (coarse raster).
    internal Box Bounds { get; set; } = Box.Empty;
    internal CoarseMask? Mask { get; set; }
    internal int Order { get; set; }

    /// <summary>Draws into a canvas whose matrix maps world units (y up) to pixels.</summary>
    public void Render(SKCanvas canvas, bool recoloured = false, bool mirrored = false, float mirrorAxis = float.NaN, bool changed = false)
    {
        canvas.Save();
        canvas.Translate(X, Y);
        if (mirrored)
        {
            float axis = float.IsNaN(mirrorAxis) ? 0 : mirrorAxis - X;
            canvas.Translate(axis, 0);
            canvas.Scale(-1, 1);
            canvas.Translate(-axis, 0);
        }
        var draw = changed && DrawChanged is { } alternative ? alternative : Draw;
        draw(new Gfx(canvas), recoloured ? Alt : Main);
        canvas.Restore();
    }
}

/// <summary>A prop's coverage on a coarse grid, for occlusion checks between props.</summary>
public sealed class CoarseMask(int x0, int y0, int width, int height, byte[] alpha)
{
    public const float PixelsPerUnit = 16f;
    public const float OriginX = -14f, OriginY = 10f; // top-left of the coarse canvas in world units
    public const int CanvasWidth = 448, CanvasHeight = 320;

    public int X0 { get; } = x0;
    public int Y0 { get; } = y0;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Alpha { get; } = alpha;

    public byte At(int x, int y)
    {
        x -= X0; y -= Y0;
        return x < 0 || y < 0 || x >= Width || y >= Height ? (byte)0 : Alpha[y * Width + x];
    }

    /// <summary>Whether both masks are clearly opaque at some common cell.</summary>
    public bool Overlaps(CoarseMask other, byte threshold = 24)
    {
        int x0 = Math.Max(X0, other.X0), y0 = Math.Max(Y0, other.Y0);
        int x1 = Math.Min(X0 + Width, other.X0 + other.Width), y1 = Math.Min(Y0 + Height, other.Y0 + other.Height);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (At(x, y) > threshold && other.At(x, y) > threshold) return true;
        return false;
    }

    /// <summary>Whether this mask is clearly opaque anywhere inside the world box.</summary>
    public bool Covers(Box box, byte threshold = 24)
    {
        int x0 = (int)MathF.Floor((box.MinX - OriginX) * PixelsPerUnit), x1 = (int)MathF.Ceiling((box.MaxX - OriginX) * PixelsPerUnit);
        int y0 = (int)MathF.Floor((OriginY - box.MaxY) * PixelsPerUnit), y1 = (int)MathF.Ceiling((OriginY - box.MinY) * PixelsPerUnit);
        x0 = Math.Max(x0, X0); y0 = Math.Max(y0, Y0);
        x1 = Math.Min(x1, X0 + Width); y1 = Math.Min(y1, Y0 + Height);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (At(x, y) > threshold) return true;
        return false;
    }
}

/// <summary>What a theme produces for one level.</summary>
public sealed class SceneDescription(string theme)
{
    public string Theme { get; } = theme;
    public List<Prop> Props { get; } = [];

    public Prop Add(Prop prop)
    {
        Props.Add(prop);
        return prop;
    }
}

public interface ITheme
{
    string Name { get; }
    SceneDescription Build(Rng rng, int level);
}
