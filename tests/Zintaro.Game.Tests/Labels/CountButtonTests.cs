/*
 * Checks that a count button switches between its video icon and its amount icon. SetCount finds
 * both icons by name among the button's children, shows one of them, and writes the number only
 * when the count is above zero.
 */
using Varnexa.Scripts.GUI;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Labels;

public sealed class CountButtonTests
{
    /// <summary>
    /// A count of -2 behaves like 0. In both rows the text keeps the "7" set beforehand, because
    /// the number is not written while the video icon shows.
    /// </summary>
    [Theory]
    [InlineData(0, true, "7")]
    [InlineData(-2, true, "7")]
    [InlineData(3, false, "3")]
    [InlineData(12, false, "12")]
    public void Nothing_held_shows_the_video_icon_and_an_amount_shows_the_amount(int count, bool video, string shown)
    {
        using var game = new GameHost().Boot();
        var button = new GameObject("HintButton").AddComponent<CountButton>();
        var ad = new GameObject("ad_icon");
        ad.Transform.SetParent(button.Transform, false);
        var amount = new GameObject("amount_icon");
        amount.Transform.SetParent(button.Transform, false);
        button.countText = new GameObject("count").AddComponent<Text>();
        button.countText.Value = "7";
        // The opposite state beforehand, and a stale wiring that the lookup by name replaces.
        ad.SetActive(!video);
        amount.SetActive(video);
        button.adIcon = amount;
        var warningsBefore = game.Lines(LogKind.Warning).Count();

        button.SetCount(count);

        Assert.Same(ad, button.adIcon);
        Assert.Same(amount, button.amountIcon);
        Assert.Equal(video, ad.ActiveSelf);
        Assert.Equal(!video, amount.ActiveSelf);
        Assert.Equal(shown, button.countText.Value);
        // One warning for each icon that was not wired correctly: adIcon pointed at the wrong
        // object and amountIcon at none.
        Assert.Equal(2, game.Lines(LogKind.Warning).Count() - warningsBefore);
    }

    [Fact]
    public void A_button_without_its_icons_changes_nothing_and_raises_nothing()
    {
        using var game = new GameHost().Boot();
        // It has no child icons and no count text, so both kinds of count must pass without an
        // exception.
        var button = new GameObject("Bare").AddComponent<CountButton>();
        button.SetCount(0);
        button.SetCount(5);
        Assert.Null(button.adIcon);
        Assert.Null(button.amountIcon);
        Assert.Empty(game.Lines(LogKind.Exception));
    }
}
