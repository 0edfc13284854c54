using System.Numerics;

namespace Zintaro.Engine;

/// <summary>An interface event; a handler can mark it used.</summary>
public class InterfaceEvent(PointerRouter? router)
{
    public PointerRouter? Router { get; } = router;
    public bool Consumed { get; private set; }
    public void Consume() => Consumed = true;
    internal void Reset() => Consumed = false;

    /// <summary>The object currently selected (a focused input field), if any.</summary>
    public GameObject? FocusedObject => Router?.FocusedObject;
}

/// <summary>
/// One pointer (the mouse or a finger) as the pointer router tracks it: where it is and was pressed, in
/// canvas pixels with the origin at the bottom left, and which objects it is over, pressing and dragging.
/// </summary>
public sealed class PointerEvent(PointerRouter? router) : InterfaceEvent(router)
{
    public enum PointerButton
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }

    /// <summary>-1 for the mouse, the finger id for a touch.</summary>
    public int PointerId { get; set; } = -1;

    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public PointerButton Button { get; set; } = PointerButton.Left;

    /// <summary>What the pointer is over now, and what it was over when pressed.</summary>
    public CanvasHit CurrentHit { get; set; }
    public CanvasHit PressHit { get; set; }

    public GameObject? HoveredObject { get; set; }

    /// <summary>The object that received the press (it gets the release and the click).</summary>
    public GameObject? PressedObject { get; set; }

    /// <summary>The object hit by the press, whether or not it handles presses.</summary>
    public GameObject? RawPressedObject { get; set; }

    public GameObject? DraggedObject { get; set; }
    public bool Dragging { get; set; }
    public bool CanStillTap { get; set; }
    public bool WaitsForDragThreshold { get; set; } = true;
    public int TapCount { get; set; }
    public float TapTime { get; set; }

    /// <summary>Objects the pointer is inside, innermost first.</summary>
    public List<GameObject> Hovered { get; } = new();

    public bool IsMoving() => Delta.LengthSquared() > 0f;

    public override string ToString() =>
        $"pointer {PointerId} at {Position} pressed at {PressPosition}, over {HoveredObject?.Name ?? "nothing"}, press {PressedObject?.Name ?? "none"}";
}

/// <summary>One interface element under a screen point.</summary>
public readonly record struct CanvasHit
{
    public GameObject? GameObject { get; init; }
    public CanvasHitTester? Source { get; init; }

    /// <summary>Draw position within its canvas tree: higher is drawn later, in front.</summary>
    public int Depth { get; init; }

    public int SortingOrder { get; init; }
    public Vector2 ScreenPosition { get; init; }

    /// <summary>Position in the ordered list of all hits (0 front-most).</summary>
    public int Index { get; init; }

    public bool IsValid => GameObject.Exists() && Source.Exists();
}
