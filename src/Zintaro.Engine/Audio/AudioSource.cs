namespace Zintaro.Engine;

/// <summary>
/// Plays clips on its object: one main clip (<see cref="Play"/>, optionally looping) and any number of
/// overlapping one-shots. Its volume, pitch and routing apply to what it is playing at once; disabling or
/// destroying it stops everything it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private MixerGroup? _output;

    private AudioClip? _clip;

    [NotCopied] private AudioVoice? _main;

    /// <summary>The main clip. Putting another one on the source stops the main clip it was playing; one-shots go on.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip) return;
            _clip = value;
            if (_main is null) return;
            System?.Stop(_main);
            _main = null;
        }
    }

    /// <summary>Whether <see cref="Play"/> repeats the clip until stopped; read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> whenever the source becomes enabled.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (v == _volume) return;
            _volume = v;
            System?.Refresh(this);
        }
    }

    /// <summary>Playback speed, -3..3; 1 is normal. A voice's length in time is the clip's length over |pitch|.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            var p = float.IsNaN(value) ? 1f : Math.Clamp(value, -3f, 3f);
            if (p == _pitch) return;
            _pitch = p;
            System?.PitchChanged(this);
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            if (value == _mute) return;
            _mute = value;
            System?.Refresh(this);
        }
    }

    /// <summary>The mixer group the source is heard through; none plays at full gain.</summary>
    public MixerGroup? MixerGroup
    {
        get => _output;
        set
        {
            if (value == _output) return;
            _output = value;
            System?.Refresh(this);
        }
    }

    /// <summary>True while the main clip or a one-shot sounds (a paused source is not playing).</summary>
    public bool IsPlaying => System?.AnyPlaying(this) ?? false;

    /// <summary>Seconds into the main clip; 0 when it is not playing.</summary>
    public float Time
    {
        get
        {
            if (_main is not { IsStopped: false } main || System is not { } system) return 0f;
            var now = system.Now;
            return main.HasEndedAt(now) ? 0f : (float)main.PositionAt(now);
        }
    }

    // Null outside a running world (a component on a template being copied, say).
    private AudioSystem? System => GameWorld.IsRunning && !IsDestroyed ? AudioSystem.For(GameWorld.Current) : null;

    /// <summary>Starts <see cref="Clip"/> from its beginning, replacing the main clip if one plays; one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay() || !Clip.Exists()) return;
        var system = AudioSystem.For(GameWorld.Current);
        if (_main is not null) system.Stop(_main);
        _main = system.Start(this, Clip, oneShot: false, loop: Loop, volumeScale: 1f);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source already plays.</summary>
    public void PlayOnce(AudioClip? clip, float volumeScale = 1f)
    {
        if (!clip.Exists() || !CanPlay()) return;
        AudioSystem.For(GameWorld.Current).Start(this, clip, oneShot: true, loop: false, volumeScale: Math.Max(0f, volumeScale));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _main = null;
        System?.StopAll(this);
    }

    /// <summary>Holds everything the source plays where it is; <see cref="Resume"/> goes on from there.</summary>
    public void Pause() => System?.SetPaused(this, true);

    public void Resume() => System?.SetPaused(this, false);

    private bool CanPlay()
    {
        if (IsRunning) return true;
        Log.Warning($"Can not play a disabled audio source ('{Name}')");
        return false;
    }

    protected internal override void WhenEnabled()
    {
        if (AutoPlay && Clip.Exists()) Play();
    }

    protected internal override void WhenDisabled() => Stop();
}
