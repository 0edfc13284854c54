/*
 * Turns the bytes of an OpenType or TrueType file into a lookup object that answers, for a
 * codepoint, which glyph it maps to, how far that glyph advances and whether it draws anything.
 * TryLoad reads the file and passes it to TryRead, which runs Read and turns the parse errors it
 * catches into null. Read locates the tables, fills two arrays indexed by glyph number, and gets
 * from ReadCharacterMap a closure over the parsed character map. Parsing happens once, up front;
 * later queries only index the arrays or call that closure.
 */
using System.Buffers.Binary;

namespace Zintaro.Engine;

/// <summary>
/// The parts of an OpenType/TrueType file that text measuring needs: the em size, the vertical metrics
/// (head, hhea), the character map (cmap formats 4 and 12) and the advance widths (hmtx). Outlines are
/// the host's business.
/// </summary>
public sealed class OpenTypeFont
{
    private readonly ushort[] _advances;
    /// <summary>
    /// Same length as _advances. A flag stays false when the outline data could not be examined, so
    /// an unknown glyph counts as having an outline.
    /// </summary>
    private readonly bool[] _empty;
    /// <summary>
    /// Must not be called with a negative codepoint: the casts inside the closures would turn it
    /// into a large positive one. GlyphIndex screens those out.
    /// </summary>
    private readonly Func<int, int> _glyphOf;

    private OpenTypeFont(int unitsPerEm, int ascender, int descender, int lineGap, ushort[] advances, bool[] empty, Func<int, int> glyphOf)
    {
        _empty = empty;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _advances = advances;
        _glyphOf = glyphOf;
    }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }
    /// <summary>
    /// The larger of the maxp count and the number of long metrics, or just the latter without a
    /// maxp table.
    /// </summary>
    public int GlyphCount => _advances.Length;

    /// <summary>The glyph for a codepoint, 0 (.notdef) when the font has none.</summary>
    public int GlyphIndex(int codepoint) => codepoint < 0 ? 0 : _glyphOf(codepoint);

    /// <summary>
    /// Glyph 0 counts as absent even when the map names it explicitly.
    /// </summary>
    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) > 0;

    /// <summary>Advance width in font units. Glyphs past the last long metric share its advance, as the table says.</summary>
    public int AdvanceWidth(int glyph) => glyph >= 0 && glyph < _advances.Length ? _advances[glyph] : 0;

    /// <summary>
    /// A codepoint without a glyph gets the advance of glyph 0, not zero.
    /// </summary>
    public int AdvanceWidthOf(int codepoint) => AdvanceWidth(GlyphIndex(codepoint));

    /// <summary>True for a glyph with no outline (a space); rasterisers make no bitmap for it.</summary>
    public bool IsEmptyGlyph(int glyph) => glyph >= 0 && glyph < _empty.Length && _empty[glyph];

    /// <summary>Reads a font file; null when it is not a font this reader understands.</summary>
    public static OpenTypeFont? TryRead(ReadOnlySpan<byte> file)
    {
        // The copy is needed because the format 4 lookup keeps reading the array after this call
        // returns, and a closure cannot capture a span.
        try { return Read(file.ToArray()); }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or InvalidDataException) { return null; }
    }

    /// <summary>
    /// The problem text is a predicate, meant to follow the file's name in a message; it is null
    /// exactly when a font is returned.
    /// </summary>
    public static OpenTypeFont? TryLoad(string path, out string? problem)
    {
        problem = null;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Existence is tested only after the read has failed, just to choose the wording.
            problem = File.Exists(path) ? $"could not be read ({e.Message})" : "is missing";
            return null;
        }
        var font = TryRead(bytes);
        if (font is null) problem = "is not an OpenType or TrueType font with head, hhea, hmtx and a Unicode cmap";
        return font;
    }

    private static OpenTypeFont Read(byte[] data)
    {
        var file = (ReadOnlySpan<byte>)data;
        if (file.Length < 12) throw new InvalidDataException("too short");
        var numTables = U16(file, 4);
        int head = -1, hhea = -1, hmtx = -1, cmap = -1, maxp = -1, cff = -1, glyf = -1, loca = -1;
        for (var i = 0; i < numTables; i++)
        {
            // Table records are 16 bytes each after a 12-byte header, with the tag at 0 and the
            // file offset at 8. The third record (i = 2) starts at 44 and its offset is at 52. If
            // a tag repeats, the last record wins.
            var entry = 12 + 16 * i;
            var tag = Slice(file, entry, 4);
            var offset = checked((int)U32(file, entry + 8));
            if (tag.SequenceEqual("head"u8)) head = offset;
            else if (tag.SequenceEqual("hhea"u8)) hhea = offset;
            else if (tag.SequenceEqual("hmtx"u8)) hmtx = offset;
            else if (tag.SequenceEqual("cmap"u8)) cmap = offset;
            else if (tag.SequenceEqual("maxp"u8)) maxp = offset;
            else if (tag.SequenceEqual("CFF "u8)) cff = offset;
            else if (tag.SequenceEqual("glyf"u8)) glyf = offset;
            else if (tag.SequenceEqual("loca"u8)) loca = offset;
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0) throw new InvalidDataException("a needed table is missing");

        int unitsPerEm = U16(file, head + 18);
        int ascender = S16(file, hhea + 4);
        int descender = S16(file, hhea + 6);
        int lineGap = S16(file, hhea + 8);
        int longMetrics = U16(file, hhea + 34);
        // TextFace divides by the ascender-to-descender height and by the em size, so neither may
        // be zero. With no long metrics, the loop below would have no last entry to share.
        if (unitsPerEm <= 0 || ascender - descender <= 0 || longMetrics == 0) throw new InvalidDataException("empty metrics");

        // Taking the larger count keeps every long metric even if maxp states fewer glyphs.
        var glyphCount = maxp >= 0 ? Math.Max(U16(file, maxp + 4), longMetrics) : longMetrics;
        var advances = new ushort[glyphCount];
        // A long metric is 4 bytes, advance first. With 3 long metrics, glyphs 2, 3 and 4 all read
        // the advance at hmtx + 8.
        for (var g = 0; g < glyphCount; g++)
            advances[g] = U16(file, hmtx + 4 * Math.Min(g, longMetrics - 1));

        var empty = new bool[glyphCount];
        if (cff >= 0) MarkEmptyCffGlyphs(file, cff, empty);
        else if (glyf >= 0 && loca >= 0) MarkEmptyTrueTypeGlyphs(file, loca, longOffsets: S16(file, head + 50) != 0, empty);

        var glyphOf = ReadCharacterMap(data, cmap);
        // A negative line gap becomes 0, so lines are never set closer than the face's own height.
        return new OpenTypeFont(unitsPerEm, ascender, descender, Math.Max(0, lineGap), advances, empty, glyphOf);
    }

    private static void MarkEmptyTrueTypeGlyphs(ReadOnlySpan<byte> file, int loca, bool longOffsets, bool[] empty)
    {
        for (var g = 0; g < empty.Length; g++)
        {
            // A glyph's outline runs from its loca entry to the next one, so equal entries mean no
            // outline. The table thus needs one entry more than there are glyphs. The short form
            // stores offsets halved.
            var here = longOffsets ? U32(file, loca + 4 * g) : 2u * U16(file, loca + 2 * g);
            var next = longOffsets ? U32(file, loca + 4 * g + 4) : 2u * U16(file, loca + 2 * g + 2);
            empty[g] = here == next;
        }
    }

    /// <summary>A CFF glyph is empty when its charstring holds only numbers, stem hints and a plain endchar.</summary>
    private static void MarkEmptyCffGlyphs(ReadOnlySpan<byte> file, int cff, bool[] empty)
    {
        // Byte 2 of the CFF header is the header's size. The name INDEX follows it, and the top
        // DICT INDEX begins where that one ends.
        var nameIndex = cff + file[cff + 2];
        var topDictIndex = SkipIndex(file, nameIndex);
        var (topStart, topEnd) = IndexItem(file, topDictIndex, 0);
        var charStringsOffset = TopDictCharStrings(file, topStart, topEnd);
        if (charStringsOffset < 0) return;
        // The DICT gives this offset from the start of the CFF table, not of the file.
        var charStrings = cff + charStringsOffset;
        var count = Math.Min(U16(file, charStrings), empty.Length);
        for (var g = 0; g < count; g++)
        {
            var (start, end) = IndexItem(file, charStrings, g);
            empty[g] = CharStringIsEmpty(file[start..end]);
        }
    }

    private static int SkipIndex(ReadOnlySpan<byte> file, int index)
    {
        var count = U16(file, index);
        // An empty INDEX is only its two-byte count, with no offset size or offsets after it.
        if (count == 0) return index + 2;
        return IndexItem(file, index, count - 1).End;
    }

    /// <summary>The byte range of item <paramref name="item"/> of a CFF INDEX.</summary>
    private static (int Start, int End) IndexItem(ReadOnlySpan<byte> file, int index, int item)
    {
        var count = U16(file, index);
        if (item >= count) throw new InvalidDataException("CFF index item out of range");
        int offSize = Slice(file, index + 2, 1)[0];
        var offsets = index + 3;
        // Offsets count from the byte before the data, hence the - 1. For an INDEX at 100 with 2
        // items and 1-byte offsets, the offsets fill 103 to 105, dataBase is 105, and an offset of
        // 1 means byte 106.
        var dataBase = offsets + (count + 1) * offSize - 1;
        var start = dataBase + ReadOffset(file, offsets + item * offSize, offSize);
        var end = dataBase + ReadOffset(file, offsets + (item + 1) * offSize, offSize);
        if (end < start || end > file.Length) throw new InvalidDataException("CFF index outside the file");
        return (start, end);
    }

    private static int ReadOffset(ReadOnlySpan<byte> file, int at, int size)
    {
        // Big-endian with a variable width: bytes 1 and 44 give 300.
        var v = 0;
        foreach (var b in Slice(file, at, size)) v = (v << 8) | b;
        return v;
    }

    private static int TopDictCharStrings(ReadOnlySpan<byte> file, int start, int end)
    {
        // In a DICT the operands precede their operator, so the last number seen is the operand
        // when operator 17 (CharStrings) arrives. Bytes 28, 1, 44, 17 return 300. Each branch must
        // step over its whole encoding, or operand bytes would be read as operators.
        var lastNumber = -1;
        for (var i = start; i < end;)
        {
            int b0 = file[i];
            if (b0 == 28) { lastNumber = S16(file, i + 1); i += 3; }
            else if (b0 == 29) { lastNumber = (int)U32(file, i + 1); i += 5; }
            else if (b0 == 30) { i++; while (i < end && (file[i] & 0x0F) != 0x0F && (file[i] & 0xF0) != 0xF0) i++; i++; }
            else if (b0 is >= 32 and <= 246) { lastNumber = b0 - 139; i++; }
            else if (b0 is >= 247 and <= 250) { lastNumber = (b0 - 247) * 256 + file[i + 1] + 108; i += 2; }
            else if (b0 is >= 251 and <= 254) { lastNumber = -(b0 - 251) * 256 - file[i + 1] - 108; i += 2; }
            else if (b0 == 12) i += 2;
            else
            {
                if (b0 == 17) return lastNumber;
                i++;
            }
        }
        return -1;
    }

    private static bool CharStringIsEmpty(ReadOnlySpan<byte> code)
    {
        // Counts numbers since the last stem hint. A lone width before endchar leaves 1, so the
        // glyph is empty; four or more mean a composed accent. Any operator not handled here, such
        // as a move or a subroutine call, is taken as drawing.
        var operands = 0;
        for (var i = 0; i < code.Length;)
        {
            int b0 = code[i];
            if (b0 == 28) { operands++; i += 3; }
            else if (b0 == 255) { operands++; i += 5; }
            else if (b0 >= 32) { operands++; i += b0 <= 246 ? 1 : 2; }
            else if (b0 is 1 or 3 or 18 or 23) { operands = 0; i++; }   // stem hints draw nothing
            else if (b0 == 14) return operands < 4;                        // endchar with four numbers composes an accented glyph
            else return false;
        }
        return true;
    }

    /// <summary>
    /// Picks the Unicode subtable the way stb_truetype does (the last Windows-Unicode or Unicode-platform
    /// record wins), so the engine finds the same glyphs the host draws.
    /// </summary>
    private static Func<int, int> ReadCharacterMap(byte[] data, int cmap)
    {
        var file = (ReadOnlySpan<byte>)data;
        var count = U16(file, cmap + 2);
        var chosen = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + 8 * i;
            var platform = U16(file, record);
            var encoding = U16(file, record + 2);
            var offset = cmap + checked((int)U32(file, record + 4));
            var usable = platform == 0 || (platform == 3 && encoding is 1 or 10);
            // A record in another format is passed over and does not displace an earlier choice.
            if (usable && U16(file, offset) is 4 or 12) chosen = offset;
        }
        if (chosen < 0) throw new InvalidDataException("no Unicode character map of format 4 or 12");
        return U16(file, chosen) == 4 ? Format4(data, chosen) : Format12(data, chosen);
    }

    private static Func<int, int> Format4(byte[] data, int table)
    {
        var file = (ReadOnlySpan<byte>)data;
        var segments = U16(file, table + 6) / 2;
        var ends = new ushort[segments];
        var starts = new ushort[segments];
        var deltas = new short[segments];
        var rangeOffsets = new ushort[segments];
        var endsAt = table + 14;
        // The extra 2 skips a padding field after the end codes. With 2 segments the arrays start
        // at table + 14, 20, 24 and 28.
        var startsAt = endsAt + 2 * segments + 2;
        var deltasAt = startsAt + 2 * segments;
        var rangesAt = deltasAt + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            ends[s] = U16(file, endsAt + 2 * s);
            starts[s] = U16(file, startsAt + 2 * s);
            deltas[s] = S16(file, deltasAt + 2 * s);
            rangeOffsets[s] = U16(file, rangesAt + 2 * s);
        }
        return codepoint =>
        {
            // Without this test the cast below would fold 0x10041 onto 0x41.
            if (codepoint > 0xFFFF) return 0;
            var s = Array.BinarySearch(ends, (ushort)codepoint);
            // On a miss the complement is the index of the first larger end code, the only segment
            // that can hold the codepoint. This relies on the end codes being in ascending order.
            if (s < 0) s = ~s;
            if (s >= segments || codepoint < starts[s]) return 0;
            // Codepoint 32 with a delta of -29 gives glyph 3.
            if (rangeOffsets[s] == 0) return (ushort)(codepoint + deltas[s]);
            // A range offset is counted from the position of its own entry in the file, so that
            // position is part of the sum.
            var at = rangesAt + 2 * s + rangeOffsets[s] + 2 * (codepoint - starts[s]);
            // This runs long after TryRead's catch, so an entry outside the file yields glyph 0
            // instead of an exception.
            if (at + 2 > data.Length) return 0;
            // stb_truetype takes the array entry as it is (no delta), and the host draws with it.
            return BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
        };
    }

    private static Func<int, int> Format12(byte[] data, int table)
    {
        var file = (ReadOnlySpan<byte>)data;
        var groups = checked((int)U32(file, table + 12));
        var starts = new uint[groups];
        var ends = new uint[groups];
        var glyphs = new uint[groups];
        for (var g = 0; g < groups; g++)
        {
            // Groups are 12 bytes after a 16-byte header: first codepoint, last codepoint, glyph
            // of the first.
            var at = table + 16 + 12 * g;
            starts[g] = U32(file, at);
            ends[g] = U32(file, at + 4);
            glyphs[g] = U32(file, at + 8);
        }
        return codepoint =>
        {
            var g = Array.BinarySearch(ends, (uint)codepoint);
            if (g < 0) g = ~g;
            if (g >= groups || (uint)codepoint < starts[g]) return 0;
            // Glyphs run in step with codepoints: in a group starting at 0x4E00 with glyph 500,
            // 0x4E02 is glyph 502.
            return (int)(glyphs[g] + ((uint)codepoint - starts[g]));
        };
    }

    /// <summary>
    /// Reports a range outside the file as InvalidDataException, which TryRead turns into null.
    /// </summary>
    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, int at, int length) =>
        at < 0 || at + length > file.Length ? throw new InvalidDataException("table outside the file") : file.Slice(at, length);

    private static ushort U16(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadUInt16BigEndian(Slice(file, at, 2));
    private static short S16(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadInt16BigEndian(Slice(file, at, 2));
    private static uint U32(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadUInt32BigEndian(Slice(file, at, 4));
}
