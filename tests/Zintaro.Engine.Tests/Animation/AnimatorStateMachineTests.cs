/*
 * Steps an animator through frames of 1/60 s and checks which state it is in, how far along that
 * state is and which parameters are still set. Marker builds the graph that all but the time-scale
 * test play, and Frames.Animated puts it on a new object. Each test opens a TestHost before it
 * makes any object, then alternates between setting parameters and stepping frames. Parameters
 * take effect in a later Step, while Play and enabling are checked at once, with no frame between.
 */
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Animation;

public sealed class AnimatorStateMachineTests
{
    /// <summary>intro (0.5 s) runs into idle (looping); a "Win" trigger leaves idle for win; "Hidden" (bool) leaves win for gone.</summary>
    private static AnimatorGraph Marker()
    {
        // No call names an entry state: intro is added first, and the tests find a new animator in
        // it, so keep it first.
        var graph = new AnimatorGraph("marker");
        graph.AddParameter("Win", AnimatorParameterKind.Trigger);
        graph.AddParameter("Hidden", AnimatorParameterKind.Bool);
        graph.AddParameter("Level", AnimatorParameterKind.Int);
        // No transition waits for Blink, which is what the test of a trigger that stays set relies
        // on.
        graph.AddParameter("Blink", AnimatorParameterKind.Trigger);
        // Targets are given by name and may be named before they exist, as idle is here.
        graph.AddState("intro", AnimationClip.Build("intro", 0.5f).Alpha("", (0f, 0f), (0.5f, 1f))).ThenExitTo("idle");
        graph.AddState("idle", AnimationClip.Build("idle", 1f).Looping().Scale("", (0f, 1f), (1f, 1f))).OnTrigger("Win", "win");
        // The state is called win but its clip green_circle_win; Play, IsInState and transitions
        // go by the state's name.
        graph.AddState("win", AnimationClip.Build("green_circle_win", 0.4f).Scale("", (0f, 1f), (0.4f, 2f)))
            .AddTransition("gone").When(ConditionTest.If, "Hidden");
        graph.AddState("gone", AnimationClip.Build("gone", 0.2f));
        return graph;
    }

    [Fact]
    public void The_entry_state_runs_into_the_next_at_its_exit_time_carrying_the_rest_of_the_frame()
    {
        using var t = new TestHost();
        var (_, animator, _) = Frames.Animated(Marker());
        Assert.True(animator.IsInState("intro"));
        t.Step(29);
        Assert.True(animator.IsInState("intro"));
        // 29 frames are 0.4833 s of a 0.5 s clip, so the normalized time is 0.9667, one frame
        // short of the exit.
        Assert.Equal(29f / 30f, animator.GetCurrentState().NormalizedTime, 3);
        t.Step(2); // 31 frames = 0.5167 s
        var state = animator.GetCurrentState();
        Assert.Equal("idle", state.Name);
        // Normalized time times length gives seconds in the state: 31/60 s less intro's 30/60 s
        // leaves 1/60 s. Had idle started from zero on the change, the surplus frame would be
        // lost.
        Assert.Equal(1f / 60f, state.NormalizedTime * state.Length, 3);
    }

    [Fact]
    public void A_trigger_takes_its_transition_once_and_is_used_up()
    {
        using var t = new TestHost();
        var (go, animator, _) = Frames.Animated(Marker());
        // 40 frames are 0.667 s, past intro's 0.5 s, so the trigger is set while idle is waiting
        // for it.
        t.Step(40);
        Assert.True(animator.IsInState("idle"));
        animator.SetTrigger("Win");
        // GetBool reads triggers too, which is how a test sees whether one has been used up.
        Assert.True(animator.GetBool("Win"));
        t.Step();
        Assert.True(animator.IsInState("win"));
        Assert.False(animator.GetBool("Win"));
        // 24 frames are 0.4 s, the full length of the win clip, whose scale ends at 2.
        t.Step(24);
        Assert.Equal(2f, go.Transform.LocalScale.X, 4); // the win clip is held at its end
        Assert.True(animator.IsInState("win"));

        animator.SetBool("Hidden", true);
        t.Step();
        Assert.True(animator.IsInState("gone"));
        Assert.True(animator.GetBool("Hidden")); // bools are not used up
    }

    [Fact]
    public void A_trigger_nothing_waits_for_stays_set_until_reset()
    {
        using var t = new TestHost();
        var (_, animator, _) = Frames.Animated(Marker());
        animator.SetTrigger("Blink");
        t.Step(5);
        Assert.True(animator.GetBool("Blink"));
        animator.ResetTrigger("Blink");
        Assert.False(animator.GetBool("Blink"));
    }

    [Fact]
    public void Parameters_are_listed_in_declaration_order_and_reachable_by_hash()
    {
        using var t = new TestHost();
        var (_, animator, _) = Frames.Animated(Marker());
        Assert.Equal(["Win", "Hidden", "Level", "Blink"], animator.Parameters.Select(p => p.Name));
        Assert.Equal(["Win", "Blink"], animator.Parameters.Where(p => p.Kind == AnimatorParameterKind.Trigger).Select(p => p.Name));

        // Index 2 is Level by declaration order, so reordering the parameters in Marker breaks
        // this line.
        Assert.Equal(Animator.HashOf("Level"), animator.Parameters[2].NameHash);
        Assert.NotEqual(Animator.HashOf("Win"), Animator.HashOf("Blink"));
        // A value set by hash is read back by name, so both lead to the same parameter.
        animator.SetInteger(Animator.HashOf("Level"), 7);
        Assert.Equal(7, animator.GetInteger("Level"));
        t.Step(40);
        animator.SetTrigger(Animator.HashOf("Win"));
        t.Step();
        Assert.True(animator.IsInState("win"));
    }

    [Fact]
    public void Speed_zero_freezes_the_clip_and_speed_scales_it()
    {
        using var t = new TestHost();
        var (_, animator, _) = Frames.Animated(Marker());
        t.Step(15); // intro half way: alpha 0.5
        animator.Speed = 0f;
        // 60 frames at normal speed would have carried the animator well into idle.
        t.Step(60);
        Assert.True(animator.IsInState("intro"));
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 3);
        animator.Speed = 2f;
        t.Step(8); // 8 frames at double speed = 0.2667 s more
        Assert.True(animator.IsInState("idle"));
    }

    [Theory]
    [InlineData(AnimatorClock.Normal, 0f)]
    [InlineData(AnimatorClock.UnscaledTime, 0.5f)]
    public void At_time_scale_zero_only_unscaled_animators_move(AnimatorClock mode, float expectedNormalized)
    {
        using var t = new TestHost();
        var clip = AnimationClip.Build("popup_show", 1f).Scale("", (0f, 0f), (1f, 1f));
        var (go, animator, _) = Frames.Animated(Frames.SingleState(clip, "popup_show"));
        animator.ClockMode = mode;
        Time.TimeScale = 0f;
        // 30 frames are half of the 1 s clip in unscaled time and nothing in scaled time, so the
        // scale reads 0.5 or stays at its first key, 0.
        t.Step(30);
        Assert.Equal(expectedNormalized, animator.GetCurrentState().NormalizedTime, 3);
        Assert.Equal(expectedNormalized, go.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Playing_an_unknown_state_warns_and_keeps_the_current_one()
    {
        using var t = new TestHost();
        var (_, animator, _) = Frames.Animated(Marker());
        t.Step(3);
        animator.Play("missing");
        Assert.True(animator.IsInState("intro"));
        // The second argument is a normalized start time: 0.5 of the 0.4 s clip, or 0.2 s in. It
        // is read back without a Step, so Play changes state at once.
        animator.Play("win", 0.5f);
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 4);
    }

    [Fact]
    public void A_disabled_animator_does_not_advance_and_starts_over_from_its_entry_when_enabled()
    {
        using var t = new TestHost();
        var (_, animator, _) = Frames.Animated(Marker());
        t.Step(40);
        animator.Enabled = false;
        t.Step(60);
        // Disabling keeps the state; it is the enabling below that goes back to the entry.
        Assert.True(animator.IsInState("idle"));
        animator.Enabled = true;
        Assert.True(animator.IsInState("intro"));
    }

    [Fact]
    public void A_state_played_while_the_object_is_inactive_is_the_one_it_starts_with()
    {
        using var t = new TestHost();
        var (go, animator, _) = Frames.Animated(Marker());
        go.SetActive(false);
        // Play is remembered while the object is inactive, and activation then starts there
        // instead of at intro. The Step afterwards checks that the first frame does not fall back
        // to the entry.
        animator.Play("win");
        go.SetActive(true);
        Assert.True(animator.IsInState("win"));
        t.Step();
        Assert.True(animator.IsInState("win"));
    }
}
