using Zintaro.Engine;

namespace Zintaro.Tweening;

internal enum CoreState : byte
{
    Pooled,
    Active,
    Killed,
}

/// <summary>
/// The pooled state behind a <see cref="Tween"/> handle: timing, loops, easing, callbacks and play state.
/// Subclasses decide what a point of the timeline means (a value, or a set of nested tweens).
/// </summary>
internal abstract class TweenCore
{
    // Frame times are float; this keeps a 1/60 s tween of 0.5 s from needing a 31st frame to finish.
    internal const double Epsilon = 1e-6;

    protected TweenCore(TweenRunner runner) => Runner = runner;

    internal readonly TweenRunner Runner;

    /// <summary>Bumped on every kill, so handles to an earlier use of this object stop working.</summary>
    internal int Version;
    internal CoreState State;
    internal SequenceCore? Parent;
    internal int CreatedFrame;

    internal float Delay;
    internal float Duration;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease = Ease.OutQuad;
    internal float EaseParameter = float.NaN;
    internal bool IgnoreTimeScale;
    internal bool AutoKill = true;
    internal bool Relative;
    internal object? Target;

    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnComplete;
    internal Action? OnKill;

    internal bool Playing = true;
    internal bool DelayDone;
    internal bool Started;
    internal bool Completed;
    internal double DelayElapsed;

    /// <summary>Seconds played after the delay, over all loops.</summary>
    internal double Elapsed;

    internal bool IsAlive => State == CoreState.Active;
    internal bool IsNested => Parent is not null;
    internal bool IsEndless => Loops < 0 && Duration > 0;

    /// <summary>Length of all loops after the delay (infinite for endless loops).</summary>
    internal double LoopedDuration
    {
        get
        {
            if (Loops < 0) return Duration > 0 ? double.PositiveInfinity : 0;
            return (double)Duration * Loops;
        }
    }

    /// <summary>Timing settings only count before the tween starts or joins a sequence, which lays them out.</summary>
    internal bool TimingLocked => IsNested || Started || DelayElapsed > 0;

    /// <summary>Reads the start values; runs once, when the tween is first reached after its delay.</summary>
    protected abstract void Startup();

    /// <summary>Shows the tween at normalised time <paramref name="n"/> of loop <paramref name="loop"/>.</summary>
    protected abstract void Apply(int loop, float n, bool runInternalCallbacks);

    /// <summary>Puts the tween back at its start without callbacks (restarts, sequence loops, rewinds).</summary>
    internal abstract void Rewind();

    /// <summary>Runs when the last loop ends, before OnComplete.</summary>
    protected virtual void OnReachedEnd() { }

    internal static bool TargetGone(object? target) => target is EngineObject o && !o.Exists();

    /// <summary>One frame of a root tween: the delay first, then the timeline.</summary>
    internal void Advance(double dt)
    {
        if (!DelayDone)
        {
            DelayElapsed += dt;
            if (DelayElapsed < Delay - Epsilon) return;
            DelayDone = true;
            dt = Math.Max(0, DelayElapsed - Delay);
        }
        Goto(Elapsed + dt, runInternalCallbacks: true);
    }

    /// <summary>
    /// Moves to <paramref name="position"/> seconds after the delay, starting the tween first if needed.
    /// OnComplete runs each time the end is reached from before it.
    /// </summary>
    internal void Goto(double position, bool runInternalCallbacks)
    {
        if (!Started)
        {
            Started = true;
            Startup();
            Invoke(OnStart);
            if (!IsAlive) return;
        }

        var total = LoopedDuration;
        var end = false;
        if (position < 0) position = 0;
        if (position >= total - Epsilon)
        {
            position = total;
            end = true;
        }

        int loop;
        float n;
        var loopCount = Loops < 0 ? 1 : Math.Max(Loops, 1);
        if (end || Duration <= 0)
        {
            loop = loopCount - 1;
            n = 1f;
        }
        else
        {
            var whole = Math.Floor(position / Duration);
            loop = whole >= int.MaxValue ? int.MaxValue : (int)whole;
            n = (float)((position - whole * Duration) / Duration);
        }

        Elapsed = position;
        Apply(loop, n, runInternalCallbacks);
        if (!IsAlive) return;
        Invoke(OnUpdate);
        if (!IsAlive) return;

        if (!end)
        {
            Completed = false;
            return;
        }
        if (Completed) return;
        Completed = true;
        OnReachedEnd();
        if (!IsAlive) return;
        Invoke(OnComplete);
    }

    /// <summary>Jumps a root tween to its end (no effect on endless loops), then auto-kills it.</summary>
    internal void CompleteRoot()
    {
        if (!IsAlive || IsNested || IsEndless) return;
        if (TargetGone(Target)) { KillNow(); return; }
        DelayDone = true;
        if (!Completed) Goto(LoopedDuration, runInternalCallbacks: false);
        if (IsAlive && AutoKill) KillNow();
    }

    internal void Kill(bool complete)
    {
        if (!IsAlive) return;
        if (complete)
        {
            if (IsNested)
            {
                if (!IsEndless && !TargetGone(Target) && !Completed) Goto(LoopedDuration, runInternalCallbacks: false);
            }
            else CompleteRoot();
            if (!IsAlive) return;
        }
        KillNow();
    }

    /// <summary>Ends the tween where it is. The object goes back to the pool on the runner's next sweep.</summary>
    internal virtual void KillNow()
    {
        if (!IsAlive) return;
        State = CoreState.Killed;
        Version++;
        if (!IsNested) Runner.OnRootKilled();
        Invoke(OnKill);
    }

    internal void Restart()
    {
        if (!IsAlive || IsNested) return;
        DelayDone = false;
        DelayElapsed = 0;
        Playing = true;
        Rewind();
    }

    /// <summary>Clears everything a previous use left behind, so nothing it referenced stays reachable.</summary>
    internal virtual void ResetForReuse()
    {
        State = CoreState.Pooled;
        Parent = null;
        CreatedFrame = 0;
        Delay = 0;
        Duration = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.OutQuad;
        EaseParameter = float.NaN;
        IgnoreTimeScale = false;
        AutoKill = true;
        Relative = false;
        Target = null;
        OnStart = OnUpdate = OnComplete = OnKill = null;
        Playing = true;
        DelayDone = false;
        Started = false;
        Completed = false;
        DelayElapsed = 0;
        Elapsed = 0;
    }

    /// <summary>A failing callback is logged and does not stop the other tweens of the frame.</summary>
    internal static void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e); }
    }
}
