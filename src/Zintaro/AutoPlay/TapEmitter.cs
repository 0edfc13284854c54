using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.AutoPlay;

/// <summary>
/// Turns the bot's taps into pointer input, queued into the world's input as a host queues a mouse: the
/// press before one frame, the release before the next. Queued after the window's own events of each
/// frame, so the release also puts the pointer back where the press was.
/// </summary>
public sealed class TapEmitter
{
    private Vector2? _release;

    /// <summary>True while a press waits for its release.</summary>
    public bool Busy => _release is not null;

    public void Press(InputState input, Vector2 point)
    {
        if (Busy) throw new InvalidOperationException("a tap is still under way");
        input.Enqueue(InputEvent.Down(point));
        _release = point;
    }

    /// <summary>Queues the release due this frame; true when there was one.</summary>
    public bool BeforeFrame(InputState input)
    {
        if (_release is not { } point) return false;
        input.Enqueue(InputEvent.Up(point));
        _release = null;
        return true;
    }
}
