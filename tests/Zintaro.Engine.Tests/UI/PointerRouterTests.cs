/*
 * Checks how the pointer router turns mouse and finger input into presses, clicks, hover states
 * and drags. Input goes in through the simulated host, the router finds the graphic under the
 * pointer and passes the event to it or to a parent that handles it, and the tests read the
 * outcome from click lists, control states, drawn colours or a probe's log. Button tests share
 * ButtonScene, while drag and bubbling tests build their own scene around DragProbe. Order
 * matters: the router must exist and the host must have stepped once before the first input.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

public sealed class PointerRouterTests
{
    /// <summary>
    /// Centre of the button, which spans x 390 to 690 and y 900 to 1020. Elsewhere is outside it,
    /// over nothing in the scene.
    /// </summary>
    private static readonly Vector2 OnButton = new(540, 960);
    private static readonly Vector2 Elsewhere = new(100, 100);

    /// <summary>
    /// Builds a button that logs its clicks and steps once, so it is ready for input. The caller
    /// owns the returned world and must dispose it, which is why the tests open with a using on ui.
    /// </summary>
    private static (UiWorld Ui, Button Button, List<string> Clicks) ButtonScene()
    {
        var ui = new UiWorld();
        var canvas = ui.Canvas();
        ui.Router();
        var image = UiWorld.Panel(canvas.Transform, "Play", OnButton, new(300, 120));
        var button = image.GameObject.AddComponent<Button>();
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("click"));
        ui.Host.Step();
        return (ui, button, clicks);
    }

    [Theory]
    [InlineData(true, true, true, 1)]      // press and release on it
    [InlineData(true, false, true, 0)]     // pressed on it, let go elsewhere
    [InlineData(false, true, true, 0)]     // pressed elsewhere, let go on it
    [InlineData(true, true, false, 0)]     // not interactable
    public void A_button_clicks_only_for_a_press_and_release_on_it_while_interactable(bool downOn, bool upOn, bool interactable, int clicks)
    {
        var (ui, button, log) = ButtonScene();
        using var _ = ui;
        button.Interactable = interactable;
        // Interactable is set before this, so the last case tests a button that was already off
        // when the press came.
        ui.PressAndRelease(downOn ? OnButton : Elsewhere, upOn ? OnButton : Elsewhere);
        ui.Host.Step();
        Assert.Equal(clicks, log.Count);
    }

    [Fact]
    public void Presses_on_a_label_reach_the_button_and_each_tap_clicks_once()
    {
        var (ui, button, log) = ButtonScene();
        using var _ = ui;
        var label = new GameObject("Label").AddComponent<Text>();
        // The label becomes a child stretched over the whole button and drawn in front of it, so
        // the taps hit the label and must be passed up to its parent.
        label.RectTransform.SetParent(button.Transform, false);
        label.RectTransform.AnchorMin = Vector2.Zero;
        label.RectTransform.AnchorMax = Vector2.One;
        label.RectTransform.SizeDelta = Vector2.Zero;
        label.Value = "Play";

        ui.Host.Tap(OnButton);
        // Still on the button, at x 640 of 690, but away from its centre.
        ui.Host.Tap(OnButton + new Vector2(100, 0));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void A_finger_taps_a_button_like_the_mouse()
    {
        var (ui, _, log) = ButtonScene();
        using var __ = ui;
        ui.Host.Touch(3, TouchPhase.Began, OnButton);
        ui.Host.Step();
        ui.Host.Touch(3, TouchPhase.Ended, OnButton);
        ui.Host.Step(2);
        Assert.Single(log);

        ui.Host.Touch(4, TouchPhase.Began, OnButton);
        ui.Host.Step();
        // The finger leaves the button while down, so lifting it must not click. The count staying
        // at one below proves it.
        ui.Host.Touch(4, TouchPhase.Moved, Elsewhere);
        ui.Host.Step();
        ui.Host.Touch(4, TouchPhase.Ended, Elsewhere);
        ui.Host.Step(2);
        Assert.Single(log);
    }

    [Fact]
    public void A_panel_in_front_or_a_group_that_disables_interaction_keeps_clicks_from_the_button()
    {
        var (ui, button, log) = ButtonScene();
        using var _ = ui;
        var canvas = button.GetComponentInParent<Canvas>()!;
        // Added after the button, so it lies in front. Its clear colour shows that a graphic
        // nobody can see still stops the pointer.
        var cover = UiWorld.Panel(canvas.Transform, "Cover", OnButton, new(1080, 400), Color.Clear);
        ui.Host.Tap(OnButton);
        Assert.Empty(log);

        // Takes the cover out of play, so that only the group can be what blocks the next tap.
        cover.ReceivesPointer = false;
        var group = button.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        ui.Host.Tap(OnButton);
        Assert.Empty(log);

        group.Interactable = true;
        ui.Host.Tap(OnButton);
        Assert.Single(log);
    }

    [Fact]
    public void The_button_tints_its_graphic_for_hover_press_and_disabled()
    {
        var (ui, button, _) = ButtonScene();
        using var __ = ui;
        var image = (Image)button.TargetGraphic!;
        image.Color = new Color(0.2f, 0.4f, 1f);
        var colors = button.Colors;
        // Single also checks that the button's image is the one filled rectangle on screen; a
        // second one would make this throw. Every call moves the host on, so the states below
        // build on one another.
        Color Drawn()
        {
            ui.Host.Step(10);   // past the fade
            return ui.Screen.Single(c => c.Kind == DrawKind.FilledRect).Color;
        }

        ui.Host.PointerMove(Elsewhere);
        AssertColor(image.Color, Drawn());
        ui.Host.PointerMove(OnButton);
        AssertColor(image.Color * colors.HighlightedColor, Drawn());
        ui.Host.PointerDown(OnButton);
        AssertColor(image.Color * colors.PressedColor, Drawn());
        ui.Host.PointerUp(OnButton);
        // The pointer is still over the button after the release, so it goes back to the hover
        // tint and not to the plain colour.
        AssertColor(image.Color * colors.HighlightedColor, Drawn());
        // Disabled wins over hover, as the pointer hasn't moved away.
        button.Interactable = false;
        AssertColor(image.Color * colors.DisabledColor, Drawn());
        // The colour the game set is never overwritten by the tint.
        Assert.Equal(new Color(0.2f, 0.4f, 1f), image.Color);
    }

    [Fact]
    public void After_a_finger_lifts_the_button_does_not_stay_highlighted()
    {
        var (ui, button, log) = ButtonScene();
        using var _ = ui;
        ui.Host.Touch(1, TouchPhase.Began, OnButton);
        ui.Host.Step();
        Assert.Equal(PressableControl.ControlState.Pressed, button.CurrentState);
        ui.Host.Touch(1, TouchPhase.Ended, OnButton);
        ui.Host.Step(3);
        Assert.Single(log);
        // The finger was last seen on the button, yet that place must not count as hovering once
        // it has lifted.
        Assert.Equal(PressableControl.ControlState.Normal, button.CurrentState);

        // A real mouse moving onto it highlights it again.
        ui.Host.PointerMove(OnButton + new Vector2(1, 0));
        ui.Host.Step();
        Assert.Equal(PressableControl.ControlState.Hovered, button.CurrentState);
    }

    /// <summary>
    /// An image that can be hit and that logs, in order, each pointer event it receives. Only X is
    /// logged, so vertical movement shows up as repeated values.
    /// </summary>
    private sealed class DragProbe : Image, IPressReceiver, IReleaseReceiver, ITapReceiver, IDragStartReceiver, IDragMoveReceiver, IDragEndReceiver
    {
        public List<string> Log { get; } = new();
        public bool NameHit { get; set; }
        /// <summary>
        /// With NameHit on, this logs the object that was hit, which may be a child of the one
        /// receiving the event.
        /// </summary>
        public void OnPress(PointerEvent e) => Log.Add(NameHit ? $"down on {e.CurrentHit.GameObject?.Name}" : "down");
        public void OnRelease(PointerEvent e) => Log.Add("up");
        public void OnTap(PointerEvent e) => Log.Add("click");
        /// <summary>
        /// Logs where the press began, not where the threshold was passed: a press at 500 that
        /// starts dragging at 540 gives "begin 500".
        /// </summary>
        public void OnDragStart(PointerEvent e) => Log.Add($"begin {e.PressPosition.X}");
        public void OnDragMove(PointerEvent e) => Log.Add($"drag {e.Position.X}");
        public void OnDragEnd(PointerEvent e) => Log.Add($"end {e.Position.X}");
    }

    [Fact]
    public void Dragging_starts_past_the_threshold_follows_the_pointer_and_ends_on_release()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        ui.Router();
        var rect = UiWorld.Rect(canvas.Transform, "Handle", new(540, 960), new(600, 600), Vector2.Zero);
        var probe = rect.GameObject.AddComponent<DragProbe>();
        ui.Host.Step();

        ui.Host.PointerDown(new(500, 960));
        ui.Host.Step();
        ui.Host.PointerMove(new(505, 960));   // under the threshold
        ui.Host.Step();
        // 40 from the press, so the drag starts here, and the same step reports both the begin and
        // the first move.
        ui.Host.PointerMove(new(540, 960));
        ui.Host.Step();
        ui.Host.PointerMove(new(600, 960));
        ui.Host.Step();
        ui.Host.PointerUp(new(600, 960));
        ui.Host.Step();

        // The dragged object was also the pressed one and the release is still on it, so it clicks too.
        Assert.Equal(["down", "begin 500", "drag 540", "drag 600", "up", "click", "end 600"], probe.Log);
    }

    [Fact]
    public void Dragging_a_list_that_holds_a_button_lets_the_button_go_without_a_click()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        ui.Router();
        var rect = UiWorld.Rect(canvas.Transform, "List", new(540, 960), new(600, 600), Vector2.Zero);
        var list = rect.GameObject.AddComponent<DragProbe>();
        // Placed from the list's bottom-left corner at (240, 660), which puts the item's centre at
        // (540, 960), the point pressed below.
        var image = UiWorld.Panel(rect, "Item", new(300, 300), new(200, 100));
        var button = image.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Host.Step();

        ui.Host.PointerDown(new(540, 960));
        ui.Host.Step();
        Assert.True(button.IsPointerDown);
        // The list handles drags and the button doesn't, so once this move passes the threshold
        // the list takes over and the button loses its press.
        ui.Host.PointerMove(new(540, 1000));
        ui.Host.Step();
        Assert.False(button.IsPointerDown);
        ui.Host.PointerMove(new(540, 960));
        ui.Host.Step();
        // Let go over the button again, which would be a click had the drag not cancelled the
        // press.
        ui.Host.PointerUp(new(540, 960));
        ui.Host.Step();

        Assert.Equal(0, clicks);
        // There is no "down", "up" or "click", because the button took the press and not the list.
        Assert.Equal(["begin 540", "drag 540", "drag 540", "end 540"], list.Log);
    }

    [Fact]
    public void Pointer_events_bubble_to_the_nearest_parent_that_handles_them()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        ui.Router();
        var rect = UiWorld.Rect(canvas.Transform, "Outer", new(540, 960), new(600, 600), Vector2.Zero);
        var outer = rect.GameObject.AddComponent<DragProbe>();
        // The outer probe can't be hit itself, so whatever it logs must have come up from the
        // inner panel, which handles no events.
        outer.ReceivesPointer = false;
        outer.NameHit = true;
        UiWorld.Panel(rect, "Inner", new(300, 300), new(100, 100));
        ui.Host.Step();

        ui.Host.Tap(new(540, 960));
        Assert.Equal(["down on Inner", "up", "click"], outer.Log);

        // Outside the inner panel nothing is hit, since the outer one is no pointer target.
        outer.Log.Clear();
        // Inside the outer probe, which spans x 240 to 840 and y 660 to 1260, but outside the
        // inner panel.
        ui.Host.Tap(new(300, 700));
        Assert.Empty(outer.Log);
    }

    /// <summary>
    /// Compares each channel, alpha included, within 0.002, because tinted colours are products of
    /// floats and may not match exactly.
    /// </summary>
    internal static void AssertColor(Color expected, Color actual)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) < 0.002f && MathF.Abs(expected.G - actual.G) < 0.002f
            && MathF.Abs(expected.B - actual.B) < 0.002f && MathF.Abs(expected.A - actual.A) < 0.002f, $"expected {expected}, got {actual}");
    }
}
