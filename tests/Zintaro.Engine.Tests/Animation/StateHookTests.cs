/*
 * Runs small animator graphs frame by frame in a test host and checks when state hooks are called,
 * what they may change and who owns them. Two hooks defined here act on the animator from inside
 * its callbacks: one freezes and releases its speed, the other sets a trigger. Hooks are attached
 * to a graph state, but an animator works on its own copies, so tests that inspect a hook fetch it
 * from the animator. The host has to exist before an animator is made, and nothing advances until
 * it is stepped.
 */
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Animation;

public sealed class StateHookTests
{
    /// <summary>Holds the animator frozen on its first entry for <see cref="DelayMax"/> seconds, then lets it run.</summary>
    private sealed class HoldFirstEntry : StateHook
    {
        public float DelayMax = 1f;
        public float Delay;
        /// <summary>
        /// Set when the hold runs out, not on entry, so entering again before that starts the full
        /// delay over.
        /// </summary>
        public bool HasStartedOnce;

        public override void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex)
        {
            // Later entries skip the hold and put the speed back to 1.
            if (HasStartedOnce) { animator.Speed = 1f; return; }
            Delay = DelayMax;
            animator.Speed = 0f;
        }

        public override void EachStateFrame(Animator animator, StateSnapshot stateInfo, int layerIndex)
        {
            if (HasStartedOnce) return;
            Delay -= Time.DeltaTime;
            // The frame's time is taken off before this test and exactly zero counts as elapsed,
            // so a DelayMax of 0 releases on the first update.
            if (Delay > 0f) return;
            animator.Speed = 1f;
            HasStartedOnce = true;
        }
    }

    /// <summary>Sets one of the animator's triggers, picked by index, on entry.</summary>
    private sealed class PickTrigger : StateHook
    {
        public int Index;

        public override void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex)
        {
            // Index counts among the triggers alone, in parameter order. An empty list is skipped,
            // but otherwise Index must be below the number of triggers.
            var triggers = animator.Parameters.Where(p => p.Kind == AnimatorParameterKind.Trigger).ToList();
            if (triggers.Count > 0) animator.SetTrigger(triggers[Index].Name);
        }
    }

    [Fact]
    public void Enter_update_and_exit_come_in_order_across_a_transition()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var graph = new AnimatorGraph();
        var a = graph.AddState("a", AnimationClip.Build("a", 2f / 60f));
        a.ThenExitTo("b");
        a.AddHook<StateLog>().Tag = "A";
        graph.AddState("b", AnimationClip.Build("b", 1f)).AddHook<StateLog>().Tag = "B";
        var (_, animator, _) = Frames.Animated(graph);
        // Set on the animator's copies and before the first step, so that the entry into "a" is
        // already logged.
        foreach (var b in animator.GetHooks<StateLog>()) b.Log = log;

        // Three steps give three updates: one in "a", whose clip lasts two frames, then two in
        // "b". The exit from "a" comes before the entry into "b".
        t.Step(3);
        Assert.Equal(["A.Enter(a)", "A.Update", "A.Exit(a)", "B.Enter(b)", "B.Update", "B.Update"], log);
    }

    [Fact]
    public void State_updates_run_while_the_animator_is_frozen_so_a_hold_can_release_itself()
    {
        using var t = new TestHost();
        var graph = new AnimatorGraph();
        var blink = graph.AddState("blink", AnimationClip.Build("blink", 0.5f).Looping());
        blink.AddHook<HoldFirstEntry>().DelayMax = 1f;
        graph.AddState("other", null).ThenExitTo("blink");
        var (_, animator, _) = Frames.Animated(graph);

        // 59 frames are about 0.983 s, just short of the 1 s hold. The two after that pass it with
        // a frame to spare for rounding.
        t.Step(59);
        Assert.Equal(0f, animator.Speed);
        Assert.Equal(0f, animator.GetCurrentState().NormalizedTime);
        t.Step(2);
        Assert.Equal(1f, animator.Speed);
        // 15 frames are 0.25 s, about half of the 0.5 s clip, so 0.4 leaves some slack around the
        // frame of release.
        t.Step(15);
        Assert.True(animator.GetCurrentState().NormalizedTime > 0.4f);

        // A later entry plays at once.
        animator.Play("other");
        // "other" has no clip and exits to "blink", so two steps are enough to get back there.
        t.Step(2);
        Assert.True(animator.IsInState("blink"));
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void Each_animator_works_on_its_own_copies_of_the_state_behaviours()
    {
        using var t = new TestHost();
        var graph = new AnimatorGraph();
        var state = graph.AddState("idle", AnimationClip.Build("idle", 1f).Looping());
        var template = state.AddHook<StateLog>();
        template.Tag = "configured";

        var (_, first, _) = Frames.Animated(graph, "first");
        // The head start makes the counts differ, 5 + 3 = 8 against 3. A hook shared by both
        // animators could not show two totals.
        t.Step(5);
        var (_, second, _) = Frames.Animated(graph, "second");
        t.Step(3);

        var one = first.GetHook<StateLog>()!;
        var two = second.GetHook<StateLog>()!;
        Assert.NotSame(one, two);
        Assert.NotSame(template, one);
        Assert.Equal("configured", one.Tag);
        Assert.Equal("configured", two.Tag);
        Assert.Equal(8, one.Updates);
        Assert.Equal(3, two.Updates);
        Assert.Equal(0, template.Updates);
    }

    [Fact]
    public void A_behaviour_can_branch_on_the_animators_trigger_list()
    {
        using var t = new TestHost();
        var graph = new AnimatorGraph();
        // The float comes first on purpose of the check: index 1 over all parameters would be
        // ToLeft, while index 1 over the triggers is ToRight.
        graph.AddParameter("Speed", AnimatorParameterKind.Float);
        graph.AddParameter("ToLeft", AnimatorParameterKind.Trigger);
        graph.AddParameter("ToRight", AnimatorParameterKind.Trigger);
        graph.AddState("choose", AnimationClip.Build("choose", 1f)).OnTrigger("ToLeft", "left").OnTrigger("ToRight", "right")
            .AddHook<PickTrigger>().Index = 1;
        graph.AddState("left", null);
        graph.AddState("right", null);
        var (_, animator, _) = Frames.Animated(graph);
        t.Step();
        Assert.True(animator.IsInState("right"));
    }

    [Fact]
    public void Instances_of_a_template_share_its_controller_but_not_its_state()
    {
        using var t = new TestHost();
        var graph = new AnimatorGraph("popup");
        graph.AddParameter("Close", AnimatorParameterKind.Trigger);
        // The event sits on the clip's last moment, so it is received only if the show clip plays
        // to its end.
        graph.AddState("popup_show", AnimationClip.Build("popup_show", 0.3f).Scale("", (0f, 0f), (0.3f, 1f)).Event(0.3f, "AfterShowAnimation"))
            .OnTrigger("Close", "popup_hide")
            .AddHook<StateLog>();
        graph.AddState("popup_hide", AnimationClip.Build("popup_hide", 0.2f).Scale("", (0f, 1f), (0.2f, 0f)));

        GameObject template;
        using (t.World.Scenes.CreateTemplate())
        {
            template = new GameObject("Popup");
            template.AddComponent<Receiver>();
            var animator = template.AddComponent<Animator>();
            animator.Graph = graph;
            animator.ClockMode = AnimatorClock.UnscaledTime;
        }

        var a = EngineObject.Clone(template).GetComponent<Animator>()!;
        // Puts the first copy about 0.167 s into its 0.3 s clip, so the second one starting at 0
        // shows that playback is not shared.
        t.Step(10);
        var b = EngineObject.Clone(template).GetComponent<Animator>()!;
        Assert.Same(graph, a.Graph);
        Assert.Same(graph, b.Graph);
        Assert.Equal(AnimatorClock.UnscaledTime, b.ClockMode);
        Assert.True(b.IsInState("popup_show"));
        Assert.Equal(0f, b.GetCurrentState().NormalizedTime);

        a.SetTrigger("Close");
        t.Step();
        Assert.True(a.IsInState("popup_hide"));
        Assert.True(b.IsInState("popup_show"));
        Assert.False(b.GetBool("Close"));
        // 0.5 s takes "b" past its event at 0.3 s. "a" left the show state before reaching that
        // moment, so it has received none.
        t.Step(30);
        Assert.Equal(1, b.GetComponent<Receiver>()!.Count("AfterShowAnimation"));
        Assert.Equal(0, a.GetComponent<Receiver>()!.Count("AfterShowAnimation"));

        // A live copy of a playing object starts its own playback from the entry state.
        var c = EngineObject.Clone(a.GameObject).GetComponent<Animator>()!;
        // "a" has moved on to "popup_hide" by now, so its current state was not carried over to
        // the copy.
        Assert.True(c.IsInState("popup_show"));
        Assert.NotSame(a.GetHook<StateLog>(), c.GetHook<StateLog>());
    }
}
