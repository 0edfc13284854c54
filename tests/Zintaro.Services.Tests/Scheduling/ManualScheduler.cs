using Zintaro.Services.Scheduling;

namespace Zintaro.Services.Tests.Scheduling;

/// <summary>A main thread that only moves when a test says so: posted work runs on the next <see cref="Advance"/>.</summary>
public sealed class ManualScheduler : IMainThreadScheduler
{
    private readonly List<(TimeSpan Due, long Order, Action Action)> _pending = [];
    private long _order;

    public TimeSpan Now { get; private set; }

    public int PendingCount => _pending.Count;

    public void Post(Action action) => After(TimeSpan.Zero, action);

    public void After(TimeSpan delay, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _pending.Add((Now + (delay < TimeSpan.Zero ? TimeSpan.Zero : delay), _order++, action));
    }

    /// <summary>Moves the clock on by <paramref name="time"/>, running everything that falls due in time order (work posted meanwhile included).</summary>
    public void Advance(TimeSpan time)
    {
        var end = Now + time;
        while (true)
        {
            var next = _pending.Where(p => p.Due <= end).OrderBy(p => p.Due).ThenBy(p => p.Order).FirstOrDefault();
            if (next.Action is null) break;
            _pending.Remove(next);
            if (next.Due > Now) Now = next.Due;
            next.Action();
        }
        Now = end;
    }

    /// <summary>Runs what is due now, as one frame's main-thread work would.</summary>
    public void RunPending() => Advance(TimeSpan.Zero);

    public void Advance(double seconds) => Advance(TimeSpan.FromSeconds(seconds));
}
