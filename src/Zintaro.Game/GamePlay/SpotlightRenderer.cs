using Zintaro.Engine;

/// <summary>
/// Draws the hint's spotlight in the world, so both pictures show it: the picture dimmed everywhere but a
/// soft round opening with a bright rim, sized by the material's radius.
/// </summary>
public sealed class SpotlightRenderer : Renderer
{
    /// <summary>World radius of the opening per unit of the material's radius: the settled opening is a quarter wider than the difference's circle.</summary>
    public const float WorldUnitsPerRadius = 1.25f / TipsMask.RadiusScale;

    protected override void Render(in RenderContext context)
    {
        var art = GameArt.Spotlight;
        if (!art.Texture.Exists()) return;
        var radius = Material?.GetFloat(TipsMask.RadiusProperty) ?? 1f;
        var opening = MathF.Max(radius, 0f) * WorldUnitsPerRadius * context.PixelsPerUnit;
        var half = opening / GameArt.SpotlightOpeningShare;
        var centre = context.ToPixels(Transform.Position);
        var square = Rect.MinMax(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half);
        context.Pass.AddQuad(art.Texture, art.UvRect, Quad.FromRect(square), Color.White, context.Clip);

        // Beyond the texture's square the shade goes on to the edges of what the camera sees.
        var view = context.Viewport.Width > 0 ? context.Viewport : Rect.MinMax(square.XMin - 4096, square.YMin - 4096, square.XMax + 4096, square.YMax + 4096);
        Fill(context, Rect.MinMax(view.XMin, view.YMin, view.XMax, square.YMin));
        Fill(context, Rect.MinMax(view.XMin, square.YMax, view.XMax, view.YMax));
        Fill(context, Rect.MinMax(view.XMin, MathF.Max(square.YMin, view.YMin), square.XMin, MathF.Min(square.YMax, view.YMax)));
        Fill(context, Rect.MinMax(square.XMax, MathF.Max(square.YMin, view.YMin), view.XMax, MathF.Min(square.YMax, view.YMax)));
    }

    private static void Fill(in RenderContext context, Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        context.Pass.AddRect(rect, GameArt.SpotlightShade, context.Clip);
    }
}
