using System.Runtime.InteropServices;
using Zintaro.Engine;

namespace Zintaro;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) end a run as a clean quit does: the game quits between two frames, as
/// when its window is closed, and the run's usual end follows (preferences saved, the state dump written, "app_end" sent). A
/// second signal ends the program at once, for a run that does not get to its end.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private int _received;

    public QuitSignals(GameWorld world)
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    if (Interlocked.Increment(ref _received) > 1) return;
                    context.Cancel = true;
                    Log.Info($"{context.Signal} received; quitting as a clean quit does");
                    world.AskToQuit();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Where the system has no such signal, there is nothing to hear.
            }
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
