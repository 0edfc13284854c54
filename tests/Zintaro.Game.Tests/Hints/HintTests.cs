/*
 * Opens real levels and checks the hint from the button press to the spotlight's last frame. A
 * press either spends a held hint or plays a video first; then the manager picks an unfound
 * difference, the mask closes in on it and the game status becomes Tips until that difference is
 * tapped, CloseTips is called or the level ends. The tests read this shared state through static
 * accessors, so a level has to be open before they are used. Tests of the spotlight itself call
 * ShowTip directly and so bypass the button.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Game.Tests.LevelPopups;
using Zintaro.Game.Tests.Play;
using Zintaro.Services.AdNetwork;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Hints;

public sealed class HintTests
{
    /// <summary>
    /// Looked up on each use and not stored, so every test reaches the manager of the level it has
    /// just opened.
    /// </summary>
    private static TipsManager Tips => TipsManager.Instance!;
    private static TipsMask Mask => Tips.tipsMask!;
    private static Button HintButton => Tips.tipsButton!.GetComponent<Button>()!;
    /// <summary>
    /// The path lookup also has to reach icons that are switched off, because the tests read
    /// ActiveSelf on the hidden one too.
    /// </summary>
    private static GameObject Icon(string path) => GameObject.Find(TipsManager.CanvasName)!.Transform.Find(path)!.GameObject;

    /// <summary>A real tap on the button, once the start-of-game fade has stopped taking taps.</summary>
    private static void PressHint(LevelGame level)
    {
        level.Host.StepSeconds(1f);
        level.Tap(HintButton);
        level.Step(2);
    }

    [Fact]
    public void A_held_hint_spotlights_an_unfound_difference_until_that_one_is_tapped()
    {
        using var game = new LevelPopupGame("Level_2");
        var level = game.Level;
        var held = game.Tips.Resource;
        // With nothing held the press would take the video route, and the checks below would test
        // something else.
        Assert.True(held > 0);
        Assert.True(Icon(TipsManager.AmountIconPath).ActiveSelf);
        Assert.False(Icon(TipsManager.AdIconPath).ActiveSelf);
        // One difference is found before the press, so the manager has to pass over it when it
        // picks a target.
        level.TapWorld(CircleCentre(level.Differences[0]));
        level.Step(2);

        PressHint(level);

        var target = Assert.IsType<StageObject>(Tips.TargetObject);
        Assert.False(target.found);
        Assert.Equal(EGameState.Tips, EventManager.GameStatus);
        Assert.True(Mask.GameObject.ActiveSelf);
        Assert.False(HintButton.Interactable);
        // The hint is paid for when it is shown, not when its difference is found.
        Assert.Equal(held - 1, game.Tips.Resource);
        Assert.Equal((held - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Tips.tipsButton!.countText!.Value);
        Assert.Equal(0, TrackedCount("reward_ad_show"));

        // Another unfound difference is found as usual, but the spotlight stays where it is.
        var other = level.Differences.First(d => !d.found && d != target);
        level.TapWorld(CircleCentre(other));
        level.Step(2);
        Assert.True(other.found);
        Assert.Same(target, Tips.TargetObject);
        Assert.True(Mask.GameObject.ActiveSelf);

        // The spotlight was shown for both pictures, and a tap in the second one ends it just as
        // well.
        level.TapWorld(CircleCentre(target), picture: 2);
        level.Step(2);
        Assert.True(target.found);
        Assert.False(Mask.GameObject.ActiveSelf);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.True(HintButton.Interactable);
    }

    [Fact]
    public void With_one_difference_left_every_hint_points_at_it()
    {
        using var game = new LevelPopupGame("Level_1");
        var level = game.Level;
        // Ten held hints outlast the five rounds below.
        game.Tips.Set(10);
        var differences = level.Differences;
        foreach (var d in differences.Skip(1)) d.SetFound();
        // One correct pick could be luck if the choice is random; five in a row show that found
        // differences are left out.
        for (var i = 0; i < 5; i++)
        {
            Tips.ShowTip();
            Assert.Same(differences[0], Tips.TargetObject);
            Tips.CloseTips();
        }
    }

    [Fact]
    public void Without_a_held_hint_the_button_plays_a_video_and_only_a_valid_reward_shows_the_hint()
    {
        using var game = new LevelPopupGame("Level_1");
        var level = game.Level;
        game.Tips.Set(0);
        // The manager keeps an amount of its own beside the counter. Both are set to zero, and
        // HandleShowCount makes the icons follow before the press.
        Tips.tipsAmount = 0;
        Tips.HandleShowCount();
        Assert.True(Icon(TipsManager.AdIconPath).ActiveSelf);
        Assert.False(Icon(TipsManager.AmountIconPath).ActiveSelf);
        // Read before the press, so that only the increase counts and earlier shows do not matter.
        var shows = AdNetwork.Current!.Statistics.Rewarded.Shows;

        PressHint(level);
        Assert.Equal(1, TrackedCount("tips_btn_click"));
        Assert.Equal(1, TrackedCount("reward_ad_show"));
        // One second in, the video has been shown but not finished, so the hint must still be
        // withheld.
        game.StepSeconds(1f);
        Assert.Equal(shows + 1, AdNetwork.Current.Statistics.Rewarded.Shows);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.False(Mask.GameObject.ActiveSelf);

        // Sixteen seconds after the press the video is over and its reward has opened the hint.
        game.StepSeconds(15f);
        Assert.Equal(EGameState.Tips, EventManager.GameStatus);
        Assert.True(Mask.GameObject.ActiveSelf);
        Assert.Equal(1, TrackedCount("reward_ads_show_complete"));
        Assert.Equal(1, TrackedCount("tips_show"));
        // Paid by the video: the counter is untouched and the video icon stays.
        Assert.Equal(0, game.Tips.Resource);
        Assert.True(Icon(TipsManager.AdIconPath).ActiveSelf);

        Tips.CloseTips();
        // Reports a video that earned no reward. The hint is closed first, so a mask that shows
        // again could only come from this call.
        Tips.OnAdCompleted(false);
        Assert.False(Mask.GameObject.ActiveSelf);
        Assert.Equal(1, TrackedCount("tips_show"));
    }

    [Fact]
    public void Without_the_ad_service_the_press_is_counted_logged_and_nothing_else_happens()
    {
        using var game = new LevelPopupGame("Level_1");
        EngineObject.Destroy(AdsManager.Instance);
        game.Level.Step();
        // The counter is not set to a known value here; comparing it before and after shows that
        // the press spends nothing, whatever is held.
        var held = game.Tips.Resource;

        PressHint(game.Level);

        Assert.Equal(1, TrackedCount("tips_btn_click"));
        Assert.Contains(Win.NoAdServiceMessage, game.Level.Game.Lines(LogKind.Error));
        Assert.Equal(held, game.Tips.Resource);
        Assert.False(Mask.GameObject.ActiveSelf);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }

    [Theory]
    [InlineData(EGameState.PreWin)]
    [InlineData(EGameState.Win)]
    [InlineData(EGameState.PreFailed)]
    public void The_end_of_the_level_hides_a_shown_hint_and_leaves_the_status_to_the_level(EGameState end)
    {
        using var game = new LevelPopupGame("Level_1");
        game.Level.SilenceReferee();
        Tips.ShowTip();
        Assert.True(Tips.tipsShowed);

        // No frame is stepped between this assignment and the checks, so the hint has to close
        // within the status change itself.
        EventManager.GameStatus = end;

        Assert.False(Tips.tipsShowed);
        Assert.False(Mask.GameObject.ActiveSelf);
        Assert.True(HintButton.Interactable);
        // Closing a hint by finding its difference sets the status back to Playing; here that
        // would overwrite the end of the level.
        Assert.Equal(end, EventManager.GameStatus);
    }

    [Fact]
    public void The_spotlight_closes_a_twenty_fifth_of_the_gap_each_frame_and_says_when_it_is_nearly_there()
    {
        using var game = new LevelPopupGame("Level_1");
        var level = game.Level;
        level.SilenceReferee();
        var showed = 0;
        Mask.OnTipShowed += () => showed++;
        Tips.ShowTip();
        var target = Tips.TargetObject!;
        // The resting radius follows the size of the target's collider, so it differs from one
        // difference to another.
        var settled = target.GetComponent<CircleCollider>()!.Radius * TipsMask.RadiusScale;
        Assert.Equal(1f, Mask.targetMaterial!.GetFloat(TipsMask.RadiusProperty));
        Assert.Equal(settled, Mask.targetRadius, 5);

        level.Step();
        var gap = 1f - settled;
        // With a resting radius of 0.2 the gap is 0.8, and one frame takes 0.032 off it: the
        // radius goes from 1 to 0.968.
        Assert.Equal(1f - gap * 0.04f, Mask.currentRadius, 4);
        Assert.Equal(Mask.currentRadius, Mask.targetMaterial.GetFloat(TipsMask.RadiusProperty));
        Assert.Equal(0, showed);

        // (1 - 0.04)^n < 0.01 / gap first holds after about a hundred frames; from then on every frame says so.
        var firstClose = (int)Math.Ceiling(Math.Log(0.01 / gap) / Math.Log(0.96));
        // One frame has already run, so this stops one short of firstClose. For a gap of 0.8,
        // firstClose is 108 and the total here is 107.
        level.Step(firstClose - 2);
        Assert.Equal(0, showed);
        level.Step(2);
        // Two more frames reach one past firstClose. Two calls are expected, and one is accepted
        // in case rounding delays the first by a frame.
        Assert.InRange(showed, 1, 2);
        level.Step(10);
        Assert.InRange(showed, 11, 12);
    }

    [Fact]
    public void The_spotlight_is_drawn_into_both_pictures_centred_on_the_difference()
    {
        using var game = new LevelPopupGame("Level_1");
        game.Level.SilenceReferee();
        Tips.ShowTip();
        // After 200 frames 0.96^200, about 0.0003 of the gap, is left, so the opening can be
        // measured as good as settled.
        game.Level.Step(200);

        var art = GameArt.Spotlight.Texture;
        var passes = game.Level.World.DrawList.Offscreen;
        Assert.Equal(2, passes.Count);
        foreach (var pass in passes)
        {
            var quad = Assert.Single(pass.Commands, c => c.Kind == DrawKind.Quad && c.Texture == art);
            // Nearly settled, the opening is a quarter wider than the circle, in the pass's pixels (54 per world unit).
            var opening = quad.Rect.Width / 2f * GameArt.SpotlightOpeningShare;
            // Converts the collider's radius to pixels: a radius of 1 gives 54, so the opening
            // must measure between about 67.5 and 68.5.
            var circle = Tips.TargetObject!.GetComponent<CircleCollider>()!.Radius * LevelSceneBuilder.PicturePixelsWide / 20f;
            // The opening shrinks towards its final size, so the larger slack is on the upper
            // side; the lower one only covers rounding.
            Assert.InRange(opening, circle * 1.25f - 0.01f, circle * 1.25f + 1f);
            var anchor = Tips.TargetObject.Transform.GetChild(0).Position;
            Assert.Equal(Mask.Transform.Position, anchor);
            // The rest of the picture is shaded to its edges.
            Assert.Contains(pass.Commands, c => c.Kind == DrawKind.FilledRect && c.Color == GameArt.SpotlightShade);
        }
    }
}
