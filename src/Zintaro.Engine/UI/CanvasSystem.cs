namespace Zintaro.Engine;

/// <summary>
/// A world's interface: its canvases and pointer routers, and the Interface-phase work of each frame:
/// size root canvases to the screen, run the layouts, then draw every canvas in sorting order into the
/// screen pass, each tree depth first so children come after (in front of) their parents.
/// </summary>
internal sealed class CanvasSystem : IFrameSystem
{
    private readonly GameWorld _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _roots = new();
    private readonly GraphicVisitor _drawGraphic;
    private DrawPass? _pass;
    private float _screenHeight;

    private CanvasSystem(GameWorld world)
    {
        _world = world;
        _drawGraphic = DrawGraphic;
    }

    public List<PointerRouter> Routers { get; } = new();

    /// <summary>The enabled hit testers, in the order they were enabled: the pointer asks them every frame.</summary>
    public List<CanvasHitTester> HitTesters { get; } = new();

    public static CanvasSystem For(GameWorld world) => world.GetSystem<CanvasSystem>() ?? Make(world);

    // Apart from the lookup so the common call makes no closure.
    private static CanvasSystem Make(GameWorld world) => world.GetOrAddSystem(FramePhase.Interface, () => new CanvasSystem(world));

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
        CollectRoots(list);
        return list;
    }

    internal void CollectRoots(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in _canvases)
            if (c.IsRunning && c.IsRootCanvas) into.Add(c);
        // Insertion sort: stable, so equal sorting orders keep the enabling order.
        for (var i = 1; i < into.Count; i++)
        {
            var c = into[i];
            var j = i - 1;
            for (; j >= 0 && into[j].SortingOrder > c.SortingOrder; j--) into[j + 1] = into[j];
            into[j + 1] = c;
        }
    }

    /// <summary>Fits the root canvases to the screen; the pointer needs this before it looks for targets.</summary>
    public void FitCanvases()
    {
        CollectRoots(_roots);
        for (var i = 0; i < _roots.Count; i++) FitAndShape(_roots[i]);
    }

    /// <summary>Sizes a root canvas to the screen and gives every rect under it its placement for the screen's shape.</summary>
    private void FitAndShape(Canvas root)
    {
        root.FitToScreen();
        FollowShape(root.Transform, _world.Screen.IsWide);
    }

    private static void FollowShape(Transform transform, bool wide)
    {
        if (transform is RectTransform rect) rect.FollowScreenShape(wide);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++) FollowShape(children[i], wide);
    }

    // By index, not foreach: a layout may call back into LayoutAllNow, which refills the list
    // with the same canvases.
    public void UpdateLayout()
    {
        CollectRoots(_roots);
        for (var i = 0; i < _roots.Count; i++) FitAndShape(_roots[i]);
        for (var i = 0; i < _roots.Count; i++) LayoutPass.RunNow(_roots[i].RectTransform);
    }

    public void Tick()
    {
        UpdateLayout();
        _pass = _world.DrawList.Screen;
        _screenHeight = _world.Screen.Height;
        // Layouts may have enabled or disabled a canvas; the draw goes by what stands now.
        CollectRoots(_roots);
        for (var i = 0; i < _roots.Count; i++) Walk(_roots[i], _drawGraphic);
        _pass = null;
    }

    private void DrawGraphic(Graphic graphic, Canvas owner, float alpha, bool blocksPointer, int depth)
    {
        if (alpha <= 0f) return;
        try { graphic.Draw(new CanvasDrawContext(_pass!, _screenHeight, alpha)); }
        catch (Exception e) { Log.Exception(e); }
    }

    public delegate void GraphicVisitor(Graphic graphic, Canvas owner, float alpha, bool blocksPointer, int depth);

    /// <summary>
    /// Visits the enabled graphics of a root canvas's tree in draw order, with the canvas each belongs to,
    /// the alpha its groups give it and whether they let the pointer hit it.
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
        foreach (var group in go.ComponentsOf<CanvasGroup>())
        {
            any = true;
            groupAlpha *= group.Alpha;
            groupBlocks &= group.BlocksPointer;
            ignoreParents |= group.IgnoreParentGroups;
        }
        if (any)
        {
            alpha = ignoreParents ? groupAlpha : alpha * groupAlpha;
            blocks = ignoreParents ? groupBlocks : blocks && groupBlocks;
        }

        foreach (var graphic in go.ComponentsOf<Graphic>())
            if (graphic.IsRunning) visit(graphic, owner, alpha, blocks, depth++);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], root, owner, alpha, blocks, visit, ref depth);
    }
}
