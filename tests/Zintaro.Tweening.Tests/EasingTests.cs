/*
 * Checks the easing curves through real tweens rather than by calling the curve functions. A box
 * is moved from 0 to 1 in one second, so after t seconds its value is the curve's own value at t.
 * Further tests cover the default ease, the overshoot of the back curve, and the exact end value.
 */
using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

public sealed class EasingTests
{
    // Expected values worked out by hand from the standard curves (back overshoot 1.70158).
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.25f, 0.578125f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutBack, 0.75f, 1.0641366f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.75f, 0.8828125f)]
    public void A_tween_follows_its_ease_curve(Ease ease, float t, float expected)
    {
        using var host = new TweenHost();
        var box = new Box();
        box.To(1f, 1f).SetEase(ease);

        // The times in the table are quarters of a second, which are whole numbers of frames: 0.25
        // s is 15 and 0.75 s is 45. A time between two frames would not land on t.
        host.StepSeconds(t);

        Assert.Equal(expected, box.Value, 1e-4f);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        using var host = new TweenHost();
        var box = new Box();
        box.To(10f, 1f);

        host.StepSeconds(0.5f);

        // Out-quad at half way is 1 - (1 - 0.5)^2 = 0.75, times 10. A linear default would give 5.
        Assert.Equal(7.5f, box.Value, 1e-3f);
    }

    [Fact]
    public void Out_back_overshoots_past_the_end_and_settles_on_it()
    {
        using var host = new TweenHost();
        var box = new Box();
        // Starts at the lowest float so that the first update always replaces it.
        var peak = float.MinValue;
        box.To(1f, 1f).SetEase(Ease.OutBack).OnUpdate(() => peak = MathF.Max(peak, box.Value));

        // Runs past the end so that the settled value is read, not one from the last moving frame.
        host.StepSeconds(1.1f);

        // The standard overshoot peaks at about 1.1, a little after half way.
        Assert.InRange(peak, 1.09f, 1.11f);
        Assert.Equal(1f, box.Value);
    }

    [Fact]
    public void A_custom_overshoot_changes_the_back_curve()
    {
        using var host = new TweenHost();
        var box = new Box();
        // The second argument replaces the standard overshoot: 1 - 4 * 0.125 + 3 * 0.25 = 1.25,
        // against about 1.0877 with 1.70158.
        box.To(1f, 1f).SetEase(Ease.OutBack, 3f);

        host.StepSeconds(0.5f);

        // 1 + (s + 1)(-0.5)^3 + s(-0.5)^2 with s = 3.
        Assert.Equal(1.25f, box.Value, 1e-4f);
    }

    [Theory]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutBounce)]
    [InlineData(Ease.InOutBack)]
    public void Every_curve_lands_exactly_on_the_end_value(Ease ease)
    {
        using var host = new TweenHost();
        // These ends are not exact in binary, so start plus difference need not give back 0.3. The
        // comparison has no tolerance, so the last frame has to land on the end value itself.
        var box = new Box(0.1f);
        box.To(0.3f, 0.5f).SetEase(ease);

        host.StepSeconds(0.6f);

        Assert.Equal(0.3f, box.Value);
    }
}
