namespace Zintaro.Engine;

/// <summary>Where an animator is in one of its states.</summary>
public readonly record struct StateSnapshot(string Name, int NameHash, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public bool Is(string name) => Name == name;
}

/// <summary>
/// Code attached to a state of an animator graph. The graph holds templates; each animator
/// works on its own copies (made the way instantiation copies assets), so their fields are per animator.
/// </summary>
public abstract class StateHook : EngineObject
{
    /// <summary>On the first animator update in the state, before its clip advances.</summary>
    public virtual void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex) { }

    /// <summary>On every animator update while in the state, after its clip has advanced; also while the animator's speed is 0.</summary>
    public virtual void EachStateFrame(Animator animator, StateSnapshot stateInfo, int layerIndex) { }

    /// <summary>When the animator leaves the state, before the next one is entered.</summary>
    public virtual void WhenExited(Animator animator, StateSnapshot stateInfo, int layerIndex) { }
}
