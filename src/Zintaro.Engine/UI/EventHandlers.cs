namespace Zintaro.Engine;

/// <summary>Marks a component that receives interface events from the <see cref="EventSystem"/>.</summary>
public interface IEventSystemHandler;

public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData eventData); }
public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData eventData); }
public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData eventData); }
public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData eventData); }

/// <summary>A press and release on the same handler.</summary>
public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData eventData); }

/// <summary>Sent on the press to the object that would be dragged; it may turn the drag threshold off.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler { void OnInitializePotentialDrag(PointerEventData eventData); }

/// <summary>Sent once the pointer has moved past the drag threshold while pressed.</summary>
public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData eventData); }
public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData eventData); }
public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData eventData); }

public interface ISelectHandler : IEventSystemHandler { void OnSelect(BaseEventData eventData); }
public interface IDeselectHandler : IEventSystemHandler { void OnDeselect(BaseEventData eventData); }

/// <summary>
/// Delivers an event to an object: every active component on it that implements the handler gets it.
/// Searches go from the object up through its parents, so a press on a button's label reaches the button.
/// </summary>
public static class ExecuteEvents
{
    /// <summary>Calls <paramref name="call"/> on the handlers on <paramref name="target"/>; true if there were any.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (!target.Exists() || !target.ActiveInHierarchy) return false;
        var handled = false;
        foreach (var handler in target.GetComponents<T>())
        {
            if (!IsLive(handler)) continue;
            handled = true;
            try { call(handler); }
            catch (Exception e) { Log.Exception(e); }
        }
        return handled;
    }

    /// <summary>Delivers to the first object from <paramref name="start"/> upwards that handles it; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, Action<T> call) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(start);
        if (handler is not null) Execute(handler, call);
        return handler;
    }

    /// <summary>The first object from <paramref name="start"/> upwards with an active handler of <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        if (!start.Exists()) return null;
        for (var t = start.Transform; t is not null; t = t.Parent)
            if (CanHandle<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static bool CanHandle<T>(GameObject go) where T : class, IEventSystemHandler
    {
        foreach (var handler in go.GetComponents<T>())
            if (IsLive(handler)) return true;
        return false;
    }

    private static bool IsLive(object handler) => handler switch
    {
        Behaviour b => b.IsRunning,
        Component c => c.Exists() && c.GameObject.ActiveInHierarchy,
        _ => true,
    };
}
