using Zintaro.Engine;

/// <summary>Plays the clips of its list one after another, one per call, starting over after the last.</summary>
public sealed class UISoundSequence : Behaviour
{
    public List<AudioClip?> clips = new();
    public int _index;

    /// <summary>Meant to be bound to an interface event in the content.</summary>
    public void PlaySound()
    {
        if (clips.Count == 0) return;
        if (_index >= clips.Count) _index = 0;
        SoundBase.instance?.PlaySound(clips[_index]);
        _index++;
        if (_index >= clips.Count) _index = 0;
    }
}
