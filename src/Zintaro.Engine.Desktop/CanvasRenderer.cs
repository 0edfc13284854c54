using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Draws a frame's draw list: every off-screen pass into its render texture, then the screen pass into an
/// off-screen canvas as many pixels large as the letterboxed area of the window, which is then copied into
/// the window one to one. Drawing the canvas at the window's size rather than the game's keeps text sharp in
/// a large window and spares a small one the fill of pixels it would only throw away.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private readonly FontFace _regular;
    private readonly FontFace _bold;
    private RenderTexture2D _target;
    private bool _hasTarget;
    private readonly GpuTextures _textures;
    private readonly RoundedRects _roundedRects = new();
    private readonly PassBases _bases = new();
    private Rect? _clip;

    /// <param name="prepared">Pictures the host began reading before the window opened.</param>
    /// <param name="fonts">The faces, if the host began loading them before the window opened.</param>
    public CanvasRenderer(string? contentDirectory, PreparedPictures? prepared = null, CanvasFonts? fonts = null)
    {
        _textures = new GpuTextures(prepared: prepared);
        fonts ??= CanvasFonts.Start(contentDirectory);
        if (fonts.Regular is null || fonts.Bold is null)
        {
            Log.Warning($"No content folder is set, so fonts/{TextFonts.RegularFile} cannot be found; text is drawn with raylib's default font.");
            _regular = _bold = FontFace.Default();
            return;
        }

        var regular = fonts.Regular.Finish(out var problem);
        if (regular is null) Log.Warning($"Font '{fonts.RegularPath}' {problem}; text is drawn with raylib's default font.");
        _regular = regular ?? FontFace.Default();

        var bold = fonts.Bold.Finish(out problem);
        if (bold is null)
            Log.Warning($"Font '{fonts.BoldPath}' {problem}; bold text is drawn with the {(_regular.IsDefault ? "default font" : "regular face")}.");
        _bold = bold ?? _regular;
    }

    /// <summary>The size in pixels the canvas was last drawn at: the letterboxed area of the window.</summary>
    public (int Width, int Height) TargetSize { get; private set; }

    internal FontFace Regular => _regular;
    internal FontFace Bold => _bold;
    internal GpuTextures Textures => _textures;
    internal PassBases Bases => _bases;

    /// <summary>
    /// The codepoints the atlas holds: one hex value per line. Without the list the atlas holds ASCII only,
    /// which is raylib's own default.
    /// </summary>
    internal static int[]? ReadCodepoints(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"'{path}' is missing; the font is loaded with ASCII only.");
            return null;
        }
        return TextFace.ReadCodepoints(path, raw => Log.Warning($"'{path}': '{raw}' is not a hex codepoint; skipped."));
    }

    /// <summary>Draws the frame; the screen pass is scaled from the game's canvas into <paramref name="box"/>'s pixels.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        // A minimised window has no area; one pixel keeps the target valid until it comes back.
        EnsureTarget(Math.Max(1, box.Width), Math.Max(1, box.Height));
        var scale = new Vector2((float)TargetSize.Width / box.CanvasWidth, (float)TargetSize.Height / box.CanvasHeight);
        // Uploads and new render targets first: neither may happen inside a pass's texture mode. Index loops
        // throughout: this runs every frame, and a foreach over these lists boxes an enumerator.
        // Copies of textures destroyed this frame go first, so a new target can take over a spare of its size.
        _textures.Sweep();
        var offscreen = list.Offscreen;
        for (var i = 0; i < offscreen.Count; i++)
        {
            var pass = offscreen[i];
            if (pass.Target is { } target) _textures.ForDrawing(target);
            Prepare(pass);
        }
        _textures.Prepared.Advance(_textures.HasFile);
        Prepare(list.Screen);

        // Mirrored sprites turn their quads around; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        try
        {
            for (var i = 0; i < offscreen.Count; i++)
            {
                var pass = offscreen[i];
                if (pass.Target is not { } texture || _textures.ForDrawing(texture) is not { } target) continue;
                if (Unchanged(pass, target, out var previous)) continue;
                var self = pass.Target;
                var front = _bases.Prepare(self.TextureId, pass, target.Texture.Width, target.Texture.Height, previous,
                    (commands, start, end) => DrawCommands(commands, start, end, self, Vector2.One));
                Raylib.BeginTextureMode(target);
                if (front > 0) _bases.CopyInto(self.TextureId);
                else Raylib.ClearBackground(ToRaylib(pass.ClearColor));
                DrawCommands(pass.Commands, front, pass.Commands.Count, self, Vector2.One);
                Raylib.EndTextureMode();
                _textures.Redrawn(pass.Target);
            }
            // Below half size a picture's texture is sampled too sparsely for bilinear filtering alone.
            for (var i = 0; i < offscreen.Count; i++)
                if (offscreen[i].Target is { } texture) _textures.UseMipmaps(texture, scale.X < 0.5f);

            Raylib.BeginTextureMode(_target);
            // The canvas is the bottom layer: nothing shows through it, so its alpha is always full.
            Raylib.ClearBackground(ToRaylib(list.ClearColor) with { A = 255 });
            DrawCommands(list.Screen.Commands, 0, list.Screen.Commands.Count, null, scale);
            Raylib.EndTextureMode();
        }
        finally { Rlgl.EnableBackfaceCulling(); }
        ForgetPassesNotDrawn(list);
    }

    private void ForgetPassesNotDrawn(DrawList list)
    {
        if (_lastPasses.Count <= list.Offscreen.Count) return;
        var drawn = new HashSet<int>();
        foreach (var pass in list.Offscreen)
            if (pass.Target is { } t) drawn.Add(t.TextureId);
        foreach (var key in _lastPasses.Keys.ToArray())
            if (!drawn.Contains(key))
            {
                _lastPasses.Remove(key);
                _bases.Forget(key);
            }
    }

    /// <summary>
    /// Whether a render texture already holds what this pass would draw: the same commands into the same
    /// GPU target as last time. A still picture then costs nothing, which matters on software GL.
    /// Passes that sample other render textures are always drawn, since those may have changed.
    /// </summary>
    /// <paramref name="previous"/> is what the target held before, when known: the front that stayed the same
    /// may be kept as the pass's base.
    private bool Unchanged(DrawPass pass, RenderTexture2D target, out DrawCommand[]? previous)
    {
        previous = null;
        var key = pass.Target!.TextureId;
        var commands = pass.Commands;
        for (var i = 0; i < commands.Count; i++)
            if (commands[i].Texture is RenderTexture)
            {
                _lastPasses.Remove(key);
                _bases.Forget(key);
                return false;
            }
        if (_lastPasses.TryGetValue(key, out var last) && last.GpuId == target.Id && last.Clear == pass.ClearColor
            && last.Commands.AsSpan().SequenceEqual(commands is List<DrawCommand> l ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(l) : commands.ToArray()))
            return true;
        if (last.Commands is not null && last.GpuId == target.Id) previous = last.Commands;
        _lastPasses[key] = (target.Id, pass.ClearColor, commands.ToArray());
        return false;
    }

    private readonly Dictionary<int, (uint GpuId, Engine.Color Clear, DrawCommand[] Commands)> _lastPasses = new();

    private void Prepare(DrawPass pass)
    {
        var commands = pass.Commands;
        for (var i = 0; i < commands.Count; i++)
            if (commands[i] is { Kind: DrawKind.Quad, Texture: { } texture }) _textures.ForSampling(texture);
    }

    /// <summary>Draws <paramref name="commands"/> from <paramref name="start"/> up to <paramref name="end"/>; a quad sampling <paramref name="self"/>, the target being drawn, is left out.</summary>
    private void DrawCommands(IReadOnlyList<DrawCommand> commands, int start, int end, RenderTexture? self, Vector2 scale)
    {
        // Scaled as the vertices are submitted, so batch flushes (blend and clip changes) keep the scale.
        Rlgl.PushMatrix();
        Rlgl.Scalef(scale.X, scale.Y, 1f);
        // Colour blends as usual; alpha adds up, so a translucent edge over an opaque picture keeps the
        // render texture opaque there.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        _clip = null;
        for (var i = start; i < end; i++)
        {
            var command = commands[i];
            if (command.Clip != _clip) SetClip(command.Clip, scale);
            switch (command.Kind)
            {
                case DrawKind.FilledRect:
                    var r = command.Rect;
                    Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ToRaylib(command.Color));
                    break;
                case DrawKind.RoundedRect:
                    _roundedRects.Draw(command.Rect, command.Radius, ToRaylib(command.Color));
                    break;
                case DrawKind.Text:
                    DrawText(command);
                    break;
                case DrawKind.Quad:
                    if (command.Texture is { } texture && texture != self) DrawQuad(command, texture);
                    break;
            }
        }
        SetClip(null, scale);
        Raylib.EndBlendMode();
        Rlgl.PopMatrix();
    }

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private void SetClip(Rect? clip, Vector2 scale)
    {
        if (_clip is not null) Raylib.EndScissorMode();
        _clip = clip;
        if (clip is not { } c) return;
        // Scissor boxes are in target pixels; the draw matrix does not reach them.
        var x = (int)MathF.Floor(c.XMin * scale.X);
        var y = (int)MathF.Floor(c.YMin * scale.Y);
        var w = Math.Max(0, (int)MathF.Ceiling(c.XMax * scale.X) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(c.YMax * scale.Y) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private void DrawQuad(in DrawCommand command, Texture texture)
    {
        if (_textures.ForSampling(texture) is not { } gpu) return;
        var s = command.Source;
        float u0 = s.XMin, u1 = s.XMax, v0 = s.YMin, v1 = s.YMax;
        // Render targets are stored bottom row first.
        if (texture is RenderTexture) (v0, v1) = (1f - v0, 1f - v1);
        var q = command.Corners;
        var c = ToRaylib(command.Color);
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        // raylib's own order: top-left, bottom-left, bottom-right, top-right.
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The pixels of a render texture as last drawn, or of the canvas for null (at <see cref="TargetSize"/>):
    /// RGBA, top row first; null when it has not been drawn. For tests that compare what cameras drew.
    /// </summary>
    internal PixelImage? ReadPixels(RenderTexture? texture)
    {
        RenderTexture2D target;
        if (texture is null)
        {
            if (!_hasTarget) return null;
            target = _target;
        }
        else if (!_textures.TryGetTarget(texture, out target)) return null;
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            unsafe { new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes); }
            return new PixelImage(image.Width, image.Height, bytes);
        }
        finally { Raylib.UnloadImage(image); }
    }

    private void DrawText(in DrawCommand command)
    {
        var style = command.Style;
        if (string.IsNullOrEmpty(command.Text) || style.FontSize <= 0) return;
        var face = style.Bold ? _bold : _regular;
        var size = face.DrawSize(style.FontSize);
        float Measure(string s) => face.Measure(s, size);
        var lines = LineBreaker.Wrap(command.Text, style.WordWrap, command.Rect.Width, Measure);
        var placed = TextLayout.Arrange(command.Rect, lines, style.Alignment, size, size * face.LineAdvanceFactor, Measure);
        var spacing = face.Spacing(size);
        var color = ToRaylib(command.Color);
        foreach (var (line, position) in placed)
        {
            if (line.Length == 0) continue;
            if (style.Shadow.IsVisible)
            {
                var shadow = ToRaylib(style.Shadow.Color);
                var at = position + style.Shadow.Offset;
                if (style.Outline.IsVisible) DrawRing(face, line, at, size, spacing, style.Outline.Width, shadow);
                Raylib.DrawTextEx(face.Font, line, at, size, spacing, shadow);
            }
            if (style.Outline.IsVisible) DrawRing(face, line, position, size, spacing, style.Outline.Width, ToRaylib(style.Outline.Color));
            Raylib.DrawTextEx(face.Font, line, position, size, spacing, color);
        }
    }

    /// <summary>Unit steps round a circle; copies of the glyphs shifted along them make the outline.</summary>
    private static readonly Vector2[] RingSteps = [.. Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 12f), MathF.Sin(i * MathF.Tau / 12f)))];

    /// <summary>
    /// The outline as copies of the line shifted round it: a ring at the full width and one at half, so thin
    /// strokes leave no gap between the glyph and the outer ring.
    /// </summary>
    private static void DrawRing(FontFace face, string line, Vector2 position, float size, float spacing, float width, RColor color)
    {
        foreach (var radius in (ReadOnlySpan<float>)[width, width * 0.5f])
            foreach (var step in RingSteps)
                Raylib.DrawTextEx(face.Font, line, position + step * radius, size, spacing, color);
    }

    /// <summary>Clears the window to black and draws the canvas into <paramref name="box"/>.</summary>
    public void Present(Letterbox box, WindowMetrics metrics)
    {
        Raylib.ClearBackground(RColor.Black);
        if (!_hasTarget || box.IsEmpty) return;

        var (w, h) = TargetSize;
        var (x, y, dw, dh) = metrics.ToScreen(box);
        // Render textures are stored bottom-up, hence the negative source height. The copy is opaque so
        // translucent canvas pixels are not blended with the bars' black.
        Rlgl.SetBlendFactors(1, 0, 0x8006); // GL_ONE, GL_ZERO, GL_FUNC_ADD
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, w, -h), new Rectangle(x, y, dw, dh), Vector2.Zero, 0f, RColor.White);
        Raylib.EndBlendMode();
    }

    private void EnsureTarget(int width, int height)
    {
        if (_hasTarget && TargetSize == (width, height)) return;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        _hasTarget = true;
        TargetSize = (width, height);
        // Only a window resized since the last frame makes the copy anything but one to one.
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    internal static RColor ToRaylib(Zintaro.Engine.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        _textures.Dispose();
        _bases.Dispose();
        _roundedRects.Dispose();
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
        _bold.Dispose();
        if (!ReferenceEquals(_bold, _regular)) _regular.Dispose();
    }
}
