/*
 * Builds WAV files in memory for the parser tests, valid ones as well as ones with wrong format
 * fields or chunk order. Pcm16 turns samples into little-endian bytes and hands them to Build,
 * which makes a 16-byte format chunk, puts any extra chunks after it and the data last. Riff then
 * frames whatever chunks it is given, in the order given and without checking them, so tests also
 * call it directly to leave a chunk out or swap two.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zintaro.Engine.Tests.Audio;

/// <summary>Hand-built WAV files, including broken ones, for the parser to chew on.</summary>
internal static class WavBytes
{
    public static byte[] Pcm16(short[] samples, int channels, int frequency, params (string Id, byte[] Body)[] chunksBeforeData) =>
        Build(1, channels, frequency, 16, ToBytes(samples), chunksBeforeData);

    /// <summary>A RIFF/WAVE file with the given format fields and raw data bytes.</summary>
    public static byte[] Build(int format, int channels, int frequency, int bits, byte[] data, params (string Id, byte[] Body)[] chunksBeforeData)
    {
        var fmt = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)format);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), frequency);
        // Bytes per second: 22050 Hz, 2 channels and 16 bits give 88200. Multiplying before
        // dividing by 8 keeps the integer result exact.
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), frequency * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        var chunks = new List<(string, byte[])> { ("fmt ", fmt) };
        chunks.AddRange(chunksBeforeData);
        chunks.Add(("data", data));
        return Riff(chunks.ToArray());
    }

    public static byte[] Riff(params (string Id, byte[] Body)[] chunks)
    {
        using var ms = new MemoryStream();
        ms.Write("RIFF"u8);
        // Room for the RIFF size, filled in once the whole length is known.
        ms.Write(new byte[4]);
        ms.Write("WAVE"u8);
        foreach (var (id, body) in chunks)
        {
            ms.Write(Encoding.ASCII.GetBytes(id));
            var size = new byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(size, body.Length);
            ms.Write(size);
            ms.Write(body);
            // An odd body gets a pad byte that the chunk's own size does not count.
            if (body.Length % 2 == 1) ms.WriteByte(0);
        }
        var bytes = ms.ToArray();
        // The RIFF size leaves out the 8 bytes of "RIFF" and the size field itself.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    public static byte[] ToBytes(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), samples[i]);
        return bytes;
    }

    /// <summary>A quiet ramp, so every sample differs and a misread offset shows.</summary>
    public static short[] Ramp(int count, int step = 7) => Enumerable.Range(0, count).Select(i => (short)(i * step - 3000)).ToArray();
}
