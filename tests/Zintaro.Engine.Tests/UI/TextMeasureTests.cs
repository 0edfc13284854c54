/*
 * Checks text measurement from the font file up to the world's current fonts. The shipped fonts
 * are measured against recorded widths and their tables are read directly, while damaged and
 * missing files must give null instead of a face. A world without content must fall back to a
 * fixed metric. Character map rules that need exact control over the file use TinyFont, which
 * assembles a small big-endian font in memory and hands the bytes to OpenTypeFont.TryRead.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zintaro.Engine.Tests.UI;

public sealed class TextMeasureTests
{
    /// <summary>
    /// Loads a shipped font together with the code point list the recorded widths were taken with.
    /// The list matters: a character outside it is measured as '?'. A failed load throws here, so
    /// it shows up as a setup error naming the file and not as a wrong width.
    /// </summary>
    private static TextFace Face(string file) =>
        TextFace.Load(Path.Combine(Repo.Content, "fonts", file), TextFace.ReadCodepoints(Path.Combine(Repo.Content, "fonts", "codepoints.txt")), out _)
        ?? throw new InvalidOperationException($"{file} did not load");

    // Widths raylib 5.5 (the desktop host's Raylib-cs 7.0.2) returned from MeasureTextEx for the shipped
    // fonts loaded with LoadFontEx(path, 96, codepoints.txt), at FontSize * 1.448 with no spacing.
    [Theory]
    [InlineData("ZintaroSans-Regular.otf", 36, "Hello, World!", 214.485f)]
    [InlineData("ZintaroSans-Regular.otf", 36, "找出图中的五处不同", 322.542f)]
    [InlineData("ZintaroSans-Regular.otf", 20, "Level 3 第三关", 116.745f)]
    [InlineData("ZintaroSans-Regular.otf", 72, "x\u00A0x", 71.676f)]        // a no-break space has no outline: no advance
    [InlineData("ZintaroSans-Regular.otf", 20, "\u3000", 0f)]                // nor has the ideographic space
    [InlineData("ZintaroSans-Regular.otf", 48, "ǅ𠀀", 44.888f)]              // outside the atlas: drawn as '?'
    [InlineData("ZintaroSans-Regular.otf", 36, "abc\u0301", 76.563f)]
    [InlineData("ZintaroSans-Bold.otf", 36, "Hello, World!", 228.06f)]
    [InlineData("ZintaroSans-Bold.otf", 48, "找出图中的五处不同", 430.056f)]
    [InlineData("ZintaroSans-Bold.otf", 48, "Wij€", 97.016f)]
    public void Widths_match_what_the_host_draws_with_the_shipped_fonts(string file, int size, string text, float raylib)
    {
        Assert.Equal(raylib, Face(file).Measure(text, size), 0.01f);
    }

    [Fact]
    public void The_shipped_font_reads_as_one_em_of_1000_units_and_1448_units_from_ascender_to_descender()
    {
        var font = OpenTypeFont.TryLoad(Path.Combine(Repo.Content, "fonts", "ZintaroSans-Regular.otf"), out var problem);
        Assert.Null(problem);
        Assert.Equal((1000, 1160, -288), (font!.UnitsPerEm, font.Ascender, font.Descender));
        Assert.True(font.HasGlyph('A') && font.HasGlyph('中'));
        Assert.False(font.HasGlyph('ǅ'));
        Assert.True(font.IsEmptyGlyph(font.GlyphIndex(' ')));
        Assert.False(font.IsEmptyGlyph(font.GlyphIndex('A')));
        // The scale is the ascender to descender span over the em: (1160 + 288) / 1000.
        Assert.Equal(1.448f, Face("ZintaroSans-Regular.otf").EmScale, 4);
    }

    [Fact]
    public void A_world_with_content_measures_with_its_fonts_and_one_without_uses_the_fixed_metric()
    {
        // TextFonts.Current is reached statically, so each world is disposed before the next is
        // created and the readings belong to the world in scope.
        using (var ui = new UiWorld(content: Repo.Content))
        {
            Assert.Equal(214.485f, TextFonts.Current.Regular.Measure("Hello, World!", 36), 0.01f);
            Assert.Equal(228.06f, TextFonts.Current.For(FontStyle.Bold).Measure("Hello, World!", 36), 0.01f);
        }
        using (var ui = new UiWorld())
        {
            Assert.True(TextFonts.Current.Regular.IsFallback);
            // Without fonts a Latin letter counts 0.55 em and an ideograph a full em: 5 * 0.55 *
            // 40 = 110 and 2 * 40 = 80. The line height is the bare font size, with no em scale.
            Assert.Equal(5 * 0.55f * 40, TextFonts.Current.Regular.Measure("Hello", 40), 3);
            Assert.Equal(2 * 40f, TextFonts.Current.Regular.Measure("你好", 40), 3);
            Assert.Equal(40f, TextFonts.Current.Regular.LineHeight(40));
        }
    }

    [Fact]
    public void A_missing_or_broken_font_file_gives_a_reason_and_no_face()
    {
        var dir = Directory.CreateTempSubdirectory("zintaro-font-");
        try
        {
            var broken = Path.Combine(dir.FullName, "broken.otf");
            File.WriteAllText(broken, "not a font at all");
            Assert.Null(TextFace.Load(broken, null, out var problem));
            Assert.Contains("not an OpenType", problem);
            Assert.Null(TextFace.Load(Path.Combine(dir.FullName, "missing.otf"), null, out problem));
            Assert.Equal("is missing", problem);
            // The first 300 bytes keep the start of a real font but lose most of its table data,
            // so the reader has to notice the truncation and return null without throwing.
            var cut = File.ReadAllBytes(Path.Combine(Repo.Content, "fonts", "ZintaroSans-Regular.otf")).AsSpan(0, 300);
            Assert.Null(OpenTypeFont.TryRead(cut));
        }
        finally { dir.Delete(recursive: true); }
    }

    [Fact]
    public void The_character_map_is_chosen_like_the_rasteriser_and_format_12_reaches_past_the_bmp()
    {
        // Two Windows subtables that disagree on 'A': the later one (format 12) is the one drawn with.
        var file = TinyFont.Build(
            advances: [500, 600],
            format4: [('A', 1)],
            format12: [('A', 2), (0x20000, 3)]);
        var font = OpenTypeFont.TryRead(file)!;
        Assert.Equal(2, font.GlyphIndex('A'));
        Assert.Equal(3, font.GlyphIndex(0x20000));
        // A character with no mapping gives glyph 0.
        Assert.Equal(0, font.GlyphIndex('B'));
        // Glyphs past the last long metric share its advance.
        Assert.Equal([500, 600, 600, 600], Enumerable.Range(0, 4).Select(font.AdvanceWidth));
        Assert.Equal((2048, 1900, -500), (font.UnitsPerEm, font.Ascender, font.Descender));

        var only4 = OpenTypeFont.TryRead(TinyFont.Build([500, 600], format4: [('A', 1), ('C', 3)], format12: null))!;
        // 'B' falls between two mapped segments, so this also checks that a gap in format 4 gives
        // 0 and not a neighbour's glyph.
        Assert.Equal([1, 0, 3], new[] { 'A', 'B', 'C' }.Select(c => only4.GlyphIndex(c)));
    }

    /// <summary>Writes a minimal font file with head, hhea, maxp, hmtx and cmap tables.</summary>
    private static class TinyFont
    {
        /// <summary>
        /// Builds the table directory first, then the table bodies. The glyph count is fixed at 4,
        /// so mapped glyphs should be 0 to 3 and there can be at most 4 advances. A null format12
        /// leaves that subtable out.
        /// </summary>
        public static byte[] Build(int[] advances, (int Code, int Glyph)[] format4, (int Code, int Glyph)[]? format12)
        {
            // Ordinal sorting puts the tags in the ascending order a font directory uses. Both
            // loops below walk this same order, which is what makes the offsets match the bodies.
            var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
            {
                ["head"] = Head(),
                ["hhea"] = Hhea(advances.Length),
                ["maxp"] = Maxp(4),
                ["hmtx"] = Hmtx(advances, 4),
                ["cmap"] = Cmap(format4, format12),
            };
            using var ms = new MemoryStream();
            var w = new Writer(ms);
            w.U32(0x00010000); w.U16(tables.Count); w.U16(0); w.U16(0); w.U16(0);
            // Bodies start after the 12-byte header and 16 bytes per directory entry: 12 + 16 * 5
            // = 92.
            var offset = 12 + 16 * tables.Count;
            foreach (var (tag, data) in tables)
            {
                ms.Write(Encoding.ASCII.GetBytes(tag));
                // The checksum is left at zero. The length is the unpadded one, while the next
                // offset is rounded up to a multiple of 4, so a 54-byte table advances it by 56.
                // The padding loop below must add the same amount.
                w.U32(0); w.U32((uint)offset); w.U32((uint)data.Length);
                offset += (data.Length + 3) & ~3;
            }
            foreach (var data in tables.Values)
            {
                ms.Write(data);
                for (var pad = data.Length; pad % 4 != 0; pad++) ms.WriteByte(0);
            }
            return ms.ToArray();
        }

        private static byte[] Head()
        {
            var b = new byte[54];
            // Units per em sits at byte 18; the rest of the table stays zero.
            BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(18), 2048);
            return b;
        }

        private static byte[] Hhea(int longMetrics)
        {
            var b = new byte[36];
            BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(4), 1900);
            BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(6), -500);
            // The number of full entries in hmtx. It must equal the advances written there, since
            // glyphs from this index on reuse the last advance.
            BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(34), (ushort)longMetrics);
            return b;
        }

        private static byte[] Maxp(int glyphs)
        {
            var b = new byte[6];
            BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4), (ushort)glyphs);
            return b;
        }

        private static byte[] Hmtx(int[] advances, int glyphs)
        {
            // A full entry takes 4 bytes, advance then side bearing; each remaining glyph has only
            // a 2-byte bearing. Two advances for 4 glyphs give 8 + 4 = 12 bytes. Bearings stay
            // zero.
            var b = new byte[advances.Length * 4 + (glyphs - advances.Length) * 2];
            for (var i = 0; i < advances.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4 * i), (ushort)advances[i]);
            return b;
        }

        private static byte[] Cmap((int Code, int Glyph)[] format4, (int Code, int Glyph)[]? format12)
        {
            var sub4 = Format4(format4);
            var sub12 = format12 is null ? null : Format12(format12);
            using var ms = new MemoryStream();
            var w = new Writer(ms);
            var count = sub12 is null ? 1 : 2;
            w.U16(0); w.U16(count);
            // Subtable offsets count from the start of cmap, past 4 header bytes and 8 per record:
            // 20 with two subtables, 12 with one. Format 12 follows directly after format 4, so
            // its offset adds that length.
            var offset = 4 + 8 * count;
            w.U16(3); w.U16(1); w.U32((uint)offset);
            if (sub12 is not null) { w.U16(3); w.U16(10); w.U32((uint)(offset + sub4.Length)); }
            ms.Write(sub4);
            if (sub12 is not null) ms.Write(sub12);
            return ms.ToArray();
        }

        // One segment per character (delta-mapped) and the closing 0xFFFF segment.
        private static byte[] Format4((int Code, int Glyph)[] map)
        {
            var segments = map.Length + 1;
            using var ms = new MemoryStream();
            var w = new Writer(ms);
            // The length covers 14 header bytes, 2 padding bytes and four 2-byte arrays: 16 + 8 *
            // 2 = 32 for one character. The segment count is stored doubled. Characters must come
            // in ascending code order, and codes above 0xFFFF do not fit this format.
            w.U16(4); w.U16(16 + 8 * segments); w.U16(0); w.U16(2 * segments); w.U16(0); w.U16(0); w.U16(0);
            foreach (var (code, _) in map) w.U16(code);
            w.U16(0xFFFF);
            w.U16(0);
            foreach (var (code, _) in map) w.U16(code);
            w.U16(0xFFFF);
            // Deltas add modulo 65536. For 'A' (65) to glyph 1 the delta is -64, stored as 65472,
            // and 65 + 65472 wraps to 1. The closing segment's delta of 1 likewise takes 0xFFFF to
            // glyph 0.
            foreach (var (code, glyph) in map) w.U16((ushort)(glyph - code));
            w.U16(1);
            for (var i = 0; i < segments; i++) w.U16(0);
            return ms.ToArray();
        }

        private static byte[] Format12((int Code, int Glyph)[] map)
        {
            using var ms = new MemoryStream();
            var w = new Writer(ms);
            w.U16(12); w.U16(0); w.U32((uint)(16 + 12 * map.Length)); w.U32(0); w.U32((uint)map.Length);
            // Each group is a range of one character, so start and end are the same code. Codes
            // take 32 bits, which lets 0x20000 through.
            foreach (var (code, glyph) in map) { w.U32((uint)code); w.U32((uint)code); w.U32((uint)glyph); }
            return ms.ToArray();
        }

        /// <summary>
        /// Writes big-endian, as font files require, straight to the stream without buffering.
        /// Callers can therefore mix these calls with direct writes to the same stream and keep the
        /// order. U16 keeps only the low 16 bits of its argument.
        /// </summary>
        private sealed class Writer(Stream s)
        {
            public void U16(int v) { Span<byte> b = stackalloc byte[2]; BinaryPrimitives.WriteUInt16BigEndian(b, (ushort)v); s.Write(b); }
            public void U32(uint v) { Span<byte> b = stackalloc byte[4]; BinaryPrimitives.WriteUInt32BigEndian(b, v); s.Write(b); }
        }
    }
}
