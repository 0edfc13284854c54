/*
 * Target.SetFull calls Play, which runs tweens of one shared duration: a punch on the slot's
 * scale, then a widening and a fade on the optional ring.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>A target slot's answer to a find: the slot pops and a ring of light widens from it and fades.</summary>
public sealed class FillPop : Behaviour
{
    public RectTransform? ring;
    public float duration = 0.35f;
    public float ringAlpha = 0.9f;

    public void Play()
    {
        // A replay in mid-pop would otherwise punch from a distorted scale, so the running tween
        // is stopped before the scale returns to one.
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.TweenPunchScale(new Vector3(0.4f, 0.4f, 0f), duration, vibrato: 4);
        if (!ring.Exists() || ring.GetComponent<Image>() is not { } light) return;
        // The widening runs on the ring and the fade on its Image, so each is killed separately.
        Tweens.Kill(ring);
        Tweens.Kill(light);
        ring.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        light.Color = light.Color.WithAlpha(ringAlpha);
        ring.TweenScale(new Vector3(1.3f, 1.3f, 1f), duration).SetEase(Ease.OutQuad);
        light.TweenFade(0f, duration).SetEase(Ease.InQuad);
    }

    protected override void WhenDestroyed()
    {
        Tweens.Kill(Transform);
        if (ring.Exists())
        {
            Tweens.Kill(ring);
            if (ring.GetComponent<Image>() is { } light) Tweens.Kill(light);
        }
    }
}
