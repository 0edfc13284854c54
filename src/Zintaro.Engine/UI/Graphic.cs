using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// An interface element that draws with a colour (images, raw images, text labels). Its canvas draws it in
/// hierarchy order; the final colour is <see cref="Color"/> times the transition tint, with the alpha of
/// every <see cref="CanvasGroup"/> above it.
/// </summary>
public abstract class Graphic : Behaviour
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _fadeStart;
    private float _fadeDuration;
    private bool _fadeUnscaled;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the element can be hit by the pointer.</summary>
    public bool ReceivesPointer { get; set; } = true;

    public RectTransform RectTransform => EnsureRectTransform();

    /// <summary>The nearest canvas above (or on) this element, or null when it is not under one.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>The multiplier controls fade onto the colour (a button's pressed tint), without touching <see cref="Color"/>.</summary>
    public Color Tint
    {
        get
        {
            if (_fadeDuration <= 0f) return _tintTo;
            var clock = GameWorld.Current.Clock;
            var now = _fadeUnscaled ? clock.UnscaledTimeAsDouble : clock.TimeAsDouble;
            var t = (float)((now - _fadeStart) / _fadeDuration);
            return t >= 1f ? _tintTo : Color.Lerp(_tintFrom, _tintTo, t);
        }
    }

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds (0: at once).</summary>
    public void FadeTintTo(Color target, float duration, bool ignoreTimeScale, bool useAlpha, bool useRgb = true)
    {
        var current = Tint;
        var wanted = new Color(useRgb ? target.R : current.R, useRgb ? target.G : current.G, useRgb ? target.B : current.B,
            useAlpha ? target.A : current.A);
        _tintFrom = current;
        _tintTo = wanted;
        _fadeDuration = MathF.Max(0f, duration);
        _fadeUnscaled = ignoreTimeScale;
        var clock = GameWorld.Current.Clock;
        _fadeStart = ignoreTimeScale ? clock.UnscaledTimeAsDouble : clock.TimeAsDouble;
    }

    public void FadeAlphaTo(float alpha, float duration, bool ignoreTimeScale) =>
        FadeTintTo(Tint with { A = alpha }, duration, ignoreTimeScale, useAlpha: true, useRgb: false);

    /// <summary>True when <paramref name="screenPoint"/> (canvas pixels, origin bottom left) is inside the element's rectangle.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => ScreenRects.ContainsScreenPoint(RectTransform, screenPoint);

    protected internal override void WhenCreated() => EnsureRectTransform();

    /// <summary>Adds this element's draw commands; <paramref name="context"/> knows the pass and the inherited alpha.</summary>
    protected internal abstract void Draw(in CanvasDrawContext context);

    /// <summary>The colour to draw with: colour, tint and the groups' alpha.</summary>
    protected Color DrawColor(in CanvasDrawContext context)
    {
        var c = Color * Tint;
        return c with { A = c.A * context.Alpha };
    }

    private RectTransform EnsureRectTransform() =>
        Transform as RectTransform ?? GameObject.AddComponent<RectTransform>();
}
