using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

namespace Varnexa.Scripts.GUI;

/// <summary>
/// Plays the configured tweens on its interface element each time it is enabled, each from its start value,
/// and stops them where they are when it is disabled.
/// </summary>
public sealed class AnimateTransform : Behaviour
{
    public Move position = new();
    public Rotate rotation = new();
    public Scale scale = new();
    public Size sizeDelta = new();
    public RectTransform? rectTransform;

    protected override void WhenEnabled()
    {
        rectTransform = Transform as RectTransform;
        if (rectTransform is null) return;

        if (position.IsAnimated)
        {
            rectTransform.AnchoredPosition = new Vector2(position.startValue.X, position.startValue.Y);
            position.Animate(rectTransform);
        }
        if (rotation.IsAnimated)
        {
            rectTransform.EulerAngles = rotation.startValue;
            rotation.Animate(rectTransform);
        }
        if (scale.IsAnimated)
        {
            rectTransform.LocalScale = scale.startValue;
            scale.Animate(rectTransform);
        }
        if (sizeDelta.IsAnimated)
        {
            rectTransform.SizeDelta = new Vector2(sizeDelta.startValue.X, sizeDelta.startValue.Y);
            sizeDelta.Animate(rectTransform);
        }
    }

    protected override void WhenDisabled()
    {
        if (rectTransform.Exists()) Tweens.Kill(rectTransform, complete: false);
    }
}
