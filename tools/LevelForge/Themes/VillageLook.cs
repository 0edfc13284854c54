/*
 * Holds fixed colour tables, parsed from hex strings once when the class is initialised, for the
 * village's drawing code to pick from. A sky or a season is a whole record, so the colours within
 * one entry stay together, while walls, roofs, paints and the rest are plain arrays whose entries
 * can be picked singly. Town bundles three of those arrays into the look that VillagePlans hands
 * to its buildings.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>A time of day: the sky's colours, the sun's height and the light it casts on the land.</summary>
internal sealed record VillageSky(SKColor Top, SKColor Mid, SKColor Horizon, SKColor Sun, SKColor Glow, SKColor Haze,
    SKColor Cloud, SKColor CloudShade, float SunY, SKColor Light);

/// <summary>A season: foliage, grass and hills, and the fruit on the trees.</summary>
internal sealed record VillageSeason(SKColor[] Foliage, SKColor GrassTop, SKColor GrassBottom, SKColor[] Hills, SKColor Blossom);

/// <summary>The village's palettes: skies, seasons and the paints of its walls, roofs, doors, flowers and clothes.</summary>
internal static class VillageLook
{
    /// <summary>
    /// Arguments are positional and nine of the ten are colours of one type, so two swapped by
    /// mistake still compile. SunY runs from 2.1 in the third entry, the one with the orange
    /// horizon, to 4.8 in the last.
    /// </summary>
    public static readonly VillageSky[] Skies =
    [
        new(Col.Hex("#3C86D6"), Col.Hex("#7FBBEB"), Col.Hex("#D6EEF8"), Col.Hex("#FFF1A8"), Col.Hex("#FFF6D0"), Col.Hex("#CBE3F0"), Col.Hex("#FFFFFF"), Col.Hex("#B9C9DE"), 4.3f, Col.Hex("#FFF4C2")),
        new(Col.Hex("#5F8FCF"), Col.Hex("#B3C4E6"), Col.Hex("#FBDDBE"), Col.Hex("#FFDF9A"), Col.Hex("#FFD4A0"), Col.Hex("#EBD3C6"), Col.Hex("#FFF8F0"), Col.Hex("#D3B9C4"), 3.2f, Col.Hex("#FFE2B0")),
        new(Col.Hex("#33407E"), Col.Hex("#B6689A"), Col.Hex("#F7B069"), Col.Hex("#FF9B45"), Col.Hex("#FFB26B"), Col.Hex("#D99A86"), Col.Hex("#FFD7B8"), Col.Hex("#A9789A"), 2.1f, Col.Hex("#FFC98A")),
        // A clear, deep morning after rain.
        new(Col.Hex("#2A6FC0"), Col.Hex("#68A8E4"), Col.Hex("#C8ECF2"), Col.Hex("#FFF8D8"), Col.Hex("#F4FBFF"), Col.Hex("#BFE0EA"), Col.Hex("#FFFFFF"), Col.Hex("#A9BCD6"), 4.8f, Col.Hex("#F4FAFF")),
    ];

    /// <summary>
    /// Foliage may mix hues within one season: the third entry has a pink, #F2A7C3, among its
    /// greens.
    /// </summary>
    public static readonly VillageSeason[] Seasons =
    [
        new([Col.Hex("#4E9A3A"), Col.Hex("#3F8B3C"), Col.Hex("#69A83B"), Col.Hex("#2F7A45")], Col.Hex("#86C25A"), Col.Hex("#4C8C33"),
            [Col.Hex("#8CBF7A"), Col.Hex("#6FAE55"), Col.Hex("#5FA046")], Col.Hex("#D83A2E")),
        new([Col.Hex("#D9822B"), Col.Hex("#C2502E"), Col.Hex("#E3B33C"), Col.Hex("#8AA23A")], Col.Hex("#B5B95C"), Col.Hex("#7B8A3A"),
            [Col.Hex("#C2B172"), Col.Hex("#A9A356"), Col.Hex("#8F9A45")], Col.Hex("#C8302A")),
        new([Col.Hex("#7DC24F"), Col.Hex("#5EAE46"), Col.Hex("#F2A7C3"), Col.Hex("#A6D45C")], Col.Hex("#97D166"), Col.Hex("#58A040"),
            [Col.Hex("#A7D08E"), Col.Hex("#86C170"), Col.Hex("#6DB257")], Col.Hex("#F4F0F2")),
    ];

    /// <summary>
    /// In this and the arrays below, readonly fixes the reference and not the elements, so code
    /// that wants another order must shuffle a copy.
    /// </summary>
    public static readonly SKColor[] Walls = [Col.Hex("#F3E3C3"), Col.Hex("#F2C9A0"), Col.Hex("#E8D9D0"), Col.Hex("#D9E4E8"), Col.Hex("#F6EFA8"), Col.Hex("#C97B5A"), Col.Hex("#E9B7A6")];
    public static readonly SKColor[] Roofs = [Col.Hex("#B5432F"), Col.Hex("#8C4A3A"), Col.Hex("#4F5D75"), Col.Hex("#C98A3B"), Col.Hex("#6B7F4A"), Col.Hex("#7A3D52")];
    /// <summary>
    /// VillagePlans also picks boat hulls, sails and stall colours from this array, so a changed
    /// entry shows on more than buildings.
    /// </summary>
    public static readonly SKColor[] Paints = [Col.Hex("#2F6DB5"), Col.Hex("#3E9A57"), Col.Hex("#C7372F"), Col.Hex("#E3A928"), Col.Hex("#7A4EA8"), Col.Hex("#1E8C8C"), Col.Hex("#E56A9A"), Col.Hex("#8A5A32")];
    public static readonly SKColor[] Blooms = [Col.Hex("#E8384F"), Col.Hex("#F7D23E"), Col.Hex("#9B5DE5"), Col.Hex("#FF8C42"), Col.Hex("#F9F7F0"), Col.Hex("#3FA7D6"), Col.Hex("#F15BB5")];
    public static readonly SKColor[] Shirts = [Col.Hex("#D64545"), Col.Hex("#3A7BD5"), Col.Hex("#F2B134"), Col.Hex("#3BA776"), Col.Hex("#8E5BC8"), Col.Hex("#F08A5D")];
    public static readonly SKColor[] Trousers = [Col.Hex("#3B4A6B"), Col.Hex("#5B4636"), Col.Hex("#2F3A2F")];
    public static readonly SKColor[] Skins = [Col.Hex("#F2C9A0"), Col.Hex("#D9A07A"), Col.Hex("#9C6B4A"), Col.Hex("#6E4A33")];
    public static readonly SKColor[] Hair = [Col.Hex("#3B2A20"), Col.Hex("#D9A441"), Col.Hex("#8C3B22"), Col.Hex("#1E1A1A")];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Walls, Roofs and Paints;
    /// placed above them it would be built from nulls.
    /// </summary>
    public static TownLook Town { get; } = new(Walls, Roofs, Paints, Snow: false, Lit: false);
}
