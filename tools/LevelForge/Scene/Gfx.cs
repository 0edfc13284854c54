/*
 * Wraps one SKCanvas with the fills, strokes, shading and blurs that scene art is drawn with. The
 * shaded shapes (Body, Sphere, Vertical, Radial, Glow) build a gradient shader and pass it to the
 * shader form of Fill, and Body and Sphere then stroke an outline over it. Shadow, Gloss and
 * Blurred use a blur mask filter instead. The canvas's transform and clip are the shared state:
 * methods that change them save first and restore afterwards, so later drawing is unaffected. The
 * SKPathBuilder overloads snapshot the builder and forward to the SKPath versions.
 */
using SkiaSharp;

namespace LevelForge.Scene;

/// <summary>
/// The drawing style shared by every theme: gradient bodies with a darker outline, soft blurred
/// shadows and small highlights. Coordinates are the canvas's current local world units (y up).
/// </summary>
public sealed class Gfx(SKCanvas canvas)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Outline width: about 1.4 screen pixels at normal zoom.</summary>
    public const float Line = 0.026f;

    public void Fill(SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };
        Canvas.DrawPath(path, paint);
    }

    public void Fill(SKPath path, SKShader shader, float alpha = 1f)
    {
        // With a shader set, the paint's colour contributes only its alpha, so the black is never
        // seen. The cast does not clamp, so alpha must lie in 0 to 1. The shader stays the
        // caller's to dispose.
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill, Color = SKColors.Black.WithAlpha((byte)(alpha * 255)) };
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(SKPath path, SKColor color, float width = Line, SKStrokeCap cap = SKStrokeCap.Round)
    {
        // The stroke is centred on the path, half its width on each side, and the width is in
        // local units, so a scaled canvas scales the outline too.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = cap,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(SKPath path, SKShader shader, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = cap,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Canvas.DrawPath(path, paint);
    }

    public void Line2(float x0, float y0, float x1, float y1, SKColor color, float width = Line)
    {
        using var p = Shapes.Line(x0, y0, x1, y1);
        Stroke(p, color, width);
    }

    /// <summary>Lit from above: light at the top, the base colour, a touch darker at the bottom; outlined.</summary>
    public void Body(SKPath path, SKColor color, float light = 0.28f, float dark = 0.22f, float outline = Line, SKColor? ink = null)
    {
        var b = path.TightBounds; // y up: Top is the smaller y in Skia's terms
        // With y up, Bottom (the larger y) is the visible top, so the gradient runs from there
        // downwards. For a path from y 0 to 2, the light tone is at 2, the base colour at 2 - 0.45
        // * 2 = 1.1 and the dark tone at 0.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.MidX, b.Bottom), new SKPoint(b.MidX, b.Top),
            [Col.Light(color, light), color, Col.Dark(color, dark)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        Fill(path, shader);
        // Drawn after the fill so that the inner half of the outline covers the fill's edge. An
        // outline of 0 leaves it out, and ink replaces the tone derived from the colour.
        if (outline > 0) Stroke(path, ink ?? Col.Ink(color), outline);
    }

    /// <summary>A round body lit from the upper left (fruit, balls, heads).</summary>
    public void Sphere(SKPath path, SKColor color, float outline = Line)
    {
        var b = path.TightBounds;
        // For a circle in a 1 by 1 box the light sits at (0.35, 0.68), about 0.73 from the
        // farthest point of the rim. The radius of 0.75 therefore just covers the shape, and the
        // darkest tone is nearly reached at the lower right.
        float r = Math.Max(b.Width, b.Height) * 0.75f;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(b.Left + b.Width * 0.35f, b.Top + b.Height * 0.68f), r,
            [Col.Light(color, 0.45f), color, Col.Dark(color, 0.35f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        Fill(path, shader);
        if (outline > 0) Stroke(path, Col.Ink(color), outline);
    }

    public void Vertical(SKPath path, float yTop, float yBottom, SKColor top, SKColor bottom)
    {
        // The span comes from the caller and not from the path's bounds, so several paths can
        // share one continuous gradient; beyond either end the end colour continues. The x of both
        // points only has to be equal.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, yTop), new SKPoint(0, yBottom), [top, bottom], SKShaderTileMode.Clamp);
        Fill(path, shader);
    }

    public void Vertical(SKPath path, float yTop, float yBottom, SKColor[] colors, float[]? stops = null)
    {
        // When stops is null, Skia spaces the colours evenly; otherwise there must be one stop for
        // each colour.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, yTop), new SKPoint(0, yBottom), colors, stops, SKShaderTileMode.Clamp);
        Fill(path, shader);
    }

    public void Radial(SKPath path, float cx, float cy, float r, SKColor[] colors, float[]? stops = null)
    {
        // Parts of the path farther than r from the centre take the last colour.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, colors, stops, SKShaderTileMode.Clamp);
        Fill(path, shader);
    }

    /// <summary>A soft shadow of the path, offset and blurred (sigma in world units).</summary>
    public void Shadow(SKPath path, float dx, float dy, float sigma, float alpha = 0.3f, SKColor? color = null)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = Col.A(color ?? new SKColor(20, 20, 40), alpha), MaskFilter = blur };
        Canvas.Save();
        // Moves the canvas instead of the path, so the caller's path is left as it was. With y up,
        // a shadow that falls downwards needs a negative dy.
        Canvas.Translate(dx, dy);
        Canvas.DrawPath(path, paint);
        Canvas.Restore();
    }

    /// <summary>A blurred ellipse on the ground under an object.</summary>
    public void GroundShadow(float cx, float cy, float rx, float ry, float alpha = 0.28f, float? sigma = null)
    {
        using var p = Shapes.Ellipse(cx, cy, rx, ry);
        // The default blur follows the ellipse's height up to a cap: ry 0.05 gives 0.03, while ry
        // 0.2 would give 0.12 and is held at 0.06. That keeps a thin shadow from dissolving and a
        // big one from going vague.
        Shadow(p, 0, 0, sigma ?? Math.Min(0.06f, ry * 0.6f), alpha);
    }

    /// <summary>A small glossy spot.</summary>
    public void Gloss(float cx, float cy, float rx, float ry, float alpha = 0.55f)
    {
        using var p = Shapes.Ellipse(cx, cy, rx, ry);
        // Tied to the shorter radius so that a narrow spot keeps its shape: radii 0.2 and 0.1 give
        // a sigma of 0.035.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Min(rx, ry) * 0.35f);
        using var paint = new SKPaint { IsAntialias = true, Color = Col.A(SKColors.White, alpha), MaskFilter = blur };
        Canvas.DrawPath(p, paint);
    }

    /// <summary>A soft light: radial fade from colour to transparent.</summary>
    public void Glow(float cx, float cy, float r, SKColor color, float alpha = 0.6f)
    {
        using var p = Shapes.Circle(cx, cy, r);
        // At the default alpha the light falls from 0.6 at the centre to 0.21 at 45% of the radius
        // and 0 at the rim, so the circle shows no edge. The last stop keeps the colour and drops
        // only its alpha, so the fade does not drift towards another tone.
        Radial(p, cx, cy, r, [Col.A(color, alpha), Col.A(color, alpha * 0.35f), Col.A(color, 0)], [0, 0.45f, 1]);
    }

    public void Blurred(SKPath path, SKColor color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = blur };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Runs draw with the canvas clipped to the path (patterns, reflections).</summary>
    public void Clipped(SKPath clip, Action draw)
    {
        Canvas.Save();
        // The clip is intersected with any clip already in force, so nested calls narrow the area
        // further. The restore after draw lifts it, so draw must balance its own saves and
        // restores.
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        Canvas.Restore();
    }

    public void At(float x, float y, Action draw, float scale = 1f, float rotation = 0f)
    {
        Canvas.Save();
        // The order matters: the callback's points are scaled first, then rotated, then moved.
        // With scale 2 and a quarter turn (pi / 2) at (3, 4), the point (1, 0) becomes (2, 0),
        // then (0, 2), and lands at (3, 6). Rotation is in radians, anticlockwise with y up, and
        // line widths and blurs inside draw scale as well.
        Canvas.Translate(x, y);
        if (rotation != 0) Canvas.RotateRadians(rotation);
        if (scale != 1f) Canvas.Scale(scale);
        draw();
        Canvas.Restore();
    }
    // Builder overloads: the art code builds paths with SKPathBuilder (SkiaSharp 4 deprecates editing SKPath in place).
    public void Fill(SKPathBuilder b, SKColor color) { using var p = b.Snapshot(); Fill(p, color); }
    /// <summary>
    /// The snapshot is a separate path, disposed once drawn, so the builder stays the caller's and
    /// can be extended and drawn again.
    /// </summary>
    public void Fill(SKPathBuilder b, SKShader shader, float alpha = 1f) { using var p = b.Snapshot(); Fill(p, shader, alpha); }
    public void Stroke(SKPathBuilder b, SKColor color, float width = Line, SKStrokeCap cap = SKStrokeCap.Round) { using var p = b.Snapshot(); Stroke(p, color, width, cap); }
    public void Body(SKPathBuilder b, SKColor color, float light = 0.28f, float dark = 0.22f, float outline = Line, SKColor? ink = null) { using var p = b.Snapshot(); Body(p, color, light, dark, outline, ink); }
    public void Sphere(SKPathBuilder b, SKColor color, float outline = Line) { using var p = b.Snapshot(); Sphere(p, color, outline); }
    public void Vertical(SKPathBuilder b, float yTop, float yBottom, SKColor top, SKColor bottom) { using var p = b.Snapshot(); Vertical(p, yTop, yBottom, top, bottom); }
    public void Vertical(SKPathBuilder b, float yTop, float yBottom, SKColor[] colors, float[]? stops = null) { using var p = b.Snapshot(); Vertical(p, yTop, yBottom, colors, stops); }
    public void Shadow(SKPathBuilder b, float dx, float dy, float sigma, float alpha = 0.3f, SKColor? color = null) { using var p = b.Snapshot(); Shadow(p, dx, dy, sigma, alpha, color); }
    public void Blurred(SKPathBuilder b, SKColor color, float sigma) { using var p = b.Snapshot(); Blurred(p, color, sigma); }
    /// <summary>
    /// The snapshot is held until draw has returned, since the callback runs inside the forwarded
    /// call.
    /// </summary>
    public void Clipped(SKPathBuilder b, Action draw) { using var p = b.Snapshot(); Clipped(p, draw); }
}
