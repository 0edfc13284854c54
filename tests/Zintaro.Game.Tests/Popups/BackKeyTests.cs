/*
 * Drives the Escape key through the host and watches which popup reacts. A press closes the top
 * popup by way of its close button, and a popup without one swallows the key instead of passing it
 * to the popup below. The tests wait half a second so that opening has finished, and 0.3 seconds
 * after a press so that the hide animation, about a quarter of a second, has ended and the popup
 * has left the stack.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Popups;

public sealed class BackKeyTests
{
    [Fact]
    public void Escape_closes_the_top_popup_first_and_then_the_one_below()
    {
        using var game = new PopupGame();
        var closed = new List<int>();
        var lower = game.OpenMessage(onClose: _ => closed.Add(1));
        var upper = game.OpenMessage(onClose: _ => closed.Add(2));
        game.StepSeconds(0.5f);

        game.Game.Host.PressKey(KeyCode.Escape);
        game.StepSeconds(0.3f);
        Assert.Equal(new[] { 2 }, closed);
        Assert.Equal(new Popup[] { lower }, game.Menu.popupStack);

        game.Game.Host.PressKey(KeyCode.Escape);
        game.StepSeconds(0.3f);
        Assert.Equal(new[] { 2, 1 }, closed);
        Assert.Empty(game.Menu.popupStack);
        // The closed popup object can outlive its place on the stack, so it must stop blocking the
        // pointer.
        Assert.False(upper.canvasGroup!.BlocksPointer);
    }

    [Fact]
    public void The_back_key_acts_on_release_not_on_press()
    {
        using var game = new PopupGame();
        var popup = game.OpenMessage();
        game.StepSeconds(0.5f);

        // Down and up are sent apart, with a frame after each, to show which of the two starts the
        // hide state.
        game.Game.Host.KeyDown(KeyCode.Escape);
        game.Step();
        Assert.False(popup.animator!.IsInState(Popup.HideState));

        game.Game.Host.KeyUp(KeyCode.Escape);
        game.Step();
        Assert.True(popup.animator.IsInState(Popup.HideState));
    }

    [Fact]
    public void The_back_key_runs_every_listener_of_the_close_button_even_when_it_is_not_interactable()
    {
        using var game = new PopupGame();
        var popup = game.OpenMessage();
        var extra = 0;
        popup.closeButton!.OnClick.AddListener(() => extra++);
        popup.closeButton.Interactable = false;
        game.StepSeconds(0.5f);

        game.Game.Host.PressKey(KeyCode.Escape);
        game.StepSeconds(0.3f);

        // The added listener ran once and the popup still closed, so the key invokes the button's
        // whole click event and ignores Interactable.
        Assert.Equal(1, extra);
        Assert.Empty(game.Menu.popupStack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_does_nothing_with_no_popup_open_or_with_a_top_popup_that_has_no_close_button(bool withBarePopup)
    {
        using var game = new PopupGame();
        var below = withBarePopup ? game.OpenMessage() : null;
        var top = withBarePopup ? game.OpenBare() : null;
        game.StepSeconds(0.5f);
        // A copy is needed because popupStack is the live list; comparing it with itself would
        // prove nothing. It is empty in the false case and holds the message and the bare popup in
        // the true case.
        var stack = game.Menu.popupStack.ToArray();
        var alpha = game.Fader.currentAlpha;

        game.Game.Host.PressKey(KeyCode.Escape);
        game.StepSeconds(0.5f);

        Assert.Equal(stack, game.Menu.popupStack);
        Assert.Equal(alpha, game.Fader.currentAlpha);
        if (withBarePopup)
        {
            Assert.False(top!.animator!.IsInState(Popup.HideState));
            Assert.False(below!.animator!.IsInState(Popup.HideState));
        }
        Assert.Empty(game.Game.Lines(LogKind.Error));
    }
}
