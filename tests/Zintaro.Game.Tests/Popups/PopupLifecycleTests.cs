/*
 * Follows a single popup from opening to removal, against the game clock and the recorded sounds.
 * Opening raises OnOpenPopup at once, plays its sound on the next frame and runs the show callback
 * after 0.3 seconds. Closing plays its sound after 0.2 seconds, reports after 0.25 and destroys
 * the object about a second after that. Other tests interrupt this course by showing again,
 * deactivating or changing scenes.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

namespace Zintaro.Game.Tests.Popups;

public sealed class PopupLifecycleTests
{
    [Fact]
    public void The_show_clip_plays_the_opening_sound_at_its_start_and_runs_the_show_callback_at_its_end()
    {
        using var game = new PopupGame();
        var opened = new List<Popup>();
        Popup.PopupEvents onOpen = opened.Add;
        // The event is static and would keep this handler after the test, so the finally block
        // removes it even when an assertion fails.
        Popup.OnOpenPopup += onOpen;
        double? shownAt = null;
        var start = game.Now;
        try
        {
            var popup = game.OpenMessage(onShow: () => shownAt = game.Now);
            Assert.Equal(new Popup[] { popup }, opened);
            Assert.Empty(game.Recorder.Plays);

            game.Step();
            var swish = Assert.Single(game.Recorder.Plays);
            Assert.Equal("swish_open", swish.Clip);
            Assert.Equal(start + 1 / 60.0, swish.Time, 4);
            Assert.Null(shownAt);

            game.StepSeconds(0.4f);
            Assert.NotNull(shownAt);
            // An event due at 0.3 seconds is noticed on the first frame at or after that time, so
            // it may come up to one frame, 1/60 second, late. The extra 1e-4 absorbs rounding.
            Assert.InRange(shownAt!.Value - start, 0.3 - 1e-4, 0.3 + 1 / 60.0 + 1e-4);
            Assert.Equal(Vector3.One, popup.Transform.Find("Panel")!.LocalScale);
            Assert.Single(game.Recorder.Plays);
        }
        finally
        {
            Popup.OnOpenPopup -= onOpen;
        }
    }

    [Fact]
    public void Closing_plays_the_closing_sound_after_a_fifth_of_a_second_and_the_hide_clip_end_reports_and_destroys_a_second_later()
    {
        using var game = new PopupGame();
        double? reportedAt = null;
        var afterClose = 0;
        var popup = game.OpenMessage(onClose: _ => reportedAt = game.Now);
        popup.OnAfterCloseAction = () => afterClose++;
        game.StepSeconds(0.5f);
        // Drops the opening sound, so that the single play found later can only be the closing
        // one.
        game.Recorder.Clear();
        var closedAt = game.Now;

        popup.Close();
        game.StepSeconds(0.5f);

        var swish = Assert.Single(game.Recorder.Plays);
        Assert.Equal("swish_close", swish.Clip);
        Assert.InRange(swish.Time - closedAt, 0.2 - 1e-4, 0.2 + 1 / 60.0 + 1e-4);
        Assert.InRange(reportedAt!.Value - closedAt, 0.25 - 1e-4, 0.25 + 1 / 60.0 + 1e-4);
        // At 0.5 seconds the close has been reported but the object is still there. At 1.3
        // seconds, past 0.25 + 1, it is gone and the after-close action has run once.
        Assert.True(popup.Exists());
        Assert.Equal(0, afterClose);

        game.StepSeconds(0.8f);
        Assert.False(popup.Exists());
        Assert.Equal(1, afterClose);
    }

    [Fact]
    public void A_missing_callback_keeps_the_one_stored_before_and_a_given_one_replaces_it()
    {
        using var game = new PopupGame();
        var calls = new List<string>();
        var popup = game.OpenMessage(() => calls.Add("first show"), r => calls.Add("first close"));
        game.StepSeconds(0.4f);

        // Null for the show callback keeps the stored one, which is why "first show" appears
        // twice. The new close callback replaces the old one, so "first close" is missing from the
        // list.
        popup.Show(null, r => calls.Add("second close " + r));
        game.StepSeconds(0.4f);
        popup.Close();
        game.StepSeconds(0.4f);

        Assert.Equal(new[] { "first show", "first show", "second close Yes" }, calls);
    }

    [Fact]
    public void Pressing_the_close_button_with_the_pointer_closes_the_popup_through_an_overridden_close()
    {
        using var game = new PopupGame("Level_1");
        EPopupResult? result = null;
        var popup = game.Menu.ShowPopup<CountingPopup>(onClose: r => result = r)!;
        game.StepSeconds(0.5f);
        var button = popup.closeButton!.GetComponent<RectTransform>()!.ScreenRect;

        // The tap goes to the centre of the button's screen rectangle and so takes the real
        // pointer path. A count of exactly one shows that the click reaches the override, which
        // then calls the base close.
        game.Game.Host.Tap(new Vector2(button.X + button.Width / 2, button.Y + button.Height / 2));
        game.StepSeconds(0.4f);

        Assert.Equal(1, popup.Closes);
        Assert.Equal(EPopupResult.Yes, result);
        Assert.False(game.Menu.IsAnyPopupOpened());
    }

    [Fact]
    public void A_popup_uncovered_while_still_fading_out_ends_fully_visible()
    {
        using var game = new PopupGame();
        var a = game.OpenMessage();
        game.StepSeconds(0.4f);
        var b = game.OpenMessage();
        // Three frames are 0.05 seconds, enough to start fading the covered popup but not to
        // finish, as the range check confirms.
        game.Step(3);
        Assert.InRange(a.canvasGroup!.Alpha, 0.05f, 0.95f);

        // Show is called on the popup itself and not through the menu, so the stack order stays
        // and b remains on top. The final alpha of 1 proves that the running fade-out does not win
        // over the new fade-in.
        a.Show();
        game.StepSeconds(0.4f);

        Assert.Equal(1f, a.canvasGroup.Alpha);
        Assert.Same(b, game.Menu.popupStack[^1]);
    }

    [Fact]
    public void A_closed_popup_lingering_before_its_removal_lets_taps_through()
    {
        using var game = new PopupGame("Level_1");
        var popup = game.OpenMessage();
        game.StepSeconds(0.5f);
        var centre = new Vector2(540, 960);
        Assert.Contains(Hits(centre), h => h.GameObject!.Transform.IsChildOf(popup.Transform));

        popup.Close();
        // This moment lies between the end of the hide animation at 0.25 seconds and the removal a
        // second later.
        game.StepSeconds(0.3f);

        Assert.True(popup.Exists());
        Assert.DoesNotContain(Hits(centre), h => h.GameObject!.Transform.IsChildOf(popup.Transform));
    }

    [Fact]
    public void Going_away_stops_the_popup_tweens_without_completing_them()
    {
        using var game = new PopupGame();
        var a = game.OpenMessage();
        game.OpenMessage();
        game.Step(3);
        var alpha = a.canvasGroup!.Alpha;
        Assert.True(Tweens.IsTweening(a.GameObject));

        a.GameObject.SetActive(false);

        Assert.False(Tweens.IsTweening(a.GameObject));
        // Completed tweens would have left the covered popup at alpha 0. The value from the moment
        // of deactivation must stay through 20 more frames.
        game.Step(20);
        Assert.Equal(alpha, a.canvasGroup.Alpha);
    }

    [Fact]
    public void Open_popups_and_the_manager_outlive_a_scene_change_and_a_second_visit_to_the_menu_keeps_one_manager()
    {
        using var game = new PopupGame();
        var manager = game.Menu;
        var popup = game.OpenMessage();
        game.StepSeconds(0.5f);

        SceneList.Load("Level_1");
        game.Step(2);
        SceneList.Load("main");
        game.Step(2);

        Assert.True(popup.Exists());
        Assert.Same(manager, MenuManager.instance);
        // Inactive objects are included, so a duplicate that was merely switched off would be
        // caught as well.
        Assert.Single(EngineObject.FindAllInScenes<MenuManager>(includeInactive: true));
        Assert.Single(EngineObject.FindAllInScenes<Fader>(includeInactive: true));
        Assert.Same(manager.GetComponent<Canvas>(), manager.canvas);
        // The second visit must not bring back the start-up darkness or a second listener.
        Assert.Equal(0.9f, game.Fader.currentAlpha, 3);
        popup.Close();
        game.StepSeconds(0.3f);
        Assert.Empty(manager.popupStack);
        Assert.Empty(game.Game.Lines(LogKind.Error));
        Assert.Empty(game.Game.Lines(LogKind.Exception));
    }

    /// <summary>
    /// Gathers the hits at a screen point through the current pointer router. The callers only ask
    /// whether the popup is among them, so order does not matter here.
    /// </summary>
    private static List<CanvasHit> Hits(Vector2 point)
    {
        var hits = new List<CanvasHit>();
        PointerRouter.Current!.HitTestAll(new PointerEvent(PointerRouter.Current) { Position = point }, hits);
        return hits;
    }
}

