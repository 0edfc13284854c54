namespace Zintaro.Engine;

public enum AnimatorClock
{
    /// <summary>Game time: follows the time scale, so a paused game freezes it.</summary>
    Normal,

    /// <summary>Real time: keeps playing at time scale 0 (popups over a paused game).</summary>
    UnscaledTime,
}

/// <summary>
/// Plays the states of an <see cref="AnimatorGraph"/> on its object: one state at a time, its clip
/// written every update in the animation phase of the frame, its calls sent to the object's behaviours,
/// transitions taken on triggers, parameters and exit times. The graph is shared; what is played, the
/// time, the parameter values and the state behaviours belong to this animator alone.
/// </summary>
public sealed class Animator : Behaviour
{
    private const int MaxStatesPerUpdate = 8;

    private AnimatorGraph? _graph;
    private float _speed = 1f;
    private AnimatorClock _updateMode;

    [NotCopied] private AnimatorGraph? _builtFor;
    [NotCopied] private int _builtVersion = -1;
    [NotCopied] private double[] _values = [];
    [NotCopied] private List<List<StateHook>> _behaviours = new();
    [NotCopied] private int _current = -1;
    [NotCopied] private double _time;
    [NotCopied] private bool _pendingEnter;
    [NotCopied] private int _stateSerial;
    [NotCopied] private bool _playedWhileInactive;
    private readonly List<AnimationEvent> _events = new();

    /// <summary>Setting another graph starts over from its entry state.</summary>
    public AnimatorGraph? Graph
    {
        get => _graph;
        set
        {
            if (ReferenceEquals(_graph, value)) return;
            _graph = value;
            _current = -1;
            if (IsRunning) PlayEntry();
        }
    }

    /// <summary>Multiplies the playing speed of every state; 0 (or less) freezes the clip, while state behaviours still update.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    public AnimatorClock ClockMode
    {
        get => _updateMode;
        set => _updateMode = value;
    }

    /// <summary>The graph's parameters, in declaration order.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _graph?.Parameters ?? [];

    public int ParameterCount => Parameters.Count;

    public AnimatorParameter GetParameter(int index) => Parameters[index];

    /// <summary>The number states and parameters are looked up by (FNV-1a of the name), the same on every run.</summary>
    public static int HashOf(string name)
    {
        unchecked
        {
            var hash = 2166136261u;
            foreach (var ch in name ?? "")
            {
                hash = (hash ^ (byte)ch) * 16777619u;
                hash = (hash ^ (byte)(ch >> 8)) * 16777619u;
            }
            return (int)hash;
        }
    }

    protected internal override void WhenCreated() => EnsureRuntime();

    protected internal override void WhenEnabled()
    {
        AnimationSystems.For(GameWorld.Current).Add(this);
        if (!EnsureRuntime()) return;
        ResetTriggers();
        // A Play made while the animator was off is what it starts with; otherwise the entry state.
        if (_playedWhileInactive && _current >= 0)
        {
            _playedWhileInactive = false;
            ApplyPose(_graph!.States[_current], _time);
        }
        else PlayEntry();
    }

    protected internal override void WhenDisabled() => GameWorld.Current.GetSystem<AnimationSystems>()?.Remove(this);

    // ---- playing

    /// <summary>Starts <paramref name="stateName"/> at once from <paramref name="normalizedTime"/> (0 = its start), posed now; its calls and behaviours run from the next animation update.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!EnsureRuntime())
        {
            Log.Warning($"Animator on '{Name}' has no graph; cannot play '{stateName}'.");
            return;
        }
        var index = _graph!.FindStateIndex(HashOf(stateName));
        if (index < 0)
        {
            Log.Warning($"Animator on '{Name}' has no state '{stateName}'.");
            return;
        }
        Enter(index, normalizedTime);
    }

    public void Play(int stateNameHash, float normalizedTime = 0f)
    {
        if (!EnsureRuntime()) return;
        var index = _graph!.FindStateIndex(stateNameHash);
        if (index < 0)
        {
            Log.Warning($"Animator on '{Name}' has no state with hash {stateNameHash}.");
            return;
        }
        Enter(index, normalizedTime);
    }

    public bool HasState(string stateName) => _graph?.FindStateIndex(HashOf(stateName)) >= 0;

    public bool IsInState(string stateName) => EnsureRuntime() && _current >= 0 && _graph!.States[_current].Name == stateName;

    public StateSnapshot GetCurrentState()
    {
        if (!EnsureRuntime() || _current < 0) return new StateSnapshot("", 0, 0f, 0f, 0f, false);
        return InfoFor(_graph!.States[_current]);
    }

    /// <summary>This animator's copy of a state behaviour of type <typeparamref name="T"/> (any state), or null.</summary>
    public T? GetHook<T>() where T : StateHook
    {
        if (!EnsureRuntime()) return null;
        foreach (var list in _behaviours)
            foreach (var b in list)
                if (b is T t) return t;
        return null;
    }

    public T[] GetHooks<T>() where T : StateHook
    {
        var found = new List<T>();
        if (EnsureRuntime())
            foreach (var list in _behaviours)
                foreach (var b in list)
                    if (b is T t) found.Add(t);
        return found.ToArray();
    }

    // ---- parameters

    public void SetTrigger(string name) => Set(HashOf(name), name, 1d, AnimatorParameterKind.Trigger);
    public void SetTrigger(int id) => Set(id, null, 1d, AnimatorParameterKind.Trigger);
    public void ResetTrigger(string name) => Set(HashOf(name), name, 0d, AnimatorParameterKind.Trigger);
    public void ResetTrigger(int id) => Set(id, null, 0d, AnimatorParameterKind.Trigger);
    public void SetBool(string name, bool value) => Set(HashOf(name), name, value ? 1d : 0d, AnimatorParameterKind.Bool);
    public void SetBool(int id, bool value) => Set(id, null, value ? 1d : 0d, AnimatorParameterKind.Bool);
    public void SetFloat(string name, float value) => Set(HashOf(name), name, value, AnimatorParameterKind.Float);
    public void SetFloat(int id, float value) => Set(id, null, value, AnimatorParameterKind.Float);
    public void SetInteger(string name, int value) => Set(HashOf(name), name, value, AnimatorParameterKind.Int);
    public void SetInteger(int id, int value) => Set(id, null, value, AnimatorParameterKind.Int);

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(string name) => Get(HashOf(name), name) != 0d;
    public bool GetBool(int id) => Get(id, null) != 0d;
    public float GetFloat(string name) => (float)Get(HashOf(name), name);
    public float GetFloat(int id) => (float)Get(id, null);
    public int GetInteger(string name) => (int)Get(HashOf(name), name);
    public int GetInteger(int id) => (int)Get(id, null);

    private void Set(int hash, string? name, double value, AnimatorParameterKind type)
    {
        if (!EnsureRuntime()) return;
        var i = _graph!.FindParameterIndex(hash);
        if (i < 0)
        {
            Log.Warning($"Animator on '{Name}': parameter '{name ?? hash.ToString()}' does not exist.");
            return;
        }
        var declared = _graph.Parameters[i].Kind;
        var compatible = declared == type || (declared is AnimatorParameterKind.Bool or AnimatorParameterKind.Trigger
                                              && type is AnimatorParameterKind.Bool or AnimatorParameterKind.Trigger);
        if (!compatible)
        {
            Log.Warning($"Animator on '{Name}': parameter '{_graph.Parameters[i].Name}' is a {declared}, not a {type}.");
            return;
        }
        _values[i] = declared == AnimatorParameterKind.Int ? Math.Truncate(value) : value;
    }

    private double Get(int hash, string? name)
    {
        if (!EnsureRuntime()) return 0d;
        var i = _graph!.FindParameterIndex(hash);
        if (i >= 0) return _values[i];
        Log.Warning($"Animator on '{Name}': parameter '{name ?? hash.ToString()}' does not exist.");
        return 0d;
    }

    // ---- runtime state

    /// <summary>Builds (or extends, after the graph grew) this animator's own part; false without a graph.</summary>
    private bool EnsureRuntime()
    {
        var graph = _graph;
        if (graph is null) return false;
        if (!ReferenceEquals(graph, _builtFor))
        {
            _builtFor = graph;
            _builtVersion = -1;
            _values = [];
            _behaviours = new List<List<StateHook>>();
            _current = -1;
            _time = 0d;
            _pendingEnter = false;
            _playedWhileInactive = false;
            _stateSerial++;
        }
        if (_builtVersion == graph.Version) return true;

        var parameters = graph.Parameters;
        if (_values.Length < parameters.Count)
        {
            var grown = new double[parameters.Count];
            Array.Copy(_values, grown, _values.Length);
            for (var i = _values.Length; i < grown.Length; i++)
            {
                var p = parameters[i];
                grown[i] = p.Kind switch
                {
                    AnimatorParameterKind.Float => p.DefaultFloat,
                    AnimatorParameterKind.Int => p.DefaultInt,
                    AnimatorParameterKind.Bool => p.DefaultBool ? 1d : 0d,
                    _ => 0d,
                };
            }
            _values = grown;
        }
        var states = graph.States;
        while (_behaviours.Count < states.Count) _behaviours.Add(new List<StateHook>());
        for (var s = 0; s < states.Count; s++)
        {
            var templates = states[s].Hooks;
            var copies = _behaviours[s];
            while (copies.Count < templates.Count) copies.Add(CopyOf(templates[copies.Count]));
        }
        _builtVersion = graph.Version;
        return true;
    }

    private static StateHook CopyOf(StateHook template) => Clone(template);

    private void ResetTriggers()
    {
        var parameters = _graph!.Parameters;
        for (var i = 0; i < _values.Length && i < parameters.Count; i++)
            if (parameters[i].Kind == AnimatorParameterKind.Trigger) _values[i] = 0d;
    }

    private void PlayEntry()
    {
        if (!EnsureRuntime()) return;
        var entry = _graph!.EntryState;
        if (entry is null) return;
        var index = _graph.FindStateIndex(HashOf(entry));
        if (index < 0)
        {
            Log.Warning($"Animator on '{Name}': entry state '{entry}' does not exist.");
            return;
        }
        Enter(index, 0f);
    }

    private void Enter(int index, float normalizedTime)
    {
        var serial = _stateSerial;
        LeaveCurrent();
        // A behaviour that played another state on its way out has the last word.
        if (serial != _stateSerial) return;
        var state = _graph!.States[index];
        _current = index;
        _time = Math.Max(0f, normalizedTime) * (double)state.Length;
        _pendingEnter = true;
        _stateSerial++;
        if (IsRunning) ApplyPose(state, _time);
        else _playedWhileInactive = true;
    }

    /// <summary>Tells the current state's behaviours it is left, if they were told it was entered.</summary>
    private void LeaveCurrent()
    {
        if (_current < 0 || _pendingEnter) return;
        var state = _graph!.States[_current];
        var leaving = _current;
        _current = -1;
        var info = InfoFor(state);
        foreach (var b in _behaviours[leaving].ToArray())
            Call(b, info, static (x, a, i) => x.WhenExited(a, i, 0));
    }

    private StateSnapshot InfoFor(AnimatorState state)
    {
        var length = state.Length;
        // A clip of no length is over as soon as it has been entered.
        var normalized = length > 0f ? (float)(_time / length) : _pendingEnter ? 0f : 1f;
        return new StateSnapshot(state.Name, state.NameHash, normalized, length, state.Speed * _speed, state.IsLooping);
    }

    private void ApplyPose(AnimatorState state, double time)
    {
        state.Clip?.SampleAnimation(GameObject, AnimationClip.PoseTime(time, state.Length, state.IsLooping));
    }

    private bool Interrupted(int serial) =>
        serial != _stateSerial || !IsRunning || IsDestroyed || !ReferenceEquals(_graph, _builtFor);

    private void Call(StateHook b, StateSnapshot info, Action<StateHook, Animator, StateSnapshot> hook)
    {
        try { hook(b, this, info); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>One animation update: enter, transitions, clip time, calls, pose, state update.</summary>
    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (!EnsureRuntime() || _current < 0) return;
        var delta = _updateMode == AnimatorClock.UnscaledTime ? unscaledDelta : scaledDelta;
        var serial = _stateSerial;
        var includeStart = false;

        for (var hop = 0; hop < MaxStatesPerUpdate; hop++)
        {
            if (_current < 0 || !IsRunning) return;
            var index = _current;
            var state = _graph!.States[index];
            if (_pendingEnter)
            {
                _pendingEnter = false;
                includeStart = true;
                var entered = InfoFor(state);
                foreach (var b in _behaviours[index].ToArray())
                {
                    Call(b, entered, static (x, a, i) => x.WhenEntered(a, i, 0));
                    if (Interrupted(serial)) return;
                }
            }

            // Read after WhenEntered, which may freeze or release the animator.
            var rate = Math.Max(0f, _speed) * Math.Max(0f, state.Speed);
            var from = _time;
            var to = from + delta * (double)rate;
            var transition = NextTransition(state, from, to, out var leaveAt);
            var end = transition is null ? to : leaveAt;

            _events.Clear();
            state.Clip?.CollectEvents(from, end, includeStart, state.IsLooping, _events);
            foreach (var evt in _events.ToArray())
            {
                if (!EventReceivers.Send(GameObject, evt))
                    Log.Error($"Animation event '{evt.FunctionName}' of clip '{state.Clip!.Name}' on '{Name}' has no receiver.");
                if (Interrupted(serial)) return;
            }

            _time = end;
            ApplyPose(state, end);
            if (Interrupted(serial)) return;

            if (transition is null)
            {
                var info = InfoFor(state);
                foreach (var b in _behaviours[index].ToArray())
                {
                    Call(b, info, static (x, a, i) => x.EachStateFrame(a, i, 0));
                    if (Interrupted(serial)) return;
                }
                return;
            }

            var destination = _graph.FindStateIndex(transition.DestinationHash);
            ConsumeTriggers(transition);
            // What is left of this frame plays on in the next state.
            delta = rate > 0f ? (float)((to - leaveAt) / rate) : 0f;
            Enter(destination, 0f);
            serial = _stateSerial;
            includeStart = false;
        }
    }

    /// <summary>The transition to take during this update and the state time it leaves at, or null.</summary>
    private StateTransition? NextTransition(AnimatorState state, double from, double to, out double leaveAt)
    {
        StateTransition? best = null;
        leaveAt = double.MaxValue;
        var length = (double)state.Length;
        foreach (var transition in state.Transitions)
        {
            // Without conditions a transition can only mean "at the end".
            var exitTime = transition.HasExitTime || transition.Conditions.Count == 0;
            var at = from;
            if (exitTime)
            {
                var exitPoint = Math.Max(0d, transition.ExitTime * length);
                if (exitPoint > to) continue;
                at = Math.Max(from, exitPoint);
            }
            if (at >= leaveAt || !ConditionsHold(transition)) continue;
            if (_graph!.FindStateIndex(transition.DestinationHash) < 0)
            {
                Log.Warning($"Animator on '{Name}': transition from '{state.Name}' to missing state '{transition.DestinationState}'.");
                continue;
            }
            best = transition;
            leaveAt = at;
        }
        return best;
    }

    private bool ConditionsHold(StateTransition transition)
    {
        foreach (var c in transition.Conditions)
        {
            var i = _graph!.FindParameterIndex(HashOf(c.Parameter));
            if (i < 0) return false;
            var v = _values[i];
            var holds = c.Mode switch
            {
                ConditionTest.If => v != 0d,
                ConditionTest.IfNot => v == 0d,
                ConditionTest.Greater => v > c.Threshold,
                ConditionTest.Less => v < c.Threshold,
                ConditionTest.Equals => v == c.Threshold,
                ConditionTest.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!holds) return false;
        }
        return true;
    }

    private void ConsumeTriggers(StateTransition transition)
    {
        foreach (var c in transition.Conditions)
        {
            var i = _graph!.FindParameterIndex(HashOf(c.Parameter));
            if (i >= 0 && _graph.Parameters[i].Kind == AnimatorParameterKind.Trigger) _values[i] = 0d;
        }
    }
}
