using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

namespace Varnexa.Scripts.GUI;

/// <summary>Resizes the element's size delta to the target's x and y.</summary>
[Serializable]
public sealed class Size : TweenAnimationParameters
{
    public override Tween GetTween(RectTransform rectTransform) =>
        rectTransform.TweenSizeDelta(new Vector2(targetValue.X, targetValue.Y), duration);
}
