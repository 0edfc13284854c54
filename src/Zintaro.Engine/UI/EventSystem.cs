using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Turns the pointer into interface events, once per frame in its EachFrame: it finds the front-most
/// element under the mouse (button 0) or each finger, and sends enter/exit, down, up, click (a press and
/// release on the same handler) and begin-drag/drag/end-drag to the handlers on that element or its
/// parents. Pressing anywhere also moves the selection (a focused input field loses it).
/// </summary>
public sealed class EventSystem : Behaviour
{
    private const int MouseId = -1;
    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly List<RaycastResult> _hits = new();
    private GameObject? _selected;
    private bool _selecting;
    private Vector2? _lastTouch;

    /// <summary>How far (canvas pixels) a pressed pointer moves before it counts as a drag.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    /// <summary>Presses closer together than this (seconds) count as one multi-click.</summary>
    public float MultiClickTime { get; set; } = 0.3f;

    /// <summary>The world's active event system: the first one enabled, unless another was made current.</summary>
    public static EventSystem? Current
    {
        get
        {
            if (!GameWorld.IsRunning) return null;
            var list = CanvasSystem.Find(GameWorld.Current)?.EventSystems;
            return list is { Count: > 0 } ? list[0] : null;
        }
        set
        {
            if (value is null) return;
            var list = CanvasSystem.For(GameWorld.Current).EventSystems;
            if (!list.Remove(value)) return;
            list.Insert(0, value);
        }
    }

    public GameObject? CurrentSelectedGameObject => _selected.Exists() ? _selected : null;

    /// <summary>True while a pointer is over an interface element (so the game can ignore that press).</summary>
    public bool IsPointerOverGameObject(int pointerId = MouseId) =>
        _pointers.TryGetValue(pointerId, out var p) && p.PointerEnter.Exists();

    protected internal override void WhenEnabled() => CanvasSystem.For(GameWorld.Current).EventSystems.Add(this);

    protected internal override void WhenDisabled()
    {
        if (GameWorld.IsRunning) CanvasSystem.Find(GameWorld.Current)?.EventSystems.Remove(this);
        foreach (var pointer in _pointers.Values) ReleaseAll(pointer);
        _pointers.Clear();
    }

    /// <summary>All interface elements under the event's position, front-most first, over every canvas with a raycaster.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        var raycasters = FindAllInScenes<GraphicRaycaster>();
        var order = new Dictionary<Canvas, int>();
        var roots = CanvasSystem.For(GameWorld.Current).RootCanvases();
        for (var i = 0; i < roots.Count; i++) order[roots[i]] = i;
        var all = new List<(RaycastResult Hit, int CanvasRank)>();
        var scratch = new List<RaycastResult>();
        foreach (var raycaster in raycasters)
        {
            if (!raycaster.IsRunning || raycaster.Canvas is not { } canvas) continue;
            scratch.Clear();
            raycaster.Raycast(eventData, scratch);
            var rank = order.GetValueOrDefault(canvas.RootCanvas, -1);
            foreach (var hit in scratch) all.Add((hit, rank));
        }
        // Front to back: later-drawn canvases first, then deeper (later-drawn) elements.
        all.Sort((a, b) => a.CanvasRank != b.CanvasRank ? b.CanvasRank.CompareTo(a.CanvasRank) : b.Hit.Depth.CompareTo(a.Hit.Depth));
        for (var i = 0; i < all.Count; i++) results.Add(all[i].Hit with { Index = i });
    }

    /// <summary>Moves the selection, telling the old object it lost it and the new one it has it.</summary>
    public void SetSelectedGameObject(GameObject? selected, BaseEventData? eventData = null)
    {
        if (_selecting) return;
        if (CurrentSelectedGameObject == selected) return;
        _selecting = true;
        try
        {
            var data = eventData ?? new BaseEventData(this);
            var old = CurrentSelectedGameObject;
            _selected = selected;
            ExecuteEvents.Execute<IDeselectHandler>(old, h => h.OnDeselect(data));
            ExecuteEvents.Execute<ISelectHandler>(selected, h => h.OnSelect(data));
        }
        finally { _selecting = false; }
    }

    /// <summary>Characters the host reports as typed; they go to the selected input field.</summary>
    public void TypeText(string characters)
    {
        if (CurrentSelectedGameObject?.GetComponent<InputField>() is { } field) field.ProcessTextInput(characters);
    }

    protected internal override void EachFrame()
    {
        if (Current != this) return;
        CanvasSystem.For(GameWorld.Current).FitCanvases();
        var input = GameWorld.Current.Input;
        if (input.InputString.Length > 0) TypeText(input.InputString);
        // The first finger is mirrored on mouse button 0; with fingers down, only the fingers count.
        if (input.Touches.Count > 0 || HasTouchPointers())
        {
            ProcessTouches(input);
            if (input.Touches.Count > 0) _lastTouch = input.Touches[0].Position;
            return;
        }
        // The pointer stays where the last finger lifted; until a real mouse moves it, it hovers over nothing,
        // so a tapped button does not keep its highlight.
        if (_lastTouch is { } lifted && input.MousePosition == lifted && !input.GetMouseButton(0) && !input.GetMouseButtonUp(0)) return;
        _lastTouch = null;
        var mouse = Pointer(MouseId);
        Move(mouse, input.MousePosition);
        ProcessPress(mouse, input.GetMouseButtonDown(0), input.GetMouseButtonUp(0), hoverWhileUp: true);
        ProcessDrag(mouse);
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

    private PointerEventData Pointer(int id)
    {
        if (!_pointers.TryGetValue(id, out var p))
        {
            p = new PointerEventData(this) { PointerId = id };
            _pointers[id] = p;
        }
        return p;
    }

    private void Move(PointerEventData pointer, Vector2 position, bool first = false)
    {
        pointer.Reset();
        pointer.Delta = first ? Vector2.Zero : position - pointer.Position;
        pointer.Position = position;
        RaycastAll(pointer, _hits);
        pointer.PointerCurrentRaycast = _hits.Count > 0 ? _hits[0] : default;
    }

    private void ProcessPress(PointerEventData pointer, bool pressed, bool released, bool hoverWhileUp)
    {
        var over = pointer.PointerCurrentRaycast.GameObject;
        if (pressed)
        {
            pointer.EligibleForClick = true;
            pointer.Delta = Vector2.Zero;
            pointer.Dragging = false;
            pointer.UseDragThreshold = true;
            pointer.PressPosition = pointer.Position;
            pointer.PointerPressRaycast = pointer.PointerCurrentRaycast;

            // Pressing on anything but the selected object (or nothing) takes the selection away.
            if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != CurrentSelectedGameObject) SetSelectedGameObject(null, pointer);
            if (!hoverWhileUp) HandleEnterExit(pointer, over);

            var pressedObject = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(over, h => h.OnPointerDown(pointer))
                ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            var now = Time.UnscaledTime;
            if (pressedObject is not null && pressedObject == pointer.PointerPress && now - pointer.ClickTime < MultiClickTime) pointer.ClickCount++;
            else pointer.ClickCount = 1;
            pointer.ClickTime = now;
            pointer.PointerPress = pressedObject;
            pointer.RawPointerPress = over;
            pointer.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
            ExecuteEvents.Execute<IInitializePotentialDragHandler>(pointer.PointerDrag, h => h.OnInitializePotentialDrag(pointer));
        }

        if (released)
        {
            ExecuteEvents.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
            var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            if (pointer.PointerPress is not null && pointer.PointerPress == clickHandler && pointer.EligibleForClick)
                ExecuteEvents.Execute<IPointerClickHandler>(pointer.PointerPress, h => h.OnPointerClick(pointer));
            pointer.EligibleForClick = false;
            pointer.PointerPress = null;
            pointer.RawPointerPress = null;
            if (pointer.PointerDrag is not null && pointer.Dragging)
                ExecuteEvents.Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
            pointer.Dragging = false;
            pointer.PointerDrag = null;
            // A lifted finger hovers over nothing.
            HandleEnterExit(pointer, hoverWhileUp ? over : null);
            return;
        }

        // The mouse hovers whether pressed or not; a finger is only here while it is down.
        HandleEnterExit(pointer, over);
    }

    private void ProcessDrag(PointerEventData pointer)
    {
        if (pointer.PointerDrag is null || !pointer.IsPointerMoving()) return;
        if (!pointer.Dragging)
        {
            var moved = (pointer.PressPosition - pointer.Position).LengthSquared();
            if (pointer.UseDragThreshold && moved < PixelDragThreshold * PixelDragThreshold) return;
            ExecuteEvents.Execute<IBeginDragHandler>(pointer.PointerDrag, h => h.OnBeginDrag(pointer));
            pointer.Dragging = true;
        }
        // Once dragging, a different pressed object (a button under a dragged list) no longer clicks.
        if (pointer.PointerPress != pointer.PointerDrag)
        {
            ExecuteEvents.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
            pointer.EligibleForClick = false;
            pointer.PointerPress = null;
            pointer.RawPointerPress = null;
        }
        ExecuteEvents.Execute<IDragHandler>(pointer.PointerDrag, h => h.OnDrag(pointer));
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it came into, stopping at the ones it is still in.</summary>
    private static void HandleEnterExit(PointerEventData pointer, GameObject? target)
    {
        if (pointer.PointerEnter == target && target is not null) return;
        if (target is null || pointer.PointerEnter is null)
        {
            foreach (var go in pointer.Hovered.ToArray()) ExecuteEvents.Execute<IPointerExitHandler>(go, h => h.OnPointerExit(pointer));
            pointer.Hovered.Clear();
            if (target is null)
            {
                pointer.PointerEnter = null;
                return;
            }
        }

        var common = CommonRoot(pointer.PointerEnter, target);
        if (pointer.PointerEnter is not null)
        {
            for (var t = pointer.PointerEnter.Transform; t is not null && t.GameObject != common; t = t.Parent)
            {
                ExecuteEvents.Execute<IPointerExitHandler>(t.GameObject, h => h.OnPointerExit(pointer));
                pointer.Hovered.Remove(t.GameObject);
            }
        }
        pointer.PointerEnter = target;
        for (var t = target.Transform; t is not null && t.GameObject != common; t = t.Parent)
        {
            ExecuteEvents.Execute<IPointerEnterHandler>(t.GameObject, h => h.OnPointerEnter(pointer));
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

    private static void ReleaseAll(PointerEventData pointer)
    {
        if (pointer.Dragging) ExecuteEvents.Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
        ExecuteEvents.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
        foreach (var go in pointer.Hovered) ExecuteEvents.Execute<IPointerExitHandler>(go, h => h.OnPointerExit(pointer));
        pointer.Hovered.Clear();
    }
}
