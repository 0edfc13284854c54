namespace Zintaro.Engine;

/// <summary>A control that raises <see cref="OnClick"/> when pressed and released on it while interactable.</summary>
public class Button : PressableControl, ITapReceiver
{
    public UIEvent OnClick { get; set; } = new();

    public virtual void OnTap(PointerEvent pointer)
    {
        if (pointer.Button != PointerEvent.PointerButton.Left || !IsRunning || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
