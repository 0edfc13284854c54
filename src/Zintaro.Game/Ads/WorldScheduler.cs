using Zintaro.Engine;
using Zintaro.Services.Scheduling;

/// <summary>The platform SDKs' main thread: the world's queue, timed on real time.</summary>
public sealed class WorldScheduler(MainThreadQueue queue) : IMainThreadScheduler
{
    public void Post(Action action) => queue.Post(action);

    public void After(TimeSpan delay, Action action) => queue.RunAfterRealtime((float)delay.TotalSeconds, action);
}
