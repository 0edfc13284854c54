using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// An interface picture or coloured panel: a sprite (or plain white), tinted by its colour. Sliced images
/// keep the sprite's border at its size and stretch the middle; a corner radius draws a rounded panel
/// instead, optionally over a soft offset shadow.
/// </summary>
public class Image : Graphic, ILayoutSizes
{
    public enum ImageType
    {
        Simple,
        Sliced,

        /// <summary>Shows the <see cref="FillAmount"/> part along <see cref="FillMethod"/> (progress bars).</summary>
        Filled,
    }

    public enum FillDirection
    {
        Horizontal,
        Vertical,
    }

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Simple images keep the sprite's proportions inside the rectangle, placed by the pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales a sliced sprite's border (2 draws it half as thick).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    public bool FillCenter { get; set; } = true;
    public FillDirection FillMethod { get; set; } = FillDirection.Horizontal;

    /// <summary>0 fills from the left (or bottom), 1 from the right (or top).</summary>
    public int FillOrigin { get; set; }

    public float FillAmount { get; set; } = 1f;

    /// <summary>Corner radius in canvas pixels; above zero the image draws as a rounded rectangle of its colour.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The colour of the drop shadow; fully transparent (the default) draws none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>How far the shadow sits from the image, in canvas pixels, y up: (4, -4) is right and below.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0f, -6f);

    /// <summary>Pixels per canvas unit of a sprite at multiplier 1, as canvases count them.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    protected internal override void Draw(in CanvasDrawContext context)
    {
        var rect = RectTransform;
        var color = DrawColor(context);
        var scale = MathF.Abs(rect.LossyScale.X);
        if (ShadowColor.A > 0f && color.A > 0f)
        {
            var shadow = ShadowColor with { A = ShadowColor.A * context.Alpha * (Color * Tint).A };
            var bounds = context.Corners(rect).Bounds;
            var o = ShadowOffset * scale;
            var moved = bounds with { X = bounds.X + o.X, Y = bounds.Y - o.Y };
            DrawPanel(context.Pass, moved, shadow, CornerRadius * scale);
        }
        if (color.A <= 0f) return;

        if (CornerRadius > 0f)
        {
            DrawPanel(context.Pass, context.Corners(rect).Bounds, color, CornerRadius * scale);
            return;
        }
        if (Sprite is null)
        {
            var local = Type == ImageType.Filled ? FilledPart(rect.Rect, new Rect(0, 0, 1, 1)).Local : rect.Rect;
            var quad = context.Corners(rect, local);
            if (CanvasDrawContext.IsUpright(quad)) context.Pass.AddRect(quad.Bounds, color);
            else context.Pass.AddQuad(Texture2D.White, new Rect(0, 0, 1, 1), quad, color);
            return;
        }
        switch (Type)
        {
            case ImageType.Sliced when Sprite.Border != Vector4.Zero:
                DrawSliced(context, rect, Sprite, color);
                break;
            case ImageType.Filled:
                var (part, uv) = FilledPart(rect.Rect, Sprite.UvRect);
                if (part.Width > 0 && part.Height > 0) context.Pass.AddQuad(Sprite.Texture, uv, context.Corners(rect, part), color);
                break;
            default:
                var target = PreserveAspect ? Fit(rect.Rect, rect.Pivot, Sprite.Rect.Width / Sprite.Rect.Height) : rect.Rect;
                context.Pass.AddQuad(Sprite.Texture, Sprite.UvRect, context.Corners(rect, target), color);
                break;
        }
    }

    private static void DrawPanel(DrawPass pass, Rect bounds, Color color, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(bounds.Width, bounds.Height) / 2f);
        if (radius > 0f) pass.AddRoundedRect(bounds, color, radius);
        else pass.AddRect(bounds, color);
    }

    /// <summary>The largest rectangle of the given aspect inside <paramref name="r"/>, the spare room split by the pivot.</summary>
    internal static Rect Fit(Rect r, Vector2 pivot, float aspect)
    {
        if (!(aspect > 0f) || r.Width <= 0 || r.Height <= 0) return r;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return r with { X = r.X + (r.Width - w) * pivot.X, Width = w };
        }
        var h = r.Width / aspect;
        return r with { Y = r.Y + (r.Height - h) * pivot.Y, Height = h };
    }

    /// <summary>The shown part of a filled image in local space, and the matching part of <paramref name="uv"/> (origin top left).</summary>
    private (Rect Local, Rect Uv) FilledPart(Rect local, Rect uv)
    {
        var f = FloatMath.Clamp01(FillAmount);
        if (FillMethod == FillDirection.Horizontal)
        {
            var w = local.Width * f;
            var uw = uv.Width * f;
            return FillOrigin == 0
                ? (local with { Width = w }, uv with { Width = uw })
                : (local with { X = local.XMax - w, Width = w }, uv with { X = uv.XMax - uw, Width = uw });
        }
        var h = local.Height * f;
        var uh = uv.Height * f;
        // Local y grows upwards, texture v downwards: the bottom of the picture is the end of the uv range.
        return FillOrigin == 0
            ? (local with { Height = h }, uv with { Y = uv.YMax - uh, Height = uh })
            : (local with { Y = local.YMax - h, Height = h }, uv with { Height = uh });
    }

    private void DrawSliced(in CanvasDrawContext context, RectTransform rect, Sprite sprite, Color color)
    {
        var r = rect.Rect;
        var border = sprite.Border / (sprite.PixelsPerUnit / ReferencePixelsPerUnit * PixelsPerUnitMultiplier);
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        // Borders wider than the rectangle shrink together so the corners still meet.
        if (left + right > r.Width && left + right > 0) { var k = r.Width / (left + right); left *= k; right *= k; }
        if (bottom + top > r.Height && bottom + top > 0) { var k = r.Height / (bottom + top); bottom *= k; top *= k; }

        float[] xs = [r.XMin, r.XMin + left, r.XMax - right, r.XMax];
        float[] ys = [r.YMin, r.YMin + bottom, r.YMax - top, r.YMax];
        var s = sprite.Rect;
        var b = sprite.Border;
        float[] us = [s.XMin, s.XMin + b.X, s.XMax - b.Z, s.XMax];
        // Texture rows run downwards: the local bottom edge is the sprite rectangle's last row.
        float[] vs = [s.YMax, s.YMax - b.Y, s.YMin + b.W, s.YMin];
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !FillCenter) continue;
                var cell = Rect.MinMax(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                if (cell.Width <= 0 || cell.Height <= 0) continue;
                var uv = Rect.MinMax(us[col] / tw, vs[row + 1] / th, us[col + 1] / tw, vs[row] / th);
                context.Pass.AddQuad(sprite.Texture, uv, context.Corners(rect, cell), color);
            }
        }
    }

    // Layout: a simple image prefers its sprite's size in canvas units.
    public float MinWidth => 0f;
    public float MinHeight => 0f;
    public float PreferredWidth => Sprite is null ? 0f : Sprite.Rect.Width / (Sprite.PixelsPerUnit / ReferencePixelsPerUnit);
    public float PreferredHeight => Sprite is null ? 0f : Sprite.Rect.Height / (Sprite.PixelsPerUnit / ReferencePixelsPerUnit);
    public float FlexibleWidth => -1f;
    public float FlexibleHeight => -1f;
    public int SizePriority => 0;
}
