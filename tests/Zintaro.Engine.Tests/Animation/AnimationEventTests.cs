/*
 * Checks when the events of an AnimationClip reach the behaviours on the animated object, in what
 * order and how often. Each test opens a TestHost, puts a clip on an object, through
 * Frames.Animated or by hand, and moves time on with Step, where one frame is 1/60 s. The receiver
 * lists its calls in order, so the assertions compare whole sequences. Step counts are worked out
 * from the clip lengths, so changing a length or an event time means working them out again.
 */
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Animation;

public sealed class AnimationEventTests
{
    /// <summary>
    /// Lasts 18 frames, with events at frames 0, 9 and 18, so both ends of the clip are covered as
    /// well as the middle.
    /// </summary>
    private static AnimationClip PopupShow() => AnimationClip.Build("popup_show", 0.3f)
        .Scale("", (0f, 0.6f), (0.3f, 1f), Ease.OutBack)
        .Event(0f, "ShowAnimationSound")
        .Event(0.15f, "Middle")
        .Event(0.3f, "AfterShowAnimation");

    [Fact]
    public void Start_middle_and_end_events_fire_once_each_as_playback_passes_them()
    {
        using var t = new TestHost();
        var (_, animator, receiver) = Frames.Animated(Frames.SingleState(PopupShow(), "popup_show"));

        t.Step();
        Assert.Equal(["ShowAnimationSound"], receiver.Calls);
        t.Step(16); // 17 frames: 0.283 s
        Assert.Equal(["ShowAnimationSound", "Middle"], receiver.Calls);
        t.Step(); // 18 frames reach the end exactly
        Assert.Equal(["ShowAnimationSound", "Middle", "AfterShowAnimation"], receiver.Calls);
        // Two more seconds on a clip that does not loop: the end event must not repeat while the
        // last pose is held.
        t.Step(120);
        Assert.Equal(3, receiver.Calls.Count);
        Assert.Equal(1f, animator.Transform.LocalScale.X, 5);
    }

    [Fact]
    public void Playing_the_state_again_fires_its_events_again()
    {
        using var t = new TestHost();
        var (_, animator, receiver) = Frames.Animated(Frames.SingleState(PopupShow(), "popup_show"));
        // 30 frames are 0.5 s, well past the clip's 0.3 s, so the first playing is over before the
        // replay.
        t.Step(30);
        animator.Play("popup_show");
        Assert.Equal(0.6f, animator.Transform.LocalScale.X, 5); // posed at once
        t.Step(30);
        Assert.Equal(2, receiver.Count("ShowAnimationSound"));
        Assert.Equal(2, receiver.Count("AfterShowAnimation"));
    }

    [Fact]
    public void A_frozen_animator_fires_the_events_at_its_position_once()
    {
        using var t = new TestHost();
        var (_, animator, receiver) = Frames.Animated(Frames.SingleState(PopupShow(), "popup_show"));
        // Set before the first step, so the position stays at 0 throughout. The start event still
        // fires, but once and not on each of the 30 frames.
        animator.Speed = 0f;
        t.Step(30);
        Assert.Equal(["ShowAnimationSound"], receiver.Calls);

        // 0.5 is a fraction of the clip: 0.5 * 0.3 = 0.15 s, right on Middle. The start event is
        // jumped over and does not fire again.
        animator.Play("popup_show", 0.5f);
        t.Step(30);
        Assert.Equal(["ShowAnimationSound", "Middle"], receiver.Calls);
        animator.Speed = 1f;
        t.Step(30);
        Assert.Equal(["ShowAnimationSound", "Middle", "AfterShowAnimation"], receiver.Calls);
    }

    [Fact]
    public void A_zero_length_clip_fires_its_events_once()
    {
        using var t = new TestHost();
        var clip = AnimationClip.Build("pose", 0f).Scale("", (0f, 2f), (0f, 2f)).Event(0f, "Tick");
        var (go, animator, receiver) = Frames.Animated(Frames.SingleState(clip));
        t.Step(10);
        Assert.Equal(["Tick"], receiver.Calls);
        Assert.Equal(2f, go.Transform.LocalScale.X);
        // A clip without length counts as finished, with no division by its zero duration showing
        // through.
        Assert.Equal(1f, animator.GetCurrentState().NormalizedTime);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_on_every_lap()
    {
        using var t = new TestHost();
        // A lap is 30 frames, so the 57 steps below stop 3 frames before a third lap would add
        // another Tick.
        var clip = AnimationClip.Build("idle", 0.5f).Looping().Event(0f, "Tick").Event(0.25f, "Middle");
        var (_, _, receiver) = Frames.Animated(Frames.SingleState(clip));
        t.Step(57); // 0.95 s: laps start at 0 and 0.5, middles at 0.25 and 0.75
        Assert.Equal(["Tick", "Middle", "Tick", "Middle"], receiver.Calls);
    }

    [Fact]
    public void Events_pass_their_argument_to_the_matching_method_and_reach_every_behaviour()
    {
        using var t = new TestHost();
        // Covers a string, a float, an int and no argument. Events that share a time are expected
        // in the order they were added.
        var clip = AnimationClip.Build("args", 0.1f)
            .Event(0f, "Say", "hello")
            .Event(0f, "Volume", 0.5f)
            .Event(0f, "Count", 3)
            .Event(0.05f, "Whole")
            .Event(0.05f, "Tick");
        var (go, _, first) = Frames.Animated(Frames.SingleState(clip));
        // Added after the animator was set up, yet it must receive the same calls as the first.
        var second = go.AddComponent<Receiver>();
        t.Step(10);
        Assert.Equal(["Say:hello", "Volume:0.5", "Count:3", "Whole:Whole@0.05", "Tick"], first.Calls);
        Assert.Equal(first.Calls, second.Calls);
    }

    private sealed class Switcher : Behaviour
    {
        public int Late;
        /// <summary>
        /// The clip finds these methods by the names in its events, so renaming one means changing
        /// the strings below.
        /// </summary>
        private void SwitchAway() => GetComponent<Animator>()!.Play("other");
        private void TooLate() => Late++;
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_clip_there()
    {
        using var t = new TestHost();
        var graph = new AnimatorGraph();
        // The first TooLate shares its time with SwitchAway and comes after it, so the switch must
        // also drop events due in the same frame. The second would be due at 0.5 s, within the 60
        // steps.
        graph.AddState("first", AnimationClip.Build("first", 1f).Event(0.1f, "SwitchAway").Event(0.1f, "TooLate").Event(0.5f, "TooLate"));
        graph.AddState("other", AnimationClip.Build("other", 1f));
        var go = new GameObject("x");
        var switcher = go.AddComponent<Switcher>();
        var animator = go.AddComponent<Animator>();
        animator.Graph = graph;
        t.Step(60);
        Assert.True(animator.IsInState("other"));
        Assert.Equal(0, switcher.Late);
    }

    [Fact]
    public void An_event_without_a_receiver_is_logged_and_playback_goes_on()
    {
        using var t = new TestHost();
        var errors = new List<string>();
        LogListener listen = (message, _, type) => { if (type == LogKind.Error) errors.Add(message); };
        // The event is static, so the finally block has to remove the listener or it would hear
        // later tests.
        Log.MessageLogged += listen;
        try
        {
            // Tick sits at the end of the clip, so its arrival shows that playback went on past
            // the unanswered event.
            var clip = AnimationClip.Build("c", 0.1f).Event(0f, "NobodyHasThis").Event(0.1f, "Tick");
            var (_, _, receiver) = Frames.Animated(Frames.SingleState(clip));
            t.Step(10);
            Assert.Single(errors, e => e.Contains("NobodyHasThis"));
            Assert.Equal(["Tick"], receiver.Calls);
        }
        finally
        {
            Log.MessageLogged -= listen;
        }
    }
}
