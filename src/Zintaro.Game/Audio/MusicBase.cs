using Zintaro.Engine;

/// <summary>
/// The music player: one looping track at a time, chosen again whenever a scene has loaded. A scene that
/// asks for the track already playing leaves it running.
/// </summary>
public sealed class MusicBase : SingletonBehaviour<MusicBase>
{
    public AudioMixer? mixer;
    public AudioClip? MainBgm;
    public AudioSource? audioSource;
    public string musicParameter = "musicVolume";

    // Reached through the singleton lookup only; it does not register or throw out duplicates itself.
    protected override void WhenCreated()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource.Exists()) audioSource.Loop = true;
    }

    protected override void OnFirstFrame()
    {
        if (mixer.Exists()) mixer.SetParameter(musicParameter, StoredPreferences.GetInt("Music", 1) != 0 ? 0f : -80f);
    }

    protected override void WhenEnabled() => SceneList.SceneLoaded += CheckSceneAndPlayBgm;

    protected override void WhenDisabled() => SceneList.SceneLoaded -= CheckSceneAndPlayBgm;

    /// <summary>Starts the clip from its beginning, unless the source already plays this very clip.</summary>
    public void PlayBgm(AudioClip? clip)
    {
        if (!audioSource.Exists()) return;
        if (audioSource.Clip == clip && audioSource.IsPlaying) return;
        audioSource.Clip = clip;
        audioSource.Play();
    }

    public void CheckSceneAndPlayBgm(Scene scene, SceneLoadMode mode)
    {
        Log.Info("进入其他场景" + scene.Name);
        if (scene.Name == "main")
        {
            PlayBgm(MainBgm);
            return;
        }
        var config = FindInScenes<LevelConfig>();
        if (!config.Exists() || !config.LevelBgm.Exists()) return;
        PlayBgm(config.LevelBgm);
    }
}
