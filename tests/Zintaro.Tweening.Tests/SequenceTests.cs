/*
 * Checks how a sequence lays tweens, callbacks and intervals on one timeline and plays them as a
 * unit. The tests build the timeline first, step the world by frames and then read the box or
 * transform values, or a log of callbacks where order matters. Tweens handed to a sequence give up
 * their own control: delay, loops, ease, pause and completion act through the sequence, while a
 * kill still reaches a single child. At 60 frames a second, a timeline position of 0.25 s falls on
 * frame 15.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

public sealed class SequenceTests
{
    /// <summary>
    /// Gives the tween a linear ease and has it log its start and end with the frame number. It
    /// returns the same tween, so the call can sit inside Append, Join or Insert.
    /// </summary>
    private static Tween Logged(Tween t, List<string> log, string name) =>
        t.SetEase(Ease.Linear)
            .OnStart(() => log.Add($"{name} start@{Time.FrameCount}"))
            .OnComplete(() => log.Add($"{name} done@{Time.FrameCount}"));

    [Fact]
    public void Append_join_and_insert_place_tweens_and_callbacks_on_the_timeline()
    {
        using var host = new TweenHost();
        var log = new List<string>();
        var a = new Box();
        var b = new Box();
        var c = new Box();
        var d = new Box();

        var seq = Tweens.Sequence()
            .Append(Logged(a.To(1f, 1f), log, "A"))          // 0 .. 1
            .Join(Logged(b.To(1f, 0.5f), log, "B"))          // 0 .. 0.5
            .AppendCallback(() => log.Add($"cb1@{Time.FrameCount}")) // 1
            .Append(Logged(c.To(1f, 0.5f), log, "C"))        // 1 .. 1.5
            .Insert(0.25f, Logged(d.To(1f, 0.25f), log, "D")) // 0.25 .. 0.5
            .InsertCallback(0.5f, () => log.Add($"cb0.5@{Time.FrameCount}"))
            .OnComplete(() => log.Add($"seq done@{Time.FrameCount}"));
        // Append works from the end of the timeline, Join from the start of the tween appended
        // last, and Insert from an absolute time. C ends last, at 1 + 0.5.
        Assert.Equal(1.5f, seq.Duration, 1e-6f);

        host.Step(20);
        // 20 frames are 0.333 s, so D is 0.083 s into its 0.25 s, a third of the way.
        Assert.Equal((20f / 60f - 0.25f) / 0.25f, d.Value, 1e-3f);
        Assert.Equal(0f, c.Value);

        host.Step(80);
        // The numbers are timeline seconds times 60. Where entries share a frame, their order
        // counts as well: at frame 60 A must finish before cb1 runs, and C starts after both.
        Assert.Equal(new[]
        {
            "A start@1", "B start@1", "D start@15",
            "B done@30", "D done@30", "cb0.5@30",
            "A done@60", "cb1@60", "C start@60",
            "C done@90", "seq done@90",
        }, log);
        Assert.Equal((1f, 1f, 1f, 1f), (a.Value, b.Value, c.Value, d.Value));
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void One_long_frame_still_runs_everything_in_timeline_order()
    {
        using var host = new TweenHost();
        var log = new List<string>();
        Tweens.Sequence()
            .Append(Logged(new Box().To(1f, 0.1f), log, "A"))
            .Join(Logged(new Box().To(1f, 0.3f), log, "Long"))
            .InsertCallback(0.05f, () => log.Add("cb@0.05"))
            .Append(Logged(new Box().To(1f, 0.1f), log, "B"));

        // The clock's limit on the frame delta is raised first, so that the one-second step
        // reaches the tweens whole.
        host.World.Clock.MaximumDeltaTime = 1f;
        host.World.Step(1f);

        // B follows Long, not A, because it is appended at the end of the whole timeline: 0.3 s,
        // not 0.1 s. The callback at 0.05 s still runs between A's start and end although all of
        // it happens in frame 1.
        Assert.Equal(new[] { "A start@1", "Long start@1", "cb@0.05", "A done@1", "Long done@1", "B start@1", "B done@1" }, log);
    }

    [Fact]
    public void A_tween_that_follows_another_on_the_same_value_starts_from_where_the_first_ended()
    {
        using var host = new TweenHost();
        var button = TweenHost.NewTransform();
        Tweens.Sequence()
            .Append(button.TweenScale(0.8f, 0.15f).SetEase(Ease.OutSine))
            .Append(button.TweenScale(1f, 0.15f).SetEase(Ease.OutBack));

        // Nine frames are exactly the 0.15 s of the first tween, so the scale has just reached
        // 0.8.
        host.Step(9);
        Assert.Equal(0.8f, button.LocalScale.X, 1e-4f);

        // The range extends above 1 because the OutBack ease overshoots its end before settling on
        // it.
        host.Step(4);
        Assert.InRange(button.LocalScale.X, 0.9f, 1.1f);

        host.Step(10);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void Delay_loops_and_callbacks_of_a_sequence_apply_to_the_whole_timeline()
    {
        using var host = new TweenHost();
        var box = new Box();
        var callbacks = 0;
        var completed = 0;
        var seq = Tweens.Sequence()
            .Append(box.To(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => callbacks++)
            .SetDelay(0.25f)
            .SetLoops(3)
            .OnComplete(() => completed++);

        // 0.25 s of delay leave 0.25 s of the 0.5 s loop, so the box is at half.
        host.StepSeconds(0.5f);
        Assert.Equal(0.5f, box.Value, 1e-3f);

        host.StepSeconds(0.5f); // 0.25 s into the second loop: back at the start and on again
        Assert.Equal(0.5f, box.Value, 1e-3f);
        Assert.Equal(1, callbacks);

        // 1.8 s in all pass the end at 0.25 + 3 * 0.5 = 1.75 s. The inserted callback has then run
        // once a loop, but OnComplete once for the whole sequence.
        host.StepSeconds(0.8f);
        Assert.Equal((1f, 3, 1), (box.Value, callbacks, completed));
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_timeline_backwards_on_the_way_back()
    {
        using var host = new TweenHost();
        var first = new Box();
        var second = new Box();
        var quarterCrossings = 0;
        Tweens.Sequence()
            .Append(first.To(1f, 0.5f).SetEase(Ease.Linear))
            .Append(second.To(1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => quarterCrossings++)
            .SetLoops(2, LoopType.Yoyo);

        // After 1.25 s the playhead is back at 0.75 on the one-second timeline: the first tween is
        // still complete and the second is halfway.
        host.StepSeconds(1.25f); // a quarter of the way back: the second tween is half undone
        Assert.Equal((1f, 0.5f), (first.Value, second.Value), new FloatPairComparer(1e-3f));

        host.StepSeconds(0.5f); // three quarters back: the first is half undone
        Assert.Equal((0.5f, 0f), (first.Value, second.Value), new FloatPairComparer(1e-3f));

        host.StepSeconds(0.5f);
        Assert.Equal((0f, 0f), (first.Value, second.Value));
        // The callback fires once going out and once coming back. The count is read at the end
        // because the step to 1.75 s lands right on its 0.25 mark.
        Assert.Equal(2, quarterCrossings);
    }

    [Fact]
    public void The_ease_of_a_sequence_reshapes_its_whole_timeline()
    {
        using var host = new TweenHost();
        var box = new Box();
        Tweens.Sequence().Append(box.To(1f, 1f).SetEase(Ease.Linear)).SetEase(Ease.InQuad);

        // Half the time gives 0.5² = 0.25 of the timeline, and the linear child passes that
        // position on unchanged.
        host.StepSeconds(0.5f);

        Assert.Equal(0.25f, box.Value, 1e-3f);
    }

    [Fact]
    public void Tweens_in_a_sequence_belong_to_it()
    {
        using var host = new TweenHost();
        var box = new Box();
        var child = box.To(1f, 1f).SetEase(Ease.Linear);
        var seq = Tweens.Sequence().Append(child);
        // The sequence and its child count as one active tween.
        Assert.Equal(1, Tweens.ActiveCount);

        host.StepSeconds(0.25f);
        // Neither call has an effect on a child: half a second in, the value is 0.5, neither held
        // at 0.25 nor completed to 1.
        child.Pause();
        child.Complete();
        host.StepSeconds(0.25f);
        Assert.Equal(0.5f, box.Value, 1e-3f);
        Assert.True(child.IsPlaying());

        // The child's playing state follows its sequence, so pausing the sequence stops both.
        seq.Pause();
        Assert.False(child.IsPlaying());
        host.StepSeconds(0.25f);
        Assert.Equal(0.5f, box.Value, 1e-3f);

        // A tween that already runs on its own cannot be taken in.
        var running = new Box().To(1f, 1f);
        // This step lets the tween begin on its own; the Append below then leaves the new sequence
        // empty, with a duration of 0.
        host.Step();
        var late = Tweens.Sequence().Append(running);
        Assert.Equal(0f, late.Duration);
        Assert.True(running.IsPlaying());
    }

    [Fact]
    public void Sequences_nest_and_killing_the_outer_one_kills_what_it_holds()
    {
        using var host = new TweenHost();
        var a = new Box();
        var b = new Box();
        var killed = new List<string>();
        var inner = Tweens.Sequence()
            .Append(a.To(1f, 0.5f).SetEase(Ease.Linear).OnKill(() => killed.Add("a")))
            .OnKill(() => killed.Add("inner"));
        var outer = Tweens.Sequence()
            .AppendInterval(0.25f)
            .Append(inner)
            .Append(b.To(1f, 0.5f).SetEase(Ease.Linear).OnKill(() => killed.Add("b")))
            .OnKill(() => killed.Add("outer"));
        // An inner sequence takes up its own length: 0.25 of interval, 0.5 for inner and 0.5 for
        // b.
        Assert.Equal(1.25f, outer.Duration, 1e-6f);

        host.StepSeconds(0.5f);
        Assert.Equal((0.5f, 0f), (a.Value, b.Value), new FloatPairComparer(1e-3f));

        outer.Kill();
        host.StepSeconds(1f);
        Assert.Equal(0.5f, a.Value, 1e-3f);
        Assert.Equal(0f, b.Value);
        // Kill callbacks run from the inside out: children in timeline order, and each sequence
        // after what it holds. The value of a stays where the kill caught it.
        Assert.Equal(new[] { "a", "inner", "b", "outer" }, killed);
        Assert.False(inner.IsActive());
    }

    [Fact]
    public void Prepend_interval_pushes_everything_already_placed_later()
    {
        using var host = new TweenHost();
        var box = new Box();
        var calledAt = -1;
        var seq = Tweens.Sequence()
            .Append(box.To(1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0f, () => calledAt = Time.FrameCount)
            .PrependInterval(0.25f);
        // The prepended interval lengthens the timeline and moves both the tween and the callback
        // at 0 to 0.25 s, which is frame 15.
        Assert.Equal(0.75f, seq.Duration, 1e-6f);

        // One frame short of the shifted start, so neither the box nor the callback may have
        // moved; -1 means not called.
        host.Step(14);
        Assert.Equal(0f, box.Value);
        Assert.Equal(-1, calledAt);
        host.Step(16);

        Assert.Equal(0.5f, box.Value, 1e-3f);
        Assert.Equal(15, calledAt);
    }

    [Fact]
    public void Completing_a_sequence_lands_every_tween_in_order_but_skips_its_inserted_callbacks()
    {
        using var host = new TweenHost();
        var t = TweenHost.NewTransform();
        var inserted = 0;
        var completed = 0;
        var seq = Tweens.Sequence()
            .Append(t.TweenScale(0.5f, 1f))
            .AppendCallback(() => inserted++)
            .Append(t.TweenScale(2f, 1f).SetRelative())
            .OnComplete(() => completed++);
        // Three frames in, the second tween has not started, so Complete has to start it as well
        // as finish it.
        host.Step(3);

        seq.Complete();

        // The second tween read its start (0.5) after the first had finished: 0.5 + 2.
        Assert.Equal(new Vector3(2.5f, 2.5f, 2.5f), t.LocalScale);
        Assert.Equal((0, 1), (inserted, completed));
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void Killing_a_tween_inside_a_sequence_drops_it_and_the_sequence_goes_on()
    {
        using var host = new TweenHost();
        var dropped = new Box();
        var kept = new Box();
        var done = false;
        var child = dropped.To(1f, 1f).SetEase(Ease.Linear);
        Tweens.Sequence().Append(child).Join(kept.To(1f, 1f)).OnComplete(() => done = true);

        // The child is killed halfway and its box must stay at 0.5, while its sibling runs on to
        // the end and the sequence completes.
        host.StepSeconds(0.5f);
        child.Kill();
        host.StepSeconds(0.6f);

        Assert.Equal(0.5f, dropped.Value, 1e-3f);
        Assert.Equal(1f, kept.Value);
        Assert.True(done);
    }

    /// <summary>
    /// Compares the two items separately, each within the tolerance, so that pairs of floats can be
    /// checked in one assertion.
    /// </summary>
    private sealed class FloatPairComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        /// <summary>
        /// Pairs that count as equal may differ slightly, and equal pairs must share a hash code,
        /// so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
