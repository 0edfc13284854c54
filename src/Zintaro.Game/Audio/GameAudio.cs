using Zintaro.Engine;

/// <summary>
/// The game's sound content: the mixer (Master with a Music and a Sound group, their volumes exposed as
/// "musicVolume" and "soundVolume") and the players object, which lives across scene changes.
/// </summary>
public static class GameAudio
{
    public const string MixerPath = "Audio/GameMixer";

    public static AudioMixer CreateMixer()
    {
        var mixer = new AudioMixer("GameMixer");
        mixer.ExposeVolume("musicVolume", mixer.AddGroup("Music"));
        mixer.ExposeVolume("soundVolume", mixer.AddGroup("Sound"));
        return mixer;
    }

    /// <summary>
    /// The music player and the sound player, each on its own source routed into its group. Made once: a
    /// later visit to the menu finds them still there and leaves them alone.
    /// </summary>
    public static GameObject CreatePlayers()
    {
        if (SoundBase.instance.Exists()) return SoundBase.instance.Transform.Root.GameObject;

        var mixer = GameContent.Load<AudioMixer>(MixerPath);
        var root = new GameObject("Audio");

        var musicObject = new GameObject("Music");
        musicObject.Transform.SetParent(root.Transform);
        var musicSource = musicObject.AddComponent<AudioSource>();
        musicSource.MixerGroup = mixer?.FindGroup("Music");
        var music = musicObject.AddComponent<MusicBase>();
        music.mixer = mixer;
        music.MainBgm = Clip("menu");

        var soundObject = new GameObject("Sound");
        soundObject.Transform.SetParent(root.Transform);
        var soundSource = soundObject.AddComponent<AudioSource>();
        soundSource.MixerGroup = mixer?.FindGroup("Sound");
        var sound = soundObject.AddComponent<SoundBase>();
        sound.mixer = mixer;
        sound.click = Clip("click");
        sound.swish = new List<AudioClip?> { Clip("swish_open"), Clip("swish_close") };
        sound.winSound = Clip("win");
        sound.cheers = Clip("cheers");
        sound.coins = Clip("coins");
        sound.failed = Clip("failed");
        sound.coinsSpend = Clip("coinsSpend");
        sound.luckySpin = Clip("luckySpin");
        sound.warningTime = Clip("warningTime");
        sound.wrong = Clip("wrong");
        sound.right = Clip("right");
        sound.stars = new List<AudioClip?> { Clip("star_1"), Clip("star_2"), Clip("star_3") };

        EngineObject.KeepAcrossScenes(root);
        return root;
    }

    /// <summary>A sound of the content by its name under Audio/.</summary>
    public static AudioClip? Clip(string name) => GameContent.Load<AudioClip>("Audio/" + name);
}
