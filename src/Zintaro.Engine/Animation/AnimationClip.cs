namespace Zintaro.Engine;

/// <summary>
/// A shared animation asset: keyed property tracks on objects found by paths below the animated root, and
/// calls at points in time. Build one in code with <see cref="Build"/>.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    private readonly List<PropertyTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private float _length;

    public AnimationClip() : this("Clip", 0f) { }

    public AnimationClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    /// <summary>Seconds; a clip of length 0 is a pose with calls at its one instant.</summary>
    public float Length
    {
        get => _length;
        set => _length = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "a clip cannot be shorter than 0 s");
    }

    /// <summary>Whether the clip starts over at its end (its states can override this).</summary>
    public bool Loop { get; set; }

    public IReadOnlyList<PropertyTrack> Tracks => _tracks;

    /// <summary>The calls, ordered by time (calls at one time keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public static AnimationClipBuilder Build(string name, float length) => new(new AnimationClip(name, length));

    /// <summary>The track of that property on that path, made on first use.</summary>
    public PropertyTrack Track(string path, AnimatedProperty property)
    {
        path ??= "";
        foreach (var track in _tracks)
            if (track.Path == path && track.Property == property) return track;
        var made = new PropertyTrack(path, property);
        _tracks.Add(made);
        return made;
    }

    public AnimationClip AddEvent(AnimationEvent evt)
    {
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > evt.Time) at--;
        _events.Insert(at, evt);
        return this;
    }

    /// <summary>Writes every track's value at <paramref name="time"/> (seconds into the clip) under <paramref name="root"/>; no calls are made.</summary>
    public void SampleAnimation(GameObject root, float time)
    {
        var transform = root.Transform;
        // Tracks added while sampling wait for the next sample; tracks are never taken out.
        var count = _tracks.Count;
        for (var i = 0; i < count; i++)
        {
            if (!root.Exists()) return;
            _tracks[i].Apply(transform, time);
        }
    }

    /// <summary>The time to pose at after <paramref name="elapsed"/> seconds of playing from the start.</summary>
    public static float PoseTime(double elapsed, float length, bool loop)
    {
        if (length <= 0f) return 0f;
        if (!loop) return (float)Math.Min(Math.Max(elapsed, 0d), length);
        var wrapped = elapsed % length;
        // The end of a loop is posed as the end, not as the start of the next one.
        if (wrapped == 0d && elapsed > 0d) return length;
        return (float)wrapped;
    }

    /// <summary>
    /// The calls whose moments fall in the stretch of playing time from <paramref name="from"/> to
    /// <paramref name="to"/> (seconds since the start, counting loops), in time order. The start counts
    /// only when <paramref name="includeFrom"/>, so consecutive stretches fire each call once; a clip that
    /// does not loop has no moments past its end.
    /// </summary>
    internal void CollectEvents(double from, double to, bool includeFrom, bool loop, List<AnimationEvent> into)
    {
        if (_events.Count == 0 || to < from) return;
        var length = (double)_length;
        if (!loop || length <= 0d)
        {
            to = Math.Min(to, length);
            foreach (var e in _events)
                if (InWindow(e.Time, from, to, includeFrom)) into.Add(e);
            return;
        }
        var firstCycle = Math.Max(0L, (long)Math.Floor(from / length) - 1);
        var lastCycle = (long)Math.Floor(to / length);
        // A frame spanning thousands of loops would only repeat calls nobody can see.
        if (lastCycle - firstCycle > 1000) firstCycle = lastCycle - 1000;
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
            foreach (var e in _events)
                if (InWindow(cycle * length + e.Time, from, to, includeFrom)) into.Add(e);
    }

    internal static bool InWindow(double at, double from, double to, bool includeFrom) =>
        (includeFrom ? at >= from : at > from) && at <= to;
}
