using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The help page: a card with one short line a row, each behind a small icon (the tapping hand, the mouse,
/// the drag arrows, the loupe, the heart) or a key cap, and a button that closes it.
/// </summary>
public static class HowToPlayTemplate
{
    private const float RowHeight = 100f;
    private const float FirstRowTop = 150f;

    public static GameObject Build()
    {
        var rows = HowToPlay.Lines.Length;
        var height = FirstRowTop + rows * RowHeight + 220f;
        var popup = PopupLayout.Root<HowToPlay>(nameof(HowToPlay), new Vector2(920, height), out var panel);
        PopupLayout.Ribbon(panel, HowToPlay.Title, MenuPopupTemplates.HelpBlue);

        Sprite?[] icons = [GameArt.TutorialHand, GameArt.Mouse, GameArt.DragArrows, GameArt.Magnifier, GameArt.Heart];
        var keys = HowToPlay.KeyCaps;
        for (var i = 0; i < rows; i++)
        {
            var row = UiBuilder.Rect(panel, "Row" + i, new Vector2(0.5f, 1f), new Vector2(800, RowHeight - 14f), new Vector2(0, -FirstRowTop - i * RowHeight), new Vector2(0.5f, 1f));
            UiBuilder.Panel(row, GameArt.Slot.WithAlpha(i % 2 == 0 ? 0.4f : 0.22f), cornerRadius: 30).ReceivesPointer = false;
            var badge = UiBuilder.Rect(row, "Badge", new Vector2(0, 0.5f), new Vector2(110, 84), new Vector2(24, 0), new Vector2(0, 0.5f));
            if (keys[i] is { } key) KeyCap(badge, key);
            else if (i < icons.Length && icons[i] is { } icon) UiBuilder.Icon(badge, icon);
            UiBuilder.Label(UiBuilder.Rect(row, "Line", new Vector2(0, 0.5f), new Vector2(630, 90), new Vector2(160, 0), new Vector2(0, 0.5f)),
                HowToPlay.Lines[i], 42, PopupLayout.TextColor, bold: false, alignment: BoxAlign.MiddleLeft);
        }

        popup.closeButton = PopupLayout.Button(panel, "CloseButton", "知道了", MenuPopupTemplates.HelpBlue, new Vector2(460, 124), new Vector2(0, 56));
        popup.mainButton = popup.closeButton;
        return popup.GameObject;
    }

    /// <summary>A keyboard key with its name on it.</summary>
    private static void KeyCap(RectTransform badge, string name)
    {
        var cap = UiBuilder.Rect(badge, "Key", new Vector2(0.5f, 0.5f), new Vector2(104, 72));
        UiBuilder.Panel(cap, GameArt.Cream, cornerRadius: 16, shadow: GameArt.Ink.WithAlpha(0.55f), lip: 6).ReceivesPointer = false;
        UiBuilder.Label(UiBuilder.Stretch(cap, "Name"), name, 36, GameArt.Ink);
    }
}
