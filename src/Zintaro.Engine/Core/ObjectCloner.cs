/*
 * Copies an object tree in two passes that share one map from each source object to its copy.
 * CopyHierarchy first builds the new objects inside the template space and records them in the
 * map; then CopyFields fills the components, and CopyValue looks references up in the finished
 * map, so a reference may point up, down or sideways in the tree. The copy is then moved to its
 * scene, parented and placed, and activation is refreshed last. Engine objects that are neither
 * scene objects nor components go through CloneAsset, which uses the same field copying without a
 * tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zintaro.Engine;

/// <summary>Marks a field that instantiation leaves at its default in the copy (runtime state, subscriber lists).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute { }

/// <summary>
/// Instantiation: copies a hierarchy (a template or a live object) with its components' fields. References
/// that point inside the copied hierarchy are redirected to the copies; references to anything else
/// (assets, other scene objects) are kept. Lists, arrays and [Serializable] classes are copied deeply.
/// The copy wakes up only once it is complete.
/// </summary>
internal sealed class ObjectCloner(GameWorld world)
{
    /// <summary>
    /// Holds the reflection result per type, shared by all cloners, so the fields of a type are
    /// worked out once and then reused.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    /// <summary>
    /// Passing a component clones its whole game object with the children, and the return value is
    /// that component's counterpart in the copy. A placement is in world space and overrides where
    /// the parent would put the copy.
    /// </summary>
    public T Clone<T>(T original, Transform? parent, bool keepWorldPlacement, (Vector3 Position, Quaternion Rotation)? placement)
        where T : EngineObject
    {
        if (!original.Exists()) throw new ArgumentException("The object to clone is null or destroyed", nameof(original));
        var sourceRoot = original switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => null,
        };
        if (sourceRoot is null) return (T)CloneAsset(original);

        // Compared by reference: two lists or objects that count as equal must still get separate
        // copies.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        GameObject copy;
        using (world.Scenes.CreateIn(world.Scenes.TemplateSpace))
        {
            copy = CopyHierarchy(sourceRoot, map);
            copy.Name = sourceRoot.Name + "(Clone)";
            // Iterates over a snapshot because CopyFields adds the lists, arrays and data objects
            // it meets to the map. Plain transforms are skipped, as CopyPlacementFrom has already
            // set them.
            foreach (var (from, to) in map.ToArray())
                if (from is Component source && source.GetType() != typeof(Transform))
                    CopyFields(from, to, map);
        }

        var targetScene = parent?.GameObject.Scene ?? world.Scenes.CreationTarget;
        // The copy has to be a root of the target scene before SetParent runs, since SetParent
        // takes a parentless object off the root list of its current scene.
        world.Scenes.TemplateSpace.RemoveRoot(copy);
        copy.RootScene = targetScene;
        targetScene.AddRoot(copy);
        if (parent is not null)
        {
            copy.Transform.SetParent(parent, keepWorldPlacement);
        }
        // Comes after parenting, because the Position and Rotation setters convert world values to
        // local ones through the current parent.
        if (placement is { } p)
        {
            copy.Transform.Position = p.Position;
            copy.Transform.Rotation = p.Rotation;
        }
        // Stays last: the components were attached without hooks, and by now their fields, scene,
        // parent and placement are set.
        world.Activation.Refresh(copy);
        return original is GameObject ? (T)(EngineObject)copy : (T)map[original];
    }

    /// <summary>
    /// Builds objects and components without copying component fields, and returns a root of the
    /// template space. The recursion turns each child's copy from such a root into a linked child.
    /// </summary>
    private GameObject CopyHierarchy(GameObject source, Dictionary<object, object> map)
    {
        var copy = new GameObject(source.Name, world.Scenes.TemplateSpace) { Layer = source.Layer };
        if (!source.ActiveSelf) copy.SetActive(false);
        // Swaps in a derived transform type before the placement is copied and the map filled;
        // otherwise both would refer to the plain transform that it replaces.
        if (source.Transform.GetType() != typeof(Transform)) copy.AddComponent(source.Transform.GetType());
        copy.Transform.CopyPlacementFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;

        foreach (var c in source.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            // Allocates without a constructor, then InitialiseFresh runs the constructor on that
            // same instance, which also reaches non-public ones.
            var clone = (Component)RuntimeHelpers.GetUninitializedObject(c.GetType());
            InitialiseFresh(clone);
            map[c] = clone;
            copy.AttachComponent(clone, runHooks: false);
        }
        foreach (var child in source.Transform.Children)
        {
            var childCopy = CopyHierarchy(child.GameObject, map);
            // A parented object has no root scene of its own, so the child leaves the root list
            // before it is linked.
            world.Scenes.TemplateSpace.RemoveRoot(childCopy);
            childCopy.RootScene = null;
            copy.Transform.LinkChild(childCopy.Transform);
        }
        return copy;
    }

    /// <summary>Runs the component's constructor so its own field initialisers and engine state are fresh.</summary>
    private static void InitialiseFresh(Component clone)
    {
        var ctor = clone.GetType().GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                   ?? throw new InvalidOperationException($"{clone.GetType().Name} needs a parameterless constructor to be cloned");
        ctor.Invoke(clone, null);
    }

    /// <summary>
    /// The map starts with the original itself, so a field pointing back at the asset leads to the
    /// copy. Other engine objects it refers to are not in the map and stay shared.
    /// </summary>
    private EngineObject CloneAsset(EngineObject original)
    {
        var copy = (EngineObject)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance) { [original] = copy };
        CopyFields(original, copy, map);
        copy.Name = original.Name + "(Clone)";
        return copy;
    }

    private void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from), map));
    }

    /// <summary>
    /// Fields declared by the game's own types: the engine's base classes keep their own fresh state. On
    /// engine objects, read-only fields come fresh from the constructor; plain data classes copy them all.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var isEngineObject = typeof(EngineObject).IsAssignableFrom(t);
        var fields = new List<FieldInfo>();
        // Climbs one class at a time with DeclaredOnly, because reflection on a derived type does
        // not return the private fields of its base classes.
        for (var cur = t; cur is not null && cur != typeof(object) && !IsEngineBase(cur); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsDefined(typeof(NonSerializedAttribute)) && !f.IsDefined(typeof(NotCopiedAttribute)) && !(isEngineObject && f.IsInitOnly))
                    fields.Add(f);
        return fields.ToArray();
    });

    /// <summary>
    /// Matches these exact types. A class derived from Transform is not a stopping point, so the
    /// fields it declares itself are copied.
    /// </summary>
    private static bool IsEngineBase(Type t) =>
        t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour) || t == typeof(Transform);

    /// <summary>
    /// The order of cases matters: engine objects are redirected or kept before the general rules
    /// could copy them as data. Each container enters the map before its contents are visited,
    /// which ends cycles and keeps sharing: two fields holding the same list in the source hold one
    /// common new list in the copy.
    /// </summary>
    private object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case EngineObject engineObject: return map.TryGetValue(engineObject, out var mapped) ? mapped : engineObject;
            case Delegate d: return RebindDelegate(d, map);
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || type.IsValueType) return value;
        if (map.TryGetValue(value, out var already)) return already;

        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            map[value] = copy;
            for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map), i);
            return copy;
        }
        if (type.IsGenericType && value is IList list && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            map[value] = copy;
            foreach (var item in list) copy.Add(CopyValue(item, map));
            return copy;
        }
        if (value is IDictionary dictionary && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            map[value] = copy;
            foreach (DictionaryEntry e in dictionary) copy.Add(CopyValue(e.Key, map)!, CopyValue(e.Value, map));
            return copy;
        }
        // Created without running a constructor, since the fields are overwritten from the source;
        // those marked as not copied stay at their defaults.
        if (type.IsDefined(typeof(SerializableAttribute), false))
        {
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            CopyFields(value, copy, map);
            return copy;
        }
        // Remaining classes are shared between source and copy by reference.
        return value;
    }

    /// <summary>
    /// Splits a multicast delegate and retargets each handler on its own. With one handler on a
    /// copied component and one on an outside object, the first moves to the component's copy and
    /// the second is kept, in the same order. Static handlers have no target and are kept too.
    /// Targets are looked up in the map, not copied here.
    /// </summary>
    private static Delegate? RebindDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var single in d.GetInvocationList())
        {
            var target = single.Target;
            var rebound = target is not null && map.TryGetValue(target, out var newTarget)
                ? Delegate.CreateDelegate(single.GetType(), newTarget, single.Method)
                : single;
            result = Delegate.Combine(result, rebound);
        }
        return result;
    }
}
