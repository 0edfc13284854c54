using System.Numerics;
using Zintaro.Engine;

/// <summary>The reward card ("+1" hint, claimed with one button) and the yes/no confirmation card.</summary>
public static class RewardPopupTemplates
{
    public const string TipsResourcePath = "Variables/Tips";
    public const string ClaimLabel = "领取";
    public const string ConfirmationMessage = "确定要这样做吗？";

    public static readonly Color CountColor = Color.FromHex("#F29E0C");

    /// <summary>The deep brown round the gold figures, so they read on the warm light behind them.</summary>
    public static readonly Color CountEdge = PopupLayout.Darker(CountColor, 0.45f) with { A = 1f };

    public static void Register(GameWorld world)
    {
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(RewardPopup), BuildReward);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(Confirmation), BuildConfirmation);
    }

    /// <summary>
    /// One hint charge: the magnifier in a warm light with slowly turning rays, "+1" under it in big
    /// gold figures, and the claim button. Closing flies the icon into the hint counter's label.
    /// </summary>
    private static GameObject BuildReward()
    {
        var popup = PopupLayout.Root<RewardPopup>(nameof(RewardPopup), new Vector2(860, 800), out var panel);
        PopupLayout.Ribbon(panel, "恭喜获得", GameArt.Gold);

        var centre = new Vector2(0, 90);
        var rays = UiBuilder.Rect(panel, "Rays", new Vector2(0.5f, 0.5f), new Vector2(520, 520), centre);
        UiBuilder.Icon(rays, GameArt.SunRays).Color = GameArt.Gold.WithAlpha(0.55f);
        WinCelebration.SpinningRays(rays.GameObject, secondsPerTurn: 20f, clockwise: true);
        var glow = UiBuilder.Rect(panel, "Glow", new Vector2(0.5f, 0.5f), new Vector2(380, 380), centre);
        UiBuilder.Icon(glow, GameArt.SoftGlow).Color = GameArt.WarmLight.WithAlpha(0.9f);

        var icon = UiBuilder.Rect(panel, "Icon", new Vector2(0.5f, 0.5f), new Vector2(210, 210), centre);
        UiBuilder.Icon(icon, GameArt.Magnifier);
        popup.iconPos = icon;

        const int count = 1;
        popup.countText = UiBuilder.ShadowedLabel(panel, "Count", new Vector2(0.5f, 0.5f), new Vector2(400, 130), new Vector2(0, -135), "+" + count, 104,
            CountColor, PopupLayout.Darker(CountColor, 0.62f).WithAlpha(0.5f), new Vector2(0, -6), outline: new TextOutline(CountEdge, LabelInk.EdgeWidth(104)));

        popup._count = count;
        popup._resource = GameContent.Load<ResourceObject>(TipsResourcePath);
        popup.closeButton = PopupLayout.Button(panel, "CloseButton", ClaimLabel, GameArt.Green, new Vector2(440, 124), new Vector2(0, 56));
        popup.mainButton = popup.closeButton;
        return popup.GameObject;
    }

    /// <summary>A question, a green "yes" on the right and a quiet "cancel" on the left, which the back key also presses.</summary>
    private static GameObject BuildConfirmation()
    {
        var popup = PopupLayout.Root<Confirmation>(nameof(Confirmation), new Vector2(860, 600), out var panel);
        PopupLayout.Ribbon(panel, "提示", GameArt.Coral);
        PopupLayout.Body(panel, ConfirmationMessage, top: 130, bottom: 200, size: 50);

        var size = new Vector2(340, 124);
        popup.closeButton = PopupLayout.Button(panel, "CloseButton", "取消", GameArt.Slot, size, new Vector2(-190, 56));
        popup.yesButton = PopupLayout.Button(panel, "YesButton", "确定", GameArt.Green, size, new Vector2(190, 56));
        popup.mainButton = popup.yesButton;
        return popup.GameObject;
    }
}
