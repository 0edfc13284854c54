using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// The light over a street or park scene: the sky's colours and how the hour tints everything under it.
/// Every palette colour passes through <see cref="Tint"/>, so a scene keeps one consistent light.
/// </summary>
public sealed record TownLight(
    string Name,
    SKColor SkyTop,
    SKColor SkyMid,
    SKColor Horizon,
    SKColor Sun,
    float SunY,
    SKColor Cloud,
    SKColor CloudShade,
    SKColor Ambient,
    float AmbientMix,
    float Darken,
    bool LampsLit)
{
    public SKColor Tint(SKColor c) => Col.Dark(Col.Mix(c, Ambient.WithAlpha(c.Alpha), AmbientMix), Darken);

    /// <summary>Haze for things far away: mixed towards the horizon's colour.</summary>
    public SKColor Far(SKColor c, float t) => Col.Mix(Tint(c), Horizon.WithAlpha(c.Alpha), t);

    /// <summary>The colour of a lit window or lamp (not tinted: it makes its own light).</summary>
    public SKColor Glow => LampsLit ? Col.Hex("#FFD27A") : Col.Hex("#FFF3C4");

    public static readonly TownLight Morning = new("morning",
        Col.Hex("#6FA8DC"), Col.Hex("#A9CBEA"), Col.Hex("#E9F1F4"), Col.Hex("#FFF6D8"), 4.2f,
        Col.Hex("#FFFFFF"), Col.Hex("#C4D2E2"), Col.Hex("#DCE8F4"), 0.08f, 0f, false);

    public static readonly TownLight Noon = new("noon",
        Col.Hex("#2F7CD0"), Col.Hex("#74B3EA"), Col.Hex("#D2ECF8"), Col.Hex("#FFF4B8"), 4.9f,
        Col.Hex("#FFFFFF"), Col.Hex("#B6C7DC"), Col.Hex("#FFF8E6"), 0.02f, 0f, false);

    public static readonly TownLight Golden = new("golden",
        Col.Hex("#4E6FB0"), Col.Hex("#D59A8A"), Col.Hex("#FBD29A"), Col.Hex("#FFC873"), 2.6f,
        Col.Hex("#FFE7CC"), Col.Hex("#C99BA0"), Col.Hex("#FFB870"), 0.14f, 0.02f, false);

    public static readonly TownLight Dusk = new("dusk",
        Col.Hex("#1E2A5C"), Col.Hex("#4B4F8E"), Col.Hex("#E59A7B"), Col.Hex("#FFE6B0"), 4.6f,
        Col.Hex("#9A8FB8"), Col.Hex("#5E5A86"), Col.Hex("#5A66A8"), 0.2f, 0.12f, true);
}
