/*
 * Checks the three steps that turn raylib input into the engine's: the key table in KeyMap, the
 * press and release order from KeyEdges, and the touch events from TouchTracker. The touch tests
 * feed one tracker a list of points per frame through the Frame helper, and the tracker remembers
 * fingers between calls, so the order of the calls is part of each test. Points go in as window
 * pixels with y down and come out as canvas pixels with y up.
 */
using System.Numerics;
using Raylib_cs;

namespace Zintaro.Engine.Desktop.Tests;

public sealed class InputMappingTests
{
    [Theory]
    [InlineData(KeyboardKey.Escape, KeyCode.Escape)]
    [InlineData(KeyboardKey.Enter, KeyCode.Return)]
    [InlineData(KeyboardKey.KpEnter, KeyCode.Return)]
    [InlineData(KeyboardKey.Zero, KeyCode.Alpha0)]
    [InlineData(KeyboardKey.Nine, KeyCode.Alpha9)]
    [InlineData(KeyboardKey.A, KeyCode.A)]
    [InlineData(KeyboardKey.Q, KeyCode.Q)]
    [InlineData(KeyboardKey.Z, KeyCode.Z)]
    [InlineData(KeyboardKey.F1, KeyCode.F1)]
    [InlineData(KeyboardKey.F12, KeyCode.F12)]
    [InlineData(KeyboardKey.Up, KeyCode.UpArrow)]
    [InlineData(KeyboardKey.Left, KeyCode.LeftArrow)]
    [InlineData(KeyboardKey.RightAlt, KeyCode.RightAlt)]
    [InlineData(KeyboardKey.Equal, KeyCode.Equals)]
    [InlineData(KeyboardKey.KpAdd, KeyCode.KeypadPlus)]
    [InlineData(KeyboardKey.KpSubtract, KeyCode.KeypadMinus)]
    public void Raylib_keys_map_to_the_game_s_names(KeyboardKey raylibKey, KeyCode expected)
    {
        // The lookup goes by raylib key because several of them may share one game key, as Enter
        // and KpEnter both give Return. Single fails on a missing entry as well as on a second
        // one.
        Assert.Equal(expected, Assert.Single(KeyMap.Keys, k => k.Raylib == raylibKey).Key);
    }

    [Fact]
    public void Every_game_key_has_a_raylib_key_and_no_raylib_key_is_listed_twice()
    {
        // Plus is typed (Shift with '='), not a key of its own.
        var reachable = KeyMap.Keys.Select(k => k.Key).Append(KeyCode.Plus).ToHashSet();
        // None stands for no key, so it needs no entry; a new KeyCode value without one fails here
        // by name.
        var missing = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None && !reachable.Contains(k)).ToArray();
        Assert.Empty(missing);
        // Only the raylib side has to be unique; grouping by game key would wrongly report Return,
        // which has two keys.
        var doubled = KeyMap.Keys.GroupBy(k => k.Raylib).Where(g => g.Count() > 1).Select(g => g.Key).ToArray();
        Assert.Empty(doubled);
    }

    // down / pressed / released are raylib's per-frame states; queued is its queue of presses, which
    // alone sees a key that went down and up between two frames.
    [Theory]
    [InlineData(false, false, false, false, "")]
    [InlineData(true, true, false, true, "press")]
    [InlineData(true, false, false, false, "")]                     // held
    [InlineData(false, false, true, false, "release")]
    [InlineData(false, false, false, true, "press release")]        // a tap inside one frame
    [InlineData(false, false, true, true, "release press release")] // let go, then tapped again
    [InlineData(true, false, false, true, "release press")]         // let go and pressed again
    [InlineData(true, true, false, false, "press")]                 // the queue was full
    public void Key_states_become_presses_and_releases_in_order(bool down, bool pressed, bool released, bool queued, string expected)
    {
        // Each edge is a bool, true for a press, and the order matters: a held key that was let go
        // and pressed again must give the release first.
        var edges = KeyEdges.Of(down, pressed, released, queued).Select(p => p ? "press" : "release");
        Assert.Equal(expected, string.Join(' ', edges));
    }

    // 800x600 window: the canvas spans x 231..569.
    private static readonly Letterbox Box = Letterbox.Fit(1080, 1920, 800, 600);

    /// <summary>
    /// Plays one frame: points holds every finger now on the screen, so a finger left out has
    /// lifted. The events go to a fresh list, which keeps the frames apart.
    /// </summary>
    private static List<InputEvent> Frame(TouchTracker tracker, params (int, Vector2)[] points)
    {
        var events = new List<InputEvent>();
        tracker.Update(points, Box, events);
        return events;
    }

    [Fact]
    public void A_finger_begins_moves_rests_and_ends_with_its_own_id()
    {
        var t = new TouchTracker();
        var began = Assert.Single(Frame(t, (7, new Vector2(400, 300))));
        // With the box at x 231 and 338 wide, x is (400 - 231) * 1080 / 338 = 540, and y is (600 -
        // 300) * 3.2 = 960.
        Assert.Equal(InputEvent.TouchAt(7, TouchPhase.Began, new Vector2(540, 960)), began);

        Assert.Empty(Frame(t, (7, new Vector2(400, 300))));   // resting: the engine marks it stationary

        var events = Frame(t, (7, new Vector2(400, 450)), (2, new Vector2(300, 300)));
        // The second event is compared with itself here, so this line settles the first event and
        // the count of two; the next line checks the second.
        Assert.Equal([InputEvent.TouchAt(7, TouchPhase.Moved, new Vector2(540, 480)), events[1]], events);
        Assert.Equal((2, TouchPhase.Began), (events[1].FingerId, events[1].Phase));

        // Finger 7 lifts where it last was; finger 2 stays.
        Assert.Equal([InputEvent.TouchAt(7, TouchPhase.Ended, new Vector2(540, 480))], Frame(t, (2, new Vector2(300, 300))));
        // A frame without points lifts finger 2, the last one down.
        Assert.Equal(TouchPhase.Ended, Assert.Single(Frame(t)).Phase);
    }

    [Fact]
    public void A_finger_that_lands_on_a_bar_is_ignored_until_it_lifts()
    {
        var t = new TouchTracker();
        // x 100 lies left of the canvas edge at 231, so this finger starts on the bar.
        Assert.Empty(Frame(t, (1, new Vector2(100, 300))));
        Assert.Empty(Frame(t, (1, new Vector2(400, 300))));   // slid onto the canvas: still not the game's
        // Lifting an ignored finger gives no Ended, as it never gave a Began; it only frees the
        // id, so that the next landing counts.
        Assert.Empty(Frame(t));
        Assert.Equal(TouchPhase.Began, Assert.Single(Frame(t, (1, new Vector2(400, 300)))).Phase);
    }

    [Fact]
    public void A_finger_that_slides_onto_a_bar_is_clamped_to_the_edge()
    {
        var t = new TouchTracker();
        Frame(t, (1, new Vector2(400, 300)));
        var moved = Assert.Single(Frame(t, (1, new Vector2(20, 300))));
        // Window x 20 would fall at a negative canvas x; a finger that began on the canvas keeps
        // reporting, held at 0.
        Assert.Equal(InputEvent.TouchAt(1, TouchPhase.Moved, new Vector2(0, 960)), moved);
    }
}
