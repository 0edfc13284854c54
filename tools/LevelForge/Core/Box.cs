/*
 * Immutable rectangle for bounds and overlap tests; its operations return new values, and a
 * maximum below its minimum marks it as empty.
 */
namespace LevelForge.Core;

/// <summary>Axis-aligned rectangle in world units, y up.</summary>
public readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
{
    /// <summary>
    /// Inverted extremes, so growing a box by Math.Min and Math.Max from here yields the first box
    /// unchanged.
    /// </summary>
    public static readonly Box Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public float Width => MaxX - MinX;
    public float Height => MaxY - MinY;
    public float CenterX => (MinX + MaxX) * 0.5f;
    public float CenterY => (MinY + MaxY) * 0.5f;
    /// <summary>
    /// A box of zero width or height is not empty.
    /// </summary>
    public bool IsEmpty => MaxX < MinX || MaxY < MinY;

    public static Box FromCenter(float cx, float cy, float halfW, float halfH) => new(cx - halfW, cy - halfH, cx + halfW, cy + halfH);

    /// <summary>
    /// Strict comparisons: boxes that merely share an edge do not intersect, whereas Contains
    /// accepts shared edges.
    /// </summary>
    public bool Intersects(Box o) => !IsEmpty && !o.IsEmpty && MinX < o.MaxX && o.MinX < MaxX && MinY < o.MaxY && o.MinY < MaxY;

    public bool Contains(Box o) => o.MinX >= MinX && o.MaxX <= MaxX && o.MinY >= MinY && o.MaxY <= MaxY;

    public Box Union(Box o) => IsEmpty ? o : o.IsEmpty ? this :
        new(Math.Min(MinX, o.MinX), Math.Min(MinY, o.MinY), Math.Max(MaxX, o.MaxX), Math.Max(MaxY, o.MaxY));

    /// <summary>
    /// A negative d shrinks the box and can make it empty: 0 to 2 with -2 becomes 2 to 0.
    /// </summary>
    public Box Inflate(float d) => new(MinX - d, MinY - d, MaxX + d, MaxY + d);

    public Box Offset(float dx, float dy) => new(MinX + dx, MinY + dy, MaxX + dx, MaxY + dy);

    /// <summary>Scaled about (px, py).</summary>
    public Box ScaleAbout(float px, float py, float s) =>
        new(px + (MinX - px) * s, py + (MinY - py) * s, px + (MaxX - px) * s, py + (MaxY - py) * s);
}
