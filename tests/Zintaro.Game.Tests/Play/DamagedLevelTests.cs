/*
 * Boots a level from a copied content folder with a broken file and follows the player from the
 * error message to the main scene.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Play;

/// <summary>A level whose content file is damaged: the player is told so and taken back to the menu.</summary>
public sealed class DamagedLevelTests
{
    [Fact]
    public void The_player_reads_what_is_wrong_and_the_button_leads_back_to_the_menu()
    {
        using var content = new ContentCopy();
        // The JSON stops after a key with no value, so the file exists but cannot be parsed.
        content.Write("Levels/Level_3.json", "{ \"type\": \"Level\", \"background\": ");
        using var game = new GameHost(contentDirectory: content.Root).Boot("Level_3");
        game.Step(60);

        var notice = Assert.Single(MenuManager.instance!.popupStack);
        var message = Assert.IsType<MessagePopup>(notice);
        Assert.Equal(DamagedLevelNotice.Title, message.titleText!.Value);
        Assert.Contains("第3关", message.messageText!.Value);
        Assert.Contains(game.Lines(LogKind.Error), l => l.Contains("Level_3.json") && l.Contains("could not be loaded"));

        message.closeButton!.OnClick.Invoke();
        // The scene may take several frames to change; the popup stack is checked only after more
        // frames have passed.
        Assert.True(game.Host.StepUntil(() => SceneList.ActiveScene().Name == "main", 120));
        game.Step(60);
        Assert.Empty(MenuManager.instance!.popupStack);
    }
}
