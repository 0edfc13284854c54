using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Scripting;

/// <summary>An input event and the number of frames that have run when it is queued (it applies in the frame after).</summary>
public readonly record struct TimedInput(int Frame, InputEvent Event);

/// <summary>A screenshot of the window after frame <see cref="Frame"/> (counted from 1) is drawn.</summary>
public readonly record struct TimedScreenshot(int Frame, string Path, int Line);

/// <summary>
/// A script laid out on frames. Time is counted in frames only, so a script means the same on the
/// fixed-step headless host and in a window whose frames take as long as they take.
/// </summary>
public sealed class ScriptTimeline
{
    private ScriptTimeline(IReadOnlyList<TimedInput> inputs, IReadOnlyList<TimedScreenshot> screenshots, int endFrame, bool quits)
    {
        Inputs = inputs;
        Screenshots = screenshots;
        EndFrame = endFrame;
        Quits = quits;
    }

    /// <summary>Every input event in the order it is queued.</summary>
    public IReadOnlyList<TimedInput> Inputs { get; }

    public IReadOnlyList<TimedScreenshot> Screenshots { get; }

    /// <summary>Frames the script runs for; the run ends after them.</summary>
    public int EndFrame { get; }

    /// <summary>True when a <c>quit</c> step ends the script.</summary>
    public bool Quits { get; }

    public static ScriptTimeline Build(InputScript script)
    {
        var inputs = new List<TimedInput>();
        var shots = new List<TimedScreenshot>();
        var frame = 0;
        var quits = false;
        foreach (var step in script.Steps)
        {
            switch (step)
            {
                case WaitStep w:
                    frame += w.Frames;
                    break;
                case InputStep i:
                    inputs.Add(new TimedInput(frame, i.Event));
                    break;
                case TapStep t:
                    // The input state applies a button's down and up on two frames; the tap is over after both.
                    inputs.Add(new TimedInput(frame, InputEvent.Down(t.Position)));
                    inputs.Add(new TimedInput(frame, InputEvent.Up(t.Position)));
                    frame += 2;
                    break;
                case KeyTapStep k:
                    inputs.Add(new TimedInput(frame, InputEvent.Press(k.Key)));
                    inputs.Add(new TimedInput(frame, InputEvent.Release(k.Key)));
                    frame += 2;
                    break;
                case DragStep d:
                    // Press, one move a frame, release on the frame after the last move.
                    inputs.Add(new TimedInput(frame, InputEvent.Down(d.From)));
                    for (var n = 1; n <= d.Frames; n++)
                        inputs.Add(new TimedInput(frame + n, InputEvent.Move(Vector2.Lerp(d.From, d.To, n / (float)d.Frames))));
                    inputs.Add(new TimedInput(frame + d.Frames + 1, InputEvent.Up(d.To)));
                    frame += d.Frames + 2;
                    break;
                case ScreenshotStep s:
                    // Nothing is drawn before the first frame; a shot at the start shows that frame.
                    shots.Add(new TimedScreenshot(Math.Max(frame, 1), s.Path, s.Line));
                    break;
                case QuitStep:
                    quits = true;
                    break;
            }
            if (quits) break;
        }

        var end = frame;
        // Input queued after the last wait still gets the frame that applies it; so does a shot at the start.
        if (!quits && inputs.Count > 0 && inputs[^1].Frame >= end) end = inputs[^1].Frame + 1;
        foreach (var shot in shots) end = Math.Max(end, shot.Frame);
        return new ScriptTimeline(inputs, shots, end, quits);
    }
}
