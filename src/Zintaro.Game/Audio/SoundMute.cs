using Zintaro.Engine;

/// <summary>
/// A self-contained mute switch for one mixer volume. The volume, in decibels (0 on, -80 off), is stored
/// under the parameter's own name and written to disk at once; the switch is a toggle or a slider on the
/// same object.
/// </summary>
public sealed class SoundMute : Behaviour
{
    public AudioMixer? audioMixer;

    /// <summary>Dimmed while muted.</summary>
    public Graphic? canvasRenderer;

    /// <summary>Both the mixer parameter and the stored-preference key.</summary>
    public string volumeVariable = "soundVolume";

    /// <summary>Shows "ON" or "OFF".</summary>
    public Text? text;

    public PressableControl? m_Toggle;

    protected override void WhenCreated() => m_Toggle = GetComponent<PressableControl>();

    protected override void WhenEnabled() => SetSound(StoredPreferences.GetInt(volumeVariable, 0));

    protected override void OnFirstFrame()
    {
        // Only these two exact kinds of control are understood.
        if (m_Toggle?.GetType() == typeof(Toggle)) ((Toggle)m_Toggle).OnValueChanged.AddListener(_ => Mute());
        else if (m_Toggle?.GetType() == typeof(Slider)) ((Slider)m_Toggle).OnValueChanged.AddListener(_ => Mute());
    }

    /// <summary>Stores the volume the control now asks for, saves at once and applies it.</summary>
    public void Mute()
    {
        StoredPreferences.SetInt(volumeVariable, GetStatus() ? 0 : -80);
        StoredPreferences.Save();
        SetSound(StoredPreferences.GetInt(volumeVariable, 0));
    }

    /// <summary>True when the control stands on "on": a toggle that is on, a slider at exactly 1.</summary>
    public bool GetStatus() => m_Toggle switch
    {
        Toggle toggle => toggle.IsOn,
        Slider slider => slider.Value == 1f,
        _ => false,
    };

    /// <summary>Applies <paramref name="volume"/> (decibels) to the mixer, the dimming, the label and the control.</summary>
    public void SetSound(int volume)
    {
        if (audioMixer.Exists()) audioMixer.SetParameter(volumeVariable, volume);
        var muted = volume < 0;
        if (canvasRenderer.Exists()) canvasRenderer.FadeAlphaTo(muted ? 0.3f : 1f, 0f, true);
        if (text.Exists()) text.Value = muted ? "OFF" : "ON";
        if (m_Toggle is Toggle toggle) toggle.IsOn = !muted;
        else if (m_Toggle is Slider slider) slider.Value = muted ? 0f : 1f;
    }
}
