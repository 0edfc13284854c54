/*
 * Checks behaviours attached to animator states: the order of their calls, their power to steer
 * the animator, and the separation between animators that share one controller. A behaviour added
 * to a state acts as a template, and each animator works on copies, which tests fetch through
 * GetBehaviour or GetBehaviours. HoldFirstEntry and PickTrigger steer the animator from inside the
 * calls, while StateLog records them. As elsewhere, a TestHost is opened first and time moves only
 * with Step.
 */
using Zintaro.Engine;
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Animation;

public sealed class StateBehaviourTests
{
    /// <summary>Holds the animator frozen on its first entry for <see cref="DelayMax"/> seconds, then lets it run.</summary>
    private sealed class HoldFirstEntry : StateMachineBehaviour
    {
        public float DelayMax = 1f;
        public float Delay;
        /// <summary>
        /// Kept per copy, so each animator holds once, however often it comes back to the state.
        /// </summary>
        public bool HasStartedOnce;

        /// <summary>
        /// The first entry loads the countdown and stops the clip; a later one only makes sure the
        /// clip runs.
        /// </summary>
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            if (HasStartedOnce) { animator.Speed = 1f; return; }
            Delay = DelayMax;
            animator.Speed = 0f;
        }

        /// <summary>
        /// Counts in frame time, which goes on while the animator's speed is zero. If updates
        /// stopped with the clip, the hold could not end.
        /// </summary>
        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            if (HasStartedOnce) return;
            Delay -= Time.DeltaTime;
            if (Delay > 0f) return;
            animator.Speed = 1f;
            HasStartedOnce = true;
        }
    }

    /// <summary>Sets one of the animator's triggers, picked by index, on entry.</summary>
    private sealed class PickTrigger : StateMachineBehaviour
    {
        /// <summary>
        /// Counts among the triggers only, not among all parameters.
        /// </summary>
        public int Index;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            var triggers = animator.Parameters.Where(p => p.Type == AnimatorControllerParameterType.Trigger).ToList();
            // A list with no triggers is passed over, but an index beyond the last trigger throws.
            if (triggers.Count > 0) animator.SetTrigger(triggers[Index].Name);
        }
    }

    [Fact]
    public void Enter_update_and_exit_come_in_order_across_a_transition()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var controller = new AnimatorController();
        // The clip lasts two frames, so the change to b falls within the three frames stepped.
        var a = controller.AddState("a", AnimationClip.Build("a", 2f / 60f));
        a.ThenExitTo("b");
        a.AddBehaviour<StateLog>().Tag = "A";
        controller.AddState("b", AnimationClip.Build("b", 1f)).AddBehaviour<StateLog>().Tag = "B";
        var (_, animator, _) = Frames.Animated(controller);
        // The log must be attached before the first Step. The entry into a is called in that step,
        // and an entry made while Log is null would leave no line.
        foreach (var b in animator.GetBehaviours<StateLog>()) b.Log = log;

        t.Step(3);
        // There is one update a frame, given to the state the frame ends in: a in the first, b in
        // the second, where the change happens, and b in the third.
        Assert.Equal(["A.Enter(a)", "A.Update", "A.Exit(a)", "B.Enter(b)", "B.Update", "B.Update"], log);
    }

    [Fact]
    public void State_updates_run_while_the_animator_is_frozen_so_a_hold_can_release_itself()
    {
        using var t = new TestHost();
        var controller = new AnimatorController();
        var blink = controller.AddState("blink", AnimationClip.Build("blink", 0.5f).Looping());
        blink.AddBehaviour<HoldFirstEntry>().DelayMax = 1f;
        // A state without a clip leaves at once, which gives a quick way back into blink. It is
        // added second so that blink stays the entry state.
        controller.AddState("other", null).ThenExitTo("blink");
        var (_, animator, _) = Frames.Animated(controller);

        // 59 frames are 0.983 s, just short of the 1 s hold; two more pass it, with a spare frame
        // for rounding.
        t.Step(59);
        Assert.Equal(0f, animator.Speed);
        Assert.Equal(0f, animator.GetCurrentState().NormalizedTime);
        t.Step(2);
        Assert.Equal(1f, animator.Speed);
        // 15 frames are 0.25 s of a 0.5 s clip, so about 0.5 is expected and 0.4 leaves room.
        t.Step(15);
        Assert.True(animator.GetCurrentState().NormalizedTime > 0.4f);

        // A later entry plays at once.
        animator.Play("other");
        t.Step(2);
        Assert.True(animator.IsInState("blink"));
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void Each_animator_works_on_its_own_copies_of_the_state_behaviours()
    {
        using var t = new TestHost();
        var controller = new AnimatorController();
        var state = controller.AddState("idle", AnimationClip.Build("idle", 1f).Looping());
        var template = state.AddBehaviour<StateLog>();
        // The tag is set before an animator uses the controller, so the copies can take it over.
        template.Tag = "configured";

        var (_, first, _) = Frames.Animated(controller, "first");
        t.Step(5);
        var (_, second, _) = Frames.Animated(controller, "second");
        t.Step(3);

        var one = first.GetBehaviour<StateLog>()!;
        var two = second.GetBehaviour<StateLog>()!;
        Assert.NotSame(one, two);
        Assert.NotSame(template, one);
        Assert.Equal("configured", one.Tag);
        Assert.Equal("configured", two.Tag);
        // The first animator ran 5 + 3 frames, the second only the last 3. The template is not run
        // itself, so its count stays at zero.
        Assert.Equal(8, one.Updates);
        Assert.Equal(3, two.Updates);
        Assert.Equal(0, template.Updates);
    }

    [Fact]
    public void A_behaviour_can_branch_on_the_animators_trigger_list()
    {
        using var t = new TestHost();
        var controller = new AnimatorController();
        // Speed comes first so that positions among parameters and among triggers differ: index 1
        // is ToRight among the triggers but ToLeft in the full list.
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float);
        controller.AddParameter("ToLeft", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("ToRight", AnimatorControllerParameterType.Trigger);
        controller.AddState("choose", AnimationClip.Build("choose", 1f)).OnTrigger("ToLeft", "left").OnTrigger("ToRight", "right")
            .AddBehaviour<PickTrigger>().Index = 1;
        controller.AddState("left", null);
        controller.AddState("right", null);
        var (_, animator, _) = Frames.Animated(controller);
        // One frame is enough: entering choose sets the trigger, and its transition is taken in
        // the same step.
        t.Step();
        Assert.True(animator.IsInState("right"));
    }

    [Fact]
    public void Instances_of_a_template_share_its_controller_but_not_its_state()
    {
        using var t = new TestHost();
        var controller = new AnimatorController("popup");
        controller.AddParameter("Close", AnimatorControllerParameterType.Trigger);
        // The event sits at the very end of the clip, so it is reached only if the state plays to
        // its full 0.3 s.
        controller.AddState("popup_show", AnimationClip.Build("popup_show", 0.3f).Scale("", (0f, 0f), (0.3f, 1f)).Event(0.3f, "AfterShowAnimation"))
            .OnTrigger("Close", "popup_hide")
            .AddBehaviour<StateLog>();
        controller.AddState("popup_hide", AnimationClip.Build("popup_hide", 0.2f).Scale("", (0f, 1f), (0.2f, 0f)));

        GameObject template;
        using (t.World.Scenes.CreateTemplate())
        {
            template = new GameObject("Popup");
            template.AddComponent<Receiver>();
            var animator = template.AddComponent<Animator>();
            animator.Controller = controller;
            animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        }

        var a = EngineObject.Clone(template).GetComponent<Animator>()!;
        // 10 frames are 0.167 s, so the first copy is still short of its event when the second is
        // made.
        t.Step(10);
        var b = EngineObject.Clone(template).GetComponent<Animator>()!;
        Assert.Same(controller, a.Controller);
        Assert.Same(controller, b.Controller);
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, b.UpdateMode);
        Assert.True(b.IsInState("popup_show"));
        // A copy made later starts at zero, though another one is already halfway through the same
        // controller.
        Assert.Equal(0f, b.GetCurrentState().NormalizedTime);

        // Closing the first copy here takes it out of popup_show before 0.3 s, which is why its
        // receiver gets no event. The second plays on for 31 frames and gets it once, its clip not
        // looping.
        a.SetTrigger("Close");
        t.Step();
        Assert.True(a.IsInState("popup_hide"));
        Assert.True(b.IsInState("popup_show"));
        Assert.False(b.GetBool("Close"));
        t.Step(30);
        Assert.Equal(1, b.GetComponent<Receiver>()!.Count("AfterShowAnimation"));
        Assert.Equal(0, a.GetComponent<Receiver>()!.Count("AfterShowAnimation"));

        // A live copy of a playing object starts its own playback from the entry state.
        var c = EngineObject.Clone(a.GameObject).GetComponent<Animator>()!;
        // The copied animator was in popup_hide, yet its copy begins at popup_show: the playing
        // position is not carried over.
        Assert.True(c.IsInState("popup_show"));
        Assert.NotSame(a.GetBehaviour<StateLog>(), c.GetBehaviour<StateLog>());
    }
}
