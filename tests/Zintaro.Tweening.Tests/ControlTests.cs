/*
 * Checks how running tweens are controlled: kill, complete, restart, pause, time scale and delayed
 * calls. A test opens a TweenHost, starts tweens on Box values, steps the host by frames or
 * seconds at 60 frames a second, then reads the values and the number of callbacks run. Time moves
 * only through those steps, so the expected values follow from simple arithmetic. Linear easing is
 * set where a value is read part of the way through. The last tests cover tweens created while a
 * frame is running and callbacks that throw.
 */
using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

public sealed class ControlTests
{
    private sealed class Counters
    {
        public int Completed, Killed, Started;

        /// <summary>
        /// Returns the tween so the call can wrap a chain. It takes these three callbacks for
        /// counting, so a test that uses it reads the totals from the Counters object.
        /// </summary>
        public Tween Watch(Tween t) =>
            t.OnStart(() => Started++).OnComplete(() => Completed++).OnKill(() => Killed++);
    }

    [Fact]
    public void Kill_without_completing_leaves_the_value_where_it_was_and_skips_OnComplete()
    {
        using var host = new TweenHost();
        var box = new Box();
        var c = new Counters();
        var tween = c.Watch(box.To(10f, 1f).SetEase(Ease.Linear));

        host.StepSeconds(0.5f);
        tween.Kill();
        var atKill = box.Value;
        // A further second passes so that a tween which was still running would move the box away
        // from atKill.
        host.StepSeconds(1f);

        // Half of a linear second from 0 to 10 is 5.
        Assert.Equal(5f, atKill, 1e-3f);
        Assert.Equal(atKill, box.Value);
        Assert.Equal((1, 0, 1), (c.Started, c.Completed, c.Killed));
        Assert.False(tween.IsActive());
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_runs_OnComplete()
    {
        using var host = new TweenHost();
        var box = new Box();
        var c = new Counters();
        var tween = c.Watch(box.To(10f, 1f));

        host.StepSeconds(0.25f);
        tween.Kill(complete: true);

        // Compared without a tolerance, since completing must write the end value itself and not a
        // point close to it.
        Assert.Equal(10f, box.Value);
        Assert.Equal((1, 1, 1), (c.Started, c.Completed, c.Killed));
    }

    [Fact]
    public void Complete_runs_OnComplete_once_and_auto_kills()
    {
        using var host = new TweenHost();
        var box = new Box();
        var c = new Counters();
        var tween = c.Watch(box.To(10f, 1f));

        host.Step(3);
        tween.Complete();
        // By now the tween has been killed by its own completion, so this second call must change
        // nothing and run no callback.
        tween.Complete();
        host.StepSeconds(1f);

        Assert.Equal(10f, box.Value);
        Assert.Equal((1, 1, 1), (c.Started, c.Completed, c.Killed));
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Complete_before_the_first_frame_still_reads_the_start_and_lands_on_the_end()
    {
        using var host = new TweenHost();
        var box = new Box(2f);
        var c = new Counters();
        // No frame has run and the 3 s delay has not passed. Complete skips the delay but still
        // runs the start, completion and kill callbacks once each.
        c.Watch(box.To(4f, 1f).SetDelay(3f)).Complete();

        Assert.Equal(4f, box.Value);
        Assert.Equal((1, 1, 1), (c.Started, c.Completed, c.Killed));
    }

    [Fact]
    public void Without_auto_kill_a_finished_tween_stays_and_can_be_restarted()
    {
        using var host = new TweenHost();
        var box = new Box(1f);
        var c = new Counters();
        var tween = c.Watch(box.To(3f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false));

        // 0.6 s is past the 0.5 s duration, so the tween has ended but, with auto-kill off, is
        // still active.
        host.StepSeconds(0.6f);
        Assert.True(tween.IsActive());
        Assert.True(tween.IsComplete());
        Assert.False(tween.IsPlaying());
        Assert.Equal(3f, box.Value);

        // Restart puts the start value back at once, before another frame runs.
        tween.Restart();
        Assert.Equal(1f, box.Value);
        Assert.True(tween.IsPlaying());
        host.StepSeconds(0.25f);
        // Half of the 0.5 s run from 1 to 3 gives 2.
        Assert.Equal(2f, box.Value, 1e-3f);
        host.StepSeconds(0.5f);

        Assert.Equal(3f, box.Value);
        // OnStart does not run again on a restart, while OnComplete runs at the end of both runs.
        Assert.Equal((1, 2, 0), (c.Started, c.Completed, c.Killed));
    }

    [Fact]
    public void A_paused_tween_holds_its_value_until_played_again()
    {
        using var host = new TweenHost();
        var box = new Box();
        var tween = box.To(1f, 1f).SetEase(Ease.Linear);

        host.StepSeconds(0.25f);
        tween.Pause();
        host.StepSeconds(1f);
        Assert.Equal(0.25f, box.Value, 1e-3f);
        Assert.False(tween.IsPlaying());
        // The elapsed time stands still as well, which is why playing on continues from 0.25.
        Assert.Equal(0.25f, tween.Elapsed, 1e-3f);

        tween.Play();
        host.StepSeconds(0.5f);
        // 0.25 s before the pause plus 0.5 s after it; the paused second does not count.
        Assert.Equal(0.75f, box.Value, 1e-3f);
    }

    [Fact]
    public void KillAll_stops_everything_without_completing_by_default()
    {
        using var host = new TweenHost();
        var box = new Box();
        var completed = 0;
        var killed = 0;
        for (var i = 0; i < 3; i++) box.To(10f, 1f).OnComplete(() => completed++).OnKill(() => killed++);
        // The tween inside the sequence is not counted on its own, so the total is three box
        // tweens, one sequence and one delayed call: five.
        Tweens.Sequence().Append(new Box().To(1f, 1f)).OnComplete(() => completed++);
        Tweens.DelayedCall(0.5f, () => completed++);

        host.Step(5);
        var value = box.Value;
        Assert.Equal(5, Tweens.ActiveCount);

        Assert.Equal(5, Tweens.KillAll());
        host.StepSeconds(2f);

        Assert.Equal(0, completed);
        // Only the three box tweens were given an OnKill callback.
        Assert.Equal(3, killed);
        Assert.Equal(value, box.Value);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void KillAll_with_complete_ends_every_tween_on_its_end_value()
    {
        using var host = new TweenHost();
        var a = new Box();
        var b = new Box();
        var completed = 0;
        a.To(1f, 1f).OnComplete(() => completed++);
        // After two frames this tween is still in its 1 s delay, yet completing it must land on 2.
        b.To(2f, 3f).SetDelay(1f).OnComplete(() => completed++);

        host.Step(2);
        Assert.Equal(2, Tweens.KillAll(complete: true));

        Assert.Equal((1f, 2f, 2), (a.Value, b.Value, completed));
    }

    [Fact]
    public void A_delayed_call_on_real_time_fires_while_the_game_is_paused()
    {
        using var host = new TweenHost();
        host.World.Clock.TimeScale = 0f;
        var realTimeFrame = -1;
        var gameTimeFired = false;
        Tweens.DelayedCall(0.5f, () => realTimeFrame = Time.FrameCount);
        // Real time is the default for a delayed call, so following the game clock has to be asked
        // for.
        Tweens.DelayedCall(0.5f, () => gameTimeFired = true, ignoreTimeScale: false);

        host.Step(120);

        // 0.5 s at 60 frames a second is 30 frames, even with a time scale of 0.
        Assert.Equal(30, realTimeFrame);
        Assert.False(gameTimeFired);

        // The game-time call has gained nothing over the 120 paused frames, so it needs its full
        // half second now.
        host.World.Clock.TimeScale = 1f;
        host.StepSeconds(0.5f);
        Assert.True(gameTimeFired);
    }

    [Fact]
    public void Tweens_follow_the_time_scale_unless_told_to_use_real_time()
    {
        using var host = new TweenHost();
        host.World.Clock.TimeScale = 0.5f;
        var scaled = new Box();
        var real = new Box();
        scaled.To(1f, 1f).SetEase(Ease.Linear);
        real.To(1f, 1f).SetEase(Ease.Linear).SetUpdate(ignoreTimeScale: true);

        host.StepSeconds(0.5f);

        // Half a second at half speed is 0.25 s of game time, while the real-time tween gets the
        // whole 0.5 s.
        Assert.Equal(0.25f, scaled.Value, 1e-3f);
        Assert.Equal(0.5f, real.Value, 1e-3f);
    }

    [Fact]
    public void A_delayed_call_killed_in_time_never_fires()
    {
        using var host = new TweenHost();
        var fired = false;
        var call = Tweens.DelayedCall(0.5f, () => fired = true);

        host.StepSeconds(0.4f);
        call.Kill();
        host.StepSeconds(1f);

        Assert.False(fired);
    }

    /// <summary>
    /// Starts a tween from inside the engine's per-frame call, at a moment the test picks by
    /// setting Go.
    /// </summary>
    private sealed class StartsTweenInUpdate : Behaviour
    {
        public readonly Box Box = new();
        public bool Go;

        protected override void EachFrame()
        {
            if (!Go) return;
            // Cleared first so that one request starts one tween, not a new one on each frame.
            Go = false;
            Box.To(1f, 1f).SetEase(Ease.Linear);
        }
    }

    [Fact]
    public void A_tween_made_during_a_frame_starts_moving_on_the_next_frame()
    {
        using var host = new TweenHost();
        var maker = new GameObject("Maker").AddComponent<StartsTweenInUpdate>();
        host.Step();
        maker.Go = true;

        host.Step();
        // The tween was created during this step but must not have used any of its time.
        Assert.Equal(0f, maker.Box.Value);
        host.Step();
        Assert.Equal(1f / 60f, maker.Box.Value, 1e-4f);

        // Made by a callback while tweens update: also untouched until the next frame.
        var follower = new Box(5f);
        // This tween lasts a single frame, so its OnComplete creates the follower in the middle of
        // the next step's tween update.
        new Box().To(1f, 1f / 60f).OnComplete(() => follower.To(6f, 1f).SetEase(Ease.Linear));
        host.Step();
        Assert.Equal(5f, follower.Value);
        host.Step();
        Assert.Equal(5f + 1f / 60f, follower.Value, 1e-4f);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_go_on()
    {
        using var host = new TweenHost();
        using var errors = new LogCapture(LogKind.Exception);
        var other = new Box();
        // The exception is thrown from an update callback while another tween is due in the same
        // frames; it must reach the log and not stop the stepping.
        new Box().To(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        other.To(1f, 0.5f);

        host.StepSeconds(0.6f);

        Assert.Equal(1f, other.Value);
        Assert.Contains(errors.Lines, l => l.Contains("boom"));
    }
}
