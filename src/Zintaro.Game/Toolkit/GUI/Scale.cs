using Zintaro.Engine;
using Zintaro.Tweening;

namespace Varnexa.Scripts.GUI;

/// <summary>Scales the element's local scale to the target.</summary>
[Serializable]
public sealed class Scale : TweenAnimationParameters
{
    public override Tween GetTween(RectTransform rectTransform) => rectTransform.TweenScale(targetValue, duration);
}
