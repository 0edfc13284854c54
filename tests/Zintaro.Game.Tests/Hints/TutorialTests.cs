/*
 * Plays the first level with its tutorial and checks the two steps, a tap and then a zoom, and the
 * handover to normal play. In each step the spotlight settles on a target difference, then a hand
 * or wheel hint appears with a caption, and only that step's own input completes it. A short pause
 * follows each completed step before the next one opens or play begins. The tests step the host
 * through these waits and read the manager, the spotlight mask and the recorded statuses.
 */
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Game.Tests.Play;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Hints;

public sealed class TutorialTests
{
    /// <summary>
    /// Inactive objects are included because the manager's object is switched off when the tutorial
    /// ends.
    /// </summary>
    private static TutorialManager Tutorial => EngineObject.FindInScenes<TutorialManager>(includeInactive: true)!;

    /// <summary>
    /// The single step delivers the scroll, but the zoom goes on easing afterwards; a caller that
    /// needs it at rest has to step further.
    /// </summary>
    private static void Wheel(LevelGame level, float notches)
    {
        level.Host.Scroll(new Vector2(0, notches));
        level.Step();
    }

    [Fact]
    public void Level_one_opens_in_the_tutorial_without_passing_through_play_and_spotlights_the_tap_step()
    {
        using var level = new LevelGame("Level_1", tutorial: true);
        Assert.DoesNotContain(EGameState.Playing, level.Statuses);
        // Distinct folds repeated statuses, so this checks the order in which they first appear.
        Assert.Equal([EGameState.PrepareGame, EGameState.Loaded, EGameState.Tutorial], level.Statuses.Distinct());
        Assert.Equal(EGameState.Tutorial, EventManager.GameStatus);
        var mask = Tutorial.tipMask!;
        Assert.True(mask.GameObject.ActiveSelf);
        Assert.Same(Tutorial.targetObjects[0], mask.targetObject);
        // As the level's layout names them: the tap on the largest difference, the zoom on the smallest.
        Assert.Equal(["diff_1", "diff_2"], Tutorial.targetObjects.Select(d => d.Name));
        var radii = level.Differences.Select(d => d.GetComponent<CircleCollider>()!.Radius).ToArray();
        Assert.Equal(radii.Max(), Tutorial.targetObjects[0].GetComponent<CircleCollider>()!.Radius);
        Assert.Equal(radii.Min(), Tutorial.targetObjects[1].GetComponent<CircleCollider>()!.Radius);
    }

    [Fact]
    public void A_layout_whose_tutorial_names_no_difference_of_the_level_starts_in_play_with_a_warning()
    {
        using var content = new ContentCopy();
        const string layout = "Levels/Level_1/layout.json";
        var text = ContentCopy.ShippedText(layout);
        // Replace returns the text unchanged when it finds nothing. Without this check a reworded
        // layout would load as valid and the test would no longer cover a wrong name.
        Assert.Contains("\"zoomTarget\": \"diff_2\"", text);
        content.Write(layout, text.Replace("\"zoomTarget\": \"diff_2\"", "\"zoomTarget\": \"diff_9\""));

        using var level = new LevelGame("Level_1", tutorial: true, content: content.Root);

        Assert.Null(EngineObject.FindInScenes<TutorialManager>());
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        // The warning has to name both the unknown difference and the layout, so that a content
        // author can find the mistake.
        Assert.Contains(level.Game.Lines(LogKind.Warning), l => l.Contains("'diff_9'") && l.Contains("Level_1/layout"));
    }

    [Fact]
    public void The_hand_waits_for_the_spotlight_to_settle_and_follows_the_step()
    {
        using var level = new LevelGame("Level_1", tutorial: true);
        Assert.False(Tutorial.touchingHand!.ActiveSelf);
        // Stops on the first frame with the hand up and gives up after 400, which leaves ample
        // room for a spotlight that settles in roughly a hundred.
        Assert.True(level.Host.StepUntil(() => Tutorial.touchingHand.ActiveSelf, 400));
        Assert.True(MathF.Abs(Tutorial.tipMask!.currentRadius - Tutorial.tipMask.targetRadius) < TipsMask.ShowedTolerance);
        Assert.Equal(Tutorial.targetObjects[0].FirstPartPosition, Tutorial.touchingHand.Transform.Position);
        Assert.False(Tutorial.zoomingHand!.ActiveSelf);
    }

    [Fact]
    public void Taps_and_zooms_move_the_tutorial_only_in_their_own_step_and_its_end_starts_play_once()
    {
        using var level = new LevelGame("Level_1", tutorial: true);
        // Kept in a local so the checks go on reading the same manager after its object is
        // switched off.
        var tutorial = Tutorial;
        // A difference that belongs to neither tutorial step.
        var outsider = level.Differences.First(d => !tutorial.targetObjects.Contains(d));
        // The hint button waits while the tutorial has the spotlight.
        Assert.False(TipsManager.Instance!.tipsButton!.GetComponent<Button>()!.Interactable);

        // A tap on another difference and a zoom leave the tap step where it is; the tap still finds it.
        level.TapWorld(CircleCentre(outsider));
        level.Step(2);
        Assert.True(outsider.found);
        Wheel(level, 2);
        level.Host.StepSeconds(0.5f);
        Wheel(level, -4);
        // Long enough for the smoothing to come to rest: a zoom still easing would count in the zoom step.
        level.Host.StepSeconds(5f);
        // Neither the stray find nor the zooming has counted; the step index is still that of the
        // tap.
        Assert.Equal(0, tutorial.currentStep);

        // A tap on the second tutorial difference completes the tap step.
        level.TapWorld(CircleCentre(tutorial.targetObjects[1]), picture: 2);
        level.Step(2);
        Assert.Equal(1, tutorial.currentStep);
        Assert.False(tutorial.tipMask!.GameObject.ActiveSelf);
        Assert.False(tutorial.touchingHand!.ActiveSelf);
        // The mask goes dark as soon as the step is done and is back within 0.12 s, about seven
        // frames, on the next target.
        level.Host.StepSeconds(0.12f);
        Assert.True(tutorial.tipMask.GameObject.ActiveSelf);
        // This difference was already found by the tap above, and the zoom step still uses it as
        // its target.
        Assert.Same(tutorial.targetObjects[1], tutorial.tipMask.targetObject);
        Assert.Equal(EGameState.Tutorial, EventManager.GameStatus);

        Wheel(level, 2);
        level.Step();
        // An index of 2 is past the last step, yet the status stays Tutorial until the closing
        // pause has run out.
        Assert.Equal(2, tutorial.currentStep);
        Assert.False(tutorial.tipMask.GameObject.ActiveSelf);
        Assert.Equal(EGameState.Tutorial, EventManager.GameStatus);
        level.Host.StepSeconds(0.12f);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
        Assert.False(tutorial.GameObject.ActiveSelf);
        // Searches the whole status history, so a second start of play, or one during the
        // tutorial, would fail here.
        Assert.Single(level.Statuses, s => s == EGameState.Playing);
        Assert.True(TutorialProgress.Done);
        Assert.True(TipsManager.Instance!.tipsButton!.GetComponent<Button>()!.Interactable);
    }

    /// <summary>
    /// The zoom step chooses its hint by the input used in the tap step, so each row makes that tap
    /// with a different device.
    /// </summary>
    [Theory]
    [InlineData(false, TutorialManager.WheelCaption)]
    [InlineData(true, TutorialManager.PinchCaption)]
    public void Each_step_has_its_caption_and_the_zoom_step_shows_a_mouse_the_wheel_and_a_finger_the_spreading_hand(bool byTouch, string zoomCaption)
    {
        using var level = new LevelGame("Level_1", tutorial: true);
        var tutorial = Tutorial;
        var caption = tutorial.caption!;
        // The caption waits for the spotlight as the hand does, so nothing is shown at the start.
        Assert.Null(caption.Shown);
        Assert.True(level.Host.StepUntil(() => tutorial.touchingHand!.ActiveSelf, 400));
        Assert.Equal(TutorialManager.TapCaption, caption.Shown);
        level.Host.StepSeconds(TutorialCaption.InSeconds);
        Assert.Equal(1f, caption.group!.Alpha);
        Assert.Contains(TutorialManager.TapCaption, level.World.DrawList.Texts());

        var spot = ScreenOf(CircleCentre(tutorial.targetObjects[0]), 1);
        if (byTouch)
        {
            // Press and release each get a frame of their own, so the game sees both phases of the
            // touch.
            level.Host.Touch(0, TouchPhase.Began, spot);
            level.Step();
            level.Host.Touch(0, TouchPhase.Ended, spot);
            level.Step();
        }
        else
        {
            level.Tap(spot);
        }
        Assert.Equal(1, tutorial.currentStep);
        Assert.Null(caption.Shown);

        Assert.True(level.Host.StepUntil(() => caption.Shown is not null, 400), "the zoom step never showed its caption");
        Assert.Equal(zoomCaption, caption.Shown);
        // Exactly one of the two hints is on: the wheel after a mouse tap, the spreading hand
        // after a touch.
        Assert.Equal(!byTouch, tutorial.wheelHint!.ActiveSelf);
        Assert.Equal(byTouch, tutorial.zoomingHand!.ActiveSelf);
        Assert.False(tutorial.touchingHand!.ActiveSelf);
        level.Host.StepSeconds(TutorialCaption.InSeconds);
        Assert.Contains(zoomCaption, level.World.DrawList.Texts());

        // The wheel completes the zoom step in both rows, even after the hand was shown for a
        // touch.
        Wheel(level, 2);
        level.Step();
        Assert.Null(caption.Shown);
        Assert.False(tutorial.wheelHint.ActiveSelf);
        // Shown is cleared at once while the text is still fading, so alpha is checked only after
        // the fade and a margin of three frames.
        level.Host.StepSeconds(TutorialCaption.OutSeconds + 0.05f);
        Assert.Equal(0f, caption.group.Alpha);
    }

    [Fact]
    public void Once_taught_level_one_starts_straight_in_play()
    {
        using var level = new LevelGame("Level_1");
        // Inactive objects are searched too, so this shows that no tutorial exists at all, not
        // merely that it is hidden.
        Assert.Null(EngineObject.FindInScenes<TutorialManager>(includeInactive: true));
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }
}
