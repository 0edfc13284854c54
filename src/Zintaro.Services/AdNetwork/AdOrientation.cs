namespace Zintaro.Services.AdNetwork;

/// <summary>Which way up a slot's videos are made.</summary>
public enum AdOrientation
{
    Vertical,
    Horizontal,
}
