namespace Zintaro.Engine;

/// <summary>What a <see cref="TimelineDirector"/> plays: something with a length that poses objects at a time and has moments that fire.</summary>
public abstract class TimelineContent : EngineObject
{
    /// <summary>Seconds.</summary>
    public abstract double Duration { get; }

    /// <summary>Poses everything the asset drives as it is at <paramref name="time"/>, below the director's object.</summary>
    protected internal abstract void Evaluate(TimelineDirector director, double time);

    /// <summary>
    /// Fires the moments in the stretch from <paramref name="from"/> to <paramref name="to"/> (the start only when
    /// <paramref name="includeFrom"/>), in time order; stops early when <paramref name="stillPlaying"/> turns false.
    /// </summary>
    protected internal abstract void Fire(TimelineDirector director, double from, double to, bool includeFrom, Func<bool> stillPlaying);
}

/// <summary>One thing on a timeline, on an object found by a path below the director's object ("" = that object).</summary>
public abstract class TimelineItem
{
    protected TimelineItem(string path, double start)
    {
        Path = path ?? "";
        Start = start;
    }

    public string Path { get; }
    public double Start { get; }

    /// <summary>When the item is over; moments end where they start.</summary>
    public abstract double End { get; }

    internal Transform? Resolve(TimelineDirector director)
    {
        var root = director.Transform;
        return Path.Length == 0 ? root : root.Find(Path);
    }
}

/// <summary>
/// A clip played on the target from <see cref="TimelineItem.Start"/>; before it nothing is written, after it the
/// last pose holds. The clip's own calls are not made here: timelines call through signals.
/// </summary>
public sealed class TimelineAnimation(string path, AnimationClip clip, double start, double duration) : TimelineItem(path, start)
{
    public AnimationClip Clip { get; } = clip;
    public double Duration { get; } = duration;
    public override double End => Start + Duration;

    internal void Evaluate(Transform target, double time)
    {
        if (time < Start) return;
        var local = Math.Min(time, End) - Start;
        Clip.SampleAnimation(target.GameObject, AnimationClip.PoseTime(local, Clip.Length, Clip.Loop));
    }
}

/// <summary>The target is active from <see cref="TimelineItem.Start"/> until just before <see cref="End"/>, inactive otherwise.</summary>
public sealed class TimelineActivation(string path, double start, double end) : TimelineItem(path, start)
{
    public override double End { get; } = end;

    internal void Evaluate(Transform target, double time) => target.GameObject.SetActive(time >= Start && time < End);
}

/// <summary>Emits <see cref="Count"/> particles from the target's particle emitter when playback passes its moment.</summary>
public sealed class TimelineParticleBurst(string path, double time, int count) : TimelineItem(path, time)
{
    public int Count { get; } = count;
    public override double End => Start;
}

/// <summary>A moment that calls a method by name on the target's behaviours, or a callback, when playback passes it.</summary>
public sealed class TimelineSignal : TimelineItem
{
    internal TimelineSignal(string path, double time, string? methodName, Action<TimelineDirector>? callback) : base(path, time)
    {
        MethodName = methodName;
        Callback = callback;
    }

    public string? MethodName { get; }
    public Action<TimelineDirector>? Callback { get; }
    public override double End => Start;
}

/// <summary>
/// A timeline built in code: animation clips, activations, particle bursts and signals on objects below the
/// director's. Shared by every director that plays it; directors keep their own time.
/// </summary>
public sealed class Timeline : TimelineContent
{
    private readonly List<TimelineItem> _items = new();
    private readonly List<TimelineItem> _due = new();
    private double? _duration;

    public Timeline() : this("Timeline") { }

    public Timeline(string name) => Name = name;

    /// <summary>The set length, or else the end of the last item.</summary>
    public override double Duration => _duration ?? LastEnd();

    private double LastEnd()
    {
        if (_items.Count == 0) return 0d;
        var end = double.MinValue;
        foreach (var item in _items) end = Math.Max(end, item.End);
        return end;
    }

    public void SetDuration(double? seconds) =>
        _duration = seconds is null or >= 0d ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds), "a timeline cannot be shorter than 0 s");

    public IReadOnlyList<TimelineItem> Items => _items;

    /// <summary>Plays <paramref name="clip"/> on the object at <paramref name="path"/> from <paramref name="start"/>, for the clip's length unless told.</summary>
    public Timeline AddAnimation(string path, AnimationClip clip, double start, double? duration = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _items.Add(new TimelineAnimation(path, clip, start, duration ?? clip.Length));
        return this;
    }

    public Timeline AddActivation(string path, double start, double end)
    {
        if (end < start) throw new ArgumentException("An activation cannot end before it starts", nameof(end));
        _items.Add(new TimelineActivation(path, start, end));
        return this;
    }

    public Timeline AddParticleBurst(string path, double time, int count)
    {
        _items.Add(new TimelineParticleBurst(path, time, count));
        return this;
    }

    /// <summary>Calls <paramref name="methodName"/> on the behaviours of the object at <paramref name="path"/>.</summary>
    public Timeline AddSignal(double time, string methodName, string path = "")
    {
        if (string.IsNullOrEmpty(methodName)) throw new ArgumentException("A signal needs a method name", nameof(methodName));
        _items.Add(new TimelineSignal(path, time, methodName, null));
        return this;
    }

    public Timeline AddCallback(double time, Action<TimelineDirector> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _items.Add(new TimelineSignal("", time, null, callback));
        return this;
    }

    protected internal override void Evaluate(TimelineDirector director, double time)
    {
        // Items added while posing wait for the next pose; items are never taken out.
        var count = _items.Count;
        for (var i = 0; i < count; i++)
        {
            var item = _items[i];
            if (!director.Exists()) return;
            var target = item.Resolve(director);
            if (!target.Exists()) continue;
            switch (item)
            {
                case TimelineAnimation animation: animation.Evaluate(target, time); break;
                case TimelineActivation activation: activation.Evaluate(target, time); break;
            }
        }
    }

    protected internal override void Fire(TimelineDirector director, double from, double to, bool includeFrom, Func<bool> stillPlaying)
    {
        _due.Clear();
        foreach (var item in _items)
            if (item is TimelineParticleBurst or TimelineSignal && AnimationClip.InWindow(item.Start, from, to, includeFrom))
                _due.Add(item);
        if (_due.Count == 0) return;
        var due = _due.OrderBy(i => i.Start).ToArray();
        foreach (var item in due)
        {
            var target = item.Resolve(director);
            switch (item)
            {
                case TimelineParticleBurst burst:
                    var particles = target.Exists() ? target.GameObject.GetComponent<ParticleEmitter>() : null;
                    if (particles is null) Log.Warning($"Timeline '{Name}': no particle emitter at '{burst.Path}' for a burst.");
                    else particles.Emit(burst.Count);
                    break;
                case TimelineSignal { Callback: { } callback }:
                    try { callback(director); }
                    catch (Exception e) { Log.Exception(e); }
                    break;
                case TimelineSignal signal:
                    if (!target.Exists() || !EventReceivers.Send(target.GameObject, new AnimationEvent((float)signal.Start, signal.MethodName!)))
                        Log.Error($"Timeline '{Name}': signal '{signal.MethodName}' at '{signal.Path}' has no receiver.");
                    break;
            }
            if (!stillPlaying()) return;
        }
    }
}
