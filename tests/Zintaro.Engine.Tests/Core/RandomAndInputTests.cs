/*
 * Checks the seeded RandomSource and the way queued input becomes per-frame state. The input tests
 * queue mouse, touch and key events on a headless host, call Step to run frames, and read the
 * result from the static Input. Nothing queued is expected to show before a Step, so the order of
 * events and steps is what each test is about.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Core;

public sealed class RandomAndInputTests
{
    [Fact]
    public void The_same_seed_gives_the_same_draws_and_ranges_respect_their_bounds()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        var seenTop = false;
        for (var i = 0; i < 20000; i++)
        {
            // Equal draws depend on both sources having made the same calls. That is why b repeats
            // both Range calls below and ignores their results.
            Assert.Equal(a.NextUInt(), b.NextUInt());
            var n = a.Range(0, 3);
            // The integer upper bound is exclusive: Range(0, 3) gives 0, 1 or 2. seenTop proves
            // that 2 is really reached, which a range cut one too short would fail.
            Assert.InRange(n, 0, 2);
            b.Range(0, 3);
            var f = a.Range(-1f, 1f);
            Assert.InRange(f, -1f, 1f);
            b.Range(-1f, 1f);
            seenTop |= n == 2;
        }
        Assert.True(seenTop);
        Assert.Equal(5, a.Range(5, 5));
        // An empty or reversed range returns its lower argument instead of throwing.
        Assert.Equal(5, a.Range(5, 2));
        Assert.NotEqual(new RandomSource(1).NextUInt(), new RandomSource(2).NextUInt());
    }

    [Fact]
    public void A_press_and_release_queued_together_arrive_on_two_frames()
    {
        using var t = new TestHost();
        var at = new Vector2(100, 200);
        t.Host.PointerDown(at);
        t.Host.PointerUp(at);
        // The first frame takes only the press and leaves the release for the next one. If both
        // were applied at once, code polling IsButtonHeld would miss a quick tap.
        t.Step();
        Assert.True(Input.WasButtonPressed(0));
        Assert.False(Input.WasButtonReleased(0));
        Assert.True(Input.IsButtonHeld(0));
        Assert.Equal(at, Input.PointerPosition);
        t.Step();
        Assert.False(Input.WasButtonPressed(0));
        Assert.True(Input.WasButtonReleased(0));
        Assert.False(Input.IsButtonHeld(0));
        // With nothing queued, the released flag clears after its one frame.
        t.Step();
        Assert.False(Input.WasButtonReleased(0));
    }

    [Fact]
    public void Touches_go_through_their_phases_and_keys_report_down_once()
    {
        using var t = new TestHost();
        t.Host.Touch(3, TouchPhase.Began, new Vector2(10, 10));
        t.Host.Touch(3, TouchPhase.Moved, new Vector2(20, 10));
        t.Step();
        Assert.Equal(1, Input.TouchCount);
        // Began wins over a Moved in the same frame, so the start of a touch is not lost, while
        // the position is already the latest one, (20, 10).
        Assert.Equal(TouchPhase.Began, Input.TouchAt(0).Phase);
        Assert.Equal(new Vector2(20, 10), Input.TouchAt(0).Position);
        t.Step();
        // A finger that is down but had no event this frame reports Stationary.
        Assert.Equal(TouchPhase.Stationary, Input.TouchAt(0).Phase);
        t.Host.Touch(3, TouchPhase.Moved, new Vector2(25, 10));
        t.Host.Touch(3, TouchPhase.Ended, new Vector2(25, 10));
        t.Step();
        Assert.Equal(TouchPhase.Ended, Input.TouchAt(0).Phase);
        // The delta is measured from the previous frame's position: 25 - 20 = 5 in x. The move
        // still counts although the phase is already Ended.
        Assert.Equal(new Vector2(5, 0), Input.TouchAt(0).DeltaPosition);
        t.Step();
        // An ended touch stays listed for the one frame that reports it, then drops out.
        Assert.Equal(0, Input.TouchCount);

        t.Host.KeyDown(KeyCode.Escape);
        t.Step();
        Assert.True(Input.WasKeyPressed(KeyCode.Escape));
        t.Step();
        Assert.False(Input.WasKeyPressed(KeyCode.Escape));
        Assert.True(Input.IsKeyHeld(KeyCode.Escape));
    }

    [Fact]
    public void The_first_finger_also_drives_the_primary_pointer_button()
    {
        using var t = new TestHost();
        t.Host.Touch(0, TouchPhase.Began, new Vector2(50, 60));
        t.Step();
        Assert.True(Input.WasButtonPressed(0));
        Assert.Equal(new Vector2(50, 60), Input.PointerPosition);
        // A second finger lands elsewhere while the first is down; the pointer must keep following
        // finger 0 to (70, 60) and not jump to (300, 300).
        t.Host.Touch(1, TouchPhase.Began, new Vector2(300, 300));
        t.Host.Touch(0, TouchPhase.Moved, new Vector2(70, 60));
        t.Step();
        Assert.True(Input.IsButtonHeld(0));
        Assert.False(Input.WasButtonPressed(0));
        Assert.Equal(new Vector2(70, 60), Input.PointerPosition);
        t.Host.Touch(0, TouchPhase.Ended, new Vector2(70, 60));
        t.Step();
        Assert.True(Input.WasButtonReleased(0));
        Assert.False(Input.IsButtonHeld(0));
    }

    [Fact]
    public void A_finger_that_never_lifts_does_not_keep_the_mouse_from_tapping_or_pin_the_pointer()
    {
        using var t = new TestHost();
        t.Host.Touch(0, TouchPhase.Began, new Vector2(50, 60));
        // Finger 0 gets no Ended event for the rest of the test, so it stays down while the mouse
        // is used.
        t.Step(5);
        Assert.True(Input.IsButtonHeld(0));

        var presses = new List<Vector2>();
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector2(400 + 100 * i, 500);
            t.Host.PointerMove(at);
            t.Host.PointerDown(at);
            t.Host.PointerUp(at);
            // Press and release take separate frames, so four frames leave room for the whole tap.
            // Checking in each one also catches a press reported twice, since presses must end
            // with exactly three entries.
            for (var frame = 0; frame < 4; frame++)
            {
                t.Step();
                if (Input.WasButtonPressed(0)) presses.Add(Input.PointerPosition);
            }
            // Button 0 has to come up after each tap even though the finger is still down.
            Assert.False(Input.IsButtonHeld(0));
        }

        Assert.Equal([new Vector2(400, 500), new Vector2(500, 500), new Vector2(600, 500)], presses);
        // A finger that moves again takes the pointer back.
        t.Host.Touch(0, TouchPhase.Moved, new Vector2(80, 60));
        t.Step();
        Assert.Equal(new Vector2(80, 60), Input.PointerPosition);
    }

    /// <summary>Input steps: m = mouse move, d = mouse press, u = mouse release, w = wheel, b/e = a finger begins/ends, "." = a frame.</summary>
    [Theory]
    [InlineData("", PointerDevice.Mouse)]
    [InlineData("b.", PointerDevice.Touch)]
    [InlineData("b.e..m.", PointerDevice.Mouse)]
    [InlineData("b.e..w.", PointerDevice.Mouse)]
    [InlineData("m.b.", PointerDevice.Touch)]
    // The system's mouse echo of a finger on the screen is not a mouse.
    [InlineData("b.m.d.", PointerDevice.Touch)]
    // A release only ends a press: a finger's last touch stands.
    [InlineData("d.b.e..u.", PointerDevice.Touch)]
    public void The_last_pointing_device_is_the_one_that_last_moved_pressed_or_scrolled(string steps, PointerDevice expected)
    {
        using var t = new TestHost();
        var at = new Vector2(100, 100);
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'm': t.Host.PointerMove(at); break;
                case 'd': t.Host.PointerDown(at); break;
                case 'u': t.Host.PointerUp(at); break;
                case 'w': t.Host.Scroll(new Vector2(0, 1)); break;
                case 'b': t.Host.Touch(0, TouchPhase.Began, at); break;
                case 'e': t.Host.Touch(0, TouchPhase.Ended, at); break;
                // Any character without its own case, here ".", runs a frame.
                default: t.Step(); break;
            }
        }
        // Runs a frame even for the empty string, so that row checks the device reported when
        // there was no input at all.
        t.Step();
        Assert.Equal(expected, Input.LastPointerDevice);
    }
}
