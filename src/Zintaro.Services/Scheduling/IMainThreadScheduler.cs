namespace Zintaro.Services.Scheduling;

/// <summary>
/// The game's main thread as a platform SDK sees it: SDK notifications are handed to it instead of being
/// called from wherever they arise, so the game's code never runs on another thread. The game implements
/// it on its own clock (real time, not the game's time scale), which keeps headless runs reproducible.
/// </summary>
public interface IMainThreadScheduler
{
    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next frame's work.</summary>
    void Post(Action action);

    /// <summary>Runs <paramref name="action"/> on the main thread once <paramref name="delay"/> of real time has passed.</summary>
    void After(TimeSpan delay, Action action);
}
