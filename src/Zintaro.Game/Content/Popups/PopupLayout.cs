using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The look every popup template shares: a full-screen root that takes the taps meant for what lies
/// beneath, and in its middle a rounded cream card with a soft shadow, a coloured title ribbon and round,
/// bold buttons. Sizes are canvas pixels of the 1080 x 1920 screen.
/// </summary>
public static class PopupLayout
{
    public static readonly Color CardColor = GameArt.Cream;
    public static readonly Color TextColor = GameArt.Ink;
    public static readonly Color CardShadow = new(0.17f, 0.11f, 0.07f, 0.35f);

    /// <summary>
    /// The template's root: stretched over the popup canvas, with the popup component, its group, the shared
    /// animator on real time, and a transparent image that blocks taps. <paramref name="panel"/> is the card's
    /// holder, the object the clips scale and fade; without <paramref name="card"/> it is left empty, for
    /// popups that draw their own face.
    /// </summary>
    public static T Root<T>(string name, Vector2 panelSize, out RectTransform panel, bool card = true) where T : Popup
    {
        var root = UiBuilder.Stretch(null, name);
        var blocker = root.GameObject.AddComponent<Image>();
        blocker.Color = Color.Clear;
        root.GameObject.AddComponent<CanvasGroup>();
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Graph = PopupAnimations.Controller;
        animator.ClockMode = AnimatorClock.UnscaledTime;
        var popup = root.GameObject.AddComponent<T>();

        panel = UiBuilder.Rect(root, PopupAnimations.PanelPath, new Vector2(0.5f, 0.5f), panelSize);
        panel.GameObject.AddComponent<CanvasGroup>();
        if (!card) return popup;
        UiBuilder.Panel(panel, CardColor, cornerRadius: 48, shadow: CardShadow, lip: 18);
        return popup;
    }

    /// <summary>The ribbon across the top edge of the card, with the title on it.</summary>
    public static Text Ribbon(RectTransform panel, string title, Color color)
    {
        var width = MathF.Min(panel.SizeDelta.X * 0.78f, 680f);
        var ribbon = UiBuilder.Rect(panel, "Ribbon", new Vector2(0.5f, 1f), new Vector2(width, 120), new Vector2(0, 6), new Vector2(0.5f, 0.5f));
        UiBuilder.Panel(ribbon, color, cornerRadius: 60, shadow: Darker(color, 0.72f), lip: 10).ReceivesPointer = false;
        var label = UiBuilder.Rect(ribbon, "Title", new Vector2(0.5f, 0.5f), new Vector2(width - 60, 100));
        return UiBuilder.Label(label, title, 56, Color.White).ReadableOn(color);
    }

    /// <summary>A text block inside the card, between the ribbon and the buttons.</summary>
    public static Text Body(RectTransform panel, string text, float top, float bottom, int size = 46)
    {
        var rect = UiBuilder.Stretch(panel, "Message", left: 70, bottom: bottom, right: 70, top: top);
        var body = UiBuilder.Label(rect, text, size, TextColor, bold: false);
        body.LineSpacing = 1.25f;
        return body;
    }

    /// <summary>A round, bold button with a darker lip under it; the label is its first text, in the ink its colour needs.</summary>
    public static Button Button(RectTransform parent, string name, string label, Color color, Vector2 size, Vector2 position)
    {
        var rect = UiBuilder.Rect(parent, name, new Vector2(0.5f, 0f), size, position, new Vector2(0.5f, 0f));
        var button = UiBuilder.RaisedButton(rect, color, size.Y / 2f, Darker(color, 0.7f), lip: 10);
        var text = UiBuilder.Rect(rect, "Label", new Vector2(0.5f, 0.5f), size - new Vector2(40, 0), new Vector2(0, 4));
        UiBuilder.Label(text, label, 54, Color.White).ReadableOn(color);
        return button;
    }

    /// <summary>The round red cross at the card's top-right corner.</summary>
    public static Button CornerClose(RectTransform panel)
    {
        var rect = UiBuilder.Rect(panel, "CloseButton", new Vector2(1, 1), new Vector2(96, 96), new Vector2(-6, -6), new Vector2(0.5f, 0.5f));
        var button = UiBuilder.RaisedButton(rect, GameArt.Coral, 48, Darker(GameArt.Coral, 0.7f), lip: 8);
        UiBuilder.Icon(UiBuilder.Rect(rect, "Icon", new Vector2(0.5f, 0.5f), new Vector2(60, 60)), GameArt.CloseCross);
        return button;
    }

    public static Color Darker(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
