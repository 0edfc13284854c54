using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>Sets the trigger <see cref="randomfinishedStr"/> once a random time has passed in the state (a blink, say).</summary>
public class RandomizedState : StateHook
{
    public float minTime = 2f;
    public float maxTime = 4f;
    public string randomfinishedStr = "RandomFinished";
    public float currentTimeBeforeBlink;
    public float timeElapsed;

    public override void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex) => Randomize();

    public override void EachStateFrame(Animator animator, StateSnapshot stateInfo, int layerIndex)
    {
        timeElapsed += Time.DeltaTime;
        // Set again on every update until the state is left, so a transition that is not ready yet still gets it.
        if (timeElapsed >= currentTimeBeforeBlink) animator.SetTrigger(Animator.HashOf(randomfinishedStr));
    }

    /// <summary>Draws a new waiting time and starts counting again.</summary>
    public void Randomize()
    {
        currentTimeBeforeBlink = GameRandom.Range(minTime, maxTime);
        timeElapsed = 0f;
    }
}
