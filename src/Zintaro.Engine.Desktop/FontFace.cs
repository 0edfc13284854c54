using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>One loaded face and how to size it so that a font size means pixels per em.</summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>The atlas is rasterised once at this size and scaled down when drawn.</summary>
    public const int BaseSize = 96;

    private readonly bool _owned;

    private FontFace(Font font, float emScale, float lineAdvanceFactor, float spacingFactor, bool owned)
    {
        Font = font;
        EmScale = emScale;
        LineAdvanceFactor = lineAdvanceFactor;
        SpacingFactor = spacingFactor;
        _owned = owned;
    }

    public Font Font { get; }
    public float EmScale { get; }
    public float LineAdvanceFactor { get; }
    public float SpacingFactor { get; }
    public bool IsDefault => !_owned;

    /// <summary>raylib's built-in bitmap font: ASCII only, but always there.</summary>
    public static FontFace Default() =>
        // raylib spaces its default font by one pixel per 10 px of size, as DrawText does.
        new(Raylib.GetFontDefault(), 1f, 1.2f, 0.1f, owned: false);

    /// <summary>The face in <paramref name="path"/>, or null with the reason when it is missing or unreadable.</summary>
    public static FontFace? TryLoad(string path, int[]? codepoints, out string? problem) =>
        new FontFaceLoad(path, codepoints).Finish(out problem);

    /// <summary>Wraps a font whose atlas is on the GPU, measured by <paramref name="metrics"/>.</summary>
    internal static FontFace Owning(Font font, FontMetrics metrics)
    {
        // Text is mostly drawn well below the atlas size; mipmaps keep it from sparkling.
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        font.Texture = texture;
        Raylib.SetTextureFilter(font.Texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return new FontFace(font, metrics.EmScale, metrics.LineAdvanceFactor, 0f, owned: true);
    }

    /// <summary>The raylib size that draws <paramref name="fontSize"/> canvas pixels per em.</summary>
    public float DrawSize(int fontSize) => fontSize * EmScale;

    public float Spacing(float drawSize) => drawSize * SpacingFactor;

    public float Measure(string text, float drawSize) => Raylib.MeasureTextEx(Font, text, drawSize, Spacing(drawSize)).X;

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
