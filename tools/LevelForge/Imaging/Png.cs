/*
 * Encodes, writes and reads bitmaps, and creates blank ones. Read returns the same layout that
 * NewBitmap creates, platform colour order with premultiplied alpha, so its callers can rely on
 * one pixel format whatever the file held.
 */
using SkiaSharp;

namespace LevelForge.Imaging;

/// <summary>PNG output with fixed encoder settings: same pixels, same bytes (Skia writes no time or text chunks).</summary>
public static class Png
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.AllFilters, 6);

    /// <summary>
    /// Throws instead of returning empty data when the bitmap has no pixels or encoding fails.
    /// </summary>
    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels() ?? throw new InvalidOperationException("bitmap has no pixels");
        using var data = pixmap.Encode(Options) ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }

    public static void Write(string path, SKBitmap bitmap) => File.WriteAllBytes(path, Encode(bitmap));

    public static SKBitmap Read(string path)
    {
        var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path}: not a readable PNG");
        // Already in the target layout, so the decoded bitmap goes straight to the caller, who
        // must dispose it.
        if (bitmap.ColorType == SKImageInfo.PlatformColorType && bitmap.AlphaType == SKAlphaType.Premul) return bitmap;
        var converted = NewBitmap(bitmap.Width, bitmap.Height);
        using (var src = bitmap.PeekPixels())
        using (var dst = converted.PeekPixels())
        {
            // ReadPixels converts colour order and alpha while copying into the new bitmap.
            if (!src.ReadPixels(dst)) throw new InvalidDataException($"{path}: pixels could not be converted");
        }
        bitmap.Dispose();
        return converted;
    }

    /// <summary>A transparent premultiplied bitmap in the platform's pixel order.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // Clears the pixels so that drawing starts from full transparency.
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
