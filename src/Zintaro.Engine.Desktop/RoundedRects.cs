using Raylib_cs;
using RColor = Raylib_cs.Color;
using RTexture = Raylib_cs.Texture2D;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Rounded rectangles with smooth edges: a cross of plain rectangles and four corners cut from one
/// quarter-disc texture whose rim fades over a pixel. raylib's own rounded rectangle is a polygon, whose
/// arcs stair-step once the canvas is drawn at the window's size instead of a larger one.
/// </summary>
internal sealed class RoundedRects : IDisposable
{
    /// <summary>Radius of the quarter disc in texels; mipmaps keep it smooth when drawn far smaller.</summary>
    private const int Size = 128;

    private readonly RTexture _corner;

    public RoundedRects()
    {
        var image = Raylib.GenImageColor(Size, Size, new RColor(255, 255, 255, 0));
        // The disc's centre is the texture's bottom-right corner; this is the top-left corner of a rectangle.
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = Size - (x + 0.5f), dy = Size - (y + 0.5f);
                float coverage = Math.Clamp(Size - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                Raylib.ImageDrawPixel(ref image, x, y, new RColor(255, 255, 255, (int)MathF.Round(coverage * 255f)));
            }
        _corner = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref _corner);
        Raylib.SetTextureFilter(_corner, _corner.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_corner, TextureWrap.Clamp);
    }

    /// <summary>The radius drawn: at most half the shorter side, so two corners meet at most.</summary>
    internal static float CornerRadius(Rect rect, float radius) =>
        Math.Clamp(radius, 0f, MathF.Max(0f, MathF.Min(rect.Width, rect.Height) * 0.5f));

    public void Draw(Rect rect, float radius, RColor color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        float r = CornerRadius(rect, radius);
        if (r <= 0f || _corner.Id == 0)
        {
            Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), color);
            return;
        }
        float x0 = rect.XMin, y0 = rect.YMin, x1 = rect.XMax, y1 = rect.YMax;
        // Shared edges meet exactly, so a translucent panel shows no seams.
        Fill(x0 + r, y0, x1 - r, y1, color);
        Fill(x0, y0 + r, x0 + r, y1 - r, color);
        Fill(x1 - r, y0 + r, x1, y1 - r, color);

        Rlgl.SetTexture(_corner.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Corner(x0, y0, x0 + r, y0 + r, 0f, 0f, 1f, 1f);
        Corner(x1 - r, y0, x1, y0 + r, 1f, 0f, 0f, 1f);
        Corner(x0, y1 - r, x0 + r, y1, 0f, 1f, 1f, 0f);
        Corner(x1 - r, y1 - r, x1, y1, 1f, 1f, 0f, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Fill(float x0, float y0, float x1, float y1, RColor color)
    {
        if (x1 > x0 && y1 > y0) Raylib.DrawRectangleRec(new Rectangle(x0, y0, x1 - x0, y1 - y0), color);
    }

    /// <summary>One corner quad; (u0, v0) is the texture point at its top-left, (u1, v1) at its bottom-right.</summary>
    private static void Corner(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        // raylib's quad order: top-left, bottom-left, bottom-right, top-right.
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(x0, y0);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(x0, y1);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(x1, y1);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(x1, y0);
    }

    public void Dispose()
    {
        if (_corner.Id != 0) Raylib.UnloadTexture(_corner);
    }
}
