using Zintaro.Engine;

/// <summary>
/// An on/off switch that keeps the slider's 0/1 value, so the audio settings read it like any slider:
/// a tap anywhere on it flips it; pressing or dragging does not move it to the pointer.
/// </summary>
public sealed class SwitchSlider : Slider, ITapReceiver, IDragMoveReceiver
{
    public SwitchSlider()
    {
        MinValue = 0f;
        MaxValue = 1f;
        WholeNumbers = true;
    }

    public override void OnPress(PointerEvent pointer)
    {
    }

    void IDragMoveReceiver.OnDragMove(PointerEvent pointer)
    {
    }

    public void OnTap(PointerEvent pointer)
    {
        if (pointer.Button != PointerEvent.PointerButton.Left || !IsRunning || !IsInteractable()) return;
        Value = Value >= 0.5f ? MinValue : MaxValue;
    }
}
