using System.Buffers.Binary;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// The vertical metrics of an OpenType/TrueType file (head and hhea tables). raylib sizes a font by
/// ascender-to-descender height, while the game means the em size, so the host scales by <see cref="EmScale"/>.
/// </summary>
internal readonly record struct FontMetrics(int UnitsPerEm, int Ascender, int Descender, int LineGap)
{
    /// <summary>raylib size per em size: draw at FontSize * EmScale for glyphs of FontSize px per em.</summary>
    public float EmScale => (float)(Ascender - Descender) / UnitsPerEm;

    /// <summary>Line-to-line distance as a multiple of the ascender-to-descender height.</summary>
    public float LineAdvanceFactor => (float)(Ascender - Descender + LineGap) / (Ascender - Descender);

    public static FontMetrics? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) return null;
        var numTables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        int head = -1, hhea = -1;
        for (var i = 0; i < numTables; i++)
        {
            var entry = 12 + 16 * i;
            if (entry + 16 > file.Length) return null;
            var tag = file.Slice(entry, 4);
            var offset = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file[(entry + 8)..]), int.MaxValue);
            if (tag.SequenceEqual("head"u8)) head = offset;
            else if (tag.SequenceEqual("hhea"u8)) hhea = offset;
        }
        if (head < 0 || hhea < 0 || head + 20 > file.Length || hhea + 10 > file.Length) return null;
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(head + 18)..]);
        int ascender = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]);
        int descender = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]);
        int lineGap = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 8)..]);
        if (unitsPerEm <= 0 || ascender - descender <= 0) return null;
        return new FontMetrics(unitsPerEm, ascender, descender, Math.Max(0, lineGap));
    }
}
