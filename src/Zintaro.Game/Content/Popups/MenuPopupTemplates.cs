using System.Numerics;
using Zintaro.Engine;

/// <summary>The templates of the home screen's popups: settings with the audio switches, the quit question, the level map and the help page.</summary>
public static class MenuPopupTemplates
{
    /// <summary>The help page's colour: white on it reads at more than 5:1.</summary>
    public static readonly Color HelpBlue = Color.FromHex("#2F6FB5");

    /// <summary>The language row's badge: the sign of a language choice, in both scripts whichever is in use.</summary>
    public const string LanguageBadge = "文A";

    public static void Register(GameWorld world)
    {
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(Settings), BuildSettings);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(Quit), BuildQuit);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(LevelMap), LevelMapTemplate.Build);
        world.Resources.RegisterTemplate(MenuManager.TemplateFolder + nameof(HowToPlay), HowToPlayTemplate.Build);
    }

    private static GameObject BuildSettings()
    {
        var popup = PopupLayout.Root<Settings>(nameof(Settings), new Vector2(860, 1000), out var panel);
        PopupLayout.Ribbon(panel, "设置", GameArt.Green);
        popup.closeButton = PopupLayout.CornerClose(panel);

        var audio = panel.GameObject.AddComponent<AudioSettingsUI>();
        audio.mixer = GameContent.Load<AudioMixer>(GameAudio.MixerPath);
        audio.musicButton = SwitchRow(panel, "Music", GameArt.MusicNote, "音乐", top: 170);
        audio.soundButton = SwitchRow(panel, "Sound", GameArt.Speaker, "音效", top: 330);
        LanguageRow(panel, top: 490);

        popup.privacypolicy = PopupLayout.Button(panel, "PrivacyPolicy", "隐私政策", GameArt.Slot, new Vector2(520, 110), new Vector2(0, 206));
        popup.back = PopupLayout.Button(panel, "Back", "退出游戏", GameArt.Coral, new Vector2(520, 124), new Vector2(0, 56));
        return popup.GameObject;
    }

    private static GameObject BuildQuit()
    {
        var popup = PopupLayout.Root<Quit>(nameof(Quit), new Vector2(860, 680), out var panel);
        PopupLayout.Ribbon(panel, "退出游戏", GameArt.Coral);
        PopupLayout.Body(panel, "确定要退出游戏吗？\n进度已经自动保存。", top: 130, bottom: 360);
        popup.yes = PopupLayout.Button(panel, "Yes", "退出", GameArt.Coral, new Vector2(520, 124), new Vector2(0, 206));
        popup.closeButton = PopupLayout.Button(panel, "CloseButton", "再玩一会", GameArt.Green, new Vector2(520, 124), new Vector2(0, 56));
        popup.mainButton = popup.closeButton;
        return popup.GameObject;
    }

    /// <summary>A key-cap badge, the word "语言" and a pill that names the language in use and turns to the other.</summary>
    private static void LanguageRow(RectTransform panel, float top)
    {
        var row = Row(panel, "Language", top);
        var badge = UiBuilder.Rect(row, "Badge", new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(30, 0), new Vector2(0, 0.5f));
        UiBuilder.Panel(badge, GameArt.Cream, cornerRadius: 20, shadow: GameArt.Ink.WithAlpha(0.4f), lip: 4).ReceivesPointer = false;
        UiBuilder.Label(UiBuilder.Stretch(badge, "Mark"), LanguageBadge, 34, GameArt.Ink);
        RowLabel(row, "语言");

        var pill = UiBuilder.Rect(row, "LanguageButton", new Vector2(1, 0.5f), new Vector2(250, 90), new Vector2(-30, 0), new Vector2(1, 0.5f));
        var button = UiBuilder.RaisedButton(pill, GameArt.Green, 45, PopupLayout.Darker(GameArt.Green, 0.7f), lip: 6);
        row.GameObject.AddComponent<LanguageSwitch>().button = button;
        UiBuilder.Label(UiBuilder.Stretch(pill, "Name"), GameLanguage.LanguageName, 44, Color.White).ReadableOn(GameArt.Green);
    }

    private static RectTransform Row(RectTransform panel, string name, float top)
    {
        var row = UiBuilder.Rect(panel, name + "Row", new Vector2(0.5f, 1), new Vector2(700, 130), new Vector2(0, -top), new Vector2(0.5f, 1));
        UiBuilder.Panel(row, GameArt.Slot.WithAlpha(0.45f), cornerRadius: 34).ReceivesPointer = false;
        return row;
    }

    private static void RowLabel(RectTransform row, string label) =>
        UiBuilder.Label(UiBuilder.Rect(row, "Label", new Vector2(0, 0.5f), new Vector2(260, 90), new Vector2(134, 0), new Vector2(0, 0.5f)), label, 50, PopupLayout.TextColor, alignment: BoxAlign.MiddleLeft);

    /// <summary>An icon, a label and an on/off switch on a light strip, <paramref name="top"/> pixels below the card's top.</summary>
    private static Slider SwitchRow(RectTransform panel, string name, Sprite icon, string label, float top)
    {
        var row = Row(panel, name, top);
        UiBuilder.Icon(UiBuilder.Rect(row, "Icon", new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(30, 0), new Vector2(0, 0.5f)), icon);
        RowLabel(row, label);
        return Switch(row, name + "Switch");
    }

    /// <summary>A pill track that fills green when on, with a white knob that sits left (off) or right (on).</summary>
    private static Slider Switch(RectTransform row, string name)
    {
        var rect = UiBuilder.Rect(row, name, new Vector2(1, 0.5f), new Vector2(170, 84), new Vector2(-30, 0), new Vector2(1, 0.5f));
        var track = UiBuilder.Panel(rect, GameArt.Slot, cornerRadius: 42, shadow: GameArt.Ink.WithAlpha(0.25f), lip: 4);

        // The fill and the knob move inside an inset area, so the knob's centre stops a radius from each end.
        var fillArea = UiBuilder.Stretch(rect, "FillArea");
        var fill = UiBuilder.Stretch(fillArea, "Fill");
        UiBuilder.Panel(fill, GameArt.Green, cornerRadius: 42).ReceivesPointer = false;
        fill.OffsetMax = Vector2.Zero;

        var handleArea = UiBuilder.Stretch(rect, "HandleArea", left: 42, right: 42);
        // The slider stretches the knob over the area's height; 14 px less makes it 70 px round.
        var handle = UiBuilder.Rect(handleArea, "Handle", new Vector2(0, 0.5f), new Vector2(70, -14), pivot: new Vector2(0.5f, 0.5f));
        UiBuilder.Panel(handle, Color.White, cornerRadius: 35, shadow: GameArt.Ink.WithAlpha(0.3f)).ReceivesPointer = false;

        var slider = rect.GameObject.AddComponent<SwitchSlider>();
        slider.TargetGraphic = track;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return slider;
    }
}
