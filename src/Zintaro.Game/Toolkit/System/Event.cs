using System.Collections.Immutable;

namespace Varnexa.Scripts.System;

/// <summary>A game event without payload.</summary>
public class Event
{
    // Immutable so an invocation in progress keeps calling the list it started with.
    private ImmutableList<Action> _event = ImmutableList<Action>.Empty;

    /// <summary>Appends the callback; subscribing it twice makes it run twice per invocation.</summary>
    public void Subscribe(Action subscriber) => SubscriberList.Add(ref _event, subscriber);

    /// <summary>Removes the most recent registration equal to the callback, if there is one.</summary>
    public void Unsubscribe(Action subscriber) => SubscriberList.Remove(ref _event, subscriber);

    public void Invoke()
    {
        foreach (var subscriber in Volatile.Read(ref _event)) subscriber();
    }
}

/// <summary>A game event whose subscribers receive a payload of type <typeparamref name="T"/>.</summary>
public class Event<T>
{
    private ImmutableList<Action<T>> _event = ImmutableList<Action<T>>.Empty;

    /// <summary>Appends the callback; subscribing it twice makes it run twice per invocation.</summary>
    public void Subscribe(Action<T> subscriber) => SubscriberList.Add(ref _event, subscriber);

    /// <summary>Removes the most recent registration equal to the callback, if there is one.</summary>
    public void Unsubscribe(Action<T> subscriber) => SubscriberList.Remove(ref _event, subscriber);

    public void Invoke(T arg)
    {
        foreach (var subscriber in Volatile.Read(ref _event)) subscriber(arg);
    }
}

/// <summary>Lock-free changes to a subscriber list: build the new list, swap it in, retry if someone else won.</summary>
internal static class SubscriberList
{
    public static void Add<TDelegate>(ref ImmutableList<TDelegate> list, TDelegate subscriber) where TDelegate : Delegate
    {
        if (subscriber is null) return;
        while (true)
        {
            var current = Volatile.Read(ref list);
            if (Interlocked.CompareExchange(ref list, current.Add(subscriber), current) == current) return;
        }
    }

    public static void Remove<TDelegate>(ref ImmutableList<TDelegate> list, TDelegate subscriber) where TDelegate : Delegate
    {
        if (subscriber is null) return;
        while (true)
        {
            var current = Volatile.Read(ref list);
            // Delegate equality: same receiver and same method, so a freshly built callback matches.
            var index = current.LastIndexOf(subscriber);
            if (index < 0) return;
            if (Interlocked.CompareExchange(ref list, current.RemoveAt(index), current) == current) return;
        }
    }
}
