using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Base of everything the engine owns: scene objects, components and assets. A destroyed object stays
/// reachable through old references but counts as none: ask with <see cref="Existence.Exists"/>.
/// </summary>
public abstract class EngineObject
{
    private static int _nextId;
    private string _name = "";

    public int InstanceId { get; } = Interlocked.Increment(ref _nextId);

    public virtual string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>True once the engine has finished destroying this object.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Set when its destruction has begun (its hooks are being called). A field rather than a table on the
    /// side: a weak table of every object ever destroyed grew with each scene entry.
    /// </summary>
    internal bool IsDying { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";

    // The game calls these unqualified from its components, as in the common engines.

    /// <summary>Destroys an object or component at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f) => GameWorld.Current.Lifetime.Destroy(target, delay);

    /// <summary>Keeps a root scene object (or the root of a component's object) alive across scene switches.</summary>
    public static void KeepAcrossScenes(EngineObject target) => GameWorld.Current.Scenes.MakePersistent(target);

    public static T Clone<T>(T original) where T : EngineObject =>
        GameWorld.Current.Cloner.Clone(original, null, keepWorldPlacement: true, placement: null);

    public static T Clone<T>(T original, Transform? parent, bool keepWorldPlacement = false) where T : EngineObject =>
        GameWorld.Current.Cloner.Clone(original, parent, keepWorldPlacement, placement: null);

    public static T Clone<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        GameWorld.Current.Cloner.Clone(original, parent, keepWorldPlacement: true, placement: (position, rotation));

    /// <summary>The first component of type <typeparamref name="T"/> in the loaded scenes, in <see cref="SceneList"/> search order.</summary>
    public static T? FindInScenes<T>(bool includeInactive = false) where T : class =>
        GameWorld.Current.Scenes.FindFirst<T>(includeInactive);

    public static T[] FindAllInScenes<T>(bool includeInactive = false) where T : class =>
        GameWorld.Current.Scenes.FindAll<T>(includeInactive);
}

/// <summary>The one way the game asks whether an engine object is there.</summary>
public static class Existence
{
    /// <summary>False for null and for an object the engine has destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is not null && !target.IsDestroyed;
}
