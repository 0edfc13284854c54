using System.Collections;

namespace Zintaro.Engine;

/// <summary>
/// A component with timed hooks. The host loop calls them in one fixed order (see <see cref="GameLoop"/>):
/// <see cref="WhenCreated"/> once when the object first becomes active in a loaded scene, <see cref="WhenEnabled"/> /
/// <see cref="WhenDisabled"/> as the object's active state and <see cref="Enabled"/> change,
/// <see cref="OnFirstFrame"/> once before its first <see cref="EachFrame"/>, then EachFrame and <see cref="AfterEachFrame"/>
/// every frame, <see cref="DrawImmediateGui"/> in the immediate-mode pass and <see cref="WhenDestroyed"/> at the end.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Created;
    internal bool EnableCalled;
    internal bool Started;
    internal BehaviourHooks Hooks;

    protected Behaviour()
    {
        Hooks = BehaviourHookScan.For(GetType());
    }

    /// <summary>The component's own switch; it only runs when this is on and its object is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed) GameWorld.Current.Activation.Refresh(this);
        }
    }

    /// <summary>True between WhenEnabled and WhenDisabled.</summary>
    public bool IsRunning => EnableCalled;

    protected internal virtual void WhenCreated() { }
    protected internal virtual void WhenEnabled() { }
    protected internal virtual void OnFirstFrame() { }
    protected internal virtual void EachFrame() { }
    protected internal virtual void AfterEachFrame() { }
    protected internal virtual void DrawImmediateGui() { }
    protected internal virtual void WhenDisabled() { }
    protected internal virtual void WhenDestroyed() { }

    /// <summary>
    /// Runs <paramref name="routine"/> up to its first yield now, then resumes it once per frame after the
    /// behaviour updates. It stops when this behaviour's object is deactivated or destroyed.
    /// </summary>
    public Routine RunRoutine(IEnumerator routine) => GameWorld.Current.Scheduler.Start(this, routine);

    public void StopRoutine(Routine? running) => GameWorld.Current.Scheduler.Stop(this, running);

    public void StopRoutine(IEnumerator routine) => GameWorld.Current.Scheduler.Stop(this, routine);

    public void StopAllRoutines() => GameWorld.Current.Scheduler.StopAll(this);

    /// <summary>Calls the parameterless method named <paramref name="methodName"/> after <paramref name="time"/> seconds of game time.</summary>
    public void CallLater(string methodName, float time) => GameWorld.Current.Scheduler.CallLater(this, methodName, time, -1f);

    public void CallRepeatedly(string methodName, float time, float repeatRate) =>
        GameWorld.Current.Scheduler.CallLater(this, methodName, time, repeatRate);

    public void CancelCalls() => GameWorld.Current.Scheduler.CancelCalls(this, null);

    public void CancelCalls(string methodName) => GameWorld.Current.Scheduler.CancelCalls(this, methodName);

    public bool HasCallPending(string methodName) => GameWorld.Current.Scheduler.HasCallPending(this, methodName);
}
