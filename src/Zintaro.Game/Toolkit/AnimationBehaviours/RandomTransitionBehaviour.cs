using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>On entering the state, sets one of the animator's triggers, chosen uniformly, to take a random branch.</summary>
public class RandomTransitionBehaviour : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        var triggers = new List<string>();
        foreach (var parameter in animator.Parameters)
            if (parameter.Type == AnimatorControllerParameterType.Trigger) triggers.Add(parameter.Name);
        if (triggers.Count == 0) return;
        animator.SetTrigger(triggers[GameRandom.Range(0, triggers.Count)]);
    }
}
