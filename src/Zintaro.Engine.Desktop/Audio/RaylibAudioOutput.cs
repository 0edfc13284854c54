using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Plays the engine's voices through raylib. A clip that plays once becomes one raylib sound per clip with
/// an alias per voice, so one-shots of the same clip overlap; a looping voice streams as music, which loops
/// without a gap at the seam. Only made once the audio device is ready.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // Clips whose last alias ended are kept this long, so a repeated effect is not decoded again.
    private const double IdleUnloadSeconds = 30;

    private readonly Dictionary<AudioClip, ClipSound> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioVoice, Sound> _aliases = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioVoice, Stream> _streams = new(ReferenceEqualityComparer.Instance);
    private readonly Func<double> _now;
    private bool _disposed;

    private sealed class ClipSound(Sound sound)
    {
        public Sound Sound { get; } = sound;
        public int Voices;
        public double IdleSince;
    }

    // raylib's WAV music reads straight from the memory it is given, so the bytes live as long as the stream.
    private readonly record struct Stream(Music Music, nint Memory);

    private RaylibAudioOutput(Func<double> now) => _now = now;

    /// <summary>Makes the world's voices audible; call only when raylib's audio device is ready.</summary>
    public static void Install(GameWorld world)
    {
        var system = AudioSystem.For(world);
        var output = new RaylibAudioOutput(() => system.Now);
        system.Output = output;
        // Sounds must be released before the host closes the device, which follows the quit.
        world.Quitting += output.Dispose;
    }

    public void VoiceStarted(AudioVoice voice)
    {
        if (_disposed) return;
        if (voice.Loop) StartStream(voice);
        else StartSound(voice);
    }

    public void VoiceStopped(AudioVoice voice)
    {
        if (_disposed) return;
        if (_aliases.Remove(voice, out var alias))
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
            if (_clips.TryGetValue(voice.Clip, out var clip) && --clip.Voices == 0) clip.IdleSince = _now();
        }
        else if (_streams.Remove(voice, out var stream))
        {
            Raylib.StopMusicStream(stream.Music);
            Raylib.UnloadMusicStream(stream.Music);
            NativeMemory.Free((void*)stream.Memory);
        }
    }

    public void VolumeChanged(AudioVoice voice)
    {
        if (_disposed) return;
        if (_aliases.TryGetValue(voice, out var alias)) Raylib.SetSoundVolume(alias, voice.Volume);
        else if (_streams.TryGetValue(voice, out var stream)) Raylib.SetMusicVolume(stream.Music, voice.Volume);
    }

    public void PitchChanged(AudioVoice voice)
    {
        if (_disposed) return;
        if (_aliases.TryGetValue(voice, out var alias)) Raylib.SetSoundPitch(alias, RaylibPitch(voice));
        else if (_streams.TryGetValue(voice, out var stream)) Raylib.SetMusicPitch(stream.Music, RaylibPitch(voice));
    }

    public void VoicePaused(AudioVoice voice)
    {
        if (_disposed) return;
        if (_aliases.TryGetValue(voice, out var alias)) Raylib.PauseSound(alias);
        else if (_streams.TryGetValue(voice, out var stream)) Raylib.PauseMusicStream(stream.Music);
    }

    public void VoiceResumed(AudioVoice voice)
    {
        if (_disposed) return;
        if (_aliases.TryGetValue(voice, out var alias)) Raylib.ResumeSound(alias);
        else if (_streams.TryGetValue(voice, out var stream)) Raylib.ResumeMusicStream(stream.Music);
    }

    public void Update()
    {
        if (_disposed) return;
        foreach (var stream in _streams.Values) Raylib.UpdateMusicStream(stream.Music);
        if (_clips.Count == 0) return;
        var now = _now();
        List<AudioClip>? idle = null;
        foreach (var (clip, sound) in _clips)
            if (sound.Voices == 0 && (clip.IsDestroyed || now - sound.IdleSince > IdleUnloadSeconds)) (idle ??= new()).Add(clip);
        if (idle is null) return;
        foreach (var clip in idle)
        {
            Raylib.UnloadSound(_clips[clip].Sound);
            _clips.Remove(clip);
        }
    }

    private void StartSound(AudioVoice voice)
    {
        if (!_clips.TryGetValue(voice.Clip, out var clip))
        {
            var sound = LoadSound(voice.Clip);
            if (!Raylib.IsSoundValid(sound))
            {
                Log.Warning($"Sound '{voice.Clip.Name}' could not be prepared for playing.");
                return;
            }
            _clips[voice.Clip] = clip = new ClipSound(sound);
        }
        var alias = Raylib.LoadSoundAlias(clip.Sound);
        clip.Voices++;
        _aliases[voice] = alias;
        Raylib.SetSoundVolume(alias, voice.Volume);
        Raylib.SetSoundPitch(alias, RaylibPitch(voice));
        Raylib.PlaySound(alias);
        if (voice.IsPaused) Raylib.PauseSound(alias);
    }

    private static Sound LoadSound(AudioClip clip)
    {
        fixed (short* samples = clip.Samples)
        {
            // The wave only lends raylib the samples for the copy it makes; it is not raylib's to free.
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleFrames,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private void StartStream(AudioVoice voice)
    {
        var wav = voice.Clip.ToWav();
        var memory = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(memory, wav.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, memory, wav.Length);
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(memory);
            Log.Warning($"Music '{voice.Clip.Name}' could not be prepared for playing.");
            return;
        }
        music.Looping = true;
        _streams[voice] = new Stream(music, (nint)memory);
        Raylib.SetMusicVolume(music, voice.Volume);
        Raylib.SetMusicPitch(music, RaylibPitch(voice));
        Raylib.PlayMusicStream(music);
        if (voice.IsPaused) Raylib.PauseMusicStream(music);
    }

    // raylib has no reverse playback and stalls at zero.
    private static float RaylibPitch(AudioVoice voice) => Math.Max(Math.Abs(voice.Pitch), 0.01f);

    /// <summary>Stops and releases everything; later calls do nothing.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        foreach (var voice in _aliases.Keys.Concat(_streams.Keys).ToArray()) VoiceStopped(voice);
        foreach (var clip in _clips.Values) Raylib.UnloadSound(clip.Sound);
        _clips.Clear();
        _disposed = true;
    }
}
