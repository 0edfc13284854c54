using System.Numerics;
using System.Text;
using Zintaro.Engine.Desktop;

namespace Zintaro.Engine.Desktop.Tests;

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
        var lines = TextLayout.Wrap(text, wordWrap: true, width, Mono);
        Assert.Equal(expected.Split('|'), lines);
    }

    [Theory]
    [InlineData("The quick brown fox", "The quick brown fox")]
    [InlineData("one\r\ntwo\nthree", "one|two|three")]
    [InlineData("找出图中的五处不同", "找出图中的五处不同")]
    public void Without_wrapping_only_explicit_breaks_split(string text, string expected)
    {
        var lines = TextLayout.Wrap(text, wordWrap: false, 20, Mono);
        Assert.Equal(expected.Split('|'), lines);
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
            var lines = TextLayout.Wrap(text.ToString(), true, width, Mono);
            foreach (var line in lines)
                Assert.True(Mono(line) <= width || !TextLayout.Units(line).Skip(1).Any(), $"'{line}' is wider than {width} but could have broken");
            // Nothing is lost but the spaces at the breaks.
            Assert.Equal(text.ToString().Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        }
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100, 200, 100, 224)]
    [InlineData(TextAnchor.UpperRight, 370, 200, 340, 224)]
    [InlineData(TextAnchor.MiddleCenter, 235, 228, 220, 252)]
    [InlineData(TextAnchor.MiddleLeft, 100, 228, 100, 252)]
    [InlineData(TextAnchor.LowerCenter, 235, 256, 220, 280)]
    [InlineData(TextAnchor.LowerRight, 370, 256, 340, 280)]
    public void Lines_are_placed_by_the_anchor_inside_the_rect(TextAnchor anchor, float x1, float y1, float x2, float y2)
    {
        // Rect 300 x 100 at (100, 200); lines 20 high, 24 apart: a block of 44.
        var placed = TextLayout.Arrange(new Rect(100, 200, 300, 100), ["abc", "abcdef"], anchor, 20, 24, Mono);
        Assert.Equal([("abc", new Vector2(x1, y1)), ("abcdef", new Vector2(x2, y2))], placed);
    }

    [Fact]
    public void Text_taller_than_its_rect_overflows_it_evenly_when_centred()
    {
        var placed = TextLayout.Arrange(new Rect(0, 100, 100, 10), ["a", "b", "c"], TextAnchor.MiddleCenter, 20, 20, Mono);
        Assert.Equal(new[] { 75f, 95f, 115f }, placed.Select(p => p.Position.Y));
    }
}
