/*
 * Enabling jumps the element to its resting position plus the offset and tweens it back; disabling
 * kills that tween and restores the resting position.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>Slides an interface element into its place from an offset each time it is enabled.</summary>
public sealed class SlideIn : Behaviour
{
    public Vector2 offset;
    public float duration = 0.45f;
    public float delay;
    public Ease ease = Ease.OutBack;

    [NotCopied] private Vector2? _home;

    protected override void WhenEnabled()
    {
        if (Transform is not RectTransform rect) return;
        // Captured once, before the offset is applied: home (0, 50) with offset (0, -200) starts
        // at (0, -150).
        _home ??= rect.AnchoredPosition;
        rect.AnchoredPosition = _home.Value + offset;
        rect.TweenAnchorPos(_home.Value, duration).SetDelay(delay).SetEase(ease).SetTarget(rect);
    }

    protected override void WhenDisabled()
    {
        if (Transform is RectTransform rect && _home is { } home)
        {
            Tweens.Kill(rect, complete: false);
            rect.AnchoredPosition = home;
        }
    }
}
