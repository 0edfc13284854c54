using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>
/// Holds the animator frozen for a random time up to <see cref="randomMax"/> the first time the state is
/// entered, so copies of one animation start out of step.
/// </summary>
public class RandomDelayBeforeStart : StateMachineBehaviour
{
    public float delay;
    public bool hasStartedOnce;
    public float randomMax;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (hasStartedOnce)
        {
            animator.Speed = 1f;
            return;
        }
        delay = GameRandom.Range(0f, randomMax);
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
