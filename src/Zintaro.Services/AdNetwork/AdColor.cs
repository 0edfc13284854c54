namespace Zintaro.Services.AdNetwork;

/// <summary>An opaque colour of an ad's look.</summary>
public readonly record struct AdColor(byte R, byte G, byte B)
{
    /// <summary>From 0xRRGGBB.</summary>
    public static AdColor FromRgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}

/// <summary>The colours a surface draws an ad with: the page, the button and bar, and the text on them.</summary>
public sealed record AdColorTheme(AdColor Background, AdColor Accent, AdColor Text);
