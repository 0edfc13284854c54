using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Draws a frame's draw list: every off-screen pass into its render texture, then the screen pass into an
/// off-screen canvas of the game's size, which is then put into the window, letterboxed.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    public const string RegularFontFile = "ZintaroSans-Regular.otf";
    public const string BoldFontFile = "ZintaroSans-Bold.otf";
    public const string CodepointsFile = "codepoints.txt";

    private readonly FontFace _regular;
    private readonly FontFace _bold;
    private RenderTexture2D _target;
    private bool _hasTarget;
    private TextureFilter _filter = TextureFilter.Bilinear;
    private readonly GpuTextures _textures = new();
    private Rect? _clip;

    public CanvasRenderer(string? contentDirectory)
    {
        if (contentDirectory is null)
        {
            Log.Warning($"No content folder is set, so fonts/{RegularFontFile} cannot be found; text is drawn with raylib's default font.");
            _regular = _bold = FontFace.Default();
            return;
        }

        var folder = Path.Combine(contentDirectory, "fonts");
        var codepoints = ReadCodepoints(Path.Combine(folder, CodepointsFile));
        var regularPath = Path.Combine(folder, RegularFontFile);
        var regular = FontFace.TryLoad(regularPath, codepoints, out var problem);
        if (regular is null) Log.Warning($"Font '{regularPath}' {problem}; text is drawn with raylib's default font.");
        _regular = regular ?? FontFace.Default();

        var boldPath = Path.Combine(folder, BoldFontFile);
        var bold = FontFace.TryLoad(boldPath, codepoints, out problem);
        if (bold is null)
            Log.Warning($"Font '{boldPath}' {problem}; bold text is drawn with the {(_regular.IsDefault ? "default font" : "regular face")}.");
        _bold = bold ?? _regular;
    }

    /// <summary>What the canvas was last drawn from, in canvas pixels.</summary>
    public (int Width, int Height) CanvasSize { get; private set; }

    internal FontFace Regular => _regular;
    internal FontFace Bold => _bold;
    internal GpuTextures Textures => _textures;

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

    public void Draw(DrawList list, int width, int height)
    {
        EnsureTarget(width, height);
        // Uploads and new render targets first: neither may happen inside a pass's texture mode.
        foreach (var pass in list.Offscreen)
        {
            if (pass.Target is { } target) _textures.ForDrawing(target);
            Prepare(pass);
        }
        Prepare(list.Screen);

        // Mirrored sprites turn their quads around; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        try
        {
            foreach (var pass in list.Offscreen)
            {
                if (pass.Target is not { } texture || _textures.ForDrawing(texture) is not { } target) continue;
                if (Unchanged(pass, target)) continue;
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(ToRaylib(pass.ClearColor));
                DrawCommands(pass);
                Raylib.EndTextureMode();
            }

            Raylib.BeginTextureMode(_target);
            // The canvas is the bottom layer: nothing shows through it, so its alpha is always full.
            Raylib.ClearBackground(ToRaylib(list.ClearColor) with { A = 255 });
            DrawCommands(list.Screen);
            Raylib.EndTextureMode();
        }
        finally { Rlgl.EnableBackfaceCulling(); }
        ForgetPassesNotDrawn(list);
        _textures.Sweep();
    }

    private void ForgetPassesNotDrawn(DrawList list)
    {
        if (_lastPasses.Count <= list.Offscreen.Count) return;
        var drawn = new HashSet<int>();
        foreach (var pass in list.Offscreen)
            if (pass.Target is { } t) drawn.Add(t.TextureId);
        foreach (var key in _lastPasses.Keys.ToArray())
            if (!drawn.Contains(key)) _lastPasses.Remove(key);
    }

    /// <summary>
    /// Whether a render texture already holds what this pass would draw: the same commands into the same
    /// GPU target as last time. A still picture then costs nothing, which matters on software GL.
    /// Passes that sample other render textures are always drawn, since those may have changed.
    /// </summary>
    private bool Unchanged(DrawPass pass, RenderTexture2D target)
    {
        var key = pass.Target!.TextureId;
        var commands = pass.Commands;
        foreach (var command in commands)
            if (command.Texture is RenderTexture) { _lastPasses.Remove(key); return false; }
        if (_lastPasses.TryGetValue(key, out var last) && last.GpuId == target.Id && last.Clear == pass.ClearColor
            && last.Commands.AsSpan().SequenceEqual(commands is List<DrawCommand> l ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(l) : commands.ToArray()))
            return true;
        _lastPasses[key] = (target.Id, pass.ClearColor, commands.ToArray());
        return false;
    }

    private readonly Dictionary<int, (uint GpuId, Engine.Color Clear, DrawCommand[] Commands)> _lastPasses = new();

    private void Prepare(DrawPass pass)
    {
        foreach (var command in pass.Commands)
            if (command.Kind == DrawKind.Quad && command.Texture is { } texture) _textures.ForSampling(texture);
    }

    private void DrawCommands(DrawPass pass)
    {
        // Colour blends as usual; alpha adds up, so a translucent edge over an opaque picture keeps the
        // render texture opaque there.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        _clip = null;
        foreach (var command in pass.Commands)
        {
            if (command.Clip != _clip) SetClip(command.Clip);
            switch (command.Kind)
            {
                case DrawKind.FilledRect:
                    var r = command.Rect;
                    Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ToRaylib(command.Color));
                    break;
                case DrawKind.RoundedRect:
                    DrawRoundedRect(command);
                    break;
                case DrawKind.Text:
                    DrawText(command);
                    break;
                case DrawKind.Quad:
                    if (command.Texture is { } texture && texture != pass.Target) DrawQuad(command, texture);
                    break;
            }
        }
        SetClip(null);
        Raylib.EndBlendMode();
    }

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private void SetClip(Rect? clip)
    {
        if (_clip is not null) Raylib.EndScissorMode();
        _clip = clip;
        if (clip is not { } c) return;
        var x = (int)MathF.Floor(c.XMin);
        var y = (int)MathF.Floor(c.YMin);
        var w = Math.Max(0, (int)MathF.Ceiling(c.XMax) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(c.YMax) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    /// <summary>raylib's roundness is the corner radius over half the shorter side.</summary>
    internal static float Roundness(Rect rect, float radius)
    {
        var shorter = MathF.Min(rect.Width, rect.Height);
        return shorter > 0 ? Math.Clamp(2f * radius / shorter, 0f, 1f) : 0f;
    }

    private static void DrawRoundedRect(in DrawCommand command)
    {
        var r = command.Rect;
        if (r.Width <= 0 || r.Height <= 0) return;
        var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
        var roundness = Roundness(r, command.Radius);
        // Segments 0: raylib picks enough for the radius to look round.
        if (roundness <= 0) Raylib.DrawRectangleRec(rect, ToRaylib(command.Color));
        else Raylib.DrawRectangleRounded(rect, roundness, 0, ToRaylib(command.Color));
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
    /// The pixels of a render texture as last drawn, or of the canvas for null: RGBA, top row first; null
    /// when it has not been drawn. For tests that compare what cameras drew.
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
        var color = ToRaylib(command.Color);
        foreach (var (line, position) in placed)
            if (line.Length > 0) Raylib.DrawTextEx(face.Font, line, position, size, face.Spacing(size), color);
    }

    /// <summary>Clears the window to black and draws the canvas into <paramref name="box"/>.</summary>
    public void Present(Letterbox box, WindowMetrics metrics)
    {
        Raylib.ClearBackground(RColor.Black);
        if (!_hasTarget || box.IsEmpty) return;

        // Shrinking a 1080x1920 canvas into a small window needs mipmaps to stay smooth; they must follow
        // each frame's content. Growing it needs none.
        var wanted = box.Scale < 1f ? TextureFilter.Trilinear : TextureFilter.Bilinear;
        if (wanted == TextureFilter.Trilinear)
        {
            var texture = _target.Texture;
            Raylib.GenTextureMipmaps(ref texture);
            _target.Texture = texture;
            if (texture.Mipmaps <= 1) wanted = TextureFilter.Bilinear;
        }
        if (wanted != _filter)
        {
            Raylib.SetTextureFilter(_target.Texture, wanted);
            _filter = wanted;
        }

        var (w, h) = CanvasSize;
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
        if (_hasTarget && CanvasSize == (width, height)) return;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        _hasTarget = true;
        CanvasSize = (width, height);
        _filter = TextureFilter.Bilinear;
        Raylib.SetTextureFilter(_target.Texture, _filter);
    }

    internal static RColor ToRaylib(Zintaro.Engine.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        _textures.Dispose();
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
        _bold.Dispose();
        if (!ReferenceEquals(_bold, _regular)) _regular.Dispose();
    }
}
