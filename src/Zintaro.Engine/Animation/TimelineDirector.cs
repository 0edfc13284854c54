namespace Zintaro.Engine;

public enum TimelineState
{
    Paused,
    Playing,
}

/// <summary>What a director does at the end of its asset.</summary>
public enum TimelineEnd
{
    /// <summary>Stays on the last moment, still playing.</summary>
    Hold,

    /// <summary>Starts over; moments fire again each time round.</summary>
    Loop,

    /// <summary>Stops at the end: the time stays at the duration and the director pauses.</summary>
    None,
}

public enum TimelineClock
{
    GameTime,
    UnscaledGameTime,
}

/// <summary>
/// Plays a <see cref="Timeline"/> (a timeline) on its object and the objects below it, advancing in the
/// animation phase of the frame. The asset is shared; the time and the play state are this director's.
/// </summary>
public sealed class TimelineDirector : Behaviour
{
    private TimelineContent? _asset;
    private bool _autoPlay = true;
    private TimelineEnd _extrapolation = TimelineEnd.None;
    private TimelineClock _timeUpdateMode;

    [NotCopied] private double _time;
    [NotCopied] private TimelineState _state;
    [NotCopied] private bool _includeStart;
    [NotCopied] private int _serial;

    [field: NotCopied] public event Action<TimelineDirector>? Played;
    [field: NotCopied] public event Action<TimelineDirector>? Paused;
    [field: NotCopied] public event Action<TimelineDirector>? Stopped;

    /// <summary>Setting none stops the director.</summary>
    public TimelineContent? Timeline
    {
        get => _asset;
        set
        {
            if (ReferenceEquals(_asset, value)) return;
            _asset = value;
            _serial++;
            if (value is null) Stop();
        }
    }

    /// <summary>Seconds into the asset. Setting it moves the playhead without posing; see <see cref="Evaluate"/>.</summary>
    public double Time
    {
        get => _time;
        set
        {
            _time = Math.Max(0d, value);
            _includeStart = true;
        }
    }

    public double Duration => _asset?.Duration ?? 0d;

    public TimelineState State => _state;

    /// <summary>Plays when the director starts (before its object's first frame), if it has an asset.</summary>
    public bool AutoPlay
    {
        get => _autoPlay;
        set => _autoPlay = value;
    }

    public TimelineEnd AtEnd
    {
        get => _extrapolation;
        set => _extrapolation = value;
    }

    public TimelineClock ClockMode
    {
        get => _timeUpdateMode;
        set => _timeUpdateMode = value;
    }

    protected internal override void WhenEnabled() => AnimationSystems.For(GameWorld.Current).Add(this);

    protected internal override void WhenDisabled() => GameWorld.Current.GetSystem<AnimationSystems>()?.Remove(this);

    // OnFirstFrame rather than WhenCreated, so code that adds the director can give it its asset first.
    protected internal override void OnFirstFrame()
    {
        if (_autoPlay && _asset is not null && _state != TimelineState.Playing) Play();
    }

    /// <summary>Plays from the current time (from the start when it had reached the end), posing at once; moments fire from the next update.</summary>
    public void Play()
    {
        if (_asset is null || _state == TimelineState.Playing) return;
        if (_time >= Duration) _time = 0d;
        _state = TimelineState.Playing;
        _includeStart = true;
        _serial++;
        Evaluate();
        Played?.Invoke(this);
    }

    /// <summary>Holds the current time.</summary>
    public void Pause()
    {
        if (_state != TimelineState.Playing) return;
        _state = TimelineState.Paused;
        _serial++;
        Paused?.Invoke(this);
    }

    /// <summary>Continues a paused director from where it is.</summary>
    public void Resume()
    {
        if (_asset is null || _state == TimelineState.Playing) return;
        _state = TimelineState.Playing;
        _serial++;
    }

    /// <summary>Ends playing and rewinds to the start.</summary>
    public void Stop()
    {
        var wasPlaying = _state == TimelineState.Playing;
        _state = TimelineState.Paused;
        _time = 0d;
        _includeStart = true;
        _serial++;
        if (wasPlaying) Stopped?.Invoke(this);
    }

    /// <summary>Poses everything the asset drives at the current time, without firing moments.</summary>
    public void Evaluate() => _asset?.Evaluate(this, _time);

    // What a tick's moments check to stop early: made once, since a tick runs every frame.
    [NotCopied] private Func<bool>? _stillPlaying;
    [NotCopied] private int _tickSerial;

    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        var asset = _asset;
        if (_state != TimelineState.Playing || asset is null) return;
        var delta = _timeUpdateMode == TimelineClock.UnscaledGameTime ? unscaledDelta : scaledDelta;
        var duration = asset.Duration;
        _tickSerial = _serial;
        var stillPlaying = _stillPlaying ??= () => _tickSerial == _serial && IsRunning;

        var from = _time;
        var to = from + delta;
        var include = _includeStart;
        _includeStart = false;

        if (_extrapolation == TimelineEnd.Loop && duration > 0d)
        {
            for (var laps = 0; to >= duration && laps < 1000; laps++)
            {
                asset.Fire(this, from, duration, include, stillPlaying);
                if (!stillPlaying()) return;
                from = 0d;
                to -= duration;
                include = true;
            }
            asset.Fire(this, from, to, include, stillPlaying);
            if (!stillPlaying()) return;
            _time = to;
            asset.Evaluate(this, to);
            return;
        }

        var ended = to >= duration;
        if (ended) to = duration;
        asset.Fire(this, from, to, include, stillPlaying);
        if (!stillPlaying()) return;
        _time = to;
        asset.Evaluate(this, to);
        if (ended && _extrapolation != TimelineEnd.Hold)
        {
            _state = TimelineState.Paused;
            _serial++;
            Stopped?.Invoke(this);
        }
    }
}
