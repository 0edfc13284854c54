using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Draws a sprite at its object's transform (position, turn about z, scale; a negative scale mirrors),
/// tinted by <see cref="Color"/>. The flips mirror the picture about the pivot.
/// </summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>
    /// The world points where the sprite's top-left, top-right, bottom-right and bottom-left corners are drawn
    /// (corners of the picture, so a flip swaps them); null without a sprite.
    /// </summary>
    public (Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight, Vector3 BottomLeft)? GetWorldCorners()
    {
        if (!Sprite.Exists()) return null;
        var b = Sprite.Bounds;
        var m = Transform.LocalToWorldMatrix;
        Vector3 Corner(float x, float y) => Vector3.Transform(new Vector3(FlipX ? -x : x, FlipY ? -y : y, 0f), m);
        return (Corner(b.XMin, b.YMax), Corner(b.XMax, b.YMax), Corner(b.XMax, b.YMin), Corner(b.XMin, b.YMin));
    }

    /// <summary>The axis-aligned world rectangle around the drawn sprite (x, y), or an empty one at the object without a sprite.</summary>
    public Rect Bounds
    {
        get
        {
            if (GetWorldCorners() is not { } c) return new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);
            return new Quad(Flat(c.TopLeft), Flat(c.TopRight), Flat(c.BottomRight), Flat(c.BottomLeft)).Bounds;
        }
    }

    protected internal override void Render(in RenderContext context)
    {
        var sprite = Sprite;
        if (!sprite.Exists() || !sprite.Texture.Exists() || GetWorldCorners() is not { } c) return;
        var quad = new Quad(context.ToPixels(c.TopLeft), context.ToPixels(c.TopRight), context.ToPixels(c.BottomRight), context.ToPixels(c.BottomLeft));
        if (!context.IsVisible(quad.Bounds)) return;
        context.Pass.AddQuad(sprite.Texture, sprite.UvRect, quad, Color, context.Clip);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
