using Zintaro.Engine;
using Zintaro.Tweening;

namespace Varnexa.Scripts.GUI;

/// <summary>Moves the element's local position to the target.</summary>
[Serializable]
public sealed class Move : TweenAnimationParameters
{
    public override Tween GetTween(RectTransform rectTransform) => rectTransform.TweenLocalMove(targetValue, duration);
}
