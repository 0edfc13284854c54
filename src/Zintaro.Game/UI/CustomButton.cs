using System.Collections;
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Tweening;

/// <summary>
/// The game's button: a press clicks, buzzes and squeezes the button, then locks it for a moment so a
/// double tap raises one click. The feedback and the lock come with every press, interactable or not.
/// </summary>
public class CustomButton : Button
{
    public AudioClip? overrideClickSound;
    public AnimatorGraph? overrideAnimatorController;
    public bool isClicked;
    public float cooldownTime = 0.1f;
    public float punchScale = 0.2f;
    public float duration = 0.3f;
    public Ease easyType = Ease.OutBack;
    public Vector3 originalScale;
    public Tween currentTween;

    [NotCopied] private Routine? _cooldown;
    [NotCopied] private Sequence _squeeze;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        originalScale = Transform.LocalScale;
    }

    public override void OnTap(PointerEvent pointer)
    {
        if (isClicked) return;
        isClicked = true;

        PlayClickSound();
        Haptics.Play(HapticType.Selection);
        Squeeze();

        if (GameObject.ActiveInHierarchy && GameObject.Scene.IsLoaded) _cooldown = RunRoutine(Cooldown());
        else isClicked = false; // nothing could run the cooldown, so holding the lock would hold it for good

        base.OnTap(pointer);
    }

    // A hidden or switched-off button ends its cooldown there and then: the routine that would end it
    // stops with the object, and a button shown again must answer its first press.
    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (_cooldown is not null) StopRoutine(_cooldown);
        _cooldown = null;
        isClicked = false;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Tweens.Kill(Transform);
    }

    private void PlayClickSound()
    {
        var sound = SoundBase.instance;
        if (sound is null) return;
        sound.PlaySound(overrideClickSound.Exists() ? overrideClickSound : sound.click);
    }

    private void Squeeze()
    {
        // Only our own squeeze is replaced; other tweens on the button (a pop-in, say) keep running.
        _squeeze.Kill();
        var half = duration * 0.5f;
        _squeeze = Tweens.Sequence()
            .Append(Transform.TweenScale(originalScale * (1f - punchScale), half).SetEase(Ease.OutSine))
            .Append(Transform.TweenScale(originalScale, half).SetEase(easyType))
            .SetTarget(Transform);
    }

    private IEnumerator Cooldown()
    {
        yield return new WaitGameSeconds(cooldownTime);
        _cooldown = null;
        isClicked = false;
    }
}
