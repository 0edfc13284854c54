/*
 * Checks the component that animates a RectTransform's scale, size, position and rotation whenever
 * its object is enabled. Element boots a game and returns an inactive element, each test adds and
 * configures the component, and activating the object then starts the tweens. Frames are stepped
 * by hand at 60 a second, so durations translate directly into step counts. The caller owns the
 * returned game and must dispose it.
 */
using System.Numerics;
using Varnexa.Scripts.GUI;
using Zintaro.Engine;
using Zintaro.Tweening;

namespace Zintaro.Game.Tests.Helpers;

public sealed class AnimateTransformTests
{
    private static (GameHost Game, RectTransform Rect) Element()
    {
        var game = new GameHost().Boot();
        game.Step();
        var canvas = UiBuilder.Canvas("Helpers canvas");
        var rect = UiBuilder.Rect(canvas.Transform, "Element", new Vector2(0.5f, 0.5f), new Vector2(200f, 100f), new Vector2(10f, 20f));
        // Must be inactive before the component is added, because the animation starts on enable.
        // On an active element it would start before the test had set any values.
        rect.GameObject.SetActive(false);
        return (game, rect);
    }

    [Fact]
    public void All_zero_targets_leave_the_element_alone()
    {
        var (game, rect) = Element();
        using var _ = game;
        var animate = rect.GameObject.AddComponent<AnimateTransform>();
        animate.scale.startValue = new Vector3(5f, 5f, 5f);   // a start value alone animates nothing
        rect.GameObject.SetActive(true);
        game.Step(10);

        Assert.Same(rect, animate.rectTransform);
        Assert.Equal(Vector3.One, rect.LocalScale);
        Assert.Equal(new Vector2(10f, 20f), rect.AnchoredPosition);
        Assert.Equal(new Vector2(200f, 100f), rect.SizeDelta);
        // Unchanged values could also come from a tween that ends where it began, so this checks
        // that none is running on the element.
        Assert.False(Tweens.IsTweening(rect));
    }

    [Fact]
    public void A_scale_pop_runs_from_nothing_in_0_3_s_on_every_enable_and_stops_where_it_is_when_disabled()
    {
        var (game, rect) = Element();
        using var _ = game;
        var animate = rect.GameObject.AddComponent<AnimateTransform>();
        animate.scale = new Scale { startValue = Vector3.Zero, targetValue = Vector3.One, duration = 0.3f, easeType = Ease.OutBack };

        rect.GameObject.SetActive(true);
        // The start value is applied during activation, before any frame, so the element is never
        // seen at its full size first.
        Assert.Equal(Vector3.Zero, rect.LocalScale);
        var peak = 0f;
        // 0.3 s is 18 frames, and one more makes sure the tween has ended. The peak is tracked
        // because the overshoot is gone again by the last frame.
        for (var i = 0; i < 19; i++) { game.Step(); peak = Math.Max(peak, rect.LocalScale.X); }
        Assert.True(peak > 1.01f, "out-back overshoots");
        Assert.Equal(Vector3.One, rect.LocalScale);

        // Again from nothing, and stopped mid-way.
        rect.GameObject.SetActive(false);
        rect.GameObject.SetActive(true);
        Assert.Equal(Vector3.Zero, rect.LocalScale);
        // Six frames are 0.1 s, a third of the way, so the scale is caught between its two ends.
        game.Step(6);
        rect.GameObject.SetActive(false);
        var stoppedAt = rect.LocalScale;
        Assert.InRange(stoppedAt.X, 0.05f, 0.99f);
        // Far more than the 12 frames that were left, so a tween still alive would have moved the
        // scale.
        game.Step(30);
        Assert.Equal(stoppedAt, rect.LocalScale);
    }

    [Fact]
    public void A_yoyo_loop_goes_back_and_forth_until_disabled()
    {
        var (game, rect) = Element();
        using var _ = game;
        var animate = rect.GameObject.AddComponent<AnimateTransform>();
        animate.sizeDelta = new Size
        {
            startValue = new Vector3(100f, 50f, 0f),
            targetValue = new Vector3(300f, 150f, 0f),
            duration = 0.5f,
            loop = true,
            loopType = LoopType.Yoyo,
        };
        rect.GameObject.SetActive(true);

        var widths = new List<float>();
        for (var i = 0; i < 5 * 60; i++) { game.Step(); widths.Add(rect.SizeDelta.X); }
        var turns = 0;
        // A turn is a frame where the width starts changing in a different direction. Frames
        // without change are skipped, so a brief standstill at an end is not counted by itself.
        // Ten passes of 0.5 s fit into 5 s with nine turns between them, and eight are required.
        for (var i = 2; i < widths.Count; i++)
            if (Math.Sign(widths[i] - widths[i - 1]) != Math.Sign(widths[i - 1] - widths[i - 2]) && widths[i] != widths[i - 1]) turns++;
        Assert.True(turns >= 8, $"only {turns} turns in 5 s");
        // The limits leave some room because a frame need not fall exactly on either end of a
        // pass.
        Assert.InRange(widths.Min(), 99f, 110f);
        Assert.InRange(widths.Max(), 290f, 301f);

        rect.GameObject.SetActive(false);
        var held = rect.SizeDelta;
        game.Step(30);
        Assert.Equal(held, rect.SizeDelta);
    }

    [Fact]
    public void Move_rotate_and_delay_each_start_from_their_start_values()
    {
        var (game, rect) = Element();
        using var _ = game;
        var animate = rect.GameObject.AddComponent<AnimateTransform>();
        animate.position = new Move { startValue = new Vector3(-100f, 0f, 0f), targetValue = new Vector3(100f, 40f, 0f), duration = 0.5f, delay = 0.5f };
        animate.rotation = new Rotate { startValue = new Vector3(0f, 0f, 10f), targetValue = new Vector3(0f, 0f, 90f), duration = 0.5f };
        rect.GameObject.SetActive(true);

        // The delay holds back the movement but not the start value, which is in place as soon as
        // the object is active.
        Assert.Equal(new Vector2(-100f, 0f), rect.AnchoredPosition);
        Assert.Equal(10f, rect.EulerAngles.Z, 3);
        game.Step(20);                                        // still inside the move's delay
        Assert.Equal(new Vector2(-100f, 0f), rect.AnchoredPosition);
        // That makes 65 frames in total. The move needs 60, half a second of delay and half a
        // second of travel, while the rotation was finished after 30.
        game.Step(45);
        Assert.Equal(100f, rect.LocalPosition.X, 2);
        Assert.Equal(40f, rect.LocalPosition.Y, 2);
        Assert.Equal(90f, rect.LocalEulerAngles.Z, 2);
    }
}
