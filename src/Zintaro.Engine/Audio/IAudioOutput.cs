namespace Zintaro.Engine;

/// <summary>
/// Where the engine's voices are heard. The audio system tells it when a voice starts, stops or
/// changes; the output never decides timing itself (the engine's clock does).
/// </summary>
public interface IAudioOutput
{
    void VoiceStarted(AudioVoice voice);

    /// <summary>The voice was stopped, or ran to its end on the engine's clock.</summary>
    void VoiceStopped(AudioVoice voice);

    /// <summary><see cref="AudioVoice.Volume"/> has a new value (source volume, mute or mixer change).</summary>
    void VolumeChanged(AudioVoice voice);

    void PitchChanged(AudioVoice voice) { }
    void VoicePaused(AudioVoice voice) { }
    void VoiceResumed(AudioVoice voice) { }

    /// <summary>Once per frame, for outputs that stream.</summary>
    void Update() { }
}
