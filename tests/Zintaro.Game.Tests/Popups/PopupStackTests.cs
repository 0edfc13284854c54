/*
 * Covers how the menu manager keeps its list of open popups, lowest first, in step with the
 * overlay and the callbacks. Opening a popup appends it, fades out the one below and darkens the
 * overlay. A popup closed by itself leaves the list when its hide animation ends, after which the
 * new top one fades back in, or the overlay clears if none is left. CloseAllPopups empties the
 * list at once instead. Several tests edit popupStack directly to create a popup that closes
 * without being on it.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Popups;

public sealed class PopupStackTests
{
    [Fact]
    public void A_second_popup_covers_the_first_and_closing_them_in_turn_uncovers_it_and_then_clears_the_overlay()
    {
        using var game = new PopupGame();
        var a = game.OpenMessage();
        game.StepSeconds(0.5f);
        Assert.Equal(0.9f, game.Fader.currentAlpha, 3);

        var b = game.OpenMessage();
        Assert.Equal(new Popup[] { a, b }, game.Menu.popupStack);
        // At 0.1 seconds the covered popup is caught halfway through its fade. At 0.25 the fade is
        // over: a is invisible but still exists, waiting to be uncovered.
        game.StepSeconds(0.1f);
        Assert.InRange(a.canvasGroup!.Alpha, 0.2f, 0.8f);
        game.StepSeconds(0.15f);
        Assert.Equal(0f, a.canvasGroup.Alpha);
        Assert.Equal(1f, b.canvasGroup!.Alpha);
        Assert.True(a.Exists());

        b.Close();
        game.StepSeconds(0.1f);
        // Still open until its hide animation has ended.
        Assert.Equal(new Popup[] { a, b }, game.Menu.popupStack);
        game.StepSeconds(0.2f);
        Assert.Equal(new Popup[] { a }, game.Menu.popupStack);
        game.StepSeconds(0.12f);
        Assert.Equal(1f, a.canvasGroup.Alpha);
        Assert.Equal(0.9f, game.Fader.currentAlpha, 3);
        // The overlay must stay dark while a popup remains, so closing b may not start the
        // fade-out.
        Assert.True(game.Fader.fadeIn);

        a.Close();
        game.StepSeconds(0.3f);
        Assert.Empty(game.Menu.popupStack);
        Assert.False(game.Fader.fadeIn);
        // Clearing 0.9 at 1/30 per frame takes 27 frames, or 0.45 seconds, and it started when the
        // hide animation ended.
        game.StepSeconds(0.46f);
        Assert.Equal(0f, game.Fader.currentAlpha);
    }

    [Fact]
    public void The_close_notification_comes_first_and_the_popup_callback_then_sees_the_popup_gone()
    {
        using var game = new PopupGame();
        var order = new List<string>();
        // Declared before it is assigned because both handlers capture it. The static event is
        // raised with the popup as its argument, and the comparison filters out others.
        MessagePopup? popup = null;
        Popup.PopupEvents onClosed = p => { if (p == popup) order.Add("OnClosePopup"); };
        Popup.OnClosePopup += onClosed;
        try
        {
            popup = game.OpenMessage(onClose: r =>
            {
                order.Add($"OnCloseAction {r}");
                order.Add(game.Menu.popupStack.Contains(popup!) ? "still on the stack" : "off the stack");
            });
            game.StepSeconds(0.4f);
            popup.result = EPopupResult.Restart;
            popup.Close();
            game.StepSeconds(0.3f);
        }
        finally
        {
            Popup.OnClosePopup -= onClosed;
        }
        Assert.Equal(new[] { "OnClosePopup", "OnCloseAction Restart", "off the stack" }, order);
    }

    [Fact]
    public void Closing_all_of_three_empties_the_stack_at_once_and_each_still_sounds_hides_and_reports_later()
    {
        using var game = new PopupGame();
        var reported = new List<(int Popup, EPopupResult Result)>();
        // ToArray runs the query once. Left lazy, each later pass over popups would open three new
        // ones.
        var popups = new[] { EPopupResult.Yes, EPopupResult.No, EPopupResult.Cancel }.Select((result, i) =>
        {
            var p = game.OpenMessage(onClose: r => reported.Add((i, r)));
            p.result = result;
            return p;
        }).ToArray();
        game.StepSeconds(0.6f);
        game.Recorder.Clear();

        game.Menu.CloseAllPopups();

        // The list is already empty although no frame has passed, while the callbacks have not run
        // yet. They follow when each hide animation ends.
        Assert.False(game.Menu.IsAnyPopupOpened());
        Assert.Empty(reported);
        Assert.All(popups, p => Assert.True(p.animator!.IsInState(Popup.HideState)));
        game.StepSeconds(0.3f);
        // Sorted by popup index, so the test checks that each popup reports its own result but not
        // which one reports first.
        Assert.Equal(new[] { (0, EPopupResult.Yes), (1, EPopupResult.No), (2, EPopupResult.Cancel) }, reported.OrderBy(r => r.Popup));
        Assert.Equal(3, game.Recorder.PlaysOf("swish_close").Count());
        Assert.False(game.Fader.fadeIn);
        game.StepSeconds(1.2f);
        Assert.All(popups, p => Assert.False(p.Exists()));
        Assert.Equal(0f, game.Fader.currentAlpha);
    }

    [Fact]
    public void A_missing_template_logs_the_path_and_leaves_the_stack_the_overlay_and_the_callbacks_alone()
    {
        using var game = new PopupGame();
        var open = game.OpenMessage();
        game.StepSeconds(0.5f);
        var called = false;

        // Both callbacks set the same flag, so a single check shows that neither ran.
        var popup = game.Menu.ShowPopup("Popups/Nowhere", () => called = true, _ => called = true);
        game.StepSeconds(0.5f);

        Assert.Null(popup);
        Assert.Equal(new[] { "Popup prefab not found in Resources folder: Popups/Nowhere" }, game.Game.Lines(LogKind.Error));
        Assert.Equal(new Popup[] { open }, game.Menu.popupStack);
        Assert.Equal(1f, open.canvasGroup!.Alpha);
        Assert.Equal(0.9f, game.Fader.currentAlpha, 3);
        Assert.False(called);
    }

    [Fact]
    public void Opening_by_class_uses_the_template_named_after_it_and_refuses_one_whose_root_is_another_class()
    {
        using var game = new PopupGame();
        var message = game.Menu.ShowPopup<MessagePopup>();
        Assert.NotNull(message);
        Assert.Equal(new Popup[] { message }, game.Menu.popupStack);

        // The template is found, but its root is a plain Popup, so the call returns null, adds
        // nothing to the stack and logs an error with the path and the class.
        Assert.Null(game.Menu.ShowPopup<StrayPopup>());
        Assert.Single(game.Menu.popupStack);
        Assert.Contains(game.Game.Lines(LogKind.Error), l => l.Contains("Popups/StrayPopup") && l.Contains(nameof(StrayPopup)));
    }

    [Fact]
    public void Finding_an_open_popup_by_class_gives_the_lowest_of_exactly_that_class()
    {
        using var game = new PopupGame();
        Assert.Null(game.Menu.GetPopupOpened<MessagePopup>());
        Assert.False(game.Menu.IsAnyPopupOpened());

        var lower = game.OpenMessage();
        var bare = game.OpenBare();
        var upper = game.OpenMessage();

        Assert.True(game.Menu.IsAnyPopupOpened());
        Assert.NotSame(lower, upper);
        // Two message popups are open and the search returns the one opened first, not the one on
        // top.
        Assert.Same(lower, game.Menu.GetPopupOpened<MessagePopup>());
        // The message popup is a popup too, but only the plain one is of exactly that class.
        Assert.Same(bare, game.Menu.GetPopupOpened<Popup>());
    }

    [Fact]
    public void Closing_a_popup_that_is_not_on_the_stack_only_uncovers_the_top_one()
    {
        using var game = new PopupGame();
        var outsider = game.OpenMessage();
        var a = game.OpenMessage();
        var b = game.OpenMessage();
        game.StepSeconds(0.5f);
        // Taken off the list by hand, the popup can still close, but the manager no longer counts
        // it as open.
        game.Menu.popupStack.Remove(outsider);
        Assert.Equal(0f, a.canvasGroup!.Alpha);

        outsider.Close();
        game.StepSeconds(0.4f);

        Assert.Equal(new Popup[] { a, b }, game.Menu.popupStack);
        // Only b, the top one, is made visible. a is still covered by b and must stay at 0, and
        // the overlay stays dark because two popups are open.
        Assert.Equal(1f, b.canvasGroup!.Alpha);
        Assert.Equal(0f, a.canvasGroup.Alpha);
        Assert.True(game.Fader.fadeIn);
    }

    [Fact]
    public void A_stray_close_with_nothing_open_clears_a_fully_dark_overlay()
    {
        using var game = new PopupGame();
        var outsider = game.OpenMessage();
        game.StepSeconds(0.5f);
        // With the list emptied by hand, the close finds no popup to uncover and has to clear the
        // overlay instead.
        game.Menu.popupStack.Clear();

        outsider.Close();
        game.StepSeconds(0.3f);

        Assert.False(game.Fader.fadeIn);
        game.StepSeconds(0.5f);
        Assert.Equal(0f, game.Fader.currentAlpha);
    }

    /// <summary>
    /// The overlay needs 27 frames to reach 0.9. Even with 10 frames open plus about 15 for the
    /// hide animation it is still darkening when the last popup goes, at roughly 25/30 = 0.83. With
    /// 0 the popup closes before a single frame has run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void When_the_last_popup_goes_before_the_overlay_is_fully_dark_the_overlay_still_clears_and_lets_taps_through(int framesOpen)
    {
        using var game = new PopupGame();
        var popup = game.OpenMessage();
        game.Game.Host.Step(framesOpen);
        popup.Close();
        game.StepSeconds(0.3f);
        Assert.Empty(game.Menu.popupStack);

        game.StepSeconds(1f);
        Assert.False(game.Fader.fadeIn);
        Assert.Equal(0f, game.Fader.currentAlpha);
        Assert.False(game.Fader.fader!.ReceivesPointer);
    }

    [Fact]
    public void Popups_without_dimming_leave_the_overlay_as_it_is()
    {
        using var game = new PopupGame();
        var template = GameContent.Load<GameObject>(PopupGame.Bare)!.GetComponent<Popup>()!;
        // Set on the template before showing, since the popup is made from it. The popup then
        // opens as usual while the overlay stays at 0.
        template.fade = false;

        game.Menu.ShowPopup(template);
        game.StepSeconds(0.5f);

        Assert.False(game.Fader.fadeIn);
        Assert.Equal(0f, game.Fader.currentAlpha);
        Assert.True(game.Menu.IsAnyPopupOpened());
    }
}
