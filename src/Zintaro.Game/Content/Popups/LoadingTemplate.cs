using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The loading screen that covers a scene change: an opaque green backdrop over the whole screen, the
/// game's loupe swaying gently in a soft light, the name under it, and a "loading" line with three
/// pulsing dots. It opens and closes with the shared popup clips, which scale and fade everything.
/// </summary>
public static class LoadingTemplate
{
    public const string DotsState = "loading-dots";
    public const string Title = "Zintaro";
    public const string LoadingLabel = "加载中…";

    /// <summary>
    /// How far the backdrop reaches past the screen on each side, so that while the popup grows in from
    /// 0.6 of its size the screen is still covered to the edge.
    /// </summary>
    public const float Bleed = 1000f;

    public static readonly Color TitleShadow = Color.FromHex("#137457");

    public static GameObject Build()
    {
        var popup = PopupLayout.Root<Loading>(nameof(Loading), Vector2.Zero, out var panel, card: false);
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        panel.OffsetMin = Vector2.Zero;
        panel.OffsetMax = Vector2.Zero;

        var backdrop = UiBuilder.Stretch(panel, "Backdrop", -Bleed, -Bleed, -Bleed, -Bleed);
        UiBuilder.Icon(backdrop, GameArt.LoadingBackdrop(Bleed)).PreserveAspect = false;

        var halo = UiBuilder.Rect(panel, "Halo", new Vector2(0.5f, 0.5f), new Vector2(680, 680), new Vector2(0, 170));
        UiBuilder.Icon(halo, GameArt.SoftGlow).Color = Color.White.WithAlpha(0.32f);

        var logo = UiBuilder.Rect(panel, "Logo", new Vector2(0.5f, 0.5f), new Vector2(380, 380), new Vector2(0, 170));
        var loupe = UiBuilder.Rect(logo, "Loupe", new Vector2(0.5f, 0.5f), new Vector2(380, 380));
        UiBuilder.Icon(loupe, GameArt.LoupeLogo);
        popup.loupeAnimator = LoopingAnimator.Add(loupe.GameObject, Loading.LogoIdleState, LogoIdleClip());

        // White on the light middle of the green needs its deep green edge.
        UiBuilder.ShadowedLabel(panel, "Title", new Vector2(0.5f, 0.5f), new Vector2(900, 160), new Vector2(0, -108), Title, 124,
            Color.White, TitleShadow.WithAlpha(0.55f), new Vector2(0, -10), outline: LabelInk.Edge(TitleShadow, 124));

        var label = UiBuilder.Rect(panel, "Label", new Vector2(0.5f, 0.5f), new Vector2(600, 70), new Vector2(0, -226));
        UiBuilder.Label(label, LoadingLabel, 44, Color.White, bold: false).Outline = LabelInk.Edge(TitleShadow, 44);

        var dots = UiBuilder.Rect(panel, "Dots", new Vector2(0.5f, 0.5f), new Vector2(120, 30), new Vector2(0, -296));
        for (var i = 0; i < 3; i++)
        {
            var dot = UiBuilder.Rect(dots, "Dot" + i, new Vector2(0.5f, 0.5f), new Vector2(18, 18), new Vector2((i - 1) * 38f, 0));
            UiBuilder.Icon(dot, GameArt.ConfettiDot).Color = Color.White.WithAlpha(0.5f);
        }
        LoopingAnimator.Add(dots.GameObject, DotsState, DotsClip());
        return popup.GameObject;
    }

    /// <summary>Floats up and down while it rocks from side to side and breathes a little.</summary>
    private static AnimationClip LogoIdleClip()
    {
        const float length = 2.4f;
        var clip = AnimationClip.Build(Loading.LogoIdleState, length).Looping()
            .Rotation("", (0f, -6f, Ease.InOutQuad), (length / 2f, 6f, Ease.InOutQuad), (length, -6f, Ease.Linear))
            .Scale("", (0f, 1f, Ease.InOutQuad), (length / 2f, 1.04f, Ease.InOutQuad), (length, 1f, Ease.Linear));
        clip.Key("", AnimatedProperty.AnchoredPosition, 0f, Vector4.Zero, Ease.InOutQuad);
        clip.Key("", AnimatedProperty.AnchoredPosition, length / 4f, new Vector4(0f, 20f, 0f, 0f), Ease.InOutQuad);
        clip.Key("", AnimatedProperty.AnchoredPosition, length / 2f, Vector4.Zero, Ease.InOutQuad);
        clip.Key("", AnimatedProperty.AnchoredPosition, length * 3f / 4f, new Vector4(0f, 20f, 0f, 0f), Ease.InOutQuad);
        clip.Key("", AnimatedProperty.AnchoredPosition, length, Vector4.Zero);
        return clip;
    }

    /// <summary>Each dot swells and brightens in turn.</summary>
    private static AnimationClip DotsClip()
    {
        const float length = 1.2f;
        var clip = AnimationClip.Build(DotsState, length).Looping();
        for (var i = 0; i < 3; i++)
        {
            var path = "Dot" + i;
            var at = i * 0.2f;
            clip.Scale(path, (0f, 0.7f, Ease.Linear), (at, 0.7f, Ease.OutQuad), (at + 0.25f, 1.25f, Ease.InQuad), (at + 0.55f, 0.7f, Ease.Linear), (length, 0.7f, Ease.Linear));
            clip.Alpha(path, (0f, 0.5f, Ease.Linear), (at, 0.5f, Ease.OutQuad), (at + 0.25f, 1f, Ease.InQuad), (at + 0.55f, 0.5f, Ease.Linear), (length, 0.5f, Ease.Linear));
        }
        return clip;
    }
}
