using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// The toast's motion: its pill rises and fades in, and sinks and fades out so that it is gone just as
/// the manager removes the panel.
/// </summary>
public sealed class ToastView : Behaviour
{
    public const float SlideDistance = 48f;
    public const float InTime = 0.25f;
    public const float OutTime = 0.25f;

    public CanvasGroup? group;
    public RectTransform? pill;
    public Text? label;
    public float restY;
    public float minWidth = 360f;
    public float maxWidth = 960f;
    public float padding = 112f;

    public void Play(float duration)
    {
        if (!group.Exists() || !pill.Exists()) return;
        Tweens.Kill(group);
        Tweens.Kill(pill);
        FitToText();

        // Short toasts split their time between the way in and the way out.
        var inTime = Math.Min(InTime, duration / 3f);
        var outTime = Math.Min(OutTime, duration / 3f);
        group.Alpha = 0f;
        pill.AnchoredPosition = new Vector2(pill.AnchoredPosition.X, restY - SlideDistance);
        group.TweenFade(1f, inTime).SetEase(Ease.OutQuad);
        pill.TweenAnchorPos(new Vector2(pill.AnchoredPosition.X, restY), inTime).SetEase(Ease.OutBack);
        group.TweenFade(0f, outTime).SetEase(Ease.InQuad).SetDelay(duration - outTime);
        pill.TweenAnchorPos(new Vector2(pill.AnchoredPosition.X, restY - SlideDistance), outTime)
            .SetEase(Ease.InQuad).SetDelay(duration - outTime);
    }

    private void FitToText()
    {
        if (!label.Exists() || !pill.Exists()) return;
        var width = Math.Clamp(label.PreferredWidth + padding, minWidth, maxWidth);
        pill.SizeDelta = new Vector2(width, pill.SizeDelta.Y);
    }

    protected override void WhenDestroyed()
    {
        if (group.Exists()) Tweens.Kill(group);
        if (pill.Exists()) Tweens.Kill(pill);
    }
}
