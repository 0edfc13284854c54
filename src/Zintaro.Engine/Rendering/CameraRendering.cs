namespace Zintaro.Engine;

/// <summary>
/// The render phase: every enabled camera, in depth order, draws the enabled renderers of its culling mask
/// into its render texture's pass or the screen pass, ordered by sorting order and then by when they were
/// enabled. Only the first camera on the screen clears it; a render texture's pass is cleared by the first
/// camera on it.
/// </summary>
internal sealed class CameraRendering(GameWorld world) : IFrameSystem
{
    private readonly List<Camera> _cameras = new();
    private readonly List<Camera> _ordered = new();
    private readonly List<Renderer> _renderers = new();
    private readonly List<(Renderer Renderer, int Order, int Index)> _drawn = new();

    public static CameraRendering For(GameWorld world) => world.GetSystem<CameraRendering>() ?? Make(world);

    // Apart from the lookup so the common call makes no closure.
    private static CameraRendering Make(GameWorld world) => world.GetOrAddSystem(FramePhase.Render, () => new CameraRendering(world));

    /// <summary>The enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    public void Add(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    public void Remove(Camera camera) => _cameras.Remove(camera);

    public void Tick()
    {
        if (_cameras.Count == 0) return;
        _ordered.Clear();
        _ordered.AddRange(_cameras);
        // Insertion sort: stable, so equal depths keep the enabling order.
        for (var i = 1; i < _ordered.Count; i++)
        {
            var c = _ordered[i];
            var j = i - 1;
            for (; j >= 0 && _ordered[j].Depth > c.Depth; j--) _ordered[j + 1] = _ordered[j];
            _ordered[j + 1] = c;
        }

        _renderers.Clear();
        var enabled = world.Behaviours.Enabled;
        for (var i = 0; i < enabled.Count; i++)
            if (enabled[i] is Renderer r) _renderers.Add(r);

        var screenCleared = false;
        foreach (var camera in _ordered)
        {
            if (!camera.IsRunning) continue;
            try { Draw(camera, ref screenCleared); }
            catch (Exception e) { Log.Exception(e); }
        }
        _renderers.Clear();
        _drawn.Clear();
    }

    private void Draw(Camera camera, ref bool screenCleared)
    {
        var target = camera.TargetTexture;
        if (target is not null && target.IsDestroyed) return;
        var size = camera.TargetSize;
        var pixels = camera.PixelRect;
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        // The camera's part of the target in draw-list pixels (origin top left).
        var viewport = new Rect(pixels.X, size.Y - pixels.YMax, pixels.Width, pixels.Height);
        var whole = pixels.X <= 0 && pixels.Y <= 0 && pixels.Width >= size.X && pixels.Height >= size.Y;

        DrawPass pass;
        if (target is null)
        {
            pass = world.DrawList.Screen;
            if (!screenCleared)
            {
                if (whole) pass.ClearColor = camera.ClearColor;
                else pass.AddRect(viewport, camera.ClearColor);
                screenCleared = true;
            }
        }
        else pass = world.DrawList.PassFor(target, camera.ClearColor, camera.Name);

        var context = new RenderContext(pass, camera.WorldToDrawPixels(size.Y), camera.PixelsPerUnit)
        {
            Viewport = viewport,
            Clip = whole ? null : viewport,
        };

        _drawn.Clear();
        var mask = camera.CullingMask;
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r.IsRunning && Layers.InMask(r.GameObject.Layer, mask)) _drawn.Add((r, r.SortingOrder, i));
        }
        _drawn.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        foreach (var (r, _, _) in _drawn)
        {
            // A renderer that a camera's draw disabled or destroyed is left out.
            if (!r.IsRunning) continue;
            try { r.Render(context); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
