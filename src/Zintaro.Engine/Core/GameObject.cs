/*
 * Builds, changes and searches the objects a scene is made of. Construction gives the object its
 * transform and then registers it as a root of its scene. Parent and child links live on the
 * transforms, so activity, scene and up or down searches are answered by walking those. Added
 * behaviours and changes of the active flag go to the world's Activation, while Lifetime takes
 * components out again through DetachComponent.
 */
namespace Zintaro.Engine;

/// <summary>
/// A scene object: a name, a layer, an active flag and an ordered list of components, the first of
/// which is always its <see cref="Transform"/>.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    internal Scene? RootScene; // set on root objects only; children use their root's

    public GameObject(string name = "GameObject") : this(name, GameWorld.Current.Scenes.CreationTarget) { }

    public GameObject(string name, params Type[] components) : this(name)
    {
        // Runs once the object is already a root of its scene; types are added in the order given,
        // each one completely before the next.
        foreach (var type in components) AddComponent(type);
    }

    internal GameObject(string name, Scene scene)
    {
        Name = name;
        Transform = new Transform();
        // The transform must be in place before AddRoot, because ActiveInHierarchy and Scene both
        // start from it.
        Transform.Attach(this);
        _components.Add(Transform);
        RootScene = scene;
        scene.AddRoot(this);
    }

    public Transform Transform { get; private set; }

    /// <summary>Physics and camera layer, 0..31 (see <see cref="Layers"/>).</summary>
    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Walks from this object up to the root, so one inactive ancestor is enough to give false,
    /// even when this object's own flag is true.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    public Scene Scene => Transform.Root.GameObject.RootScene!;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        // Stored before the refresh, so that code reading the flag during it sees the new value.
        _activeSelf = value;
        GameWorld.Current.Activation.Refresh(this);
    }

    internal IReadOnlyList<Component> Components => _components;

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        if (typeof(Transform).IsAssignableFrom(type))
        {
            // An object has exactly one transform: asking for its exact runtime type returns the
            // present one, and another transform type takes its place.
            if (type == Transform.GetType()) return Transform;
            return ReplaceTransform(type);
        }
        // A non-public parameterless constructor will do; a type with no parameterless constructor
        // throws here.
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds an already constructed component; used by the cloner, which copies fields before hooks run.</summary>
    internal void AttachComponent(Component component, bool runHooks = true)
    {
        // The owner is set and the component listed before Activation hears of it. With runHooks
        // false no refresh happens, so the caller has to bring the behaviour to life later.
        component.Attach(this);
        _components.Add(component);
        if (runHooks && component is Behaviour behaviour) GameWorld.Current.Activation.Refresh(behaviour);
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    private Transform ReplaceTransform(Type type)
    {
        var old = Transform;
        var replacement = (Transform)Activator.CreateInstance(type, nonPublic: true)!;
        replacement.Attach(this);
        replacement.TakeOverFrom(old);
        // Overwrites slot 0 instead of adding, which keeps the transform first in the list. The
        // old one is flagged destroyed, so references still held to it count as none.
        _components[0] = replacement;
        Transform = replacement;
        old.IsDestroyed = true;
        return replacement;
    }

    /// <summary>
    /// Gives the first match in list order, where T may also be an interface or a base class.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On false the out value is null despite its non-nullable type.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in ComponentsOf<T>()) list.Add(c);
        return list.ToArray();
    }

    /// <summary>What <see cref="GetComponents{T}"/> returns, without the array: for per-frame walks.</summary>
    internal ComponentsOfType<T> ComponentsOf<T>() where T : class => new(_components);

    /// <summary>Searches this object, then its children depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            // The child's own flag is enough here, since the check above has shown that this
            // object and its ancestors are active.
            if (!includeInactive && !child.GameObject._activeSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// Appends to the caller's list without clearing it, which lets one list gather the whole
    /// subtree, each parent ahead of its children.
    /// </summary>
    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (includeInactive || children[i].GameObject._activeSelf) children[i].GameObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>Searches this object, then its parents up to the root.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            // Goes on climbing instead of stopping: with an active root A, an inactive child B and
            // its child C, a search from C skips C and B but still looks at A.
            if (!includeInactive && !t.GameObject.ActiveInHierarchy) continue;
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active scene object with that name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => GameWorld.Current.Scenes.FindObjectByName(name);
}
