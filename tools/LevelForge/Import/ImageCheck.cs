using SkiaSharp;

namespace LevelForge.Import;

/// <summary>A pair the importer refuses, with the reason in words; nothing has been written.</summary>
public sealed class ImportRefusedException(string message) : Exception(message);

/// <summary>Reads a player's picture after checking that it is one the game can take.</summary>
public static class ImageCheck
{
    public const int MaxSide = 8192;
    public const long MaxBytes = 50L * 1024 * 1024;

    /// <summary>The picture's size without decoding it; refuses a missing, oversized or non-image file.</summary>
    public static SKSizeI Probe(string file)
    {
        var info = new FileInfo(file);
        if (!info.Exists) throw new ImportRefusedException($"{file}: no such file");
        if (info.Length > MaxBytes) throw new ImportRefusedException($"{file}: {info.Length / (1024 * 1024)} MB is too large (at most {MaxBytes / (1024 * 1024)} MB)");
        using var codec = SKCodec.Create(file);
        if (codec is null || codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            throw new ImportRefusedException($"{file}: not a PNG or JPEG picture");
        var size = new SKSizeI(codec.Info.Width, codec.Info.Height);
        if (size.Width > MaxSide || size.Height > MaxSide)
            throw new ImportRefusedException($"{file}: {size.Width}x{size.Height} is too large (at most {MaxSide} pixels a side)");
        if (size.Width < 64 || size.Height < 64)
            throw new ImportRefusedException($"{file}: {size.Width}x{size.Height} is too small to play (at least 64 pixels a side)");
        return size;
    }

    /// <summary>The decoded picture as opaque RGBA (a transparent picture is laid on white).</summary>
    public static SKBitmap Read(string file)
    {
        using var decoded = SKBitmap.Decode(file) ?? throw new ImportRefusedException($"{file}: the picture cannot be read (a damaged file?)");
        var bitmap = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        using (var image = SKImage.FromBitmap(decoded)) canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, null);
        canvas.Flush();
        return bitmap;
    }
}
