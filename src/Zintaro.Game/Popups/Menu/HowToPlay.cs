/// <summary>
/// The help page of the home screen: how to find, zoom, pan, ask for a hint, what a wrong tap costs, and
/// the keys. It only informs; its button (and the back key) closes it.
/// </summary>
public class HowToPlay : Popup
{
    public const string Title = "玩法说明";

    /// <summary>The page's lines, in order: what the player does, then the keys.</summary>
    public static readonly string[] Lines =
    [
        TutorialManager.TapCaption,
        TutorialManager.WheelCaption,
        "按住拖动，移动放大的图片",
        "找不到时，点提示按钮",
        "点错一次，失去一颗心",
        "H 键使用提示",
        "+ - 键缩放，0 键看整幅图",
        "方向键移动放大的图片",
        "回车或空格按下弹窗主按钮",
        "Esc 键返回",
        "F11 切换全屏",
    ];

    /// <summary>The key cap in front of each line; null where the line has an icon.</summary>
    public static readonly string?[] KeyCaps = [null, null, null, null, null, "H", "+ -", "←→", "Enter", "Esc", "F11"];

    public HowToPlay()
    {
        fade = true;
    }
}
