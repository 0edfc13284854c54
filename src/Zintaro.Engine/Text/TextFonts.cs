using System.Runtime.CompilerServices;

namespace Zintaro.Engine;

/// <summary>
/// The faces a world measures its interface text with, read once from <c>{content}/fonts/</c>: the same
/// files and atlas codepoints the desktop host loads. Without content (or with a broken file) the fixed
/// fallback metric keeps layout working.
/// </summary>
public sealed class TextFonts
{
    public const string RegularFile = "ZintaroSans-Regular.otf";
    public const string BoldFile = "ZintaroSans-Bold.otf";
    public const string CodepointsFile = "codepoints.txt";

    private static readonly ConditionalWeakTable<GameWorld, TextFonts> PerWorld = new();

    public TextFonts(TextFace regular, TextFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public TextFace Regular { get; }
    public TextFace Bold { get; }

    public TextFace For(FontStyle style) => style == FontStyle.Bold ? Bold : Regular;

    /// <summary>The current world's faces, loaded on first use.</summary>
    public static TextFonts Current => For(GameWorld.Current);

    public static TextFonts For(GameWorld world) => PerWorld.GetValue(world, w => FromContent(w.Options.ContentDirectory));

    /// <summary>Replaces a world's faces (tests that want a known metric).</summary>
    public static void Set(GameWorld world, TextFonts fonts) => PerWorld.AddOrUpdate(world, fonts);

    public static TextFonts FromContent(string? contentDirectory)
    {
        if (contentDirectory is null) return new TextFonts(TextFace.Fallback, TextFace.Fallback);
        var folder = Path.Combine(contentDirectory, "fonts");
        var codepoints = TextFace.ReadCodepoints(Path.Combine(folder, CodepointsFile));
        var regular = LoadOrWarn(Path.Combine(folder, RegularFile), codepoints) ?? TextFace.Fallback;
        var bold = LoadOrWarn(Path.Combine(folder, BoldFile), codepoints) ?? regular;
        return new TextFonts(regular, bold);
    }

    private static TextFace? LoadOrWarn(string path, int[]? codepoints)
    {
        var face = TextFace.Load(path, codepoints, out var problem);
        if (face is null) Log.Warning($"Font '{path}' {problem}; interface text is measured with a fixed width per character.");
        return face;
    }
}
