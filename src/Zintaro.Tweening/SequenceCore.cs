/*
 * Lays out tweens and callbacks in seconds and drives them from one playhead. Add, AddCallback and
 * the interval methods fill the item list while the sequence is unlocked; the first Goto of the
 * base class calls Startup, which sorts the items and collects the cut points. Goto then calls
 * Apply, which turns loop and normalised time into a timeline position; MoveTo walks there cut by
 * cut, and StepForward or StepBackward hands each child its local time. A callback can kill the
 * sequence during the walk, so IsAlive is checked again before going on.
 */
using System.Runtime.InteropServices;
using Zintaro.Engine;

namespace Zintaro.Tweening;

/// <summary>A tween or a callback placed on a sequence's timeline.</summary>
internal struct SequenceItem
{
    /// <summary>Where the item begins; a nested tween's own delay comes after this point.</summary>
    public double Position;
    public TweenCore? Tween;
    public Action? Callback;

    /// <summary>Where a nested tween's values start to move (after its delay); a callback's position.</summary>
    public readonly double ActiveStart => Tween is null ? Position : Position + Tween.Delay;
}

/// <summary>
/// A timeline of nested tweens and callbacks that plays as one tween. A step of the playhead is split at
/// every start, end and callback it crosses, so within one long frame things still happen in timeline order
/// and a tween that follows another on the same value reads its start after the first one has finished.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    private readonly List<SequenceItem> _items = new(8);
    /// <summary>
    /// Cut points strictly between 0 and Duration, without duplicates and, once Startup has run,
    /// ascending; MoveTo relies on that order to stop early.
    /// </summary>
    private readonly List<double> _bounds = new(16);
    private double _lastTweenPosition;
    private double _playhead;
    /// <summary>
    /// The loop shown by the last Apply; a higher number in the next call means that a loop end was
    /// crossed.
    /// </summary>
    private int _loop;

    /// <summary>True at the start of a pass, so items sitting exactly at the playhead still run.</summary>
    private bool _fresh = true;

    internal SequenceCore(TweenRunner runner) : base(runner) => Ease = Ease.Linear;

    internal int ItemCount => _items.Count;

    internal bool Locked => Started || DelayElapsed > 0 || IsNested;

    internal bool CanAdopt(TweenCore? child)
    {
        if (child is null || !child.IsAlive || child.IsNested || child == this) return false;
        // A tween that has already been ticked is running on its own.
        if (child.Started || child.DelayElapsed > 0) return false;
        // Adopting one of its own ancestors would close a cycle, and walks along Parent would not
        // end.
        for (var p = Parent; p is not null; p = p.Parent)
            if (p == child) return false;
        return true;
    }

    /// <summary>
    /// Expects a child that CanAdopt has accepted. A negative position becomes 0.
    /// </summary>
    internal void Add(double position, TweenCore child)
    {
        // An endless child has an infinite LoopedDuration, which would make this timeline infinite
        // too.
        if (child.Loops < 0)
        {
            Log.Warning("An endless tween cannot be part of a sequence; it plays once there");
            child.Loops = 1;
        }
        if (position < 0) position = 0;
        Runner.Adopt(child);
        child.Parent = this;
        _items.Add(new SequenceItem { Position = position, Tween = child });
        _lastTweenPosition = position;
        // The length only ever grows here: a child at 1 s with a 0.5 s delay and two loops of 2 s
        // ends at 5.5 s, and a shorter one leaves Duration as it is.
        Duration = (float)Math.Max(Duration, position + child.Delay + child.LoopedDuration);
    }

    internal void AddCallback(double position, Action callback)
    {
        if (position < 0) position = 0;
        _items.Add(new SequenceItem { Position = position, Callback = callback });
        Duration = (float)Math.Max(Duration, position);
    }

    internal double End => Duration;
    internal double LastTweenPosition => _lastTweenPosition;

    internal void AddInterval(float seconds)
    {
        // No item is stored, only the end moves: the next Append starts after the gap, while a
        // Join still uses the last tween's position.
        if (seconds > 0) Duration += seconds;
    }

    internal void PrependInterval(float seconds)
    {
        if (seconds <= 0) return;
        // Items are structs, so they are changed in place through a span; the list's indexer would
        // hand out copies.
        var items = CollectionsMarshal.AsSpan(_items);
        for (var i = 0; i < items.Length; i++) items[i].Position += seconds;
        _lastTweenPosition += seconds;
        Duration += seconds;
    }

    /// <summary>
    /// Runs once, since Rewind leaves Started set. The sequence is locked by then, so the order and
    /// the cut points stay valid for later loops and restarts.
    /// </summary>
    protected override void Startup()
    {
        // Stable insertion sort by the time each item starts to act: ties keep the order they were added in.
        var items = CollectionsMarshal.AsSpan(_items);
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var key = item.ActiveStart;
            var j = i - 1;
            while (j >= 0 && items[j].ActiveStart > key)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }

        _bounds.Clear();
        foreach (ref readonly var item in items)
        {
            AddBound(item.ActiveStart);
            if (item.Tween is { } t) AddBound(item.Position + t.Delay + t.LoopedDuration);
        }
        var bounds = CollectionsMarshal.AsSpan(_bounds);
        for (var i = 1; i < bounds.Length; i++)
        {
            var b = bounds[i];
            var j = i - 1;
            while (j >= 0 && bounds[j] > b)
            {
                bounds[j + 1] = bounds[j];
                j--;
            }
            bounds[j + 1] = b;
        }
        _playhead = 0;
        _loop = 0;
        _fresh = true;
    }

    private void AddBound(double b)
    {
        // The ends need no cut, because MoveTo finishes with a step to its own target.
        if (b <= 0 || b >= Duration) return;
        foreach (var existing in _bounds)
            if (existing == b) return;
        _bounds.Add(b);
    }

    protected override void Apply(int loop, float n, bool runInternalCallbacks)
    {
        var forward = !(LoopType == LoopType.Yoyo && (loop & 1) == 1);
        // Plays the old loop to its end before the new one begins, so that its remaining items
        // still act. From yoyo loop 0 to 1 the playhead is then already at Duration; from 0 to 2
        // it must also go silently back to 0.
        if (loop > _loop)
        {
            var wasForward = !(LoopType == LoopType.Yoyo && (_loop & 1) == 1);
            MoveTo(wasForward ? Duration : 0, runInternalCallbacks);
            if (!IsAlive) return;
            if (LoopType == LoopType.Yoyo)
            {
                // Loops skipped in one long frame are passed over without their callbacks.
                var from = forward ? 0 : Duration;
                if (_playhead != from) MoveTo(from, false);
            }
            else RewindItems();
            if (!IsAlive) return;
        }
        _loop = loop;

        var x = forward ? n : 1f - n;
        // Clamped because overshooting curves would leave the timeline. A curve that dips moves
        // the playhead backward even within a forward loop.
        var e = Ease == Ease.Linear ? x : Math.Clamp(Easing.Evaluate(Ease, x, EaseParameter), 0f, 1f);
        MoveTo((double)e * Duration, runInternalCallbacks);
    }

    private void MoveTo(double to, bool runCallbacks)
    {
        var from = _playhead;
        // On a fresh pass a move from 0 to 0 still takes a step, which lets callbacks at 0 run and
        // tweens there start.
        if (to > from || _fresh)
        {
            foreach (var b in _bounds)
            {
                if (b <= from) continue;
                if (b >= to) break;
                StepForward(b, runCallbacks);
                if (!IsAlive) return;
            }
            StepForward(to, runCallbacks);
        }
        else if (to < from)
        {
            for (var i = _bounds.Count - 1; i >= 0; i--)
            {
                var b = _bounds[i];
                if (b >= from) continue;
                if (b <= to) break;
                StepBackward(b, runCallbacks);
                if (!IsAlive) return;
            }
            StepBackward(to, runCallbacks);
        }
    }

    private void StepForward(double p, bool runCallbacks)
    {
        var prev = _playhead;
        var fresh = _fresh;
        _playhead = p;
        _fresh = false;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Callback is { } callback)
            {
                // The range excludes prev and includes p, so a callback at 1 s runs in the step
                // 0.9 to 1 and not again in 1 to 1.3. A fresh pass includes prev as well.
                var crossed = (item.Position > prev || (fresh && item.Position >= prev)) && item.Position <= p;
                if (crossed && runCallbacks)
                {
                    Invoke(callback);
                    if (!IsAlive) return;
                }
                continue;
            }

            var child = item.Tween!;
            if (!child.IsAlive) continue;
            var local = p - item.ActiveStart;
            if (local < 0) continue;
            if (TargetGone(child.Target)) { child.KillNow(); continue; }
            local = Math.Min(local, child.LoopedDuration);
            // A finished child stays clamped at its end and is skipped, which keeps its OnUpdate
            // from repeating. Testing Started lets a child at local time 0 start.
            if (child.Started && child.Elapsed == local) continue;
            // ActiveStart already contains the child's delay, so it must not be waited for again.
            child.DelayDone = true;
            child.Goto(local, runCallbacks);
            if (!IsAlive) return;
        }
    }

    private void StepBackward(double p, bool runCallbacks)
    {
        var prev = _playhead;
        _playhead = p;
        _fresh = false;
        // Last items first: where two tweens share a value, the earlier one writes last and its
        // value stays.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Callback is { } callback)
            {
                // Mirrors the forward range by including p and excluding prev, so a callback at a
                // yoyo turning point runs once, on arrival.
                if (item.Position < prev && item.Position >= p && runCallbacks)
                {
                    Invoke(callback);
                    if (!IsAlive) return;
                }
                continue;
            }

            var child = item.Tween!;
            if (!child.IsAlive || !child.Started) continue;
            if (TargetGone(child.Target)) { child.KillNow(); continue; }
            // For a 1 s child active from 2 s, a playhead going back to 2.4 gives 0.4, and one
            // going back to 1 gives 0.
            var local = Math.Clamp(p - item.ActiveStart, 0, child.LoopedDuration);
            if (child.Elapsed == local) continue;
            child.Goto(local, runCallbacks);
            if (!IsAlive) return;
        }
    }

    /// <summary>Back to the start of the timeline, last items first so the earliest start values win.</summary>
    private void RewindItems()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var child = _items[i].Tween;
            if (child is null || !child.IsAlive || TargetGone(child.Target)) continue;
            child.Rewind();
        }
        _playhead = 0;
        _fresh = true;
    }

    internal override void Rewind()
    {
        Elapsed = 0;
        Completed = false;
        _loop = 0;
        // Before Startup no child has been moved, so there is nothing to rewind.
        if (Started) RewindItems();
    }

    internal override void KillNow()
    {
        if (!IsAlive) return;
        // State and Version change before any OnKill runs, so a callback that uses the old handle
        // finds it dead. The children's callbacks come before the sequence's own.
        State = CoreState.Killed;
        Version++;
        if (!IsNested) Runner.OnRootKilled();
        foreach (var item in _items)
            if (item.Tween is { IsAlive: true } child) child.KillNow();
        Invoke(OnKill);
    }

    internal int KillNested(object target, bool complete)
    {
        var killed = 0;
        foreach (var item in _items)
        {
            if (item.Tween is not { IsAlive: true } child) continue;
            // A matching nested sequence counts as one and is not searched further, since killing
            // it kills its children.
            if (Equals(child.Target, target))
            {
                child.Kill(complete);
                killed++;
            }
            else if (child is SequenceCore s) killed += s.KillNested(target, complete);
        }
        return killed;
    }

    /// <summary>
    /// Looks at living children at any depth, but not at this sequence's own Target.
    /// </summary>
    internal bool HasNestedTarget(object target)
    {
        foreach (var item in _items)
        {
            if (item.Tween is not { IsAlive: true } child) continue;
            if (Equals(child.Target, target)) return true;
            if (child is SequenceCore s && s.HasNestedTarget(target)) return true;
        }
        return false;
    }

    /// <summary>Hands the nested tweens back to their pools along with the sequence.</summary>
    internal void ReleaseChildren()
    {
        // Has to run before ResetForReuse, which empties the list without releasing the children.
        foreach (var item in _items)
            if (item.Tween is { } child) Runner.Release(child);
        _items.Clear();
        _bounds.Clear();
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        // The base reset sets OutQuad, so the linear default is restored after it.
        Ease = Ease.Linear;
        _items.Clear();
        _bounds.Clear();
        _lastTweenPosition = 0;
        _playhead = 0;
        _loop = 0;
        _fresh = true;
    }
}
