/*
 * Checks where TextLayout.Arrange puts each line of text, passing it a fixed-width measuring
 * function so that the expected positions can be worked out by hand.
 */
using System.Numerics;

namespace Zintaro.Engine.Desktop.Tests;

public sealed class TextLayoutTests
{
    // Every character is 10 units wide, so widths can be read off the strings.
    private static float Mono(string s) => s.EnumerateRunes().Count() * 10f;

    [Theory]
    [InlineData(BoxAlign.UpperLeft, 100, 200, 100, 224)]
    [InlineData(BoxAlign.UpperRight, 370, 200, 340, 224)]
    [InlineData(BoxAlign.MiddleCenter, 235, 228, 220, 252)]
    [InlineData(BoxAlign.MiddleLeft, 100, 228, 100, 252)]
    [InlineData(BoxAlign.LowerCenter, 235, 256, 220, 280)]
    [InlineData(BoxAlign.LowerRight, 370, 256, 340, 280)]
    public void Lines_are_placed_by_the_anchor_inside_the_rect(BoxAlign anchor, float x1, float y1, float x2, float y2)
    {
        // Rect 300 x 100 at (100, 200); lines 20 high, 24 apart: a block of 44.
        var placed = TextLayout.Arrange(new Rect(100, 200, 300, 100), ["abc", "abcdef"], anchor, 20, 24, Mono);
        // For MiddleCenter the block starts at 200 + (100 - 44) / 2 = 228, while each line is
        // centred by its own width: x is 235 for the 30-wide line and 220 for the 60-wide one.
        Assert.Equal([("abc", new Vector2(x1, y1)), ("abcdef", new Vector2(x2, y2))], placed);
    }

    [Fact]
    public void Text_taller_than_its_rect_overflows_it_evenly_when_centred()
    {
        var placed = TextLayout.Arrange(new Rect(0, 100, 100, 10), ["a", "b", "c"], BoxAlign.MiddleCenter, 20, 20, Mono);
        // The block is 60 high in a rect of 10, so it starts at 100 + (10 - 60) / 2 = 75; clamping
        // that negative slack to zero would break this.
        Assert.Equal(new[] { 75f, 95f, 115f }, placed.Select(p => p.Position.Y));
    }
}
