/*
 * Tests the scalar and vector forms of SmoothDamp, which carry velocity between calls through a
 * ref argument.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Mathematics;

public sealed class SmoothDampTests
{
    [Fact]
    public void Smoothing_approaches_without_overshooting_and_settles()
    {
        float v = 0, x = 6;
        var previous = x;
        for (var i = 0; i < 120; i++)
        {
            x = FloatMath.SmoothDamp(x, 2f, ref v, 0.3f, 1f / 60f);
            Assert.True(x <= previous && x >= 2f, $"step {i}: {x}");
            previous = x;
        }
        Assert.Equal(2f, x, 3);
    }

    [Fact]
    public void One_step_matches_the_closed_form()
    {
        // omega = 2/0.3, x = omega/60: k = 1 / (1 + x + 0.48x^2 + 0.235x^3)
        float v = 0;
        var omega = 2f / 0.3f;
        var dx = omega / 60f;
        var k = 1f / (1f + dx + 0.48f * dx * dx + 0.235f * dx * dx * dx);
        // Velocity starts at 0 and the distance is 6 - 2 = 4, so temp is about 0.444 and k about
        // 0.895. The value moves to about 5.978 and the velocity to about -2.65.
        var temp = omega * 4f / 60f;
        var expected = 2f + (4f + temp) * k;
        Assert.Equal(expected, FloatMath.SmoothDamp(6f, 2f, ref v, 0.3f, 1f / 60f), 5);
        Assert.Equal(-omega * temp * k, v, 4);
    }

    [Fact]
    public void The_vector_form_stops_at_the_target_when_a_step_would_pass_it()
    {
        var v = new Vector3(-1000, 0, 0);
        var result = FloatMath.SmoothDamp(new Vector3(1, 0, 0), Vector3.Zero, ref v, 0.3f, 0.1f);
        Assert.Equal(Vector3.Zero, result);
        // Velocity is cleared too; otherwise the next call would push past the target.
        Assert.Equal(Vector3.Zero, v);
    }
}
