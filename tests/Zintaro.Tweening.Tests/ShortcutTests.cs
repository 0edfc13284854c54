/*
 * Checks that the shortcut methods on transforms and UI components animate the right property, in
 * the right space and along the right path. Most tests set start values, create linear tweens and
 * compare the halfway and end values, since a wrong start or a wrong space shows up halfway even
 * if the end is right. Rotations are compared through FloatMath.ShortestAngle, because angles wrap
 * at 360 and 359.99 must count as close to 0. The punch tests sample the scale frame by frame, as
 * their motion returns to where it began.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

public sealed class ShortcutTests
{
    [Fact]
    public void Move_shortcuts_drive_world_or_local_position()
    {
        using var host = new TweenHost();
        var parent = TweenHost.NewTransform("Parent");
        // The offset parent tells world space from local space. Both children start at world (10,
        // 0, 0), so the world move reads 15 halfway on x, while the local move to x = 0 stays at
        // world 10.
        parent.LocalPosition = new(10, 0, 0);
        var world = TweenHost.NewTransform("World");
        world.SetParent(parent, false);
        var local = TweenHost.NewTransform("Local");
        local.SetParent(parent, false);
        var onlyX = TweenHost.NewTransform("X");
        onlyX.Position = new(1, 2, 3);

        world.TweenMove(new(20, 4, 0), 1f).SetEase(Ease.Linear);
        local.TweenLocalMove(new(0, 4, 0), 1f).SetEase(Ease.Linear);
        onlyX.TweenMoveX(5f, 1f).SetEase(Ease.Linear);

        host.StepSeconds(0.5f);
        AssertNear(new(15, 2, 0), world.Position);
        AssertNear(new(10, 2, 0), local.Position);
        // Only x is driven, from 1 to 5; y and z keep the values they were given.
        AssertNear(new(3, 2, 3), onlyX.Position);

        host.StepSeconds(0.6f);
        AssertNear(new(20, 4, 0), world.Position);
        AssertNear(new(0, 4, 0), local.LocalPosition);
        AssertNear(new(5, 2, 3), onlyX.Position);
    }

    [Fact]
    public void Scale_fade_colour_and_layout_shortcuts_drive_their_property()
    {
        using var host = new TweenHost();
        var go = new GameObject("Panel");
        var rect = go.AddComponent<RectTransform>();
        var group = go.AddComponent<CanvasGroup>();
        var image = go.AddComponent<Image>();
        var label = new GameObject("Label").AddComponent<Text>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        rect.SizeDelta = new(100, 100);

        // Three tweens share one RectTransform here and must run side by side, as they drive
        // different properties.
        rect.TweenScale(2f, 1f).SetEase(Ease.Linear);
        group.TweenFade(0f, 1f).SetEase(Ease.Linear);
        image.TweenFade(0.5f, 1f).SetEase(Ease.Linear);
        label.TweenColor(new Color(0, 0, 0, 0), 1f).SetEase(Ease.Linear);
        rect.TweenSizeDelta(new(200, 50), 1f).SetEase(Ease.Linear);
        rect.TweenAnchorPos(new(40, -20), 1f).SetEase(Ease.Linear);

        host.StepSeconds(0.5f);
        Assert.Equal(1.5f, rect.LocalScale.Y, 1e-3f);
        Assert.Equal(0.5f, group.Alpha, 1e-3f);
        Assert.Equal(0.75f, image.Color.A, 1e-3f);
        // Compared without a tolerance: fading an image changes its alpha and must leave the
        // colour channels untouched.
        Assert.Equal(0.2f, image.Color.R);
        Assert.Equal(0.5f, label.Color.G, 1e-3f);
        Assert.Equal(150f, rect.SizeDelta.X, 1e-2f);
        Assert.Equal(-10f, rect.AnchoredPosition.Y, 1e-2f);

        host.StepSeconds(0.6f);
        Assert.Equal(new Vector3(2, 2, 2), rect.LocalScale);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), image.Color);
        Assert.Equal(new Color(0, 0, 0, 0), label.Color);
        Assert.Equal(new Vector2(200, 50), rect.SizeDelta);
        Assert.Equal(new Vector2(40, -20), rect.AnchoredPosition);
    }

    [Fact]
    public void Shortcuts_target_the_object_they_animate()
    {
        using var host = new TweenHost();
        var t = TweenHost.NewTransform();
        var group = t.GameObject.AddComponent<CanvasGroup>();
        var move = t.TweenMove(Vector3.One, 1f);
        var fade = group.TweenFade(0f, 1f);

        // The target is the component that the shortcut was called on. Its GameObject is a
        // different target, so asking about the GameObject finds nothing.
        Assert.Same(t, move.Target);
        Assert.Same(group, fade.Target);
        Assert.True(Tweens.IsTweening(t));
        Assert.True(Tweens.IsTweening(group));
        Assert.False(Tweens.IsTweening(t.GameObject));
    }

    /// <summary>
    /// From 350 to 10 the short way is +20 degrees, so a quarter of the way is 355, halfway is 360,
    /// which reads as 0, and three quarters is 5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 355f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.75f, 5f)]
    [InlineData(1.1f, 10f)]
    public void Fast_rotation_takes_the_shortest_way_across_zero(float seconds, float expectedZ)
    {
        using var host = new TweenHost();
        var t = TweenHost.NewTransform();
        t.LocalEulerAngles = new(0, 0, 350);
        t.TweenLocalRotate(new(0, 0, 10), 1f).SetEase(Ease.Linear);

        host.StepSeconds(seconds);

        Assert.Equal(0f, FloatMath.ShortestAngle(expectedZ, t.LocalEulerAngles.Z), 0.05f);
    }

    /// <summary>
    /// Fast turns the short way, so 10 to 350 is -20. FastBeyond360 takes the numbers as written,
    /// so 350 to 10 is -340 and 720 is two full turns; when relative, the end is the turn itself.
    /// LocalAxisAdd adds its value to the start even without SetRelative.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 350f, 10f, false, 20f)]
    [InlineData(RotateMode.Fast, 10f, 350f, false, -20f)]
    [InlineData(RotateMode.FastBeyond360, 0f, 720f, false, 720f)]
    [InlineData(RotateMode.FastBeyond360, 350f, 10f, false, -340f)]
    [InlineData(RotateMode.FastBeyond360, 30f, 360f, true, 360f)]
    [InlineData(RotateMode.LocalAxisAdd, 30f, 450f, false, 450f)]
    public void Rotation_modes_turn_the_expected_total_angle(RotateMode mode, float startZ, float endZ, bool relative, float expectedTurn)
    {
        using var host = new TweenHost();
        var t = TweenHost.NewTransform();
        t.LocalEulerAngles = new(0, 0, startZ);
        t.TweenLocalRotate(new(0, 0, endZ), 1f, mode).SetEase(Ease.Linear).SetRelative(relative);

        // Adds up the turn frame by frame; each frame turns far less than 180°.
        var turned = 0f;
        // Summing signed steps keeps whole turns that the final angle alone would hide. The
        // largest case turns 720 / 60 = 12 degrees a frame.
        var last = startZ;
        // Six frames more than the tween lasts; they add no turn once it has ended.
        for (var i = 0; i < 66; i++)
        {
            host.Step();
            var z = t.LocalEulerAngles.Z;
            turned += FloatMath.ShortestAngle(last, z);
            last = z;
        }

        Assert.Equal(expectedTurn, turned, 0.1f);
    }

    [Fact]
    public void World_rotation_accounts_for_the_parent()
    {
        using var host = new TweenHost();
        var parent = TweenHost.NewTransform("Parent");
        parent.LocalEulerAngles = new(0, 0, 90);
        var child = TweenHost.NewTransform("Child");
        child.SetParent(parent, false);

        // With the parent at 90, a world angle of 180 needs a local angle of 90, and both are
        // checked.
        child.TweenRotate(new(0, 0, 180), 0.5f);
        host.StepSeconds(0.6f);

        Assert.Equal(0f, FloatMath.ShortestAngle(180f, child.EulerAngles.Z), 0.05f);
        Assert.Equal(0f, FloatMath.ShortestAngle(90f, child.LocalEulerAngles.Z), 0.05f);
    }

    [Fact]
    public void Punch_scale_swings_both_ways_dies_down_and_ends_exactly_at_the_start()
    {
        using var host = new TweenHost();
        var t = TweenHost.NewTransform();
        t.LocalScale = new(1.5f, 1.5f, 1.5f);
        t.TweenPunchScale(new(0.2f, 0.2f, 0.2f), 1f, vibrato: 5).SetEase(Ease.Linear);

        var offsets = new List<float>();
        // 59 frames stop one short of the end, so the samples hold the swing and not the final
        // resting value.
        for (var i = 0; i < 59; i++)
        {
            host.Step();
            offsets.Add(t.LocalScale.X - 1.5f);
        }
        host.Step(2);

        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), t.LocalScale);
        // The first swing is the strongest, yet may not exceed the punch of 0.2; the opposite
        // swing must be clearly visible too.
        Assert.InRange(offsets.Max(), 0.1f, 0.2f);
        Assert.InRange(offsets.Min(), -0.2f, -0.05f);
        // Samples that land on a crossing read as (almost) zero and belong to neither side.
        var signs = offsets.Where(o => MathF.Abs(o) > 1e-4f).Select(MathF.Sign).ToList();
        // Pairs each sign with the next and counts the places where they differ.
        var signChanges = signs.Zip(signs.Skip(1)).Count(p => p.First != p.Second);
        Assert.Equal(9, signChanges); // five full swings cross the start nine times
        // Decay is measured by the largest offset in either direction, in the first 30 samples
        // against the remaining 29.
        var firstHalf = offsets.Take(30).Max(MathF.Abs);
        var secondHalf = offsets.Skip(30).Max(MathF.Abs);
        Assert.True(secondHalf < firstHalf * 0.6f, $"no decay: {firstHalf} then {secondHalf}");
    }

    [Fact]
    public void Punch_without_elasticity_never_swings_past_the_start()
    {
        using var host = new TweenHost();
        var t = TweenHost.NewTransform();
        var punch = t.TweenPunchScale(new(0.2f, 0.2f, 0.2f), 1f, vibrato: 10, elasticity: 0f);

        var min = float.MaxValue;
        var max = float.MinValue;
        while (punch.IsPlaying())
        {
            host.Step();
            min = MathF.Min(min, t.LocalScale.X);
            max = MathF.Max(max, t.LocalScale.X);
        }

        // The scale starts at 1, so with zero elasticity no sample may fall below 1. The upper
        // check makes sure that the punch moved at all.
        Assert.True(min >= 1f, $"went below the start: {min}");
        Assert.True(max > 1.05f);
        Assert.Equal(Vector3.One, t.LocalScale);
    }

    /// <summary>
    /// Measures the distance between the two points, so the tolerance applies to the vector as a
    /// whole and not to each axis.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
