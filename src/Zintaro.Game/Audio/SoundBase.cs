using System.Collections;
using Zintaro.Engine;

/// <summary>
/// The sound-effect player: the game's named effect clips and one shared source on which every effect
/// plays once, overlapping whatever still sounds. Every other part of the game that makes a sound comes here.
/// </summary>
public sealed class SoundBase : SingletonBehaviour<SoundBase>
{
    public AudioMixer? mixer;
    public string soundParameter = "soundVolume";
    public AudioClip? click;
    public List<AudioClip?> swish = new();
    public AudioClip? winSound;
    public AudioClip? cheers;
    public AudioClip? coins;
    public AudioClip? failed;
    public AudioClip? coinsSpend;
    public AudioClip? luckySpin;
    public AudioClip? warningTime;
    public AudioClip? wrong;
    public AudioClip? right;

    /// <summary>One chime per star of the win card, each a step higher than the one before.</summary>
    public List<AudioClip?> stars = new();
    public AudioSource? audioSource;

    /// <summary>Clips started by <see cref="PlayLimitSound"/> within the last 0.1 s.</summary>
    [NotCopied] public HashSet<AudioClip> clipsPlaying;

    public SoundBase()
    {
        clipsPlaying = new HashSet<AudioClip>();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        audioSource = GetComponent<AudioSource>();
    }

    protected override void OnFirstFrame()
    {
        if (mixer.Exists()) mixer.SetParameter(soundParameter, StoredPreferences.GetInt("Sound", 1) != 0 ? 0f : -80f);
    }

    /// <summary>Plays the clip once on the shared source; a missing clip plays nothing.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (!clip.Exists() || !audioSource.Exists()) return;
        audioSource.PlayOnce(clip);
    }

    public void PlayDelayed(AudioClip? clip, float delay) => RunRoutine(PlayAfter(clip, delay));

    private IEnumerator PlayAfter(AudioClip? clip, float delay)
    {
        yield return new WaitGameSeconds(delay);
        PlaySound(clip);
    }

    /// <summary>Plays one clip of the list, chosen uniformly, through the singleton.</summary>
    public static void PlaySoundsRandom(List<AudioClip?> clips)
    {
        if (clips is null || clips.Count == 0) return;
        var index = GameRandom.Range(0, clips.Count);
        instance?.PlaySound(clips[index]);
    }

    /// <summary>Plays the clip unless the same clip was started this way less than 0.1 s ago; such a call is dropped.</summary>
    public void PlayLimitSound(AudioClip? clip)
    {
        if (!clip.Exists() || clipsPlaying.Contains(clip)) return;
        clipsPlaying.Add(clip);
        PlaySound(clip);
        RunRoutine(WaitForCompleteSound(clip));
    }

    /// <summary>A fixed 0.1 s, not the clip's length: the limit is on how often a clip starts.</summary>
    public IEnumerator WaitForCompleteSound(AudioClip clip)
    {
        yield return new WaitGameSeconds(0.1f);
        clipsPlaying.Remove(clip);
    }
}
