using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// A counter's on-screen label as the goal of reward flights: copies of its icon fly in from where the
/// reward was shown, the label punches as they land, and a floating text tells the amount. Real time,
/// like the popups the rewards come from: a paused game does not hold a reward up.
/// </summary>
public class LabelAnim : Behaviour
{
    private const int IconCount = 4;

    public Image? icon;
    public GameObject? fxPrefab;
    public Text? coinsTextPrefab;
    public ResourceObject? associatedResource;
    [NotCopied] public Tween doPunchScale;

    /// <summary>Flies the reward into the label of that counter; without such a label the callback runs at once.</summary>
    public static void AnimateForResource(ResourceObject? resourceObject, Vector3 startPosition, string rewardDataCount,
        AudioClip? sound, Action? callback)
    {
        var label = FindLabelForResource(resourceObject);
        if (label is not null) label.Animate(startPosition, rewardDataCount, sound, callback);
        else callback?.Invoke();
    }

    public static LabelAnim? FindLabelForResource(ResourceObject? resourceObject)
    {
        foreach (var label in FindAllInScenes<LabelAnim>())
            if (label.associatedResource == resourceObject) return label;
        return null;
    }

    public void Animate(Vector3 startPosition, string rewardDataCount, AudioClip? sound, Action? callback)
    {
        if (!icon.Exists()) { callback?.Invoke(); return; }
        var target = icon.Transform.Position;
        var arrived = 0;

        if (coinsTextPrefab.Exists()) PopupText(startPosition, rewardDataCount);

        for (var i = 0; i < IconCount; i++)
        {
            var copy = Clone(icon, Transform);
            copy.GameObject.SetActive(true);
            var dx = GameRandom.Range(-0.5f, 0.5f);
            var dy = GameRandom.Range(-0.5f, 0.5f);
            copy.Transform.Position = startPosition + new Vector3(dx, dy, 0f);
            StartAnim(copy.Transform, target, () =>
            {
                OnArrived(target);
                if (arrived == 0) SoundBase.instance?.PlaySound(sound);
                arrived++;
                if (arrived == IconCount) OnAllArrived(callback);
            });
        }
    }

    private void OnArrived(Vector3 target)
    {
        // Arrivals during a running punch leave it alone rather than restarting it.
        if (!doPunchScale.IsPlaying())
        {
            doPunchScale = Transform.TweenPunchScale(new Vector3(0.2f), 0.2f, 10, 1f).SetUpdate(true)
                .OnComplete(() => doPunchScale = default);
        }
        if (fxPrefab.Exists())
        {
            var fx = Clone(fxPrefab, Transform);
            fx.Transform.LocalScale = Vector3.One;
            fx.Transform.Position = target;
        }
    }

    private void OnAllArrived(Action? callback)
    {
        Transform.LocalScale = Vector3.One;
        callback?.Invoke();
        // Tweens made with the shortcuts target the transform, so both count as the label's own.
        Tweens.DelayedCall(0.5f, () =>
        {
            if (!this.Exists()) return;
            Tweens.Kill(Transform);
            Tweens.Kill(GameObject);
        }, ignoreTimeScale: true);
    }

    /// <summary>Floats the amount up from the start point, fading in and out, then removes it.</summary>
    public void PopupText(Vector3 transformPosition, string rewardDataCount)
    {
        if (!coinsTextPrefab.Exists()) return;
        var text = Clone(coinsTextPrefab, Transform.Parent);
        text.Transform.Position = transformPosition;
        text.Value = rewardDataCount;
        text.Color = text.Color.WithAlpha(0f);

        Tweens.Sequence()
            .Append(text.TweenFade(1f, 0.5f))
            .Join(text.Transform.TweenMoveY(text.Transform.Position.Y + 0.5f, 1f))
            .Append(text.TweenFade(0f, 0.5f))
            .SetUpdate(true)
            .OnComplete(() => Destroy(text.GameObject));
    }

    /// <summary>One flying icon: after a random delay it grows in, spins, and moves onto the label.</summary>
    public void StartAnim(Transform targetTransform, Vector3 targetPos, Action callback)
    {
        var delay = GameRandom.Range(0f, 0.5f);
        targetTransform.LocalScale = Vector3.Zero;
        var spin = GameRandom.Range(0, 360);
        Tweens.Sequence()
            .AppendInterval(delay)
            .Append(targetTransform.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutBack))
            .Join(targetTransform.TweenRotate(new Vector3(0f, 0f, spin), 0.3f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(1))
            .Join(targetTransform.TweenMove(targetPos, 0.3f).SetEase(Ease.Linear).OnComplete(() =>
            {
                callback();
                targetTransform.GameObject.SetActive(false);
            }))
            .SetUpdate(true);
    }
}
