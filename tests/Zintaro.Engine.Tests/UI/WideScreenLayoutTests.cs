/*
 * Checks how a rect with a second placement swaps between that and its own as the screen turns
 * wide or tall, against screen rects worked out by hand. Each test builds a UiWorld, resizes its
 * screen and then steps the host, because the asserts read what the layout left after that frame.
 * The starting screen is 1080 by 1920 unless the constructor is given another size.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

/// <summary>A rect with a placement of its own for a wide screen, and a canvas that matches a wide screen's height.</summary>
public sealed class WideScreenLayoutTests
{
    /// <summary>
    /// Hangs from the top-left corner: 600 by 300 units, 40 in from the left and 40 down, so its
    /// lower edge lies 340 units below the top.
    /// </summary>
    private static readonly RectPlacement Wide = RectPlacement.At(new Vector2(0, 1), new Vector2(600, 300), new Vector2(40, -40), new Vector2(0, 1));

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
        Assert.Equal(expected.Width, actual.Width, 0.01f);
        Assert.Equal(expected.Height, actual.Height, 0.01f);
    }

    [Fact]
    public void A_rect_takes_its_wide_placement_on_a_wide_screen_and_its_own_again_on_a_tall_one()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        canvas.GetComponent<CanvasFit>()!.WideBalance = 1f;
        var rect = UiWorld.Rect(canvas.Transform, "r", Vector2.Zero, new Vector2(200, 100));
        var plain = UiWorld.Rect(canvas.Transform, "plain", Vector2.Zero, new Vector2(200, 100));
        rect.WidePlacement = Wide;
        ui.Host.Step();
        // The centre of the 1080 by 1920 screen is (540, 960); taking off half of 200 by 100 gives
        // (440, 910).
        AssertRect(new Rect(440, 910, 200, 100), rect.ScreenRect);

        ui.World.Screen.Resize(1920, 1080);
        ui.Host.Step();
        Assert.True(rect.ShowsWide);
        // The canvas is as tall as the screen it was made for (1920 units), wider by the screen's shape.
        var width = 1920f * 1920f / 1080f;
        Assert.Equal(new Vector2(width, 1920f), ((RectTransform)canvas.Transform).SizeDelta);
        // One unit is 1080 / 1920 = 0.5625 pixels here, so 40 units become 22.5 and the lower edge
        // stands at 1080 - 191.25 = 888.75.
        AssertRect(new Rect(40 * 1080f / 1920f, 1080 - 340 * 1080f / 1920f, 600 * 1080f / 1920f, 300 * 1080f / 1920f), rect.ScreenRect);
        AssertRect(new Rect(960 - 100 * 1080f / 1920f, 540 - 50 * 1080f / 1920f, 200 * 1080f / 1920f, 100 * 1080f / 1920f), plain.ScreenRect);

        ui.World.Screen.Resize(1080, 1920);
        ui.Host.Step();
        Assert.False(rect.ShowsWide);
        AssertRect(new Rect(440, 910, 200, 100), rect.ScreenRect);
    }

    [Fact]
    public void A_copy_made_on_a_wide_screen_keeps_both_placements_and_a_rect_made_later_follows_the_shape_too()
    {
        using var ui = new UiWorld(1920, 1080);
        var canvas = ui.Canvas();
        var template = UiWorld.Rect(canvas.Transform, "r", Vector2.Zero, new Vector2(200, 100));
        template.WidePlacement = Wide;
        ui.Host.Step();
        Assert.True(template.ShowsWide);

        // Cloned while the template shows its wide placement: a copy that carried only the values
        // in force would fail the tall-screen checks below.
        var copy = (RectTransform)EngineObject.Clone(template.GameObject, canvas.Transform).Transform;
        ui.Host.Step();
        Assert.Equal(Wide, copy.Placement);

        ui.World.Screen.Resize(1080, 1920);
        ui.Host.Step();
        Assert.Equal(new Vector2(200, 100), copy.SizeDelta);
        Assert.Equal(new Vector2(0.5f, 0.5f), copy.AnchorMin);
    }

    [Fact]
    public void Setting_no_wide_placement_leaves_the_rect_where_it_is_in_both_shapes()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var rect = UiWorld.Rect(canvas.Transform, "r", new Vector2(10, 20), new Vector2(200, 100));
        rect.WidePlacement = Wide;
        rect.WidePlacement = null;
        // Read after the wide placement is taken away, so the comparison covers the change of
        // shape alone.
        var before = rect.Placement;
        ui.World.Screen.Resize(1920, 1080);
        ui.Host.Step();
        Assert.Equal(before, rect.Placement);
    }
}
