using Zintaro.Engine;

namespace Zintaro.Game.Tests.Core;

public sealed class DamagedSaveTests
{
    [Fact]
    public void A_corrupt_save_is_moved_aside_with_a_warning_and_the_game_starts_from_defaults()
    {
        var data = Path.Combine(Path.GetTempPath(), "zintaro-damaged-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{\"version\":1,\"entries\":{\"Tips\":{\"int\":");

        using var game = new GameHost(data).Boot();
        var warning = Assert.Single(game.Lines(LogKind.Warning));
        Assert.Contains(Path.Combine(data, "prefs.json"), warning);
        var aside = Assert.Single(Directory.GetFiles(data, "prefs.json.corrupt-*"));
        Assert.Contains(Path.GetFileName(aside), warning);
        Assert.Equal(3, ResourceManager.instance!.GetResource("Tips")!.Resource);

        GameDataManager.UnlockLevel(2);
        Assert.Equal(2, new Zintaro.Engine.Storage.PreferenceStore(game.PreferencesFile).GetInt("Level"));
    }
}
