/*
 * Plays through levels by sending key events and checks the zoom, camera position, hints and win
 * that follow. Controller and View look up the current scene's objects at each use, so a test must
 * have built its game before touching them. Key presses move a target zoom first and the camera
 * follows over time, which is why the tests step for a while before comparing OrthographicSize but
 * read TargetZoom at once.
 */
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Game.Tests.LevelPopups;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

/// <summary>A level played with the keyboard for every zoom, pan and hint, and the mouse only to tap.</summary>
public sealed class KeyboardPlayTests
{
    private static CameraController Controller => EngineObject.FindInScenes<CameraController>()!;
    private static Camera View => Controller.cameras[0];

    [Fact]
    public void A_level_is_won_with_h_plus_minus_zero_and_the_arrows_and_taps_on_the_drawn_differences()
    {
        using var game = new LevelPopupGame("Level_2");
        var level = game.Level;
        level.Host.StepSeconds(1f);
        var whole = View.OrthographicSize;

        level.Host.PressKey(KeyCode.H);
        Assert.Equal(EGameState.Tips, EventManager.GameStatus);
        var hinted = Assert.IsType<StageObject>(TipsManager.Instance!.TargetObject);
        level.Host.StepSeconds(1.1f);
        level.Tap(level.DrawnAt(CircleCentre(hinted), 1));
        level.Step(2);
        Assert.True(hinted.found);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);

        var picture = 2;
        // Copied to an array before the loop, since the taps inside change found.
        foreach (var difference in level.Differences.Where(d => !d.found).ToArray())
        {
            for (var i = 0; i < 3; i++) level.Host.PressKey(KeyCode.Plus);
            level.Host.StepSeconds(1.5f);
            // Three steps in from the full view, after time for the camera to arrive; the zoom is
            // back at full size at the start of each round.
            Assert.Equal(whole - 3 * Controller.keyZoomStep, View.OrthographicSize, 0.01f);

            var centre = CircleCentre(difference);
            level.PanTowards(centre);
            // Viewport coordinates from 0 to 1 mean that panning has brought the difference into
            // view, without which its drawn place could not be tapped.
            var viewport = View.WorldToViewportPoint(new Vector3(centre, 0));
            Assert.InRange(viewport.X, 0f, 1f);
            Assert.InRange(viewport.Y, 0f, 1f);

            level.Tap(level.DrawnAt(centre, picture));
            level.Step(2);
            Assert.True(difference.found, $"{difference.GameObject.Name} was not found at its drawn place");
            // Alternates between 2 and 1, so successive differences are tapped on different
            // pictures.
            picture = 3 - picture;
            // Once the last one is found the win sequence begins, so the zoom-out checks are
            // skipped.
            if (level.Differences.All(d => d.found)) break;

            level.Host.PressKey(KeyCode.Minus);
            Assert.Equal(whole - 2 * Controller.keyZoomStep, Controller.TargetZoom, 0.001f);
            level.Host.PressKey(KeyCode.Alpha0);
            level.Host.StepSeconds(1.2f);
            Assert.Equal(whole, View.OrthographicSize, 0.001f);
            Assert.Equal(Vector2.Zero, new Vector2(View.Transform.Position.X, View.Transform.Position.Y));
        }

        Assert.Equal(3, level.Lives.lifesCount);
        Assert.True(level.Host.StepUntil(() => level.Menu.GetPopupOpened<Win>() is not null, 600), "the win popup never opened");
        level.Host.StepSeconds(1.5f);
        level.Host.PressKey(KeyCode.Return);
        Assert.True(level.Host.StepUntil(() => level.Scene == "Level_3", 600), "Enter on the win popup did not open the next level");
    }

    [Theory]
    [InlineData(KeyCode.RightArrow, 1, 0)]
    [InlineData(KeyCode.LeftArrow, -1, 0)]
    [InlineData(KeyCode.UpArrow, 0, 1)]
    [InlineData(KeyCode.DownArrow, 0, -1)]
    public void Arrows_pan_only_while_zoomed_in_and_in_their_own_direction(KeyCode arrow, int dx, int dy)
    {
        using var level = new LevelGame("Level_2");
        level.Host.StepSeconds(1f);
        level.Host.KeyDown(arrow);
        level.Host.StepSeconds(0.5f);
        level.Host.KeyUp(arrow);
        level.Host.StepSeconds(0.5f);
        // At full view there is nothing to pan to: x and y stay zero, and z is compared with
        // itself only to leave it out.
        Assert.Equal(Vector3.Zero with { Z = View.Transform.Position.Z }, View.Transform.Position);

        for (var i = 0; i < 3; i++) level.Host.PressKey(KeyCode.Equals);
        level.Host.StepSeconds(1.5f);
        var start = View.Transform.Position;
        level.Host.KeyDown(arrow);
        level.Host.StepSeconds(0.3f);
        level.Host.KeyUp(arrow);
        level.Host.StepSeconds(1f);
        var moved = View.Transform.Position - start;
        // Rounding to three decimals turns leftover drift into 0, so the sign is exactly 1, -1 or
        // 0 and the other axis must not move.
        Assert.Equal(dx, MathF.Sign(MathF.Round(moved.X, 3)));
        Assert.Equal(dy, MathF.Sign(MathF.Round(moved.Y, 3)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void H_asks_for_a_hint_only_when_the_button_would_take_a_tap(bool popupOpen)
    {
        using var game = new LevelPopupGame("Level_2");
        var level = game.Level;
        level.Host.StepSeconds(1f);
        var held = game.Tips.Resource;
        if (popupOpen) level.Menu.ShowPopup(MenuManager.TemplateFolder + nameof(MessagePopup));
        else level.Host.PressKey(KeyCode.H);
        level.Step();

        // With a popup over the level, or a hint already showing, H does nothing.
        level.Host.PressKey(KeyCode.H);
        level.Step(2);
        // The case without a popup spent one hint on its first press, and the second press must
        // not spend another.
        Assert.Equal(popupOpen ? held : held - 1, game.Tips.Resource);
        Assert.Equal(popupOpen ? EGameState.Playing : EGameState.Tips, EventManager.GameStatus);
    }

    [Fact]
    public void Zoom_keys_stop_at_the_closest_and_the_widest_zoom()
    {
        using var level = new LevelGame("Level_2");
        level.Host.StepSeconds(1f);
        var whole = View.OrthographicSize;
        level.Host.PressKey(KeyCode.KeypadMinus);
        Assert.Equal(whole, Controller.TargetZoom);
        // Ten presses run past the end of the range, and the target must stop at exactly minZoom.
        for (var i = 0; i < 10; i++) level.Host.PressKey(KeyCode.KeypadPlus);
        Assert.Equal(Controller.minZoom, Controller.TargetZoom);
    }
}
