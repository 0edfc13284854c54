/*
 * Checks which pointer shape the screen reports over a live button, over a disabled one, over the
 * background and during a drag on a level picture. Each test feeds input to the host, steps the
 * game so that it can react, and then reads the shape.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Game.Tests.Menu;
using Zintaro.Game.Tests.Play;

namespace Zintaro.Game.Tests.Buttons;

/// <summary>The pointer shows a hand over what a click would press, and a grab while the pictures are dragged.</summary>
public sealed class PointerShapeTests
{
    private static PointerShape Shape(GameHost game) => game.World.Screen.Pointer;

    [Fact]
    public void A_hand_over_a_live_button_and_the_arrow_over_a_disabled_one_or_the_background()
    {
        using var menu = new MenuGame();
        var play = menu.Menu.playButton!;
        var centre = ((RectTransform)play.Transform).ScreenRect.Center;
        menu.Game.Host.PointerMove(centre);
        menu.Game.Step();
        Assert.Equal(PointerShape.Hand, Shape(menu.Game));

        // The pointer does not move here, so the arrow must come from Interactable alone, picked
        // up on the next step.
        play.Interactable = false;
        menu.Game.Step();
        Assert.Equal(PointerShape.Arrow, Shape(menu.Game));

        play.Interactable = true;
        menu.Game.Host.PointerMove(new Vector2(540, 1700));
        menu.Game.Step();
        Assert.Equal(PointerShape.Arrow, Shape(menu.Game));
    }

    [Theory]
    [InlineData(3, PointerShape.Grab)]
    [InlineData(0, PointerShape.Arrow)]
    public void Dragging_a_zoomed_picture_shows_the_grab_but_a_press_on_the_whole_picture_does_not(int zoomSteps, PointerShape expected)
    {
        using var level = new LevelGame("Level_2");
        level.Host.StepSeconds(1f);
        // With zoomSteps at 0 nothing is pressed, the picture stays whole, and the same 40-unit
        // drag must leave the arrow; three presses of Plus give the grab.
        for (var i = 0; i < zoomSteps; i++) level.Host.PressKey(KeyCode.Plus);
        level.Host.StepSeconds(1.5f);
        var start = LevelGame.ScreenOf(Vector2.Zero, 1);
        level.Host.PointerDown(start);
        level.Step();
        level.Host.PointerMove(start + new Vector2(40, 0));
        level.Step();
        Assert.Equal(expected, Shape(level.Game));

        level.Host.PointerUp(start + new Vector2(40, 0));
        level.Step(2);
        Assert.Equal(PointerShape.Arrow, Shape(level.Game));
    }
}
