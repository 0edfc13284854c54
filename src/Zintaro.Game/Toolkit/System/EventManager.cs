using Varnexa.Scripts.Enums;

namespace Varnexa.Scripts.System;

/// <summary>
/// The process-wide event bus: one game event per key, and the game status with its change notification.
/// Nothing here is reset on a scene change; a new level sets the status itself.
/// </summary>
public static class EventManager
{
    private static readonly Dictionary<EGameEvent, object> events = new();

    /// <summary>
    /// Notified with the new value on every write of <see cref="GameStatus"/>, also when it did not change.
    /// Subscribers change it with += and -= on the main thread only.
    /// </summary>
    public static Action<EGameState>? OnGameStateChanged;

    private static EGameState gameStatus = EGameState.PrepareGame;

    public static EGameState GameStatus
    {
        get => gameStatus;
        set
        {
            // The list is taken before the value is stored; a nested write from a subscriber notifies at once.
            var listeners = OnGameStateChanged;
            gameStatus = value;
            listeners?.Invoke(value);
        }
    }

    /// <summary>
    /// The event under the key. Asking with another payload type than the registered one replaces it, and the
    /// old event's subscribers are no longer reached through the bus.
    /// </summary>
    public static Event<T> GetEvent<T>(EGameEvent eventName)
    {
        if (events.TryGetValue(eventName, out var existing) && existing.GetType() == typeof(Event<T>))
            return (Event<T>)existing;
        var created = new Event<T>();
        events[eventName] = created;
        return created;
    }

    /// <summary>The payload-less event under the key, replacing one of another kind.</summary>
    public static Event GetEvent(EGameEvent eventName)
    {
        if (events.TryGetValue(eventName, out var existing) && existing.GetType() == typeof(Event))
            return (Event)existing;
        var created = new Event();
        events[eventName] = created;
        return created;
    }

    /// <summary>The registry itself, not a copy.</summary>
    public static Dictionary<EGameEvent, object> GetSubscribedEvents() => events;
}
