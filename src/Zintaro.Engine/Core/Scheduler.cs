using System.Collections;
using System.Reflection;

namespace Zintaro.Engine;

/// <summary>
/// Coroutines and delayed method calls of behaviours. Both resume in the loop's coroutine step, after the
/// behaviour updates, and both are owned by the behaviour that started them.
/// </summary>
internal sealed class Scheduler(Clock clock)
{
    private const double Tolerance = 1e-6;

    private readonly List<Coroutine> _coroutines = new();
    private readonly List<DelayedCall> _calls = new();
    private Coroutine[] _coroutineSnapshot = new Coroutine[16];
    private DelayedCall[] _callSnapshot = new DelayedCall[16];

    private sealed class DelayedCall
    {
        public required Behaviour Owner;
        public required MethodInfo Method;
        public double Due;
        public float RepeatRate;
        public bool Cancelled;
    }

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner, routine);
        if (!owner.Exists() || !owner.GameObject.ActiveInHierarchy || !owner.GameObject.Scene.IsActivated)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{owner.Name}' is inactive!");
            coroutine.IsDone = true;
            return coroutine;
        }
        _coroutines.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    public void Stop(Behaviour owner, Coroutine? coroutine)
    {
        if (coroutine is null || coroutine.Owner != owner) return;
        Finish(coroutine);
    }

    public void Stop(Behaviour owner, IEnumerator routine)
    {
        foreach (var c in _coroutines)
            if (c.Owner == owner && c.Routine == routine) Finish(c);
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var c in _coroutines)
            if (c.Owner == owner) Finish(c);
    }

    public void Invoke(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = FindMethod(owner.GetType(), methodName);
        if (method is null)
        {
            Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        _calls.Add(new DelayedCall { Owner = owner, Method = method, Due = clock.TimeAsDouble + Math.Max(0f, delay), RepeatRate = repeatRate });
    }

    public void CancelInvoke(Behaviour owner, string? methodName)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && (methodName is null || call.Method.Name == methodName)) call.Cancelled = true;
        _calls.RemoveAll(c => c.Cancelled);
    }

    public bool IsInvoking(Behaviour owner, string methodName)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && call.Method.Name == methodName) return true;
        return false;
    }

    /// <summary>Called when a behaviour's object is deactivated or the behaviour destroyed.</summary>
    public void OnOwnerStopped(Behaviour owner, bool destroyed)
    {
        StopAll(owner);
        if (destroyed) CancelInvoke(owner, null);
    }

    /// <summary>The loop's coroutine step: resumes what is due, then runs due delayed calls.</summary>
    public void Tick()
    {
        var count = Snapshot(_coroutines, ref _coroutineSnapshot);
        for (var i = 0; i < count; i++)
        {
            var c = _coroutineSnapshot[i];
            _coroutineSnapshot[i] = null!;
            if (!c.IsDone && IsDue(c)) Advance(c);
        }
        _coroutines.RemoveAll(c => c.IsDone);

        count = Snapshot(_calls, ref _callSnapshot);
        for (var i = 0; i < count; i++)
        {
            var call = _callSnapshot[i];
            _callSnapshot[i] = null!;
            if (call.Cancelled || clock.TimeAsDouble + Tolerance < call.Due) continue;
            if (!call.Owner.Exists()) { call.Cancelled = true; continue; }
            if (call.RepeatRate > 0) call.Due += call.RepeatRate;
            else call.Cancelled = true;
            try { call.Method.Invoke(call.Owner, null); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e); }
        }
        _calls.RemoveAll(c => c.Cancelled);
    }

    public int RunningCount(Behaviour owner) => _coroutines.Count(c => c.Owner == owner && !c.IsDone);

    private static int Snapshot<T>(List<T> source, ref T[] buffer)
    {
        if (buffer.Length < source.Count) buffer = new T[Math.Max(source.Count, buffer.Length * 2)];
        source.CopyTo(buffer);
        return source.Count;
    }

    private bool IsDue(Coroutine c)
    {
        if (clock.FrameCount <= c.YieldFrame) return false;
        switch (c.Waiting)
        {
            case null: return true;
            case WaitForSeconds: return clock.TimeAsDouble + Tolerance >= c.ResumeAt;
            case WaitForSecondsRealtime: return clock.UnscaledTimeAsDouble + Tolerance >= c.ResumeAt;
            case WaitUntil until: return until.Condition();
            case WaitWhile whilst: return !whilst.Condition();
            case Coroutine other: return other.IsDone;
            case AsyncOperation operation: return operation.IsDone;
            default: return true;
        }
    }

    private void Advance(Coroutine c)
    {
        while (true)
        {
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
            c.ResumeAt = yielded switch
            {
                WaitForSeconds w => clock.TimeAsDouble + w.Seconds,
                WaitForSecondsRealtime r => clock.UnscaledTimeAsDouble + r.Seconds,
                _ => 0,
            };
            return;
        }
    }

    private static void Finish(Coroutine c)
    {
        c.IsDone = true;
        c.Stack.Clear();
        c.Waiting = null;
    }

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
