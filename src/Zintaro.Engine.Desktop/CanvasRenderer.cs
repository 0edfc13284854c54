using System.Globalization;
using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Draws a frame's draw list into an off-screen canvas of the game's size, then puts that canvas into
/// the window, letterboxed.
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
        var list = new List<int>();
        foreach (var raw in File.ReadLines(path))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (line.StartsWith("U+", StringComparison.OrdinalIgnoreCase)) line = line[2..];
            if (int.TryParse(line, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var cp)) list.Add(cp);
            else Log.Warning($"'{path}': '{raw}' is not a hex codepoint; skipped.");
        }
        return list.Count > 0 ? list.Distinct().ToArray() : null;
    }

    public void Draw(DrawList list, int width, int height)
    {
        EnsureTarget(width, height);
        Raylib.BeginTextureMode(_target);
        // The canvas is the bottom layer: nothing shows through it, so its alpha is always full.
        Raylib.ClearBackground(ToRaylib(list.ClearColor) with { A = 255 });
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.FilledRect:
                    var r = command.Rect;
                    Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ToRaylib(command.Color));
                    break;
                case DrawKind.Text:
                    DrawText(command);
                    break;
            }
        }
        Raylib.EndTextureMode();
    }

    private void DrawText(in DrawCommand command)
    {
        var style = command.Style;
        if (string.IsNullOrEmpty(command.Text) || style.FontSize <= 0) return;
        var face = style.Bold ? _bold : _regular;
        var size = face.DrawSize(style.FontSize);
        float Measure(string s) => face.Measure(s, size);
        var lines = TextLayout.Wrap(command.Text, style.WordWrap, command.Rect.Width, Measure);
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
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
        _bold.Dispose();
        if (!ReferenceEquals(_bold, _regular)) _regular.Dispose();
    }
}
