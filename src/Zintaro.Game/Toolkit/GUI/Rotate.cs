using Zintaro.Engine;
using Zintaro.Tweening;

namespace Varnexa.Scripts.GUI;

/// <summary>Turns the element's local rotation to the target angles (degrees), the shortest way.</summary>
[Serializable]
public sealed class Rotate : TweenAnimationParameters
{
    public override Tween GetTween(RectTransform rectTransform) =>
        rectTransform.TweenLocalRotate(targetValue, duration, RotateMode.Fast);
}
