namespace Zintaro.Engine.Desktop;

/// <summary>
/// The canvas a window gets: the game's tall canvas, or the same canvas on its side once the window is
/// wider than <see cref="WideAbove"/> times its height, so a desktop screen is not a column between bars.
/// </summary>
public static class CanvasShape
{
    public const float WideAbove = 1.2f;

    /// <param name="tall">the game's canvas, taller than wide (1080 x 1920)</param>
    public static (int Width, int Height) For(int windowWidth, int windowHeight, (int Width, int Height) tall)
    {
        var (narrow, longSide) = (Math.Min(tall.Width, tall.Height), Math.Max(tall.Width, tall.Height));
        var wide = windowHeight > 0 && windowWidth > windowHeight * WideAbove;
        return wide ? (longSide, narrow) : (narrow, longSide);
    }
}
