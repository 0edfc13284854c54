using Zintaro.Engine;

namespace Zintaro.Tweening;

/// <summary>
/// A handle to a timeline of tweens and callbacks that plays as one tween. Build it before it starts (the
/// frame after it was made, or after its delay); tweens put into it belong to it and no longer play alone.
/// </summary>
public readonly struct Sequence : IEquatable<Sequence>
{
    internal readonly SequenceCore? Core;
    internal readonly int Version;

    internal Sequence(SequenceCore core)
    {
        Core = core;
        Version = core.Version;
    }

    internal SequenceCore? Live => Core is { } c && c.Version == Version && c.State == CoreState.Active ? c : null;

    /// <summary>A sequence can go wherever a tween can, including into another sequence.</summary>
    public static implicit operator Tween(Sequence s) => s.Core is null ? default : new Tween(s.Core, s.Version);

    private SequenceCore? Editable
    {
        get
        {
            var c = Live;
            if (c is null) return null;
            if (c.Locked)
            {
                Zintaro.Engine.Log.Warning("A sequence cannot be changed once it has started or joined another sequence");
                return null;
            }
            return c;
        }
    }

    private SequenceCore? Adoptable(Tween tween)
    {
        var c = Editable;
        if (c is null) return null;
        if (!c.CanAdopt(tween.Live))
        {
            if (tween.Live is not null) Zintaro.Engine.Log.Warning("Only a tween that has not started and is in no other sequence can be added to a sequence");
            return null;
        }
        return c;
    }

    /// <summary>Places the tween at the current end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        Adoptable(tween)?.Add(Core!.End, tween.Live!);
        return this;
    }

    /// <summary>Places the tween where the last appended or inserted tween starts, so they play together.</summary>
    public Sequence Join(Tween tween)
    {
        Adoptable(tween)?.Add(Core!.LastTweenPosition, tween.Live!);
        return this;
    }

    /// <summary>Places the tween at <paramref name="atPosition"/> seconds into the timeline.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        Adoptable(tween)?.Add(atPosition, tween.Live!);
        return this;
    }

    public Sequence AppendInterval(float interval)
    {
        Editable?.AddInterval(interval);
        return this;
    }

    /// <summary>Pushes everything already placed later by <paramref name="interval"/> seconds.</summary>
    public Sequence PrependInterval(float interval)
    {
        Editable?.PrependInterval(interval);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        Editable?.AddCallback(Core!.End, callback);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the playhead passes <paramref name="atPosition"/> (in either direction).</summary>
    public Sequence InsertCallback(float atPosition, Action callback)
    {
        Editable?.AddCallback(atPosition, callback);
        return this;
    }

    // The tween settings, returning the sequence so building can go on.

    /// <summary>Eases the whole timeline (default linear).</summary>
    public Sequence SetEase(Ease ease) { ((Tween)this).SetEase(ease); return this; }
    public Sequence SetEase(Ease ease, float overshoot) { ((Tween)this).SetEase(ease, overshoot); return this; }

    /// <summary>Loops of the whole timeline; incremental loops play like restart loops.</summary>
    public Sequence SetLoops(int loops, LoopType type = LoopType.Restart) { ((Tween)this).SetLoops(loops, type); return this; }
    public Sequence SetDelay(float delay) { ((Tween)this).SetDelay(delay); return this; }
    public Sequence SetUpdate(bool ignoreTimeScale) { ((Tween)this).SetUpdate(ignoreTimeScale); return this; }
    public Sequence SetTarget(object? target) { ((Tween)this).SetTarget(target); return this; }
    public Sequence SetAutoKill(bool autoKill = true) { ((Tween)this).SetAutoKill(autoKill); return this; }
    public Sequence OnStart(Action? callback) { ((Tween)this).OnStart(callback); return this; }
    public Sequence OnUpdate(Action? callback) { ((Tween)this).OnUpdate(callback); return this; }
    public Sequence OnComplete(Action? callback) { ((Tween)this).OnComplete(callback); return this; }
    public Sequence OnKill(Action? callback) { ((Tween)this).OnKill(callback); return this; }

    public void Kill(bool complete = false) => ((Tween)this).Kill(complete);
    public Sequence Complete() { ((Tween)this).Complete(); return this; }
    public Sequence Pause() { ((Tween)this).Pause(); return this; }
    public Sequence Play() { ((Tween)this).Play(); return this; }
    public Sequence Restart() { ((Tween)this).Restart(); return this; }
    public bool IsActive() => ((Tween)this).IsActive();
    public bool IsPlaying() => ((Tween)this).IsPlaying();
    public bool IsComplete() => ((Tween)this).IsComplete();
    public float Elapsed => ((Tween)this).Elapsed;
    public float Duration => ((Tween)this).Duration;

    public bool Equals(Sequence other) => ReferenceEquals(Core, other.Core) && Version == other.Version;
    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(Core, Version);
    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);
    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);
}
