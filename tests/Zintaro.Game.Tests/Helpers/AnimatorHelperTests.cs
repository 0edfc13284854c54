/*
 * Runs animator hooks and a timeline component inside a booted game host and checks how they
 * change speed, state and bindings as frames are stepped. The animator tests build a small
 * AnimatorGraph, hang a hook on one state, attach the graph through Animated, then step the host
 * and read the animator. Settings are written to the hook that AddHook returns, while running
 * values are read back through GetHook on the animator. Time moves only by stepping, at 60 frames
 * to the second, so the frame counts decide which side of a delay each check falls on.
 */
using Varnexa.Scripts.AnimationBehaviours;
using Varnexa.Scripts.Settings;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Helpers;

public sealed class AnimatorHelperTests
{
    private static GameHost Game()
    {
        var game = new GameHost().Boot();
        game.Step();
        return game;
    }

    /// <summary>
    /// The var pattern matches any value, so the null! branch is never taken; the pattern only
    /// gives the new component a name inside an expression body.
    /// </summary>
    private static Animator Animated(AnimatorGraph controller, string name = "Animated") =>
        new GameObject(name).AddComponent<Animator>() is var a ? SetController(a, controller) : null!;

    /// <summary>
    /// Hands the animator back after assigning the graph, which lets Animated stay a single
    /// expression.
    /// </summary>
    private static Animator SetController(Animator animator, AnimatorGraph controller)
    {
        animator.Graph = controller;
        return animator;
    }

    [Fact]
    public void DelayBeforeStart_holds_the_first_entry_for_its_delay_and_lets_later_entries_play_at_once()
    {
        using var game = Game();
        var controller = new AnimatorGraph("delayed");
        controller.AddState("blink", AnimationClip.Build("blink", 0.5f).Looping()).AddHook<DelayBeforeStart>().delayMax = 1f;
        // This state has no clip and exits to blink, so playing it brings about a second entry
        // into the hooked state.
        controller.AddState("other", null).ThenExitTo("blink");
        var animator = Animated(controller);

        // The delay is 1 s, or 60 frames. At 58 the animator is still held at speed 0; four more
        // make 62, past the delay.
        game.Step(58);
        Assert.Equal(0f, animator.Speed);
        Assert.Equal(0f, animator.GetCurrentState().NormalizedTime);
        game.Step(4);
        Assert.Equal(1f, animator.Speed);
        Assert.True(animator.GetHook<DelayBeforeStart>()!.hasStartedOnce);

        animator.Play("other");
        game.Step(3);
        Assert.True(animator.IsInState("blink"));
        Assert.Equal(1f, animator.Speed);
        // Six frames at speed 1 are 0.1 s, which is 0.2 of the 0.5 s clip. A hold on this second
        // entry would leave the time near zero.
        game.Step(6);
        Assert.True(animator.GetCurrentState().NormalizedTime > 0.1f);
    }

    [Fact]
    public void RandomDelayBeforeStart_draws_each_animators_hold_from_zero_to_its_maximum()
    {
        using var game = Game();
        var controller = new AnimatorGraph("random delay");
        controller.AddState("idle", AnimationClip.Build("idle", 1f).Looping()).AddHook<RandomDelayBeforeStart>().randomMax = 2f;
        var animators = Enumerable.Range(0, 12).Select(i => Animated(controller, "A" + i)).ToList();

        game.Step(2);
        var delays = animators.Select(a => a.GetHook<RandomDelayBeforeStart>()!.delay).ToList();
        // The field is read two frames, about 0.033 s, after creation. The bound of -0.1 leaves
        // room for a draw near zero that has been counted down since.
        Assert.All(delays, d => Assert.InRange(d, -0.1f, 2f));
        // The twelve animators share one graph, so at least seven different values show that the
        // draw is made per animator and not once for the graph.
        Assert.True(delays.Distinct().Count() > 6, "copies start out of step");

        // With the two frames above this makes 127 frames, about 2.12 s, so even a hold of the
        // full 2 s is over.
        game.Step(125);
        Assert.All(animators, a => Assert.Equal(1f, a.Speed));
    }

    /// <summary>
    /// Builds a graph whose hooked state can leave only by trigger. Flag is declared in both forms,
    /// so the hook meets a parameter that is not a trigger and has to leave it alone.
    /// </summary>
    private static AnimatorGraph Branching(bool withTriggers)
    {
        var controller = new AnimatorGraph("branch");
        controller.AddParameter("Flag", AnimatorParameterKind.Bool);
        var pick = controller.AddState("pick", AnimationClip.Build("pick", 1f).Looping());
        pick.AddHook<RandomTransitionBehaviour>();
        if (withTriggers)
        {
            controller.AddParameter("Left", AnimatorParameterKind.Trigger);
            controller.AddParameter("Right", AnimatorParameterKind.Trigger);
            pick.OnTrigger("Left", "left").OnTrigger("Right", "right");
        }
        controller.AddState("left", null);
        controller.AddState("right", null);
        controller.EntryState = "pick";
        return controller;
    }

    [Fact]
    public void RandomTransition_without_triggers_does_nothing()
    {
        using var game = Game();
        var animator = Animated(Branching(withTriggers: false));

        game.Step(30);

        Assert.True(animator.IsInState("pick"));
        Assert.False(animator.GetBool("Flag"));
        Assert.DoesNotContain(game.Lines(LogKind.Error).Concat(game.Lines(LogKind.Warning)), l => l.Contains("Animator"));
    }

    [Fact]
    public void RandomTransition_sets_one_of_the_triggers_and_both_branches_get_taken()
    {
        using var game = Game();
        // If the choice is even, thirty animators all take the same branch about once in 537
        // million runs (2 in 2^30), so chance hardly ever fails this test.
        var animators = Enumerable.Range(0, 30).Select(i => Animated(Branching(withTriggers: true), "B" + i)).ToList();

        game.Step(3);

        // An animator in neither branch is labelled "stuck", which separates a trigger that never
        // fired from a one-sided choice.
        var states = animators.Select(a => a.IsInState("left") ? "left" : a.IsInState("right") ? "right" : "stuck").ToList();
        Assert.DoesNotContain("stuck", states);
        Assert.Contains("left", states);
        Assert.Contains("right", states);
    }

    /// <summary>
    /// Equal bounds in the first row fix the draw at 0.5 s; the second row leaves a real range.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 2f)]
    public void RandomizedState_fires_its_trigger_once_the_drawn_time_has_passed(float min, float max)
    {
        using var game = Game();
        var controller = new AnimatorGraph("blinker");
        controller.AddParameter("RandomFinished", AnimatorParameterKind.Trigger);
        var idle = controller.AddState("idle", AnimationClip.Build("idle", 1f).Looping()).OnTrigger("RandomFinished", "blink");
        var template = idle.AddHook<RandomizedState>();
        template.minTime = min;
        template.maxTime = max;
        controller.AddState("blink", AnimationClip.Build("blink", 10f));
        var animator = Animated(controller);

        game.Step(2);
        var state = animator.GetHook<RandomizedState>()!;
        // The first row allows only exactly 0.5, so two frames in this field must still hold the
        // drawn time and not a running countdown.
        var wait = state.currentTimeBeforeBlink;
        Assert.InRange(wait, min, max);

        // Two frames have already passed. For a wait of 0.5 s this step ends near 0.43 s, before
        // the trigger, and the next one near 0.63 s, after it.
        game.Host.StepSeconds(wait - 0.1f);
        Assert.True(animator.IsInState("idle"));
        game.Host.StepSeconds(0.2f);
        Assert.True(animator.IsInState("blink"));
    }

    [Fact]
    public void RandomWaitTime_first_keeps_the_state_running_then_pauses_it_and_so_on()
    {
        using var game = Game();
        var controller = new AnimatorGraph("waiter");
        var state = controller.AddState("idle", AnimationClip.Build("idle", 1f).Looping()).AddHook<RandomWaitTime>();
        // Equal bounds make each phase last 1 s, so the changes fall at known times.
        state.minWaitTime = 1f;
        state.maxWaitTime = 1f;
        var animator = Animated(controller);
        // The hook switches between 1 and 0, so a starting speed of 0.25 makes its first change
        // visible; from speed 1 it could not be seen.
        animator.Speed = 0.25f;

        // The checks fall at 0.9, 1.1, 2.1 and 3.1 s: one just before the first change, then one
        // about 0.1 s after each of the three changes.
        game.Host.StepSeconds(0.9f);
        Assert.Equal(0.25f, animator.Speed);
        game.Host.StepSeconds(0.2f);                         // first change: runs
        Assert.Equal(1f, animator.Speed);
        Assert.True(animator.GetHook<RandomWaitTime>()!.isPlaying);
        game.Host.StepSeconds(1f);                           // second: paused
        Assert.Equal(0f, animator.Speed);
        game.Host.StepSeconds(1f);                           // third: runs again
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void RandomWaitTime_phases_last_between_the_minimum_and_maximum()
    {
        using var game = Game();
        var controller = new AnimatorGraph("waiter");
        // No bounds are set, so the hook's own defaults apply; the range checked at the end
        // expects them to be 2 and 5 s.
        controller.AddState("idle", AnimationClip.Build("idle", 1f).Looping()).AddHook<RandomWaitTime>();
        var animator = Animated(controller);

        var changes = new List<float>();
        var last = animator.Speed;
        // Thirty seconds suffice even when phases last 5 s: the unseen first change comes at 5 s,
        // and flips at 10, 15, 20 and 25 s give the four required.
        for (var i = 0; i < 30 * 60; i++)
        {
            game.Step();
            if (animator.Speed != last) { changes.Add(Time.TimeSinceStart); last = animator.Speed; }
        }
        // The first change keeps speed 1, so it is not seen; every later one is a flip.
        Assert.True(changes.Count >= 4);
        // The slack of 0.05 s is three frames, since a change can only be noticed on a frame
        // boundary.
        for (var i = 1; i < changes.Count; i++) Assert.InRange(changes[i] - changes[i - 1], 2f - 0.05f, 5f + 0.05f);
    }

    [Fact]
    public void ClearDirectorBindingsAfterStop_empties_and_stops_a_2_s_timeline_at_its_end_once()
    {
        using var game = Game();
        var root = new GameObject("Cutscene");
        var banner = new GameObject("Banner");
        banner.Transform.SetParent(root.Transform, false);
        // Switched off beforehand, so finding it active later shows that the timeline's track
        // turned it on.
        banner.SetActive(false);
        var asset = new Timeline("cut").AddActivation("Banner", 0d, 2d);
        asset.SetDuration(2d);
        var director = root.AddComponent<TimelineDirector>();
        director.Timeline = asset;
        var clear = root.AddComponent<ClearDirectorBindingsAfterStop>();
        // Nothing wires this field; the component has found the director by itself.
        Assert.Same(director, clear.timelineDirector);

        game.Step(60);
        Assert.True(banner.ActiveSelf);
        game.Step(58);                                        // 1.97 s
        Assert.False(clear.timelineFinished);
        Assert.Same(asset, director.Timeline);

        // This makes 122 frames, about 2.03 s, just past the end of the timeline.
        game.Step(4);
        Assert.True(clear.timelineFinished);
        Assert.Null(director.Timeline);
        Assert.Equal(TimelineState.Paused, director.State);
        Assert.Equal(0d, director.Time);

        // The director has no timeline left, so Play must neither leave it running nor bring back
        // the banner, which is switched off by hand to make that visible.
        banner.SetActive(false);
        director.Play();
        game.Step(30);
        Assert.Equal(TimelineState.Paused, director.State);
        Assert.False(banner.ActiveSelf);
    }
}
