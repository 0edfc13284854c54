using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// The look of one piece of sky: the gradient of the dark behind everything, two nebula colours, the colour of
/// the nearest star and from which side its light falls, and how far that light tints what it shines on.
/// </summary>
public sealed record SpaceSky(string Name, SKColor Top, SKColor Mid, SKColor Bottom, SKColor NebulaA, SKColor NebulaB, SKColor Star, SKColor Tint, float TintAmount)
{
    public static readonly SpaceSky[] All =
    [
        new("indigo", Col.Hex("#070B24"), Col.Hex("#14205A"), Col.Hex("#2B2F7A"), Col.Hex("#5B3FD1"), Col.Hex("#1FA2C9"), Col.Hex("#FFF4D6"), SKColors.White, 0f),
        new("violet", Col.Hex("#12061F"), Col.Hex("#3A1052"), Col.Hex("#6B2A78"), Col.Hex("#E0479E"), Col.Hex("#7B5CFF"), Col.Hex("#FFE2F2"), Col.Hex("#FFD0EC"), 0.06f),
        new("teal", Col.Hex("#03131C"), Col.Hex("#0B3446"), Col.Hex("#125866"), Col.Hex("#1FD1B2"), Col.Hex("#3A7BFF"), Col.Hex("#E6FFF8"), Col.Hex("#D6FFF4"), 0.05f),
        new("ember", Col.Hex("#14060A"), Col.Hex("#3D0F1E"), Col.Hex("#7A2A24"), Col.Hex("#FF7A3D"), Col.Hex("#C2307A"), Col.Hex("#FFC98A"), Col.Hex("#FFB27A"), 0.1f),
        new("midnight", Col.Hex("#020308"), Col.Hex("#0A0F22"), Col.Hex("#182040"), Col.Hex("#3B4FB0"), Col.Hex("#7A3FC2"), Col.Hex("#E8F0FF"), Col.Hex("#B8C8FF"), 0.08f),
    ];

    /// <summary>A colour as it looks in this star's light.</summary>
    public SKColor Lit(SKColor c) => TintAmount <= 0 ? c : Col.Mix(c, Tint, TintAmount);

    public static SpaceSky Pick(Rng rng) => All[rng.Int(0, All.Length)];
}
