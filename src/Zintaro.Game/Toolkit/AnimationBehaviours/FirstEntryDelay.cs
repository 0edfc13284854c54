using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>Holds the animator frozen the first time the state is entered only, for a time the subclass draws.</summary>
public abstract class FirstEntryDelay : StateHook
{
    public float delay;
    public bool hasStartedOnce;

    /// <summary>How long the first entry is held.</summary>
    protected abstract float FirstDelay();

    public override void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex)
    {
        if (hasStartedOnce)
        {
            animator.Speed = 1f;
            return;
        }
        delay = FirstDelay();
        animator.Speed = 0f;
    }

    public override void EachStateFrame(Animator animator, StateSnapshot stateInfo, int layerIndex)
    {
        if (hasStartedOnce) return;
        delay -= Time.DeltaTime;
        if (delay > 0f) return;
        animator.Speed = 1f;
        hasStartedOnce = true;
    }
}
