/*
 * Checks how a slider, a toggle and an input field react to property sets and simulated input.
 * Each test builds its own UiWorld with a canvas and a control; those about reports attach a
 * list's Add as the listener and compare the whole list, so a missing, extra or misplaced report
 * fails. Tests that use the pointer also call ui.Router() and step the host once before the first
 * input. Text reaches a field either through the router's TypeText or as queued host input that a
 * step delivers.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

public sealed class ControlTests
{
    /// <summary>
    /// Fill area and fill both stretch over their parents, so the fill's AnchorMax.X is the filled
    /// share: 3 on a 0 to 10 slider gives 0.3. Listeners are attached only after this returns, so
    /// set-up can't show up in a test's list.
    /// </summary>
    private static Slider MakeSlider(Transform parent, float min, float max, bool whole)
    {
        // The usual build: a slider with a fill area and a fill inside it, 400 wide from x 340 to 740.
        var root = UiWorld.Rect(parent, "Slider", new(540, 960), new(400, 40), Vector2.Zero);
        root.GameObject.AddComponent<Image>();
        var area = UiWorld.Rect(root, "Fill Area", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);
        var fill = UiWorld.Rect(area, "Fill", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);
        fill.GameObject.AddComponent<Image>();
        var slider = root.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        return slider;
    }

    /// <summary>
    /// The fill must follow the stored value, not the one passed in: 3.6 is kept as 4 and fills
    /// 0.4, while 12 is held at 10 and fills the whole area.
    /// </summary>
    [Theory]
    [InlineData(3.4f, 3f)]
    [InlineData(3.6f, 4f)]
    [InlineData(-2f, 0f)]
    [InlineData(12f, 10f)]
    public void A_whole_number_slider_clamps_and_rounds(float set, float expected)
    {
        using var ui = new UiWorld();
        var slider = MakeSlider(ui.Canvas().Transform, 0, 10, whole: true);
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected / 10f, slider.FillRect!.AnchorMax.X, 4);
    }

    [Fact]
    public void The_slider_reports_only_real_changes()
    {
        using var ui = new UiWorld();
        var slider = MakeSlider(ui.Canvas().Transform, 0, 10, whole: true);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 5;
        slider.Value = 5;
        slider.Value = 5.2f;          // rounds back to 5
        // Moves the value to 7 silently, so the set to 7 that follows finds nothing to change and
        // adds no report.
        slider.SetValueWithoutNotify(7);
        slider.Value = 7;
        slider.Value = 11;            // clamps to 10
        slider.MaxValue = 8;          // the value follows the new end

        Assert.Equal([5f, 10f, 8f], seen);
        Assert.Equal(8f, slider.Value);
    }

    [Fact]
    public void Pressing_and_dragging_along_the_fill_area_sets_the_value()
    {
        using var ui = new UiWorld();
        var slider = MakeSlider(ui.Canvas().Transform, 0, 10, whole: false);
        ui.Router();
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        ui.Host.Step();

        // The value comes from the place along the 400 wide area: (440 - 340) / 400 = 0.25, so 2.5
        // out of 10. At x 900 the share would be 1.4 and is held at 1. The step after each input
        // lets each position be handled on its own.
        ui.Host.PointerDown(new(440, 960));   // a quarter along
        ui.Host.Step();
        ui.Host.PointerMove(new(640, 960));   // three quarters
        ui.Host.Step();
        ui.Host.PointerMove(new(900, 960));   // past the end
        ui.Host.Step();
        ui.Host.PointerUp(new(900, 960));
        ui.Host.Step();

        // Three entries for four inputs: the release is where the last move ended, so it changes
        // nothing.
        Assert.Equal([2.5f, 7.5f, 10f], seen);
        Assert.Equal(1f, slider.FillRect!.AnchorMax.X);
    }

    [Fact]
    public void A_toggle_flips_on_click_shows_its_check_mark_only_while_on_and_reports_changes()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        ui.Router();
        var box = UiWorld.Panel(canvas.Transform, "Sound", new(540, 960), new(80, 80));
        var check = UiWorld.Panel(box.Transform, "Check", new(40, 40), new(60, 60), Color.Green);
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);
        // Looks for the check mark by its green in what was last drawn, so the host must step
        // after a change before this is asked.
        bool CheckDrawn() => ui.Screen.Any(c => c.Color == Color.Green);

        ui.Host.Step();
        Assert.False(CheckDrawn());
        ui.Host.Tap(new(540, 960));
        ui.Host.Step();
        Assert.True(toggle.IsOn);
        Assert.True(CheckDrawn());

        toggle.IsOn = true;                  // no change, no report
        toggle.SetIsOnWithoutNotify(false);
        ui.Host.Step();
        Assert.False(CheckDrawn());
        ui.Host.Tap(new(540, 960));
        ui.Host.Tap(new(540, 960));
        // The first tap gives true, the two sets in between add nothing, and the last two taps
        // start from the silent false, giving true and then false.
        Assert.Equal([true, true, false], seen);
    }

    private static InputField MakeField(Transform parent)
    {
        var image = UiWorld.Panel(parent, "Name", new(540, 960), new(600, 100));
        var label = new GameObject("Text").AddComponent<Text>();
        label.RectTransform.SetParent(image.Transform, false);
        var field = image.GameObject.AddComponent<InputField>();
        field.Label = label;
        return field;
    }

    [Fact]
    public void An_input_field_takes_typed_text_while_focused_and_ends_editing_on_return()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var events = ui.Router();
        var field = MakeField(canvas.Transform);
        var ended = new List<string>();
        var changes = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        field.OnValueChanged.AddListener(changes.Add);
        ui.Host.Step();

        events.TypeText("ignored");          // not focused yet
        ui.Host.Tap(new(540, 960));
        Assert.True(field.IsFocused);
        // One TypeText call is one change however many letters it holds, so "Ann" is reported
        // once, not three times.
        events.TypeText("Ann");
        events.TypeText("a");
        ui.Host.PressKey(KeyCode.Backspace);
        ui.Host.PressKey(KeyCode.Return);

        Assert.False(field.IsFocused);
        Assert.Equal("Ann", field.Text);
        Assert.Equal("Ann", field.Label!.Value);
        Assert.Equal(["Ann", "Anna", "Ann"], changes);
        // Return reports the end of editing once, with the text as it stood after the backspace.
        Assert.Equal(["Ann"], ended);
    }

    [Fact]
    public void Text_a_host_reports_as_typed_goes_to_the_focused_field_once()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        ui.Router();
        var field = MakeField(canvas.Transform);
        ui.Host.Step();
        ui.Host.Tap(new(540, 960));

        // Both events wait in the queue for the same step, which must deliver them in order and
        // join them into one TypedText.
        ui.Host.World.Input.Enqueue(InputEvent.Typed("Bo"));
        ui.Host.World.Input.Enqueue(InputEvent.Typed("b"));
        ui.Host.Step();
        Assert.Equal("Bob", field.Text);
        Assert.Equal("Bob", ui.Host.World.Input.TypedText);
        // TypedText lasts for one frame only. If it lingered, the field would take "Bob" again on
        // these steps.
        ui.Host.Step(2);
        Assert.Equal("Bob", field.Text);
        Assert.Equal("", ui.Host.World.Input.TypedText);
    }

    [Fact]
    public void Pressing_elsewhere_ends_editing_and_escape_puts_the_old_text_back()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var events = ui.Router();
        var field = MakeField(canvas.Transform);
        field.CharacterLimit = 5;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        ui.Host.Step();

        ui.Host.Tap(new(540, 960));
        // The limit of 5 cuts this to "Benja".
        events.TypeText("Benjamin");
        // The field spans x 240 to 840 and y 910 to 1010, so this press lands outside it.
        ui.Host.Tap(new(100, 100));
        Assert.False(field.IsFocused);
        Assert.Equal(["Benja"], ended);

        ui.Host.Tap(new(540, 960));
        events.TypeText("xyz");
        ui.Host.PressKey(KeyCode.Escape);
        Assert.Equal("Benja", field.Text);
        // Escape counts as an end of editing too, reported with the restored text.
        Assert.Equal(["Benja", "Benja"], ended);
    }
}
