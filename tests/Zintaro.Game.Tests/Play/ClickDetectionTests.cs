/*
 * Checks how a press and release over either of the level's two pictures become one published
 * click, which holds a world position and the difference hit there, or null for a miss. Apart from
 * the test that calls ClickHandler.RelativePosition directly, each test builds its own LevelGame,
 * sends pointer input through it and reads the results from game.Clicks. The expected path is
 * screen spot, relative place inside the picture, then world point under the camera, so the tests
 * vary picture size, movement, popups and zoom. Tests that need another status set
 * EventManager.GameStatus once the game is built.
 */
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

public sealed class ClickDetectionTests
{
    /// <summary>One canvas pixel of a picture, in world units at the starting view.</summary>
    private const float Pixel = 20f / 1040f;

    [Fact]
    public void Both_pictures_answer_a_tap_on_the_same_spot_with_the_same_difference_and_a_miss_with_none()
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        var differences = game.Differences;
        // Pins the number first, since the loop below would pass without checking anything on an
        // empty array.
        Assert.Equal(5, differences.Length);

        foreach (var s in differences)
        {
            var centre = CircleCentre(s);
            game.TapWorld(centre, 1);
            game.TapWorld(centre, 2);
            // One click per tap: the pair shows that both pictures answered and that neither tap
            // was published twice.
            Assert.Equal(2, game.Clicks.Count);
            Assert.All(game.Clicks, c => Assert.Same(s, c.stageObject));
            Assert.All(game.Clicks, c => Assert.True(Vector2.Distance(centre, c.position) < Pixel, $"{s.Name}: published {c.position}, tapped {centre}"));
            game.Clicks.Clear();
        }

        var empty = EmptySpot(differences);
        game.TapWorld(empty, 1);
        game.TapWorld(empty, 2);
        Assert.Equal(2, game.Clicks.Count);
        Assert.All(game.Clicks, c => Assert.Null(c.stageObject));
        // The two pictures are compared with each other first, then with the tapped spot, so a
        // shared offset would be caught as well.
        Assert.True(Vector2.Distance(game.Clicks[0].position, game.Clicks[1].position) < Pixel);
        Assert.True(Vector2.Distance(empty, game.Clicks[0].position) < Pixel);
    }

    /// <summary>
    /// Picture 2 is drawn at half size, but a relative place must still cover the whole 20 by 12
    /// world units of the starting view. For u 0.1 and v 0.8 the click is expected at (-10 + 2, -6
    /// + 9.6), which is (-8, 3.6).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.8f)]
    [InlineData(0.9f, 0.2f)]
    public void The_second_picture_maps_to_the_first_by_relative_position_whatever_its_size(float u, float v)
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        var screen2 = game.Handler.screen2!;
        screen2.SizeDelta = LevelSceneBuilder.PictureSize / 2f;
        game.Step();
        var r = screen2.ScreenRect;

        game.Tap(new Vector2(r.XMin + u * r.Width, r.YMin + v * r.Height));

        var click = Assert.Single(game.Clicks);
        var expected = new Vector2(-10f + 20f * u, -6f + 12f * v);
        // At half size one canvas pixel spans twice as much world, 20 / 520, hence the tolerance
        // of two pixels.
        Assert.True(Vector2.Distance(expected, click.position) < 2 * Pixel, $"published {click.position}, expected {expected}");
    }

    [Fact]
    public void A_press_outside_both_pictures_publishes_nothing()
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        // Above picture 1 (the top bar), between the pictures, and below picture 2 (the hint bar).
        game.Tap(new Vector2(540, 1920 - 200));
        // Canvas y grows upwards, so a distance from the top is taken from 1920, and adding 9
        // lands just above picture 2's upper edge.
        game.Tap(new Vector2(540, 1920 - LevelSceneBuilder.Picture2Top + 9));
        game.Tap(new Vector2(540, 120));
        Assert.Empty(game.Clicks);
    }

    /// <summary>
    /// The offset counts by its length, not by axis: (2.4, 3.2) is 4 long and still a tap, while
    /// (-3, 4) is exactly 5 long and already a drag. The limit of 5 itself is therefore excluded.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(4f, 0f, true)]
    [InlineData(0f, -4f, true)]
    [InlineData(2.4f, 3.2f, true)]
    [InlineData(4.9f, 0f, true)]
    [InlineData(5f, 0f, false)]
    [InlineData(-3f, 4f, false)]
    [InlineData(0f, 40f, false)]
    public void A_release_closer_than_the_drag_threshold_is_a_tap_worked_out_from_the_press(float dx, float dy, bool published)
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        var s = game.Differences[0];
        var pressed = ScreenOf(CircleCentre(s), 2);

        game.Host.PointerDown(pressed);
        game.Host.PointerUp(pressed + new Vector2(dx, dy));
        game.Step(2);

        if (!published)
        {
            Assert.Empty(game.Clicks);
            return;
        }
        var click = Assert.Single(game.Clicks);
        Assert.Same(s, click.stageObject);
        // From the press, not the release: a few pixels of movement are treated as none.
        Assert.True(Vector2.Distance(CircleCentre(s), click.position) < Pixel / 2, $"published {click.position}");
    }

    [Theory]
    // The default 540x960 window shows the 1080x1920 canvas at half size: a window pixel is two canvas pixels.
    [InlineData(2f, 6f, true)]
    [InlineData(2f, 9.8f, true)]
    [InlineData(2f, 10f, false)]
    [InlineData(0.5f, 2.4f, true)]
    [InlineData(0.5f, 2.5f, false)]
    public void The_drag_threshold_is_measured_in_points_of_the_display_not_canvas_pixels(float canvasPerPoint, float dx, bool published)
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        // The limit is 5 points, multiplied by the canvas pixels per point: 10 at a ratio of 2, so
        // 9.8 passes and 10 does not; 2.5 at a ratio of 0.5, so 2.4 passes and 2.5 does not.
        game.World.Screen.CanvasPixelsPerPoint = canvasPerPoint;
        var pressed = ScreenOf(CircleCentre(game.Differences[0]), 1);

        game.Host.PointerDown(pressed);
        game.Host.PointerUp(pressed + new Vector2(dx, 0f));
        game.Step(2);

        Assert.Equal(published ? 1 : 0, game.Clicks.Count);
    }

    [Fact]
    public void A_hold_over_many_frames_is_still_one_tap_and_every_press_starts_its_own()
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        var spot = ScreenOf(EmptySpot(game.Differences), 1);
        game.Host.PointerDown(spot);
        game.Step(20);
        // Nothing may be published while the pointer is still down, because the tap is only
        // decided by the release.
        Assert.Empty(game.Clicks);
        game.Host.PointerUp(spot);
        game.Step();
        Assert.Single(game.Clicks);

        for (var i = 0; i < 3; i++) game.Tap(spot);
        Assert.Equal(4, game.Clicks.Count);
    }

    /// <summary>
    /// Says when a popup is open relative to the press and release of a tap; the popup test below
    /// expects only the state at the release to matter.
    /// </summary>
    public enum PopupMoment
    {
        None,
        BeforePress,
        BetweenPressAndRelease,
        ClosedBeforeRelease,
    }

    [Fact]
    public void Interface_elements_over_a_picture_do_not_hide_it_and_one_inside_it_that_reaches_beyond_answers_at_the_edge()
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        var s = game.Differences[0];
        var spot = ScreenOf(CircleCentre(s), 1);
        var root = (RectTransform)game.Handler.Transform;
        // A badge of the level's interface lying over picture 1, in front of it.
        UiBuilder.Panel(UiBuilder.Rect(root, "Badge", Vector2.Zero, new Vector2(120, 120), spot, new Vector2(0.5f, 0.5f)), Color.White);
        // A tab of picture 1 hanging 100 pixels out over its left edge (the picture starts 20 pixels from the screen edge).
        var screen1 = game.Handler.screen1!;
        UiBuilder.Panel(UiBuilder.Rect(screen1, "Tab", new Vector2(0f, 0.5f), new Vector2(200, 100), Vector2.Zero, new Vector2(0.5f, 0.5f)), Color.White);
        game.Step();
        var left = screen1.ScreenRect;

        game.Tap(spot);
        // Ten pixels left of the picture the press lands on the tab. A click is expected all the
        // same, with its position pulled back to the picture's edge, so half height on the left
        // becomes (-10, 0).
        game.Tap(new Vector2(left.XMin - 10, left.Center.Y));

        Assert.Equal(2, game.Clicks.Count);
        Assert.Same(s, game.Clicks[0].stageObject);
        Assert.True(Vector2.Distance(new Vector2(-10f, 0f), game.Clicks[1].position) < Pixel, $"published {game.Clicks[1].position}");
    }

    [Theory]
    [InlineData(PopupMoment.None, true)]
    [InlineData(PopupMoment.BeforePress, false)]
    [InlineData(PopupMoment.BetweenPressAndRelease, false)]
    [InlineData(PopupMoment.ClosedBeforeRelease, true)]
    public void Only_a_popup_open_at_the_release_keeps_a_tap_away(PopupMoment moment, bool published)
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        var spot = ScreenOf(CircleCentre(game.Differences[1]), 1);
        Popup? popup = null;
        if (moment is PopupMoment.BeforePress or PopupMoment.ClosedBeforeRelease)
            popup = game.Menu.ShowPopup(MenuManager.TemplateFolder + "Win");

        game.Host.PointerDown(spot);
        game.Step();
        if (moment == PopupMoment.BetweenPressAndRelease) popup = game.Menu.ShowPopup(MenuManager.TemplateFolder + "Win");
        if (moment == PopupMoment.ClosedBeforeRelease)
        {
            game.Step(30);
            popup!.Close();
            // A closed popup may stay on the stack for some frames, so the release waits until it
            // is gone.
            Assert.True(game.Host.StepUntil(() => !game.Menu.IsAnyPopupOpened(), 60), "the popup never left the stack");
        }
        // Confirms the set-up before the release: a popup is open in just the two cases that
        // should swallow the tap.
        Assert.Equal(moment is PopupMoment.BeforePress or PopupMoment.BetweenPressAndRelease, game.Menu.IsAnyPopupOpened());
        game.Host.PointerUp(spot);
        game.Step();

        if (published) Assert.Same(game.Differences[1], Assert.Single(game.Clicks).stageObject);
        else Assert.Empty(game.Clicks);
    }

    /// <summary>
    /// The expected point is the camera position plus the spot scaled by size / 6, where 6 is the
    /// starting size. In the fifth case, size 2 with the camera at (-5, 2) and the spot (9, 5.4)
    /// gives (-5 + 3, 2 + 1.8), which is (-2, 3.8).
    /// </summary>
    [Theory]
    // size, camera x, camera y, the spot tapped (as the starting view shows it), the world point expected
    [InlineData(6f, 0f, 0f, 4f, 2f, 4f, 2f)]
    [InlineData(3f, 0f, 0f, 4f, 2f, 2f, 1f)]
    [InlineData(3f, 0f, 0f, -8f, -5f, -4f, -2.5f)]
    [InlineData(3f, 1.5f, -1f, 4f, 2f, 3.5f, 0f)]
    [InlineData(2f, -5f, 2f, 9f, 5.4f, -2f, 3.8f)]
    [InlineData(6f, 2f, 1f, -4f, 0f, -2f, 1f)]
    public void Zooming_in_shrinks_the_world_offset_of_a_spot_around_the_camera(float size, float cx, float cy, float sx, float sy, float wx, float wy)
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        // The camera controller moves the cameras only during play; here they stay where the test puts them.
        EventManager.GameStatus = EGameState.Loaded;
        foreach (var camera in EngineObject.FindAllInScenes<Camera>())
        {
            camera.OrthographicSize = size;
            camera.Transform.Position = new Vector3(cx, cy, -10);
        }

        game.TapWorld(new Vector2(sx, sy), 2);

        var click = Assert.Single(game.Clicks);
        Assert.True(Vector2.Distance(new Vector2(wx, wy), click.position) < Pixel, $"published {click.position}");
    }

    [Fact]
    public void At_twice_the_zoom_the_centre_of_the_picture_finds_the_difference_the_camera_looks_at()
    {
        using var game = new LevelGame();
        game.SilenceReferee();
        EventManager.GameStatus = EGameState.Loaded;
        var s = game.Differences.Single(d => d.Name == "diff_5");
        var centre = CircleCentre(s);
        // At the starting view the picture's centre is empty ground.
        game.TapWorld(Vector2.Zero, 1);
        Assert.Null(Assert.Single(game.Clicks).stageObject);
        game.Clicks.Clear();

        foreach (var camera in EngineObject.FindAllInScenes<Camera>())
        {
            camera.OrthographicSize = 3f;
            camera.Transform.Position = new Vector3(centre, -10);
        }
        game.TapWorld(Vector2.Zero, 1);
        // 1.6 radii from the centre in the starting view is 0.8 of a radius in the zoomed world: still inside.
        game.TapWorld(new Vector2(s.GetComponent<CircleCollider>()!.Radius * 1.6f, 0), 2);

        Assert.Equal(2, game.Clicks.Count);
        Assert.All(game.Clicks, c => Assert.Same(s, c.stageObject));
    }

    [Fact]
    public void A_found_difference_is_reported_again_from_its_circle_though_its_colliders_are_off()
    {
        // This test does without SilenceReferee and relies on the first tap marking the difference
        // as found.
        using var game = new LevelGame();
        var s = game.Differences[2];
        game.TapWorld(CircleCentre(s), 1);
        Assert.True(s.found);
        // With these colliders off, the second hit has to come from the circle's centre and
        // radius.
        Assert.All(s.GetComponentsInChildren<Collider>(), c => Assert.False(c.Enabled));
        game.TapWorld(CircleCentre(s), 2);
        var radius = s.GetComponent<CircleCollider>()!.Radius;
        game.TapWorld(CircleCentre(s) + new Vector2(radius + 0.3f, 0f), 1);

        Assert.Equal(3, game.Clicks.Count);
        Assert.Same(s, game.Clicks[0].stageObject);
        Assert.Same(s, game.Clicks[1].stageObject);
        Assert.NotSame(s, game.Clicks[2].stageObject);
    }

    /// <summary>
    /// Each axis is the offset from the rectangle's start divided by its size, then held within 0
    /// and 1. For x 30 in a rectangle from -10 and 20 wide that is 40 / 20 = 2, held to 1, while y
    /// -1 gives 9 / 20 = 0.45. A side of zero length yields 0.
    /// </summary>
    [Theory]
    // a point, the rectangle (x, y, width, height), the relative position expected
    [InlineData(5f, 5f, 0f, 0f, 10f, 10f, 0.5f, 0.5f)]
    [InlineData(-3f, 12f, 0f, 0f, 10f, 10f, 0f, 1f)]
    [InlineData(30f, -1f, -10f, -10f, 20f, 20f, 1f, 0.45f)]
    [InlineData(4f, 4f, 2f, 0f, 0f, 8f, 0f, 0.5f)]
    [InlineData(4f, 4f, 0f, 2f, 8f, 0f, 0.5f, 0f)]
    public void A_point_beyond_a_picture_counts_as_its_nearest_edge(float px, float py, float x, float y, float w, float h, float u, float v)
    {
        var uv = ClickHandler.RelativePosition(new Vector2(px, py), new Rect(x, y, w, h));
        Assert.Equal(u, uv.X, 4);
        Assert.Equal(v, uv.Y, 4);
        // Checked without rounding, because the comparison to four decimals would accept a value
        // slightly above 1 or below 0.
        Assert.InRange(uv.X, 0f, 1f);
        Assert.InRange(uv.Y, 0f, 1f);
    }

    [Theory]
    [InlineData(EGameState.Playing, false, true)]
    [InlineData(EGameState.Playing, true, false)]
    [InlineData(EGameState.Tips, false, false)]
    [InlineData(EGameState.Tutorial, false, false)]
    [InlineData(EGameState.PreWin, false, false)]
    [InlineData(EGameState.Loaded, false, false)]
    [InlineData(EGameState.PreFailed, false, false)]
    public void The_miss_puff_plays_where_the_tap_landed_only_for_a_miss_during_play(EGameState status, bool onDifference, bool plays)
    {
        using var game = new LevelGame();
        var puff = EngineObject.FindInScenes<ClickVFX>()!.particleSystem!;
        // The puff must start inactive, or the check after the tap would prove nothing.
        Assert.False(puff.GameObject.ActiveSelf);
        EventManager.GameStatus = status;
        var spot = onDifference ? CircleCentre(game.Differences[0]) : EmptySpot(game.Differences);

        game.TapWorld(spot, 2);

        // The click is published in every one of these cases; status and hit decide only about the
        // puff.
        Assert.Single(game.Clicks);
        Assert.Equal(plays, puff.GameObject.ActiveSelf);
        Assert.Equal(plays, puff.IsPlaying);
        if (plays)
        {
            var p = puff.Transform.Position;
            Assert.True(Vector2.Distance(spot, new Vector2(p.X, p.Y)) < Pixel, $"played at {p}");
            Assert.Equal(0f, p.Z);
        }
    }
}
