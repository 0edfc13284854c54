/*
 * Checks the colours that Text.ReadableOn picks for a label on a given fill: first the contrast
 * over a grid of fills, then the choice of ink and edge on the game's own button colours. Both
 * tests reuse one label, so each call has to replace the colour and the edge set by the call
 * before it.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Readability;

public sealed class LabelInkTests
{
    [Fact]
    public void Any_fill_gets_a_label_that_reads_at_four_and_a_half_to_one_on_it_or_on_its_edge()
    {
        using var host = new GameHost();
        var label = new GameObject("Label").AddComponent<Text>();
        label.FontSize = 40;
        // Six steps a channel make 216 fills, from black to white.
        var steps = new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f };
        foreach (var r in steps)
            foreach (var g in steps)
                foreach (var b in steps)
                {
                    var fill = new Color(r, g, b);
                    label.ReadableOn(fill);
                    // A visible edge is what the glyphs stand on, so the ink is measured against
                    // it and the fill no longer counts.
                    var behind = label.Outline.IsVisible ? label.Outline.Color : fill;
                    var ratio = ColorContrast.Ratio(label.Color, behind);
                    Assert.True(ratio >= 4.5, $"on {LabelReading.Hex(fill)}: {LabelReading.Hex(label.Color)} on {LabelReading.Hex(behind)} is {ratio:0.00}:1");
                    // Stricter than the audit, which at 40 px accepts an edge from 2 px.
                    Assert.True(!label.Outline.IsVisible || label.Outline.Width >= 3f);
                }
    }

    [Fact]
    public void The_light_buttons_take_the_dark_ink_and_the_mid_tones_white_with_an_edge_of_their_own_hue()
    {
        using var host = new GameHost();
        var label = new GameObject("Label").AddComponent<Text>();
        label.FontSize = 54;
        foreach (var light in new[] { GameArt.Gold, GameArt.Slot, GameArt.Cream })
        {
            label.ReadableOn(light);
            Assert.Equal((GameArt.Ink, false), (label.Color, label.Outline.IsVisible));
        }
        label.ReadableOn(GameArt.Green);
        Assert.Equal(Color.White, label.Color);
        var edge = label.Outline.Color;
        // A deeper green, not a grey or a black.
        Assert.True(edge.G > edge.R && edge.G > edge.B && edge.G < GameArt.Green.G, LabelReading.Hex(edge));
    }
}
