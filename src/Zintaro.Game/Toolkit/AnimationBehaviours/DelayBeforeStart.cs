using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>Holds the animator frozen for <see cref="delayMax"/> seconds the first time the state is entered only.</summary>
public class DelayBeforeStart : StateMachineBehaviour
{
    public float delay;
    public bool hasStartedOnce;
    public float delayMax;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (hasStartedOnce)
        {
            animator.Speed = 1f;
            return;
        }
        delay = delayMax;
        animator.Speed = 0f;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (hasStartedOnce) return;
        delay -= Time.DeltaTime;
        if (delay > 0f) return;
        animator.Speed = 1f;
        hasStartedOnce = true;
    }
}
