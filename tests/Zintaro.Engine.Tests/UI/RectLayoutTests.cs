/*
 * Checks how UI rects resolve to screen space: anchors, offsets, safe area, canvas scaling, point
 * conversion and hit containment. Tests build their own UiWorld, put a canvas in it, hang rects
 * under that canvas through UiWorld.Rect and compare the result with hand-computed numbers. Rects
 * and points here have their origin at the bottom left, while draw commands count from the top, so
 * a test that reads the draw list must flip y. AssertRect at the end does the rect comparisons and
 * also serves the text layout tests.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> screen rect (origin bottom left)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100, 440, 910, 200, 100)]       // centred
    [InlineData(0, 0, 0, 0, 0, 0, 10, 20, 100, 50, 10, 20, 100, 50)]                           // bottom-left corner
    [InlineData(1, 1, 1, 1, 1, 1, -10, -20, 100, 50, 970, 1850, 100, 50)]                      // top-right corner, pulled in
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -60, 20, 30, 1040, 1860)]                   // stretched with a margin
    [InlineData(0, 1, 1, 1, 0.5f, 1, 0, 0, 0, 200, 0, 1720, 1080, 200)]                        // a bar across the top
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0, 1, 0, 0, 100, 100, 540, 860, 100, 100)]             // pivot at its top-left
    [InlineData(0.25f, 0, 0.75f, 0, 0.5f, 0, 0, 40, 20, 80, 260, 40, 560, 80)]                 // stretched on x only
    public void Anchors_pivot_position_and_size_place_a_rect_in_its_parent(float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        // The parent is the default 1080x1920 canvas. For the x-only stretch, the anchors span
        // 0.25 to 0.75 of 1080, which is 540; sizeDelta adds 20 to make 560, and the centre pivot
        // at 540 puts the left edge at 540 - 280 = 260.
        var rect = UiWorld.Rect(canvas.Transform, "r", new(posX, posY), new(sizeX, sizeY), new(minX, minY), new(maxX, maxY), new(pivotX, pivotY));
        AssertRect(new Rect(x, y, w, h), rect.ScreenRect);
    }

    [Fact]
    public void A_child_follows_its_parents_edges_when_the_parent_moves_or_grows()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var parent = UiWorld.Rect(canvas.Transform, "parent", new(100, 100), new(400, 300), Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var child = UiWorld.Rect(parent, "child", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);
        // With anchors at both parent corners the offsets are insets from its edges: left 100 + 10
        // = 110, right 500 - 30 = 470, so the width is 360.
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);
        AssertRect(new Rect(110, 120, 360, 240), child.ScreenRect);

        // Only the parent is touched. The child's new rect must come from its stored offsets: 200
        // - 10 - 30 = 160 wide and 100 - 20 - 40 = 40 high.
        parent.AnchoredPosition = new Vector2(0, 0);
        parent.SizeDelta = new Vector2(200, 100);
        AssertRect(new Rect(10, 20, 160, 40), child.ScreenRect);
    }

    [Fact]
    public void A_rect_anchored_to_the_safe_area_of_a_tall_phone_ends_where_the_safe_area_does()
    {
        var safe = new Rect(0, 80, 1080, 2240);
        using var ui = new UiWorld(1080, 2400, safe);
        var canvas = ui.Canvas();
        var screenSize = new Vector2(Screen.Width, Screen.Height);
        // Dividing by the screen size turns the safe area's pixel corners into anchor fractions,
        // 80 / 2400 and 2320 / 2400 on y. Zero position and size then leave the rect exactly on
        // its anchors.
        var area = UiWorld.Rect(canvas.Transform, "SafeArea", Vector2.Zero, Vector2.Zero,
            Screen.SafeArea.Position / screenSize, (Screen.SafeArea.Position + Screen.SafeArea.Size) / screenSize);
        var topBar = UiWorld.Rect(area, "TopBar", Vector2.Zero, new(0, 160), new(0, 1), new(1, 1), new(0.5f, 1));
        // The image gives the bar something to draw. The area has no graphic of its own, which is
        // why the draw list below holds a single command.
        topBar.GameObject.AddComponent<Image>();

        // Matching the width on a taller screen keeps one canvas unit per pixel and makes the canvas taller.
        Assert.Equal(new Vector2(1080, 2400), canvas.RectTransform.Size);
        AssertRect(safe, area.ScreenRect);
        AssertRect(new Rect(0, 2160, 1080, 160), topBar.ScreenRect);

        ui.Host.Step();
        // The draw list counts from the top: the bar starts below the 80 px notch strip.
        var bar = Assert.Single(ui.Screen);
        AssertRect(new Rect(0, 80, 1080, 160), bar.Rect);
    }

    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(1080, 2400, 0f, 1f)]
    [InlineData(1080, 2400, 1f, 1.25f)]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(2160, 1920, 0.5f, 1.4142135f)]   // twice as wide, as tall: the log-space middle
    public void The_scaler_fits_the_reference_layout_to_the_screen(int width, int height, float match, float scale)
    {
        using var ui = new UiWorld(width, height);
        var canvas = ui.Canvas();
        canvas.GetComponent<CanvasFit>()!.WidthHeightBalance = match;
        // The balance changes after the canvas is built and no frame is stepped here, so layout is
        // run by hand before the scale and sizes are read.
        Canvas.LayoutAllNow();
        var full = UiWorld.Rect(canvas.Transform, "full", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);

        // The scale blends the width and height ratios against 1080x1920 in log space: 2160x1920
        // gives ratios 2 and 1, and a balance of 0.5 gives 2^0.5 = 1.4142. Dividing the screen by
        // the scale gives the canvas size in units.
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(width / scale, canvas.RectTransform.Size.X, 2);
        Assert.Equal(height / scale, canvas.RectTransform.Size.Y, 2);
        AssertRect(new Rect(0, 0, width, height), full.ScreenRect);
    }

    [Theory]
    [InlineData(0f, 0f, 150f, 230f, 50f, 30f)]          // pivot bottom-left: offsets from the corner
    [InlineData(0.5f, 0.5f, 250f, 250f, 0f, 0f)]        // pivot centre: the centre is zero
    [InlineData(0.5f, 0.5f, 90f, 190f, -160f, -60f)]    // outside the rect still converts
    public void Screen_points_convert_into_a_rects_local_space(float pivotX, float pivotY, float sx, float sy, float lx, float ly)
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        // The rect spans (100, 200) to (400, 300) whatever the pivot.
        var rect = UiWorld.Rect(canvas.Transform, "r", new(100 + 300 * pivotX, 200 + 100 * pivotY), new(300, 100), Vector2.Zero, Vector2.Zero, new(pivotX, pivotY));

        Assert.True(ScreenRects.ScreenToLocal(rect, new(sx, sy), null, out var local));
        Assert.Equal(lx, local.X, 3);
        Assert.Equal(ly, local.Y, 3);
        // Converting back must return the starting point exactly; this comparison has no
        // tolerance.
        Assert.Equal(new Vector2(sx, sy), rect.LocalToScreenPoint(local));
    }

    [Fact]
    public void On_a_scaled_canvas_local_points_are_in_canvas_units_and_containment_follows_the_drawn_rect()
    {
        using var ui = new UiWorld(540, 960);   // half the reference: one canvas unit is half a pixel
        var canvas = ui.Canvas();
        var rect = UiWorld.Rect(canvas.Transform, "r", new(100, 200), new(200, 100), Vector2.Zero, Vector2.Zero, Vector2.Zero);

        AssertRect(new Rect(50, 100, 100, 50), rect.ScreenRect);
        Assert.True(ScreenRects.ScreenToLocal(rect, new(75, 110), null, out var local));
        // The point lies (25, 10) pixels from the rect's corner, and at half a pixel per unit that
        // is (50, 20) units.
        Assert.Equal(new Vector2(50, 20), local);
        // The lower left corner itself counts as inside. The other probes sit 0.1 pixel either
        // side of the drawn edges, which run from (50, 100) to (150, 150).
        Assert.True(ScreenRects.ContainsScreenPoint(rect, new(50, 100)));
        Assert.True(ScreenRects.ContainsScreenPoint(rect, new(149.9f, 149.9f)));
        Assert.False(ScreenRects.ContainsScreenPoint(rect, new(150.1f, 120)));
        Assert.False(ScreenRects.ContainsScreenPoint(rect, new(60, 99.9f)));
    }

    [Fact]
    public void A_rotated_rect_contains_points_in_its_own_frame()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var rect = UiWorld.Rect(canvas.Transform, "r", new(540, 960), new(400, 40), Vector2.Zero);
        rect.LocalEulerAngles = new Vector3(0, 0, 90);   // now tall and thin

        // Turned about its centre, the rect covers x 520 to 560 and y 760 to 1160. This point is
        // 180 above the centre and inside; the next is 180 to the right, which would be inside
        // only without the rotation.
        Assert.True(ScreenRects.ContainsScreenPoint(rect, new(540, 1140)));
        Assert.False(ScreenRects.ContainsScreenPoint(rect, new(720, 960)));
    }

    /// <summary>
    /// Compares position and size separately, each strictly within 10^-precision, so the default
    /// allows less than 0.01. A NaN in either rect fails, because comparisons with NaN are false.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual, int precision = 2)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < Tolerance(precision) && MathF.Abs(expected.Y - actual.Y) < Tolerance(precision)
            && MathF.Abs(expected.Width - actual.Width) < Tolerance(precision) && MathF.Abs(expected.Height - actual.Height) < Tolerance(precision),
            $"expected {expected}, got {actual}");
    }

    private static float Tolerance(int precision) => MathF.Pow(10, -precision);
}
