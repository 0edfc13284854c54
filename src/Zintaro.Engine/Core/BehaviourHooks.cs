/*
 * Works out by reflection which per-frame hooks a behaviour type overrides and caches the flags
 * per type, so constructing further behaviours of that type costs only a lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zintaro.Engine;

/// <summary>Which per-frame hooks a behaviour type overrides, so the loop skips the empty ones.</summary>
[Flags]
internal enum BehaviourHooks
{
    None = 0,
    EachFrame = 1,
    AfterEachFrame = 2,
    ImmediateGui = 4,
}

internal static class BehaviourHookScan
{
    /// <summary>
    /// Threads racing on a new type may both scan it, harmlessly, as the result depends on the type
    /// alone.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, Scan);

    private static BehaviourHooks Scan(Type type)
    {
        var hooks = BehaviourHooks.None;
        if (Overrides(type, nameof(Behaviour.EachFrame))) hooks |= BehaviourHooks.EachFrame;
        if (Overrides(type, nameof(Behaviour.AfterEachFrame))) hooks |= BehaviourHooks.AfterEachFrame;
        if (Overrides(type, nameof(Behaviour.DrawImmediateGui))) hooks |= BehaviourHooks.ImmediateGui;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        // The lookup yields the most derived parameterless version, so an override inherited from
        // an intermediate class counts too.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
