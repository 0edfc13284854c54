/*
 * Builds the login sheet in code as a dimmed full-screen canvas with a card at the bottom edge,
 * and returns it inactive. Build lays out the card from top to bottom through two helpers, Line
 * for centred text and Button for the wide choices, then hands the scope text and both buttons to
 * the PlatformLoginSheet component. That component sits on the canvas object itself, so activating
 * its object shows dim and card together.
 */
using System.Numerics;
using Zintaro.Engine;

/// <summary>The game platform's login sheet: made once, kept across scenes, hidden until a login is asked for.</summary>
public static class PlatformLoginSheetBuilder
{
    /// <summary>Above popups and toasts, below a playing ad.</summary>
    public const int SortingOrder = 290;

    public static readonly Color PlatformTeal = Color.FromHex("#14A3A8");
    private static readonly Color Paper = Color.FromHex("#FFFFFF");
    private static readonly Color Grey = Color.FromHex("#646A74");

    /// <summary>
    /// Does not look for an existing sheet: each call makes another persistent canvas, so the
    /// caller has to keep the one returned.
    /// </summary>
    public static PlatformLoginSheet Build()
    {
        UiBuilder.EnsurePointerRouter();
        var canvas = UiBuilder.Canvas("PlatformLogin", SortingOrder);
        EngineObject.KeepAcrossScenes(canvas.GameObject);
        canvas.GameObject.SetActive(false);
        var root = canvas.RectTransform;
        UiBuilder.Panel(UiBuilder.Stretch(root, "Dim"), Color.Black.WithAlpha(0.55f));

        // Anchor and pivot are both at the bottom centre, so y = -40 hangs the lowest 40 units off
        // screen and leaves 820 of the 860 in view.
        var card = UiBuilder.Rect(root, "Sheet", new Vector2(0.5f, 0), new Vector2(1080, 860), new Vector2(0, -40), new Vector2(0.5f, 0));
        UiBuilder.Panel(card, Paper, cornerRadius: 56, shadow: Color.Black.WithAlpha(0.25f), lip: 10);
        var rise = card.GameObject.AddComponent<SlideIn>();
        rise.offset = new Vector2(0, -500);
        rise.duration = 0.3f;
        rise.ease = Ease.OutCubic;

        var logo = UiBuilder.Rect(card, "Logo", new Vector2(0.5f, 1), new Vector2(130, 130), new Vector2(0, -60), new Vector2(0.5f, 1));
        // A radius of 65 is half the 130 side, which makes the square a disc.
        UiBuilder.Panel(logo, PlatformTeal, cornerRadius: 65).ReceivesPointer = false;
        UiBuilder.Label(UiBuilder.Stretch(logo, "Letter"), "O", 84, Color.White).ReadableOn(PlatformTeal);
        Line(card, "Title", -210, "Orvella 账号登录", 56, GameArt.Ink, bold: true);
        Line(card, "Asker", -290, "Zintaro 申请使用你的 Orvella 账号", 40, Grey, bold: false);

        var sheet = canvas.GameObject.AddComponent<PlatformLoginSheet>();
        // Left empty here; the text has to be set before the sheet is shown.
        sheet.scopes = Line(card, "Scopes", -400, "", 40, GameArt.Ink, bold: false);
        sheet.approveButton = Button(card, "Approve", "同意并登录", PlatformTeal, 250);
        sheet.cancelButton = Button(card, "Cancel", "取消", Color.FromHex("#EEF0F2"), 100, Grey);
        return sheet;
    }

    /// <summary>
    /// The y is measured from the card's top edge down to the line's centre, and the box is 1.8
    /// times the font size: size 40 at -290 covers -254 to -326.
    /// </summary>
    private static Text Line(RectTransform card, string name, float y, string text, int size, Color color, bool bold) =>
        UiBuilder.Label(UiBuilder.Rect(card, name, new Vector2(0.5f, 1), new Vector2(940, size * 1.8f), new Vector2(0, y), new Vector2(0.5f, 0.5f)), text, size, color, bold);

    /// <summary>A wide button; its label takes <paramref name="ink"/>, or by default the ink its face needs.</summary>
    private static CustomButton Button(RectTransform card, string name, string text, Color face, float y, Color? ink = null)
    {
        var rect = UiBuilder.Rect(card, name, new Vector2(0.5f, 0), new Vector2(760, 120), new Vector2(0, y), new Vector2(0.5f, 0.5f));
        var button = UiBuilder.RaisedButton(rect, face, 60, PopupLayout.Darker(face, 0.8f), lip: 8);
        var label = UiBuilder.Label(UiBuilder.Stretch(rect, "Label"), text, 48, Color.White);
        if (ink is { } own) label.Color = own;
        else label.ReadableOn(face);
        return button;
    }
}
