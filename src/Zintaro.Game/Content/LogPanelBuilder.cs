/*
 * Assembles an overlay with a log text, a scene number field and four keys, and wires them to the
 * Showlog component on the panel. Three keys and the field are handed to Showlog, while the advert
 * key carries its own ShowAds component. Build returns the panel inactive, and the level's canvas
 * passes it to the level label, which holds the reference to it.
 */
using System.Numerics;
using Zintaro.Engine;

/// <summary>The testers' log panel of a level, hidden until its label has been tapped twenty times.</summary>
public static class LogPanelBuilder
{
    private static readonly Color Board = Color.FromHex("#1B1E26").WithAlpha(0.92f);
    private static readonly Color KeyFace = Color.FromHex("#3A4050");
    // Dark enough that its thin, blended strokes still read at 4.5:1 in the small window.
    private static readonly Color Hint = Color.FromHex("#5A5F68");

    public static GameObject Build(RectTransform canvas)
    {
        var panel = UiBuilder.Rect(canvas, "LogPanel", new Vector2(0.5f, 0.5f), new Vector2(1000, 1400));
        UiBuilder.Panel(panel, Board, cornerRadius: 28);
        var log = panel.GameObject.AddComponent<Showlog>();
        // It lies over the pictures: its keys and board are its own, not taps on the level.
        panel.GameObject.AddComponent<TapShield>();

        // Starts 30 below the top and is 1040 tall, so it ends 330 above the bottom edge, 30 clear
        // of the upper row of keys.
        log.logText = UiBuilder.Label(UiBuilder.Rect(panel, "Log", new Vector2(0.5f, 1), new Vector2(940, 1040), new Vector2(0, -30), new Vector2(0.5f, 1)),
            "", 26, Color.White, bold: false, alignment: BoxAlign.UpperLeft);

        var field = UiBuilder.Rect(panel, "InputLevelNum", new Vector2(0, 0), new Vector2(300, 110), new Vector2(30, 190), new Vector2(0, 0));
        UiBuilder.Panel(field, Color.White, cornerRadius: 18);
        var input = field.GameObject.AddComponent<InputField>();
        input.Label = UiBuilder.Label(UiBuilder.Stretch(field, "Text", 20, 0, 20, 0), "", 44, GameArt.Ink, alignment: BoxAlign.MiddleLeft);
        var placeholder = UiBuilder.Label(UiBuilder.Stretch(field, "Placeholder", 20, 0, 20, 0), "场景序号", 40, Hint, bold: false, alignment: BoxAlign.MiddleLeft);
        input.Placeholder = placeholder;
        log.InputLevelNum = input;

        // The field and keys are 300 wide at x = 30, 350 and 670, which leaves gaps of 20 and a
        // margin of 30 on the 1000 wide board.
        log.SkipButton = Key(panel, "SkipButton", "跳转", new Vector2(350, 190));
        log.FinishButton = Key(panel, "FinishButton", "通过本关", new Vector2(670, 190));
        Key(panel, "ShowAdsButton", "看激励视频", new Vector2(30, 40)).GameObject.AddComponent<ShowAds>();
        log.CloseButton = Key(panel, "CloseButton", "关闭", new Vector2(670, 40));

        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Anchor and pivot are both the bottom-left corner, so the position given is the key's own
    /// corner measured from the board's.
    /// </summary>
    private static Button Key(RectTransform panel, string name, string text, Vector2 bottomLeft)
    {
        var rect = UiBuilder.Rect(panel, name, new Vector2(0, 0), new Vector2(300, 110), bottomLeft, new Vector2(0, 0));
        var button = UiBuilder.RaisedButton(rect, KeyFace, 18, Color.Black.WithAlpha(0.4f), lip: 6);
        UiBuilder.Label(UiBuilder.Stretch(rect, "Label"), text, 40, Color.White);
        return button;
    }
}
