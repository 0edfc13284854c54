/*
 * Tests coroutines and delayed calls on a Behaviour: when they resume, what stops them and how
 * they wait for each other. Routines record frame numbers, bump counters or set flags, and the
 * tests compare these after a known number of host steps. A step is 1/60 s, so waits in seconds
 * translate into exact frame counts.
 */
using System.Collections;

namespace Zintaro.Engine.Tests.Core;

public sealed class RoutineTests
{
    /// <summary>
    /// Wraps RunRoutine without its handle, and offers Ping as a target that CallLater can find by
    /// name.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Steps = new();
        public void Run(IEnumerator routine) => RunRoutine(routine);
        public void Ping() => Steps.Add($"ping@{Time.FrameCount}");
    }

    private static IEnumerator Counting(List<string> steps)
    {
        steps.Add($"start@{Time.FrameCount}");
        yield return null;
        steps.Add($"next@{Time.FrameCount}");
        yield return new WaitGameSeconds(0.5f);
        steps.Add($"half@{Time.FrameCount}");
        // Yielding another enumerator runs it as a nested routine, and this one continues only
        // when it has finished. Both handovers cost no extra frame: the nested part starts at
        // frame 32, and its end and the outer end both fall in frame 33.
        yield return Nested(steps);
        steps.Add($"end@{Time.FrameCount}");
    }

    private static IEnumerator Nested(List<string> steps)
    {
        steps.Add($"nested@{Time.FrameCount}");
        yield return null;
        steps.Add($"nested-done@{Time.FrameCount}");
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_resumes_on_later_frames()
    {
        using var t = new TestHost();
        var runner = new GameObject("R").AddComponent<Runner>();
        t.Step();
        runner.Run(Counting(runner.Steps));
        t.Step(40);
        // Started at frame 1; 0.5 s of 1/60 s frames is 30 frames after frame 2.
        Assert.Equal(new[] { "start@1", "next@2", "half@32", "nested@32", "nested-done@33", "end@33" }, runner.Steps);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_but_disabling_the_component_does_not()
    {
        using var t = new TestHost();
        var runner = new GameObject("R").AddComponent<Runner>();
        var ticks = 0;
        // Never finishes by itself, so ticks counts how often the routine ran and stands still
        // once it is stopped.
        IEnumerator Forever() { while (true) { ticks++; yield return null; } }

        runner.Run(Forever());
        runner.Enabled = false;
        t.Step(3);
        // One tick comes from the start, which runs to the first yield at once, and three from the
        // frames, despite the disabled component.
        Assert.Equal(4, ticks);

        runner.GameObject.SetActive(false);
        // Reactivating must not revive the routine, so the count stays at 4 over three more
        // frames.
        runner.GameObject.SetActive(true);
        t.Step(3);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Destroying_the_owner_stops_routines_and_delayed_calls()
    {
        using var t = new TestHost();
        var runner = new GameObject("R").AddComponent<Runner>();
        var ticks = 0;
        IEnumerator Forever() { while (true) { ticks++; yield return null; } }
        runner.Run(Forever());
        runner.CallLater(nameof(Runner.Ping), 0.1f);
        EngineObject.Destroy(runner.GameObject);
        t.Step(20);
        // One tick at the start and one in the next frame: Destroy takes effect only after that
        // frame's routines have run.
        Assert.Equal(2, ticks);
        // The call was due after 0.1 s, or 6 frames, so 20 frames would have shown it.
        Assert.Empty(runner.Steps);
    }

    [Fact]
    public void Waits_follow_the_time_scale_except_real_time_waits()
    {
        using var t = new TestHost();
        var runner = new GameObject("R").AddComponent<Runner>();
        var scaled = false;
        var real = false;
        IEnumerator Scaled() { yield return new WaitGameSeconds(0.2f); scaled = true; }
        IEnumerator Real() { yield return new WaitRealSeconds(0.2f); real = true; }
        Time.TimeScale = 0f;
        runner.Run(Scaled());
        runner.Run(Real());
        // 13 frames are about 0.217 s, just past the 0.2 s real-time wait. With the time scale at
        // 0, game time does not advance and the scaled wait cannot end.
        t.Step(13);
        Assert.True(real);
        Assert.False(scaled);
    }

    [Fact]
    public void A_delayed_call_by_name_runs_once_after_its_delay_and_can_be_cancelled()
    {
        using var t = new TestHost();
        var runner = new GameObject("R").AddComponent<Runner>();
        runner.CallLater(nameof(Runner.Ping), 0.2f);
        Assert.True(runner.HasCallPending(nameof(Runner.Ping)));
        // 0.2 s is 12 frames, so after 11 the call is still pending and the twelfth runs it.
        t.Step(11);
        Assert.Empty(runner.Steps);
        t.Step();
        Assert.Equal(new[] { "ping@12" }, runner.Steps);
        Assert.False(runner.HasCallPending(nameof(Runner.Ping)));

        runner.CallLater(nameof(Runner.Ping), 0.1f);
        runner.CancelCalls(nameof(Runner.Ping));
        // Goes well past the 6 frames of the cancelled call; the single entry is the earlier ping.
        t.Step(20);
        Assert.Single(runner.Steps);
    }

    [Fact]
    public void WaitUntilTrue_checks_once_per_frame_and_a_routine_can_wait_for_another()
    {
        using var t = new TestHost();
        var runner = new GameObject("R").AddComponent<Runner>();
        var flag = false;
        var order = new List<string>();
        // The lambda captures the variable itself, so setting flag later in the test is what
        // releases the wait.
        IEnumerator Inner() { yield return new WaitUntilTrue(() => flag); order.Add("inner"); }
        IEnumerator Outer(Routine inner) { yield return inner; order.Add("outer"); }
        var inner = runner.RunRoutine(Inner());
        // Outer yields the Routine handle of one already running, not a new enumerator, so it
        // waits for that run to complete instead of starting a second.
        runner.RunRoutine(Outer(inner));
        t.Step(5);
        Assert.Empty(order);
        flag = true;
        t.Step(3);
        Assert.Equal(new[] { "inner", "outer" }, order);
        Assert.True(inner.IsDone);
    }
}
