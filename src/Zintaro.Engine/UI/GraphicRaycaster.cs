namespace Zintaro.Engine;

/// <summary>
/// Finds the graphics of its canvas under a pointer: raycast targets whose rectangle holds the point,
/// front to back (the reverse of drawing), leaving out those under a <see cref="CanvasGroup"/> that lets
/// raycasts through. Nested canvases answer for their own graphics if they have a raycaster.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
    public Canvas? Canvas => GetComponent<Canvas>();

    /// <summary>Adds the hits of this canvas to <paramref name="results"/>, front-most first.</summary>
    public void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        var canvas = Canvas;
        if (canvas is null || !canvas.IsRunning) return;
        var root = canvas.RootCanvas;
        if (!root.IsRunning) return;
        var point = eventData.Position;
        var hits = new List<RaycastResult>();
        CanvasSystem.Walk(root, (graphic, owner, _, blocks, depth) =>
        {
            if (owner != canvas || !graphic.RaycastTarget || !blocks) return;
            if (!graphic.Raycast(point)) return;
            hits.Add(new RaycastResult
            {
                GameObject = graphic.GameObject,
                Module = this,
                Depth = depth,
                SortingOrder = root.SortingOrder,
                ScreenPosition = point,
            });
        });
        hits.Reverse();
        results.AddRange(hits);
    }
}
