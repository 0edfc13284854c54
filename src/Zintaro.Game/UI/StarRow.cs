using System.Collections;
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Services.Haptics;
using Zintaro.Tweening;

/// <summary>
/// A level's stars: three empty slots with a gold star over each one won. On the win card they land one
/// after another, each slammed down with its own chime, a tick of the haptics and a burst of sparkles; in
/// the level map they are simply shown. Real time, so a paused game does not hold them up.
/// </summary>
public sealed class StarRow : Behaviour
{
    /// <summary>The gold stars, left to right, each over its empty slot.</summary>
    public List<Image> stars = new();

    /// <summary>Made where a star lands; optional.</summary>
    public GameObject? burstPrefab;

    public float interval = 0.3f;
    public float landSeconds = 0.32f;

    /// <summary>How much bigger than its slot a star starts its fall.</summary>
    public float dropScale = 2.2f;

    [NotCopied] private Routine? _landing;
    [NotCopied] private int _target;

    /// <summary>The stars on show, landed or landing.</summary>
    public int Shown { get; private set; }

    /// <summary>Shows the first <paramref name="count"/> stars at once, ending a landing that runs.</summary>
    public void Show(int count)
    {
        StopLanding();
        _target = Math.Clamp(count, 0, stars.Count);
        Shown = _target;
        for (var i = 0; i < stars.Count; i++)
        {
            var star = stars[i];
            Tweens.Kill(star.Transform);
            Tweens.Kill(star);
            star.GameObject.SetActive(i < _target);
            star.Transform.LocalScale = Vector3.One;
            star.Color = star.Color.WithAlpha(1f);
        }
    }

    /// <summary>Lands the first <paramref name="count"/> stars one after another, starting after <paramref name="delay"/> seconds.</summary>
    public void Land(int count, float delay)
    {
        Show(0);
        _target = Math.Clamp(count, 0, stars.Count);
        if (_target > 0) _landing = RunRoutine(Landing(delay));
    }

    /// <summary>Puts every star of a landing in its place now.</summary>
    public void Finish()
    {
        if (_landing is not null) Show(_target);
    }

    private IEnumerator Landing(float delay)
    {
        yield return new WaitRealSeconds(delay);
        for (var i = 0; i < _target; i++)
        {
            LandOne(i);
            if (i < _target - 1) yield return new WaitRealSeconds(interval);
        }
        _landing = null;
    }

    private void LandOne(int index)
    {
        var star = stars[index];
        star.GameObject.SetActive(true);
        star.Transform.LocalScale = new Vector3(dropScale);
        star.Color = star.Color.WithAlpha(0f);
        star.TweenFade(1f, landSeconds * 0.5f).SetUpdate(true);
        star.Transform.TweenScale(1f, landSeconds).SetEase(Ease.InQuad).SetUpdate(true).OnComplete(() => Landed(star, index));
        Shown = index + 1;
    }

    /// <summary>The star hits its slot: it bounces, chimes, ticks and throws sparkles.</summary>
    private void Landed(Image star, int index)
    {
        if (!star.Exists()) return;
        star.Transform.TweenPunchScale(new Vector3(0.18f), 0.25f, 6, 0.6f).SetUpdate(true);
        var sound = SoundBase.instance;
        if (sound is not null && index < sound.stars.Count) sound.PlaySound(sound.stars[index]);
        Haptics.Play(HapticType.LightImpact);
        Burst(star.Transform);
    }

    private void Burst(Transform at)
    {
        if (!burstPrefab.Exists() || !at.Exists() || at.Parent is null) return;
        var burst = Clone(burstPrefab, at.Parent);
        burst.Transform.Position = at.Position;
    }

    private void StopLanding()
    {
        if (_landing is not null) StopRoutine(_landing);
        _landing = null;
    }
}
