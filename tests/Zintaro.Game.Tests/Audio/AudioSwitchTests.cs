/*
 * Exercises two separate ways of muting that end in the same mixer parameters. The settings panel
 * stores whole-number flags under "Music" and "Sound" and leaves the write to disk for later; a
 * SoundMute stores decibels, 0 or -80, under the name of the parameter it drives and saves at
 * once. Panel and MuteWith build their control inactive, wire its fields, wake it and run one
 * frame, so a test starts with a control that already shows the stored state. The tests then move
 * the control and compare preferences, mixer, voices and recorded plays.
 */
using Zintaro.Engine;
using Zintaro.Engine.Storage;

namespace Zintaro.Game.Tests.Audio;

public sealed class AudioSwitchTests
{
    /// <summary>A settings panel with its two switches, wired before it wakes, as the content would.</summary>
    private static AudioSettingsUI Panel(AudioGame game)
    {
        var panel = new GameObject("Settings");
        // Kept inactive while it is put together, so that the panel does not wake before its
        // switches and mixer are assigned.
        panel.SetActive(false);
        Slider Switch(string name)
        {
            var go = new GameObject(name);
            go.Transform.SetParent(panel.Transform);
            var slider = go.AddComponent<Slider>();
            slider.WholeNumbers = true;
            return slider;
        }
        var ui = panel.AddComponent<AudioSettingsUI>();
        ui.musicButton = Switch("Music");
        ui.soundButton = Switch("Sound");
        ui.mixer = game.Mixer;
        panel.SetActive(true);
        // Runs a frame after waking, so that start-up work is over before a test reads or moves a
        // switch.
        game.Step();
        return ui;
    }

    /// <summary>
    /// Opens a new store on the same file, so it sees only what has been written and not the values
    /// the running game holds in memory.
    /// </summary>
    private static bool OnDisk(AudioGame game, string key) => new PreferenceStore(game.Game.PreferencesFile).HasKey(key);

    [Fact]
    public void On_a_first_start_both_switches_stand_on_and_both_groups_at_zero_db()
    {
        using var game = new AudioGame().Boot();
        var ui = Panel(game);

        Assert.Equal((1f, 1f), (ui.musicButton!.Value, ui.soundButton!.Value));
        Assert.Equal((0f, 0f), (game.Db("musicVolume"), game.Db("soundVolume")));
        // Showing the panel writes nothing: the switches stand on because a missing key is read as
        // on.
        Assert.False(StoredPreferences.HasKey("Music"));
        Assert.DoesNotContain(game.Recorder.Plays, p => p.Clip == "click"); // showing the panel is not a click
    }

    [Fact]
    public void Switching_the_music_off_stores_it_silences_the_group_at_once_and_the_track_plays_on()
    {
        using var game = new AudioGame().Boot();
        var ui = Panel(game);
        var track = game.MusicVoice!;

        ui.musicButton!.Value = 0f;

        // The default of 1 makes sure that a missing key cannot pass for a stored 0.
        Assert.Equal(0, StoredPreferences.GetInt("Music", 1));
        Assert.Equal(-80f, game.Db("musicVolume"));
        Assert.Equal(0f, track.Volume);
        Assert.Same(track, game.MusicVoice);
        Assert.False(OnDisk(game, "Music")); // the panel leaves saving to the next save
        // The music switch leaves the sound group open, so its own click is heard at full volume.
        var click = Assert.Single(game.Recorder.PlaysOf("click"));
        Assert.Equal(1f, click.Volume);

        game.Step(30);
        ui.musicButton.Value = 1f;
        Assert.Equal(1, StoredPreferences.GetInt("Music"));
        Assert.Equal(1f, track.Volume);
        Assert.Same(track, game.MusicVoice);
        // One start of "menu" over the whole test shows that muting and unmuting never restarted
        // the track.
        Assert.Single(game.Recorder.PlaysOf("menu"));
    }

    [Fact]
    public void The_click_of_the_sound_switch_is_cut_by_switching_off_and_silent_when_switching_on()
    {
        using var game = new AudioGame().Boot();
        var ui = Panel(game);
        var audio = AudioSystem.For(game.World);

        ui.soundButton!.Value = 0f;
        // The recorder keeps the volume a sound started with, 1, while the voice shows its present
        // volume, 0. Together they show that the click starts first and the group is muted after
        // it.
        var offClick = audio.Voices.Single(v => v.Clip.Name == "click");
        Assert.Equal(1f, game.Recorder.PlaysOf("click").Single().Volume);
        Assert.Equal(0f, offClick.Volume);
        Assert.Equal(-80f, game.Db("soundVolume"));
        Assert.Equal(0f, game.Db("musicVolume"));

        game.Step(10);
        ui.soundButton.Value = 1f;
        // The same order seen from the other side: the click starts while the group is still at
        // -80 dB, so it is recorded at 0 although the group then opens.
        Assert.Equal(0f, game.Recorder.PlaysOf("click").Last().Volume);
        Assert.Equal(0f, game.Db("soundVolume"));
        Assert.Equal(1, StoredPreferences.GetInt("Sound"));
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 0.9 becomes 0 and mutes, and 1.7 becomes 1. A 2 is
    /// stored as it is and still counts as on.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, -80f)]
    [InlineData(1.7f, 1, 0f)]
    [InlineData(-0.5f, 0, -80f)]
    [InlineData(2f, 2, 0f)]
    public void A_switch_value_is_stored_cut_toward_zero(float value, int stored, float db)
    {
        using var game = new AudioGame().Boot();
        var ui = Panel(game);

        // Called directly, because a whole-number slider would not hand over a fraction.
        ui.ToggleMusic(value);

        Assert.Equal(stored, StoredPreferences.GetInt("Music", -99));
        Assert.Equal(db, game.Db("musicVolume"));
        // The switch shows on or off, not the stored number, so a stored 2 still leaves it at 1.
        Assert.Equal(db == 0f ? 1f : 0f, ui.musicButton!.Value);
    }

    [Fact]
    public void A_panel_shown_later_follows_the_stored_flags_and_a_switch_outlives_the_run()
    {
        using var first = new AudioGame().Boot();
        Panel(first).soundButton!.Value = 0f;
        first.Game.Host.Shutdown();

        using var second = new AudioGame(first.Game.DataDirectory).Boot();
        Assert.Equal(-80f, second.Db("soundVolume"));
        var ui = Panel(second);
        Assert.Equal((1f, 0f), (ui.musicButton!.Value, ui.soundButton!.Value));
        Assert.Equal(0, StoredPreferences.GetInt("Sound"));
    }

    /// <summary>A mute control on its own object: the control first, then the mute, then wake it.</summary>
    private static (SoundMute Mute, T Control) MuteWith<T>(AudioGame game, string variable = "soundVolume") where T : PressableControl
    {
        var go = new GameObject("Mute");
        go.SetActive(false);
        var control = go.AddComponent<T>();
        // With whole numbers off, values such as 0.5 and 0.999 reach the mute unrounded.
        if (control is Slider slider) slider.WholeNumbers = false;
        var mute = go.AddComponent<SoundMute>();
        mute.audioMixer = game.Mixer;
        mute.volumeVariable = variable;
        var label = new GameObject("Label");
        label.Transform.SetParent(go.Transform);
        mute.text = label.AddComponent<Text>();
        mute.canvasRenderer = go.AddComponent<Image>();
        go.SetActive(true);
        game.Step();
        return (mute, control);
    }

    [Theory]
    [InlineData(0f, -80)]
    [InlineData(0.5f, -80)]
    [InlineData(0.999f, -80)]
    [InlineData(1f, 0)]
    public void A_slider_mute_stores_zero_db_only_at_exactly_one_and_saves_at_once(float value, int db)
    {
        using var game = new AudioGame().Boot();
        var (mute, slider) = MuteWith<Slider>(game);
        // This first move is itself a mute and stores -80, which the move to 1 then has to undo.
        if (value == 1f) slider.Value = 0.25f; // start away from 1 so moving to 1 is a change

        slider.Value = value;

        Assert.Equal(db, StoredPreferences.GetInt("soundVolume", 99));
        // Read through a new store on the file, which proves the save and not just the value in
        // memory.
        Assert.Equal(db, new PreferenceStore(game.Game.PreferencesFile).GetInt("soundVolume", 99));
        Assert.Equal(db, game.Db("soundVolume"));
        Assert.Equal(db == 0 ? "ON" : "OFF", mute.text!.Value);
        // The slider is moved to the end that matches its state: setting 0.5 leaves it at 0.
        Assert.Equal(db == 0 ? 1f : 0f, slider.Value);
        // The mute and the settings panel use different keys, so moving one does not change what
        // the other has stored.
        Assert.False(StoredPreferences.HasKey("Sound"));
    }

    [Fact]
    public void A_stored_mute_shows_off_dimmed_when_the_control_wakes()
    {
        // Only the mute's own key is stored here; the "Sound" flag is absent and would leave the
        // group at 0 dB.
        using var game = new AudioGame(before: w => w.Preferences.SetInt("soundVolume", -80)).Boot();
        var (mute, slider) = MuteWith<Slider>(game);

        Assert.Equal("OFF", mute.text!.Value);
        Assert.Equal(0.3f, mute.canvasRenderer!.Tint.A, 5);
        Assert.Equal(0f, slider.Value);
        Assert.Equal(-80f, game.Db("soundVolume"));
        Assert.False(mute.GetStatus());
    }

    [Fact]
    public void A_toggle_mute_follows_the_toggle_and_can_drive_another_parameter()
    {
        using var game = new AudioGame().Boot();
        // The variable name serves both as preference key and as mixer parameter, so this mute
        // moves the music group and leaves the sound group alone.
        var (mute, toggle) = MuteWith<Toggle>(game, "musicVolume");
        Assert.True(toggle.IsOn);
        Assert.Equal(("ON", 1f), (mute.text!.Value, mute.canvasRenderer!.Tint.A));

        toggle.IsOn = false;
        Assert.Equal(-80, StoredPreferences.GetInt("musicVolume"));
        Assert.Equal(-80f, game.Db("musicVolume"));
        Assert.Equal(0f, game.Db("soundVolume"));
        Assert.Equal(("OFF", 0.3f), (mute.text.Value, mute.canvasRenderer.Tint.A));

        toggle.IsOn = true;
        Assert.Equal(0, StoredPreferences.GetInt("musicVolume"));
        Assert.Equal(0f, game.Db("musicVolume"));
        Assert.False(StoredPreferences.HasKey("Music"));
    }

    /// <summary>
    /// Adds nothing to Slider but a type of its own, which tells a test for the exact class apart
    /// from one that accepts subclasses.
    /// </summary>
    private sealed class NotchedSlider : Slider { }

    [Fact]
    public void A_mute_listens_only_to_exactly_a_toggle_or_a_slider()
    {
        using var game = new AudioGame().Boot();
        var (onButton, button) = MuteWith<Button>(game);
        Assert.Same(button, onButton.m_Toggle);
        Assert.False(onButton.GetStatus());

        var (onNotched, notched) = MuteWith<NotchedSlider>(game);
        Assert.Equal(1f, notched.Value); // still shown as a slider
        // The subclass was set to the stored state on waking, but nothing listens to it: this move
        // stores no value, leaves the group at 0 dB and keeps the label at "ON".
        notched.Value = 0f;

        Assert.False(StoredPreferences.HasKey("soundVolume"));
        Assert.Equal(0f, game.Db("soundVolume"));
        Assert.Equal("ON", onNotched.text!.Value);
    }
}
