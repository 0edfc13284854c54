namespace Zintaro.Engine;

/// <summary>
/// The animation phase of a world's frame: timelines first (they may start particles and animators' targets),
/// then animators, then particle simulation. Each kind runs in the order its members were enabled.
/// </summary>
internal sealed class AnimationSystems(Clock clock) : IFrameSystem
{
    private readonly Roster<TimelineDirector> _directors = new();
    private readonly Roster<Animator> _animators = new();
    private readonly Roster<ParticleEmitter> _particles = new();

    // The lookup comes first so the common call makes no closure.
    public static AnimationSystems For(GameWorld world) => world.GetSystem<AnimationSystems>() ?? Make(world);

    private static AnimationSystems Make(GameWorld world) =>
        world.GetOrAddSystem(FramePhase.Animation, () => new AnimationSystems(world.Clock));

    public void Add(TimelineDirector d) => _directors.Add(d);
    public void Remove(TimelineDirector d) => _directors.Remove(d);
    public void Add(Animator a) => _animators.Add(a);
    public void Remove(Animator a) => _animators.Remove(a);
    public void Add(ParticleEmitter p) => _particles.Add(p);
    public void Remove(ParticleEmitter p) => _particles.Remove(p);

    public void Tick()
    {
        var scaled = clock.DeltaTime;
        var unscaled = clock.UnscaledDeltaTime;
        // One broken member must not stop the others animating.
        foreach (var d in _directors.Snapshot())
        {
            try { if (d.IsRunning) d.Tick(scaled, unscaled); }
            catch (Exception e) { Log.Exception(e); }
        }
        foreach (var a in _animators.Snapshot())
        {
            try { if (a.IsRunning) a.Tick(scaled, unscaled); }
            catch (Exception e) { Log.Exception(e); }
        }
        foreach (var p in _particles.Snapshot())
        {
            try { if (p.IsRunning) p.Simulate(scaled, unscaled); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private sealed class Roster<T> where T : class
    {
        private readonly List<T> _members = new();
        private T[] _snapshot = [];
        private bool _dirty;

        public void Add(T member)
        {
            if (_members.Contains(member)) return;
            _members.Add(member);
            _dirty = true;
        }

        public void Remove(T member)
        {
            if (_members.Remove(member)) _dirty = true;
        }

        public T[] Snapshot()
        {
            if (_dirty)
            {
                _snapshot = _members.ToArray();
                _dirty = false;
            }
            return _snapshot;
        }
    }
}
