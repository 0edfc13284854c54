using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// What the input devices did this frame, built from the host's queue of events at the start of each frame.
/// A button, key or finger changes at most once per frame: a press and release in the same frame are
/// reported on two frames, so code that waits for "down" and then "up" sees both.
/// </summary>
public sealed class InputState
{
    private const int MouseButtons = 3;
    private readonly Queue<InputEvent> _queue = new();
    private readonly object _gate = new();
    private readonly bool[] _held = new bool[MouseButtons];
    private readonly bool[] _down = new bool[MouseButtons];
    private readonly bool[] _up = new bool[MouseButtons];
    private readonly HashSet<KeyCode> _keysHeld = new();
    private readonly HashSet<KeyCode> _keysDown = new();
    private readonly HashSet<KeyCode> _keysUp = new();
    private readonly List<Touch> _touches = new();
    private readonly HashSet<long> _changedThisFrame = new();

    // The first finger's hold on button 0, and whether the mouse has acted since the last finger event:
    // then a finger that never lifted (a lost end) neither holds the button against the mouse nor pins
    // the pointer's position.
    private bool _buttonHeldByTouch;
    private bool _mouseOwnsPointer;

    public Vector2 PointerPosition { get; private set; }
    public Vector2 WheelDelta { get; private set; }

    /// <summary>
    /// The device the player last pointed with: a mouse (the default on a desktop) or a finger. Mouse
    /// events that come while a finger is on the screen are the system's echo of that finger and do not
    /// count; a release never does, it only ends what a press began.
    /// </summary>
    public PointerDevice LastPointerDevice { get; private set; } = PointerDevice.Mouse;
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>What was typed this frame, for the selected input field.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Hosts call this from any thread; the events apply at the start of a coming frame.</summary>
    public void Enqueue(InputEvent e)
    {
        lock (_gate) _queue.Enqueue(e);
    }

    public int PendingCount
    {
        get { lock (_gate) return _queue.Count; }
    }

    internal void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        _keysDown.Clear();
        _keysUp.Clear();
        _changedThisFrame.Clear();
        WheelDelta = Vector2.Zero;
        TypedText = "";

        // Fingers that ended last frame are gone; the rest are stationary until an event moves them.
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var t = _touches[i];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) _touches.RemoveAt(i);
            else _touches[i] = t with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero };
        }

        lock (_gate)
        {
            while (_queue.TryPeek(out var e))
            {
                if (!TryApply(e)) break;
                _queue.Dequeue();
            }
        }
        MirrorFirstTouchOnPointer();
    }

    /// <summary>
    /// The first finger also drives mouse button 0 and the pointer position, as phones report it, so code
    /// written for the pointer works with touches.
    /// </summary>
    private void MirrorFirstTouchOnPointer()
    {
        if (_touches.Count == 0) return;
        var first = _touches[0];
        if (first.Phase is TouchPhase.Ended or TouchPhase.Canceled && _buttonHeldByTouch)
        {
            _buttonHeldByTouch = false;
            _held[0] = false;
            _up[0] = true;
        }
        if (_mouseOwnsPointer) return;
        PointerPosition = first.Position;
        if (first.Phase == TouchPhase.Began && !_held[0])
        {
            _buttonHeldByTouch = true;
            _held[0] = true;
            _down[0] = true;
        }
    }

    private bool TryApply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                _mouseOwnsPointer = true;
                NoteMouse();
                return true;
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
                if (e.Button is < 0 or >= MouseButtons) return true;
                if (!_changedThisFrame.Add(e.Button)) return false;
                PointerPosition = e.Position;
                _mouseOwnsPointer = true;
                var down = e.Kind == InputEventKind.PointerDown;
                if (down) NoteMouse();
                if (e.Button == 0 && _buttonHeldByTouch)
                {
                    // A finger holds the button: the mouse takes it over. The finger's hold ends now; a
                    // press waits for the next frame, so the game sees the release and then the press.
                    _buttonHeldByTouch = false;
                    _held[0] = false;
                    _up[0] = true;
                    return !down;
                }
                if (_held[e.Button] == down) return true;
                _held[e.Button] = down;
                (down ? _down : _up)[e.Button] = true;
                return true;
            case InputEventKind.Wheel:
                WheelDelta += e.Wheel;
                NoteMouse();
                return true;
            case InputEventKind.Text:
                TypedText += e.Text;
                return true;
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                if (!_changedThisFrame.Add(1000 + (long)e.Key)) return false;
                if (e.Kind == InputEventKind.KeyDown) { if (_keysHeld.Add(e.Key)) _keysDown.Add(e.Key); }
                else if (_keysHeld.Remove(e.Key)) _keysUp.Add(e.Key);
                return true;
            case InputEventKind.Touch:
                return ApplyTouch(e);
            default:
                return true;
        }
    }

    private void NoteMouse()
    {
        if (_touches.Count == 0) LastPointerDevice = PointerDevice.Mouse;
    }

    private bool ApplyTouch(InputEvent e)
    {
        _mouseOwnsPointer = false;
        LastPointerDevice = PointerDevice.Touch;
        var index = _touches.FindIndex(t => t.FingerId == e.FingerId);
        var key = 1_000_000L + e.FingerId;
        if (e.Phase == TouchPhase.Began)
        {
            if (index >= 0) return true;
            if (_changedThisFrame.Contains(key)) return false;
            _changedThisFrame.Add(key);
            _touches.Add(new Touch(e.FingerId, e.Position, Vector2.Zero, TouchPhase.Began));
            return true;
        }
        if (index < 0) return true;
        var previous = _touches[index];
        var delta = previous.DeltaPosition + (e.Position - previous.Position);
        if (e.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            if (!_changedThisFrame.Add(key)) return false;
            _touches[index] = new Touch(e.FingerId, e.Position, delta, e.Phase);
            return true;
        }
        var phase = previous.Phase == TouchPhase.Began ? TouchPhase.Began
            : e.Phase == TouchPhase.Moved || e.Position != previous.Position ? TouchPhase.Moved : previous.Phase;
        _touches[index] = new Touch(e.FingerId, e.Position, delta, phase);
        return true;
    }

    public bool IsButtonHeld(int button) => button is >= 0 and < MouseButtons && _held[button];
    public bool WasButtonPressed(int button) => button is >= 0 and < MouseButtons && _down[button];
    public bool WasButtonReleased(int button) => button is >= 0 and < MouseButtons && _up[button];
    public bool IsKeyHeld(KeyCode key) => _keysHeld.Contains(key);
    public bool WasKeyPressed(KeyCode key) => _keysDown.Contains(key);
    public bool WasKeyReleased(KeyCode key) => _keysUp.Contains(key);
}

/// <summary>The game's view of the input devices this frame.</summary>
public static class Input
{
    private static InputState State => GameWorld.Current.Input;

    public static Vector2 PointerPosition => State.PointerPosition;
    public static Vector2 WheelDelta => State.WheelDelta;
    public static PointerDevice LastPointerDevice => State.LastPointerDevice;
    public static string TypedText => State.TypedText;
    public static int TouchCount => State.Touches.Count;
    public static Touch TouchAt(int index) => State.Touches[index];
    public static bool IsButtonHeld(int button) => State.IsButtonHeld(button);
    public static bool WasButtonPressed(int button) => State.WasButtonPressed(button);
    public static bool WasButtonReleased(int button) => State.WasButtonReleased(button);
    public static bool IsKeyHeld(KeyCode key) => State.IsKeyHeld(key);
    public static bool WasKeyPressed(KeyCode key) => State.WasKeyPressed(key);
    public static bool WasKeyReleased(KeyCode key) => State.WasKeyReleased(key);
}
