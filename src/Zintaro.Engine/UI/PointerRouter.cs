using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Turns the pointer into interface events, once per frame in its EachFrame: it finds the front-most
/// element under the mouse (button 0) or each finger, and sends enter/exit, down, up, click (a press and
/// release on the same handler) and begin-drag/drag/end-drag to the handlers on that element or its
/// parents. Pressing anywhere also moves the selection (a focused input field loses it).
/// </summary>
public sealed class PointerRouter : Behaviour
{
    private const int MouseId = -1;
    private readonly Dictionary<int, PointerEvent> _pointers = new();
    private readonly List<CanvasHit> _hits = new();
    // Scratch of the hit test, kept between frames: the pointer is tested every frame.
    private readonly List<CanvasHitTester> _hitTesters = new();
    private readonly List<Canvas> _rootCanvases = new();
    private readonly Dictionary<Canvas, int> _canvasRanks = new();
    private readonly List<(CanvasHit Hit, int CanvasRank)> _rankedHits = new();
    private readonly List<CanvasHit> _canvasHits = new();
    private GameObject? _selected;
    private bool _selecting;
    private Vector2? _lastTouch;

    /// <summary>How far (points of the display, see <see cref="ScreenInfo.CanvasPixelsPerPoint"/>) a pressed pointer moves before it counts as a drag.</summary>
    public int DragThresholdPoints { get; set; } = 10;

    /// <summary>Presses closer together than this (seconds) count as one multi-click.</summary>
    public float DoubleTapTime { get; set; } = 0.3f;

    /// <summary>The world's active pointer router: the first one enabled, unless another was made current.</summary>
    public static PointerRouter? Current
    {
        get
        {
            if (!GameWorld.IsRunning) return null;
            var list = CanvasSystem.Find(GameWorld.Current)?.Routers;
            return list is { Count: > 0 } ? list[0] : null;
        }
        set
        {
            if (value is null) return;
            var list = CanvasSystem.For(GameWorld.Current).Routers;
            if (!list.Remove(value)) return;
            list.Insert(0, value);
        }
    }

    public GameObject? FocusedObject => _selected.Exists() ? _selected : null;

    /// <summary>True while a pointer is over an interface element (so the game can ignore that press).</summary>
    public bool IsPointerOverInterface(int pointerId = MouseId) =>
        _pointers.TryGetValue(pointerId, out var p) && p.HoveredObject.Exists();

    protected internal override void WhenEnabled() => CanvasSystem.For(GameWorld.Current).Routers.Add(this);

    protected internal override void WhenDisabled()
    {
        if (GameWorld.IsRunning) CanvasSystem.Find(GameWorld.Current)?.Routers.Remove(this);
        foreach (var pointer in _pointers.Values) ReleaseAll(pointer);
        _pointers.Clear();
    }

    /// <summary>All interface elements under the event's position, front-most first, over every canvas with a hit tester.</summary>
    public void HitTestAll(PointerEvent pointer, List<CanvasHit> results)
    {
        results.Clear();
        var hitTesters = _hitTesters;
        var order = _canvasRanks;
        var roots = _rootCanvases;
        var all = _rankedHits;
        var scratch = _canvasHits;
        hitTesters.Clear();
        order.Clear();
        all.Clear();
        // A copy: a handler may enable or disable a canvas while the pointer is tested. Their order does not
        // matter, since every hit is ranked by its canvas and its depth in it.
        var canvases = CanvasSystem.For(GameWorld.Current);
        hitTesters.AddRange(canvases.HitTesters);
        canvases.CollectRoots(roots);
        for (var i = 0; i < roots.Count; i++) order[roots[i]] = i;
        for (var t = 0; t < hitTesters.Count; t++)
        {
            var hitTester = hitTesters[t];
            if (!hitTester.IsRunning || hitTester.Canvas is not { } canvas) continue;
            scratch.Clear();
            hitTester.HitTest(pointer, scratch);
            var rank = order.GetValueOrDefault(canvas.RootCanvas, -1);
            for (var i = 0; i < scratch.Count; i++) all.Add((scratch[i], rank));
        }
        all.Sort(FrontToBack);
        for (var i = 0; i < all.Count; i++) results.Add(all[i].Hit with { Index = i });
        // Nothing found this frame stays referenced until the next.
        hitTesters.Clear();
        roots.Clear();
        order.Clear();
        scratch.Clear();
    }

    // Front to back: later-drawn canvases first, then deeper (later-drawn) elements.
    private static readonly Comparison<(CanvasHit Hit, int CanvasRank)> FrontToBack = static (a, b) =>
        a.CanvasRank != b.CanvasRank ? b.CanvasRank.CompareTo(a.CanvasRank) : b.Hit.Depth.CompareTo(a.Hit.Depth);

    /// <summary>Moves the selection, telling the old object it lost it and the new one it has it.</summary>
    public void SetFocus(GameObject? selected, InterfaceEvent? focusEvent = null)
    {
        if (_selecting) return;
        if (FocusedObject == selected) return;
        _selecting = true;
        try
        {
            var data = focusEvent ?? new InterfaceEvent(this);
            var old = FocusedObject;
            _selected = selected;
            PointerDispatch.Send<IFocusLossReceiver>(old, h => h.OnFocusLoss(data));
            PointerDispatch.Send<IFocusReceiver>(selected, h => h.OnFocus(data));
        }
        finally { _selecting = false; }
    }

    /// <summary>Characters the host reports as typed; they go to the selected input field.</summary>
    public void TypeText(string characters)
    {
        if (FocusedObject?.GetComponent<InputField>() is { } field) field.TakeTypedText(characters);
    }

    protected internal override void EachFrame()
    {
        if (Current != this) return;
        CanvasSystem.For(GameWorld.Current).FitCanvases();
        var input = GameWorld.Current.Input;
        if (input.TypedText.Length > 0) TypeText(input.TypedText);
        // The first finger is mirrored on mouse button 0; with fingers down, only the fingers count.
        if (input.Touches.Count > 0 || HasTouchPointers())
        {
            ProcessTouches(input);
            if (input.Touches.Count > 0) _lastTouch = input.Touches[0].Position;
            return;
        }
        // The pointer stays where the last finger lifted; until a real mouse moves it, it hovers over nothing,
        // so a tapped button does not keep its highlight.
        if (_lastTouch is { } lifted && input.PointerPosition == lifted && !input.IsButtonHeld(0) && !input.WasButtonReleased(0)) return;
        _lastTouch = null;
        var mouse = Pointer(MouseId);
        Move(mouse, input.PointerPosition);
        ProcessPress(mouse, input.WasButtonPressed(0), input.WasButtonReleased(0), hoverWhileUp: true);
        ProcessDrag(mouse);
        if (OverLiveControl(mouse.HoveredObject)) Screen.AskPointer(PointerShape.Hand);
    }

    /// <summary>Whether the object, or a parent that takes its presses, is a control that would answer a click now.</summary>
    private static bool OverLiveControl(GameObject? hovered)
    {
        var receiver = PointerDispatch.FindReceiver<IPressReceiver>(hovered);
        return receiver?.GetComponent<PressableControl>() is { } control && control.IsRunning && control.IsInteractable();
    }

    private bool HasTouchPointers()
    {
        foreach (var id in _pointers.Keys)
            if (id != MouseId) return true;
        return false;
    }

    private void ProcessTouches(InputState input)
    {
        var seen = new HashSet<int>();
        foreach (var touch in input.Touches)
        {
            seen.Add(touch.FingerId);
            var pointer = Pointer(touch.FingerId);
            var pressed = touch.Phase == TouchPhase.Began;
            var released = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            Move(pointer, touch.Position, first: pressed);
            ProcessPress(pointer, pressed, released, hoverWhileUp: false);
            if (released) _pointers.Remove(touch.FingerId);
            else ProcessDrag(pointer);
        }
        // A finger that vanished without an end (the host lost it) lets go where it was.
        foreach (var id in _pointers.Keys.Where(id => id != MouseId && !seen.Contains(id)).ToList())
        {
            ProcessPress(_pointers[id], false, true, hoverWhileUp: false);
            _pointers.Remove(id);
        }
    }

    private PointerEvent Pointer(int id)
    {
        if (!_pointers.TryGetValue(id, out var p))
        {
            p = new PointerEvent(this) { PointerId = id };
            _pointers[id] = p;
        }
        return p;
    }

    private void Move(PointerEvent pointer, Vector2 position, bool first = false)
    {
        pointer.Reset();
        pointer.Delta = first ? Vector2.Zero : position - pointer.Position;
        pointer.Position = position;
        HitTestAll(pointer, _hits);
        pointer.CurrentHit = _hits.Count > 0 ? _hits[0] : default;
    }

    // The press, release, drag and hover steps are methods of their own: their handlers' lambdas capture
    // the pointer, and a capture costs an allocation on entry to the method that holds it, which a pointer
    // that just rests must not pay every frame.
    private void ProcessPress(PointerEvent pointer, bool pressed, bool released, bool hoverWhileUp)
    {
        var over = pointer.CurrentHit.GameObject;
        if (pressed) Press(pointer, over, hoverWhileUp);
        if (released)
        {
            Release(pointer, over, hoverWhileUp);
            return;
        }

        // The mouse hovers whether pressed or not; a finger is only here while it is down.
        HandleEnterExit(pointer, over);
    }

    private void Press(PointerEvent pointer, GameObject? over, bool hoverWhileUp)
    {
        pointer.CanStillTap = true;
        pointer.Delta = Vector2.Zero;
        pointer.Dragging = false;
        pointer.WaitsForDragThreshold = true;
        pointer.PressPosition = pointer.Position;
        pointer.PressHit = pointer.CurrentHit;

        // Pressing on anything but the selected object (or nothing) takes the selection away.
        if (PointerDispatch.FindReceiver<IFocusReceiver>(over) != FocusedObject) SetFocus(null, pointer);
        if (!hoverWhileUp) HandleEnterExit(pointer, over);

        var pressedObject = PointerDispatch.SendUpward<IPressReceiver>(over, h => h.OnPress(pointer))
            ?? PointerDispatch.FindReceiver<ITapReceiver>(over);
        var now = Time.UnscaledTime;
        if (pressedObject is not null && pressedObject == pointer.PressedObject && now - pointer.TapTime < DoubleTapTime) pointer.TapCount++;
        else pointer.TapCount = 1;
        pointer.TapTime = now;
        pointer.PressedObject = pressedObject;
        pointer.RawPressedObject = over;
        pointer.DraggedObject = PointerDispatch.FindReceiver<IDragMoveReceiver>(over);
        PointerDispatch.Send<IDragPendingReceiver>(pointer.DraggedObject, h => h.OnDragPending(pointer));
    }

    private static void Release(PointerEvent pointer, GameObject? over, bool hoverWhileUp)
    {
        PointerDispatch.Send<IReleaseReceiver>(pointer.PressedObject, h => h.OnRelease(pointer));
        var clickHandler = PointerDispatch.FindReceiver<ITapReceiver>(over);
        if (pointer.PressedObject is not null && pointer.PressedObject == clickHandler && pointer.CanStillTap)
            PointerDispatch.Send<ITapReceiver>(pointer.PressedObject, h => h.OnTap(pointer));
        pointer.CanStillTap = false;
        pointer.PressedObject = null;
        pointer.RawPressedObject = null;
        if (pointer.DraggedObject is not null && pointer.Dragging)
            PointerDispatch.Send<IDragEndReceiver>(pointer.DraggedObject, h => h.OnDragEnd(pointer));
        pointer.Dragging = false;
        pointer.DraggedObject = null;
        // A lifted finger hovers over nothing.
        HandleEnterExit(pointer, hoverWhileUp ? over : null);
    }

    private void ProcessDrag(PointerEvent pointer)
    {
        if (pointer.DraggedObject is null || !pointer.IsMoving()) return;
        Drag(pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (!pointer.Dragging)
        {
            var moved = (pointer.PressPosition - pointer.Position).LengthSquared();
            var threshold = Screen.PointsToCanvas(DragThresholdPoints);
            if (pointer.WaitsForDragThreshold && moved < threshold * threshold) return;
            PointerDispatch.Send<IDragStartReceiver>(pointer.DraggedObject, h => h.OnDragStart(pointer));
            pointer.Dragging = true;
        }
        // Once dragging, a different pressed object (a button under a dragged list) no longer clicks.
        if (pointer.PressedObject != pointer.DraggedObject)
        {
            PointerDispatch.Send<IReleaseReceiver>(pointer.PressedObject, h => h.OnRelease(pointer));
            pointer.CanStillTap = false;
            pointer.PressedObject = null;
            pointer.RawPressedObject = null;
        }
        PointerDispatch.Send<IDragMoveReceiver>(pointer.DraggedObject, h => h.OnDragMove(pointer));
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it came into, stopping at the ones it is still in.</summary>
    private static void HandleEnterExit(PointerEvent pointer, GameObject? target)
    {
        if (pointer.HoveredObject == target && target is not null) return;
        // Over nothing and still over nothing: no one to tell.
        if (target is null && pointer.HoveredObject is null && pointer.Hovered.Count == 0) return;
        ChangeHover(pointer, target);
    }

    private static void ChangeHover(PointerEvent pointer, GameObject? target)
    {
        if (target is null || pointer.HoveredObject is null)
        {
            foreach (var go in pointer.Hovered.ToArray()) PointerDispatch.Send<IHoverEndReceiver>(go, h => h.OnHoverEnd(pointer));
            pointer.Hovered.Clear();
            if (target is null)
            {
                pointer.HoveredObject = null;
                return;
            }
        }

        var common = CommonRoot(pointer.HoveredObject, target);
        if (pointer.HoveredObject is not null)
        {
            for (var t = pointer.HoveredObject.Transform; t is not null && t.GameObject != common; t = t.Parent)
            {
                PointerDispatch.Send<IHoverEndReceiver>(t.GameObject, h => h.OnHoverEnd(pointer));
                pointer.Hovered.Remove(t.GameObject);
            }
        }
        pointer.HoveredObject = target;
        for (var t = target.Transform; t is not null && t.GameObject != common; t = t.Parent)
        {
            PointerDispatch.Send<IHoverStartReceiver>(t.GameObject, h => h.OnHoverStart(pointer));
            pointer.Hovered.Add(t.GameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (var t = a.Transform; t is not null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t.GameObject;
        return null;
    }

    private static void ReleaseAll(PointerEvent pointer)
    {
        if (pointer.Dragging) PointerDispatch.Send<IDragEndReceiver>(pointer.DraggedObject, h => h.OnDragEnd(pointer));
        PointerDispatch.Send<IReleaseReceiver>(pointer.PressedObject, h => h.OnRelease(pointer));
        foreach (var go in pointer.Hovered) PointerDispatch.Send<IHoverEndReceiver>(go, h => h.OnHoverEnd(pointer));
        pointer.Hovered.Clear();
    }
}
