using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The templates of the popups a level opens: the win card and the out-of-lives card; with them the
/// loading screen, the reward and confirmation cards and the coin-spend burst those popups use.
/// </summary>
public static class LevelPopupTemplates
{
    public static void Register(GameWorld world)
    {
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(Win), WinTemplate.Build);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(OutOfLives), BuildOutOfLives);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(Loading), LoadingTemplate.Build);
        RewardPopupTemplates.Register(world);
        FxTemplates.Register(world);
    }

    /// <summary>Restart, give up, and the refill by video.</summary>
    private static GameObject BuildOutOfLives()
    {
        var popup = PopupLayout.Root<OutOfLives>(nameof(OutOfLives), new Vector2(860, 900), out var panel);
        PopupLayout.Ribbon(panel, "生命耗尽", GameArt.Coral);
        PopupLayout.Body(panel, "机会用完了，看个视频补满生命，或者重新开始吧！", top: 130, bottom: 520);

        popup.refillButton = PopupLayout.Button(panel, "RefillButton", "看视频复活", GameArt.Gold, new Vector2(520, 124), new Vector2(0, 356));
        popup.mainButton = popup.refillButton;
        popup.restartButton = PopupLayout.Button(panel, "RestartButton", "重新开始", GameArt.Green, new Vector2(520, 124), new Vector2(0, 206));
        var giveUp = PopupLayout.Button(panel, "GiveUpButton", "放弃", GameArt.Slot, new Vector2(520, 124), new Vector2(0, 56));
        // Wired here rather than by the popup, so each control of the template says what it does.
        giveUp.OnClick.AddListener(popup.Cancel);
        return popup.GameObject;
    }
}
