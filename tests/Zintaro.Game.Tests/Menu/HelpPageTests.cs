/*
 * Drives the help page from the main menu: the button opens it, and either the back key or its own
 * button closes it. Positions are compared in screen coordinates, and the popup stack tells
 * whether the page is really gone.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Menu;

public sealed class HelpPageTests
{
    [Fact]
    public void The_help_button_in_the_bottom_right_corner_opens_the_help_page_with_its_lines_and_the_back_key_closes_it()
    {
        using var game = new MenuGame();
        var button = game.Menu.helpButton!;
        var place = ((RectTransform)button.Transform).ScreenRect;
        // The right half of the screen's bottom, clear of the play button above it and of the left corner.
        Assert.True(place.XMin > 540f && place.XMax <= 1080f && place.YMin >= 0f && place.YMax < 300f, $"the help button sits at {place}");
        var play = ((RectTransform)game.Menu.playButton!.Transform).ScreenRect;
        Assert.True(place.YMax < play.YMin, "the help button overlaps the play button");

        game.Tap(button);
        var page = game.Open<HowToPlay>();
        // It comes in with the popups' show clip, over the dimmed menu.
        Assert.True(page.animator!.IsInState(Popup.ShowState));
        game.Game.Host.StepSeconds(0.5f);
        var texts = page.GetComponentsInChildren<Text>().Select(t => t.Value).ToArray();
        Assert.Contains(HowToPlay.Title, texts);
        Assert.All(HowToPlay.Lines, line => Assert.Contains(line, texts));
        // Read after the show clip has had 0.5 s, when the dimming has come in.
        Assert.True(game.Popups.fader!.currentAlpha > 0.5f);

        game.Game.Host.PressKey(KeyCode.Escape);
        // The key starts the hide clip at once; the stack is empty only after the clip has run.
        Assert.True(page.animator.IsInState(Popup.HideState));
        game.Game.Host.StepSeconds(0.5f);
        Assert.Empty(game.Popups.popupStack);
        // The back key must be used up by the page and not leave the menu as well.
        Assert.Equal("main", game.ActiveScene);
    }

    [Fact]
    public void Its_own_button_closes_it_too()
    {
        using var game = new MenuGame();
        game.TapAndSettle(game.Menu.helpButton!);
        game.TapAndSettle(game.Open<HowToPlay>().closeButton!);
        Assert.Empty(game.Popups.popupStack);
    }
}
