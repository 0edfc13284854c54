/*
 * Checks that a level opened on, or turned to, a 1920 x 1080 canvas plays like one on the tall
 * canvas. The helpers read the screen rectangles of the two pictures and of the buttons around
 * them, and AssertSideBySide holds the layout rules that the first and the last test share. Taps
 * go through DrawnAt, which gives the place where a world point appears in picture 1 or 2, so a
 * layout that draws and hit-tests differently fails. Each test steps the host for a second after
 * opening the level, before it measures or taps.
 */
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Game.Tests.LevelPopups;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

/// <summary>A level on the wide canvas of a desktop window: the pictures side by side, play as on the tall one.</summary>
public sealed class WideScreenTests
{
    /// <summary>
    /// The with expression copies the options and changes only the size, so everything else stays
    /// as the level set it up. It is passed as a function that the game harness applies while it
    /// builds its world.
    /// </summary>
    private static WorldOptions Wide(WorldOptions o) => o with { ScreenWidth = 1920, ScreenHeight = 1080 };

    /// <summary>
    /// Looked up on each access, so it follows the scene that is loaded at that moment. A level
    /// must be open, or the result is null.
    /// </summary>
    private static CameraController Controller => EngineObject.FindInScenes<CameraController>()!;
    private static Camera View => Controller.cameras[0];

    private static (Rect First, Rect Second) Pictures(LevelGame level) => (level.Handler.screen1!.ScreenRect, level.Handler.screen2!.ScreenRect);

    /// <summary>
    /// Screen y grows upwards here: "above" means a larger YMin than the other rectangle's YMax.
    /// Only the first picture is compared with the buttons, which is enough because both pictures
    /// are shown to have the same bottom edge and the same size.
    /// </summary>
    private static void AssertSideBySide(LevelGame level)
    {
        var (first, second) = Pictures(level);
        Assert.True(first.XMax < second.XMin, $"picture 1 at {first} is not left of picture 2 at {second}");
        Assert.Equal(first.YMin, second.YMin, 0.01f);
        Assert.Equal(first.Size, second.Size);
        Assert.Equal(5f / 3f, first.Width / first.Height, 0.01f);
        // Both on the screen, with the top bar above them and the hint button below.
        foreach (var r in new[] { first, second }) Assert.True(r.XMin >= 0 && r.XMax <= 1920 && r.YMin >= 0 && r.YMax <= 1080, $"a picture at {r} leaves the screen");
        var hint = ((RectTransform)TipsManager.Instance!.tipsButton!.Transform).ScreenRect;
        Assert.True(hint.YMax < first.YMin, $"the hint button at {hint} overlaps the pictures at {first}");
        var back = ((RectTransform)GameObject.Find("BtnBack")!.Transform).ScreenRect;
        Assert.True(back.YMin > first.YMax, $"the back button at {back} overlaps the pictures at {first}");
    }

    [Fact]
    public void On_the_wide_canvas_the_pictures_stand_side_by_side_larger_and_every_difference_is_found_where_it_is_drawn()
    {
        // The tall level is disposed at the end of its using block, before the wide one boots.
        // Only the width, a plain number, is carried over.
        float tallWidth;
        using (var tall = new LevelGame("Level_2"))
            tallWidth = Pictures(tall).First.Width;

        using var game = new LevelPopupGame("Level_2", Wide);
        var level = game.Level;
        level.Host.StepSeconds(1f);
        AssertSideBySide(level);
        // The 1080 x 1920 column letterboxed into a 1920 x 1080 screen would be 1080 / 1920 of its size.
        Assert.True(Pictures(level).First.Width > 1.5f * tallWidth * 1080f / 1920f, $"the wide pictures are {Pictures(level).First.Width} wide");

        // The picture number alternates 1, 2, 1 and so on through 3 - picture, so taps in both
        // pictures are covered while each difference is tapped once.
        var picture = 1;
        foreach (var difference in level.Differences)
        {
            level.Tap(level.DrawnAt(CircleCentre(difference), picture));
            level.Step(2);
            Assert.True(difference.found, $"{difference.GameObject.Name} was not found at its drawn place in picture {picture}");
            picture = 3 - picture;
        }
        // All three lives left proves that no tap on a difference was also counted as a miss.
        Assert.Equal(3, level.Lives.lifesCount);
        Assert.True(level.Host.StepUntil(() => level.Menu.GetPopupOpened<Win>() is not null, 600), "the win popup never opened");
    }

    [Fact]
    public void A_miss_costs_a_life_on_the_wide_canvas_as_on_the_tall_one()
    {
        using var level = new LevelGame("Level_2", screen: Wide);
        level.Host.StepSeconds(1f);
        // The tap lands in picture 2 at a spot clear of the differences, so the life count drops
        // from 3 to 2 and nothing is marked found.
        level.Tap(level.DrawnAt(EmptySpot(level.Differences), 2));
        level.Step(2);
        Assert.Equal(2, level.Lives.lifesCount);
        Assert.DoesNotContain(level.Differences, d => d.found);
    }

    /// <summary>
    /// Builds up state on the tall canvas (one found difference, an active hint, a zoomed view),
    /// turns the screen, and compares that state with values taken before the turn. It then
    /// finishes the hint on the wide canvas and turns back.
    /// </summary>
    [Fact]
    public void Turning_the_screen_mid_level_keeps_the_zoom_the_found_marks_and_the_hint()
    {
        using var game = new LevelPopupGame("Level_2");
        var level = game.Level;
        level.Host.StepSeconds(1f);
        var first = level.Differences[0];
        level.TapWorld(CircleCentre(first));
        level.Step(2);
        Assert.True(first.found);

        level.Host.PressKey(KeyCode.H);
        var hinted = Assert.IsType<StageObject>(TipsManager.Instance!.TargetObject);
        level.Host.StepSeconds(1.1f);
        for (var i = 0; i < 2; i++) level.Host.PressKey(KeyCode.Plus);
        // The zoom needs time to settle: the values read next are compared with those after the
        // turn, and a view still moving would differ for reasons unrelated to the resize.
        level.Host.StepSeconds(1.5f);
        var zoom = View.OrthographicSize;
        var position = View.Transform.Position;
        var filled = level.Targets.targets.Count(t => !t.IsEmpty());
        // A smaller orthographic size shows less of the world, so zoomed in means below the
        // original value. Without this check the test could pass on a view that never zoomed.
        Assert.True(zoom < Controller.OriginalZoom * 0.9f, $"not zoomed in: {zoom}");

        level.World.Screen.Resize(1920, 1080);
        level.Step(2);

        AssertSideBySide(level);
        Assert.Equal(zoom, View.OrthographicSize, 0.001f);
        Assert.Equal(position, View.Transform.Position);
        Assert.True(first.found);
        Assert.Equal(filled, level.Targets.targets.Count(t => !t.IsEmpty()));
        Assert.Equal(EGameState.Tips, EventManager.GameStatus);
        Assert.Same(hinted, TipsManager.Instance.TargetObject);
        Assert.True(TipsManager.Instance.tipsMask!.GameObject.ActiveSelf);

        // The hinted difference, tapped where the wide layout draws it under the zoomed view, ends the hint.
        level.PanTowards(CircleCentre(hinted));
        // Panning must not have zoomed the view back out, or the tap below would no longer test
        // the mapping under zoom.
        Assert.True(View.OrthographicSize < Controller.OriginalZoom * 0.9f);
        level.Tap(level.DrawnAt(CircleCentre(hinted), 2));
        level.Step(2);
        Assert.True(hinted.found);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);

        level.World.Screen.Resize(1080, 1920);
        level.Step(2);
        Assert.Equal(new Vector2(LevelSceneBuilder.PictureSize.X, LevelSceneBuilder.PictureSize.Y), Pictures(level).First.Size);
        // Picture1Top is measured down from the top edge while screen y grows upwards, hence the
        // subtraction from the height of 1920.
        Assert.Equal(1920f - LevelSceneBuilder.Picture1Top, Pictures(level).First.YMax, 0.01f);
    }
}
