/*
 * Checks how row and column layouts size and place their children, comparing screen rectangles
 * with sums worked out by hand. Row builds a fixed row for most cases; a test then sets the
 * group's options and forces a rebuild with LayoutPass.RunNow before it reads any result, because
 * setting options alone doesn't move the children. One test leaves the rebuild out to show that an
 * ordinary host step does it as well. Y grows upwards here, so a rectangle's Y is its bottom edge.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

public sealed class LinearLayoutTests
{
    /// <summary>
    /// Makes one child 50 high for each width given. The group starts out sizing its children, so
    /// tests about the children's own sizes must switch that off first or the widths passed here
    /// are lost.
    /// </summary>
    private static (RowLayout Group, List<RectTransform> Children) Row(UiWorld ui, params float[] widths)
    {
        var canvas = ui.Canvas();
        // A row 800 x 200 with its bottom-left corner at (100, 500).
        var rect = UiWorld.Rect(canvas.Transform, "Row", new(100, 500), new(800, 200), Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var group = rect.GameObject.AddComponent<RowLayout>();
        var children = new List<RectTransform>();
        for (var i = 0; i < widths.Length; i++)
            children.Add(UiWorld.Rect(rect, $"Item{i}", Vector2.Zero, new(widths[i], 50)));
        return (group, children);
    }

    [Fact]
    public void Children_of_their_own_size_line_up_with_padding_and_spacing_once_rebuilt()
    {
        using var ui = new UiWorld();
        var (group, items) = Row(ui, 100, 150, 50);
        group.SizesChildWidth = group.SizesChildHeight = false;
        group.StretchesChildWidth = group.StretchesChildHeight = false;
        group.Spacing = 10;
        // The first inset is the left one and the third is the top one, as the expected positions
        // show.
        group.Padding = new Insets(20, 0, 30, 0);

        // Taken before the rebuild, to prove that it is RunNow that moves the child.
        var before = items[1].ScreenRect;
        LayoutPass.RunNow(group.RectTransform);
        Assert.NotEqual(before, items[1].ScreenRect);

        // Upper-left: x from the left padding, tops 30 under the row's top (y 700).
        RectLayoutTests.AssertRect(new Rect(120, 620, 100, 50), items[0].ScreenRect);
        // Each child starts where the last one ended plus the spacing: 120 + 100 + 10 = 230, then
        // 230 + 150 + 10 = 390.
        RectLayoutTests.AssertRect(new Rect(230, 620, 150, 50), items[1].ScreenRect);
        RectLayoutTests.AssertRect(new Rect(390, 620, 50, 50), items[2].ScreenRect);
    }

    [Fact]
    public void Inactive_children_leave_no_gap_and_the_block_follows_the_alignment()
    {
        using var ui = new UiWorld();
        var (group, items) = Row(ui, 100, 150, 50);
        group.SizesChildWidth = group.SizesChildHeight = false;
        group.StretchesChildWidth = group.StretchesChildHeight = false;
        group.Spacing = 10;
        group.Alignment = BoxAlign.MiddleCenter;
        items[1].GameObject.SetActive(false);

        LayoutPass.RunNow(group.RectTransform);
        // 100 + 10 + 50 = 160 wide, centred in 800 from x 100: starts at 420; centred on the row's middle (y 600).
        RectLayoutTests.AssertRect(new Rect(420, 575, 100, 50), items[0].ScreenRect);
        // The hidden child takes its spacing with it: 420 + 100 + 10 = 530, with one gap and not
        // two.
        RectLayoutTests.AssertRect(new Rect(530, 575, 50, 50), items[2].ScreenRect);
    }

    [Fact]
    public void Controlled_children_share_the_room_by_preference_and_flexibility()
    {
        using var ui = new UiWorld();
        var (group, items) = Row(ui, 0, 0, 0);
        group.Spacing = 20;
        group.StretchesChildWidth = false;
        items[0].GameObject.AddComponent<LayoutSizeOverride>().PreferredWidth = 200;
        var flexible = items[1].GameObject.AddComponent<LayoutSizeOverride>();
        flexible.PreferredWidth = 100;
        flexible.FlexibleWidth = 1;
        items[2].GameObject.AddComponent<LayoutSizeOverride>().PreferredWidth = 160;

        LayoutPass.RunNow(group.RectTransform);
        // 800 - 2 * 20 spacing - 460 preferred = 300 spare, all to the flexible child; heights fill the row.
        RectLayoutTests.AssertRect(new Rect(100, 500, 200, 200), items[0].ScreenRect);
        // The flexible child gets 100 + 300 = 400, and the last one then ends at 740 + 160 = 900,
        // the row's right edge.
        RectLayoutTests.AssertRect(new Rect(320, 500, 400, 200), items[1].ScreenRect);
        RectLayoutTests.AssertRect(new Rect(740, 500, 160, 200), items[2].ScreenRect);

        // Forced expansion spreads the spare room evenly instead.
        group.StretchesChildWidth = true;
        LayoutPass.RunNow(group.RectTransform);
        // The 300 spare is split into 100 for each child on top of its preferred width: 200, 100
        // and 160 become 300, 200 and 260.
        Assert.Equal([300f, 200f, 260f], items.Select(i => MathF.Round(i.ScreenRect.Width)));
    }

    [Fact]
    public void Without_a_forced_rebuild_the_layout_is_applied_before_the_frame_draws()
    {
        using var ui = new UiWorld();
        var (group, items) = Row(ui, 100, 100);
        group.SizesChildWidth = false;
        group.StretchesChildWidth = false;
        group.Spacing = 40;
        // The test reads positions from the draw commands, so each child needs an image to be
        // drawn at all.
        foreach (var item in items) item.GameObject.AddComponent<Image>();

        ui.Host.Step();
        var drawn = ui.Screen.Where(c => c.Kind == DrawKind.FilledRect).Select(c => c.Rect.X).ToList();
        // The second child starts at 100 + 100 + 40 = 240, already in the first frame drawn.
        Assert.Equal([100f, 240f], drawn);
    }

    [Fact]
    public void A_column_that_fits_its_content_grows_to_its_labels_and_stacks_them_from_the_top()
    {
        using var ui = new UiWorld(content: Repo.Content);
        var canvas = ui.Canvas();
        // The pivot is the top-left corner, so when the fitter changes the height the top stays
        // put and the column grows downwards.
        var rect = UiWorld.Rect(canvas.Transform, "Menu", new(100, 1500), new(300, 10), Vector2.Zero, Vector2.Zero, new(0, 1));
        var column = rect.GameObject.AddComponent<ColumnLayout>();
        column.Spacing = 8;
        column.Padding = new Insets(10, 10, 12, 12);
        column.StretchesChildHeight = false;
        var fitter = rect.GameObject.AddComponent<FitToContent>();
        fitter.VerticalFit = FitToContent.ContentFit.Preferred;
        // ToList is needed here: Select is lazy, so without it no label would exist when the
        // layout runs, and each later read would make new ones.
        var labels = new[] { "Play", "Settings\nand more" }.Select((v, i) =>
        {
            var text = UiWorld.Rect(rect, $"L{i}", Vector2.Zero, new(100, 10)).GameObject.AddComponent<Text>();
            text.Value = v;
            text.FontSize = 40;
            return text;
        }).ToList();

        LayoutPass.RunNow(rect);
        // The height of one text line at font size 40, 57.92. The column should thus grow from 10
        // to 24 + 57.92 + 8 + 115.84 = 205.76.
        var line = 40 * 1.448f;
        // Height: padding 24 + one line + spacing 8 + two lines; the top edge stays at 1500.
        Assert.Equal(24 + line + 8 + 2 * line, rect.Rect.Height, 2);
        // The width is the column's 300 less 10 of padding on either side.
        RectLayoutTests.AssertRect(new Rect(110, 1500 - 12 - line, 280, line), labels[0].RectTransform.ScreenRect);
        RectLayoutTests.AssertRect(new Rect(110, 1500 - 12 - line - 8 - 2 * line, 280, 2 * line), labels[1].RectTransform.ScreenRect);
    }
}
