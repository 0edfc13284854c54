using System.Numerics;
using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Reads raylib's input once per frame and queues it for the engine, in canvas pixels with the origin at
/// the bottom left. On the bars a press is dropped (the bars are not part of the game); moves and releases
/// are clamped to the canvas edge so a drag that leaves the canvas still ends where the game can see it.
/// </summary>
internal sealed class InputPump : IDisposable
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly TouchTracker _touches = new();
    private readonly List<InputEvent> _events = new();
    private readonly List<(int, Vector2)> _points = new();
    private readonly HashSet<KeyboardKey> _queued = new();
    private readonly RawButtonQueue? _rawButtons = RawButtonQueue.TryOpen();
    private readonly List<(int Button, bool Down)> _rawEdges = new();
    private readonly bool[] _pressedHere = new bool[3];
    private Vector2? _lastMouse;
    private bool _plusHeld;

    /// <summary>Whether every button transition reaches the game, also several between two frames.</summary>
    public bool QueuesEveryClick => _rawButtons is not null;

    /// <summary>The events the last <see cref="Poll"/> queued, in order.</summary>
    public IReadOnlyList<InputEvent> Queued => _events;

    /// <summary>Queues this frame's input; true when the player asked to toggle fullscreen (F11, Alt+Enter).</summary>
    public bool Poll(Letterbox box, WindowMetrics metrics, InputState input)
    {
        _events.Clear();
        var window = metrics.ToRender(Raylib.GetMousePosition());
        var position = box.ToEngine(window);
        if (_lastMouse != window)
        {
            _events.Add(InputEvent.Move(position));
            _lastMouse = window;
        }

        PollButtons(box.Contains(window), position);

        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) _events.Add(InputEvent.Scroll(wheel));

        // raylib reports touch points only for real touch screens; a mouse is never echoed here.
        _points.Clear();
        var count = Raylib.GetTouchPointCount();
        for (var i = 0; i < count; i++)
            _points.Add((Raylib.GetTouchPointId(i), metrics.ToRender(Raylib.GetTouchPosition(i))));
        _touches.Update(_points, box, _events);

        var toggleFullscreen = PollKeys();
        PollTyping();
        foreach (var e in _events) input.Enqueue(e);
        return toggleFullscreen;
    }

    private void PollButtons(bool onCanvas, Vector2 position)
    {
        if (_rawButtons is null)
        {
            for (var b = 0; b < Buttons.Length; b++)
            {
                if (Raylib.IsMouseButtonPressed(Buttons[b]) && onCanvas) _events.Add(InputEvent.Down(position, b));
                if (Raylib.IsMouseButtonReleased(Buttons[b])) _events.Add(InputEvent.Up(position, b));
            }
            return;
        }
        // Every transition in order; the engine's input spreads a press and release of one frame over two.
        // A press counts only over the game's window, and a release only after a press that counted.
        _rawButtons.Drain(_rawEdges);
        foreach (var (b, down) in _rawEdges)
        {
            if (down && onCanvas && Raylib.IsCursorOnScreen() && !_pressedHere[b])
            {
                _pressedHere[b] = true;
                _events.Add(InputEvent.Down(position, b));
            }
            else if (!down && _pressedHere[b])
            {
                _pressedHere[b] = false;
                _events.Add(InputEvent.Up(position, b));
            }
        }
    }

    public void Dispose() => _rawButtons?.Dispose();

    /// <summary>The characters typed since the last frame, from raylib's queue (layout and shift applied).</summary>
    private void PollTyping()
    {
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _typed.Append(char.ConvertFromUtf32(c));
        if (_typed.Length > 0) _events.Add(InputEvent.Typed(_typed.ToString()));
    }

    private readonly System.Text.StringBuilder _typed = new();

    private bool PollKeys()
    {
        // raylib's per-frame key state misses a tap that goes down and up between two frames; its queue
        // of pressed keys does not.
        _queued.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _queued.Add((KeyboardKey)k);

        // A modifier counts if it was down at any time since the last frame: with a quick chord it may
        // already be up again when the other key is seen.
        bool Held(KeyboardKey k) => Raylib.IsKeyDown(k) || Raylib.IsKeyReleased(k) || _queued.Contains(k);
        var shift = Held(KeyboardKey.LeftShift) || Held(KeyboardKey.RightShift);
        var alt = Held(KeyboardKey.LeftAlt) || Held(KeyboardKey.RightAlt);
        var toggle = false;
        foreach (var (raylibKey, key) in KeyMap.Keys)
        {
            var edges = KeyEdges.Of(Raylib.IsKeyDown(raylibKey), Raylib.IsKeyPressed(raylibKey), Raylib.IsKeyReleased(raylibKey),
                _queued.Contains(raylibKey));
            foreach (var press in edges)
            {
                // The window's own shortcuts stay with the window; the game never sees their presses.
                if (press && (raylibKey == KeyboardKey.F11 || (alt && raylibKey is KeyboardKey.Enter or KeyboardKey.KpEnter)))
                {
                    toggle = true;
                    continue;
                }
                _events.Add(press ? InputEvent.Press(key) : InputEvent.Release(key));
                if (raylibKey != KeyboardKey.Equal) continue;
                if (press && shift && !_plusHeld) { _events.Add(InputEvent.Press(KeyCode.Plus)); _plusHeld = true; }
                else if (!press && _plusHeld) { _events.Add(InputEvent.Release(KeyCode.Plus)); _plusHeld = false; }
            }
        }
        return toggle;
    }
}

/// <summary>The presses (true) and releases (false) one key made since the last frame, in order.</summary>
internal static class KeyEdges
{
    private static readonly bool[] None = [];
    private static readonly bool[] Press = [true];
    private static readonly bool[] Release = [false];
    private static readonly bool[] Tap = [true, false];
    private static readonly bool[] Repress = [false, true];
    private static readonly bool[] ReleaseAndTap = [false, true, false];

    /// <param name="down">held now</param>
    /// <param name="pressed">up last frame, down now</param>
    /// <param name="released">down last frame, up now</param>
    /// <param name="queued">went down at least once since last frame</param>
    public static bool[] Of(bool down, bool pressed, bool released, bool queued)
    {
        var wasDown = released || (down && !pressed);
        return (wasDown, down, queued) switch
        {
            (false, true, _) => Press,
            (false, false, true) => Tap,
            (true, false, false) => Release,
            (true, false, true) => ReleaseAndTap,
            (true, true, true) => Repress,
            _ => None,
        };
    }
}
