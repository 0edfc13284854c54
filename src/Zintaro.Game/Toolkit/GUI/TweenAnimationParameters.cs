using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

namespace Varnexa.Scripts.GUI;

/// <summary>How one property of an interface element is tweened. A zero target value leaves the property alone.</summary>
[Serializable]
public abstract class TweenAnimationParameters
{
    // The engine's own test for a zero vector, so tiny non-zero targets count as "not animated" too.
    private const float ZeroSquaredLength = 9.99999944e-11f;

    public Vector3 startValue;
    public Vector3 targetValue;
    public float duration = 1f;
    public float delay;
    public Ease easeType = Ease.Linear;
    public bool loop;
    public LoopType loopType = LoopType.Restart;

    public bool IsAnimated => targetValue.LengthSquared() >= ZeroSquaredLength;

    public abstract Tween GetTween(RectTransform rectTransform);

    public Tween Animate(RectTransform rectTransform) =>
        GetTween(rectTransform).SetEase(easeType).SetDelay(delay).SetLoops(loop ? -1 : 1, loopType);
}
