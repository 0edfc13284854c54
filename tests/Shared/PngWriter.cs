/*
 * Encodes RGBA pixels as a minimal PNG: signature, IHDR, a single IDAT and IEND. Write lays out
 * the unfiltered rows, compresses them and sends each part through Chunk, which adds the length
 * and a checksum computed byte by byte in Step. WriteSolid only fills a pixel array and hands it
 * to Write.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zintaro.TestSupport;

/// <summary>Writes real PNG files (8-bit RGBA) for the tests' fixtures and for looking at what a test read back.</summary>
internal static class PngWriter
{
    /// <summary>RGBA pixels, top row first.</summary>
    public static void Write(string file, int width, int height, byte[] rgba)
    {
        var stride = width * 4;
        if (rgba.Length != stride * height) throw new ArgumentException($"{rgba.Length} bytes for {width}x{height} RGBA", nameof(rgba));
        // Each row gets one leading byte for its filter type, left at 0 for no filter. At width 2
        // a row has 8 bytes, so row 1 is copied from offset 8 to offset 10.
        var raw = new byte[height * (1 + stride)];
        for (var y = 0; y < height; y++) Array.Copy(rgba, y * stride, raw, y * (1 + stride) + 1, stride);
        // Bytes 10 to 12 stay 0: standard compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        using var compressed = new MemoryStream();
        // The zlib stream must be closed before the buffer is read, or its last block and checksum
        // would be missing; leaveOpen keeps the buffer usable.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);

        var folder = Path.GetDirectoryName(file);
        // A bare file name has an empty folder part, and there is nothing to create.
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var output = File.Create(file);
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(output, "IHDR"u8, header);
        Chunk(output, "IDAT"u8, compressed.ToArray());
        Chunk(output, "IEND"u8, []);
    }

    /// <summary>A picture of one colour.</summary>
    public static void WriteSolid(string file, int width, int height, byte r = 255, byte g = 255, byte b = 255, byte a = 255)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
        Write(file, width, height, rgba);
    }

    private static void Chunk(Stream output, ReadOnlySpan<byte> type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        // The checksum covers type and data but not the length. It starts with all bits set and is
        // inverted at the end, as CRC-32 in PNG demands.
        var crc = 0xFFFFFFFFu;
        foreach (var v in type) crc = Step(crc, v);
        foreach (var v in data) crc = Step(crc, v);
        BinaryPrimitives.WriteUInt32BigEndian(word, ~crc);
        output.Write(word);
    }

    private static uint Step(uint crc, byte v)
    {
        crc ^= v;
        for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
