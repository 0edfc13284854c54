/*
 * Checks how the camera controller turns wheel, pointer and touch input into zoom and pan, and how
 * it returns to the whole picture on a hint or a win. Input changes a target (TargetZoom,
 * TargetPosition) in the frame it is read, while the real size and position glide towards it, so
 * tests check the target first and the view after Settle. EventManager's game status decides
 * whether input is read, and the zoom level whether a drag may pan. CameraRig supplies the level,
 * input helpers and stepping, except in the last test, which builds a scene without cameras and
 * restores the static event state itself.
 */
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.GamePlay;

/// <summary>
/// The level's camera controller driven through real input on Level_1: two cameras of size 6 showing
/// 20 x 12 world units, minimum size 2, wheel speed 0.6, pinch speed 0.012 per pixel.
/// </summary>
public sealed class CameraControllerTests
{
    private const float FullSize = 6f;
    /// <summary>
    /// The cameras' depth. Panning and zooming work in x and y, so this value must come through
    /// unchanged.
    /// </summary>
    private const float Z = -10f;

    /// <summary>
    /// The expected easing curve, flat at both ends: 0 gives 0, 0.25 gives 0.15625, 0.5 gives 0.5
    /// and 1 gives 1.
    /// </summary>
    private static float Ease(float t) => 3 * t * t - 2 * t * t * t;

    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    // Each entry is the wheel movement of one frame.
    [Theory]
    [InlineData(new[] { 1f }, 5.4f)]
    [InlineData(new[] { 20f }, 2f)]                 // stops at minZoom
    [InlineData(new[] { -3f }, FullSize)]           // cannot zoom out past the starting size
    [InlineData(new[] { 2f, 2f, 2f, 2f }, 2f)]
    [InlineData(new[] { 20f, -1f }, 2.6f)]          // the clamped target, not the raw sum, is what the next step moves
    [InlineData(new[] { 3f, -20f }, FullSize)]
    public void Wheel_zoom_stays_between_min_zoom_and_the_starting_size(float[] wheel, float expected)
    {
        using var rig = new CameraRig();
        foreach (var w in wheel) rig.Scroll(w);

        // A wheel unit takes 0.6 off the target, which is clamped to 2..6 after each frame. For
        // 20, -1: 6 - 12 stops at 2, then 2 + 0.6 = 2.6. For 3, -20: 6 - 1.8 = 4.2, then 4.2 + 12
        // stops at 6.
        Assert.Equal(expected, rig.Controller.TargetZoom, 3);
        rig.Settle();
        Assert.Equal(expected, rig.Size, 3);
    }

    // Finger 1 starts gap pixels above finger 0; the moving finger goes away from the other by each entry, one frame each.
    [Theory]
    [InlineData(200f, new[] { 40f }, 1, 5.52f)]                   // 6 - 40 x 0.012
    [InlineData(600f, new[] { 40f }, 1, 5.52f)]                   // only the change in distance counts
    [InlineData(200f, new[] { 10f, 10f, 10f, 10f }, 1, 5.52f)]
    [InlineData(200f, new[] { 10f, 10f, 10f, 10f }, 0, 5.52f)]    // either finger may move
    [InlineData(200f, new[] { -40f }, 1, FullSize)]               // pinching in at full size
    [InlineData(200f, new[] { 400f, 400f }, 1, 2f)]               // stops at minZoom
    [InlineData(200f, new[] { 400f, -50f }, 1, 2.6f)]             // back out from the clamped target
    [InlineData(200f, new[] { 300f, -100f }, 1, 3.6f)]
    public void Pinch_changes_the_target_zoom_by_the_change_in_finger_distance(float gap, float[] moves, int finger, float expected)
    {
        using var rig = new CameraRig();
        // Both fingers share one x, so their distance is just the difference in y and each move
        // changes it by exactly its own pixels.
        var fingers = new[] { new Vector2(540, 700), new Vector2(540, 700 + gap) };
        rig.Host.Touch(0, TouchPhase.Began, fingers[0]);
        rig.Host.Touch(1, TouchPhase.Began, fingers[1]);
        rig.Step();
        // The frame in which the fingers land only sets the distance to measure from; the gap
        // itself must not zoom.
        Assert.Equal(FullSize, rig.Controller.TargetZoom);

        // Finger 0 is the lower one, so it has to go down to move away from finger 1.
        var away = finger == 0 ? -1f : 1f;
        foreach (var m in moves)
        {
            fingers[finger] += new Vector2(0, away * m);
            rig.Host.Touch(finger, TouchPhase.Moved, fingers[finger]);
            rig.Step();
        }
        // For 300, -100: 6 - 3.6 = 2.4, then 2.4 + 1.2 = 3.6. For 400, -50: 6 - 4.8 stops at 2,
        // then 2 + 0.6 = 2.6.
        Assert.Equal(expected, rig.Controller.TargetZoom, 3);

        rig.Host.Touch(0, TouchPhase.Ended, fingers[0]);
        rig.Host.Touch(1, TouchPhase.Ended, fingers[1]);
        rig.Step();
        rig.Settle();
        Assert.Equal(expected, rig.Size, 3);
    }

    [Fact]
    public void A_second_pinch_measures_from_its_own_start()
    {
        using var rig = new CameraRig();
        Pinch(rig, gap: 200, spread: 40);
        Assert.Equal(5.52f, rig.Controller.TargetZoom, 3);

        // Far wider start than where the first pinch ended: only its own 40 px spread counts.
        Pinch(rig, gap: 800, spread: 40);
        // 40 px take off 0.48 again, from 5.52 to 5.04. Measured from the first pinch's last
        // distance of 240, the new gap of 800 would add 560 px and push the zoom to its minimum.
        Assert.Equal(5.04f, rig.Controller.TargetZoom, 3);

        static void Pinch(CameraRig rig, float gap, float spread)
        {
            var f0 = new Vector2(540, 300);
            var f1 = f0 + new Vector2(0, gap);
            rig.Host.Touch(0, TouchPhase.Began, f0);
            rig.Host.Touch(1, TouchPhase.Began, f1);
            rig.Step();
            rig.Host.Touch(1, TouchPhase.Moved, f1 + new Vector2(0, spread));
            rig.Step();
            rig.Host.Touch(0, TouchPhase.Ended, f0);
            rig.Host.Touch(1, TouchPhase.Ended, f1 + new Vector2(0, spread));
            // The fingers are lifted and the frames stepped before the next pinch, so it begins
            // with no touch left over.
            rig.Step(2);
        }
    }

    // Panning needs more than 10 % zoom-in: 5.4 is the line with a starting size of 6.
    [Theory]
    [InlineData(FullSize, false)]
    [InlineData(5.7f, false)]
    [InlineData(5.5f, false)]
    [InlineData(5.3f, true)]
    [InlineData(3f, true)]
    public void Drags_pan_only_when_zoomed_in_past_ten_percent(float size, bool pans)
    {
        using var rig = new CameraRig();
        if (size < FullSize) rig.ZoomTo(size);
        var start = rig.Position;
        // 5.5 is about 8 % zoomed in and 5.3 about 12 %, so these rows sit on either side of the
        // line.
        Assert.Equal(pans, rig.Controller.CanMove());

        rig.Press(CameraRig.Middle);
        for (var i = 1; i <= 5; i++)
        {
            rig.MoveTo(CameraRig.Middle + new Vector2(20 * i, -15 * i));
            if (!pans)
            {
                // Below the line the view must not move at all, and the target must stay equal to
                // it; a target that crept along would make the view jump once panning is allowed.
                Assert.Equal(start, rig.Position);
                Assert.Equal(rig.Position, rig.Controller.TargetPosition);
            }
        }
        // The release is at the last dragged point, so it adds no movement of its own.
        rig.Release(CameraRig.Middle + new Vector2(100, -75));
        rig.Settle();

        if (pans)
        {
            // Dragging right and down moves the cameras left and up: the picture follows the finger.
            Assert.True(rig.Position.X < -0.05f, $"x = {rig.Position.X}");
            Assert.True(rig.Position.Y > 0.05f, $"y = {rig.Position.Y}");
            Assert.Equal(Z, rig.Position.Z);
        }
        else
        {
            Assert.Equal(start, rig.Position);
        }
    }

    [Fact]
    public void A_drag_step_moves_the_target_against_the_pointer_slowed_by_the_zoom()
    {
        using var rig = new CameraRig();
        rig.ZoomTo(3f);
        var s = rig.Size;
        // World units per pixel of drag: scaled by the current size, so at size 3 a drag moves the
        // target half as far as at size 6, and by the frame time.
        var perPixel = rig.Controller.dragSpeed * (s / FullSize) * CameraRig.Frame;

        rig.Press(new Vector2(500, 900));
        Assert.True(rig.Controller.IsDragging);
        // Pressing starts the drag but leaves the target where it is.
        AssertClose(new Vector3(0, 0, Z), rig.Controller.TargetPosition);

        rig.MoveTo(new Vector2(530, 912));
        AssertClose(new Vector3(-30 * perPixel, -12 * perPixel, Z), rig.Controller.TargetPosition, 1e-4f);

        // Each step measures from where the last one left off.
        rig.MoveTo(new Vector2(560, 924));
        // The total is 60 and 24 px, the sum of two equal steps. If the second step were measured
        // from the press point, the first would count twice and give 90 and 36.
        AssertClose(new Vector3(-60 * perPixel, -24 * perPixel, Z), rig.Controller.TargetPosition, 1e-4f);

        rig.Release(new Vector2(560, 924));
        Assert.False(rig.Controller.IsDragging);
        var target = rig.Controller.TargetPosition;
        // With the button up, a moving pointer must not change the target.
        rig.MoveTo(new Vector2(900, 200));
        AssertClose(target, rig.Controller.TargetPosition, 1e-5f);

        rig.Settle();
        AssertClose(target, rig.Position);
    }

    [Fact]
    public void Two_fingers_moving_together_pan_by_the_midpoint_when_zoomed_in()
    {
        using var rig = new CameraRig();
        rig.ZoomTo(3f);
        // Unlike a one-finger drag, the two-finger pan has no factor for the current size, so the
        // same pixels move the target twice as far at size 3.
        var perPixel = rig.Controller.dragSpeed * CameraRig.Frame;
        var f0 = new Vector2(400, 900);
        var f1 = new Vector2(700, 900);
        rig.Host.Touch(0, TouchPhase.Began, f0);
        rig.Host.Touch(1, TouchPhase.Began, f1);
        rig.Step();

        for (var i = 1; i <= 2; i++)
        {
            // The offset is counted from the starting points, so the second round stands at 60 and
            // 24 px and the expected target is the whole way, not one step.
            var by = new Vector2(30, 12) * i;
            rig.Host.Touch(0, TouchPhase.Moved, f0 + by);
            rig.Host.Touch(1, TouchPhase.Moved, f1 + by);
            rig.Step();
            AssertClose(new Vector3(-by.X * perPixel, -by.Y * perPixel, Z), rig.Controller.TargetPosition, 1e-4f);
        }
        // The distance did not change, so neither did the zoom.
        Assert.Equal(3f, rig.Controller.TargetZoom, 3);
    }

    // The view is first panned up to y = 2 at size 3, then zoomed out to the size given.
    [Theory]
    [InlineData(4.5f, 1.5f)]     // y may reach 6 - size
    [InlineData(5.5f, 0.5f)]
    [InlineData(5.7f, 0.3f)]
    [InlineData(5.85f, 0f)]      // within 0.22 of the half height of the picture: held at 0
    [InlineData(FullSize, 0f)]
    public void Zooming_out_keeps_the_view_inside_the_picture_and_holds_y_near_full_size(float size, float expectedY)
    {
        using var rig = new CameraRig();
        rig.ZoomTo(3f);
        rig.Drag(CameraRig.Middle, new Vector2(0, -120));
        // Makes sure the start is really at 2, which is allowed at size 3 because y may reach 6 -
        // 3 = 3.
        Assert.Equal(2f, rig.Position.Y, 3);

        rig.ZoomTo(size);
        // At 4.5 the limit is 6 - 4.5 = 1.5, so y falls from 2 to 1.5. At 5.7 the room is 0.3,
        // above 0.22, and is used in full; at 5.85 it is 0.15, so y is held at 0.
        Assert.Equal(expectedY, rig.Position.Y, 3);
        Assert.Equal(0f, rig.Position.X, 3);
        Assert.Equal(Z, rig.Position.Z);
    }

    [Fact]
    public void The_target_is_kept_inside_the_picture_so_zooming_back_in_does_not_slide_the_view()
    {
        using var rig = new CameraRig();
        rig.ZoomTo(3f);
        rig.Drag(CameraRig.Middle, new Vector2(0, -120));
        Assert.Equal(2f, rig.Position.Y, 3);

        rig.ZoomTo(4.5f);
        Assert.Equal(1.5f, rig.Position.Y, 3);
        // The target must be clamped along with the view. Left at 2, it would pull the view up
        // again as soon as zooming in made room.
        Assert.Equal(1.5f, rig.Controller.TargetPosition.Y, 3);

        rig.ZoomTo(3f);
        Assert.Equal(1.5f, rig.Position.Y, 3);
    }

    [Fact]
    public void Once_zoomed_out_past_the_pan_line_the_view_stops_where_it_is()
    {
        using var rig = new CameraRig();
        rig.ZoomTo(3f);

        // Zoom out towards 5.7 and, while still zoomed in enough, start a short pan the view has not finished.
        rig.Scroll((3f - 5.7f) / rig.Controller.wheelZoomSpeed);
        rig.Step(18);
        rig.Press(CameraRig.Middle);
        rig.MoveTo(CameraRig.Middle + new Vector2(15, 0));
        // The pan must begin while the gliding size is still under the pan line, though the target
        // is already beyond it. If this fails, the number of frames stepped above no longer fits
        // the smoothing.
        Assert.True(rig.Controller.CanMove());
        var panTarget = rig.Controller.TargetPosition;
        rig.Release(CameraRig.Middle + new Vector2(15, 0));

        Assert.True(rig.Host.StepUntil(() => !rig.Controller.CanMove(), 120));
        var frozen = rig.Position;
        // The drag to the right put the target to the left, so a larger x means that the view is
        // still on its way. Without this distance left, the test would show nothing about
        // stopping.
        Assert.True(frozen.X > panTarget.X + 0.05f, $"the view at {frozen.X} had already reached the pan's {panTarget.X}");

        for (var i = 0; i < 120; i++)
        {
            rig.Step();
            // Exact equality over many frames catches even a slow glide, and the target must have
            // been pulled back to the view.
            Assert.Equal(frozen, rig.Position);
            Assert.Equal(rig.Position, rig.Controller.TargetPosition);
        }
    }

    [Theory]
    [InlineData(EGameState.Tips)]
    [InlineData(EGameState.PreWin)]
    public void Tips_and_pre_win_ease_the_view_back_to_the_whole_picture_in_one_second(EGameState status)
    {
        using var rig = new CameraRig();
        rig.ZoomTo(3f);
        rig.Drag(CameraRig.Middle, new Vector2(120, -90));
        var startZoom = rig.Size;
        var start = rig.Position;
        // 120 px right and 90 px down at size 3 move the view by -2 and 1.5, so x, y and size all
        // have some way to go back.
        AssertClose(new Vector3(-2f, 1.5f, Z), start);

        rig.Status = status;

        // The first step runs at once; then one per frame, eased with 3t^2 - 2t^3.
        for (var k = 0; k < 59; k++)
        {
            // The check comes before the step, so k = 0 already expects 1/60 of the time to have
            // passed. At k = 29 the time is 0.5 and so is the easing: size 4.5, position (-1,
            // 0.75).
            var e = Ease(MathF.Min(1f, (k + 1) / 60f));
            Assert.Equal(startZoom + e * (FullSize - startZoom), rig.Size, 3);
            AssertClose(new Vector3(start.X * (1 - e), start.Y * (1 - e), start.Z), rig.Position);
            rig.Step();
        }

        // The sequence ends by handing the full size to the smoothing as its target.
        var frames = 59;
        // TargetZoom reaches the full size only when the sequence ends, so it marks the end; the
        // cap of 65 stops the loop if that never happens.
        while (rig.Controller.TargetZoom != FullSize && frames < 65)
        {
            rig.Step();
            frames++;
        }
        Assert.InRange(frames, 60, 61);
        Assert.Equal(FullSize, rig.Size);
        Assert.Equal(new Vector3(0, 0, Z), rig.Position);

        rig.Step();
        if (status == EGameState.Tips)
            Assert.Equal(rig.Position, rig.Controller.TargetPosition);   // still reading input: the target is the view again
        // After the sequence the smoothing runs again; another second of frames shows that it does
        // not pull the view away.
        rig.Step(60);
        Assert.Equal(FullSize, rig.Size);
        Assert.Equal(new Vector3(0, 0, Z), rig.Position);
    }

    [Fact]
    public void A_camera_put_out_of_step_is_brought_back_on_the_next_frame()
    {
        using var rig = new CameraRig();
        rig.ZoomTo(4f);
        // The rig's own check is switched off before the second camera is displaced on purpose;
        // the explicit assertion after the step takes its place.
        rig.CheckInStep = false;
        var second = rig.Cameras[1];
        second.Transform.Position = new Vector3(5, -3, 7);
        second.OrthographicSize = 1.5f;

        rig.Step();
        rig.AssertCamerasInStep();
        // Size and position come from the first camera, which was left at size 4 in the middle.
        Assert.Equal(4f, second.OrthographicSize, 3);
        AssertClose(new Vector3(0, 0, Z), second.Transform.Position);
    }

    [Fact]
    public void The_first_camera_sets_the_widest_zoom()
    {
        // The callback changes the first camera before the controller takes its starting size, so
        // 4.5 replaces 6 as the upper limit and is copied to the second camera.
        using var rig = new CameraRig(c => c.cameras[0].OrthographicSize = 4.5f);

        Assert.Equal(4.5f, rig.Controller.OriginalZoom);
        Assert.Equal(4.5f, rig.Cameras[1].OrthographicSize);
        // Five units outwards would add 3 to the size; the clamp keeps it at 4.5.
        rig.Scroll(-5f);
        Assert.Equal(4.5f, rig.Controller.TargetZoom);
    }

    [Fact]
    public void OnZoom_is_raised_while_the_size_changes_and_not_after()
    {
        using var rig = new CameraRig();
        var calls = 0;
        rig.Controller.OnZoom += () => calls++;

        // At full size a drag neither pans nor zooms, so no event may be raised.
        rig.Drag(CameraRig.Middle, new Vector2(100, 100));
        Assert.Equal(0, calls);

        rig.Scroll(2f);
        Assert.Equal(1, calls);
        rig.Step(10);
        // One call came with the scroll's own frame and ten with the frames after it: the event
        // follows the changing size, not the input.
        Assert.Equal(11, calls);

        rig.Settle();
        // The counter is cleared after the glide has ended, so any later call would come from a
        // view at rest.
        calls = 0;
        rig.Step(30);
        Assert.Equal(0, calls);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void With_two_touches_down_only_the_pinch_runs(int fingers)
    {
        using var rig = new CameraRig();
        var f0 = new Vector2(400, 900);
        var f1 = new Vector2(700, 900);
        rig.Host.Touch(0, TouchPhase.Began, f0);
        if (fingers == 2) rig.Host.Touch(1, TouchPhase.Began, f1);
        // The wheel turns in the same frame as the touches, so both kinds of input compete for the
        // zoom.
        rig.Host.Scroll(new Vector2(0, 3));
        rig.Step();

        // The first finger presses mouse button 0 either way; only a lone finger counts as a press.
        Assert.True(rig.Host.World.Input.WasButtonPressed(0));
        Assert.Equal(fingers == 1, rig.Controller.IsDragging);
        // With one finger the wheel counts: 6 - 3 x 0.6 = 4.2. With two it is ignored, and the
        // pinch has only just begun, so the zoom stays at 6.
        Assert.Equal(fingers == 1 ? 4.2f : FullSize, rig.Controller.TargetZoom, 3);

        if (fingers == 1) rig.Host.Touch(0, TouchPhase.Moved, f0 + new Vector2(-40, 0));
        else rig.Host.Touch(1, TouchPhase.Moved, f1 + new Vector2(40, 0));
        rig.Host.Scroll(new Vector2(0, 3));
        rig.Step();
        // One finger: 4.2 - 1.8 = 2.4. Two fingers: 6 - 40 x 0.012 = 5.52; had the wheel counted
        // as well, it would be 3.72.
        Assert.Equal(fingers == 1 ? 2.4f : 5.52f, rig.Controller.TargetZoom, 3);
    }

    [Theory]
    [InlineData(EGameState.Playing, true)]
    [InlineData(EGameState.Tutorial, true)]
    [InlineData(EGameState.Tips, true)]
    [InlineData(EGameState.PrepareGame, false)]
    [InlineData(EGameState.Loaded, false)]
    [InlineData(EGameState.Pause, false)]
    [InlineData(EGameState.PreFailed, false)]
    [InlineData(EGameState.PreWin, false)]
    [InlineData(EGameState.Win, false)]
    public void Input_counts_only_while_playing_in_the_tutorial_or_on_a_hint(EGameState status, bool reads)
    {
        using var rig = new CameraRig();
        rig.Status = status;
        if (status == EGameState.Tips) rig.Step(70);   // let its zoom-out finish first

        rig.Host.Scroll(new Vector2(0, 1));
        rig.Host.PointerDown(CameraRig.Middle);
        rig.Step();
        Assert.Equal(reads, rig.Controller.IsDragging);
        Assert.Equal(reads ? 5.4f : FullSize, rig.Controller.TargetZoom, 3);
        // The pointer is released before the touches begin, so the pinch below is tested on its
        // own.
        rig.Release(CameraRig.Middle);

        var f0 = new Vector2(540, 300);
        var f1 = new Vector2(540, 500);
        rig.Host.Touch(0, TouchPhase.Began, f0);
        rig.Host.Touch(1, TouchPhase.Began, f1);
        rig.Step();
        rig.Host.Touch(1, TouchPhase.Moved, f1 + new Vector2(0, 40));
        rig.Step();
        // The pinch continues from the wheel's result: 5.4 - 0.48 = 4.92. In the other states
        // neither input may have left a trace.
        Assert.Equal(reads ? 4.92f : FullSize, rig.Controller.TargetZoom, 3);

        rig.Step(60);
        // The target alone is not enough: the real size must have followed it, or must be exactly
        // at rest where input is ignored.
        if (reads) Assert.True(rig.Size < 5.5f, $"size {rig.Size}");
        else Assert.Equal(FullSize, rig.Size);
    }

    [Fact]
    public void A_release_while_input_is_ignored_leaves_the_drag_flag_set()
    {
        using var rig = new CameraRig();
        rig.Press(CameraRig.Middle);
        Assert.True(rig.Controller.IsDragging);

        rig.Status = EGameState.Loaded;
        rig.Release(CameraRig.Middle);
        // The release happens in a state where input is not read, so the controller misses it and
        // keeps the flag.
        Assert.True(rig.Controller.IsDragging);

        rig.Status = EGameState.Playing;
        rig.Press(CameraRig.Middle);
        rig.Release(CameraRig.Middle);
        // A full press and release, both read while playing, clears the flag again.
        Assert.False(rig.Controller.IsDragging);
    }

    [Fact]
    public void Without_cameras_it_logs_once_and_stays_idle()
    {
        // Status and listeners are static and outlive this host, so they are kept here and put
        // back in the finally block.
        var savedStatus = EventManager.GameStatus;
        var savedListeners = EventManager.OnGameStateChanged;
        EventManager.OnGameStateChanged = null;
        try
        {
            // The scene holds nothing but the controller, with no cameras given to it.
            using var game = new GameHost(afterInstall: w =>
                w.Scenes.Register("NoCameras", _ => new GameObject("CameraController").AddComponent<CameraController>()));
            game.Boot("NoCameras");
            EventManager.GameStatus = EGameState.Playing;
            game.Host.Scroll(new Vector2(0, 2));
            game.Host.PointerDown(CameraRig.Middle);
            game.Step();
            game.Host.PointerMove(CameraRig.Middle + new Vector2(50, 50));
            game.Host.Touch(0, TouchPhase.Began, new Vector2(100, 100));
            game.Host.Touch(1, TouchPhase.Began, new Vector2(300, 100));
            game.Step(3);
            // Wheel, drag and pinch have been tried by now; the two states that start the return
            // to the whole picture follow, so that path is run without cameras too.
            EventManager.GameStatus = EGameState.Tips;
            game.Step(10);
            EventManager.GameStatus = EGameState.PreWin;
            game.Step(10);

            // The exact list shows that the error is logged once and not again on later frames or
            // inputs.
            Assert.Equal(["No cameras assigned to CameraController!"], game.Lines(LogKind.Error));
            Assert.Empty(game.Lines(LogKind.Exception));
        }
        finally
        {
            // Listeners added during the test are dropped before the status is set back, so they
            // are not told of that change. The saved ones return last, for the same reason.
            EventManager.OnGameStateChanged = null;
            EventManager.GameStatus = savedStatus;
            EventManager.OnGameStateChanged = savedListeners;
        }
    }
}
