/*
 * Checks how mixer groups turn decibels into gain, how gains combine along the group chain and how
 * they reach playing voices. Volumes are set through exposed parameters, names that each stand for
 * one group's volume, and are read back as EffectiveGain or as a voice's volume. Only the last
 * test needs a running host, since the others use the mixer alone.
 */
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Music and Sound both sit under Master, so "masterVolume" scales the two of them, while the
    /// other parameters affect one each.
    /// </summary>
    private static (AudioMixer Mixer, MixerGroup Music, MixerGroup Sound) GameLikeMixer()
    {
        var mixer = new AudioMixer("Mixer");
        var music = mixer.AddGroup("Music");
        var sound = mixer.AddGroup("Sound");
        mixer.ExposeVolume("musicVolume", music);
        mixer.ExposeVolume("soundVolume", sound);
        mixer.ExposeVolume("masterVolume", mixer.Master);
        return (mixer, music, sound);
    }

    /// <summary>
    /// The gain is 10^(dB / 20), so -20 gives 0.1. At -80 the formula would still give 0.0001, but
    /// from there down the gain must be exactly 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-79.9f, 1.0116e-4f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void A_group_gain_is_ten_to_the_db_over_twenty_and_silent_from_minus_eighty(float db, float gain)
    {
        var (mixer, music, _) = GameLikeMixer();

        Assert.True(mixer.SetParameter("musicVolume", db));

        // Relative, so the tiny gain just above the floor cannot pass as silence.
        Assert.InRange(music.EffectiveGain, gain * 0.999f, gain * 1.001f);
        Assert.True(mixer.TryGetParameter("musicVolume", out var stored));
        // Values under the floor are stored as -80, so setting -120 reads back as -80.
        Assert.Equal(Math.Max(db, -80f), stored, 3);
    }

    /// <summary>
    /// Decibels add where gains multiply: twice -6.0206 is 0.5 * 0.5 = 0.25. In the last row a
    /// master gain of 10 still cannot lift a group at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(-6.0206f, -6.0206f, 0f, 0.25f)]
    [InlineData(-80f, 0f, 0f, 0f)]     // a silent master silences everything under it
    [InlineData(0f, -6.0206f, -6.0206f, 0.25f)]
    [InlineData(20f, -80f, 0f, 0f)]
    public void A_group_chain_multiplies_every_gain_from_the_group_up_to_master(float master, float sound, float ui, float expected)
    {
        var mixer = new AudioMixer();
        var soundGroup = mixer.AddGroup("Sound");
        // The UI volume is given in decibels at creation, so a group contributes its gain without
        // having an exposed parameter.
        var uiGroup = mixer.AddGroup("UI", soundGroup, ui);
        mixer.ExposeVolume("master", mixer.Master);
        mixer.ExposeVolume("sound", soundGroup);
        mixer.SetParameter("master", master);
        mixer.SetParameter("sound", sound);

        Assert.Equal(expected, uiGroup.EffectiveGain, 1e-4f);
        Assert.Equal("Master/Sound/UI", uiGroup.Path);
        Assert.Same(uiGroup, mixer.FindGroup("Master/Sound/UI"));
        // Matching "Sound" returns the group and also its child, whose path runs through it.
        Assert.Equal(new[] { soundGroup, uiGroup }, mixer.GroupsMatching("Sound"));
    }

    [Fact]
    public void An_unknown_parameter_is_refused_and_changes_nothing()
    {
        var (mixer, music, sound) = GameLikeMixer();

        // Names are case-sensitive: this differs from "musicVolume" only in its first letter.
        Assert.False(mixer.SetParameter("MusicVolume", -80f));
        Assert.False(mixer.TryGetParameter("volume", out var value));

        Assert.Equal(0f, value);
        Assert.Equal(1f, music.EffectiveGain);
        Assert.Equal(1f, sound.EffectiveGain);
        Assert.Equal(new[] { "musicVolume", "soundVolume", "masterVolume" }, mixer.ExposedParameters);
    }

    [Fact]
    public void One_group_cannot_be_exposed_twice_and_one_name_cannot_mean_two_groups()
    {
        var (mixer, music, sound) = GameLikeMixer();

        // Three refusals: a group that already has a name, a name that is already taken, and a
        // group that belongs to another mixer.
        Assert.Throws<ArgumentException>(() => mixer.ExposeVolume("again", music));
        Assert.Throws<ArgumentException>(() => mixer.ExposeVolume("soundVolume", mixer.AddGroup("Other")));
        Assert.Throws<ArgumentException>(() => new AudioMixer().ExposeVolume("x", sound));
    }

    [Fact]
    public void Changing_the_mixer_reaches_voices_that_are_already_playing()
    {
        using var host = new TestHost();
        var (mixer, music, sound) = GameLikeMixer();
        var clip = AudioClip.Create("song", new short[44100], 1, 44100);
        var go = new GameObject("Player");
        var musicSource = go.AddComponent<AudioSource>();
        musicSource.MixerGroup = music;
        musicSource.Clip = clip;
        musicSource.Loop = true;
        musicSource.Volume = 0.8f;
        var effects = go.AddComponent<AudioSource>();
        effects.MixerGroup = sound;
        host.Step();

        musicSource.Play();
        effects.PlayOnce(clip, 0.5f);
        var recorder = AudioSystem.For(host.World).Recorder;
        // Both voices play the same clip, so the one-shot flag is what tells them apart.
        var song = recorder.Playing.Single(v => !v.IsOneShot);
        var shot = recorder.Playing.Single(v => v.IsOneShot);
        Assert.Equal(0.8f, song.Volume, 5);

        mixer.SetParameter("musicVolume", -80f);
        // Read without a step in between, so the change has to reach the voice at once and not on
        // the next frame.
        Assert.Equal(0f, song.Volume);
        Assert.True(musicSource.IsPlaying); // silent, not stopped
        Assert.Equal(0.5f, shot.Volume, 5);

        mixer.SetParameter("masterVolume", -6.0206f);
        mixer.SetParameter("musicVolume", 0f);
        // With music back at 0 dB, the source's 0.8 times the master's 0.5 is 0.4. The one-shot
        // goes from 0.5 to 0.25 in the same way.
        Assert.Equal(0.4f, song.Volume, 4);
        Assert.Equal(0.25f, shot.Volume, 4);
    }
}
