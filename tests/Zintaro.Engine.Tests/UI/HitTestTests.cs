using System.Numerics;

namespace Zintaro.Engine.Tests.UI;

public sealed class HitTestTests
{
    // Back to front: A, then A's child C (drawn after its parent), then A's later sibling B.
    private sealed class Stack
    {
        public required Image A, B, C;
    }

    private static Stack Build(Canvas canvas)
    {
        var a = UiWorld.Panel(canvas.Transform, "A", new(300, 300), new(400, 400));
        var b = UiWorld.Panel(canvas.Transform, "B", new(500, 500), new(200, 200));
        var c = UiWorld.Panel(a.Transform, "C", Vector2.Zero, new(200, 200));
        c.RectTransform.AnchorMin = c.RectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        c.RectTransform.AnchoredPosition = new Vector2(50, 50);   // centre at (350, 350) on screen
        return new Stack { A = a, B = b, C = c };
    }

    private static List<string> Hits(PointerRouter events, Vector2 at)
    {
        var results = new List<CanvasHit>();
        events.HitTestAll(new PointerEvent(events) { Position = at }, results);
        return results.Select(r => r.GameObject!.Name).ToList();
    }

    [Theory]
    [InlineData(420, 420, "B,C,A")]   // inside all three: front-most first
    [InlineData(150, 150, "A")]       // only the back panel
    [InlineData(300, 300, "C,A")]     // the child but not the sibling above
    [InlineData(550, 550, "B")]       // B reaches past A there
    [InlineData(900, 900, "")]
    public void Hits_come_front_to_back_in_reverse_draw_order(float x, float y, string expected)
    {
        using var ui = new UiWorld();
        var canvas = ui.Canvas();
        Build(canvas);
        var events = ui.Router();
        var names = expected.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(names, Hits(events, new(x, y)));

        // The canvas's own hit tester answers in the same order.
        var own = new List<CanvasHit>();
        canvas.GetComponent<CanvasHitTester>()!.HitTest(new PointerEvent(events) { Position = new(x, y) }, own);
        Assert.Equal(names, own.Select(r => r.GameObject!.Name));
    }

    [Fact]
    public void Graphics_that_are_not_targets_or_under_a_see_through_group_are_skipped()
    {
        using var ui = new UiWorld();
        var stack = Build(ui.Canvas());
        var events = ui.Router();

        stack.B.ReceivesPointer = false;
        Assert.Equal(["C", "A"], Hits(events, new(420, 420)));

        // A group that lets the pointer through hides A and its child, but not the sibling B.
        stack.B.ReceivesPointer = true;
        stack.A.GameObject.AddComponent<CanvasGroup>().BlocksPointer = false;
        Assert.Equal(["B"], Hits(events, new(420, 420)));

        // A group under it that ignores its parents blocks again for its own branch.
        var inner = stack.C.GameObject.AddComponent<CanvasGroup>();
        inner.IgnoreParentGroups = true;
        Assert.Equal(["B", "C"], Hits(events, new(420, 420)));

        // Inactive or disabled graphics are not there at all.
        stack.C.Enabled = false;
        stack.B.GameObject.SetActive(false);
        Assert.Empty(Hits(events, new(420, 420)));
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_is_hit_first_even_if_made_earlier()
    {
        using var ui = new UiWorld();
        var popup = ui.Canvas("Popup", sortingOrder: 10);
        var game = ui.Canvas("Game", sortingOrder: 0);
        UiWorld.Panel(popup.Transform, "Dialog", new(540, 960), new(600, 400));
        UiWorld.Panel(game.Transform, "Board", new(540, 960), new(1080, 1920));
        var events = ui.Router();

        Assert.Equal(["Dialog", "Board"], Hits(events, new(540, 960)));
        popup.SortingOrder = -1;
        Assert.Equal(["Board", "Dialog"], Hits(events, new(540, 960)));
        // With its hit tester switched off a canvas is drawn but never hit.
        game.GetComponent<CanvasHitTester>()!.Enabled = false;
        Assert.Equal(["Dialog"], Hits(events, new(540, 960)));
    }
}
