/*
 * Decodes a PNG file into a flat RGBA array so that tests can compare pixels. Read walks the
 * chunks, takes size and format from IHDR and gathers the IDAT data, then inflates it and rebuilds
 * it row by row. Unfilter undoes each row's prediction in place, with Paeth as one of the
 * predictors, and needs the finished row above, so rows must be handled from top to bottom.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zintaro.TestSupport;

/// <summary>Reads the PNG files the content and the tests write: 8 bits a channel, RGB or RGBA, not interlaced.</summary>
internal static class PngReader
{
    /// <summary>RGBA pixels, top row first.</summary>
    public static (int Width, int Height, byte[] Rgba) Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        // The first 8 bytes are the PNG signature; chunks follow directly after it.
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Colour type 6 is RGBA and 2 is RGB; any other becomes 0 channels and is rejected
                // below.
                channels = data[9] switch { 6 => 4, 2 => 3, _ => 0 };
                if (data[8] != 8 || channels == 0 || data[12] != 0)
                    throw new InvalidDataException($"{file} is not an 8-bit RGB or RGBA picture without interlacing");
            }
            else if (type == "IDAT") idat.Write(data);
            // Besides its data a chunk has 12 bytes: length, type and checksum, 4 each.
            at += 12 + length;
        }

        // All IDAT chunks form one zlib stream, so inflating starts only after they are joined and
        // the stream is rewound.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var stride = width * channels;
        // The row above the first one counts as all zeros. The two buffers swap after each row, so
        // no row is copied.
        var previous = new byte[stride];
        var row = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var filter = z.ReadByte();
            z.ReadExactly(row);
            Unfilter(filter, row, previous, channels);
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                rgba[o] = row[x * channels];
                rgba[o + 1] = row[x * channels + 1];
                rgba[o + 2] = row[x * channels + 2];
                rgba[o + 3] = channels == 4 ? row[x * channels + 3] : (byte)255;
            }
            (previous, row) = (row, previous);
        }
        return (width, height, rgba);
    }

    private static void Unfilter(int filter, byte[] row, byte[] up, int bpp)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int a = i >= bpp ? row[i - bpp] : 0, b = up[i], c = i >= bpp ? up[i - bpp] : 0;
            // The sum wraps at 256, as PNG filters require: 250 plus a prediction of 10 gives 4.
            row[i] = (byte)(row[i] + filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => throw new InvalidDataException($"PNG filter {filter}"),
            });
        }
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 12 the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
