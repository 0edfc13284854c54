namespace Zintaro.Engine;

/// <summary>
/// Finds the graphics of its canvas under a pointer: pointer targets whose rectangle holds the point,
/// front to back (the reverse of drawing), leaving out those under a <see cref="CanvasGroup"/> that lets
/// raycasts through. Nested canvases answer for their own graphics if they have a hit tester.
/// </summary>
public sealed class CanvasHitTester : Behaviour
{
    public Canvas? Canvas => GetComponent<Canvas>();

    /// <summary>Adds the hits of this canvas to <paramref name="results"/>, front-most first.</summary>
    public void HitTest(PointerEvent pointer, List<CanvasHit> results)
    {
        var canvas = Canvas;
        if (canvas is null || !canvas.IsRunning) return;
        var root = canvas.RootCanvas;
        if (!root.IsRunning) return;
        var point = pointer.Position;
        var hits = new List<CanvasHit>();
        CanvasSystem.Walk(root, (graphic, owner, _, blocks, depth) =>
        {
            if (owner != canvas || !graphic.ReceivesPointer || !blocks) return;
            if (!graphic.HitTest(point)) return;
            hits.Add(new CanvasHit
            {
                GameObject = graphic.GameObject,
                Source = this,
                Depth = depth,
                SortingOrder = root.SortingOrder,
                ScreenPosition = point,
            });
        });
        hits.Reverse();
        results.AddRange(hits);
    }
}
