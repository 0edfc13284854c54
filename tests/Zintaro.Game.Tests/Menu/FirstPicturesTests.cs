/*
 * Checks that the background of the first screen's level is queued ahead: the scene's own level if
 * it is one, otherwise the stored level, or level 1 with nothing stored.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Menu;

public sealed class FirstPicturesTests
{
    [Theory]
    [InlineData("main", null, "Level_1")]
    [InlineData("main", 4, "Level_4")]
    [InlineData("Level_7", 2, "Level_7")]
    public void The_picture_the_first_screen_shows_is_named_ahead(string scene, int? storedLevel, string shown)
    {
        using var game = new GameHost(afterInstall: w =>
        {
            if (storedLevel is { } level) w.Preferences.SetInt(GameDataManager.LevelKey, level);
        });
        ZintaroGame.NameFirstPictures(scene);
        var named = new List<string>();
        while (PicturesAhead.TryTake(out var file)) named.Add(file);

        var picture = Assert.IsType<Texture2D>(GameContent.Load<Level>("Levels/" + shown)!.background!.Texture);
        // Looks for this one file among those named, as full paths, so further pictures may be
        // queued too.
        Assert.Contains(Path.GetFullPath(picture.FilePath!), named);
    }
}
