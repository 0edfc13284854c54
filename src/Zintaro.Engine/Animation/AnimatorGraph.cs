namespace Zintaro.Engine;

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition uses it up (or it is reset).</summary>
    Trigger,
}

/// <summary>A named value the states' transitions test.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterKind type)
    {
        Name = name;
        Kind = type;
        NameHash = Animator.HashOf(name);
    }

    public string Name { get; }
    public AnimatorParameterKind Kind { get; }
    public int NameHash { get; }
    public float DefaultFloat { get; set; }
    public int DefaultInt { get; set; }
    public bool DefaultBool { get; set; }

    public override string ToString() => $"{Name} ({Kind})";
}

/// <summary>
/// The shared, read-mostly part of animators: states, parameters and transitions. Instances of a template
/// all point at one graph; each <see cref="Animator"/> keeps its own current state, time, parameter
/// values and behaviour copies.
/// </summary>
public sealed class AnimatorGraph : EngineObject
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorParameter> _parameters = new();
    private string? _entryState;

    public AnimatorGraph() : this("Graph") { }

    public AnimatorGraph(string name) => Name = name;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>In declaration order.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>The state an animator plays when it is enabled; the first state added unless set.</summary>
    public string? EntryState
    {
        get => _entryState ?? (_states.Count > 0 ? _states[0].Name : null);
        set => _entryState = value;
    }

    /// <summary>Grows with every added state or parameter, so running animators pick the additions up.</summary>
    internal int Version { get; private set; }

    internal void Touch() => Version++;

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A state needs a name", nameof(name));
        if (FindStateIndex(Animator.HashOf(name)) >= 0) throw new InvalidOperationException($"Graph '{Name}' already has a state '{name}'");
        var state = new AnimatorState(this, name, clip);
        _states.Add(state);
        Version++;
        return state;
    }

    public AnimatorParameter AddParameter(string name, AnimatorParameterKind type)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A parameter needs a name", nameof(name));
        if (FindParameterIndex(Animator.HashOf(name)) >= 0) throw new InvalidOperationException($"Graph '{Name}' already has a parameter '{name}'");
        var parameter = new AnimatorParameter(name, type);
        _parameters.Add(parameter);
        Version++;
        return parameter;
    }

    public AnimatorState? FindState(string name)
    {
        var i = FindStateIndex(Animator.HashOf(name));
        return i < 0 ? null : _states[i];
    }

    internal int FindStateIndex(int hash)
    {
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].NameHash == hash) return i;
        return -1;
    }

    internal int FindParameterIndex(int hash)
    {
        for (var i = 0; i < _parameters.Count; i++)
            if (_parameters[i].NameHash == hash) return i;
        return -1;
    }
}

/// <summary>One state: a clip played at a speed, its ways out, and the behaviours told about it.</summary>
public sealed class AnimatorState
{
    private readonly List<StateTransition> _transitions = new();
    private readonly List<StateHook> _behaviours = new();

    private readonly AnimatorGraph _owner;

    internal AnimatorState(AnimatorGraph owner, string name, AnimationClip? clip)
    {
        _owner = owner;
        Name = name;
        NameHash = Animator.HashOf(name);
        Clip = clip;
    }

    public string Name { get; }
    public int NameHash { get; }
    public AnimationClip? Clip { get; set; }

    /// <summary>Multiplies the animator's speed while in this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Overrides the clip's own looping when set.</summary>
    public bool? Loop { get; set; }

    public bool IsLooping => Loop ?? Clip?.Loop ?? false;
    public float Length => Clip?.Length ?? 0f;

    /// <summary>Checked in order; the first that may fire does.</summary>
    public IReadOnlyList<StateTransition> Transitions => _transitions;

    /// <summary>Templates: each animator gets its own copies when it starts.</summary>
    public IReadOnlyList<StateHook> Hooks => _behaviours;

    public StateTransition AddTransition(string destinationState)
    {
        var transition = new StateTransition(destinationState);
        _transitions.Add(transition);
        _owner.Touch();
        return transition;
    }

    /// <summary>Leaves for <paramref name="destinationState"/> as soon as <paramref name="trigger"/> is set.</summary>
    public AnimatorState OnTrigger(string trigger, string destinationState)
    {
        AddTransition(destinationState).When(ConditionTest.If, trigger);
        return this;
    }

    /// <summary>Leaves for <paramref name="destinationState"/> once the clip has played to <paramref name="exitTime"/> (1 = its end).</summary>
    public AnimatorState ThenExitTo(string destinationState, float exitTime = 1f)
    {
        AddTransition(destinationState).AtExitTime(exitTime);
        return this;
    }

    /// <summary>Adds a behaviour template and returns it for setting its fields.</summary>
    public T AddHook<T>() where T : StateHook, new()
    {
        var behaviour = new T();
        _behaviours.Add(behaviour);
        _owner.Touch();
        return behaviour;
    }

    public AnimatorState AddHook(StateHook template)
    {
        _behaviours.Add(template);
        _owner.Touch();
        return this;
    }

    public override string ToString() => Name;
}

public enum ConditionTest
{
    /// <summary>A trigger is set, or a bool is true.</summary>
    If,

    /// <summary>A bool is false.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

public readonly record struct TransitionCondition(ConditionTest Mode, string Parameter, float Threshold = 0f);

/// <summary>
/// A way from one state to another, taken when all its conditions hold and, with an exit time, once the
/// state has played that far (normalized; counted across loops, so 2 is the end of the second loop).
/// </summary>
public sealed class StateTransition
{
    private readonly List<TransitionCondition> _conditions = new();

    internal StateTransition(string destination)
    {
        DestinationState = destination;
        DestinationHash = Animator.HashOf(destination);
    }

    public string DestinationState { get; }
    internal int DestinationHash { get; }
    public bool HasExitTime { get; set; }
    public float ExitTime { get; set; } = 1f;
    public IReadOnlyList<TransitionCondition> Conditions => _conditions;

    public StateTransition When(ConditionTest mode, string parameter, float threshold = 0f)
    {
        _conditions.Add(new TransitionCondition(mode, parameter, threshold));
        return this;
    }

    public StateTransition AtExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }
}
