/*
 * Follows the music player from boot through scene changes, checking which clip it picks and when
 * it keeps the voice it has. "main" plays the menu track, a level plays the track named by its
 * LevelConfig, and a scene without a config or track leaves the current music running. Starts are
 * counted in the recorder, because a restart adds a play and a track that goes on does not.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Audio;

public sealed class MusicTests
{
    [Fact]
    public void The_menu_builds_one_persistent_players_object_routed_into_the_mixer_groups()
    {
        using var game = new AudioGame().Boot();

        var music = game.Music;
        var sound = game.Sound;
        Assert.Equal("Persistent", music.GameObject.Scene.Name);
        // Both players hang under one root but need a source each, since a source is routed to a
        // single mixer group.
        Assert.Same(music.Transform.Root, sound.Transform.Root);
        Assert.NotSame(music.audioSource, sound.audioSource);
        Assert.Equal("Master/Music", music.audioSource!.MixerGroup!.Path);
        Assert.Equal("Master/Sound", sound.audioSource!.MixerGroup!.Path);
        Assert.Same(game.Mixer, music.mixer);
        Assert.Same(game.Mixer, sound.mixer);
        Assert.True(music.audioSource.Loop);
        Assert.Equal("menu", music.MainBgm!.Name);
        Assert.Equal(
            new[] { "click", "swish_open", "swish_close", "win", "cheers", "coins", "failed", "coinsSpend", "luckySpin", "warningTime", "wrong", "right" },
            new[] { sound.click, sound.swish[0], sound.swish[1], sound.winSound, sound.cheers, sound.coins, sound.failed, sound.coinsSpend, sound.luckySpin, sound.warningTime, sound.wrong, sound.right }.Select(c => c?.Name));
        Assert.Empty(game.Game.Lines(LogKind.Error));
    }

    [Fact]
    public void The_menu_track_loops_through_the_music_group_from_the_first_frame()
    {
        using var game = new AudioGame().Boot();

        var play = Assert.Single(game.Recorder.Plays);
        Assert.Equal(("menu", "Music", true, false), (play.Clip, play.Group, play.Loop, play.OneShot));
        Assert.Equal(1f, play.Volume);
        Assert.Contains("进入其他场景main", game.Game.AllLines);

        // Runs a second past the end of the clip: without looping the source would have stopped,
        // and a restart would show up as a second play.
        game.Game.Host.StepSeconds(game.Music.MainBgm!.Length + 1f);
        Assert.True(game.Music.audioSource!.IsPlaying);
        Assert.Single(game.Recorder.Plays);
    }

    [Fact]
    public void Each_scene_load_picks_the_track_and_a_track_already_playing_goes_on_without_a_restart()
    {
        using var game = new AudioGame().Boot();
        int Starts(string clip) => game.Recorder.PlaysOf(clip).Count();

        game.Load("main");
        Assert.Equal(1, Starts("menu"));
        Assert.Single(Zintaro.Engine.EngineObject.FindAllInScenes<MusicBase>());
        Assert.Single(Zintaro.Engine.EngineObject.FindAllInScenes<SoundBase>());

        game.Load(AudioGame.LevelA);
        Assert.Equal(1, Starts("level_a"));
        Assert.Equal("level_a", game.MusicVoice!.Clip.Name);
        Assert.Contains("进入其他场景" + AudioGame.LevelA, game.Game.AllLines);
        // Kept for comparison: finding the same voice object later proves that the track went on.
        var levelVoice = game.MusicVoice;

        // Same track, no config, and a config without a track: none of the three touches the
        // level_a voice.
        game.Load(AudioGame.LevelAToo);
        game.Load(AudioGame.NoConfig);
        game.Load(AudioGame.NoTrack);
        Assert.Equal(1, Starts("level_a"));
        Assert.Same(levelVoice, game.MusicVoice);
        Assert.True(game.Music.audioSource!.IsPlaying);

        game.Load(AudioGame.LevelB);
        Assert.Equal("level_b", game.MusicVoice!.Clip.Name);
        Assert.True(levelVoice.IsStopped);

        // The first load starts the menu track after level_b, the second finds it playing; with
        // the start at boot that makes 2.
        game.Load("main");
        game.Load("main");
        Assert.Equal(2, Starts("menu"));
        Assert.Equal(new[] { "menu", "level_a", "level_b", "menu" }, game.Recorder.Plays.Select(p => p.Clip));
    }

    [Fact]
    public void A_disabled_music_player_ignores_scene_loads_until_enabled_again()
    {
        using var game = new AudioGame().Boot();

        game.Music.Enabled = false;
        game.Load(AudioGame.LevelB);
        Assert.Empty(game.Recorder.PlaysOf("level_b"));

        // The next load is a different level, so level_a can only be heard if the player is
        // following scene loads again.
        game.Music.Enabled = true;
        game.Load(AudioGame.LevelA);
        Assert.Equal("level_a", game.MusicVoice!.Clip.Name);
    }
}
