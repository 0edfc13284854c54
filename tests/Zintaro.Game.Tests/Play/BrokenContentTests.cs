/*
 * Boots the game on a copy of its content with one thing damaged, and checks that the error log
 * names the culprit and that a damaged level shows a notice instead of play. ContentCopy supplies
 * the copy, and GameHost takes its root as the content folder. The damage is done before the host
 * is made, since the game reads its content from there on. Most checks wait 60 frames for the
 * notice to open.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Play;

/// <summary>Content files gone, a folder in a file's place, a picture cut short, a path out of the content: each is named.</summary>
public sealed class BrokenContentTests
{
    /// <summary>
    /// With the whole folder removed, the message still names the layout file inside it.
    /// </summary>
    [Theory]
    [InlineData("Levels/Level_9/layout.json", "there is no Levels/Level_9/layout.json")]
    [InlineData("Levels/Level_9.json", "there is no Levels/Level_9.json")]
    [InlineData("Levels/Level_9", "there is no Levels/Level_9/layout.json")]
    public void A_level_with_files_gone_shows_the_notice_and_hides_none_of_the_levels_after_it(string removed, string said)
    {
        using var content = new ContentCopy();
        // The count from the undamaged shipped content, to compare with. This world is disposed by
        // hand, as its host is not kept, before another one is made.
        var listed = new GameHost().World.Scenes.ListedCount;
        GameWorld.Current.Dispose();
        content.Remove(removed);

        // The block ends this game before the next is booted, as the tests reach the running world
        // through shared statics.
        using (var later = new GameHost(contentDirectory: content.Root).Boot("Level_10"))
        {
            Assert.Equal(listed, later.World.Scenes.ListedCount);
            later.Step(3);
            Assert.NotEmpty(EngineObject.FindAllInScenes<StageObject>());
            Assert.Empty(later.Lines(LogKind.Error));
        }

        using var gap = new GameHost(contentDirectory: content.Root).Boot("Level_9");
        gap.Step(60);
        var notice = Assert.IsType<MessagePopup>(Assert.Single(MenuManager.instance!.popupStack));
        Assert.Equal(DamagedLevelNotice.Title, notice.titleText!.Value);
        Assert.Contains(gap.Lines(LogKind.Error), l => l.Contains("Level 9") && l.Contains(said));
    }

    [Theory]
    [InlineData("Settings/GameSettings.json", "main", "is a folder")]
    [InlineData("Variables/Tips.json", "main", "is a folder")]
    [InlineData("Levels/Level_3.json", "Level_3", "is a folder")]
    [InlineData("Levels/Level_3/background.sprite.json", "Level_3", "is a folder")]
    public void A_folder_in_place_of_a_content_file_is_reported_by_its_path(string file, string scene, string problem)
    {
        using var content = new ContentCopy();
        content.FolderInPlaceOf(file);
        using var game = new GameHost(contentDirectory: content.Root).Boot(scene);
        game.Step(60);

        var full = Path.Combine(content.Root, file);
        Assert.Contains(game.Lines(LogKind.Error), l => l.Contains(full) && l.Contains(problem));
        // The two files read on the home screen only have to be logged; a broken level must also
        // tell the player.
        if (scene != "main") Assert.IsType<MessagePopup>(Assert.Single(MenuManager.instance!.popupStack));
    }

    [Fact]
    public void A_level_picture_cut_short_is_refused_by_name_and_the_level_says_it_is_damaged()
    {
        using var content = new ContentCopy();
        const string picture = "Levels/Level_3/background.png";
        var whole = File.ReadAllBytes(Path.Combine(GameHost.ShippedContent, picture));
        // Keeps the first half of the bytes, so the file still begins like a proper picture and
        // only its end is missing.
        content.WriteBytes(picture, whole[..(whole.Length / 2)]);
        using var game = new GameHost(contentDirectory: content.Root).Boot("Level_3");
        game.Step(60);

        Assert.Contains(game.Lines(LogKind.Error), l => l.Contains(Path.Combine(content.Root, picture)) && l.Contains("cut short"));
        Assert.IsType<MessagePopup>(Assert.Single(MenuManager.instance!.popupStack));
    }

    /// <summary>
    /// The real paths are known only at run time, so the cases carry a word that the test turns
    /// into a path.
    /// </summary>
    [Theory]
    [InlineData("RELATIVE", "leaves the content folder")]
    [InlineData("ABSOLUTE", "is an absolute path")]
    public void A_level_naming_a_picture_outside_the_content_is_refused_and_nothing_outside_is_drawn(string how, string problem)
    {
        using var content = new ContentCopy();
        // A real picture where the path points, beside the content folder, so only the refusal keeps it out.
        var outside = Path.Combine(Path.GetDirectoryName(content.Root)!, "outside-" + Path.GetFileName(content.Root));
        Directory.CreateDirectory(outside);
        try
        {
            File.Copy(Path.Combine(GameHost.ShippedContent, "Levels/Level_5/background.png"), Path.Combine(outside, "x.png"));
            // The path leaves out the extension, as the picture is named without it: x stands for
            // x.png. The relative form climbs one level out of the content folder and into its
            // neighbour.
            var background = how == "ABSOLUTE" ? Path.Combine(outside, "x") : $"../{Path.GetFileName(outside)}/x";
            var level = ContentCopy.ShippedText("Levels/Level_3.json");
            content.Write("Levels/Level_3.json", System.Text.RegularExpressions.Regex.Replace(level, "\"background\": \"[^\"]*\"", $"\"background\": \"{background}\""));
            using var game = new GameHost(contentDirectory: content.Root).Boot("Level_3");
            game.Step(60);

            // The message quotes the path as the level file wrote it, and names that file.
            Assert.Contains(game.Lines(LogKind.Error), l => l.Contains(Path.Combine(content.Root, "Levels/Level_3.json")) && l.Contains($"'{background}' {problem}"));
            Assert.IsType<MessagePopup>(Assert.Single(MenuManager.instance!.popupStack));
            // Inactive renderers are searched too. Pictures from the copy or the shipped content
            // are allowed, and those without a file path are passed over.
            Assert.DoesNotContain(EngineObject.FindAllInScenes<SpriteRenderer>(true),
                r => r.Sprite?.Texture is Texture2D { FilePath: { } path } && !path.StartsWith(content.Root, StringComparison.Ordinal) && !path.StartsWith(GameHost.ShippedContent, StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when a check fails, and after the game declared inside the try has been
            // disposed.
            Directory.Delete(outside, recursive: true);
        }
    }
}
