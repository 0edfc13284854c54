using System.Collections.Concurrent;

namespace Zintaro.Engine;

/// <summary>
/// Work handed to the main thread from anywhere, run in the loop's routine step. Also the
/// synchronisation context of the main thread, so an awaited task resumes inside a frame.
/// </summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly List<(double Due, Action Action)> _timers = new();
    private readonly Clock _clock;
    private readonly int _threadId;

    internal MainThreadQueue(Clock clock)
    {
        _clock = clock;
        _threadId = Environment.CurrentManagedThreadId;
    }

    public bool IsMainThread => Environment.CurrentManagedThreadId == _threadId;

    public void Post(Action action) => _queue.Enqueue((static s => ((Action)s!)(), action));

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread) d(state);
        else throw new InvalidOperationException("Synchronous calls into the main thread are not supported; post instead");
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs <paramref name="action"/> on the main thread once <paramref name="seconds"/> of real time have passed.</summary>
    public void RunAfterRealtime(float seconds, Action action)
    {
        if (!IsMainThread)
        {
            Post(() => RunAfterRealtime(seconds, action));
            return;
        }
        _timers.Add((_clock.UnscaledTimeAsDouble + seconds, action));
    }

    internal void Drain()
    {
        var count = _queue.Count;
        while (count-- > 0 && _queue.TryDequeue(out var item))
        {
            try { item.Callback(item.State); }
            catch (Exception e) { Log.Exception(e); }
        }
        for (var i = 0; i < _timers.Count;)
        {
            if (_clock.UnscaledTimeAsDouble + 1e-6 < _timers[i].Due) { i++; continue; }
            var action = _timers[i].Action;
            _timers.RemoveAt(i);
            try { action(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
