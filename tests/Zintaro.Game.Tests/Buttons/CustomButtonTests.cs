/*
 * Checks what a press on CustomButton sets off: a sound, a haptic selection, a squeeze tween, the
 * isClicked lock and the click event. An active button gives feedback and locks even when the
 * press is a right click or the button is not interactable, but the click event is raised in
 * neither case. The lock lasts about 0.1 s and swallows further presses whole; hiding or disabling
 * the button ends it early. Tests press through ButtonRig and count time in frames, 60 to the
 * second.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Tweening;

namespace Zintaro.Game.Tests.Buttons;

public sealed class CustomButtonTests
{
    [Theory]
    [InlineData(3, 1)]   // 0.05 s apart: the second press is ignored entirely
    [InlineData(12, 2)]  // 0.2 s apart: two full responses
    public void A_second_press_inside_the_cooldown_is_ignored_entirely(int framesApart, int expected)
    {
        using var rig = new ButtonRig();

        rig.Press();
        rig.Step(framesApart);
        rig.Press();

        Assert.Equal(expected, rig.Clicks);
        Assert.Equal(Enumerable.Repeat("click", expected), rig.EffectClips);
        // Sound and haptics must match the click count, so a swallowed press may not leave even a
        // buzz behind.
        Assert.Equal(Enumerable.Repeat(HapticType.Selection, expected), rig.HapticsRecorder.Played);
    }

    [Fact]
    public void The_lock_holds_for_the_cooldown_and_then_lets_go()
    {
        using var rig = new ButtonRig();

        rig.Press();
        Assert.True(rig.Button.isClicked);
        rig.Step(5);                     // 0.083 s
        Assert.True(rig.Button.isClicked);
        // The total of 7 frames steps past frame 6, where 0.1 s falls exactly and rounding could
        // decide the result.
        rig.Step(2);                     // 0.117 s
        Assert.False(rig.Button.isClicked);
    }

    [Fact]
    public void A_real_tap_through_the_event_system_gives_the_click_and_the_feedback()
    {
        using var rig = new ButtonRig();

        rig.Game.Host.Tap(ButtonRig.Centre);

        Assert.Equal(1, rig.Clicks);
        Assert.Equal(new[] { "click" }, rig.EffectClips);
        Assert.Equal(1, rig.Selections);
    }

    [Fact]
    public void A_button_with_its_own_sound_plays_that_and_not_the_common_click()
    {
        using var rig = new ButtonRig();
        rig.Button.overrideClickSound = SoundBase.instance!.coins;

        rig.Press();

        Assert.Equal(new[] { "coins" }, rig.EffectClips);
    }

    [Fact]
    public void A_non_interactable_button_still_sounds_buzzes_and_locks_but_raises_no_click()
    {
        using var rig = new ButtonRig();
        rig.Button.Interactable = false;

        rig.Press();
        rig.Step(3);
        // Falls inside the lock, so the single sound and buzz below show that a press without a
        // click still takes the lock.
        rig.Press();

        Assert.Equal(0, rig.Clicks);
        Assert.Equal(new[] { "click" }, rig.EffectClips);
        Assert.Equal(1, rig.Selections);
        Assert.True(rig.Button.isClicked);
    }

    [Fact]
    public void A_right_click_gives_feedback_and_locks_but_raises_no_click()
    {
        using var rig = new ButtonRig();

        rig.Press(PointerEvent.PointerButton.Right);
        // This left press would normally click; it is lost to the lock the right click has taken.
        rig.Press();

        Assert.Equal(0, rig.Clicks);
        Assert.Single(rig.EffectClips);
    }

    [Fact]
    public void The_squeeze_dips_to_eight_tenths_and_comes_back_to_the_original_scale()
    {
        using var rig = new ButtonRig();
        var original = new Vector3(2f, 2f, 1f);
        Assert.Equal(original, rig.Button.originalScale);

        rig.Press();
        var smallest = float.MaxValue;
        // Scale is sampled once a frame, so the lowest point may be missed slightly; hence the
        // 0.02 margin around 0.8 × 2 = 1.6. The 24 frames, 0.4 s, also cover the way back.
        for (var i = 0; i < 24; i++)
        {
            rig.Step();
            smallest = Math.Min(smallest, rig.Button.Transform.LocalScale.X);
        }

        Assert.InRange(smallest, 1.6f - 0.02f, 1.6f + 0.02f);
        Assert.Equal(original, rig.Button.Transform.LocalScale);
    }

    [Fact]
    public void A_second_squeeze_replaces_the_first_and_still_ends_at_the_original_scale()
    {
        using var rig = new ButtonRig();

        rig.Press();
        // 12 frames are 0.2 s, past the cooldown, so the second press is accepted and starts a
        // squeeze of its own.
        rig.Step(12);
        rig.Press();
        rig.Step(30);

        Assert.Equal(new Vector3(2f, 2f, 1f), rig.Button.Transform.LocalScale);
        Assert.False(Tweens.IsTweening(rig.Button.Transform));
    }

    /// <summary>
    /// Two ways to take a button out of use: its whole object goes inactive, or only the component
    /// is switched off.
    /// </summary>
    public enum Release
    {
        Deactivated,
        Disabled,
    }

    [Theory]
    [InlineData(Release.Deactivated)]
    [InlineData(Release.Disabled)]
    public void Hiding_or_switching_off_the_button_mid_cooldown_releases_the_lock(Release how)
    {
        using var rig = new ButtonRig();
        rig.Press();
        rig.Step();

        if (how == Release.Deactivated) rig.Button.GameObject.SetActive(false);
        else rig.Button.Enabled = false;
        // Checked before another frame runs, so the release comes from the switch-off itself and
        // not from the cooldown running out.
        Assert.False(rig.Button.isClicked);

        rig.Step();
        if (how == Release.Deactivated) rig.Button.GameObject.SetActive(true);
        else rig.Button.Enabled = true;
        rig.Step();

        // Well inside what would have been the first press's cooldown: the shown-again button answers in full.
        rig.Press();
        Assert.Equal(2, rig.Clicks);
        Assert.Equal(new[] { "click", "click" }, rig.EffectClips);
        Assert.Equal(2, rig.Selections);

        // And the new press takes its own lock again.
        rig.Step();
        rig.Press();
        Assert.Equal(2, rig.Clicks);
    }

    [Fact]
    public void A_press_on_a_hidden_button_gives_its_sound_but_leaves_no_lock_behind()
    {
        using var rig = new ButtonRig();
        rig.Button.GameObject.SetActive(false);

        rig.Press();
        Assert.Equal(new[] { "click" }, rig.EffectClips);
        // A lock left on a hidden button would swallow the first press after it is shown again,
        // which the second half tries out.
        Assert.False(rig.Button.isClicked);
        Assert.Equal(0, rig.Clicks);

        rig.Button.GameObject.SetActive(true);
        rig.Step();
        rig.Press();
        Assert.Equal(1, rig.Clicks);
    }

    [Fact]
    public void Invoking_the_click_event_directly_gives_no_feedback_and_no_lock()
    {
        using var rig = new ButtonRig();

        // Feedback and lock belong to the tap handler, not to the event, so code that invokes the
        // event directly gets only the listeners.
        rig.Button.OnClick.Invoke();

        Assert.Equal(1, rig.Clicks);
        Assert.Empty(rig.EffectClips);
        Assert.Empty(rig.HapticsRecorder.Played);
        Assert.False(rig.Button.isClicked);
    }

    [Fact]
    public void Destroying_the_button_mid_squeeze_stops_its_tweens()
    {
        using var rig = new ButtonRig();
        rig.Press();
        rig.Step(3);
        // Held in a local because it is still needed as the key for the tween lookup after the
        // button is destroyed.
        var transform = rig.Button.Transform;
        Assert.True(Tweens.IsTweening(transform));

        EngineObject.Destroy(rig.Button.GameObject);
        rig.Step();

        Assert.False(Tweens.IsTweening(transform));
    }
}
