/*
 * Checks audio sources by looking at the voices in the audio system and at the recorder that
 * serves as its output, without real sound. Each test gets its own host and a mixer with one
 * "Sound" group, to which Source connects the sources it makes. Playing starts voices, and
 * stepping the host moves the audio clock that ends them. Times are therefore measured from
 * Audio.Now taken right after a play, and StepTo walks whole frames up to a moment. The recorder
 * keeps two views: the voices playing now and a history of starts.
 */
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const int Rate = 8000;
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the host starts fresh every time
    /// and Dispose ends it before the next test runs.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly AudioMixer _mixer = new("Mixer");
    private readonly MixerGroup _sound;

    public AudioSourceTests()
    {
        _sound = _mixer.AddGroup("Sound");
        _mixer.ExposeVolume("soundVolume", _sound);
    }

    public void Dispose() => _host.Dispose();

    private AudioSystem Audio => AudioSystem.For(_host.World);
    private RecordingAudioOutput Recorder => Audio.Recorder;

    /// <summary>
    /// The sample count is seconds times rate times channels: 0.5 s in mono is 4000 samples, all
    /// zero. The cast drops a part of a sample.
    /// </summary>
    private static AudioClip Clip(string name, float seconds, int channels = 1) =>
        AudioClip.Create(name, new short[(int)(seconds * Rate) * channels], channels, Rate);

    /// <summary>
    /// Steps one frame so that the component is set up before it is used. Each call therefore moves
    /// the clock and the frame count by one frame.
    /// </summary>
    private AudioSource Source(string name = "Speaker", AudioClip? clip = null)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        source.MixerGroup = _sound;
        _host.Step();
        return source;
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of audio time have passed since <paramref name="from"/>.</summary>
    private void StepTo(double from, double seconds)
    {
        while (Audio.Now - from < seconds - 1e-6) _host.Step();
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip()
    {
        var source = Source(clip: Clip("music", 2f));
        var click = Clip("click", 0.1f);
        // Read after Source has taken its step, so this is the frame of the first two plays. The
        // third comes one step later.
        var frame = _host.World.Clock.FrameCount;
        source.Play();
        source.PlayOnce(click);
        _host.Step();
        source.PlayOnce(click, 0.5f);

        Assert.Equal(new[] { "music", "click", "click" }, Recorder.Playing.Select(v => v.Clip.Name));
        Assert.Equal(new[] { 1f, 1f, 0.5f }, Recorder.Playing.Select(v => v.Volume));
        // Each start is written down with the frame it came in.
        Assert.Equal(new[] { frame, frame, frame + 1 }, Recorder.Plays.Select(p => p.Frame));

        source.Play(); // restarting the main clip leaves the one-shots alone
        // A restart ends the old voice and begins a new one. That is why "music" moves behind the
        // clicks and one stop is counted.
        Assert.Equal(new[] { "click", "click", "music" }, Recorder.Playing.Select(v => v.Clip.Name));
        Assert.Equal(1, Recorder.StopCount);

        source.Clip = Clip("other", 2f); // so does putting another clip on the source
        // A new clip ends the main voice but does not start playing by itself.
        Assert.Equal(new[] { "click", "click" }, Recorder.Playing.Select(v => v.Clip.Name));
    }

    /// <summary>
    /// The third value is length over pitch: 0.5 / 2 = 0.25 s, and 0.3 / 0.5 = 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.5)]
    [InlineData(0.5f, 2f, 0.25)]
    [InlineData(0.3f, 0.5f, 0.6)]
    public void A_clip_plays_for_its_length_over_its_pitch_on_the_engine_clock(float length, float pitch, double seconds)
    {
        var source = Source(clip: Clip("blip", length));
        source.Pitch = pitch;
        source.Play();
        var start = Audio.Now;

        // 0.02 s is slightly more than one frame, so whole-frame stepping still lands before the
        // end: for 0.25 s it stops at 14 frames, 0.233 s.
        StepTo(start, seconds - 0.02);
        Assert.True(source.IsPlaying);
        // Time is the position in the clip, not the time elapsed: 0.233 s at pitch 2 is 0.467 s
        // into it.
        Assert.Equal((Audio.Now - start) * pitch, source.Time, 3);

        StepTo(start, seconds);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        // IsPlaying and Time already report the end. The lists of voices are checked one frame
        // later.
        _host.Step();
        Assert.Empty(Audio.Voices);
        Assert.Empty(Recorder.Playing);
    }

    [Fact]
    public void A_one_shot_alone_keeps_the_source_playing_until_it_ends()
    {
        var source = Source();
        source.PlayOnce(Clip("coin", 0.25f));
        var start = Audio.Now;

        StepTo(start, 0.2);
        Assert.True(source.IsPlaying);
        StepTo(start, 0.25);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_stopped_and_its_time_wraps()
    {
        var source = Source(clip: Clip("menu", 0.5f));
        source.Loop = true;
        source.Play();
        // Long enough to be still playing at the Stop below, which then has two voices to end.
        source.PlayOnce(Clip("click", 5f));
        var start = Audio.Now;

        StepTo(start, 1.3);
        Assert.True(source.IsPlaying);
        // 1.3 s is two laps of 0.5 s and 0.3 s into the third.
        Assert.Equal((Audio.Now - start) % 0.5, source.Time, 3);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(Audio.Voices);
        Assert.Equal(2, Recorder.StopCount); // the one-shot stops with it
    }

    [Fact]
    public void A_paused_source_is_not_playing_and_goes_on_from_where_it_was()
    {
        var source = Source(clip: Clip("tune", 0.5f));
        source.Play();
        var start = Audio.Now;
        StepTo(start, 0.2);
        source.Pause();
        // Stepping goes by whole frames, so the position reached is read back and the remaining
        // time is worked out from it.
        var heldAt = source.Time;

        // One second is more than the rest of the clip, so a voice that ran on while paused would
        // have ended.
        _host.Step(60);
        Assert.False(source.IsPlaying);
        Assert.Equal(heldAt, source.Time);
        // The voice is kept during the pause, which is what lets Resume go on from the same place.
        Assert.Single(Audio.Voices);

        source.Resume();
        var resumed = Audio.Now;
        StepTo(resumed, 0.5 - heldAt - 0.02);
        Assert.True(source.IsPlaying);
        StepTo(resumed, 0.5 - heldAt);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Audio_runs_on_real_time_whatever_the_game_time_scale()
    {
        var source = Source(clip: Clip("fanfare", 0.5f));
        _host.World.Clock.TimeScale = 0f;
        source.Play();
        // 31 frames are 0.517 s, just over the clip's length. With game time at a standstill only
        // real time can have ended it.
        _host.Step(31);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_recorder_writes_down_clip_time_group_and_effective_volume_of_each_play()
    {
        var source = Source("Effects");
        source.Volume = 0.5f;
        // About -6.02 dB is a gain of one half.
        _mixer.SetParameter("soundVolume", -6.0206f);
        _host.Step(10);
        var at = Audio.Now;

        source.PlayOnce(Clip("right", 0.1f), 0.8f);
        // Changed between the two plays: the first entry must keep the group it started in, and
        // the second loses the group's gain.
        source.MixerGroup = null;
        source.PlayOnce(Clip("wrong", 0.1f));

        var plays = Recorder.Plays;
        Assert.Equal(2, plays.Count);
        Assert.Equal(("right", "Sound", "Effects", true), (plays[0].Clip, plays[0].Group, plays[0].Source, plays[0].OneShot));
        Assert.Equal(at, plays[0].Time, 6);
        // Source volume, one-shot volume and group gain multiply: 0.5 * 0.8 * 0.5 = 0.2.
        Assert.Equal(0.5f * 0.8f * 0.5f, plays[0].Volume, 4);
        Assert.Null(plays[1].Group);
        Assert.Equal(0.5f, plays[1].Volume, 4);
        Assert.Equal(11 / 60.0, at, 3); // one frame to set up, ten more
    }

    [Fact]
    public void The_recorder_keeps_the_latest_plays_only_so_a_long_run_does_not_grow_with_every_sound()
    {
        var source = Source();
        var click = Clip("click", 0.01f);
        // Three times the limit forces old entries out. The volume falls a little with each play,
        // which makes their order readable afterwards.
        for (var i = 0; i < RecordingAudioOutput.MaxKept * 3; i++)
        {
            source.PlayOnce(click, 1f - i / (RecordingAudioOutput.MaxKept * 3f));
            source.Stop();
        }
        var last = Clip("last", 0.01f);
        source.PlayOnce(last);

        // The range leaves open how many old entries are dropped at once, as long as at least half
        // of the limit remains.
        Assert.InRange(Recorder.Plays.Count, RecordingAudioOutput.MaxKept / 2, RecordingAudioOutput.MaxKept);
        Assert.Equal("last", Recorder.Plays[^1].Clip);
        // Oldest first still: the volumes fall from one play to the next.
        Assert.True(Recorder.Plays[0].Volume > Recorder.Plays[^2].Volume);
    }

    [Fact]
    public void Volume_and_mute_changes_reach_playing_voices_but_never_the_recorded_start()
    {
        var source = Source(clip: Clip("song", 3f));
        source.Play();
        // The same voice object is held throughout, so each later read shows whether a change
        // reached a sound already playing.
        var voice = Audio.Voices.Single();

        source.Volume = 0.25f;
        Assert.Equal(0.25f, voice.Volume);
        source.Mute = true;
        Assert.Equal(0f, voice.Volume);
        Assert.True(source.IsPlaying);
        source.Mute = false;
        // Mute only covers the volume: lifting it brings back 0.25, not the 1 it started with.
        Assert.Equal(0.25f, voice.Volume);
        Assert.Equal(1f, Recorder.Plays.Single().Volume);
    }

    [Fact]
    public void Destroying_or_disabling_a_source_stops_what_it_plays()
    {
        var kept = Source("Kept", Clip("a", 5f));
        var disabled = Source("Disabled", Clip("b", 5f));
        var destroyed = Source("Destroyed", Clip("c", 5f));
        // Gives each source a main clip and a one-shot, six voices in all, of which the kept
        // source's two must remain.
        foreach (var s in new[] { kept, disabled, destroyed }) { s.Play(); s.PlayOnce(Clip("d", 5f)); }

        disabled.Enabled = false;
        EngineObject.Destroy(destroyed.GameObject);
        _host.Step();

        Assert.All(Audio.Voices, v => Assert.Same(kept, v.Source));
        // The check before this one would also pass on an empty list. The count proves that the
        // kept voices are still there.
        Assert.Equal(2, Audio.Voices.Count);
        Assert.Equal(2, Recorder.Playing.Count);
        Assert.False(disabled.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_refuses_to_play_and_auto_play_starts_when_enabled()
    {
        var lines = new List<string>();
        void OnLog(string m, string _, LogKind t) { if (t == LogKind.Warning) lines.Add(m); }
        // The event is static and outlives the test, so the handler is taken off in the finally
        // block even if an assertion fails.
        Log.MessageLogged += OnLog;
        try
        {
            var source = Source(clip: Clip("intro", 1f));
            source.Enabled = false;
            source.Play();
            Assert.Empty(Audio.Voices);
            Assert.Contains(lines, l => l.Contains("disabled audio source"));

            // Set while the source is disabled, so enabling it is what starts the clip, without a
            // call to Play or a step.
            source.AutoPlay = true;
            source.Enabled = true;
            Assert.Equal("intro", Audio.Voices.Single().Clip.Name);
        }
        finally { Log.MessageLogged -= OnLog; }
    }

    /// <summary>
    /// Writes each call down as text with the clip's name, so that one list comparison checks both
    /// kind and order.
    /// </summary>
    private sealed class CountingOutput : IAudioOutput
    {
        public List<string> Calls { get; } = new();
        public void VoiceStarted(AudioVoice voice) => Calls.Add("start " + voice.Clip.Name);
        public void VoiceStopped(AudioVoice voice) => Calls.Add("stop " + voice.Clip.Name);
        public void VolumeChanged(AudioVoice voice) => Calls.Add($"volume {voice.Clip.Name} {voice.Volume}");
        public void Update() => Calls.Add("update");
    }

    [Fact]
    public void An_installed_output_takes_over_the_voices_and_hears_starts_stops_changes_and_frames()
    {
        var source = Source(clip: Clip("menu", 1f));
        source.Loop = true;
        source.Play();
        var output = new CountingOutput();

        // Swapped in while the loop plays: the new output is told of the running voice as a start,
        // which is why "start menu" comes first.
        Audio.Output = output;
        Assert.Empty(Recorder.Playing); // the recorder let go of the loop
        // -80 dB is silence, logged as volume 0 for the loop. The click starts afterwards and so
        // gets no volume call.
        _mixer.SetParameter("soundVolume", -80f);
        source.PlayOnce(Clip("click", 0.05f));
        // 0.1 s outlasts the 0.05 s click, which ends by itself. The loop goes on until Stop.
        _host.Step(6);
        source.Stop();

        var calls = output.Calls.Where(c => c != "update").ToList();
        Assert.Equal(new[] { "start menu", "volume menu 0", "start click", "stop click", "stop menu" }, calls);
        Assert.Contains("update", output.Calls);
        // The history keeps the start from before the swap, while the click went to the new output
        // only.
        Assert.Single(Recorder.PlaysOf("menu"));
        Assert.Empty(Recorder.PlaysOf("click"));
    }
}
