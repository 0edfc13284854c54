namespace Zintaro.Engine;

/// <summary>
/// A sound of the content: 16-bit samples, interleaved by channel. Loaded by path from
/// "{content}/{path}.wav" ("Audio/click" is Audio/click.wav) or made in code.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly short[] _samples;

    private AudioClip(string name, short[] samples, int channels, int frequency, string? file)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "the sample rate must be positive");
        if (samples.Length % channels != 0) throw new ArgumentException("the samples do not fill whole frames", nameof(samples));
        Name = name;
        _samples = samples;
        Channels = channels;
        Frequency = frequency;
        FilePath = file;
    }

    public int Channels { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int Frequency { get; }

    /// <summary>Frames (one sample per channel) in the clip.</summary>
    public int SampleFrames => _samples.Length / Channels;

    /// <summary>Length in seconds at normal pitch.</summary>
    public float Length => (float)SampleFrames / Frequency;

    /// <summary>The WAV file the clip was read from; null for a clip made in code.</summary>
    public string? FilePath { get; }

    /// <summary>The samples, interleaved by channel, for hosts that play them.</summary>
    public ReadOnlySpan<short> Samples => _samples;

    /// <summary>A clip from samples made in code (interleaved when stereo).</summary>
    public static AudioClip Create(string name, short[] samples, int channels, int frequency) =>
        new(name, samples.ToArray(), channels, frequency, null);

    /// <summary>A clip from the bytes of a WAV file.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a WAV the engine can play.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav, string? file = null)
    {
        var pcm = WavFile.Read(wav);
        return new AudioClip(name, pcm.Samples, pcm.Channels, pcm.Frequency, file);
    }

    /// <summary>Reads a WAV file; a missing or unreadable file is logged as an error naming it, and gives none.</summary>
    public static AudioClip? LoadFile(string file, string? name = null)
    {
        try
        {
            return FromWav(name ?? Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file), file);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Audio file '{file}' could not be loaded: {e.Message}");
            return null;
        }
    }

    /// <summary>The clip as a complete WAV file.</summary>
    public byte[] ToWav() => WavFile.Write(_samples, Channels, Frequency);
}
