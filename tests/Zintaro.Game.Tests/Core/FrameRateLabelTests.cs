/*
 * Steps a game that holds an FPSCounter and checks the label it draws, read from the draw list,
 * and the rate it reports at different time scales.
 */
using Varnexa.Scripts.System;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Core;

public sealed class FrameRateLabelTests
{
    [Fact]
    public void At_a_steady_sixty_frames_the_label_reads_60_and_changes_every_half_second()
    {
        using var game = new GameHost();
        new GameObject("Counter").AddComponent<FPSCounter>();
        game.Step(2);
        Assert.Contains("FPS: 0.00", game.World.DrawList.Texts());
        var label = game.World.DrawList.Commands.Single(c => c.Kind == DrawKind.Text);
        Assert.Equal(new Rect(10, 10, 100, 30), label.Rect);
        Assert.Equal(24, label.Style.FontSize);
        Assert.True(label.Style.Bold);
        Assert.Equal(Color.White, label.Style.Color);

        // The first value appears once half a second of frames (30) has been counted.
        game.Step(27);
        Assert.Contains("FPS: 0.00", game.World.DrawList.Texts());
        // 2 + 27 + 3 = 32 frames, just past the first half second.
        game.Step(3);
        Assert.Contains("FPS: 60.00", game.World.DrawList.Texts());
    }

    [Fact]
    public void A_paused_game_still_reports_its_drawing_rate_as_the_scaled_rate()
    {
        using var game = new GameHost();
        var counter = new GameObject("Counter").AddComponent<FPSCounter>();
        Time.TimeScale = 0.5f;
        game.Step(40);
        Assert.Equal(30f, counter.Fps, 2);
        Time.TimeScale = 0f;
        // The counter measures about every 30 frames. After the 40 at half speed, the measurement
        // ending near frame 60 still mixes in running frames; the one ending near 90 is wholly
        // paused and gives 0.
        game.Step(70);
        Assert.Equal(0f, counter.Fps);
        // A rate worked out over zero time could print as one of these.
        Assert.DoesNotContain(game.World.DrawList.Texts(), t => t.Contains("NaN") || t.Contains("∞"));
    }
}
