using Zintaro.Engine;

namespace Zintaro.Tweening;

/// <summary>
/// The tweens of one world: pools, the list of running tweens, and the per-frame update in
/// <see cref="FramePhase.Tweens"/>. Reach it through <see cref="Tweens"/>.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    public const int DefaultTweenerCapacity = 200;
    public const int DefaultSequenceCapacity = 50;

    private readonly Clock _clock;
    private readonly List<TweenCore> _active;
    private readonly Stack<Tweener> _tweenerPool;
    private readonly Stack<SequenceCore> _sequencePool;
    private int _tweenerCapacity;
    private int _sequenceCapacity;
    private int _tweenersMade;
    private int _sequencesMade;
    private bool _warnedTweeners;
    private bool _warnedSequences;
    private int _live;

    public TweenRunner(Clock clock)
    {
        _clock = clock;
        _active = new List<TweenCore>(DefaultTweenerCapacity + DefaultSequenceCapacity);
        _tweenerPool = new Stack<Tweener>(DefaultTweenerCapacity);
        _sequencePool = new Stack<SequenceCore>(DefaultSequenceCapacity);
        SetCapacity(DefaultTweenerCapacity, DefaultSequenceCapacity);
    }

    /// <summary>Running tweens, not counting the ones nested in sequences (a sequence counts once).</summary>
    public int ActiveCount => _live;

    public int TweenerCapacity => _tweenerCapacity;
    public int SequenceCapacity => _sequenceCapacity;

    /// <summary>Makes sure this many tweens and sequences exist up front; the pools still grow past it if needed.</summary>
    public void SetCapacity(int tweeners, int sequences)
    {
        _tweenerCapacity = Math.Max(0, tweeners);
        _sequenceCapacity = Math.Max(0, sequences);
        // A lower capacity lets idle spares go, so the pools hold what was asked for.
        while (_tweenersMade > _tweenerCapacity && _tweenerPool.TryPop(out _)) _tweenersMade--;
        while (_sequencesMade > _sequenceCapacity && _sequencePool.TryPop(out _)) _sequencesMade--;
        while (_tweenersMade < _tweenerCapacity)
        {
            _tweenerPool.Push(new Tweener(this));
            _tweenersMade++;
        }
        while (_sequencesMade < _sequenceCapacity)
        {
            _sequencePool.Push(new SequenceCore(this));
            _sequencesMade++;
        }
        // Nested tweens leave the list, so this covers every tween and sequence running at once.
        var wanted = _tweenerCapacity + _sequenceCapacity;
        if (_active.Capacity < wanted) _active.Capacity = wanted;
    }

    internal Tweener RentTweener()
    {
        if (!_tweenerPool.TryPop(out var t))
        {
            t = new Tweener(this);
            _tweenersMade++;
            if (_tweenersMade > _tweenerCapacity && !_warnedTweeners)
            {
                _warnedTweeners = true;
                Log.Warning($"More than {_tweenerCapacity} tweens are running at once; the pool grows past its capacity (raise it with Tweens.SetCapacity)");
            }
        }
        Activate(t);
        return t;
    }

    internal SequenceCore RentSequence()
    {
        if (!_sequencePool.TryPop(out var s))
        {
            s = new SequenceCore(this);
            _sequencesMade++;
            if (_sequencesMade > _sequenceCapacity && !_warnedSequences)
            {
                _warnedSequences = true;
                Log.Warning($"More than {_sequenceCapacity} sequences are running at once; the pool grows past its capacity (raise it with Tweens.SetCapacity)");
            }
        }
        Activate(s);
        return s;
    }

    private void Activate(TweenCore core)
    {
        core.State = CoreState.Active;
        core.CreatedFrame = _clock.FrameCount;
        _active.Add(core);
        _live++;
    }

    /// <summary>A tween taken into a sequence stops being a root; it leaves the list on the next sweep.</summary>
    internal void Adopt(TweenCore child)
    {
        if (!child.IsNested && child.IsAlive) _live--;
    }

    internal void OnRootKilled() => _live--;

    public void Tick()
    {
        var frame = _clock.FrameCount;
        double scaled = _clock.DeltaTime;
        double unscaled = _clock.UnscaledDeltaTime;

        // Tweens made while this runs are appended and skipped by the frame check: they start next frame.
        for (var i = 0; i < _active.Count; i++)
        {
            var core = _active[i];
            if (!core.IsAlive || core.IsNested || core.CreatedFrame == frame) continue;
            if (TweenCore.TargetGone(core.Target))
            {
                core.KillNow();
                continue;
            }
            if (!core.Playing || core.Completed) continue;
            core.Advance(core.IgnoreTimeScale ? unscaled : scaled);
            if (core.IsAlive && core.Completed && core.AutoKill && !core.IsNested) core.KillNow();
        }
        Sweep();
    }

    /// <summary>Drops killed and nested tweens from the list, keeping the order, and pools the killed ones.</summary>
    private void Sweep()
    {
        var write = 0;
        for (var read = 0; read < _active.Count; read++)
        {
            var core = _active[read];
            if (core.IsAlive && !core.IsNested)
            {
                _active[write++] = core;
                continue;
            }
            // A nested tween comes back with its sequence; a pooled one was already released with its parent.
            if (core.State == CoreState.Killed && !core.IsNested) Release(core);
        }
        if (write < _active.Count) _active.RemoveRange(write, _active.Count - write);
    }

    internal void Release(TweenCore core)
    {
        if (core.State == CoreState.Pooled) return;
        if (core is SequenceCore s)
        {
            s.ReleaseChildren();
            s.ResetForReuse();
            _sequencePool.Push(s);
        }
        else
        {
            core.ResetForReuse();
            _tweenerPool.Push((Tweener)core);
        }
    }

    internal int KillAll(bool complete)
    {
        var killed = 0;
        var count = _active.Count;
        for (var i = 0; i < count && i < _active.Count; i++)
        {
            var core = _active[i];
            if (!core.IsAlive || core.IsNested) continue;
            core.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal int Kill(object target, bool complete)
    {
        var killed = 0;
        var count = _active.Count;
        for (var i = 0; i < count && i < _active.Count; i++)
        {
            var core = _active[i];
            if (!core.IsAlive || core.IsNested) continue;
            if (Equals(core.Target, target))
            {
                core.Kill(complete);
                killed++;
            }
            else if (core is SequenceCore s) killed += s.KillNested(target, complete);
        }
        return killed;
    }

    internal bool IsTweening(object target)
    {
        foreach (var core in _active)
        {
            if (!core.IsAlive || core.IsNested) continue;
            if (Equals(core.Target, target)) return true;
            if (core is SequenceCore s && s.HasNestedTarget(target)) return true;
        }
        return false;
    }
}
