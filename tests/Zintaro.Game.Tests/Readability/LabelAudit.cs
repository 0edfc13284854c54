using System.Globalization;
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Readability;

/// <summary>
/// One line of text as the frame shows it, and how well it stands out from what is behind it: the worst
/// contrast ratio over points spread across its ink, with the colours there.
/// </summary>
internal sealed record LabelReading(string Label, string Text, int FontSize, Rect InkBox, Color Ink, Color Behind, double Ratio,
    bool Outlined, bool OverPicture)
{
    /// <summary>
    /// Large text is above 48 canvas pixels per em: 24 px in the 540-wide window the game opens with (two
    /// canvas pixels to a window pixel), where 3:1 is enough; smaller text needs 4.5:1.
    /// </summary>
    public bool Large => FontSize > 48;

    public double Needed => Large ? 3.0 : 4.5;

    public bool Passes => Ratio >= Needed;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Label} \"{Text}\" ({FontSize} px{(Outlined ? ", outlined" : "")}): {Hex(Ink)} on {Hex(Behind)} = {Ratio:0.00}:1, needs {Needed:0.0}:1")
        + (OverPicture ? " (over a camera's picture, taken at its darkest and lightest)" : "");

    public static string Hex(Color c) => string.Create(CultureInfo.InvariantCulture,
        $"#{Byte(c.R):X2}{Byte(c.G):X2}{Byte(c.B):X2}");

    private static int Byte(float v) => Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

/// <summary>
/// Reads every label of a frame's screen pass against the fills drawn before it. A label whose points are
/// mostly covered by what is drawn after it (the dimming behind a popup, an ad's page) is not seen, and
/// not read. An outline wide enough for its size is what the glyphs stand on.
/// </summary>
internal static class LabelAudit
{
    private const int Rows = 3;

    /// <summary>A point more than half covered by later fills is not seen.</summary>
    private const float HiddenCover = 0.5f;

    public static List<LabelReading> Read(DrawList frame, Vector2 screen)
    {
        var commands = frame.Screen.Commands;
        var pixels = new DrawnPixels(commands, frame.ClearColor);
        var readings = new List<LabelReading>();
        for (var i = 0; i < commands.Count; i++)
            if (commands[i].Kind == DrawKind.Text && Read(commands[i], i, pixels, screen) is { } reading) readings.Add(reading);
        return readings;
    }

    /// <summary>The outline counts as the text's background once it is about a twentieth of the em wide, at least 2 px.</summary>
    public static bool OutlineCounts(TextStyle style) =>
        style.Outline.IsVisible && style.Outline.Width >= MathF.Max(2f, style.FontSize / 20f);

    private static LabelReading? Read(in DrawCommand text, int index, DrawnPixels pixels, Vector2 screen)
    {
        var style = text.Style;
        if (string.IsNullOrWhiteSpace(text.Text) || style.FontSize <= 0 || style.Color.A <= 0.01f) return null;
        var ink = InkBox(text);
        var visible = Rect.MinMax(MathF.Max(ink.XMin, 0f), MathF.Max(ink.YMin, 0f), MathF.Min(ink.XMax, screen.X), MathF.Min(ink.YMax, screen.Y));
        if (visible.Width <= 0f || visible.Height <= 0f) return null;

        var outlined = OutlineCounts(style);
        var columns = Math.Clamp((int)(visible.Width / 10f), 3, 48);
        (double Ratio, Color Ink, Color Behind)? worst = null;
        var overPicture = false;
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var p = new Vector2(visible.X + (column + 0.5f) * visible.Width / columns, visible.Y + (row + 0.5f) * visible.Height / Rows);
                if (text.Clip is { } clip && !clip.Contains(p)) continue;
                if (pixels.CoveredAfter(index, p) > HiddenCover) continue;
                var (dark, light, picture) = pixels.Beneath(index, p);
                overPicture |= picture;
                foreach (var beneath in (ReadOnlySpan<Color>)[dark, light])
                {
                    var behind = outlined ? ColorContrast.Over(style.Outline.Color, beneath) : beneath;
                    var glyph = ColorContrast.Over(style.Color, behind);
                    var ratio = ColorContrast.Ratio(glyph, behind);
                    if (worst is null || ratio < worst.Value.Ratio) worst = (ratio, glyph, behind);
                }
            }
        if (worst is not { } w) return null;
        return new LabelReading(NameOf(text.Text!, ink, screen), text.Text!, style.FontSize, ink, w.Ink, w.Behind, w.Ratio, outlined, overPicture);
    }

    /// <summary>
    /// The part of the line's box the glyphs cover: the measured width, placed by the alignment, and the
    /// middle of the line's height (between the accents above and the descenders below).
    /// </summary>
    private static Rect InkBox(in DrawCommand text)
    {
        var style = text.Style;
        var face = TextFonts.Current.For(style.Bold ? FontStyle.Bold : FontStyle.Normal);
        var width = MathF.Min(face.Measure(text.Text!, style.FontSize), text.Rect.Width);
        var x = TextBlock.HorizontalPart(style.Alignment) switch
        {
            0 => text.Rect.X,
            1 => text.Rect.X + (text.Rect.Width - width) / 2f,
            _ => text.Rect.XMax - width,
        };
        var box = text.Rect;
        return new Rect(x, box.Y + box.Height * 0.2f, width, box.Height * 0.6f);
    }

    /// <summary>The path of the label that draws this line ("Settings/Panel/Back/Label"), or the text alone for an immediate label.</summary>
    private static string NameOf(string line, Rect ink, Vector2 screen)
    {
        var centre = new Vector2(ink.Center.X, screen.Y - ink.Center.Y);
        foreach (var label in EngineObject.FindAllInScenes<Text>())
        {
            if (!label.Value.Contains(line, StringComparison.Ordinal) || !label.RectTransform.ScreenRect.Contains(centre)) continue;
            var names = new List<string>();
            for (var t = label.Transform; t is not null; t = t.Parent) names.Add(t.GameObject.Name);
            names.Reverse();
            return string.Join('/', names.Skip(Math.Max(0, names.Count - 4)));
        }
        return "(immediate label)";
    }
}
