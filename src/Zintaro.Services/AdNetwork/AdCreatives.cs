namespace Zintaro.Services.AdNetwork;

/// <summary>
/// The made-up sponsors the local network advertises, in the players' language: a sponsor, a product, a
/// line about it and the button's words, on a dark page with a light accent so every text reads.
/// </summary>
public static class AdCreatives
{
    public static IReadOnlyList<AdCreative> BuiltIn { get; } =
    [
        Make("山岚茶社", "晨雾绿茶", "一杯清茶，慢慢醒来", "立即购买", 0x1F3B2D, 0x8FCB6B, 0xF4F1E8),
        Make("羽笔工作室", "羽笔笔记", "每个灵感，一点就记下", "免费安装", 0x22304A, 0xF2B134, 0xFFFFFF),
        Make("萤光灯坊", "萤光小夜灯", "柔柔的光，陪宝宝入睡", "了解详情", 0x2B1B3D, 0xB78CFF, 0xFBF7FF),
        Make("石径户外", "石径徒步鞋", "再远的路，也走得稳", "去看看", 0x3A2A1E, 0xE07A3F, 0xFFF6EE),
        Make("海港小食", "海苔鱼脆", "一口咬下，满嘴海风", "查找门店", 0x0F3D57, 0x4FC3D9, 0xEFFBFF),
        Make("小小星球", "星球解谜盒", "转一转，拧一拧，解开它", "免费试玩", 0x101820, 0xFF5E78, 0xFFFFFF),
    ];

    private static AdCreative Make(string sponsor, string product, string title, string callToAction, uint background, uint accent, uint text) =>
        new(sponsor, product, title, callToAction, new AdColorTheme(AdColor.FromRgb(background), AdColor.FromRgb(accent), AdColor.FromRgb(text)));
}
