namespace Zintaro.Engine;

/// <summary>Something a coroutine can yield to wait on. Yielding null waits for the next frame.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits the given seconds of game time (follows <see cref="Time.TimeScale"/>).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits, testing once per frame, until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits, testing once per frame, while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A running (or finished) coroutine; yield it from another coroutine to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<System.Collections.IEnumerator> Stack = new();
    internal Behaviour Owner;
    internal System.Collections.IEnumerator Routine;
    internal object? Waiting;
    internal double ResumeAt;
    internal int YieldFrame;

    internal Coroutine(Behaviour owner, System.Collections.IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
        Stack.Push(routine);
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

/// <summary>A background operation, such as a scene load, that finishes on a later frame.</summary>
public class AsyncOperation : YieldInstruction
{
    private bool _allowSceneActivation = true;

    public bool IsDone { get; private set; }

    /// <summary>0..1; a scene load waits at 0.9 while activation is held back.</summary>
    public float Progress { get; internal set; }

    public bool AllowSceneActivation
    {
        get => _allowSceneActivation;
        set => _allowSceneActivation = value;
    }

    public event Action<AsyncOperation>? Completed;

    internal void Complete()
    {
        if (IsDone) return;
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
