using System.Numerics;

namespace Zintaro.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>What the player points with.</summary>
public enum PointerDevice
{
    Mouse,
    Touch,
}

public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Touch,
    KeyDown,
    KeyUp,

    /// <summary>Characters typed on a keyboard, in <see cref="InputEvent.Text"/>.</summary>
    Text,
}

/// <summary>
/// One input happening, as a host reports it. Positions are in screen pixels of the game's canvas,
/// origin at the bottom left, y up.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, int Button = 0, Vector2 Wheel = default,
    int FingerId = 0, TouchPhase Phase = TouchPhase.Began, KeyCode Key = KeyCode.None, string? Text = null)
{
    public static InputEvent Move(Vector2 position) => new(InputEventKind.PointerMove, position);
    public static InputEvent Down(Vector2 position, int button = 0) => new(InputEventKind.PointerDown, position, button);
    public static InputEvent Up(Vector2 position, int button = 0) => new(InputEventKind.PointerUp, position, button);
    public static InputEvent Scroll(Vector2 delta) => new(InputEventKind.Wheel, Wheel: delta);
    public static InputEvent TouchAt(int fingerId, TouchPhase phase, Vector2 position) => new(InputEventKind.Touch, position, FingerId: fingerId, Phase: phase);
    public static InputEvent Press(KeyCode key) => new(InputEventKind.KeyDown, Key: key);
    public static InputEvent Release(KeyCode key) => new(InputEventKind.KeyUp, Key: key);
    public static InputEvent Typed(string characters) => new(InputEventKind.Text, Text: characters);
}

/// <summary>A finger on the screen this frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
