/*
 * Checks how loop types, delays, start values and relative ends shape the value of a single tween.
 * Each test opens a TweenHost first, builds a tween on a Box or a transform, steps the world and
 * then reads the value back. StepSeconds rounds to whole 1/60 s frames, so 0.25 s is 15 frames.
 * Mid-run values are compared with a tolerance, while the last step of a finite tween runs a few
 * frames past its end, where the value has settled.
 */
using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

public sealed class LoopTests
{
    /// <summary>
    /// The way back mirrors the way out: at 1.25 s the tween is 0.25 s into its second loop, so the
    /// value is 10 * (1 - 0.25) = 7.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1.25f, 7.5f)]
    [InlineData(1.5f, 5f)]
    [InlineData(1.75f, 2.5f)]
    public void Yoyo_loops_come_back_from_end_to_start(float seconds, float expected)
    {
        using var host = new TweenHost();
        var box = new Box();
        box.To(10f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        host.StepSeconds(seconds);

        Assert.Equal(expected, box.Value, 1e-3f);
    }

    [Fact]
    public void The_way_back_of_a_yoyo_replays_the_curve_reversed_in_time()
    {
        using var host = new TweenHost();
        var box = new Box();
        box.To(10f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);

        host.StepSeconds(1.25f);
        // A quarter into the way back the value is where the forward run was at three quarters: 10 * 0.75².
        Assert.Equal(5.625f, box.Value, 1e-3f);

        // This makes 123 frames in all, past the 120 that two loops take, so the value must rest
        // exactly on the start.
        host.StepSeconds(0.8f);
        Assert.Equal(0f, box.Value);
    }

    [Fact]
    public void Incremental_loops_add_the_change_every_loop()
    {
        using var host = new TweenHost();
        var box = new Box(1f);
        // The change is 3 - 1 = 2 a loop, so the loops run 1 to 3, 3 to 5 and 5 to 7; at 1.5 s the
        // value is halfway through the second, at 4.
        var tween = box.To(3f, 1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);

        host.StepSeconds(1.5f);
        Assert.Equal(4f, box.Value, 1e-3f);

        host.StepSeconds(1f);
        Assert.Equal(6f, box.Value, 1e-3f);

        host.StepSeconds(0.6f);
        Assert.Equal(7f, box.Value, 1e-3f);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Restart_loops_jump_back_to_the_start_each_loop_and_end_on_the_end_value()
    {
        using var host = new TweenHost();
        var box = new Box();
        var completed = 0;
        box.To(4f, 0.5f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completed++);

        // 45 frames are one loop of 30 and half of the next, so the value is back at 2 rather than
        // held at 4.
        host.StepSeconds(0.75f);
        Assert.Equal(2f, box.Value, 1e-3f);

        host.StepSeconds(0.8f);
        Assert.Equal(4f, box.Value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        using var host = new TweenHost();
        var box = new Box();
        var completed = false;
        var tween = box.To(1f, 1f).SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => completed = true);

        // Ten whole loops and a quarter of the eleventh, which gives 0.25.
        host.StepSeconds(10.25f);

        Assert.True(tween.IsActive());
        Assert.True(tween.IsPlaying());
        Assert.False(completed);
        Assert.Equal(0.25f, box.Value, 1e-3f);

        // Complete cannot end an endless tween; killing it can.
        tween.Complete();
        Assert.True(tween.IsActive());
        tween.Kill();
        Assert.False(tween.IsActive());
        Assert.False(completed);
    }

    [Fact]
    public void The_delay_comes_before_the_first_loop_only()
    {
        using var host = new TweenHost();
        var box = new Box();
        box.To(1f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2);

        host.StepSeconds(0.25f);
        Assert.Equal(0f, box.Value);

        host.StepSeconds(0.5f); // 0.25 s into the first loop
        Assert.Equal(0.25f, box.Value, 1e-3f);

        host.StepSeconds(1f); // 0.25 s into the second loop, with no second delay
        Assert.Equal(0.25f, box.Value, 1e-3f);

        // Delay and loops take 0.5 + 2 * 1 = 2.5 s, or 150 frames; this step reaches 153.
        host.StepSeconds(0.8f);
        Assert.Equal(1f, box.Value);
    }

    [Fact]
    public void Start_values_are_read_when_the_delay_ends_not_when_the_tween_is_made()
    {
        using var host = new TweenHost();
        var box = new Box();
        var started = 0;
        box.To(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);

        host.StepSeconds(0.25f);
        box.Value = 6f; // changed during the delay
        Assert.Equal(0, started);

        // 60 frames in all less the 30 of the delay leave half the tween: 6 + (10 - 6) * 0.5 = 8.
        // A start read at creation would give 5.
        host.StepSeconds(0.75f); // 0.5 s into the tween, from 6 to 10
        Assert.Equal(8f, box.Value, 1e-3f);
        Assert.Equal(1, started);
    }

    [Fact]
    public void A_relative_tween_adds_the_end_to_the_start()
    {
        using var host = new TweenHost();
        var box = new Box(3f);
        box.To(2f, 0.5f).SetRelative();
        var t = TweenHost.NewTransform();
        t.LocalPosition = new(1, 1, 0);
        // Relative and incremental combine: y goes from 1 to 6 in the first loop and from 6 to 11
        // in the second, while x has no change to add.
        t.TweenLocalMove(new(0, 5, 0), 0.5f).SetRelative().SetLoops(2, LoopType.Incremental);

        host.StepSeconds(1.1f);

        Assert.Equal(5f, box.Value);
        Assert.Equal(new System.Numerics.Vector3(1, 11, 0), t.LocalPosition);
    }
}
