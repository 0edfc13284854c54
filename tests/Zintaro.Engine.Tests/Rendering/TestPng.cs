/*
 * Builds a one-colour PNG in memory and writes it in the order the format demands: signature,
 * IHDR, IDAT, IEND. Write lays out and compresses the pixels, then passes each payload to Chunk,
 * which frames it with a length and the checksum from Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zintaro.Engine.Tests.Rendering;

/// <summary>Writes small real PNG files (RGBA, one colour) for content tests.</summary>
internal static class TestPng
{
    public static void Write(string file, int width, int height, byte r = 255, byte g = 255, byte b = 255, byte a = 255)
    {
        // Each row starts with a filter byte. Left at 0 it means "no filter", so the pixels go in
        // unchanged: 2 x 3 pixels take 3 * (1 + 8) = 27 bytes.
        var raw = new byte[height * (1 + width * 4)];
        for (var y = 0; y < height; y++)
        {
            var row = y * (1 + width * 4);
            for (var x = 0; x < width; x++)
            {
                var p = row + 1 + x * 4;
                (raw[p], raw[p + 1], raw[p + 2], raw[p + 3]) = (r, g, b, a);
            }
        }
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = 8;  // bits per channel
        ihdr[9] = 6;  // RGBA
        using var compressed = new MemoryStream();
        // Disposing z writes the end of the zlib data, so it must happen before
        // compressed.ToArray().
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var output = File.Create(file);
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(output, "IHDR", ihdr);
        Chunk(output, "IDAT", compressed.ToArray());
        Chunk(output, "IEND", []);
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        output.Write(length);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        var crc = Crc32(typeBytes, data);
        Span<byte> crcBytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crcBytes, crc);
        output.Write(crcBytes);
    }

    /// <summary>
    /// The checksum runs over type and data as one sequence; the length field is not part of it.
    /// </summary>
    private static uint Crc32(byte[] type, byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var part in new[] { type, data })
            foreach (var v in part)
            {
                crc ^= v;
                for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        return ~crc;
    }
}
