namespace Zintaro.Engine;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>; its <see cref="Graphic"/> (the check mark) shows only while on.</summary>
public class Toggle : PressableControl, ITapReceiver
{
    private bool _isOn;
    private Graphic? _graphic;

    /// <summary>The check mark, shown while on.</summary>
    public Graphic? Graphic
    {
        get => _graphic.Exists() ? _graphic : null;
        set
        {
            _graphic = value;
            ShowGraphic();
        }
    }

    public UIEvent<bool> OnValueChanged { get; set; } = new();

    /// <summary>Setting it raises <see cref="OnValueChanged"/> when the state really changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            ShowGraphic();
            return;
        }
        _isOn = value;
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value);
    }

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowGraphic();
    }

    private void ShowGraphic()
    {
        if (Graphic.Exists() && GameWorld.IsRunning) Graphic.FadeAlphaTo(_isOn ? 1f : 0f, 0f, true);
    }

    public virtual void OnTap(PointerEvent pointer)
    {
        if (pointer.Button != PointerEvent.PointerButton.Left || !IsRunning || !IsInteractable()) return;
        IsOn = !IsOn;
    }
}
