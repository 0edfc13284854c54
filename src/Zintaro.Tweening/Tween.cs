using Zintaro.Engine;

namespace Zintaro.Tweening;

/// <summary>
/// A handle to a running tween. Tweens are pooled: once a tween is killed (or completes and auto-kills) its
/// handles go dead — every control becomes a no-op and the queries answer false — even after the pooled
/// object has been reused for another tween. <c>default</c> is a handle to no tween.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    internal readonly TweenCore? Core;
    internal readonly int Version;

    internal Tween(TweenCore core) : this(core, core.Version) { }

    internal Tween(TweenCore core, int version)
    {
        Core = core;
        Version = version;
    }

    /// <summary>The tween this handle still controls, or null.</summary>
    internal TweenCore? Live => Core is { } c && c.Version == Version && c.State == CoreState.Active ? c : null;

    // Configuration ------------------------------------------------------------------------------------

    public Tween SetEase(Ease ease)
    {
        if (Live is { } c) { c.Ease = ease; c.EaseParameter = float.NaN; }
        return this;
    }

    /// <summary>An ease with its overshoot (back curves) or amplitude (elastic curves).</summary>
    public Tween SetEase(Ease ease, float overshoot)
    {
        if (Live is { } c) { c.Ease = ease; c.EaseParameter = overshoot; }
        return this;
    }

    /// <summary>How many times to play (-1 = without end). Only counts before the tween starts.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live is { TimingLocked: false } c)
        {
            c.Loops = loops < 0 ? -1 : Math.Max(loops, 1);
            c.LoopType = type;
        }
        return this;
    }

    /// <summary>Seconds to wait before the first loop. Only counts before the tween starts.</summary>
    public Tween SetDelay(float delay)
    {
        if (Live is { TimingLocked: false } c) c.Delay = Math.Max(0f, delay);
        return this;
    }

    /// <summary>True: run on real time, unaffected by the time scale.</summary>
    public Tween SetUpdate(bool ignoreTimeScale)
    {
        if (Live is { } c) c.IgnoreTimeScale = ignoreTimeScale;
        return this;
    }

    /// <summary>The object that <see cref="Tweens.Kill"/> and <see cref="Tweens.IsTweening"/> find the tween by.</summary>
    public Tween SetTarget(object? target)
    {
        if (Live is { } c) c.Target = target;
        return this;
    }

    /// <summary>False keeps the tween (paused at its end) after it completes, so it can be restarted.</summary>
    public Tween SetAutoKill(bool autoKill = true)
    {
        if (Live is { } c) c.AutoKill = autoKill;
        return this;
    }

    /// <summary>The end value is an offset from the start value. Only counts before the tween starts.</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Live is { Started: false } c) c.Relative = relative;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        if (Live is { } c) c.OnStart = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        if (Live is { } c) c.OnUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        if (Live is { } c) c.OnComplete = callback;
        return this;
    }

    /// <summary>Runs on every kill: by hand, by target, after completing, or when the target was destroyed.</summary>
    public Tween OnKill(Action? callback)
    {
        if (Live is { } c) c.OnKill = callback;
        return this;
    }

    // Control ------------------------------------------------------------------------------------------

    /// <summary>Stops the tween. False leaves the value where it is and skips OnComplete; true completes it first.</summary>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <summary>Jumps to the end value and runs OnComplete (no effect on endless loops or tweens inside a sequence).</summary>
    public Tween Complete()
    {
        Live?.CompleteRoot();
        return this;
    }

    public Tween Pause()
    {
        if (Live is { IsNested: false } c) c.Playing = false;
        return this;
    }

    public Tween Play()
    {
        if (Live is { IsNested: false } c) c.Playing = true;
        return this;
    }

    /// <summary>Back to the start (delay included) with the start values read the first time, and plays.</summary>
    public Tween Restart()
    {
        Live?.Restart();
        return this;
    }

    /// <summary>True until the tween is killed.</summary>
    public bool IsActive() => Live is not null;

    /// <summary>True while the tween runs: not paused, not complete (for a nested tween: its sequence runs and it has not finished).</summary>
    public bool IsPlaying()
    {
        if (Live is not { } c || c.Completed) return false;
        for (TweenCore? p = c; p is not null; p = p.Parent)
            if (!p.Playing || (p != c && p.Completed)) return false;
        return true;
    }

    /// <summary>True for a tween kept alive after completing (<see cref="SetAutoKill"/> false).</summary>
    public bool IsComplete() => Live is { Completed: true };

    /// <summary>Seconds played after the delay, over all loops.</summary>
    public float Elapsed => Live is { } c ? (float)c.Elapsed : 0f;

    /// <summary>Length of one loop in seconds.</summary>
    public float Duration => Live is { } c ? c.Duration : 0f;

    public object? Target => Live?.Target;

    public bool Equals(Tween other) => ReferenceEquals(Core, other.Core) && Version == other.Version;
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(Core, Version);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
