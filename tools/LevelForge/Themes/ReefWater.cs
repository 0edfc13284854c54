using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// The water and its light at one time of day: the gradient from the surface down, the haze that swallows
/// distant rock, the sand, the colour and slant of the light rays, and how much that light tints the things in it.
/// </summary>
public sealed record ReefWater(string Time, SKColor Surface, SKColor Mid, SKColor Deep, SKColor Haze, SKColor Sand, SKColor SandDark,
    SKColor Ray, float RayAlpha, float RayLean, SKColor Tint, float TintAmount)
{
    public static readonly ReefWater[] Times =
    [
        new("noon", Col.Hex("#8FE8F2"), Col.Hex("#2AA3D3"), Col.Hex("#0D4F8F"), Col.Hex("#56AFCF"), Col.Hex("#F3DFA8"), Col.Hex("#C9A86B"),
            SKColors.White, 0.22f, 0.6f, SKColors.White, 0f),
        new("morning", Col.Hex("#B4F2D6"), Col.Hex("#25A89B"), Col.Hex("#0A4C62"), Col.Hex("#4BA89A"), Col.Hex("#ECDDA8"), Col.Hex("#B79B62"),
            Col.Hex("#FFFBE0"), 0.24f, -2.2f, Col.Hex("#E9FFF4"), 0.06f),
        new("afternoon", Col.Hex("#9FD3FA"), Col.Hex("#3A78C8"), Col.Hex("#182C72"), Col.Hex("#5A86C6"), Col.Hex("#E6D3AA"), Col.Hex("#AE9368"),
            Col.Hex("#F4F8FF"), 0.2f, 2.6f, Col.Hex("#DDE8FF"), 0.05f),
        new("dusk", Col.Hex("#FFC48E"), Col.Hex("#7E6DB4"), Col.Hex("#22225E"), Col.Hex("#8479B0"), Col.Hex("#E6C9A6"), Col.Hex("#A88A76"),
            Col.Hex("#FFD9A8"), 0.2f, 3.2f, Col.Hex("#FFB38A"), 0.14f),
        new("night", Col.Hex("#5E8CCB"), Col.Hex("#1F4482"), Col.Hex("#0A1638"), Col.Hex("#2E4E86"), Col.Hex("#A6AEC4"), Col.Hex("#6E7794"),
            Col.Hex("#D6E6FF"), 0.14f, 1.2f, Col.Hex("#3A4C8E"), 0.22f),
    ];

    /// <summary>A colour as it looks in this water's light.</summary>
    public SKColor Lit(SKColor c) => TintAmount <= 0 ? c : Col.Mix(c, Tint, TintAmount);

    public bool IsNight => Time == "night";

    /// <summary>The same light through another body of water (greener in the kelp, deeper off the wall).</summary>
    public ReefWater Through(SKColor tint, float amount) => this with
    {
        Surface = Col.Mix(Surface, tint, amount * 0.6f),
        Mid = Col.Mix(Mid, tint, amount),
        Deep = Col.Mix(Deep, Col.Dark(tint, 0.5f), amount),
        Haze = Col.Mix(Haze, tint, amount),
    };

    public static ReefWater Pick(Rng rng) => Times[rng.Int(0, Times.Length)];
}
