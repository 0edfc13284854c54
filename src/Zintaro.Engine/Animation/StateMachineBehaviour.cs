namespace Zintaro.Engine;

/// <summary>Where an animator is in one of its states.</summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>
/// Code attached to a state of an animator controller. The controller holds templates; each animator
/// works on its own copies (made the way instantiation copies assets), so their fields are per animator.
/// </summary>
public abstract class StateMachineBehaviour : EngineObject
{
    /// <summary>On the first animator update in the state, before its clip advances.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>On every animator update while in the state, after its clip has advanced; also while the animator's speed is 0.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>When the animator leaves the state, before the next one is entered.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
