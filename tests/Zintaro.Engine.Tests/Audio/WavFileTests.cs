/*
 * Checks that AudioClip reads WAV bytes correctly, refuses what it cannot play with a telling
 * message, and writes bytes it can read again. The byte arrays come from WavBytes and mostly go
 * straight to FromWav, which throws on bad input. LoadFile is tested through real files in a
 * temporary folder, since it returns null and logs instead of throwing. The constructor makes that
 * folder and subscribes to the log, and Dispose undoes both after each test.
 */
using System.Buffers.Binary;

namespace Zintaro.Engine.Tests.Audio;

public sealed class WavFileTests : IDisposable
{
    /// <summary>
    /// A fresh GUID in the name keeps tests that run at the same time out of each other's folders.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zintaro-wav-" + Guid.NewGuid().ToString("N"));
    private readonly List<(LogKind Type, string Message)> _log = new();

    public WavFileTests()
    {
        Directory.CreateDirectory(_folder);
        Log.MessageLogged += OnLog;
    }

    private void OnLog(string m, string _, LogKind t) => _log.Add((t, m));

    public void Dispose()
    {
        // The event would otherwise keep this finished test instance alive and go on filling its
        // list.
        Log.MessageLogged -= OnLog;
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(1, 44100, 4410, 0.1f)]
    [InlineData(2, 22050, 11025, 0.5f)]
    [InlineData(1, 8000, 12000, 1.5f)]
    public void Channels_rate_and_length_come_from_the_header_and_the_data(int channels, int rate, int frames, float seconds)
    {
        // Samples are interleaved, so the count is frames times channels: 11025 stereo frames need
        // 22050 values.
        var samples = WavBytes.Ramp(frames * channels);
        var clip = AudioClip.FromWav("tone", WavBytes.Pcm16(samples, channels, rate));

        Assert.Equal(channels, clip.Channels);
        Assert.Equal(rate, clip.Frequency);
        Assert.Equal(frames, clip.SampleFrames);
        Assert.Equal(seconds, clip.Length, 5);
        Assert.Equal(samples, clip.Samples.ToArray());
    }

    /// <summary>
    /// The LIST body has 11 bytes and the junk body 3, so each is followed by a pad byte. A reader
    /// that moved on by the stated size alone would look for the next chunk one byte early and miss
    /// the data.
    /// </summary>
    [Fact]
    public void Chunks_before_the_data_are_skipped_including_the_pad_byte_of_an_odd_one()
    {
        var samples = new short[] { 100, -100, 200, -200 };
        var wav = WavBytes.Pcm16(samples, 2, 48000, ("LIST", "INFOISFTabc"u8.ToArray()), ("junk", new byte[3]));

        var clip = AudioClip.FromWav("pair", wav);

        Assert.Equal(samples, clip.Samples.ToArray());
        Assert.Equal(2, clip.SampleFrames);
    }

    /// <summary>
    /// The format tag 0xFFFE says the real format is in the sub-format field at offset 24. The 22
    /// at offset 16 is the size of the extension that follows it, which makes the chunk 18 + 22 =
    /// 40 bytes long.
    /// </summary>
    [Fact]
    public void An_extensible_header_with_a_pcm_sub_format_reads_like_plain_pcm()
    {
        var fmt = new byte[40];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, 0xFFFE);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), 1);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), 16000);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), 32000);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), 2);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), 1); // KSDATAFORMAT_SUBTYPE_PCM starts 01 00
        var wav = WavBytes.Riff(("fmt ", fmt), ("data", WavBytes.ToBytes(new short[] { 5, 6, 7 })));

        var clip = AudioClip.FromWav("ext", wav);

        Assert.Equal(16000, clip.Frequency);
        Assert.Equal(new short[] { 5, 6, 7 }, clip.Samples.ToArray());
    }

    /// <summary>
    /// Each row is a name, the bytes and a piece of the expected message. The slice [20..36] cuts
    /// the 16-byte format body out of a good file, after 12 bytes of RIFF header and 8 of chunk
    /// header. Six bytes of 16-bit stereo are one and a half 4-byte frames. The truncated file
    /// claims 200 data bytes, but cutting it at 120 leaves only 76 after the 44 header bytes.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles => new()
    {
        { "empty", Array.Empty<byte>(), "not a RIFF/WAVE" },
        { "text", "hello, this is not a sound"u8.ToArray(), "not a RIFF/WAVE" },
        { "8-bit", WavBytes.Build(1, 1, 8000, 8, new byte[10]), "8-bit" },
        { "float", WavBytes.Build(3, 1, 8000, 32, new byte[8]), "not PCM" },
        { "three channels", WavBytes.Build(1, 3, 8000, 16, new byte[12]), "3 channels" },
        { "half a stereo frame", WavBytes.Build(1, 2, 8000, 16, new byte[6]), "whole 2-channel frames" },
        { "no data", WavBytes.Riff(("fmt ", WavBytes.Pcm16(new short[2], 1, 8000)[20..36])), "no data chunk" },
        { "data before format", WavBytes.Riff(("data", new byte[4]), ("fmt ", WavBytes.Pcm16(new short[2], 1, 8000)[20..36])), "before the format" },
        { "truncated", WavBytes.Pcm16(new short[100], 1, 8000)[..120], "runs past the end" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_file_the_engine_cannot_play_is_refused_with_the_reason(string name, byte[] bytes, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(name, bytes));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Loading_a_bad_or_missing_file_logs_an_error_naming_it_and_gives_none()
    {
        var bad = Path.Combine(_folder, "broken.wav");
        // Nine bytes are three whole 24-bit mono frames, so the bit depth is the only reason to
        // refuse the file.
        File.WriteAllBytes(bad, WavBytes.Build(1, 1, 8000, 24, new byte[9]));
        var missing = Path.Combine(_folder, "missing.wav");

        Assert.Null(AudioClip.LoadFile(bad));
        Assert.Null(AudioClip.LoadFile(missing));

        var errors = _log.Where(l => l.Type == LogKind.Error).Select(l => l.Message).ToList();
        // Exactly one error per failed load, in the order of the loads, which is why the indexes
        // below can be relied on.
        Assert.Equal(2, errors.Count);
        Assert.Contains(bad, errors[0]);
        Assert.Contains("24-bit", errors[0]);
        Assert.Contains(missing, errors[1]);
    }

    [Fact]
    public void A_clip_written_out_reads_back_the_same()
    {
        var samples = WavBytes.Ramp(2 * 300, 13);
        var clip = AudioClip.Create("loop", samples, 2, 32000);

        var again = AudioClip.FromWav("again", clip.ToWav());

        Assert.Equal(2, again.Channels);
        Assert.Equal(32000, again.Frequency);
        Assert.Equal(samples, again.Samples.ToArray());
        // The written file has the smallest header: 12 bytes of RIFF, 24 of format chunk and 8 of
        // data chunk header make 44. The 600 samples add 1200 bytes.
        Assert.Equal(44 + samples.Length * 2, clip.ToWav().Length);
    }
}
