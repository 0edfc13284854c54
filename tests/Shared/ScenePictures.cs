using SkiaSharp;

/// <summary>A solid thing in a test picture: a disc, or a rounded box of width 2 x Size.</summary>
internal sealed record Thing(float X, float Y, float Size, SKColor Colour, bool Round);

/// <summary>Photograph-like test pictures: soft light across the frame, grain, and a few solid things on it.</summary>
internal static class ScenePictures
{
    /// <summary>Writes the picture as PNG or JPEG (by the name's extension) into <paramref name="folder"/>.</summary>
    public static string Write(string folder, string name, IEnumerable<Thing> things, int width = 1600, int height = 1000, int grainSeed = 1, int quality = 85)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var light = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height),
                [new SKColor(0xC9, 0xB2, 0x8E), new SKColor(0x8F, 0xA9, 0xC4), new SKColor(0x6E, 0x8B, 0x5A)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            using var back = new SKPaint { Shader = light };
            canvas.DrawRect(0, 0, width, height, back);
            using var paint = new SKPaint { IsAntialias = true };
            foreach (var t in things)
            {
                paint.Color = t.Colour;
                if (t.Round) canvas.DrawCircle(t.X, t.Y, t.Size, paint);
                else canvas.DrawRoundRect(t.X - t.Size, t.Y - t.Size * 0.7f, t.Size * 2, t.Size * 1.4f, 14, 14, paint);
            }
        }
        // Grain of its own in each picture, as two photographs would have.
        var state = (ulong)grainSeed * 0x9E3779B97F4A7C15UL + 1;
        var span = bitmap.GetPixelSpan();
        for (int i = 0; i < span.Length; i += 4)
        {
            state ^= state << 13;
            state ^= state >> 7;
            state ^= state << 17;
            int n = (int)(state % 19) - 9;
            for (int c = 0; c < 3; c++) span[i + c] = (byte)Math.Clamp(span[i + c] + n, 0, 255);
        }
        string file = Path.Combine(folder, name);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(name.EndsWith(".png", StringComparison.Ordinal) ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, quality);
        File.WriteAllBytes(file, data.ToArray());
        return file;
    }
}
