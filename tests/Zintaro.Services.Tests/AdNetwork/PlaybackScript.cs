using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

/// <summary>Plays a surface's reports written as words ("Shown BarClicked Completed Closed"), one main-thread turn apart.</summary>
internal static class PlaybackScript
{
    public static void Run(AdTestKit kit, IAdPlayback playback, string script)
    {
        foreach (var report in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Action act = report switch
            {
                "Shown" => playback.Shown,
                "BarClicked" => playback.BarClicked,
                "Skipped" => playback.Skipped,
                "Completed" => playback.Completed,
                "Failed" => () => playback.Failed("decoder gave up"),
                "Closed" => playback.Closed,
                _ => throw new ArgumentException($"no such report: {report}"),
            };
            act();
            kit.Scheduler.RunPending();
        }
    }
}
