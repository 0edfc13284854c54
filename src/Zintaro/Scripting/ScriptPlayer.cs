using Zintaro.Engine;

namespace Zintaro.Scripting;

/// <summary>
/// Queues a timeline's input into a world before each frame. The same calls drive both hosts: the
/// headless runner before each fixed step, the window from its per-frame hook (after the real input).
/// </summary>
public sealed class ScriptPlayer(ScriptTimeline timeline)
{
    private int _next;

    public ScriptTimeline Timeline { get; } = timeline;

    /// <summary>Queues every event due once <paramref name="framesRun"/> frames have run.</summary>
    public void BeforeFrame(int framesRun, InputState input)
    {
        var inputs = Timeline.Inputs;
        while (_next < inputs.Count && inputs[_next].Frame <= framesRun) input.Enqueue(inputs[_next++].Event);
    }

    /// <summary>
    /// Runs the script on a booted headless host, at most <paramref name="frameCap"/> frames, and returns the
    /// frames run. <paramref name="afterFrame"/> sees the world after each frame (tests compare runs with it).
    /// </summary>
    public static int RunHeadless(HeadlessHost host, ScriptTimeline timeline, int? frameCap = null, Action<int>? afterFrame = null)
    {
        var player = new ScriptPlayer(timeline);
        var end = frameCap is { } cap ? Math.Min(cap, timeline.EndFrame) : timeline.EndFrame;
        var run = 0;
        while (run < end && !host.World.QuitRequested)
        {
            player.BeforeFrame(run, host.World.Input);
            host.Step();
            run++;
            afterFrame?.Invoke(run);
        }
        return run;
    }
}
