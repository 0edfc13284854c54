using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// A mark in the pictures that pops in, holds a moment and fades away, then removes its object. It moves
/// its child <see cref="mark"/>, so whoever places the object keeps its scale.
/// </summary>
public sealed class FadingMark : Behaviour
{
    public SpriteRenderer? mark;
    public float popSeconds = 0.2f;
    public float holdSeconds = 0.45f;
    public float fadeSeconds = 0.3f;

    [NotCopied] private float _age;

    public float Lifetime => popSeconds + holdSeconds + fadeSeconds;

    // Posed at once, so its first drawn frame is the start of the pop, not the template's full size.
    protected override void WhenEnabled()
    {
        _age = 0f;
        Pose();
    }

    protected override void EachFrame()
    {
        _age += Time.DeltaTime;
        Pose();
        if (_age >= Lifetime) Destroy(GameObject);
    }

    private void Pose()
    {
        if (!mark.Exists()) return;
        var pop = popSeconds > 0f ? Math.Clamp(_age / popSeconds, 0f, 1f) : 1f;
        var size = Easing.Evaluate(Ease.OutBack, pop);
        // A small turn as it lands, like a stamp.
        mark.Transform.LocalScale = new Vector3(size, size, 1f);
        mark.Transform.LocalEulerAngles = new Vector3(0f, 0f, 12f * (1f - pop));
        var fade = fadeSeconds > 0f ? Math.Clamp((_age - popSeconds - holdSeconds) / fadeSeconds, 0f, 1f) : 0f;
        mark.Color = mark.Color.WithAlpha(1f - fade);
    }
}
