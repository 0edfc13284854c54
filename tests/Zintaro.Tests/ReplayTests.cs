/*
 * Checks that the same input and seed give the same game, frame by frame, and that recorded input
 * survives being written as a script and parsed again. RunFramed plays a script on a fresh
 * FramedGame and returns one fingerprint per frame; the replay tests compare such lists. The last
 * test joins both halves: it feeds input by hand while recording it, turns the recording into a
 * script and replays that through RunFramed.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Scripting;

namespace Zintaro.Tests;

/// <summary>
/// Frame numbers have two bases here: the timeline's inputs count from 0, while
/// InputRecorder.Record and FramedGame.Capture take the frame counted from 1.
/// </summary>
public sealed class ReplayTests
{
    /// <summary>Taps, a drag that pans, a wheel zoom and a back key on Level_1, in top-left canvas pixels.</summary>
    private const string Play = """
        wait 4
        tapworld 1 4.8 3.43
        wait 5
        tapworld 2 0 0
        wait 5
        wheel 3
        move 540 560
        wait 8
        drag 540 560 300 500 12
        wait 10
        touch 0 began 700 1300
        wait 2
        touch 0 ended 700 1300
        wait 3
        key Escape
        wait 20
        """;

    /// <summary>
    /// Each call makes its own game with its own data folder, so no run sees what an earlier one
    /// stored. The list of fingerprints stays usable after the game is disposed.
    /// </summary>
    private static List<string> RunFramed(string script, int seed)
    {
        using var game = new FramedGame(seed: seed);
        var timeline = ScriptTimeline.Build(ScriptParser.Parse(script, "play.zs"));
        var run = ScriptPlayer.RunHeadless(game.Host, timeline, afterFrame: game.Capture);
        // The player must run exactly the timeline's length; a run cut short would otherwise give
        // a shorter list that could still match another one.
        Assert.Equal(timeline.EndFrame, run);
        return game.Frames;
    }

    [Fact]
    public void A_replayed_script_with_the_same_seed_reproduces_every_frame()
    {
        var first = RunFramed(Play, seed: 3);
        var second = RunFramed(Play, seed: 3);
        // The counts are compared first because the loop uses the first list's length to index the
        // second.
        Assert.Equal(first.Count, second.Count);
        for (var i = 0; i < first.Count; i++) Assert.True(first[i] == second[i], $"frame {i + 1} differs");
        // The input changed what was drawn along the way; a still picture would prove nothing.
        Assert.True(first.Distinct().Count() > 10, $"only {first.Distinct().Count()} different frames");
    }

    [Fact]
    public void A_recording_parses_back_to_the_same_events_on_the_same_frames()
    {
        var recorder = new InputRecorder();
        // Window pixels map to fractions of canvas pixels; these floats have no short decimal near 1920 - y.
        InputEvent[][] frames =
        [
            [InputEvent.Move(new Vector2(12.5f, 1800.25f)), InputEvent.Down(new Vector2(12.5f, 1800.25f))],
            [],
            [InputEvent.Move(new Vector2(0.1f, 0.1f)), InputEvent.Move(new Vector2(333.33334f, 1e-7f)), InputEvent.Up(new Vector2(1080, 1919.9999f))],
            [InputEvent.Scroll(new Vector2(0, -1.5f)), InputEvent.Scroll(new Vector2(0.25f, 2))],
            [],
            [],
            [InputEvent.Down(new Vector2(5, 6), 1), InputEvent.Up(new Vector2(5, 6), 1), InputEvent.Down(new Vector2(7, 8), 2)],
            [InputEvent.TouchAt(4, TouchPhase.Began, new Vector2(100.7f, 200.3f)), InputEvent.TouchAt(5, TouchPhase.Moved, new Vector2(1, 2)),
             InputEvent.TouchAt(4, TouchPhase.Ended, new Vector2(101, 201)), InputEvent.TouchAt(6, TouchPhase.Canceled, new Vector2(0, 1920)),
             InputEvent.TouchAt(7, TouchPhase.Stationary, new Vector2(3, 4))],
            [InputEvent.Press(KeyCode.Escape), InputEvent.Press(KeyCode.LeftShift), InputEvent.Press(KeyCode.Equals), InputEvent.Press(KeyCode.Plus)],
            [InputEvent.Release(KeyCode.Escape), InputEvent.Release(KeyCode.F10)],
            // Typed text, with what a script line could mistake: a quote, a comment mark, a backslash, Chinese.
            [InputEvent.Typed("42"), InputEvent.Typed("a \"b\" #c \\ 第")],
        ];
        // The group at index 0 is recorded as frame 1, and empty groups are recorded too.
        for (var f = 0; f < frames.Length; f++) recorder.Record(f + 1, frames[f]);

        // The groups end at frame 11, so 14 leaves three frames without input at the end. The
        // script must keep them for EndFrame to come back as 14.
        var text = recorder.ToScript(framesRun: 14, header: ["recorded by a test"]);
        var timeline = ScriptTimeline.Build(ScriptParser.Parse(text, "rec.zs"));

        // The expected frame is the plain index f, one less than the number given to Record: the
        // wheel events recorded on frame 4 must come back on frame 3.
        var expected = frames.SelectMany((events, f) => events.Select(e => new TimedInput(f, e))).ToArray();
        Assert.Equal(expected, timeline.Inputs);
        Assert.Equal(14, timeline.EndFrame);
        Assert.StartsWith("# recorded by a test\n", text);
    }

    [Fact]
    public void A_recorded_session_replays_frame_for_frame_in_the_headless_host()
    {
        // A "person" whose input is queued and recorded frame by frame, as the window's hook sees it.
        var live = ScriptTimeline.Build(ScriptParser.Parse(Play, "play.zs"));
        var recorder = new InputRecorder();
        List<string> liveFrames;
        using (var game = new FramedGame(seed: 5))
        {
            // The index of the next input only moves forward, so this relies on the timeline's
            // inputs being in frame order.
            var next = 0;
            for (var run = 0; run < live.EndFrame; run++)
            {
                var due = new List<InputEvent>();
                while (next < live.Inputs.Count && live.Inputs[next].Frame == run) due.Add(live.Inputs[next++].Event);
                // Input is queued before Step so that this frame handles it. Queued after, it
                // would reach the game one frame later than the recording says.
                foreach (var e in due) game.Host.World.Input.Enqueue(e);
                recorder.Record(run + 1, due);
                game.Host.Step();
                game.Capture(run + 1);
            }
            liveFrames = game.Frames;
        }

        // The seed must match the live run's, since the script carries only the input.
        var replayed = RunFramed(recorder.ToScript(live.EndFrame, []), seed: 5);

        Assert.Equal(liveFrames, replayed);
    }
}
