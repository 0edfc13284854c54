using System.Numerics;

namespace Zintaro.Engine.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(800, 600, 231, 0, 338, 600)]       // wide window: bars left and right
    [InlineData(540, 960, 0, 0, 540, 960)]         // the canvas's own aspect: no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]     // one to one
    [InlineData(2160, 3840, 0, 0, 2160, 3840)]     // a 2x HiDPI framebuffer
    [InlineData(1920, 1080, 656, 0, 608, 1080)]    // landscape monitor, fullscreen
    [InlineData(600, 2000, 0, 466, 600, 1067)]     // tall window: bars top and bottom
    [InlineData(541, 960, 0, 0, 540, 960)]         // one spare column goes to the right bar
    public void The_canvas_fits_uniformly_and_centred(int windowW, int windowH, int x, int y, int w, int h)
    {
        var box = Letterbox.Fit(1080, 1920, windowW, windowH);
        Assert.Equal(new Letterbox(1080, 1920, x, y, w, h), box);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1366, 768)]
    [InlineData(333, 1001)]
    [InlineData(1, 1)]
    [InlineData(4000, 90)]
    public void The_box_stays_in_the_window_keeps_the_aspect_and_fills_one_side(int windowW, int windowH)
    {
        var box = Letterbox.Fit(1080, 1920, windowW, windowH);
        Assert.InRange(box.X, 0, windowW - box.Width);
        Assert.InRange(box.Y, 0, windowH - box.Height);
        Assert.True(box.Width == windowW || box.Height == windowH, $"{box} touches neither window side");
        // Centred: the two bars differ by at most the odd pixel.
        Assert.InRange(windowW - box.Width - 2 * box.X, 0, 1);
        Assert.InRange(windowH - box.Height - 2 * box.Y, 0, 1);
        // Uniform: the aspect is off by no more than the rounding of one side.
        Assert.InRange(box.Width * 1920.0 / 1080.0, box.Height - 2.0, box.Height + 2.0);
    }

    [Fact]
    public void A_minimised_window_maps_nothing()
    {
        var box = Letterbox.Fit(1080, 1920, 0, 0);
        Assert.True(box.IsEmpty);
        Assert.False(box.Contains(Vector2.Zero));
        Assert.Equal(Vector2.Zero, box.ToEngine(new Vector2(10, 10)));
    }

    // Window 800x600: the canvas is at x 231..569, y 0..600, 1080/338 canvas pixels per window pixel
    // across and 3.2 down.
    [Theory]
    [InlineData(400, 300, 540, 960)]                // window centre = canvas centre
    [InlineData(231, 450, 0, 480)]                  // left edge, a quarter up from the bottom
    [InlineData(400, 75, 540, 1680)]                // near the top: y grows upward
    [InlineData(400, 525, 540, 240)]                // near the bottom
    [InlineData(100, 300, 0, 960)]                  // left bar: clamped onto the edge
    [InlineData(750, -40, 1079.9999, 1919.9999)]    // right bar, above the window: the far corner
    [InlineData(569, 600, 1079.9999, 0)]            // just past the bottom-right corner
    public void Window_points_map_to_bottom_left_canvas_pixels(float wx, float wy, float cx, float cy)
    {
        var box = Letterbox.Fit(1080, 1920, 800, 600);
        var p = box.ToEngine(new Vector2(wx, wy));
        Assert.Equal(cx, p.X, 0.01f);
        Assert.Equal(cy, p.Y, 0.01f);
        Assert.True(p.X < 1080f && p.Y < 1920f, "a clamped point must stay inside the canvas rectangle");
    }

    [Theory]
    [InlineData(230.9f, 10, false)]
    [InlineData(231, 10, true)]
    [InlineData(568.9f, 599.9f, true)]
    [InlineData(569, 10, false)]
    [InlineData(300, -0.1f, false)]
    [InlineData(300, 600, false)]
    public void Only_points_on_the_canvas_count_as_inside(float wx, float wy, bool inside)
    {
        var box = Letterbox.Fit(1080, 1920, 800, 600);
        Assert.Equal(inside, box.Contains(new Vector2(wx, wy)));
    }

    [Theory]
    [InlineData(800, 600, 800, 600, 400, 300, 540, 960)]   // no scaling
    [InlineData(400, 300, 800, 600, 200, 150, 540, 960)]   // 2x: the mouse in logical units is doubled
    [InlineData(400, 300, 800, 600, 116, 0, 3.1953, 1919.9999)]
    public void HiDPI_mouse_positions_go_through_framebuffer_pixels(int sw, int sh, int rw, int rh, float mx, float my, float cx, float cy)
    {
        var metrics = new WindowMetrics(sw, sh, rw, rh);
        var box = Letterbox.Fit(1080, 1920, rw, rh);
        var p = box.ToEngine(metrics.ToRender(new Vector2(mx, my)));
        Assert.Equal(cx, p.X, 0.01f);
        Assert.Equal(cy, p.Y, 0.01f);
    }

    [Fact]
    public void The_box_is_drawn_in_logical_units_on_HiDPI()
    {
        var metrics = new WindowMetrics(400, 300, 800, 600);
        var box = Letterbox.Fit(1080, 1920, 800, 600);
        Assert.Equal((115.5f, 0f, 169f, 300f), metrics.ToScreen(box));
    }
}

public sealed class CanvasShapeTests
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]    // the phone-shaped default window
    [InlineData(1000, 1000, 1080, 1920)]  // square: still tall
    [InlineData(1200, 1000, 1080, 1920)]  // exactly 1.2: still tall
    [InlineData(1201, 1000, 1920, 1080)]  // past 1.2: on its side
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(3840, 1080, 1920, 1080)]  // an ultra-wide screen: the same wide canvas, letterboxed
    [InlineData(1280, 0, 1080, 1920)]     // a window with no height yet (minimised)
    public void A_window_wider_than_1_2_times_its_height_gets_the_canvas_on_its_side(int width, int height, int canvasWidth, int canvasHeight)
    {
        Assert.Equal((canvasWidth, canvasHeight), CanvasShape.For(width, height, (1080, 1920)));
        // Whichever way the game's canvas is given, the answer is the same.
        Assert.Equal((canvasWidth, canvasHeight), CanvasShape.For(width, height, (1920, 1080)));
    }
}
