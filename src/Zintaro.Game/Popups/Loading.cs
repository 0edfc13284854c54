using Zintaro.Engine;

/// <summary>The popup that covers a scene change: it darkens the screen, closes silently and never hides.</summary>
public sealed class Loading : Popup
{
    public Animator? loupeAnimator;

    public Loading() => fade = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        loupeAnimator?.Play("logo-idle-2");
    }

    public override void CloseAnimationSound() { }

    public override void Hide() { }
}
