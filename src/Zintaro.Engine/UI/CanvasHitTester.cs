using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Finds the graphics of its canvas under a pointer: pointer targets whose rectangle holds the point,
/// front to back (the reverse of drawing), leaving out those under a <see cref="CanvasGroup"/> that lets
/// raycasts through. Nested canvases answer for their own graphics if they have a hit tester.
/// </summary>
public sealed class CanvasHitTester : Behaviour
{
    // The walk's visitor and what it reads, kept so a hit test every frame makes no garbage.
    private CanvasSystem.GraphicVisitor? _visit;
    private Canvas? _testedCanvas;
    private Canvas? _testedRoot;
    private Vector2 _point;
    private List<CanvasHit>? _results;

    public Canvas? Canvas => GetComponent<Canvas>();

    protected internal override void WhenEnabled() => CanvasSystem.For(GameWorld.Current).HitTesters.Add(this);

    protected internal override void WhenDisabled()
    {
        if (GameWorld.IsRunning) CanvasSystem.Find(GameWorld.Current)?.HitTesters.Remove(this);
    }

    /// <summary>Adds the hits of this canvas to <paramref name="results"/>, front-most first.</summary>
    public void HitTest(PointerEvent pointer, List<CanvasHit> results)
    {
        var canvas = Canvas;
        if (canvas is null || !canvas.IsRunning) return;
        var root = canvas.RootCanvas;
        if (!root.IsRunning) return;
        _testedCanvas = canvas;
        _testedRoot = root;
        _point = pointer.Position;
        _results = results;
        var first = results.Count;
        try { CanvasSystem.Walk(root, _visit ??= Visit); }
        finally
        {
            _testedCanvas = _testedRoot = null;
            _results = null;
        }
        results.Reverse(first, results.Count - first);
    }

    private void Visit(Graphic graphic, Canvas owner, float alpha, bool blocks, int depth)
    {
        if (owner != _testedCanvas || !graphic.ReceivesPointer || !blocks) return;
        if (!graphic.HitTest(_point)) return;
        _results!.Add(new CanvasHit
        {
            GameObject = graphic.GameObject,
            Source = this,
            Depth = depth,
            SortingOrder = _testedRoot!.SortingOrder,
            ScreenPosition = _point,
        });
    }
}
