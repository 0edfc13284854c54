/*
 * Converts between WAV bytes and interleaved 16-bit samples, keeping no state between calls. Read
 * walks the chunks that follow the 12-byte RIFF header, has ReadFormat check the format chunk, and
 * returns at the first data chunk, so the format has to come before it and later chunks are not
 * looked at. Input it refuses ends in an InvalidDataException. Write goes the other way with a
 * fixed layout of one format and one data chunk, and does not check its channel count or
 * frequency.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zintaro.Engine;

/// <summary>
/// Reads and writes 16-bit PCM RIFF/WAVE data, mono or stereo, at any sample rate. Unknown chunks are
/// skipped; anything else a clip cannot play is refused with a reason.
/// </summary>
public static class WavFile
{
    private const ushort FormatPcm = 1;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>The samples of a WAV file, interleaved by channel.</summary>
    public readonly record struct Pcm(short[] Samples, int Channels, int Frequency);

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM mono or stereo WAV.</exception>
    public static Pcm Read(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !Tag(data, 0, "RIFF") || !Tag(data, 8, "WAVE"))
            throw new InvalidDataException("not a RIFF/WAVE file");

        int channels = 0, frequency = 0;
        var haveFormat = false;
        var offset = 12;
        // A chunk header takes 8 bytes, a four-letter tag and a size; a shorter tail is ignored.
        while (offset + 8 <= data.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data[(offset + 4)..]);
            var body = offset + 8;
            // Compared unsigned, so a size above int.MaxValue is refused here and the casts to int
            // below lose nothing.
            if (size > (uint)(data.Length - body))
                throw new InvalidDataException($"chunk '{TagAt(data, offset)}' runs past the end of the file");
            var chunk = data.Slice(body, (int)size);

            if (Tag(data, offset, "fmt "))
            {
                (channels, frequency) = ReadFormat(chunk);
                haveFormat = true;
            }
            else if (Tag(data, offset, "data"))
            {
                if (!haveFormat) throw new InvalidDataException("the data chunk comes before the format chunk");
                // ReadFormat lets through 1 or 2 channels only, so this is 2 or 4 and the
                // remainder below cannot divide by zero.
                var frameBytes = 2 * channels;
                if (chunk.Length % frameBytes != 0)
                    throw new InvalidDataException($"the data chunk holds {chunk.Length} bytes, not whole {channels}-channel frames");
                var samples = new short[chunk.Length / 2];
                // WAV samples are little-endian: a machine of the same order copies them in one
                // go, any other converts them one by one.
                if (BitConverter.IsLittleEndian) MemoryMarshal.Cast<byte, short>(chunk).CopyTo(samples);
                else for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(chunk[(2 * i)..]);
                return new Pcm(samples, channels, frequency);
            }
            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }
        // Reached when the chunks run out before a data chunk is met.
        throw new InvalidDataException(haveFormat ? "no data chunk" : "no format chunk");
    }

    /// <summary>
    /// Reads the format code at byte 0, channels at 2, sample rate at 4 and bits per sample at 14;
    /// the byte rate and block size in between are not checked.
    /// </summary>
    private static (int Channels, int Frequency) ReadFormat(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16) throw new InvalidDataException("the format chunk is too short");
        var format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var frequency = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        // The sub-format starts at byte 24, so 26 bytes are needed; a shorter extensible chunk
        // keeps its code and is refused as not PCM.
        if (format == FormatExtensible && fmt.Length >= 26)
            format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]); // first two bytes of the sub-format GUID
        if (format != FormatPcm) throw new InvalidDataException($"format {format} is not PCM");
        if (bits != 16) throw new InvalidDataException($"{bits}-bit samples; only 16-bit PCM is supported");
        if (channels is not (1 or 2)) throw new InvalidDataException($"{channels} channels; only mono and stereo are supported");
        if (frequency is 0 or > 384_000) throw new InvalidDataException($"sample rate {frequency} Hz is out of range");
        return (channels, (int)frequency);
    }

    /// <summary>A canonical 44-byte-header WAV of the samples, for players that want a whole file in memory.</summary>
    public static byte[] Write(ReadOnlySpan<short> samples, int channels, int frequency)
    {
        var dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        WriteTag(span, 0, "RIFF");
        // The RIFF size leaves out its own tag and size field, hence 44 - 8 = 36. For 100 stereo
        // frames: 200 samples, 400 data bytes, a 444-byte array and 436 written here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        WriteTag(span, 8, "WAVE");
        WriteTag(span, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], frequency);
        // Bytes per second, then bytes per frame: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], frequency * channels * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        WriteTag(span, 36, "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(44 + 2 * i)..], samples[i]);
        return bytes;
    }

    /// <summary>
    /// Callers make sure four bytes exist at the offset, else the indexing throws.
    /// </summary>
    private static bool Tag(ReadOnlySpan<byte> data, int at, string tag) =>
        data[at] == tag[0] && data[at + 1] == tag[1] && data[at + 2] == tag[2] && data[at + 3] == tag[3];

    /// <summary>
    /// Makes a tag fit for an error message: bytes outside printable ASCII become '?'.
    /// </summary>
    private static string TagAt(ReadOnlySpan<byte> data, int at)
    {
        Span<char> chars = stackalloc char[4];
        for (var i = 0; i < 4; i++) chars[i] = data[at + i] is >= 32 and < 127 ? (char)data[at + i] : '?';
        return new string(chars);
    }

    private static void WriteTag(Span<byte> span, int at, string tag)
    {
        for (var i = 0; i < 4; i++) span[at + i] = (byte)tag[i];
    }
}
