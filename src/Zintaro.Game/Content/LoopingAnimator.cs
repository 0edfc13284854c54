using Zintaro.Engine;

/// <summary>
/// Idle motion for content (a breathing button, a swaying logo, spinning rays): one looping clip on an
/// animator that runs on real time. Animators are not tweens, so the tween stops of scene switching and of
/// the back-to-menu command leave it running.
/// </summary>
public static class LoopingAnimator
{
    public static Animator Add(GameObject target, string state, AnimationClip clip)
    {
        var controller = new AnimatorGraph(state);
        controller.AddState(state, clip);
        var animator = target.AddComponent<Animator>();
        animator.Graph = controller;
        // A scene change may start from a paused level.
        animator.ClockMode = AnimatorClock.UnscaledTime;
        return animator;
    }
}
