/*
 * Builds a running menu or level, finds the labels in question and compares their contrast ratio
 * with Contrast.Body. The help button, the help page and the tutorial captions go through
 * AssertReadable, measured against one backdrop colour passed in by the test. The lives count is
 * measured against its own panel instead, once per frame while its flash runs.
 */
using Zintaro.Engine;
using Zintaro.Game.Tests.Menu;
using Zintaro.Game.Tests.Play;

namespace Zintaro.Game.Tests.Labels;

/// <summary>The help page, its button, the tutorial's captions and the flashing lives read at 4.5:1 or better against what is behind them.</summary>
public sealed class NewLabelContrastTests
{
    private static readonly Color LevelBackdrop = Color.FromHex("#F4E7D3");

    private static void AssertReadable(IEnumerable<Text> labels, Color screen)
    {
        // With no labels the loop would assert nothing and the test would pass, so the flag turns
        // an empty search into a failure.
        var checkedAny = false;
        foreach (var label in labels)
        {
            checkedAny = true;
            var ratio = Contrast.OfLabel(label, screen);
            Assert.True(ratio >= Contrast.Body, $"'{label.Value}' reads at {ratio:0.00}:1");
        }
        Assert.True(checkedAny, "no labels to check");
    }

    [Fact]
    public void The_help_page_and_the_help_button()
    {
        using var game = new MenuGame();
        AssertReadable(game.Menu.helpButton!.GetComponentsInChildren<Text>(), Color.Black);
        game.TapAndSettle(game.Menu.helpButton!);
        AssertReadable(game.Open<HowToPlay>().GetComponentsInChildren<Text>(), Color.Black);
    }

    [Fact]
    public void The_tutorial_captions()
    {
        using var level = new LevelGame("Level_1", tutorial: true);
        var caption = EngineObject.FindInScenes<TutorialCaption>()!;
        AssertReadable(caption.GetComponentsInChildren<Text>(), LevelBackdrop);
    }

    [Fact]
    public void The_lives_count_all_through_its_red_flash()
    {
        using var level = new LevelGame("Level_3");
        var lives = EngineObject.FindInScenes<LivesFeedback>()!;
        // A tap away from the differences is a miss, which sets off the flash. The ratio is taken
        // before each step, so frame 0 shows the count as the tap left it.
        level.TapWorld(LevelGame.EmptySpot(level.Differences));
        for (var frame = 0; frame < 30; frame++)
        {
            var ratio = Contrast.Ratio(lives.label!.Color, lives.panel!.Color);
            Assert.True(ratio >= Contrast.Body, $"the count reads at {ratio:0.00}:1 on frame {frame} of the flash");
            level.Step();
        }
    }
}
