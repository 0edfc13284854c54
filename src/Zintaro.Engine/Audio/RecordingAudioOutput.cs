namespace Zintaro.Engine;

/// <summary>One start of a voice as the recorder saw it.</summary>
/// <param name="Time">Audio clock time (seconds since the world started).</param>
/// <param name="Group">The mixer group's name, or null when the source has none.</param>
/// <param name="Volume">The effective volume at the start.</param>
/// <param name="Frame">The world's frame that started it.</param>
public sealed record AudioPlay(string Clip, double Time, string? Group, float Volume, bool Loop, bool OneShot, string Source, int Frame);

/// <summary>
/// The output of a world without a sound device: it hears nothing and writes down every start, so tests and
/// scripted runs can ask what was played, when, through which group and how loud. It keeps the latest
/// <see cref="MaxKept"/> starts at most, so a long headless run does not grow with every sound.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    /// <summary>More starts than a test looks at; past it the older half is dropped.</summary>
    public const int MaxKept = 2_000;

    private readonly List<AudioPlay> _plays = new();
    private readonly List<AudioVoice> _playing = new();

    /// <summary>The starts since the world began (or the last <see cref="Clear"/>), in order; the latest <see cref="MaxKept"/> at most.</summary>
    public IReadOnlyList<AudioPlay> Plays => _plays;

    /// <summary>The voices started and not yet stopped, with their current volume.</summary>
    public IReadOnlyList<AudioVoice> Playing => _playing;

    public int StopCount { get; private set; }

    public IEnumerable<AudioPlay> PlaysOf(string clip) => _plays.Where(p => p.Clip == clip);

    public void Clear()
    {
        _plays.Clear();
        StopCount = 0;
    }

    public void VoiceStarted(AudioVoice voice)
    {
        if (_plays.Count >= MaxKept) _plays.RemoveRange(0, MaxKept / 2);
        _plays.Add(new AudioPlay(voice.Clip.Name, voice.StartTime, voice.Group?.Name, voice.Volume, voice.Loop, voice.IsOneShot, voice.Source.Name, voice.StartFrame));
        _playing.Add(voice);
    }

    public void VoiceStopped(AudioVoice voice)
    {
        if (_playing.Remove(voice)) StopCount++;
    }

    public void VolumeChanged(AudioVoice voice) { }
}
