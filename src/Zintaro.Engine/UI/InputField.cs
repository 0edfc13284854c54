namespace Zintaro.Engine;

/// <summary>
/// A one-line text entry. Pressing it focuses it; while focused it takes typed characters (which the host
/// hands over through <see cref="PointerRouter.TypeText"/> or <see cref="TakeTypedText"/>) and Backspace;
/// Return, or pressing anywhere else, ends editing and raises <see cref="OnEndEdit"/>. Escape ends it
/// too, putting back the text it started with.
/// </summary>
public class InputField : PressableControl, IFocusReceiver, IFocusLossReceiver, ITapReceiver
{
    private string _text = "";
    private string _textAtFocus = "";

    /// <summary>The label that shows the text.</summary>
    public Text? Label { get; set; }

    /// <summary>Shown instead while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public UIEvent<string> OnValueChanged { get; set; } = new();
    public UIEvent<string> OnEndEdit { get; set; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == _text)
        {
            UpdateLabel();
            return;
        }
        _text = value;
        UpdateLabel();
        if (notify) OnValueChanged.Invoke(value);
    }

    /// <summary>Takes typed characters while focused; control characters other than a backspace are left out.</summary>
    public void TakeTypedText(string characters)
    {
        if (!IsFocused || string.IsNullOrEmpty(characters)) return;
        var text = _text;
        foreach (var c in characters)
        {
            if (c == '\b') { if (text.Length > 0) text = text[..^(char.IsLowSurrogate(text[^1]) && text.Length > 1 ? 2 : 1)]; }
            else if (c is '\n' or '\r') { SetText(text, notify: true); StopEditing(); return; }
            else if (!char.IsControl(c)) text += c;
        }
        SetText(text, notify: true);
    }

    public void StartEditing()
    {
        if (IsFocused || !IsInteractable()) return;
        IsFocused = true;
        _textAtFocus = _text;
        if (PointerRouter.Current is { } es && es.FocusedObject != GameObject) es.SetFocus(GameObject);
    }

    /// <summary>Ends editing and raises <see cref="OnEndEdit"/> with the text.</summary>
    public void StopEditing()
    {
        if (!IsFocused) return;
        IsFocused = false;
        if (PointerRouter.Current is { } es && es.FocusedObject == GameObject) es.SetFocus(null);
        OnEndEdit.Invoke(_text);
    }

    public void OnFocus(InterfaceEvent e) => StartEditing();

    public void OnFocusLoss(InterfaceEvent e) => StopEditing();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (pointer.Button == PointerEvent.PointerButton.Left && IsInteractable()) StartEditing();
    }

    public void OnTap(PointerEvent pointer) { }

    protected internal override void EachFrame()
    {
        if (!IsFocused) return;
        if (!IsInteractable()) { StopEditing(); return; }
        if (Input.WasKeyPressed(KeyCode.Backspace)) TakeTypedText("\b");
        if (Input.WasKeyPressed(KeyCode.Escape))
        {
            SetText(_textAtFocus, notify: true);
            StopEditing();
        }
        else if (Input.WasKeyPressed(KeyCode.Return)) StopEditing();
    }

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        UpdateLabel();
    }

    protected internal override void WhenDisabled()
    {
        StopEditing();
        base.WhenDisabled();
    }

    private void UpdateLabel()
    {
        if (Label.Exists()) Label.Value = _text;
        if (Placeholder.Exists()) Placeholder.Enabled = _text.Length == 0;
    }
}
