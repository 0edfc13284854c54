/*
 * Checks the sound player's ways of starting an effect: at once, limited per clip, after a delay,
 * and drawn from a list. Effects are one-shots on a shared source, so several tests filter on
 * OneShot to leave out the looping menu track that Boot starts. Time moves only as frames are
 * stepped, at 60 to the second, so frame counts stand for exact delays.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Audio;

public sealed class SoundBaseTests
{
    [Fact]
    public void Effects_play_once_on_the_shared_source_and_overlap()
    {
        using var game = new AudioGame().Boot();
        var sound = game.Sound;

        sound.PlaySound(sound.winSound);
        game.Step();
        sound.PlaySound(sound.right);
        sound.PlaySound(sound.right);
        sound.PlaySound(null);

        var effects = game.Recorder.Plays.Where(p => p.OneShot).ToList();
        Assert.Equal(new[] { "win", "right", "right" }, effects.Select(p => p.Clip));
        Assert.All(effects, p => Assert.Equal("Sound", p.Group));
        // The null call adds no voice, and "win" is still sounding a frame later, so three voices
        // share the source.
        Assert.Equal(3, AudioSystem.For(game.World).Voices.Count(v => v.Source == sound.audioSource));
    }

    [Fact]
    public void A_limited_sound_is_dropped_within_a_tenth_of_a_second_of_its_last_start()
    {
        using var game = new AudioGame().Boot();
        var sound = game.Sound;
        var clip = sound.coins!;
        var start = game.Now;

        sound.PlayLimitSound(clip);
        game.Step(3);                  // 0.05 s
        sound.PlayLimitSound(clip);
        Assert.Single(game.Recorder.PlaysOf("coins"));
        Assert.Contains(clip, sound.clipsPlaying);

        // 3 + 6 frames make 9, and 9 / 60 = 0.15 s, which is past the limit of 0.1 s.
        game.Step(6);                  // 0.15 s after the first
        sound.PlayLimitSound(clip);

        var plays = game.Recorder.PlaysOf("coins").ToList();
        Assert.Equal(2, plays.Count);
        Assert.Equal(0.15, plays[1].Time - start, 2);
        Assert.Equal(0f, plays[0].Time - (float)start, 3);
    }

    [Fact]
    public void The_limit_is_per_clip()
    {
        using var game = new AudioGame().Boot();
        var sound = game.Sound;

        sound.PlayLimitSound(sound.coins);
        sound.PlayLimitSound(sound.coinsSpend);
        // Still inside the limit of the first "coins", so it is dropped; the other clip in between
        // neither was blocked nor lifted the limit.
        sound.PlayLimitSound(sound.coins);

        Assert.Equal(new[] { "coins", "coinsSpend" }, game.Recorder.Plays.Where(p => p.OneShot).Select(p => p.Clip));
    }

    [Fact]
    public void A_delayed_sound_plays_after_its_delay_and_each_delay_runs_on_its_own()
    {
        using var game = new AudioGame().Boot();
        var sound = game.Sound;
        var first = game.Now;

        sound.PlayDelayed(sound.swish[1], 0.2f);
        game.Step(6);                  // 0.1 s later a second one
        var second = game.Now;
        sound.PlayDelayed(sound.swish[1], 0.2f);
        game.Step(6);
        Assert.Single(game.Recorder.PlaysOf("swish_close"));
        // The delays end at frames 12 and 18. The check above falls at frame 12, with one sound
        // played, and these 7 frames lead to 19, past the second.
        game.Step(7);

        var plays = game.Recorder.PlaysOf("swish_close").ToList();
        Assert.Equal(2, plays.Count);
        // A delay can only end on a frame, so it may run up to one frame over; the 1e-6 allows for
        // rounding.
        Assert.InRange(plays[0].Time - first, 0.2 - 1e-6, 0.2 + 1 / 60.0);
        Assert.InRange(plays[1].Time - second, 0.2 - 1e-6, 0.2 + 1 / 60.0);
    }

    [Fact]
    public void A_missing_clip_played_in_any_way_plays_nothing_and_raises_nothing()
    {
        using var game = new AudioGame().Boot();
        var sound = game.Sound;

        sound.PlaySound(null);
        sound.PlayDelayed(null, 0.05f);
        sound.PlayLimitSound(null);
        SoundBase.PlaySoundsRandom(new List<AudioClip?>());
        SoundBase.PlaySoundsRandom(new List<AudioClip?> { null });
        // Ten frames are about 0.17 s, enough for the 0.05 s delay to run out and show any error
        // it would raise.
        game.Step(10);

        Assert.DoesNotContain(game.Recorder.Plays, p => p.OneShot);
        Assert.Empty(game.Game.Lines(LogKind.Error));
        Assert.Empty(game.Game.Lines(LogKind.Exception));
    }

    [Fact]
    public void A_random_sound_draws_every_clip_of_the_list_about_equally()
    {
        using var game = new AudioGame().Boot();
        var sound = game.Sound;
        var list = new List<AudioClip?> { sound.right, sound.wrong, sound.click };

        // All 300 draws fall in one frame, which works because random sounds do not pass through
        // the per-clip limit.
        for (var i = 0; i < 300; i++) SoundBase.PlaySoundsRandom(list);

        var counts = game.Recorder.Plays.Where(p => p.OneShot).GroupBy(p => p.Clip).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new[] { "click", "right", "wrong" }, counts.Keys.Order());
        // An even draw gives about 100 per clip; the margin of 30 is more than three standard
        // deviations, roughly 8 each, so chance rarely breaks it.
        Assert.All(counts.Values, n => Assert.InRange(n, 70, 130));
    }

    [Fact]
    public void A_second_sound_player_throws_out_its_own_object()
    {
        using var game = new AudioGame().Boot();
        var first = game.Sound;

        var extra = new GameObject("Extra");
        extra.AddComponent<AudioSource>();
        extra.AddComponent<SoundBase>();
        game.Step();

        // The whole object goes, not just the extra component, and the first player stays the
        // instance.
        Assert.False(extra.Exists());
        Assert.Same(first, SoundBase.instance);
        Assert.True(first.Exists());
    }
}
