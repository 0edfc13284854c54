using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>The words of a tutorial step: they rise and fade in with the step's hand, and fade out when it ends.</summary>
public sealed class TutorialCaption : Behaviour
{
    public const float InSeconds = 0.25f;
    public const float OutSeconds = 0.15f;
    public const float Rise = 24f;

    public CanvasGroup? group;
    public Text? label;
    public float restY;

    /// <summary>The text shown, or null while hidden.</summary>
    public string? Shown { get; private set; }

    /// <summary>Shows <paramref name="text"/>; asking again for the text already shown changes nothing.</summary>
    public void Show(string text)
    {
        if (Shown == text || !group.Exists()) return;
        Shown = text;
        if (label.Exists()) label.Value = text;
        Stop();
        var rect = (RectTransform)Transform;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, restY - Rise);
        group.Alpha = 0f;
        group.TweenFade(1f, InSeconds).SetEase(Ease.OutQuad);
        rect.TweenAnchorPos(new Vector2(rect.AnchoredPosition.X, restY), InSeconds).SetEase(Ease.OutBack);
    }

    public void Hide()
    {
        if (Shown is null || !group.Exists()) return;
        Shown = null;
        Stop();
        group.TweenFade(0f, OutSeconds).SetEase(Ease.InQuad);
    }

    private void Stop()
    {
        if (group.Exists()) Tweens.Kill(group);
        Tweens.Kill(Transform);
    }

    protected override void WhenDestroyed() => Stop();
}
