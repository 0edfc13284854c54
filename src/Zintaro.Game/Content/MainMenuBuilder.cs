using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The home screen's canvas: the next level's picture filling the screen under a soft shade, the game's
/// title, the counter of hints, a framed view of the picture with the level's number, the play and
/// settings buttons, the way into the level map with the progress and the stars won (bottom left) and the
/// help button (bottom right). The <see cref="MainMenu"/> on it fills in the picture, the number and the progress.
/// </summary>
public static class MainMenuBuilder
{
    /// <summary>The level pictures are 20 x 12 units; at the screen's full height that is 3200 px wide.</summary>
    private static readonly Vector2 CoverSize = new(1920f * 20f / 12f, 1920f);

    /// <summary>The cover's growth on the wide canvas, whose 1920 x 1080 screen spans 3413 x 1920 canvas units.</summary>
    private const float WideCoverGrowth = 1.1f;

    private static readonly Vector2 PreviewSize = new(900, 540);

    private static Sprite SceneBackdrop => GameArt.LoadingBackdrop(0f);

    public static MainMenu Build()
    {
        UiBuilder.EnsurePointerRouter();
        var canvas = UiBuilder.Canvas("MenuCanvas");
        var root = canvas.RectTransform;

        var menuRect = UiBuilder.Stretch(root, "MainMenu");
        menuRect.GameObject.AddComponent<CanvasGroup>();
        var menu = menuRect.GameObject.AddComponent<MainMenu>();

        var cover = UiBuilder.Rect(menuRect, "Background", new Vector2(0.5f, 0.5f), CoverSize);
        // A wide screen is wider than the tall cover: the picture grows until it covers it again.
        cover.WidePlacement = RectPlacement.At(new Vector2(0.5f, 0.5f), CoverSize * WideCoverGrowth, Vector2.Zero, new Vector2(0.5f, 0.5f));
        // The scene's own picture, kept when the stored level has none (every level won).
        menu.background = UiBuilder.Icon(cover, SceneBackdrop);
        menu.background.PreserveAspect = false;
        // Dimmed by tint rather than by a layer over it: one full-screen draw instead of two.
        menu.background.Color = new Color(0.78f, 0.76f, 0.74f, 1f);
        UiBuilder.Icon(UiBuilder.Stretch(menuRect, "Vignette"), GameArt.Vignette).PreserveAspect = false;

        var safe = UiBuilder.SafeAreaRect(menuRect);

        BuildTitle(safe);
        BuildHintCounter(safe);
        menu.levelNumber = BuildPreview(safe, menu);
        menu.playButton = BuildPlayButton(safe, out var playHolder);
        menu.playObject = playHolder.GameObject;
        menu.settingsButton = BuildSettingsButton(safe);
        BuildLevelMapButton(safe, menu);
        menu.helpButton = BuildHelpButton(safe);
        BuildLogin(safe, menu.playButton);
        return menu;
    }

    private static void BuildTitle(RectTransform safe)
    {
        var title = UiBuilder.Rect(safe, "Title", new Vector2(0.5f, 1), new Vector2(900, 300), new Vector2(0, -150), new Vector2(0.5f, 1));
        Entrance(title, from: new Vector2(0, 80), seconds: 0.5f, delay: 0f);

        var loupe = UiBuilder.Rect(title, "Loupe", new Vector2(0.5f, 1), new Vector2(150, 150), new Vector2(-250, -10), new Vector2(0.5f, 1));
        UiBuilder.Icon(loupe, GameArt.Magnifier);
        // The name sits on the level's picture, light or dark: its ink edge carries it on either.
        UiBuilder.ShadowedLabel(title, "Name", new Vector2(0.5f, 1), new Vector2(620, 170), new Vector2(60, 0), "Zintaro", 132,
            Color.White, GameArt.Ink.WithAlpha(0.55f), new Vector2(6, -8), pivot: new Vector2(0.5f, 1),
            outline: new TextOutline(GameArt.Ink, LabelInk.EdgeWidth(132)));

        var ribbon = UiBuilder.Rect(title, "Subtitle", new Vector2(0.5f, 0), new Vector2(360, 88), new Vector2(0, 20), new Vector2(0.5f, 0));
        UiBuilder.Panel(ribbon, GameArt.Coral, cornerRadius: 44, shadow: PopupLayout.Darker(GameArt.Coral, 0.7f), lip: 8).ReceivesPointer = false;
        UiBuilder.Label(UiBuilder.Stretch(ribbon, "Label"), "找不同", 54, Color.White).ReadableOn(GameArt.Coral);
    }

    /// <summary>The currency panel: how many hints the player holds. Reward flights land here.</summary>
    private static void BuildHintCounter(RectTransform safe)
    {
        var (panel, _, count) = ProgressWidgets.HintCounter(safe, new Vector2(1, 1), new Vector2(-34, -34));
        panel.GameObject.AddComponent<UIPanel>();
        var label = panel.GameObject.AddComponent<ResourceLabel>();
        label.resourceObject = ResourceManager.instance?.GetResource("Tips");
        label.text = count;
    }

    /// <summary>The level's picture in a white frame, with its number on a ribbon across the bottom edge.</summary>
    private static Text BuildPreview(RectTransform safe, MainMenu menu)
    {
        var card = UiBuilder.Rect(safe, "Preview", new Vector2(0.5f, 0.5f), PreviewSize + new Vector2(36, 36), new Vector2(0, 60));
        Entrance(card, from: new Vector2(0, -60), seconds: 0.45f, delay: 0.1f);
        UiBuilder.Panel(card, Color.White, cornerRadius: 36, shadow: Color.Black.WithAlpha(0.35f), lip: 16).ReceivesPointer = false;
        var picture = UiBuilder.Rect(card, "Picture", new Vector2(0.5f, 0.5f), PreviewSize);
        var preview = UiBuilder.Icon(picture, SceneBackdrop);
        preview.PreserveAspect = false;
        var mirror = picture.GameObject.AddComponent<PictureMirror>();
        mirror.source = menu.background;
        mirror.standIn = SceneBackdrop;
        mirror.placeholder = menu.comingSoon = BuildComingSoon(picture);

        var ribbon = UiBuilder.Rect(card, "LevelRibbon", new Vector2(0.5f, 0), new Vector2(460, 120), new Vector2(0, 0), new Vector2(0.5f, 0.5f));
        UiBuilder.Panel(ribbon, GameArt.Gold, cornerRadius: 60, shadow: PopupLayout.Darker(GameArt.Gold, 0.7f), lip: 10).ReceivesPointer = false;
        return UiBuilder.Label(UiBuilder.Stretch(ribbon, "LevelNumber"), "", 62, Color.White).ReadableOn(GameArt.Gold);
    }

    /// <summary>What the frame shows when there is no level left to preview: the loupe and a promise.</summary>
    private static GameObject BuildComingSoon(RectTransform picture)
    {
        var badge = UiBuilder.Stretch(picture, "ComingSoon");
        UiBuilder.Icon(UiBuilder.Rect(badge, "Loupe", new Vector2(0.5f, 0.5f), new Vector2(260, 260), new Vector2(0, 50)), GameArt.LoupeLogo);
        var promise = UiBuilder.Label(UiBuilder.Rect(badge, "Label", new Vector2(0.5f, 0.5f), new Vector2(700, 100), new Vector2(0, -140)), "敬请期待", 64, Color.White);
        promise.Outline = LabelInk.Edge(LoadingTemplate.TitleShadow, promise.FontSize);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    public const string PlayBreathState = "play-breathe";

    private static Button BuildPlayButton(RectTransform safe, out RectTransform holder)
    {
        // The holder breathes; the button inside squeezes when pressed, so the two scales never fight.
        holder = UiBuilder.Rect(safe, "PlayHolder", new Vector2(0.5f, 0), new Vector2(560, 170), new Vector2(0, 420), new Vector2(0.5f, 0.5f));
        // An animator, not a tween: the quit card's way in stops every tween and the button must go on breathing.
        LoopingAnimator.Add(holder.GameObject, PlayBreathState, AnimationClip.Build(PlayBreathState, 1.8f).Looping()
            .Scale("", (0f, 1f, Ease.InOutQuad), (0.9f, 1.06f, Ease.InOutQuad), (1.8f, 1f, Ease.Linear)));

        var rect = UiBuilder.Stretch(holder, "PlayButton");
        var button = UiBuilder.RaisedButton(rect, GameArt.Green, 85, GameArt.DeepGreen, lip: 14);
        UiBuilder.Icon(UiBuilder.Rect(rect, "Icon", new Vector2(0, 0.5f), new Vector2(96, 96), new Vector2(70, 0), new Vector2(0, 0.5f)), GameArt.PlayTriangle);
        UiBuilder.Label(UiBuilder.Rect(rect, "Label", new Vector2(0.5f, 0.5f), new Vector2(300, 120), new Vector2(40, 4)), "开始游戏", 70, Color.White)
            .ReadableOn(GameArt.Green);
        return button;
    }

    /// <summary>
    /// The login card that stands where the play button is while nobody is logged in, and the manager
    /// that decides which of the two shows.
    /// </summary>
    private static void BuildLogin(RectTransform safe, Button playButton)
    {
        var card = UiBuilder.Rect(safe, "LoginPopup", new Vector2(0.5f, 0), new Vector2(820, 330), new Vector2(0, 440), new Vector2(0.5f, 0.5f));
        UiBuilder.Panel(card, GameArt.Cream, cornerRadius: 48, shadow: GameArt.Ink.WithAlpha(0.3f), lip: 12);
        UiBuilder.Label(UiBuilder.Rect(card, "Caption", new Vector2(0.5f, 1), new Vector2(760, 80), new Vector2(0, -60), new Vector2(0.5f, 0.5f)),
            "登录后即可开始游戏", 46, GameArt.Ink);
        var rect = UiBuilder.Rect(card, "LoginButton", new Vector2(0.5f, 0), new Vector2(600, 140), new Vector2(0, 110), new Vector2(0.5f, 0.5f));
        var login = UiBuilder.RaisedButton(rect, PlatformLoginSheetBuilder.PlatformTeal, 70, PopupLayout.Darker(PlatformLoginSheetBuilder.PlatformTeal, 0.7f), lip: 12);
        UiBuilder.Label(UiBuilder.Stretch(rect, "Label"), "Orvella 账号登录", 56, Color.White).ReadableOn(PlatformLoginSheetBuilder.PlatformTeal);
        card.GameObject.SetActive(false);

        var manager = new GameObject("LoginManager").AddComponent<LoginManager>();
        manager.LoginPopup = card.GameObject;
        manager.LevelButton = playButton;
        manager.LoginButton = login;
    }

    private static Button BuildSettingsButton(RectTransform safe)
    {
        var rect = UiBuilder.Rect(safe, "SettingsButton", new Vector2(0, 1), new Vector2(110, 110), new Vector2(34, -64), new Vector2(0, 1));
        var button = UiBuilder.RaisedButton(rect, GameArt.Cream, 55, GameArt.Ink.WithAlpha(0.3f), lip: 8);
        UiBuilder.Icon(UiBuilder.Rect(rect, "Icon", new Vector2(0.5f, 0.5f), new Vector2(80, 80)), GameArt.Gear);
        return button;
    }

    /// <summary>
    /// The way into the level map, in the bottom-left corner: the grid over its name, and beside them the
    /// levels won of the pack's and the stars won, in ink on a cream pill.
    /// </summary>
    private static void BuildLevelMapButton(RectTransform safe, MainMenu menu)
    {
        var rect = UiBuilder.Rect(safe, "LevelMapButton", new Vector2(0, 0), new Vector2(330, 160), new Vector2(34, 70), new Vector2(0, 0));
        Entrance(rect, from: new Vector2(0, -260), seconds: 0.45f, delay: 0.2f);
        var face = UiBuilder.Stretch(rect, "Face");
        menu.levelMapButton = UiBuilder.RaisedButton(face, GameArt.Cream, 44, GameArt.Ink.WithAlpha(0.3f), lip: 10);
        UiBuilder.Icon(UiBuilder.Rect(face, "Icon", new Vector2(0, 0.5f), new Vector2(78, 78), new Vector2(28, 18), new Vector2(0, 0.5f)), GameArt.LevelGrid);
        UiBuilder.Label(UiBuilder.Rect(face, "Name", new Vector2(0, 0.5f), new Vector2(110, 44), new Vector2(12, -46), new Vector2(0, 0.5f)), "关卡", 32, GameArt.Ink);

        menu.progressLabel = Line(UiBuilder.Rect(face, "Progress", new Vector2(0, 0.5f), new Vector2(190, 64), new Vector2(128, 32), new Vector2(0, 0.5f)), 46);
        UiBuilder.Icon(UiBuilder.Rect(face, "Star", new Vector2(0, 0.5f), new Vector2(52, 52), new Vector2(124, -34), new Vector2(0, 0.5f)), GameArt.Star).Color = GameArt.Gold;
        menu.starsLabel = Line(UiBuilder.Rect(face, "Stars", new Vector2(0, 0.5f), new Vector2(130, 60), new Vector2(184, -32), new Vector2(0, 0.5f)), 42);
    }

    private static Text Line(RectTransform rect, int size)
    {
        var text = UiBuilder.Label(rect, "", size, GameArt.Ink, alignment: BoxAlign.MiddleLeft);
        text.WordWrap = false;
        return text;
    }

    /// <summary>A cream pill with a blue "?" badge and the page's name, in the bottom-right corner.</summary>
    private static Button BuildHelpButton(RectTransform safe)
    {
        var rect = UiBuilder.Rect(safe, "HelpButton", new Vector2(1, 0), new Vector2(290, 110), new Vector2(-34, 64), new Vector2(1, 0));
        Entrance(rect, from: new Vector2(0, -60), seconds: 0.45f, delay: 0.2f);
        var button = UiBuilder.RaisedButton(rect, GameArt.Cream, 55, GameArt.Ink.WithAlpha(0.3f), lip: 8);
        var badge = UiBuilder.Rect(rect, "Badge", new Vector2(0, 0.5f), new Vector2(76, 76), new Vector2(18, 0), new Vector2(0, 0.5f));
        UiBuilder.Panel(badge, MenuPopupTemplates.HelpBlue, cornerRadius: 38).ReceivesPointer = false;
        UiBuilder.Label(UiBuilder.Stretch(badge, "Mark"), "?", 54, Color.White);
        UiBuilder.Label(UiBuilder.Rect(rect, "Label", new Vector2(1, 0.5f), new Vector2(180, 90), new Vector2(-20, 0), new Vector2(1, 0.5f)),
            HowToPlay.Title, 42, GameArt.Ink);
        return button;
    }

    private static void Entrance(RectTransform rect, Vector2 from, float seconds, float delay)
    {
        var slide = rect.GameObject.AddComponent<SlideIn>();
        slide.offset = from;
        slide.duration = seconds;
        slide.delay = delay;
    }
}
