/*
 * Sends Enter or Space with message and bare popups open and reads the outcome from the close
 * callbacks and the popup stack. Pressing a message popup's main button closes it, so an unchanged
 * stack means the key was not taken. Half a second passes before and after each press to let the
 * animations end.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Popups;

/// <summary>Enter and Space press the top popup's main button, as a click on it would.</summary>
public sealed class MainKeyTests
{
    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    public void Enter_or_space_presses_the_main_button_of_the_top_popup_only(KeyCode key)
    {
        using var game = new PopupGame();
        var closed = new List<int>();
        var lower = game.OpenMessage(onClose: _ => closed.Add(1));
        game.OpenMessage(onClose: _ => closed.Add(2));
        game.StepSeconds(0.5f);

        game.Game.Host.PressKey(key);
        game.StepSeconds(0.5f);

        // Only the second callback ran, so one press does not carry on to the popup that is
        // uncovered.
        Assert.Equal(new[] { 2 }, closed);
        Assert.Equal(new Popup[] { lower }, game.Menu.popupStack);
    }

    [Fact]
    public void A_main_button_that_would_not_take_a_click_does_not_take_the_key_either()
    {
        using var game = new PopupGame();
        var presses = 0;
        var popup = game.OpenMessage();
        popup.mainButton!.OnClick.AddListener(() => presses++);
        // Unlike the back key, which ignores this flag on the close button, the main key respects
        // it.
        popup.mainButton.Interactable = false;
        game.StepSeconds(0.5f);

        game.Game.Host.PressKey(KeyCode.Return);
        game.StepSeconds(0.5f);

        Assert.Equal(0, presses);
        Assert.Equal(new Popup[] { popup }, game.Menu.popupStack);
    }

    [Fact]
    public void A_popup_without_a_main_button_or_a_focused_input_field_leaves_enter_alone()
    {
        using var game = new PopupGame();
        var message = game.OpenMessage();
        var bare = game.OpenBare();
        game.StepSeconds(0.5f);
        game.Game.Host.PressKey(KeyCode.Return);
        game.StepSeconds(0.5f);
        Assert.Equal(new[] { message, bare }, game.Menu.popupStack);

        // The bare popup has to go first. With the message popup on top there is a main button
        // that would take Space, so only the focused input field can explain why the popup stays
        // open.
        bare.Close();
        game.StepSeconds(0.5f);
        var field = new GameObject("Field", typeof(RectTransform)).AddComponent<InputField>();
        field.Transform.SetParent(message.Transform, false);
        PointerRouter.Current!.SetFocus(field.GameObject);
        game.Game.Host.PressKey(KeyCode.Space);
        game.StepSeconds(0.5f);
        Assert.Equal(new Popup[] { message }, game.Menu.popupStack);
    }
}
