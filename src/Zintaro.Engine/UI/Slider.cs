using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> the player sets by pressing or
/// dragging along the slider. <see cref="FillRect"/> stretches from the start to the value and
/// <see cref="HandleRect"/> sits at it; the pointer is read along the fill's parent (or the handle's, or the
/// slider's own rectangle).
/// </summary>
public class Slider : PressableControl, IDragMoveReceiver, IDragPendingReceiver
{
    public enum Directions
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    private float _value;
    private float _min;
    private float _max = 1f;
    private bool _wholeNumbers;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public Directions Direction { get; set; } = Directions.LeftToRight;

    public UIEvent<float> OnValueChanged { get; set; } = new();

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, notify: true); }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    /// <summary>Setting it clamps (and rounds) and raises <see cref="OnValueChanged"/> when the value really changes.</summary>
    public float Value
    {
        get => ClampValue(_value);
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 between the ends.</summary>
    public float NormalizedValue
    {
        get => FloatMath.NearlyEqual(_min, _max) ? 0f : FloatMath.InverseLerp(_min, _max, Value);
        set => Value = FloatMath.Lerp(_min, _max, value);
    }

    /// <summary>Changes the value and its look without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private float ClampValue(float v)
    {
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        v = FloatMath.Clamp(v, lo, hi);
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float input, bool notify)
    {
        var next = ClampValue(input);
        if (_value == next)
        {
            UpdateVisuals();
            return;
        }
        _value = next;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(next);
    }

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        Set(_value, notify: false);
    }

    private bool Vertical => Direction is Directions.BottomToTop or Directions.TopToBottom;
    private bool Reversed => Direction is Directions.RightToLeft or Directions.TopToBottom;

    /// <summary>Puts the fill's far edge and the handle at the value.</summary>
    public void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (FillRect.Exists())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed) min[axis] = 1f - t;
            else max[axis] = t;
            if (FillRect.AnchorMin != min) FillRect.AnchorMin = min;
            if (FillRect.AnchorMax != max) FillRect.AnchorMax = max;
        }
        if (HandleRect.Exists())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            min[axis] = max[axis] = Reversed ? 1f - t : t;
            if (HandleRect.AnchorMin != min) HandleRect.AnchorMin = min;
            if (HandleRect.AnchorMax != max) HandleRect.AnchorMax = max;
        }
    }

    private RectTransform Track =>
        FillRect.Exists() && FillRect.Parent is RectTransform fillArea ? fillArea
        : HandleRect.Exists() && HandleRect.Parent is RectTransform handleArea ? handleArea
        : (RectTransform)Transform;

    /// <summary>Moves the value to where the pointer is along the track.</summary>
    private void UpdateDrag(PointerEvent pointer)
    {
        var track = Track;
        var r = track.Rect;
        if (!ScreenRects.ScreenToLocal(track, pointer.Position, null, out var local)) return;
        var axis = Vertical ? 1 : 0;
        var length = r.Size[axis];
        if (length <= 0f) return;
        var t = FloatMath.Clamp01((local[axis] - r.Position[axis]) / length);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    public override void OnPress(PointerEvent pointer)
    {
        if (pointer.Button != PointerEvent.PointerButton.Left || !IsRunning || !IsInteractable()) return;
        base.OnPress(pointer);
        UpdateDrag(pointer);
    }

    public void OnDragMove(PointerEvent pointer)
    {
        if (pointer.Button != PointerEvent.PointerButton.Left || !IsRunning || !IsInteractable()) return;
        UpdateDrag(pointer);
    }

    /// <summary>A slider follows the pointer from the first pixel, without waiting for the drag threshold.</summary>
    public void OnDragPending(PointerEvent pointer) => pointer.WaitsForDragThreshold = false;
}
