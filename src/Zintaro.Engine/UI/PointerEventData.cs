using System.Numerics;

namespace Zintaro.Engine;

/// <summary>An interface event; a handler can mark it used.</summary>
public class BaseEventData(EventSystem? eventSystem)
{
    public EventSystem? EventSystem { get; } = eventSystem;
    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void Reset() => Used = false;

    /// <summary>The object currently selected (a focused input field), if any.</summary>
    public GameObject? SelectedObject => EventSystem?.CurrentSelectedGameObject;
}

/// <summary>
/// One pointer (the mouse or a finger) as the event system tracks it: where it is and was pressed, in
/// canvas pixels with the origin at the bottom left, and which objects it is over, pressing and dragging.
/// </summary>
public sealed class PointerEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    public enum InputButton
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
    public InputButton Button { get; set; } = InputButton.Left;

    /// <summary>What the pointer is over now, and what it was over when pressed.</summary>
    public RaycastResult PointerCurrentRaycast { get; set; }
    public RaycastResult PointerPressRaycast { get; set; }

    public GameObject? PointerEnter { get; set; }

    /// <summary>The object that received the press (it gets the release and the click).</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object hit by the press, whether or not it handles presses.</summary>
    public GameObject? RawPointerPress { get; set; }

    public GameObject? PointerDrag { get; set; }
    public bool Dragging { get; set; }
    public bool EligibleForClick { get; set; }
    public bool UseDragThreshold { get; set; } = true;
    public int ClickCount { get; set; }
    public float ClickTime { get; set; }

    /// <summary>Objects the pointer is inside, innermost first.</summary>
    public List<GameObject> Hovered { get; } = new();

    public bool IsPointerMoving() => Delta.LengthSquared() > 0f;

    public override string ToString() =>
        $"pointer {PointerId} at {Position} pressed at {PressPosition}, over {PointerEnter?.Name ?? "nothing"}, press {PointerPress?.Name ?? "none"}";
}

/// <summary>One interface element under a screen point.</summary>
public readonly record struct RaycastResult
{
    public GameObject? GameObject { get; init; }
    public GraphicRaycaster? Module { get; init; }

    /// <summary>Draw position within its canvas tree: higher is drawn later, in front.</summary>
    public int Depth { get; init; }

    public int SortingOrder { get; init; }
    public Vector2 ScreenPosition { get; init; }

    /// <summary>Position in the ordered list of all hits (0 front-most).</summary>
    public int Index { get; init; }

    public bool IsValid => GameObject.Exists() && Module.Exists();
}
