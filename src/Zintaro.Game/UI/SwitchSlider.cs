using Zintaro.Engine;

/// <summary>
/// An on/off switch that keeps the slider's 0/1 value, so the audio settings read it like any slider:
/// a tap anywhere on it flips it; pressing or dragging does not move it to the pointer.
/// </summary>
public sealed class SwitchSlider : Slider, IPointerClickHandler, IDragHandler
{
    public SwitchSlider()
    {
        MinValue = 0f;
        MaxValue = 1f;
        WholeNumbers = true;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left || !IsRunning || !IsInteractable()) return;
        Value = Value >= 0.5f ? MinValue : MaxValue;
    }
}
