using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The win card: three stars in an arc in a burst of light, twinkles and confetti, the level's time and
/// misses, the hint reward, and the one button; the hint counter the reward flies into sits at the top
/// of the screen and comes and goes with the card.
/// </summary>
public static class WinTemplate
{
    public static readonly Vector2 CardSize = new(860, 980);

    /// <summary>The outer stars lean in towards the bigger middle one.</summary>
    private static readonly ProgressWidgets.StarSlot[] StarArc =
    [
        new(new Vector2(-215, -30), 180, 14),
        new(new Vector2(0, 20), 230),
        new(new Vector2(215, -30), 180, -14),
    ];

    public static GameObject Build()
    {
        var popup = PopupLayout.Root<Win>(nameof(Win), CardSize, out var panel);
        var director = popup.GameObject.AddComponent<TimelineDirector>();
        // Played by the popup when its show animation ends, not when it wakes.
        director.AutoPlay = false;
        PopupLayout.Ribbon(panel, "恭喜过关", GameArt.Gold);

        var stars = UiBuilder.Rect(panel, "Icon", new Vector2(0.5f, 0.5f), new Vector2(640, 300), new Vector2(0, 245));
        stars.GameObject.AddComponent<CanvasGroup>();
        popup.starRow = ProgressWidgets.Stars(stars, StarArc);
        popup.starRow.burstPrefab = GameContent.Load<GameObject>(FxTemplates.SparkleBurstPath);
        popup.iconAnimate = stars.GameObject;

        BuildStats(panel, popup);
        BuildReward(panel, popup);

        // The label is set when the popup opens: next level, or home after the last one.
        popup.closeButton = PopupLayout.Button(panel, "CloseButton", Win.NextLevelLabel, GameArt.Green, new Vector2(440, 124), new Vector2(0, 56));
        popup.mainButton = popup.closeButton;
        WinCelebration.Build(director, panel, stars);
        BuildHintCounter(popup, panel);
        return popup.GameObject;
    }

    /// <summary>Two light pills side by side: the stopwatch with the time, the cross with the misses.</summary>
    private static void BuildStats(RectTransform panel, Win popup)
    {
        var row = UiBuilder.Rect(panel, "Stats", new Vector2(0.5f, 0.5f), new Vector2(720, 100), Vector2.Zero);
        popup.statsRow = row.GameObject;
        popup.timeText = StatPill(row, "Time", GameArt.Stopwatch, -180);
        popup.missesText = StatPill(row, "Misses", GameArt.MissMark, 180);
    }

    private static Text StatPill(RectTransform row, string name, Sprite icon, float x)
    {
        var pill = UiBuilder.Rect(row, name, new Vector2(0.5f, 0.5f), new Vector2(340, 100), new Vector2(x, 0));
        UiBuilder.Panel(pill, GameArt.Slot.WithAlpha(0.45f), cornerRadius: 50).ReceivesPointer = false;
        UiBuilder.Icon(UiBuilder.Rect(pill, "Icon", new Vector2(0, 0.5f), new Vector2(72, 72), new Vector2(22, 0), new Vector2(0, 0.5f)), icon);
        var text = UiBuilder.Rect(pill, "Value", new Vector2(0, 0.5f), new Vector2(230, 90), new Vector2(104, 2), new Vector2(0, 0.5f));
        return UiBuilder.Label(text, "", 46, GameArt.Ink, alignment: BoxAlign.MiddleLeft);
    }

    /// <summary>The reward of a win: the hint's magnifier and "+1" on a pale gold pill.</summary>
    private static void BuildReward(RectTransform panel, Win popup)
    {
        var row = UiBuilder.Rect(panel, "Reward", new Vector2(0.5f, 0.5f), new Vector2(300, 110), new Vector2(0, -180));
        popup.rewardRow = row.GameObject;
        UiBuilder.Panel(row, GameArt.PaleGold, cornerRadius: 55, shadow: GameArt.DeepGold.WithAlpha(0.45f), lip: 6).ReceivesPointer = false;
        var icon = UiBuilder.Rect(row, "Icon", new Vector2(0, 0.5f), new Vector2(90, 90), new Vector2(40, 0), new Vector2(0, 0.5f));
        UiBuilder.Icon(icon, GameArt.Magnifier);
        popup.rewardIcon = icon;
        var text = UiBuilder.Rect(row, "Amount", new Vector2(1, 0.5f), new Vector2(150, 100), new Vector2(-36, 4), new Vector2(1, 0.5f));
        popup.rewardText = UiBuilder.Label(text, "+1", 64, GameArt.Ink);
    }

    /// <summary>
    /// The hint counter over the level's own corner, outside the card so the card's clips do not move it;
    /// it follows the card's opacity instead. Its label takes the reward flight.
    /// </summary>
    private static void BuildHintCounter(Win popup, RectTransform panel)
    {
        var safe = UiBuilder.SafeAreaRect(popup.Transform);
        var (counter, icon, count) = ProgressWidgets.HintCounter(safe, new Vector2(1, 1), new Vector2(-34, -34));
        var group = counter.GameObject.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        var follow = counter.GameObject.AddComponent<MatchOpacity>();
        follow.source = panel.GetComponent<CanvasGroup>();
        follow.target = group;

        var label = counter.GameObject.AddComponent<LabelAnim>();
        label.icon = icon;
        label.fxPrefab = GameContent.Load<GameObject>(FxTemplates.SparkleBurstPath);
        popup.hintLabel = label;
        popup.hintCount = count;
    }
}
