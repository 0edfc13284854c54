/*
 * Turns floating-point channels into a complete WAV file in memory: Encode writes the header at
 * fixed offsets, then passes each sample through ToPcm.
 */
using System.Buffers.Binary;

namespace SoundForge.Output;

/// <summary>Canonical 44-byte-header PCM WAV, 16-bit little-endian, channels interleaved.</summary>
public static class Wav
{
    /// <summary>
    /// Full scale is symmetric: 1.0 gives 32767 and -1.0 gives -32767. Louder input is clamped,
    /// because a bare cast could wrap to the opposite sign.
    /// </summary>
    public static short ToPcm(double x)
    {
        double s = Math.Round(x * 32767.0, MidpointRounding.AwayFromZero);
        return (short)Math.Clamp(s, -32768, 32767);
    }

    public static byte[] Encode(IReadOnlyList<double[]> channels, int sampleRate)
    {
        int ch = channels.Count;
        // The first channel sets the frame count, so at least one channel is required.
        int frames = channels[0].Length;
        if (channels.Any(c => c.Length != frames)) throw new ArgumentException("channels differ in length");
        int dataBytes = frames * ch * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own 8-byte chunk header: 44 - 8 = 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)ch);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * ch * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(ch * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        int at = 44;
        for (int i = 0; i < frames; i++)
        {
            // Stereo samples land as left at 44, right at 46, next left at 48.
            for (int c = 0; c < ch; c++)
            {
                BinaryPrimitives.WriteInt16LittleEndian(span[at..], ToPcm(channels[c][i]));
                at += 2;
            }
        }
        return bytes;
    }
}
