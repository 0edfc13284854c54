using System.Numerics;

namespace Zintaro.Scripting;

/// <summary>
/// Scripts give points as a person reads them off a screenshot of the canvas: pixels from the top-left
/// corner, y down. The engine wants y up from the bottom-left. The flip is done in decimal: a recorded
/// float near the bottom edge (y 1e-7 is 1919.9999999 from the top) keeps its digits, so a point written
/// out and read back is the same float.
/// </summary>
public static class CanvasPoints
{
    public const int CanvasWidth = 1080;
    public const int CanvasHeight = 1920;

    public static Vector2 FromTopLeft(decimal x, decimal y, int canvasHeight = CanvasHeight) =>
        new((float)x, (float)(canvasHeight - y));

    /// <summary>A canvas point of the engine's (finite, as every host reports) from the top-left corner.</summary>
    public static (decimal X, decimal Y) ToTopLeft(Vector2 engine, int canvasHeight = CanvasHeight) =>
        ((decimal)(double)engine.X, canvasHeight - (decimal)(double)engine.Y);

    /// <summary>Half the world extent a picture spans (x -10..10, y -6..6).</summary>
    public static Vector2 WorldHalfExtent => new(LevelSceneBuilder.PictureHalfHeight * LevelSceneBuilder.PictureAspect, LevelSceneBuilder.PictureHalfHeight);

    /// <summary>
    /// The top-left canvas pixel where picture 1 or 2 shows a world point while the cameras are at their
    /// starting view (centred, showing the whole 20 x 12 picture): on the tall canvas (1080 x 1920, one above
    /// the other) or on the wide one (1920 x 1080, side by side, the layout scaled by 1080 / 1920).
    /// </summary>
    public static (double X, double Y) TopLeftOfWorld(int picture, Vector2 world, bool wide = false)
    {
        if (picture is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(picture), picture, "a level has pictures 1 and 2");
        var half = WorldHalfExtent;
        var u = (world.X + (double)half.X) / (2.0 * half.X);
        var v = (world.Y + (double)half.Y) / (2.0 * half.Y);
        if (wide)
        {
            var wideSize = LevelSceneBuilder.WidePictureSize;
            const double scale = (double)CanvasWidth / CanvasHeight;
            var left = picture == 1 ? -(LevelSceneBuilder.WidePictureGap / 2.0 + wideSize.X) : LevelSceneBuilder.WidePictureGap / 2.0;
            return (CanvasHeight / 2.0 + (left + u * wideSize.X) * scale, (LevelSceneBuilder.WidePicturesTop + (1.0 - v) * wideSize.Y) * scale);
        }
        var size = LevelSceneBuilder.PictureSize;
        var top = picture == 1 ? LevelSceneBuilder.Picture1Top : LevelSceneBuilder.Picture2Top;
        return (CanvasWidth / 2.0 - size.X / 2.0 + u * size.X, top + (1.0 - v) * size.Y);
    }

    /// <summary>The engine's canvas point (bottom-left origin) of <see cref="TopLeftOfWorld"/>.</summary>
    public static Vector2 OfWorld(int picture, Vector2 world, bool wide = false)
    {
        var (x, y) = TopLeftOfWorld(picture, world, wide);
        return FromTopLeft((decimal)x, (decimal)y, wide ? CanvasWidth : CanvasHeight);
    }
}
