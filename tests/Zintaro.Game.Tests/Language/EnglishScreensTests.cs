using System.Text.RegularExpressions;
using Zintaro.Engine;
using Zintaro.Game.Tests.Readability;

namespace Zintaro.Game.Tests.Language;

/// <summary>Every screen a player meets, turned to English: no Chinese left on it and no label cut or shrunk past reading.</summary>
public sealed partial class EnglishScreensTests
{
    /// <summary>A translated label may shrink to fit its box, but not below this share of its size.</summary>
    private const float SmallestShare = 0.55f;

    public static TheoryData<string> Screens() => [.. PlayerScreens.All().Select(s => s.Name)];

    [GeneratedRegex(@"[\u3400-\u9fff\uff01-\uff5e\u3000-\u303f]")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"^\[(Log|Warning|Error|Exception|Assert)\] ")]
    private static partial Regex LogLine();

    [Theory]
    [MemberData(nameof(Screens))]
    public void In_english_a_screen_shows_no_chinese_and_every_label_fits_its_box(string screen)
    {
        var (_, shows, open) = PlayerScreens.All().Single(s => s.Name == screen);
        using var visit = open();
        GameLanguage.Choose(GameLanguage.English);
        var world = GameWorld.Current;
        world.Step(HeadlessHost.FrameTime);

        var drawn = world.DrawList.Texts().ToList();
        // The log panel lists the log's own lines as they were written; the language badge shows both scripts.
        var left = drawn.Where(t => Chinese().IsMatch(t) && !LogLine().IsMatch(t) && t != MenuPopupTemplates.LanguageBadge).ToList();
        Assert.True(left.Count == 0, $"{screen}: still in Chinese: " + string.Join(" | ", left));
        // The text that proves the screen is up is there, in its English wording (when it is a whole text of its own).
        var marker = TextTable.Load(Path.Combine(GameHost.ShippedContent, GameLanguage.EnglishTextsPath))!.Show(shows);
        if (marker != shows) Assert.Contains(drawn, t => t.Contains(marker, StringComparison.Ordinal));

        var context = new CanvasDrawContext(new DrawList().Screen, world.Screen.Height, 1f);
        var faults = new List<string>();
        foreach (var text in EngineObject.FindAllInScenes<Text>())
        {
            if (!text.IsRunning || text.Shown == text.Value || text.Shown.Length == 0) continue;
            var box = context.Corners(text.RectTransform).Bounds;
            var lines = text.LayoutLines(context);
            if (lines.Count == 0) continue;
            var designed = text.Face.LineHeight(MathF.Round(text.FontSize * MathF.Abs(text.RectTransform.LossyScale.Y)));
            var wide = lines.Max(l => l.Width);
            if (wide > box.Width + 1f) faults.Add($"\"{text.Shown}\" is {wide:0} px wide in a {box.Width:0} px box");
            if (lines[0].Box.Y < box.Y - 1f || lines[^1].Box.YMax > box.YMax + 1f) faults.Add($"\"{text.Shown}\" runs out of its {box.Height:0} px high box");
            if (lines[0].Box.Height < designed * SmallestShare) faults.Add($"\"{text.Shown}\" shrank to {lines[0].Box.Height / designed:P0} of its size");
        }
        Assert.True(faults.Count == 0, $"{screen}:\n" + string.Join('\n', faults));
    }
}
