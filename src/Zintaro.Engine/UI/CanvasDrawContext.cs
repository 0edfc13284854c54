using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Where an interface element draws: the screen pass, whose pixels have the origin at the top left, and
/// the alpha inherited from the canvas groups above it. Canvas world space is screen pixels with the
/// origin at the bottom left, so converting only flips y.
/// </summary>
public readonly record struct CanvasDrawContext(DrawPass Pass, float ScreenHeight, float Alpha)
{
    /// <summary>A canvas world point in pass pixels.</summary>
    public Vector2 ToPixels(Vector3 world) => new(world.X, ScreenHeight - world.Y);

    /// <summary>A part of the element's local rectangle (y up) as four pass-pixel corners.</summary>
    public Quad Corners(RectTransform rect, Rect local)
    {
        var m = rect.LocalToWorldMatrix;
        var height = ScreenHeight;
        Vector2 P(float x, float y)
        {
            var w = Vector3.Transform(new Vector3(x, y, 0), m);
            return new Vector2(w.X, height - w.Y);
        }
        return new Quad(P(local.XMin, local.YMax), P(local.XMax, local.YMax), P(local.XMax, local.YMin), P(local.XMin, local.YMin));
    }

    public Quad Corners(RectTransform rect) => Corners(rect, rect.Rect);

    /// <summary>Whether the corners form an upright rectangle (no rotation), so rectangle commands can draw it.</summary>
    public static bool IsUpright(in Quad q) =>
        MathF.Abs(q.TopLeft.Y - q.TopRight.Y) < 0.01f && MathF.Abs(q.TopLeft.X - q.BottomLeft.X) < 0.01f;
}
