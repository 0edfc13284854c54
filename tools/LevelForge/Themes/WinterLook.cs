using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>A winter time of day: its sky, the colour the snow takes in its light, and whether the lamps and windows are lit.</summary>
/// <param name="Moon">a moon instead of the sun, and stars</param>
internal sealed record WinterLight(string Name, VillageSky Sky, SKColor Snow, SKColor SnowShade, bool Lit, bool Moon);

/// <summary>The winter village's palettes: times of day, the snowy land, coats and scarves.</summary>
internal static class WinterLook
{
    public static readonly WinterLight[] Lights =
    [
        new("day", new(Col.Hex("#4A8FD8"), Col.Hex("#9CC8EE"), Col.Hex("#E4F1FA"), Col.Hex("#FFF6D8"), Col.Hex("#FFFBEA"), Col.Hex("#D8E6F2"),
            Col.Hex("#FFFFFF"), Col.Hex("#B8C8DE"), 3.9f, Col.Hex("#FFF8E8")), Col.Hex("#FAFCFF"), Col.Hex("#BCD0EA"), false, false),
        new("afternoon", new(Col.Hex("#5B7FC4"), Col.Hex("#C9B8D8"), Col.Hex("#FFD9A8"), Col.Hex("#FFD27A"), Col.Hex("#FFE2B0"), Col.Hex("#E8D4D0"),
            Col.Hex("#FFF3E6"), Col.Hex("#C8A8B8"), 2.3f, Col.Hex("#FFD9A0")), Col.Hex("#FFF6EE"), Col.Hex("#C4B2CC"), false, false),
        new("dusk", new(Col.Hex("#2E3A78"), Col.Hex("#8A5C9A"), Col.Hex("#F2A07A"), Col.Hex("#FF9A5A"), Col.Hex("#FFB27A"), Col.Hex("#B48AA8"),
            Col.Hex("#E8B8C0"), Col.Hex("#7A5A8A"), 1.2f, Col.Hex("#FFC98A")), Col.Hex("#F3E6EE"), Col.Hex("#A896BC"), true, false),
        new("evening", new(Col.Hex("#0E1838"), Col.Hex("#2A3C74"), Col.Hex("#5A6AA8"), Col.Hex("#F4F2E0"), Col.Hex("#C8D0F0"), Col.Hex("#44558A"),
            Col.Hex("#5A6894"), Col.Hex("#34406A"), 4.6f, Col.Hex("#FFD27A")), Col.Hex("#DCE4F6"), Col.Hex("#8C9AC8"), true, true),
    ];

    public static readonly SKColor[] Walls = [Col.Hex("#F3E3C3"), Col.Hex("#E8C9A8"), Col.Hex("#D9E4E8"), Col.Hex("#C97B5A"), Col.Hex("#B5553E"), Col.Hex("#E9D9B0"), Col.Hex("#8A5A3A")];
    public static readonly SKColor[] Roofs = [Col.Hex("#8C4A3A"), Col.Hex("#4F5D75"), Col.Hex("#6B3A3A"), Col.Hex("#3E4A5A"), Col.Hex("#7A3D52")];
    public static readonly SKColor[] Paints = [Col.Hex("#C62F3A"), Col.Hex("#2F6B4A"), Col.Hex("#2F5D9A"), Col.Hex("#E3A928"), Col.Hex("#6B3A8A"), Col.Hex("#1E7A7A"), Col.Hex("#8A5A32")];
    public static readonly SKColor[] Coats = [Col.Hex("#C62F3A"), Col.Hex("#2F5D9A"), Col.Hex("#2F7A4A"), Col.Hex("#E3A928"), Col.Hex("#6B3A8A"), Col.Hex("#E0702E"), Col.Hex("#3A3A48")];
    public static readonly SKColor[] Scarves = [Col.Hex("#F2C84B"), Col.Hex("#F4EFE4"), Col.Hex("#D23A3A"), Col.Hex("#3FA7D6"), Col.Hex("#F15BB5"), Col.Hex("#7FC25A")];
    public static readonly SKColor[] Needles = [Col.Hex("#2F5E46"), Col.Hex("#2A5040"), Col.Hex("#35684A")];

    /// <summary>The land as the village's land painter sees it: snow for grass, dark firs for foliage.</summary>
    public static VillageSeason Land(WinterLight light) => new(
        [Col.Hex("#2F5E46"), Col.Hex("#2A5040"), Col.Hex("#3E6A50"), Col.Hex("#24483A")],
        light.Snow, Col.Mix(light.Snow, light.SnowShade, 0.55f),
        [Col.Mix(light.Snow, light.SnowShade, 0.45f), Col.Mix(light.Snow, light.SnowShade, 0.3f), Col.Mix(light.Snow, light.SnowShade, 0.15f)],
        Col.Hex("#D23A3A"));

    public static TownLook Town(WinterLight light) => new(Walls, Roofs, Paints, Snow: true, Lit: light.Lit);
}
