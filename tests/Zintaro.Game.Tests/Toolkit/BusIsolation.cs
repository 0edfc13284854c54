using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;

namespace Zintaro.Game.Tests.Toolkit;

/// <summary>
/// The bus is process-wide: a test class deriving from this puts the registry, the status and its
/// subscribers back as they were before each test.
/// </summary>
public abstract class BusIsolation : IDisposable
{
    private readonly KeyValuePair<EGameEvent, object>[] _savedEvents = EventManager.GetSubscribedEvents().ToArray();
    private readonly Action<EGameState>? _savedListeners = EventManager.OnGameStateChanged;
    private readonly EGameState _savedStatus = EventManager.GameStatus;

    protected BusIsolation()
    {
        EventManager.OnGameStateChanged = null;
    }

    public void Dispose()
    {
        var registry = EventManager.GetSubscribedEvents();
        registry.Clear();
        foreach (var (key, value) in _savedEvents) registry[key] = value;

        // Restore the value without notifying anyone, then the subscribers.
        EventManager.OnGameStateChanged = null;
        EventManager.GameStatus = _savedStatus;
        EventManager.OnGameStateChanged = _savedListeners;
        GC.SuppressFinalize(this);
    }
}

/// <summary>A receiver whose bound methods serve as callbacks; each call writes its name to a shared log.</summary>
internal sealed class Recorder(string name, List<string> log)
{
    public string Name { get; } = name;
    public Action? Then { get; set; }

    public void Handle()
    {
        log.Add(Name);
        Then?.Invoke();
    }

    public void Handle<T>(T _) => Handle();
}
