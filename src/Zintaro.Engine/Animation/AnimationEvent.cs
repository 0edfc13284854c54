using System.Collections.Concurrent;
using System.Reflection;

namespace Zintaro.Engine;

public enum AnimationEventArgument
{
    None,
    String,
    Float,
    Int,
}

/// <summary>
/// A call at a point of a clip: every behaviour on the animated object that has a method of this name
/// (public or not) gets it, once each time playback passes <see cref="Time"/>.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        if (string.IsNullOrEmpty(functionName)) throw new ArgumentException("An animation event needs a method name", nameof(functionName));
        Time = time;
        FunctionName = functionName;
    }

    public float Time { get; }
    public string FunctionName { get; }
    public AnimationEventArgument Argument { get; init; }
    public string? StringParameter { get; init; }
    public float FloatParameter { get; init; }
    public int IntParameter { get; init; }

    internal object? ArgumentValue => Argument switch
    {
        AnimationEventArgument.String => StringParameter,
        AnimationEventArgument.Float => FloatParameter,
        AnimationEventArgument.Int => IntParameter,
        _ => null,
    };

    public override string ToString() => FormattableString.Invariant($"{FunctionName} at {Time:0.###}s");
}

/// <summary>
/// Sends a call by method name to the behaviours of one object. A method may take nothing, the event's own
/// argument type (string, float, int) or the <see cref="AnimationEvent"/>; the closest match is used.
/// </summary>
internal static class EventReceivers
{
    private static readonly ConcurrentDictionary<(Type, string, AnimationEventArgument), MethodInfo?> Cache = new();

    /// <summary>Calls the method on every behaviour that has it; false when none had it.</summary>
    public static bool Send(GameObject target, AnimationEvent evt)
    {
        var received = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not Behaviour behaviour || behaviour.IsDestroyed) continue;
            var method = Cache.GetOrAdd((behaviour.GetType(), evt.FunctionName, evt.Argument), static key => Find(key.Item1, key.Item2, key.Item3));
            if (method is null) continue;
            received = true;
            var parameters = method.GetParameters();
            object?[]? args = parameters.Length == 0 ? null
                : parameters[0].ParameterType == typeof(AnimationEvent) ? [evt]
                : [evt.ArgumentValue];
            try { method.Invoke(behaviour, args); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e); }
            catch (Exception e) { Log.Exception(e); }
        }
        return received;
    }

    private static MethodInfo? Find(Type type, string name, AnimationEventArgument argument)
    {
        var wanted = argument switch
        {
            AnimationEventArgument.String => typeof(string),
            AnimationEventArgument.Float => typeof(float),
            AnimationEventArgument.Int => typeof(int),
            _ => null,
        };
        MethodInfo? best = null;
        var bestRank = int.MaxValue;
        // The most derived declaration wins; overrides dispatch virtually anyway.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                var rank = ps.Length switch
                {
                    0 => 2,
                    1 when wanted is not null && ps[0].ParameterType == wanted => 0,
                    1 when ps[0].ParameterType == typeof(AnimationEvent) => 1,
                    _ => int.MaxValue,
                };
                if (rank < bestRank) { best = m; bestRank = rank; }
            }
            if (best is not null) return best;
        }
        return null;
    }
}
