using System.Numerics;
using System.Text;

namespace Zintaro.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    // Every character is 10 units wide, so widths can be read off the strings.
    private static float Mono(string s) => s.EnumerateRunes().Count() * 10f;

    [Theory]
    [InlineData("The quick brown fox", 100, "The quick|brown fox")]
    [InlineData("a extraordinarily b", 50, "a|extraordinarily|b")]          // a long word overflows rather than splits
    [InlineData("aa  bb", 30, "aa|bb")]                                     // the spaces at a break vanish
    [InlineData("fits on one line", 1000, "fits on one line")]
    [InlineData("找出图中的五处不同", 40, "找出图中|的五处不|同")]                // any two ideographs may part
    [InlineData("找出五处不同。", 60, "找出五处不|同。")]                      // a full stop never starts a line
    [InlineData("他说「好的」", 30, "他说|「好|的」")]                         // an opening bracket never ends one
    [InlineData("Level 3 第三关", 70, "Level 3|第三关")]
    [InlineData("第3关第4关", 30, "第3关|第4关")]                              // breaks only where two ideographs meet
    [InlineData("one\ntwo three", 50, "one|two|three")]                     // explicit breaks and wrapping together
    [InlineData("𠀀𠀁𠀂", 20, "𠀀𠀁|𠀂")]                                       // ideographs outside the BMP are whole characters
    public void Wrapping_breaks_at_spaces_and_between_CJK_characters(string text, float width, string expected)
    {
        Assert.Equal(expected.Split('|'), LineBreaker.Wrap(text, wordWrap: true, width, Mono));
    }

    [Theory]
    [InlineData("The quick brown fox", "The quick brown fox")]
    [InlineData("one\r\ntwo\nthree", "one|two|three")]
    public void Without_wrapping_only_explicit_breaks_split(string text, string expected)
    {
        Assert.Equal(expected.Split('|'), LineBreaker.Wrap(text, wordWrap: false, 20, Mono));
    }

    [Fact]
    public void Wrapped_lines_never_exceed_the_width_unless_one_word_does()
    {
        var words = new[] { "spot", "the", "five", "differences", "before", "time", "runs", "out", "找", "不", "同" };
        var random = new Random(7);
        for (var round = 0; round < 200; round++)
        {
            var text = new StringBuilder();
            for (var i = 0; i < 12; i++) text.Append(words[random.Next(words.Length)]).Append(random.Next(3) == 0 ? "" : " ");
            var width = random.Next(40, 200);
            var lines = LineBreaker.Wrap(text.ToString(), true, width, Mono);
            foreach (var line in lines)
                Assert.True(Mono(line) <= width || !LineBreaker.Units(line).Skip(1).Any(), $"'{line}' is wider than {width} but could have broken");
            Assert.Equal(text.ToString().Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        }
    }

    private static Text Label(UiWorld ui, string value, int size, Vector2 bottomLeft, Vector2 boxSize, BoxAlign alignment)
    {
        var canvas = ui.Canvas();
        var rect = UiWorld.Rect(canvas.Transform, "Label", bottomLeft, boxSize, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        return text;
    }

    private static List<DrawCommand> Texts(UiWorld ui) => ui.Screen.Where(c => c.Kind == DrawKind.Text).ToList();

    [Fact]
    public void A_wrapped_label_goes_out_as_one_placed_command_per_line_that_fits_the_width()
    {
        using var ui = new UiWorld(content: Repo.Content);
        const string value = "Spot the five differences before the time runs out";
        // Box from (100, 1000) to (600, 1400) on screen: its top is 1920 - 1400 = 520 in draw-list pixels.
        Label(ui, value, 48, new(100, 1000), new(500, 400), BoxAlign.UpperLeft);
        ui.Host.Step();

        var lines = Texts(ui);
        var face = TextFonts.Current.Regular;
        var lineHeight = 48 * face.EmScale;
        Assert.True(lines.Count > 1);
        Assert.Equal(value, string.Join(" ", lines.Select(l => l.Text!)));
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            Assert.False(line.Style.WordWrap);
            Assert.Equal(BoxAlign.UpperLeft, line.Style.Alignment);
            Assert.Equal(48, line.Style.FontSize);
            Assert.True(face.Measure(line.Text, 48) <= 500f, $"'{line.Text}' is wider than the box");
            RectLayoutTests.AssertRect(new Rect(100, MathF.Round(520 + i * lineHeight), 500, lineHeight), line.Rect);
        }
        // Each line but the last would have taken the next word had it fitted.
        for (var i = 0; i < lines.Count - 1; i++)
            Assert.True(face.Measure(lines[i].Text + " " + lines[i + 1].Text!.Split(' ')[0], 48) > 500f);
    }

    [Fact]
    public void Chinese_wraps_between_characters_by_the_fonts_widths_and_centres_as_a_block()
    {
        using var ui = new UiWorld(content: Repo.Content);
        // A box just wide enough for the first five characters at 36 px per em.
        var face = TextFonts.Current.Regular;
        var width = MathF.Ceiling(face.Measure("找出图中的", 36));
        Assert.True(face.Measure("找出图中的五", 36) > width);
        Label(ui, "找出图中的五处不同", 36, new(100, 1000), new(width, 400), BoxAlign.MiddleCenter);
        ui.Host.Step();

        var lines = Texts(ui);
        Assert.Equal(["找出图中的", "五处不同"], lines.Select(l => l.Text));
        var lineHeight = 36 * 1.448f;
        var top = 520 + (400 - 2 * lineHeight) / 2;
        Assert.Equal(MathF.Round(top), lines[0].Rect.Y);
        Assert.Equal(MathF.Round(top + lineHeight), lines[1].Rect.Y);
        // The host centres each line in its box.
        Assert.All(lines, l => Assert.Equal(BoxAlign.UpperCenter, l.Style.Alignment));
    }

    [Fact]
    public void Preferred_sizes_follow_the_longest_line_and_the_wrapped_height()
    {
        using var ui = new UiWorld(content: Repo.Content);
        var text = Label(ui, "Hello, World!\nHi", 36, Vector2.Zero, new(120, 100), BoxAlign.UpperLeft);
        Assert.Equal(214.485f, text.PreferredWidth, 0.01f);
        // Within 120 the first line breaks once: three lines of 36 * 1.448.
        Assert.Equal(3 * 36 * 1.448f, text.PreferredHeight, 0.01f);
        text.WordWrap = false;
        Assert.Equal(2 * 36 * 1.448f, text.PreferredHeight, 0.01f);
    }

    [Fact]
    public void On_a_scaled_canvas_text_is_laid_out_in_screen_pixels()
    {
        using var ui = new UiWorld(540, 960);
        var text = Label(ui, "Hello", 40, new(100, 100), new(600, 100), BoxAlign.MiddleLeft);
        text.LineSpacing = 2f;
        text.Value = "Hello\nWorld";
        ui.Host.Step();
        var lines = Texts(ui);
        Assert.All(lines, l => Assert.Equal(20, l.Style.FontSize));
        Assert.All(lines, l => Assert.Equal(300f, l.Rect.Width));
        // Fallback metric: a 20 px line is 20 high and line spacing 2 puts the next one 2 * 1.2 lines further.
        Assert.Equal(48f, lines[1].Rect.Y - lines[0].Rect.Y);
    }
}
