namespace Zintaro.Engine;

/// <summary>
/// One sounding of a clip: a source's main clip or one of its one-shots. Its position runs on the audio
/// clock (real time, unaffected by the game's time scale) at the speed of its pitch.
/// </summary>
public sealed class AudioVoice
{
    private double _position;     // seconds into the clip at _anchor, before wrapping
    private double _anchor;       // audio clock time the position was last settled at
    private float _pitch;

    internal AudioVoice(int id, AudioSource source, AudioClip clip, bool oneShot, bool loop, float volumeScale, double now, int frame)
    {
        StartFrame = frame;
        Id = id;
        Source = source;
        Clip = clip;
        IsOneShot = oneShot;
        Loop = loop;
        VolumeScale = volumeScale;
        StartTime = now;
        _anchor = now;
        _pitch = source.Pitch;
        Group = source.MixerGroup;
    }

    public int Id { get; }
    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool IsOneShot { get; }

    /// <summary>Plays until stopped, wrapping at the clip's end.</summary>
    public bool Loop { get; }

    /// <summary>The one-shot's own scale (1 for a source's main clip).</summary>
    public float VolumeScale { get; }

    /// <summary>Audio clock time (seconds since the world started) when it began.</summary>
    public double StartTime { get; }

    /// <summary>The world's frame (its clock's frame count) that started it.</summary>
    public int StartFrame { get; }

    /// <summary>The mixer group it is heard through, or none.</summary>
    public MixerGroup? Group { get; internal set; }

    /// <summary>What reaches the speakers: source volume x one-shot scale x mixer gain; 0 while the source is muted.</summary>
    public float Volume { get; internal set; }

    public float Pitch => _pitch;
    public bool IsPaused { get; private set; }

    /// <summary>True once the voice was stopped or ran to its end.</summary>
    public bool IsStopped { get; internal set; }

    private double Rate => IsPaused ? 0 : Math.Abs((double)_pitch);

    /// <summary>Seconds into the clip at audio time <paramref name="now"/>; wraps for a loop.</summary>
    public double PositionAt(double now)
    {
        var p = _position + (now - _anchor) * Rate;
        var length = Clip.Length;
        if (Loop && length > 0) return p % length;
        return Math.Min(p, length);
    }

    /// <summary>Whether the voice is still sounding at audio time <paramref name="now"/>.</summary>
    public bool IsPlayingAt(double now) => !IsStopped && !IsPaused && !HasEndedAt(now);

    internal bool HasEndedAt(double now) =>
        !Loop && _position + (now - _anchor) * Rate >= Clip.Length - 1e-9;

    internal void SetPitch(float pitch, double now)
    {
        Settle(now);
        _pitch = pitch;
    }

    internal void SetPaused(bool paused, double now)
    {
        Settle(now);
        IsPaused = paused;
    }

    private void Settle(double now)
    {
        _position += (now - _anchor) * Rate;
        _anchor = now;
    }

    public override string ToString() => $"{Clip.Name} on {Source.Name} ({(IsOneShot ? "one-shot" : Loop ? "loop" : "clip")}, volume {Volume:0.###})";
}
