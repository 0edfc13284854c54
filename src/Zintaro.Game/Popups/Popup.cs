using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// Base of every dialog. It opens with the animator's "popup_show" state and closes with "popup_hide"; the
/// clips call back into it at their start and end, and only the end of the hide reports the result and lets
/// the popup leave the manager's stack. The manager fades a popup out while another covers it.
/// </summary>
public class Popup : Behaviour
{
    public const string ShowState = "popup_show";
    public const string HideState = "popup_hide";

    public delegate void PopupEvents(Popup popup);

    public bool fade;
    public Animator? animator;
    public Button? closeButton;
    /// <summary>The button Enter and Space press: the one most players want next; none on pages without one.</summary>
    public Button? mainButton;
    public CanvasGroup? canvasGroup;
    public Action? OnShowAction;
    public Action<EPopupResult>? OnCloseAction;
    public Action? OnAfterCloseAction;
    public EPopupResult result = EPopupResult.Yes;

    /// <summary>Raised each time a popup is shown.</summary>
    public static event PopupEvents? OnOpenPopup;

    /// <summary>Raised each time a popup's hide animation has finished; the manager takes it off the stack here.</summary>
    public static event PopupEvents? OnClosePopup;

    // Only the latest cover/uncover fade may write the opacity: a slow fade-out must not finish after a quick fade-in.
    [NotCopied] private Tween _opacityFade;

    public Popup()
    {
        fade = true;
    }

    /// <summary>The creation step: the popup's own animator and group, and the close button wired to <see cref="Close"/>.</summary>
    protected override void WhenCreated()
    {
        animator = GetComponent<Animator>();
        canvasGroup = GetComponent<CanvasGroup>();
        // A lambda, so a subclass's Close runs.
        if (closeButton.Exists()) closeButton.OnClick.AddListener(() => Close());
    }

    /// <summary>Opens the popup. A missing callback keeps the one stored before.</summary>
    public void Show(Action? onShow, Action<EPopupResult>? onClose)
    {
        if (onShow is not null) OnShowAction = onShow;
        if (onClose is not null) OnCloseAction = onClose;
        OnOpenPopup?.Invoke(this);
        PlayShowAnimation();
    }

    public void PlayShowAnimation()
    {
        if (animator.Exists()) animator.Play(ShowState);
    }

    /// <summary>Called by the show clip at its start.</summary>
    public virtual void ShowAnimationSound()
    {
        var sound = SoundBase.instance;
        if (sound is not null && sound.swish.Count > 0) sound.PlaySound(sound.swish[0]);
    }

    /// <summary>Called by the show clip at its end.</summary>
    public virtual void AfterShowAnimation() => OnShowAction?.Invoke();

    public virtual void CloseAnimationSound()
    {
        var sound = SoundBase.instance;
        if (sound is not null && sound.swish.Count > 1) sound.PlayDelayed(sound.swish[1], 0.2f);
    }

    /// <summary>Starts closing. The popup stays on the stack until its hide animation has ended.</summary>
    public virtual void Close()
    {
        CloseAnimationSound();
        if (animator.Exists()) animator.Play(HideState);
    }

    /// <summary>Called by the hide clip at its end: off the stack first, so the callback sees the popup gone.</summary>
    public virtual void AfterHideAnimation()
    {
        // What is left of the popup for its last second must not take taps meant for what lies beneath.
        if (canvasGroup.Exists())
        {
            canvasGroup.BlocksPointer = false;
            canvasGroup.Interactable = false;
        }
        OnClosePopup?.Invoke(this);
        OnCloseAction?.Invoke(result);
        Destroy(GameObject, 1f);
    }

    /// <summary>Brings back a popup that another one covered.</summary>
    public void Show() => FadeTo(1f, 0.1f);

    /// <summary>Fades the popup out while a newer one covers it; it stays open.</summary>
    public virtual void Hide() => FadeTo(0f, 0.2f);

    /// <summary>For controls in templates: closes a moment later, so the press is seen first.</summary>
    public void CloseDelay() => CallLater(nameof(Close), 0.2f);

    private void FadeTo(float alpha, float duration)
    {
        if (!canvasGroup.Exists()) return;
        _opacityFade.Kill();
        // Real time: popups keep moving over a paused game. Targeted at the object so its end stops the fade.
        _opacityFade = canvasGroup.TweenFade(alpha, duration).SetUpdate(true).SetTarget(GameObject);
    }

    protected override void WhenDisabled()
    {
        OnAfterCloseAction?.Invoke();
        Tweens.Kill(GameObject);
    }
}
