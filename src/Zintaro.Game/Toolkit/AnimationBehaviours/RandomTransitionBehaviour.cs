using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>On entering the state, sets one of the animator's triggers, chosen uniformly, to take a random branch.</summary>
public class RandomTransitionBehaviour : StateHook
{
    public override void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex)
    {
        var triggers = new List<string>();
        foreach (var parameter in animator.Parameters)
            if (parameter.Kind == AnimatorParameterKind.Trigger) triggers.Add(parameter.Name);
        if (triggers.Count == 0) return;
        animator.SetTrigger(triggers[GameRandom.Range(0, triggers.Count)]);
    }
}
