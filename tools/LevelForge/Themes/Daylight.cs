using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

public enum DayTime { Morning, Noon, Evening, Night }

/// <summary>
/// The time of day inside a house: what the windows show, whether the lamps are lit, and how the room's
/// own colours are graded (cool in the morning, warm at sunset, dim and blue at night). Every colour a
/// theme picks for a prop goes through <see cref="Grade"/>, so a recoloured part matches its picture.
/// </summary>
public sealed record Daylight(DayTime Time, SKColor SkyTop, SKColor SkyBottom, SKColor Sun, SKColor Hills, SKColor FarHills,
    SKColor Beam, float BeamAlpha, SKColor Tint, float TintAmount, float Dim, SKColor Glow)
{
    public static readonly Daylight[] All =
    [
        new(DayTime.Morning, Col.Hex("#7FB5E8"), Col.Hex("#FBE3C4"), Col.Hex("#FFF2B8"), Col.Hex("#79B257"), Col.Hex("#A6C79A"),
            Col.Hex("#FFF4D8"), 0.22f, Col.Hex("#CFE0F4"), 0.06f, 0f, Col.Hex("#FFE8B0")),
        new(DayTime.Noon, Col.Hex("#3E8DDB"), Col.Hex("#CDEAF8"), Col.Hex("#FFF6C8"), Col.Hex("#5FA046"), Col.Hex("#97C17E"),
            Col.Hex("#FFFBEA"), 0.2f, Col.Hex("#FFFFFF"), 0f, 0f, Col.Hex("#FFE8B0")),
        new(DayTime.Evening, Col.Hex("#3A3F7E"), Col.Hex("#F4A066"), Col.Hex("#FF8C4A"), Col.Hex("#4A5E45"), Col.Hex("#7D6A8A"),
            Col.Hex("#FFB870"), 0.26f, Col.Hex("#FFB27A"), 0.1f, 0.04f, Col.Hex("#FFC46B")),
        new(DayTime.Night, Col.Hex("#0E1A3A"), Col.Hex("#2F4A7A"), Col.Hex("#F4F1DE"), Col.Hex("#1E2E2A"), Col.Hex("#2A3A55"),
            Col.Hex("#DDE7FF"), 0f, Col.Hex("#3A4A7A"), 0.12f, 0.2f, Col.Hex("#FFC46B")),
    ];

    public static Daylight Pick(Rng rng) => All[rng.Int(0, All.Length)];

    /// <summary>Lamps are lit (and show it) from sunset on.</summary>
    public bool LampsOn => Time is DayTime.Evening or DayTime.Night;

    public bool IsNight => Time == DayTime.Night;

    /// <summary>A colour as it looks in this light.</summary>
    public SKColor Grade(SKColor c) => Col.Dark(Col.Mix(c, Tint.WithAlpha(c.Alpha), TintAmount), Dim);

    public SKColor[] Grade(IEnumerable<SKColor> colours) => colours.Select(Grade).ToArray();
}
