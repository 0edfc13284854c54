using Zintaro.Engine;
using Zintaro.Services.Haptics;

namespace Zintaro.Game.Tests.Audio;

/// <summary>
/// The real game with its shipped sounds, a haptics recorder in place of the desktop's log lines, and a few
/// extra scenes that stand in for levels (any scene but "main" is a level to the music player).
/// </summary>
internal sealed class AudioGame : IDisposable
{
    public const string LevelA = "Level_9001";       // plays level_a
    public const string LevelAToo = "Level_9002";    // plays level_a as well
    public const string LevelB = "Level_9003";       // plays level_b
    public const string NoConfig = "Level_9004";     // has no LevelConfig
    public const string NoTrack = "Level_9005";      // has a LevelConfig without a track

    public AudioGame(string? dataDirectory = null, Action<GameWorld>? before = null)
    {
        Game = new GameHost(dataDirectory, w =>
        {
            Haptics.Current = HapticsRecorder;
            w.Scenes.Register(LevelA, _ => Level("level_a"));
            w.Scenes.Register(LevelAToo, _ => Level("level_a"));
            w.Scenes.Register(LevelB, _ => Level("level_b"));
            w.Scenes.Register(NoConfig, _ => new GameObject("Nothing here"));
            w.Scenes.Register(NoTrack, _ => new GameObject("Config").AddComponent<LevelConfig>());
            before?.Invoke(w);
        });
    }

    private static void Level(string track) =>
        new GameObject("LevelConfig").AddComponent<LevelConfig>().LevelBgm = GameAudio.Clip(track);

    public GameHost Game { get; }
    public RecordingHaptics HapticsRecorder { get; } = new();
    public GameWorld World => Game.World;
    public RecordingAudioOutput Recorder => AudioSystem.For(World).Recorder;
    public AudioMixer Mixer => GameContent.Load<AudioMixer>(GameAudio.MixerPath)!;
    public SoundBase Sound => SoundBase.instance!;
    public MusicBase Music => MusicBase.instance!;

    /// <summary>Boots "main" and runs its first frame, when the players read the stored flags.</summary>
    public AudioGame Boot()
    {
        Game.Boot();
        Game.Step();
        return this;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void Load(string scene)
    {
        SceneList.Load(scene);
        Game.Step(2);
    }

    public float Db(string parameter)
    {
        Assert.True(Mixer.TryGetParameter(parameter, out var db), parameter + " is not exposed");
        return db;
    }

    public double Now => AudioSystem.For(World).Now;

    /// <summary>The voice of the music player's source.</summary>
    public AudioVoice? MusicVoice => AudioSystem.For(World).Voices.SingleOrDefault(v => v.Source == Music.audioSource);

    public void Dispose() => Game.Dispose();
}
