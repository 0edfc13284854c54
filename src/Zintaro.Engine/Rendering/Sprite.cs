using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// A part of a texture drawn as a picture in the world or the interface: its pixel rectangle, its pivot,
/// how many pixels make one world unit, and the outline shapes physics uses for it.
/// </summary>
public sealed class Sprite : EngineObject
{
    private readonly Vector2[][] _physicsShapes;

    private Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector2[][] physicsShapes, Vector4 border)
    {
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "pixels per unit must be positive");
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        _physicsShapes = physicsShapes;
    }

    public Texture Texture { get; }

    /// <summary>The sprite's pixels in the texture, origin at the top left.</summary>
    public Rect Rect { get; }

    /// <summary>The point the sprite is placed by, as a fraction of its rectangle, origin at the bottom left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Border widths in pixels for nine-slice drawing: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>The rectangle the sprite covers in its object's local world units, around the pivot, y up.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle in 0..1 texture coordinates, origin at the top left.</summary>
    public Rect UvRect => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    public int GetPhysicsShapeCount() => _physicsShapes.Length;

    /// <summary>Copies outline <paramref name="index"/> (local world units around the pivot, y up) into the list; returns its point count.</summary>
    public int GetPhysicsShape(int index, List<Vector2> into)
    {
        into.Clear();
        into.AddRange(_physicsShapes[index]);
        return _physicsShapes[index].Length;
    }

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f,
        IEnumerable<IReadOnlyList<Vector2>>? physicsShapes = null, Vector4 border = default) =>
        new(texture, rect, pivot, pixelsPerUnit, physicsShapes?.Select(s => s.ToArray()).ToArray() ?? [], border);
}
