/*
 * Checks the list of draw commands that one step of the UI produces. Each test builds a small tree
 * in a UiWorld, calls ui.Host.Step to run layout and drawing, and then reads ui.Screen; after
 * changing the tree it must step again to see the effect. Canvas positions count up from the
 * bottom while the commands count down from the top, so on this 1920 high screen y = 960 stays 960
 * and y = 1800 becomes 120. The expected numbers follow from that flip, the rect's size around its
 * centre and the scale and alpha of its parents.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

public sealed class CanvasDrawTests
{
    [Fact]
    public void Group_alphas_multiply_down_the_hierarchy_into_the_drawn_colours()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var panel = UiWorld.Panel(canvas.Transform, "Panel", new(540, 960), new(600, 600), new Color(1, 0, 0, 0.5f));
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiWorld.Panel(panel.Transform, "Inner", new(300, 300), new(100, 100), new Color(0, 1, 0, 1));
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.4f;
        var label = new GameObject("Label").AddComponent<Text>();
        label.RectTransform.SetParent(inner.Transform, false);
        label.Value = "Hi";
        label.Color = new Color(1, 1, 1, 0.5f);
        var own = UiWorld.Panel(panel.Transform, "Own", new(100, 100), new(50, 50), Color.Blue);
        var ownGroup = own.GameObject.AddComponent<CanvasGroup>();
        ownGroup.Alpha = 0.8f;
        ownGroup.IgnoreParentGroups = true;

        ui.Host.Step();
        // Products of floats can be off in the last digits, so they are rounded before the exact
        // comparison.
        var alphas = ui.Screen.Select(c => MathF.Round(c.Color.A, 4)).ToList();
        // Panel 0.5 * 0.5, inner 0.5 * 0.4, its label 0.5 * 0.5 * 0.4, and the group that ignores its parents.
        Assert.Equal([0.25f, 0.2f, 0.1f, 0.8f], alphas);
        // Index 2 is the label, because commands come depth first: Panel, Inner, Label, Own.
        Assert.Equal(DrawKind.Text, ui.Screen[2].Kind);

        // With alpha 0 the panel, its inner panel and the label leave the list altogether instead
        // of being drawn invisibly. Own stays, as its group ignores the parent's alpha.
        panel.GetComponent<CanvasGroup>()!.Alpha = 0f;
        ui.Host.Step();
        Assert.Equal([Color.Blue with { A = 0.8f }], ui.Screen.Select(c => c.Color));
    }

    [Fact]
    public void Canvases_draw_in_sorting_order_and_trees_depth_first_in_sibling_order()
    {
        using var ui = new UiWorld();
        var front = ui.Canvas("Front", sortingOrder: 5);
        var back = ui.Canvas("Back", sortingOrder: -1);
        var a = UiWorld.Panel(back.Transform, "A", new(100, 100), new(10, 10), new Color(0.1f, 0, 0));
        UiWorld.Panel(a.Transform, "A1", Vector2.Zero, new(10, 10), new Color(0.2f, 0, 0));
        var b = UiWorld.Panel(back.Transform, "B", new(200, 100), new(10, 10), new Color(0.3f, 0, 0));
        UiWorld.Panel(front.Transform, "F", new(300, 100), new(10, 10), new Color(0.4f, 0, 0));
        // Every panel has its own red value, so the reds show which panels were drawn and in what
        // order. The function reads the current list at each call.
        float[] Reds() => ui.Screen.Select(c => MathF.Round(c.Color.R, 2)).ToArray();

        ui.Host.Step();
        // The canvas with order -1 comes before the one with 5, although it was created second.
        // Within it, A's child A1 is drawn before A's sibling B.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], Reds());

        b.Transform.SetAsFirstSibling();
        a.Transform.GetChild(0).GameObject.SetActive(false);
        ui.Host.Step();
        // B now leads its siblings, and A1 is inactive and leaves no command.
        Assert.Equal([0.3f, 0.1f, 0.4f], Reds());

        front.Enabled = false;
        back.SortingOrder = 9;
        ui.Host.Step();
        // The disabled canvas drops out with its whole tree, which leaves only the panels of the
        // other one.
        Assert.Equal([0.3f, 0.1f], Reds());
    }

    [Fact]
    public void A_sprite_image_is_a_quad_of_its_texture_part_at_the_rect()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var texture = Texture2D.FromPixels(256, 128, new byte[256 * 128 * 4]);
        var image = UiWorld.Panel(canvas.Transform, "Icon", new(200, 1800), new(100, 50));
        image.Sprite = Sprite.Create(texture, new Rect(64, 0, 128, 64), new Vector2(0.5f, 0.5f));

        ui.Host.Step();
        var quad = Assert.Single(ui.Screen);
        Assert.Equal(DrawKind.Quad, quad.Kind);
        Assert.Same(texture, quad.Texture);
        // Source is given in fractions of the texture: x = 64 / 256, width = 128 / 256 and height
        // = 64 / 128.
        Assert.Equal(new Rect(0.25f, 0, 0.5f, 0.5f), quad.Source);
        // Centre (200, 1800) on screen is (200, 120) from the top.
        Assert.Equal(Quad.FromRect(new Rect(150, 95, 100, 50)), quad.Corners);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rect_by_the_pivot()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var texture = Texture2D.FromPixels(20, 10, new byte[20 * 10 * 4]);
        var image = UiWorld.Panel(canvas.Transform, "Wide", new(540, 960), new(200, 200));
        image.Sprite = Sprite.Create(texture, new Rect(0, 0, 20, 10), new Vector2(0.5f, 0.5f));
        image.PreserveAspect = true;

        ui.Host.Step();
        // The 20 x 10 sprite can grow 10 times before its width fills the 200 x 200 rect, giving
        // 200 x 100. The 100 pixels left over in height are split evenly, so the top moves from
        // 860 to 910.
        RectLayoutTests.AssertRect(new Rect(440, 910, 200, 100), ui.Screen.Single().Corners.Bounds);
    }

    [Fact]
    public void A_rounded_panel_draws_its_shadow_first_offset_down_and_right()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var card = UiWorld.Panel(canvas.Transform, "Card", new(540, 960), new(400, 200), Color.White);
        card.CornerRadius = 24;
        card.ShadowColor = new Color(0, 0, 0, 0.5f);
        card.ShadowOffset = new Vector2(4, -8);
        card.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        ui.Host.Step();
        Assert.Collection(ui.Screen,
            shadow =>
            {
                Assert.Equal(DrawKind.RoundedRect, shadow.Kind);
                // The card's corner is at (540 - 200, 960 - 100) = (340, 860). The offset (4, -8)
                // points down in canvas units, so on screen it adds 4 and 8.
                Assert.Equal(new Rect(344, 868, 400, 200), shadow.Rect);
                Assert.Equal(24f, shadow.Radius);
                // The group fades both commands: the shadow's 0.5 becomes 0.25 and the white
                // panel's 1 becomes 0.5.
                Assert.Equal(0.25f, shadow.Color.A, 4);
            },
            panel =>
            {
                Assert.Equal(DrawKind.RoundedRect, panel.Kind);
                Assert.Equal(new Rect(340, 860, 400, 200), panel.Rect);
                Assert.Equal(0.5f, panel.Color.A, 4);
            });
    }

    [Fact]
    public void A_label_s_outline_and_shadow_reach_the_draw_list_scaled_faded_and_with_y_turned_down()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var holder = UiWorld.Rect(canvas.Transform, "Holder", new(540, 960), new(400, 200), anchorMin: Vector2.Zero);
        // The scale sits on the parent, so the test also shows that font size, outline and shadow
        // follow the whole chain of transforms and not just the label's own.
        holder.LocalScale = new Vector3(2f, 2f, 1f);
        holder.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var label = UiWorld.Rect(holder, "Label", Vector2.Zero, new(400, 100)).GameObject.AddComponent<Text>();
        label.Value = "Hi";
        label.FontSize = 40;
        label.Outline = new TextOutline(new Color(0.1f, 0.4f, 0.2f), 3f);
        label.Shadow = new TextShadow(Color.Black.WithAlpha(0.6f), new Vector2(2f, -5f));

        ui.Host.Step();
        // Outline and shadow travel in the style of the one text command; they add no commands of
        // their own.
        var style = Assert.Single(ui.Screen).Style;
        // Everything measured in canvas units doubles with the scale: 40 to 80 here, and the
        // outline from 3 to 6 below.
        Assert.Equal(80, style.FontSize);
        Assert.Equal(6f, style.Outline.Width, 4);
        Assert.Equal((0.1f, 0.4f, 0.2f, 0.5f), (style.Outline.Color.R, style.Outline.Color.G, style.Outline.Color.B, style.Outline.Color.A));
        // 5 canvas units below is 10 pixels further down the screen.
        Assert.Equal(new Vector2(4f, 10f), style.Shadow.Offset);
        // The shadow's own 0.6 times the group's 0.5.
        Assert.Equal(0.3f, style.Shadow.Color.A, 4);

        label.Outline = default;
        label.Shadow = default;
        // A second step after clearing both shows that nothing of the earlier style is carried
        // over.
        ui.Host.Step();
        var plain = Assert.Single(ui.Screen).Style;
        Assert.False(plain.Outline.IsVisible);
        Assert.False(plain.Shadow.IsVisible);
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_and_stretches_the_middle()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var texture = Texture2D.FromPixels(30, 30, new byte[30 * 30 * 4]);
        var image = UiWorld.Panel(canvas.Transform, "Frame", new(540, 960), new(200, 100));
        // Border 10 px each side; 100 pixels per unit is one pixel per canvas unit.
        image.Sprite = Sprite.Create(texture, new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), 100f, border: new Vector4(10, 10, 10, 10));
        image.Type = Image.ImageType.Sliced;

        ui.Host.Step();
        var cells = ui.Screen.ToList();
        // The border cuts the image into three columns and three rows, each cell a quad of its
        // own.
        Assert.Equal(9, cells.Count);
        Assert.All(cells, c => Assert.Equal(DrawKind.Quad, c.Kind));
        var widths = cells.Select(c => c.Corners.Bounds.Width).Distinct().Order();
        var heights = cells.Select(c => c.Corners.Bounds.Height).Distinct().Order();
        // The corners keep their 10 pixels and the middle takes the rest: 200 - 2 * 10 = 180
        // across and 100 - 2 * 10 = 80 down.
        Assert.Equal([10f, 180f], widths);
        Assert.Equal([10f, 80f], heights);
        // The top-left corner cell shows the texture's top-left 10 x 10.
        var topLeft = cells.Single(c => c.Corners.TopLeft == new Vector2(440, 910));
        Assert.Equal(10f, topLeft.Corners.Bounds.Width);
        Assert.Equal(0f, topLeft.Source.X, 4);
        Assert.Equal(0f, topLeft.Source.Y, 4);
        // The border is 10 of the texture's 30 pixels.
        Assert.Equal(1f / 3f, topLeft.Source.Width, 4);
        Assert.Equal(1f / 3f, topLeft.Source.Height, 4);
        // The bottom-middle cell comes from the bottom row of the texture.
        var bottomMiddle = cells.Single(c => c.Corners.TopLeft == new Vector2(450, 1000));
        // This cell starts at (440 + 10, 910 + 90). In the texture the bottom row begins 20 of 30
        // pixels down, which is 2/3.
        Assert.Equal(Round(new Rect(1f / 3f, 2f / 3f, 1f / 3f, 1f / 3f)), Round(bottomMiddle.Source));
    }

    [Fact]
    public void A_raw_image_shows_its_render_texture_with_the_uv_rect_counted_from_the_bottom()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var target = new RenderTexture(1080, 648);
        var rect = UiWorld.Rect(canvas.Transform, "Picture1", new(540, 1500), new(1080, 648), Vector2.Zero);
        var raw = rect.GameObject.AddComponent<TextureImage>();
        raw.Texture = target;
        raw.SourceRect = new Rect(0, 0.5f, 1, 0.5f);   // the upper half

        ui.Host.Step();
        var quad = Assert.Single(ui.Screen);
        Assert.Same(target, quad.Texture);
        // SourceRect counts from the bottom and Source from the top, so y becomes 1 - 0.5 - 0.5 =
        // 0.
        Assert.Equal(new Rect(0, 0, 1, 0.5f), quad.Source);
        // The top edge is 1920 - 1500 - 648 / 2 = 96.
        Assert.Equal(Quad.FromRect(new Rect(0, 96, 1080, 648)), quad.Corners);
    }

    [Fact]
    public void A_rotated_plain_image_becomes_a_white_textured_quad()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var image = UiWorld.Panel(canvas.Transform, "Spinner", new(540, 960), new(100, 20), Color.Red);
        image.RectTransform.LocalEulerAngles = new Vector3(0, 0, 90);

        ui.Host.Step();
        var quad = Assert.Single(ui.Screen);
        Assert.Equal(DrawKind.Quad, quad.Kind);
        // No sprite is set, so the quad carries the shared white texture.
        Assert.Same(Texture2D.White, quad.Texture);
        // A quarter turn swaps the sides of the 100 x 20 box around its centre (540, 960), so its
        // bounds start at (530, 910).
        RectLayoutTests.AssertRect(new Rect(530, 910, 20, 100), quad.Corners.Bounds);
    }

    [Theory]
    [InlineData(Image.FillDirection.Horizontal, 0, 440, 910, 50, 100)]    // from the left
    [InlineData(Image.FillDirection.Horizontal, 1, 590, 910, 50, 100)]    // from the right
    [InlineData(Image.FillDirection.Vertical, 0, 440, 985, 200, 25)]      // from the bottom
    [InlineData(Image.FillDirection.Vertical, 1, 440, 910, 200, 25)]      // from the top
    public void A_filled_image_shows_its_fill_amount_from_the_origin(Image.FillDirection method, int origin, float x, float y, float w, float h)
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var texture = Texture2D.FromPixels(4, 4, new byte[4 * 4 * 4]);
        var bar = UiWorld.Panel(canvas.Transform, "Timer", new(540, 960), new(200, 100));
        bar.Sprite = Sprite.Create(texture, new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        bar.Type = Image.ImageType.Filled;
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        // A quarter of the 200 x 100 bar is 50 pixels wide or 25 high. From the right it starts at
        // 440 + 150 = 590, from the bottom at 910 + 75 = 985.
        bar.FillAmount = 0.25f;

        ui.Host.Step();
        var quad = ui.Screen.Single();
        RectLayoutTests.AssertRect(new Rect(x, y, w, h), quad.Corners.Bounds);
        // The texture part shrinks with it, on the same side.
        var expectedSource = method == Image.FillDirection.Horizontal
            ? new Rect(origin == 0 ? 0 : 0.75f, 0, 0.25f, 1)
            : new Rect(0, origin == 0 ? 0.75f : 0, 1, 0.25f);
        // Source counts from the top, so filling from the bottom shows the part that starts at
        // 0.75.
        Assert.Equal(expectedSource, quad.Source);
    }

    [Fact]
    public void An_unchanging_interface_is_laid_out_and_drawn_every_frame_without_allocating()
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        var column = UiWorld.Rect(canvas.Transform, "Column", new(540, 960), new(600, 1800));
        column.GameObject.AddComponent<ColumnLayout>();
        column.GameObject.AddComponent<FitToContent>().VerticalFit = FitToContent.ContentFit.Preferred;
        for (var i = 0; i < 50; i++)
        {
            var row = UiWorld.Rect(column, $"Row {i}", Vector2.Zero, new(500, 30));
            row.GameObject.AddComponent<Image>();
            row.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        }
        // Runs some frames first, so that one-time work such as growing lists is over before
        // anything is measured.
        ui.Host.Step(10);
        // One command per row: the column itself has only layout components and draws nothing.
        Assert.Equal(50, ui.Screen.Count);

        // Against the same world with the rows hidden, so only their layout and drawing are counted.
        const int frames = 60;
        var shown = AllocatedBy(() => ui.Host.Step(frames));
        column.GameObject.SetActive(false);
        // Hiding the rows is itself a change, so the world gets ten frames to settle again before
        // the baseline is taken.
        ui.Host.Step(10);
        var hidden = AllocatedBy(() => ui.Host.Step(frames));
        Assert.Empty(ui.Screen);
        var perFrame = (shown - hidden) / frames;
        // The limit is a total for all 50 rows, about 5 bytes each. Even one small object per row
        // and frame would exceed it, while a little noise from the host is tolerated.
        Assert.True(perFrame < 256, $"{perFrame} bytes a frame for 50 rows");
    }

    /// <summary>
    /// Counts only what the calling thread allocates, so tests running in parallel do not disturb
    /// the number, and work that run hands to other threads would not be seen.
    /// </summary>
    private static long AllocatedBy(Action run)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Rounds thirds that were computed in different ways, so that an exact comparison of two rects
    /// works.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.X, 4), MathF.Round(r.Y, 4), MathF.Round(r.Width, 4), MathF.Round(r.Height, 4));
}
