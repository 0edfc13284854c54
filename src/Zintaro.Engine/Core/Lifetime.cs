/*
 * Turns destroy requests into ordered teardown. Destroy only queues a target with its due time;
 * ProcessDue, called by the game loop each frame, moves due entries out and hands them to
 * DestroyNow. Teardown has two stages: IsDying is set before the hooks run, IsDestroyed after
 * them, so hooks can still reach the object's components.
 */
namespace Zintaro.Engine;

/// <summary>
/// Destruction of objects and components. A destroy request takes effect in the loop's end-of-frame step
/// (or once its delay has passed); from then on the object counts as none.
/// </summary>
internal sealed class Lifetime(Clock clock, Activation activation, Scheduler scheduler)
{
    private readonly List<(EngineObject Target, double Due)> _queue = new();
    private readonly List<EngineObject> _due = new();

    public static bool IsBeingDestroyed(EngineObject o) => o.IsDying;

    public void Destroy(EngineObject? target, float delay)
    {
        if (!target.Exists()) return;
        if (target is Transform)
        {
            Log.Error($"Destroying the transform of '{target.Name}' is not permitted; destroy its object instead.");
            return;
        }
        // A negative delay counts as zero. The same target may be queued twice; DestroyNow ignores
        // the later entry.
        _queue.Add((target, clock.TimeAsDouble + Math.Max(0f, delay)));
    }

    public int PendingCount => _queue.Count;

    /// <summary>Destroys everything whose time has come, including what their WhenDestroyed hooks destroy.</summary>
    public void ProcessDue()
    {
        // The small margin absorbs rounding, so an entry due at 2.0000005 is taken at time 2.0.
        var now = clock.TimeAsDouble + 1e-6;
        // Each pass handles what the previous one's hooks queued. The limit ends endless chains;
        // what is left stays queued for the next call.
        for (var pass = 0; pass < 64; pass++)
        {
            _due.Clear();
            for (var i = 0; i < _queue.Count;)
            {
                if (_queue[i].Due <= now) { _due.Add(_queue[i].Target); _queue.RemoveAt(i); }
                else i++;
            }
            if (_due.Count == 0) return;
            // Copy: WhenDestroyed hooks may destroy more, which the next pass picks up.
            foreach (var target in _due.ToArray()) DestroyNow(target);
        }
        _due.Clear();
    }

    public void DestroyNow(EngineObject target)
    {
        // Stops re-entry when a hook destroys an object whose teardown is already under way.
        if (!target.Exists() || IsBeingDestroyed(target)) return;
        switch (target)
        {
            case GameObject go: DestroyObject(go); break;
            case Component c: DestroyComponent(c); break;
            default: target.IsDestroyed = true; break;
        }
    }

    private void DestroyObject(GameObject root)
    {
        var objects = new List<GameObject>();
        Collect(root, objects);
        // The whole subtree is marked before the first hook, and every behaviour is disabled
        // before any WhenDestroyed is called.
        foreach (var go in objects) go.IsDying = true;

        foreach (var go in objects)
            foreach (var c in go.Components)
                if (c is Behaviour b) { b.IsDying = true; activation.Disable(b); }
        foreach (var go in objects)
            foreach (var c in go.Components)
                if (c is Behaviour b)
                {
                    scheduler.OnOwnerStopped(b, destroyed: true);
                    if (b.Created) Activation.Call(b, static x => x.WhenDestroyed());
                }

        // Unlinked only after the hooks, which therefore still see the parent and scene.
        if (root.Transform.Parent is null) root.Scene.RemoveRoot(root);
        else root.Transform.UnlinkFromParent();
        foreach (var go in objects)
        {
            foreach (var c in go.Components) c.IsDestroyed = true;
            go.IsDestroyed = true;
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            b.IsDying = true;
            activation.Disable(b);
            scheduler.OnOwnerStopped(b, destroyed: true);
            if (b.Created) Activation.Call(b, static x => x.WhenDestroyed());
        }
        // Detached after the hook, so WhenDestroyed can still find the component on its object.
        c.GameObject.DetachComponent(c);
        c.IsDestroyed = true;
    }

    private static void Collect(GameObject go, List<GameObject> into)
    {
        // Parents go in before their children, which sets the order of the hooks.
        into.Add(go);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, into);
    }
}
