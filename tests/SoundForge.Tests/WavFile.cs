/*
 * Parses a WAV file held in memory into 16-bit samples per channel, throwing InvalidDataException
 * when a field it checks does not fit. Read checks the RIFF header, walks the chunks to collect
 * the format fields and the data bytes, compares the fields once the walk is over, and then splits
 * the interleaved samples into Pcm. Seconds and Samples are worked out from that result on every
 * access, so a caller that loops should hold on to the Samples array.
 */
using System.Buffers.Binary;
using System.Text;

namespace SoundForge.Tests;

/// <summary>
/// A deliberately separate WAV reader: walks the RIFF chunks and checks every header field against
/// the others, so a writer mistake cannot be hidden by sharing code with it.
/// </summary>
public sealed class WavFile
{
    public int SampleRate { get; private init; }
    public int Channels { get; private init; }
    public int Frames { get; private init; }

    /// <summary>Samples per channel as raw 16-bit values.</summary>
    public short[][] Pcm { get; private init; } = [];

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Samples per channel scaled to [-1, 1).</summary>
    public double[][] Samples => Pcm.Select(c => c.Select(v => v / 32768.0).ToArray()).ToArray();

    public static WavFile Read(byte[] b)
    {
        if (b.Length < 12) throw new InvalidDataException("shorter than a RIFF header");
        if (Encoding.ASCII.GetString(b, 0, 4) != "RIFF") throw new InvalidDataException("no RIFF tag");
        if (Encoding.ASCII.GetString(b, 8, 4) != "WAVE") throw new InvalidDataException("not WAVE");
        int riffSize = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4));
        // The RIFF size does not count its own tag and size field, 8 bytes together: a 44-byte
        // file must state 36.
        if (riffSize != b.Length - 8) throw new InvalidDataException($"RIFF size {riffSize}, file holds {b.Length - 8}");

        int pos = 12;
        int? format = null, channels = null, rate = null, byteRate = null, align = null, bits = null;
        byte[]? data = null;
        while (pos + 8 <= b.Length)
        {
            string id = Encoding.ASCII.GetString(b, pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(pos + 4));
            // The size is read as signed, so a negative one is refused here before it can move pos
            // backwards.
            if (size < 0 || pos + 8 + size > b.Length) throw new InvalidDataException($"chunk '{id}' runs past the end");
            var body = b.AsSpan(pos + 8, size);
            if (id == "fmt ")
            {
                if (size < 16) throw new InvalidDataException("fmt chunk too short");
                format = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(body[8..]);
                align = BinaryPrimitives.ReadInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                data = body.ToArray();
            }
            // A chunk of odd length is followed by a pad byte that its size leaves out: 5 bytes of
            // body in a chunk at 12 put the next header at 12 + 8 + 5 + 1 = 26.
            pos += 8 + size + (size & 1);
        }
        // The fmt branch sets its six fields together, so a format that is not null vouches for
        // the others, which the Value calls below rely on.
        if (format is null || data is null) throw new InvalidDataException("missing fmt or data chunk");
        if (format != 1) throw new InvalidDataException($"format {format}, not PCM");
        if (bits != 16) throw new InvalidDataException($"{bits} bits per sample");
        if (channels is not (1 or 2)) throw new InvalidDataException($"{channels} channels");
        // Two bytes per sample give an align of 2 for mono and 4 for stereo; at 44100 Hz stereo
        // the byte rate must then be 176400.
        if (align != channels * 2) throw new InvalidDataException($"block align {align}");
        if (byteRate != rate * align) throw new InvalidDataException($"byte rate {byteRate}");
        if (data.Length % align.Value != 0) throw new InvalidDataException("data is not whole frames");

        int ch = channels.Value, frames = data.Length / align.Value;
        var pcm = new short[ch][];
        for (int c = 0; c < ch; c++) pcm[c] = new short[frames];
        // Channels alternate within a frame: in stereo, frame 3 of channel 1 is sample 3 * 2 + 1 =
        // 7, at byte 14.
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < ch; c++)
                pcm[c][i] = BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan((i * ch + c) * 2));
        return new WavFile { SampleRate = rate!.Value, Channels = ch, Frames = frames, Pcm = pcm };
    }
}
