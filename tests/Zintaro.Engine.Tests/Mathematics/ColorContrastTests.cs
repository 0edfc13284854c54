namespace Zintaro.Engine.Tests.Mathematics;

public sealed class ColorContrastTests
{
    public static TheoryData<string, string, double> Pairs => new()
    {
        // text, fill, ratio as the accessibility guidelines' formula gives it
        { "#000000", "#FFFFFF", 21.0 },
        { "#FFFFFF", "#FFFFFF", 1.0 },
        // the palest grey that still reads on white at 4.5:1, and the first one past it
        { "#767676", "#FFFFFF", 4.54 },
        { "#777777", "#FFFFFF", 4.48 },
        // white labels on the game's gold and beige buttons, as a reviewer found them
        { "#FFFFFF", "#FFC93C", 1.54 },
        { "#FFFFFF", "#D9CBB5", 1.60 },
        // the order of the two does not matter
        { "#FFC93C", "#FFFFFF", 1.54 },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_ratio_matches_the_published_figures(string text, string fill, double ratio) =>
        Assert.Equal(ratio, ColorContrast.Ratio(Color.FromHex(text), Color.FromHex(fill)), 2);

    [Fact]
    public void A_translucent_layer_mixes_into_what_is_under_it_and_the_result_is_opaque()
    {
        var smoke = ColorContrast.Over(Color.Black.WithAlpha(0.45f), Color.White);
        Assert.Equal((0.55f, 0.55f, 0.55f, 1f), (MathF.Round(smoke.R, 4), MathF.Round(smoke.G, 4), MathF.Round(smoke.B, 4), smoke.A));
        Assert.Equal(Color.FromHex("#35C46A"), ColorContrast.Over(Color.FromHex("#35C46A"), Color.Black));
        Assert.Equal(Color.Black, ColorContrast.Over(Color.Clear, Color.Black));
    }
}
