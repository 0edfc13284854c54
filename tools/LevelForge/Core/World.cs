namespace LevelForge.Core;

/// <summary>The picture's world rectangle and its pixel grid at full resolution.</summary>
public static class World
{
    public const float MinX = -10f, MaxX = 10f, MinY = -6f, MaxY = 6f;
    public const float Width = MaxX - MinX, Height = MaxY - MinY;

    /// <summary>54 px per unit on screen at 1x, up to 3x zoom: images carry 3 * 54.</summary>
    public const int PixelsPerUnit = 162;
    public const int ImageWidth = (int)(Width * PixelsPerUnit);   // 3240
    public const int ImageHeight = (int)(Height * PixelsPerUnit); // 1944
    public const int ThumbWidth = 540, ThumbHeight = 324;

    public static readonly Box Picture = new(MinX, MinY, MaxX, MaxY);

    /// <summary>Difference circles keep this far from the picture's edges.</summary>
    public const float EdgeMargin = 0.3f;

    /// <summary>24 canvas pixels at 54 px per unit.</summary>
    public const float MinDifferenceSize = 0.45f;

    public static float ToPixelX(double x) => (float)((x - MinX) * PixelsPerUnit);
    public static float ToPixelY(double y) => (float)((MaxY - y) * PixelsPerUnit);
    public static double ToWorldX(double px) => px / PixelsPerUnit + MinX;
    public static double ToWorldY(double py) => MaxY - py / PixelsPerUnit;
}
