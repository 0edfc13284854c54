using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The tutorial hands' loop, on real time: the tapping hand dips onto its spot and lifts again; the
/// zooming hand's arrows spread and gather; the wheel's arrow rolls upwards and starts again.
/// </summary>
public sealed class HandMotion : Behaviour
{
    public enum Gesture { Tap, Spread, Scroll }

    public Gesture gesture;
    public Transform? moving;
    public float period = 1.1f;

    [NotCopied] private Vector3 _home;
    [NotCopied] private float _time;

    protected override void WhenEnabled()
    {
        _time = 0f;
        if (moving is not null) _home = moving.LocalPosition;
    }

    protected override void EachFrame()
    {
        if (moving is null) return;
        _time += Time.UnscaledDeltaTime;
        var phase = _time / period % 1f;
        // 0 at rest, 1 at the lowest point of the dip or the widest spread.
        var press = 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau);
        if (gesture == Gesture.Tap)
        {
            moving.LocalPosition = _home + new Vector3(0.12f, 0.45f, 0) * (1f - press);
            moving.LocalScale = Vector3.One * (1f - 0.08f * press);
        }
        else if (gesture == Gesture.Spread)
        {
            moving.LocalScale = Vector3.One * (0.75f + 0.45f * press);
        }
        else
        {
            // Up and up again, shrinking as it goes, like a wheel turned away from the hand.
            moving.LocalPosition = _home + new Vector3(0f, 0.4f * phase, 0f);
            moving.LocalScale = Vector3.One * (1f - 0.35f * phase);
        }
    }
}
