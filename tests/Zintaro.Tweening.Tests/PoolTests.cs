/*
 * Checks that tweens and sequences are recycled through pools without old handles reaching the new
 * occupant, that the pools grow on demand, and that a warmed-up stream of tweens allocates next to
 * nothing. A killed tween is reusable after the next world step, so the reuse tests kill, step and
 * only then create. They compare Core to prove that the object is the same one, and then drive the
 * old handle to show that the new tween ignores it.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_handle_kept_after_its_tween_died_does_not_control_the_tween_that_reuses_it()
    {
        using var host = new TweenHost();
        var first = new Box();
        var second = new Box();
        var old = first.To(1f, 1f);
        old.Kill();
        host.Step(); // the killed tween goes back to the pool

        var completed = false;
        var fresh = second.To(1f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        // Both handles share one core yet compare unequal, so the core alone does not decide which
        // tween a handle speaks for.
        Assert.Same(old.Core, fresh.Core);
        Assert.NotEqual(old, fresh);

        old.Pause();
        // If a stale handle could still write, the loops and ease would change the value checked
        // at 0.5 s, and the callback would throw on completion.
        old.SetLoops(5).SetEase(Ease.InQuad).OnComplete(() => throw new InvalidOperationException("stale"));
        old.Complete();
        old.Kill();
        Assert.False(old.IsActive());
        Assert.False(old.IsPlaying());
        Assert.Equal(0f, old.Elapsed);

        Assert.True(fresh.IsPlaying());
        host.StepSeconds(0.5f);
        Assert.Equal(0.5f, second.Value, 1e-3f);
        host.StepSeconds(0.6f);
        Assert.True(completed);
        Assert.Equal(0f, first.Value);
    }

    [Fact]
    public void A_stale_sequence_handle_cannot_append_to_the_sequence_that_reuses_it()
    {
        using var host = new TweenHost();
        var old = Tweens.Sequence();
        old.Kill();
        host.Step();

        var fresh = Tweens.Sequence().Append(new Box().To(1f, 1f));
        Assert.Same(old.Core, fresh.Core);
        // Had these calls reached the new sequence, its duration would have grown from 1 to 16.
        old.Append(new Box().To(1f, 5f)).AppendInterval(10f);

        Assert.Equal(1f, fresh.Duration);
    }

    [Fact]
    public void The_pools_grow_past_their_capacity_with_one_warning()
    {
        using var host = new TweenHost();
        using var warnings = new LogCapture(LogKind.Warning);
        // Room for four tweens and two sequences; the first batch fills both exactly and must stay
        // silent.
        Tweens.SetCapacity(4, 2);

        for (var i = 0; i < 4; i++) new Box().To(1f, 1f);
        Tweens.Sequence();
        Tweens.Sequence();
        Assert.Empty(warnings.Lines);

        for (var i = 0; i < 6; i++) new Box().To(1f, 1f);
        for (var i = 0; i < 3; i++) Tweens.Sequence();

        // One warning for each of the two pools, however far each one grows. The active count is 4
        // + 6 tweens plus 2 + 3 sequences.
        Assert.Equal(2, warnings.Lines.Count);
        Assert.Equal(15, Tweens.ActiveCount);
        host.StepSeconds(1.1f);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// Held in a static field so that passing it in the measured loop creates no delegate; count is
    /// likewise made once, outside the loop.
    /// </summary>
    private static readonly Action NoOp = static () => { };

    [Fact]
    public void A_steady_stream_of_shortcut_tweens_allocates_nothing_once_warm()
    {
        using var host = new TweenHost();
        Tweens.SetCapacity(1250, 512);
        var go = new GameObject("Panel");
        var rect = go.AddComponent<RectTransform>();
        var group = go.AddComponent<CanvasGroup>();
        var image = go.AddComponent<Image>();
        var completed = 0;
        Action count = () => completed++;

        // Ten tweens a frame, each living three frames, across every kind of value.
        void Burst()
        {
            for (var i = 0; i < 2; i++)
            {
                rect.TweenMove(new Vector3(i, 1, 0), 3f / 60f).OnComplete(count);
                rect.TweenScale(1.5f, 3f / 60f).SetEase(Ease.OutBack).OnComplete(count);
                rect.TweenLocalRotate(new Vector3(0, 0, 90), 3f / 60f).OnComplete(count);
                group.TweenFade(0.5f, 3f / 60f).SetLoops(1).OnComplete(count);
                // The counter hangs on OnKill here, so the kill callback is exercised too and this
                // tween still counts once.
                image.TweenColor(Color.Red, 3f / 60f).OnComplete(NoOp).OnKill(count);
            }
        }

        // Warm-up: the same load as the measured run, so that one-time allocations happen before
        // measuring. The five extra frames let the last three-frame tweens finish.
        for (var frame = 0; frame < 100; frame++) { Burst(); host.Step(); }
        host.Step(5);
        completed = 0;

        // The engine's own frame work is measured alone and taken off.
        var frameCost = Measure(() => host.Step(105));

        var allocated = Measure(() =>
        {
            for (var frame = 0; frame < 100; frame++) { Burst(); host.Step(); }
            host.Step(5);
        });

        // 100 bursts of ten tweens, which proves that the whole load ran and ended within the
        // measurement.
        Assert.Equal(1000, completed);
        var perTween = (allocated - frameCost) / 1000.0;
        Assert.True(perTween < 16, $"{perTween:0.0} bytes per tween ({allocated} in all, {frameCost} for the bare frames)");
    }

    /// <summary>
    /// Returns the bytes that the calling thread allocates while run executes; allocations on other
    /// threads are not counted. The delegate itself is created before the first reading.
    /// </summary>
    private static long Measure(Action run)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
