using Zintaro.Engine;

/// <summary>
/// The settings panel's two switches, music and sounds: sliders used as two-position switches (0 off,
/// 1 on), stored as "Music" and "Sound" and applied to the mixer's groups (0 dB on, -80 dB off).
/// </summary>
public sealed class AudioSettingsUI : Behaviour
{
    public Slider? musicButton;
    public Slider? soundButton;
    public AudioMixer? mixer;
    public string musicParameter = "musicVolume";
    public string soundParameter = "soundVolume";

    protected override void WhenEnabled() => UpdateBoth();

    protected override void OnFirstFrame()
    {
        musicButton?.OnValueChanged.AddListener(ToggleMusic);
        soundButton?.OnValueChanged.AddListener(ToggleSound);
        UpdateBoth();
    }

    public void ToggleMusic(float value) => Toggle("Music", value);

    public void ToggleSound(float value) => Toggle("Sound", value);

    // The click starts before the mixer changes: switching sounds on is silent, switching them off cuts it short.
    private void Toggle(string key, float value)
    {
        if (SoundBase.instance is { } sound) sound.PlaySound(sound.click);
        StoredPreferences.SetInt(key, (int)value);
        UpdateBoth();
    }

    private void UpdateBoth()
    {
        UpdateButtonState("Music", musicParameter);
        UpdateButtonState("Sound", soundParameter);
    }

    /// <summary>Applies the flag under <paramref name="key"/> (on when absent) to the mixer and to its switch.</summary>
    public void UpdateButtonState(string key, string parameter)
    {
        var on = StoredPreferences.GetInt(key, 1) != 0;
        if (mixer.Exists()) mixer.SetParameter(parameter, on ? 0f : -80f);
        var slider = key == "Sound" ? soundButton : musicButton;
        if (slider.Exists()) slider.Value = on ? 1f : 0f;
    }
}
