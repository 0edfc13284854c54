using Zintaro.Engine;

/// <summary>
/// The dimming overlay behind popups: a full-screen image whose opacity moves towards <see cref="maxValue"/>
/// or <see cref="minValue"/> at a steady rate. While it is not clear it takes the taps, so a dimmed screen
/// blocks what lies beneath.
/// </summary>
public sealed class Fader : Behaviour
{
    public Image? fader;

    /// <summary>True darkens towards <see cref="maxValue"/>, false clears towards <see cref="minValue"/>.</summary>
    public bool fadeIn;

    /// <summary>Seconds for a change of opacity by 1.</summary>
    public float fadeTime = 0.5f;

    public float currentAlpha;
    public float minValue;
    public float maxValue = 0.9f;

    protected override void WhenCreated() => fader = GetComponent<Image>();

    public void FadeIn()
    {
        fadeIn = true;
        if (fader.Exists()) fader.GameObject.SetActive(true);
    }

    public void FadeOut() => fadeIn = false;

    public bool IsFaded() => currentAlpha >= maxValue;

    /// <summary>The screen starts dark and clears.</summary>
    public void FadeAfterLoadingScene()
    {
        currentAlpha = 1f;
        fadeIn = false;
        // Dark already on the first frame drawn, before the first update.
        Apply(GetComponent<Image>());
    }

    protected override void EachFrame()
    {
        // Real time, like the popups it sits behind.
        var step = Time.UnscaledDeltaTime / fadeTime;
        currentAlpha += fadeIn ? step : -step;
        currentAlpha = Math.Clamp(currentAlpha, minValue, maxValue);
        Apply(fader);
    }

    private void Apply(Image? image)
    {
        if (!image.Exists()) return;
        image.ReceivesPointer = currentAlpha > 0f;
        image.Color = image.Color.WithAlpha(currentAlpha);
    }
}
