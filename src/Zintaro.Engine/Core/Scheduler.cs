/*
 * Runs routines as stacks of enumerators and delayed calls as reflected methods, both driven by
 * Tick. Start runs a routine at once up to its first wait; after that Tick asks IsDue and lets
 * Advance carry it to the next wait. Stopping or cancelling sets a flag that Tick checks before
 * running an entry, so user code may start, stop or cancel things while a tick is under way.
 * Finished routines stay in the list until Tick sweeps them out.
 */
using System.Collections;
using System.Reflection;

namespace Zintaro.Engine;

/// <summary>
/// Routines and delayed method calls of behaviours. Both resume in the loop's routine step, after the
/// behaviour updates, and both are owned by the behaviour that started them.
/// </summary>
internal sealed class Scheduler(Clock clock)
{
    /// <summary>
    /// Seconds of slack in due-time comparisons, so rounding in summed times doesn't cost a frame:
    /// something due at 1.0000005 runs at 1.0.
    /// </summary>
    private const double Tolerance = 1e-6;

    private readonly List<Routine> _routines = new();
    private readonly List<DelayedCall> _calls = new();
    /// <summary>
    /// Buffers kept between ticks so that taking a snapshot needs no new array unless a list has
    /// outgrown them.
    /// </summary>
    private Routine[] _routineSnapshot = new Routine[16];
    private DelayedCall[] _callSnapshot = new DelayedCall[16];

    /// <summary>
    /// Due is in game time. A RepeatRate of zero or less means the call runs once. Cancelled also
    /// reaches a call that Tick already holds in its snapshot.
    /// </summary>
    private sealed class DelayedCall
    {
        public required Behaviour Owner;
        public required MethodInfo Method;
        public double Due;
        public float RepeatRate;
        public bool Cancelled;
    }

    public Routine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var started = new Routine(owner, routine);
        // The refused routine comes back already done, so another routine that yields it isn't
        // left waiting.
        if (!owner.Exists() || !owner.GameObject.ActiveInHierarchy || !owner.GameObject.Scene.IsActivated)
        {
            Log.Error($"A routine of '{owner.Name}' can't start while its object is inactive.");
            started.IsDone = true;
            return started;
        }
        // Listed before its first step, so a StopAll made during that step finds it.
        _routines.Add(started);
        Advance(started);
        return started;
    }

    public void Stop(Behaviour owner, Routine? running)
    {
        if (running is null || running.Owner != owner) return;
        Finish(running);
    }

    /// <summary>
    /// Matches the enumerator the routine was started with, not one nested inside it. Finish leaves
    /// the list alone, which is what allows calling it within this loop.
    /// </summary>
    public void Stop(Behaviour owner, IEnumerator routine)
    {
        foreach (var c in _routines)
            if (c.Owner == owner && c.Body == routine) Finish(c);
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var c in _routines)
            if (c.Owner == owner) Finish(c);
    }

    /// <summary>
    /// The method is looked up now, so a wrong name is logged here and nothing is queued. A
    /// negative delay counts as zero. A zero-delay call made by a routine during Tick still runs in
    /// that tick; one made by a delayed call waits for the next.
    /// </summary>
    public void CallLater(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = FindMethod(owner.GetType(), methodName);
        if (method is null)
        {
            Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        _calls.Add(new DelayedCall { Owner = owner, Method = method, Due = clock.TimeAsDouble + Math.Max(0f, delay), RepeatRate = repeatRate });
    }

    public void CancelCalls(Behaviour owner, string? methodName)
    {
        // Flagged before removal because a running Tick works from its snapshot, where removing
        // from the list has no effect. A null name cancels all the owner's calls.
        foreach (var call in _calls)
            if (call.Owner == owner && (methodName is null || call.Method.Name == methodName)) call.Cancelled = true;
        _calls.RemoveAll(c => c.Cancelled);
    }

    /// <summary>
    /// A one-shot call is flagged before it is invoked, so from inside its own method this no
    /// longer counts it.
    /// </summary>
    public bool HasCallPending(Behaviour owner, string methodName)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && call.Method.Name == methodName) return true;
        return false;
    }

    /// <summary>Called when a behaviour's object is deactivated or the behaviour destroyed.</summary>
    public void OnOwnerStopped(Behaviour owner, bool destroyed)
    {
        // Deactivation ends routines, but delayed calls keep running until the behaviour is
        // destroyed.
        StopAll(owner);
        if (destroyed) CancelCalls(owner, null);
    }

    /// <summary>The loop's routine step: resumes what is due, then runs due delayed calls.</summary>
    public void Tick()
    {
        var count = Snapshot(_routines, ref _routineSnapshot);
        for (var i = 0; i < count; i++)
        {
            var c = _routineSnapshot[i];
            // Clears the slot so the reused buffer doesn't keep finished routines alive.
            _routineSnapshot[i] = null!;
            if (!c.IsDone && IsDue(c)) Advance(c);
        }
        _routines.RemoveAll(c => c.IsDone);

        // Taken after the routines have run, so it includes calls they just queued.
        count = Snapshot(_calls, ref _callSnapshot);
        for (var i = 0; i < count; i++)
        {
            var call = _callSnapshot[i];
            _callSnapshot[i] = null!;
            if (call.Cancelled || clock.TimeAsDouble + Tolerance < call.Due) continue;
            if (!call.Owner.Exists()) { call.Cancelled = true; continue; }
            // Rescheduled before invoking, so the method can cancel its own repetition. Counting
            // from Due avoids drift: due at 1.0 with rate 0.5 and run at 1.02, it is next due at
            // 1.5. After a long frame, missed repeats catch up one per tick.
            if (call.RepeatRate > 0) call.Due += call.RepeatRate;
            else call.Cancelled = true;
            try { call.Method.Invoke(call.Owner, null); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e); }
        }
        _calls.RemoveAll(c => c.Cancelled);
    }

    public int RunningCount(Behaviour owner) => _routines.Count(c => c.Owner == owner && !c.IsDone);

    /// <summary>
    /// Returns the count because the buffer may be longer than the list. It at least doubles when
    /// short: 17 entries turn a buffer of 16 into 32.
    /// </summary>
    private static int Snapshot<T>(List<T> source, ref T[] buffer)
    {
        if (buffer.Length < source.Count) buffer = new T[Math.Max(source.Count, buffer.Length * 2)];
        source.CopyTo(buffer);
        return source.Count;
    }

    private bool IsDue(Routine c)
    {
        // A routine doesn't resume in the frame it yielded: one started during frame 10 is left
        // alone by that frame's Tick and can continue in frame 11.
        if (clock.FrameCount <= c.YieldFrame) return false;
        switch (c.Waiting)
        {
            case null: return true;
            case WaitGameSeconds: return clock.TimeAsDouble + Tolerance >= c.ResumeAt;
            case WaitRealSeconds: return clock.UnscaledTimeAsDouble + Tolerance >= c.ResumeAt;
            case WaitUntilTrue until: return until.Condition();
            case WaitWhileTrue whilst: return !whilst.Condition();
            case Routine other: return other.IsDone;
            case BackgroundLoad operation: return operation.IsDone;
            // An unrecognised yielded value acts like null and waits one frame.
            default: return true;
        }
    }

    /// <summary>
    /// Loops until the routine waits or ends. A yielded enumerator is pushed and stepped at once,
    /// and its parent continues at once when it ends, so nesting costs no frames. An exception at
    /// any depth ends the whole routine.
    /// </summary>
    private void Advance(Routine c)
    {
        while (true)
        {
            // Catches a step that stopped its own routine and then yielded a nested enumerator,
            // which would otherwise run on.
            if (c.IsDone) return;
            var top = c.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e);
                Finish(c);
                return;
            }
            if (!moved)
            {
                c.Stack.Pop();
                if (c.Stack.Count == 0) { Finish(c); return; }
                continue;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                c.Stack.Push(nested);
                continue;
            }
            c.Waiting = yielded;
            c.YieldFrame = clock.FrameCount;
            // Fixed at the moment of yielding, on the clock the wait belongs to: 0.5 game seconds
            // yielded at 12.0 gives 12.5. Other waits are polled by IsDue and ignore this value.
            c.ResumeAt = yielded switch
            {
                WaitGameSeconds w => clock.TimeAsDouble + w.Seconds,
                WaitRealSeconds r => clock.UnscaledTimeAsDouble + r.Seconds,
                _ => 0,
            };
            return;
        }
    }

    private static void Finish(Routine c)
    {
        c.IsDone = true;
        c.Stack.Clear();
        c.Waiting = null;
    }

    /// <summary>
    /// Searches from the most derived class upwards, one class at a time so that private methods of
    /// base classes are found. It stops before Behaviour and accepts parameterless methods only.
    /// </summary>
    private static MethodInfo? FindMethod(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null) return m;
        }
        return null;
    }
}
