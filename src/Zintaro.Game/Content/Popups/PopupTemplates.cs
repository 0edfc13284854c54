using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The popup content of the game: the shared clips, the templates under "Popups/" followed by each popup
/// class's name, and the persistent object that holds the popup canvas, its dimming overlay and the manager.
/// </summary>
public static class PopupTemplates
{
    /// <summary>Above every scene canvas, so the overlay and the popups cover the level's interface.</summary>
    public const int CanvasSortingOrder = 100;

    public static void Register(GameWorld world)
    {
        PopupAnimations.Register(world);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(MessagePopup), BuildMessagePopup);
    }

    /// <summary>
    /// The manager's object: a canvas whose first child is the overlay, so every popup made under it later
    /// draws in front of the overlay. A copy made while one runs removes itself when it wakes.
    /// </summary>
    public static GameObject CreateMenuManager()
    {
        var canvas = UiBuilder.Canvas("MenuManager", CanvasSortingOrder);
        var root = canvas.GameObject;

        var overlay = UiBuilder.Stretch(canvas.RectTransform, "Fader");
        var image = UiBuilder.Panel(overlay, Color.Black.WithAlpha(0f));
        image.ReceivesPointer = false;
        var fader = overlay.GameObject.AddComponent<Fader>();

        var manager = root.AddComponent<MenuManager>();
        manager.fader = fader;
        return root;
    }

    /// <summary>A title, a message and an OK button, which is also what the back key presses.</summary>
    private static GameObject BuildMessagePopup()
    {
        var popup = PopupLayout.Root<MessagePopup>(nameof(MessagePopup), new Vector2(860, 600), out var panel);
        popup.titleText = PopupLayout.Ribbon(panel, "提示", GameArt.Coral);
        popup.messageText = PopupLayout.Body(panel, "", top: 130, bottom: 200);
        popup.closeButton = PopupLayout.Button(panel, "CloseButton", "确定", GameArt.Green, new Vector2(400, 124), new Vector2(0, 56));
        popup.mainButton = popup.closeButton;
        return popup.GameObject;
    }
}
