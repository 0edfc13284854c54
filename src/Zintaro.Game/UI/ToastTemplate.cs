using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The toast panel: a rounded dark pill with white text near the bottom of the screen. The root covers its
/// parent and is what the manager places; the pill sits inside it, so the manager's offset moves the pill.
/// </summary>
public static class ToastTemplate
{
    public const string Path = "UI/Toast";

    /// <summary>Height of the pill's centre above the parent's bottom edge, before the manager's offset.</summary>
    public const float PillHeightAboveBottom = 420f;

    public static readonly Color PillColor = new(0.08f, 0.08f, 0.1f, 0.86f);

    public static void Register(GameWorld world) => world.Resources.RegisterTemplate(Path, Build);

    public static GameObject Build()
    {
        var root = UiBuilder.Stretch(null, "Toast");
        var group = root.GameObject.AddComponent<CanvasGroup>();
        // A message must never swallow the taps meant for what lies under it.
        group.BlocksPointer = false;
        group.Interactable = false;

        var pill = UiBuilder.Rect(root, "Pill", new Vector2(0.5f, 0f), new Vector2(600f, 112f), new Vector2(0f, PillHeightAboveBottom),
            pivot: new Vector2(0.5f, 0.5f));
        UiBuilder.Panel(pill, PillColor, cornerRadius: 56f).ReceivesPointer = false;
        var label = UiBuilder.Label(UiBuilder.Stretch(pill, "Message", left: 40f, right: 40f), "", 42, Color.White);
        label.WordWrap = false;

        var view = root.GameObject.AddComponent<ToastView>();
        view.group = group;
        view.pill = pill;
        view.label = label;
        view.restY = PillHeightAboveBottom;
        return root.GameObject;
    }
}
