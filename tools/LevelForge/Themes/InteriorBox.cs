using LevelForge.Core;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// The box of an indoor scene in one-point perspective: a back wall from <see cref="Left"/> to
/// <see cref="Right"/> between <see cref="Floor"/> and <see cref="Ceiling"/>, side walls, ceiling and floor
/// running towards the viewer. Floor and side walls have plane coordinates (across, depth from the back
/// wall) so patterns, rugs and wall-hung things can be drawn flat and projected.
/// </summary>
public sealed record InteriorBox(SKPoint Vp, float Left, float Right, float Floor, float Ceiling)
{
    /// <summary>Distance from the eye to the back wall, in depth units: sets how fast things grow towards the viewer.</summary>
    public const float Eye = 10f;

    public static InteriorBox Random(Rng rng, float floorMin = -2.0f, float floorMax = -1.4f) => new(
        new SKPoint(rng.Range(-2.4f, 2.4f), rng.Range(0.3f, 1.3f)),
        -6.6f + rng.Range(-1.1f, 0.9f), 6.6f + rng.Range(-0.9f, 1.1f),
        rng.Range(floorMin, floorMax), rng.Range(4.9f, 5.5f));

    public float Width => Right - Left;

    private static float Grow(float depth) => Eye / (Eye - depth);

    /// <summary>The floor point <paramref name="across"/> units right of the vanishing point's foot, <paramref name="depth"/> units in front of the back wall.</summary>
    public SKPoint OnFloor(float across, float depth)
    {
        float s = Grow(depth);
        return new SKPoint(Vp.X + across * s, Vp.Y + (Floor - Vp.Y) * s);
    }

    /// <summary>Depth of the floor at screen height y (inverse of <see cref="OnFloor"/>).</summary>
    public float FloorDepth(float y) => Eye * (1 - (Floor - Vp.Y) / (y - Vp.Y));

    /// <summary>Point on the line from the vanishing point through p, where it reaches the given y.</summary>
    public SKPoint TowardsY(SKPoint p, float y)
    {
        float t = (y - Vp.Y) / (p.Y - Vp.Y);
        return new SKPoint(Vp.X + (p.X - Vp.X) * t, y);
    }

    /// <summary>Point on the line from the vanishing point through p, where it reaches the given x.</summary>
    public SKPoint TowardsX(SKPoint p, float x)
    {
        float t = (x - Vp.X) / (p.X - Vp.X);
        return new SKPoint(x, Vp.Y + (p.Y - Vp.Y) * t);
    }

    /// <summary>How deep into the room the side wall reaches before it leaves the picture.</summary>
    public float SideDepth(bool left)
    {
        float wall = left ? Left : Right, edge = left ? World.MinX - 0.5f : World.MaxX + 0.5f;
        return Eye * (1 - (wall - Vp.X) / (edge - Vp.X));
    }

    /// <summary>
    /// Maps a flat drawing onto a side wall: local x runs along the wall (left to right as the viewer sees it,
    /// starting at the back corner for the right wall and at the front for the left one), local y is height.
    /// </summary>
    public SKMatrix SideWall(bool left)
    {
        float k = 1 / Eye;
        return left
            ? new SKMatrix(Vp.X * k, 0, Left, Vp.Y * k, 1, 0, k, 0, 1)
            : new SKMatrix(-Vp.X * k, 0, Right, -Vp.Y * k, 1, 0, -k, 0, 1);
    }

    /// <summary>The local x on <see cref="SideWall"/> of a point <paramref name="depth"/> units out from the back wall.</summary>
    public static float AlongSide(bool left, float depth) => left ? -depth : depth;

    /// <summary>Maps a flat drawing onto the floor: local x across, local y depth out from the back wall.</summary>
    public SKMatrix FloorPlane()
    {
        // x' = (Vp.X (1 - d/E) + u) / w, y' = (Vp.Y (1 - d/E) + (Floor - Vp.Y)) / w, w = 1 - d/E.
        float k = 1 / Eye;
        return new SKMatrix(1, -Vp.X * k, Vp.X, 0, -Vp.Y * k, Floor, 0, -k, 1);
    }

    /// <summary>Across coordinate (for <see cref="OnFloor"/>) of a screen point lying on the floor.</summary>
    public float FloorAcross(SKPoint p) => (p.X - Vp.X) / Grow(FloorDepth(p.Y));
}
