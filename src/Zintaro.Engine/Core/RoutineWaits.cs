namespace Zintaro.Engine;

/// <summary>Something a routine can yield to wait on. Yielding null waits for the next frame.</summary>
public abstract class RoutineWait { }

/// <summary>Waits the given seconds of game time (follows <see cref="Time.TimeScale"/>).</summary>
public sealed class WaitGameSeconds(float seconds) : RoutineWait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : RoutineWait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits, testing once per frame, until the condition holds.</summary>
public sealed class WaitUntilTrue(Func<bool> condition) : RoutineWait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits, testing once per frame, while the condition holds.</summary>
public sealed class WaitWhileTrue(Func<bool> condition) : RoutineWait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A running (or finished) routine; yield it from another routine to wait for its end.</summary>
public sealed class Routine : RoutineWait
{
    internal readonly Stack<System.Collections.IEnumerator> Stack = new();
    internal Behaviour Owner;
    internal System.Collections.IEnumerator Body;
    internal object? Waiting;
    internal double ResumeAt;
    internal int YieldFrame;

    internal Routine(Behaviour owner, System.Collections.IEnumerator routine)
    {
        Owner = owner;
        Body = routine;
        Stack.Push(routine);
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

/// <summary>A background operation, such as a scene load, that finishes on a later frame.</summary>
public class BackgroundLoad : RoutineWait
{
    private bool _activateWhenReady = true;

    public bool IsDone { get; private set; }

    /// <summary>0..1; a scene load waits at 0.9 while activation is held back.</summary>
    public float Progress { get; internal set; }

    public bool ActivateWhenReady
    {
        get => _activateWhenReady;
        set => _activateWhenReady = value;
    }

    public event Action<BackgroundLoad>? Completed;

    internal void Complete()
    {
        if (IsDone) return;
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
