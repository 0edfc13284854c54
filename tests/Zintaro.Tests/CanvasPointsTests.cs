/*
 * Checks the mapping between the three kinds of point in use: script points measured from the top
 * left, engine points measured from the bottom left, and world points on one of the two pictures.
 * Most cases are plain arithmetic on the 1080 by 1920 canvas. The wide layout is compared with a
 * booted game, and recorded input is sent through the script parser and back.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Scripting;

namespace Zintaro.Tests;

public sealed class CanvasPointsTests
{
    /// <summary>
    /// Only y changes, to 1920 minus y: 100.25 from the top is 1819.75 from the bottom. The
    /// parameters are doubles because an attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1920)]
    [InlineData(1080, 1920, 1080, 0)]
    [InlineData(12.5, 100.25, 12.5, 1819.75)]
    [InlineData(540, 960, 540, 960)]
    public void Top_left_points_turn_into_the_engines_bottom_left_ones_and_back(double x, double y, float engineX, float engineY)
    {
        var engine = CanvasPoints.FromTopLeft((decimal)x, (decimal)y);
        Assert.Equal(new Vector2(engineX, engineY), engine);
        Assert.Equal(((decimal)x, (decimal)y), CanvasPoints.ToTopLeft(engine));
    }

    /// <summary>
    /// A picture is 20 by 12 world units on 1040 by 624 pixels, so one unit is 52 pixels. World (5,
    /// -3) in picture 2 is 260 right of and 156 below its middle (540, 1216), which gives (800,
    /// 1372).
    /// </summary>
    [Theory]
    // Picture 1 spans x 20..1060 and y 262..886 from the top; picture 2 starts 18 px below it, at 904.
    [InlineData(1, -10, 6, 20, 262)]
    [InlineData(1, 10, -6, 1060, 886)]
    [InlineData(1, 0, 0, 540, 574)]
    [InlineData(2, -10, 6, 20, 904)]
    [InlineData(2, 0, 0, 540, 1216)]
    [InlineData(2, 5, -3, 800, 1372)]
    public void A_world_point_lands_where_its_picture_shows_it_at_the_starting_zoom(int picture, float wx, float wy, double x, double y)
    {
        var (px, py) = CanvasPoints.TopLeftOfWorld(picture, new Vector2(wx, wy));
        Assert.Equal(x, px, 4);
        Assert.Equal(y, py, 4);
    }

    [Theory]
    [InlineData(1, -10, 6)]
    [InlineData(1, 10, -6)]
    [InlineData(2, -10, 6)]
    [InlineData(2, 4.5f, -2.25f)]
    public void On_the_wide_canvas_a_world_point_lands_where_the_side_by_side_layout_draws_it(int picture, float wx, float wy)
    {
        var data = Path.Combine(Path.GetTempPath(), "zintaro-wide-" + Guid.NewGuid().ToString("N"));
        Scratch.WriteTaughtPreferences(data);
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the folder it works in.
            using var host = new HeadlessHost(new WorldOptions
            {
                DataDirectory = data,
                ContentDirectory = DataFolders.ShippedContent(),
                ScreenWidth = 1920,
                ScreenHeight = 1080,
            }, ZintaroGame.Install);
            host.Boot("Level_2");
            host.Step(3);
            var clicks = EngineObject.FindInScenes<ClickHandler>()!;
            var rect = (picture == 1 ? clicks.screen1 : clicks.screen2)!.ScreenRect;
            // The expected point comes from the rectangle the running game uses: world x 4.5 lies
            // 14.5 / 20 of the way across it, and y -2.25 lies 3.75 / 12 of the way up.
            var drawn = new Vector2(rect.XMin + (wx + 10f) / 20f * rect.Width, rect.YMin + (wy + 6f) / 12f * rect.Height);

            var point = CanvasPoints.OfWorld(picture, new Vector2(wx, wy), wide: true);
            Assert.Equal(drawn.X, point.X, 0.01f);
            Assert.Equal(drawn.Y, point.Y, 0.01f);
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    /// <summary>
    /// Compares without tolerance, as a replay must repeat the recorded input exactly. A height of
    /// 1e-7 is 1919.9999999 from the top, more digits than a float holds, so the recorded line has
    /// to carry them all.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1e-7f)]
    [InlineData(1919.9999f)]
    [InlineData(333.33334f)]
    [InlineData(1920f)]
    public void A_recorded_point_reads_back_as_the_same_float(float engineY)
    {
        var e = InputEvent.Move(new Vector2(engineY / 2, engineY));
        var line = InputRecorder.LineOf(e);
        var step = Assert.IsType<InputStep>(Assert.Single(ScriptParser.Parse(line, "r.zs").Steps));
        Assert.Equal(e, step.Event);
    }
}
