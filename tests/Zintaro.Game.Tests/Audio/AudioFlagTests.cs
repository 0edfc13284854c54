/*
 * Checks how the integers stored under "Music" and "Sound" become mixer levels at start-up: 0
 * gives -80 dB, while another value or a missing key gives 0 dB. The flags are written either in
 * the before callback, ahead of the first frame, or during a first run whose data folder a second
 * game then opens.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Audio;

public sealed class AudioFlagTests
{
    [Theory]
    [InlineData(null, null, 0f, 0f)]
    [InlineData(0, null, -80f, 0f)]
    [InlineData(null, 0, 0f, -80f)]
    [InlineData(0, 0, -80f, -80f)]
    [InlineData(1, 1, 0f, 0f)]
    [InlineData(5, -1, 0f, 0f)]   // anything but 0 is on
    public void The_players_set_their_group_from_the_stored_flag_on_their_first_frame(int? music, int? sound, float musicDb, float soundDb)
    {
        using var game = new AudioGame(before: w =>
        {
            // A null leaves the key absent rather than storing a default, so the first row tests
            // what the players assume on their own.
            if (music is { } m) w.Preferences.SetInt("Music", m);
            if (sound is { } s) w.Preferences.SetInt("Sound", s);
        }).Boot();

        Assert.Equal(musicDb, game.Db("musicVolume"));
        Assert.Equal(soundDb, game.Db("soundVolume"));
    }

    [Fact]
    public void Music_switched_off_keeps_playing_silently_and_effects_switched_off_play_silently()
    {
        using var game = new AudioGame(before: w =>
        {
            w.Preferences.SetInt("Music", 0);
            w.Preferences.SetInt("Sound", 0);
        }).Boot();

        game.Sound.PlaySound(game.Sound.right);

        Assert.True(game.Music.audioSource!.IsPlaying);
        Assert.Equal(0f, game.MusicVoice!.Volume);
        var right = Assert.Single(game.Recorder.PlaysOf("right"));
        // The effect is still recorded as a play, only at volume 0: switching off mutes the group
        // and does not skip the call.
        Assert.Equal(0f, right.Volume);
        Assert.Equal("Sound", right.Group);
    }

    [Fact]
    public void The_stored_flags_outlive_the_run_and_set_the_mixer_of_the_next_one()
    {
        using var first = new AudioGame().Boot();
        StoredPreferences.SetInt("Music", 0);
        // Shutdown comes before the second game opens the same folder, because the flag has to
        // reach the preferences file first.
        first.Game.Host.Shutdown();

        // The first run's folder stays until it is disposed, after the second.
        using var second = new AudioGame(first.Game.DataDirectory).Boot();

        Assert.Equal(-80f, second.Db("musicVolume"));
        Assert.Equal(0f, second.Db("soundVolume"));
    }
}
