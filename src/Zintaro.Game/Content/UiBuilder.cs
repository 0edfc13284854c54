using System.Numerics;
using Zintaro.Engine;

/// <summary>Small helpers for laying out interface objects in code, in canvas pixels (y up).</summary>
public static class UiBuilder
{
    /// <summary>A layout rectangle under <paramref name="parent"/>, anchored at one point of it.</summary>
    public static RectTransform Rect(Transform? parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        var go = new GameObject(name) { Layer = Layers.NumberOf("UI") };
        var rect = go.AddComponent<RectTransform>();
        if (parent is not null) rect.SetParent(parent, keepWorldPlacement: false);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = pivot ?? anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A layout rectangle stretched over its parent, inset by the given margins.</summary>
    public static RectTransform Stretch(Transform? parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rect = Rect(parent, name, Vector2.Zero, Vector2.Zero);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return rect;
    }

    /// <summary>A rectangle stretched over the canvas that keeps its children clear of notches and rounded corners.</summary>
    public static RectTransform SafeAreaRect(Transform canvas)
    {
        var rect = Stretch(canvas, "SafeArea");
        // Wired before it wakes: the fitter fits the rectangle as it wakes.
        rect.GameObject.SetActive(false);
        rect.GameObject.AddComponent<Varnexa.Scripts.GUI.SafeArea>().rectCanvasTransform = rect;
        rect.GameObject.SetActive(true);
        return rect;
    }

    /// <summary>A stretched-width band at the top (anchorY 1) or bottom (anchorY 0) of its parent.</summary>
    public static RectTransform Band(Transform parent, string name, float anchorY, float height, float offsetY = 0)
    {
        var rect = Rect(parent, name, new Vector2(0.5f, anchorY), new Vector2(0, height), new Vector2(0, offsetY));
        rect.AnchorMin = new Vector2(0, anchorY);
        rect.AnchorMax = new Vector2(1, anchorY);
        return rect;
    }

    /// <summary>A filled, optionally rounded rectangle; <paramref name="lip"/> drops its shadow that many pixels below it.</summary>
    public static Image Panel(RectTransform rect, Color color, float cornerRadius = 0, Color? shadow = null, float lip = 0)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        if (shadow is { } s) image.ShadowColor = s;
        if (lip != 0) image.ShadowOffset = new Vector2(0, -lip);
        return image;
    }

    /// <summary>The game's pressable face: a raised panel that is the graphic of a button which clicks, buzzes and squeezes.</summary>
    public static CustomButton RaisedButton(RectTransform rect, Color color, float cornerRadius, Color shadow, float lip)
    {
        var button = rect.GameObject.AddComponent<CustomButton>();
        button.TargetGraphic = Panel(rect, color, cornerRadius, shadow, lip);
        return button;
    }

    public static Image Icon(RectTransform rect, Sprite sprite, bool raycast = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.ReceivesPointer = raycast;
        return image;
    }

    public static Text Label(RectTransform rect, string value, int size, Color color, bool bold = true, BoxAlign alignment = BoxAlign.MiddleCenter)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.FontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        text.Alignment = alignment;
        text.ReceivesPointer = false;
        return text;
    }

    /// <summary>
    /// A label with a soft copy of itself drawn first, <paramref name="shadowOffset"/> pixels away, for big
    /// titles and figures that sit on busy art; <paramref name="outline"/> gives it the firm edge it needs to be
    /// read there.
    /// </summary>
    public static Text ShadowedLabel(RectTransform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, string value,
        int fontSize, Color color, Color shadow, Vector2 shadowOffset, Vector2? pivot = null, TextOutline outline = default)
    {
        var label = Label(Rect(parent, name, anchor, size, position, pivot), value, fontSize, color);
        label.Shadow = new TextShadow(shadow, shadowOffset);
        label.Outline = outline;
        return label;
    }

    /// <summary>A canvas over the whole screen with the game's reference size, hit-testable.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name) { Layer = Layers.NumberOf("UI") };
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        // A wide screen matches the height: the layouts made for the tall screen keep their size and
        // gain room at the sides.
        go.AddComponent<CanvasFit>().WideBalance = 1f;
        go.AddComponent<CanvasHitTester>();
        return canvas;
    }

    /// <summary>The scene's event system, unless one is there already.</summary>
    public static void EnsurePointerRouter()
    {
        if (EngineObject.FindInScenes<PointerRouter>(includeInactive: true) is null)
            new GameObject("PointerRouter").AddComponent<PointerRouter>();
    }
}
