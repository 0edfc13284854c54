namespace Zintaro.Services.AdNetwork;

/// <summary>The made-up sponsors the local network advertises.</summary>
public static class AdCreatives
{
    public static IReadOnlyList<AdCreative> BuiltIn { get; } =
    [
        Make("Bramblewick Tea Co.", "Morning Mist Green Tea", "Brew a calmer morning", "Order now", 0x1F3B2D, 0x8FCB6B, 0xF4F1E8),
        Make("Quillfeather", "Quillfeather Notes", "Every idea, one tap away", "Install", 0x22304A, 0xF2B134, 0xFFFFFF),
        Make("Lumo Lamps", "Lumo Night Light", "Soft light for little sleepers", "Learn more", 0x2B1B3D, 0xB78CFF, 0xFBF7FF),
        Make("Pebblestep", "Pebblestep Trail Shoes", "Made for the long way round", "Shop now", 0x3A2A1E, 0xE07A3F, 0xFFF6EE),
        Make("Harbour & Hull", "Seaside Fish Crackers", "A crunch of the coast", "Find a shop", 0x0F3D57, 0x4FC3D9, 0xEFFBFF),
        Make("Tiny Orbit", "Tiny Orbit Puzzle Box", "Twist it, turn it, solve it", "Play free", 0x101820, 0xFF5E78, 0xFFFFFF),
    ];

    private static AdCreative Make(string sponsor, string product, string title, string callToAction, uint background, uint accent, uint text) =>
        new(sponsor, product, title, callToAction, new AdColorTheme(AdColor.FromRgb(background), AdColor.FromRgb(accent), AdColor.FromRgb(text)));
}
