/*
 * Covers two small feedback components. UISoundSequence plays the next clip of its list on each
 * call and wraps at the end; VibrationController makes itself the static instance and initialises
 * the haptics when added, and releases them when destroyed. AudioGame puts a recorder behind
 * Haptics.Current so that these calls can be counted, while the log-line test boots a plain
 * GameHost to see the default.
 */
using Zintaro.Engine;
using Zintaro.Services.Haptics;

namespace Zintaro.Game.Tests.Audio;

public sealed class SequenceAndHapticsTests
{
    [Theory]
    [InlineData(3, 7, new[] { "right", "wrong", "click", "right", "wrong", "click", "right" })]
    [InlineData(1, 3, new[] { "right", "right", "right" })]
    [InlineData(0, 2, new string[0])]
    public void A_sequence_plays_its_clips_in_turn_one_per_call(int clipCount, int calls, string[] expected)
    {
        using var game = new AudioGame().Boot();
        var sound = game.Sound;
        var sequence = new GameObject("Sequence").AddComponent<UISoundSequence>();
        sequence.clips = new List<AudioClip?> { sound.right, sound.wrong, sound.click }.Take(clipCount).ToList();

        for (var i = 0; i < calls; i++) sequence.PlaySound();

        Assert.Equal(expected, game.Recorder.Plays.Where(p => p.OneShot).Select(p => p.Clip));
        // The index points at the clip to play next: 7 calls over 3 clips leave 7 % 3 = 1. An
        // empty list leaves it at 0, and is tested apart because % 0 would throw.
        Assert.Equal(clipCount == 0 ? 0 : calls % clipCount, sequence._index);
    }

    [Fact]
    public void The_game_installs_log_line_haptics_by_default()
    {
        using var game = new GameHost().Boot();

        Assert.IsType<LoggingHaptics>(Haptics.Current);
        Haptics.Play(HapticType.Selection);
        Haptics.Play(HapticType.Warning);

        Assert.Equal(new[] { "Haptics: Selection", "Haptics: Warning" }, game.AllLines.Where(l => l.StartsWith("Haptics: ")).TakeLast(2));
    }

    [Fact]
    public void A_vibration_controller_prepares_the_haptics_and_its_impact_plays_only_when_switched_on()
    {
        using var game = new AudioGame().Boot();
        var haptics = game.HapticsRecorder;

        var controller = new GameObject("Vibration").AddComponent<VibrationController>();
        Assert.Same(controller, VibrationController.instance);
        Assert.Equal(1, haptics.InitializeCount);

        controller.Impact();
        Assert.Empty(haptics.Played);

        controller.vibrate = true;
        controller.Impact();
        controller.Impact();
        Assert.Equal(new[] { HapticType.LightImpact, HapticType.LightImpact }, haptics.Played);
    }

    [Fact]
    public void The_latest_controller_is_the_instance_and_stays_so_after_it_is_destroyed()
    {
        using var game = new AudioGame().Boot();
        var haptics = game.HapticsRecorder;
        var first = new GameObject("First").AddComponent<VibrationController>();
        var second = new GameObject("Second").AddComponent<VibrationController>();
        Assert.Same(second, VibrationController.instance);

        EngineObject.Destroy(second.GameObject);
        game.Step();

        // The static reference is neither cleared nor handed back to the first controller, even
        // though that one still exists.
        Assert.Same(second, VibrationController.instance);
        Assert.Equal(1, haptics.ReleaseCount);
        Assert.True(first.Exists());
    }
}
