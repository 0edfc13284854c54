namespace Zintaro.Services.AdNetwork;

/// <summary>What an ad advertises, enough for a surface to draw something that looks like an ad.</summary>
public sealed record AdCreative(string Sponsor, string Product, string Title, string CallToAction, AdColorTheme Theme);
