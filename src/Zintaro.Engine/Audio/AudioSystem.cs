namespace Zintaro.Engine;

/// <summary>
/// The world's playing voices. Sources start, stop and change voices here; the system works out their
/// effective volume, ends them when their clip runs out on the audio clock, and tells the output.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly GameWorld _world;
    private readonly List<AudioVoice> _voices = new();
    private IAudioOutput _output;
    private int _nextVoiceId;

    private AudioSystem(GameWorld world)
    {
        _world = world;
        Recorder = new RecordingAudioOutput();
        _output = Recorder;
    }

    /// <summary>The world's audio system, made on first use.</summary>
    public static AudioSystem For(GameWorld world) => world.GetSystem<AudioSystem>() ?? Make(world);

    // Apart from the lookup so the common call makes no closure.
    private static AudioSystem Make(GameWorld world) => world.GetOrAddSystem(FramePhase.Animation, () => new AudioSystem(world));

    /// <summary>The current world's system if it has one; mixers use it to reach playing voices.</summary>
    internal static AudioSystem? Running => GameWorld.IsRunning ? GameWorld.Current.GetSystem<AudioSystem>() : null;

    /// <summary>The headless output, made with the system; it hears everything until another output is installed.</summary>
    public RecordingAudioOutput Recorder { get; }

    /// <summary>
    /// Where voices are heard. Replacing it hands the voices over: the old output stops them, the new one
    /// starts them (from their beginning, as it cannot know better).
    /// </summary>
    public IAudioOutput Output
    {
        get => _output;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _output)) return;
            var old = _output;
            _output = value;
            foreach (var v in _voices.ToArray()) Notify(() => old.VoiceStopped(v));
            foreach (var v in _voices.ToArray()) Notify(() => value.VoiceStarted(v));
        }
    }

    /// <summary>Seconds of real time since the world started; voices run on this, not on scaled game time.</summary>
    public double Now => _world.Clock.UnscaledTimeAsDouble;

    /// <summary>Voices that have started and not been stopped or ended yet.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool oneShot, bool loop, float volumeScale)
    {
        var voice = new AudioVoice(++_nextVoiceId, source, clip, oneShot, loop, volumeScale, Now, _world.Clock.FrameCount);
        voice.Volume = EffectiveVolume(voice);
        _voices.Add(voice);
        Notify(() => _output.VoiceStarted(voice));
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (voice.IsStopped) return;
        voice.IsStopped = true;
        _voices.Remove(voice);
        Notify(() => _output.VoiceStopped(voice));
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var v in VoicesOf(source)) Stop(v);
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        var now = Now;
        foreach (var v in VoicesOf(source))
        {
            if (v.IsPaused == paused || v.HasEndedAt(now)) continue;
            v.SetPaused(paused, now);
            if (paused) Notify(() => _output.VoicePaused(v));
            else Notify(() => _output.VoiceResumed(v));
        }
    }

    internal void PitchChanged(AudioSource source)
    {
        var now = Now;
        foreach (var v in VoicesOf(source))
        {
            v.SetPitch(source.Pitch, now);
            Notify(() => _output.PitchChanged(v));
        }
    }

    /// <summary>A source's volume, mute or routing changed.</summary>
    internal void Refresh(AudioSource source)
    {
        foreach (var v in VoicesOf(source))
        {
            v.Group = source.MixerGroup;
            Apply(v);
        }
    }

    internal void OnMixerChanged()
    {
        foreach (var v in _voices.ToArray()) Apply(v);
    }

    internal List<AudioVoice> VoicesOf(AudioSource source)
    {
        var list = new List<AudioVoice>();
        foreach (var v in _voices)
            if (v.Source == source) list.Add(v);
        return list;
    }

    internal bool AnyPlaying(AudioSource source)
    {
        var now = Now;
        foreach (var v in _voices)
            if (v.Source == source && v.IsPlayingAt(now)) return true;
        return false;
    }

    /// <summary>Ends the voices whose clip has run out, then lets the output do its frame's work.</summary>
    public void Tick()
    {
        var now = Now;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.HasEndedAt(now)) Stop(v);
        }
        _output.Update();
    }

    private void Apply(AudioVoice v)
    {
        var volume = EffectiveVolume(v);
        if (volume == v.Volume) return;
        v.Volume = volume;
        Notify(() => _output.VolumeChanged(v));
    }

    private static float EffectiveVolume(AudioVoice v)
    {
        var source = v.Source;
        if (source.Mute) return 0f;
        var gain = v.Group is { } g && !g.Mixer.IsDestroyed ? g.EffectiveGain : 1f;
        return source.Volume * v.VolumeScale * gain;
    }

    // A failing output must not break the game's code that asked for the sound.
    private static void Notify(Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e); }
    }
}
