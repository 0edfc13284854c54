/*
 * Plays the reward animation of LabelAnim on a HudRig and steps it by hand, reading the label, the
 * flying copies, the floating text and the recorded sounds between frames. AnimateForResource
 * starts a flight towards the label found for the counter, and the tests follow it from the
 * scattered start to the last landing and the stop of the label's tweens. Times are counted in
 * steps of a sixtieth of a second, so 30 steps are 0.5 s. A further pair of tests covers which
 * label is chosen and what happens when there is none.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

namespace Zintaro.Game.Tests.Labels;

public sealed class RewardFlightTests
{
    private static readonly Vector3 Start = new(540, 900, 0);

    /// <summary>
    /// Positions come out of tweens and float sums, so they are compared by distance, with a
    /// thousandth of a unit allowed by default.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(2024)]
    public void Four_icons_fly_in_with_one_sound_one_callback_and_punches_only_when_none_runs(int seed)
    {
        using var rig = new HudRig();
        var label = rig.Anim;
        var calls = 0;
        // Seeded just before the flight starts, so that what it draws from GameRandom is the same
        // on each run of a seed.
        GameRandom.InitState(seed);

        LabelAnim.AnimateForResource(rig.Life, Start, "+5", rig.Coins, () => calls++);

        // Read before any step: the copies already exist, active but at zero scale, scattered up
        // to half a unit around the start on X and Y.
        var copies = HudRig.Copies(label);
        Assert.Equal(4, copies.Count);
        Assert.All(copies, c =>
        {
            Assert.True(c.GameObject.ActiveSelf);
            Assert.Equal(Vector3.Zero, c.LocalScale);
            Assert.InRange(c.Position.X, Start.X - 0.5f, Start.X + 0.5f);
            Assert.InRange(c.Position.Y, Start.Y - 0.5f, Start.Y + 0.5f);
        });

        var punches = 0;
        var sawPunchedScale = false;
        // Runs 70 frames, about 1.17 s. The last icon lands by about 0.8 s, which leaves time for
        // the final punch to end and the scale to return to one.
        for (var frame = 0; frame < 60 && calls == 0 || frame < 70; frame++)
        {
            // Taken before the step because one step can both land an icon and replace the punch;
            // afterwards the earlier state could no longer be told.
            var before = label.doPunchScale;
            var wasPlaying = before.IsPlaying();
            var arrivedBefore = HudRig.Arrived(label);
            rig.Step();
            var arrived = HudRig.Arrived(label);
            var now = label.doPunchScale;
            // A start is a changed handle that is not the default one, so a handle merely cleared
            // after its punch does not count.
            var started = now != before && now != default;

            // The rule is one new punch when an icon lands on a label at rest, and none otherwise.
            // Two icons landing in the same frame therefore add one to the count, not two.
            if (arrived > arrivedBefore && !wasPlaying)
            {
                Assert.True(started, $"an arrival with no punch running must start one (frame {frame})");
                Assert.True(now.IsPlaying());
                punches++;
            }
            else Assert.False(started, $"a punch started while one was running or without an arrival (frame {frame})");

            // The callback belongs to the fourth landing and the sound to the first, so both
            // totals are checked on each frame: a late, early or repeated one fails at once.
            Assert.Equal(arrived == 4 ? 1 : 0, calls);
            Assert.Equal(arrived > 0 ? 1 : 0, rig.Recorder.PlaysOf("coins").Count());
            if (arrived < 4 && label.Transform.LocalScale != Vector3.One) sawPunchedScale = true;
        }

        Assert.Equal(1, calls);
        // Four landings give four punches if each finds the label at rest, and just one if the
        // other three land while the first punch runs.
        Assert.InRange(punches, 1, 4);
        Assert.True(sawPunchedScale, "the label never moved off its scale");
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
        // The copies stay under the label, inactive, where they landed.
        copies = HudRig.Copies(label);
        Assert.Equal(4, copies.Count);
        Assert.All(copies, c =>
        {
            Assert.False(c.GameObject.ActiveSelf);
            Near(HudRig.IconPosition, c.Position);
        });
        // One effect per arrival, at the icon, at unit scale whatever the template's.
        var effects = label.Transform.Children.Where(c => c.Name == "Sparkle(Clone)").ToList();
        Assert.Equal(4, effects.Count);
        Assert.All(effects, fx =>
        {
            Near(HudRig.IconPosition, fx.Position);
            Assert.Equal(Vector3.One, fx.LocalScale);
        });
    }

    [Fact]
    public void Each_icon_lands_a_fixed_0_3_s_after_its_own_delay_of_at_most_half_a_second()
    {
        using var rig = new HudRig();
        LabelAnim.AnimateForResource(rig.Life, Start, "+1", null, null);
        var landed = new List<int>();
        for (var frame = 1; frame <= 60; frame++)
        {
            var before = HudRig.Arrived(rig.Anim);
            rig.Step();
            // Adds the frame once per icon that landed in it: if the count goes from 1 to 3 on
            // frame 30, then 30 is added twice.
            for (var i = before; i < HudRig.Arrived(rig.Anim); i++) landed.Add(frame);
        }
        Assert.Equal(4, landed.Count);
        // At 60 steps a second 0.3 s is 18 frames and 0.8 s is 48; the upper bound of 49 leaves
        // one frame for rounding.
        Assert.All(landed, f => Assert.InRange(f, 18, 49));   // 0.3 s .. 0.8 s
    }

    [Fact]
    public void Half_a_second_after_the_last_arrival_the_label_s_tweens_stop_where_they_are_even_when_time_is_frozen()
    {
        using var rig = new HudRig();
        var label = rig.Anim;
        var calls = 0;
        LabelAnim.AnimateForResource(rig.Life, Start, "+5", rig.Coins, () => calls++);
        // The callback marks the last arrival, so the half second is counted from here.
        Assert.True(rig.Game.Host.StepUntil(() => calls == 1, 60));

        var home = label.Transform.Position;
        // Three tweens of 5 s, far too long to finish within the 36 steps below: one on the
        // label's transform, one tied to its object by SetTarget, and one on the HUD's transform
        // as a control that must survive.
        var move = label.Transform.TweenMove(home + new Vector3(500, 0, 0), 5f);
        var value = 0f;
        var onObject = Tweens.To(() => value, v => value = v, 1f, 5f).SetTarget(label.GameObject);
        var other = rig.Hud.Transform.TweenMove(new Vector3(0, 300, 0), 5f);
        Time.TimeScale = 0f;   // the stop runs on real time

        rig.Step(24);          // 0.4 s
        Assert.True(move.IsActive());
        Assert.True(onObject.IsActive());
        rig.Step(12);          // 0.6 s
        Assert.False(move.IsActive());
        Assert.False(onObject.IsActive());
        Assert.True(other.IsActive());
        // Stopped, not completed: a tween carried to its end would leave the label 500 units to
        // the right and the value at 1.
        Near(home, label.Transform.Position);
        Assert.Equal(0f, value);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void The_floating_text_fades_in_rises_half_a_unit_fades_out_and_is_gone_after_1_5_s()
    {
        using var rig = new HudRig();
        LabelAnim.AnimateForResource(rig.Life, Start, "+5", null, null);

        // The floating text is found by elimination, as the one direct child of the HUD with a
        // Text that is not the coins text. Single fails if there is none or more than one.
        var text = rig.Hud.Transform.Children.Select(c => c.GetComponent<Text>()).Single(t => t is not null && t != rig.CoinsText)!;
        Assert.Equal("+5", text.Value);
        Assert.Equal(0f, text.Color.A);
        Near(Start, text.Transform.Position);

        rig.Step(30);    // 0.5 s: faded in
        Assert.Equal(1f, text.Color.A, 2);
        rig.Step(30);    // 1.0 s: risen, still shown
        Assert.Equal(1f, text.Color.A, 2);
        Near(Start + new Vector3(0, 0.5f, 0), text.Transform.Position);
        rig.Step(15);    // 1.25 s: fading out
        Assert.InRange(text.Color.A, 0.05f, 0.95f);
        // The steps add up: 30 + 30 + 15 + 12 = 87 frames is 1.45 s, and 6 more make 93, or 1.55
        // s, so the removal at 1.5 s falls between the two checks.
        rig.Step(12);    // 1.45 s
        Assert.True(text.Exists());
        rig.Step(6);     // 1.55 s
        Assert.False(text.Exists());
        Assert.True(rig.CoinsText.Exists());
    }

    [Fact]
    public void Without_an_active_label_for_the_counter_the_callback_runs_at_once_with_no_sound()
    {
        using var rig = new HudRig();
        var tips = ResourceManager.instance!.GetResource("Tips")!;
        var calls = 0;

        // The rig shows no label for this counter, so there is nowhere to fly to. The count is
        // checked without a step in between, which proves the call is immediate.
        LabelAnim.AnimateForResource(tips, Start, "+2", rig.Coins, () => calls++);
        Assert.Equal(1, calls);

        // An inactive label counts as no label, and the null callback further down must pass
        // without an exception.
        rig.Anim.GameObject.SetActive(false);
        LabelAnim.AnimateForResource(rig.Life, Start, "+2", rig.Coins, () => calls++);
        Assert.Equal(2, calls);
        LabelAnim.AnimateForResource(rig.Life, Start, "+2", rig.Coins, null);

        // 90 frames are 1.5 s, longer than a flight takes, so a delayed callback, sound or copy
        // would have shown up by now.
        rig.Step(90);
        Assert.Equal(2, calls);
        Assert.Empty(rig.Recorder.PlaysOf("coins"));
        Assert.Empty(HudRig.Copies(rig.Anim));
        Assert.Empty(rig.Game.Lines(LogKind.Exception));
    }

    [Fact]
    public void With_two_labels_of_one_counter_the_flight_goes_to_the_first_active_one()
    {
        using var rig = new HudRig();
        var second = rig.AddLabel("LifeCounter2", rig.Life);

        Assert.Same(rig.Anim, LabelAnim.FindLabelForResource(rig.Life));
        LabelAnim.AnimateForResource(rig.Life, Start, "+1", null, null);
        Assert.Equal(4, HudRig.Copies(rig.Anim).Count);
        Assert.Empty(HudRig.Copies(second));

        // With the first label switched off the search passes over it and returns the second.
        rig.Anim.GameObject.SetActive(false);
        Assert.Same(second, LabelAnim.FindLabelForResource(rig.Life));
    }
}
