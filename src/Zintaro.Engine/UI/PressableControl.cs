namespace Zintaro.Engine;

/// <summary>The tints a control's graphic takes in each state.</summary>
public readonly record struct StateColors(Color NormalColor, Color HighlightedColor, Color PressedColor, Color DisabledColor,
    float ColorMultiplier = 1f, float FadeDuration = 0.1f)
{
    public static StateColors Default { get; } = new(
        Color.White,
        new Color(0.961f, 0.961f, 0.961f),
        new Color(0.784f, 0.784f, 0.784f),
        new Color(0.784f, 0.784f, 0.784f, 0.502f));
}

/// <summary>
/// Base of the controls: whether it takes input (<see cref="Interactable"/> and every canvas group above),
/// and the colour transition of its <see cref="TargetGraphic"/> between normal, highlighted (pointer over),
/// pressed and disabled.
/// </summary>
public abstract class PressableControl : Behaviour, IPressReceiver, IReleaseReceiver, IHoverStartReceiver, IHoverEndReceiver
{
    public enum StateFeedback
    {
        None,
        ColorTint,
    }

    public enum ControlState
    {
        Normal,
        Hovered,
        Pressed,
        Disabled,
    }

    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private ControlState _shown = ControlState.Normal;
    private bool _shownOnce;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) { IsPointerDown = false; }
            Refresh(instant: false);
        }
    }

    public StateFeedback Feedback { get; set; } = StateFeedback.ColorTint;
    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>The graphic the transition tints; defaults to a graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic.Exists() ? _targetGraphic : null;
        set
        {
            _targetGraphic = value;
            Refresh(instant: true);
        }
    }

    public bool IsPointerInside { get; private set; }
    public bool IsPointerDown { get; private set; }

    /// <summary>The state the control shows now.</summary>
    public ControlState CurrentState =>
        !IsInteractable() ? ControlState.Disabled
        : IsPointerDown ? ControlState.Pressed
        : IsPointerInside ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>True when the control takes input: its own switch and every canvas group above allow it.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(GameObject);

    protected internal override void WhenCreated()
    {
        _targetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void WhenEnabled() => Refresh(instant: true);

    protected internal override void WhenDisabled()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        if (TargetGraphic is { } g && Feedback == StateFeedback.ColorTint) g.FadeTintTo(Color.White, 0f, true, true);
        _shownOnce = false;
    }

    // Canvas groups can switch interaction off without telling the control, so the state is checked each frame.
    protected internal override void AfterEachFrame() => Refresh(instant: false);

    public virtual void OnPress(PointerEvent pointer)
    {
        if (pointer.Button != PointerEvent.PointerButton.Left || !IsInteractable()) return;
        IsPointerDown = true;
        Refresh(instant: false);
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        if (pointer.Button != PointerEvent.PointerButton.Left) return;
        IsPointerDown = false;
        Refresh(instant: false);
    }

    public virtual void OnHoverStart(PointerEvent pointer)
    {
        IsPointerInside = true;
        Refresh(instant: false);
    }

    public virtual void OnHoverEnd(PointerEvent pointer)
    {
        IsPointerInside = false;
        Refresh(instant: false);
    }

    private void Refresh(bool instant)
    {
        if (!IsRunning && !instant) return;
        var state = CurrentState;
        if (_shownOnce && state == _shown && !instant) return;
        _shown = state;
        _shownOnce = true;
        if (Feedback != StateFeedback.ColorTint || TargetGraphic is not { } g) return;
        var c = Colors;
        var tint = state switch
        {
            ControlState.Hovered => c.HighlightedColor,
            ControlState.Pressed => c.PressedColor,
            ControlState.Disabled => c.DisabledColor,
            _ => c.NormalColor,
        };
        tint = new Color(tint.R * c.ColorMultiplier, tint.G * c.ColorMultiplier, tint.B * c.ColorMultiplier, tint.A * c.ColorMultiplier);
        g.FadeTintTo(tint, instant ? 0f : c.FadeDuration, ignoreTimeScale: true, useAlpha: true);
    }
}
