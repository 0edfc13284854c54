using Zintaro.Engine;

/// <summary>The popup that covers a scene change: it darkens the screen, closes silently and never hides.</summary>
public sealed class Loading : Popup
{
    /// <summary>The loupe's idle state in its animator.</summary>
    public const string LogoIdleState = "logo-idle-2";

    public Animator? loupeAnimator;

    public Loading() => fade = true;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        loupeAnimator?.Play(LogoIdleState);
    }

    public override void CloseAnimationSound() { }

    public override void Hide() { }
}
