namespace Zintaro.Engine.Desktop;

/// <summary>The canvas's two faces of the content's fonts folder, loading; none without a content folder.</summary>
internal sealed class CanvasFonts
{
    private CanvasFonts(string? folder, int[]? codepoints)
    {
        if (folder is null) return;
        RegularPath = Path.Combine(folder, TextFonts.RegularFile);
        BoldPath = Path.Combine(folder, TextFonts.BoldFile);
        Regular = new FontFaceLoad(RegularPath, codepoints);
        Bold = new FontFaceLoad(BoldPath, codepoints);
    }

    public string? RegularPath { get; }
    public string? BoldPath { get; }
    public FontFaceLoad? Regular { get; }
    public FontFaceLoad? Bold { get; }

    /// <summary>Starts loading both faces on workers; the codepoints' list is read (and its faults logged) here.</summary>
    public static CanvasFonts Start(string? contentDirectory)
    {
        if (contentDirectory is null) return new CanvasFonts(null, null);
        var folder = Path.Combine(contentDirectory, "fonts");
        return new CanvasFonts(folder, CanvasRenderer.ReadCodepoints(Path.Combine(folder, TextFonts.CodepointsFile)));
    }

    /// <summary>Frees the faces of a window that never opened.</summary>
    public void Abandon()
    {
        Regular?.Abandon();
        Bold?.Abandon();
    }
}
