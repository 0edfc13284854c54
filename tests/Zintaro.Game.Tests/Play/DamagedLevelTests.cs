using Zintaro.Engine;

namespace Zintaro.Game.Tests.Play;

/// <summary>A level whose content file is damaged: the player is told so and taken back to the menu.</summary>
public sealed class DamagedLevelTests : IDisposable
{
    private readonly string _content = Path.Combine(Path.GetTempPath(), "zintaro-damaged-content-" + Guid.NewGuid().ToString("N"));

    public DamagedLevelTests()
    {
        // Links to the shipped content, except the one file that is damaged.
        var levels = Path.Combine(_content, "Levels");
        Directory.CreateDirectory(levels);
        foreach (var entry in Directory.EnumerateFileSystemEntries(GameHost.ShippedContent))
            if (Path.GetFileName(entry) != "Levels") Link(_content, entry);
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(GameHost.ShippedContent, "Levels")))
            if (Path.GetFileName(entry) != "Level_3.json") Link(levels, entry);
        File.WriteAllText(Path.Combine(levels, "Level_3.json"), "{ \"type\": \"Level\", \"background\": ");
    }

    private static void Link(string folder, string target)
    {
        var link = Path.Combine(folder, Path.GetFileName(target));
        if (Directory.Exists(target)) Directory.CreateSymbolicLink(link, target);
        else File.CreateSymbolicLink(link, target);
    }

    [Fact]
    public void The_player_reads_what_is_wrong_and_the_button_leads_back_to_the_menu()
    {
        using var game = new GameHost(contentDirectory: _content).Boot("Level_3");
        game.Step(60);

        var notice = Assert.Single(MenuManager.instance!.popupStack);
        var message = Assert.IsType<MessagePopup>(notice);
        Assert.Equal(DamagedLevelNotice.Title, message.titleText!.Value);
        Assert.Contains("第3关", message.messageText!.Value);
        Assert.Contains(game.Lines(LogType.Error), l => l.Contains("Level_3.json") && l.Contains("could not be loaded"));

        message.closeButton!.OnClick.Invoke();
        Assert.True(game.Host.StepUntil(() => SceneManager.GetActiveScene().Name == "main", 120));
        game.Step(60);
        Assert.Empty(MenuManager.instance!.popupStack);
    }

    public void Dispose()
    {
        try { Directory.Delete(_content, recursive: true); } catch (IOException) { }
    }
}
