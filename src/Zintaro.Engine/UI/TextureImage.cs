namespace Zintaro.Engine;

/// <summary>
/// Shows a texture as it is, render textures included (a camera's picture): the part <see cref="SourceRect"/>
/// of it stretched over the rectangle. No texture draws plain white.
/// </summary>
public class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0..1 with the origin at the bottom left; (0, 0, 1, 1) is all of it.</summary>
    public Rect SourceRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(in CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f) return;
        // Draw commands take texture parts with the origin at the top left.
        var u = SourceRect;
        var source = new Rect(u.X, 1f - u.Y - u.Height, u.Width, u.Height);
        context.Pass.AddQuad(Texture ?? Texture2D.White, source, context.Corners(RectTransform), color);
    }
}
