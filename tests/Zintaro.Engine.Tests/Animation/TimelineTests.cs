/*
 * Checks how timelines measure their length, advance, end and act on scene objects. Stage puts a
 * director and a receiver on one object with a child named "Banner", which tracks address by that
 * path. Most tests then step the host, where the director starts by itself on the first frame and
 * gains 1/60 s per step, so expected times are step counts divided by 60. Others set the time and
 * evaluate by hand, or swap the asset while it plays.
 */
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Animation;

public sealed class TimelineTests
{
    /// <summary>
    /// Needs a running host. The banner must be a child of the director's object for the "Banner"
    /// path to find it, and the receiver shares the director's object, where the tests expect
    /// signals to arrive.
    /// </summary>
    private static (GameObject Root, TimelineDirector Director, Receiver Receiver, GameObject Banner) Stage(Timeline asset, TimelineEnd wrap = TimelineEnd.None)
    {
        var root = new GameObject("Cutscene");
        var receiver = root.AddComponent<Receiver>();
        var banner = new GameObject("Banner");
        banner.Transform.SetParent(root.Transform, false);
        var director = root.AddComponent<TimelineDirector>();
        director.AtEnd = wrap;
        director.Timeline = asset;
        return (root, director, receiver, banner);
    }

    [Fact]
    public void Duration_is_the_end_of_the_last_item_unless_set()
    {
        var asset = new Timeline()
            .AddActivation("Banner", 0.5, 1.5)
            .AddAnimation("Banner", AnimationClip.Build("pop", 0.75f), 1.0)
            .AddSignal(0.2, "Tick");
        // The clip starts at 1.0 and lasts 0.75 s, ending at 1.75, later than the activation's 1.5
        // and the signal's 0.2.
        Assert.Equal(1.75, asset.Duration, 6);
        asset.SetDuration(3);
        Assert.Equal(3, asset.Duration);
    }

    [Fact]
    public void Without_extrapolation_it_stops_at_the_end_with_the_time_left_at_the_duration()
    {
        using var t = new TestHost();
        var asset = new Timeline();
        asset.SetDuration(0.5);
        var (_, director, _, _) = Stage(asset);
        var stopped = 0;
        // Counted rather than flagged, so a stop raised again on later frames would show.
        director.Stopped += _ => stopped++;
        t.Step(); // OnFirstFrame plays it (AutoPlay)
        Assert.Equal(TimelineState.Playing, director.State);
        Assert.Equal(1 / 60.0, director.Time, 5);
        // 41 frames in all are 0.683 s. The time must be cut back to exactly 0.5 and not keep the
        // last frame's overshoot.
        t.Step(40);
        Assert.Equal(TimelineState.Paused, director.State);
        Assert.Equal(0.5, director.Time);
        Assert.Equal(director.Duration, director.Time);
        Assert.Equal(1, stopped);

        director.Play(); // from the start again
        t.Step();
        Assert.Equal(1 / 60.0, director.Time, 5);
    }

    [Fact]
    public void Hold_keeps_playing_on_the_last_moment_and_loop_starts_over()
    {
        using var t = new TestHost();
        // No duration is set, so the last signal at 0.5 makes both timelines 0.5 s long.
        var held = new Timeline().AddSignal(0.5, "Tick");
        var looped = new Timeline().AddSignal(0.0, "Middle").AddSignal(0.5, "Tick");
        var (_, holdDirector, holdCalls, _) = Stage(held, TimelineEnd.Hold);
        var (_, loopDirector, loopCalls, _) = Stage(looped, TimelineEnd.Loop);
        t.Step(80); // 1.33 s
        Assert.Equal(TimelineState.Playing, holdDirector.State);
        Assert.Equal(0.5, holdDirector.Time);
        // The director stays at 0.5 for some 50 frames, yet the signal at that moment is received
        // once.
        Assert.Equal(["Tick"], holdCalls.Calls);

        Assert.Equal(TimelineState.Playing, loopDirector.State);
        // 80 frames are 1.3333 s. Two laps of 0.5 s come off, leaving 0.3333.
        Assert.Equal(1.3333 % 0.5, loopDirector.Time, 3);
        // Laps at 0, 0.5 and 1.0: each lap's start and end moment once.
        Assert.Equal(["Middle", "Tick", "Middle", "Tick", "Middle"], loopCalls.Calls);
    }

    /// <summary>
    /// The start belongs to the active span and the end does not: 0.5 shows the object, 1.5 hides
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.49, false)]
    [InlineData(0.5, true)]
    [InlineData(1.2, true)]
    [InlineData(1.5, false)]
    [InlineData(2.0, false)]
    public void An_activation_track_shows_its_object_between_its_start_and_end(double time, bool active)
    {
        using var t = new TestHost();
        var asset = new Timeline().AddActivation("Banner", 0.5, 1.5);
        asset.SetDuration(2);
        var (_, director, _, banner) = Stage(asset);
        // With no step taken, Evaluate alone has to apply the time set by hand.
        director.AutoPlay = false;
        director.Time = time;
        director.Evaluate();
        Assert.Equal(active, banner.ActiveSelf);
    }

    [Fact]
    public void Playback_evaluates_activations_and_clips_and_holds_a_clip_past_its_end()
    {
        using var t = new TestHost();
        var pop = AnimationClip.Build("pop", 0.5f).Scale("", (0f, 0f), (0.5f, 2f));
        var asset = new Timeline().AddActivation("Banner", 0.25, 1.0).AddAnimation("Banner", pop, 0.25);
        asset.SetDuration(1.5);
        var (_, director, _, banner) = Stage(asset);
        // A scale outside the clip's range of 0 to 2, so a clip that wrote its first value before
        // its start at 0.25 would be noticed.
        banner.Transform.LocalScale = new System.Numerics.Vector3(5f);
        t.Step(10); // 0.167 s: before both
        Assert.False(banner.ActiveSelf);
        Assert.Equal(5f, banner.Transform.LocalScale.X);
        t.Step(20); // 0.5 s: half way through the clip
        Assert.True(banner.ActiveSelf);
        // 0.25 s into a 0.5 s clip going from 0 to 2 gives 1.
        Assert.Equal(1f, banner.Transform.LocalScale.X, 3);
        t.Step(30); // 1.0 s
        Assert.False(banner.ActiveSelf);
        // The clip ended at 0.75 s but its last value stays, while the activation ends at 1.0 and
        // hides the banner.
        Assert.Equal(2f, banner.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Signals_and_callbacks_fire_once_including_the_first_and_last_moment()
    {
        using var t = new TestHost();
        var callbacks = new List<double>();
        var asset = new Timeline()
            .AddSignal(0.0, "ShowAnimationSound")
            .AddCallback(0.25, d => callbacks.Add(d.Time))
            .AddSignal(0.5, "AfterShowAnimation");
        var (_, _, receiver, _) = Stage(asset);
        // 2 s is four times the timeline's length, which gives a repeated signal or callback time
        // to show up.
        t.Step(120);
        Assert.Equal(["ShowAnimationSound", "AfterShowAnimation"], receiver.Calls);
        Assert.Single(callbacks);
    }

    /// <summary>Empties and stops its timeline once it has played to the end.</summary>
    private sealed class ReleaseWhenDone : Behaviour
    {
        public TimelineDirector? Director;
        public bool Finished;

        protected override void EachFrame()
        {
            // Waits until the time has reached the duration. Finished limits the release to one
            // run.
            if (Finished || Director is null || Director.Time < Director.Duration) return;
            Finished = true;
            // The asset is taken away before Stop, so the director has to stop and return to time
            // 0 without a timeline.
            Director.Timeline = null;
            Director.Stop();
        }
    }

    [Fact]
    public void Setting_the_asset_to_none_stops_it_and_it_cannot_play_again()
    {
        using var t = new TestHost();
        var asset = new Timeline().AddActivation("Banner", 0, 2);
        var (root, director, _, banner) = Stage(asset);
        var release = root.AddComponent<ReleaseWhenDone>();
        release.Director = director;
        t.Step(121); // reaches 2 s on frame 120; released on the next frame's update
        Assert.True(release.Finished);
        Assert.Null(director.Timeline);
        Assert.Equal(TimelineState.Paused, director.State);
        Assert.Equal(0, director.Time);

        // Without an asset Play has nothing to start: the director stays paused at 0 even after a
        // frame.
        director.Play();
        t.Step();
        Assert.Equal(TimelineState.Paused, director.State);
        Assert.Equal(0, director.Time);
    }

    [Fact]
    public void A_particle_burst_emits_from_the_system_at_its_path()
    {
        using var t = new TestHost();
        var asset = new Timeline().AddParticleBurst("Banner", 0.1, 7);
        asset.SetDuration(1);
        var (_, _, _, banner) = Stage(asset);
        var particles = banner.AddComponent<ParticleEmitter>();
        // Keeps the emitter from starting by itself, so the particles counted come from the burst.
        particles.AutoPlay = false;
        // 5 frames are 0.083 s, before the burst at 0.1. 7 frames are 0.117 s, just after it. The
        // 30 that follow show that it does not repeat.
        t.Step(5);
        Assert.Equal(0, particles.ParticleCount);
        t.Step(2);
        Assert.Equal(7, particles.ParticleCount);
        t.Step(30);
        Assert.Equal(7, particles.ParticleCount);
    }

    [Fact]
    public void Pause_holds_the_time_and_time_scale_zero_holds_only_game_time_directors()
    {
        using var t = new TestHost();
        var asset = new Timeline();
        asset.SetDuration(10);
        var (_, game, _, _) = Stage(asset);
        var (_, real, _, _) = Stage(asset);
        real.ClockMode = TimelineClock.UnscaledGameTime;
        t.Step(6);
        game.Pause();
        t.Step(6);
        Assert.Equal(0.1, game.Time, 4);
        // Resumed before the time scale drops to 0, so the second hold is due to the scale and not
        // to the pause.
        game.Resume();
        Time.TimeScale = 0f;
        t.Step(6);
        Assert.Equal(0.1, game.Time, 4);
        // The unscaled director ran through all three stretches of 6 frames: 18 / 60 = 0.3. The
        // other one counted the first stretch only.
        Assert.Equal(0.3, real.Time, 4);
    }
}
