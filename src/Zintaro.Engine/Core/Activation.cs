namespace Zintaro.Engine;

/// <summary>
/// Brings behaviours' hook state in line with their objects: WhenCreated the first time an object is active in
/// a loaded scene, WhenEnabled/WhenDisabled whenever "active in hierarchy and enabled" flips. Every change of
/// active flags, enabled flags, parents and scenes goes through <see cref="Refresh(GameObject)"/>.
/// </summary>
internal sealed class Activation(BehaviourRegistry registry, Scheduler scheduler)
{
    public void Refresh(GameObject root)
    {
        if (root.IsDestroyed) return;
        var live = IsLive(root);
        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) Refresh(b, live);
        var children = root.Transform.Children;
        if (children.Count == 0) return;
        var snapshot = children.ToArray();
        foreach (var child in snapshot)
            if (child.Parent == root.Transform) Refresh(child.GameObject);
    }

    public void Refresh(Behaviour behaviour) => Refresh(behaviour, IsLive(behaviour.GameObject));

    private void Refresh(Behaviour b, bool objectLive)
    {
        if (b.IsDestroyed || Lifetime.IsBeingDestroyed(b)) return;
        if (objectLive && !b.Created)
        {
            b.Created = true;
            Call(b, static x => x.WhenCreated());
            objectLive = IsLive(b.GameObject);
        }
        var wanted = objectLive && b.Enabled && !b.IsDestroyed;
        if (wanted && !b.EnableCalled)
        {
            b.EnableCalled = true;
            registry.OnEnabled(b);
            Call(b, static x => x.WhenEnabled());
        }
        else if (!wanted && b.EnableCalled)
        {
            Disable(b);
        }
        // Deactivating the object ends its routines; merely disabling the component does not.
        if (!objectLive && b.Created) scheduler.OnOwnerStopped(b, destroyed: false);
    }

    /// <summary>Runs WhenDisabled on a behaviour that is enabled; used on deactivation and destruction.</summary>
    public void Disable(Behaviour b)
    {
        if (!b.EnableCalled) return;
        b.EnableCalled = false;
        registry.OnDisabled(b);
        Call(b, static x => x.WhenDisabled());
    }

    private static bool IsLive(GameObject go) =>
        !go.IsDestroyed && go.Scene.IsActivated && go.ActiveInHierarchy && !Lifetime.IsBeingDestroyed(go);

    internal static void Call(Behaviour b, Action<Behaviour> hook)
    {
        try { hook(b); }
        catch (Exception e) { Log.Exception(e); }
    }
}

/// <summary>The behaviours that are enabled, in the order they were enabled, and those still waiting for OnFirstFrame.</summary>
internal sealed class BehaviourRegistry
{
    private readonly List<Behaviour> _enabled = new();
    private readonly List<Behaviour> _pendingStart = new();
    private Behaviour[] _snapshot = new Behaviour[64];

    public IReadOnlyList<Behaviour> Enabled => _enabled;

    public void OnEnabled(Behaviour b)
    {
        _enabled.Add(b);
        if (!b.Started) _pendingStart.Add(b);
    }

    public void OnDisabled(Behaviour b)
    {
        _enabled.Remove(b);
        _pendingStart.Remove(b);
    }

    /// <summary>Runs OnFirstFrame for everything enabled since the last call, including what those hooks enable.</summary>
    public void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var b = _pendingStart[0];
            _pendingStart.RemoveAt(0);
            if (b.Started || !b.EnableCalled) continue;
            b.Started = true;
            Activation.Call(b, static x => x.OnFirstFrame());
        }
    }

    /// <summary>Calls a per-frame hook on every enabled, started behaviour that has it, in enabling order.</summary>
    public void RunHook(BehaviourHooks hook, Action<Behaviour> call)
    {
        var count = _enabled.Count;
        if (_snapshot.Length < count) _snapshot = new Behaviour[Math.Max(count, _snapshot.Length * 2)];
        _enabled.CopyTo(_snapshot);
        for (var i = 0; i < count; i++)
        {
            var b = _snapshot[i];
            _snapshot[i] = null!;
            if ((b.Hooks & hook) == 0 || !b.EnableCalled || !b.Started) continue;
            Activation.Call(b, call);
        }
    }
}
