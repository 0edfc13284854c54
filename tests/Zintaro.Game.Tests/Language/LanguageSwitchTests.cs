using Zintaro.Engine;
using Zintaro.Game.Tests.Menu;

namespace Zintaro.Game.Tests.Language;

public sealed class LanguageSwitchTests
{
    private static readonly TextTable Table = new(new Dictionary<string, string>
    {
        ["下一关"] = "Next level",
        ["第{0}关"] = "Level {0}",
        ["· {0}"] = "· {0}",
        ["获取你的账号资料"] = "See your account details",
        ["确定要退出游戏吗？\n进度已经自动保存。"] = "Quit the game?\nYour progress is saved.",
    });

    [Theory]
    [InlineData("下一关", "Next level")]
    [InlineData("第12关", "Level 12")]                             // a pattern keeps what fills it
    [InlineData("· 获取你的账号资料", "· See your account details")] // ... and shows that in turn
    [InlineData("下一关\n第3关", "Next level\nLevel 3")]            // unknown as a whole: line by line
    [InlineData("确定要退出游戏吗？\n进度已经自动保存。", "Quit the game?\nYour progress is saved.")]
    [InlineData("无人知晓", "无人知晓")]                           // unknown: as it is
    [InlineData("第关", "第关")]                                   // a pattern needs something in its place
    [InlineData("", "")]
    public void A_text_is_shown_by_its_entry_its_pattern_or_its_lines(string text, string shown)
    {
        Assert.Equal(shown, Table.Show(text));
        // Asked again (now from memory), the same answer.
        Assert.Equal(shown, Table.Show(text));
    }

    [Fact]
    public void The_settings_switch_turns_every_label_to_english_and_back()
    {
        using var menu = new MenuGame();
        var play = menu.Menu.playButton!.GetComponentInChildren<Text>()!;
        Assert.Equal("开始游戏", play.Shown);
        menu.TapAndSettle(menu.Menu.settingsButton!);
        var language = menu.Open<Settings>().GetComponentInChildren<LanguageSwitch>()!;
        var name = language.button!.GetComponentInChildren<Text>()!;
        Assert.Equal("中文", name.Shown);

        menu.TapAndSettle(language.button);
        Assert.Equal("English", name.Shown);
        Assert.Equal("Play", play.Shown);
        // The texts keep their Chinese values: only what they show changes.
        Assert.Equal("开始游戏", play.Value);
        Assert.Contains("Settings", menu.Game.World.DrawList.Texts());
        Assert.Equal(GameLanguage.English, menu.Game.World.Preferences.GetString(GameLanguage.PreferenceKey));

        menu.TapAndSettle(language.button);
        Assert.Equal("开始游戏", play.Shown);
        Assert.Contains("设置", menu.Game.World.DrawList.Texts());
        Assert.Equal(GameLanguage.Chinese, menu.Game.World.Preferences.GetString(GameLanguage.PreferenceKey));
    }

    [Theory]
    [InlineData("en", "Log in to start playing")]
    [InlineData("zh", "登录后即可开始游戏")]
    [InlineData("fr", "登录后即可开始游戏")]   // a language the game has no texts for: its own
    public void The_stored_choice_is_the_language_of_the_next_start(string stored, string shown)
    {
        var data = Path.Combine(Path.GetTempPath(), "zintaro-language-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            "{\"version\":1,\"entries\":{\"" + GameLanguage.PreferenceKey + "\":{\"string\":\"" + stored + "\"}}}");
        using var game = new GameHost(dataDirectory: data).Boot();
        game.Step(40);
        // A first start: nobody is logged in, and the login card asks for it.
        Assert.Contains(shown, game.World.DrawList.Texts());
    }
}
