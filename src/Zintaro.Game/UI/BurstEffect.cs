using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// A one-shot interface burst: its pieces pop out of the middle, fly outwards and a little down, spin and
/// (optionally) turn over like coins, while a light flashes and the whole effect fades; then the effect
/// removes its object. Real time, so it plays the same over a paused game. Positions are the canvas
/// pixels of the pieces' parent.
/// </summary>
public sealed class BurstEffect : Behaviour
{
    public List<RectTransform> pieces = new();

    /// <summary>A light (a glow or a ring) that widens and fades during the first part of the burst; optional.</summary>
    public RectTransform? flash;

    /// <summary>Fades everything together at the end.</summary>
    public CanvasGroup? group;

    public float duration = 0.75f;

    /// <summary>How far the pieces fly out, in canvas pixels.</summary>
    public float distance = 170f;

    /// <summary>How far they have sunk by the end, on top of the flight.</summary>
    public float drop = 70f;

    /// <summary>Degrees a piece turns over the burst; neighbours turn opposite ways.</summary>
    public float spin = 200f;

    /// <summary>How many times a piece turns over about its upright axis (0 keeps it flat).</summary>
    public float flips = 1.5f;

    public float startScale = 0.4f;
    public float peakScale = 1.15f;
    public float endScale = 0.75f;

    /// <summary>The part of the burst (0..1) after which it fades out.</summary>
    public float fadeFrom = 0.5f;

    public bool destroyWhenDone = true;

    [NotCopied] private float _elapsed;
    [NotCopied] private Vector2[] _directions = [];
    [NotCopied] private float[] _delays = [];
    [NotCopied] private float[] _phases = [];

    protected override void WhenCreated()
    {
        // Evenly round the circle from a random start, each a little off its slot, so no two bursts match.
        var count = pieces.Count;
        _directions = new Vector2[count];
        _delays = new float[count];
        _phases = new float[count];
        var offset = GameRandom.Range(0f, MathF.Tau);
        for (var i = 0; i < count; i++)
        {
            var angle = offset + MathF.Tau * (i + GameRandom.Range(-0.25f, 0.25f)) / Math.Max(1, count);
            _directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * GameRandom.Range(0.75f, 1.1f);
            _delays[i] = GameRandom.Range(0f, 0.08f);
            _phases[i] = GameRandom.Range(0f, MathF.PI);
        }
    }

    // Posed before the first frame is drawn, so nothing shows at its template's layout.
    protected override void WhenEnabled() => Pose();

    protected override void EachFrame()
    {
        _elapsed += Time.UnscaledDeltaTime;
        Pose();
        if (_elapsed >= duration && destroyWhenDone) Destroy(GameObject);
    }

    private void Pose()
    {
        var t = duration > 0f ? Math.Clamp(_elapsed / duration, 0f, 1f) : 1f;
        for (var i = 0; i < pieces.Count && i < _directions.Length; i++)
        {
            var piece = pieces[i];
            if (!piece.Exists()) continue;
            var span = Math.Max(0.01f, duration - _delays[i]);
            var u = Math.Clamp((_elapsed - _delays[i]) / span, 0f, 1f);
            var outwards = 1f - (1f - u) * (1f - u) * (1f - u);
            piece.AnchoredPosition = _directions[i] * (distance * outwards) - new Vector2(0f, drop * u * u);

            var size = u < 0.2f
                ? FloatMath.LerpUnbounded(startScale, peakScale, Easing.Evaluate(Ease.OutBack, u / 0.2f))
                : FloatMath.LerpUnbounded(peakScale, endScale, (u - 0.2f) / 0.8f);
            // A coin seen turning over: its width swings through nothing and back, never quite flat.
            var width = flips > 0f ? MathF.Max(0.15f, MathF.Abs(MathF.Cos(_phases[i] + u * flips * MathF.PI))) : 1f;
            piece.LocalScale = new Vector3(size * width, size, 1f);
            piece.LocalEulerAngles = new Vector3(0f, 0f, (i % 2 == 0 ? 1f : -1f) * spin * u);
        }

        if (flash.Exists())
        {
            var r = Math.Clamp(t / 0.45f, 0f, 1f);
            var grown = 1f - (1f - r) * (1f - r);
            flash.LocalScale = new Vector3(FloatMath.LerpUnbounded(0.3f, 1.6f, grown));
            if (flash.GetComponent<Image>() is { } image) image.Color = image.Color.WithAlpha(0.85f * (1f - r));
        }

        if (group.Exists()) group.Alpha = t <= fadeFrom ? 1f : 1f - (t - fadeFrom) / Math.Max(0.01f, 1f - fadeFrom);
    }
}
