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
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(Win), BuildWin);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(OutOfLives), BuildOutOfLives);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(Loading), LoadingTemplate.Build);
        RewardPopupTemplates.Register(world);
        FxTemplates.Register(world);
    }

    /// <summary>
    /// A gold medal in a burst of light, twinkles and confetti; it swells and fades when the button is
    /// pressed, and the one button below it.
    /// </summary>
    private static GameObject BuildWin()
    {
        var popup = PopupLayout.Root<Win>(nameof(Win), new Vector2(860, 760), out var panel);
        var director = popup.GameObject.AddComponent<TimelineDirector>();
        // Played by the popup when its show animation ends, not when it wakes.
        director.AutoPlay = false;
        PopupLayout.Ribbon(panel, "恭喜过关", GameArt.Gold);

        var icon = UiBuilder.Rect(panel, "Icon", new Vector2(0.5f, 0.5f), new Vector2(260, 260), new Vector2(0, 60));
        icon.GameObject.AddComponent<CanvasGroup>();
        var medal = UiBuilder.Panel(icon, GameArt.Gold, cornerRadius: 130, shadow: PopupLayout.Darker(GameArt.Gold, 0.7f));
        medal.ReceivesPointer = false;
        var star = UiBuilder.Rect(icon, "Star", new Vector2(0.5f, 0.5f), new Vector2(200, 200));
        UiBuilder.Icon(star, GameArt.Star);
        popup.iconAnimate = icon.GameObject;

        // The label is set when the popup opens: next level, or home after the last one.
        popup.closeButton = PopupLayout.Button(panel, "CloseButton", Win.NextLevelLabel, GameArt.Green, new Vector2(440, 124), new Vector2(0, 56));
        WinCelebration.Build(director, panel, icon);
        return popup.GameObject;
    }

    /// <summary>Restart, give up, and the refill by video.</summary>
    private static GameObject BuildOutOfLives()
    {
        var popup = PopupLayout.Root<OutOfLives>(nameof(OutOfLives), new Vector2(860, 900), out var panel);
        PopupLayout.Ribbon(panel, "生命耗尽", GameArt.Coral);
        PopupLayout.Body(panel, "机会用完了，看个视频补满生命，或者重新开始吧！", top: 130, bottom: 520);

        popup.refillButton = PopupLayout.Button(panel, "RefillButton", "看视频复活", GameArt.Gold, new Vector2(520, 124), new Vector2(0, 356));
        popup.restartButton = PopupLayout.Button(panel, "RestartButton", "重新开始", GameArt.Green, new Vector2(520, 124), new Vector2(0, 206));
        var giveUp = PopupLayout.Button(panel, "GiveUpButton", "放弃", GameArt.Slot, new Vector2(520, 124), new Vector2(0, 56));
        // Wired here rather than by the popup, so each control of the template says what it does.
        giveUp.OnClick.AddListener(popup.Cancel);
        return popup.GameObject;
    }
}
