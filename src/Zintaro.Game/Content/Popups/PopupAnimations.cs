using Zintaro.Engine;

/// <summary>
/// The show and hide clips every popup template shares, and the animator graph that holds them. They
/// move the template's "Panel" (scale, and the alpha of its own group), never the root's group, which the
/// popup framework fades when a popup is covered; the animator writes its tracks every frame.
/// </summary>
public static class PopupAnimations
{
    public const string ShowClipPath = "Animations/popup_show";
    public const string HideClipPath = "Animations/popup_hide";
    public const string ControllerPath = "Animations/PopupAnimator";

    /// <summary>The child of a popup template that the clips animate.</summary>
    public const string PanelPath = "Panel";

    public const float ShowLength = 0.3f;
    public const float HideLength = 0.25f;

    public static void Register(GameWorld world)
    {
        world.Resources.RegisterAsset(ShowClipPath, () => BuildShow());
        world.Resources.RegisterAsset(HideClipPath, () => BuildHide());
        world.Resources.RegisterAsset(ControllerPath, BuildController);
    }

    /// <summary>The world's shared controller: "popup_show" (entered when the popup wakes) and "popup_hide".</summary>
    public static AnimatorGraph Controller =>
        GameContent.Load<AnimatorGraph>(ControllerPath) ?? throw new InvalidOperationException("the popup animations are not registered");

    /// <summary>Pops in: grows past its size and settles, while fading in. The sound at the start, the callback at the end.</summary>
    private static AnimationClip BuildShow() => AnimationClip.Build(Popup.ShowState, ShowLength)
        .Scale(PanelPath, (0f, 0.6f, Ease.OutBack), (0.2f, 1.05f, Ease.InOutQuad), (ShowLength, 1f, Ease.Linear))
        .Alpha(PanelPath, (0f, 0f, Ease.OutQuad), (0.15f, 1f, Ease.Linear), (ShowLength, 1f, Ease.Linear))
        .Event(0f, nameof(Popup.ShowAnimationSound))
        .Event(ShowLength, nameof(Popup.AfterShowAnimation));

    /// <summary>Shrinks a little while fading out; the end lets the popup report and leave the stack.</summary>
    private static AnimationClip BuildHide() => AnimationClip.Build(Popup.HideState, HideLength)
        .Scale(PanelPath, (0f, 1f), (HideLength, 0.8f), Ease.InQuad)
        .Alpha(PanelPath, (0f, 1f), (HideLength, 0f), Ease.InQuad)
        .Event(HideLength, nameof(Popup.AfterHideAnimation));

    private static AnimatorGraph BuildController()
    {
        var controller = new AnimatorGraph("PopupAnimator");
        controller.AddState(Popup.ShowState, GameContent.Load<AnimationClip>(ShowClipPath));
        controller.AddState(Popup.HideState, GameContent.Load<AnimationClip>(HideClipPath));
        controller.EntryState = Popup.ShowState;
        return controller;
    }
}
