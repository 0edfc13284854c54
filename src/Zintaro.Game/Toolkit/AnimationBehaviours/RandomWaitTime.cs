/*
 * Switches the animator's speed between 1 and 0 each time a randomly drawn deadline passes;
 * entering the state draws a deadline, and each switch draws the next.
 */
using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>Alternately lets the animator run and pauses it, each phase lasting a random time.</summary>
public class RandomWaitTime : StateHook
{
    public float minWaitTime = 2f;
    public float maxWaitTime = 5f;
    public float nextChangeTime;
    public bool isPlaying;

    public override void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex) =>
        nextChangeTime = Time.TimeSinceStart + GameRandom.Range(minWaitTime, maxWaitTime);

    public override void EachStateFrame(Animator animator, StateSnapshot stateInfo, int layerIndex)
    {
        var now = Time.TimeSinceStart;
        if (now < nextChangeTime) return;
        // isPlaying tells which phase is ending: true pauses, false runs, so from its default the
        // first switch sets speed 1.
        animator.Speed = isPlaying ? 0f : 1f;
        isPlaying = !isPlaying;
        nextChangeTime = now + GameRandom.Range(minWaitTime, maxWaitTime);
    }
}
