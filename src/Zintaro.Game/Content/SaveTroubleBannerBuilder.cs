/*
 * Builds the save-trouble strip from the canvas down and returns its component already wired. The
 * canvas holds a safe-area rect whose CanvasGroup covers the whole strip; the badge, the two text
 * lines and the dismiss label hang under the strip. Each call makes a new canvas that outlives
 * scene changes.
 */
using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The save-trouble strip's canvas: over popups, under toasts, kept across scenes. The strip stays below
/// the level's hint button and the menu's play button, so it hides nothing the player needs.
/// </summary>
public static class SaveTroubleBannerBuilder
{
    /// <summary>
    /// Higher than PopupTemplates.CanvasSortingOrder (100), which puts the strip in front of an
    /// open popup.
    /// </summary>
    public const int CanvasSortingOrder = 190;
    public static readonly Vector2 StripSize = new(1040f, 112f);
    public const float StripBottom = 12f;

    public static SaveTroubleBanner Build()
    {
        var canvas = UiBuilder.Canvas("SaveTrouble", CanvasSortingOrder);
        var safe = UiBuilder.SafeAreaRect(canvas.RectTransform);
        var group = safe.GameObject.AddComponent<CanvasGroup>();

        var strip = UiBuilder.Rect(safe, "Strip", new Vector2(0.5f, 0f), StripSize, new Vector2(0f, StripBottom), new Vector2(0.5f, 0f));
        UiBuilder.Panel(strip, ToastTemplate.PillColor, cornerRadius: 30f, shadow: GameArt.Ink.WithAlpha(0.35f));
        // The button sits on the strip itself, so "知道了" below is only a label with no button of
        // its own.
        var button = strip.GameObject.AddComponent<CustomButton>();

        var badge = UiBuilder.Rect(strip, "Badge", new Vector2(0f, 0.5f), new Vector2(64f, 64f), new Vector2(24f, 0f), new Vector2(0f, 0.5f));
        UiBuilder.Panel(badge, GameArt.Coral, cornerRadius: 32f).ReceivesPointer = false;
        UiBuilder.Label(UiBuilder.Stretch(badge, "Mark"), "!", 44, Color.White);

        // Starts 20 past the badge (24 + 64 = 88) and ends at 868, 16 short of the dismiss label,
        // which begins at 1040 - 16 - 140 = 884.
        var words = UiBuilder.Rect(strip, "Words", new Vector2(0f, 0.5f), new Vector2(760f, 96f), new Vector2(108f, 0f), new Vector2(0f, 0.5f));
        UiBuilder.Label(UiBuilder.Rect(words, "Title", new Vector2(0f, 1f), new Vector2(760f, 48f), Vector2.Zero, new Vector2(0f, 1f)),
            SaveTroubleBanner.Title, 38, Color.White, alignment: BoxAlign.MiddleLeft);
        var reason = UiBuilder.Label(UiBuilder.Rect(words, "Reason", new Vector2(0f, 0f), new Vector2(760f, 44f), Vector2.Zero, new Vector2(0f, 0f)),
            "", 28, GameArt.Cream, bold: false, alignment: BoxAlign.MiddleLeft);
        // The box is 44 high under a 48 title in a 96 block, room for one line only.
        reason.WordWrap = false;

        UiBuilder.Label(UiBuilder.Rect(strip, "Dismiss", new Vector2(1f, 0.5f), new Vector2(140f, 96f), new Vector2(-16f, 0f), new Vector2(1f, 0.5f)),
            "知道了", 32, GameArt.Gold);

        var banner = canvas.GameObject.AddComponent<SaveTroubleBanner>();
        banner.group = group;
        banner.strip = strip;
        banner.reasonText = reason;
        banner.dismissButton = button;
        EngineObject.KeepAcrossScenes(canvas.GameObject);
        return banner;
    }
}
