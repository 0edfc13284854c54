namespace Zintaro.Engine;

/// <summary>Marks a component that receives interface events from the <see cref="PointerRouter"/>.</summary>
public interface IPointerReceiver;

public interface IHoverStartReceiver : IPointerReceiver { void OnHoverStart(PointerEvent pointer); }
public interface IHoverEndReceiver : IPointerReceiver { void OnHoverEnd(PointerEvent pointer); }
public interface IPressReceiver : IPointerReceiver { void OnPress(PointerEvent pointer); }
public interface IReleaseReceiver : IPointerReceiver { void OnRelease(PointerEvent pointer); }

/// <summary>A press and release on the same handler.</summary>
public interface ITapReceiver : IPointerReceiver { void OnTap(PointerEvent pointer); }

/// <summary>Sent on the press to the object that would be dragged; it may turn the drag threshold off.</summary>
public interface IDragPendingReceiver : IPointerReceiver { void OnDragPending(PointerEvent pointer); }

/// <summary>Sent once the pointer has moved past the drag threshold while pressed.</summary>
public interface IDragStartReceiver : IPointerReceiver { void OnDragStart(PointerEvent pointer); }
public interface IDragMoveReceiver : IPointerReceiver { void OnDragMove(PointerEvent pointer); }
public interface IDragEndReceiver : IPointerReceiver { void OnDragEnd(PointerEvent pointer); }

public interface IFocusReceiver : IPointerReceiver { void OnFocus(InterfaceEvent e); }
public interface IFocusLossReceiver : IPointerReceiver { void OnFocusLoss(InterfaceEvent e); }

/// <summary>
/// Delivers an event to an object: every active component on it that implements the handler gets it.
/// Searches go from the object up through its parents, so a press on a button's label reaches the button.
/// </summary>
public static class PointerDispatch
{
    /// <summary>Calls <paramref name="call"/> on the handlers on <paramref name="target"/>; true if there were any.</summary>
    public static bool Send<T>(GameObject? target, Action<T> call) where T : class, IPointerReceiver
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
    public static GameObject? SendUpward<T>(GameObject? start, Action<T> call) where T : class, IPointerReceiver
    {
        var handler = FindReceiver<T>(start);
        if (handler is not null) Send(handler, call);
        return handler;
    }

    /// <summary>The first object from <paramref name="start"/> upwards with an active handler of <typeparamref name="T"/>.</summary>
    public static GameObject? FindReceiver<T>(GameObject? start) where T : class, IPointerReceiver
    {
        if (!start.Exists()) return null;
        for (var t = start.Transform; t is not null; t = t.Parent)
            if (CanReceive<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static bool CanReceive<T>(GameObject go) where T : class, IPointerReceiver
    {
        // Asked for every hovered object each frame: the walk makes no array.
        foreach (var handler in go.ComponentsOf<T>())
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
