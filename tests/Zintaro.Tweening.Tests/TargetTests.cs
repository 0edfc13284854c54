/*
 * Checks how tweens follow the object they are tied to, both when they are killed by target and
 * when that object is destroyed. Destroy takes effect at the end of a frame, so a tween still runs
 * in that frame and is dropped in the next. A lost target removes a child from its sequence, which
 * carries on, whereas a sequence that loses its own target is killed whole.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

public sealed class TargetTests
{
    [Fact]
    public void Kill_by_target_stops_its_tweens_also_inside_sequences_and_leaves_the_rest()
    {
        using var host = new TweenHost();
        var label = TweenHost.NewTransform("Label");
        var other = TweenHost.NewTransform("Other");
        var box = new Box();
        var sequenceDone = false;
        label.TweenScale(2f, 1f);
        // This tween works through closures on a Box, so SetTarget is what ties it to the label.
        var owned = new Box().To(1f, 1f).SetTarget(label);
        other.TweenMove(new(5, 0, 0), 1f);
        Tweens.Sequence()
            .Append(label.TweenMove(new(0, 10, 0), 1f))
            .Join(box.To(1f, 1f))
            .OnComplete(() => sequenceDone = true);
        host.StepSeconds(0.25f);
        var scale = label.LocalScale;
        var position = label.Position;

        Assert.True(Tweens.IsTweening(label));
        // The three are the scale tween, the box tween tied to the label, and the move nested in
        // the sequence. The joined box tween has another fate: it stays and lets the sequence
        // complete.
        Assert.Equal(3, Tweens.Kill(label));
        Assert.False(Tweens.IsTweening(label));
        Assert.False(owned.IsActive());

        host.StepSeconds(1f);
        Assert.Equal(scale, label.LocalScale);
        Assert.Equal(position, label.Position);
        Assert.Equal(new Vector3(5, 0, 0), other.Position);
        Assert.Equal(1f, box.Value);
        Assert.True(sequenceDone);
    }

    [Fact]
    public void A_destroyed_target_is_killed_on_the_next_frame_without_being_touched()
    {
        using var host = new TweenHost();
        var go = new GameObject("Coin");
        var completed = false;
        var killed = 0;
        var move = go.Transform.TweenMove(new(10, 0, 0), 1f).OnComplete(() => completed = true).OnKill(() => killed++);
        host.Step(10);

        EngineObject.Destroy(go);
        host.Step(); // destroyed at the end of this frame
        Assert.False(go.Transform.Exists());
        // Read after the destroying frame, in which the move still ran; from here on the position
        // must not change.
        var position = go.Transform.LocalPosition;

        host.StepSeconds(1f);

        Assert.Equal(position, go.Transform.LocalPosition);
        Assert.False(move.IsActive());
        Assert.False(completed);
        // Losing the target counts as a kill, so OnKill runs once and OnComplete does not.
        Assert.Equal(1, killed);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_sequence_skips_a_nested_tween_whose_target_was_destroyed_and_carries_on()
    {
        using var host = new TweenHost();
        var doomed = new GameObject("Doomed");
        var box = new Box();
        var done = false;
        Tweens.Sequence()
            .Append(box.To(1f, 0.5f))
            .Append(doomed.Transform.TweenScale(3f, 0.5f))
            .Append(box.To(2f, 0.5f))
            .OnComplete(() => done = true);

        // The object is gone long before the timeline reaches its tween at 0.5 s, so the scale
        // never leaves one, while the box tween after it still runs to 2.
        EngineObject.Destroy(doomed);
        host.StepSeconds(2f);

        Assert.Equal(Vector3.One, doomed.Transform.LocalScale);
        Assert.Equal(2f, box.Value);
        Assert.True(done);
    }

    [Fact]
    public void A_sequence_whose_own_target_is_destroyed_is_killed()
    {
        using var host = new TweenHost();
        var owner = new GameObject("Popup");
        var box = new Box();
        // The box has no part in the destruction; it stops because the sequence that drives it is
        // tied to owner.
        var seq = Tweens.Sequence().Append(box.To(1f, 1f).SetEase(Ease.Linear)).SetTarget(owner);
        host.StepSeconds(0.25f);

        EngineObject.Destroy(owner);
        host.StepSeconds(1f);

        // It still ran in the frame that destroyed its target, and never after.
        Assert.False(seq.IsActive());
        // 15 frames before the Destroy call plus the one that carried it out.
        Assert.Equal(16f / 60f, box.Value, 1e-4f);
    }
}
