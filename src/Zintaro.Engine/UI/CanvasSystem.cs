namespace Zintaro.Engine;

/// <summary>
/// A world's interface: its canvases and event systems, and the Interface-phase work of each frame:
/// size root canvases to the screen, run the layouts, then draw every canvas in sorting order into the
/// screen pass, each tree depth first so children come after (in front of) their parents.
/// </summary>
internal sealed class CanvasSystem : IFrameSystem
{
    private readonly GameWorld _world;
    private readonly List<Canvas> _canvases = new();

    private CanvasSystem(GameWorld world) => _world = world;

    public List<EventSystem> EventSystems { get; } = new();

    public static CanvasSystem For(GameWorld world) => world.GetOrAddSystem(FramePhase.Interface, () => new CanvasSystem(world));

    public static CanvasSystem? Find(GameWorld world) => world.GetSystem<CanvasSystem>();

    public void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The enabled root canvases, back to front: by sorting order, then by when they were enabled.</summary>
    public List<Canvas> RootCanvases()
    {
        var list = new List<Canvas>();
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && c.IsRootCanvas) list.Add(c);
        // A stable sort keeps enabling order among equal sorting orders.
        return list.OrderBy(c => c.SortingOrder).ToList();
    }

    /// <summary>Fits the root canvases to the screen; the pointer needs this before it looks for targets.</summary>
    public void FitCanvases()
    {
        foreach (var canvas in RootCanvases()) canvas.FitToScreen();
    }

    public void UpdateLayout()
    {
        var roots = RootCanvases();
        foreach (var canvas in roots) canvas.FitToScreen();
        foreach (var canvas in roots) LayoutRebuilder.ForceRebuildLayoutImmediate(canvas.RectTransform);
    }

    public void Tick()
    {
        UpdateLayout();
        var pass = _world.DrawList.Screen;
        var height = _world.Screen.Height;
        foreach (var canvas in RootCanvases())
        {
            Walk(canvas, (graphic, _, alpha, _, _) =>
            {
                if (alpha <= 0f) return;
                try { graphic.Draw(new CanvasDrawContext(pass, height, alpha)); }
                catch (Exception e) { Log.Exception(e); }
            });
        }
    }

    public delegate void GraphicVisitor(Graphic graphic, Canvas owner, float alpha, bool blocksRaycasts, int depth);

    /// <summary>
    /// Visits the enabled graphics of a root canvas's tree in draw order, with the canvas each belongs to,
    /// the alpha its groups give it and whether they let raycasts hit it.
    /// </summary>
    public static void Walk(Canvas root, GraphicVisitor visit)
    {
        var depth = 0;
        Visit(root.Transform, root, root, 1f, true, visit, ref depth);
    }

    private static void Visit(Transform t, Canvas root, Canvas owner, float alpha, bool blocks, GraphicVisitor visit, ref int depth)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        if (t != root.Transform && go.GetComponent<Canvas>() is { } nested)
        {
            if (!nested.Enabled) return;
            owner = nested;
        }

        float groupAlpha = 1f;
        bool groupBlocks = true, ignoreParents = false, any = false;
        foreach (var group in go.GetComponents<CanvasGroup>())
        {
            any = true;
            groupAlpha *= group.Alpha;
            groupBlocks &= group.BlocksRaycasts;
            ignoreParents |= group.IgnoreParentGroups;
        }
        if (any)
        {
            alpha = ignoreParents ? groupAlpha : alpha * groupAlpha;
            blocks = ignoreParents ? groupBlocks : blocks && groupBlocks;
        }

        foreach (var graphic in go.GetComponents<Graphic>())
            if (graphic.IsActiveAndEnabled) visit(graphic, owner, alpha, blocks, depth++);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], root, owner, alpha, blocks, visit, ref depth);
    }
}
