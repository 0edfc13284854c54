/*
 * Opens popups in a LevelPopupGame, steps its clock and reads back transforms, image alphas,
 * animator states and the popup stack. A test gets its popup from OpenWin or Menu.ShowPopup, waits
 * out the opening, acts by a tap, a key or a direct call, and steps on until the effect or the
 * closing is due. The private helpers look up card parts by path and decide whether they can be
 * seen. Several tests stop Time.TimeScale, so what they expect can only come from animation that
 * runs on real time.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.LevelPopups;

/// <summary>What the built popup content does once opened: the win celebration, the loading screen, the coin-spend burst, the reward and confirmation cards.</summary>
public sealed class PopupContentTests
{
    /// <summary>
    /// The length of the popup opening. Tests add a margin to be surely past it, or stop 0.02 s
    /// short to stay surely inside it.
    /// </summary>
    private const float ShowSeconds = 0.3f;

    /// <summary>
    /// Throws with the path and the root's name, so a part that was renamed or moved fails as a
    /// missing part and not as a null reference further on.
    /// </summary>
    private static Transform Child(Component root, string path) =>
        root.Transform.Find(path) ?? throw new InvalidOperationException("no " + path + " under " + root.GameObject.Name);

    private static float AlphaOf(Transform t) => t.GetComponent<Image>()!.Color.A;

    /// <summary>
    /// The active check comes first and short-circuits, so alpha and scale are read just for active
    /// objects. A zero scale on either axis is enough, since it flattens the image to nothing.
    /// </summary>
    private static bool Invisible(Transform t) =>
        !t.GameObject.ActiveInHierarchy || AlphaOf(t) <= 0f || t.LocalScale.X == 0f || t.LocalScale.Y == 0f;

    /// <summary>
    /// An array fixes the order of the pieces, which lets a later index be matched with the
    /// starting position recorded for the same piece.
    /// </summary>
    private static Transform[] Confetti(Win win) => Child(win, "Panel/" + WinCelebration.ConfettiName).Children.ToArray();

    private static Transform Rays(Win win) => Child(win, "Panel/" + WinCelebration.RaysName);

    // ---- the win celebration

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_win_celebration_is_hidden_while_the_card_opens_then_bursts_on_real_time(float timeScale)
    {
        using var game = new LevelPopupGame();
        // Set before the card opens, so with a scale of 0 the opening and the burst both have to
        // advance on unscaled time to meet the same expectations as with 1.
        Time.TimeScale = timeScale;
        var win = game.OpenWin(1);
        var director = win.GetComponent<TimelineDirector>()!;
        var confetti = Confetti(win);
        Assert.NotEmpty(confetti);
        // Taken before the first step; the distances further down are measured from these resting
        // places, piece by piece.
        var origins = confetti.Select(c => ((RectTransform)c).AnchoredPosition).ToArray();

        // Every frame of the opening shows the medal alone.
        for (var elapsed = 0f; elapsed < ShowSeconds - 0.02f; elapsed += 1f / 60f)
        {
            Assert.All(confetti, c => Assert.True(Invisible(c), c.GameObject.Name + " shows while the card opens"));
            Assert.True(Invisible(Rays(win)), "the rays show while the card opens");
            game.Level.Step();
        }

        game.StepSeconds(1f);
        Assert.Equal(TimelineState.Playing, director.State);
        // The loop above covers about 0.28 s and this step 1 s more. Less the 0.3 s opening, the
        // timeline should stand near 0.98 s, which holds only if it starts when the card has
        // opened.
        Assert.InRange(director.Time, 0.8, 1.1);
        Assert.True(AlphaOf(Rays(win)) > 0.3f, "the rays have not come out");
        var flying = confetti.Where((c, i) => AlphaOf(c) > 0.5f && Vector2.Distance(((RectTransform)c).AnchoredPosition, origins[i]) > 150f).Count();
        // Multiplied before dividing, in whole numbers: of 10 pieces 30 / 4 = 7 must be flying, so
        // a few slow or faded ones are tolerated.
        Assert.True(flying >= confetti.Length * 3 / 4, $"only {flying} of {confetti.Length} pieces of confetti are out and flying");
        // Bright paper in several colours, not dark scraps from colours that were not there yet.
        var colors = confetti.Select(c => c.GetComponent<Image>()!.Color with { A = 1f }).ToArray();
        Assert.All(colors, c => Assert.True(MathF.Max(c.R, MathF.Max(c.G, c.B)) > 0.5f, c + " is a dark piece of confetti"));
        // Alpha was levelled to 1 above, so pieces of one colour at different stages of fading
        // count as one colour.
        Assert.True(colors.Distinct().Count() >= 4, "the confetti has hardly any colours");
    }

    [Fact]
    public void After_the_burst_the_confetti_is_gone_while_the_rays_shine_on_and_keep_turning()
    {
        using var game = new LevelPopupGame();
        var win = game.OpenWin(1);
        var director = win.GetComponent<TimelineDirector>()!;
        game.StepSeconds(ShowSeconds + (float)director.Duration + 0.2f);

        Assert.InRange(director.Duration, 1.5, 2.5);
        Assert.Equal(TimelineState.Paused, director.State);
        Assert.All(Confetti(win), c => Assert.True(Invisible(c), c.GameObject.Name + " is still showing"));
        var rays = Rays(win);
        Assert.True(AlphaOf(rays) > 0.3f, "the rays went out with the burst");
        // Measured once the director has paused, so the turning must not depend on the timeline
        // still playing. The two angles have to differ after rounding to one decimal.
        var turned = rays.LocalEulerAngles.Z;
        game.StepSeconds(0.5f);
        Assert.NotEqual(turned, rays.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void The_celebration_takes_no_taps_meant_for_the_button()
    {
        using var game = new LevelPopupGame();
        var win = game.OpenWin(1);
        game.StepSeconds(ShowSeconds + 0.4f);
        // Inactive images are included because pieces may be hidden at this moment and must still
        // refuse taps when they show.
        var celebration = win.GetComponentsInChildren<Image>(includeInactive: true)
            .Where(i => i.Transform.IsChildOf(Child(win, "Panel/" + WinCelebration.ConfettiName)) || i.Transform == Rays(win));
        Assert.All(celebration, i => Assert.False(i.ReceivesPointer, i.GameObject.Name + " takes taps"));

        // Tapped mid-burst, the button still closes the card, which grants the win's hints.
        game.Settings.tipsForWin = 2;
        var tips = game.Tips.Resource;
        game.Level.Tap(win.closeButton!);
        game.Level.Step(2);
        Assert.Equal(tips + 2, game.Tips.Resource);
    }

    // ---- the loading screen

    [Fact]
    public void Loading_covers_the_screen_sways_its_loupe_and_closes_through_the_popup_framework()
    {
        using var game = new LevelPopupGame();
        var shown = 0;
        // Null until the close callback runs, so a callback that never comes cannot pass for a
        // result.
        EPopupResult? closed = null;
        var loading = game.Menu.ShowPopup<Loading>(() => shown++, r => closed = r);
        Assert.NotNull(loading);
        game.Level.Step();

        var loupe = loading.loupeAnimator;
        Assert.NotNull(loupe);
        Assert.True(loupe.IsInState(Loading.LogoIdleState), "the loupe is in " + loupe.GetCurrentState().Name);
        var canvas = (RectTransform)game.Menu.Transform;
        var backdrop = (RectTransform)Child(loading, "Panel/Backdrop");
        // Already at the first, smallest frame of the opening the backdrop reaches past every edge.
        AssertCovers(backdrop.ScreenRect, canvas.ScreenRect);

        // Angle and position are compared as one pair, so a change in either counts as swaying.
        var pose = (loupe.Transform.LocalEulerAngles.Z, ((RectTransform)loupe.Transform).AnchoredPosition);
        game.StepSeconds(ShowSeconds + 0.5f);
        Assert.Equal(1, shown);
        Assert.True(loupe.IsInState(Loading.LogoIdleState));
        Assert.True(loupe.GetCurrentState().Loop, "the idle state ends");
        Assert.NotEqual(pose, (loupe.Transform.LocalEulerAngles.Z, ((RectTransform)loupe.Transform).AnchoredPosition));
        AssertCovers(backdrop.ScreenRect, canvas.ScreenRect);
        Assert.Equal(1f, CanvasGroup.AlphaAt(backdrop.GameObject), 3);

        loading.Close();
        // Closing has two stages: the hide state is entered within the call, while the result and
        // the removal from the stack are checked after the hide animation has had 0.35 s.
        Assert.True(loading.animator!.IsInState(Popup.HideState));
        game.StepSeconds(0.35f);
        Assert.Equal(EPopupResult.Yes, closed);
        Assert.DoesNotContain(loading, game.Menu.popupStack);
    }

    /// <summary>
    /// Edges that coincide count as covered, so a backdrop of exactly the canvas size passes.
    /// </summary>
    private static void AssertCovers(Rect outer, Rect inner) =>
        Assert.True(outer.XMin <= inner.XMin && outer.YMin <= inner.YMin && outer.XMax >= inner.XMax && outer.YMax >= inner.YMax,
            $"{outer} does not cover {inner}");

    // ---- the coin-spend burst

    [Fact]
    public void Spending_coins_sounds_and_bursts_coins_outwards_on_real_time_then_the_effect_removes_itself()
    {
        using var game = new LevelPopupGame();
        var popup = game.Menu.ShowPopup<RewardPopup>()!;
        game.StepSeconds(ShowSeconds + 0.05f);
        // Stopped only after the card has opened; from here on the burst has to move, fade and
        // remove itself without scaled time.
        Time.TimeScale = 0f;
        var at = new Vector3(400, 900, 0);

        popup.ShowCoinsSpendFX(at);
        Assert.Contains("coinsSpend", game.Level.Audio.Plays.Select(p => p.Clip));
        var burst = Assert.Single(EngineObject.FindAllInScenes<BurstEffect>());
        // The burst is a sibling of the popup and not its child, so the card's own scaling and
        // fading do not apply to it.
        Assert.Same(popup.Transform.Parent, burst.Transform.Parent);
        Assert.Equal(at.X, burst.Transform.Position.X, 1);
        Assert.Equal(at.Y, burst.Transform.Position.Y, 1);
        Assert.NotEmpty(burst.pieces);
        game.Level.Step();
        Assert.All(burst.pieces, c => Assert.True(Vector2.Distance(c.ScreenRect.Center, new Vector2(at.X, at.Y)) < 40f, c.GameObject.Name + " starts away from the spot"));

        game.StepSeconds(0.35f);
        // Centres are compared on screen, so the result does not depend on how the pieces are
        // nested. The ring of 60 to 400 proves movement, the spread below proves it goes both ways
        // on each axis.
        var centres = burst.pieces.Select(c => c.ScreenRect.Center).ToArray();
        Assert.All(centres, c => Assert.InRange(Vector2.Distance(c, new Vector2(at.X, at.Y)), 60f, 400f));
        // Out to every side, not off in one direction.
        Assert.True(centres.Max(c => c.X) - centres.Min(c => c.X) > 150f && centres.Max(c => c.Y) - centres.Min(c => c.Y) > 150f,
            "the coins do not spread round the spot: " + string.Join(", ", centres));
        var group = burst.GetComponent<CanvasGroup>()!;
        Assert.False(group.BlocksPointer);

        game.StepSeconds(0.3f);
        Assert.True(group.Alpha < 0.9f, "the burst does not fade");

        // Together with the step and waits above this makes about 1.5 s since the spawn, by which
        // time the object must be destroyed, not merely transparent.
        game.StepSeconds(0.85f);
        Assert.False(burst.Exists());
        Assert.Empty(EngineObject.FindAllInScenes<BurstEffect>());
    }

    // ---- the reward and confirmation cards

    [Theory]
    [InlineData("CloseButton", EPopupResult.No)]
    [InlineData("YesButton", EPopupResult.Yes)]
    public void Confirmation_reports_which_button_was_tapped(string button, EPopupResult expected)
    {
        using var game = new LevelPopupGame();
        // A list and not a single variable, so a result reported twice fails the comparison with
        // one entry.
        var results = new List<EPopupResult>();
        var popup = game.Menu.ShowPopup<Confirmation>(onClose: results.Add)!;
        game.StepSeconds(ShowSeconds + 0.05f);
        Assert.Equal("确定", LevelPopupGame.Label(popup.yesButton!));
        Assert.Equal("取消", LevelPopupGame.Label(popup.closeButton!));

        game.Level.Tap(LevelPopupGame.ButtonNamed(popup, button));
        game.StepSeconds(0.4f);
        Assert.Equal([expected], results);
        Assert.DoesNotContain(popup, game.Menu.popupStack);
    }

    [Fact]
    public void The_back_key_answers_no_to_a_confirmation()
    {
        using var game = new LevelPopupGame();
        var results = new List<EPopupResult>();
        game.Menu.ShowPopup<Confirmation>(onClose: results.Add);
        game.StepSeconds(ShowSeconds + 0.05f);
        game.Level.Host.PressKey(KeyCode.Escape);
        game.StepSeconds(0.4f);
        Assert.Equal([EPopupResult.No], results);
    }

    [Fact]
    public void The_reward_card_offers_one_hint_of_the_counter_the_game_keeps()
    {
        using var game = new LevelPopupGame();
        var popup = game.Menu.ShowPopup<RewardPopup>()!;
        Assert.Equal("+1", popup.countText!.Value);
        Assert.Equal(1, popup._count);
        // Must be the very counter object the game uses; an equal copy would take the reward
        // without the game's count changing.
        Assert.Same(game.Tips, popup._resource);
        Assert.NotNull(popup.iconPos);
        Assert.True(popup.iconPos.IsChildOf(popup.Transform));
        Assert.Equal("领取", LevelPopupGame.Label(popup.closeButton!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_card_hides_at_once_unless_its_counter_has_a_label_to_fly_to(bool labelOnScreen)
    {
        using var game = new LevelPopupGame();
        if (labelOnScreen)
        {
            var canvas = UiBuilder.Canvas("Counter");
            var label = UiBuilder.Rect(canvas.RectTransform, "TipsLabel", new Vector2(0.5f, 1f), new Vector2(100, 100), new Vector2(0, -80));
            var anim = label.GameObject.AddComponent<LabelAnim>();
            // Ties the label to the hint counter, which makes it a target for the reward's flight.
            // It is built before the popup opens and so is there when the button is pressed.
            anim.associatedResource = game.Tips;
            anim.icon = UiBuilder.Icon(UiBuilder.Rect(label, "Icon", new Vector2(0.5f, 0.5f), new Vector2(80, 80)), GameArt.Magnifier);
        }
        var results = new List<EPopupResult>();
        var popup = game.Menu.ShowPopup<RewardPopup>(onClose: results.Add)!;
        game.StepSeconds(ShowSeconds + 0.05f);

        popup.closeButton!.OnClick.Invoke();
        // Without a label the hide state is entered inside the click itself. With one the card has
        // to stay for the flight, and the same check one step later shows that it was not just a
        // delay of a frame.
        Assert.Equal(!labelOnScreen, popup.animator!.IsInState(Popup.HideState));
        game.Level.Step();
        Assert.Equal(!labelOnScreen, popup.animator.IsInState(Popup.HideState));

        // The longer wait leaves room for the flight before the hide animation; without a label
        // 0.3 s covers the hide alone.
        game.StepSeconds(labelOnScreen ? 1.6f : 0.3f);
        Assert.Equal([EPopupResult.Yes], results);
        Assert.DoesNotContain(popup, game.Menu.popupStack);
    }
}
